import math
# The torso of each frame besides the athletic one the drawings are made for: how wide it is at
# the waist and at the shoulders (times the athletic torso), and how much belly it carries. The
# game's frame table (FighterFrame.cs) places the arms and hips by the same numbers.
FRAMES={
    'slim':  (0.86, 0.84, 0.0),
    'broad': (1.0, 1.18, 0.0),
    'heavy': (1.24, 1.14, 0.1),
}
def frame_warp(name):
    waist, shoulders, belly = FRAMES[name]
    def warp(x, y):
        # Torso space: the waist at 0, the shoulders 72 up (y grows downward in the drawing).
        t=min(max(-y/72.0,0.0),1.0)
        k=waist+(shoulders-waist)*t+belly*math.sin(math.pi*min(t/0.8,1.0))
        return (x*k, y)
    return warp

# The four arenas: for each, a far, a middle and a near layer, the mote its air carries, and the
# fighters' contact shadow. A layer is one painting (arena/NAME), its pivot the layer's origin, so
# the game hangs it at the tile's place as it is. Game units: 1 = 100 drawing units, y down in the files.
import math, random
from gen import f, smooth, poly, ellipse, OUT
import os

INK = '#2a1a22'
GROUND = -9.05   # where a fighter's feet rest at the bottom of the arena (game units, y up)

def Y(y): return -y * 100.0          # game y to drawing y
def X(x): return x * 100.0

class Layer:
    def __init__(s, name, width, bottom, top):
        s.name = name; s.w = width; s.bottom = bottom; s.top = top; s.defs = []; s.body = []; s.n = 0; s.clear = set()
    def gid(s): s.n += 1; return 'g%d' % s.n
    def linear(s, stops, y0, y1, x0=0, x1=0):
        i = s.gid()
        s.defs.append('<linearGradient id="%s" gradientUnits="userSpaceOnUse" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (
            i, f(X(x0)), f(Y(y0)), f(X(x1)), f(Y(y1)),
            ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a >= 1 else ' stop-opacity="%s"' % ('%.2f' % a)) for o, c, a in stops)))
        if any(a < 1 for o, c, a in stops): s.clear.add('url(#%s)' % i)
        return 'url(#%s)' % i
    def radial(s, stops, cx, cy, r):
        i = s.gid()
        s.defs.append('<radialGradient id="%s" gradientUnits="userSpaceOnUse" cx="%s" cy="%s" r="%s">%s</radialGradient>' % (
            i, f(X(cx)), f(Y(cy)), f(r * 100),
            ''.join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(o), c, '%.2f' % a) for o, c, a in stops)))
        if any(a < 1 for o, c, a in stops): s.clear.add('url(#%s)' % i)
        return 'url(#%s)' % i
    def add(s, element, see_through):
        s.body.append((element, see_through))
    def path(s, d, fill, opacity=1.0, stroke=None, sw=0):
        extra = '' if opacity >= 1 else ' opacity="%.2f"' % opacity
        if stroke: extra += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw * 100))
        s.add('<path d="%s" fill="%s"%s/>' % (d, fill, extra), opacity < 1 or fill in s.clear)
    def rect(s, x0, y0, x1, y1, fill, opacity=1.0):
        s.path(poly([(X(x0), Y(y0)), (X(x1), Y(y0)), (X(x1), Y(y1)), (X(x0), Y(y1))]), fill, opacity)
    def circle(s, x, y, r, fill, opacity=1.0):
        s.add('<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (f(X(x)), f(Y(y)), f(r * 100), fill, '' if opacity >= 1 else ' opacity="%.2f"' % opacity), opacity < 1 or fill in s.clear)
    def stroke(s, pts, width, colour, opacity=1.0):
        d = smooth([(X(x), Y(y)) for x, y in pts], closed=False)
        s.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"%s/>' % (
            d, colour, f(width * 100), '' if opacity >= 1 else ' opacity="%.2f"' % opacity), opacity < 1)
    def ridge(s, pts, base, fill, opacity=1.0, ink=None, inkw=0.04):
        """A skyline from left to right, closed down to base: smooth hills, never polygon corners."""
        top = smooth([(X(x), Y(y)) for x, y in pts], closed=False)
        d = top + ' L%s %s L%s %s Z' % (f(X(pts[-1][0])), f(Y(base)), f(X(pts[0][0])), f(Y(base)))
        s.path(d, fill, opacity)
        if ink: s.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round"/>' % (top, ink, f(inkw * 100)), False)
    def jagged(s, pts, base, fill, opacity=1.0):
        s.path(poly([(X(x), Y(y)) for x, y in pts] + [(X(pts[-1][0]), Y(base)), (X(pts[0][0]), Y(base))]), fill, opacity)
    def save(s, windows, folder='arena'):
        """One file per window of the painting, (x0, y0, x1, y1) in game units, each hung from the layer's origin."""
        for k, (x0, y0, x1, y1) in enumerate(windows):
            vb = (X(x0), Y(y1), X(x1) - X(x0), Y(y0) - Y(y1))
            body = [e for e, clear in s.body]
            txt = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s %s %s %s">\n  <defs>%s</defs>\n  <g id="marks" display="none"><circle id="pivot" cx="0" cy="0" r="2"/></g>\n  %s\n</svg>\n' % (
                f(vb[0]), f(vb[1]), f(vb[2]), f(vb[3]), ''.join(s.defs), '\n  '.join(body))
            p = os.path.join(OUT, folder, '%s.svg' % s.name if len(windows) == 1 else '%s_%d.svg' % (s.name, k + 1))
            os.makedirs(os.path.dirname(p), exist_ok=True)
            open(p, 'w').write(txt)

FAR_W, MID_W = 14.0, 20.0
O = 0.15  # how far a tile reaches under its neighbours, so tiles side by side never leave a gap
FAR_WINDOWS = [(-7 - O, -13 - O, 7 + O, 13 + O)]
MID_WINDOWS = [(-10 - O, -10, 10 + O, 4.5)]
NEAR_WINDOWS = [(-10 - O, -13 - O, 10 + O, -7.4)]

def wave(x0, x1, n, base, amp, seed, rough=0.0, periodic=None):
    """Points of a rolling line that meets itself at both ends (tiles are mirrored, ends must match heights)."""
    r = random.Random(seed); pts = []
    phases = [r.uniform(0, math.tau) for _ in range(3)]
    for i in range(n + 1):
        t = i / n; x = x0 + (x1 - x0) * t
        y = base + amp * (0.5 * math.sin(t * math.tau * 1 + phases[0]) + 0.3 * math.sin(t * math.tau * 2 + phases[1]) + 0.2 * math.sin(t * math.tau * 3 + phases[2]))
        if 0 < i < n: y += r.uniform(-rough, rough)
        pts.append((x, y))
    return pts

def sky(L, w, top, mid, low, horizon_y):
    L.rect(-w / 2 - 1, -13.5, w / 2 + 1, 13.5, L.linear([(0, top, 1), (0.55, mid, 1), (1, low, 1)], 13, horizon_y))
    L.rect(-w / 2 - 1, -13.5, w / 2 + 1, horizon_y, low)

def stars(L, w, n, seed, colour='#ffffff'):
    r = random.Random(seed)
    for _ in range(n):
        x = r.uniform(-w / 2 + 0.2, w / 2 - 0.2); y = r.uniform(3, 12.5); big = r.random() < 0.15
        L.circle(x, y, 0.05 if big else 0.028, colour, r.uniform(0.4, 0.95))
        if big: L.circle(x, y, 0.16, colour, 0.12)

def streak_clouds(L, w, n, seed, colour, y0, y1, opacity):
    r = random.Random(seed)
    for _ in range(n):
        x = r.uniform(-w / 2 + 1.5, w / 2 - 1.5); y = r.uniform(y0, y1); rx = r.uniform(1.2, 2.6)
        L.path(ellipse(X(x), Y(y), rx * 100, r.uniform(0.12, 0.25) * 100, 12), colour, opacity)

def puff_bank(L, x0, x1, y, size, light, shade, seed, base=-13.5):
    """A bank of round cloud tops: shade underneath, light tops lit from the upper left."""
    r = random.Random(seed); x = x0; puffs = []
    while x < x1 + size:
        puffs.append((x, y + r.uniform(-0.25, 0.35) * size, size * r.uniform(0.8, 1.2))); x += size * r.uniform(0.9, 1.3)
    L.rect(x0 - size, base, x1 + size, y, shade)
    for px, py, pr in puffs: L.circle(px, py, pr, shade)
    for px, py, pr in puffs: L.circle(px - pr * 0.12, py + pr * 0.1, pr * 0.86, light)

def ground(L, w, top_colour, body_top, body_bottom, lip, lip_light, seed, tufts=None, stones=None):
    """The floor the fighters stand on: its top edge at the ground line, a lit lip, then the body fading darker."""
    edge = [(x, GROUND + dy) for x, dy in wave(-w / 2 - 0.5, w / 2 + 0.5, 16, 0.0, 0.12, seed, rough=0.03)]
    L.ridge(edge, -13.5, L.linear([(0, body_top, 1), (1, body_bottom, 1)], GROUND, -13))
    L.ridge([(x, y + 0.02) for x, y in edge], GROUND - 0.22, lip)
    L.stroke([(x, y + 0.01) for x, y in edge], 0.05, lip_light, 0.9)
    r = random.Random(seed + 1)
    for i in range(stones or 0):
        x = r.uniform(-w / 2 + 0.4, w / 2 - 0.4); y = r.uniform(-12.6, GROUND - 0.6); s = r.uniform(0.14, 0.4)
        L.path(ellipse(X(x), Y(y), s * 100, s * 55, 10), top_colour, 0.9)
        L.path(ellipse(X(x - s * 0.2), Y(y + s * 0.12), s * 55, s * 22, 8), lip_light, 0.35)
    if tufts:
        for i in range(26):
            x = -w / 2 + (i + 0.5) * w / 26 + r.uniform(-0.2, 0.2)
            for k in (-1, 0, 1):
                L.stroke([(x + k * 0.05, GROUND - 0.02), (x + k * 0.12, GROUND + 0.18 + 0.08 * (k == 0))], 0.035, tufts, 0.95)

def tree(L, x, y, h, dark, light):
    L.stroke([(x, y - 0.1), (x + 0.04, y + h * 0.45)], 0.16 * h / 2, dark)
    blobs = [(0, 0.62, 0.42), (-0.3, 0.5, 0.3), (0.3, 0.52, 0.32), (0.05, 0.85, 0.3)]
    for bx, by, br in blobs: L.circle(x + bx * h, y + by * h, br * h, dark)
    for bx, by, br in blobs[:2] + blobs[3:]: L.circle(x + bx * h - br * h * 0.25, y + by * h + br * h * 0.25, br * h * 0.45, light, 0.55)

def dusk_plains():
    far = Layer('dusk_far', FAR_W, -13, 13)
    sky(far, FAR_W, '#2b1a4e', '#b5557a', '#ffb870', -6)
    stars(far, FAR_W, 14, 1, '#ffe8d0')
    streak_clouds(far, FAR_W, 7, 2, '#ffd0a0', -2, 6, 0.35)
    far.ridge(wave(-7.5, 7.5, 14, -3.6, 1.6, 3), -13.5, '#9a5a7e')
    far.ridge(wave(-7.5, 7.5, 14, -5.2, 1.2, 4), -13.5, '#7a4468')
    far.save(FAR_WINDOWS)
    mid = Layer('dusk_middle', MID_W, -13, 5)
    hills = wave(-10.5, 10.5, 20, -6.6, 1.6, 5)
    mid.ridge(hills, -10.5, mid.linear([(0, '#5e3356', 1), (1, '#3a2038', 1)], -4, -10))
    mid.stroke(hills, 0.08, '#c07a80', 0.8)
    for i, tx in enumerate([-8.2, -6.9, -3.4, 2.1, 3.0, 7.4]):
        ty = min(y for x, y in hills if abs(x - tx) < 0.7) - 0.15
        tree(mid, tx, ty, 1.5 + 0.4 * (i % 3), '#2e1a30', '#8a4a62')
    low = wave(-10.5, 10.5, 14, -8.3, 0.5, 6)
    mid.ridge(low, -10.5, '#2c1828')
    mid.save(MID_WINDOWS)
    near = Layer('dusk_near', MID_W, -13, -7)
    ground(near, MID_W, '#4a3020', '#6b4630', '#2a1a18', '#8a6a3a', '#e0b070', 7, tufts='#a8844a', stones=12)
    near.save(NEAR_WINDOWS)

def night_city():
    far = Layer('city_far', FAR_W, -13, 13)
    sky(far, FAR_W, '#050817', '#172250', '#3a3a78', -5)
    stars(far, FAR_W, 60, 11)
    r = random.Random(12); x = -7.5
    while x < 7.5:
        w = r.uniform(0.7, 1.4); h = r.uniform(-5.5, -1.5)
        far.rect(x, -13.5, x + w - 0.05, h, '#1f2858')
        for k in range(5):
            if r.random() < 0.5:
                wx = x + r.uniform(0.1, w - 0.3); wy = r.uniform(-7, h - 0.3)
                far.rect(wx, wy - 0.14, wx + 0.1, wy, '#8a90c8', 0.45)
        x += w
    far.rect(-7.5, -13.5, 7.5, -6.5, far.linear([(0, '#2a3370', 0.0), (1, '#3a3a78', 0.8)], -3, -6.5))
    far.save(FAR_WINDOWS)
    mid = Layer('city_middle', MID_W, -13, 5)
    r = random.Random(13); x = -10.3
    while x < 10.3:
        w = r.uniform(1.3, 2.6); top = r.uniform(-5.8, -1.2); x1 = x + w - 0.12
        body = mid.linear([(0, '#1b2242', 1), (1, '#0c1024', 1)], top, -10, x, x1)
        mid.rect(x, -10, x1, top, body)
        mid.rect(x, top - 0.06, x + 0.12, top, '#3a4a88', 0.9)
        mid.rect(x, top - 0.12, x1, top, '#3a4a88', 0.8)
        wy = top - 0.5
        while wy > -9.5:
            wx = x + 0.3
            while wx < x1 - 0.3:
                if r.random() < 0.32:
                    mid.rect(wx, wy - 0.28, wx + 0.2, wy, '#ffd66a', r.uniform(0.55, 1.0))
                    mid.rect(wx - 0.08, wy - 0.36, wx + 0.28, wy + 0.08, '#ffd66a', 0.12)
                wx += 0.45
            wy -= 0.62
        if r.random() < 0.4:
            ax = x + w * 0.5
            mid.stroke([(ax, top), (ax, top + 1.1)], 0.05, '#1b2242')
            mid.circle(ax, top + 1.12, 0.07, '#ff4a5a'); mid.circle(ax, top + 1.12, 0.2, '#ff4a5a', 0.25)
        x += w
    mid.save(MID_WINDOWS)
    near = Layer('city_near', MID_W, -13, -7)
    near.rect(-10.5, -13.5, 10.5, GROUND, near.linear([(0, '#2a2e44', 1), (1, '#0c0e18', 1)], GROUND, -13))
    near.rect(-10.5, GROUND - 0.16, 10.5, GROUND + 0.02, '#5a6494')
    near.rect(-10.5, GROUND - 0.16, 10.5, GROUND - 0.1, '#8a96d0', 0.7)
    for i in range(5):
        x = -10 + i * 4 + 1
        near.rect(x, -11.2, x + 1.6, -11.05, '#c8c070', 0.55)
    r = random.Random(14)
    for i in range(7):
        x = r.uniform(-9.5, 9.5); y = r.uniform(-12.6, -9.8)
        near.path(ellipse(X(x), Y(y), r.uniform(0.6, 1.3) * 100, 12, 12), '#4a5a9a', 0.45)
        near.stroke([(x - 0.3, y), (x + 0.3, y)], 0.03, '#ffd66a', 0.5)
    near.save(NEAR_WINDOWS)

def volcano():
    far = Layer('volcano_far', FAR_W, -13, 13)
    sky(far, FAR_W, '#160405', '#4e1009', '#c8441a', -5)
    far.path(ellipse(X(0), Y(-4), 900, 260, 16), far.radial([(0, '#ff8a3a', 0.55), (1, '#ff5a1a', 0)], 0, -4, 9), 1)
    for k, (cx, cy) in enumerate([(-4, 5), (3, 7), (5.5, 3)]):
        far.path(ellipse(X(cx), Y(cy), 280, 90, 14), '#3a1410', 0.45)
    far.ridge([(-7.5, -6.5), (-5, -5.6), (-2.6, -2.4), (-1.6, -2.2), (0.6, -5), (3, -4.4), (5, -5.8), (7.5, -6.2)], -13.5, '#4a1a14')
    far.stroke([(-2.6, -2.4), (-2.1, -2.25), (-1.6, -2.2)], 0.12, '#ff9a40', 0.8)
    far.save(FAR_WINDOWS)
    mid = Layer('volcano_middle', MID_W, -13, 5)
    peaks = [(-10.5, -7.2), (-8.6, -5.6), (-7.3, -2.6), (-6.8, -2.5), (-5.3, -5.2), (-3.4, -6.4), (-1.2, -4.6), (0.4, -0.9), (1.1, -0.9), (2.9, -4.3), (5.1, -5.9), (6.6, -3.2), (7.1, -3.2), (8.8, -6.1), (10.5, -7.2)]
    mid.jagged(peaks, -10.5, mid.linear([(0, '#3a1812', 1), (1, '#1a0a08', 1)], -1, -9))
    # lit upper-left edges of the rock
    for a, b in [(1, 3), (6, 8), (10, 12)]:
        mid.stroke(peaks[a:b + 1], 0.07, '#ff7a3a', 0.5)
    for cx in (-7.05, 0.75, 6.85):
        top = max(y for x, y in peaks if abs(x - cx) < 0.5)
        mid.circle(cx, top, 0.7, mid.radial([(0, '#ffc060', 0.9), (1, '#ff5a14', 0)], cx, top, 0.7))
        r = random.Random(int(cx * 10))
        for k in range(3):
            pts = [(cx + r.uniform(-0.2, 0.2), top)]
            for j in range(4): pts.append((pts[-1][0] + r.uniform(-0.6, 0.6), pts[-1][1] - r.uniform(0.6, 1.2)))
            mid.stroke(pts, 0.28, '#ff5a14', 0.3)
            mid.stroke(pts, 0.09, '#ffb040', 0.95)
    mid.ridge(wave(-10.5, 10.5, 16, -8.4, 0.6, 21, rough=0.15), -10.5, '#140706')
    mid.save(MID_WINDOWS)
    near = Layer('volcano_near', MID_W, -13, -7)
    ground(near, MID_W, '#2a0f0a', '#3a1610', '#120605', '#4a1c12', '#ff8a40', 23, stones=8)
    r = random.Random(24)
    for i in range(9):
        x = r.uniform(-9.5, 9.5); y = r.uniform(-12.5, -9.6); pts = [(x, y)]
        for j in range(3): pts.append((pts[-1][0] + r.uniform(-0.9, 0.9), pts[-1][1] - r.uniform(0.2, 0.6)))
        near.stroke(pts, 0.18, '#ff5a14', 0.3)
        near.stroke(pts, 0.05, '#ffc060', 0.95)
    near.save(NEAR_WINDOWS)

def sky_temple():
    far = Layer('temple_far', FAR_W, -13, 13)
    sky(far, FAR_W, '#2a68c0', '#7cc0f0', '#e4f6ff', -6)
    streak_clouds(far, FAR_W, 6, 31, '#ffffff', 1, 9, 0.5)
    for cx, cy, s in [(-4.5, -3.2, 1.4), (3.8, -1.6, 1.0), (0.5, -4.5, 0.8)]:
        far.path(ellipse(X(cx), Y(cy), s * 120, s * 35, 14), '#a8c4e4')
        far.path(poly([(X(cx - s * 1.1), Y(cy)), (X(cx + s * 1.1), Y(cy)), (X(cx + s * 0.2), Y(cy - s * 1.3)), (X(cx - s * 0.2), Y(cy - s * 1.1))]), '#a8c4e4')
        far.path(ellipse(X(cx - 0.2 * s), Y(cy + 0.25 * s), s * 80, s * 30, 12), '#c4dcf2')
    puff_bank(far, -7.5, 7.5, -7, 0.9, '#f4fbff', '#cfe2f4', 33)
    far.save(FAR_WINDOWS)
    mid = Layer('temple_middle', MID_W, -13, 5)
    for hx in (-5.5, 4.5):
        mid.rect(hx - 3.4, -8.6, hx + 3.4, -8.0, '#d8ceb4'); mid.rect(hx - 3.4, -8.12, hx + 3.4, -8.0, '#f4ecd8')
        for i in range(5):
            px = hx - 2.6 + i * 1.3
            mid.rect(px - 0.22, -8.0, px + 0.22, -4.8, '#efe7d2')
            mid.rect(px + 0.04, -8.0, px + 0.22, -4.8, '#c9bfa4')
            mid.rect(px - 0.3, -5.0, px + 0.3, -4.8, '#d8ceb4')
        mid.rect(hx - 3.2, -4.8, hx + 3.2, -4.35, '#c9bfa4'); mid.rect(hx - 3.2, -4.5, hx + 3.2, -4.35, '#e8dfc8')
        # two tiers of roof with curved eaves, lit on their upper left
        for (w0, w1, y0, y1) in [(4.1, 2.5, -4.35, -3.2), (2.7, 1.4, -3.2, -2.2)]:
            d = 'M%s %s C%s %s %s %s %s %s L%s %s L%s %s C%s %s %s %s %s %s Z' % (
                f(X(hx - w0)), f(Y(y0 + 0.15)), f(X(hx - w0 + 0.5)), f(Y(y0)), f(X(hx - w1 - 0.3)), f(Y(y1 - 0.2)), f(X(hx - w1)), f(Y(y1)),
                f(X(hx + w1)), f(Y(y1)), f(X(hx + w1 + 0.3)), f(Y(y1 - 0.2)), f(X(hx + w0 - 0.5)), f(Y(y0)), f(X(hx + w0)), f(Y(y0 + 0.15)),
                f(X(hx + w0)), f(Y(y0 + 0.15)))
            mid.path(d, '#b8382c')
            mid.path('M%s %s L%s %s L%s %s L%s %s Z' % (f(X(hx - w1)), f(Y(y1)), f(X(hx)), f(Y(y1)), f(X(hx)), f(Y(y0 + 0.05)), f(X(hx - w0 + 0.6)), f(Y(y0 + 0.05))), '#d8504a', 0.55)
            mid.stroke([(hx - w1, y1), (hx + w1, y1)], 0.06, '#f08070', 0.8)
        mid.circle(hx, -1.95, 0.24, '#ffd24a'); mid.circle(hx - 0.07, -1.88, 0.08, '#fff4c0')
    puff_bank(mid, -10.5, 10.5, -8.9, 1.1, '#ffffff', '#d4e6f6', 35, base=-10.5)
    mid.save(MID_WINDOWS)
    near = Layer('temple_near', MID_W, -13, -7)
    near.rect(-10.5, -13.5, 10.5, GROUND, near.linear([(0, '#e0d6bc', 1), (1, '#a49a82', 1)], GROUND, -13))
    near.rect(-10.5, GROUND - 0.14, 10.5, GROUND + 0.02, '#fff6e0')
    for i in range(11):
        x = -10 + i * 2
        near.stroke([(x, GROUND - 0.15), (x - 0.6, -13.2)], 0.04, '#8e846c', 0.6)
    for y in (-10.1, -11.4):
        near.stroke([(-10.5, y), (10.5, y)], 0.04, '#8e846c', 0.5)
    puff_bank(near, -10.5, 10.5, -12.6, 0.9, '#ffffff', '#dbeaf8', 36, base=-13.5)
    near.save(NEAR_WINDOWS)

def mote(name, body, vb):
    txt = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s">\n  <defs>%s</defs>\n  <g id="marks" display="none"><circle id="pivot" cx="0" cy="0" r="2"/></g>\n  %s\n</svg>\n' % (vb, body[0], '\n  '.join(body[1]))
    p = os.path.join(OUT, 'arena', name + '.svg'); os.makedirs(os.path.dirname(p), exist_ok=True); open(p, 'w').write(txt)

def motes():
    """Each arena's air, one mote a drawing: the game scatters them and sets them drifting."""
    glow = '<radialGradient id="glow"><stop offset="0" stop-color="#ffe090"/><stop offset="0.35" stop-color="#ff8a2a" stop-opacity="0.85"/><stop offset="1" stop-color="#ff4a10" stop-opacity="0"/></radialGradient>'
    mote('mote_ember', (glow, ['<circle cx="0" cy="0" r="9" fill="url(#glow)"/>']), '-10 -10 20 20')
    mote('mote_leaf', ('', ['<path d="M-9 0 C-4 -6 4 -6 9 0 C4 6 -4 6 -9 0 Z" fill="#c8642e"/>', '<path d="M-9 0 C-4 -6 4 -6 9 0 Z" fill="#eea050"/>',
                            '<path d="M-9 0 C-4 -6 4 -6 9 0 C4 6 -4 6 -9 0 Z" fill="none" stroke="#5a2618" stroke-width="1.2"/>', '<path d="M-8 0 L8 0" stroke="#6a2e1a" stroke-width="0.8"/>']), '-11 -8 22 16')
    mote('mote_rain', ('<linearGradient id="fall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c8dcff" stop-opacity="0"/><stop offset="1" stop-color="#c8dcff" stop-opacity="0.8"/></linearGradient>',
                       ['<path d="M-1.2 -30 L1.2 -30 L1.2 30 L-1.2 30 Z" fill="url(#fall)"/>']), '-2 -31 4 62')
    dust = '<radialGradient id="dust"><stop offset="0" stop-color="#fffbe8"/><stop offset="0.4" stop-color="#fff0c0" stop-opacity="0.7"/><stop offset="1" stop-color="#fff0c0" stop-opacity="0"/></radialGradient>'
    mote('mote_dust', (dust, ['<circle cx="0" cy="0" r="7" fill="url(#dust)"/>']), '-8 -8 16 16')
    # The soft shadow a fighter casts on the ground: dark in the middle, gone at its rim.
    shadow = '<radialGradient id="shade"><stop offset="0" stop-color="#120a14" stop-opacity="0.6"/><stop offset="0.6" stop-color="#120a14" stop-opacity="0.3"/><stop offset="1" stop-color="#120a14" stop-opacity="0"/></radialGradient>'
    mote('contact_shadow', (shadow, ['<ellipse cx="0" cy="0" rx="70" ry="16" fill="url(#shade)"/>']), '-72 -18 144 36')

if __name__ == '__main__':
    dusk_plains(); night_city(); volcano(); sky_temple(); motes()

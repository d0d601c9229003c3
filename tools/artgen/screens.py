# The paintings behind the screens: the menu's own backdrop, the aura a hero stands in there, and one
# landscape per chapter of the story map that the path of ten levels crosses. Each is one drawing
# (screen/NAME), its pivot the middle of the screen it fills (the aura's: the hero's feet).
# Game units: 1 = 100 drawing units, y up here, y down in the files.
import math, random, os
from gen import f, smooth, poly, ellipse, lock, OUT
from arena import Layer, wave, stars, streak_clouds, tree, X, Y

def hexrgb(c): return tuple(int(c[i:i + 2], 16) for i in (1, 3, 5))
def mix(a, b, t):
    a, b = hexrgb(a), hexrgb(b)
    return '#%02x%02x%02x' % tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))

def vignette(L, x0, x1, y0, y1, colour, strength):
    """A soft darkening from x0 (none) to x1 (strength): where the buttons sit, the painting steps back."""
    L.rect(x0, y0, x1, y1, L.linear([(0, colour, 0.0), (1, colour, strength)], 0, 0, x0, x1))

# The menu: a terrace high in the hills at dusk, a low sun behind the hero, the lanterns of the dojo lit.
# Its window is the menu's view (11.4 by 6.4 units) with a margin; the hero stands at (-2.76, -2.4).
HERO = (-2.76, -2.4)

def menu_backdrop():
    L = Layer('menu_backdrop', 12.6, -3.7, 3.7)
    W0, W1, B, T = -6.4, 6.4, -3.8, 3.8
    L.rect(W0, B, W1, T, L.linear([(0, '#170f3a', 1), (0.5, '#5a2a74', 1), (0.8, '#c45a78', 1), (1, '#f6a064', 1)], T, -0.9))
    r = random.Random(41)
    for _ in range(36):
        x = r.uniform(W0, W1); y = r.uniform(1.2, 3.7)
        L.circle(x, y, r.uniform(0.012, 0.03), '#fff4e0', r.uniform(0.3, 0.85))
    # the sun going down behind the hero: a wide halo, then the disc itself
    sx, sy = HERO[0], 0.1
    L.circle(sx, sy, 3.2, L.radial([(0, '#ffd59a', 0.55), (0.45, '#ff9a6a', 0.25), (1, '#c45a78', 0)], sx, sy, 3.2))
    L.circle(sx, sy, 1.45, L.linear([(0, '#fff2c8', 1), (1, '#ffb070', 1)], sy + 1.45, sy - 1.45))
    for k, (y, w) in enumerate([(-0.25, 3.0), (0.2, 2.2), (0.7, 2.6)]):
        L.path(ellipse(X(sx + 0.3 * (k - 1)), Y(y), w * 100, 7, 12), '#c45a78', 0.55)
    streak_clouds(L, 12.0, 6, 42, '#ffc8a0', 1.0, 3.2, 0.28)
    # far hills, cool and low in contrast, then the nearer range
    L.ridge(wave(W0, W1, 14, -0.7, 0.9, 43), B, '#8a4a7a', 0.95)
    L.ridge(wave(W0, W1, 14, -1.3, 0.7, 44), B, '#64335e')
    # a pagoda far off on the ridge to the right, its windows lit: the dojo the terrace belongs to
    px, base = 5.1, -1.0
    for k, (w, h) in enumerate([(0.34, 0.42), (0.27, 0.34), (0.2, 0.3)]):
        L.rect(px - w * 0.7, base, px + w * 0.7, base + h, '#3a1f44')
        L.rect(px - 0.05, base + h * 0.3, px + 0.05, base + h * 0.7, '#ffc870', 0.8)
        eave = base + h
        L.path(smooth([(X(px - w - 0.18), Y(eave + 0.02)), (X(px), Y(eave + 0.16)), (X(px + w + 0.18), Y(eave + 0.02)), (X(px), Y(eave - 0.04))], t=0.3), '#2a1634')
        base = eave + 0.06
    L.stroke([(px, base), (px, base + 0.35)], 0.03, '#2a1634')
    L.ridge(wave(W0, W1, 12, -2.0, 0.35, 45), B, '#3a1c3c')
    # the terrace the hero stands on, lit from the sun behind: stone with a warm lip
    terrace = [(W0, -2.15), (-5.0, -2.2), (-3.6, -2.28), (-1.6, -2.3), (-0.2, -2.42), (1.5, -2.6), (3.5, -2.7), (W1, -2.75)]
    L.ridge(terrace, B, L.linear([(0, '#4a2a40', 1), (1, '#1c1020', 1)], -2.3, B))
    L.stroke(terrace, 0.05, '#ffb884', 0.8)
    r = random.Random(46)
    for i in range(14):
        x = r.uniform(W0 + 0.3, W1 - 0.3); y = r.uniform(B + 0.2, -2.9); s = r.uniform(0.08, 0.22)
        L.path(ellipse(X(x), Y(y), s * 100, s * 40, 8), '#2a1626', 0.9)
    for i in range(30):
        x = W0 + (i + 0.5) * (W1 - W0) / 30 + r.uniform(-0.1, 0.1)
        gy = min((abs(px - x), py) for px, py in terrace)[1]
        for k in (-1, 0, 1):
            L.stroke([(x + k * 0.04, gy - 0.03), (x + k * 0.1, gy + 0.12 + 0.05 * (k == 0))], 0.025, '#7a4a5a', 0.9)
    # the round dais under the hero, its ring of runes glowing
    hx, hy = HERO
    L.path(ellipse(X(hx), Y(hy - 0.05), 175, 42, 16), '#2a1830')
    L.path(ellipse(X(hx), Y(hy), 165, 34, 16), L.linear([(0, '#6a4a6a', 1), (1, '#3a2440', 1)], hy + 0.34, hy - 0.34))
    L.path(ellipse(X(hx), Y(hy), 130, 25, 16), 'none', 1.0, '#ffd08a', 0.035)
    L.path(ellipse(X(hx), Y(hy), 145, 29, 16), 'none', 0.45, '#ffd08a', 0.015)
    for k in range(10):
        a = k * math.tau / 10
        L.circle(hx + math.cos(a) * 1.38, hy + math.sin(a) * 0.27, 0.025, '#fff0c0', 0.85)
    # two lantern posts either side of the dais
    for lx in (hx - 2.1, hx + 2.1):
        ly = min((abs(px - lx), py) for px, py in terrace)[1]
        L.rect(lx - 0.035, ly, lx + 0.035, ly + 1.3, '#1c1020')
        L.rect(lx - 0.22, ly + 1.3, lx + 0.22, ly + 1.35, '#1c1020')
        L.circle(lx, ly + 1.12, 0.5, L.radial([(0, '#ffc070', 0.5), (1, '#ff8a40', 0)], lx, ly + 1.12, 0.5))
        L.path(smooth([(X(lx - 0.12), Y(ly + 1.27)), (X(lx + 0.12), Y(ly + 1.27)), (X(lx + 0.15), Y(ly + 1.0)), (X(lx - 0.15), Y(ly + 1.0))], t=0.3), '#ffcf80')
        L.stroke([(lx - 0.12, ly + 1.27), (lx + 0.12, ly + 1.27)], 0.03, '#1c1020')
    # the side where the buttons sit steps back
    vignette(L, -0.6, W1, B, T, '#120a26', 0.5)
    L.save([(W0, B, W1, T)], 'screen')

def hero_aura():
    """The glow a hero stands in on the menu: tongues of its aura's colour rising round the figure, a pool of it underfoot."""
    aura = 'url(#slot-aura)'
    body = []
    r = random.Random(51)
    def tongue(root, tip, w, bend, op):
        body.append('<path d="%s" fill="%s" opacity="%.2f"/>' % (lock(root, tip, w, bend), aura, op))
    body.append('<path d="%s" fill="%s" opacity="0.30"/>' % (ellipse(0, 0, 120, 24, 14), aura))
    body.append('<path d="%s" fill="%s" opacity="0.18"/>' % (ellipse(0, -120, 95, 160, 14), aura))
    body.append('<path d="%s" fill="%s" opacity="0.16"/>' % (ellipse(0, -120, 70, 140, 14), aura))
    for k in range(11):
        x = -78 + k * 15.6 + r.uniform(-5, 5)
        h = 190 + 70 * math.sin(math.pi * k / 10) + r.uniform(-20, 20)
        tongue((x, -10), (x * 0.75 + r.uniform(-12, 12), -h), 34, r.uniform(-10, 10), 0.1 + 0.05 * (k % 2))
    for k in range(6):
        x = -45 + k * 18
        tongue((x, -30), (x * 0.6, -170 - 40 * math.sin(math.pi * k / 5)), 22, r.uniform(-6, 6), 0.14)
    txt = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="-130 -300 260 330">\n  <defs><linearGradient id="slot-aura"><stop offset="0" stop-color="#ffd040"/></linearGradient></defs>\n  <g id="marks" display="none"><circle id="pivot" cx="0" cy="0" r="2"/></g>\n  %s\n</svg>\n' % '\n  '.join(body)
    p = os.path.join(OUT, 'screen', 'hero_aura.svg'); os.makedirs(os.path.dirname(p), exist_ok=True); open(p, 'w').write(txt)

# The story map: the ten levels of a chapter sit on a road that snakes across the land (five left to
# right, down at the right, five back) and runs on off both edges to the chapters either side.
# The window is the map's view (17.8 by 10 units, 72 pixels of the reference screen to a unit).
def node(place):
    k = place - 1; column = k if k < 5 else 9 - k
    return ((240 + column * 200 - 640) / 72.0, (360 - (250 if k < 5 else 480)) / 72.0)

NODES = [node(p) for p in range(1, 11)]
MAP_W0, MAP_W1, MAP_B, MAP_T = -9.1, 9.1, -5.1, 5.1

def road_points():
    top = NODES[:5]; bottom = NODES[5:]
    right = NODES[4][0]
    pts = [(MAP_W0 - 0.3, top[0][1] + 0.5), (-7.4, top[0][1] + 0.15)] + top
    pts += [(right + 1.1, top[0][1] - 0.35), (right + 1.3, (top[0][1] + bottom[0][1]) / 2), (right + 1.1, bottom[0][1] + 0.35)]
    pts += bottom + [(-7.4, bottom[0][1] - 0.2), (MAP_W0 - 0.3, bottom[0][1] - 0.55)]
    return pts

def clear_of_road(x, y, room, height):
    """Far enough from every level's place and from the road for a tree or a rock to stand, from its foot to its top."""
    return all(spot_clear(x, y + height * k / 2, room) for k in range(3))

def spot_clear(x, y, room):
    for nx, ny in NODES:
        if math.hypot(x - nx, y - ny) < room + 1.15: return False
    if abs(y - NODES[0][1]) < room + 0.5 or abs(y - NODES[5][1]) < room + 0.5: return False
    if x > NODES[4][0] - 0.6 and x < NODES[4][0] + 1.9 and NODES[5][1] - 0.3 < y < NODES[0][1] + 0.3: return False
    # the star box's board at the foot of the screen and the heading at the top
    if -4.0 < x < 4.0 and y < -2.9: return False
    return True

# What each kind of land is made of, by day.
KINDS = {
    'meadow': dict(sky=('#3e86d8', '#9ad0f0', '#e8f6ff'), far='#8ab4c8', hill='#6aa060', land=('#7ec060', '#4a8a40'), road=('#c8a070', '#e8c890'), deco='#2e6a34', deco_light='#9ad070'),
    'coast': dict(sky=('#2a78c8', '#8ccaf0', '#f0f8ff'), far='#7aa8c8', hill='#e0d0a0', land=('#e8d8a8', '#c8b080'), road=('#a88a60', '#d8c098'), deco='#2a6a9a', deco_light='#8ad0f0'),
    'desert': dict(sky=('#4a8ad0', '#b8d8ec', '#fff0d8'), far='#d8a878', hill='#d89a60', land=('#eabe80', '#c88a50'), road=('#9a6a40', '#c89a68'), deco='#a8603a', deco_light='#f4c890'),
    'snow': dict(sky=('#5a8ac0', '#b0d0ea', '#f0f6ff'), far='#a8bcd8', hill='#d8e4f4', land=('#f0f6ff', '#b8cce4'), road=('#8a9ab8', '#b8c4d8'), deco='#2a4a5a', deco_light='#ffffff'),
    'volcano': dict(sky=('#3a2030', '#8a4a40', '#e89a60'), far='#6a3a40', hill='#4a2a2a', land=('#5a3a34', '#2e1c1c'), road=('#8a5a40', '#b87a50'), deco='#1c1010', deco_light='#ff8a40'),
}
# The hour over each chapter: the light shifts from day to dusk to night as the story goes on.
HOURS = {'day': ('#ffffff', 0.0, 0.0), 'dusk': ('#ff8a5a', 0.3, 0.12), 'night': ('#1a2258', 0.55, 0.35)}
CHAPTERS = [('meadow', 'day'), ('coast', 'day'), ('desert', 'day'), ('snow', 'day'), ('volcano', 'day'),
            ('meadow', 'dusk'), ('coast', 'dusk'), ('desert', 'dusk'), ('snow', 'dusk'), ('volcano', 'dusk'),
            ('meadow', 'night'), ('coast', 'night'), ('desert', 'night'), ('snow', 'night'), ('volcano', 'night')]

def lit(colour, hour):
    tint, amount, dark = HOURS[hour]
    return mix(mix(colour, tint, amount), '#000000', dark)

def pine(L, x, y, h, dark, light):
    L.rect(x - 0.04 * h, y, x + 0.04 * h, y + 0.25 * h, '#3a2a20')
    for k in range(3):
        w = (0.42 - k * 0.1) * h; b = y + 0.2 * h + k * 0.25 * h
        L.path(smooth([(X(x - w), Y(b)), (X(x), Y(b + 0.45 * h)), (X(x + w), Y(b)), (X(x), Y(b + 0.06 * h))], t=0.2), dark)
        L.path(smooth([(X(x - w * 0.8), Y(b + 0.05 * h)), (X(x), Y(b + 0.42 * h)), (X(x - w * 0.1), Y(b + 0.08 * h))], t=0.2), light, 0.6)

def rock(L, x, y, s, dark, light):
    L.path(smooth([(X(x - s), Y(y)), (X(x - s * 0.7), Y(y + s * 0.7)), (X(x + s * 0.1), Y(y + s)), (X(x + s), Y(y + s * 0.4)), (X(x + s * 0.9), Y(y))], t=0.35), dark)
    L.path(smooth([(X(x - s * 0.7), Y(y + s * 0.55)), (X(x + s * 0.05), Y(y + s * 0.9)), (X(x - s * 0.1), Y(y + s * 0.5))], t=0.35), light, 0.5)

def chapter(number, kind, hour):
    k = KINDS[kind]; c = lambda col: lit(col, hour)
    L = Layer('map_%02d' % number, MAP_W1 - MAP_W0, MAP_B, MAP_T)
    r = random.Random(100 + number)
    horizon = 3.0
    sky = k['sky']
    L.rect(MAP_W0, horizon - 0.5, MAP_W1, MAP_T, L.linear([(0, c(sky[0]), 1), (0.6, c(sky[1]), 1), (1, c(sky[2]), 1)], MAP_T, horizon))
    if hour == 'night':
        for _ in range(40):
            L.circle(r.uniform(MAP_W0, MAP_W1), r.uniform(horizon + 0.3, MAP_T), r.uniform(0.012, 0.03), '#ffffff', r.uniform(0.4, 0.9))
        L.circle(6.2, 4.2, 0.42, '#f4f0d8'); L.circle(6.32, 4.3, 0.36, c(sky[0]), 0.9)
    else:
        sun = (-6.5, 4.3) if hour == 'day' else (5.8, 3.4)
        L.circle(sun[0], sun[1], 1.3, L.radial([(0, '#fff4d0', 0.7), (1, '#fff4d0', 0)], sun[0], sun[1], 1.3))
        L.circle(sun[0], sun[1], 0.42, '#fff8e0' if hour == 'day' else '#ffc080')
        streak_clouds(L, 17.0, 5, number + 7, '#ffffff' if hour == 'day' else '#ffc8a8', horizon + 0.6, MAP_T - 0.4, 0.45)
    L.ridge(wave(MAP_W0, MAP_W1, 16, horizon + 0.2, 0.6, number * 3 + 1), MAP_B, c(k['far']))
    if kind == 'volcano':
        cx = 2.5 + (number % 3) * 1.5
        L.ridge([(cx - 3.4, horizon - 0.1), (cx - 0.6, horizon + 1.7), (cx + 0.6, horizon + 1.7), (cx + 3.4, horizon - 0.1)], MAP_B, c(k['hill']))
        L.circle(cx, horizon + 1.75, 0.7, L.radial([(0, '#ffc060', 0.8), (1, '#ff5a14', 0)], cx, horizon + 1.75, 0.7))
        for j in range(3):
            L.stroke([(cx - 0.3 + j * 0.3, horizon + 1.7), (cx - 0.6 + j * 0.5, horizon + 0.9), (cx - 0.9 + j * 0.7, horizon + 0.1)], 0.06, '#ff8a30', 0.85)
    elif kind == 'snow':
        for px, ph in ((-5.5, 1.6), (-2.5, 2.1), (1.2, 1.4), (4.8, 1.9)):
            L.ridge([(px - 2.0, horizon - 0.1), (px, horizon + ph), (px + 2.0, horizon - 0.1)], MAP_B, c('#8aa0c0'))
            L.path(smooth([(X(px - 0.7), Y(horizon + ph * 0.62)), (X(px), Y(horizon + ph)), (X(px + 0.7), Y(horizon + ph * 0.62)), (X(px), Y(horizon + ph * 0.72))], t=0.3), c('#ffffff'))
    elif kind == 'desert':
        for mx, mw, mh in ((-4.8, 1.6, 0.9), (3.6, 2.2, 1.2)):
            L.path(smooth([(X(mx - mw), Y(horizon - 0.1)), (X(mx - mw * 0.8), Y(horizon + mh)), (X(mx + mw * 0.8), Y(horizon + mh)), (X(mx + mw), Y(horizon - 0.1))], t=0.15), c('#c07a50'))
            L.rect(mx - mw * 0.8, horizon + mh - 0.08, mx + mw * 0.8, horizon + mh, c('#f0b880'), 0.8)
    elif kind == 'coast':
        L.rect(MAP_W0, horizon - 0.5, MAP_W1, horizon + 0.15, c('#3a8ac8'))
        for j in range(8):
            wx = r.uniform(MAP_W0, MAP_W1); L.stroke([(wx, horizon - 0.15), (wx + 0.6, horizon - 0.15)], 0.03, c('#d8f0ff'), 0.7)
    L.ridge(wave(MAP_W0, MAP_W1, 16, horizon - 0.35, 0.25, number * 3 + 2), MAP_B, c(k['hill']))
    # the land itself: a top-down field the road crosses, darker toward the viewer
    land = k['land']
    L.ridge(wave(MAP_W0, MAP_W1, 16, horizon - 0.55, 0.12, number * 3 + 3), MAP_B, L.linear([(0, c(land[0]), 1), (1, c(land[1]), 1)], horizon - 0.5, MAP_B))
    if kind == 'coast':
        # the sea comes in along the foot of the land
        L.ridge(wave(MAP_W0, MAP_W1, 12, -3.6, 0.3, number), MAP_B, L.linear([(0, c('#4aa0d8'), 1), (1, c('#1e5a98'), 1)], -3.3, MAP_B))
        L.stroke(wave(MAP_W0, MAP_W1, 12, -3.6, 0.3, number), 0.06, c('#f0fbff'), 0.85)
    # patches of the land's lighter and darker ground
    for _ in range(16):
        x = r.uniform(MAP_W0, MAP_W1); y = r.uniform(MAP_B + 0.3, horizon - 0.9)
        L.path(ellipse(X(x), Y(y), r.uniform(0.5, 1.3) * 100, r.uniform(0.15, 0.35) * 100, 10), c(land[r.random() < 0.5]), 0.35)
    if kind == 'volcano':
        for _ in range(4):
            x = r.uniform(MAP_W0, MAP_W1); y = r.uniform(MAP_B + 0.4, horizon - 1.2); pts = [(x, y)]
            for j in range(4): pts.append((pts[-1][0] + r.uniform(0.5, 1.1), pts[-1][1] + r.uniform(-0.5, 0.5)))
            L.stroke(pts, 0.22, '#ff5a14', 0.35); L.stroke(pts, 0.07, '#ffc060', 0.95)
    # the road: a dark verge, the worn way, and the light down its middle
    road = road_points(); dark, light = k['road']
    L.stroke(road, 0.62, c(mix(dark, '#000000', 0.35)), 0.9)
    L.stroke(road, 0.5, c(dark))
    L.stroke(road, 0.22, c(light), 0.7)
    # a flat stone under each level, ringed in the chapter's light
    for nx, ny in NODES:
        L.path(ellipse(X(nx), Y(ny - 0.12), 92, 40, 14), c(mix(dark, '#000000', 0.4)), 0.6)
        L.circle(nx, ny, 0.84, c(mix(light, '#ffffff', 0.3)))
        L.circle(nx, ny, 0.76, c(dark))
    # what grows or stands on the land, away from the road and the levels
    placed = 0; tries = 0
    while placed < 22 and tries < 600:
        tries += 1
        x = r.uniform(MAP_W0 + 0.3, MAP_W1 - 0.3); y = r.uniform(MAP_B + 0.3, horizon - 0.9)
        s = r.uniform(0.5, 0.9)
        tall = {'meadow': 1.1, 'snow': 1.3, 'coast': 0.9}.get(kind, 0.45) * s
        if not clear_of_road(x, y, s * 0.4, tall): continue
        placed += 1
        deco, deco_light = c(k['deco']), c(k['deco_light'])
        L.path(ellipse(X(x + 0.1), Y(y - 0.02), s * 45, s * 12, 10), '#000000', 0.18)
        if kind == 'meadow': tree(L, x, y, s * 1.1, deco, deco_light)
        elif kind == 'snow': pine(L, x, y, s * 1.3, deco, deco_light)
        elif kind == 'desert': rock(L, x, y, s * 0.45, deco, deco_light)
        elif kind == 'coast':
            if y > -3.2: tree(L, x, y, s * 0.9, c('#3a7a40'), c('#8ad070'))
            else: rock(L, x, y, s * 0.35, c('#5a6a7a'), c('#c8d8e8'))
        else: rock(L, x, y, s * 0.45, deco, deco_light)
    L.save([(MAP_W0, MAP_B, MAP_W1, MAP_T)], 'screen')

if __name__ == '__main__':
    menu_backdrop(); hero_aura()
    for i, (kind, hour) in enumerate(CHAPTERS): chapter(i + 1, kind, hour)

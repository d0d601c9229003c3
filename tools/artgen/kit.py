# The interface kit: the panels, buttons, frames and tabs every screen is built from (cut in nine
# parts by their slice marks, so one drawing serves every size), and the icons. A kit piece is drawn
# near white in the slot "face" (its shade and light tones give the bevel) and tinted by its widget,
# so one bake serves every colour and a panel that changes colour costs nothing; the icons carry
# their own colours. Light from the upper left, the warm dark ink on every outline.
import math, os
from gen import f, smooth, OUT

INK = '#2a1a22'

def rrect(x0, y0, x1, y1, r):
    """A rounded rectangle as a path (y down), corners as quarter arcs."""
    k = 0.5523 * r
    return ('M%s %s L%s %s C%s %s %s %s %s %s L%s %s C%s %s %s %s %s %s L%s %s C%s %s %s %s %s %s L%s %s C%s %s %s %s %s %s Z' % tuple(map(f, (
        x0 + r, y0, x1 - r, y0, x1 - r + k, y0, x1, y0 + r - k, x1, y0 + r,
        x1, y1 - r, x1, y1 - r + k, x1 - r + k, y1, x1 - r, y1,
        x0 + r, y1, x0 + r - k, y1, x0, y1 - r + k, x0, y1 - r,
        x0, y0 + r, x0, y0 + r - k, x0 + r - k, y0, x0 + r, y0))))

def circle_d(cx, cy, r):
    return smooth([(cx + r * math.cos(a * math.tau / 8), cy + r * math.sin(a * math.tau / 8)) for a in range(8)], t=0.55)

def star_d(cx, cy, ro, ri, n=5, turn=-90):
    pts = []
    for i in range(n * 2):
        a = math.radians(turn + i * 180 / n); r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return 'M' + ' L'.join('%s %s' % (f(x), f(y)) for x, y in pts) + ' Z'

class Sheet:
    def __init__(s, name, box, slots=(), slice_in=None):
        s.name = name; s.box = box; s.defs = []; s.body = []; s.n = 0; s.slots = set(slots); s.slice_in = slice_in
    def gid(s): s.n += 1; return 'k%d' % s.n
    def linear(s, stops, x1=0, y1=0, x2=0, y2=1):
        i = s.gid()
        s.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (i, f(x1), f(y1), f(x2), f(y2),
            ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a >= 1 else ' stop-opacity="%s"' % f(a)) for o, c, a in stops)))
        return 'url(#%s)' % i
    def radial(s, stops, cx=0.35, cy=0.3, r=0.8):
        i = s.gid()
        s.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>' % (i, f(cx), f(cy), f(r),
            ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a >= 1 else ' stop-opacity="%s"' % f(a)) for o, c, a in stops)))
        return 'url(#%s)' % i
    def clip(s, d):
        i = s.gid(); s.defs.append('<clipPath id="%s"><path d="%s"/></clipPath>' % (i, d)); return 'url(#%s)' % i
    def path(s, d, fill='none', stroke=None, sw=0, opacity=1, clip=None, rule=None):
        a = ' fill="%s"' % fill
        if stroke: a += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw))
        if opacity < 1: a += ' opacity="%s"' % f(opacity)
        if clip: a += ' clip-path="%s"' % clip
        if rule: a += ' fill-rule="%s"' % rule
        s.body.append('<path d="%s"%s/>' % (d, a)); return s
    def save(s):
        x0, y0, x1, y1 = s.box
        swatch = ''.join('<linearGradient id="slot-%s"><stop offset="0" stop-color="%s"/></linearGradient>' % (k, '#ececf4') for k in sorted(s.slots))
        marks = '<circle id="pivot" cx="0" cy="0" r="2"/>'
        if s.slice_in:
            lx, ty, rx, by = s.slice_in
            # The inner corners: lower left and upper right (y down here, so the lower one has the larger y).
            marks += '<circle id="joint-slice_min" cx="%s" cy="%s" r="2"/><circle id="joint-slice_max" cx="%s" cy="%s" r="2"/>' % (f(x0 + lx), f(y1 - by), f(x1 - rx), f(y0 + ty))
        txt = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s %s %s %s">\n  <defs>%s%s</defs>\n  <g id="marks" display="none">%s</g>\n  %s\n</svg>\n' % (
            f(x0), f(y0), f(x1 - x0), f(y1 - y0), swatch, ''.join(s.defs), marks, '\n  '.join(s.body))
        p = os.path.join(OUT, s.name + '.svg'); os.makedirs(os.path.dirname(p), exist_ok=True); open(p, 'w').write(txt)

FACE, SHADE, LIGHT = 'url(#slot-face)', 'url(#slot-face-shade)', 'url(#slot-face-light)'

def panel():
    # A deep plate with a bevelled rim and a fine gold line inside it: the frame of every window.
    s = Sheet('kit/panel', (-62, -62, 62, 62), ['face'], (30, 30, 30, 30))
    body = rrect(-60, -60, 60, 60, 22)
    s.path(body, s.linear([(0, LIGHT, 1), (0.18, FACE, 1), (1, SHADE, 1)]))
    s.path(rrect(-52, -52, 52, 52, 15), 'none', '#ffffff', 2.2, opacity=0.4)
    s.path(rrect(-57, -57, 57, 57, 19), 'none', '#ffffff', 1.6, opacity=0.16)
    s.path(body, 'none', INK, 3.5)
    s.save()

def button():
    # A raised key: a darker lip under a face that brightens toward the light, a gloss on its upper half.
    s = Sheet('kit/button', (-62, -44, 62, 44), ['face'], (28, 26, 28, 26))
    body = rrect(-60, -42, 60, 42, 20)
    s.path(body, SHADE)
    face = rrect(-60, -42, 60, 34, 20)
    s.path(face, s.linear([(0, LIGHT, 1), (0.55, FACE, 1), (1, FACE, 1)]))
    s.path(rrect(-52, -36, 52, -4, 13), '#ffffff', opacity=0.16)
    s.path(rrect(-57, -39, 57, 31, 17), 'none', '#ffffff', 1.6, opacity=0.3)
    s.path(body, 'none', INK, 3.5)
    s.save()

def frame():
    # A ring for a portrait: a bevelled rim in the widget's colour around an open middle.
    s = Sheet('kit/frame', (-62, -62, 62, 62), ['face'], (26, 26, 26, 26))
    outer = rrect(-60, -60, 60, 60, 20); inner = rrect(-50, -50, 50, 50, 12)
    s.path(outer + ' ' + inner, s.linear([(0, LIGHT, 1), (0.5, FACE, 1), (1, SHADE, 1)], 0, 0, 1, 1), rule='evenodd')
    s.path(rrect(-55, -55, 55, 55, 16), 'none', '#ffffff', 1.4, opacity=0.35)
    s.path(outer, 'none', INK, 3.5)
    s.path(inner, 'none', INK, 2.5)
    s.save()

def tab():
    # A tab: rounded on top, square at its foot where it meets its page.
    s = Sheet('kit/tab', (-62, -42, 62, 40), ['face'], (26, 24, 26, 8))
    k = 0.5523 * 20
    body = 'M-60 38 L-60 -20 C-60 %s %s -40 -40 -40 L40 -40 C%s -40 60 %s 60 -20 L60 38 Z' % (f(-20 - k), f(-40 - k + 20), f(40 + k), f(-20 - k))
    s.path(body, s.linear([(0, LIGHT, 1), (0.5, FACE, 1), (1, SHADE, 1)]))
    s.path(rrect(-50, -34, 50, -12, 10), '#ffffff', opacity=0.14)
    s.path(body, 'none', INK, 3.5)
    s.save()

def bar():
    # The trough of a HUD bar: dark glass in a metal rim, its fill laid inside the rim.
    s = Sheet('kit/bar', (-62, -22, 62, 22), ['face'], (18, 14, 18, 14))
    body = rrect(-60, -20, 60, 20, 10)
    s.path(body, s.linear([(0, LIGHT, 1), (0.5, FACE, 1), (1, SHADE, 1)]))
    s.path(rrect(-54, -14, 54, 14, 6), s.linear([(0, '#0c0814', 1), (1, '#2a2238', 1)]))
    s.path(body, 'none', INK, 3)
    s.save()

def gloss():
    # The light on a bar's fill: a bright band along its top, a shadow along its foot.
    s = Sheet('kit/gloss', (-60, -20, 60, 20), [], (10, 10, 10, 10))
    s.path(rrect(-60, -20, 60, 20, 4), s.linear([(0, '#ffffff', 0.55), (0.35, '#ffffff', 0.12), (0.6, '#000000', 0), (1, '#000000', 0.35)]))
    s.save()

def coin():
    s = Sheet('icon/gold', (-48, -48, 48, 48))
    d = circle_d(0, 0, 45)
    s.path(d, s.radial([(0, '#fff2a8', 1), (0.45, '#ffd040', 1), (1, '#d08a18', 1)]))
    s.path(circle_d(0, 0, 33), 'none', '#b06a10', 3.5)
    s.path(circle_d(0, 0, 33), 'none', '#fff0a0', 1.5, opacity=0.6)
    s.path(star_d(0, 1, 20, 9), '#e8a020', INK, 2)
    s.path(smooth([(-30, -14), (-22, -30), (-8, -37), (-16, -26)], t=0.5), '#ffffff', opacity=0.7)
    s.path(d, 'none', INK, 3.5)
    s.save()

def gem():
    s = Sheet('icon/gem', (-48, -44, 48, 46))
    outline = 'M-30 -38 L30 -38 L45 -14 L0 42 L-45 -14 Z'
    s.path(outline, '#38c8f0')
    s.path('M-45 -14 L45 -14 L0 42 Z', '#1a8ed0')
    s.path('M-14 -14 L14 -14 L0 42 Z', '#5ee4ff')
    s.path('M-30 -38 L-14 -14 L-45 -14 Z', '#a8f4ff')
    s.path('M30 -38 L14 -14 L45 -14 Z', '#1aa0dc')
    s.path('M-30 -38 L30 -38 L14 -14 L-14 -14 Z', '#7aeaff')
    s.path('M-45 -14 L45 -14 M-30 -38 L-14 -14 L0 42 L14 -14 L30 -38', 'none', '#0c4a78', 1.6, opacity=0.7)
    s.path('M-22 -32 L-8 -32 L-14 -20 Z', '#ffffff', opacity=0.85)
    s.path(outline, 'none', INK, 3.5)
    s.save()

def star(lit):
    s = Sheet('icon/star_lit' if lit else 'icon/star_unlit', (-50, -50, 50, 46))
    d = star_d(0, 2, 46, 20)
    base, shade, light = ('#ffd23a', '#e48a18', '#fff6b0') if lit else ('#4c4862', '#34304a', '#6a6684')
    s.path(d, base, base, 6)
    s.path('M0 2 L60 -20 L60 60 L0 60 Z', shade, clip=s.clip(d))
    s.path(star_d(-8, -6, 14, 6), light, opacity=0.8 if lit else 0.4, clip=s.clip(d))
    s.path(d, 'none', INK, 3.5)
    s.save()

def lock():
    s = Sheet('icon/lock', (-38, -50, 38, 46))
    s.path('M-20 -4 L-20 -22 C-20 -50 20 -50 20 -22 L20 -4', 'none', INK, 15)
    s.path('M-20 -4 L-20 -22 C-20 -50 20 -50 20 -22 L20 -4', 'none', '#c8ccd8', 9)
    s.path('M-16 -24 C-14 -40 -4 -42 2 -42', 'none', '#ffffff', 2.5, opacity=0.7)
    body = rrect(-34, -8, 34, 44, 9)
    s.path(body, s.linear([(0, '#ffe27a', 1), (0.5, '#f0b030', 1), (1, '#b87418', 1)]))
    s.path(circle_d(0, 12, 7) + ' M-3 16 L3 16 L5 32 L-5 32 Z', INK)
    s.path(rrect(-28, -3, 28, 6, 3), '#ffffff', opacity=0.3)
    s.path(body, 'none', INK, 3.5)
    s.save()

def chest():
    s = Sheet('icon/chest', (-50, -42, 50, 42))
    box = rrect(-46, -4, 46, 38, 5); lid = 'M-46 -4 L-46 -18 C-46 -42 46 -42 46 -18 L46 -4 Z'
    s.path(box, s.linear([(0, '#b8642c', 1), (1, '#7a3a1a', 1)]))
    s.path(lid, s.linear([(0, '#d88040', 1), (1, '#9a4a22', 1)]))
    for x in (-30, 30):
        s.path('M%s -33 L%s 34' % (x, x), 'none', '#f0c040', 8)
    s.path('M-46 -4 L46 -4', 'none', '#f0c040', 6)
    s.path(rrect(-10, -12, 10, 10, 3), '#ffd860', INK, 2)
    s.path(circle_d(0, -2, 3), INK)
    s.path('M-36 -26 C-24 -34 -4 -36 10 -35', 'none', '#ffffff', 3, opacity=0.4)
    s.path(box, 'none', INK, 3.5); s.path(lid, 'none', INK, 3.5)
    s.save()

def fist():
    s = Sheet('icon/attack', (-48, -40, 48, 40))
    hand = rrect(-22, -26, 30, 22, 14)
    s.path('M-44 -10 L-26 -10 M-46 6 L-26 6', 'none', '#fff2d8', 5, opacity=0.8)
    s.path(hand, '#fff0dc')
    s.path('M4 -30 L40 -30 L40 30 L4 30 Z', '#e8c8a8', clip=s.clip(hand))
    for x in (-8, 6, 20): s.path('M%s -26 L%s -12' % (x, x), 'none', INK, 2.5)
    s.path('M-22 8 C-8 10 4 10 14 4', 'none', INK, 2.5)
    s.path(hand, 'none', INK, 3.5)
    s.save()

def dash():
    s = Sheet('icon/dash', (-48, -32, 48, 32))
    arrow = 'M-12 -12 L6 -12 L6 -28 L42 0 L6 28 L6 12 L-12 12 Z'
    for y, x in ((-20, -42), (0, -46), (20, -42)): s.path('M%s %s L-18 %s' % (x, y, y), 'none', '#bfe8ff', 5, opacity=0.75)
    s.path(arrow, s.linear([(0, '#ffffff', 1), (1, '#a8dcff', 1)]))
    s.path(arrow, 'none', INK, 3.5)
    s.save()

def shield():
    s = Sheet('icon/block', (-40, -46, 40, 48))
    d = smooth([(-34, -36), (0, -42), (34, -36), (32, 4), (0, 44), (-32, 4)], t=0.25)
    s.path(d, s.linear([(0, '#e8f0ff', 1), (1, '#a0b0d0', 1)]))
    inner = smooth([(-24, -28), (0, -32), (24, -28), (22, 2), (0, 32), (-22, 2)], t=0.25)
    s.path(inner, s.linear([(0, '#5ea0ff', 1), (1, '#2a5ad0', 1)]))
    s.path('M0 -32 L0 32 L30 0 L30 -40 Z', '#1a3a9a', opacity=0.35, clip=s.clip(inner))
    s.path('M-16 -22 C-10 -26 -4 -27 2 -27', 'none', '#ffffff', 3, opacity=0.7)
    s.path(d, 'none', INK, 3.5)
    s.save()

def flame():
    s = Sheet('icon/power_up', (-36, -50, 36, 46))
    outer = smooth([(0, -46), (14, -22), (32, 0), (26, 30), (0, 42), (-26, 30), (-32, 4), (-16, -10), (-10, -28)], t=0.5)
    s.path(outer, s.linear([(0, '#ffb020', 1), (1, '#e84a10', 1)]))
    inner = smooth([(2, -18), (12, 0), (16, 20), (0, 32), (-16, 20), (-12, 4)], t=0.5)
    s.path(inner, s.linear([(0, '#fff6a0', 1), (1, '#ffc838', 1)]))
    s.path(outer, 'none', INK, 3.5)
    s.save()

def skill(n, colour, deep):
    # One orb per skill, told apart by what burns in it: a spark, two crescents, a burst.
    s = Sheet('icon/skill_%d' % n, (-50, -50, 50, 50))
    for i in range(12):
        a = math.tau * i / 12; r0, r1 = 30, 44 if i % 2 == 0 else 38
        s.path('M%s %s L%s %s' % (f(r0 * math.cos(a)), f(r0 * math.sin(a)), f(r1 * math.cos(a)), f(r1 * math.sin(a))), 'none', colour, 4, opacity=0.8)
    orb = circle_d(0, 0, 28)
    s.path(orb, s.radial([(0, '#ffffff', 1), (0.35, colour, 1), (1, deep, 1)]))
    if n == 1: s.path(star_d(0, 0, 16, 5, 4, -90), '#ffffff', opacity=0.9)
    elif n == 2:
        s.path('M-4 -16 C-18 -8 -18 8 -4 16 C-10 6 -10 -6 -4 -16 Z', '#ffffff', opacity=0.9)
        s.path('M6 -16 C20 -8 20 8 6 16 C12 6 12 -6 6 -16 Z', '#ffffff', opacity=0.9)
    else: s.path(star_d(0, 0, 19, 7, 8, -90), '#ffffff', opacity=0.9)
    s.path(orb, 'none', INK, 3)
    s.save()

def pause():
    s = Sheet('icon/pause', (-30, -34, 30, 34))
    for x in (-22, 6):
        d = rrect(x, -30, x + 16, 30, 5)
        s.path(d, '#fff6e8'); s.path(d, 'none', INK, 3)
    s.save()

def tick():
    s = Sheet('icon/tick', (-46, -40, 46, 38))
    d = 'M-38 0 L-14 24 L38 -30'
    s.path(d, 'none', INK, 18); s.path(d, 'none', '#6ae070', 11); s.path('M-34 -2 L-14 18', 'none', '#c8ffc8', 3, opacity=0.7)
    s.save()

def notice():
    s = Sheet('icon/notice', (-44, -44, 44, 44))
    d = circle_d(0, 0, 40)
    s.path(d, s.radial([(0, '#ff8a78', 1), (0.5, '#e83a30', 1), (1, '#a81a20', 1)]))
    s.path(rrect(-6, -26, 6, 8, 5) + ' ' + circle_d(0, 20, 6.5), '#ffffff')
    s.path(d, 'none', INK, 3.5)
    s.save()

def clock():
    s = Sheet('icon/clock', (-46, -46, 46, 46))
    d = circle_d(0, 0, 42)
    s.path(d, s.linear([(0, '#ffffff', 1), (1, '#c8c0e0', 1)]))
    s.path(circle_d(0, 0, 34), 'none', '#6a5aa0', 2)
    s.path('M0 0 L0 -24 M0 0 L16 10', 'none', INK, 5)
    s.path(circle_d(0, 0, 4), INK)
    s.path(d, 'none', INK, 3.5)
    s.save()

def disc():
    # A round key, cut through its middle: square it is a disc, wider it is a pill.
    s = Sheet('kit/disc', (-62, -62, 62, 62), ['face'], (62, 62, 62, 62))
    d = circle_d(0, 0, 60)
    s.path(d, s.linear([(0, LIGHT, 1), (0.5, FACE, 1), (1, SHADE, 1)]))
    s.path(smooth([(-40, -22), (-22, -44), (0, -50), (22, -44), (40, -22), (0, -34)], t=0.5), '#ffffff', opacity=0.16)
    s.path(circle_d(0, 0, 55), 'none', '#ffffff', 1.6, opacity=0.3)
    s.path(d, 'none', INK, 3.5)
    s.save()

def arrow():
    # A direction of the stick, pointing right (turned for the others), in the input column's white.
    s = Sheet('icon/arrow', (-50, -40, 50, 40))
    d = 'M-44 -9 L6 -9 L6 -30 L44 0 L6 30 L6 9 L-44 9 Z'
    s.path(d, '#ffffff'); s.path(d, 'none', INK, 3)
    s.save()
    s = Sheet('icon/dot', (-50, -50, 50, 50))
    s.path(circle_d(0, 0, 18), '#ffffff', INK, 3)
    s.save()

def emblem():
    # The game's emblem, for the window's icon: a fist rising out of a blazing aura on a night-violet
    # medal with a gold rim.
    s = Sheet('icon/emblem', (-50, -50, 50, 50))
    medal = circle_d(0, 0, 47)
    s.path(medal, s.radial([(0, '#fff2a8', 1), (0.5, '#ffc838', 1), (1, '#b87418', 1)]))
    s.path(circle_d(0, 2, 39), s.radial([(0, '#3a1a6a', 1), (1, '#160828', 1)], 0.5, 0.4, 0.7))
    for dx, h, w, c in ((-16, 40, 18, '#ff7a18'), (16, 40, 18, '#ff7a18'), (0, 56, 24, '#ff8a20'), (0, 42, 15, '#ffd84a')):
        flame = smooth([(dx - w / 2, 24), (dx - w * 0.55, 8), (dx - w * 0.15, 24 - h * 0.7), (dx, 24 - h), (dx + w * 0.3, 24 - h * 0.6), (dx + w * 0.55, 8), (dx + w / 2, 24)], t=0.5)
        s.path(flame, c, opacity=0.95)
    hand = rrect(-20, -8, 20, 18, 8)
    s.path(rrect(-13, 18, 13, 30, 3), '#ffc838', INK, 2.5)
    s.path(hand, '#fff2e0')
    s.path('M0 -10 L30 -10 L30 22 L0 22 Z', '#e8c8a8', opacity=0.8, clip=s.clip(hand))
    for x in (-10, 0, 10): s.path('M%s -8 L%s 2' % (x, x), 'none', INK, 2.2)
    s.path('M-20 8 C-10 10 0 10 8 5', 'none', INK, 2.2)
    s.path(hand, 'none', INK, 3)
    s.path(medal, 'none', INK, 3.5)
    s.save()

GOLD = [(0, '#fff2a8', 1), (0.45, '#ffd040', 1), (1, '#c07a14', 1)]

def trophy():
    s = Sheet('icon/trophy', (-50, -48, 50, 48))
    for side in (-1, 1):
        s.path('M%s -30 C%s -30 %s 4 %s 6' % (side * 24, side * 46, side * 44, side * 16), 'none', INK, 10)
        s.path('M%s -30 C%s -30 %s 4 %s 6' % (side * 24, side * 46, side * 44, side * 16), 'none', '#f0b830', 5)
    cup = 'M-30 -40 L30 -40 C30 -6 18 10 0 12 C-18 10 -30 -6 -30 -40 Z'
    s.path(cup, s.linear(GOLD, 0, 0, 1, 1))
    s.path('M-20 -34 C-20 -16 -14 -4 -6 2', 'none', '#fff6c0', 4, opacity=0.8)
    s.path(star_d(0, -18, 11, 5), '#fff6c0', opacity=0.9)
    stem = 'M-6 12 L6 12 L8 28 L-8 28 Z'; base = rrect(-24, 28, 24, 44, 4)
    s.path(stem, '#d89a24'); s.path(base, s.linear([(0, '#a0582a', 1), (1, '#6a3418', 1)]))
    s.path(rrect(-14, 32, 14, 40, 2), '#f0c040')
    for d in (cup, stem, base): s.path(d, 'none', INK, 3.2)
    s.save()

def crown():
    s = Sheet('icon/crown', (-50, -42, 50, 34))
    d = 'M-44 28 L-46 -22 L-22 2 L0 -38 L22 2 L46 -22 L44 28 Z'
    s.path(d, s.linear(GOLD, 0, 0, 0, 1), '#ffd040', 4)
    s.path(rrect(-44, 14, 44, 28, 3), '#c8861a')
    for x, c in ((-24, '#40c8ff'), (0, '#f0405a'), (24, '#40c8ff')): s.path(circle_d(x, 21 if x else 4, 6 if x else 8), c, INK, 2)
    s.path('M-38 -6 L-38 10', 'none', '#fff6c0', 3, opacity=0.8)
    s.path(d, 'none', INK, 3.5)
    s.save()

def medal(place, metal):
    s = Sheet('icon/medal_%d' % place, (-40, -50, 40, 48))
    s.path('M-30 -48 L-10 -48 L8 -4 L-12 -4 Z', '#d02840', INK, 2.5)
    s.path('M30 -48 L10 -48 L-8 -4 L12 -4 Z', '#2a5ad8', INK, 2.5)
    d = circle_d(0, 14, 32)
    s.path(d, s.radial(metal))
    s.path(circle_d(0, 14, 23), 'none', INK, 2, opacity=0.4)
    for i in range(place):
        s.path(star_d((i - (place - 1) / 2) * 15, 14, 8, 3.5), INK, opacity=0.6)
    s.path(d, 'none', INK, 3.5)
    s.save()

def ring(name, colours, extra=None):
    # A round frame for a face in the bracket: an open middle the portrait shows through.
    s = Sheet('icon/' + name, (-50, -56, 50, 50))
    outer = circle_d(0, 0, 47); inner = circle_d(0, 0, 38)
    s.path(outer + ' ' + inner, s.linear(colours, 0, 0, 1, 1), rule='evenodd')
    s.path(outer, 'none', INK, 3); s.path(inner, 'none', INK, 2.5)
    if extra: extra(s)
    s.save()

def note(off):
    s = Sheet('icon/music_off' if off else 'icon/music_on', (-40, -42, 40, 42))
    d = 'M-6 20 L-6 -34 L26 -24 L26 -12 L4 -19 L4 20 Z'
    s.path(d, '#fff6e8'); s.path(circle_d(-14, 22, 13), '#fff6e8')
    s.path(d, 'none', INK, 2.5); s.path(circle_d(-14, 22, 13), 'none', INK, 2.5)
    if off: s.path('M-34 -34 L34 34', 'none', INK, 11); s.path('M-34 -34 L34 34', 'none', '#ff5a4a', 6)
    s.save()

def speaker(off):
    s = Sheet('icon/sound_off' if off else 'icon/sound_on', (-42, -40, 42, 40))
    d = 'M-34 -12 L-18 -12 L4 -32 L4 32 L-18 12 L-34 12 Z'
    s.path(d, '#fff6e8'); s.path(d, 'none', INK, 2.5)
    if off: s.path('M-34 -34 L34 34', 'none', INK, 11); s.path('M-34 -34 L34 34', 'none', '#ff5a4a', 6)
    else:
        for r in (14, 26): s.path('M%s %s C%s %s %s %s %s %s' % (f(12), f(-r * 0.8), f(12 + r * 0.7), f(-r * 0.5), f(12 + r * 0.7), f(r * 0.5), f(12), f(r * 0.8)), 'none', '#fff6e8', 4.5)
    s.save()

def play():
    s = Sheet('icon/video_play', (-46, -46, 46, 46))
    d = circle_d(0, 0, 42)
    s.path(d, s.radial([(0, '#ff8a6a', 1), (0.6, '#e83a3a', 1), (1, '#a01a2a', 1)]))
    tri = 'M-12 -20 L22 0 L-12 20 Z'
    s.path(tri, '#ffffff', '#ffffff', 5)
    s.path(d, 'none', INK, 3.5)
    s.save()

for make in (panel, button, frame, tab, bar, gloss, disc, arrow, emblem, trophy, crown, play, coin, gem, lock, chest, fist, dash, shield, flame, pause, tick, notice, clock): make()
for lit in (True, False): star(lit)
skill(1, '#60d8ff', '#1a6ad0'); skill(2, '#c080ff', '#5a2ab0'); skill(3, '#ffb040', '#c0401a')
medal(1, GOLD); medal(2, [(0, '#ffffff', 1), (0.45, '#d4dae8', 1), (1, '#8a92a8', 1)]); medal(3, [(0, '#ffd8a8', 1), (0.45, '#d88a40', 1), (1, '#8a4a1a', 1)])
for off in (False, True): note(off); speaker(off)
ring('ring_in', GOLD)
ring('ring_player', [(0, '#a8fff0', 1), (0.5, '#20e0b0', 1), (1, '#0a8a80', 1)], lambda s: s.path(star_d(0, -46, 12, 5), '#ffd040', INK, 2.5))
ring('ring_out', [(0, '#b0b0c0', 1), (1, '#5a5a6a', 1)], lambda s: (s.path('M-26 26 L26 -26', 'none', INK, 10), s.path('M-26 26 L26 -26', 'none', '#e02828', 6)))

import math, os
OUT=os.environ.get('ARTGEN_OUT') or os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'src', 'AuraClash', 'Content', 'Art', 'Drawings')
INK='#2a1a22'
SW={'skin':'#f0c8a0','hair':'#3a2a4a','outfit':'#7a2233','trim':'#e8d9b0','belt':'#2a2a30','boots':'#3a2e2a','gloves':'#f0c8a0',
    'eyes':'#3a6ad0','cape':'#4a1a5a','scarf':'#e0c080','band':'#c03030','aura':'#ffd040','sleeve':'#7a2233','arm':'#f0c8a0','pants':'#7a2233','brow':'#2a1a22'}
def f(v): return ('%.1f'%v).rstrip('0').rstrip('.')
def smooth(pts, closed=True, t=0.5):
    # Catmull-Rom through the points as cubic beziers: curved forms without polygon corners.
    n=len(pts); d='M%s %s'%(f(pts[0][0]),f(pts[0][1]))
    rng = range(n) if closed else range(n-1)
    for i in rng:
        p0=pts[(i-1)%n] if closed or i>0 else pts[i]; p1=pts[i]; p2=pts[(i+1)%n]; p3=pts[(i+2)%n] if closed or i+2<n else p2
        c1=(p1[0]+(p2[0]-p0[0])*t/3, p1[1]+(p2[1]-p0[1])*t/3); c2=(p2[0]-(p3[0]-p1[0])*t/3, p2[1]-(p3[1]-p1[1])*t/3)
        d+=' C%s %s %s %s %s %s'%(f(c1[0]),f(c1[1]),f(c2[0]),f(c2[1]),f(p2[0]),f(p2[1]))
    return d+(' Z' if closed else '')
def scaled(pts, sx, sy, about=(0,0)):
    return [(about[0]+(x-about[0])*sx, about[1]+(y-about[1])*sy) for x,y in pts]
def poly(pts): return 'M'+' L'.join('%s %s'%(f(x),f(y)) for x,y in pts)+' Z'
class D:
    def __init__(s, vb, pivot=(0,0), joints=None):
        s.vb=vb; s.pivot=pivot; s.joints=joints or {}; s.body=[]; s.slots=set(); s.n=0; s.pts=[]; s.fixed=False; s.warp=None
    def track(s, d, pad):
        # The canvas hugs what is drawn: points on the curves themselves (a curve's control points
        # can lie far outside it), grown by half the outline's width.
        for x,y in outline(d):
            s.pts.append((x-pad,y-pad)); s.pts.append((x+pad,y+pad))
    def slot(s, name):
        base=name.replace('-shade','').replace('-light','')
        s.slots.add(base); return 'url(#slot-%s)'%name
    def paint(s,c): return s.slot(c) if not c.startswith('#') and c!='none' else c
    def shape(s, d, fill, shade=None, light=None, cut=None, lightat=None, ink=4.0, inner=None):
        """A cel-shaded form: base, a hard shadow clipped to it on the side past the cut line, a highlight, the ink outline last."""
        s.n+=1; cid='c%d'%s.n; s.track(d, ink/2+0.5)
        out=['<path d="%s" fill="%s"/>'%(d,s.paint(fill))]
        if shade or light:
            out.insert(0,'<clipPath id="%s"><path d="%s"/></clipPath>'%(cid,d))
        if shade and cut:
            out.append('<path d="%s" fill="%s" clip-path="url(#%s)"/>'%(cut,s.paint(shade),cid))
        if light and lightat:
            out.append('<path d="%s" fill="%s" clip-path="url(#%s)"/>'%(lightat,s.paint(light),cid))
        for l in inner or []: out.append(l)
        if ink: out.append('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>'%(d,INK,f(ink)))
        s.body+=out; return s
    def raw(s, x): s.body.append(x); return s
    def line(s, pts, w=1.8, col=INK):
        # An inner line, thinner at both ends: a crescent filled in ink.
        left=[];right=[]
        for i,(x,y) in enumerate(pts):
            a=pts[max(i-1,0)]; b=pts[min(i+1,len(pts)-1)]; dx=b[0]-a[0]; dy=b[1]-a[1]; L=math.hypot(dx,dy) or 1
            k=math.sin(math.pi*(i/(len(pts)-1)))*w/2+0.2
            left.append((x-dy/L*k,y+dx/L*k)); right.append((x+dy/L*k,y-dx/L*k))
        p=poly(left+right[::-1]); s.track(p,0.5)
        s.body.append('<path d="%s" fill="%s"/>'%(p,s.paint(col))); return s
    def save(s, name):
        if s.warp: warp_all(s)
        x,y,w,h=s.vb
        if s.pts and not s.fixed:
            x0=min(p[0] for p in s.pts); y0=min(p[1] for p in s.pts); x1=max(p[0] for p in s.pts); y1=max(p[1] for p in s.pts)
            x,y,w,h=math.floor(x0),math.floor(y0),math.ceil(x1-x0)+1,math.ceil(y1-y0)+1
        defs=''.join('<linearGradient id="slot-%s"><stop offset="0" stop-color="%s"/></linearGradient>'%(k,SW.get(k,'#808080')) for k in sorted(s.slots))
        marks='<circle id="pivot" cx="%s" cy="%s" r="2"/>'%(f(s.pivot[0]),f(s.pivot[1]))+''.join('<circle id="joint-%s" cx="%s" cy="%s" r="2"/>'%(k,f(v[0]),f(v[1])) for k,v in s.joints.items())
        txt='<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s %s %s %s">\n  <defs>%s</defs>\n  <g id="marks" display="none">%s</g>\n  %s\n</svg>\n'%(f(x),f(y),f(w),f(h),defs,marks,'\n  '.join(s.body))
        p=os.path.join(OUT,name+'.svg'); os.makedirs(os.path.dirname(p),exist_ok=True); open(p,'w').write(txt)
def outline(d, steps=24):
    """Points along a path of M, L, C and Z commands (all the generator writes)."""
    import re
    tokens=re.findall(r'[MLCZ]|-?\d+(?:\.\d+)?', d); pts=[]; i=0; cur=(0.0,0.0); cmd=None
    def num():
        nonlocal i
        v=float(tokens[i]); i+=1; return v
    while i<len(tokens):
        if tokens[i] in 'MLCZ': cmd=tokens[i]; i+=1
        if cmd=='Z': continue
        if cmd in ('M','L'):
            cur=(num(),num()); pts.append(cur)
        elif cmd=='C':
            c1=(num(),num()); c2=(num(),num()); end=(num(),num())
            for k in range(1,steps+1):
                t=k/steps; u=1-t
                pts.append((u*u*u*cur[0]+3*u*u*t*c1[0]+3*u*t*t*c2[0]+t*t*t*end[0], u*u*u*cur[1]+3*u*u*t*c1[1]+3*u*t*t*c2[1]+t*t*t*end[1]))
            cur=end
    return pts
def right_of(x, top=-300, bottom=300, lean=0):
    return poly([(x,top),(400,top),(400,bottom),(x+lean,bottom)])
def capsule(a,b,r0,r1,n=None):
    """A limb: straight sides between two round ends (radius r0 at a, r1 at b), the ends as true arcs."""
    ax,ay=a;bx,by=b;dx=bx-ax;dy=by-ay;L=math.hypot(dx,dy);ux,uy=dx/L,dy/L;nx,ny=-uy,ux
    k=0.5523
    def P(x,y): return '%s %s'%(f(x),f(y))
    def cap(cx,cy,r,fx,fy,sx,sy):
        # Half a circle about (cx,cy) from cx+s*r round the front f to cx-s*r, in two quarter arcs.
        p0=(cx+sx*r,cy+sy*r); p1=(cx+fx*r,cy+fy*r); p2=(cx-sx*r,cy-sy*r)
        return ' C%s %s %s C%s %s %s'%(P(p0[0]+fx*k*r,p0[1]+fy*k*r),P(p1[0]+sx*k*r,p1[1]+sy*k*r),P(*p1),
                                       P(p1[0]-sx*k*r,p1[1]-sy*k*r),P(p2[0]+fx*k*r,p2[1]+fy*k*r),P(*p2))
    d='M'+P(ax+nx*r0,ay+ny*r0)+' L'+P(bx+nx*r1,by+ny*r1)+cap(bx,by,r1,ux,uy,nx,ny)
    d+=' L'+P(ax-nx*r0,ay-ny*r0)+cap(ax,ay,r0,-ux,-uy,-nx,-ny)
    return d+' Z'
def ellipse(cx,cy,rx,ry,n=10,rot=0):
    pts=[]
    for i in range(n):
        a=2*math.pi*i/n; x=math.cos(a)*rx; y=math.sin(a)*ry
        pts.append((cx+x*math.cos(rot)-y*math.sin(rot), cy+x*math.sin(rot)+y*math.cos(rot)))
    return smooth(pts)
def warp_path(d, fn):
    """The same path with every point moved by fn(x, y): the generator writes absolute M, L and C points only."""
    import re
    out=[]; nums=[]
    for t in re.findall(r'[MLCZ]|-?\d+(?:\.\d+)?', d):
        if t in 'MLCZ': out.append(t); continue
        nums.append(float(t))
        if len(nums)==2:
            x,y=fn(*nums); out.append('%s %s'%(f(x),f(y))); nums=[]
    return ' '.join(out).replace('M ','M').replace('L ','L').replace('C ','C')
def warp_all(s):
    # A drawing reshaped as a whole (a frame's torso): its paths, its canvas and its marks.
    import re
    s.body=[re.sub(r' d="([^"]*)"', lambda m: ' d="%s"'%warp_path(m.group(1), s.warp), b) for b in s.body]
    s.pts=[s.warp(x,y) for x,y in s.pts]; s.pivot=s.warp(*s.pivot); s.joints={k:s.warp(*v) for k,v in s.joints.items()}
    s.warp=None
def lock(root, tip, w, bend=0.0):
    """A lock of hair (or a tail of cloth): a long tapering curve from a root of width w to a point, bowed by bend."""
    rx,ry=root; tx,ty=tip; dx,dy=tx-rx,ty-ry; L=math.hypot(dx,dy) or 1; nx,ny=-dy/L,dx/L
    m1=(rx+dx*0.45+nx*(w*0.55+bend), ry+dy*0.45+ny*(w*0.55+bend)); m2=(rx+dx*0.45-nx*(w*0.55-bend), ry+dy*0.45-ny*(w*0.55-bend))
    return smooth([(rx+nx*w/2,ry+ny*w/2),m1,(tx,ty),m2,(rx-nx*w/2,ry-ny*w/2)],t=0.45)

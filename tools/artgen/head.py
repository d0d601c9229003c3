import os, sys; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen import *
VB=(-34,-62,72,72)
heads={
 'round':[(-20,-26),(-14,-44),(4,-51),(22,-44),(28,-31),(28,-20),(24,-10),(18,-3),(8,1),(-4,-2),(-14,-9)],
 'square':[(-21,-26),(-17,-45),(4,-50),(24,-45),(29,-31),(29,-16),(27,-6),(18,0),(4,1),(-8,-2),(-16,-10)],
 'long':[(-19,-30),(-13,-50),(4,-56),(21,-49),(27,-34),(27,-20),(23,-8),(16,-1),(7,3),(-4,-1),(-14,-10)],
 'narrow':[(-19,-27),(-13,-45),(4,-50),(20,-44),(26,-31),(26,-20),(21,-9),(14,-1),(8,1),(-2,-3),(-13,-11)],
}
for name,pts in heads.items():
    d=D(VB,joints={'face':(16,-24)})
    d.shape(capsule((-1,6),(2,-12),8.5,8),'skin-shade',ink=3)
    d.shape(smooth(pts,t=0.45),'skin','skin-shade',cut=poly([(-40,-8),(0,-4),(30,-14),(40,-10),(40,20),(-40,20)]),light='skin-light',lightat=ellipse(18,-38,3,2))
    d.shape(ellipse(-6,-22,4.5,6,n=8),'skin','skin-shade',cut=right_of(-5),ink=2)
    d.line([(-7,-25),(-5,-20)],1,'skin-shade')
    d.save('fighter/head_'+name)

def eye(d, cx, cy, w, h, iris=True, lid=0.0, shut=None, far=False):
    if shut is not None:
        k=shut
        d.line([(cx-w/2,cy+k),(cx,cy-k*0.6),(cx+w/2,cy+k)],2.4); return
    top=cy-h/2+lid*h
    white=smooth([(cx-w/2,cy),(cx-w/4,top),(cx+w/3,top+0.5),(cx+w/2,cy-1),(cx+w/3,cy+h/2),(cx-w/4,cy+h/2)],t=0.4)
    d.raw('<clipPath id="e%s"><path d="%s"/></clipPath>'%(int(cx*10),white))
    d.raw('<path d="%s" fill="#fbf8f4"/>'%white)
    if iris:
        r=h*0.42
        d.raw('<g clip-path="url(#e%s)"><path d="%s" fill="%s"/><path d="%s" fill="%s"/><path d="%s" fill="%s"/><path d="%s" fill="#140c14"/><path d="%s" fill="#ffffff"/><path d="%s" fill="#ffffff" opacity="0.8"/></g>'%(
            int(cx*10),ellipse(cx+w*0.08,cy+0.5,r*0.8,r,n=10),d.slot('eyes'),ellipse(cx+w*0.08,cy-r*0.3,r*0.8,r*0.6,n=8),d.slot('eyes-shade'),
            ellipse(cx+w*0.08,cy+r*0.45,r*0.55,r*0.35,n=8),d.slot('eyes-light'),ellipse(cx+w*0.1,cy+0.6,r*0.38,r*0.5,n=8),ellipse(cx-w*0.08,cy-r*0.35,r*0.28,r*0.28,n=6),ellipse(cx+w*0.2,cy+r*0.45,r*0.14,r*0.14,n=6)))
    # A thick upper lash line, a thin lower one.
    d.line([(cx-w/2-1,cy+0.5),(cx-w/4,top-0.3),(cx+w/3,top+0.2),(cx+w/2+1.5,cy-1.5)],3.2 if not far else 2.6)
    d.line([(cx-w/4,cy+h/2+0.3),(cx+w/3,cy+h/2)],1)
def brows(d, near, far):
    d.line(near,3,'brow'); d.line(far,2.6,'brow')
def nose(d): d.line([(27,-20),(28.5,-16),(26.5,-15)],1.3,'skin-shade')
faces={}
def face(name, fn):
    d=D(VB); fn(d); nose(d); d.save('fighter/face_'+name)
def focused(d):
    eye(d,13,-23,10,9,lid=0.15); eye(d,24,-23,5.5,8.5,lid=0.15,far=True)
    brows(d,[(7,-31),(12,-32.5),(18,-31)],[(22,-31.5),(26,-31)])
    d.line([(19,-9),(23,-9.5),(25.5,-10.5)],1.6)
def fierce(d):
    eye(d,13,-23,10,8,lid=0.32); eye(d,24,-23,5.5,7.5,lid=0.32,far=True)
    brows(d,[(6,-33),(12,-31),(19,-28)],[(21,-28.5),(26,-30.5)])
    d.raw('<path d="%s" fill="#fbf8f4" stroke="%s" stroke-width="1.4"/>'%(smooth([(17,-11),(25,-12),(25,-8),(17,-8)],t=0.15),INK))
    d.line([(21,-11.5),(21,-8)],0.8)
def hurt(d):
    eye(d,13,-23,10,9,shut=1.5); eye(d,24,-23,5.5,7,lid=0.4,far=True)
    brows(d,[(7,-29),(12,-32),(17,-33.5)],[(22,-33.5),(26,-31)])
    d.raw('<path d="%s" fill="#3a1018" stroke="%s" stroke-width="1.3"/>'%(smooth([(18,-11),(21.5,-12.5),(25,-11),(24,-7.5),(19,-7.5)],t=0.3),INK))
def shout(d):
    eye(d,13,-24,10,10,lid=0.0); eye(d,24,-24,5.5,9,lid=0.0,far=True)
    brows(d,[(6,-35),(12,-32.5),(19,-30)],[(21,-30.5),(26,-33)])
    d.raw('<path d="%s" fill="#3a1018" stroke="%s" stroke-width="1.6"/>'%(smooth([(15,-13),(21,-14.5),(27,-13),(25,-4),(20,-1.5),(16,-5)],t=0.35),INK))
    d.raw('<path d="%s" fill="#e06070"/>'%smooth([(17.5,-4.5),(21,-6),(24.5,-4.5),(21,-2.5)],t=0.3))
    d.raw('<path d="%s" fill="#fbf8f4"/>'%smooth([(16,-12.6),(26,-12.8),(25.4,-11),(16.6,-11)],t=0.1))
def grin(d):
    d.line([(8,-23),(13,-27),(18,-23)],2.6); d.line([(21.5,-23),(24,-26.5),(26.5,-23.5)],2.2)
    brows(d,[(7,-32),(12,-34),(18,-32.5)],[(22,-33),(26,-32)])
    d.raw('<path d="%s" fill="#fbf8f4" stroke="%s" stroke-width="1.5"/>'%(smooth([(15,-13),(21,-12.5),(27,-14.5),(24,-8),(18,-8)],t=0.3),INK))
    d.line([(16,-11.5),(26,-12.5)],0.7)
def grimace(d):
    d.line([(8,-23),(13,-21),(18,-23.5)],2.6); d.line([(21.5,-23.5),(24,-21.5),(26.5,-23)],2.2)
    brows(d,[(7,-28),(12,-30.5),(17,-31.5)],[(22,-31.5),(26,-29)])
    d.line([(17,-8),(20,-10.5),(23,-9),(26,-11)],1.8)
for n,fn in [('focused',focused),('fierce',fierce),('hurt',hurt),('shout',shout),('grin',grin),('grimace',grimace)]: face(n,fn)

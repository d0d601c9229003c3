import os, sys; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen import *
# Legs: the thigh hangs from the hip, the shin from the knee; both widen by the fighter's build in code.
d=D((-20,-8,40,66),joints={'knee':(0,50)})
d.shape(capsule((0,0),(0,50),12,11),'pants','pants-shade',cut=right_of(5,lean=-2),light='pants-light',lightat=ellipse(-8,14,3,9))
d.line([(3,36),(7,44),(4,50)],1.5); d.save('fighter/thigh')
d=D((-20,-8,58,66),joints={'ankle':(0,44)})
d.shape(capsule((0,0),(0,28),10.5,10),'pants','pants-shade',cut=right_of(4),ink=3.5)
# The toe reaches 0.27 in front of the shin, no further: kicks land where the fight expects them.
boot=smooth([(-11,19),(0,17),(11,19),(12,34),(18,38),(23,43),(23.5,48.5),(19,52),(0,52.5),(-11,51.5),(-12,38)],t=0.4)
d.shape(boot,'boots','boots-shade',cut=poly([(-40,46),(60,44),(60,70),(-40,70)]),light='boots-light',lightat=ellipse(-7,30,2.5,7))
d.raw('<path d="%s" fill="url(#slot-boots-shade)"/>'%capsule((-10.5,23),(10.5,23),3,3)); d.slot('boots')
d.line([(-10,24),(0,25.5),(10,24)],1.5); d.line([(12,37),(16,44),(19,50)],1.2); d.save('fighter/shin')
d=D((-30,-20,60,40))
d.shape(smooth([(-24,-12),(0,-15),(24,-12),(26,4),(18,16),(0,18),(-18,16),(-26,4)]),'pants','pants-shade',cut=poly([(-40,6),(40,2),(40,40),(-40,40)]))
d.save('fighter/hips')

chest=[(-20,0),(0,2),(21,0),(29,-30),(32,-50),(27,-72),(0,-75),(-27,-72),(-31,-48),(-27,-25)]
def torso(name, base, extra, frame=''):
    d=D((-38,-84,76,90),joints={'neck':(3,-74),'shoulder_back':(-6,-60),'shoulder_front':(7,-60)})
    if frame: d.warp=frame_warp(frame)
    d.shape(smooth(chest,t=0.3),base,base+'-shade',cut=right_of(12,lean=-6),light=base+'-light',lightat=ellipse(-14,-58,5,9,rot=0.3),inner=None,ink=0)
    extra(d)
    # The belt rides low on the waist.
    d.shape(smooth([(-24,-14),(0,-15),(24,-14),(24,0),(0,2),(-24,0)],t=0.2),'belt','belt-shade',cut=poly([(-40,-6),(40,-6),(40,10),(-40,10)]),ink=2.5)
    d.raw('<path d="%s" fill="none" stroke="%s" stroke-width="4" stroke-linejoin="round"/>'%(smooth(chest,t=0.3),INK))
    d.save('fighter/torso_'+name+('_'+frame if frame else ''))
def gi(d):
    d.raw('<path d="%s" fill="url(#slot-skin)"/>'%smooth([(-5,-73),(8,-46),(21,-73)],t=0.2)); d.slot('skin')
    d.line([(-7,-74),(1,-60),(8,-42)],5,'trim'); d.line([(22,-72),(14,-56),(8,-42)],4.5,'trim'); d.line([(8,-42),(3,-26),(2,-13)],3,'trim')
    d.line([(-20,-40),(-14,-30),(-18,-20)],1.4); d.line([(20,-36),(16,-26)],1.4)
def vest(d):
    d.line([(2,-55),(10,-50),(18,-52)],1.6,'skin-shade'); d.line([(6,-40),(7,-28)],1.2,'skin-shade'); d.line([(14,-40),(15,-29)],1.2,'skin-shade')
    d.shape(smooth([(-20,0),(-3,0),(-6,-72),(-27,-72),(-31,-48),(-27,-25)],t=0.25),'outfit','outfit-shade',cut=poly([(-40,-12),(0,-20),(0,10),(-40,10)]),ink=2.5)
    d.shape(smooth([(16,0),(21,0),(29,-30),(32,-50),(27,-72),(21,-72),(17,-40)],t=0.25),'outfit','outfit-shade',cut=right_of(24),ink=2.5)
    d.line([(-3,-1),(-5,-36),(-6,-71)],3.5,'trim'); d.line([(16,-1),(17,-36),(21,-71)],3.5,'trim')
def coat(d):
    d.line([(-20,-62),(0,-70),(24,-66)],3,'outfit-shade')
    d.shape(smooth([(-20,-68),(3,-73),(24,-70),(25,-82),(3,-84),(-21,-80)],t=0.3),'trim','trim-shade',cut=right_of(14),ink=2.5)
    d.line([(12,-68),(13,-40),(14,-8)],3,'trim')
    for i in range(3): d.shape(ellipse(18,-56+17*i,2.8,2.8,n=8),'trim-light',ink=1.2)
    d.line([(-22,-44),(-18,-32),(-22,-20)],1.4)
def robe(d):
    d.line([(4,-52),(12,-47),(20,-50)],1.6,'skin-shade')
    d.shape(smooth([(-20,0),(21,0),(30,-42),(-5,-72),(-27,-72),(-31,-48),(-27,-25)],t=0.25),'outfit','outfit-shade',cut=poly([(-40,-10),(40,-30),(40,10),(-40,10)]),ink=2.5)
    d.line([(-8,-72),(12,-56),(31,-40)],7,'trim'); d.line([(-16,-50),(-8,-30),(-12,-12)],1.4); d.line([(6,-36),(12,-20)],1.4)
def armour(d):
    for i in range(3):
        y=-16-15*i; w=22+2.5*i
        d.shape(smooth([(-w,y+5),(0,y+7),(w,y+5),(w+1,y-5),(0,y-7),(-w-1,y-5)],t=0.25),'outfit','outfit-shade',cut=right_of(10),light='outfit-light',lightat=ellipse(-w+7,y-3,4,1.6),ink=2.2)
    d.shape(smooth([(-23,-54),(2,-56),(25,-54),(25,-70),(2,-74),(-23,-70)],t=0.25),'trim','trim-shade',cut=right_of(12),light='trim-light',lightat=ellipse(-14,-66,4,1.5),ink=2.5)
    d.shape(ellipse(-16,-62,2.4,2.4,n=8),'trim-shade',ink=1); d.shape(ellipse(20,-62,2.4,2.4,n=8),'trim-shade',ink=1)
def bodysuit(d):
    d.line([(10,-71),(7,-40),(5,-6)],2.6,'trim'); d.line([(-27,-50),(2,-47),(31,-46)],4,'trim')
    d.shape(smooth([(-14,-70),(3,-74),(18,-70),(18,-77),(3,-79),(-14,-77)],t=0.3),'trim','trim-shade',cut=right_of(10),ink=2)
from frames import FRAMES, frame_warp
for n,e in [('gi',gi),('vest',vest),('coat',coat),('robe',robe),('armour',armour),('bodysuit',bodysuit)]:
    for frame in ['']+sorted(FRAMES):
        torso(n,'skin' if n in ('vest','robe') else 'outfit',e,frame)

# Arms: upper arm from the shoulder, forearm from the elbow; the fist, a bracer and the weapons ride on the forearm.
d=D((-18,-16,36,60),joints={'elbow':(0,38)})
d.shape(capsule((0,0),(0,38),10.5,10),'sleeve','sleeve-shade',cut=right_of(4,lean=-1),light='sleeve-light',lightat=ellipse(-6,8,2.5,7))
d.line([(2,28),(6,34),(3,39)],1.3); d.save('fighter/upper_arm')
d=D((-24,-16,48,36)); d.shape(smooth([(-18,4),(-14,-8),(0,-13),(14,-8),(18,4),(12,12),(-12,12)],t=0.35),'trim','trim-shade',cut=poly([(-40,4),(40,0),(40,30),(-40,30)]),light='trim-light',lightat=ellipse(-8,-6,5,2)); d.save('fighter/shoulder_guard')
d=D((-16,-14,32,52),joints={'wrist':(0,34)})
d.shape(capsule((0,0),(0,31),8.5,8),'arm','arm-shade',cut=right_of(3.5),light='arm-light',lightat=ellipse(-5,8,2,6),ink=3.5)
d.shape(smooth([(-10.5,21),(0,20),(10.5,21),(10.5,29),(0,30),(-10.5,29)],t=0.2),'trim','trim-shade',cut=right_of(5),ink=2); d.save('fighter/forearm')
# The fist fills the round of a fist (0.14 about the end of the forearm), which the blows are measured by.
d=D((-14,26,28,28)); d.fixed=True
d.shape(smooth(scaled([(-13,28),(-2,24),(11,27),(16,36),(15,46),(8,54),(-5,54),(-14,46),(-15,36)],0.68,0.75,(0,40)),t=0.4),'gloves','gloves-shade',cut=poly([(-40,44),(40,40),(40,70),(-40,70)]),light='gloves-light',lightat=ellipse(-5,34,2.2,1.6))
d.line([(4.5,32.5),(7,38),(6.5,44)],1.5); d.line([(-1.5,40),(3.5,41)],1.1); d.save('fighter/fist')
d=D((-17,-2,34,36))
d.shape(smooth([(-10.5,7),(0,5),(10.5,7),(11,28),(0,30),(-11,28)],t=0.2),'#9aa4b4','#6a7284',cut=right_of(4),light='#f4f8ff',lightat=ellipse(-6.5,12,1.8,5),ink=2.5)
d.line([(-10.5,17),(10.5,17)],1.2); d.save('fighter/bracer')
d=D((-26,20,146,36))
d.shape(poly([(8,37.5),(93,38.5),(108,43),(93,46),(8,45.5)]),'#dfe6f2','#98a2b8',cut=poly([(0,42.5),(130,42.5),(130,60),(0,60)]),light='#ffffff',lightat=poly([(14,39),(87,39.6),(87,40.6),(14,40.4)]),ink=2.2)
d.shape(smooth([(-18,38),(0,37.5),(0,45),(-18,45)],t=0.1),'#5a3420','#3a2214',cut=poly([(-30,42),(10,42),(10,50),(-30,50)]),ink=2)
d.shape(smooth([(3,30),(9,30),(10,53),(4,53)],t=0.2),'#e0b440','#a07820',cut=right_of(7),light='#fff0b0',lightat=ellipse(5,33,1,3),ink=2)
d.save('fighter/sword')
d=D((-84,28,210,24))
d.shape(capsule((-70,40),(110,40),4.2,4.2),'#7a5030','#553620',cut=poly([(-90,41),(130,41),(130,60),(-90,60)]),light='#c89a70',lightat=capsule((-56,38),(96,38),0.8,0.8),ink=2.2)
for x in (-66,106): d.shape(smooth([(x-6,34),(x+6,34),(x+6,46),(x-6,46)],t=0.15),'trim','trim-shade',cut=poly([(x-10,41),(x+10,41),(x+10,50),(x-10,50)]),light='trim-light',lightat=ellipse(x-2,36,2.5,1),ink=1.8)
d.save('fighter/staff')
d=D((-4,20,56,40))
for i in range(3):
    y=36+5*i; d.shape(poly([(6,y-2),(46,y+1-4*i),(6,y+2.5)]),'#dfe6f2','#98a2b8',cut=poly([(0,y+0.5),(60,y+0.5),(60,y+8),(0,y+8)]),ink=1.6)
d.save('fighter/claws')

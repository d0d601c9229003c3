import os, sys, math; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen import *
VB=(-80,-125,170,210)
C=(4,-27)  # the skull's middle
def radial(a_deg, r): a=math.radians(a_deg); return (C[0]+math.cos(a)*r, C[1]-math.sin(a)*r)
def locks(d, lock_plan, tone):
    for root,tip,w,b in lock_plan: d.shape(lock(root,tip,w,b),tone,ink=2.6)
def cap(d, fringe=True):
    # The hair over the crown, its shadow underneath, one highlight streak along the curve of the head.
    pts=[(-24,-20),(-22,-38),(-10,-52),(6,-56),(21,-50),(30,-38),(31,-28),(22,-33),(12,-35),(0,-33),(-12,-27)]
    streak=smooth([(-14,-42),(-2,-50),(12,-50),(10,-47),(-2,-46),(-12,-39)],t=0.4)
    d.shape(smooth(pts,t=0.4),'hair','hair-shade',cut=poly([(-40,-30),(40,-36),(40,0),(-40,0)]),light='hair-light',lightat=streak,ink=3)
    if fringe:
        locks(d,[((8,-44),(18,-24),9,2),((18,-44),(29,-22),8,2),((-2,-44),(7,-27),9,2)],'hair')
def hair(name, back=None, front=None):
    if back:
        d=D(VB); back(d); d.save('fighter/hair_%s_back'%name)
    if front:
        d=D(VB); front(d); d.save('fighter/hair_%s_front'%name)
def spiky_b(d):
    lock_plan=[]
    for i,a in enumerate([170,150,128,106,84,62]):
        L=[34,42,48,50,46,36][i]; root=radial(a,16); tip=radial(a+22,16+L); lock_plan.append((root,tip,17,-3))
    locks(d,lock_plan[:3],'hair-shade'); locks(d,lock_plan[3:],'hair')
def swept_b(d):
    # Swept flat back from the brow: it streams behind the head, never above the crown.
    locks(d,[((0,-44),(-62,-44),14,3),((0,-36),(-66,-30),15,3),((-4,-28),(-58,-16),13,3)],'hair-shade')
    locks(d,[((10,-46),(-52,-50),12,3)],'hair')
def long_b(d):
    locks(d,[((-6,-46),(-30,60),30,-6),((-16,-30),(-46,44),24,-4),((4,-40),(-12,66),22,-4)],'hair-shade')
    d.shape(lock((-2,-48),(-38,30),34,-8),'hair','hair-shade',cut=right_of(-20),ink=3)
def mohawk_b(d):
    locks(d,[(radial(a,22),radial(a+8,52+10*math.sin(math.radians(a))),14,-2) for a in (150,125,100,75)],'hair')
def topknot_b(d):
    d.shape(ellipse(-8,-58,11,10),'hair','hair-shade',cut=poly([(-30,-58),(10,-62),(10,-40),(-30,-40)]),light='hair-light',lightat=ellipse(-12,-63,4,2),ink=3)
    d.shape(smooth([(-14,-49),(-2,-49),(-2,-44),(-14,-44)],t=0.1),'trim','trim-shade',cut=right_of(-8),ink=2)
def ponytail_b(d):
    d.shape(lock((-20,-46),(-56,30),22,-9),'hair','hair-shade',cut=right_of(-40),light='hair-light',lightat=lock((-28,-40),(-48,4),4,-3),ink=3)
    d.shape(ellipse(-22,-45,6,5),'trim','trim-shade',cut=right_of(-22),ink=2)
def bob_b(d):
    d.shape(smooth([(20,-52),(-10,-56),(-30,-38),(-31,-2),(-18,2),(-4,-4),(0,-20)],t=0.4),'hair-shade',ink=3)
def bob_f(d):
    cap(d,fringe=False)
    d.shape(smooth([(-2,-52),(22,-50),(30,-34),(30,-28),(4,-30)],t=0.3),'hair','hair-shade',cut=poly([(-10,-34),(40,-34),(40,0),(-10,0)]),ink=2.5)
def braid_b(d):
    for i in range(6):
        cx=-24-3*i; cy=-24+15*i; col='hair' if i%2==0 else 'hair-shade'
        d.shape(ellipse(cx,cy,9-0.7*i,9-0.5*i,n=8),col,ink=2.4)
    d.shape(smooth([(-43,62),(-33,62),(-33,68),(-43,68)],t=0.1),'trim','trim-shade',cut=right_of(-38),ink=1.8)
    d.shape(lock((-38,68),(-40,84),8,0),'hair',ink=2)
def curly_b(d):
    for i in range(10):
        a=200-20*i; p=radial(a,27); d.shape(ellipse(p[0],p[1],13,12,n=9),'hair' if i%2 else 'hair-shade',ink=2.6)
    d.shape(ellipse(-24,-6,12,11,n=9),'hair-shade',ink=2.6)
def curly_f(d):
    cap(d,fringe=False)
    for p,r in [((16,-46),9),((27,-36),7.5),((4,-52),9)]: d.shape(ellipse(p[0],p[1],r,r*0.95,n=9),'hair','hair-shade',cut=right_of(p[0]+r*0.3),ink=2.4)
def buzz_f(d):
    pts=[(-24,-20),(-21,-38),(-10,-50),(6,-53),(20,-48),(28,-38),(14,-39),(0,-36),(-12,-30)]
    d.shape(smooth(pts,t=0.4),'hair-shade','hair',cut=poly([(-40,-60),(40,-60),(40,-46),(-40,-40)]),ink=2.2)
def twin_b(d):
    for root,tip,b in [((-10,-50),(-48,22),-7),((2,-54),(-30,8),-6)]:
        d.shape(lock(root,tip,20,b),'hair','hair-shade',cut=right_of(root[0]-16),light='hair-light',lightat=lock((root[0]-6,root[1]+6),(tip[0]+10,tip[1]-30),3,-2),ink=3)
    for p in [(-10,-50),(2,-54)]: d.shape(ellipse(p[0],p[1],5.5,5,n=8),'trim','trim-shade',cut=right_of(p[0]),ink=2)
def side_f(d):
    cap(d,fringe=False)
    d.line([(-4,-54),(2,-44)],2,'hair-shade')
    d.shape(lock((6,-50),(30,-8),16,5),'hair','hair-shade',cut=right_of(22),light='hair-light',lightat=lock((10,-46),(24,-22),3,2),ink=3)
def wild_b(d):
    lock_plan=[]
    for i in range(11):
        a=-40+22*i; L=14+6*((i*7)%3); root=radial(a,18); tip=radial(a+14,18+L); lock_plan.append((root,tip,15,-2))
    locks(d,lock_plan[0::2],'hair-shade'); locks(d,lock_plan[1::2],'hair')
def front_wild(d):
    cap(d,fringe=False); locks(d,[((10,-46),(24,-22),10,3),((20,-46),(33,-26),8,3),((0,-48),(8,-30),9,2)],'hair')
hair('spiky',spiky_b,cap); hair('swept',swept_b,cap); hair('long',long_b,cap); hair('mohawk',mohawk_b,buzz_f)
hair('topknot',topknot_b,cap); hair('ponytail',ponytail_b,cap); hair('bob',bob_b,bob_f); hair('braid',braid_b,cap)
hair('curly',curly_b,curly_f); hair('buzz',None,buzz_f); hair('twin_tails',twin_b,cap); hair('side_part',None,side_f)
hair('wild',wild_b,front_wild)
# Trinkets on the head.
d=D(VB); d.shape(smooth([(-23,-33),(28,-36),(29,-29),(-22,-27)],t=0.2),'band','band-shade',cut=poly([(-40,-31),(40,-33),(40,0),(-40,0)]),ink=2.5)
d.shape(lock((-22,-31),(-48,-18),7,3),'band',ink=2); d.shape(lock((-22,-31),(-46,-36),6,-2),'band-shade',ink=2); d.save('fighter/headband')
d=D(VB); d.shape(lock((10,-44),(18,-68),9,-3),'#efe6d0','#bfae90',cut=right_of(14),ink=2.4); d.shape(lock((-6,-44),(-8,-66),8,-3),'#d8cdb4',ink=2.4); d.save('fighter/horns')
d=D(VB); d.shape(smooth([(-2,-21),(28,-21),(27,-9),(14,2),(-3,-2)],t=0.35),'trim-shade','belt',cut=poly([(-10,-8),(40,-12),(40,10),(-10,10)]),ink=2.6)
d.line([(0,-21),(27,-21)],1.4,'trim'); d.save('fighter/mask')
ring=ellipse(-6,-13,3.5,3.5,n=8)
d=D(VB); d.track(ring,1.2); d.raw('<path d="%s" fill="none" stroke="#f0c840" stroke-width="2.4"/>'%ring); d.save('fighter/earring')
d=D(VB); d.line([(14,-37),(17,-26),(20,-14)],2.2,'#b04040'); d.line([(13,-30),(18,-31)],1.2,'#b04040'); d.save('fighter/scar')

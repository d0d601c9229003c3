import os, sys, math; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen import *
# The parts that make single heroes their own: one hair style and the trinkets no two heroes share.
# Head space as in hair.py: the face toward +x, the near eye at (13,-23), the mouth about (21,-10).
VB=(-80,-125,170,210)

# The undercut: the sides shaved to a shadow, the top grown long and falling forward over the near eye.
d=D(VB)
d.shape(smooth([(-24,-20),(-21,-38),(-10,-50),(6,-53),(20,-48),(28,-38),(14,-39),(0,-36),(-12,-30)],t=0.4),'hair-shade',ink=2.2)
top=smooth([(-12,-46),(0,-60),(18,-60),(32,-48),(38,-30),(30,-16),(22,-26),(18,-36),(6,-44),(-6,-42)],t=0.4)
d.shape(top,'hair','hair-shade',cut=poly([(-20,-44),(44,-38),(44,0),(-20,0)]),light='hair-light',lightat=smooth([(-2,-52),(12,-57),(24,-52),(22,-49),(10,-52),(0,-49)],t=0.4),ink=3)
d.shape(lock((24,-40),(33,-14),8,3),'hair-shade',ink=2.2)
d.line([(2,-54),(16,-50),(28,-38)],1.2)
d.save('fighter/hair_undercut_front')

# A patch over the near eye on a thin strap round the head.
d=D(VB)
d.line([(8,-29),(-6,-36),(-22,-34)],2.2,'#20141a'); d.line([(19,-26),(27,-30)],1.8,'#20141a')
d.shape(smooth([(6,-28),(13,-30),(20,-27),(19,-19),(13,-16),(7,-20)],t=0.4),'#2a1c24','#170e14',cut=poly([(0,-22),(30,-25),(30,0),(0,0)]),light='#6a5a66',lightat=ellipse(10,-26,2,1),ink=2)
d.save('fighter/eyepatch')

# A full beard from the jaw to below the chin, and a moustache over the lip, in the hair's colours.
d=D(VB)
beard=smooth([(-6,-18),(2,-8),(12,-5),(18,-6),(24,-6),(29,-9),(29,0),(24,12),(14,22),(4,18),(-4,6)],t=0.4)
d.shape(beard,'hair','hair-shade',cut=poly([(-20,4),(40,-2),(40,40),(-20,40)]),light='hair-light',lightat=lock((4,-4),(16,12),3,1),ink=2.6)
d.shape(lock((21,-13),(10,-8),5,1),'hair',ink=1.6); d.shape(lock((22,-13),(29,-7),4.5,-1),'hair-shade',ink=1.4)
d.line([(8,4),(12,14)],1.1); d.line([(18,6),(18,16)],1.1)
d.save('fighter/beard')

# A gold circlet across the brow, a stone set at the front.
d=D(VB)
d.shape(smooth([(-23,-34),(28,-38),(29,-33),(-22,-29)],t=0.2),'#e8c050','#a87820',cut=poly([(-40,-32),(40,-35),(40,0),(-40,0)]),light='#fff2b0',lightat=ellipse(-4,-35,6,0.8),ink=2)
d.shape(smooth([(24,-42),(28,-36),(24,-30),(20,-36)],t=0.1),'aura-light','aura-shade',cut=right_of(24),ink=1.6)
d.save('fighter/circlet')

# Goggles pushed up on the forehead: a leather strap, brass rims, glass that catches the light.
d=D(VB)
d.shape(smooth([(-24,-36),(8,-40),(8,-34),(-23,-30)],t=0.2),'#4a3020','#2e1c12',cut=poly([(-40,-33),(40,-37),(40,0),(-40,0)]),ink=2)
for cx,rx in ((13,7),(26,4.2)):
    d.shape(ellipse(cx,-40,rx+2.2,7.5,n=10),'#c8a050','#8a6a2a',cut=right_of(cx+1),light='#fff0b0',lightat=ellipse(cx-rx*0.5,-45,1.4,1),ink=2)
    d.shape(ellipse(cx,-40,rx,5.2,n=10),'#8ad8e8','#4a98b0',cut=poly([(cx-10,-40),(cx+10,-43),(cx+10,-30),(cx-10,-30)]),light='#ffffff',lightat=ellipse(cx-rx*0.35,-42.5,rx*0.3,1.2),ink=1.2)
d.save('fighter/goggles')

# A gem in the forehead, lit in the aura's colour.
d=D(VB)
d.shape(smooth([(20.5,-41),(24,-36),(20.5,-31.5),(17,-36)],t=0.15),'aura','aura-shade',cut=right_of(21),light='aura-light',lightat=ellipse(19.2,-37.5,1,1.4),ink=1.6)
d.save('fighter/brow_gem')

# A long feather tucked in the hair behind the crown, its vane in the trim's colour.
d=D(VB)
d.shape(lock((-10,-44),(-46,-112),14,-5),'trim','trim-shade',cut=poly([(-60,-120),(-26,-120),(-14,-40),(-60,-40)]),light='trim-light',lightat=lock((-14,-56),(-36,-96),3,-2),ink=2.4)
d.line([(-12,-46),(-26,-78),(-44,-108)],1.4)
for i in range(4):
    y=-60-11*i; x=-17-5.5*i
    d.line([(x,y),(x-7,y-1),(x-10,y+2)],1.0)
d.save('fighter/feather')

# Hip space as in cloth.py: a gourd flask hanging on a cord at the back hip.
d=D((-60,-20,60,80))
d.line([(-16,-2),(-20,6),(-24,10)],2.2,'trim')
d.shape(ellipse(-25,14,6,6.5,n=10),'#d8a848','#9a6e24',cut=right_of(-24),light='#fff0b8',lightat=ellipse(-27,11,1.6,1.2),ink=2.2)
d.shape(ellipse(-26,32,10,11.5,n=12),'#d8a848','#9a6e24',cut=right_of(-24),light='#fff0b8',lightat=ellipse(-30,27,2.4,1.8),ink=2.6)
d.shape(smooth([(-31,21),(-20,21),(-20,24),(-31,24)],t=0.1),'trim','trim-shade',cut=right_of(-24),ink=1.4)
d.shape(smooth([(-28,5),(-22,5),(-22,9),(-28,9)],t=0.1),'#7a4a2a',ink=1.4)
d.save('fighter/gourd')

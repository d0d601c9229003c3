import os, sys, math; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen import *
# Torso space: the waist at 0, the shoulders 72 up.
d=D((-72,-84,100,170))
d.shape(smooth([(-22,-72),(12,-72),(0,-20),(-8,40),(-28,66),(-46,72),(-64,52),(-52,0)],t=0.4),'cape','cape-shade',cut=poly([(-100,-90),(-30,-90),(-20,90),(-100,90)]),ink=3)
d.line([(-30,-40),(-38,10),(-44,56)],1.6); d.line([(-12,-30),(-20,20),(-26,60)],1.4); d.save('fighter/cape')
d=D((-34,-86,68,26)); d.shape(smooth([(-25,-68),(2,-66),(27,-70),(26,-80),(2,-82),(-24,-79)],t=0.35),'scarf','scarf-shade',cut=poly([(-40,-72),(40,-74),(40,-60),(-40,-60)]),light='scarf-light',lightat=ellipse(-12,-78,5,1.5),ink=2.6)
d.line([(-4,-80),(-2,-68)],1.2); d.save('fighter/scarf')
d=D((-80,-90,80,70)); d.shape(lock((-16,-76),(-70,-46),11,4),'scarf','scarf-shade',cut=poly([(-80,-60),(0,-80),(0,0),(-80,0)]),ink=2.6)
d.shape(lock((-18,-72),(-58,-30),9,3),'scarf-shade',ink=2.4); d.save('fighter/scarf_tail')
# Hip space: the hips' middle at 0, the knees about 50 down.
d=D((-52,-12,80,98)); d.shape(smooth([(-26,-5),(20,-5),(8,40),(4,74),(-28,82),(-44,62),(-38,20)],t=0.4),'outfit-shade','outfit',cut=poly([(-60,50),(40,30),(40,100),(-60,100)]),ink=3)
d.line([(-14,10),(-20,44),(-24,72)],1.4); d.save('fighter/coat_tails')
d=D((-44,-12,88,100)); d.shape(smooth([(-26,-5),(24,-5),(30,40),(35,78),(0,82),(-36,78),(-31,40)],t=0.3),'outfit','outfit-shade',cut=right_of(8,lean=12),ink=3)
d.shape(smooth([(-36,73),(0,77),(35,73),(35,80),(0,84),(-36,80)],t=0.2),'trim','trim-shade',cut=right_of(10),ink=2)
d.line([(10,0),(14,40),(16,74)],1.6); d.line([(-14,20),(-18,60)],1.3); d.save('fighter/robe_skirt')
d=D((-44,-10,40,76)); d.shape(lock((-20,2),(-34,62),8,-2),'belt','belt-shade',cut=right_of(-26),ink=2.4); d.shape(lock((-16,2),(-22,52),7,-1),'belt-shade',ink=2.2); d.save('fighter/sash_tails')
d=D((-24,-22,20,20)); d.shape(ellipse(-14,-7,7,6,n=8),'belt-light','belt',cut=right_of(-13),ink=2); d.save('fighter/sash_knot')
d=D((-30,-84,64,26))
for i in range(7):
    a=math.pi*(1.1+0.8*i/6); x=4+math.cos(a)*21; y=-76-math.sin(a)*14
    d.shape(ellipse(x,y,3.4,3.4,n=8),'#e6c050' if i%2==0 else '#8a3a2a',ink=1.2)
d.save('fighter/beads')
# The portrait's backdrop: a disc of the fighter's aura, lit from the upper left, with a rim.
d=D((-100,-100,200,200)); d.fixed=True
d.raw('<radialGradient id="glow" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="url(#slot-aura-light)"/><stop offset="0.55" stop-color="url(#slot-aura)"/><stop offset="1" stop-color="url(#slot-aura-shade)"/></radialGradient>'); d.slot('aura')
d.raw('<circle r="95" fill="url(#glow)"/><circle r="95" fill="#140c1c" opacity="0.45"/><circle r="92" fill="none" stroke="url(#slot-aura-light)" stroke-width="7"/><circle r="96" fill="none" stroke="%s" stroke-width="3"/>'%INK)
d.save('portrait/backdrop')

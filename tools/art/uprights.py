"""Writes the body plans of a two-legged figure seen from the front and from behind (rigs/BipedFront.rig, rigs/BipedBack.rig).
The back is the front mirrored: every x and every rotation changes sign, and the slots draw in another order."""

import os
import re

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))

BONES = """bone root
bone body parent=root
bone hip parent=body pos=0,53
bone torso parent=hip
bone head parent=torso pos=0,44
bone armBack parent=torso pos=16,40
bone handBack parent=armBack pos=0,-31
bone armFront parent=torso pos=-16,40
bone handFront parent=armFront pos=0,-31
bone legBack parent=hip pos=8,0
bone legFront parent=hip pos=-8,0
bone Slot_Buff parent=body pos=0,168   # buff icons ride above the head
"""

SLOTS_FRONT = """slot shadow bone=root attachment=Shadow
slot legBack bone=legBack attachment=Leg
slot legFront bone=legFront attachment=Leg
slot torso bone=torso attachment=Torso
slot head bone=head attachment=Head
slot armBack bone=armBack attachment=Arm
slot torch bone=handBack attachment=Torch
slot armFront bone=armFront attachment=Arm
slot weapon bone=handFront attachment=Weapon
"""

# From behind the torch and the blade are held out in front, beyond the body, so they draw first.
SLOTS_BACK = """slot shadow bone=root attachment=Shadow
slot torch bone=handBack attachment=Torch
slot weapon bone=handFront attachment=Weapon
slot legBack bone=legBack attachment=Leg
slot legFront bone=legFront attachment=Leg
slot armBack bone=armBack attachment=Arm
slot armFront bone=armFront attachment=Arm
slot torso bone=torso attachment=Torso
slot head bone=head attachment=Head
"""

ANIMATIONS = """# Standing: a slow breath; the torch is held up and out, the blade hangs low.
animation Stand01 length=1.6
  bone torso scaleY 0:1 0.8:1.03 1.6:1
  bone hip y 0:0 0.8:-0.6 1.6:0
  bone head y 0:0 0.8:1.2 1.6:0
  bone head rot 0:0 0.8:1.5 1.6:0
  bone armFront rot 0:-6 0.8:-9 1.6:-6
  bone handFront rot 0:6 0.8:8 1.6:6
  bone armBack rot 0:38 0.8:42 1.6:38
  bone handBack rot 0:-38 0.8:-42 1.6:-38

# Walking towards or away: each leg lifts in turn, the hip bobs, the body rocks from side to side.
animation Walk01 length=0.8
  bone legFront scaleY 0:1 0.2:0.82 0.4:1 0.8:1
  bone legFront y 0:0 0.2:3 0.4:0 0.8:0
  bone legBack scaleY 0:1 0.4:1 0.6:0.82 0.8:1
  bone legBack y 0:0 0.4:0 0.6:3 0.8:0
  bone hip y 0:-2 0.2:0 0.4:-2 0.6:0 0.8:-2
  bone torso rot 0:-2 0.2:0 0.4:2 0.6:0 0.8:-2
  bone head rot 0:2 0.4:-2 0.8:2
  bone armFront rot 0:-4 0.2:-14 0.4:-4 0.6:4 0.8:-4
  bone handFront rot 0:6 0.8:6
  bone armBack rot 0:40 0.2:36 0.4:40 0.6:44 0.8:40
  bone handBack rot 0:-40 0.2:-36 0.4:-40 0.6:-44 0.8:-40

# Ready: feet apart, the blade raised to the side, quick breaths.
animation Ready01 length=1
  bone hip y 0:-4 0.5:-5.5 1:-4
  bone legFront rot 0:-7 1:-7
  bone legBack rot 0:7 1:7
  bone torso scaleY 0:1 0.5:1.025 1:1
  bone armFront rot 0:-48 0.5:-52 1:-48
  bone handFront rot 0:30 0.5:32 1:30
  bone armBack rot 0:44 0.5:48 1:44
  bone handBack rot 0:-44 0.5:-48 1:-44

# Striking: the blade goes up over the shoulder, comes down hard across the body, follows through and settles.
animation Attack01 length=0.7
  bone armFront rot 0:-48 0.22:-165 0.32:-10 0.45:18 0.7:-48 ease=OutQuad
  bone handFront rot 0:30 0.22:40 0.32:-10 0.45:-20 0.7:30 ease=OutQuad
  bone torso rot 0:0 0.22:-7 0.32:8 0.45:9 0.7:0 ease=OutQuad
  bone torso scaleY 0:1 0.22:1.05 0.32:0.94 0.45:0.98 0.7:1
  bone head rot 0:0 0.22:-4 0.32:5 0.7:0
  bone hip y 0:-4 0.22:-3 0.32:-8 0.7:-4
  bone legFront rot 0:-7 0.32:-11 0.7:-7
  bone legBack rot 0:7 0.32:11 0.7:7
  bone armBack rot 0:44 0.22:56 0.32:36 0.7:44
  bone handBack rot 0:-44 0.22:-56 0.32:-36 0.7:-44
  bone root y 0:0 0.22:2 0.32:-3 0.45:-2 0.7:0
  event 0.33 Hit
  event 0.7 End

# Dying: a jolt, the knees give, and the body topples to one side with a small bounce.
animation Death01 length=1.1
  bone torso rot 0:0 0.15:-8 0.6:-4 1.1:-4
  bone head rot 0:0 0.15:-10 0.6:12 0.8:6 1.1:8
  bone body rot 0:0 0.15:-3 0.55:84 0.68:76 0.82:84 1.1:84 ease=InQuad
  bone body y 0:0 0.55:10 1.1:10
  bone root x 0:0 0.15:3 0.55:6 1.1:6
  bone hip y 0:0 0.3:-8 1.1:-6
  bone armFront rot 0:-6 0.3:-110 0.7:-80 1.1:-86
  bone armBack rot 0:38 0.3:120 0.7:95 1.1:100
  bone handBack rot 0:-38 0.3:-20 1.1:-10
  bone legFront rot 0:0 0.4:-18 0.8:-10 1.1:-12
  bone legBack rot 0:0 0.4:12 0.8:6 1.1:6
  event 1.1 Dead

# Digging: the pick comes down twice in front of the body.
animation Dig01 length=0.9
  bone armFront rot 0:-30 0.15:-165 0.3:-5 0.45:-160 0.6:-5 0.9:-30 ease=OutQuad
  bone handFront rot 0:20 0.15:40 0.3:-10 0.45:40 0.6:-10 0.9:20
  bone torso scaleY 0:1 0.15:1.04 0.3:0.94 0.45:1.04 0.6:0.94 0.9:1
  bone hip y 0:-2 0.3:-6 0.6:-6 0.9:-2
  event 0.3 Hit
  event 0.9 End

# Jumping: a crouch, a spring with the legs tucked, a soft landing.
animation Jump01 length=0.8
  bone hip y 0:0 0.15:-10 0.3:2 0.55:2 0.65:-8 0.8:0
  bone root y 0:0 0.15:0 0.4:34 0.6:0 0.8:0 ease=OutQuad
  bone legFront scaleY 0:1 0.15:0.8 0.35:0.75 0.6:1 0.8:1
  bone legBack scaleY 0:1 0.15:0.8 0.35:0.75 0.6:1 0.8:1
  bone armFront rot 0:-6 0.15:-20 0.35:-150 0.6:-40 0.8:-6
  bone armBack rot 0:38 0.35:150 0.8:38
  event 0.8 End

# Casting a skill: both hands rise overhead, gather, and throw it forward.
animation Skill01 length=0.9
  bone armFront rot 0:-20 0.35:-170 0.5:-60 0.9:-20 ease=OutQuad
  bone armBack rot 0:38 0.35:170 0.5:60 0.9:38 ease=OutQuad
  bone torso scaleY 0:1 0.35:1.06 0.5:0.95 0.9:1
  bone hip y 0:0 0.35:2 0.5:-5 0.9:0
  bone root y 0:0 0.5:-2 0.9:0
  event 0.5 Hit
  event 0.9 End

# Using an item: the hand lifts it to the mouth and the head tips back.
animation Use01 length=0.7
  bone armFront rot 0:-6 0.2:-150 0.5:-150 0.7:-6
  bone handFront rot 0:6 0.2:60 0.5:60 0.7:6
  bone head y 0:0 0.2:2 0.5:2 0.7:0
  bone head scaleY 0:1 0.2:0.96 0.5:0.96 0.7:1
  event 0.7 End
"""


def mirror(text):
    def flip_number(m):
        v = m.group(0)
        return v[1:] if v.startswith("-") else ("-" + v if v != "0" else v)

    out = []
    for line in text.splitlines():
        words = line.split()
        if line.startswith("bone ") and "pos=" in line:
            line = re.sub(r"pos=(-?[\d.]+),", lambda m: "pos=%s," % flip_number(re.match(r"-?[\d.]+", m.group(1))), line)
        elif len(words) > 2 and words[0] == "bone" and words[2] in ("rot", "x"):
            line = re.sub(r"(?<=:)-?[\d.]+", flip_number, line)
        out.append(line)
    return "\n".join(out) + "\n"


HEAD = {
    "BipedFront": "# BipedFront: a two-legged figure seen from the front (walking down the screen), feet at the origin, y up.\n"
    "# Its own right hand, holding the weapon, is on the viewer's left; the torch is in the other hand.\n"
    "# Skins dress the attachments Shadow, Leg, Arm, Torso, Head, Weapon and Torch.\n\n",
    "BipedBack": "# BipedBack: a two-legged figure seen from behind (walking up the screen): the front plan mirrored.\n"
    "# Skins dress the attachments Shadow, Leg, Arm, Torso, Head, Weapon and Torch.\n\n",
}


# Only the front view is tapped in the hub, so only it has the companion's reaction.
TOUCH = """
# Tapped in the hub: a little hop of surprise, a wave of the front hand over the head, and a shy tilt back to rest.
animation Touch01 length=1.2
  bone hip y 0:0 0.1:-5 0.25:3 0.4:0 1.2:0
  bone root y 0:0 0.1:0 0.25:10 0.4:0 1.2:0 ease=OutQuad
  bone armFront rot 0:-6 0.3:-160 0.5:-130 0.7:-165 0.9:-130 1.2:-6 ease=OutQuad
  bone handFront rot 0:6 0.3:-20 0.5:20 0.7:-20 0.9:20 1.2:6
  bone head rot 0:0 0.3:-6 0.8:8 1.2:0
  bone torso scaleY 0:1 0.1:0.94 0.25:1.05 0.4:1 1.2:1
  event 1.2 End
"""


def main():
    front = BONES + "\n" + SLOTS_FRONT + "\n" + ANIMATIONS + TOUCH
    back = mirror(BONES) + "\n" + SLOTS_BACK + "\n" + mirror(ANIMATIONS)
    for name, text in (("BipedFront", front), ("BipedBack", back)):
        with open(os.path.join(ROOT, "content", "rigs", name + ".rig"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write(HEAD[name] + text)


if __name__ == "__main__":
    main()

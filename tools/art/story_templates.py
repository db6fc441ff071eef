"""Writes the story scenes' templates (content/screens/UI/Story/): a head for the hero and each partner in both moods
(head_NN_calm, head_NN_moved), whose root fades as one (a transparency group) and shakes, by itself when the speaker is
moved and as a recoil when struck; a background for each story backdrop (story_crypt, ...), a root image over the whole
view; and a full-screen picture of each large portrait (portrait_NN), which fades as one.  The pictures are drawn by
portraits.py and scenes.py.  Run: python3 tools/art/story_templates.py"""

import os

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "screens", "UI", "Story")
ART = os.path.join(ROOT, "content", "art")

# A speaker shaken by what they hear: small, quick, dying away. Struck from the other side: knocked back, then steadied.
SELF = ("6,0 -6,0 5,0 -5,0 3,0 -2,0 0,0", "0.04 0.04 0.04 0.04 0.04 0.04 0.04")
STRUCK = ("18,6 -10,-2 7,1 -4,0 0,0", "0.05 0.07 0.06 0.06 0.06")
HEAD_SIZE, VIEW, PORTRAIT = (320, 320), (720, 1280), (480, 640)


def write(name, note, body):
    os.makedirs(OUT, exist_ok=True)
    with open(os.path.join(OUT, name + ".xml"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write("<!-- %s -->\n%s\n" % (note, body.strip()))


def head(n, mood):
    name = "head_%02d_%s" % (n, mood)
    who = "the hero" if n == 0 else "partner %d" % n
    w, h = HEAD_SIZE
    write(name, "The story head of %s, %s, centred on a root that the scene puts at the left or the right." % (who, mood), f"""
<Node
  name="{name}"
  with="Group SelfShake AttackShake"
  size="{w},{h}"
  SelfShake.listPos="{SELF[0]}"
  SelfShake.listTime="{SELF[1]}"
  AttackShake.listPos="{STRUCK[0]}"
  AttackShake.listTime="{STRUCK[1]}"
>
  <Image name="Head" sprite="Story/{name}" size="{w},{h}" />
</Node>""")


def background(name, note):
    w, h = VIEW
    write(name, "The story background %s over the whole view." % note, f"""
<Image name="{name}" sprite="Story/{name}" size="{w},{h}" />""")


def picture(n):
    name = "portrait_%02d" % n
    w, h = PORTRAIT
    who = "the hero" if n == 0 else "partner %d" % n
    write(name, "A full-screen story picture: the large portrait of %s, fading in and out as one." % who, f"""
<Node name="{name}" with="Group" size="{w},{h}">
  <Image name="Picture" sprite="Partner/partner_portrait_{n:02d}" size="{w},{h}" />
</Node>""")


def main():
    count = 0
    for n in range(0, 9):
        for mood in ("calm", "moved"):
            head(n, mood)
            count += 1
        picture(n)
        count += 1
    for file in sorted(os.listdir(os.path.join(ART, "Story"))):
        if file.startswith("story_") and file.endswith(".svg"):
            name = file[:-4]
            background(name, "'%s'" % name[len("story_"):])
            count += 1
    print(count, "story templates")


if __name__ == "__main__":
    main()

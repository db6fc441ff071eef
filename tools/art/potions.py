"""Writes the potion families that stand beside the round healing flasks (icon_potion_NN) in content/art/Prop/: a tall
mana flask with blue draught (icon_manapotion_01..03), and a great stoppered jug of each (icon_bighealth_01..03,
icon_bigmana_01..03), in the white, blue and purple tiers: the stopper, the neck band and its gem take the tier's metal,
trim and gem.  80 x 80, light from the upper left.  Run: python3 tools/art/potions.py"""

import os

from icons import TIERS, gem
from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
GLASS = "#9FB8CC"
RED, BLUE = "#D9434E", "#3F8EE0"


def liquid(s, clip, top, colour, bottom=76):
    s.open(clip=clip)
    s.rect(8, top, 64, bottom - top, colour)
    s.rect(8, top + (bottom - top) * 0.55, 64, bottom - top, darker(colour, 0.35))
    s.ellipse(40, top, 30, 3, lighter(colour, 0.35))
    s.circle(34, top + 10, 2.2, lighter(colour, 0.35), opacity=0.8)
    s.circle(45, top + 16, 1.5, lighter(colour, 0.35), opacity=0.8)
    s.close()


def stopper(s, t, x, y, w):
    p = TIERS[t]
    s.rect(x, y, w, 9, p["metal"], rx=3, stroke=INK, sw=3)
    s.path("M%d,%d H%d" % (x + 3, y + 3, x + w - 3), stroke="#FFFFFF", sw=2, opacity=0.6)


def band(s, t, x, y, w):
    p = TIERS[t]
    s.rect(x, y, w, 6, p["trim"], rx=2, stroke=INK, sw=2.5)
    gem(s, x + w / 2, y + 3, 3.2, t)


def vessel(s, body, top, colour):
    """A glass vessel of the given outline: a thick dark edge, pale glass, the draught up to its line, a clean outline."""
    s.path(body, fill=INK, stroke=INK, sw=6)
    s.path(body, fill=GLASS, opacity=0.5)
    liquid(s, s.clip('<path d="%s"/>' % body), top, colour)
    s.path(body, stroke=INK, sw=3)


def mana_flask(t):
    """A tall flask with a long neck, narrower than the round healing flask, blue draught."""
    s = Svg(80, 80, "mana potion, tier %d" % t)
    s.ellipse(40, 75, 18, 4, "#0A0812", opacity=0.45)
    vessel(s, "M33,30 L33,40 Q22,46 22,58 Q22,72 40,72 Q58,72 58,58 Q58,46 47,40 L47,30 Z", 46, BLUE)
    s.path("M27,56 Q27,48 34,44", stroke="#FFFFFF", sw=3.5, opacity=0.85)
    s.path("M36,32 V40", stroke="#FFFFFF", sw=2.2, opacity=0.7)
    band(s, t, 31, 26, 18)
    stopper(s, t, 32, 14, 16)
    s.path("M37,14 Q40,6 43,14", fill=TIERS[t]["metal"], stroke=INK, sw=2.4)
    return s


def great_jug(t, colour, what):
    """A great round-bellied jug with a handle and a wide cork: the strong draught, twice the size of a flask."""
    s = Svg(80, 80, "great %s potion, tier %d" % (what, t))
    s.ellipse(40, 75, 26, 4, "#0A0812", opacity=0.45)
    s.path("M58,36 Q72,36 70,50 Q68,60 58,60", stroke=INK, sw=8)
    s.path("M58,36 Q72,36 70,50 Q68,60 58,60", stroke=GLASS, sw=3.5)
    vessel(s, "M30,22 L30,30 Q12,38 12,54 Q12,72 40,72 Q68,72 68,54 Q68,38 50,30 L50,22 Z", 40, colour)
    s.path("M18,54 Q18,42 28,36", stroke="#FFFFFF", sw=4, opacity=0.85)
    band(s, t, 28, 24, 24)
    stopper(s, t, 29, 12, 22)
    s.rect(33, 6, 14, 7, "#9A6A3E", rx=2, stroke=INK, sw=2.4)
    return s


def main():
    folder = os.path.join(ROOT, "content", "art", "Prop")
    for t in (1, 2, 3):
        mana_flask(t).save(os.path.join(folder, "icon_manapotion_%02d.svg" % t))
        great_jug(t, RED, "healing").save(os.path.join(folder, "icon_bighealth_%02d.svg" % t))
        great_jug(t, BLUE, "mana").save(os.path.join(folder, "icon_bigmana_%02d.svg" % t))
    print("9 potions")


if __name__ == "__main__":
    main()

"""Writes the potion families that stand beside the round healing flasks (icon_potion_NN) in content/art/Prop/: a tall
mana flask with blue draught (icon_manapotion_01..03), and a great stoppered jug of each (icon_bighealth_01..03,
icon_bigmana_01..03), in the white, blue and purple tiers: the stopper, the neck band and its gem take the tier's metal,
trim and gem, and a stronger tier reads apart at a glance: the draught stands higher, a label in the tier's colour is
tied round the belly from the second tier, and the third glows and sparkles under a wax seal.  80 x 80, light from the
upper left.  Run: python3 tools/art/potions.py"""

import os

from icons import TIERS, aura, gem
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


def fill_line(t, full, empty):
    """The draught's surface: a third, two thirds or all of the way from empty to full."""
    return empty + (full - empty) * t / 3


def label(s, t, x, y, w, h, mark):
    """A cloth label of the tier's colour tied round the belly, with the draught's sign on it; none on the first tier."""
    if t < 2:
        return
    cloth = TIERS[t]["cloth"]
    s.rect(x, y, w, h, cloth, rx=2, stroke=INK, sw=2.2)
    s.rect(x + w * 0.62, y, w * 0.38, h, darker(cloth, 0.3), rx=2)
    s.rect(x, y, w, h, "none", rx=2, stroke=INK, sw=2.2)
    cx, cy = x + w / 2, y + h / 2
    if mark == "healing":
        s.path("M%s,%s H%s M%s,%s V%s" % (cx - 4, cy, cx + 4, cx, cy - 4, cy + 4), stroke="#F1E4C3", sw=2.6)
    else:
        s.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (cx, cy - 5, cx + 4, cy - 1, cx + 4, cy + 4, cx, cy + 4, cx - 4, cy + 4, cx - 4, cy - 1, cx, cy - 5), fill="#F1E4C3")


def sparkle(s, x, y, r):
    s.path("M%s,%s L%s,%s L%s,%s L%s,%s Z M%s,%s L%s,%s L%s,%s L%s,%s Z" % (x, y - r, x + r * 0.3, y, x, y + r, x - r * 0.3, y, x - r, y, x, y - r * 0.3, x + r, y, x, y + r * 0.3), fill="#FFF4D8")


def seal(s, x, y):
    """A wax seal pressed over the cork: the strongest draught is sealed."""
    s.circle(x, y, 5, "#B571F2", stroke=INK, sw=2)
    s.circle(x - 1, y - 1, 2, "#E0C4FF")


def mana_flask(t):
    """A tall flask with a long neck, narrower than the round healing flask, blue draught."""
    s = Svg(80, 80, "mana potion, tier %d" % t)
    if t == 3:
        aura(s, 4)
    s.ellipse(40, 75, 18, 4, "#0A0812", opacity=0.45)
    vessel(s, "M33,30 L33,40 Q22,46 22,58 Q22,72 40,72 Q58,72 58,58 Q58,46 47,40 L47,30 Z", fill_line(t, 38, 62), BLUE)
    s.path("M27,56 Q27,48 34,44", stroke="#FFFFFF", sw=3.5, opacity=0.85)
    s.path("M36,32 V40", stroke="#FFFFFF", sw=2.2, opacity=0.7)
    label(s, t, 26, 54, 28, 10, "mana")
    band(s, t, 31, 26, 18)
    stopper(s, t, 32, 14, 16)
    s.path("M37,14 Q40,6 43,14", fill=TIERS[t]["metal"], stroke=INK, sw=2.4)
    if t == 3:
        seal(s, 40, 18)
        sparkle(s, 16, 40, 5)
        sparkle(s, 62, 30, 4)
    return s


def great_jug(t, colour, what):
    """A great round-bellied jug with a handle and a wide cork: the strong draught, twice the size of a flask."""
    s = Svg(80, 80, "great %s potion, tier %d" % (what, t))
    if t == 3:
        aura(s, 4)
    s.ellipse(40, 75, 26, 4, "#0A0812", opacity=0.45)
    s.path("M58,36 Q72,36 70,50 Q68,60 58,60", stroke=INK, sw=8)
    s.path("M58,36 Q72,36 70,50 Q68,60 58,60", stroke=GLASS, sw=3.5)
    vessel(s, "M30,22 L30,30 Q12,38 12,54 Q12,72 40,72 Q68,72 68,54 Q68,38 50,30 L50,22 Z", fill_line(t, 34, 60), colour)
    s.path("M18,54 Q18,42 28,36", stroke="#FFFFFF", sw=4, opacity=0.85)
    label(s, t, 24, 50, 32, 12, what)
    band(s, t, 28, 24, 24)
    stopper(s, t, 29, 12, 22)
    s.rect(33, 6, 14, 7, "#9A6A3E", rx=2, stroke=INK, sw=2.4)
    if t == 3:
        seal(s, 40, 9)
        sparkle(s, 10, 30, 5)
        sparkle(s, 66, 22, 4)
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

"""Draws the hub's feature buttons (content/art/Hub): one family of brass-rimmed stone medallions, each with the drawn
symbol of its screen, lit from the upper left.  Run: python3 tools/art/hub.py"""

import math
import os

from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art", "Hub")
INK = "#120F1C"
BRASS, CANDLE, EMBER, PARCH = "#C8963E", "#FFD37A", "#E8643C", "#F1E4C3"
STONE, RAISED = "#242238", "#3A3856"
WOOD, LEATHER, MOSS, SKY, WINE, STEEL = "#8A5A32", "#B07D4F", "#7BC950", "#4FA3F7", "#D9434E", "#B8BCCB"
PURPLE, GOLD = "#B571F2", "#F2CF5B"


def medallion(s):
    """The family's ground: a brass ring round a stone disc, a soft shadow under it."""
    s.ellipse(48, 90, 32, 4, "#0A0812", opacity=0.45)
    rim = s.linear([(0, lighter(BRASS, 0.35), 1), (1, darker(BRASS, 0.35), 1)], 0, 0, 1, 1)
    s.circle(48, 46, 42, rim, stroke=INK, sw=3)
    disc = s.radial([(0, lighter(RAISED, 0.12), 1), (1, darker(STONE, 0.2), 1)], 0.4, 0.35, 0.7)
    s.circle(48, 46, 34, disc, stroke=darker(BRASS, 0.5), sw=2)
    s.path("M20,32 A31,31 0 0 1 40,15", stroke="#FFFFFF", sw=3, opacity=0.35)


def shine(s, d):
    s.path(d, stroke="#FFFFFF", sw=2.5, opacity=0.6)


def bag(s):
    s.path("M34,34 Q34,22 48,22 Q62,22 62,34", stroke=INK, sw=6)
    s.path("M34,34 Q34,22 48,22 Q62,22 62,34", stroke=darker(LEATHER, 0.25), sw=3)
    s.path("M26,40 Q26,34 32,34 H64 Q70,34 70,40 L68,66 Q68,72 62,72 H34 Q28,72 28,66 Z", fill=LEATHER, stroke=INK, sw=3)
    s.path("M26,40 Q48,56 70,40 L70,44 Q48,60 26,44 Z", fill=darker(LEATHER, 0.25), stroke=INK, sw=2)
    s.rect(42, 46, 12, 12, BRASS, rx=2, stroke=INK, sw=2)
    s.rect(46, 50, 4, 4, darker(BRASS, 0.5))
    shine(s, "M32,42 Q31,56 33,66")


def warehouse(s):
    s.path("M22,42 Q22,24 48,24 Q74,24 74,42 Z", fill=lighter(WOOD, 0.15), stroke=INK, sw=3)
    s.rect(22, 42, 52, 30, WOOD, rx=3, stroke=INK, sw=3)
    for x in (30, 62):
        s.rect(x - 3, 26, 6, 46, BRASS, stroke=INK, sw=1.5)
    s.rect(41, 38, 14, 14, CANDLE, rx=2, stroke=INK, sw=2)
    s.path("M48,43 V48", stroke=INK, sw=2.5)
    shine(s, "M27,38 Q30,30 40,28")


def shop(s):
    s.rect(24, 44, 48, 28, PARCH, rx=2, stroke=INK, sw=3)
    s.rect(24, 60, 48, 12, WOOD, stroke=INK, sw=2)
    stripes = [(20 + 11 * i, WINE if i % 2 == 0 else PARCH) for i in range(5)]
    for x, colour in stripes:
        s.path("M%g,26 H%g L%g,44 Q%g,50 %g,44 Z" % (x + 1, x + 12, x + 13, x + 6.5, x), fill=colour, stroke=INK, sw=2)
    s.rect(20, 22, 56, 6, BRASS, rx=2, stroke=INK, sw=2)
    s.circle(48, 54, 6, GOLD, stroke=INK, sw=2)
    s.path("M46,52 L50,56", stroke=darker(GOLD, 0.5), sw=1.5)


def forge(s):
    s.path("M22,46 H66 Q74,46 74,40 H60 Q58,48 52,52 L56,66 H34 L40,52 Q30,50 22,46 Z", fill=STEEL, stroke=INK, sw=3)
    s.rect(30, 66, 32, 6, darker(STEEL, 0.35), rx=2, stroke=INK, sw=2)
    s.path("M34,44 L58,20", stroke=INK, sw=7)
    s.path("M34,44 L58,20", stroke=WOOD, sw=4)
    s.poly([(50, 14), (66, 26), (60, 32), (44, 20)], darker(STEEL, 0.15), stroke=INK, sw=2.5)
    for x, y, r in ((70, 28, 3), (74, 36, 2), (66, 20, 2)):
        s.circle(x, y, r, CANDLE, stroke=EMBER, sw=1)
    shine(s, "M26,46 H50")


def synthesis(s):
    s.path("M42,20 H54 V36 L70,64 Q72,72 64,72 H32 Q24,72 26,64 L42,36 Z", fill=lighter(SKY, 0.55), stroke=INK, sw=3, opacity=0.95)
    s.path("M34,52 H62 L70,64 Q72,72 64,72 H32 Q24,72 26,64 Z", fill=MOSS, stroke=INK, sw=2.5)
    s.rect(39, 16, 18, 6, WOOD, rx=2, stroke=INK, sw=2)
    for x, y, r in ((40, 62, 3), (52, 58, 2.5), (58, 66, 2)):
        s.circle(x, y, r, lighter(MOSS, 0.5))
    s.circle(56, 30, 3, lighter(MOSS, 0.4), stroke=INK, sw=1)
    s.circle(62, 20, 2.2, lighter(MOSS, 0.4), stroke=INK, sw=1)
    shine(s, "M45,26 V38 L34,58")


def figure(s, x, y, k, colour, hair):
    s.path("M%g,%g Q%g,%g %g,%g Z" % (x - 16 * k, y + 20 * k, x, y - 12 * k, x + 16 * k, y + 20 * k), fill=colour, stroke=INK, sw=2.5)
    s.circle(x, y - 10 * k, 10 * k, PARCH, stroke=INK, sw=2.5)
    s.path("M%g,%g Q%g,%g %g,%g" % (x - 10 * k, y - 10 * k, x, y - 26 * k, x + 10 * k, y - 12 * k), fill=hair, stroke=INK, sw=2)
    s.circle(x - 3.5 * k, y - 8 * k, 1.4 * k, INK)
    s.circle(x + 3.5 * k, y - 8 * k, 1.4 * k, INK)


def partner(s):
    figure(s, 36, 48, 0.95, darker(SKY, 0.15), "#6B3A2A")
    figure(s, 58, 52, 1.05, WINE, CANDLE)


def monster(s):
    s.ellipse(48, 58, 14, 12, darker(EMBER, 0.25), stroke=INK, sw=3)
    for x, y, r in ((30, 42, 6), (40, 32, 6.5), (56, 32, 6.5), (66, 42, 6)):
        s.ellipse(x, y, r, r + 1.5, darker(EMBER, 0.25), stroke=INK, sw=2.5)
        s.path("M%g,%g l2,-6" % (x - 1, y - r - 1), stroke=PARCH, sw=2.5)
    shine(s, "M40,54 Q42,50 46,49")


def task(s):
    s.rect(28, 22, 40, 50, PARCH, rx=3, stroke=INK, sw=3)
    s.rect(24, 18, 48, 8, darker(PARCH, 0.2), rx=4, stroke=INK, sw=2.5)
    s.rect(24, 68, 48, 8, darker(PARCH, 0.2), rx=4, stroke=INK, sw=2.5)
    for y in (36, 44, 52):
        s.path("M34,%d H58" % y, stroke="#A9A4C2", sw=2.5)
    s.path("M52,62 L74,30", stroke=INK, sw=5)
    s.path("M52,62 L74,30", stroke=PARCH, sw=2.5)
    s.path("M70,28 Q80,22 76,36 Z", fill=WINE, stroke=INK, sw=1.5)


def signin(s):
    s.rect(24, 26, 48, 46, PARCH, rx=4, stroke=INK, sw=3)
    s.rect(24, 26, 48, 12, WINE, rx=4, stroke=INK, sw=2.5)
    for x in (34, 62):
        s.rect(x - 2, 20, 4, 12, BRASS, rx=2, stroke=INK, sw=1.5)
    s.path("M36,54 L45,63 L62,44", stroke=INK, sw=7)
    s.path("M36,54 L45,63 L62,44", stroke=MOSS, sw=4)


def mail(s):
    s.rect(20, 30, 56, 38, PARCH, rx=4, stroke=INK, sw=3)
    s.path("M22,32 L48,52 L74,32", fill=darker(PARCH, 0.12), stroke=INK, sw=2.5)
    s.circle(48, 52, 7, WINE, stroke=INK, sw=2)
    s.circle(46, 50, 2, lighter(WINE, 0.5))


def daily(s):
    for i in range(8):
        a = i * math.pi / 4
        s.path("M%g,%g L%g,%g" % (48 + 20 * math.cos(a), 40 + 20 * math.sin(a), 48 + 28 * math.cos(a), 40 + 28 * math.sin(a)), stroke=CANDLE, sw=4)
    s.circle(48, 40, 15, GOLD, stroke=INK, sw=3)
    s.path("M20,72 V58 Q20,50 28,50 H68 Q76,50 76,58 V72 Z", fill=RAISED, stroke=INK, sw=3)
    s.path("M40,72 V62 Q40,56 48,56 Q56,56 56,62 V72 Z", fill=INK)
    shine(s, "M40,35 Q42,31 46,30")


def tower(s):
    s.path("M34,74 L38,36 H58 L62,74 Z", fill="#8E8AA8", stroke=INK, sw=3)
    s.rect(34, 28, 28, 10, "#A6A2C0", stroke=INK, sw=2.5)
    for x in (34, 43, 52):
        s.rect(x, 22, 6, 8, "#A6A2C0", stroke=INK, sw=2)
    s.path("M48,22 V10", stroke=INK, sw=2.5)
    s.path("M48,10 L60,14 L48,18 Z", fill=WINE, stroke=INK, sw=1.5)
    s.path("M44,50 Q48,44 52,50 V58 H44 Z", fill=CANDLE, stroke=INK, sw=2)
    s.path("M42,74 V66 Q48,60 54,66 V74", fill=INK)


def arena(s):
    s.path("M48,24 L68,30 Q68,58 48,72 Q28,58 28,30 Z", fill=darker(SKY, 0.2), stroke=INK, sw=3)
    s.path("M48,30 L62,34 Q62,54 48,64 Z", fill=lighter(SKY, 0.2))
    for a, b in (((24, 22), (70, 68)), ((72, 22), (26, 68))):
        s.path("M%g,%g L%g,%g" % (a[0], a[1], b[0], b[1]), stroke=INK, sw=7)
        s.path("M%g,%g L%g,%g" % (a[0], a[1], b[0], b[1]), stroke=STEEL, sw=3.5)
    for x, y in ((64, 62), (32, 62)):
        s.path("M%g,%g l8,-8" % (x - 4, y + 4) if x > 48 else "M%g,%g l-8,-8" % (x + 4, y + 4), stroke=BRASS, sw=5)


def ranking(s):
    s.path("M32,22 H64 V36 Q64,54 48,56 Q32,54 32,36 Z", fill=GOLD, stroke=INK, sw=3)
    s.path("M32,28 Q20,28 22,38 Q24,46 34,46", stroke=INK, sw=3)
    s.path("M64,28 Q76,28 74,38 Q72,46 62,46", stroke=INK, sw=3)
    s.rect(44, 56, 8, 8, darker(GOLD, 0.2), stroke=INK, sw=2)
    s.rect(34, 64, 28, 8, WOOD, rx=2, stroke=INK, sw=2.5)
    s.path("M48,30 l2.5,5 l5.5,0.8 l-4,3.9 l1,5.5 l-5,-2.6 l-5,2.6 l1,-5.5 l-4,-3.9 l5.5,-0.8 z", fill=PARCH, stroke=darker(GOLD, 0.5), sw=1)
    shine(s, "M37,28 Q36,40 42,48")


def invite(s):
    s.path("M22,34 L48,24 L74,34 V66 H22 Z", fill=PURPLE, stroke=INK, sw=3)
    s.rect(28, 30, 40, 30, PARCH, rx=2, stroke=INK, sw=2)
    s.path("M22,40 L48,58 L74,40 V68 H22 Z", fill=lighter(PURPLE, 0.2), stroke=INK, sw=2.5)
    s.path("M48,36 l2.5,5 l5.5,0.8 l-4,3.9 l1,5.5 l-5,-2.6 l-5,2.6 l1,-5.5 l-4,-3.9 l5.5,-0.8 z", fill=GOLD, stroke=INK, sw=1.2)


def settings(s):
    teeth = []
    for i in range(16):
        a = i * math.pi / 8
        r = 26 if i % 2 == 0 else 20
        teeth.append((48 + r * math.cos(a), 46 + r * math.sin(a)))
    s.poly(teeth, STEEL, stroke=INK, sw=3)
    s.circle(48, 46, 15, darker(STEEL, 0.2), stroke=INK, sw=2.5)
    s.circle(48, 46, 7, RAISED, stroke=INK, sw=2.5)
    shine(s, "M36,38 Q40,32 46,31")


def notice(s):
    s.path("M48,18 Q66,20 66,42 V56 L72,64 H24 L30,56 V42 Q30,20 48,18 Z", fill=GOLD, stroke=INK, sw=3)
    s.circle(48, 68, 6, darker(GOLD, 0.25), stroke=INK, sw=2.5)
    s.circle(48, 16, 4, BRASS, stroke=INK, sw=2)
    s.path("M22,30 Q16,38 20,48 M74,30 Q80,38 76,48", stroke=CANDLE, sw=3)
    shine(s, "M38,28 Q35,38 36,52")


def offline(s):
    s.rect(28, 16, 40, 6, WOOD, rx=2, stroke=INK, sw=2.5)
    s.rect(28, 68, 40, 6, WOOD, rx=2, stroke=INK, sw=2.5)
    s.path("M32,22 H64 Q64,38 50,45 Q64,52 64,68 H32 Q32,52 46,45 Q32,38 32,22 Z", fill=lighter(SKY, 0.6), stroke=INK, sw=3, opacity=0.95)
    s.path("M38,30 H58 Q56,38 48,42 Q40,38 38,30 Z", fill=CANDLE)
    s.path("M36,66 Q48,52 60,66 Z", fill=CANDLE)
    s.circle(66, 64, 8, GOLD, stroke=INK, sw=2)
    s.circle(74, 56, 6, GOLD, stroke=INK, sw=2)


def recharge(s):
    s.poly([(34, 28), (62, 28), (74, 42), (48, 72), (22, 42)], lighter(SKY, 0.15), stroke=INK, sw=3)
    s.poly([(34, 28), (42, 42), (22, 42)], lighter(SKY, 0.5))
    s.poly([(42, 42), (54, 42), (48, 72)], darker(SKY, 0.2))
    s.path("M22,42 H74 M42,42 L48,28 L54,42", stroke=INK, sw=1.5)
    s.circle(70, 26, 9, MOSS, stroke=INK, sw=2)
    s.path("M70,21 V31 M65,26 H75", stroke=INK, sw=2.5)


def welfare(s):
    s.path("M24,46 H72 Q72,70 48,72 Q24,70 24,46 Z", fill=darker(GOLD, 0.15), stroke=INK, sw=3)
    for x, y in ((36, 40), (48, 36), (60, 40), (42, 30), (54, 30)):
        s.ellipse(x, y, 8, 4, GOLD, stroke=INK, sw=2)
    s.rect(22, 44, 52, 6, BRASS, rx=3, stroke=INK, sw=2)
    s.path("M48,52 l2,4 l4.5,0.6 l-3.2,3.1 l0.8,4.4 l-4.1,-2.1 l-4.1,2.1 l0.8,-4.4 l-3.2,-3.1 l4.5,-0.6 z", fill=WINE, stroke=INK, sw=1)


def package(s):
    s.rect(22, 46, 34, 26, WINE, rx=3, stroke=INK, sw=3)
    s.rect(36, 46, 6, 26, GOLD, stroke=INK, sw=1.5)
    s.rect(46, 28, 30, 24, PURPLE, rx=3, stroke=INK, sw=3)
    s.rect(58, 28, 6, 24, GOLD, stroke=INK, sw=1.5)
    s.path("M61,28 Q52,16 56,26 M61,28 Q70,16 66,26", stroke=INK, sw=2.5)
    s.rect(52, 56, 24, 16, SKY, rx=3, stroke=INK, sw=2.5)
    s.rect(62, 56, 4, 16, GOLD, stroke=INK, sw=1)


def skin(s):
    s.path("M48,20 Q44,20 44,24 Q44,28 48,28", stroke=INK, sw=2.5)
    s.path("M48,28 L24,40 H72 Z", fill="none", stroke=INK, sw=3)
    s.path("M38,38 Q48,44 58,38 L60,48 L72,74 H24 L36,48 Z", fill=MOSS, stroke=INK, sw=3)
    s.path("M38,38 Q48,44 58,38 L60,48 Q48,52 36,48 Z", fill=darker(MOSS, 0.25), stroke=INK, sw=2)
    s.path("M30,70 Q48,64 66,70", stroke=lighter(MOSS, 0.5), sw=2.5)
    shine(s, "M38,52 L32,68")


ICONS = (
    ("bag", bag, "a satchel with a brass buckle: the bag"),
    ("warehouse", warehouse, "a chest bound in brass: the vault"),
    ("shop", shop, "a market stall under a striped awning: the shop"),
    ("forge", forge, "an anvil under a hammer, sparks flying: strengthening"),
    ("synthesis", synthesis, "a bubbling flask: crafting"),
    ("partner", partner, "two companions side by side: the party"),
    ("monster", monster, "a beast's paw print with claws: the monsters"),
    ("task", task, "a scroll and a quill: the quests"),
    ("signin", signin, "a calendar page ticked green: the sign-in"),
    ("mail", mail, "an envelope under a wax seal: the mail"),
    ("daily", daily, "the sun over a dungeon gate: the daily dungeons"),
    ("tower", tower, "a stone tower with a pennant: the tower"),
    ("arena", arena, "a shield behind crossed swords: the arena"),
    ("ranking", ranking, "a golden cup with a star: the rankings"),
    ("invite", invite, "a sealed invitation with a star: the invitation code"),
    ("settings", settings, "a steel gear: the settings"),
    ("notice", notice, "a ringing bell: the notices"),
    ("offline", offline, "an hourglass beside coins: the reward of the time away"),
    ("recharge", recharge, "a cut diamond with a plus: topping up"),
    ("welfare", welfare, "a bowl heaped with gold: the perks"),
    ("package", package, "three wrapped parcels: the bundles"),
    ("skin", skin, "a green gown on a hanger: the companion's outfits"),
)


def main():
    for name, draw, note in ICONS:
        s = Svg(96, 96, note)
        medallion(s)
        draw(s)
        s.save(os.path.join(ART, "ui_main_icon_%s.svg" % name))
    print("%d pictures" % len(ICONS))


if __name__ == "__main__":
    main()

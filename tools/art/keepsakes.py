"""Own icons for the items that a family's five tiers could not tell apart: the runes by element and step, each gem by
its stone, the keepsakes and plumes given to partners, the practice books, and the treasure maps, packs and chests of
the ten regions, each carrying its region's seal.  All go to content/art/Prop/, 80 x 80 like the families they join,
packed at 1.25 texture pixels a unit, enough for a bag slot.
Run: python3 tools/art/keepsakes.py"""

import math
import os

from icons import INK, TIERS, aura, gem, shadow
from named import book, mark_practice
from svg import Svg, darker, f, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
PROP = os.path.join(ROOT, "content", "art", "Prop")
PARCH, BRASS, CANDLE, EMBER = "#F1E4C3", "#C8963E", "#FFD37A", "#E8643C"
WHITE = "#FFFFFF"

# ---------- the regions' seals: one colour and one drawn sign each, in the order of the gear tiers

REGIONS = [
    ("cellar", "#7A4A2A"),
    ("ironroot", "#4E6A3A"),
    ("forge", "#9A3A22"),
    ("silverdeep", "#5A6A92"),
    ("blackglass", "#2E2640"),
    ("rimefrost", "#3A7AB0"),
    ("cinder", "#C0501E"),
    ("skyfall", "#4A3E8E"),
    ("wyrmbone", "#7A7252"),
    ("candlefall", "#A0761A"),
]


def sign(s, region, x, y, r, ink=PARCH):
    """The region's sign in a disc of radius r about x, y, drawn in light strokes."""
    k = r / 10
    P = lambda px, py: "%s,%s" % (f(x + px * k), f(y + py * k))
    w = max(1.4, 1.9 * k)
    if region == "cellar":  # a barrel with two hoops
        s.path("M%s Q%s %s L%s Q%s %s Z" % (P(-5, -6), P(0, -8), P(5, -6), P(5, 6), P(0, 8), P(-5, 6)), fill=ink)
        s.path("M%s L%s M%s L%s" % (P(-5.6, -2), P(5.6, -2), P(-5.6, 2.5), P(5.6, 2.5)), stroke=darker(ink, 0.55), sw=w * 0.7)
    elif region == "ironroot":  # a root forking three ways
        s.path("M%s L%s M%s Q%s %s M%s Q%s %s M%s L%s" % (P(0, -7), P(0, 2), P(0, 2), P(-4, 3), P(-6, 7), P(0, 2), P(4, 3), P(6, 7), P(0, 2), P(0, 7)), stroke=ink, sw=w)
        s.path("M%s Q%s %s" % (P(0, -3), P(3, -6), P(5, -5)), stroke=ink, sw=w * 0.8)
    elif region == "forge":  # an anvil
        s.path("M%s L%s L%s L%s L%s L%s L%s L%s Z" % (P(-7, -4), P(6, -4), P(4, -1), P(2, -1), P(3, 5), P(-3, 5), P(-2, -1), P(-5, -1)), fill=ink)
        s.path("M%s L%s" % (P(-5, 6.5), P(5, 6.5)), stroke=ink, sw=w)
    elif region == "silverdeep":  # a crescent over a drop
        s.path("M%s A%s,%s 0 1 0 %s A%s,%s 0 1 1 %s Z" % (P(2, -8), f(7 * k), f(7 * k), P(2, 6), f(5.5 * k), f(5.5 * k), P(2, -8)), fill=ink)
    elif region == "blackglass":  # a shard of volcanic glass
        s.path("M%s L%s L%s L%s Z" % (P(0, -8), P(5, -1), P(1, 8), P(-5, 0)), fill="#B8B0E0")
        s.path("M%s L%s L%s Z" % (P(0, -8), P(-5, 0), P(1, 8)), fill=WHITE, opacity=0.8)
    elif region == "rimefrost":  # a snowflake
        for a in range(3):
            ang = a * math.pi / 3
            dx, dy = math.cos(ang) * 8, math.sin(ang) * 8
            s.path("M%s L%s" % (P(-dx, -dy), P(dx, dy)), stroke=ink, sw=w)
        s.circle(x, y, 2 * k, ink)
    elif region == "cinder":  # a flame
        s.path("M%s C%s %s %s C%s %s %s C%s %s %s Z" % (P(0, -8), P(6, -2), P(6, 4), P(0, 7), P(-6, 4), P(-6, -1), P(-2, -3), P(-1, 0), P(1, -4), P(0, -8)), fill=ink)
    elif region == "skyfall":  # a falling star with its tail
        pts = []
        for i in range(10):
            ang = -math.pi / 2 + i * math.pi / 5
            rr = 5 if i % 2 == 0 else 2.2
            pts.append(P(2 + math.cos(ang) * rr, 2 + math.sin(ang) * rr))
        s.path("M" + " L".join(pts) + " Z", fill=ink)
        s.path("M%s L%s M%s L%s" % (P(-2, -1), P(-8, -7), P(0, -3), P(-4, -8)), stroke=ink, sw=w * 0.8)
    elif region == "wyrmbone":  # a curved fang
        s.path("M%s Q%s %s Q%s %s Q%s %s Z" % (P(-6, -6), P(6, -8), P(5, 0), P(3, 6), P(-1, 8), P(0, 0), P(-6, -6)), fill=ink)
    elif region == "candlefall":  # a candle with its flame
        s.rect(x - 2.6 * k, y - 1 * k, 5.2 * k, 8 * k, ink, rx=1 * k)
        s.path("M%s C%s %s %s C%s %s %s Z" % (P(0, -9), P(3, -5), P(2, -2), P(0, -2), P(-2, -2), P(-3, -5), P(0, -9)), fill=CANDLE)


def seal(s, tier, x, y, r):
    """A wax seal in the region's colour bearing its sign."""
    region, colour = REGIONS[tier]
    s.circle(x + 1, y + 1.5, r + 1, "#0A0812", opacity=0.35)
    s.circle(x, y, r, colour, stroke=INK, sw=2.4)
    s.circle(x, y, r - 2.4, lighter(colour, 0.18), stroke=darker(colour, 0.4), sw=1.2)
    s.path("M%s,%s A%s,%s 0 0 1 %s,%s" % (f(x - r * 0.7), f(y - r * 0.1), f(r * 0.7), f(r * 0.7), f(x - r * 0.1), f(y - r * 0.7)), stroke=WHITE, sw=1.6, opacity=0.6)
    sign(s, region, x, y, r * 0.62)


# ---------- runes: a carved tablet of a step's stone, the element's sign glowing in it, one notch a step

ELEMENTS = [
    ("gold", "#F2CF5B"),
    ("wood", "#5DBB63"),
    ("soil", "#B07D4F"),
    ("water", "#4CB8E0"),
    ("fire", "#F0603A"),
]
RUNE_STONE = {1: "#8C8898", 2: "#77738A", 3: "#5E5A78", 4: "#4A4466", 5: "#2E2840"}
RUNE_RIM = {1: None, 2: None, 3: "#C8CCD8", 4: "#C8CCD8", 5: "#F2CF5B"}


def element_sign(s, element, x, y, colour, w=3.2):
    """The element's sign, about 28 across: gold a ringed coin, wood a leaf, soil a peak, water waves, fire a flame."""
    glow = dict(stroke=colour, sw=w)
    if element == "gold":
        s.circle(x, y, 10, "none", stroke=colour, sw=w)
        s.path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(x), f(y - 6), f(x + 5), f(y), f(x), f(y + 6), f(x - 5), f(y)), fill=colour)
    elif element == "wood":
        s.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(x - 9), f(y + 10), f(x - 10), f(y - 8), f(x + 10), f(y - 11), f(x + 8), f(y + 8), f(x - 9), f(y + 10)), fill=colour)
        s.path("M%s,%s Q%s,%s %s,%s" % (f(x - 9), f(y + 10), f(x), f(y), f(x + 7), f(y - 8)), stroke=darker(colour, 0.5), sw=1.8)
    elif element == "soil":
        s.path("M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(x - 12), f(y + 9), f(x - 3), f(y - 9), f(x + 2), f(y - 1), f(x + 6), f(y - 6), f(x + 12), f(y + 9)), fill=colour)
        s.path("M%s,%s L%s,%s L%s,%s" % (f(x - 6), f(y - 3), f(x - 3), f(y - 5), f(x), f(y - 2)), stroke=WHITE, sw=1.6, opacity=0.7)
    elif element == "water":
        for dy in (-6, 1, 8):
            s.path("M%s,%s q4,-5 8,0 t8,0 t8,0" % (f(x - 12), f(y + dy)), **glow)
    else:
        s.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (f(x), f(y - 13), f(x + 10), f(y - 3), f(x + 9), f(y + 8), f(x), f(y + 11), f(x - 9), f(y + 8), f(x - 9), f(y - 1), f(x - 3), f(y - 5), f(x - 2), f(y), f(x + 1), f(y - 6), f(x), f(y - 13)), fill=colour)


def tablet(s, stone, rim, shape="slab"):
    shadow(s)
    if shape == "round":
        s.circle(40, 40, 28, stone, stroke=INK, sw=3)
        s.path("M40,12 A28,28 0 0 1 40,68 A22,28 0 0 0 40,12 Z", fill=darker(stone, 0.3))
        s.path("M18,32 A23,23 0 0 1 34,15", stroke=WHITE, sw=3, opacity=0.45)
        if rim:
            s.circle(40, 40, 24.5, "none", stroke=rim, sw=2)
        return
    d = "M22,10 H58 Q66,10 66,18 V62 Q66,70 58,70 H22 Q14,70 14,62 V18 Q14,10 22,10 Z"
    s.path(d, fill=stone, stroke=INK, sw=3)
    s.path("M54,10 H58 Q66,10 66,18 V62 Q66,70 58,70 H50 Q60,60 54,10 Z", fill=darker(stone, 0.3))
    s.path("M20,58 V20 Q20,16 24,16 H44", stroke=WHITE, sw=2.6, opacity=0.45)
    if rim:
        s.path("M23,14 H57 Q62,14 62,19 V61 Q62,66 57,66 H23 Q18,66 18,61 V19 Q18,14 23,14 Z", stroke=rim, sw=2)


def rune(s, element, colour, step):
    aura(s, step)
    tablet(s, RUNE_STONE[step], RUNE_RIM[step])
    s.circle(40, 36, 16, s.radial([(0, colour, 0.55), (1, colour, 0)]))
    element_sign(s, element, 40, 36, darker(colour, 0.55), w=5.2)
    element_sign(s, element, 39, 35, colour)
    # one notch a step along the foot, so step III reads apart from II at a glance
    for i in range(step):
        x = 40 + (i - (step - 1) / 2) * 7
        s.path("M%s,58 V63" % f(x), stroke=INK, sw=4.2)
        s.path("M%s,58 V63" % f(x), stroke=lighter(colour, 0.35), sw=2.2)


def special_rune(s, kind):
    if kind == "ember":
        tablet(s, "#6A4A3E", None, "round")
        element_sign(s, "fire", 40, 40, "#8A2A12", w=5)
        element_sign(s, "fire", 39, 39, "#FF9F38")
        for a in (0.6, 2.2, 4.0, 5.3):
            s.circle(40 + math.cos(a) * 20, 40 + math.sin(a) * 20, 2, CANDLE)
    elif kind == "blaze":
        aura(s, 4)
        tablet(s, "#4A2A2A", "#FF9F38", "round")
        element_sign(s, "fire", 34, 42, "#F0603A")
        element_sign(s, "fire", 46, 38, "#FFD37A")
    elif kind == "bedrock":
        tablet(s, "#7A6450", "#C8CCD8")
        shield = "M40,20 L54,25 Q54,44 40,54 Q26,44 26,25 Z"
        s.path(shield, fill="#B07D4F", stroke=INK, sw=2.6)
        s.path("M40,20 L54,25 Q54,44 40,54 Z", fill=darker("#B07D4F", 0.3))
        s.path("M30,27 Q30,38 36,46", stroke=WHITE, sw=2, opacity=0.6)
    elif kind == "life":
        tablet(s, "#6E5A78", "#C8CCD8")
        heart = "M40,54 C22,42 22,24 32,22 C36,21 39,24 40,27 C41,24 44,21 48,22 C58,24 58,42 40,54 Z"
        s.circle(40, 38, 18, s.radial([(0, "#D9434E", 0.5), (1, "#D9434E", 0)]))
        s.path(heart, fill="#D9434E", stroke=INK, sw=2.6)
        s.path("M30,30 Q31,25 35,25", stroke=WHITE, sw=2.4, opacity=0.8)


def whetstone(s):
    shadow(s)
    d = "M10,52 L56,20 Q64,16 68,22 Q72,28 64,34 L18,64 Q10,68 7,62 Q4,56 10,52 Z"
    s.path(d, fill="#8E8A9E", stroke=INK, sw=3)
    s.path("M18,64 L64,34 Q72,28 68,22 Q68,30 60,34 L16,60 Z", fill="#5E5A72")
    s.path("M14,54 L56,25", stroke=WHITE, sw=2.4, opacity=0.55)
    for x, y in ((26, 48), (38, 40), (50, 32)):
        s.path("M%d,%d l6,4" % (x, y), stroke="#6E6A82", sw=1.6)
    # a spark where a blade has been drawn along it
    s.path("M58,12 l2,6 l6,2 l-6,2 l-2,6 l-2,-6 l-6,-2 l6,-2 Z", fill=CANDLE, stroke=INK, sw=1.2)


# ---------- gems: a cut and a colour each

def facet_gem(s, outline, colour, facets, glow=None):
    shadow(s)
    if glow:
        s.circle(40, 40, 34, s.radial([(0, glow, 0.5), (1, glow, 0)]))
    s.poly(outline, colour, stroke=INK, sw=3)
    for poly, tone in facets:
        s.poly(poly, lighter(colour, tone) if tone > 0 else darker(colour, -tone))
    s.poly(outline, "none", stroke=INK, sw=3)


def quartz(s):
    shadow(s)
    for (x, h, w, tone) in ((28, 40, 12, 0.1), (52, 34, 11, -0.1), (40, 52, 14, 0.25)):
        top = 68 - h
        body = [(x - w / 2, 68), (x - w / 2, top + 8), (x, top), (x + w / 2, top + 8), (x + w / 2, 68)]
        c = lighter("#C8C4DC", tone) if tone > 0 else darker("#C8C4DC", -tone)
        s.poly(body, c, stroke=INK, sw=2.6)
        s.poly([(x, top), (x + w / 2, top + 8), (x + w / 2, 68), (x, 68)], darker(c, 0.18))
        s.path("M%s,%s V%s" % (f(x - w / 4), f(top + 10), f(62)), stroke=WHITE, sw=2, opacity=0.7)
    s.ellipse(40, 68, 22, 4, "#6E6A82", stroke=INK, sw=2)


def garnet(s):
    c = "#8E1E2A"
    ring = [(40 + 26 * math.cos(a * math.pi / 4 + math.pi / 8), 42 + 24 * math.sin(a * math.pi / 4 + math.pi / 8)) for a in range(8)]
    facet_gem(s, ring, c, [([(40, 42), ring[5], ring[6]], 0.35), ([(40, 42), ring[4], ring[5]], 0.2), ([(40, 42), ring[0], ring[1]], -0.3), ([(40, 42), ring[1], ring[2]], -0.2)])
    s.poly(inset8(ring, 0.45), lighter(c, 0.15), stroke=darker(c, 0.5), sw=1.4)
    s.path("M26,30 L32,24", stroke=WHITE, sw=3, opacity=0.85)


def inset8(ring, k):
    return [(40 + (x - 40) * k, 42 + (y - 42) * k) for x, y in ring]


def amber(s):
    shadow(s)
    d = "M40,10 C56,28 62,42 58,54 C54,66 26,66 22,54 C18,42 24,28 40,10 Z"
    s.path(d, fill="#E09A2A", stroke=INK, sw=3)
    s.path("M48,24 C58,38 62,50 54,60 C50,64 44,66 40,66 C54,56 54,40 48,24 Z", fill="#B0701A")
    # the beetle caught inside
    s.ellipse(40, 48, 5, 7, "#4A2A12", opacity=0.85)
    s.path("M35,44 l-4,-3 M45,44 l4,-3 M35,50 l-5,1 M45,50 l5,1 M36,55 l-3,4 M44,55 l3,4", stroke="#4A2A12", sw=1.4, opacity=0.85)
    s.path("M30,44 Q30,30 38,20", stroke="#FFF0C0", sw=3, opacity=0.8)


def jade(s):
    shadow(s)
    s.circle(40, 40, 27, "#4E9A6A", stroke=INK, sw=3)
    s.path("M40,13 A27,27 0 0 1 40,67 A20,27 0 0 0 40,13 Z", fill="#2E6A4A")
    s.circle(40, 40, 9, "#242238", stroke=INK, sw=2.6)
    s.circle(40, 40, 18, "none", stroke="#8ACB9A", sw=1.6, opacity=0.7)
    s.path("M19,34 A22,22 0 0 1 32,18", stroke=WHITE, sw=3, opacity=0.6)
    # a red cord through the hole
    s.path("M40,31 Q44,16 52,8", stroke=INK, sw=4)
    s.path("M40,31 Q44,16 52,8", stroke="#D9434E", sw=2)


def topaz(s):
    c = "#E8B040"
    outline = [(20, 18), (60, 18), (68, 26), (68, 56), (60, 64), (20, 64), (12, 56), (12, 26)]
    inner = [(26, 26), (54, 26), (54, 56), (26, 56)]
    facet_gem(s, outline, c, [([(20, 18), (60, 18), (54, 26), (26, 26)], 0.35), ([(12, 26), (20, 18), (26, 26)], 0.2), ([(60, 64), (20, 64), (26, 56), (54, 56)], -0.3), ([(68, 26), (68, 56), (54, 56), (54, 26)], -0.2)])
    s.poly(inner, lighter(c, 0.12), stroke=darker(c, 0.45), sw=1.4)
    s.path("M30,30 L38,30", stroke=WHITE, sw=3, opacity=0.85)


def sapphire(s):
    shadow(s)
    c = "#2E5AC0"
    s.ellipse(40, 40, 22, 28, c, stroke=INK, sw=3)
    s.path("M40,12 A22,28 0 0 1 40,68 A14,28 0 0 0 40,12 Z", fill=darker(c, 0.3))
    s.ellipse(40, 40, 11, 15, lighter(c, 0.25), stroke=darker(c, 0.5), sw=1.4)
    s.path("M29,20 L40,25 L51,20 M29,60 L40,55 L51,60 M18,40 H29 M51,40 H62", stroke=darker(c, 0.45), sw=1.3)
    s.path("M26,30 Q28,22 34,18", stroke=WHITE, sw=3, opacity=0.85)


def emerald(s):
    c = "#2E9A52"
    outline = [(16, 16), (64, 16), (64, 64), (16, 64)]
    facet_gem(s, outline, c, [([(16, 16), (64, 16), (54, 26), (26, 26)], 0.35), ([(16, 16), (26, 26), (26, 54), (16, 64)], 0.15), ([(16, 64), (26, 54), (54, 54), (64, 64)], -0.3), ([(64, 16), (64, 64), (54, 54), (54, 26)], -0.2)])
    s.rect(26, 26, 28, 28, lighter(c, 0.08), stroke=darker(c, 0.45), sw=1.4)
    s.rect(33, 33, 14, 14, lighter(c, 0.2), stroke=darker(c, 0.4), sw=1.2)
    s.path("M30,30 L38,30", stroke=WHITE, sw=3, opacity=0.85)


def ruby(s):
    c = "#D0283E"
    outline = [(40, 10), (68, 60), (12, 60)]
    facet_gem(s, outline, c, [([(40, 10), (40, 44), (12, 60)], 0.25), ([(40, 10), (68, 60), (40, 44)], -0.25), ([(12, 60), (40, 44), (68, 60)], -0.05)], glow="#FF5468")
    s.path("M30,36 L38,22", stroke=WHITE, sw=3, opacity=0.85)


def starstone(s):
    c = "#2A2E6A"
    outline = [(34, 8), (60, 22), (66, 50), (42, 72), (16, 56), (14, 28)]
    facet_gem(s, outline, c, [([(34, 8), (60, 22), (40, 38)], 0.25), ([(14, 28), (34, 8), (40, 38)], 0.15), ([(66, 50), (42, 72), (40, 38)], -0.25)], glow="#8AA0FF")
    pts = []
    for i in range(8):
        a = i * math.pi / 4
        r = 13 if i % 2 == 0 else 3
        pts.append((40 + math.cos(a) * r, 40 + math.sin(a) * r))
    s.poly(pts, "#E8ECFF")
    s.circle(24, 52, 1.6, WHITE)
    s.circle(54, 28, 1.2, WHITE)
    s.path("M22,28 L32,16", stroke=WHITE, sw=2.6, opacity=0.8)


def candleheart(s):
    s.circle(40, 42, 36, s.radial([(0, CANDLE, 0.75), (0.6, EMBER, 0.25), (1, EMBER, 0)]))
    shadow(s)
    heart = "M40,68 C14,52 12,28 26,22 C33,19 38,24 40,29 C42,24 47,19 54,22 C68,28 66,52 40,68 Z"
    s.path(heart, fill="#FF9F38", stroke=INK, sw=3)
    s.path("M40,29 C42,24 47,19 54,22 C68,28 66,52 40,68 C56,50 56,32 40,29 Z", fill="#E8643C")
    s.path("M40,30 C48,40 48,50 40,56 C32,50 32,40 40,30 Z", fill=CANDLE)
    s.path("M40,40 C43,44 43,48 40,51 C37,48 37,44 40,40 Z", fill="#FFF4D8")
    s.path("M22,32 Q24,26 30,25", stroke=WHITE, sw=3, opacity=0.85)


def rough_ore(s):
    shadow(s)
    d = "M14,52 L20,28 L36,16 L56,20 L68,38 L62,60 L36,66 Z"
    s.path(d, fill="#6E6878", stroke=INK, sw=3)
    s.path("M56,20 L68,38 L62,60 L36,66 L48,44 Z", fill="#4E4A5A")
    s.path("M20,28 L36,16 L44,30 L28,40 Z", fill="#8E889A")
    s.path("M24,46 L34,40 L40,48 M44,30 L52,36 L50,46 M30,56 L42,52", stroke="#C8963E", sw=2.6)
    s.circle(52, 36, 2.4, "#F2CF5B")
    s.circle(34, 40, 2, "#F2CF5B")


def starglass(s):
    s.circle(40, 40, 34, s.radial([(0, "#B8C8FF", 0.5), (1, "#B8C8FF", 0)]))
    shadow(s)
    d = "M30,10 L54,18 L62,46 L44,70 L20,58 L18,30 Z"
    s.path(d, fill="#9AB0E8", stroke=INK, sw=3, opacity=0.95)
    s.path("M54,18 L62,46 L44,70 L40,40 Z", fill="#6A80C8")
    s.path("M30,10 L40,40 L18,30 Z", fill="#D8E4FF")
    for x, y, r in ((34, 46, 2.6), (46, 32, 1.8), (30, 30, 1.4), (48, 52, 1.4)):
        s.path("M%s,%s l%s,%s l%s,%s l-%s,%s l-%s,-%s l-%s,-%s l%s,-%s Z" % (f(x), f(y - r * 2), f(r * 0.6), f(r * 1.4), f(r * 1.4), f(r * 0.6), f(r * 1.4), f(r * 0.6), f(r * 0.6), f(r * 1.4), f(r * 0.6), f(r * 1.4), f(r * 1.4), f(r * 0.6)), fill=WHITE)


GEMS = [quartz, garnet, amber, jade, topaz, sapphire, emerald, ruby, starstone, candleheart]

# ---------- keepsakes a partner loves, and the plumes

def red_cord(s):
    shadow(s)
    knot = "M40,20 C52,8 64,20 52,30 C62,40 50,52 40,40 C30,52 18,40 28,30 C16,20 28,8 40,20 Z"
    s.path(knot, stroke=INK, sw=9)
    s.path(knot, stroke="#D9434E", sw=5)
    s.path("M40,40 L34,66 M40,40 L46,66", stroke=INK, sw=7)
    s.path("M40,40 L34,66 M40,40 L46,66", stroke="#D9434E", sw=3.5)
    s.rect(35, 36, 10, 9, BRASS, rx=2, stroke=INK, sw=2)
    s.path("M32,14 Q36,12 40,16", stroke=WHITE, sw=2, opacity=0.7)


def jade_flute(s):
    shadow(s)
    s.path("M14,64 L62,16", stroke=INK, sw=13)
    s.path("M14,64 L62,16", stroke="#4E9A6A", sw=8)
    s.path("M16,58 L58,16", stroke="#8ACB9A", sw=2.4, opacity=0.8)
    for k in range(5):
        x, y = 24 + k * 7, 54 - k * 7
        s.circle(x, y, 2, "#1E3A2A")
    s.path("M58,20 l-4,-4 M20,60 l-4,-4", stroke=BRASS, sw=3)
    s.path("M16,62 Q10,68 12,74 M16,62 Q16,70 20,74", stroke="#D9434E", sw=2.4)


def porcelain_bell(s):
    shadow(s)
    s.path("M40,6 V16", stroke="#D9434E", sw=3)
    d = "M28,22 Q40,10 52,22 Q56,40 62,56 Q40,64 18,56 Q24,40 28,22 Z"
    s.path(d, fill="#EEF2FA", stroke=INK, sw=3)
    s.path("M46,16 Q56,30 62,56 Q54,60 46,61 Q54,40 46,16 Z", fill="#C8D0E4")
    s.path("M24,44 Q40,50 56,44", stroke="#3F6EA8", sw=2.4)
    s.path("M32,30 q4,-4 8,0 t8,0", stroke="#3F6EA8", sw=2)
    s.circle(40, 62, 4, BRASS, stroke=INK, sw=2)
    s.path("M30,26 Q28,36 26,46", stroke=WHITE, sw=2.6, opacity=0.9)


def mist_stone(s):
    shadow(s)
    d = "M14,46 Q14,24 38,20 Q64,18 66,42 Q68,62 40,64 Q14,64 14,46 Z"
    s.path(d, fill="#A8B4C8", stroke=INK, sw=3)
    s.path("M50,20 Q66,24 66,42 Q68,62 40,64 Q60,52 50,20 Z", fill="#7884A0")
    s.path("M20,44 q6,-5 12,0 t12,0 t12,0 M26,52 q5,-4 10,0 t10,0", stroke=WHITE, sw=2.2, opacity=0.75)
    s.path("M22,36 Q26,28 34,26", stroke=WHITE, sw=2.6, opacity=0.7)
    s.path("M52,14 q4,-4 8,0 M58,8 q3,-3 6,0", stroke="#D8E0F0", sw=2, opacity=0.8)


def firefly_lamp(s):
    s.circle(40, 42, 30, s.radial([(0, CANDLE, 0.55), (1, CANDLE, 0)]))
    shadow(s)
    s.path("M40,6 V14", stroke=INK, sw=2.4)
    s.rect(32, 12, 16, 6, "#7A5234", rx=2, stroke=INK, sw=2)
    d = "M26,20 H54 Q64,40 54,60 H26 Q16,40 26,20 Z"
    s.path(d, fill="#F4DC9A", stroke=INK, sw=3, opacity=0.95)
    s.path("M46,20 H54 Q64,40 54,60 H46 Q54,40 46,20 Z", fill="#E0B860")
    s.path("M22,32 H58 M20,48 H60", stroke="#B08A4A", sw=1.6)
    for x, y in ((34, 30), (44, 38), (36, 46), (46, 52), (40, 26)):
        s.circle(x, y, 2.6, "#E8FF9A")
        s.circle(x, y, 1.2, WHITE)
    s.rect(32, 60, 16, 6, "#7A5234", rx=2, stroke=INK, sw=2)


def plum_hairpin(s):
    shadow(s)
    s.path("M18,70 L58,18", stroke=INK, sw=7)
    s.path("M18,70 L58,18", stroke=BRASS, sw=3.5)
    cx, cy = 54, 24
    for i in range(5):
        a = -math.pi / 2 + i * 2 * math.pi / 5
        s.circle(cx + math.cos(a) * 8, cy + math.sin(a) * 8, 6.5, "#F08AAA", stroke=INK, sw=2)
    s.circle(cx, cy, 4.2, "#F2CF5B", stroke=INK, sw=1.6)
    s.circle(36, 44, 4, "#F08AAA", stroke=INK, sw=1.6)
    s.circle(36, 44, 1.6, "#F2CF5B")
    s.path("M49,14 Q52,12 55,13", stroke=WHITE, sw=1.8, opacity=0.9)


def tide_shell(s):
    shadow(s)
    d = "M40,66 L14,34 Q20,14 40,12 Q60,14 66,34 Z"
    s.path(d, fill="#F4C8B0", stroke=INK, sw=3)
    s.path("M40,66 L66,34 Q60,14 40,12 Q58,30 40,66 Z", fill="#D89A84")
    # ribs fanning from the hinge to the rim, each ending inside the outline
    for x, y in ((40, 15), (30, 17), (50, 17), (22, 25), (58, 25), (18, 33), (62, 33)):
        s.path("M40,64 L%d,%d" % (x, y), stroke="#B07060", sw=1.6)
    s.path(d, stroke=INK, sw=3)
    s.rect(32, 62, 16, 8, "#F4C8B0", rx=3, stroke=INK, sw=2.4)
    s.path("M22,32 Q26,20 36,16", stroke=WHITE, sw=2.6, opacity=0.8)
    s.circle(60, 62, 3, "#4CB8E0", opacity=0.8)
    s.circle(66, 54, 2, "#4CB8E0", opacity=0.8)


def zither_string(s):
    shadow(s)
    s.path("M18,60 L62,60 L58,68 L22,68 Z", fill="#9A6A3E", stroke=INK, sw=2.6)
    s.path("M40,60 L36,44 H44 Z", fill="#C8963E", stroke=INK, sw=2)
    # the coiled string, wound round itself, with its end across the bridge
    for r in (20, 16, 12):
        s.ellipse(40, 28, r, r * 0.55, "none", stroke=INK, sw=4)
        s.ellipse(40, 28, r, r * 0.55, "none", stroke="#E8E0D0", sw=2)
    s.path("M60,28 Q66,40 40,44", stroke=INK, sw=4)
    s.path("M60,28 Q66,40 40,44", stroke="#E8E0D0", sw=2)
    s.path("M26,24 Q30,20 36,19", stroke=WHITE, sw=1.8, opacity=0.9)


def plume(colour, vane, extra=None):
    def draw(s):
        shadow(s)
        d = "M22,68 Q24,38 44,18 Q56,6 68,6 Q66,24 54,40 Q40,58 22,68 Z"
        s.path(d, fill=colour, stroke=INK, sw=3)
        s.path("M44,40 Q56,28 66,8 Q66,24 54,40 Q40,58 22,68 Q36,54 44,40 Z", fill=darker(colour, 0.25))
        s.path("M22,68 Q42,44 64,10", stroke=INK, sw=2.2)
        for k in range(5):
            x, y = 32 + k * 7, 54 - k * 9
            s.path("M%d,%d l9,-1 M%d,%d l-2,-9" % (x, y, x, y), stroke=vane, sw=1.5)
        s.path("M30,52 Q40,34 56,20", stroke=WHITE, sw=2, opacity=0.7)
        # a ribbon tied round the quill
        s.path("M18,62 Q26,60 28,68 Q22,74 18,62 Z M26,62 Q34,62 32,72", fill="#D9434E", stroke=INK, sw=1.8)
        if extra:
            extra(s)
    return draw


def stars(s):
    for x, y, r in ((48, 22, 3), (38, 38, 2.2), (56, 30, 1.8)):
        s.path("M%s,%s l%s,%s l%s,%s l-%s,%s l-%s,%s l-%s,-%s l-%s,-%s l%s,-%s Z" % (f(x), f(y - r * 2), f(r * 0.5), f(r * 1.5), f(r * 1.5), f(r * 0.5), f(r * 1.5), f(r * 0.5), f(r * 0.5), f(r * 1.5), f(r * 0.5), f(r * 1.5), f(r * 1.5), f(r * 0.5), f(r * 0.5), f(r * 1.5)), fill=WHITE)


def bookmark(s):
    shadow(s)
    s.path("M24,8 H48 V66 L36,56 L24,66 Z", fill="#8E1E2A", stroke=INK, sw=3)
    s.path("M40,8 H48 V66 L40,60 Z", fill="#5E1220")
    s.path("M28,12 V52", stroke=WHITE, sw=2.2, opacity=0.5)
    d = "M36,30 Q44,20 58,10 Q66,8 68,10 Q62,22 52,30 Q44,36 36,30 Z"
    s.path(d, fill="#F1E4C3", stroke=INK, sw=2.4)
    s.path("M36,30 Q50,22 66,10", stroke=INK, sw=1.6)


def ladderleap(s):
    s.rect(18, 36, 6, 34, "#9A6A3E", stroke=INK, sw=2)
    s.rect(36, 36, 6, 34, "#9A6A3E", stroke=INK, sw=2)
    for y in (44, 54, 64):
        s.path("M24,%d H36" % y, stroke=INK, sw=4)
        s.path("M24,%d H36" % y, stroke="#C8963E", sw=2)
    plume("#7FD0E8", "#2A6A8A")(s)
    s.path("M56,44 V66 M50,60 L56,68 L62,60", stroke=INK, sw=5)
    s.path("M56,44 V66 M50,60 L56,68 L62,60", stroke=CANDLE, sw=2.4)


def practice_tome(colour, ribbons):
    draw = book(colour, mark_practice)

    def tome(s, t):
        draw(s, t)
        for i in range(ribbons):
            x = 50 + i * 6
            s.path("M%d,64 V74 l3,-3 l3,3 V64" % x, fill="#F2CF5B" if i else "#D9434E", stroke=INK, sw=1.6)
    return tome


# ---------- maps, packs and chests of the regions

def treasure_map(tier, gilded):
    def draw(s):
        shadow(s)
        if gilded:
            aura(s, 4)
        paper = "#E8D4A8" if gilded else PARCH
        d = "M12,20 L30,14 L50,20 L68,14 L68,62 L50,68 L30,62 L12,68 Z"
        s.path(d, fill=paper, stroke=INK, sw=3)
        s.path("M50,20 L68,14 L68,62 L50,68 Z", fill=darker(paper, 0.12))
        s.path("M30,14 L30,62 M50,20 L50,68", stroke=darker(paper, 0.22), sw=2)
        s.path("M16,56 Q24,40 34,46 Q42,52 46,36", stroke="#8E2A36", sw=2.4, extra=' stroke-dasharray="4 3"')
        s.path("M42,30 l8,8 M50,30 l-8,8", stroke="#D9434E", sw=3)
        if gilded:
            s.path(d, stroke="#F2CF5B", sw=3.2)
            for x, y in ((12, 20), (68, 14), (68, 62), (12, 68)):
                s.circle(x, y, 3.6, "#F2CF5B", stroke=INK, sw=1.6)
        else:
            s.path(d, stroke=INK, sw=3)
        seal(s, tier, 56, 54, 11)
    return draw


def chart(kind):
    def draw(s):
        shadow(s)
        if kind == "cellar":  # a mud-stained sheet with a stair going down
            d = "M14,16 L62,12 L66,62 L18,68 Z"
            s.path(d, fill="#E4D2A8", stroke=INK, sw=3)
            s.path("M62,12 L66,62 L52,64 Z", fill="#CDB88A")
            for x, y, r in ((24, 58, 6), (56, 22, 5), (30, 24, 3)):
                s.circle(x, y, r, "#7A5A3A", opacity=0.55)
            s.path("M30,30 H38 V38 H46 V46 H54 V54", stroke="#3B2A1E", sw=2.6)
            s.path("M54,50 l0,8 l-4,-3 M54,58 l4,-3", stroke="#D9434E", sw=2.4)
        elif kind == "thornwood":  # a hunter's sketch with a thorn branch across it
            d = "M12,18 H66 V64 H12 Z"
            s.path(d, fill=PARCH, stroke=INK, sw=3)
            s.path("M54,18 H66 V64 H54 Z", fill="#DCCBA4")
            for x in (24, 36, 48):
                s.path("M%d,52 l-7,10 h14 Z M%d,42 l-6,10 h12 Z" % (x, x), fill="#5DBB63", stroke="#2E6A3A", sw=1.4)
            s.path("M16,28 Q38,18 62,30", stroke="#6A3A22", sw=3.4)
            for x in (24, 34, 44, 54):
                s.path("M%d,%d l-3,-5 M%d,%d l3,4" % (x, 24 + (x - 24) // 8, x + 2, 25 + (x - 24) // 8), stroke="#6A3A22", sw=2)
            s.circle(36, 36, 3, "#D9434E")
        elif kind == "dunes":  # faded vellum, dunes and a buried tomb
            d = "M12,18 Q40,12 68,18 V62 Q40,68 12,62 Z"
            s.path(d, fill="#F0DCB0", stroke=INK, sw=3)
            s.path("M18,54 Q30,44 42,54 T66,54 M16,42 Q26,36 36,42", stroke="#C89A5A", sw=2.4)
            s.path("M40,24 L54,44 H26 Z", fill="#D8B478", stroke="#8A6A3A", sw=2)
            s.path("M40,24 L54,44 H40 Z", fill="#B89058")
            s.path("M36,50 l8,8 M44,50 l-8,8", stroke="#D9434E", sw=3)
        else:  # the warden's cloister: a sealed roll bound with ribbon
            s.path("M14,22 H58 V58 H14 Z", fill=PARCH, stroke=INK, sw=3)
            s.ellipse(14, 40, 6, 18, "#E4D2A8", stroke=INK, sw=3)
            s.ellipse(58, 40, 6, 18, "#CDB88A", stroke=INK, sw=3)
            s.path("M36,22 V58", stroke="#3F6EA8", sw=6)
            s.circle(36, 44, 10, "#8E1E2A", stroke=INK, sw=2.6)
            s.path("M32,40 H40 V48 H32 Z M36,38 V50", stroke="#F1E4C3", sw=1.8)
            s.path("M30,58 L26,70 M42,58 L46,70", stroke="#3F6EA8", sw=4)
            s.path("M20,28 Q30,26 34,28", stroke=WHITE, sw=2, opacity=0.7)
    return draw


def travel_pack(tier):
    """A knapsack with its flap buckled over the region's seal; the cloth rises with the pack's quality."""
    def draw(s):
        t = 2 if tier < 5 else 3
        cloth = TIERS[t]["cloth"]
        shadow(s)
        s.path("M20,30 Q20,18 30,18 H50 Q60,18 60,30", stroke=INK, sw=7)
        s.path("M20,30 Q20,18 30,18 H50 Q60,18 60,30", stroke="#7A5234", sw=3.5)
        body = "M16,32 Q16,26 22,26 H58 Q64,26 64,32 V64 Q64,70 58,70 H22 Q16,70 16,64 Z"
        s.path(body, fill=cloth, stroke=INK, sw=3)
        s.path("M50,26 H58 Q64,26 64,32 V64 Q64,70 58,70 H50 Z", fill=darker(cloth, 0.3))
        s.rect(10, 44, 8, 20, darker(cloth, 0.15), rx=3, stroke=INK, sw=2)
        flap = "M18,28 H62 V44 Q40,54 18,44 Z"
        s.path(flap, fill=lighter(cloth, 0.15), stroke=INK, sw=2.6)
        s.path("M22,32 V42", stroke=WHITE, sw=2.4, opacity=0.55)
        s.path("M40,48 V60", stroke=INK, sw=5)
        s.path("M40,48 V60", stroke="#7A5234", sw=2.6)
        s.rect(36, 56, 8, 7, BRASS, rx=1.5, stroke=INK, sw=1.8)
        seal(s, tier, 40, 38, 9)
    return draw


def armourer_crate(tier):
    """A crate of pieces to choose from, its lid raised on a hilt, the region's seal on its side."""
    def draw(s):
        t = 3 if tier < 5 else 4
        aura(s, t)
        shadow(s)
        wood = "#8A5A32"
        s.path("M50,8 L54,40", stroke=INK, sw=7)
        s.path("M50,8 L54,40", stroke=TIERS[t]["metal"], sw=3.6)
        s.path("M44,14 L58,12", stroke=INK, sw=6)
        s.path("M44,14 L58,12", stroke=TIERS[t]["trim"], sw=3)
        s.path("M24,12 L32,40", stroke=INK, sw=9)
        s.path("M24,12 L32,40", stroke="#9AA0B4", sw=5)
        s.path("M10,34 L16,20 H62 L70,34 Z", fill=darker(wood, 0.15), stroke=INK, sw=2.6)
        box = "M12,36 H68 V68 H12 Z"
        s.path(box, fill=wood, stroke=INK, sw=3)
        s.path("M54,36 H68 V68 H54 Z", fill=darker(wood, 0.3))
        s.path("M12,46 H68 M12,58 H68", stroke=darker(wood, 0.45), sw=1.6)
        for x in (12, 68):
            s.path("M%d,36 V68" % x, stroke=TIERS[t]["trim"], sw=3)
        s.path("M16,40 V64", stroke=WHITE, sw=2.2, opacity=0.45)
        seal(s, tier, 40, 52, 10)
    return draw


def hoard(metal, t):
    def draw(s):
        aura(s, t)
        shadow(s)
        body = "M12,34 H68 V66 H12 Z"
        s.path("M12,34 Q12,16 40,16 Q68,16 68,34 Z", fill="#5A3A22", stroke=INK, sw=3)
        s.path(body, fill="#6A4428", stroke=INK, sw=3)
        s.path("M54,34 H68 V66 H54 Z M54,34 Q58,20 68,34", fill="#48301A")
        for x in (22, 58):
            s.path("M%d,18 V66" % x, stroke=INK, sw=7)
            s.path("M%d,18 V66" % x, stroke=metal, sw=4)
        s.path("M12,34 H68", stroke=INK, sw=7)
        s.path("M12,34 H68", stroke=metal, sw=4)
        s.rect(33, 38, 14, 16, metal, rx=2, stroke=INK, sw=2.4)
        s.circle(40, 44, 2.6, INK)
        s.path("M40,44 V50", stroke=INK, sw=2)
        for x, y in ((22, 28), (58, 28), (22, 58), (58, 58)):
            s.circle(x, y, 1.8, lighter(metal, 0.4))
        s.path("M18,30 Q22,22 32,20", stroke=WHITE, sw=2.4, opacity=0.5)
        gem(s, 40, 24, 3 + t * 0.3, t)
    return draw


def wayfarer_chest(s):
    aura(s, 3)
    shadow(s)
    s.path("M10,36 Q10,20 40,20 Q70,20 70,36 Z", fill="#3F6EA8", stroke=INK, sw=3)
    s.path("M10,36 H70 V66 H10 Z", fill="#345C8E", stroke=INK, sw=3)
    s.path("M56,36 H70 V66 H56 Z", fill="#26466C")
    for x in (24, 52):
        s.path("M%d,20 V66" % x, stroke=INK, sw=7)
        s.path("M%d,20 V66" % x, stroke="#9A6A3E", sw=4)
        s.rect(x - 4, 46, 8, 6, BRASS, rx=1, stroke=INK, sw=1.6)
    s.path("M40,36 V48", stroke=INK, sw=3)
    s.circle(40, 48, 4, BRASS, stroke=INK, sw=2)
    s.path("M16,32 Q20,24 30,22", stroke=WHITE, sw=2.4, opacity=0.55)
    # three choices peeping out under the lid: a blade, a flask and a coin
    s.path("M62,14 L56,32", stroke=INK, sw=5)
    s.path("M62,14 L56,32", stroke="#C8CCD8", sw=2.6)
    s.circle(18, 18, 5, "#D9434E", stroke=INK, sw=2)
    s.circle(38, 14, 4.5, "#F2CF5B", stroke=INK, sw=2)


def harvest_casket(s):
    aura(s, 4)
    shadow(s)
    for dx in (-8, 0, 8):
        s.path("M%d,40 Q%d,22 %d,10" % (40 + dx, 40 + dx * 0.6, 40 + dx * 1.4), stroke=INK, sw=4)
        s.path("M%d,40 Q%d,22 %d,10" % (40 + dx, 40 + dx * 0.6, 40 + dx * 1.4), stroke="#E0B048", sw=2)
        for k in range(3):
            y = 14 + k * 7
            s.ellipse(40 + dx * (1.3 - k * 0.15), y, 2.6, 4, "#F2CF5B", stroke=INK, sw=1.2)
    s.path("M14,40 H66 L62,68 H18 Z", fill="#B05A22", stroke=INK, sw=3)
    s.path("M52,40 H66 L62,68 H50 Z", fill="#7E3E16")
    s.rect(12, 36, 56, 8, "#F2CF5B", rx=2, stroke=INK, sw=2.4)
    s.circle(40, 54, 6, "#FF5468", stroke=INK, sw=2)
    s.path("M20,48 V62", stroke=WHITE, sw=2.2, opacity=0.5)


# ---------- what is drawn, by picture name

def pictures():
    out = {}
    for e, (element, colour) in enumerate(ELEMENTS):
        for step in range(1, 6):
            out["icon_rune_%d_%d" % (e + 1, step)] = (lambda s, el=element, c=colour, st=step: rune(s, el, c, st), "%s rune, step %d" % (element, step))
    for kind in ("ember", "blaze", "bedrock", "life"):
        out["icon_rune_" + kind] = (lambda s, k=kind: special_rune(s, k), kind + " rune")
    out["icon_whetstone"] = (whetstone, "whetstone")
    out["icon_ore_rough"] = (rough_ore, "rough ore")
    out["icon_ore_starglass"] = (starglass, "starglass")
    for i, fn in enumerate(GEMS):
        out["icon_jewel_%d" % (i + 1)] = (fn, fn.__name__)
    for fn in (red_cord, jade_flute, porcelain_bell, mist_stone, firefly_lamp, plum_hairpin, tide_shell, zither_string):
        out["icon_keepsake_" + fn.__name__] = (fn, fn.__name__.replace("_", " "))
    out["icon_plume_bookmark"] = (bookmark, "feather bookmark")
    out["icon_plume_bright"] = (plume("#E8F0FF", "#6A80C8"), "bright plume")
    out["icon_plume_golden"] = (plume("#F2CF5B", "#A07A1A"), "golden plume")
    out["icon_plume_starry"] = (plume("#3A4A9A", "#8AA0FF", stars), "starry plume")
    out["icon_plume_ladderleap"] = (ladderleap, "ladderleap plume")
    out["icon_practice_canon"] = (lambda s: practice_tome("#B05A22", 2)(s, 4), "practice canon")
    out["icon_practice_scripture"] = (lambda s: practice_tome("#8E1E2A", 3)(s, 5), "practice scripture")
    for tier, (region, _) in enumerate(REGIONS):
        out["icon_treasuremap_%d" % (tier + 1)] = (treasure_map(tier, False), region + " treasure map")
        out["icon_giltmap_%d" % (tier + 1)] = (treasure_map(tier, True), region + " gilded map")
        out["icon_pack_%d" % (tier + 1)] = (travel_pack(tier), region + " traveller's pack")
        out["icon_choice_%d" % (tier + 1)] = (armourer_crate(tier), region + " armourer's choice")
    for kind in ("cellar", "thornwood", "dunes", "cloister"):
        out["icon_chart_" + kind] = (chart(kind), kind + " chart")
    for i, (metal, t) in enumerate((("#B0703A", 3), ("#C8CCD8", 4), ("#F2CF5B", 5))):
        out["icon_hoard_%d" % (i + 1)] = (hoard(metal, t), "hoard bound in metal %d" % (i + 1))
    out["icon_wayfarer_chest"] = (wayfarer_chest, "wayfarer's chest")
    out["icon_harvest_casket"] = (harvest_casket, "harvest casket")
    return out


def main():
    drawn = pictures()
    for name, (fn, note) in drawn.items():
        s = Svg(80, 80, note)
        fn(s)
        s.save(os.path.join(PROP, name + ".svg"))
        with open(os.path.join(PROP, name + ".json"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"scale": 1.25}\n')
    print(len(drawn), "icons")


if __name__ == "__main__":
    main()

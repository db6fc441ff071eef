"""Paints the large portraits of the hero and the eight partners (content/art/Partner/partner_portrait_NN, 480 x 640, the
bust standing on the lower edge) and their story heads in two moods (content/art/Story/head_NN_calm and _NN_moved, the head
and shoulders cut from the same drawing).  Each partner has a hair cut, garment, headgear and keepsake of their own, so the
silhouettes differ before the colours do.  Run: python3 tools/art/portraits.py"""

import math
import os

from svg import Svg, darker, f, lighter, mix

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art")
INK = "#120F1C"
BRASS, CANDLE, EMBER, PARCH = "#C8963E", "#FFD37A", "#E8643C", "#F1E4C3"
W, H = 480, 640
HX, HY, HR = 240, 270, 104  # head centre and radius

# (note, tunic, hair, skin, eyes, band, hair cut, garment, headgear, keepsake, tilt, mood)
PEOPLE = {
    0: ("the hero: tousled brown hair, a blue tunic with a brass-buckled strap, a sword hilt over the shoulder", "#3F8EE0", "#7A5234", "#F0C8A0", "#3B6AA0", BRASS, "tousled", "strap", None, "sword", 0, "bold"),
    1: ("a red-coated swordswoman: long black hair in a high tail, a plumed hat and a rapier", "#D9434E", "#2A1E16", "#F0C8A0", "#8E2A36", BRASS, "tail", "coat", "plume", "rapier", -3, "bold"),
    2: ("a green-clad ranger: sandy braid over one shoulder, a feathered cap, a bow on the back", "#5DBB63", "#C8963E", "#F6D6B4", "#3E7A34", "#7A5234", "braid", "cloak", "cap", "bow", 2, "bright"),
    3: ("a violet mage: long white hair, a tall pointed hat with a star, a staff with a blue orb", "#B571F2", "#E8E0F0", "#F0C8A0", "#6E3AA0", "#4FA3F7", "long", "robe", "wizard", "staff", -2, "calm"),
    4: ("a golden monk: shaved sides and a red topknot, a wrap over one shoulder, prayer beads", "#F2CF5B", "#8E2A36", "#D9A77E", "#6A4A2E", "#D8D8E0", "topknot", "wrap", None, "beads", 0, "bold"),
    5: ("a sky-blue sailor: dark curls under a bandana, a broad sailor collar, a spyglass", "#4CB8E0", "#1E3A5A", "#C9956B", "#2A5A8A", PARCH, "curls", "sailor", "bandana", "spyglass", 3, "bright"),
    6: ("a night-grey scout: silver hair under a deep hood, a scarf to the nose, a dagger", "#3A3856", "#A9A4C2", "#E3B48A", "#D9434E", "#D9434E", "bob", "scarf", "hood", "dagger", -4, "calm"),
    7: ("an orange-robed healer: brown hair in two buns, a flower crown, a pouch of herbs", "#FF9F38", "#5A3C26", "#B8865E", "#5DBB63", "#5DBB63", "buns", "stole", "flowers", "herbs", 2, "bright"),
    8: ("a white-cloaked paladin: short golden hair, a circlet with a violet gem, plate pauldrons and a shield", "#F1E4C3", "#F2CF5B", "#FBE0C2", "#4FA3F7", "#B571F2", "short", "plate", "circlet", "shield", 0, "calm"),
}


def wave(points):
    """A closed smooth outline through the points (Catmull-Rom as cubic curves)."""
    n = len(points)
    d = "M%s,%s" % (f(points[0][0]), f(points[0][1]))
    for i in range(n):
        p0, p1, p2, p3 = points[i - 1], points[i], points[(i + 1) % n], points[(i + 2) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += " C%s,%s %s,%s %s,%s" % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
    return d + " Z"


def shaded(s, d, base, sw=5):
    clip = s.clip('<path d="%s"/>' % d)
    s.path(d, fill=base)
    s.open(clip=clip)
    s.add('<path d="%s" fill="%s"/>' % (d, darker(base, 0.25)))
    s.add('<path d="%s" fill="%s" transform="translate(-12 -10)"/>' % (d, base))
    s.add('<path d="%s" fill="none" stroke="%s" stroke-width="10" opacity="0.5" transform="translate(6 6)"/>' % (d, lighter(base, 0.35)))
    s.close()
    s.path(d, stroke=INK, sw=sw)


def back_hair(s, cut, hair):
    if cut == "long":
        shaded(s, wave([(HX - 120, HY - 40), (HX - 130, HY + 120), (HX - 120, HY + 280), (HX - 40, HY + 300), (HX + 40, HY + 300), (HX + 120, HY + 280), (HX + 130, HY + 120), (HX + 120, HY - 40), (HX, HY - 118)]), hair)
    elif cut == "tail":
        shaded(s, wave([(HX + 60, HY - 110), (HX + 150, HY - 120), (HX + 190, HY - 40), (HX + 170, HY + 80), (HX + 196, HY + 190), (HX + 140, HY + 120), (HX + 120, HY - 20)]), hair)
        s.rect(HX + 88, HY - 120, 40, 22, BRASS, rx=8, stroke=INK, sw=4)
    elif cut == "braid":
        for k in range(6):
            cx, cy = HX - 96 + k * 6, HY + 70 + k * 44
            shaded(s, wave([(cx - 30, cy - 10), (cx, cy - 30), (cx + 30, cy - 10), (cx + 20, cy + 24), (cx - 20, cy + 24)]), hair, sw=4)
        s.rect(HX - 84, HY + 320, 30, 14, "#7A5234", rx=5, stroke=INK, sw=3)
    elif cut == "bob":
        shaded(s, wave([(HX - 118, HY - 30), (HX - 124, HY + 70), (HX - 92, HY + 110), (HX, HY + 90), (HX + 92, HY + 110), (HX + 124, HY + 70), (HX + 118, HY - 30), (HX, HY - 116)]), hair)
    elif cut == "curls":
        for k in range(9):
            a = math.pi * (0.95 + k * 0.14)
            s.circle(HX + math.cos(a) * 112, HY + 10 + math.sin(a) * -100 + 60, 34, hair, stroke=INK, sw=4)
    elif cut == "buns":
        for side in (-1, 1):
            s.circle(HX + side * 100, HY - 86, 40, hair, stroke=INK, sw=5)
            s.circle(HX + side * 100 - 12, HY - 98, 12, lighter(hair, 0.3))
    elif cut == "topknot":
        s.circle(HX, HY - 126, 36, hair, stroke=INK, sw=5)
        s.circle(HX - 10, HY - 136, 10, lighter(hair, 0.3))
        s.rect(HX - 28, HY - 100, 56, 16, BRASS, rx=6, stroke=INK, sw=4)


def keepsake_back(s, kind, band):
    if kind == "sword":
        s.open(transform="rotate(-28 %s %s)" % (f(HX + 150), f(HY + 160)))
        s.rect(HX + 138, HY - 40, 24, 120, "#5A3C26", rx=6, stroke=INK, sw=5)
        s.rect(HX + 110, HY + 74, 80, 20, BRASS, rx=8, stroke=INK, sw=5)
        s.circle(HX + 150, HY - 50, 16, BRASS, stroke=INK, sw=5)
        s.close()
    elif kind == "rapier":
        s.open(transform="rotate(24 %s %s)" % (f(HX - 150), f(HY + 200)))
        s.rect(HX - 158, HY + 40, 16, 90, "#3A2A2A", rx=5, stroke=INK, sw=4)
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 184), f(HY + 130), f(HX - 150), f(HY + 60), f(HX - 116), f(HY + 130)), stroke=INK, sw=14)
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 184), f(HY + 130), f(HX - 150), f(HY + 60), f(HX - 116), f(HY + 130)), stroke=BRASS, sw=7)
        s.circle(HX - 150, HY + 34, 12, BRASS, stroke=INK, sw=4)
        s.close()
    elif kind == "bow":
        d = "M%s,%s Q%s,%s %s,%s" % (f(HX + 60), f(HY - 150), f(HX + 250), f(HY + 60), f(HX + 80), f(HY + 360))
        s.path(d, stroke=INK, sw=18)
        s.path(d, stroke="#7A5234", sw=10)
        s.path(d, stroke="#B07D4F", sw=3)
        s.line(HX + 64, HY - 146, HX + 84, HY + 356, "#F1E4C3", 2.5)
    elif kind == "staff":
        s.rect(HX - 196, HY - 150, 20, 520, "#7A5234", rx=8, stroke=INK, sw=5)
        s.circle(HX - 186, HY - 176, 54, "#4FA3F7", opacity=0.25)
        s.circle(HX - 186, HY - 176, 32, "#4FA3F7", stroke=INK, sw=5)
        s.circle(HX - 196, HY - 188, 10, "#FFFFFF", opacity=0.85)
        s.path("M%s,%s q-30,-10 -20,-50 M%s,%s q30,-10 20,-50" % (f(HX - 196), f(HY - 150), f(HX - 176), f(HY - 150)), stroke=INK, sw=8)
        s.path("M%s,%s q-30,-10 -20,-50 M%s,%s q30,-10 20,-50" % (f(HX - 196), f(HY - 150), f(HX - 176), f(HY - 150)), stroke=BRASS, sw=4)
def body(s, garment, tunic, band, skin):
    neck = wave([(HX - 34, HY + 70), (HX + 34, HY + 70), (HX + 38, HY + 140), (HX - 38, HY + 140)])
    shaded(s, neck, darker(skin, 0.12), sw=5)
    shoulders = wave([(HX - 60, HY + 118), (HX + 60, HY + 118), (HX + 170, HY + 170), (HX + 200, HY + 290), (HX + 210, H + 30), (HX - 210, H + 30), (HX - 200, HY + 290), (HX - 170, HY + 170)])
    if garment == "robe":
        shoulders = wave([(HX - 50, HY + 110), (HX + 50, HY + 110), (HX + 150, HY + 190), (HX + 220, H + 30), (HX - 220, H + 30), (HX - 150, HY + 190)])
    if garment == "plate":
        shoulders = wave([(HX - 60, HY + 118), (HX + 60, HY + 118), (HX + 190, HY + 160), (HX + 220, HY + 290), (HX + 210, H + 30), (HX - 210, H + 30), (HX - 220, HY + 290), (HX - 190, HY + 160)])
    shaded(s, shoulders, tunic)
    if garment == "strap":
        s.path("M%s,%s L%s,%s" % (f(HX - 150), f(HY + 170), f(HX + 120), f(H + 30)), stroke=INK, sw=30)
        s.path("M%s,%s L%s,%s" % (f(HX - 150), f(HY + 170), f(HX + 120), f(H + 30)), stroke="#7A5234", sw=22)
        s.rect(HX - 40, HY + 250, 44, 36, BRASS, rx=6, stroke=INK, sw=4)
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 44), f(HY + 130), f(HX), f(HY + 180), f(HX + 44), f(HY + 130)), stroke=INK, sw=5)
    elif garment == "coat":
        for side in (-1, 1):
            s.path("M%s,%s L%s,%s L%s,%s Z" % (f(HX + side * 40), f(HY + 124), f(HX + side * 110), f(HY + 160), f(HX + side * 20), f(HY + 300)), fill=darker(tunic, 0.35), stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s L%s,%s Z" % (f(HX - 30), f(HY + 130), f(HX + 30), f(HY + 130), f(HX), f(HY + 220)), fill=PARCH, stroke=INK, sw=4)
        for k in range(3):
            s.circle(HX, HY + 250 + k * 40, 9, BRASS, stroke=INK, sw=3)
    elif garment == "cloak":
        s.path(wave([(HX - 170, HY + 150), (HX - 60, HY + 120), (HX, HY + 160), (HX + 60, HY + 120), (HX + 170, HY + 150), (HX + 120, HY + 220), (HX, HY + 240), (HX - 120, HY + 220)]), fill=darker(tunic, 0.25), stroke=INK, sw=5)
        s.circle(HX, HY + 200, 16, BRASS, stroke=INK, sw=4)
        s.path("M%s,%s L%s,%s" % (f(HX + 130), f(HY + 180), f(HX - 120), f(H + 30)), stroke=INK, sw=14)
        s.path("M%s,%s L%s,%s" % (f(HX + 130), f(HY + 180), f(HX - 120), f(H + 30)), stroke="#7A5234", sw=8)
    elif garment == "robe":
        s.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (f(HX - 90), f(HY + 90), f(HX), f(HY + 200), f(HX + 90), f(HY + 90), f(HX + 60), f(HY + 150), f(HX - 60), f(HY + 150)), fill=darker(tunic, 0.3), stroke=INK, sw=5)
        s.path("M%s,%s V%s" % (f(HX), f(HY + 160), f(H + 10)), stroke=band, sw=14)
        for k in range(4):
            s.poly([(HX - 10, HY + 200 + k * 60), (HX, HY + 186 + k * 60), (HX + 10, HY + 200 + k * 60), (HX, HY + 214 + k * 60)], CANDLE, stroke=INK, sw=2)
    elif garment == "wrap":
        s.path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(HX - 170), f(HY + 170), f(HX - 100), f(HY + 150), f(HX + 170), f(H + 30), f(HX + 60), f(H + 30)), fill="#D9434E", stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s" % (f(HX - 130), f(HY + 180), f(HX + 100), f(H + 30)), stroke=darker("#D9434E", 0.3), sw=6)
    elif garment == "sailor":
        s.path("M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(HX - 150), f(HY + 160), f(HX - 40), f(HY + 124), f(HX), f(HY + 240), f(HX + 40), f(HY + 124), f(HX + 150), f(HY + 160)), fill="#2A5A8A", stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s M%s,%s L%s,%s" % (f(HX - 130), f(HY + 170), f(HX - 20), f(HY + 220), f(HX + 130), f(HY + 170), f(HX + 20), f(HY + 220)), stroke=PARCH, sw=5)
        s.poly([(HX, HY + 232), (HX - 34, HY + 290), (HX, HY + 270), (HX + 34, HY + 290)], "#D9434E", stroke=INK, sw=4)
    elif garment == "scarf":
        s.path(wave([(HX - 100, HY + 90), (HX + 100, HY + 90), (HX + 120, HY + 150), (HX, HY + 175), (HX - 120, HY + 150)]), fill=band, stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(HX + 70), f(HY + 150), f(HX + 120), f(HY + 300), f(HX + 90), f(HY + 310), f(HX + 50), f(HY + 160)), fill=darker(band, 0.2), stroke=INK, sw=4)
    elif garment == "stole":
        for side in (-1, 1):
            s.path("M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (f(HX + side * 50), f(HY + 120), f(HX + side * 90), f(HY + 200), f(HX + side * 70), f(H + 30), f(HX + side * 20), f(H + 30), f(HX + side * 40), f(HY + 200), f(HX + side * 20), f(HY + 130)), fill=band, stroke=INK, sw=5)
            s.circle(HX + side * 56, HY + 280, 12, PARCH, stroke=INK, sw=3)
    elif garment == "plate":
        for side in (-1, 1):
            d = wave([(HX + side * 90, HY + 140), (HX + side * 200, HY + 150), (HX + side * 230, HY + 230), (HX + side * 150, HY + 250), (HX + side * 100, HY + 210)])
            shaded(s, d, "#D8D8E0")
            s.path("M%s,%s Q%s,%s %s,%s" % (f(HX + side * 110), f(HY + 200), f(HX + side * 170), f(HY + 180), f(HX + side * 220), f(HY + 220)), stroke=BRASS, sw=6)
        s.poly([(HX, HY + 200), (HX - 26, HY + 240), (HX, HY + 280), (HX + 26, HY + 240)], band, stroke=INK, sw=4)


def face(s, skin, eyes, mood, cut):
    ears = [(HX - 102, HY + 10), (HX + 102, HY + 10)]
    for ex, ey in ears:
        s.ellipse(ex, ey, 20, 28, darker(skin, 0.05), stroke=INK, sw=5)
    d = wave([(HX - 100, HY - 40), (HX - 96, HY + 40), (HX - 60, HY + 92), (HX, HY + 110), (HX + 60, HY + 92), (HX + 96, HY + 40), (HX + 100, HY - 40), (HX, HY - 104)])
    shaded(s, d, skin)
    s.ellipse(HX - 58, HY + 44, 20, 11, "#E88A7A", opacity=0.45)
    s.ellipse(HX + 58, HY + 44, 20, 11, "#E88A7A", opacity=0.45)
    for side in (-1, 1):
        ex = HX + side * 44
        ey = HY + 12
        if mood == "calm":
            s.path("M%s,%s Q%s,%s %s,%s" % (f(ex - 20), f(ey - 4), f(ex), f(ey - 14), f(ex + 20), f(ey - 4)), stroke=INK, sw=5)
            s.ellipse(ex, ey + 6, 14, 16, "#FFFFFF", stroke=INK, sw=4)
            s.ellipse(ex, ey + 10, 10, 12, eyes)
            s.circle(ex, ey + 10, 5, INK)
            s.circle(ex - 4, ey + 5, 3.5, "#FFFFFF")
            s.path("M%s,%s L%s,%s" % (f(ex - 18), f(ey - 30), f(ex + 16), f(ey - 34 + side * 0)), stroke=darker(skin, 0.6), sw=5)
        else:
            s.ellipse(ex, ey + 4, 16, 22, "#FFFFFF", stroke=INK, sw=4)
            s.ellipse(ex + side * -1, ey + 8, 12, 16, eyes)
            s.circle(ex, ey + 9, 6, INK)
            s.circle(ex - 5, ey + 1, 4.5, "#FFFFFF")
            s.circle(ex + 5, ey + 14, 2, "#FFFFFF")
            tilt = 8 if mood == "bold" else -6
            s.path("M%s,%s L%s,%s" % (f(ex - side * 20), f(ey - 30 + (tilt if side > 0 else tilt)), f(ex + side * 18), f(ey - 30 - tilt)), stroke=darker(skin, 0.6), sw=6)
    s.path("M%s,%s q-6,14 4,16" % (f(HX + 2), f(HY + 30)), stroke=darker(skin, 0.3), sw=3.5)


def mouth(s, mood, skin, moved):
    y = HY + 70
    if moved:
        # the second mood: open-mouthed, a shout for the bold, a laugh for the bright, surprise for the calm
        if mood == "calm":
            s.ellipse(HX, y + 2, 10, 13, "#6A2A2A", stroke=INK, sw=4)
        else:
            s.path("M%s,%s Q%s,%s %s,%s Z" % (f(HX - 26), f(y - 6), f(HX), f(y + 34), f(HX + 26), f(y - 6)), fill="#6A2A2A", stroke=INK, sw=4)
            s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 14), f(y + 14), f(HX), f(y + 6), f(HX + 14), f(y + 14)), stroke="#E88A8A", sw=5)
    elif mood == "bold":
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 22), f(y), f(HX + 4), f(y + 8), f(HX + 24), f(y - 8)), stroke=INK, sw=5)
    elif mood == "bright":
        s.path("M%s,%s Q%s,%s %s,%s Z" % (f(HX - 22), f(y - 4), f(HX), f(y + 20), f(HX + 22), f(y - 4)), fill="#8E3A3A", stroke=INK, sw=4)
    else:
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 14), f(y), f(HX), f(y + 6), f(HX + 14), f(y)), stroke=INK, sw=5)


def front_hair(s, cut, hair):
    hi = lighter(hair, 0.3)
    if cut in ("tousled", "short", "curls", "bob", "buns"):
        spikes = 7 if cut == "tousled" else 6
        ring = [(HX - 112, HY + 10)]
        for k in range(spikes + 1):
            t = k / spikes
            a = math.pi * (1.08 - 1.16 * t)
            r = 118 if k % 2 == 0 else 100
            ring.append((HX + math.cos(a) * r, HY - 20 - math.sin(a) * r * 0.95))
        ring += [(HX + 112, HY + 10), (HX + 86, HY - 40), (HX + 30, HY - 56), (HX - 20, HY - 40), (HX - 70, HY - 52), (HX - 96, HY - 20)]
        shaded(s, wave(ring), hair)
    elif cut in ("long", "tail", "braid"):
        ring = [(HX - 114, HY + 40), (HX - 112, HY - 60), (HX - 40, HY - 124), (HX + 40, HY - 124), (HX + 112, HY - 60), (HX + 114, HY + 40), (HX + 96, HY - 30), (HX + 30, HY - 60), (HX - 6, HY - 34), (HX - 50, HY - 66), (HX - 96, HY - 30)]
        shaded(s, wave(ring), hair)
    elif cut == "topknot":
        ring = [(HX - 106, HY - 10), (HX - 80, HY - 92), (HX, HY - 112), (HX + 80, HY - 92), (HX + 106, HY - 10), (HX + 92, HY - 50), (HX, HY - 70), (HX - 92, HY - 50)]
        shaded(s, wave(ring), darker(hair, 0.2))
    s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 60), f(HY - 90), f(HX - 20), f(HY - 112), f(HX + 30), f(HY - 100)), stroke=hi, sw=8, opacity=0.8)


def headgear(s, kind, tunic, band):
    if kind == "plume":
        brim = wave([(HX - 150, HY - 60), (HX, HY - 100), (HX + 150, HY - 60), (HX + 90, HY - 40), (HX, HY - 60), (HX - 90, HY - 40)])
        shaded(s, wave([(HX - 90, HY - 70), (HX - 70, HY - 150), (HX, HY - 170), (HX + 70, HY - 150), (HX + 90, HY - 70)]), darker(tunic, 0.3))
        shaded(s, brim, darker(tunic, 0.3))
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 80), f(HY - 90), f(HX), f(HY - 110), f(HX + 80), f(HY - 90)), stroke=band, sw=10)
        shaded(s, wave([(HX + 40, HY - 140), (HX + 120, HY - 230), (HX + 190, HY - 250), (HX + 150, HY - 200), (HX + 70, HY - 120)]), PARCH, sw=4)
    elif kind == "cap":
        shaded(s, wave([(HX - 116, HY - 40), (HX - 100, HY - 120), (HX, HY - 150), (HX + 100, HY - 120), (HX + 116, HY - 40), (HX, HY - 70)]), darker(tunic, 0.25))
        shaded(s, wave([(HX + 50, HY - 120), (HX + 120, HY - 220), (HX + 150, HY - 230), (HX + 120, HY - 170), (HX + 80, HY - 110)]), "#D9434E", sw=4)
    elif kind == "wizard":
        shaded(s, wave([(HX - 100, HY - 70), (HX - 40, HY - 200), (HX + 30, HY - 300), (HX + 120, HY - 330), (HX + 60, HY - 250), (HX + 80, HY - 160), (HX + 100, HY - 70)]), darker(tunic, 0.25))
        shaded(s, wave([(HX - 170, HY - 60), (HX, HY - 100), (HX + 170, HY - 60), (HX, HY - 30)]), darker(tunic, 0.35))
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 94), f(HY - 84), f(HX), f(HY - 110), f(HX + 94), f(HY - 84)), stroke=band, sw=10)
        star = []
        for i in range(10):
            r = 22 if i % 2 == 0 else 9
            a = -math.pi / 2 + math.pi * i / 5
            star.append((HX + 30 + math.cos(a) * r, HY - 190 + math.sin(a) * r))
        s.poly(star, CANDLE, stroke=INK, sw=3)
    elif kind == "bandana":
        shaded(s, wave([(HX - 114, HY - 20), (HX - 100, HY - 100), (HX, HY - 128), (HX + 100, HY - 100), (HX + 114, HY - 20), (HX, HY - 60)]), "#D9434E")
        for k in range(5):
            s.circle(HX - 70 + k * 34, HY - 80 - (k % 2) * 14, 6, PARCH)
        shaded(s, wave([(HX + 100, HY - 40), (HX + 170, HY - 10), (HX + 150, HY + 40), (HX + 110, HY)]), "#D9434E", sw=4)
    elif kind == "hood":
        d = wave([(HX - 150, HY + 130), (HX - 140, HY - 40), (HX - 80, HY - 150), (HX, HY - 170), (HX + 80, HY - 150), (HX + 140, HY - 40), (HX + 150, HY + 130), (HX + 110, HY + 60), (HX + 100, HY - 60), (HX, HY - 100), (HX - 100, HY - 60), (HX - 110, HY + 60)])
        shaded(s, d, "#4A4866")
    elif kind == "flowers":
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 110), f(HY - 50), f(HX), f(HY - 150), f(HX + 110), f(HY - 50)), stroke="#3E7A34", sw=10)
        for k in range(7):
            t = k / 6
            x = HX - 110 + 220 * t
            y = HY - 50 - 100 * 4 * t * (1 - t) * 0.9
            col = ("#FF9F38", PARCH, "#D9434E")[k % 3]
            for p in range(5):
                a = 2 * math.pi * p / 5
                s.circle(x + math.cos(a) * 10, y + math.sin(a) * 10, 9, col, stroke=INK, sw=2.5)
            s.circle(x, y, 6, CANDLE, stroke=INK, sw=2)
    elif kind == "circlet":
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 104), f(HY - 50), f(HX), f(HY - 100), f(HX + 104), f(HY - 50)), stroke=INK, sw=16)
        s.path("M%s,%s Q%s,%s %s,%s" % (f(HX - 104), f(HY - 50), f(HX), f(HY - 100), f(HX + 104), f(HY - 50)), stroke=CANDLE, sw=8)
        s.poly([(HX, HY - 116), (HX - 18, HY - 78), (HX, HY - 64), (HX + 18, HY - 78)], band, stroke=INK, sw=4)
        s.circle(HX - 5, HY - 90, 4, "#FFFFFF", opacity=0.9)


def keepsake_front(s, kind, band):
    if kind == "beads":
        for k in range(11):
            a = math.pi * (0.15 + 0.7 * k / 10)
            s.circle(HX + math.cos(a) * 110, HY + 130 + math.sin(a) * 110, 11, "#7A5234" if k != 5 else band, stroke=INK, sw=3)
    elif kind == "spyglass":
        s.open(transform="rotate(-30 %s %s)" % (f(HX - 140), f(HY + 300)))
        s.rect(HX - 200, HY + 280, 130, 34, BRASS, rx=8, stroke=INK, sw=5)
        s.rect(HX - 90, HY + 274, 40, 46, "#7A5234", rx=8, stroke=INK, sw=5)
        s.rect(HX - 190, HY + 286, 100, 6, CANDLE, opacity=0.8)
        s.close()
    elif kind == "dagger":
        s.open(transform="rotate(35 %s %s)" % (f(HX - 120), f(HY + 300)))
        s.poly([(HX - 130, HY + 220), (HX - 116, HY + 170), (HX - 102, HY + 220)], "#D8D8E0", stroke=INK, sw=4)
        s.rect(HX - 140, HY + 220, 48, 12, BRASS, rx=4, stroke=INK, sw=4)
        s.rect(HX - 124, HY + 232, 16, 50, "#3A2A2A", rx=4, stroke=INK, sw=4)
        s.close()
    elif kind == "shield":
        d = "M%s,%s H%s V%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(HX - 230), f(HY + 150), f(HX - 100), f(HY + 270), f(HX - 100), f(HY + 340), f(HX - 165), f(HY + 380), f(HX - 230), f(HY + 340), f(HX - 230), f(HY + 270))
        shaded(s, d, "#D8D8E0")
        s.path("M%s,%s V%s M%s,%s H%s" % (f(HX - 165), f(HY + 170), f(HY + 360), f(HX - 210), f(HY + 240), f(HX - 120)), stroke=band, sw=12)
    elif kind == "herbs":
        s.path(wave([(HX - 180, HY + 270), (HX - 100, HY + 260), (HX - 90, HY + 340), (HX - 140, HY + 370), (HX - 190, HY + 340)]), fill="#B07D4F", stroke=INK, sw=5)
        for k in range(4):
            s.path("M%s,%s q%s,-40 %s,-60" % (f(HX - 160 + k * 18), f(HY + 268), f(-10 + k * 6), f(-6 + k * 10)), stroke="#5DBB63", sw=6)
            s.ellipse(HX - 166 + k * 22, HY + 204, 8, 14, "#7BC950", stroke=INK, sw=2.5)


def bust(s, n, moved=False):
    note, tunic, hair, skin, eyes, band, cut, garment, gear, keep, tilt, mood = PEOPLE[n]
    s.open(transform="rotate(%d %s %s)" % (tilt, f(HX), f(H)))
    if gear == "hood":
        headgear(s, gear, tunic, band)
    keepsake_back(s, keep, band)
    back_hair(s, cut, hair)
    body(s, garment, tunic, band, skin)
    face(s, skin, eyes, mood if not moved else ("bright" if mood != "calm" else "calm"), cut)
    mouth(s, mood, skin, moved)
    if gear != "hood":
        front_hair(s, cut, hair)
        if gear:
            headgear(s, gear, tunic, band)
    else:
        front_hair(s, "bob", hair)
        s.path(wave([(HX - 110, HY + 60), (HX - 130, HY - 60), (HX - 60, HY - 130), (HX, HY - 140), (HX + 60, HY - 130), (HX + 130, HY - 60), (HX + 110, HY + 60), (HX + 110, HY - 50), (HX, HY - 104), (HX - 110, HY - 50)]), fill="#4A4866", stroke=INK, sw=5)
    keepsake_front(s, keep, band)
    s.close()


def portrait(n):
    s = Svg(W, H, "portrait of " + PEOPLE[n][0])
    s.ellipse(HX, H - 10, 220, 40, "#000000", opacity=0.25)
    bust(s, n)
    s.save(os.path.join(ART, "Partner", "partner_portrait_%02d.svg" % n))
    with open(os.path.join(ART, "Partner", "partner_portrait_%02d.json" % n), "w", encoding="utf-8", newline="\n") as fh:
        fh.write('{"scale": 1, "pivot": [240, 640]}\n')


def head(n, moved):
    size = 320
    s = Svg(size, size, "story head of %s, %s" % (PEOPLE[n][0].split(":")[0], "moved" if moved else "calm"))
    s.open(transform="translate(%s %s) scale(0.7)" % (f(size / 2 - HX * 0.7), f(-14)))
    bust(s, n, moved)
    s.close()
    name = "head_%02d_%s" % (n, "moved" if moved else "calm")
    s.save(os.path.join(ART, "Story", name + ".svg"))
    with open(os.path.join(ART, "Story", name + ".json"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write('{"scale": 1}\n')


def main():
    for n in PEOPLE:
        portrait(n)
        head(n, False)
        head(n, True)
    print(len(PEOPLE), "portraits")


if __name__ == "__main__":
    main()

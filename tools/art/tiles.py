"""Writes the nine regions' tiles into content/art/<Style>/: floors and their variants, the sixteen wall pieces, solid rock,
the ladders, switches, step plates, boxes, bags, remains and coffins.  Run: python3 tools/art/tiles.py [--preview DIR]"""

import math
import os
import sys

import patterns as pat
from svg import Svg, blob_points, darker, f, lighter, mix, rect_points, seeded, shaded_shape, smooth_path

CELL = 90
FACE_TOP = 50
ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))

STYLES = {
    "Base": dict(floor="#3C3752", floor_alt="#474160", grout="#17141F", cap="#615B7C", cap_alt="#6C6689", face="#3A354F", face_alt="#322E47",
                 outline="#100E18", deep="#0C0A12", accent="#C8963E", accent_sh="#5E421A", gem="#FFD37A", wood="#7A5636", wood_alt="#86603C",
                 chink="#231F30", leaf="#5A7E44", leaf_alt="#4E7040", leaf_hi="#9CC070", trim="#8A8EA0", moss="#4E6E3C", water="#3F6E9A"),
    "Brick": dict(floor="#54403A", floor_alt="#604840", grout="#24130F", cap="#9C5A46", cap_alt="#A86650", face="#723C30", face_alt="#82463A",
                  outline="#1A0D0A", deep="#100808", accent="#C8963E", accent_sh="#5E421A", gem="#FFD37A", wood="#6E4A30", wood_alt="#7A5436",
                  chink="#2A1812", leaf="#56703E", leaf_alt="#4A6236", leaf_hi="#96B466", trim="#7C7A86", moss="#4E643A", water="#4A6A8A"),
    "Hole": dict(floor="#4A3F37", floor_alt="#564A40", grout="#1A1410", cap="#6E6254", cap_alt="#7A6C5C", face="#463B32", face_alt="#3C322A",
                 outline="#130E0A", deep="#0B0806", accent="#C8963E", accent_sh="#5E421A", gem="#7FD8E8", wood="#6A4A2E", wood_alt="#765232",
                 chink="#241B14", leaf="#5E7A40", leaf_alt="#52703A", leaf_hi="#9CC06A", trim="#7E7A74", moss="#56704A", water="#3E6A86"),
    "King": dict(floor="#D6CFC0", floor_alt="#8C8898", grout="#4A3C2C", cap="#4A3C5E", cap_alt="#56486A", face="#6A5A82", face_alt="#8A7AA2",
                 outline="#2A1F14", deep="#1A140E", accent="#E0B048", accent_sh="#6E4A18", gem="#4FA3F7", wood="#7E2E2E", wood_alt="#8E3636",
                 chink="#5A4A36", leaf="#4E7A40", leaf_alt="#44703A", leaf_hi="#9CC070", trim="#E0B048", moss="#6A8A4A", water="#4FA3D0"),
    "Mud": dict(floor="#5E4532", floor_alt="#4C3727", grout="#22170F", cap="#36281B", cap_alt="#433222", face="#5A3E28", face_alt="#644630",
                outline="#1B110A", deep="#100A06", accent="#C8963E", accent_sh="#5E421A", gem="#FFD37A", wood="#80583A", wood_alt="#8E6442",
                chink="#3A2818", leaf="#5E8A3A", leaf_alt="#527E34", leaf_hi="#A6C86A", trim="#7A7470", moss="#5A7A3A", water="#52604A"),
    "Forest": dict(floor="#5E8A42", floor_alt="#6A9848", grout="#1C2A12", cap="#2A5426", cap_alt="#336030", face="#5A3E26", face_alt="#684830",
                   outline="#111C0C", deep="#0A1206", accent="#C8963E", accent_sh="#5E421A", gem="#FFD37A", wood="#6E4C2E", wood_alt="#7C5834",
                   chink="#2C3A1C", leaf="#3E7A34", leaf_alt="#4E8E3C", leaf_hi="#9CD06A", trim="#8A8070", moss="#3E6A2E", water="#3F7E9A"),
    "Desert": dict(floor="#D8B478", floor_alt="#C79F62", grout="#5E4226", cap="#A86E42", cap_alt="#B47A4C", face="#7E5030", face_alt="#74482A",
                   outline="#3A2512", deep="#24170C", accent="#4CB8E0", accent_sh="#1E4E66", gem="#4CB8E0", wood="#8A5E36", wood_alt="#96683C",
                   chink="#7A5632", leaf="#7A9A48", leaf_alt="#6E8E40", leaf_hi="#B4CC70", trim="#C8963E", moss="#8A9A50", water="#4C9AC0"),
    "Lava": dict(floor="#322A2D", floor_alt="#282124", grout="#120C0E", cap="#6E5E6A", cap_alt="#625462", face="#2E2629", face_alt="#382E33",
                 outline="#0B0708", deep="#080506", accent="#F0603A", accent_sh="#5A1A0C", gem="#FFB040", glow="#E8643C", wood="#3A3034",
                 wood_alt="#44383C", chink="#1A1214", leaf="#6A5A40", leaf_alt="#5A4A36", leaf_hi="#A08A60", trim="#5A4A50", moss="#7A3A22", water="#F0603A"),
    "Snow": dict(floor="#9EB2CC", floor_alt="#92A6C2", grout="#52688E", cap="#F2F6FC", cap_alt="#E2ECF6", face="#5E94C4", face_alt="#5288BA",
                 outline="#26364F", deep="#1A2436", accent="#4CB8E0", accent_sh="#1E4E66", gem="#BDEBFF", wood="#6E5440", wood_alt="#7A5E48",
                 chink="#A8BCD4", leaf="#4E7A5A", leaf_alt="#44705A", leaf_hi="#8EC0A0", trim="#B8C8DC", moss="#8EB4D4", water="#9CD4F0"),
}

VARIANTS = {"Base": 7}
WALLS = {
    "single": "", "line_hor": "lr", "line_ver": "tb", "line_et": "b", "line_eb": "t", "line_el": "r", "line_er": "l",
    "corner_rb": "rb", "corner_lb": "lb", "corner_rt": "rt", "corner_lt": "lt",
    "t_l": "tbr", "t_r": "tbl", "t_t": "lrb", "t_b": "lrt", "cross": "tblr",
}


def prefix(style):
    return style.lower()


# ---------- floors ----------

def draw_floor(s, style, p, rng):
    if style == "Base":
        s.rect(0, 0, CELL, CELL, p["grout"])
        pat.flagstones(s, rng, p, 0, 0, CELL, CELL, rows=(2, 3), gap=2)
    elif style == "Brick":
        s.rect(0, 0, CELL, CELL, p["grout"])
        pat.bricks(s, rng, p, 0, 0, CELL, CELL, rows=3, per_row=3)
    elif style == "Hole":
        pat.earth(s, rng, p, 0, 0, CELL, CELL, key="floor", patches=3)
        pat.pebbles(s, rng, p, 0, 0, CELL, CELL, n=7, rmin=5, rmax=12)
    elif style == "King":
        pat.marble(s, rng, p, 0, 0, CELL, CELL)
    elif style == "Mud":
        pat.earth(s, rng, p, 0, 0, CELL, CELL, patches=6)
        pat.pebbles(s, rng, p, 0, 0, CELL, CELL, n=2, key="cap", rmin=2.5, rmax=4)
    elif style == "Forest":
        pat.grass(s, rng, p, 0, 0, CELL, CELL)
    elif style == "Desert":
        pat.sand(s, rng, p, 0, 0, CELL, CELL)
    elif style == "Lava":
        pat.hexes(s, rng, p, 0, 0, CELL, CELL)
    elif style == "Snow":
        pat.snowfield(s, rng, p, 0, 0, CELL, CELL)
    # a faint vignette so the grid of cells reads without hard lines
    s.rect(0, 0, CELL, CELL, s.radial([(0, "#000000", 0), (0.75, "#000000", 0.04), (1, "#000000", 0.22)], r=0.72))


def floor_svg(style, seed, note="floor"):
    p = STYLES[style]
    s = Svg(CELL, CELL, note)
    draw_floor(s, style, p, seeded(style, "floor", seed))
    return s


# ---------- floor decorations ----------

def deco_crack(s, p, rng):
    x, y = rng.uniform(20, 40), rng.uniform(18, 30)
    d = "M%s,%s" % (f(x), f(y))
    for _ in range(5):
        x += rng.uniform(4, 10)
        y += rng.uniform(3, 9)
        d += " L%s,%s" % (f(x), f(y))
    s.path(d, stroke=lighter(p["floor"], 0.25), sw=3, opacity=0.5, extra=' transform="translate(1 1)"')
    s.path(d, stroke=p["outline"], sw=2.2)


def deco_moss(s, p, rng):
    for _ in range(3):
        cx, cy = rng.uniform(22, 68), rng.uniform(22, 68)
        ring = blob_points(cx, cy, rng.uniform(6, 11), rng.uniform(4, 8), rng, n=9, jitter=0.3)
        shaded_shape(s, ring, p["moss"], darker(p["moss"], 0.5), sw=1.1, rim=1.4)


def deco_puddle(s, p, rng):
    cx, cy = rng.uniform(38, 52), rng.uniform(40, 52)
    ring = blob_points(cx, cy, 20, 11, rng, n=10, jitter=0.15)
    s.path(smooth_path(ring), fill=darker(p["water"], 0.35), stroke=p["outline"], sw=1.4)
    s.path(smooth_path([(x, y - 1.5) for x, y in blob_points(cx, cy, 17, 8.5, rng, n=10, jitter=0.1)]), fill=p["water"])
    s.path("M%s,%s q6,-3 12,-1" % (f(cx - 10), f(cy - 3)), stroke=lighter(p["water"], 0.6), sw=1.6)
    s.circle(cx + 9, cy + 1, 1.3, lighter(p["water"], 0.6))


def bone(s, x1, y1, x2, y2, p, w=3.2):
    s.line(x1, y1, x2, y2, p["outline"], w + 2.4)
    for x, y in ((x1, y1), (x2, y2)):
        s.circle(x, y, w * 0.95, "#E8DFC8", stroke=p["outline"], sw=1.2)
    s.line(x1, y1, x2, y2, "#E8DFC8", w)
    s.line(x1 + 1, y1 - 1, x2 + 1, y2 - 1, "#FFF8E8", 1, opacity=0.8)


def skull(s, cx, cy, p, r=8):
    s.ellipse(cx + 1.5, cy + r * 0.9, r * 0.9, 2.6, "#000000", opacity=0.3)
    s.path(smooth_path([(cx - r, cy - r * 0.2), (cx - r * 0.7, cy - r), (cx + r * 0.7, cy - r), (cx + r, cy - r * 0.2), (cx + r * 0.6, cy + r * 0.6), (cx + r * 0.45, cy + r), (cx - r * 0.45, cy + r), (cx - r * 0.6, cy + r * 0.6)]),
           fill="#E8DFC8", stroke=p["outline"], sw=1.5)
    s.path("M%s,%s q%s,%s %s,0" % (f(cx - r * 0.6), f(cy - r * 0.55), f(r * 0.4), f(-r * 0.25), f(r * 0.9)), stroke="#FFFDF2", sw=1.3)
    s.ellipse(cx - r * 0.38, cy + r * 0.05, r * 0.26, r * 0.3, "#2A2018")
    s.ellipse(cx + r * 0.38, cy + r * 0.05, r * 0.26, r * 0.3, "#2A2018")
    s.path("M%s,%s l%s,%s l%s,0 z" % (f(cx), f(cy + r * 0.35), f(-r * 0.12), f(r * 0.22), f(r * 0.24)), fill="#2A2018")


def deco_bones(s, p, rng):
    bone(s, 24, 58, 46, 50, p)
    bone(s, 52, 66, 62, 44, p, w=2.6)
    skull(s, 62, 30, p, r=7)


def deco_rubble(s, p, rng):
    for _ in range(6):
        cx, cy, r = rng.uniform(26, 64), rng.uniform(28, 64), rng.uniform(3, 7)
        s.ellipse(cx + 1.5, cy + r * 0.7, r, r * 0.4, "#000000", opacity=0.25)
        shaded_shape(s, blob_points(cx, cy, r, r * 0.8, rng, n=6, jitter=0.25), mix(p["cap"], p["cap_alt"], rng.random()), p["outline"], sw=1.3)


def deco_candle(s, p, rng):
    cx, cy = 45, 52
    s.ellipse(cx, cy, 26, 20, s.radial([(0, "#FFD37A", 0.45), (1, "#FFD37A", 0)]))
    s.path(smooth_path(blob_points(cx, cy + 8, 10, 4, rng, n=8, jitter=0.25)), fill="#EFE2C0", stroke=p["outline"], sw=1.3)
    s.rect(cx - 4.5, cy - 8, 9, 16, "#F1E4C3", rx=2, stroke=p["outline"], sw=1.4)
    s.rect(cx - 3, cy - 6, 2, 12, "#FFFFFF", opacity=0.7)
    s.line(cx, cy - 8, cx, cy - 11, p["outline"], 1.2)
    s.path("M%s,%s q-4,-5 0,-12 q4,7 0,12 z" % (f(cx), f(cy - 10)), fill="#FFD37A", stroke="#E8643C", sw=1)
    s.path("M%s,%s q-1.6,-3 0,-6 q1.6,3 0,6 z" % (f(cx), f(cy - 11)), fill="#FFFFFF")


def deco_rune(s, p, rng):
    cx, cy = 45, 46
    glow = p["gem"]
    s.circle(cx, cy, 16, "none", stroke=glow, sw=1.6, opacity=0.55)
    s.circle(cx, cy, 11, "none", stroke=glow, sw=1, opacity=0.45)
    for k in range(6):
        a = k * math.pi / 3 + 0.3
        s.line(cx + math.cos(a) * 11, cy + math.sin(a) * 11, cx + math.cos(a) * 16, cy + math.sin(a) * 16, glow, 1.4, opacity=0.6)
    s.path("M%s,%s l6,8 l-6,8 l-6,-8 z" % (f(cx), f(cy - 8)), stroke=glow, sw=1.4, opacity=0.7)


def deco_mushrooms(s, p, rng):
    for cx, cy, r in ((36, 50, 7), (48, 44, 9), (56, 56, 5.5)):
        s.ellipse(cx + 2, cy + r * 0.9, r, 2.4, "#000000", opacity=0.3)
        s.rect(cx - r * 0.3, cy - r * 0.2, r * 0.6, r * 1.1, "#E8DCC4", stroke=p["outline"], sw=1.2, rx=1.5)
        s.path("M%s,%s a%s,%s 0 0 1 %s,0 z" % (f(cx - r), f(cy), f(r), f(r * 0.8), f(2 * r)), fill="#C24A3A" if p["gem"] != "#7FD8E8" else "#3FA8B8", stroke=p["outline"], sw=1.3)
        s.circle(cx - r * 0.35, cy - r * 0.45, r * 0.16, "#FFF4E0")
        s.circle(cx + r * 0.3, cy - r * 0.3, r * 0.12, "#FFF4E0")


def deco_flowers(s, p, rng):
    for _ in range(5):
        cx, cy = rng.uniform(20, 70), rng.uniform(20, 70)
        c = rng.choice(["#F2CF5B", "#F1E4C3", "#B571F2", "#FF9F38"])
        s.line(cx, cy, cx + 1, cy + 7, darker(p["floor"], 0.4), 1.6)
        for k in range(5):
            a = k * 2 * math.pi / 5
            s.circle(cx + math.cos(a) * 2.6, cy + math.sin(a) * 2.6, 2.1, c, stroke=darker(c, 0.5), sw=0.7)
        s.circle(cx, cy, 1.5, "#E8643C")


def deco_cactus(s, p, rng):
    cx, cy = 46, 50
    s.ellipse(cx + 3, cy + 14, 13, 4, "#000000", opacity=0.25)
    green, sh = "#6E9A48", "#3E5A28"
    for d in ("M%s,%s v-22" % (f(cx), f(cy + 14)), "M%s,%s h-9 v-9" % (f(cx), f(cy + 4)), "M%s,%s h8 v-12" % (f(cx), f(cy)),):
        s.path(d, stroke=p["outline"], sw=10.5)
    for d in ("M%s,%s v-22" % (f(cx), f(cy + 14)), "M%s,%s h-9 v-9" % (f(cx), f(cy + 4)), "M%s,%s h8 v-12" % (f(cx), f(cy)),):
        s.path(d, stroke=green, sw=7.5)
    s.path("M%s,%s v-19" % (f(cx - 1.5), f(cy + 12)), stroke="#A6C86A", sw=1.6)
    s.circle(cx, cy - 9, 2.4, "#FF5468", stroke=p["outline"], sw=0.8)


def deco_footprints(s, p, rng):
    for k in range(4):
        x = 30 + k * 10 + (3 if k % 2 else -3)
        y = 72 - k * 14
        s.ellipse(x, y, 3.2, 5, p["floor_alt"], opacity=0.9)
        s.ellipse(x, y + 0.8, 2.2, 3.8, darker(p["floor_alt"], 0.15), opacity=0.7)


def deco_ice(s, p, rng):
    ring = blob_points(45, 46, 24, 15, rng, n=9, jitter=0.12)
    s.path(smooth_path(ring), fill="#BFE4F8", stroke=p["grout"], sw=1.4)
    s.path("M32,40 l10,-4 M48,52 l12,-5 M38,56 l5,-2", stroke="#FFFFFF", sw=1.6, opacity=0.9)


def deco_vent(s, p, rng):
    cx, cy = 45, 46
    s.ellipse(cx, cy, 24, 16, s.radial([(0, "#FFD37A", 0.7), (0.5, "#E8643C", 0.45), (1, "#E8643C", 0)]))
    ring = blob_points(cx, cy, 11, 7, rng, n=8, jitter=0.2)
    s.path(smooth_path(ring), fill="#FFB040", stroke=p["outline"], sw=2)
    s.path(smooth_path(blob_points(cx - 1, cy - 1, 6, 3.5, rng, n=7, jitter=0.2)), fill="#FFE8A0")


def deco_sandbones(s, p, rng):
    bone(s, 28, 60, 54, 54, p, w=3)
    skull(s, 60, 40, p, r=7.5)
    s.path("M20,66 q20,6 48,0", stroke=lighter(p["floor"], 0.35), sw=2, opacity=0.8)


def deco_rug(s, p, rng):
    s.rect(14, 18, 62, 54, "#7E2E2E", rx=3, stroke=p["outline"], sw=1.6)
    s.rect(19, 23, 52, 44, "none", stroke=p["accent"], sw=2)
    s.path("M45,30 l12,15 l-12,15 l-12,-15 z", fill="#A23A3A", stroke=p["accent"], sw=1.5)
    for x in range(16, 76, 5):
        s.line(x, 72, x, 76, p["accent"], 1.2)
        s.line(x, 14, x, 18, p["accent"], 1.2)


def deco_leaves(s, p, rng):
    for _ in range(7):
        cx, cy = rng.uniform(18, 72), rng.uniform(18, 72)
        c = rng.choice(["#C8963E", "#E8643C", "#B07D4F"])
        a = rng.randint(0, 180)
        s.ellipse(cx, cy, 4.4, 2.2, c, stroke=darker(c, 0.5), sw=0.8, extra=' transform="rotate(%d %s %s)"' % (a, f(cx), f(cy)))


DECOS = {
    "Base": [deco_crack, deco_moss, deco_puddle, deco_bones, deco_candle, deco_rubble, deco_rune],
    "Brick": [deco_crack, deco_moss, deco_bones, deco_rubble, deco_candle],
    "Hole": [deco_mushrooms, deco_puddle, deco_rubble, deco_bones, deco_crack],
    "King": [deco_rug, deco_crack, deco_candle, deco_rune, deco_bones],
    "Mud": [deco_puddle, deco_moss, deco_bones, deco_rubble, deco_mushrooms],
    "Forest": [deco_flowers, deco_mushrooms, deco_leaves, deco_rubble, deco_puddle],
    "Desert": [deco_cactus, deco_sandbones, deco_rubble, deco_crack, deco_rune],
    "Lava": [deco_vent, deco_crack, deco_bones, deco_rubble, deco_rune],
    "Snow": [deco_ice, deco_footprints, deco_rubble, deco_bones, deco_crack],
}


def variant_svg(style, n):
    s = floor_svg(style, "v%d" % n, "floor variant %d" % n)
    DECOS[style][n - 1](s, STYLES[style], seeded(style, "deco", n))
    return s


def rock_svg(style):
    """Solid rock that was never dug: a dark mass of boulders."""
    p = STYLES[style]
    rng = seeded(style, "rock")
    s = Svg(CELL, CELL, "solid rock")
    s.rect(0, 0, CELL, CELL, p["deep"])
    q = dict(p)
    q["floor"], q["floor_alt"] = darker(p["cap"], 0.55), darker(p["cap_alt"], 0.6)
    q["grout"] = p["deep"]
    pat.pebbles(s, rng, q, -6, -6, CELL + 6, CELL + 6, n=11, rmin=10, rmax=17)
    s.rect(0, 0, CELL, CELL, s.radial([(0, "#000000", 0), (1, "#000000", 0.35)], r=0.7))
    return s


# ---------- walls ----------

def cap_pattern(s, style, p, rng, x0, y0, x1, y1):
    if style == "Base":
        s.rect(x0, y0, x1 - x0, y1 - y0, p["grout"])
        pat.flagstones(s, rng, p, -2, -2, CELL + 2, CELL + 2, rows=(3,), key="cap")
    elif style == "Brick":
        s.rect(x0, y0, x1 - x0, y1 - y0, p["grout"])
        pat.bricks(s, rng, p, 0, 0, CELL, CELL, rows=4, per_row=2, key="cap")
    elif style == "Hole":
        s.rect(x0, y0, x1 - x0, y1 - y0, darker(p["cap"], 0.35))
        pat.pebbles(s, rng, p, -8, -8, CELL + 8, CELL + 8, n=14, key="cap", rmin=9, rmax=15)
    elif style == "King":
        king_cap(s, p)
    elif style == "Mud":
        mud_cap(s, rng, p)
    elif style == "Forest":
        pat.leaves(s, rng, p, -6, -6, CELL + 6, CELL + 6, n=12)
    elif style == "Desert":
        s.rect(x0, y0, x1 - x0, y1 - y0, p["grout"])
        pat.flagstones(s, rng, p, 0, 0, CELL, CELL, rows=(2,), key="cap")
    elif style == "Lava":
        pat.hexes(s, rng, p, 0, 0, CELL, CELL, key="cap", glow=False, r=17)
    elif style == "Snow":
        pat.snowfield(s, rng, p, -4, -4, CELL + 4, CELL + 4, key="cap")
        for _ in range(3):
            cx, cy = rng.uniform(14, 76), rng.uniform(14, 76)
            s.path("M%s,%s l4,-7 l4,7 l-4,7 z" % (f(cx - 4), f(cy)), fill="#BDE4FA", stroke="#6E9AC8", sw=1.2)


def face_pattern(s, style, p, rng, x0, y0, x1, y1):
    h = y1 - y0
    if style == "Base":
        s.rect(x0, y0, x1 - x0, h, p["grout"])
        pat.bricks(s, rng, p, 0, y0, CELL, y1, rows=2, per_row=2, key="face", gap=2.4)
    elif style == "Brick":
        s.rect(x0, y0, x1 - x0, h, p["grout"])
        pat.bricks(s, rng, p, 0, y0, CELL, y1, rows=4, per_row=3, key="face", gap=2)
    elif style == "Hole":
        s.rect(x0, y0, x1 - x0, h, darker(p["face"], 0.3))
        for k in range(3):
            yy = y0 + k * h / 3
            ring = [(x0 - 4, yy + 2), (x0 + 30, yy + 1 + k), (x0 + 60, yy + 3), (x1 + 4, yy + 1), (x1 + 4, yy + h / 3 - 1), (x0 + 50, yy + h / 3), (x0 - 4, yy + h / 3 - 2)]
            shaded_shape(s, ring, mix(p["face"], p["face_alt"], rng.random()), p["outline"], sw=1.2, rim=1.2)
    elif style == "King":
        king_face(s, p, x0, y0, x1, y1)
    elif style == "Mud":
        mud_face(s, rng, p, x0, y0, x1, y1)
    elif style == "Forest":
        pat.logs_vertical(s, rng, p, x0, y0, x1, y1, n=5)
        for _ in range(3):
            s.ellipse(rng.uniform(8, 82), y0 + rng.uniform(2, 6), rng.uniform(5, 9), 3, p["leaf_alt"], stroke=p["outline"], sw=1)
    elif style == "Desert":
        s.rect(x0, y0, x1 - x0, h, p["grout"])
        pat.bricks(s, rng, p, 0, y0, CELL, y1, rows=2, per_row=2, key="face", gap=2.4)
        s.rect(x0, y0 + h * 0.42, x1 - x0, 4, p["accent"], opacity=0.75)
        for x in range(5, 90, 10):
            s.path("M%s,%s l3,2 l-3,2" % (x, f(y0 + h * 0.42)), stroke=p["accent_sh"], sw=1)
    elif style == "Lava":
        s.rect(x0, y0, x1 - x0, h, p["glow"])
        pat.logs_vertical(s, rng, dict(p, wood=p["face"], wood_alt=p["face_alt"], chink=p["glow"]), x0, y0, x1, y1 - 3, n=5)
        s.rect(x0, y1 - 9, x1 - x0, 9, s.linear([(0, "#E8643C", 0), (1, "#FFB040", 0.85)]))
    elif style == "Snow":
        s.rect(x0, y0, x1 - x0, h, p["grout"])
        pat.ice_blocks(s, rng, p, 0, y0, CELL, y1, rows=2)


# ---------- the throne halls and the mire: walls drawn by hand rather than from a shared pattern ----------

def king_cap(s, p):
    """The top of a hall wall: a slab of dark veined marble framed in gilt, a gilt lozenge set in its middle."""
    s.rect(-4, -4, CELL + 8, CELL + 8, p["cap"])
    for k, (x, y) in enumerate(((8, 14), (52, 30), (20, 62), (66, 70))):
        d = "M%s,%s q10,-6 18,2 t18,0" % (f(x - 8), f(y))
        s.path(d, stroke=lighter(p["cap"], 0.25) if k % 2 else darker(p["cap"], 0.3), sw=1.2, opacity=0.7)
    s.rect(7, 7, CELL - 14, CELL - 14, "none", stroke=p["accent_sh"], sw=4)
    s.rect(7, 7, CELL - 14, CELL - 14, "none", stroke=p["accent"], sw=2)
    c = CELL / 2
    s.poly([(c, c - 13), (c + 13, c), (c, c + 13), (c - 13, c)], p["accent"], stroke=p["accent_sh"], sw=2)
    s.poly([(c, c - 7), (c + 7, c), (c, c + 7), (c - 7, c)], p["gem"], stroke=p["accent_sh"], sw=1.2)
    s.poly([(c - 2, c - 4), (c + 1, c - 5), (c - 3, c)], "#FFFFFF", opacity=0.7)
    for x, y in ((7, 7), (CELL - 7, 7), (7, CELL - 7), (CELL - 7, CELL - 7)):
        s.circle(x, y, 3.2, p["accent"], stroke=p["accent_sh"], sw=1.2)


def king_face(s, p, x0, y0, x1, y1):
    """The front of a hall wall: marble between fluted pilasters, a gilt rail above and a dark plinth below."""
    h = y1 - y0
    s.rect(x0, y0, x1 - x0, h, p["face"])
    for px in (22.5, 67.5):
        s.path("M%s,%s v%s a8,9 0 0 1 16,0 v%s z" % (f(px - 8), f(y1 - 9), f(-(h - 22)), f(h - 22)), fill=darker(p["face"], 0.45), stroke=p["accent_sh"], sw=1.4)
        s.path("M%s,%s a8,9 0 0 1 16,0" % (f(px - 8), f(y0 + 13)), stroke=p["accent"], sw=1.2, opacity=0.8)
    for px in (0, 45, 90):
        s.rect(px - 6, y0 + 4, 12, h - 12, p["face_alt"], stroke=p["outline"], sw=1.2)
        for k in (-3, 0, 3):
            s.path("M%s,%s V%s" % (f(px + k), f(y0 + 8), f(y1 - 12)), stroke=darker(p["face_alt"], 0.35), sw=1.1)
        s.rect(px - 5, y0 + 5, 3, h - 14, lighter(p["face_alt"], 0.3), opacity=0.6)
        s.rect(px - 8, y0 + 3, 16, 4, p["accent"], stroke=p["accent_sh"], sw=1)
    s.rect(x0, y1 - 9, x1 - x0, 9, darker(p["face"], 0.5))
    s.rect(x0, y1 - 10, x1 - x0, 2, p["accent"], opacity=0.9)
    s.rect(x0, y0, x1 - x0, 3.5, p["accent"])
    s.rect(x0, y0 + 3.5, x1 - x0, 1.5, p["accent_sh"])


def mud_cap(s, rng, p):
    """The top of a bank of packed mud: dark wet earth, stones set in it, a root or two and a fringe of moss."""
    pat.earth(s, rng, p, -4, -4, CELL + 4, CELL + 4, key="cap", patches=6, tufts=0)
    for _ in range(4):
        cx, cy = rng.uniform(12, 78), rng.uniform(12, 78)
        r = rng.uniform(5, 9)
        shaded_shape(s, blob_points(cx, cy, r, r * 0.75, rng, n=7, jitter=0.22), mix(p["trim"], p["cap"], 0.2), p["outline"], sw=1.3)
    for _ in range(2):
        x, y = rng.uniform(10, 50), rng.uniform(14, 76)
        d = "M%s,%s q8,-5 14,1 t14,-2" % (f(x), f(y))
        s.path(d, stroke=p["outline"], sw=3.6)
        s.path(d, stroke=p["wood_alt"], sw=1.8)
    for _ in range(2):
        cx, cy = rng.uniform(16, 74), rng.uniform(16, 74)
        s.path(smooth_path(blob_points(cx, cy, 9, 6, rng, n=7, jitter=0.3)), fill=p["moss"], stroke=darker(p["moss"], 0.5), sw=1)
    for _ in range(4):
        pat.tuft(s, rng, rng.uniform(10, 80), rng.uniform(16, 80), p["leaf"], p["leaf_hi"], p["outline"], size=0.85)


def mud_face(s, rng, p, x0, y0, x1, y1):
    """The front of a bank of mud: bands of earth, stones caught in them, roots hanging out, and a shoring post of timber."""
    h = y1 - y0
    bands = [p["face"], p["face_alt"], darker(p["face"], 0.2)]
    for k, tone in enumerate(bands):
        top = y0 + k * h / 3 - (2 if k else 0)
        d = "M%s,%s" % (f(x0), f(top))
        for x in range(0, CELL + 10, 15):
            d += " Q%s,%s %s,%s" % (f(x + 7), f(top + rng.uniform(-3, 3)), f(x + 15), f(top))
        d += " V%s H%s Z" % (f(y1), f(x0))
        s.path(d, fill=tone, stroke=darker(tone, 0.45), sw=1.2)
    for _ in range(4):
        cx, cy = rng.uniform(8, 82), rng.uniform(y0 + 8, y1 - 6)
        r = rng.uniform(3.5, 6)
        shaded_shape(s, blob_points(cx, cy, r, r * 0.7, rng, n=6, jitter=0.2), p["trim"], p["outline"], sw=1.1)
    for _ in range(3):
        x = rng.uniform(8, 82)
        d = "M%s,%s q-3,8 1,14 t-1,10" % (f(x), f(y0 + 2))
        s.path(d, stroke=p["outline"], sw=3)
        s.path(d, stroke=p["wood_alt"], sw=1.4)
    s.rect(38, y0, 14, h, p["wood"], stroke=p["outline"], sw=1.6)
    s.rect(40, y0, 3, h, p["wood_alt"], opacity=0.8)
    s.path("M45,%s v%s M48,%s v%s" % (f(y0 + 6), f(h * 0.3), f(y0 + h * 0.5), f(h * 0.3)), stroke=darker(p["wood"], 0.4), sw=1)
    s.rect(x0, y0, x1 - x0, 5, p["wood"], stroke=p["outline"], sw=1.4)
    s.rect(x0, y0, x1 - x0, 2, p["wood_alt"], opacity=0.8)


def rounded_box(x0, y0, x1, y1, r_tl, r_tr, r_br, r_bl):
    d = "M%s,%s" % (f(x0 + r_tl), f(y0))
    d += " H%s" % f(x1 - r_tr) + (" Q%s,%s %s,%s" % (f(x1), f(y0), f(x1), f(y0 + r_tr)) if r_tr else "")
    d += " V%s" % f(y1 - r_br) + (" Q%s,%s %s,%s" % (f(x1), f(y1), f(x1 - r_br), f(y1)) if r_br else "")
    d += " H%s" % f(x0 + r_bl) + (" Q%s,%s %s,%s" % (f(x0), f(y1), f(x0), f(y1 - r_bl)) if r_bl else "")
    d += " V%s" % f(y0 + r_tl) + (" Q%s,%s %s,%s" % (f(x0), f(y0), f(x0 + r_tl), f(y0)) if r_tl else "")
    return d + " Z"


def wall_svg(style, name):
    joins = WALLS[name]
    t, b, l, r = ("t" in joins), ("b" in joins), ("l" in joins), ("r" in joins)
    p = STYLES[style]
    rng = seeded(style, "wall", name)
    s = Svg(CELL, CELL, "wall joining " + (", ".join({"t": "up", "b": "down", "l": "left", "r": "right"}[c] for c in joins) or "nothing"))
    s.rect(0, 0, CELL, CELL, p["deep"])
    out = 4
    x0 = 1.5 if not l else -out
    x1 = CELL - 1.5 if not r else CELL + out
    y0 = 1.5 if not t else -out
    cap_bottom = FACE_TOP if not b else CELL + out
    rad = 8
    # the front face, where no wall continues below
    if not b:
        fd = rounded_box(x0, FACE_TOP - 4, x1, CELL - 2, 0, 0, 0 if r else 5, 0 if l else 5)
        clip = s.clip('<path d="%s"/>' % fd)
        s.open(clip=clip)
        face_pattern(s, style, p, rng, -out, FACE_TOP, CELL + out, CELL - 2)
        s.rect(-out, FACE_TOP, CELL + 2 * out, CELL - FACE_TOP, s.linear([(0, "#000000", 0.05), (0.6, "#000000", 0.2), (1, "#000000", 0.55)]))
        if not l:
            s.rect(0, FACE_TOP, 8, CELL, s.linear([(0, "#FFF4D8", 0.12), (1, "#FFF4D8", 0)], x2=1, y2=0))
        if not r:
            s.rect(CELL - 10, FACE_TOP, 10, CELL, s.linear([(0, "#000000", 0), (1, "#000000", 0.35)], x2=1, y2=0))
        s.close()
        s.path(fd, stroke=p["outline"], sw=3)
    # the cap
    cd = rounded_box(x0, y0, x1, cap_bottom, rad if not (t or l) else 0, rad if not (t or r) else 0,
                     rad * 0.6 if not (b or r) else 0, rad * 0.6 if not (b or l) else 0)
    clip = s.clip('<path d="%s"/>' % cd)
    s.open(clip=clip)
    cap_pattern(s, style, p, rng, -out, -out, CELL + out, CELL + out)
    hi, sh = "#FFF4D8", "#000000"
    if not t:
        s.rect(-out, y0, CELL + 2 * out, 5, hi, opacity=0.22)
    if not l:
        s.rect(x0, -out, 5, CELL + 2 * out, hi, opacity=0.16)
    if not r:
        s.rect(x1 - 6, -out, 6, CELL + 2 * out, sh, opacity=0.28)
    if not b:
        s.rect(-out, cap_bottom - 5, CELL + 2 * out, 5, hi, opacity=0.2)
        s.rect(-out, cap_bottom - 1.5, CELL + 2 * out, 1.5, sh, opacity=0.25)
    s.close()
    s.path(cd, stroke=p["outline"], sw=3)
    if not b and style == "Snow":
        for k in range(6):
            x = 8 + k * 14 + rng.uniform(-2, 2)
            if (not l and x < 6) or (not r and x > CELL - 6):
                continue
            h = rng.uniform(7, 14)
            s.path("M%s,%s l3.5,0 l-1.75,%s z" % (f(x - 1.75), f(FACE_TOP - 1), f(h)), fill="#E8F6FF", stroke=p["outline"], sw=1.2)
    if style == "Lava":
        for _ in range(2):
            cx, cy = rng.uniform(18, 72), rng.uniform(14, (FACE_TOP if not b else CELL) - 14)
            s.path("M%s,%s l6,4 l-2,7 l5,5" % (f(cx), f(cy)), stroke="#E8643C", sw=2.2, opacity=0.85)
            s.path("M%s,%s l6,4 l-2,7 l5,5" % (f(cx), f(cy)), stroke="#FFD37A", sw=0.9)
    return s


# ---------- ladders ----------

def ladder(s, p, x0, y0, x1, y1, spread=6, rungs=5, fade=None):
    wood, dark = "#9A6A3E", "#4E3218"
    lx0, lx1 = x0, x1
    top_l, top_r = x0 + spread, x1 - spread
    for i in range(rungs):
        t = (i + 0.5) / rungs
        yy = y0 + (y1 - y0) * t
        a = top_l + (lx0 - top_l) * t
        b = top_r + (lx1 - top_r) * t
        op = 1 if fade is None else max(0.15, 1 - (1 - t) * fade)
        s.line(a, yy, b, yy, p["outline"], 6, opacity=op)
        s.line(a, yy, b, yy, wood, 3.4, opacity=op)
        s.line(a, yy - 1, b, yy - 1, "#D0A070", 1, opacity=op * 0.8)
    for (ax, bx) in ((top_l, lx0), (top_r, lx1)):
        s.line(ax, y0, bx, y1, p["outline"], 7.5)
        s.line(ax, y0, bx, y1, wood, 4.5)
        s.line(ax - 1, y0, bx - 1, y1, "#D0A070", 1.2, opacity=0.8)
    s.path("M%s,%s L%s,%s" % (f(top_l), f(y0), f(lx0), f(y1)), stroke=dark, sw=1, opacity=0.4)


def upladder_svg(style):
    p = STYLES[style]
    s = floor_svg(style, "ladder", "ladder up")
    s.rect(0, 0, CELL, CELL, s.radial([(0, "#FFD37A", 0.55), (0.6, "#FFD37A", 0.18), (1, "#FFD37A", 0)], cx=0.5, cy=0.1, r=0.75))
    s.path("M24,0 L66,0 L76,90 L14,90 Z", fill=s.linear([(0, "#FFE9B0", 0.35), (1, "#FFE9B0", 0)]))
    s.ellipse(45, 80, 26, 6, "#000000", opacity=0.3)
    ladder(s, p, 24, -4, 66, 82, spread=-4, rungs=5)
    return s


def pit(s, p, rng):
    ring = blob_points(45, 46, 32, 30, rng, n=10, jitter=0.06)
    s.path(smooth_path([(x + 2, y + 3) for x, y in ring]), fill="#000000", opacity=0.35)
    shaded_shape(s, ring, mix(p["cap"], p["cap_alt"], 0.5), p["outline"], sw=2, rim=2.2)
    inner = blob_points(45, 47, 24, 22, rng, n=10, jitter=0.05)
    s.path(smooth_path(inner), fill=s.radial([(0, "#000000", 1), (0.7, "#07050A", 1), (1, darker(p["face"], 0.5), 1)], cy=0.6), stroke=p["outline"], sw=2)
    s.path(smooth_path(inner), fill="none", stroke=lighter(p["cap"], 0.2), sw=1, opacity=0.5, extra=' transform="translate(0 1.5)"')


def tunnel_open_svg(style):
    p = STYLES[style]
    rng = seeded(style, "tunnel")
    s = floor_svg(style, "tunnel", "way down, open")
    pit(s, p, rng)
    ladder(s, p, 33, 30, 57, 68, spread=3, rungs=4, fade=1.2)
    s.ellipse(45, 52, 14, 9, s.radial([(0, "#FFD37A", 0.22), (1, "#FFD37A", 0)]))
    return s


def tunnel_close_svg(style):
    p = STYLES[style]
    rng = seeded(style, "tunnel")
    s = floor_svg(style, "tunnel", "way down, locked")
    pit(s, p, rng)
    # a trapdoor of planks, banded in iron, with a brass lock
    s.ellipse(46, 50, 27, 24, "#000000", opacity=0.35)
    for i in range(4):
        x = 23 + i * 11.5
        tone = mix(p["wood"], p["wood_alt"], rng.random())
        shaded_shape(s, rect_points(x, 21, 11, 48, rng, j=0.4, cut=1.5), tone, p["outline"], sw=1.4, rim=1.2)
    for y in (29, 57):
        s.rect(20, y, 50, 6, "#5A5E6E", stroke=p["outline"], sw=1.4, rx=1)
        s.rect(21, y + 1, 48, 1.6, "#A0A4B4")
        for x in (25, 65):
            s.circle(x, y + 3, 1.6, "#C8CCD8", stroke=p["outline"], sw=0.6)
    s.rect(38, 38, 14, 14, p["accent"], rx=3, stroke=p["outline"], sw=1.6)
    s.path("M41,39 v-4 a4,4 0 0 1 8,0 v4", stroke=p["outline"], sw=4.2)
    s.path("M41,39 v-4 a4,4 0 0 1 8,0 v4", stroke="#B0B4C4", sw=2)
    s.rect(39.5, 39.5, 11, 3, lighter(p["accent"], 0.4))
    s.circle(45, 45, 2, p["outline"])
    s.line(45, 45, 45, 49, p["outline"], 1.6)
    return s


# ---------- switches and step plates (drawn over the floor, clear background) ----------

def switch_svg(style, on):
    p = STYLES[style]
    s = Svg(CELL, CELL, "switch " + ("open" if on else "closed"))
    s.ellipse(47, 74, 30, 9, "#000000", opacity=0.35)
    base = mix(p["cap"], p["cap_alt"], 0.4)
    # pedestal: a top and a front face
    s.path(rounded_box(20, 50, 70, 76, 0, 0, 4, 4), fill=darker(base, 0.3), stroke=p["outline"], sw=2.4)
    s.path(rounded_box(20, 38, 70, 56, 5, 5, 0, 0), fill=base, stroke=p["outline"], sw=2.4)
    s.rect(23, 40, 44, 3, lighter(base, 0.35), opacity=0.8)
    s.rect(38, 44, 14, 6, p["outline"], rx=3)
    angle = 38 if on else -38
    s.open(transform="rotate(%d 45 47)" % angle)
    s.line(45, 47, 45, 16, p["outline"], 8)
    s.line(45, 47, 45, 16, "#8A8EA0", 4.5)
    s.line(44, 46, 44, 18, "#D0D4E0", 1.4)
    knob = "#7BC950" if on else "#D9434E"
    s.circle(45, 14, 7.5, knob, stroke=p["outline"], sw=2.2)
    s.circle(42.6, 11.6, 2.4, "#FFFFFF", opacity=0.8)
    s.close()
    gem = "#7BC950" if on else "#5A2228"
    if on:
        s.circle(45, 64, 9, s.radial([(0, "#B8FF90", 0.8), (1, "#7BC950", 0)]))
    s.path("M45,58 l5,5 l-5,5 l-5,-5 z", fill=gem, stroke=p["outline"], sw=1.4)
    return s


def step_svg(style, on):
    p = STYLES[style]
    s = Svg(CELL, CELL, "step plate " + ("pressed" if on else "raised"))
    base = mix(p["cap"], p["cap_alt"], 0.6)
    s.path(rounded_box(12, 16, 78, 80, 6, 6, 6, 6), fill="#000000", opacity=0.35)
    if on:
        s.path(rounded_box(12, 14, 78, 76, 6, 6, 6, 6), fill=darker(base, 0.45), stroke=p["outline"], sw=2.4)
        s.path(rounded_box(16, 20, 74, 72, 4, 4, 4, 4), fill=darker(base, 0.15))
        s.rect(16, 20, 58, 4, "#000000", opacity=0.35)
        glow = p["gem"]
        s.circle(45, 46, 20, s.radial([(0, glow, 0.6), (1, glow, 0)]))
        rune_colour, op = lighter(glow, 0.3), 1
    else:
        s.path(rounded_box(12, 18, 78, 78, 6, 6, 6, 6), fill=darker(base, 0.35), stroke=p["outline"], sw=2.4)
        s.path(rounded_box(12, 12, 78, 70, 6, 6, 6, 6), fill=base, stroke=p["outline"], sw=2.4)
        s.rect(16, 15, 58, 3, lighter(base, 0.4), opacity=0.8)
        rune_colour, op = darker(base, 0.4), 0.9
    cy = 46 if on else 41
    s.circle(45, cy, 14, "none", stroke=rune_colour, sw=2, opacity=op)
    s.path("M45,%s l9,%s l-9,%s l-9,%s z" % (f(cy - 10), 10, 10, -10), stroke=rune_colour, sw=2, opacity=op)
    s.circle(45, cy, 2.5, rune_colour, opacity=op)
    return s


# ---------- boxes, bags, remains, coffins ----------

def materials(style):
    p = STYLES[style]
    trim = {"King": "#E0B048", "Desert": "#C8963E", "Snow": "#B8C8DC"}.get(style, "#7E8294")
    return p, p["wood"], trim


def chest_svg(style, opened):
    p, wood, trim = materials(style)
    rng = seeded(style, "chest")
    s = Svg(CELL, CELL, "chest " + ("open" if opened else "closed"))
    s.ellipse(47, 78, 34, 8, "#000000", opacity=0.38)
    body = rounded_box(14, 44, 76, 78, 2, 2, 4, 4)
    if opened:
        # the lid thrown back, its inside showing
        s.path(rounded_box(16, 10, 74, 34, 10, 10, 2, 2), fill=darker(wood, 0.25), stroke=p["outline"], sw=2.4)
        s.path(rounded_box(20, 14, 70, 32, 8, 8, 1, 1), fill=darker(wood, 0.5))
        s.rect(14, 32, 62, 14, darker(wood, 0.6), stroke=p["outline"], sw=2.4)
        # emptied: only the dark inside and a few splinters, so it no longer looks worth a click
        s.ellipse(45, 40, 27, 5, "#120C08", opacity=0.85)
        s.line(30, 41, 36, 40, darker(wood, 0.2), 1.2)
        s.line(54, 39, 59, 41, darker(wood, 0.2), 1.2)
    else:
        s.path(rounded_box(14, 22, 76, 48, 14, 14, 2, 2), fill=mix(wood, "#FFFFFF", 0.08), stroke=p["outline"], sw=2.4)
        s.path("M20,30 Q45,18 70,30", stroke=lighter(wood, 0.35), sw=2, opacity=0.8)
        for x in (26, 58):
            s.rect(x, 22, 7, 26, trim, stroke=p["outline"], sw=1.4)
            s.rect(x + 1, 24, 2, 22, lighter(trim, 0.45))
    s.path(body, fill=wood, stroke=p["outline"], sw=2.4)
    for i in range(1, 3):
        s.line(16, 44 + i * 11, 74, 44 + i * 11, darker(wood, 0.35), 1.4)
    s.rect(16, 46, 58, 3, lighter(wood, 0.3), opacity=0.7)
    for x in (26, 58):
        s.rect(x, 44, 7, 34, trim, stroke=p["outline"], sw=1.4)
        s.rect(x + 1, 46, 2, 30, lighter(trim, 0.45))
    s.rect(14, 72, 62, 6, darker(wood, 0.4), opacity=0.6)
    # the lock
    s.path(rounded_box(39, 40, 51, 54, 3, 3, 3, 3), fill=p["accent"] if style != "Desert" else "#C8963E", stroke=p["outline"], sw=1.8)
    if not opened:
        s.circle(45, 46, 1.8, p["outline"])
        s.line(45, 46, 45, 50, p["outline"], 1.5)
    s.rect(40.5, 41.5, 9, 2, "#FFF0C0", opacity=0.8)
    return s


def bag_svg(style, opened):
    p, wood, trim = materials(style)
    cloth = {"Snow": "#8C9CB8", "King": "#8E3A3A", "Lava": "#6A4A3A", "Forest": "#9A8452"}.get(style, "#A08458")
    s = Svg(CELL, CELL, "bag " + ("open" if opened else "closed"))
    s.ellipse(46, 78, 30, 7, "#000000", opacity=0.38)
    sack = [(20, 76), (14, 60), (20, 40), (34, 30), (56, 30), (70, 40), (76, 60), (70, 76)]
    s.path(smooth_path(sack), fill=cloth, stroke=p["outline"], sw=2.4)
    s.path(smooth_path([(x * 0.86 + 4, y * 0.9 + 6) for x, y in sack]), fill=lighter(cloth, 0.12))
    s.path("M26,44 Q30,38 38,36", stroke=lighter(cloth, 0.45), sw=2.4)
    s.path("M60,74 Q70,66 70,54", stroke=darker(cloth, 0.35), sw=2.4)
    s.path("M40,50 l2,10 M52,56 l-1,9", stroke=darker(cloth, 0.3), sw=1.4)
    if opened:
        s.ellipse(45, 32, 16, 7, "#2A1C10", stroke=p["outline"], sw=2)
        s.path("M29,30 Q24,24 30,20 M61,30 Q68,24 62,19", stroke="#C8A060", sw=2.6)
    else:
        s.path("M36,30 Q45,24 54,30 L50,20 Q45,14 40,20 Z", fill=cloth, stroke=p["outline"], sw=2.2)
        s.rect(35, 27, 20, 6, "#C8A060", rx=3, stroke=p["outline"], sw=1.6)
        s.path("M55,30 q8,2 6,10", stroke="#C8A060", sw=2.4)
    return s


def remains_svg(style, opened):
    p, wood, trim = materials(style)
    s = Svg(CELL, CELL, "fallen adventurer's remains " + ("searched" if opened else "unsearched"))
    s.ellipse(46, 70, 36, 10, "#000000", opacity=0.3)
    bone(s, 18, 66, 40, 58, p, w=3)
    bone(s, 50, 60, 74, 68, p, w=3)
    # ribs
    s.path(smooth_path([(34, 40), (56, 40), (60, 52), (30, 52)]), fill="#2A2018", opacity=0.5)
    for k in range(4):
        y = 40 + k * 4
        s.path("M32,%s Q45,%s 58,%s" % (y, y + 5, y), stroke=p["outline"], sw=4)
        s.path("M32,%s Q45,%s 58,%s" % (y, y + 5, y), stroke="#E8DFC8", sw=2.2)
    s.line(45, 36, 45, 56, p["outline"], 4)
    s.line(45, 36, 45, 56, "#E8DFC8", 2.2)
    skull(s, 44, 26, p, r=9)
    s.path("M30,18 Q44,8 58,18 L56,22 Q44,14 32,22 Z", fill="#6A6E80", stroke=p["outline"], sw=1.6)
    if opened:
        s.path(smooth_path([(60, 72), (64, 62), (76, 60), (80, 70), (74, 78)]), fill="#7A5A3A", stroke=p["outline"], sw=1.8)
        s.ellipse(70, 66, 5, 3, "#1A120A")
    else:
        s.path(smooth_path([(58, 74), (60, 58), (72, 54), (80, 62), (78, 76)]), fill="#8A6440", stroke=p["outline"], sw=2)
        s.path("M62,60 Q70,66 78,60", stroke="#5A3E22", sw=2)
        s.circle(70, 64, 2.6, p["accent"], stroke=p["outline"], sw=1)
        s.circle(70, 64, 12, s.radial([(0, "#FFD37A", 0.35), (1, "#FFD37A", 0)]))
    return s


def coffin_svg(style, vertical, opened):
    p = STYLES[style]
    stone = {"Forest": "#6A4C30", "Mud": "#6E4E34"}.get(style, mix(p["cap"], "#7A7488", 0.3))
    trim = {"King": "#E0B048", "Desert": "#C8963E", "Lava": "#E8643C", "Snow": "#9CD4F0"}.get(style, "#C8963E")
    w, h = (90, 180) if vertical else (180, 90)
    s = Svg(w, h, "coffin %s %s" % ("upright" if vertical else "lying", "open" if opened else "closed"))
    # drawn lying along x, head to the left; turned for the upright one
    if vertical:
        s.open(transform="translate(90 0) rotate(90)")
    L = 180
    ring = [(14, 45), (40, 14), (150, 20), (166, 45), (150, 70), (40, 76)]
    s.path(smooth_path([(x + 3, y + 5) for x, y in ring]), fill="#000000", opacity=0.35)
    s.poly(ring, darker(stone, 0.35), stroke=p["outline"], sw=3)
    if opened:
        inner = [(24, 45), (44, 22), (146, 27), (158, 45), (146, 63), (44, 68)]
        s.poly(inner, "#0E0A10")
        s.poly(inner, s.radial([(0, "#3A2A3A", 1), (1, "#0E0A10", 1)]))
        bone(s, 70, 40, 110, 46, p, w=3)
        bone(s, 80, 56, 120, 52, p, w=2.6)
        skull(s, 50, 45, p, r=9)
        # the lid pushed aside
        lid = [(34, 62), (58, 34), (168, 44), (182, 70), (164, 92), (52, 88)]
        lid = [(x, y + 4) for x, y in lid]
        s.poly(lid, stone, stroke=p["outline"], sw=3)
        s.poly([(x * 0.9 + 12, y * 0.9 + 6) for x, y in lid], lighter(stone, 0.1))
        s.path("M62,44 L160,52", stroke=lighter(stone, 0.4), sw=2)
    else:
        top = [(20, 45), (42, 19), (146, 24), (160, 45), (146, 66), (42, 71)]
        s.poly(top, stone, stroke=p["outline"], sw=2.4)
        s.poly([(x * 0.94 + 5, y * 0.9 + 4.5) for x, y in top], lighter(stone, 0.08))
        s.path("M44,22 L145,27", stroke=lighter(stone, 0.45), sw=2.4)
        s.path("M44,68 L145,63", stroke=darker(stone, 0.3), sw=2.4)
        # the cross-shaped inlay and studs
        s.rect(58, 40, 80, 10, trim, stroke=p["outline"], sw=1.8, rx=2)
        s.rect(74, 28, 10, 34, trim, stroke=p["outline"], sw=1.8, rx=2)
        s.rect(60, 41.5, 76, 2.5, lighter(trim, 0.5))
        for x, y in ((36, 45), (152, 45), (90, 30), (90, 60), (120, 30), (120, 60)):
            s.circle(x, y, 2.6, trim, stroke=p["outline"], sw=1)
        s.circle(79, 45, 4, p["gem"], stroke=p["outline"], sw=1.2)
    if vertical:
        s.close()
    return s


# ---------- writing ----------

def style_assets(style):
    pre = prefix(style)
    out = {"%s_ground" % pre: floor_svg(style, 0)}
    for n in range(1, VARIANTS.get(style, 5) + 1):
        out["%s_ground%02d" % (pre, n)] = variant_svg(style, n)
    out["%s_ground20" % pre] = rock_svg(style)
    for name in WALLS:
        out["%s_wall_%s" % (pre, name)] = wall_svg(style, name)
    out["%s_upladder" % pre] = upladder_svg(style)
    out["%s_tunnelopen_01" % pre] = tunnel_open_svg(style)
    out["%s_tunnelclose_01" % pre] = tunnel_close_svg(style)
    out["%s_switchopen_01" % pre] = switch_svg(style, True)
    out["%s_switchclose_01" % pre] = switch_svg(style, False)
    out["%s_stepopen_01" % pre] = step_svg(style, True)
    out["%s_stepclose_01" % pre] = step_svg(style, False)
    for kind, fn in (("box", chest_svg), ("bag", bag_svg), ("skeleton", remains_svg)):
        out["%s_%s_close" % (pre, kind)] = fn(style, False)
        out["%s_%s_open" % (pre, kind)] = fn(style, True)
    for vertical, tag in ((False, "hor"), (True, "ver")):
        out["%s_coffin_%s_close" % (pre, tag)] = coffin_svg(style, vertical, False)
        out["%s_coffin_%s_open" % (pre, tag)] = coffin_svg(style, vertical, True)
    return out


SAMPLE = [
    "#########",
    "#.......#",
    "#.##..#.#",
    "#.##..#.#",
    "#...U.#.#",
    "###.....#",
    "#.#.B.D.#",
    "#.......#",
    "#########",
]


def wall_name(grid, x, y):
    def wall(a, b):
        return 0 <= b < len(grid) and 0 <= a < len(grid[0]) and grid[b][a] == "#"
    j = ""
    j += "t" if wall(x, y - 1) else ""
    j += "b" if wall(x, y + 1) else ""
    j += "l" if wall(x - 1, y) else ""
    j += "r" if wall(x + 1, y) else ""
    for name, joins in WALLS.items():
        if sorted(joins) == sorted(j):
            return name
    raise ValueError(j)


def preview(style, assets):
    grid = SAMPLE
    s = Svg(CELL * len(grid[0]), CELL * len(grid), "preview " + style)
    pre = prefix(style)
    rng = seeded("preview", style)
    for y, row in enumerate(grid):
        for x, c in enumerate(row):
            if c == "#":
                key = "%s_wall_%s" % (pre, wall_name(grid, x, y))
            elif c == "U":
                key = "%s_upladder" % pre
            elif c == "D":
                key = "%s_tunnelopen_01" % pre
            else:
                n = rng.randint(0, VARIANTS.get(style, 5) + 6)
                key = "%s_ground%02d" % (pre, n) if 1 <= n <= VARIANTS.get(style, 5) else "%s_ground" % pre
            s.place(assets[key], x * CELL, y * CELL)
            if c == "B":
                s.place(assets["%s_box_close" % pre], x * CELL, y * CELL)
    return s


def main(argv):
    only = [a for a in argv if not a.startswith("--")]
    want_preview = "--preview" in argv
    for style in STYLES:
        if only and style not in only:
            continue
        assets = style_assets(style)
        for name, svg in assets.items():
            svg.save(os.path.join(ROOT, "content", "art", style, name + ".svg"))
        if want_preview:
            preview(style, assets).save(os.path.join("/tmp/artprev/art/Preview", style + ".svg"))
            with open(os.path.join("/tmp/artprev/art/Preview", style + ".json"), "w") as fh:
                fh.write('{"scale": 0.8}')
            sheet = Svg(CELL * 8, CELL * 10, "sheet " + style)
            for i, name in enumerate(sorted(assets)):
                a = assets[name]
                sheet.place(a, (i % 8) * CELL, (i // 8) * CELL * 1.0) if a.w == CELL and a.h == CELL else None
            sheet.save(os.path.join("/tmp/artprev/art/Sheet", style + ".svg"))
        print(style, len(assets))


if __name__ == "__main__":
    main(sys.argv[1:])

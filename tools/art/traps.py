"""Writes the traps' pictures (content/art/Trap/) and the effects' pictures (content/art/Effect/), then the templates that play
them (content/screens/Art/...).  Run: python3 tools/art/traps.py"""

import math
import os

from svg import Svg, blob_points, darker, f, lighter, mix, seeded, shaded_shape, smooth_path

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#14121F"
CELL = 90


def out(group, name, s):
    s.save(os.path.join(ROOT, "content", "art", group, name + ".svg"))


# ---------- traps ----------

def wind_vent(s, spin, gust):
    """A round iron grate in the floor; when it fires a spiral of air rises out of it."""
    s.ellipse(45, 50, 30, 22, "#000000", opacity=0.35)
    s.ellipse(45, 46, 28, 20, "#5A5E6E", stroke=INK, sw=2.4)
    s.ellipse(45, 46, 22, 15, "#17141F", stroke=INK, sw=1.6)
    for k in range(-2, 3):
        s.line(45 + k * 8, 33 + abs(k) * 1.5, 45 + k * 8, 59 - abs(k) * 1.5, "#8A8EA0", 2.4)
    s.path("M19,42 Q45,22 71,42", stroke="#B8BCCA", sw=1.6, opacity=0.8)
    if gust:
        for i in range(3):
            r = 10 + i * 9 * gust
            a0 = spin + i * 2.1
            d = "M%s,%s" % (f(45 + math.cos(a0) * r), f(44 - i * 10 * gust + math.sin(a0) * r * 0.45))
            for k in range(1, 9):
                a = a0 + k * 0.55
                rr = r * (1 - k * 0.06)
                d += " L%s,%s" % (f(45 + math.cos(a) * rr), f(44 - i * 10 * gust + math.sin(a) * rr * 0.45))
            s.path(d, stroke="#E8F4FF", sw=3.2 - i * 0.6, opacity=0.85 - i * 0.15)
            s.path(d, stroke="#9CD4F0", sw=1.2, opacity=0.9)


def gas_crack(s, puff):
    rng = seeded("gas")
    s.ellipse(45, 50, 26, 16, "#000000", opacity=0.3)
    s.path("M22,48 L34,44 L40,50 L50,42 L58,48 L70,45", stroke=INK, sw=3.4)
    s.path("M34,44 L32,36 M50,42 L54,34 M58,48 L62,56", stroke=INK, sw=2.2)
    s.path("M22,48 L34,44 L40,50 L50,42 L58,48 L70,45", stroke="#7BC950", sw=1.2, opacity=0.8)
    for cx, cy, r in ((38, 46, 3.4), (52, 44, 2.6), (60, 50, 2)):
        s.circle(cx, cy, r, "#9BE070", stroke="#2E5A1C", sw=1)
        s.circle(cx - r * 0.35, cy - r * 0.35, r * 0.3, "#FFFFFF", opacity=0.8)
    if puff:
        for i in range(5):
            cx = 45 + math.cos(i * 1.3) * 14 * puff
            cy = 40 - i * 4 * puff + math.sin(i * 1.3) * 6 * puff
            r = 9 + 10 * puff - i
            ring = blob_points(cx, cy, r, r * 0.8, rng, n=9, jitter=0.12)
            s.path(smooth_path(ring), fill="#6FBF4A", stroke="#2E5A1C", sw=1.6, opacity=0.75)
            s.path(smooth_path(blob_points(cx - r * 0.25, cy - r * 0.25, r * 0.5, r * 0.4, rng, n=7, jitter=0.1)), fill="#B8F090", opacity=0.7)


def rock_mark(s):
    """Cracked stone and loose grit: something above is ready to fall."""
    s.ellipse(45, 48, 24, 14, "#000000", opacity=0.22)
    for x, y in ((36, 44), (52, 50), (46, 40), (58, 44), (40, 52)):
        s.circle(x, y, 1.8, "#8A8090", stroke=INK, sw=0.8)
    s.path("M30,40 l6,4 l-2,6 M60,38 l-4,6 l5,4", stroke=INK, sw=1.6, opacity=0.7)


def boulder(s, cx, cy, r):
    rng = seeded("boulder")
    shaded_shape(s, blob_points(cx, cy, r, r * 0.85, rng, n=9, jitter=0.12), "#7A7082", INK, sw=2.4, rim=3)
    s.path("M%s,%s q6,-4 12,0" % (f(cx - r * 0.6), f(cy - r * 0.2)), stroke="#4A4250", sw=1.8)
    s.path("M%s,%s l5,6" % (f(cx + r * 0.1), f(cy + r * 0.1)), stroke="#4A4250", sw=1.6)


def dust(s, t):
    rng = seeded("dust")
    for i in range(7):
        a = i * math.pi * 2 / 7
        cx, cy = 45 + math.cos(a) * 26 * t, 52 + math.sin(a) * 10 * t
        r = 7 * (1.2 - t * 0.5)
        s.path(smooth_path(blob_points(cx, cy, r, r * 0.7, rng, n=7, jitter=0.2)), fill="#B8AE9C", stroke="#5A5048", sw=1.2, opacity=0.9 - t * 0.5)


def spikes(s, height):
    s.path("M14,30 h62 a6,6 0 0 1 6,6 v24 a6,6 0 0 1 -6,6 h-62 a6,6 0 0 1 -6,-6 v-24 a6,6 0 0 1 6,-6 z", fill="#4A4656", stroke=INK, sw=2.4)
    s.rect(12, 32, 66, 3, "#7A7690", opacity=0.8)
    for row, y in enumerate((42, 56)):
        for k in range(4):
            x = 22 + k * 15 + (7 if row else 0) - 3
            s.ellipse(x, y, 4.4, 2.6, "#17141F")
            if height:
                h = 16 * height
                s.path("M%s,%s L%s,%s L%s,%s Z" % (f(x - 3.6), f(y), f(x), f(y - h), f(x + 3.6), f(y)), fill="#C8CCD8", stroke=INK, sw=1.4)
                s.line(x - 1, y - 1, x - 0.3, y - h + 3, "#FFFFFF", 1, opacity=0.9)
                s.circle(x, y - h + 2, 1.2, "#D9434E", opacity=0.8 * height)


def trap_pictures():
    frames = {
        "trap_wind_0": lambda s: wind_vent(s, 0, 0),
        "trap_wind_1": lambda s: wind_vent(s, 0.0, 0.5),
        "trap_wind_2": lambda s: wind_vent(s, 1.2, 1.0),
        "trap_wind_3": lambda s: wind_vent(s, 2.4, 1.4),
        "trap_gas_0": lambda s: gas_crack(s, 0),
        "trap_gas_1": lambda s: gas_crack(s, 0.5),
        "trap_gas_2": lambda s: gas_crack(s, 1.0),
        "trap_gas_3": lambda s: gas_crack(s, 1.4),
        "trap_rock_0": rock_mark,
        "trap_rock_1": lambda s: (rock_mark(s), s.ellipse(45, 50, 20, 8, "#000000", opacity=0.4), boulder(s, 45, 20, 17)),
        "trap_rock_2": lambda s: (boulder(s, 45, 42, 19), dust(s, 0.3)),
        "trap_rock_3": lambda s: (boulder(s, 45, 44, 19), dust(s, 1.0)),
        "trap_spikes_0": lambda s: spikes(s, 0),
        "trap_spikes_1": lambda s: spikes(s, 0.6),
        "trap_spikes_2": lambda s: spikes(s, 1.0),
    }
    for name, fn in frames.items():
        s = Svg(CELL, CELL, name.replace("_", " "))
        fn(s)
        out("Trap", name, s)
    s = Svg(CELL, CELL, "a trap found: a warning glow under it")
    s.ellipse(45, 48, 40, 30, s.radial([(0, "#FF5468", 0.0), (0.55, "#FF5468", 0.25), (0.8, "#E8643C", 0.55), (1, "#E8643C", 0)]))
    s.ellipse(45, 48, 34, 24, "none", stroke="#FFD37A", sw=2, opacity=0.7)
    out("Trap", "trap_light", s)


# ---------- effects ----------

def ring(s, r, colour, width, opacity=1):
    s.circle(64, 64, r, "none", stroke=colour, sw=width, opacity=opacity)


def effect_pictures():
    s = Svg(128, 128, "a soft glow")
    s.circle(64, 64, 64, s.radial([(0, "#FFF4D8", 1), (0.35, "#FFD37A", 0.7), (1, "#FFD37A", 0)]))
    out("Effect", "fx_glow", s)
    s = Svg(128, 128, "a ring that spreads")
    ring(s, 56, "#FFD37A", 7, 0.5)
    ring(s, 56, "#FFF4D8", 3)
    out("Effect", "fx_ring", s)
    s = Svg(128, 128, "a red ring: no way there")
    ring(s, 52, "#D9434E", 8, 0.6)
    ring(s, 52, "#FF9AA0", 3)
    s.path("M40,40 L88,88 M88,40 L40,88", stroke="#D9434E", sw=9, opacity=0.55)
    out("Effect", "fx_ring_red", s)
    s = Svg(128, 128, "a burst of sparks")
    for k in range(10):
        a = k * math.pi / 5
        r0, r1 = 18, 60 if k % 2 == 0 else 44
        s.path("M%s,%s L%s,%s" % (f(64 + math.cos(a) * r0), f(64 + math.sin(a) * r0), f(64 + math.cos(a) * r1), f(64 + math.sin(a) * r1)), stroke="#FFD37A", sw=7, opacity=0.8)
        s.path("M%s,%s L%s,%s" % (f(64 + math.cos(a) * r0), f(64 + math.sin(a) * r0), f(64 + math.cos(a) * r1), f(64 + math.sin(a) * r1)), stroke="#FFFFFF", sw=2.6)
    s.circle(64, 64, 16, s.radial([(0, "#FFFFFF", 1), (1, "#FFD37A", 0)]))
    out("Effect", "fx_burst", s)
    s = Svg(128, 128, "a hit: a star of impact")
    star = []
    for k in range(16):
        a = k * math.pi / 8
        r = 58 if k % 2 == 0 else 22
        if k % 4 == 2:
            r = 42
        star.append((64 + math.cos(a) * r, 64 + math.sin(a) * r))
    s.poly(star, "#FF9F38", stroke=INK, sw=3)
    s.poly([(64 + (x - 64) * 0.6, 64 + (y - 64) * 0.6) for x, y in star], "#FFE08A")
    s.circle(64, 64, 12, "#FFFFFF")
    out("Effect", "fx_impact", s)
    s = Svg(160, 160, "a slash of the blade")
    s.path("M20,120 Q40,30 140,24 Q70,50 34,128 Z", fill="#FFF4D8", stroke="#FFD37A", sw=3, opacity=0.95)
    s.path("M32,112 Q52,48 124,32", stroke="#FFFFFF", sw=3)
    out("Effect", "fx_slash", s)
    s = Svg(128, 128, "a puff of dust")
    rng = seeded("puff")
    for i in range(6):
        a = i * math.pi / 3
        cx, cy = 64 + math.cos(a) * 26, 64 + math.sin(a) * 20
        shaded_shape(s, blob_points(cx, cy, 22, 18, rng, n=8, jitter=0.15), "#B8AE9C", "#5A5048", sw=2, rim=3)
    shaded_shape(s, blob_points(64, 60, 28, 24, rng, n=9, jitter=0.12), "#CFC6B4", "#5A5048", sw=2, rim=3)
    out("Effect", "fx_puff", s)
    s = Svg(128, 128, "a rising mote of light")
    s.path("M64,8 L74,54 L120,64 L74,74 L64,120 L54,74 L8,64 L54,54 Z", fill="#FFD37A", stroke="#C8963E", sw=2)
    s.path("M64,30 L69,59 L98,64 L69,69 L64,98 L59,69 L30,64 L59,59 Z", fill="#FFFFFF")
    out("Effect", "fx_star", s)
    s = Svg(128, 128, "shards of a broken wall")
    rng = seeded("shards")
    for k in range(7):
        a = k * 2 * math.pi / 7
        cx, cy = 64 + math.cos(a) * 38, 64 + math.sin(a) * 38
        shaded_shape(s, blob_points(cx, cy, 11, 8, rng, n=5, jitter=0.3, rot=a), "#8A8098", INK, sw=2, rim=2)
    out("Effect", "fx_shards", s)
    s = Svg(128, 128, "a flash of fire")
    rng = seeded("flame")
    for i, (c, k) in enumerate((("#E8643C", 1.0), ("#FF9F38", 0.75), ("#FFD37A", 0.5), ("#FFF4D8", 0.25))):
        s.path(smooth_path(blob_points(64, 70, 54 * k, 48 * k, rng, n=11, jitter=0.28)), fill=c, opacity=0.95)
    out("Effect", "fx_flame", s)
    s = Svg(64, 96, "a torch flame")
    s.ellipse(32, 62, 28, 28, s.radial([(0, "#FFD37A", 0.6), (1, "#FFD37A", 0)]))
    s.path("M32,14 C46,36 50,52 42,66 C38,74 26,74 22,66 C14,52 20,36 32,14 Z", fill="#E8643C", stroke="#8A2A14", sw=2)
    s.path("M32,30 C40,44 42,54 38,62 C35,67 29,67 26,62 C22,54 25,44 32,30 Z", fill="#FFB040")
    s.path("M32,44 C36,52 37,56 35,60 C33,63 31,63 29,60 C27,56 28,52 32,44 Z", fill="#FFF4D8")
    out("Effect", "fx_torch", s)
    s = Svg(128, 128, "a cloud of soot left when something falls")
    rng = seeded("soot")
    for i in range(7):
        a = i * 2 * math.pi / 7
        cx, cy = 64 + math.cos(a) * 28, 64 + math.sin(a) * 22
        s.path(smooth_path(blob_points(cx, cy, 22, 18, rng, n=8, jitter=0.2)), fill="#3A3548", stroke=INK, sw=2, opacity=0.9)
    s.path(smooth_path(blob_points(64, 64, 30, 26, rng, n=9, jitter=0.15)), fill="#5A5470", opacity=0.9)
    out("Effect", "fx_smoke", s)
    s = Svg(64, 64, "a coin's glint")
    s.ellipse(32, 32, 20, 20, "#F2CF5B", stroke="#7A5418", sw=3)
    s.ellipse(32, 32, 13, 13, "none", stroke="#C8963E", sw=2)
    s.path("M22,24 Q28,16 38,18", stroke="#FFF4C0", sw=3)
    out("Effect", "fx_coin", s)


if __name__ == "__main__":
    trap_pictures()
    effect_pictures()
    print("traps and effects written")

"""Writes the two rings of the geomancer's compass into content/art/Compass/: the outer bronze dial (480 x 480), which carries
the eight symbols the window lays on it and turns, engraved with a degree scale, twenty-four mountain sectors and eight
brass studs; and the inner lacquer ring (336 x 336), eight panels between gold spokes around the well where the needle
sits.  Light falls from the upper left.  Run: python3 tools/art/compass.py"""

import math
import os

from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
BRONZE, BRASS, CANDLE, NIGHT, STONE = "#8A5F24", "#C8963E", "#FFD37A", "#14121F", "#242238"
LACQUER = "#6E1E24"


def polar(cx, cy, r, degrees):
    a = math.radians(degrees - 90)
    return cx + r * math.cos(a), cy + r * math.sin(a)


def sector(cx, cy, r0, r1, a0, a1):
    """A ring sector between two radii and two angles (degrees clockwise from the top)."""
    x0, y0 = polar(cx, cy, r1, a0)
    x1, y1 = polar(cx, cy, r1, a1)
    x2, y2 = polar(cx, cy, r0, a1)
    x3, y3 = polar(cx, cy, r0, a0)
    big = 1 if a1 - a0 > 180 else 0
    return "M%.1f,%.1f A%d,%d 0 %d 1 %.1f,%.1f L%.1f,%.1f A%d,%d 0 %d 0 %.1f,%.1f Z" % (x0, y0, r1, r1, big, x1, y1, x2, y2, r0, r0, big, x3, y3)


def ring(s, cx, cy, r, width, colour, sw=3):
    s.circle(cx, cy, r, "none", stroke=colour, sw=width)
    s.circle(cx, cy, r + width / 2, "none", stroke=INK, sw=sw)
    s.circle(cx, cy, r - width / 2, "none", stroke=INK, sw=sw)


def outer():
    s = Svg(480, 480, "outer dial of the compass: bronze, a degree scale, twenty-four mountains and eight studs under the symbols")
    c = 240
    s.circle(c, c + 6, 232, "#0A0812", opacity=0.45)
    s.circle(c, c, 232, INK)
    s.circle(c, c, 228, s.radial([(0, lighter(BRONZE, 0.35), 1), (0.7, BRONZE, 1), (1, darker(BRONZE, 0.35), 1)], cx=0.38, cy=0.32, r=0.65))
    # the degree band: a thin brass track with a tick every five degrees, longer every fifteen
    ring(s, c, c, 214, 14, darker(BRONZE, 0.45), sw=2)
    for d in range(0, 360, 5):
        long = d % 15 == 0
        x0, y0 = polar(c, c, 221 if long else 218, d)
        x1, y1 = polar(c, c, 207, d)
        s.line(x0, y0, x1, y1, CANDLE if long else BRASS, 2 if long else 1.2)
    # twenty-four mountain sectors, dark and light by turns, under the symbols
    for i in range(24):
        a0, a1 = i * 15 - 7.5, i * 15 + 7.5
        fill = darker(BRONZE, 0.2) if i % 2 else lighter(BRONZE, 0.08)
        s.path(sector(c, c, 150, 204, a0, a1), fill=fill, stroke=darker(BRONZE, 0.55), sw=1.4)
        x, y = polar(c, c, 196, i * 15)
        s.circle(x, y, 2.2, CANDLE if i % 3 == 0 else darker(BRONZE, 0.5))
    # eight brass studs between the eight symbols' seats
    for i in range(8):
        x, y = polar(c, c, 177, i * 45 + 22.5)
        s.circle(x + 1, y + 2, 6.5, "#0A0812", opacity=0.4)
        s.circle(x, y, 6.5, BRASS, stroke=INK, sw=2)
        s.circle(x - 1.8, y - 1.8, 2.2, "#FFFFFF", opacity=0.7)
    ring(s, c, c, 148, 6, darker(BRONZE, 0.5), sw=2)
    # the hole the inner ring turns in
    s.circle(c, c, 144, NIGHT, stroke=INK, sw=3)
    s.circle(c, c, 144, s.radial([(0, STONE, 0), (0.85, NIGHT, 0.2), (1, "#000000", 0.55)]))
    s.path("M66,150 A190,190 0 0 1 150,66", stroke="#FFFFFF", sw=5, opacity=0.35)
    return s


def inner():
    s = Svg(336, 336, "inner ring of the compass: red lacquer in eight panels between gold spokes, round the needle's well")
    c = 168
    s.circle(c, c + 5, 160, "#0A0812", opacity=0.45)
    s.circle(c, c, 160, INK)
    s.circle(c, c, 156, s.radial([(0, BRASS, 1), (1, darker(BRASS, 0.35), 1)], cx=0.35, cy=0.3))
    s.circle(c, c, 148, INK)
    for i in range(8):
        a0, a1 = i * 45 - 22.5, i * 45 + 22.5
        fill = s.radial([(0, lighter(LACQUER, 0.25), 1), (1, darker(LACQUER, 0.3), 1)], cx=0.35, cy=0.3, r=0.9)
        s.path(sector(c, c, 102, 145, a0 + 1.2, a1 - 1.2), fill=fill, stroke=INK, sw=2)
        # an engraved cloud scroll in each panel, in gold
        mx, my = polar(c, c, 124, i * 45)
        s.path("M%.1f,%.1f q6,-8 12,0 q6,8 12,0" % (mx - 12, my), stroke=darker(BRASS, 0.1), sw=2.2, opacity=0.8,
               extra=' transform="rotate(%d %.1f %.1f)"' % (i * 45, mx, my))
    for i in range(8):
        x0, y0 = polar(c, c, 100, i * 45 + 22.5)
        x1, y1 = polar(c, c, 147, i * 45 + 22.5)
        s.line(x0, y0, x1, y1, INK, 6)
        s.line(x0, y0, x1, y1, BRASS, 3)
    ring(s, c, c, 99, 6, BRASS, sw=2)
    # the well: dark, with a faint warm glow at its heart where the needle turns
    s.circle(c, c, 95, NIGHT, stroke=INK, sw=3)
    s.circle(c, c, 95, s.radial([(0, CANDLE, 0.18), (0.6, STONE, 0.15), (1, "#000000", 0.5)]))
    for r in (78, 58):
        s.circle(c, c, r, "none", stroke=darker(BRASS, 0.45), sw=1.4, opacity=0.8)
    s.path("M44,110 A132,132 0 0 1 110,44", stroke="#FFFFFF", sw=4, opacity=0.35)
    return s


def main():
    folder = os.path.join(ROOT, "content", "art", "Compass")
    outer().save(os.path.join(folder, "ui_map_bagua_ring_outer.svg"))
    inner().save(os.path.join(folder, "ui_map_bagua_ring_inner.svg"))
    print("2 compass rings")


if __name__ == "__main__":
    main()

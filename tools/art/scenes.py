"""Paints the large pictures: the login logos, the hub's four backgrounds, the two world maps, the story backdrops and the
headers of the tower, trials, underworld, arena and world boss (content/art/Login, Hub, Map, Story, Header), and the hub
background templates (content/screens/Art/Texture).  Run: python3 tools/art/scenes.py"""

import math
import os

from svg import Svg, darker, f, lighter, mix, pts, rect_points, seeded, shaded_shape, smooth_path, blob_points

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art")
TEMPLATES = os.path.join(ROOT, "content", "screens", "Art", "Texture")
INK = "#120F1C"
NIGHT, STONE, RAISED = "#14121F", "#242238", "#3A3856"
PARCH, PARCH_INK = "#F1E4C3", "#3B2A1E"
BRASS, CANDLE, EMBER = "#C8963E", "#FFD37A", "#E8643C"
WOOD = "#7A5234"


def save(s, group, name, scale=None):
    path = os.path.join(ART, group, name + ".svg")
    s.save(path)
    meta = os.path.join(ART, group, name + ".json")
    if scale is not None:
        with open(meta, "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"scale": %s}\n' % f(scale))


# ---------------------------------------------------------------- pieces


def glow(s, cx, cy, r, colour=CANDLE, strength=0.7, outer=EMBER):
    fill = s.radial([(0, colour, strength), (0.4, outer, strength * 0.35), (1, outer, 0)])
    s.ellipse(cx, cy, r, r, fill)


def brick_wall(s, rng, x0, y0, x1, y1, base, rows_h=34, brick_w=74, mortar=None):
    mortar = mortar or darker(base, 0.55)
    s.rect(x0, y0, x1 - x0, y1 - y0, mortar)
    y = y0
    r = 0
    while y < y1:
        x = x0 - (brick_w / 2 if r % 2 else 0) - rng.uniform(0, 10)
        while x < x1:
            w = brick_w * rng.uniform(0.8, 1.2)
            tone = mix(base, darker(base, 0.25), rng.uniform(0, 1))
            if rng.random() < 0.08:
                tone = lighter(tone, 0.08)
            ring = rect_points(x + 2, y + 2, w - 4, rows_h - 4, rng, j=0.8, cut=2.5)
            shaded_shape(s, ring, tone, None, rim=2.2)
            x += w
        y += rows_h
        r += 1


def planks(s, rng, x0, y0, x1, y1, base, vanish_x, n=9):
    """A plank floor running towards a vanishing point above it."""
    s.rect(x0, y0, x1 - x0, y1 - y0, darker(base, 0.2))
    for i in range(n):
        a = x0 + (x1 - x0) * i / n
        b = x0 + (x1 - x0) * (i + 1) / n
        ta = vanish_x + (a - vanish_x) * 0.55
        tb = vanish_x + (b - vanish_x) * 0.55
        tone = mix(base, darker(base, 0.18), rng.uniform(0, 1))
        s.poly([(ta + 1, y0), (tb - 1, y0), (b - 2, y1), (a + 2, y1)], tone)
        s.poly([(ta + 1, y0), (ta + 5, y0), (a + 10, y1), (a + 2, y1)], lighter(tone, 0.12), opacity=0.7)
        for k in range(3):
            t = rng.uniform(0.15, 0.95)
            yy = y0 + (y1 - y0) * t
            xa = ta + (a - ta) * t
            xb = tb + (b - tb) * t
            s.line(xa + 2, yy, xb - 2, yy, darker(tone, 0.45), 2)
            knot = xa + (xb - xa) * rng.uniform(0.3, 0.7)
            if rng.random() < 0.4:
                s.ellipse(knot, yy - 10 * t - 6, 4 * t + 2, 2 * t + 1, darker(tone, 0.3))
    for i in range(n + 1):
        a = x0 + (x1 - x0) * i / n
        ta = vanish_x + (a - vanish_x) * 0.55
        s.line(ta, y0, a, y1, INK, 2.5, opacity=0.8)


def candle(s, x, y, h=60, w=18, lit=True, glow_r=110):
    """A candle standing on y (its base) with its flame above."""
    if lit:
        glow(s, x, y - h - 14, glow_r, strength=0.55)
    s.rect(x - w / 2, y - h, w, h, PARCH, rx=3, stroke=INK, sw=3)
    s.rect(x - w / 2 + 3, y - h + 4, 4, h - 8, "#FFFFFF", rx=2, opacity=0.7)
    s.path("M%s,%s q-3,%s 0,%s" % (f(x + w / 2 - 1), f(y - h + 4), f(h * 0.2), f(h * 0.35)), fill="#D8C293", stroke=INK, sw=1.6)
    s.line(x, y - h, x, y - h - 6, INK, 2)
    if lit:
        fl = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
            f(x), f(y - h - 34), f(x + 12), f(y - h - 16), f(x + 6), f(y - h - 6), f(x), f(y - h), f(x - 6), f(y - h - 6), f(x - 12), f(y - h - 16), f(x), f(y - h - 34))
        s.path(fl, fill=EMBER, stroke=INK, sw=2.4)
        s.ellipse(x, y - h - 13, 4.5, 9, CANDLE)
        s.ellipse(x - 0.5, y - h - 10, 2, 4, "#FFFFFF", opacity=0.9)


def holder(s, x, y, w=46):
    s.path("M%s,%s h%s l-6,10 h%s Z" % (f(x - w / 2), f(y), f(w), f(-(w - 12))), fill=BRASS, stroke=INK, sw=2.5)
    s.line(x - w / 2 + 6, y + 3, x + w / 2 - 8, y + 3, CANDLE, 2, opacity=0.8)


def banner(s, x, y, w, h, colour, emblem="candle"):
    """A hanging cloth with a forked tail and a brass rod."""
    d = "M%s,%s H%s V%s L%s,%s L%s,%s V%s Z" % (f(x), f(y), f(x + w), f(y + h), f(x + w / 2), f(y + h - w * 0.35), f(x), f(y + h), f(y))
    s.path(d, fill=darker(colour, 0.3), stroke=INK, sw=3)
    d2 = "M%s,%s H%s V%s L%s,%s L%s,%s V%s Z" % (f(x + 6), f(y), f(x + w - 10), f(y + h - 16), f(x + w / 2), f(y + h - w * 0.35 - 12), f(x + 6), f(y + h - 14), f(y))
    s.path(d2, fill=colour)
    s.rect(x + 8, y + 4, 6, h - 40, lighter(colour, 0.3), opacity=0.6)
    s.line(x + 12, y + 18, x + w - 12, y + 18, BRASS, 4)
    s.line(x + 12, y + h - 50, x + w - 12, y + h - 50, BRASS, 3)
    cx, cy = x + w / 2, y + h * 0.45
    if emblem == "candle":
        s.circle(cx, cy, w * 0.28, darker(colour, 0.45), stroke=BRASS, sw=3)
        s.rect(cx - 5, cy - 4, 10, 22, PARCH, rx=2)
        s.path("M%s,%s q8,10 0,16 q-8,-6 0,-16 Z" % (f(cx), f(cy - 24)), fill=CANDLE)
    elif emblem == "key":
        s.circle(cx, cy - 12, 10, "none", stroke=BRASS, sw=5)
        s.line(cx, cy - 2, cx, cy + 26, BRASS, 5)
        s.line(cx, cy + 20, cx + 9, cy + 20, BRASS, 4)
        s.line(cx, cy + 12, cx + 7, cy + 12, BRASS, 4)
    elif emblem == "star":
        s.poly(star(cx, cy, w * 0.26, w * 0.11, 5), BRASS, stroke=INK, sw=2)
    elif emblem == "moon":
        s.circle(cx, cy, w * 0.24, CANDLE)
        s.circle(cx + 8, cy - 4, w * 0.2, colour)
    s.rect(x - 8, y - 6, w + 16, 10, BRASS, rx=4, stroke=INK, sw=2.5)
    s.circle(x - 8, y - 1, 6, CANDLE, stroke=INK, sw=2)
    s.circle(x + w + 8, y - 1, 6, CANDLE, stroke=INK, sw=2)


def star(cx, cy, r1, r2, n, rot=-math.pi / 2):
    out = []
    for i in range(n * 2):
        r = r1 if i % 2 == 0 else r2
        a = rot + math.pi * i / n
        out.append((cx + math.cos(a) * r, cy + math.sin(a) * r))
    return out


def window(s, rng, cx, top, w, h, sky=("#1A2448", "#3A3866"), moon=True):
    """An arched window with a night sky, mullions and a stone surround."""
    r = w / 2
    outer = "M%s,%s V%s A%s,%s 0 0 1 %s,%s V%s Z" % (f(cx - r - 14), f(top + h), f(top + r), f(r + 14), f(r + 14), f(cx + r + 14), f(top + r), f(top + h))
    s.path(outer, fill=RAISED, stroke=INK, sw=3)
    inner = "M%s,%s V%s A%s,%s 0 0 1 %s,%s V%s Z" % (f(cx - r), f(top + h - 8), f(top + r + 6), f(r), f(r), f(cx + r), f(top + r + 6), f(top + h - 8))
    s.path(inner, fill=s.linear([(0, sky[0], 1), (1, sky[1], 1)]), stroke=INK, sw=3)
    for _ in range(10):
        s.circle(cx + rng.uniform(-r + 6, r - 6), top + rng.uniform(r * 0.4, h - 20), rng.uniform(0.8, 2), "#FFF4D8", opacity=rng.uniform(0.5, 1))
    if moon:
        s.circle(cx + r * 0.3, top + r * 0.9, r * 0.28, "#F6EBCB")
        s.circle(cx + r * 0.42, top + r * 0.84, r * 0.24, sky[0], opacity=0.9)
    s.line(cx, top + 6, cx, top + h - 8, darker(RAISED, 0.3), 5)
    s.line(cx - r, top + h * 0.58, cx + r, top + h * 0.58, darker(RAISED, 0.3), 5)
    s.rect(cx - r - 22, top + h - 8, w + 44, 14, RAISED, rx=3, stroke=INK, sw=3)
    s.rect(cx - r - 18, top + h - 6, w + 36, 4, lighter(RAISED, 0.2))


def fireplace(s, rng, cx, floor, w, h):
    """A stone hearth with a fire in it and its light thrown on the room."""
    glow(s, cx, floor - h * 0.3, w * 1.3, strength=0.5)
    top = floor - h
    s.rect(cx - w / 2 - 30, top - 30, w + 60, 40, RAISED, rx=4, stroke=INK, sw=3)
    s.rect(cx - w / 2 - 26, top - 26, w + 52, 8, lighter(RAISED, 0.25))
    for side in (-1, 1):
        x = cx + side * (w / 2 + 6) - 24
        for k in range(5):
            ring = rect_points(x, top + 10 + k * (h - 10) / 5, 48, (h - 10) / 5 - 3, rng, j=0.6, cut=3)
            shaded_shape(s, ring, mix(RAISED, STONE, rng.uniform(0, 0.6)), INK, sw=2.5)
    opening = "M%s,%s V%s Q%s,%s %s,%s V%s Z" % (f(cx - w / 2 + 20), f(floor), f(top + 70), f(cx), f(top + 10), f(cx + w / 2 - 20), f(top + 70), f(floor))
    s.path(opening, fill="#0B0810", stroke=INK, sw=3)
    fire = s.radial([(0, "#FFF0B8", 1), (0.35, CANDLE, 0.9), (0.7, EMBER, 0.6), (1, EMBER, 0)], cy=0.8)
    s.ellipse(cx, floor - 50, w * 0.36, 80, fire)
    for i, (dx, hh) in enumerate(((-34, 70), (0, 110), (32, 80), (-14, 60), (16, 56))):
        x = cx + dx
        col = EMBER if i < 3 else CANDLE
        s.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(x - 20), f(floor - 24), f(x - 18), f(floor - hh * 0.6), f(x), f(floor - 24 - hh), f(x + 18), f(floor - hh * 0.6), f(x + 20), f(floor - 24)), fill=col, stroke=INK if i < 3 else None, sw=2.5)
    s.rect(cx - 70, floor - 30, 140, 18, WOOD, rx=8, stroke=INK, sw=3)
    s.rect(cx - 50, floor - 22, 110, 16, darker(WOOD, 0.2), rx=8, stroke=INK, sw=3, extra=' transform="rotate(-8 %s %s)"' % (f(cx), f(floor - 14)))
    s.rect(cx - w / 2 - 40, floor - 6, w + 80, 16, RAISED, rx=3, stroke=INK, sw=3)


def chandelier(s, cx, y, w):
    s.line(cx, 0, cx, y, INK, 5)
    s.line(cx, 0, cx, y, BRASS, 2)
    s.path("M%s,%s Q%s,%s %s,%s" % (f(cx - w / 2), f(y), f(cx), f(y + 40), f(cx + w / 2), f(y)), stroke=INK, sw=10)
    s.path("M%s,%s Q%s,%s %s,%s" % (f(cx - w / 2), f(y), f(cx), f(y + 40), f(cx + w / 2), f(y)), stroke=BRASS, sw=5)
    for k in range(5):
        t = k / 4
        x = cx - w / 2 + w * t
        yy = y + 40 * 2 * t * (1 - t) * 1.0 - 4
        holder(s, x, yy, 26)
        candle(s, x, yy, 30, 10, glow_r=70)


def table(s, x, y, w):
    """A heavy table seen from the front, with a book, a mug and a candle on it."""
    s.ellipse(x + w / 2, y + 110, w * 0.6, 16, "#000000", opacity=0.35)
    s.rect(x, y, w, 22, WOOD, rx=4, stroke=INK, sw=3)
    s.rect(x + 4, y + 3, w - 8, 5, lighter(WOOD, 0.3))
    for lx in (x + 14, x + w - 34):
        s.rect(lx, y + 22, 20, 88, darker(WOOD, 0.2), stroke=INK, sw=3)
    s.rect(x + 30, y - 16, 60, 16, "#8E2A36", rx=2, stroke=INK, sw=2.5)
    s.rect(x + 34, y - 13, 52, 4, PARCH)
    s.rect(x + w - 70, y - 30, 26, 30, "#B07D4F", rx=4, stroke=INK, sw=2.5)
    s.path("M%s,%s q12,2 10,14 q-2,8 -10,6" % (f(x + w - 44), f(y - 24)), stroke=INK, sw=3)
    candle(s, x + w / 2 + 10, y, 36, 12, glow_r=80)


def chest(s, x, y, w=110, h=74, colour=WOOD):
    s.ellipse(x + w / 2, y + h + 4, w * 0.6, 10, "#000000", opacity=0.35)
    s.rect(x, y + h * 0.35, w, h * 0.65, colour, rx=4, stroke=INK, sw=3)
    s.path("M%s,%s V%s Q%s,%s %s,%s V%s Z" % (f(x), f(y + h * 0.38), f(y + h * 0.2), f(x + w / 2), f(y - h * 0.16), f(x + w), f(y + h * 0.2), f(y + h * 0.38)), fill=lighter(colour, 0.1), stroke=INK, sw=3)
    for bx in (x + w * 0.2, x + w * 0.8):
        s.rect(bx - 6, y, 12, h, BRASS, stroke=INK, sw=2)
    s.rect(x + w / 2 - 10, y + h * 0.3, 20, 22, CANDLE, rx=3, stroke=INK, sw=2.5)
    s.circle(x + w / 2, y + h * 0.3 + 10, 3, INK)


def vignette(s, w, h, strength=0.85, cy=0.55):
    s.rect(0, 0, w, h, s.radial([(0.5, "#000000", 0), (1, "#05040A", strength)], cy=cy, r=0.78))


def dust(s, rng, x0, y0, x1, y1, n=40, colour=CANDLE):
    for _ in range(n):
        s.circle(rng.uniform(x0, x1), rng.uniform(y0, y1), rng.uniform(0.8, 2.4), colour, opacity=rng.uniform(0.25, 0.8))


# ---------------------------------------------------------------- logos


def logos():
    kit = open(os.path.join(ART, "Kit", "logo.svg"), encoding="utf-8").read()
    s = kit.replace("<!-- the game's name: brass letters, the i a candle, the Q's tail a quill -->", "<!-- the login logo: the game's name in brass over a dark plaque with brass corners -->")
    plaque = (
        '  <rect x="36" y="30" width="528" height="188" rx="26" fill="#14121F" opacity="0.72" stroke="#120F1C" stroke-width="5"/>\n'
        '  <rect x="46" y="40" width="508" height="168" rx="20" fill="none" stroke="#C8963E" stroke-width="3" opacity="0.8"/>\n'
        '  <path d="M36,76 V56 Q36,30 62,30 H82 M518,30 H538 Q564,30 564,56 V76 M564,172 V192 Q564,218 538,218 H518 M82,218 H62 Q36,218 36,192 V172" fill="none" stroke="#120F1C" stroke-width="12" stroke-linecap="round"/>\n'
        '  <path d="M36,76 V56 Q36,30 62,30 H82 M518,30 H538 Q564,30 564,56 V76 M564,172 V192 Q564,218 538,218 H518 M82,218 H62 Q36,218 36,192 V172" fill="none" stroke="#FFD37A" stroke-width="5" stroke-linecap="round"/>\n'
    )
    english = s.replace('  <ellipse cx="294"', plaque + '  <ellipse cx="294"', 1)
    write_text(os.path.join(ART, "Login", "ui_login_logo_english.svg"), english)
    # the other scripts show the same mark under a candle crest, since the name stays in letters every reader can see
    crest = (
        '  <path d="M300,4 L334,22 V40 Q334,58 300,70 Q266,58 266,40 V22 Z" fill="#3A3856" stroke="#120F1C" stroke-width="4" stroke-linejoin="round"/>\n'
        '  <path d="M300,12 L326,26 V40 Q326,52 300,62 Q274,52 274,40 V26 Z" fill="none" stroke="#C8963E" stroke-width="2.5"/>\n'
        '  <path d="M300,20 Q310,34 304,42 Q300,46 296,42 Q290,34 300,20 Z" fill="#E8643C" stroke="#120F1C" stroke-width="2"/>\n'
        '  <rect x="295" y="44" width="10" height="12" rx="2" fill="#F1E4C3" stroke="#120F1C" stroke-width="2"/>\n'
    )
    native = english.replace("the login logo:", "the login logo with the candle crest:").replace("</svg>", crest + "</svg>")
    write_text(os.path.join(ART, "Login", "ui_login_logo.svg"), native)


def write_text(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


# ---------------------------------------------------------------- hub


HALLS = {
    # name: (wall, banner colours, emblem, sky, floor, rune)
    "hub_hall": ("#3A3856", ("#8E2A36", "#2C5A8E"), ("candle", "key"), ("#1A2448", "#3A3866"), "#7A5234", False),
    "hub_hall_reborn": ("#3E3450", ("#6E3AA0", "#B571F2"), ("star", "moon"), ("#24163A", "#5A3A7A"), "#6A4A3A", True),
}


def hall(name):
    wall, banners, emblems, sky, floor_c, rune = HALLS[name]
    rng = seeded("hub", name)
    W, H = 720, 1280
    s = Svg(W, H, "the hub: a candle-lit hall with a hearth, banners and moonlit windows; the partner stands on the open floor")
    floor_y = 860
    s.rect(0, 0, W, H, NIGHT)
    brick_wall(s, rng, 0, 0, W, floor_y, darker(wall, 0.1))
    s.rect(0, 0, W, floor_y, s.linear([(0, "#05040A", 0.75), (0.5, "#05040A", 0.15), (1, "#05040A", 0.35)]))
    # pillars frame the hall
    for px in (0, W - 70):
        s.rect(px, 0, 70, floor_y, RAISED, stroke=INK, sw=3)
        s.rect(px + 8, 0, 10, floor_y, lighter(RAISED, 0.2), opacity=0.6)
        s.rect(px + 52, 0, 12, floor_y, darker(RAISED, 0.35))
        for k in range(6):
            s.line(px, 140 * k + 80, px + 70, 140 * k + 80, INK, 2.5)
        s.rect(px - 8, floor_y - 40, 86, 40, darker(RAISED, 0.1), stroke=INK, sw=3)
    window(s, rng, 180, 150, 120, 250, sky)
    window(s, rng, 540, 150, 120, 250, sky)
    s.poly([(140, 400), (220, 400), (300, floor_y), (60, floor_y)], "#AFC4F0", opacity=0.06)
    s.poly([(500, 400), (580, 400), (660, floor_y), (420, floor_y)], "#AFC4F0", opacity=0.06)
    fireplace(s, rng, 360, floor_y, 280, 300)
    banner(s, 92, 440, 96, 250, banners[0], emblems[0])
    banner(s, W - 188, 440, 96, 250, banners[1], emblems[1])
    for x in (150, 570):
        holder(s, x, 760)
        candle(s, x, 760, 46, 14, glow_r=120)
    chandelier(s, 360, 120, 300)
    planks(s, rng, 0, floor_y, W, H, floor_c, 360)
    s.rect(0, floor_y, W, 40, "#05040A", opacity=0.35)
    # rug where the partner stands
    s.ellipse(360, 1010, 250, 70, darker(banners[0], 0.2), stroke=INK, sw=4)
    s.ellipse(360, 1010, 226, 58, "none", stroke=BRASS, sw=4)
    s.ellipse(360, 1010, 190, 44, banners[0], opacity=0.8)
    if rune:
        s.ellipse(360, 1010, 150, 34, "none", stroke="#E6C8FF", sw=3, opacity=0.8)
        for k in range(8):
            a = 2 * math.pi * k / 8
            s.poly(star(360 + math.cos(a) * 150, 1010 + math.sin(a) * 34, 8, 3, 4), "#F2E6FF", opacity=0.9)
        glow(s, 360, 1000, 200, colour="#C9A2FF", strength=0.35, outer="#6E3AA0")
    glow(s, 360, 980, 260, strength=0.25)
    table(s, 36, 1110, 200)
    # a grain sack leaning behind the chest
    s.ellipse(W - 70, 1150, 46, 58, "#B07D4F", stroke=INK, sw=3)
    s.ellipse(W - 84, 1134, 14, 22, lighter("#B07D4F", 0.25))
    s.path("M%s,%s q22,-18 44,0" % (f(W - 92), f(1100)), stroke=INK, sw=3)
    chest(s, W - 200, 1140)
    dust(s, rng, 100, 300, 620, 900, 36)
    vignette(s, W, H, 0.8)
    save(s, "Hub", name, 1)


YARDS = {
    "hub_garden": (("#0E1630", "#2A3060", "#4A3A6A"), "#3E7A34", "#F6EBCB", False),
    "hub_garden_reborn": (("#140E2A", "#3A1E4A", "#7A3A5A"), "#2E5A3A", "#FFC8D8", True),
}


def garden(name):
    sky, leaf, moon, blossoms = YARDS[name]
    rng = seeded("hub", name)
    W, H = 720, 1280
    s = Svg(W, H, "the hub outdoors: a walled garden under the moon, lanterns on a string, a well and a path for the partner")
    s.rect(0, 0, W, H, s.linear([(0, sky[0], 1), (0.55, sky[1], 1), (0.8, sky[2], 1)]))
    for _ in range(70):
        s.circle(rng.uniform(0, W), rng.uniform(0, 600), rng.uniform(0.6, 2.2), "#FFF4D8", opacity=rng.uniform(0.3, 1))
    glow(s, 520, 220, 200, colour=moon, strength=0.35, outer=sky[2])
    s.circle(520, 220, 64, moon, stroke=INK, sw=3)
    s.circle(500, 204, 12, darker(moon, 0.12))
    s.circle(540, 240, 8, darker(moon, 0.12))
    # far hills and the town's roofs
    s.path("M0,700 Q120,600 260,660 Q380,560 520,640 Q620,590 720,630 V900 H0 Z", fill=mix(sky[1], "#000000", 0.45))
    for k in range(7):
        x = 40 + k * 100 + rng.uniform(-10, 10)
        hgt = rng.uniform(60, 120)
        s.rect(x, 720 - hgt, 70, hgt + 40, mix(sky[1], "#000000", 0.6), stroke=INK, sw=2)
        s.poly([(x - 8, 720 - hgt), (x + 35, 720 - hgt - 44), (x + 78, 720 - hgt)], mix(sky[1], "#000000", 0.5), stroke=INK, sw=2)
        if rng.random() < 0.7:
            s.rect(x + 24, 740 - hgt, 18, 22, CANDLE, opacity=0.85)
    # garden wall
    brick_wall(s, rng, 0, 760, W, 880, "#4A4668", rows_h=30, brick_w=64)
    s.rect(0, 748, W, 18, RAISED, stroke=INK, sw=3)
    s.rect(0, 750, W, 5, lighter(RAISED, 0.3))
    # trees on both sides
    for tx, sz in ((70, 1.2), (650, 1.1)):
        s.rect(tx - 18, 640, 36, 300, "#5A3C26", stroke=INK, sw=3)
        for k in range(6):
            a = k / 6 * math.pi * 2
            ring = blob_points(tx + math.cos(a) * 70 * sz, 560 + math.sin(a) * 60 * sz, 80 * sz, 64 * sz, rng, n=9, jitter=0.15)
            shaded_shape(s, ring, leaf, INK, sw=3, rim=5)
        shaded_shape(s, blob_points(tx, 540, 96 * sz, 80 * sz, rng, n=9, jitter=0.12), lighter(leaf, 0.08), INK, sw=3, rim=6)
        if blossoms:
            for _ in range(30):
                s.circle(tx + rng.uniform(-140, 140) * sz, 540 + rng.uniform(-100, 100) * sz, rng.uniform(3, 6), "#FFB3C8", stroke=INK, sw=1)
    # grass and path
    s.rect(0, 880, W, H - 880, s.linear([(0, darker(leaf, 0.35), 1), (1, darker(leaf, 0.55), 1)]))
    s.path("M290,880 L430,880 Q520,1080 600,1280 H120 Q200,1080 290,880 Z", fill="#B07D4F", stroke=INK, sw=3)
    for k in range(14):
        t = k / 13
        y = 890 + t * 380
        half = 70 + t * 170
        for j in range(3):
            x = 360 + (j - 1) * half * 0.62 + rng.uniform(-8, 8)
            sw_ = (24 + t * 50) * rng.uniform(0.8, 1.1)
            shaded_shape(s, blob_points(x, y, sw_, sw_ * 0.35, rng, n=7, jitter=0.15), mix("#D8C293", "#B07D4F", rng.uniform(0, 0.6)), INK, sw=2)
    for _ in range(120):
        x = rng.uniform(0, W)
        y = rng.uniform(900, H)
        if abs(x - 360) < 120 + (y - 880) * 0.6:
            continue
        s.path("M%s,%s l-4,-14 M%s,%s l0,-18 M%s,%s l5,-13" % (f(x), f(y), f(x + 4), f(y), f(x + 8), f(y)), stroke=lighter(leaf, 0.1), sw=2.5)
    # the well on the left, flowers on the right
    wx, wy = 150, 1020
    s.ellipse(wx, wy + 70, 100, 22, "#000000", opacity=0.35)
    s.rect(wx - 80, wy, 160, 70, "#6A6690", stroke=INK, sw=3)
    brick_wall(s, rng, wx - 78, wy + 2, wx + 78, wy + 68, "#6A6690", rows_h=22, brick_w=40)
    s.ellipse(wx, wy, 80, 18, "#3A3856", stroke=INK, sw=3)
    s.ellipse(wx, wy + 2, 64, 12, "#0B0810")
    for px in (wx - 70, wx + 62):
        s.rect(px, wy - 120, 10, 120, WOOD, stroke=INK, sw=2.5)
    s.poly([(wx - 96, wy - 110), (wx, wy - 170), (wx + 96, wy - 110)], "#8E2A36", stroke=INK, sw=3)
    for k in range(7):
        x = 540 + k * 24
        y = 980 + (k % 3) * 18
        s.line(x, y, x, y + 40, "#3E7A34", 3)
        s.circle(x, y, 9, ("#D9434E", "#F2CF5B", "#B571F2")[k % 3], stroke=INK, sw=2)
        s.circle(x, y, 3, CANDLE)
    # a string of lanterns across the top of the wall
    s.path("M0,640 Q360,760 720,640", stroke=INK, sw=3)
    for k in range(1, 8):
        t = k / 8
        x = 720 * t
        y = 640 + 120 * 2 * t * (1 - t) * 1.0 * 1.0
        glow(s, x, y + 22, 70, strength=0.5)
        s.rect(x - 12, y + 6, 24, 32, ("#E8643C", "#FFD37A", "#D9434E")[k % 3], rx=8, stroke=INK, sw=2.5)
        s.rect(x - 6, y + 10, 5, 24, "#FFF4D8", rx=2, opacity=0.6)
        s.line(x - 8, y + 6, x + 8, y + 6, INK, 3)
    if blossoms:
        for _ in range(40):
            s.ellipse(rng.uniform(0, W), rng.uniform(300, 1200), 4, 2.5, "#FFC8D8", opacity=0.8, extra=' transform="rotate(%d)"' % 0)
    dust(s, rng, 0, 600, W, 1200, 30, colour="#FFF4D8")
    vignette(s, W, H, 0.7)
    save(s, "Hub", name, 1)


def hub_templates():
    for name, sprite, note in (
        ("ui_main_bg_01", "Hub/hub_hall", "The hub's hall by night: the hearth lit, banners on the pillars, moon in the windows."),
        ("ui_main_bg_02", "Hub/hub_hall_reborn", "The hub's hall after rebirth: violet banners and a rune circle glowing on the rug."),
        ("ui_main_bg_03", "Hub/hub_garden", "The hub's garden for the later outfits: a walled garden under the moon with lanterns."),
        ("ui_main_bg_04", "Hub/hub_garden_reborn", "The garden after rebirth: blossom on the trees and a rose-coloured sky."),
    ):
        path = os.path.join(TEMPLATES, name + ".xml")
        write_text(path, '<!-- %s -->\n<Node name="%s">\n  <Image name="Picture" sprite="%s" size="720,1280" hit="false" />\n</Node>\n' % (note, name, sprite))


# ---------------------------------------------------------------- world maps

# each region's place on the 1291 x 1280 map (centre origin is the code's; these are picture pixels from the top left)
REGIONS = [
    ("base", 300, 1020), ("mud", 620, 1060), ("forest", 960, 980), ("brick", 1060, 700), ("hole", 720, 760),
    ("desert", 320, 700), ("king", 560, 460), ("lava", 980, 360), ("snow", 360, 230),
]


def tree(s, rng, x, y, k=1.0, colour="#3E7A34"):
    s.rect(x - 3 * k, y - 6 * k, 6 * k, 14 * k, "#5A3C26", stroke=INK, sw=1.6)
    s.poly([(x - 16 * k, y - 4 * k), (x, y - 40 * k), (x + 16 * k, y - 4 * k)], colour, stroke=INK, sw=2)
    s.poly([(x - 12 * k, y - 18 * k), (x, y - 48 * k), (x + 12 * k, y - 18 * k)], lighter(colour, 0.15), stroke=INK, sw=2)


def mountain(s, x, y, w, h, colour, cap=None):
    s.poly([(x - w / 2, y), (x, y - h), (x + w / 2, y)], colour, stroke=INK, sw=2.5)
    s.poly([(x, y - h), (x + w / 2, y), (x + w * 0.1, y)], darker(colour, 0.25))
    if cap:
        s.poly([(x - w * 0.16, y - h * 0.68), (x, y - h), (x + w * 0.16, y - h * 0.68), (x + w * 0.05, y - h * 0.6), (x - w * 0.04, y - h * 0.7)], cap, stroke=INK, sw=1.6)


def region(s, rng, kind, x, y, night):
    shade = (lambda c: mix(c, "#2A2440", 0.35)) if night else (lambda c: c)
    if kind == "base":
        for k in range(4):
            hx = x - 70 + k * 42
            s.rect(hx, y - 30, 34, 30, shade("#D8C293"), stroke=INK, sw=2)
            s.poly([(hx - 4, y - 30), (hx + 17, y - 52), (hx + 38, y - 30)], shade("#8E2A36"), stroke=INK, sw=2)
            s.rect(hx + 12, y - 18, 10, 18, shade(WOOD))
        s.rect(x + 90, y - 80, 26, 80, shade("#6A6690"), stroke=INK, sw=2)
        s.poly([(x + 84, y - 80), (x + 103, y - 108), (x + 122, y - 80)], shade("#3A3856"), stroke=INK, sw=2)
    elif kind == "mud":
        for k in range(5):
            s.ellipse(x + rng.uniform(-90, 90), y + rng.uniform(-30, 30), rng.uniform(26, 44), rng.uniform(10, 16), shade("#6A5A3A"), stroke=INK, sw=2)
        for k in range(9):
            rx = x + rng.uniform(-110, 110)
            ry = y + rng.uniform(-40, 40)
            s.path("M%s,%s l-3,-20 M%s,%s l2,-24 M%s,%s l6,-18" % (f(rx), f(ry), f(rx + 4), f(ry), f(rx + 8), f(ry)), stroke=shade("#5A7A34"), sw=2.5)
            s.ellipse(rx + 4, ry - 26, 3, 7, shade("#7A5234"))
    elif kind == "forest":
        for k in range(16):
            tree(s, rng, x + rng.uniform(-120, 120), y + rng.uniform(-60, 50), rng.uniform(0.9, 1.3), shade(("#3E7A34", "#5DBB63", "#2E5A3A")[k % 3]))
    elif kind == "brick":
        s.rect(x - 80, y - 50, 160, 60, shade("#A8442E"), stroke=INK, sw=2.5)
        for k in range(5):
            s.rect(x - 80 + k * 36, y - 66, 20, 18, shade("#A8442E"), stroke=INK, sw=2)
        for r in range(3):
            s.line(x - 80, y - 30 + r * 16, x + 80, y - 30 + r * 16, shade("#6A2A1E"), 1.5)
        s.path("M%s,%s V%s Q%s,%s %s,%s V%s Z" % (f(x - 16), f(y + 10), f(y - 16), f(x), f(y - 34), f(x + 16), f(y - 16), f(y + 10)), fill="#1A1018", stroke=INK, sw=2)
    elif kind == "hole":
        shaded_shape(s, blob_points(x, y - 20, 110, 60, rng, n=10, jitter=0.18), shade("#6A6690"), INK, sw=2.5, rim=4)
        s.ellipse(x, y - 6, 44, 26, "#0B0810", stroke=INK, sw=2.5)
        for k in range(5):
            s.poly([(x - 36 + k * 18, y - 30), (x - 30 + k * 18, y - 10), (x - 24 + k * 18, y - 30)], shade("#A9A4C2"))
    elif kind == "desert":
        for k in range(4):
            dx = x + (k - 1.5) * 60
            s.path("M%s,%s Q%s,%s %s,%s Z" % (f(dx - 60), f(y), f(dx), f(y - 50 - k * 6), f(dx + 60), f(y)), fill=shade(("#E8C88A", "#D8B070")[k % 2]), stroke=INK, sw=2)
        s.poly([(x - 20, y - 10), (x + 20, y - 90), (x + 60, y - 10)], shade("#C89A5A"), stroke=INK, sw=2.5)
        s.poly([(x + 20, y - 90), (x + 60, y - 10), (x + 30, y - 10)], shade("#A07A44"))
        s.rect(x - 90, y - 60, 8, 50, shade("#5DBB63"), rx=4, stroke=INK, sw=2)
        s.rect(x - 100, y - 44, 8, 20, shade("#5DBB63"), rx=4, stroke=INK, sw=2)
    elif kind == "king":
        s.rect(x - 70, y - 70, 140, 70, shade("#E8E0F0"), stroke=INK, sw=2.5)
        for tx in (x - 90, x + 62):
            s.rect(tx, y - 110, 28, 110, shade("#D8D0E8"), stroke=INK, sw=2.5)
            s.poly([(tx - 6, y - 110), (tx + 14, y - 146), (tx + 34, y - 110)], shade("#2C5A8E"), stroke=INK, sw=2)
        s.rect(x - 20, y - 130, 40, 60, shade("#E8E0F0"), stroke=INK, sw=2.5)
        s.poly([(x - 28, y - 130), (x, y - 176), (x + 28, y - 130)], shade("#2C5A8E"), stroke=INK, sw=2)
        s.line(x, y - 176, x, y - 200, INK, 2)
        s.poly([(x, y - 200), (x + 22, y - 193), (x, y - 186)], shade("#D9434E"), stroke=INK, sw=1.5)
        s.path("M%s,%s V%s Q%s,%s %s,%s V%s Z" % (f(x - 16), f(y), f(y - 26), f(x), f(y - 42), f(x + 16), f(y - 26), f(y)), fill=shade(WOOD), stroke=INK, sw=2)
        s.rect(x - 68, y - 68, 136, 6, shade(BRASS))
    elif kind == "lava":
        s.poly([(x - 130, y), (x - 30, y - 130), (x + 30, y - 130), (x + 130, y)], shade("#3A2A30"), stroke=INK, sw=2.5)
        s.poly([(x - 30, y - 130), (x + 30, y - 130), (x + 8, y - 110), (x - 10, y - 118)], EMBER, stroke=INK, sw=2)
        s.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (f(x), f(y - 116), f(x - 20), f(y - 70), f(x - 10), f(y - 40), f(x - 4), f(y - 20), f(x - 30), f(y)), stroke=EMBER, sw=6)
        s.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (f(x), f(y - 116), f(x - 20), f(y - 70), f(x - 10), f(y - 40), f(x - 4), f(y - 20), f(x - 30), f(y)), stroke=CANDLE, sw=2)
        for k in range(4):
            s.circle(x - 20 + k * 14, y - 150 - k * 16, 10 + k * 4, "#6A6070", opacity=0.6)
        glow(s, x, y - 130, 70, strength=0.45)
    elif kind == "snow":
        mountain(s, x - 70, y, 150, 140, shade("#8A9AC0"), "#FFFFFF")
        mountain(s, x + 40, y + 10, 190, 190, shade("#A0B0D6"), "#FFFFFF")
        mountain(s, x + 140, y + 6, 120, 100, shade("#7A8AB0"), "#FFFFFF")


def world_map(name, night):
    rng = seeded("world", name)
    W, H = 1291, 1280
    s = Svg(W, H, "the world map: a parchment chart of the nine regions joined by a dotted road" + (", inked again in the colours of night" if night else ""))
    paper = "#D9C9A0" if night else PARCH
    sea = "#2A3A6A" if night else "#6FA8D8"
    s.rect(0, 0, W, H, darker(sea, 0.3))
    s.rect(0, 0, W, H, s.radial([(0, sea, 1), (1, darker(sea, 0.35), 1)]))
    for k in range(40):
        y = rng.uniform(20, H - 20)
        x = rng.uniform(20, W - 60)
        s.path("M%s,%s q10,-6 20,0 q10,6 20,0" % (f(x), f(y)), stroke=lighter(sea, 0.3), sw=2, opacity=0.6)
    # the land: one large island with ragged shore
    ring = []
    for i in range(36):
        a = 2 * math.pi * i / 36
        rx, ry = 560, 580
        k = 1 + rng.uniform(-0.07, 0.07)
        ring.append((W / 2 + math.cos(a) * rx * k, H / 2 + 10 + math.sin(a) * ry * k))
    land = "#9A8A6E" if night else "#E8D8A8"
    s.path(smooth_path(ring), fill=darker(land, 0.2), stroke=INK, sw=5)
    s.path(smooth_path([(x - 6, y - 6) for x, y in ring]), fill=land)
    s.path(smooth_path(ring), stroke=lighter(sea, 0.4), sw=12, opacity=0.35)
    # region grounds
    grounds = {"base": "#C8D890", "mud": "#A08A5A", "forest": "#7AAA5A", "brick": "#D09A7A", "hole": "#A0A0B8", "desert": "#F0D088",
               "king": "#D8D0E8", "lava": "#7A4A40", "snow": "#F0F4FF"}
    for kind, x, y in REGIONS:
        g = grounds[kind]
        if night:
            g = mix(g, "#4A4066", 0.35)
        shaded_shape(s, blob_points(x, y - 30, 170, 120, rng, n=11, jitter=0.16), g, None, rim=5)
    # a river from the snow down to the sea, and small hills and copses between the regions
    river = "M420,300 Q470,420 430,560 Q400,660 520,720 Q600,780 560,900 Q520,1010 560,1120 Q590,1200 640,1300"
    s.path(river, stroke=INK, sw=22)
    s.path(river, stroke=sea, sw=15)
    s.path(river, stroke=lighter(sea, 0.35), sw=4, opacity=0.7)
    placed = 0
    while placed < 60:
        x, y = rng.uniform(140, W - 140), rng.uniform(160, H - 140)
        if math.hypot((x - W / 2) / 540, (y - H / 2 - 10) / 560) > 0.92:
            continue
        if any(math.hypot(x - rx, y - ry + 30) < 165 for _, rx, ry in REGIONS):
            continue
        placed += 1
        if placed % 3 == 0:
            s.path("M%s,%s Q%s,%s %s,%s" % (f(x - 24), f(y), f(x), f(y - 26), f(x + 24), f(y)), fill=darker(land, 0.12), stroke=INK, sw=2)
        else:
            tree(s, rng, x, y, 0.6, mix("#5DBB63", "#3A4A3A", 0.5 if night else 0.1))
    # road
    order = ["base", "mud", "forest", "brick", "hole", "desert", "king", "lava", "snow"]
    at = {k: (x, y) for k, x, y in REGIONS}
    d = "M%s,%s" % (f(at[order[0]][0]), f(at[order[0]][1]))
    for a, b in zip(order, order[1:]):
        (x1, y1), (x2, y2) = at[a], at[b]
        mx, my = (x1 + x2) / 2 + rng.uniform(-60, 60), (y1 + y2) / 2 + rng.uniform(-60, 60)
        d += " Q%s,%s %s,%s" % (f(mx), f(my), f(x2), f(y2))
    s.path(d, stroke=darker(PARCH_INK, 0.1) if not night else "#F1E4C3", sw=6, extra=' stroke-dasharray="2 16"', opacity=0.85)
    for kind, x, y in REGIONS:
        s.ellipse(x, y + 6, 120, 20, "#000000", opacity=0.15)
        region(s, rng, kind, x, y, night)
    # compass rose and border
    cx, cy = 1120, 1120
    s.circle(cx, cy, 90, paper, stroke=INK, sw=4)
    s.circle(cx, cy, 76, "none", stroke=BRASS, sw=3)
    s.poly(star(cx, cy, 80, 14, 4), BRASS, stroke=INK, sw=2.5)
    s.poly(star(cx, cy, 50, 10, 4, rot=-math.pi / 4), darker(BRASS, 0.3), stroke=INK, sw=2)
    s.circle(cx, cy, 8, EMBER, stroke=INK, sw=2)
    s.rect(12, 12, W - 24, H - 24, "none", stroke=INK, sw=10, rx=18)
    s.rect(12, 12, W - 24, H - 24, "none", stroke=BRASS, sw=5, rx=18)
    s.rect(28, 28, W - 56, H - 56, "none", stroke=darker(BRASS, 0.3), sw=2, rx=12)
    for x, y in ((12, 12), (W - 12, 12), (12, H - 12), (W - 12, H - 12)):
        s.circle(x, y, 22, BRASS, stroke=INK, sw=4)
        s.circle(x, y, 9, EMBER if night else "#D9434E", stroke=INK, sw=2)
    if night:
        s.rect(0, 0, W, H, s.radial([(0.4, "#000000", 0), (1, "#0A0618", 0.6)]))
    else:
        s.rect(0, 0, W, H, s.radial([(0.5, "#000000", 0), (1, "#2A1A10", 0.35)]))
    save(s, "Map", name, 1)


# ---------------------------------------------------------------- headers


def header_frame(s, W, H):
    s.rect(4, 4, W - 8, H - 8, "none", stroke=INK, sw=8, rx=14)
    s.rect(4, 4, W - 8, H - 8, "none", stroke=BRASS, sw=4, rx=14)
    for x, y in ((8, 8), (W - 8, 8), (8, H - 8), (W - 8, H - 8)):
        s.circle(x, y, 14, BRASS, stroke=INK, sw=3)
        s.circle(x - 3, y - 3, 4, CANDLE)


def header(name, sky, draw, note):
    W, H = 720, 240
    rng = seeded("header", name)
    s = Svg(W, H, note)
    s.add('<g clip-path="%s">' % s.clip('<rect x="4" y="4" width="%d" height="%d" rx="14"/>' % (W - 8, H - 8)))
    s.rect(0, 0, W, H, s.linear([(0, sky[0], 1), (1, sky[1], 1)]))
    for _ in range(30):
        s.circle(rng.uniform(0, W), rng.uniform(0, H * 0.6), rng.uniform(0.6, 1.8), "#FFF4D8", opacity=rng.uniform(0.3, 0.9))
    draw(s, rng, W, H)
    s.rect(0, 0, W, H, s.linear([(0, "#000000", 0), (0.7, "#000000", 0), (1, "#05040A", 0.55)]))
    s.add("</g>")
    header_frame(s, W, H)
    save(s, "Header", name, 1.5)


def draw_tower(s, rng, W, H):
    glow(s, 360, 150, 260, colour="#FFB870", strength=0.45)
    s.path("M0,210 Q180,170 360,196 Q540,170 720,200 V240 H0 Z", fill="#1A1428")
    x, top = 360, 20
    for k in range(6):
        w = 110 - k * 10
        y = 220 - (k + 1) * 32
        s.rect(x - w / 2, y, w, 32, mix("#6A6690", "#3A3856", k / 6), stroke=INK, sw=3)
        s.rect(x - w / 2 + 4, y + 3, 8, 26, lighter("#6A6690", 0.2), opacity=0.6)
        s.rect(x - 6, y + 8, 12, 16, CANDLE, rx=5, stroke=INK, sw=2)
        for b in range(4):
            s.rect(x - w / 2 + b * (w / 4) + 2, y - 8, w / 8, 8, mix("#6A6690", "#3A3856", k / 6), stroke=INK, sw=2)
    s.poly([(x - 34, 28), (x, -10), (x + 34, 28)], "#8E2A36", stroke=INK, sw=3)
    s.line(x, 28, x, 0, INK, 2)
    glow(s, x, 50, 40, strength=0.8)
    for sx in (120, 600):
        s.path("M%s,200 q-10,-40 10,-70 q20,30 10,70 Z" % f(sx), fill="#2A2440", stroke=INK, sw=2)


def draw_trials(s, rng, W, H):
    glow(s, 360, 130, 220, strength=0.5)
    s.rect(0, 190, W, 60, "#2A2440")
    s.rect(250, 150, 220, 50, "#6A6690", stroke=INK, sw=3)
    s.rect(230, 190, 260, 20, "#4A4668", stroke=INK, sw=3)
    s.rect(256, 154, 208, 6, lighter("#6A6690", 0.25))
    for ang in (-38, 38):
        s.open(transform="rotate(%d 360 130)" % ang)
        s.rect(352, 10, 16, 140, "#D8D8E0", stroke=INK, sw=3)
        s.poly([(352, 10), (360, -10), (368, 10)], "#D8D8E0", stroke=INK, sw=3)
        s.rect(356, 14, 4, 126, "#FFFFFF", opacity=0.7)
        s.rect(330, 140, 60, 12, BRASS, rx=4, stroke=INK, sw=3)
        s.rect(354, 152, 12, 34, WOOD, stroke=INK, sw=3)
        s.circle(360, 192, 9, BRASS, stroke=INK, sw=3)
        s.close()
    for x in (140, 580):
        holder(s, x, 190)
        candle(s, x, 190, 40, 14, glow_r=80)


def draw_underworld(s, rng, W, H):
    glow(s, 360, 170, 260, colour="#C9A2FF", strength=0.55, outer="#6E3AA0")
    s.rect(0, 200, W, 40, "#140E20")
    d = "M250,220 V110 Q360,10 470,110 V220 Z"
    s.path(d, fill="#0B0810", stroke=INK, sw=4)
    s.path("M270,220 V116 Q360,36 450,116 V220 Z", fill=s.radial([(0, "#E6C8FF", 0.9), (0.5, "#6E3AA0", 0.7), (1, "#1A0E2A", 1)], cy=0.8))
    for k in range(7):
        a = math.pi * (k / 6)
        x = 360 - math.cos(a) * 118
        y = 120 - math.sin(a) * 90
        ring = rect_points(x - 18, y - 14, 36, 28, rng, j=0.6, cut=4)
        shaded_shape(s, ring, "#4A4668", INK, sw=2.5)
    for x in (220, 500):
        s.path("M%s,220 V90 L%s,70 L%s,90 V220 Z" % (f(x - 12), f(x), f(x + 12)), fill="#3A3856", stroke=INK, sw=3)
        s.path("M%s,70 Q%s,40 %s,30 Q%s,50 %s,70 Z" % (f(x - 10), f(x - 12), f(x), f(x + 12), f(x + 10)), fill="#B571F2", stroke=INK, sw=2)
        glow(s, x, 50, 50, colour="#E6C8FF", strength=0.6, outer="#6E3AA0")
    for _ in range(14):
        s.circle(rng.uniform(280, 440), rng.uniform(100, 210), rng.uniform(1.5, 3.5), "#F2E6FF", opacity=0.8)


def draw_arena(s, rng, W, H):
    glow(s, 360, 200, 300, strength=0.4)
    s.path("M40,230 V90 Q360,40 680,90 V230 Z", fill="#8A6A5A", stroke=INK, sw=3)
    for row, (y0, y1) in enumerate(((96, 150), (150, 212))):
        for k in range(12):
            x = 60 + k * 52
            s.path("M%s,%s V%s Q%s,%s %s,%s V%s Z" % (f(x), f(y1), f(y0 + 18), f(x + 18), f(y0 - 2), f(x + 36), f(y0 + 18), f(y1)), fill="#2A1A20", stroke=INK, sw=2)
    s.path("M40,90 Q360,40 680,90", stroke=lighter("#8A6A5A", 0.3), sw=5)
    s.rect(0, 212, W, 30, "#D8B070")
    for k, col in enumerate(("#D9434E", "#4FA3F7", "#F2CF5B", "#5DBB63", "#B571F2")):
        x = 100 + k * 130
        s.line(x, 30, x, 96, INK, 4)
        s.path("M%s,30 h36 l-8,12 l8,12 h-36 Z" % f(x), fill=col, stroke=INK, sw=2.5)
    for side in (-1, 1):
        x = 360 + side * 40
        s.open(transform="translate(%s 200) scale(%d 1)" % (f(x), side))
        s.rect(-8, -78, 16, 78, "#D8D8E0", stroke=INK, sw=3)
        s.circle(0, -92, 16, "#C9956B", stroke=INK, sw=3)
        s.rect(-22, -60, 10, 60, "#8E2A36", stroke=INK, sw=2)
        s.poly([(8, -70), (60, -110), (64, -104), (14, -64)], "#D8D8E0", stroke=INK, sw=2.5)
        s.close()


def draw_worldboss(s, rng, W, H):
    s.rect(0, 0, W, H, s.radial([(0, "#8E2A36", 0.8), (1, "#000000", 0)], cy=0.7))
    # a vast horned shape rising behind the clouds
    s.path("M150,240 Q170,120 250,90 Q300,70 360,70 Q420,70 470,90 Q550,120 570,240 Z", fill="#1A0E18", stroke=INK, sw=4)
    s.path("M260,100 Q200,40 150,10 Q220,30 290,82 Z", fill="#D8C293", stroke=INK, sw=3)
    s.path("M460,100 Q520,40 570,10 Q500,30 430,82 Z", fill="#D8C293", stroke=INK, sw=3)
    for ex in (320, 400):
        glow(s, ex, 140, 40, colour="#FF5468", strength=0.8, outer="#8E2A36")
        s.path("M%s,140 l18,-8 l4,10 Z" % f(ex - 12) if ex < 360 else "M%s,140 l-18,-8 l-4,10 Z" % f(ex + 12), fill="#FFD37A", stroke=INK, sw=2)
    s.path("M320,190 Q360,214 400,190 L392,200 L380,192 L370,204 L360,194 L350,204 L340,192 L328,200 Z", fill="#F1E4C3", stroke=INK, sw=2)
    for k in range(9):
        x = k * 90 + rng.uniform(-20, 20)
        shaded_shape(s, blob_points(x, 226, 80, 34, rng, n=8, jitter=0.2), "#4A3A5A", INK, sw=2.5, rim=4)
    for _ in range(20):
        s.circle(rng.uniform(0, W), rng.uniform(120, 230), rng.uniform(1, 3), EMBER, opacity=0.8)


HEADERS = [
    ("header_tower", ("#2A1E3A", "#E8643C"), draw_tower, "the tower's header: a stair of lit floors climbing into a sunset"),
    ("header_trials", ("#1A1830", "#3A2A40"), draw_trials, "the trials' header: two crossed swords over an altar between candles"),
    ("header_underworld", ("#0E0818", "#2A1040"), draw_underworld, "the underworld's header: a stone gate full of violet light between two soul lamps"),
    ("header_arena", ("#3A2A50", "#E8A060"), draw_arena, "the arena's header: banners over the arches of the ring, two fighters crossing blades"),
    ("header_worldboss", ("#14080E", "#3A1020"), draw_worldboss, "the world boss's header: a horned shape with burning eyes rising over the clouds"),
]


# ---------------------------------------------------------------- story backdrops


def story_crypt():
    rng = seeded("story", "crypt")
    W, H = 720, 1280
    s = Svg(W, H, "story backdrop: a crypt of coffins under a single hanging lamp")
    s.rect(0, 0, W, H, NIGHT)
    brick_wall(s, rng, 0, 0, W, 820, "#2E2C48")
    for k, x in enumerate((60, 260, 460)):
        s.path("M%s,820 V420 Q%s,300 %s,420 V820 Z" % (f(x), f(x + 100), f(x + 200)), fill="#0E0C16", stroke=INK, sw=4)
        s.path("M%s,420 Q%s,300 %s,420" % (f(x), f(x + 100), f(x + 200)), stroke="#4A4668", sw=14)
        s.rect(x + 40, 560, 120, 240, "#5A3C26", rx=8, stroke=INK, sw=3)
        s.rect(x + 50, 570, 100, 220, "#6A4A2E", rx=6)
        s.line(x + 100, 600, x + 100, 700, BRASS, 5)
        s.line(x + 76, 630, x + 124, 630, BRASS, 5)
    s.rect(0, 820, W, 460, "#1A1828")
    for r in range(8):
        y = 820 + r * 60
        for c in range(7):
            x = c * 110 - (55 if r % 2 else 0)
            shaded_shape(s, rect_points(x + 3, y + 3, 104, 54, rng, j=1.2, cut=4), mix("#3A3856", "#2A2840", rng.uniform(0, 1)), INK, sw=2)
    s.line(360, 0, 360, 220, INK, 4)
    glow(s, 360, 260, 360, strength=0.55)
    s.poly([(330, 220), (390, 220), (400, 290), (320, 290)], BRASS, stroke=INK, sw=3)
    s.rect(336, 232, 48, 50, CANDLE, opacity=0.9)
    dust(s, rng, 100, 200, 620, 1000, 40)
    vignette(s, W, H, 0.85, cy=0.3)
    save(s, "Story", "story_crypt", 1)


def story_village():
    rng = seeded("story", "village")
    W, H = 720, 1280
    s = Svg(W, H, "story backdrop: the village square at dusk, windows lit, the well in the middle")
    s.rect(0, 0, W, H, s.linear([(0, "#1A1838", 1), (0.45, "#6A3A5A", 1), (0.62, "#E8843C", 1)]))
    glow(s, 360, 700, 380, strength=0.4)
    for k in range(6):
        x = k * 130 - 20 + rng.uniform(-10, 10)
        hh = rng.uniform(220, 320)
        base = 900
        s.rect(x, base - hh, 120, hh, mix("#D8C293", "#6A4A3A", rng.uniform(0.2, 0.6)), stroke=INK, sw=3)
        s.poly([(x - 14, base - hh), (x + 60, base - hh - 110), (x + 134, base - hh)], mix("#8E2A36", "#3A2A40", rng.uniform(0, 0.5)), stroke=INK, sw=3)
        for wy in (base - hh + 40, base - hh + 130):
            glow(s, x + 60, wy + 20, 50, strength=0.5)
            s.rect(x + 40, wy, 40, 46, CANDLE, stroke=INK, sw=3)
            s.line(x + 60, wy, x + 60, wy + 46, INK, 2.5)
        s.rect(x + 44, base - 80, 32, 80, WOOD, stroke=INK, sw=3)
    s.rect(0, 900, W, 380, "#6A5A4A")
    for r in range(7):
        for c in range(9):
            x = c * 90 - (45 if r % 2 else 0)
            y = 900 + r * 56
            shaded_shape(s, rect_points(x + 3, y + 3, 84, 50, rng, j=1.2, cut=5), mix("#8A7A68", "#6A5A4A", rng.uniform(0, 1)), INK, sw=2)
    vignette(s, W, H, 0.7)
    save(s, "Story", "story_village", 1)


def story_throne():
    rng = seeded("story", "throne")
    W, H = 720, 1280
    s = Svg(W, H, "story backdrop: a marble throne room, the empty throne lit from above")
    s.rect(0, 0, W, H, "#1A1830")
    for x in (40, 580):
        s.rect(x, 0, 100, 900, "#D8D0E8", stroke=INK, sw=3)
        s.rect(x + 10, 0, 16, 900, "#FFFFFF", opacity=0.5)
        s.rect(x + 70, 0, 22, 900, "#A9A4C2")
        for k in range(10):
            s.line(x + 20 + k * 7, 0, x + 20 + k * 7, 900, "#A9A4C2", 1.5, opacity=0.4)
    s.poly([(300, 0), (420, 0), (520, 900), (200, 900)], CANDLE, opacity=0.12)
    banner(s, 180, 60, 90, 360, "#2C5A8E", "star")
    banner(s, 450, 60, 90, 360, "#2C5A8E", "star")
    s.rect(0, 900, W, 380, "#3A3856")
    for r in range(6):
        for c in range(8):
            x = c * 100 - (50 if r % 2 else 0)
            y = 900 + r * 64
            tone = "#8A86A8" if (r + c) % 2 else "#4A4668"
            s.rect(x, y, 100, 64, tone, stroke=INK, sw=2)
    s.rect(240, 820, 240, 100, "#8E2A36", stroke=INK, sw=3)
    s.path("M290,830 V560 Q360,480 430,560 V830 Z", fill="#C8963E", stroke=INK, sw=4)
    s.path("M310,820 V580 Q360,520 410,580 V820 Z", fill="#8E2A36")
    s.rect(270, 740, 180, 40, BRASS, rx=6, stroke=INK, sw=3)
    s.poly(star(360, 530, 22, 9, 5), CANDLE, stroke=INK, sw=2)
    glow(s, 360, 620, 260, strength=0.35)
    vignette(s, W, H, 0.8)
    save(s, "Story", "story_throne", 1)


def story_forest():
    rng = seeded("story", "forest")
    W, H = 720, 1280
    s = Svg(W, H, "story backdrop: a dark wood at night, a lantern on the path and eyes between the trunks")
    s.rect(0, 0, W, H, s.linear([(0, "#0A1420", 1), (1, "#1A2A20", 1)]))
    glow(s, 360, 260, 300, colour="#BFD8FF", strength=0.25, outer="#1A2A40")
    for layer, (col, bark, n, wmin) in enumerate((("#14241C", "#1E1A22", 9, 34), ("#1C3424", "#2A2228", 7, 52), ("#24402A", "#3A2E2A", 5, 80))):
        base = 960 + layer * 50
        for k in range(n):
            x = (k + rng.uniform(0.1, 0.9)) * (W + 80) / n - 40
            w = rng.uniform(wmin, wmin * 1.4)
            trunk = "M%s,%s Q%s,%s %s,0 H%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
                f(x - w * 1.1), f(base), f(x - w * 0.45), f(base - 200), f(x - w * 0.4), f(x + w * 0.4), f(x + w * 0.45), f(base - 200),
                f(x + w * 1.1), f(base), f(x), f(base - 30), f(x - w * 1.1), f(base))
            s.path(trunk, fill=bark, stroke=INK, sw=3)
            s.path("M%s,0 Q%s,%s %s,%s" % (f(x - w * 0.25), f(x - w * 0.3), f(base - 300), f(x - w * 0.5), f(base - 40)), stroke=lighter(bark, 0.15), sw=4, opacity=0.7)
            for _ in range(3):
                yy = rng.uniform(200, base - 200)
                s.path("M%s,%s q%s,-6 %s,4" % (f(x - w * 0.2), f(yy), f(w * 0.2), f(w * 0.4)), stroke=darker(bark, 0.4), sw=2)
        for k in range(7):
            ring = blob_points(k * 120 + rng.uniform(-20, 20), 40 + layer * 30, 120, 90, rng, n=9, jitter=0.2)
            shaded_shape(s, ring, col, INK, sw=3, rim=5)
    s.rect(0, 700, W, 300, s.linear([(0, "#8AA0B8", 0), (0.6, "#8AA0B8", 0.18), (1, "#8AA0B8", 0)]))
    for _ in range(5):
        x, y = rng.uniform(60, 660), rng.uniform(500, 900)
        s.ellipse(x - 9, y, 5, 3, "#F2CF5B")
        s.ellipse(x + 9, y, 5, 3, "#F2CF5B")
    s.rect(0, 980, W, 300, "#1A2A18")
    s.path("M300,980 L420,980 L640,1280 H80 Z", fill="#5A4A34", stroke=INK, sw=3)
    s.line(360, 1080, 360, 1180, INK, 4)
    glow(s, 360, 1060, 240, strength=0.6)
    s.rect(344, 1040, 32, 44, CANDLE, rx=6, stroke=INK, sw=3)
    s.rect(340, 1034, 40, 8, BRASS, stroke=INK, sw=2)
    dust(s, rng, 0, 300, W, 1200, 30, colour="#BFF08A")
    vignette(s, W, H, 0.85)
    save(s, "Story", "story_forest", 1)


def main():
    logos()
    for name in HALLS:
        hall(name)
    for name in YARDS:
        garden(name)
    hub_templates()
    world_map("ui_map_world_01", False)
    world_map("ui_map_world_02", True)
    for name, sky, draw, note in HEADERS:
        header(name, sky, draw, note)
    story_crypt()
    story_village()
    story_throne()
    story_forest()


if __name__ == "__main__":
    main()

"""Surface patterns of the nine regions: each fills a box with its material, drawn in the region's palette."""

import math

from svg import blob_points, darker, f, inset, lighter, mix, rect_points, shaded_shape, smooth_path


def flagstones(s, rng, p, x0, y0, x1, y1, rows=(3, 4), gap=2.6, key="floor"):
    """Irregular flagstones in rows; each row splits into two or three slabs."""
    base = p[key]
    y = y0
    nrows = rng.choice(rows)
    heights = [rng.uniform(0.7, 1.3) for _ in range(nrows)]
    total = sum(heights)
    for h in heights:
        hh = (y1 - y0) * h / total
        x = x0
        cols = rng.choice((2, 2, 3))
        widths = [rng.uniform(0.6, 1.4) for _ in range(cols)]
        wt = sum(widths)
        for w in widths:
            ww = (x1 - x0) * w / wt
            tone = mix(base, p[key + "_alt"], rng.uniform(0, 1))
            ring = rect_points(x + gap / 2, y + gap / 2, ww - gap, hh - gap, rng, j=1.0, cut=3.2)
            shaded_shape(s, ring, tone, p["grout"], sw=1.4)
            if rng.random() < 0.35:
                cx, cy = x + ww * rng.uniform(0.3, 0.7), y + hh * rng.uniform(0.3, 0.7)
                s.path("M%s,%s l%s,%s" % (f(cx), f(cy), f(rng.uniform(-6, 6)), f(rng.uniform(-3, 3))), stroke=darker(tone, 0.3), sw=1.1, opacity=0.7)
            x += ww
        y += hh


def bricks(s, rng, p, x0, y0, x1, y1, rows=5, key="floor", gap=2.2, per_row=3):
    """A running bond of bricks, every second row shifted by half a brick; tiles across cells."""
    hh = (y1 - y0) / rows
    bw = (x1 - x0) / per_row
    for r in range(rows):
        off = (bw / 2) if r % 2 else 0
        x = x0 - off
        while x < x1:
            tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
            ring = rect_points(x + gap / 2, y0 + r * hh + gap / 2, bw - gap, hh - gap, rng, j=0.5, cut=1.6)
            shaded_shape(s, ring, tone, p["grout"], sw=1.2, rim=1.1)
            if rng.random() < 0.12:
                s.circle(x + bw * rng.uniform(0.2, 0.8), y0 + r * hh + hh * 0.5, 1.1, darker(tone, 0.35))
            x += bw


def pebbles(s, rng, p, x0, y0, x1, y1, n=9, key="floor", rmin=4, rmax=11):
    """Round rocks bedded in grit."""
    for _ in range(n):
        r = rng.uniform(rmin, rmax)
        cx = rng.uniform(x0 + r + 2, x1 - r - 2)
        cy = rng.uniform(y0 + r + 2, y1 - r - 2)
        tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
        shaded_shape(s, blob_points(cx, cy, r, r * 0.8, rng, n=7, jitter=0.2), tone, p["grout"], sw=1.3)


def grit(s, rng, p, x0, y0, x1, y1, n=18, colour=None, size=(0.8, 1.8), opacity=0.6):
    colour = colour or p["grout"]
    for _ in range(n):
        s.circle(rng.uniform(x0 + 2, x1 - 2), rng.uniform(y0 + 2, y1 - 2), rng.uniform(*size), colour, opacity=opacity)


def marble(s, rng, p, x0, y0, x1, y1, key="floor", inlay=True):
    """Two by two marble squares with veins, a gilded seam and a lozenge where they meet."""
    w = (x1 - x0) / 2
    h = (y1 - y0) / 2
    for i in range(2):
        for j in range(2):
            tone = p[key] if (i + j) % 2 == 0 else p[key + "_alt"]
            x, y = x0 + i * w, y0 + j * h
            s.rect(x + 1, y + 1, w - 2, h - 2, tone, rx=1.5)
            s.rect(x + 1, y + 1, w - 2, 3, lighter(tone, 0.3), opacity=0.8)
            s.rect(x + 1, y + h - 4, w - 2, 3, darker(tone, 0.2), opacity=0.8)
            vx = x + rng.uniform(4, w - 4)
            d = "M%s,%s" % (f(vx), f(y + 2))
            cx, cy = vx, y + 2
            for _ in range(4):
                cx = min(x + w - 3, max(x + 3, cx + rng.uniform(-7, 7)))
                cy += (h - 4) / 4
                d += " L%s,%s" % (f(cx), f(cy))
            s.path(d, stroke=darker(tone, 0.25), sw=0.9, opacity=0.55)
    if inlay:
        s.path("M%s,%s H%s M%s,%s V%s" % (f(x0), f(y0 + h), f(x1), f(x0 + w), f(y0), f(y1)), stroke=p["accent_sh"], sw=3.2)
        s.path("M%s,%s H%s M%s,%s V%s" % (f(x0), f(y0 + h), f(x1), f(x0 + w), f(y0), f(y1)), stroke=p["accent"], sw=1.4)
        cx, cy = x0 + w, y0 + h
        s.poly([(cx, cy - 8), (cx + 8, cy), (cx, cy + 8), (cx - 8, cy)], p["accent"], stroke=p["accent_sh"], sw=1.4)
        s.poly([(cx, cy - 4), (cx + 4, cy), (cx, cy + 4), (cx - 4, cy)], p["gem"])
    s.rect(x0, y0, x1 - x0, y1 - y0, "none", stroke=p["grout"], sw=2)


def hexes(s, rng, p, x0, y0, x1, y1, key="floor", glow=True, r=15.0):
    """Basalt column tops: hexagons with seams that glow where the lava shows through."""
    if glow:
        s.rect(x0, y0, x1 - x0, y1 - y0, p["glow"])
    else:
        s.rect(x0, y0, x1 - x0, y1 - y0, p["grout"])
    dx = r * math.sqrt(3)
    row = 0
    y = y0 - r
    while y < y1 + r:
        x = x0 - (dx / 2 if row % 2 else 0)
        while x < x1 + dx:
            tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
            ring = [(x + math.cos(math.pi / 6 + k * math.pi / 3) * (r - 1.6), y + math.sin(math.pi / 6 + k * math.pi / 3) * (r - 1.6)) for k in range(6)]
            ring = [(a + rng.uniform(-0.8, 0.8), b + rng.uniform(-0.8, 0.8)) for a, b in ring]
            s.poly(ring, darker(tone, 0.3))
            s.poly(inset(ring, 1.2, -0.9, -0.9), lighter(tone, 0.18))
            s.poly(inset(ring, 2.4, -0.2, -0.2), tone)
            s.poly(ring, "none", stroke=p["grout"], sw=1.3)
            x += dx
        y += r * 1.5
        row += 1


def sand(s, rng, p, x0, y0, x1, y1, key="floor"):
    s.rect(x0, y0, x1 - x0, y1 - y0, p[key])
    for i in range(5):
        y = y0 + (i + 0.6) * (y1 - y0) / 5 + rng.uniform(-3, 3)
        a = rng.uniform(-3, 3)
        d = "M%s,%s C%s,%s %s,%s %s,%s" % (f(x0 + 4), f(y), f(x0 + 30), f(y - 6 + a), f(x0 + 55), f(y + 5 - a), f(x1 - 4), f(y - 1))
        s.path(d, stroke=darker(p[key], 0.16), sw=2.2, opacity=0.7)
        s.path(d.replace("M%s,%s" % (f(x0 + 4), f(y)), "M%s,%s" % (f(x0 + 4), f(y - 2.2)), 1), stroke=lighter(p[key], 0.35), sw=1.2, opacity=0.7)
    grit(s, rng, p, x0, y0, x1, y1, n=10, colour=p[key + "_alt"], opacity=0.8)


def snowfield(s, rng, p, x0, y0, x1, y1, key="floor"):
    s.rect(x0, y0, x1 - x0, y1 - y0, p[key])
    for _ in range(6):
        cx, cy = rng.uniform(x0 + 10, x1 - 10), rng.uniform(y0 + 10, y1 - 10)
        rx = rng.uniform(9, 18)
        s.ellipse(cx + 2, cy + 3, rx, rx * 0.45, p[key + "_alt"], opacity=0.8)
        s.ellipse(cx, cy, rx, rx * 0.45, lighter(p[key], 0.5))
    for _ in range(7):
        x, y = rng.uniform(x0 + 4, x1 - 4), rng.uniform(y0 + 4, y1 - 4)
        s.path("M%s,%s h3 M%s,%s v3" % (f(x - 1.5), f(y), f(x), f(y - 1.5)), stroke="#FFFFFF", sw=0.9, opacity=0.9)


def earth(s, rng, p, x0, y0, x1, y1, key="floor", patches=5, tufts=0):
    s.rect(x0, y0, x1 - x0, y1 - y0, p[key])
    for _ in range(patches):
        cx, cy = rng.uniform(x0 + 12, x1 - 12), rng.uniform(y0 + 12, y1 - 12)
        r = rng.uniform(7, 14)
        s.path(smooth_path(blob_points(cx, cy, r, r * 0.7, rng, n=8, jitter=0.3)), fill=p[key + "_alt"], opacity=0.75)
    grit(s, rng, p, x0, y0, x1, y1, n=14, colour=darker(p[key], 0.35), opacity=0.55)
    grit(s, rng, p, x0, y0, x1, y1, n=8, colour=lighter(p[key], 0.3), opacity=0.5)
    for _ in range(tufts):
        tuft(s, rng, rng.uniform(x0 + 8, x1 - 8), rng.uniform(y0 + 10, y1 - 4), p["leaf"], p["leaf_hi"], p["outline"])


def tuft(s, rng, x, y, base, hi, outline, size=1.0):
    blades = []
    for k in range(5):
        a = -math.pi / 2 + (k - 2) * 0.35 + rng.uniform(-0.1, 0.1)
        l = size * rng.uniform(6, 10)
        blades.append((x + (k - 2) * 1.6 * size, y, x + math.cos(a) * l + (k - 2) * 1.6 * size, y + math.sin(a) * l))
    for bx, by, tx, ty in blades:
        s.path("M%s,%s Q%s,%s %s,%s" % (f(bx), f(by), f((bx + tx) / 2 + 1), f((by + ty) / 2), f(tx), f(ty)), stroke=outline, sw=2.8 * size)
    for bx, by, tx, ty in blades:
        s.path("M%s,%s Q%s,%s %s,%s" % (f(bx), f(by), f((bx + tx) / 2 + 1), f((by + ty) / 2), f(tx), f(ty)), stroke=base, sw=1.5 * size)
    s.path("M%s,%s Q%s,%s %s,%s" % (f(blades[1][0]), f(blades[1][1]), f(blades[1][2]), f(blades[1][1] - 3), f(blades[1][2]), f(blades[1][3])), stroke=hi, sw=0.8 * size)


def grass(s, rng, p, x0, y0, x1, y1, key="floor"):
    s.rect(x0, y0, x1 - x0, y1 - y0, p[key])
    for _ in range(6):
        cx, cy = rng.uniform(x0 + 10, x1 - 10), rng.uniform(y0 + 10, y1 - 10)
        r = rng.uniform(8, 16)
        s.path(smooth_path(blob_points(cx, cy, r, r * 0.75, rng, n=9, jitter=0.3)), fill=p[key + "_alt"], opacity=0.8)
    for _ in range(7):
        tuft(s, rng, rng.uniform(x0 + 8, x1 - 8), rng.uniform(y0 + 12, y1 - 4), lighter(p[key], 0.2), lighter(p[key], 0.5), darker(p[key], 0.45), size=0.8)


def logs_horizontal(s, rng, p, x0, y0, x1, y1, n=3, key="wood"):
    """Stacked logs, bark with a highlight, mud chinking between them."""
    s.rect(x0, y0, x1 - x0, y1 - y0, p["chink"])
    h = (y1 - y0) / n
    for i in range(n):
        y = y0 + i * h
        tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
        s.rect(x0 - 2, y + 1, x1 - x0 + 4, h - 2, darker(tone, 0.3), rx=h / 2.2)
        s.rect(x0 - 2, y + 1, x1 - x0 + 4, h - 4, tone, rx=h / 2.4)
        s.rect(x0 - 2, y + 2.5, x1 - x0 + 4, 2, lighter(tone, 0.35), rx=1)
        for _ in range(3):
            bx = rng.uniform(x0 + 4, x1 - 14)
            s.path("M%s,%s h%s" % (f(bx), f(y + h * 0.55), f(rng.uniform(6, 12))), stroke=darker(tone, 0.35), sw=1.1)
        s.rect(x0 - 2, y + 1, x1 - x0 + 4, h - 2, "none", stroke=p["outline"], sw=1.3, rx=h / 2.2)


def logs_vertical(s, rng, p, x0, y0, x1, y1, n=4, key="wood", pointed=False):
    w = (x1 - x0) / n
    s.rect(x0, y0, x1 - x0, y1 - y0, p["chink"])
    for i in range(n):
        x = x0 + i * w
        tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
        s.rect(x + 0.8, y0 - 2, w - 1.6, y1 - y0 + 4, darker(tone, 0.3), rx=2)
        s.rect(x + 0.8, y0 - 2, w - 4, y1 - y0 + 4, tone, rx=2)
        s.rect(x + 2.2, y0, 1.8, y1 - y0, lighter(tone, 0.35))
        for _ in range(2):
            by = rng.uniform(y0 + 3, y1 - 8)
            s.path("M%s,%s v%s" % (f(x + w * 0.6), f(by), f(rng.uniform(4, 8))), stroke=darker(tone, 0.4), sw=1)
        s.rect(x + 0.8, y0 - 2, w - 1.6, y1 - y0 + 4, "none", stroke=p["outline"], sw=1.2, rx=2)


def leaves(s, rng, p, x0, y0, x1, y1, n=10):
    """A hedge top: round clumps of leaves, lit from the upper left."""
    s.rect(x0, y0, x1 - x0, y1 - y0, darker(p["leaf"], 0.35))
    for _ in range(n):
        cx, cy = rng.uniform(x0 + 2, x1 - 2), rng.uniform(y0 + 2, y1 - 2)
        r = rng.uniform(9, 15)
        ring = blob_points(cx, cy, r, r * 0.9, rng, n=9, jitter=0.15)
        shaded_shape(s, ring, mix(p["leaf"], p["leaf_alt"], rng.uniform(0, 1)), darker(p["leaf"], 0.55), sw=1.2, rim=1.8)
        for _ in range(2):
            lx, ly = cx + rng.uniform(-r * 0.5, r * 0.3), cy + rng.uniform(-r * 0.5, r * 0.2)
            s.ellipse(lx, ly, 2.4, 1.3, p["leaf_hi"], opacity=0.8, extra=' transform="rotate(%d %s %s)"' % (rng.randint(-40, 40), f(lx), f(ly)))


def ice_blocks(s, rng, p, x0, y0, x1, y1, rows=2, key="face"):
    h = (y1 - y0) / rows
    for r in range(rows):
        off = 22 if r % 2 else 0
        x = x0 - off
        while x < x1:
            w = rng.uniform(34, 48)
            tone = mix(p[key], p[key + "_alt"], rng.uniform(0, 1))
            ring = rect_points(x + 1, y0 + r * h + 1, w - 2, h - 2, rng, j=0.6, cut=2)
            shaded_shape(s, ring, tone, p["grout"], sw=1.2, rim=1.3)
            s.path("M%s,%s l%s,%s" % (f(x + 6), f(y0 + r * h + 5), f(6), f(h - 10)), stroke="#FFFFFF", sw=1.4, opacity=0.5)
            x += w

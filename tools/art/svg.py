"""Small helpers for writing the game's SVG pictures by code: shapes with one dark outline, a shade and a highlight."""

import math
import os
import itertools
import random

_IDS = itertools.count(1)


def hexrgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i : i + 2], 16) for i in (0, 2, 4))


def rgbhex(r, g, b):
    clamp = lambda v: max(0, min(255, int(round(v))))
    return "#%02X%02X%02X" % (clamp(r), clamp(g), clamp(b))


def mix(a, b, t):
    """Blend colour a towards b by t (0..1)."""
    ra, ga, ba = hexrgb(a)
    rb, gb, bb = hexrgb(b)
    return rgbhex(ra + (rb - ra) * t, ga + (gb - ga) * t, ba + (bb - ba) * t)


def lighter(c, t):
    return mix(c, "#FFF4D8", t)


def darker(c, t):
    return mix(c, "#0A0810", t)


def f(v):
    """A number as short as it can be written."""
    s = "%.1f" % v
    return s[:-2] if s.endswith(".0") else s


def pts(points):
    return " ".join("%s,%s" % (f(x), f(y)) for x, y in points)


def smooth_path(points, closed=True):
    """A rounded outline through the midpoints of the given corners (quadratic curves at each corner)."""
    n = len(points)
    mids = [((points[i][0] + points[(i + 1) % n][0]) / 2, (points[i][1] + points[(i + 1) % n][1]) / 2) for i in range(n)]
    d = "M%s,%s" % (f(mids[-1][0]), f(mids[-1][1]))
    for i in range(n):
        d += " Q%s,%s %s,%s" % (f(points[i][0]), f(points[i][1]), f(mids[i][0]), f(mids[i][1]))
    return d + (" Z" if closed else "")


def blob_points(cx, cy, rx, ry, rng, n=8, jitter=0.18, rot=0.0):
    out = []
    for i in range(n):
        a = rot + 2 * math.pi * i / n
        k = 1 + rng.uniform(-jitter, jitter)
        out.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return out


def rect_points(x, y, w, h, rng, j=1.5, cut=3.0):
    """Eight corners of a chipped rectangle, clockwise from the top left."""
    r = lambda: rng.uniform(-j, j)
    c = lambda: cut + rng.uniform(-cut * 0.4, cut * 0.4)
    return [
        (x + c() + r(), y + r() * 0.5),
        (x + w - c() + r(), y + r() * 0.5),
        (x + w + r() * 0.5, y + c() + r()),
        (x + w + r() * 0.5, y + h - c() + r()),
        (x + w - c() + r(), y + h + r() * 0.5),
        (x + c() + r(), y + h + r() * 0.5),
        (x + r() * 0.5, y + h - c() + r()),
        (x + r() * 0.5, y + c() + r()),
    ]


class Svg:
    """One picture being written: elements are appended in draw order, gradients go to defs."""

    def __init__(self, w, h, note=""):
        self.w, self.h = w, h
        self.note = note
        self.defs = []
        self.body = []
        self._ids = 0

    def uid(self, stem):
        # ids stay unique across every picture of a run, so pictures can be placed side by side in one preview
        return "%s%d" % (stem, next(_IDS))

    def add(self, text):
        self.body.append(text)

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        gid = self.uid("g")
        s = "".join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(o), c, f(a)) for o, c, a in stops)
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (gid, f(x1), f(y1), f(x2), f(y2), s))
        return "url(#%s)" % gid

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None):
        gid = self.uid("r")
        s = "".join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(o), c, f(a)) for o, c, a in stops)
        focus = ""
        if fx is not None:
            focus = ' fx="%s" fy="%s"' % (f(fx), f(fy))
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s>%s</radialGradient>' % (gid, f(cx), f(cy), f(r), focus, s))
        return "url(#%s)" % gid

    def clip(self, inner):
        cid = self.uid("c")
        self.defs.append('<clipPath id="%s">%s</clipPath>' % (cid, inner))
        return "url(#%s)" % cid

    # shapes
    def rect(self, x, y, w, h, fill, rx=0, stroke=None, sw=0, opacity=1, extra=""):
        a = '<rect x="%s" y="%s" width="%s" height="%s"' % (f(x), f(y), f(w), f(h))
        if rx:
            a += ' rx="%s"' % f(rx)
        self.add(a + self._paint(fill, stroke, sw, opacity) + extra + "/>")

    def circle(self, cx, cy, r, fill, stroke=None, sw=0, opacity=1):
        self.add('<circle cx="%s" cy="%s" r="%s"' % (f(cx), f(cy), f(r)) + self._paint(fill, stroke, sw, opacity) + "/>")

    def ellipse(self, cx, cy, rx, ry, fill, stroke=None, sw=0, opacity=1, extra=""):
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s"' % (f(cx), f(cy), f(rx), f(ry)) + self._paint(fill, stroke, sw, opacity) + extra + "/>")

    def path(self, d, fill="none", stroke=None, sw=0, opacity=1, cap="round", join="round", extra=""):
        a = '<path d="%s"' % d + self._paint(fill, stroke, sw, opacity)
        if stroke:
            a += ' stroke-linecap="%s" stroke-linejoin="%s"' % (cap, join)
        self.add(a + extra + "/>")

    def poly(self, points, fill, stroke=None, sw=0, opacity=1):
        self.add('<polygon points="%s"' % pts(points) + self._paint(fill, stroke, sw, opacity) + ' stroke-linejoin="round"/>')

    def line(self, x1, y1, x2, y2, stroke, sw, opacity=1):
        self.path("M%s,%s L%s,%s" % (f(x1), f(y1), f(x2), f(y2)), stroke=stroke, sw=sw, opacity=opacity)

    def group(self, inner_fn, transform="", clip=None, opacity=1):
        self.open(transform, clip, opacity)
        inner_fn()
        self.close()

    def open(self, transform="", clip=None, opacity=1):
        attrs = ""
        if transform:
            attrs += ' transform="%s"' % transform
        if clip:
            attrs += ' clip-path="%s"' % clip
        if opacity != 1:
            attrs += ' opacity="%s"' % f(opacity)
        self.add("<g%s>" % attrs)

    def close(self):
        self.add("</g>")

    @staticmethod
    def _paint(fill, stroke, sw, opacity):
        a = ' fill="%s"' % fill
        if stroke:
            a += ' stroke="%s" stroke-width="%s"' % (stroke, f(sw))
        if opacity != 1:
            a += ' opacity="%s"' % f(opacity)
        return a

    def text(self):
        head = '<svg xmlns="http://www.w3.org/2000/svg" width="%s" height="%s" viewBox="0 0 %s %s">\n' % (f(self.w), f(self.h), f(self.w), f(self.h))
        if self.note:
            head += "  <!-- %s -->\n" % self.note
        if self.defs:
            head += "  <defs>" + "".join(self.defs) + "</defs>\n"
        return head + "".join("  " + b + "\n" for b in self.body) + "</svg>\n"

    def place(self, other, x, y):
        """Draw another picture inside this one with its top left at x, y."""
        self.defs.extend(other.defs)
        self.add('<g transform="translate(%s %s)">' % (f(x), f(y)))
        self.body.extend(other.body)
        self.add("</g>")

    def save(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(self.text())


def inset(points, d, dx=0.0, dy=0.0):
    """The ring pulled in by about d towards its centre, then moved by dx, dy."""
    xs = [p[0] for p in points]
    ys = [p[1] for p in points]
    cx, cy = (min(xs) + max(xs)) / 2, (min(ys) + max(ys)) / 2
    hw, hh = max(1.0, (max(xs) - min(xs)) / 2), max(1.0, (max(ys) - min(ys)) / 2)
    kx, ky = max(0.1, (hw - d) / hw), max(0.1, (hh - d) / hh)
    return [(cx + (x - cx) * kx + dx, cy + (y - cy) * ky + dy) for x, y in points]


def shaded_shape(s, points, base, outline, hi=None, sh=None, sw=1.6, rim=1.4):
    """A chip of stone, wood or ice: shade on the lower right, highlight on the upper left, base between, one outline."""
    hi = hi or lighter(base, 0.3)
    sh = sh or darker(base, 0.32)
    s.path(smooth_path(points), fill=sh)
    s.path(smooth_path(inset(points, rim, -rim * 0.8, -rim * 0.8)), fill=hi)
    s.path(smooth_path(inset(points, rim * 2, -rim * 0.2, -rim * 0.3)), fill=base)
    if outline:
        s.path(smooth_path(points), stroke=outline, sw=sw)


def seeded(*key):
    return random.Random("/".join(str(k) for k in key))

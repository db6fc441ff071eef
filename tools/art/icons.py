"""Writes icon families: one drawn shape per kind, tiers 01..05 changing material, trim and gem in the quality colours.
Equipment kinds go to content/art/Equipment/, items to content/art/Prop/, skills to content/art/Common/ and buffs to
content/art/Fight/.  Icons are 80 x 80, made to sit in a 96 slot frame.  Run: python3 tools/art/icons.py"""

import math
import os

from svg import Svg, darker, f, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
TIERS = {
    1: dict(metal="#A9A4B4", cloth="#8A6A4A", gem="#D8D8E0", trim="#7A5234"),
    2: dict(metal="#C8CCD8", cloth="#3F6EA8", gem="#4FA3F7", trim="#8A8EA0"),
    3: dict(metal="#D0D4E4", cloth="#6E4AA0", gem="#B571F2", trim="#A9A4C2"),
    4: dict(metal="#E0B048", cloth="#B05A22", gem="#FF9F38", trim="#C8963E"),
    5: dict(metal="#F2CF5B", cloth="#8E1E2A", gem="#FF5468", trim="#F2CF5B"),
}


def shade(c):
    return darker(c, 0.32)


def shadow(s):
    s.ellipse(40, 73, 24, 4, "#0A0812", opacity=0.45)


def gem(s, cx, cy, r, t):
    g = TIERS[t]["gem"]
    s.circle(cx, cy, r, darker(g, 0.35), stroke=INK, sw=2.2)
    s.circle(cx - r * 0.15, cy - r * 0.15, r * 0.72, g)
    s.circle(cx - r * 0.35, cy - r * 0.35, r * 0.28, "#FFFFFF", opacity=0.9)


def aura(s, t):
    if t >= 4:
        s.circle(40, 40, 38, s.radial([(0, TIERS[t]["gem"], 0.35), (1, TIERS[t]["gem"], 0)]))


def part(s, d, base, hl=None):
    """A filled outline with its right side in shade and a highlight stroke."""
    s.path(d, fill=base, stroke=INK, sw=3)
    if hl:
        s.path(hl, stroke="#FFFFFF", sw=3, opacity=0.75)


# ---------- equipment ----------

def armor(s, t):
    p = TIERS[t]
    shadow(s)
    body = "M20,16 L30,10 Q40,16 50,10 L60,16 L68,30 L60,34 L58,66 Q40,72 22,66 L20,34 L12,30 Z"
    s.path(body, fill=p["cloth"] if t < 3 else p["metal"], stroke=INK, sw=3)
    s.path("M40,14 Q50,14 50,10 L60,16 L68,30 L60,34 L58,66 Q50,69 42,70 Z", fill=shade(p["cloth"] if t < 3 else p["metal"]))
    s.path(body, stroke=INK, sw=3)
    s.path("M30,12 Q40,22 50,12", stroke=p["trim"], sw=3.5)
    s.path("M24,38 L24,62", stroke="#FFFFFF", sw=3, opacity=0.6)
    s.rect(22, 46, 36, 7, p["trim"], stroke=INK, sw=2)
    if t >= 2:
        s.path("M26,20 L34,30 M54,20 L46,30", stroke=p["trim"], sw=3)
    gem(s, 40, 50, 4.5 + t * 0.4, t)


def trousers(s, t):
    p = TIERS[t]
    shadow(s)
    d = "M22,12 L58,12 L62,68 L46,70 L40,32 L34,70 L18,68 Z"
    s.path(d, fill=p["cloth"], stroke=INK, sw=3)
    s.path("M40,12 L58,12 L62,68 L46,70 L40,32 Z", fill=shade(p["cloth"]))
    s.path(d, stroke=INK, sw=3)
    s.rect(21, 10, 38, 8, p["trim"], stroke=INK, sw=2.2)
    gem(s, 40, 14, 3.2 + t * 0.3, t)
    s.path("M25,22 L22,62", stroke="#FFFFFF", sw=3, opacity=0.6)
    if t >= 3:
        s.path("M20,56 L34,58 M46,58 L60,56", stroke=p["trim"], sw=3.5)


def gloves(s, t):
    p = TIERS[t]
    shadow(s)
    base = p["cloth"] if t < 3 else p["metal"]
    d = "M24,66 L22,36 Q22,30 28,30 L28,14 Q28,10 32,10 Q36,10 36,14 L36,26 L38,10 Q38,6 42,6 Q46,6 46,10 L46,26 L48,12 Q48,8 52,8 Q56,8 56,12 L56,40 L62,32 Q66,28 68,32 Q70,36 66,42 L56,60 L56,66 Z"
    s.path(d, fill=base, stroke=INK, sw=3)
    s.path("M46,26 L48,12 Q48,8 52,8 Q56,8 56,12 L56,40 L62,32 Q66,28 68,32 Q70,36 66,42 L56,60 L56,66 L44,66 Z", fill=shade(base))
    s.path(d, stroke=INK, sw=3)
    s.rect(21, 56, 38, 12, p["trim"], stroke=INK, sw=2.4, rx=2)
    gem(s, 40, 62, 3.5 + t * 0.3, t)
    s.path("M30,16 L30,30", stroke="#FFFFFF", sw=2.6, opacity=0.7)


def amulet(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.path("M20,10 Q40,44 60,10", stroke=INK, sw=6)
    s.path("M20,10 Q40,44 60,10", stroke=p["trim"], sw=3)
    pts = []
    for k in range(10):
        a = -math.pi / 2 + k * math.pi / 5
        r = 20 if k % 2 == 0 else 13
        pts.append((40 + math.cos(a) * r, 50 + math.sin(a) * r))
    if t >= 3:
        s.poly(pts, p["metal"], stroke=INK, sw=3)
    else:
        s.circle(40, 50, 15, p["metal"], stroke=INK, sw=3)
    gem(s, 40, 50, 7 + t * 0.4, t)


def axe(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.path("M22,70 L50,14", stroke=INK, sw=9)
    s.path("M22,70 L50,14", stroke=p["trim"] if t < 4 else "#7A5234", sw=5)
    d = "M44,10 Q62,4 70,18 Q72,34 60,42 L52,30 L46,34 L40,22 Z"
    s.path(d, fill=p["metal"], stroke=INK, sw=3)
    s.path("M56,8 Q66,10 70,18 Q72,34 60,42 L54,32 Z", fill=shade(p["metal"]))
    s.path(d, stroke=INK, sw=3)
    s.path("M50,12 Q62,8 66,20", stroke="#FFFFFF", sw=3, opacity=0.8)
    gem(s, 47, 24, 3 + t * 0.4, t)


def staff(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.path("M26,72 L50,22", stroke=INK, sw=8)
    s.path("M26,72 L50,22", stroke="#8A6440", sw=4.5)
    s.path("M44,26 Q40,12 52,8 Q64,6 66,18 Q66,28 56,30", fill="none", stroke=INK, sw=7)
    s.path("M44,26 Q40,12 52,8 Q64,6 66,18 Q66,28 56,30", fill="none", stroke=p["metal"], sw=3.5)
    s.circle(55, 19, 12, s.radial([(0, TIERS[t]["gem"], 0.6), (1, TIERS[t]["gem"], 0)]))
    gem(s, 55, 19, 6 + t * 0.4, t)


# ---------- items ----------

def pickaxe(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.path("M24,70 L52,20", stroke=INK, sw=9)
    s.path("M24,70 L52,20", stroke="#9A6A3E" if t < 3 else p["trim"], sw=5)
    # the grip is wrapped in the tier's cloth
    s.path("M26,66 L33,54", stroke=INK, sw=10)
    s.path("M26,66 L33,54", stroke=p["cloth"], sw=6)
    d = "M18,26 Q40,4 70,20 Q62,18 52,22 Q40,14 26,30 Z"
    s.path(d, fill=p["metal"], stroke=INK, sw=3)
    s.path("M22,24 Q40,8 62,16", stroke="#FFFFFF", sw=2.6, opacity=0.8)
    gem(s, 49, 20, 3 + t * 0.3, t)


def feather(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    d = "M20,70 Q26,40 46,20 Q58,8 68,8 Q66,26 54,40 Q40,56 20,70 Z"
    s.path(d, fill=p["gem"] if t > 1 else "#F1E4C3", stroke=INK, sw=3)
    s.path("M20,70 Q40,44 64,12", stroke=INK, sw=2.4)
    for k in range(5):
        x = 30 + k * 7
        y = 56 - k * 9
        s.path("M%d,%d l10,-2 M%d,%d l-2,-10" % (x, y, x, y), stroke=darker(p["gem"], 0.4), sw=1.6)
    s.path("M30,52 Q40,34 56,20", stroke="#FFFFFF", sw=2, opacity=0.7)


def gemstone(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    g = p["gem"]
    s.poly([(40, 8), (64, 28), (40, 70), (16, 28)], g, stroke=INK, sw=3)
    s.poly([(40, 8), (64, 28), (40, 70)], darker(g, 0.3))
    s.poly([(40, 8), (52, 28), (40, 70), (28, 28)], lighter(g, 0.25))
    s.path("M16,28 H64", stroke=INK, sw=2)
    s.path("M24,26 L36,12", stroke="#FFFFFF", sw=3, opacity=0.9)


def torch(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.circle(40, 24, 22, s.radial([(0, "#FFD37A", 0.6), (1, "#FFD37A", 0)]))
    s.path("M34,36 L38,72 L44,72 L48,36 Z", fill="#9A6A3E", stroke=INK, sw=3)
    s.rect(30, 30, 22, 10, p["trim"], stroke=INK, sw=2.4, rx=2)
    s.path("M41,4 C52,16 56,24 52,30 H30 C26,24 30,14 41,4 Z", fill="#E8643C", stroke=INK, sw=2.6)
    s.path("M41,12 C48,20 50,24 47,29 H35 C33,24 36,18 41,12 Z", fill="#FFD37A")
    s.path("M41,20 C44,24 44,26 42,29 H39 C38,26 39,23 41,20 Z", fill="#FFF4D8")
    # the collar is the tier's metal, set with its gem from the second tier up
    s.rect(30, 30, 22, 10, p["metal"], stroke=INK, sw=2.4, rx=2)
    if t >= 2:
        gem(s, 41, 35, 2.6 + t * 0.35, t)


def bomb(s, t):
    p = TIERS[t]
    aura(s, t)
    shadow(s)
    s.circle(38, 46, 22, "#3A3548", stroke=INK, sw=3)
    # a band of the tier's metal round its middle
    s.path("M17,48 Q38,56 59,48", stroke=INK, sw=7)
    s.path("M17,48 Q38,56 59,48", stroke=p["metal"], sw=3.5)
    s.path("M50,28 A22,22 0 0 1 46,66 A22,22 0 0 0 50,28 Z", fill="#23202E")
    s.circle(30, 38, 6, "#8A84A8", opacity=0.8)
    s.rect(44, 20, 12, 10, p["metal"], stroke=INK, sw=2.4, rx=2)
    s.path("M52,20 Q58,8 66,10", stroke=INK, sw=3)
    s.path("M62,6 l4,6 l6,-2 l-4,6 l4,4 l-7,0 l-2,6 l-2,-7", fill="#FFD37A", stroke="#E8643C", sw=1.4)
    gem(s, 38, 46, 3 + t * 0.4, t)


def map_scroll(s, t):
    p = TIERS[t]
    shadow(s)
    d = "M12,20 L30,14 L50,20 L68,14 L68,62 L50,68 L30,62 L12,68 Z"
    s.path(d, fill="#F1E4C3", stroke=INK, sw=3)
    s.path("M30,14 L30,62 M50,20 L50,68", stroke="#C8B898", sw=2)
    s.path("M50,20 L68,14 L68,62 L50,68 Z", fill="#D8C8A0")
    s.path("M18,52 Q28,36 40,44 Q50,50 60,30", stroke="#8E2A36", sw=2.4, extra=' stroke-dasharray="4 3"')
    s.path("M56,26 l8,8 M64,26 l-8,8", stroke="#D9434E", sw=3)
    s.path(d, stroke=INK, sw=3)
    gem(s, 20, 24, 2.6 + t * 0.3, t)


def pouch(s, t):
    p = TIERS[t]
    shadow(s)
    d = "M26,28 Q10,42 16,62 Q22,72 40,72 Q58,72 64,62 Q70,42 54,28 Z"
    s.path(d, fill=p["cloth"], stroke=INK, sw=3)
    s.path("M46,28 L54,28 Q70,42 64,62 Q58,72 42,72 Q58,56 46,28 Z", fill=shade(p["cloth"]))
    s.path(d, stroke=INK, sw=3)
    s.path("M28,28 Q40,18 52,28 L48,18 Q40,12 32,18 Z", fill=p["cloth"], stroke=INK, sw=2.4)
    s.rect(27, 25, 26, 6, p["trim"], stroke=INK, sw=2, rx=3)
    for cx, cy in ((34, 18), (44, 15)):
        s.ellipse(cx, cy, 6, 3, "#F2CF5B", stroke="#7A5418", sw=1.4)
    s.path("M22,44 Q22,36 28,32", stroke="#FFFFFF", sw=3, opacity=0.6)
    gem(s, 40, 52, 3.5 + t * 0.3, t)


def vip_growth(s):
    """VIP growth points: a brass crown over a rising green arrow."""
    shadow(s)
    s.circle(40, 40, 34, s.radial([(0, "#FFD37A", 0.4), (1, "#FFD37A", 0)]))
    s.path("M40,74 L40,46", stroke=INK, sw=12)
    s.path("M40,74 L40,46", stroke="#7BC950", sw=6)
    s.path("M26,50 L40,36 L54,50 Z", fill="#7BC950", stroke=INK, sw=3)
    crown = "M16,34 L14,12 L28,22 L40,6 L52,22 L66,12 L64,34 Z"
    s.path(crown, fill="#E0B048", stroke=INK, sw=3)
    s.path("M40,6 L52,22 L66,12 L64,34 L42,34 Z", fill=shade("#E0B048"))
    s.path(crown, stroke=INK, sw=3)
    s.rect(15, 30, 50, 8, "#C8963E", stroke=INK, sw=2.4, rx=2)
    gem(s, 40, 22, 4.5, 5)
    s.path("M20,28 L19,16", stroke="#FFFFFF", sw=2.5, opacity=0.7)


# ---------- skills (one each, on a round badge) and buffs ----------

def badge(s, colour):
    s.circle(40, 40, 36, darker(colour, 0.5), stroke=INK, sw=3)
    s.circle(40, 40, 30, s.radial([(0, lighter(colour, 0.25), 1), (1, darker(colour, 0.2), 1)], cx=0.4, cy=0.35))
    s.circle(40, 40, 30, "none", stroke="#C8963E", sw=2)
    s.path("M18,30 A24,24 0 0 1 34,16", stroke="#FFFFFF", sw=3, opacity=0.5)


def glyph(s, d, fill="#F1E4C3", sw=3):
    s.path(d, fill=fill, stroke=INK, sw=sw, extra=' fill-rule="evenodd"')


SKILLS = {
    "slash": ("#8E2A36", "M22,58 Q36,34 60,18 Q48,38 28,62 Z"),
    "drain": ("#5A1A3A", "M40,18 C52,34 56,42 52,52 C48,60 32,60 28,52 C24,42 28,34 40,18 Z"),
    "soulclaw": ("#3A2A5A", "M22,22 Q30,44 24,62 M36,18 Q44,42 38,64 M50,20 Q58,42 54,62"),
    "sunder": ("#6A4A2A", "M40,14 L48,34 L64,36 L50,46 L56,64 L40,54 L24,64 L30,46 L16,36 L32,34 Z"),
    "laststand": ("#8E1E2A", "M40,16 L60,24 L58,44 Q54,58 40,66 Q26,58 22,44 L20,24 Z"),
    "undead": ("#2A4A3A", "M28,36 Q28,18 40,18 Q52,18 52,36 L52,46 L46,46 L46,56 L34,56 L34,46 L28,46 Z"),
    "strength": ("#A04A22", "M22,50 L30,30 L40,38 L52,22 L60,30 L50,48 L58,58 L30,60 Z"),
    "regen": ("#2E6A3A", "M34,18 H46 V34 H62 V46 H46 V62 H34 V46 H18 V34 H34 Z"),
    "hex": ("#4A2A6A", "M40,14 L62,28 L62,52 L40,66 L18,52 L18,28 Z"),
    "gaze": ("#1E3A5A", "M14,40 Q40,16 66,40 Q40,64 14,40 Z"),
    "spirit": ("#3A5A8A", "M40,14 C58,26 58,48 40,66 C22,48 22,26 40,14 Z"),
    "flank": ("#5A5A2A", "M16,40 L34,24 L34,34 L46,34 L46,24 L64,40 L46,56 L46,46 L34,46 L34,56 Z"),
    "elements": ("#3A3A3A", "M40.0,36.0 L47.0,26.0 L40.0,14.0 L33.0,26.0 Z M43.8,38.8 L55.5,42.3 L64.7,32.0 L51.2,29.0 Z M42.4,43.2 L42.6,55.4 L55.3,61.0 L53.9,47.2 Z M37.6,43.2 L26.1,47.2 L24.7,61.0 L37.4,55.4 Z M36.2,38.8 L28.8,29.0 L15.3,32.0 L24.5,42.3 Z"),
    "frenzy": ("#A02A1A", "M30,14 L52,14 L40,36 L56,36 L26,66 L34,42 L22,42 Z"),
    "guard": ("#4A5A6A", "M40,14 L62,22 Q62,50 40,66 Q18,50 18,22 Z"),
    "resin": ("#7A5A1A", "M40,16 C54,32 58,44 52,56 C46,64 34,64 28,56 C22,44 26,32 40,16 Z"),
    "evaporate": ("#3A6A8A", "M26,60 Q18,48 28,40 Q26,28 38,26 Q44,14 54,22 Q66,24 62,38 Q70,48 60,58 Z"),
    "claw": ("#6A2A2A", "M24,60 Q28,34 46,18 M36,62 Q40,38 58,24 M48,64 Q52,44 64,34"),
    "cleartrap": ("#5A4A3A", "M18,52 H62 M24,52 L28,34 L32,52 M36,52 L40,34 L44,52 M48,52 L52,34 L56,52 M18,18 L62,62"),
    "clearfog": ("#4A5A7A", "M16,44 Q16,34 26,34 Q28,22 40,24 Q50,16 56,28 Q66,28 64,40 Q70,50 58,52 H22 Q14,52 16,44 Z"),
    "fly": ("#3A6A5A", "M16,52 Q30,30 52,26 L46,18 L66,22 L58,40 L54,32 Q36,38 24,58 Z"),
    "reveal": ("#6A5A2A", "M34,18 A16,16 0 1 1 33.9,18 Z M46,44 L62,60"),
    "dig": ("#5A4A3A", "M24,62 L48,26 M16,28 Q36,10 64,22 Q54,22 48,26 Q38,20 24,32 Z"),
    "jump": ("#3A4A7A", "M40,14 L58,34 H48 V48 H32 V34 H22 Z M24,58 H56"),
}

BUFFS = {
    "crit": ("#B05A22", "M40,12 L46,32 L66,32 L50,44 L56,64 L40,52 L24,64 L30,44 L14,32 L34,32 Z"),
    "dodge": ("#3A6A8A", "M20,56 Q34,20 60,18 M26,60 Q42,32 62,30 M32,64 Q48,44 64,42"),
    "burn": ("#B02A1A", "M40,12 C56,28 60,44 52,56 C46,64 34,64 28,56 C22,46 26,36 32,30 C34,38 38,40 40,36 C44,28 40,20 40,12 Z"),
    "freeze": ("#3A7AB0", "M40,12 V68 M16,26 L64,54 M16,54 L64,26"),
    "curse": ("#4A2A5A", "M22,38 Q22,14 40,14 Q58,14 58,38 Q58,46 52,50 L52,60 L28,60 L28,50 Q22,46 22,38 Z M30,36 A5,6 0 1 0 30.1,36 Z M50,36 A5,6 0 1 0 50.1,36 Z M40,42 L36,50 H44 Z M34,60 V54 M40,60 V54 M46,60 V54"),
    "gold": ("#A07A1A", "M18,54 A22,8 0 1 0 62,54 V48 A22,8 0 1 0 18,48 Z M22,42 A18,7 0 1 0 58,42 V36 A18,7 0 1 0 22,36 Z M26,30 A14,6 0 1 0 54,30 V24 A14,6 0 1 0 26,24 Z"),
    "exp": ("#3A7A2A", "M40,12 L48,30 L68,32 L52,46 L58,66 L40,56 L22,66 L28,46 L12,32 L32,30 Z"),
    "drop": ("#6A3A8A", "M20,34 H60 V62 H20 Z M20,34 L28,22 H52 L60,34"),
    "mana": ("#2A4A9A", "M40,12 C56,32 60,44 54,56 C48,66 32,66 26,56 C20,44 24,32 40,12 Z"),
    "slow": ("#4A4A6A", "M40,14 A26,26 0 1 1 39.9,14 Z M40,24 V40 L52,48"),
    # buffs that had borrowed another kind's picture: each says what it does
    "element": ("#6A4A22", "M40.0,36.0 L47.0,26.0 L40.0,14.0 L33.0,26.0 Z M43.8,38.8 L55.5,42.3 L64.7,32.0 L51.2,29.0 Z M42.4,43.2 L42.6,55.4 L55.3,61.0 L53.9,47.2 Z M37.6,43.2 L26.1,47.2 L24.7,61.0 L37.4,55.4 Z M36.2,38.8 L28.8,29.0 L15.3,32.0 L24.5,42.3 Z"),
    "ward": ("#2A5A6A", "M40,12 L62,20 Q62,50 40,68 Q18,50 18,20 Z M40,26 L44,36 L54,37 L46,43 L49,53 L40,47 L31,53 L34,43 L26,37 L36,36 Z"),
    "pierce": ("#7A3A22", "M16,64 L52,28 M44,18 L62,18 L62,36 M22,48 L32,58 M28,42 L38,52"),
    "sleep": ("#2A3A6A", "M46,14 C30,16 20,30 22,44 C24,58 38,68 54,64 C40,60 32,48 34,36 C35,26 40,18 46,14 Z M46,24 H62 V28 L52,40 H62 V44 H46 V40 L56,28 H46 Z"),
    "drain": ("#7A1A2A", "M40,12 C54,30 58,42 54,54 C50,64 30,64 26,54 C22,42 26,30 40,12 Z M32,40 L36,52 L40,40 L44,52 L48,40 Z"),
    "skillpower": ("#4A2A7A", "M40,10 L46,34 L70,40 L46,46 L40,70 L34,46 L10,40 L34,34 Z"),
    "double": ("#6A2A2A", "M18,18 L56,56 M62,18 L24,56 M50,62 L62,50 M18,50 L30,62"),
    "weak": ("#5A3A5A", "M56,16 L62,22 L42,42 L36,36 Z M34,44 L40,50 L26,64 L18,64 L18,56 Z"),
    "armourbreak": ("#4A4A5A", "M40,12 L62,20 Q62,50 40,68 Q18,50 18,20 Z M42,14 L36,30 L46,38 L34,50 L40,66 L38,66 L31,50 L42,38 L32,30 L38,14 Z"),
    "daze": ("#5A5A2A", "M40,40 m-2,0 a2,2 0 1 1 4,0 a6,6 0 1 1 -12,0 a10,10 0 1 1 20,0 a14,14 0 1 1 -28,0 a18,18 0 1 1 36,0 a22,22 0 1 1 -44,0"),
    "wound": ("#8E2A36", "M40,14 C54,32 58,44 54,54 C50,64 30,64 26,54 C22,44 26,32 40,14 Z M26,56 L54,30 L57,34 L29,60 Z"),
}


def skill_icon(colour, d, frame_colour="#C8963E"):
    s = Svg(80, 80, "skill badge")
    badge(s, colour)
    strokes_only = not d.rstrip().endswith("Z") or " M" in d and not d.count("Z") >= d.count("M")
    if strokes_only:
        s.path(d, stroke=INK, sw=9)
        s.path(d, stroke="#F1E4C3", sw=4.5)
    else:
        glyph(s, d)
        s.path(d, stroke="#FFFFFF", sw=1.2, opacity=0.5, extra=' transform="translate(-1.2 -1.2)"')
    return s


def main():
    equipment = {"icon_armor": armor, "icon_trousers": trousers, "icon_gloves": gloves, "icon_amulet": amulet, "icon_axe": axe, "icon_staff": staff}
    props = {"icon_pickaxe": pickaxe, "icon_feather": feather, "icon_gem": gemstone, "icon_torch": torch, "icon_bomb": bomb, "icon_map": map_scroll, "icon_pouch": pouch}
    count = 0
    for group, family in (("Equipment", equipment), ("Prop", props)):
        for name, fn in family.items():
            for t in range(1, 6):
                s = Svg(80, 80, "%s, tier %d" % (name[5:], t))
                fn(s, t)
                s.save(os.path.join(ROOT, "content", "art", group, "%s_%02d.svg" % (name, t)))
                count += 1
    for name, (colour, d) in SKILLS.items():
        s = skill_icon(colour, d)
        s.note = "skill: " + name
        s.save(os.path.join(ROOT, "content", "art", "Common", "icon_skill_%s.svg" % name))
        count += 1
    for name, (colour, d) in BUFFS.items():
        s = skill_icon(colour, d)
        s.note = "buff: " + name
        path = os.path.join(ROOT, "content", "art", "Fight", "ui_fight_buff_%s.svg" % name)
        # buff icons are drawn small over the fighters, at the size of the others in their group
        with open(path, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(s.text().replace('width="80" height="80"', 'width="32" height="32"', 1))
        count += 1
    s = Svg(80, 80, "VIP growth points")
    vip_growth(s)
    s.save(os.path.join(ROOT, "content", "art", "Prop", "icon_vip_growth.svg"))
    count += 1
    print(count, "icons")


if __name__ == "__main__":
    main()

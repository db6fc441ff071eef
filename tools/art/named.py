"""Draws the pictures the screens ask for by name and the icon families that were still missing: envelopes, the skill,
heart and practice books, souls, monster food, relics, outfits and the challenge book (content/art/Prop, Equipment,
Settings), the hidden light and dark elements, frames, chosen and plain buttons, title bars and page buttons
(content/art/Common) and the recharge icon of the hub (content/art/Main).  Run: python3 tools/art/named.py"""

import math
import os

from icons import TIERS, aura, gem, shadow
from svg import Svg, darker, f, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art")
INK = "#120F1C"
BRASS, CANDLE, PARCH, STONE, RAISED = "#C8963E", "#FFD37A", "#F1E4C3", "#242238", "#3A3856"


def save(s, group, name, border=None):
    s.save(os.path.join(ART, group, name + ".svg"))
    if border:
        with open(os.path.join(ART, group, name + ".json"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"border": [%d, %d, %d, %d]}\n' % tuple(border))


# ---------- icon families, 80 x 80


def envelope(s, t):
    p = TIERS[t]
    shadow(s)
    aura(s, t)
    body = {1: "#E8E0D0", 2: "#7FB4E8", 3: "#C49AF0", 4: "#FFB870", 5: "#FF7A88"}[t]
    s.rect(10, 22, 60, 44, body, rx=5, stroke=INK, sw=3)
    s.path("M12,64 L40,44 L68,64 Z", fill=darker(body, 0.15), stroke=INK, sw=2.5)
    s.path("M10,24 L40,48 L70,24", fill=lighter(body, 0.2), stroke=INK, sw=3)
    s.path("M16,28 L30,39", stroke="#FFFFFF", sw=3, opacity=0.7)
    s.circle(40, 46, 9, "#D9434E" if t < 5 else "#F2CF5B", stroke=INK, sw=2.5)
    s.path("M36,46 H44 M40,42 V50", stroke=darker("#D9434E", 0.4), sw=2)
    if t >= 3:
        gem(s, 62, 22, 6, t)


def book(colour, mark):
    def draw(s, t):
        p = TIERS[t]
        shadow(s)
        aura(s, t)
        s.path("M14,14 H60 Q66,14 66,20 V66 H20 Q14,66 14,60 Z", fill=colour, stroke=INK, sw=3)
        s.path("M56,14 H60 Q66,14 66,20 V66 H56 Z", fill=darker(colour, 0.3))
        s.path("M20,66 V58 H66", fill=PARCH, stroke=INK, sw=2.5)
        s.rect(14, 14, 8, 46, p["trim"], stroke=INK, sw=2)
        s.path("M26,20 V54", stroke="#FFFFFF", sw=2.5, opacity=0.6)
        mark(s, 42, 36, t)
    return draw


def mark_skill(s, x, y, t):
    s.poly([(x, y - 14), (x + 4, y - 4), (x + 14, y - 4), (x + 6, y + 3), (x + 9, y + 13), (x, y + 7), (x - 9, y + 13), (x - 6, y + 3), (x - 14, y - 4), (x - 4, y - 4)], CANDLE, stroke=INK, sw=2)


def mark_heart(s, x, y, t):
    s.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (f(x), f(y + 13), f(x - 18), f(y), f(x - 10), f(y - 16), f(x), f(y - 6), f(x + 10), f(y - 16), f(x + 18), f(y), f(x), f(y + 13)), fill="#FF5468", stroke=INK, sw=2.2)


def mark_practice(s, x, y, t):
    s.circle(x, y, 13, "#F1E4C3", stroke=INK, sw=2.2)
    s.circle(x, y, 8, "#D9434E", stroke=INK, sw=1.6)
    s.circle(x, y, 3, "#F1E4C3")


def mark_challenge(s, x, y, t):
    """Two crossed swords of the tier's metal, guards and pommels in its trim: a challenge to a duel."""
    p = TIERS[t]
    for sign in (-1, 1):
        # a blade from the lower corner to the upper one, drawn on its own diagonal
        blade = "M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(x - sign * 14), f(y - 15), f(x - sign * 11), f(y - 15), f(x + sign * 9), f(y + 7), f(x + sign * 6), f(y + 9))
        s.path(blade, fill=p["metal"], stroke=INK, sw=2)
        s.path("M%s,%s L%s,%s" % (f(x + sign * 3), f(y + 4), f(x + sign * 11), f(y + 12)), stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s" % (f(x + sign * 3), f(y + 4), f(x + sign * 11), f(y + 12)), stroke="#7A5234", sw=2.5)
        s.path("M%s,%s L%s,%s" % (f(x + sign * 1), f(y + 10), f(x + sign * 10), f(y + 1)), stroke=INK, sw=5)
        s.path("M%s,%s L%s,%s" % (f(x + sign * 1), f(y + 10), f(x + sign * 10), f(y + 1)), stroke=p["trim"], sw=2.5)
        s.circle(x + sign * 13, y + 14, 2.8, p["trim"], stroke=INK, sw=1.6)
    gem(s, x, y - 4, 2.6 + t * 0.3, t)


def soul(s, t):
    aura(s, t)
    g = TIERS[t]["gem"]
    s.circle(40, 40, 34, s.radial([(0, g, 0.5), (1, g, 0)]))
    d = "M40,10 C54,22 62,34 60,48 C58,62 50,70 40,70 C30,70 20,62 20,50 C20,40 26,34 30,28 C32,36 36,40 40,40 C36,30 36,20 40,10 Z"
    s.path(d, fill=lighter(g, 0.2), stroke=INK, sw=3)
    s.path("M50,34 C58,44 58,58 48,66 C54,56 54,46 50,34 Z", fill=darker(g, 0.2))
    s.ellipse(34, 54, 4, 5, INK)
    s.ellipse(46, 54, 4, 5, INK)
    s.circle(33, 53, 1.4, "#FFFFFF")
    s.circle(45, 53, 1.4, "#FFFFFF")
    s.path("M26,44 C26,32 32,24 36,20", stroke="#FFFFFF", sw=3, opacity=0.7)


def food(s, t):
    p = TIERS[t]
    shadow(s)
    aura(s, t)
    s.path("M10,44 Q40,80 70,44 Z", fill=p["trim"], stroke=INK, sw=3)
    s.path("M10,44 H70", stroke=INK, sw=3)
    s.ellipse(40, 44, 30, 6, darker(p["trim"], 0.3), stroke=INK, sw=2.5)
    s.path("M24,40 C20,24 32,16 40,26 C48,14 62,22 56,40 Z", fill="#C8503A", stroke=INK, sw=3)
    s.rect(50, 14, 6, 22, "#F1E4C3", rx=3, stroke=INK, sw=2, extra=' transform="rotate(30 53 25)"')
    s.circle(57, 12, 5, "#F1E4C3", stroke=INK, sw=2)
    s.path("M30,32 Q34,26 40,28", stroke="#FFFFFF", sw=2.5, opacity=0.7)


def relic(s, t):
    p = TIERS[t]
    shadow(s)
    aura(s, t)
    s.path("M40,6 L48,20 L44,58 H36 L32,20 Z", fill=p["metal"], stroke=INK, sw=3)
    s.path("M40,6 L48,20 L44,58 H40 Z", fill=darker(p["metal"], 0.3))
    s.path("M22,26 Q40,14 58,26 L54,32 Q40,24 26,32 Z", fill=p["trim"], stroke=INK, sw=2.5)
    s.rect(34, 58, 12, 12, "#7A5234", rx=2, stroke=INK, sw=2.5)
    gem(s, 40, 30, 7, t)
    for a in range(4):
        ang = a * math.pi / 2 + math.pi / 4
        s.path("M%s,%s l3,0" % (f(40 + math.cos(ang) * 28), f(40 + math.sin(ang) * 28)), stroke=CANDLE, sw=3)


def outfit(s, t):
    p = TIERS[t]
    shadow(s)
    aura(s, t)
    s.path("M40,8 Q46,8 46,14 Q46,18 40,20 V24", stroke=INK, sw=3)
    s.path("M10,36 L40,22 L70,36", stroke=INK, sw=4)
    s.path("M10,36 L40,22 L70,36", stroke=BRASS, sw=2)
    s.path("M22,30 L30,26 Q40,34 50,26 L58,30 L60,70 Q40,74 20,70 Z", fill=p["cloth"], stroke=INK, sw=3)
    s.path("M40,32 Q50,32 50,26 L58,30 L60,70 Q50,72 42,72 Z", fill=darker(p["cloth"], 0.3))
    s.path("M30,26 Q40,40 50,26", stroke=p["trim"], sw=3)
    s.path("M26,38 V64", stroke="#FFFFFF", sw=2.5, opacity=0.6)
    gem(s, 40, 46, 5, t)


FAMILIES = {
    ("Prop", "icon_envelope"): envelope, ("Prop", "icon_skillbook"): book("#3F6EA8", mark_skill), ("Prop", "icon_heartbook"): book("#B0306A", mark_heart),
    ("Prop", "icon_practice"): book("#5A7A3A", mark_practice), ("Prop", "icon_challenge"): book("#6A2A2A", mark_challenge), ("Prop", "icon_soul"): soul,
    ("Prop", "icon_food"): food, ("Equipment", "icon_relic"): relic, ("Prop", "icon_outfit"): outfit,
}

# the fixed names the screens look up, drawn as members of the families above
NAMED = [
    ("Prop", "ui_icon_prop_124", envelope, 1), ("Prop", "ui_icon_prop_125", envelope, 2), ("Prop", "ui_icon_prop_126", envelope, 3), ("Prop", "ui_icon_prop_127", envelope, 4),
    ("Prop", "ui_icon_prop_238", FAMILIES[("Prop", "icon_practice")], 3), ("Prop", "ui_icon_prop_239", FAMILIES[("Prop", "icon_heartbook")], 3),
    ("Prop", "ui_icon_prop_105", FAMILIES[("Prop", "icon_skillbook")], 3),
]


def invitation(s):
    shadow(s)
    s.rect(12, 12, 56, 60, PARCH, rx=4, stroke=INK, sw=3)
    s.path("M12,20 H68 M12,64 H68", stroke=BRASS, sw=3)
    s.path("M26,28 L30,40 L40,30 L50,40 L54,28 L52,48 H28 Z", fill="#F2CF5B", stroke=INK, sw=2.5)
    s.path("M22,54 H58 M28,60 H52", stroke="#A9A4C2", sw=2.5)
    s.circle(60, 64, 10, "#D9434E", stroke=INK, sw=2.5)
    s.path("M56,64 H64", stroke=darker("#D9434E", 0.4), sw=2)


def element(kind):
    def draw(s):
        col = "#F1E4C3" if kind == "light" else "#6E3AA0"
        s.circle(40, 40, 30, darker(col, 0.3), stroke=INK, sw=3)
        s.circle(38, 38, 24, col)
        if kind == "light":
            for k in range(8):
                a = k * math.pi / 4
                s.line(40 + math.cos(a) * 10, 40 + math.sin(a) * 10, 40 + math.cos(a) * 20, 40 + math.sin(a) * 20, "#C8963E", 3.5)
            s.circle(40, 40, 8, CANDLE, stroke=INK, sw=2)
        else:
            s.circle(40, 40, 14, "#E6C8FF", stroke=INK, sw=2)
            s.circle(46, 36, 12, "#6E3AA0")
        s.circle(30, 28, 5, "#FFFFFF", opacity=0.6)
    return draw


# ---------- frames and buttons (nine-sliced)


def frame(w, h, fill, rim, corners=True, radius=10):
    s = Svg(w, h, "")
    s.rect(3, 3, w - 6, h - 6, fill, rx=radius, stroke=INK, sw=4)
    s.rect(8, 8, w - 16, h - 16, "none", rx=radius - 3, stroke=rim, sw=3)
    s.rect(10, 10, w - 20, 6, lighter(fill, 0.15), rx=3, opacity=0.6)
    if corners:
        for x, y in ((10, 10), (w - 10, 10), (10, h - 10), (w - 10, h - 10)):
            s.circle(x, y, 7, BRASS, stroke=INK, sw=2.5)
            s.circle(x - 2, y - 2, 2.4, CANDLE)
    return s


def button(w, h, top, bottom, rim, note):
    s = Svg(w, h, note)
    s.rect(3, 6, w - 6, h - 8, darker(bottom, 0.4), rx=14, stroke=INK, sw=4)
    s.rect(3, 3, w - 6, h - 12, s.linear([(0, top, 1), (1, bottom, 1)]), rx=14, stroke=INK, sw=4)
    s.rect(10, 8, w - 20, 8, "#FFFFFF", rx=4, opacity=0.25)
    s.rect(8, 7, w - 16, h - 20, "none", rx=10, stroke=rim, sw=2.5)
    return s


def title_bar(locked):
    w, h = 400, 64
    s = Svg(w, h, "a section title bar of the bestiary, " + ("shut: dim stone with a lock" if locked else "open: brass on stone"))
    col = "#4A4668" if locked else "#5A4030"
    s.path("M3,10 Q3,3 10,3 H390 Q397,3 397,10 V54 Q397,61 390,61 H10 Q3,61 3,54 Z", fill=col, stroke=INK, sw=4)
    s.rect(8, 8, w - 16, h - 16, "none", rx=6, stroke="#8A84A8" if locked else BRASS, sw=3)
    s.rect(12, 12, w - 24, 8, "#FFFFFF", rx=4, opacity=0.12)
    for x in (20, w - 20):
        s.poly([(x, 20), (x + 10, 32), (x, 44), (x - 10, 32)], "#8A84A8" if locked else CANDLE, stroke=INK, sw=2.5)
    if locked:
        s.rect(w - 64, 24, 22, 18, "#A9A4C2", rx=3, stroke=INK, sw=2.5)
        s.path("M%s,24 V18 Q%s,10 %s,18 V24" % (f(w - 59), f(w - 53), f(w - 47)), stroke=INK, sw=3)
    return s


def page_button(on):
    s = Svg(64, 64, "a page button, " + ("the page shown" if on else "another page"))
    s.circle(32, 34, 26, darker(RAISED, 0.4), stroke=INK, sw=3)
    s.circle(32, 31, 26, BRASS if on else RAISED, stroke=INK, sw=3)
    s.circle(32, 31, 19, "none", stroke=CANDLE if on else "#6A6690", sw=2.5)
    s.circle(32, 31, 8, CANDLE if on else "#6A6690", stroke=INK, sw=2)
    s.ellipse(24, 22, 7, 4, "#FFFFFF", opacity=0.4)
    return s


def recharge(s):
    s.circle(48, 48, 46, s.radial([(0, CANDLE, 0.6), (1, CANDLE, 0)]))
    s.ellipse(48, 84, 30, 6, "#0A0812", opacity=0.45)
    s.rect(18, 46, 60, 36, "#D9434E", rx=4, stroke=INK, sw=3)
    s.rect(14, 34, 68, 16, "#E8646E", rx=4, stroke=INK, sw=3)
    s.rect(42, 34, 12, 48, "#F2CF5B", stroke=INK, sw=2.5)
    s.path("M48,34 C36,14 22,22 30,32 Z M48,34 C60,14 74,22 66,32 Z", fill="#F2CF5B", stroke=INK, sw=3)
    for x, y, r in ((16, 20, 7), (80, 16, 6), (84, 52, 5)):
        s.path("M%s,%s l%s,%s l%s,%s l%s,%s l%s,%s l%s,%s l%s,%s l%s,%s z" % (f(x), f(y - r * 2), f(r * 0.5), f(r * 1.5), f(r * 1.5), f(r * 0.5), f(-r * 1.5), f(r * 0.5),
                                                                            f(-r * 0.5), f(r * 1.5), f(-r * 0.5), f(-r * 1.5), f(-r * 1.5), f(-r * 0.5), f(r * 1.5), f(-r * 0.5)), fill="#FFFFFF", stroke=INK, sw=1.5)
    s.path("M24,52 V76", stroke="#FFFFFF", sw=3, opacity=0.5)


def main():
    count = 0
    for (group, name), draw in FAMILIES.items():
        for t in range(1, 6):
            s = Svg(80, 80, "%s, tier %d" % (name[5:], t))
            draw(s, t)
            save(s, group, "%s_%02d" % (name, t))
            count += 1
    for group, name, draw, t in NAMED:
        s = Svg(80, 80, "%s, tier %d" % (name, t))
        draw(s, t)
        save(s, group, name)
        count += 1
    s = Svg(80, 80, "an invitation card sealed with the crown of a boss")
    invitation(s)
    save(s, "Settings", "ui_settings_boss_12")
    for n, kind in ((6, "light"), (7, "dark")):
        s = Svg(80, 80, "the element of %s" % kind)
        element(kind)(s)
        save(s, "Common", "ui_common_icon_attribute_%02d" % n)
    s = frame(96, 96, "#2E2C48", BRASS)
    s.note = "a stone frame with brass studs"
    save(s, "Common", "ui_common_frame_016", (24, 24, 24, 24))
    s = frame(120, 120, "#3A2A22", CANDLE, radius=20)
    s.note = "a dark wooden frame with a candle-gold rim, for a portrait or a pet"
    save(s, "Common", "ui_common_frame_024", (30, 30, 30, 30))
    s = frame(96, 96, PARCH, "#C8A878", corners=False)
    s.note = "a parchment card with a sepia rim"
    save(s, "Common", "ui_common_frame_027", (20, 20, 20, 20))
    save(button(200, 80, "#6A6690", "#3A3856", "#8A84A8", "a plain stone tab button"), "Common", "ui_common_btn_03", (24, 24, 24, 28))
    save(button(200, 80, "#FFD37A", "#C8963E", "#FFF4D8", "the chosen tab button, lit brass"), "Common", "ui_common_btn_04", (24, 24, 24, 28))
    save(title_bar(False), "Common", "ui_settings_title_02", (24, 24, 24, 24))
    save(title_bar(True), "Common", "ui_settings_title_03", (24, 24, 80, 24))
    save(page_button(False), "Common", "ui_common_btn_page_01")
    save(page_button(True), "Common", "ui_common_btn_page_02")
    s = Svg(96, 96, "the hub's offer icon: a red gift box tied with gold, sparkling")
    recharge(s)
    save(s, "Main", "ui_main_icon_rechargeactivities")
    print(count + 14, "pictures")


if __name__ == "__main__":
    main()

"""Draws the three account buttons of the title screen (content/art/Login): switching the account (two figures and a
turning arrow), downloading the cloud save (a cloud over a falling arrow) and verifying the real name (a card with a
portrait and a seal).  Run: python3 tools/art/login.py"""

import os

from icons import shadow
from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art", "Login")
INK = "#120F1C"
BRASS, CANDLE, PARCH = "#C8963E", "#FFD37A", "#F1E4C3"
SKY, MOSS, WINE = "#7FB4E8", "#7FC46A", "#D9434E"


def figure(s, x, y, k, colour):
    s.circle(x, y - 14 * k, 8 * k, PARCH, stroke=INK, sw=2.5)
    s.path("M%g,%g Q%g,%g %g,%g Z" % (x - 14 * k, y + 14 * k, x, y - 10 * k, x + 14 * k, y + 14 * k), fill=colour, stroke=INK, sw=2.5)
    s.circle(x - 3 * k, y - 17 * k, 2.4 * k, "#FFFFFF", opacity=0.7)


def account(s):
    shadow(s)
    figure(s, 28, 42, 1.0, darker(SKY, 0.2))
    figure(s, 52, 46, 1.1, BRASS)
    s.path("M18,66 Q40,78 62,66", stroke=INK, sw=6)
    s.path("M18,66 Q40,78 62,66", stroke=CANDLE, sw=3)
    s.poly([(62, 60), (70, 66), (60, 71)], CANDLE, stroke=INK, sw=2)


def download(s):
    shadow(s)
    cloud = "M18,44 Q10,44 10,36 Q10,27 20,27 Q22,15 36,15 Q48,15 51,25 Q62,22 66,32 Q72,34 71,40 Q70,46 62,46 Z"
    s.path(cloud, fill=lighter(SKY, 0.35), stroke=INK, sw=3)
    s.path("M22,30 Q26,22 34,21", stroke="#FFFFFF", sw=3, opacity=0.7)
    s.rect(35, 34, 10, 20, CANDLE, rx=2, stroke=INK, sw=2.5)
    s.poly([(26, 52), (54, 52), (40, 68)], CANDLE, stroke=INK, sw=2.5)
    s.path("M38,38 V52", stroke="#FFFFFF", sw=2, opacity=0.6)


def realname(s):
    shadow(s)
    s.rect(8, 18, 64, 46, PARCH, rx=6, stroke=INK, sw=3)
    s.rect(8, 18, 64, 10, BRASS, rx=4, stroke=INK, sw=2)
    s.rect(14, 32, 20, 24, darker(SKY, 0.1), rx=3, stroke=INK, sw=2)
    s.circle(24, 40, 5, PARCH, stroke=INK, sw=1.5)
    s.path("M16,55 Q24,44 32,55 Z", fill=PARCH, stroke=INK, sw=1.5)
    s.path("M40,36 H64 M40,44 H60 M40,52 H56", stroke="#A9A4C2", sw=3)
    s.circle(62, 60, 11, MOSS, stroke=INK, sw=2.5)
    s.path("M57,60 L61,64 L68,56", stroke=darker(MOSS, 0.55), sw=3)


def main():
    for name, draw, note in (
        ("ui_login_icon_account", account, "two figures and a turning arrow: switch the account"),
        ("ui_login_icon_download", download, "a cloud over a falling arrow: download the cloud save"),
        ("ui_login_icon_realname", realname, "a card with a portrait and a green seal: verify the real name"),
    ):
        s = Svg(80, 80, note)
        draw(s)
        s.save(os.path.join(ART, name + ".svg"))
    print("3 pictures")


if __name__ == "__main__":
    main()

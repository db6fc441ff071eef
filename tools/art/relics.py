"""Writes the artifacts as the hero holds them: five relic sceptres in the quality tiers (the same shape as their bag icons,
icon_relic_01..05), each a picture pointing up from the grip (content/art/Rig/RelicHeld0N.svg, pivot at the grip) and a model
under content/screens/Art/Weapon/Relic0N.xml whose first child carries the picture along the hand, as the weapons do.
The higher tiers glow.  Run: python3 tools/art/relics.py"""

import os

from named import TIERS
from prefabs import write
from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
CANDLE = "#FFD37A"

NOTES = {
    1: "A candle sceptre of pewter with a pale stone.",
    2: "A tide sceptre of silver set with a sea-blue stone.",
    3: "A dusk sceptre of bright steel crowned with a violet stone.",
    4: "A sun sceptre of gold with an amber stone that glows.",
    5: "An ember crown-sceptre of red gold whose ruby burns.",
}


def held(t):
    """A sceptre 26 wide and 92 tall, head up: a shaft, a winged crossguard, the gem in a cage of prongs, a leather grip."""
    p = TIERS[t]
    s = Svg(26, 92, NOTES[t])
    if t >= 4:
        s.circle(13, 18, 13, s.radial([(0, p["gem"], 0.55), (1, p["gem"], 0)]))
    s.path("M11,30 L15,30 L16,70 L10,70 Z", fill=p["metal"], stroke=INK, sw=2.4)
    s.path("M13,30 L15,30 L16,70 L13,70 Z", fill=darker(p["metal"], 0.3))
    s.path("M2,32 Q13,24 24,32 L21,36 Q13,31 5,36 Z", fill=p["trim"], stroke=INK, sw=2)
    s.path("M13,4 L19,12 L17,26 H9 L7,12 Z", fill=p["metal"], stroke=INK, sw=2.2)
    s.path("M13,4 L19,12 L17,26 H13 Z", fill=darker(p["metal"], 0.3))
    g = p["gem"]
    s.circle(13, 17, 5.5, darker(g, 0.35), stroke=INK, sw=1.8)
    s.circle(12.2, 16.2, 4, g)
    s.circle(11.2, 15.2, 1.5, "#FFFFFF", opacity=0.9)
    s.rect(9, 70, 8, 12, "#7A5234", rx=2, stroke=INK, sw=2)
    s.path("M9,74 H17 M9,78 H17", stroke="#5A3A22", sw=1.2)
    s.circle(13, 86, 4, p["trim"], stroke=INK, sw=1.8)
    s.path("M9.5,34 L10.5,66", stroke="#FFFFFF", sw=1.6, opacity=0.6)
    if t >= 5:
        for x, y in ((3, 10), (23, 8), (20, 24)):
            s.path("M%d,%d l1.5,3 l3,1.5 l-3,1.5 l-1.5,3 l-1.5,-3 l-3,-1.5 l3,-1.5 z" % (x, y - 4), fill=CANDLE, stroke=lighter(g, 0.2), sw=0.6)
    return s


def main():
    for t in range(1, 6):
        name = "Relic%02d" % t
        picture = "RelicHeld%02d" % t
        held(t).save(os.path.join(ROOT, "content", "art", "Rig", picture + ".svg"))
        with open(os.path.join(ROOT, "content", "art", "Rig", picture + ".json"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"pivot": [13, 76]}\n')
        write("Weapon/" + name, NOTES[t] + " Its picture sits under the first child, pointing along the hand.", f"""
<Node name="{name}">
  <Node name="Model" rotation="-90">
    <SpriteRenderer name="Picture" sprite="Rig/{picture}" />
  </Node>
</Node>""")
    print("5 relics")


if __name__ == "__main__":
    main()

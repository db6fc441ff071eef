"""Writes the seven fight guns: each one's bag icon (content/art/Prop/icon_gun_0N.svg, 80 x 80), the gun as the hero holds it
for the one shot (content/art/Rig/GunHeld0N.svg, muzzle up, pivot at the grip) and its model under
content/screens/Art/Weapon/<item id>.xml, whose first child carries the picture along the hand as the weapons do.
One drawing serves both: the gun is drawn once in its own frame, muzzle to the right, and turned for each picture.
Run: python3 tools/art/guns.py"""

import os

from prefabs import write
from svg import Svg, darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
WOOD = "#8A5A34"
DARK_WOOD = "#5A3A22"
FLAME = "#FFD37A"

# item id, note, metal, stock, barrel length, barrel thickness, muzzle, barrels, gem or None, glow or None
GUNS = [
    (10005, "A flintlock pistol of plain iron on a walnut stock.", "#A9A4B4", WOOD, 30, 6, "plain", 1, None, None),
    (10006, "A miner's blunderbuss: a brass bell of a muzzle on a short stock.", "#D8B060", WOOD, 30, 7, "bell", 1, "#4FA3F7", None),
    (10007, "A brass hand cannon, thick and banded, that kicks like a mule.", "#E0B048", DARK_WOOD, 34, 10, "band", 1, "#4FA3F7", None),
    (10008, "A twin-barrelled pistol of bright steel that fires both at once.", "#D0D4E4", "#6E4A30", 34, 5, "plain", 2, "#B571F2", None),
    (10009, "A frostbore musket whose long blue barrel is rimed with frost.", "#9CC8E8", "#4A5E78", 44, 6, "band", 1, "#B571F2", "#BDE8FF"),
    (10010, "An ember carbine of black steel whose vents glow like coals.", "#4A4656", "#7A3A22", 38, 7, "vent", 1, "#FF9F38", "#FF9F38"),
    (10011, "The candle-dragon gun: red gold, a dragon's jaws for a muzzle and a flame inside.", "#F2CF5B", "#8E1E2A", 40, 8, "dragon", 1, "#FF5468", FLAME),
]


def gun(s, metal, stock, length, thick, muzzle, barrels, gem, glow):
    """The gun in its own frame: grip at the lower left, lock at 20..34, the barrel from x 32 to the right."""
    top = 28 - thick / 2
    x0, x1 = 30, 30 + length
    if glow:
        s.ellipse(x1 - 4, 28, 16, 12, s.radial([(0, glow, 0.6), (1, glow, 0)]))
    # the stock: a curved grip of wood with a brass butt cap
    grip = "M22,30 Q12,36 8,54 L18,58 Q22,44 32,36 Z"
    s.path(grip, fill=stock, stroke=INK, sw=2.6)
    s.path("M20,36 Q14,44 12,52", stroke=lighter(stock, 0.35), sw=1.6, opacity=0.8)
    s.path("M8,54 L18,58 L17,61 L6,57 Z", fill=metal, stroke=INK, sw=2)
    # the trigger guard and trigger
    s.path("M24,36 Q26,44 34,40", stroke=INK, sw=2.2)
    s.path("M28,36 L29,40", stroke=INK, sw=1.8)
    # the barrels
    for k in range(barrels):
        y = top + k * (thick + 1)
        s.rect(x0, y, length, thick, metal, rx=1.5, stroke=INK, sw=2.4)
        s.rect(x0 + 2, y + thick * 0.55, length - 4, thick * 0.35, darker(metal, 0.3))
        s.line(x0 + 3, y + 1.6, x1 - 3, y + 1.6, "#FFFFFF", 1.2, opacity=0.7)
    bottom = top + barrels * thick + (barrels - 1)
    if muzzle == "bell":
        s.path("M%d,%s L%d,%s L%d,%s L%d,%s Z" % (x1 - 2, top, x1 + 8, top - 5, x1 + 8, bottom + 5, x1 - 2, bottom), fill=metal, stroke=INK, sw=2.4)
        s.ellipse(x1 + 8, 28, 2, (bottom - top) / 2 + 4, darker(metal, 0.5), stroke=INK, sw=1.6)
    elif muzzle == "band":
        for bx in (x0 + 6, x1 - 4):
            s.rect(bx - 2, top - 1.5, 4, bottom - top + 3, darker(metal, 0.15), rx=1, stroke=INK, sw=1.8)
    elif muzzle == "vent":
        for bx in range(x0 + 8, x1 - 4, 7):
            s.rect(bx, top + 1.5, 3, thick - 3, glow or FLAME)
    elif muzzle == "dragon":
        jaw = "M%d,%s L%d,%s Q%d,%s %d,%s L%d,28 L%d,%s Q%d,%s %d,%s L%d,%s Z" % (
            x1 - 2, top - 1, x1 + 6, top - 6, x1 + 12, top - 6, x1 + 14, top, x1 + 8,
            x1 + 14, bottom, x1 + 12, bottom + 6, x1 + 6, bottom + 6, x1 - 2, bottom + 1)
        s.path(jaw, fill=metal, stroke=INK, sw=2.2)
        s.circle(x1 + 6, top - 2, 1.4, INK)
        s.path("M%d,28 l6,-3 l-2,3 l2,3 Z" % (x1 + 9), fill=FLAME, stroke="#E8643C", sw=0.8)
    # the lock plate over the barrels' ends and the hammer with its flint
    s.rect(18, top - 2, 16, bottom - top + 6, metal, rx=2.5, stroke=INK, sw=2.4)
    s.rect(26, top - 1, 7, bottom - top + 4, darker(metal, 0.3))
    s.path("M20,%s L16,%s L19,%s L24,%s Z" % (top - 2, top - 9, top - 11, top - 3), fill=darker(metal, 0.2), stroke=INK, sw=1.8)
    if frost := (glow == "#BDE8FF"):
        for fx in range(x0 + 5, x1 - 2, 9):
            s.path("M%d,%s l2,-3 l2,3" % (fx, top), stroke="#FFFFFF", sw=1.2)
    if gem:
        s.circle(24, 28, 3.2, darker(gem, 0.35), stroke=INK, sw=1.6)
        s.circle(23.4, 27.4, 2.2, gem)
        s.circle(22.8, 26.8, 0.9, "#FFFFFF", opacity=0.9)
    return frost


def icon(row):
    gid, note, *look = row
    s = Svg(80, 80, note)
    s.ellipse(40, 72, 26, 4, "#0A0812", opacity=0.45)
    s.open(transform="translate(40 38) rotate(-16) scale(0.95) translate(-46 -38)")
    gun(s, *look)
    s.close()
    return s


def held(row):
    """Muzzle up, 28 wide and 50 tall: the drawing turned a quarter left and shrunk, the grip at the foot."""
    gid, note, *look = row
    s = Svg(28, 50, note)
    s.open(transform="translate(-9 52.6) scale(0.6) rotate(-90)")
    gun(s, *look)
    s.close()
    return s


def main():
    for n, row in enumerate(GUNS, 1):
        gid, note = row[0], row[1]
        icon(row).save(os.path.join(ROOT, "content", "art", "Prop", "icon_gun_%02d.svg" % n))
        picture = "GunHeld%02d" % n
        held(row).save(os.path.join(ROOT, "content", "art", "Rig", picture + ".svg"))
        with open(os.path.join(ROOT, "content", "art", "Rig", picture + ".json"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"pivot": [18, 43]}\n')
        write("Weapon/%d" % gid, note + " Its picture sits under the first child, pointing along the hand.", f"""
<Node name="{gid}">
  <Node name="Model" rotation="-90">
    <SpriteRenderer name="Picture" sprite="Rig/{picture}" />
  </Node>
</Node>""")
    print(len(GUNS), "guns")


if __name__ == "__main__":
    main()

"""The hero's gear of the ten tiers in their own metals: each piece of a slot and quality takes the shape and gem of
its quality's icon (content/art/Equipment/icon_<kind>_0<quality>.svg) with its metal, cloth and trim recast in the
tier's material, so a Copper Helm, an Iron Helm and a Frostglass Helm read apart in the bag while the gem still
tells the quality; the pieces of the twelve red sets likewise each take their set's metal.  Writes
icon_<kind>_t<tier>q<quality>.svg and icon_<kind>_s<set>.svg beside them, packed at 1.25 texture pixels a unit, enough for a bag slot.
Run: python3 tools/art/gear_tiers.py"""

import colorsys
import os
import re

from icons import TIERS
from svg import darker

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
EQUIPMENT = os.path.join(ROOT, "content", "art", "Equipment")

# Tier materials as hue (degrees), saturation and lightness: copper, iron, steel, silver, obsidian, frostglass,
# emberforged, starmetal, dragonbone, everflame.  A recast colour keeps part of its own lightness, so the shade and the
# highlight of a piece stay where they were drawn.
MATERIALS = [
    (24, 0.62, 0.48),
    (215, 0.08, 0.36),
    (208, 0.20, 0.58),
    (225, 0.16, 0.80),
    (268, 0.32, 0.22),
    (192, 0.62, 0.70),
    (10, 0.72, 0.46),
    (248, 0.50, 0.52),
    (42, 0.32, 0.76),
    (38, 0.92, 0.58),
]
OWN_LIGHTNESS = 0.45

# The twelve red sets' own metals, in set order: Emberwatch, Goldwarden, Tidecaller, Thornweald, Stoneheart, Pyrelord,
# Sunforged, Deepwater, Greenmantle, Dunewalker, Phoenix, Leviathan.
SUITS = [
    (16, 0.75, 0.46),
    (46, 0.85, 0.58),
    (188, 0.60, 0.52),
    (105, 0.50, 0.40),
    (28, 0.30, 0.42),
    (356, 0.70, 0.40),
    (50, 0.50, 0.78),
    (222, 0.65, 0.34),
    (140, 0.60, 0.50),
    (38, 0.45, 0.62),
    (338, 0.75, 0.58),
    (250, 0.50, 0.40),
]
SUIT_SLOTS = [1, 2, 4, 7, 8]

# Slots 1 to 8, with the weapon's kind following the tier: sword, axe, staff.
SLOTS = ["weapon", "armor", "trousers", "helmet", "gloves", "boots", "ring", "amulet"]
WEAPONS = ["sword", "axe", "staff"]

# The colours of each quality's gem, as the families draw it (its face and its shaded rim), which the tier leaves alone.
HAND_DRAWN_RIMS = {2: "#2A64B0", 3: "#7140A8", 4: "#B8621A", 5: "#B02236"}
GEMS = {q: {TIERS[q]["gem"], darker(TIERS[q]["gem"], 0.35), HAND_DRAWN_RIMS.get(q, "")} for q in range(1, 6)}
KEEP = {"#120F1C", "#0A0812", "#FFFFFF"}
COLOUR = re.compile(r"#[0-9A-Fa-f]{6}\b")


def hls(colour):
    r, g, b = (int(colour[i : i + 2], 16) / 255 for i in (1, 3, 5))
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return h * 360, l, s


def hexof(h, l, s):
    r, g, b = colorsys.hls_to_rgb(h / 360 % 1, min(0.95, max(0.06, l)), min(1, max(0, s)))
    return "#%02X%02X%02X" % (round(r * 255), round(g * 255), round(b * 255))


def recast(colour, quality, material, weapon):
    """A colour of the quality's icon in the tier's material; outlines, highlights, the gem and a weapon's wood stay."""
    colour = colour.upper()
    if colour in KEEP:
        return colour
    h, l, s = hls(colour)
    if l > 0.9:
        return colour
    if colour in GEMS[quality]:
        return colour
    if weapon and 14 <= h <= 40 and l < 0.42 and s < 0.6:
        return colour  # grips and hafts of wood and leather
    hue, sat, lightness = material
    return hexof(hue, OWN_LIGHTNESS * l + (1 - OWN_LIGHTNESS) * lightness, sat * (0.6 + 0.4 * min(1.0, s * 2)))


def kind_of(slot, tier):
    return WEAPONS[tier % 3] if slot == 1 else SLOTS[slot - 1]


def write(kind, quality, material, name, note):
    with open(os.path.join(EQUIPMENT, "icon_%s_%02d.svg" % (kind, quality)), encoding="utf-8") as fh:
        text = fh.read()
    text = COLOUR.sub(lambda m: recast(m.group(0), quality, material, kind in WEAPONS), text)
    text = re.sub(r"<!-- (.*?) -->", "<!-- \\1, %s -->" % note, text, count=1)
    with open(os.path.join(EQUIPMENT, name + ".svg"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)
    with open(os.path.join(EQUIPMENT, name + ".json"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write('{"scale": 1.25}\n')


def main():
    count = 0
    for tier, material in enumerate(MATERIALS):
        for quality in range(1, 5):
            for slot in range(1, 9):
                kind = kind_of(slot, tier)
                write(kind, quality, material, "icon_%s_t%dq%d" % (kind, tier + 1, quality), "in the metal of tier %d" % (tier + 1))
                count += 1
    # a red set's weapon follows the set as gear follows the tier: sword, axe, staff
    for suit, material in enumerate(SUITS):
        for slot in SUIT_SLOTS:
            kind = kind_of(slot, suit)
            write(kind, 5, material, "icon_%s_s%d" % (kind, suit + 1), "of red set %d" % (suit + 1))
            count += 1
    print(count, "gear icons")


if __name__ == "__main__":
    main()

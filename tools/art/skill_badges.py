"""A badge of its own for every skill: the glyph that says what the skill does (the families in icons.py) on a badge
whose colour sets it apart from every other skill drawn with that glyph, so two skills never look alike on the skill
bar.  The skill tables name the badge by the skill's nameID; this writes content/art/Common/icon_skill_<nameID>.svg,
packed at 1.25 texture pixels a unit.  Run: python3 tools/art/skill_badges.py"""

import colorsys
import os

from icons import SKILLS, skill_icon
from svg import hexrgb

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
COMMON = os.path.join(ROOT, "content", "art", "Common")

# Badge colours for the second and later skills of one glyph, each far in hue from the others.
BADGES = ["#8E2A36", "#2A4A8E", "#2E6A3A", "#6A3A8A", "#9A5A1A", "#1E6A6A", "#5A5A2A", "#7A2A6A"]

# The glyph each skill shows, by nameID (the text id its levels share): hero skills 11003-11040 (self, strike and curse
# families), the first skills 10 and 109, explore skills 2016001-2016012, livelihood skills, and the partners' active,
# passive and arena skills.
GLYPHS = {
    11001: "sunder", 11002: "strength", 11003: "guard", 11004: "elements", 11005: "resin", 11006: "fly",
    11007: "gaze", 11008: "spirit", 11009: "frenzy", 11010: "laststand", 11011: "strength", 11012: "drain",
    11013: "evaporate", 11014: "flank", 11015: "regen", 11016: "claw", 11017: "undead", 11018: "reveal",
    11019: "spirit", 11020: "regen", 11021: "evaporate", 11022: "guard", 11023: "elements", 11024: "claw",
    11025: "sunder", 11026: "hex", 11027: "gaze", 11028: "slash", 11029: "hex", 11030: "gaze", 11031: "elements",
    11032: "frenzy", 11033: "sunder", 11034: "slash", 11035: "drain", 11036: "drain", 11037: "soulclaw",
    11038: "claw", 11039: "laststand", 11040: "laststand", 16101: "regen", 16102: "spirit", 16103: "guard",
    16104: "dig", 2016001: "cleartrap", 2016002: "guard", 2016003: "clearfog", 2016004: "spirit", 2016005: "regen",
    2016006: "reveal", 2016007: "gaze", 2016008: "dig", 2016009: "dig", 2016010: "jump", 2016011: "evaporate",
    2016012: "resin", 8200011: "slash", 8200012: "guard", 8200013: "spirit", 8200021: "flank", 8200022: "strength",
    8200023: "laststand", 8200031: "hex", 8200032: "regen", 8200033: "regen", 8200041: "gaze", 8200042: "reveal",
    8200043: "frenzy", 8200051: "spirit", 8200052: "elements", 8200053: "reveal", 8200061: "frenzy",
    8200062: "laststand", 8200063: "elements", 8200071: "drain", 8200072: "undead", 8200073: "gaze", 8200081: "claw",
    8200082: "resin", 8200083: "hex",
}


def hue(colour):
    r, g, b = (v / 255 for v in hexrgb(colour))
    return colorsys.rgb_to_hsv(r, g, b)[0] * 360


def far_from(colour, taken):
    """The first badge colour whose hue lies at least 40 degrees from the glyph's own and from those already given."""
    for badge in BADGES:
        if all(min(abs(hue(badge) - hue(c)), 360 - abs(hue(badge) - hue(c))) >= 40 for c in [colour] + taken):
            return badge
    return BADGES[len(taken) % len(BADGES)]


def main():
    given = {}
    count = 0
    for name_id, glyph in sorted(GLYPHS.items()):
        colour, d = SKILLS[glyph]
        taken = given.setdefault(glyph, [])
        badge = colour if not taken else far_from(colour, taken)
        taken.append(badge)
        s = skill_icon(badge, d)
        s.note = "skill %d: %s" % (name_id, glyph)
        s.save(os.path.join(COMMON, "icon_skill_%d.svg" % name_id))
        with open(os.path.join(COMMON, "icon_skill_%d.json" % name_id), "w", encoding="utf-8", newline="\n") as fh:
            fh.write('{"scale": 1.25}\n')
        count += 1
    print(count, "skill badges")


if __name__ == "__main__":
    main()

"""Writes the bestiary's pictures into content/art/Settings/: a framed portrait of every monster (ui_settings_<Name>), put
together from the figure's own parts in the standing pose of its body plan, so the portrait is the creature the player
fights; and the soul stones that collecting monsters costs: the three general souls (ui_settings_soul_01..03: normal, elite,
boss) and one soul per collected monster (ui_settings_soul_<Name>), its figure held in the flame.
Run after monsters.py and bosses.py: python3 tools/art/bestiary.py"""

import math
import os
import re

from svg import darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art")
RIGS = os.path.join(ROOT, "content", "rigs")
MODELS = os.path.join(ROOT, "content", "screens", "Art", "Monster")
INK = "#120F1C"
NIGHT, STONE, RAISED = "#14121F", "#242238", "#3A3856"
BRASS, CANDLE = "#C8963E", "#FFD37A"
SHADOWS = ("Monster_Shadow", "Monster_Elite", "Monster_Boss")

# The monsters the arena collects: their soul stones carry their figures.
COLLECTED = ("CaveWolf", "Slime", "BoneWarrior")

# General souls by rank: normal blue, elite purple, boss orange.
SOUL_TIERS = {1: "#4FA3F7", 2: "#B571F2", 3: "#FF9F38"}


# ---------- affine matrices (a, b, c, d, e, f) as in SVG: x' = a x + c y + e, y' = b x + d y + f ----------

def mul(m, n):
    a, b, c, d, e, f = m
    A, B, C, D, E, F = n
    return (a * A + c * B, b * A + d * B, a * C + c * D, b * C + d * D, a * E + c * F + e, b * E + d * F + f)


def local(pos=(0, 0), rot=0.0, scale=(1, 1)):
    r = math.radians(rot)
    cos, sin = math.cos(r), math.sin(r)
    return (cos * scale[0], sin * scale[0], -sin * scale[1], cos * scale[1], pos[0], pos[1])


def apply(m, x, y):
    a, b, c, d, e, f = m
    return a * x + c * y + e, b * x + d * y + f


def pair(text, default):
    if text is None:
        return default
    parts = [float(v) for v in text.split(",")]
    return (parts[0], parts[1] if len(parts) > 1 else parts[0])


def options(words):
    return dict(w.split("=", 1) for w in words if "=" in w)


# ---------- reading figures ----------

def read_plan(plan):
    """Bones (name -> parent, local matrix) and slots (name, bone, attachment) of a body plan, in file order."""
    bones, slots = {}, []
    with open(os.path.join(RIGS, plan + ".rig"), encoding="utf-8") as fh:
        for line in fh:
            words = line.split("#")[0].split()
            # indented lines are animation keys, not the setup
            if len(words) < 2 or line[0].isspace():
                continue
            opts = options(words[2:])
            if words[0] == "bone":
                bones[words[1]] = (opts.get("parent"), local(pair(opts.get("pos"), (0, 0)), float(opts.get("rot", 0)), pair(opts.get("scale"), (1, 1))))
            elif words[0] == "slot":
                slots.append((words[1], opts["bone"], opts.get("attachment")))
    return bones, slots


def read_figure(rig):
    """The plan and the first skin's attachments (attachment -> sprite, matrix) of a creature's rig."""
    plan, skin = None, {}
    in_skin = False
    with open(os.path.join(RIGS, rig + ".rig"), encoding="utf-8") as fh:
        for line in fh:
            words = line.split("#")[0].split()
            if not words:
                continue
            if words[0] == "plan":
                plan = words[1]
            elif words[0] == "skin":
                if skin:
                    break
                in_skin = True
            elif in_skin and line.startswith(" "):
                opts = options(words[2:])
                skin[words[0]] = (words[1], local(pair(opts.get("pos"), (0, 0)), float(opts.get("rot", 0)), pair(opts.get("scale"), (1, 1))))
    return plan, skin


def read_sprite(sprite):
    """A part's drawing without its outer svg element, its size and its pivot (picture pixels, y down)."""
    path = os.path.join(ART, sprite + ".svg")
    with open(path, encoding="utf-8") as fh:
        text = fh.read()
    head = re.search(r"<svg[^>]*>", text)
    w, h = float(re.search(r'width="([\d.]+)"', head.group(0)).group(1)), float(re.search(r'height="([\d.]+)"', head.group(0)).group(1))
    inner = text[head.end():text.rindex("</svg>")]
    pivot = (w / 2, h / 2)
    settings = os.path.join(ART, sprite + ".json")
    if os.path.exists(settings):
        with open(settings, encoding="utf-8") as fh:
            found = re.search(r'"pivot"\s*:\s*\[\s*([-\d.]+)\s*,\s*([-\d.]+)\s*\]', fh.read())
            if found:
                pivot = (float(found.group(1)), float(found.group(2)))
    return inner, w, h, pivot


def standing_parts(rig):
    """Every drawn part of the figure in its setup pose, back to front: (drawing, matrix from picture pixels to rig space,
    width, height). The shadow is left out; the portrait draws its own."""
    plan, skin = read_figure(rig)
    bones, slots = read_plan(plan)
    world = {}

    def bone_world(name):
        if name not in world:
            parent, m = bones[name]
            world[name] = mul(bone_world(parent), m) if parent else m
        return world[name]

    parts = []
    for slot, bone, attachment in slots:
        if attachment is None or attachment == "Shadow":
            continue
        if attachment in skin:
            sprite, placed = skin[attachment]
        elif "/" in attachment:
            sprite, placed = attachment, local()
        else:
            continue
        inner, w, h, (px, py) = read_sprite(sprite)
        to_local = (1, 0, 0, -1, -px, py)
        parts.append((inner, mul(mul(bone_world(bone), placed), to_local), w, h))
    return parts


def figure_group(rig, box_w, box_h, feet_x, feet_y, face_west=True, bust=False):
    """The figure fitted into a box standing on (feet_x, feet_y), as an svg group. A bust fits only the upper part of a
    two-legged figure (head and chest) into the box, the legs running on below it, where a frame cuts them off."""
    parts = standing_parts(rig)
    flip = (-1 if face_west else 1, 0, 0, -1, 0, 0)
    xs, ys = [], []
    for inner, m, w, h in parts:
        # a held weapon sticks out sideways; the figure is framed by its body
        if ": weapon" in inner:
            continue
        for u, v in ((0, 0), (w, 0), (0, h), (w, h)):
            x, y = apply(mul(flip, m), u, v)
            xs.append(x)
            ys.append(y)
    left, right, top, bottom = min(xs), max(xs), min(ys), max(ys)
    plan = read_figure(rig)[0]
    shown = BUST_SHARE if bust and plan == "Biped" else 1.0
    spill, centre = CLOSE_UP.get(plan, (1.0, 0.5)) if bust else (1.0, 0.5)
    scale = min(box_w * spill / (right - left), box_h / ((bottom - top) * shown))
    foot = top + (bottom - top) * shown
    middle = left + (right - left) * (centre if face_west else 1 - centre)
    fit = mul((scale, 0, 0, scale, feet_x - scale * middle, feet_y - scale * foot), flip)
    out = []
    for inner, m, _, _ in parts:
        a, b, c, d, e, f = mul(fit, m)
        out.append('<g transform="matrix(%.4f %.4f %.4f %.4f %.3f %.3f)">%s</g>' % (a, b, c, d, e, f, inner))
    return "\n".join(out)


# The share of a two-legged figure's height, from the top of its head, that its bust shows.
BUST_SHARE = 0.64


# Long figures seen close: how much wider than the frame a portrait may draw them, and where across the figure (from the
# head's end) the frame's middle falls. A serpent's portrait is mostly its head and neck.
CLOSE_UP = {"Beast": (1.3, 0.44), "Flyer": (1.2, 0.5), "Serpent": (2.3, 0.3)}


def svg(w, h, note, body):
    return '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n  <!-- %s -->\n%s\n</svg>\n' % (w, h, w, h, note, body.strip())


# Texture pixels a unit for the portraits and souls: the largest place that shows one, the monster card, is 180 units
# across, so a 120-unit picture packed at 1.5 is drawn at its own size or smaller.
PACKED_SCALE = 1.5


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)
    with open(os.path.splitext(path)[0] + ".json", "w", encoding="utf-8", newline="\n") as fh:
        fh.write('{"scale": %s}\n' % PACKED_SCALE)


# ---------- pictures ----------

def bosses():
    import bosses as unique
    import monsters as families
    return {name for name, *_ in unique.BOSSES} | {boss[0] for *_, boss in families.FAMILIES}


def portrait(name, is_boss):
    """A square card: a candle-lit niche of stone, the figure standing on its shadow, a stone rim (brass for a boss)."""
    rim = BRASS if is_boss else RAISED
    body = f"""
  <defs>
    <radialGradient id="niche" cx="0.45" cy="0.4" r="0.7"><stop offset="0" stop-color="{RAISED}"/><stop offset="1" stop-color="{NIGHT}"/></radialGradient>
    <radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{CANDLE}" stop-opacity="0.28"/><stop offset="1" stop-color="{CANDLE}" stop-opacity="0"/></radialGradient>
    <clipPath id="card"><rect x="4" y="4" width="112" height="112" rx="14"/></clipPath>
  </defs>
  <rect x="4" y="4" width="112" height="112" rx="14" fill="url(#niche)"/>
  <g clip-path="url(#card)">
    <ellipse cx="56" cy="52" rx="54" ry="48" fill="url(#glow)"/>
    <path d="M4 98 Q60 88 116 98 L116 116 L4 116 Z" fill="{STONE}" opacity="0.9"/>
    <ellipse cx="60" cy="104" rx="34" ry="6" fill="{NIGHT}" opacity="0.6"/>
{figure_group(name + "Figure", 100, 92, 60, 108, bust=True)}
  </g>
  <rect x="4" y="4" width="112" height="112" rx="14" fill="none" stroke="{INK}" stroke-width="4"/>
  <rect x="7" y="7" width="106" height="106" rx="11" fill="none" stroke="{rim}" stroke-width="3"/>
  <path d="M14 30 Q16 14 32 12" fill="none" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.35"/>"""
    if is_boss:
        body += f"""
  <path d="M44 4 L50 -6 L56 2 L60 -8 L64 2 L70 -6 L76 4 Z" fill="{BRASS}" stroke="{INK}" stroke-width="2.2" stroke-linejoin="round" transform="translate(0 10)"/>
  <circle cx="60" cy="9" r="2.6" fill="#FF5468" stroke="{INK}" stroke-width="1.2"/>"""
    return svg(120, 120, "bestiary portrait: " + name, body)


FLAME = "M60 8 C70 26 92 36 92 66 C92 92 76 110 60 110 C44 110 28 92 28 66 C28 46 40 40 46 22 C50 34 54 36 56 38 C56 26 58 16 60 8 Z"


def soul(note, colour, inner=""):
    """A soul: a flame of the rank's colour with a bright heart, the collected monster inside when there is one."""
    face = "" if inner else f"""
  <ellipse cx="52" cy="74" rx="4.5" ry="6" fill="{INK}"/>
  <ellipse cx="68" cy="74" rx="4.5" ry="6" fill="{INK}"/>
  <circle cx="53.5" cy="72" r="1.6" fill="#FFFFFF"/>
  <circle cx="69.5" cy="72" r="1.6" fill="#FFFFFF"/>
  <path d="M54 88 Q60 92 66 88" fill="none" stroke="{INK}" stroke-width="2.4" stroke-linecap="round"/>"""
    body = f"""
  <defs>
    <radialGradient id="aura" cx="0.5" cy="0.6" r="0.5"><stop offset="0" stop-color="{colour}" stop-opacity="0.45"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>
    <radialGradient id="heart" cx="0.45" cy="0.6" r="0.55"><stop offset="0" stop-color="#FFFFFF"/><stop offset="0.45" stop-color="{lighter(colour, 0.45)}"/><stop offset="1" stop-color="{colour}"/></radialGradient>
  </defs>
  <circle cx="60" cy="66" r="56" fill="url(#aura)"/>
  <ellipse cx="60" cy="112" rx="26" ry="5" fill="{NIGHT}" opacity="0.5"/>
  <path d="{FLAME}" fill="{darker(colour, 0.35)}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>
  <path d="M60 20 C68 34 84 42 84 66 C84 88 72 102 60 102 C48 102 36 88 36 66 C36 52 44 46 48 34 C52 44 56 46 58 48 C58 38 59 28 60 20 Z" fill="url(#heart)"/>
  <path d="M42 58 Q40 46 48 38" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.7"/>{face}
{inner}"""
    return svg(120, 120, note, body)


def main():
    boss_names = bosses()
    names = sorted(os.path.splitext(f)[0] for f in os.listdir(MODELS) if f.endswith(".xml") and os.path.splitext(f)[0] not in SHADOWS)
    folder = os.path.join(ART, "Settings")
    for name in names:
        write(os.path.join(folder, "ui_settings_%s.svg" % name), portrait(name, name in boss_names))
    for tier, colour in SOUL_TIERS.items():
        write(os.path.join(folder, "ui_settings_soul_%02d.svg" % tier), soul("general soul, rank %d" % tier, colour))
    for tier, name in enumerate(COLLECTED, start=1):
        inner = '  <g opacity="0.95">\n%s\n  </g>' % figure_group(name + "Figure", 44, 44, 60, 96)
        write(os.path.join(folder, "ui_settings_soul_%s.svg" % name), soul("the soul of a collected " + name, SOUL_TIERS[tier], inner))
    print(len(names), "portraits,", len(SOUL_TIERS) + len(COLLECTED), "souls")


if __name__ == "__main__":
    main()

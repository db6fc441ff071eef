"""Writes the unique bosses: fifteen figures with outlines of their own (not ranks of a family), one or two per region, on
the five body plans, so they stand, walk, attack with "Hit" and "End" and die like every other figure.  Parts are drawn in
frames larger than the families' so horns, hats, shells and wings break the outline; parts go to content/art/Monster/,
rigs to content/rigs/<Name>Figure.rig, models to content/screens/Art/Monster/<Name>.xml.  Run: python3 tools/art/bosses.py"""

import os

from monsters import MODEL, write
from svg import darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
O = 'stroke="%s" stroke-width="3" stroke-linejoin="round"' % INK
O2 = 'stroke="%s" stroke-width="2" stroke-linejoin="round"' % INK
BRASS, CANDLE, EMBER, PARCH = "#C8963E", "#FFD37A", "#E8643C", "#F1E4C3"

# frames (w, h, pivot) for each plan's parts; the pivots sit where the body plan's bones expect them
BIPED = {"Head": (96, 96, (47, 88)), "Torso": (64, 64, (32, 56)), "Arm": (24, 48, (12, 5)), "Leg": (30, 62, (13, 4)), "Weapon": (34, 120, (17, 100))}
BEAST = {"Body": (110, 70, (55, 36)), "Head": (70, 64, (16, 42)), "Leg": (22, 40, (11, 4)), "Tail": (56, 36, (50, 14))}
FLYER = {"Body": (48, 56, (24, 28)), "Head": (48, 48, (14, 36)), "Wing": (84, 60, (78, 10))}
SERPENT = {"Segment": (44, 32, (22, 16)), "SegmentLine": (48, 36, (24, 18)), "Head": (60, 48, (10, 26)), "Tail": (44, 28, (40, 14))}
BLOB = {"Body": (110, 96, (55, 92)), "Face": (48, 30, (24, 15))}


def svg(w, h, note, body):
    return '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n  <!-- %s -->\n%s\n</svg>\n' % (w, h, w, h, note, body.strip())


def p3(a):
    return a, darker(a, 0.3), lighter(a, 0.3)


# ---------- shared biped limbs: armoured, robed (hidden under a hem) and furred


def arm(kind, a, k):
    A, B, C = p3(a)
    if kind == "plate":
        return f"""
  <path d="M2 7 C2 -1 22 -1 22 7 L22 14 L2 14 Z" fill="{k}" {O} />
  <path d="M5 6 C7 3 12 2 16 3" stroke="{lighter(k, 0.4)}" stroke-width="2" fill="none" stroke-linecap="round" />
  <path d="M6 14 L18 14 L17 30 L7 30 Z" fill="{A}" {O} />
  <path d="M4 29 L20 29 L20 42 L4 42 Z" fill="{k}" {O} />"""
    if kind == "sleeve":
        return f"""
  <path d="M4 4 C4 0 20 0 20 4 L23 30 L1 30 Z" fill="{A}" {O} />
  <path d="M15 3 L20 4 L23 30 L17 30 Z" fill="{B}" />
  <path d="M1 27 L23 27 L23 31 L1 31 Z" fill="{k}" {O2} />
  <circle cx="12" cy="37" r="6" fill="{lighter(a, 0.5)}" {O} />"""
    return f"""
  <path d="M3 5 C3 -1 21 -1 21 5 L19 32 L5 32 Z" fill="{A}" {O} />
  <path d="M15 3 L21 5 L19 32 L15 32 Z" fill="{B}" />
  <path d="M4 30 C2 40 8 44 12 44 C16 44 22 40 20 30 Z" fill="{A}" {O} />
  <path d="M6 40 L4 46 M12 42 L12 47 M18 40 L20 46" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />"""


def leg(kind, a, k):
    A, B, C = p3(a)
    if kind == "plate":
        return f"""
  <path d="M5 3 C5 0 21 0 21 3 L20 38 L6 38 Z" fill="{A}" {O} />
  <path d="M4 20 L22 20 L21 28 L5 28 Z" fill="{k}" {O2} />
  <path d="M4 36 L21 36 L22 48 C26 49 29 52 29 56 L29 59 L3 59 Z" fill="{k}" {O} />"""
    if kind == "hoof":
        return f"""
  <path d="M5 3 C5 -1 22 -1 22 3 L19 36 L9 36 Z" fill="{A}" {O} />
  <path d="M16 2 L22 3 L19 36 L15 36 Z" fill="{B}" />
  <path d="M7 34 L21 34 L25 58 L3 58 Z" fill="{darker(a, 0.55)}" {O} />
  <path d="M14 46 L14 58" stroke="{INK}" stroke-width="2.5" />"""
    if kind == "hem":
        return f"""
  <path d="M4 3 C4 0 22 0 22 3 L20 44 L6 44 Z" fill="{B}" {O} />
  <path d="M3 42 L23 42 L25 54 C26 58 22 59 14 59 L3 59 Z" fill="{darker(a, 0.5)}" {O} />"""
    return f"""
  <path d="M4 3 C4 -1 22 -1 22 3 L20 40 L6 40 Z" fill="{A}" {O} />
  <path d="M16 2 L22 3 L20 40 L16 40 Z" fill="{B}" />
  <path d="M4 38 C2 50 6 58 14 58 C22 58 28 54 26 46 L20 38 Z" fill="{A}" {O} />
  <path d="M16 52 L18 59 M22 50 L26 57" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />"""


def eye(x, y, glow="#FFD37A", r=3.2):
    return f'  <ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r * 0.85:.1f}" fill="{glow}" stroke="{INK}" stroke-width="1.6" />\n  <circle cx="{x + 0.8:.1f}" cy="{y}" r="{r * 0.38:.1f}" fill="{INK}" />'


# ---------- the bipeds (head frame 96: the family's 64 frame sits at 16,31; neck at 47,88)


def candle_warden():
    wax, wx2, _ = p3("#F1E4C3")
    head = f"""
  <path d="M30 88 L30 44 C30 36 64 36 64 44 L64 88 Z" fill="{wax}" {O} />
  <path d="M54 40 L64 44 L64 88 L56 88 Z" fill="{wx2}" />
  <path d="M36 44 C36 56 40 60 38 70" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8" />
  <path d="M30 50 C26 56 28 64 32 62 Z M64 54 C68 62 66 70 62 66 Z" fill="{wax}" {O2} />
  {eye(44, 64, "#E8643C", 3.6)}
  {eye(56, 64, "#E8643C", 3.6)}
  <path d="M42 76 Q50 80 58 76" stroke="{INK}" stroke-width="2.6" fill="none" stroke-linecap="round" />
  <path d="M47 40 L47 30" stroke="{INK}" stroke-width="3" />
  <path d="M47 2 C58 14 60 24 54 30 C50 34 44 34 40 30 C34 24 36 14 47 2 Z" fill="{EMBER}" {O} />
  <path d="M47 14 C53 20 53 26 50 29 C48 31 46 31 44 29 C41 26 41 20 47 14 Z" fill="{CANDLE}" />
  <ellipse cx="46" cy="26" rx="2" ry="3.5" fill="#FFFFFF" />"""
    torso = f"""
  <path d="M14 12 C22 6 42 6 50 12 L56 50 C44 58 20 58 8 50 Z" fill="#5A3C26" {O} />
  <path d="M40 9 L50 12 L56 50 C52 53 48 54 44 55 C48 38 46 22 40 9 Z" fill="#3E2A1A" />
  <path d="M20 12 L32 30 L44 12" fill="none" stroke="{BRASS}" stroke-width="4" stroke-linejoin="round" />
  <rect x="8" y="40" width="48" height="8" rx="2" fill="{BRASS}" {O2} />
  <circle cx="32" cy="44" r="5" fill="{CANDLE}" {O2} />
  <path d="M10 48 L14 62 L24 52 L32 63 L40 52 L50 62 L54 48 Z" fill="#3E2A1A" {O2} />"""
    weapon = f"""
  <rect x="14" y="26" width="6" height="84" rx="3" fill="#5A3C26" {O} />
  <path d="M4 26 L30 26 L24 6 L10 6 Z" fill="{BRASS}" {O} />
  <path d="M10 10 L22 10" stroke="{CANDLE}" stroke-width="2" />
  <circle cx="17" cy="4" r="4" fill="{BRASS}" {O2} />"""
    return dict(Head=head, Torso=torso, Arm=arm("sleeve", "#5A3C26", BRASS), Leg=leg("hem", "#5A3C26", BRASS), Weapon=weapon), "a giant of old wax with a candle for a head, snuffer in hand"


def bone_monarch():
    bone, b2, _ = p3("#E8DCC0")
    head = f"""
  <path d="M34 46 C22 36 16 22 20 6 M26 24 L14 20 M22 14 L10 6 M60 46 C72 36 78 22 74 6 M68 24 L80 20 M72 14 L84 6" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round" />
  <path d="M34 46 C22 36 16 22 20 6 M26 24 L14 20 M22 14 L10 6 M60 46 C72 36 78 22 74 6 M68 24 L80 20 M72 14 L84 6" fill="none" stroke="{bone}" stroke-width="4" stroke-linecap="round" />
  <path d="M47 86 C32 86 26 76 27 62 C28 48 36 40 48 40 C60 40 68 48 68 62 C68 76 62 86 47 86 Z" fill="{bone}" {O} />
  <path d="M60 44 C66 50 68 62 66 72 C64 80 58 84 52 86 C60 76 62 60 60 44 Z" fill="{b2}" />
  <path d="M36 60 C36 56 44 56 44 61 C44 66 36 66 36 60 Z M52 61 C52 56 60 56 60 60 C60 66 52 66 52 61 Z" fill="#1A1018" />
  <circle cx="41" cy="61" r="2" fill="#7BC950" /><circle cx="56" cy="61" r="2" fill="#7BC950" />
  <path d="M46 68 L44 73 L49 73 Z" fill="#1A1018" />
  <path d="M38 78 L58 78 M42 76 L42 81 M47 76 L47 81 M52 76 L52 81" stroke="{INK}" stroke-width="2" />
  <path d="M30 46 L34 34 L40 42 L47 30 L54 42 L60 34 L64 46 Z" fill="#5A5078" {O2} />
  <circle cx="47" cy="40" r="3" fill="#7BC950" />"""
    torso = f"""
  <path d="M30 8 L34 8 L34 56 L30 56 Z" fill="{bone}" {O2} />
  <path d="M12 14 Q32 6 52 14 M10 22 Q32 14 54 22 M10 30 Q32 22 54 30 M12 38 Q32 30 52 38" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" />
  <path d="M12 14 Q32 6 52 14 M10 22 Q32 14 54 22 M10 30 Q32 22 54 30 M12 38 Q32 30 52 38" fill="none" stroke="{bone}" stroke-width="3.5" stroke-linecap="round" />
  <path d="M2 8 C12 2 52 2 62 8 L58 16 C44 10 20 10 6 16 Z" fill="#5A5078" {O} />
  <path d="M14 42 L50 42 L56 56 L8 56 Z" fill="#3A3458" {O} />
  <path d="M8 56 L12 64 L20 57 L28 64 L36 57 L44 64 L52 57 L56 56 Z" fill="#3A3458" {O2} />"""
    weapon = f"""
  <rect x="14" y="10" width="6" height="100" rx="3" fill="#5A3C26" {O} />
  <path d="M17 12 C6 4 -2 10 0 22 C6 16 12 16 17 20 Z" fill="#D8D8E0" {O} />
  <path d="M17 12 C30 0 34 10 32 30 C26 18 22 16 17 20 Z" fill="#D8D8E0" {O} />
  <path d="M20 10 C28 6 30 12 30 22" stroke="#FFFFFF" stroke-width="1.6" fill="none" />"""
    return dict(Head=head, Torso=torso, Arm=arm("claw", "#E8DCC0", BRASS), Leg=leg("hem", "#3A3458", BRASS), Weapon=weapon), "a crowned skeleton with antlers of bone and a two-bladed scythe"


def bull_chief():
    fur, f2, f3 = p3("#7A4A34")
    head = f"""
  <path d="M30 52 C16 50 6 40 8 24 C12 34 20 40 32 40 Z" fill="{PARCH}" {O} />
  <path d="M64 52 C78 50 88 40 86 24 C82 34 74 40 62 40 Z" fill="{PARCH}" {O} />
  <path d="M47 88 C30 88 24 76 26 60 C28 46 36 38 48 38 C60 38 68 46 68 60 C70 76 64 88 47 88 Z" fill="{fur}" {O} />
  <path d="M60 42 C66 50 68 64 66 76 C64 82 58 86 52 88 C60 76 62 58 60 42 Z" fill="{f2}" />
  <path d="M36 72 C36 66 58 66 58 72 C58 82 36 82 36 72 Z" fill="#C8A088" {O2} />
  <circle cx="42" cy="74" r="2" fill="{INK}" /><circle cx="52" cy="74" r="2" fill="{INK}" />
  <path d="M43 80 C43 86 51 86 51 80" fill="none" stroke="{BRASS}" stroke-width="3" />
  {eye(38, 58, "#FF5468")}
  {eye(57, 58, "#FF5468")}
  <path d="M32 52 L44 55 M63 52 L51 55" stroke="{INK}" stroke-width="3" stroke-linecap="round" />
  <path d="M38 42 C42 36 52 36 56 42" fill="none" stroke="{f3}" stroke-width="3" stroke-linecap="round" />"""
    torso = f"""
  <path d="M6 12 C16 2 48 2 58 12 L56 50 C44 58 20 58 8 50 Z" fill="{fur}" {O} />
  <path d="M46 6 L58 12 L56 50 C52 54 48 55 44 56 C50 40 50 22 46 6 Z" fill="{f2}" />
  <path d="M16 16 C24 24 40 24 48 16" fill="none" stroke="{f3}" stroke-width="3" stroke-linecap="round" />
  <path d="M4 8 L58 46 L52 52 L2 16 Z" fill="#5A3C26" {O2} />
  <circle cx="30" cy="28" r="5" fill="{BRASS}" {O2} />
  <path d="M8 44 L56 44 L58 56 L6 56 Z" fill="#8E2A36" {O} />"""
    weapon = f"""
  <rect x="14" y="14" width="7" height="98" rx="3" fill="#5A3C26" {O} />
  <path d="M18 16 C4 8 -2 20 2 40 C8 34 14 34 18 36 Z" fill="#A9A4C2" {O} />
  <path d="M18 16 C32 8 36 20 32 40 C26 34 22 34 18 36 Z" fill="#A9A4C2" {O} />
  <path d="M4 22 C6 30 6 34 4 38 M30 22 C28 30 28 34 30 38" stroke="#FFFFFF" stroke-width="1.6" fill="none" />"""
    return dict(Head=head, Torso=torso, Arm=arm("claw", "#7A4A34", BRASS), Leg=leg("hoof", "#7A4A34", BRASS), Weapon=weapon), "a bull-headed chieftain with a ringed nose and a double axe"


def frog_hermit():
    skin, s2, s3 = p3("#6A9A4A")
    head = f"""
  <path d="M10 50 C10 36 84 36 84 50 C70 44 24 44 10 50 Z" fill="#3E7A34" {O} />
  <path d="M47 86 C24 86 14 76 16 64 C18 54 28 48 47 48 C66 48 76 54 78 64 C80 76 70 86 47 86 Z" fill="{skin}" {O} />
  <path d="M66 52 C74 58 78 68 74 76 C70 82 62 85 56 86 C66 78 70 64 66 52 Z" fill="{s2}" />
  <circle cx="30" cy="50" r="10" fill="{skin}" {O} /><circle cx="64" cy="50" r="10" fill="{skin}" {O} />
  {eye(30, 50, "#F2CF5B", 5)}
  {eye(64, 50, "#F2CF5B", 5)}
  <path d="M24 72 Q47 82 70 72" fill="none" stroke="{INK}" stroke-width="3" stroke-linecap="round" />
  <path d="M22 40 C30 20 64 20 72 40 Z" fill="#5DBB63" {O} />
  <path d="M47 24 L47 40" stroke="#3E7A34" stroke-width="2" />
  <circle cx="60" cy="26" r="5" fill="#F0A0C8" {O2} /><circle cx="60" cy="26" r="2" fill="{CANDLE}" />"""
    torso = f"""
  <path d="M10 14 C18 6 46 6 54 14 C60 30 60 44 54 52 C42 58 22 58 10 52 C4 44 4 30 10 14 Z" fill="{skin}" {O} />
  <path d="M18 20 C24 14 40 14 46 20 C50 32 48 44 44 50 C36 54 28 54 20 50 C16 44 14 32 18 20 Z" fill="#D8D090" {O2} />
  <path d="M4 12 L20 8 L26 60 L8 56 Z" fill="#7A5234" {O2} />
  <path d="M6 20 L22 18 M8 32 L24 30 M8 44 L24 42" stroke="{INK}" stroke-width="1.5" />"""
    weapon = f"""
  <path d="M16 110 C12 80 20 60 16 30" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round" />
  <path d="M16 110 C12 80 20 60 16 30" fill="none" stroke="#7A5234" stroke-width="4" stroke-linecap="round" />
  <path d="M2 30 C2 12 32 12 32 30 Z" fill="#B571F2" {O} />
  <circle cx="10" cy="24" r="3" fill="#F1E4C3" /><circle cx="22" cy="20" r="3" fill="#F1E4C3" />
  <rect x="13" y="30" width="8" height="10" fill="#E8E0C8" {O2} />"""
    return dict(Head=head, Torso=torso, Arm=arm("claw", "#6A9A4A", BRASS), Leg=leg("claw", "#6A9A4A", BRASS), Weapon=weapon), "a wide old frog under a lily-leaf hat, leaning on a toadstool staff, a scroll bag at its hip"


def ice_queen():
    head = f"""
  <path d="M26 50 L22 20 L34 36 L38 8 L47 32 L56 8 L60 36 L72 20 L68 50 Z" fill="#BDEBFF" {O} />
  <path d="M38 8 L44 30 M56 8 L50 30" stroke="#FFFFFF" stroke-width="1.6" />
  <path d="M20 58 C18 84 26 96 30 96 L64 96 C70 96 76 84 74 58 C72 44 22 44 20 58 Z" fill="#E8F4FF" {O} />
  <path d="M47 88 C34 88 28 78 29 66 C30 54 37 48 47 48 C57 48 65 54 65 66 C66 78 60 88 47 88 Z" fill="#D8E8F8" {O} />
  <path d="M58 52 C63 58 65 68 63 76 C61 82 57 86 52 88 C58 78 60 64 58 52 Z" fill="#A8C0DC" />
  <path d="M30 60 C36 50 58 50 64 60 C56 56 38 56 30 60 Z" fill="#E8F4FF" {O2} />
  {eye(40, 68, "#4CB8E0")}
  {eye(55, 68, "#4CB8E0")}
  <path d="M43 80 Q47 78 51 80" stroke="{INK}" stroke-width="2.2" fill="none" stroke-linecap="round" />
  <circle cx="47" cy="42" r="4" fill="#4FA3F7" {O2} />"""
    torso = f"""
  <path d="M16 10 C24 4 40 4 48 10 L58 56 C42 62 22 62 6 56 Z" fill="#4A7AB0" {O} />
  <path d="M40 7 L48 10 L58 56 C54 58 50 59 46 60 C50 40 46 22 40 7 Z" fill="#2A5A8A" />
  <path d="M2 6 L16 4 L22 18 L10 20 Z M62 6 L48 4 L42 18 L54 20 Z" fill="#BDEBFF" {O2} />
  <path d="M26 10 L32 22 L38 10" fill="none" stroke="#BDEBFF" stroke-width="3" />
  <path d="M32 24 L32 56" stroke="#BDEBFF" stroke-width="2.5" />
  <path d="M20 30 L44 30 M16 42 L48 42" stroke="#9CD4F0" stroke-width="2" opacity="0.8" />"""
    weapon = f"""
  <rect x="15" y="24" width="5" height="88" rx="2" fill="#A9A4C2" {O} />
  <path d="M17 0 L28 24 L17 34 L6 24 Z" fill="#BDEBFF" {O} />
  <path d="M17 4 L22 22 L17 28 Z" fill="#FFFFFF" opacity="0.8" />
  <path d="M8 30 L2 40 L12 34 Z M26 30 L32 40 L22 34 Z" fill="#BDEBFF" {O2} />"""
    return dict(Head=head, Torso=torso, Arm=arm("sleeve", "#4A7AB0", "#BDEBFF"), Leg=leg("hem", "#2A5A8A", "#BDEBFF"), Weapon=weapon), "a queen of the snows under a crown of icicles, with a long white veil and an ice spear"


def thorn_witch():
    head = f"""
  <path d="M6 56 C20 48 74 48 88 56 C74 62 20 62 6 56 Z" fill="#2E4A2A" {O} />
  <path d="M28 54 C30 36 40 20 56 4 C56 20 60 36 66 54 Z" fill="#2E4A2A" {O} />
  <path d="M56 4 C50 18 52 34 56 50" fill="none" stroke="#4E6A3A" stroke-width="2.5" />
  <path d="M34 40 L28 36 M40 28 L34 24 M60 30 L66 26 M62 42 L70 40" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M30 52 C34 50 64 50 66 52" stroke="#8E2A36" stroke-width="4" fill="none" />
  <path d="M47 90 C32 90 28 80 29 68 C30 60 36 56 47 56 C58 56 64 60 65 68 C66 80 62 90 47 90 Z" fill="#A8C890" {O} />
  <path d="M58 60 C62 66 64 74 62 82 C60 86 56 88 52 90 C58 80 60 70 58 60 Z" fill="#7A9A64" />
  <path d="M26 62 C22 76 24 92 30 96 L34 66 Z M68 62 C72 76 70 92 64 96 L60 66 Z" fill="#5A3C26" {O2} />
  {eye(41, 70, "#B571F2")}
  {eye(55, 70, "#B571F2")}
  <path d="M50 74 L58 80 L50 80 Z" fill="#A8C890" {O2} />
  <path d="M40 84 Q47 88 54 84" stroke="{INK}" stroke-width="2" fill="none" />"""
    torso = f"""
  <path d="M16 8 C24 2 40 2 48 8 L60 56 C44 62 20 62 4 56 Z" fill="#3A2A40" {O} />
  <path d="M40 5 L48 8 L60 56 C56 58 52 59 48 60 C52 40 48 22 40 5 Z" fill="#24182A" />
  <path d="M8 12 C20 20 30 10 40 20 C48 28 56 24 60 30" fill="none" stroke="#3E7A34" stroke-width="4" stroke-linecap="round" />
  <path d="M14 16 L10 12 M26 16 L28 10 M44 24 L48 18 M54 26 L58 22" stroke="{INK}" stroke-width="2" stroke-linecap="round" />
  <circle cx="30" cy="34" r="5" fill="#D9434E" {O2} /><circle cx="30" cy="34" r="2" fill="{CANDLE}" />"""
    weapon = f"""
  <path d="M17 112 C12 90 22 70 14 46 C10 34 20 22 16 10" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round" />
  <path d="M17 112 C12 90 22 70 14 46 C10 34 20 22 16 10" fill="none" stroke="#5A3C26" stroke-width="4" stroke-linecap="round" />
  <path d="M14 60 L6 56 M16 80 L26 76 M12 36 L4 30 M18 24 L28 20" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <circle cx="16" cy="10" r="9" fill="#D9434E" {O} />
  <path d="M12 6 C16 2 20 6 18 10" stroke="{CANDLE}" stroke-width="2" fill="none" />"""
    return dict(Head=head, Torso=torso, Arm=arm("sleeve", "#3A2A40", "#3E7A34"), Leg=leg("hem", "#3A2A40", "#3E7A34"), Weapon=weapon), "a green-skinned witch of the wood in a crooked hat of bark, a rose-tipped bramble staff"


# ---------- beasts


def sphinx():
    sand, s2, s3 = p3("#D8A860")
    body = f"""
  <path d="M14 38 C8 20 30 8 56 10 C82 12 100 20 98 36 C96 52 76 58 54 58 C30 58 18 52 14 38 Z" fill="{sand}" {O} />
  <path d="M80 16 C94 22 100 34 94 46 C88 54 78 57 68 58 C84 48 88 30 80 16 Z" fill="{s2}" />
  <path d="M26 22 C40 14 60 12 76 16" fill="none" stroke="{s3}" stroke-width="3" stroke-linecap="round" />
  <path d="M30 28 C40 0 70 -4 84 6 C70 8 56 18 50 30 Z" fill="#4CB8E0" {O} />
  <path d="M40 20 L76 6 M46 26 L80 12" stroke="{BRASS}" stroke-width="2.5" />"""
    head = f"""
  <path d="M6 50 L10 14 C14 2 40 2 46 14 L52 50 C40 56 18 56 6 50 Z" fill="#4CB8E0" {O} />
  <path d="M10 22 L48 22 M8 32 L50 32 M8 42 L52 42" stroke="{BRASS}" stroke-width="4" />
  <path d="M18 44 C14 30 18 14 30 12 C44 12 50 24 48 40 C46 52 38 58 30 58 C24 58 20 52 18 44 Z" fill="{sand}" {O} />
  <path d="M40 16 C48 24 48 40 42 50 C38 54 34 56 30 58 C40 46 42 30 40 16 Z" fill="{s2}" />
  {eye(36, 30, "#F2CF5B", 3.4)}
  <path d="M30 26 L42 24" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M42 40 L52 42 L46 46 Z" fill="{s2}" {O2} />
  <path d="M36 50 Q42 52 48 48" stroke="{INK}" stroke-width="2" fill="none" />
  <path d="M26 4 C28 -2 34 -2 34 4 L32 12 L28 12 Z" fill="{BRASS}" {O2} />
  <rect x="24" y="58" width="10" height="6" fill="{BRASS}" {O2} />"""
    tail = f"""
  <path d="M50 14 C36 18 20 24 10 12" fill="none" stroke="{INK}" stroke-width="9" stroke-linecap="round" />
  <path d="M50 14 C36 18 20 24 10 12" fill="none" stroke="{sand}" stroke-width="5" stroke-linecap="round" />
  <path d="M12 14 C2 12 0 2 8 0 C14 0 16 8 12 14 Z" fill="#7A5234" {O2} />"""
    return dict(Body=body, Head=head, Tail=tail, Leg=beast_leg("#D8A860", "paw")), "a lion of the sands with a striped headdress and a blue-feathered wing folded on its back"


def beast_leg(a, kind):
    A, B, C = p3(a)
    if kind == "paw":
        return f"""
  <path d="M4 3 C4 -1 18 -1 18 3 L16 28 L6 28 Z" fill="{A}" {O} />
  <path d="M13 2 L18 3 L16 28 L13 28 Z" fill="{B}" />
  <path d="M2 26 C0 36 6 38 12 38 C18 38 22 36 20 28 Z" fill="{A}" {O} />
  <path d="M7 32 L7 37 M12 32 L12 38" stroke="{INK}" stroke-width="1.8" />"""
    if kind == "stump":
        return f"""
  <path d="M2 3 C2 -1 20 -1 20 3 L21 36 L1 36 Z" fill="{A}" {O} />
  <path d="M14 2 L20 3 L21 36 L15 36 Z" fill="{B}" />
  <path d="M2 30 L20 30 M4 36 L6 32 M10 36 L11 32 M16 36 L16 32" stroke="{INK}" stroke-width="2" />"""
    return f"""
  <path d="M5 3 C5 -1 17 -1 17 3 L14 26 L8 26 Z" fill="{A}" {O} />
  <path d="M7 24 L15 24 L20 38 L12 34 L10 38 L6 34 L2 38 Z" fill="{darker(a, 0.45)}" {O2} />"""


def magma_hound():
    rock, r2, r3 = p3("#3A2A2A")
    body = f"""
  <path d="M12 36 C8 20 28 12 54 14 C80 16 100 22 98 38 C96 50 78 56 54 56 C30 56 16 50 12 36 Z" fill="{rock}" {O} />
  <path d="M80 18 C94 24 98 36 92 46 C86 52 76 55 66 56 C80 46 84 30 80 18 Z" fill="{r2}" />
  <path d="M24 30 L36 38 L30 46 M50 22 L58 34 L70 30 L76 42 M84 28 L88 38" fill="none" stroke="#FFB040" stroke-width="3" stroke-linecap="round" />
  <path d="M22 18 L26 2 L34 14 L40 0 L46 14 L54 -2 L58 14 L66 2 L70 16" fill="#5A3A36" {O2} />
  <path d="M34 14 L40 4 L44 14" fill="{EMBER}" />"""
    head = f"""
  <path d="M6 40 C2 22 18 12 34 14 C50 16 64 24 66 36 C68 46 58 52 44 52 L20 54 C12 54 8 48 6 40 Z" fill="{rock}" {O} />
  <path d="M46 18 C58 24 64 32 62 42 C60 48 54 51 46 52 C54 42 54 30 46 18 Z" fill="{r2}" />
  <path d="M14 16 C10 4 16 -2 22 0 C20 6 20 10 22 16 Z M26 14 C26 2 32 -2 38 2 C34 6 32 10 34 16 Z M40 18 C44 8 52 8 54 12 C50 14 46 16 46 22 Z" fill="#E8DCC0" {O2} />
  {eye(42, 30, "#FFB040", 3.6)}
  <path d="M36 46 L64 40 L62 46 L58 44 L56 48 L52 45 L50 50 L46 46 L42 50 Z" fill="#FFB040" {O2} />
  <path d="M16 30 L24 36 L18 42" fill="none" stroke="#FFB040" stroke-width="2.5" stroke-linecap="round" />"""
    tail = f"""
  <path d="M50 12 C38 14 24 8 14 14 C8 18 4 14 6 8" fill="none" stroke="{INK}" stroke-width="10" stroke-linecap="round" />
  <path d="M50 12 C38 14 24 8 14 14 C8 18 4 14 6 8" fill="none" stroke="{rock}" stroke-width="6" stroke-linecap="round" />
  <path d="M8 10 C0 0 10 -6 14 2 C18 -6 26 2 18 10 Z" fill="{EMBER}" {O2} />
  <path d="M12 8 C10 4 14 2 16 6" fill="{CANDLE}" />"""
    return dict(Body=body, Head=head, Tail=tail, Leg=beast_leg("#3A2A2A", "claw")), "a hound of cooled rock with lava in its cracks, three horns and a burning tail"


def moss_tortoise():
    shell, s2, s3 = p3("#5A7A3A")
    body = f"""
  <path d="M8 52 C8 22 30 6 56 6 C82 6 104 22 104 52 Z" fill="{shell}" {O} />
  <path d="M56 6 C82 6 104 22 104 52 L84 52 C88 30 76 14 56 6 Z" fill="{s2}" />
  <path d="M26 50 L34 26 L56 16 L78 26 L86 50 M34 26 L56 34 L78 26 M56 34 L56 50" fill="none" stroke="{INK}" stroke-width="2.5" />
  <path d="M4 50 L106 50 L104 60 L6 60 Z" fill="#B0A070" {O} />
  <rect x="52" y="-12" width="6" height="22" fill="#5A3C26" {O2} />
  <path d="M40 -8 C40 -24 70 -24 70 -8 C70 2 40 2 40 -8 Z" fill="#5DBB63" {O} transform="translate(0 14)" />
  <circle cx="48" cy="0" r="3" fill="#F0A0C8" /><circle cx="62" cy="4" r="3" fill="#F2CF5B" />"""
    head = f"""
  <path d="M4 44 C4 30 12 20 28 20 C44 20 54 28 54 38 C54 48 44 54 30 54 C16 54 4 52 4 44 Z" fill="#8AA060" {O} />
  <path d="M42 22 C52 28 54 38 50 46 C46 50 40 53 34 54 C42 46 44 34 42 22 Z" fill="#6A8048" />
  {eye(36, 34, "#F2CF5B", 3.4)}
  <path d="M30 28 Q36 26 42 28" stroke="{INK}" stroke-width="2" fill="none" />
  <path d="M34 46 Q44 48 52 42" stroke="{INK}" stroke-width="2.5" fill="none" stroke-linecap="round" />
  <path d="M46 50 C48 58 44 62 40 60" fill="none" stroke="#E8E0C8" stroke-width="3" stroke-linecap="round" />"""
    tail = f"""
  <path d="M50 14 L30 18 L48 22 Z" fill="#8AA060" {O} />"""
    return dict(Body=body, Head=head, Tail=tail, Leg=beast_leg("#8AA060", "stump")), "an ancient tortoise with a garden growing on its shell and a long white beard"


# ---------- flyers


def lantern_moth():
    body = f"""
  <path d="M24 2 C32 2 36 10 34 18 L30 26 L18 26 L14 18 C12 10 16 2 24 2 Z" fill="#7A5A8A" {O} />
  <path d="M14 24 C8 36 12 52 24 54 C36 52 40 36 34 24 Z" fill="{CANDLE}" {O} />
  <path d="M16 32 L32 32 M14 40 L34 40 M16 48 L32 48" stroke="{BRASS}" stroke-width="2.5" />
  <ellipse cx="20" cy="36" rx="3" ry="6" fill="#FFFFFF" opacity="0.8" />"""
    head = f"""
  <circle cx="20" cy="30" r="12" fill="#8A6A9A" {O} />
  <path d="M16 20 C10 8 4 4 0 6 M24 20 C28 6 36 2 40 4" fill="none" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M0 6 C4 10 8 10 8 6 Z M40 4 C36 8 32 8 34 4 Z" fill="#C8963E" {O2} />
  {eye(25, 28, "#7BC950", 4.4)}
  <circle cx="14" cy="30" r="3" fill="#7BC950" {O2} />"""
    wing = f"""
  <path d="M78 10 C60 -2 20 -4 4 10 C2 24 16 40 40 38 C58 36 72 26 78 10 Z" fill="#B8A0C8" {O} />
  <path d="M78 10 C64 6 40 8 20 20 C34 30 60 28 78 10 Z" fill="#8A6A9A" />
  <circle cx="30" cy="18" r="9" fill="{CANDLE}" {O2} /><circle cx="30" cy="18" r="4" fill="#5A3A6A" />
  <path d="M78 10 C70 30 60 52 42 58 C40 48 52 30 76 12 Z" fill="#8A6A9A" {O2} />"""
    return dict(Body=body, Head=head, Wing=wing), "a great moth whose body is a lit lantern, eyes painted on its wings"


def gargoyle():
    stone, s2, s3 = p3("#6A6690")
    body = f"""
  <path d="M10 6 C16 0 32 0 38 6 L42 40 C34 52 14 52 6 40 Z" fill="{stone}" {O} />
  <path d="M30 3 L38 6 L42 40 C40 44 36 47 32 48 C36 34 34 16 30 3 Z" fill="{s2}" />
  <path d="M12 10 L10 30" stroke="{s3}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M16 16 L26 22 L22 30" fill="none" stroke="{INK}" stroke-width="1.8" />
  <path d="M6 40 L2 54 L14 48 L24 56 L34 48 L46 54 L42 40 Z" fill="{s2}" {O2} />"""
    head = f"""
  <path d="M6 34 C4 20 12 12 22 12 C34 12 42 20 42 30 C42 40 34 46 24 46 C14 46 8 42 6 34 Z" fill="{stone}" {O} />
  <path d="M10 16 C6 6 8 0 14 -2 C12 4 14 10 16 14 Z M28 12 C30 2 36 -2 42 0 C38 4 36 8 34 14 Z" fill="{s2}" {O2} />
  {eye(30, 26, "#FF5468", 3.4)}
  <path d="M24 22 L36 20" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M20 38 L44 34 L40 40 L36 38 L32 42 L28 39 L24 43 Z" fill="#F1E4C3" {O2} />"""
    wing = f"""
  <path d="M78 10 L60 0 L40 6 L20 0 L2 10 L10 20 L4 34 L20 28 L24 44 L38 32 L46 46 L56 30 L70 32 Z" fill="{s2}" {O} />
  <path d="M78 10 L20 0 M70 14 L10 20 M68 18 L20 28 M64 22 L38 32 M62 26 L56 30" stroke="{stone}" stroke-width="2.5" />"""
    return dict(Body=body, Head=head, Wing=wing), "a gargoyle of the palace roofs, horned and grinning, on wings of cut stone"


# ---------- serpents


def frost_wyrm():
    ice, i2, i3 = p3("#7FB4DE")
    seg = f"""
  <path d="M4 16 C4 6 12 2 22 2 C32 2 40 6 40 16 C40 26 32 30 22 30 C12 30 4 26 4 16 Z" fill="{ice}" />
  <path d="M8 22 C14 28 30 28 36 22 C34 28 28 30 22 30 C16 30 10 28 8 22 Z" fill="{i2}" />
  <path d="M10 10 C14 6 20 5 26 6" stroke="{i3}" stroke-width="2.5" fill="none" stroke-linecap="round" />
  <path d="M12 4 L16 -4 L22 3 L28 -4 L32 4" fill="#E8F4FF" {O2} />"""
    line = f"""
  <path d="M4 18 C4 6 14 2 24 2 C34 2 44 6 44 18 C44 30 34 34 24 34 C14 34 4 30 4 18 Z" fill="{INK}" />"""
    head = f"""
  <path d="M4 28 C4 16 14 8 28 8 C42 8 56 16 58 26 C58 34 48 40 34 40 L14 42 C8 42 4 36 4 28 Z" fill="{ice}" {O} />
  <path d="M40 10 C52 16 58 24 56 32 C54 38 46 40 38 40 C46 32 46 20 40 10 Z" fill="{i2}" />
  <path d="M12 12 C6 0 10 -4 16 -6 C14 0 16 6 20 10 Z M24 8 C24 -4 30 -8 36 -6 C32 -2 32 4 32 8 Z" fill="#E8F4FF" {O2} />
  {eye(34, 22, "#4FA3F7", 3.6)}
  <path d="M28 16 L40 16" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M30 36 L56 30 L54 36 L50 34 L48 38 L44 35 L42 40 L38 36 Z" fill="#FFFFFF" {O2} />
  <circle cx="54" cy="24" r="1.6" fill="{INK}" />"""
    tail = f"""
  <path d="M40 14 C30 6 14 6 2 2 C8 12 8 18 2 26 C14 22 30 22 40 14 Z" fill="{ice}" {O} />
  <path d="M2 2 L10 14 L2 26" fill="#E8F4FF" {O2} />"""
    return dict(Segment=seg, SegmentLine=line, Head=head, Tail=tail), "a wyrm of the glaciers, horned with ice and ridged with frost"


def mud_leviathan():
    mud, m2, m3 = p3("#6A5A3A")
    seg = f"""
  <path d="M4 16 C4 6 12 2 22 2 C32 2 40 6 40 16 C40 26 32 30 22 30 C12 30 4 26 4 16 Z" fill="{mud}" />
  <path d="M8 22 C14 28 30 28 36 22 C34 28 28 30 22 30 C16 30 10 28 8 22 Z" fill="#B0A070" />
  <circle cx="14" cy="12" r="2.5" fill="{m3}" /><circle cx="28" cy="10" r="2" fill="{m3}" /><circle cx="22" cy="16" r="1.6" fill="{m2}" />"""
    line = f"""
  <path d="M4 18 C4 6 14 2 24 2 C34 2 44 6 44 18 C44 30 34 34 24 34 C14 34 4 30 4 18 Z" fill="{INK}" />"""
    head = f"""
  <path d="M4 26 C4 12 18 6 32 8 C46 10 58 16 58 26 C58 36 46 42 32 42 C18 42 4 38 4 26 Z" fill="{mud}" {O} />
  <path d="M44 12 C54 16 58 24 56 32 C54 38 48 41 40 42 C48 34 50 22 44 12 Z" fill="{m2}" />
  <path d="M28 30 C36 36 50 36 58 30" fill="none" stroke="{INK}" stroke-width="3" stroke-linecap="round" />
  <path d="M50 32 C56 40 54 48 46 48 M40 34 C42 44 36 48 30 46" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round" />
  <path d="M50 32 C56 40 54 48 46 48 M40 34 C42 44 36 48 30 46" fill="none" stroke="#B0A070" stroke-width="2.5" stroke-linecap="round" />
  {eye(36, 18, "#F2CF5B", 4)}
  <path d="M16 10 C20 2 28 2 30 8" fill="#5A7A34" {O2} />"""
    tail = f"""
  <path d="M40 14 C30 4 12 0 2 4 C10 12 10 18 2 24 C12 28 30 24 40 14 Z" fill="{mud}" {O} />
  <path d="M6 8 L14 14 L6 20" fill="none" stroke="{m3}" stroke-width="2" />"""
    return dict(Segment=seg, SegmentLine=line, Head=head, Tail=tail), "a whiskered leviathan of the bog, speckled and slow, reeds on its brow"


# ---------- blobs


def wax_lord():
    body = f"""
  <path d="M8 90 C4 70 10 50 20 40 L20 20 C20 14 34 14 34 20 L34 32 L44 30 L44 8 C44 2 62 2 62 8 L62 30 L74 32 L74 18 C74 12 88 12 88 18 L88 42 C100 54 106 72 102 90 Z" fill="#F1E4C3" {O} />
  <path d="M62 30 L74 32 L88 42 C100 54 106 72 102 90 L80 90 C88 70 80 44 62 30 Z" fill="#D8C293" />
  <path d="M24 24 C24 40 28 44 26 52 M48 12 C48 28 52 34 50 40 M78 22 C78 34 80 38 78 46" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8" />
  <path d="M20 40 C16 50 18 56 22 54 Z M62 30 C62 40 66 44 66 38 Z M88 42 C92 52 90 58 86 56 Z" fill="#F1E4C3" {O2} />
  <path d="M27 14 L27 8 M53 2 L53 -4 M81 12 L81 6" stroke="{INK}" stroke-width="2.5" />
  <path d="M27 -8 C33 0 33 6 27 8 C21 6 21 0 27 -8 Z M53 -18 C60 -8 60 -2 53 0 C46 -2 46 -8 53 -18 Z M81 -10 C87 -2 87 4 81 6 C75 4 75 -2 81 -10 Z" fill="{EMBER}" {O2} transform="translate(0 14)" />
  <path d="M4 90 L106 90 L106 94 L4 94 Z" fill="{BRASS}" {O2} />"""
    face = f"""
  {eye(14, 12, "#E8643C", 5)}
  {eye(34, 12, "#E8643C", 5)}
  <path d="M10 4 L20 8 M38 4 L28 8" stroke="{INK}" stroke-width="3" stroke-linecap="round" />
  <path d="M16 22 Q24 28 32 22" stroke="{INK}" stroke-width="3" fill="none" stroke-linecap="round" />"""
    return dict(Body=body, Face=face), "a heap of melted candles that woke, three wicks still burning on its crown"


def cauldron_heart():
    body = f"""
  <path d="M10 44 C10 30 100 30 100 44 C104 70 88 90 55 90 C22 90 6 70 10 44 Z" fill="#3A3448" {O} />
  <path d="M74 36 C92 40 100 48 98 62 C94 80 80 88 64 90 C82 76 86 56 74 36 Z" fill="#24202E" />
  <path d="M18 48 C20 40 30 38 40 38" stroke="#6A6690" stroke-width="3" fill="none" stroke-linecap="round" />
  <path d="M6 40 C6 32 104 32 104 40 C104 48 6 48 6 40 Z" fill="#4A4668" {O} />
  <path d="M14 40 C14 36 96 36 96 40 C96 44 14 44 14 40 Z" fill="#7BC950" />
  <circle cx="34" cy="30" r="9" fill="#9BE070" {O2} /><circle cx="58" cy="22" r="12" fill="#9BE070" {O2} /><circle cx="78" cy="32" r="7" fill="#9BE070" {O2} />
  <circle cx="30" cy="27" r="2.5" fill="#FFFFFF" /><circle cx="54" cy="18" r="3" fill="#FFFFFF" />
  <path d="M4 50 C-4 50 -4 64 6 62 M106 50 C114 50 114 64 104 62" fill="none" stroke="{INK}" stroke-width="5" />
  <path d="M24 88 L20 96 L32 96 Z M86 88 L90 96 L78 96 Z" fill="#24202E" {O2} />"""
    face = f"""
  {eye(14, 12, "#9BE070", 5)}
  {eye(34, 12, "#9BE070", 5)}
  <path d="M12 22 L18 26 L24 22 L30 26 L36 22" stroke="{INK}" stroke-width="2.5" fill="none" stroke-linejoin="round" />"""
    return dict(Body=body, Face=face), "a witch's cauldron come alive, green brew bubbling over its lip"


# (name, plan, drawer, scale)
BOSSES = [
    ("CandleWarden", "Biped", candle_warden, 1.7),
    ("BoneMonarch", "Biped", bone_monarch, 1.65),
    ("BullChief", "Biped", bull_chief, 1.7),
    ("FrogHermit", "Biped", frog_hermit, 1.6),
    ("IceQueen", "Biped", ice_queen, 1.6),
    ("ThornWitch", "Biped", thorn_witch, 1.6),
    ("SphinxOfSands", "Beast", sphinx, 1.5),
    ("MagmaHound", "Beast", magma_hound, 1.5),
    ("MossTortoise", "Beast", moss_tortoise, 1.5),
    ("LanternMoth", "Flyer", lantern_moth, 1.6),
    ("Gargoyle", "Flyer", gargoyle, 1.6),
    ("FrostWyrm", "Serpent", frost_wyrm, 1.5),
    ("MudLeviathan", "Serpent", mud_leviathan, 1.5),
    ("WaxLord", "Blob", wax_lord, 1.4),
    ("CauldronHeart", "Blob", cauldron_heart, 1.4),
]
FRAMES = {"Biped": BIPED, "Beast": BEAST, "Flyer": FLYER, "Serpent": SERPENT, "Blob": BLOB}


def skin(plan, name):
    base = "Monster/%s" % name
    if plan == "Biped":
        return ["  Shadow Rig/FigureShadow pos=4,0 scale=1.2,1", "  Leg %s_Leg" % base, "  Arm %s_Arm" % base, "  Torso %s_Torso" % base, "  Head %s_Head" % base,
                "  Weapon %s_Weapon rot=-90" % base]
    if plan == "Beast":
        return ["  Shadow Rig/FigureShadow scale=1.6,1.1", "  Leg %s_Leg" % base, "  Body %s_Body" % base, "  Tail %s_Tail" % base, "  Head %s_Head" % base]
    if plan == "Flyer":
        return ["  Shadow Rig/FigureShadow scale=1", "  Wing %s_Wing" % base, "  Body %s_Body" % base, "  Head %s_Head" % base]
    if plan == "Serpent":
        return ["  Shadow Rig/FigureShadow scale=1.8,0.9 pos=-8,0", "  Tail %s_Tail" % base, "  Segment %s_Segment" % base, "  SegmentLine %s_SegmentLine" % base,
                "  Neck %s_Segment scale=0.85" % base, "  NeckLine %s_SegmentLine scale=0.85" % base, "  Head %s_Head" % base]
    return ["  Shadow Rig/FigureShadow scale=1.1", "  Body %s_Body" % base, "  Face %s_Face" % base]


# parts whose trappings rise above their plan's frame: (part, extra height at the top)
TALL = {"MossTortoise": ("Body", 14), "WaxLord": ("Body", 14)}


def main():
    for name, plan, drawer, scale in BOSSES:
        parts, note = drawer()
        for part, body in parts.items():
            w, h, pivot = FRAMES[plan][part]
            if TALL.get(name, ("", 0))[0] == part:
                lift = TALL[name][1]
                h, pivot = h + lift, (pivot[0], pivot[1] + lift)
                body = '<g transform="translate(0 %d)">%s\n</g>' % (lift, body)
            write(os.path.join(ROOT, "content", "art", "Monster", "%s_%s.svg" % (name, part)), svg(w, h, "%s: %s" % (note, part.lower()), body))
            write(os.path.join(ROOT, "content", "art", "Monster", "%s_%s.json" % (name, part)), '{"pivot": [%d, %d]}\n' % pivot)
        rig = "# A unique boss: %s, on the %s body plan; drawn facing right, turned West by its model.\nplan %s\n\nskin %sFigure\n%s\n" % (
            note, plan.lower(), plan, name, "\n".join(skin(plan, name)))
        write(os.path.join(ROOT, "content", "rigs", name + "Figure.rig"), rig)
        write(os.path.join(ROOT, "content", "screens", "Art", "Monster", name + ".xml"), MODEL % ("A unique boss: " + note, name, name, "-%s,%s" % (scale, scale)))
    print(len(BOSSES), "bosses")


if __name__ == "__main__":
    main()

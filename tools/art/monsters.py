"""Writes the monster families: each family is one outline (its own parts on a body plan) in three ranks of colour and gear,
plus a boss drawn larger with its own trappings.  Parts go to content/art/Monster/, rigs to content/rigs/<Name>Figure.rig and the
models the game builds to content/screens/Art/Monster/<Name>.xml (facing West).  Run: python3 tools/art/monsters.py"""

import os

from svg import darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
INK = "#120F1C"
O = 'stroke="%s" stroke-width="3" stroke-linejoin="round"' % INK
O2 = 'stroke="%s" stroke-width="2" stroke-linejoin="round"' % INK


def svg(w, h, note, body):
    return '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n  <!-- %s -->\n%s\n</svg>\n' % (w, h, w, h, note, body.strip())


def pal(a, d, m="#A9A4C2", g="#E8643C", k="#C8963E"):
    return dict(a=a, b=darker(a, 0.3), c=lighter(a, 0.3), d=d, e=darker(d, 0.3), f=lighter(d, 0.3), m=m, n=darker(m, 0.35), g=g, k=k)


# ---------- bipeds: Head 64x64 (neck at 31,57), Torso 48x56 (hip at 24,48), Arm 20x44 (shoulder 10,5), Leg 28x60 (hip 11,4), Weapon 22x80 (grip 11,66)

def goblin(p):
    head = f"""
  <path d="M6 20 L20 26 L18 32 Z" fill="{p['a']}" {O} />
  <path d="M33 44 C20 46 14 38 15 27 C16 16 25 11 35 12 C46 13 52 21 51 30 C50 40 44 45 33 44 Z" fill="{p['a']}" {O} />
  <path d="M45 16 C51 22 52 33 46 41 C43 43 39 44 36 44 C44 36 47 26 45 16 Z" fill="{p['b']}" />
  <path d="M21 20 C24 16 28 14 33 14" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M48 28 L60 33 L49 36 Z" fill="{p['a']}" {O2} />
  <path d="M34 24 L44 26" stroke="{INK}" stroke-width="2.5" stroke-linecap="round" />
  <ellipse cx="40" cy="29" rx="3.4" ry="3" fill="{p['g']}" stroke="{INK}" stroke-width="1.6" />
  <circle cx="41" cy="29" r="1.2" fill="{INK}" />
  <path d="M36 38 L49 37 L47 40 L44 38.5 L42 41 L39 38.5 Z" fill="#F1E4C3" stroke="{INK}" stroke-width="1.4" stroke-linejoin="round" />
  <rect x="25.5" y="44" width="12" height="14" rx="4" fill="{p['b']}" {O} />
  <path d="M14 18 C22 6 44 6 52 18 L49 22 C40 14 26 14 17 22 Z" fill="{p['d']}" {O2} />"""
    torso = f"""
  <path d="M13 8 C18 5 30 5 35 8 L40 42 C32 47 16 47 8 42 Z" fill="{p['d']}" {O} />
  <path d="M30 7 L35 8 L40 42 C37 44 34 45 31 45 C34 32 33 18 30 7 Z" fill="{p['e']}" />
  <path d="M15 10 L12 36" stroke="{p['f']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M17 8 L24 20 L31 8" fill="{p['a']}" {O2} />
  <path d="M9 36 L39 36 L40 41 L8 41 Z" fill="#5A3C26" {O2} />
  <circle cx="24" cy="38.5" r="3" fill="{p['k']}" stroke="{INK}" stroke-width="1.5" />
  <path d="M8 41 L12 52 L17 44 L22 53 L26 44 L31 53 L35 44 L40 51 L40 41 Z" fill="{p['e']}" {O2} />"""
    arm = f"""
  <path d="M5 5 C5 1 15 1 15 5 L14 28 L6 28 Z" fill="{p['a']}" {O} />
  <path d="M12 4 L15 5 L14 28 L11 28 Z" fill="{p['b']}" />
  <rect x="4.5" y="24" width="11" height="6" rx="2" fill="#5A3C26" stroke="{INK}" stroke-width="2" />
  <circle cx="10" cy="35" r="5.5" fill="{p['a']}" {O} />"""
    leg = f"""
  <path d="M5 3 C5 0 17 0 17 3 L15 40 L7 40 Z" fill="{p['a']}" {O} />
  <path d="M13 2 L17 3 L15 40 L13 40 Z" fill="{p['b']}" />
  <path d="M5 38 L16 38 L18 48 C22 49 26 51 26 55 L26 57 L4 57 Z" fill="#5A3C26" {O} />
  <path d="M4 55 L26 55" stroke="#3B2A1E" stroke-width="2.5" />"""
    weapon = f"""
  <path d="M11 10 L15 18 L14 54 L8 54 L7 18 Z" fill="{p['m']}" {O} />
  <path d="M11 12 L15 18 L14 54 L11 54 Z" fill="{p['n']}" />
  <path d="M9 20 L9 50" stroke="#FFFFFF" stroke-width="1.6" stroke-linecap="round" />
  <path d="M2 54 L20 54 L20 59 L2 59 Z" fill="{p['k']}" {O2} />
  <rect x="8" y="59" width="6" height="14" rx="2" fill="#5A3C26" stroke="{INK}" stroke-width="2" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon=weapon)


def orc(p):
    head = f"""
  <rect x="24" y="44" width="16" height="14" rx="4" fill="{p['b']}" {O} />
  <path d="M32 48 C18 48 10 40 11 28 C12 16 22 9 34 10 C47 11 55 19 54 31 C53 42 45 48 32 48 Z" fill="{p['a']}" {O} />
  <path d="M46 14 C53 21 55 32 50 41 C47 45 42 47 37 48 C46 39 49 27 46 14 Z" fill="{p['b']}" />
  <path d="M17 22 C20 16 26 13 32 12" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M31 23 L50 25 L49 29 L31 27 Z" fill="{p['b']}" {O2} />
  <ellipse cx="43" cy="30" rx="3" ry="2.4" fill="{p['g']}" stroke="{INK}" stroke-width="1.4" />
  <path d="M34 40 C40 42 48 42 52 39" fill="none" stroke="{INK}" stroke-width="2.2" stroke-linecap="round" />
  <path d="M36 41 L37 33 L40 40 Z M46 41 L48 33 L50 39 Z" fill="#F1E4C3" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round" />
  <path d="M12 24 C14 12 26 6 38 8 L36 12 C26 11 17 16 15 26 Z" fill="{INK}" opacity="0.8" />"""
    torso = f"""
  <path d="M9 8 C16 3 32 3 39 8 L44 42 C34 48 14 48 4 42 Z" fill="{p['a']}" {O} />
  <path d="M32 6 L39 8 L44 42 C40 45 36 46 32 46 C36 32 35 18 32 6 Z" fill="{p['b']}" />
  <path d="M2 4 C10 -2 20 2 22 12 L8 18 C4 14 2 9 2 4 Z" fill="{p['m']}" {O2} />
  <path d="M5 5 C10 2 16 4 18 9" fill="none" stroke="#FFFFFF" stroke-width="1.6" stroke-linecap="round" />
  <path d="M8 16 L40 34" stroke="#5A3C26" stroke-width="6" />
  <path d="M8 16 L40 34" stroke="#7A5234" stroke-width="3" />
  <path d="M5 36 L43 36 L44 42 C34 47 14 47 4 42 Z" fill="{p['d']}" {O2} />
  <path d="M4 42 L8 54 L16 45 L24 54 L32 45 L40 54 L44 42 Z" fill="{p['e']}" {O2} />"""
    arm = f"""
  <path d="M3 6 C3 0 17 0 17 6 L16 27 L4 27 Z" fill="{p['a']}" {O} />
  <path d="M13 4 L17 6 L16 27 L13 27 Z" fill="{p['b']}" />
  <rect x="2.5" y="22" width="15" height="8" rx="2" fill="{p['m']}" stroke="{INK}" stroke-width="2" />
  <circle cx="10" cy="36" r="6.5" fill="{p['a']}" {O} />"""
    leg = f"""
  <path d="M3 3 C3 0 19 0 19 3 L17 36 L5 36 Z" fill="{p['d']}" {O} />
  <path d="M15 2 L19 3 L17 36 L15 36 Z" fill="{p['e']}" />
  <path d="M3 34 L19 34 L20 46 C24 47 27 50 27 54 L27 57 L2 57 Z" fill="#4A3628" {O} />
  <path d="M2 55 L27 55" stroke="#2A1E16" stroke-width="2.5" />"""
    weapon = f"""
  <path d="M11 60 L9 30 C4 24 4 12 11 6 C18 12 18 24 13 30 Z" fill="#8A6440" {O} />
  <path d="M11 8 C16 13 16 24 12 30 L13 58" fill="none" stroke="#5A3C26" stroke-width="2" />
  <circle cx="8" cy="14" r="2" fill="{p['m']}" stroke="{INK}" stroke-width="1.2" />
  <circle cx="14" cy="20" r="2" fill="{p['m']}" stroke="{INK}" stroke-width="1.2" />
  <circle cx="9" cy="25" r="2" fill="{p['m']}" stroke="{INK}" stroke-width="1.2" />
  <rect x="8" y="58" width="6" height="16" rx="2" fill="#5A3C26" stroke="{INK}" stroke-width="2" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon=weapon)


def cultist(p):
    head = f"""
  <path d="M32 58 C16 58 8 46 10 30 C12 14 22 4 34 4 C46 4 56 14 56 30 C56 46 48 58 32 58 Z" fill="{p['d']}" {O} />
  <path d="M46 10 C54 18 57 32 53 44 C50 52 44 57 38 58 C47 48 50 28 46 10 Z" fill="{p['e']}" />
  <path d="M16 24 C18 14 24 8 32 7" fill="none" stroke="{p['f']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M24 44 C22 32 28 22 38 22 C48 22 52 32 50 44 C44 50 30 50 24 44 Z" fill="#0B0912" stroke="{INK}" stroke-width="2" />
  <ellipse cx="36" cy="34" rx="2.6" ry="2" fill="{p['g']}" />
  <ellipse cx="45" cy="34" rx="2.2" ry="1.8" fill="{p['g']}" />
  <circle cx="36" cy="34" r="6" fill="{p['g']}" opacity="0.25" />
  <circle cx="45" cy="34" r="5" fill="{p['g']}" opacity="0.25" />"""
    torso = f"""
  <path d="M14 4 C20 2 28 2 34 4 L44 50 C34 55 14 55 4 50 Z" fill="{p['d']}" {O} />
  <path d="M29 3 L34 4 L44 50 C40 52 36 53 32 53 C36 36 34 18 29 3 Z" fill="{p['e']}" />
  <path d="M16 8 L10 44" stroke="{p['f']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M24 6 L24 50" stroke="{p['k']}" stroke-width="3" />
  <path d="M18 20 L30 20 L24 30 Z" fill="{p['k']}" {O2} />
  <circle cx="24" cy="23" r="2" fill="{p['g']}" />
  <path d="M8 34 C16 37 32 37 40 34" fill="none" stroke="{p['k']}" stroke-width="3" />"""
    arm = f"""
  <path d="M4 5 C4 0 16 0 16 5 L18 30 L2 30 Z" fill="{p['d']}" {O} />
  <path d="M12 3 L16 5 L18 30 L13 30 Z" fill="{p['e']}" />
  <circle cx="10" cy="35" r="5" fill="#D8C8B8" {O} />"""
    leg = f"""
  <path d="M4 3 C4 0 18 0 18 3 L20 50 L2 50 Z" fill="{p['d']}" {O} />
  <path d="M14 2 L18 3 L20 50 L15 50 Z" fill="{p['e']}" />
  <path d="M3 50 L22 50 L24 56 L2 56 Z" fill="#2A2030" {O2} />"""
    weapon = f"""
  <rect x="9" y="14" width="4" height="62" rx="2" fill="#6A4A2E" stroke="{INK}" stroke-width="2" />
  <path d="M4 16 C4 6 18 6 18 16 C18 22 14 24 11 24 C8 24 4 22 4 16 Z" fill="{p['k']}" {O2} />
  <circle cx="11" cy="10" r="9" fill="{p['g']}" opacity="0.3" />
  <circle cx="11" cy="10" r="5.5" fill="{p['g']}" stroke="{INK}" stroke-width="2" />
  <circle cx="9.5" cy="8.5" r="1.8" fill="#FFFFFF" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon=weapon)


def golem(p):
    head = f"""
  <path d="M14 52 L12 20 L22 8 L44 8 L54 20 L52 52 Z" fill="{p['a']}" {O} />
  <path d="M44 8 L54 20 L52 52 L42 52 L44 20 Z" fill="{p['b']}" />
  <path d="M16 22 L24 11 L40 11" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M24 28 L34 28 L34 34 L24 34 Z M40 28 L48 28 L48 34 L40 34 Z" fill="#0B0912" />
  <rect x="26" y="29" width="6" height="4" fill="{p['g']}" />
  <rect x="41" y="29" width="6" height="4" fill="{p['g']}" />
  <path d="M20 42 L30 40 L36 44 M18 16 L24 22" stroke="{p['b']}" stroke-width="2" stroke-linecap="round" fill="none" />
  <path d="M22 46 C20 42 24 40 26 44" fill="{p['k']}" />"""
    torso = f"""
  <path d="M4 6 L44 6 L46 36 L38 50 L10 50 L2 36 Z" fill="{p['a']}" {O} />
  <path d="M36 6 L44 6 L46 36 L38 50 L32 50 L38 34 Z" fill="{p['b']}" />
  <path d="M7 10 L40 10" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M10 26 L22 30 L20 40 M28 16 L34 24 L30 32" stroke="{p['b']}" stroke-width="2" fill="none" stroke-linecap="round" />
  <circle cx="24" cy="24" r="6" fill="{p['g']}" stroke="{INK}" stroke-width="2" />
  <circle cx="24" cy="24" r="10" fill="{p['g']}" opacity="0.25" />
  <path d="M8 40 C12 36 14 42 10 44 Z M36 14 C40 12 42 16 38 18 Z" fill="{p['k']}" />"""
    arm = f"""
  <path d="M2 4 L18 4 L19 26 L1 26 Z" fill="{p['a']}" {O} />
  <path d="M14 4 L18 4 L19 26 L15 26 Z" fill="{p['b']}" />
  <path d="M0 27 L20 27 L19 42 L1 42 Z" fill="{p['a']}" {O} />
  <path d="M3 30 L16 30" stroke="{p['c']}" stroke-width="2" />"""
    leg = f"""
  <path d="M2 2 L22 2 L21 38 L3 38 Z" fill="{p['a']}" {O} />
  <path d="M17 2 L22 2 L21 38 L17 38 Z" fill="{p['b']}" />
  <path d="M0 38 L26 38 L27 56 L-1 56 Z" fill="{p['a']}" {O} />
  <path d="M2 42 L20 42" stroke="{p['c']}" stroke-width="2" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon="")


# ---------- beasts: Body 80x44 (centre), Head 48x44 (neck 10,28), Leg 18x36 (hip 9,4), Tail 38x22 (root 35,7)

def boar(p):
    body = f"""
  <path d="M6 22 C6 8 24 2 44 3 C60 4 74 8 76 20 C78 32 70 40 54 40 L24 40 C12 40 6 34 6 22 Z" fill="{p['a']}" {O} />
  <path d="M12 36 C24 40 50 40 66 36 C60 42 40 43 24 42 C18 42 14 40 12 36 Z" fill="{p['b']}" />
  <path d="M16 10 L22 2 L26 9 L32 1 L36 8 L42 0 L46 7 L52 1 L54 8 L60 3 L60 10" fill="{p['d']}" {O2} />
  <path d="M14 16 C22 10 32 8 42 8" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />"""
    head = f"""
  <path d="M4 30 C2 16 10 8 22 8 C32 8 40 14 44 22 L46 30 C44 36 36 38 28 38 C18 40 6 38 4 30 Z" fill="{p['a']}" {O} />
  <path d="M12 10 L14 2 L22 8 Z" fill="{p['b']}" {O2} />
  <ellipse cx="43" cy="29" rx="5" ry="6" fill="#D8A0A0" {O2} />
  <circle cx="42" cy="27" r="1.2" fill="{INK}" /><circle cx="44" cy="31" r="1.2" fill="{INK}" />
  <path d="M34 34 C38 32 40 26 38 20 C42 24 42 32 36 36 Z" fill="#F1E4C3" {O2} />
  <circle cx="28" cy="19" r="2.4" fill="{p['g']}" stroke="{INK}" stroke-width="1.4" />
  <path d="M22 16 L32 17" stroke="{INK}" stroke-width="2" stroke-linecap="round" />"""
    leg = f"""
  <path d="M3 2 L15 2 L13 28 L5 28 Z" fill="{p['a']}" {O} />
  <path d="M3 28 L15 28 L14 34 L4 34 Z" fill="#3A2C22" {O2} />"""
    tail = f"""
  <path d="M35 7 C28 4 22 10 16 8 C12 6 12 2 16 3" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round" />
  <path d="M35 7 C28 4 22 10 16 8 C12 6 12 2 16 3" fill="none" stroke="{p['a']}" stroke-width="2.5" stroke-linecap="round" />"""
    return dict(Body=body, Head=head, Leg=leg, Tail=tail)


def spider(p):
    body = f"""
  <ellipse cx="30" cy="22" rx="26" ry="19" fill="{p['a']}" {O} />
  <path d="M42 6 C54 12 56 30 44 38 C38 41 32 41 28 41 C40 34 46 20 42 6 Z" fill="{p['b']}" />
  <path d="M14 12 C20 7 28 5 36 6" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <path d="M24 13 L36 13 L31 22 L36 31 L24 31 L29 22 Z" fill="{p['g']}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round" />
  <circle cx="18" cy="24" r="1.6" fill="{p['f']}" /><circle cx="42" cy="20" r="1.4" fill="{p['f']}" /><circle cx="36" cy="34" r="1.2" fill="{p['f']}" />
  <ellipse cx="66" cy="24" rx="12" ry="10" fill="{p['a']}" {O} />"""
    head = f"""
  <path d="M4 28 C4 18 12 14 22 16 C30 18 34 24 32 32 C30 38 20 40 12 38 C6 36 4 32 4 28 Z" fill="{p['a']}" {O} />
  <circle cx="18" cy="24" r="3" fill="{p['g']}" /><circle cx="25" cy="23" r="2.6" fill="{p['g']}" />
  <circle cx="21" cy="29" r="2" fill="{p['g']}" /><circle cx="27" cy="28" r="1.8" fill="{p['g']}" />
  <path d="M28 34 C34 36 36 42 32 44 M22 36 C26 40 26 44 22 44" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round" />
  <path d="M28 34 C34 36 36 42 32 44 M22 36 C26 40 26 44 22 44" fill="none" stroke="{p['d']}" stroke-width="2" stroke-linecap="round" />"""
    leg = f"""
  <path d="M9 4 L2 14 L8 34" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round" />
  <path d="M9 4 L2 14 L8 34" fill="none" stroke="{p['a']}" stroke-width="4" stroke-linecap="round" stroke-linejoin="round" />
  <circle cx="2" cy="14" r="2.4" fill="{p['d']}" />"""
    tail = f"""
  <path d="M35 7 C30 10 26 14 20 14" fill="none" stroke="{p['f']}" stroke-width="1.4" opacity="0.8" />"""
    return dict(Body=body, Head=head, Leg=leg, Tail=tail)


# ---------- flyers: Body 34x40 (centre 17,20), Head 34x34 (neck 10,26), Wing 60x40 (root 55,8)

def ghost(p):
    """A hooded shroud trailing off in tatters, a hollow face with two lights in it and a ragged sleeve with a bony hand."""
    body = f"""
  <path d="M22 4 C36 4 44 14 42 28 C41 38 44 46 40 56 L34 50 L30 62 L24 52 L18 60 L14 50 L8 56 C4 46 6 38 6 28 C6 14 10 4 22 4 Z" fill="{p['a']}" {O} opacity="0.94" />
  <path d="M34 8 C42 16 42 28 40 36 C39 44 42 48 40 54 L34 48 C38 36 38 20 34 8 Z" fill="{p['b']}" />
  <path d="M12 12 C14 8 18 6 22 6" fill="none" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.8" />
  <path d="M12 24 C12 34 14 42 12 50 M22 26 C22 36 24 44 24 52" fill="none" stroke="{p['b']}" stroke-width="2" stroke-linecap="round" opacity="0.8" />"""
    head = f"""
  <path d="M6 30 C4 16 12 6 24 6 C36 6 42 16 40 30 C39 38 34 42 26 42 L14 42 C8 40 6 36 6 30 Z" fill="{p['a']}" {O} />
  <path d="M32 10 C40 16 42 28 38 36 C36 40 32 42 28 42 C36 34 38 20 32 10 Z" fill="{p['b']}" />
  <path d="M12 32 C10 22 16 14 26 14 C34 14 38 22 36 32 C34 38 28 40 24 40 C18 40 13 37 12 32 Z" fill="{INK}" />
  <ellipse cx="21" cy="25" rx="3" ry="3.6" fill="{p['g']}" /><ellipse cx="30" cy="25" rx="2.6" ry="3.2" fill="{p['g']}" />
  <circle cx="21" cy="24" r="1.2" fill="#FFFFFF" /><circle cx="30" cy="24" r="1" fill="#FFFFFF" />
  <ellipse cx="26" cy="34" rx="3.4" ry="2.6" fill="{p['b']}" />
  <path d="M12 10 C15 7 19 6 23 6" fill="none" stroke="#FFFFFF" stroke-width="2.4" stroke-linecap="round" opacity="0.8" />"""
    wing = f"""
  <path d="M46 6 C38 4 28 8 20 16 L14 24 L20 23 L16 30 L24 26 C32 22 40 16 46 6 Z" fill="{p['a']}" {O2} opacity="0.9" />
  <path d="M16 24 L8 26 M16 26 L9 31 M18 27 L13 34" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round" />
  <path d="M16 24 L8 26 M16 26 L9 31 M18 27 L13 34" fill="none" stroke="#E8DCC0" stroke-width="2" stroke-linecap="round" />"""
    return dict(Body=body, Head=head, Wing=wing)


def beetle(p):
    """A domed shell split along its back, six hooked legs under it, a horned head and a thin wing beating behind the shell."""
    legs = "".join(f'\n  <path d="M{x} 34 L{x + dx} 40 L{x + dx - 3} 46" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round" stroke-linejoin="round" />'
                   f'\n  <path d="M{x} 34 L{x + dx} 40 L{x + dx - 3} 46" fill="none" stroke="{p["d"]}" stroke-width="2.4" stroke-linecap="round" stroke-linejoin="round" />'
                   for x, dx in ((16, -4), (30, 2), (44, 6)))
    body = f"""{legs}
  <path d="M6 32 C4 18 16 6 32 5 C48 4 60 16 58 30 C52 36 14 37 6 32 Z" fill="{p['a']}" {O} />
  <path d="M46 8 C56 14 60 24 58 30 C52 34 40 36 30 36 C44 30 50 20 46 8 Z" fill="{p['b']}" />
  <path d="M8 31 C20 35 46 35 57 30 L56 34 C46 39 18 39 8 35 Z" fill="{p['d']}" stroke="{INK}" stroke-width="2" stroke-linejoin="round" />
  <path d="M10 30 C10 18 20 9 32 7" fill="none" stroke="{INK}" stroke-width="1.8" opacity="0.7" />
  <path d="M14 20 C18 13 24 10 30 9" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <circle cx="24" cy="22" r="2.2" fill="{p['g']}" opacity="0.9" /><circle cx="38" cy="16" r="1.8" fill="{p['g']}" opacity="0.9" /><circle cx="44" cy="26" r="1.6" fill="{p['g']}" opacity="0.9" />"""
    head = f"""
  <path d="M18 12 C22 4 28 0 32 2 C28 4 26 8 24 16 Z" fill="{p['d']}" {O2} />
  <path d="M20 28 L30 30 L26 34 Z" fill="{p['d']}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round" />
  <path d="M4 22 C4 14 10 10 16 11 C22 12 26 17 25 24 C24 30 18 33 12 32 C7 31 4 27 4 22 Z" fill="{p['d']}" {O} />
  <path d="M20 13 C25 17 26 25 21 30 C18 32 15 32 13 32 C20 27 22 19 20 13 Z" fill="{p['e']}" />
  <path d="M8 16 C10 13 13 12 16 12" fill="none" stroke="{p['f']}" stroke-width="2" stroke-linecap="round" />
  <circle cx="15" cy="19" r="2.6" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" /><circle cx="15.6" cy="19" r="1" fill="{INK}" />
  <path d="M12 12 C14 6 18 4 22 5" fill="none" stroke="{INK}" stroke-width="1.6" stroke-linecap="round" />"""
    wing = f"""
  <path d="M55 8 C46 4 32 6 24 14 C32 15 40 18 46 24 C50 18 53 13 55 8 Z" fill="#DCEAF4" {O2} opacity="0.42" />
  <path d="M52 9 C44 9 36 12 30 15 M50 12 C46 15 44 18 44 21" fill="none" stroke="#FFFFFF" stroke-width="1.2" opacity="0.8" />"""
    return dict(Body=body, Head=head, Wing=wing)


# ---------- serpents: Segment 36x24, SegmentLine 40x28, Head 40x30 (neck 6,16), Tail 34x20 (root 31,10)

def worm(p):
    seg = f"""
  <ellipse cx="18" cy="12" rx="16" ry="10" fill="{p['a']}" />
  <path d="M6 6 C10 4 16 4 20 5" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M8 14 C14 19 24 19 30 14" fill="none" stroke="{p['b']}" stroke-width="2.5" />
  <path d="M26 3 L30 12 L26 21" fill="none" stroke="{p['b']}" stroke-width="2" />"""
    line = f"""<ellipse cx="20" cy="14" rx="19" ry="13" fill="{INK}" />"""
    head = f"""
  <path d="M4 16 C4 6 14 2 24 4 C32 6 38 10 38 16 C38 22 32 26 24 28 C14 30 4 26 4 16 Z" fill="{p['a']}" {O} />
  <ellipse cx="34" cy="16" rx="5" ry="10" fill="{p['d']}" {O2} />
  <path d="M31 8 L35 11 L31 13 M31 19 L35 21 L31 24" fill="#F1E4C3" stroke="{INK}" stroke-width="1.2" stroke-linejoin="round" />
  <ellipse cx="35" cy="16" rx="2" ry="5" fill="{INK}" />
  <path d="M10 8 C14 6 18 5 22 6" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <circle cx="22" cy="12" r="2" fill="{p['g']}" stroke="{INK}" stroke-width="1" />"""
    tail = f"""
  <path d="M31 10 C22 2 10 4 3 10 C10 16 22 18 31 10 Z" fill="{p['a']}" {O} />
  <path d="M8 12 C14 15 22 15 28 12" fill="none" stroke="{p['b']}" stroke-width="2" />"""
    return dict(Segment=seg, SegmentLine=line, Head=head, Tail=tail)


# ---------- blobs: Body 80x64 (base 40,61), Face 40x24 (centre)

def flame(p):
    body = f"""
  <path d="M40 62 C18 62 8 50 10 38 C12 28 18 24 18 14 C24 20 26 24 28 18 C30 10 34 6 38 0 C42 8 44 14 46 20 C50 14 52 10 54 4 C58 14 60 20 60 26 C66 22 68 18 70 14 C74 26 72 40 68 48 C64 58 54 62 40 62 Z" fill="{p['a']}" {O} />
  <path d="M40 58 C26 58 18 50 20 40 C22 32 28 30 30 22 C34 28 38 30 42 22 C46 30 52 30 56 26 C60 36 60 46 56 52 C52 58 48 58 40 58 Z" fill="{p['d']}" />
  <path d="M40 56 C32 56 28 50 30 44 C32 40 36 40 38 34 C42 40 46 40 48 38 C52 46 50 56 40 56 Z" fill="#FFF4D8" />"""
    face = f"""
  <ellipse cx="13" cy="10" rx="3.4" ry="4.6" fill="{INK}" /><ellipse cx="27" cy="10" rx="3.4" ry="4.6" fill="{INK}" />
  <circle cx="14" cy="8.6" r="1.3" fill="#FFFFFF" /><circle cx="28" cy="8.6" r="1.3" fill="#FFFFFF" />
  <path d="M14 18 Q20 23 26 18" fill="none" stroke="{INK}" stroke-width="2.4" stroke-linecap="round" />"""
    return dict(Body=body, Face=face)


def mimic(p):
    body = f"""
  <path d="M8 60 L8 30 L72 30 L72 60 Z" fill="{p['a']}" {O} />
  <path d="M60 30 L72 30 L72 60 L60 60 Z" fill="{p['b']}" />
  <path d="M8 30 C8 12 20 4 40 4 C60 4 72 12 72 30 L66 34 L60 28 L54 34 L48 28 L42 34 L36 28 L30 34 L24 28 L18 34 L12 28 Z" fill="{p['a']}" {O} />
  <path d="M14 24 C16 14 26 8 40 8" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <rect x="20" y="4" width="8" height="56" fill="{p['m']}" stroke="{INK}" stroke-width="2" />
  <rect x="52" y="4" width="8" height="56" fill="{p['m']}" stroke="{INK}" stroke-width="2" />
  <path d="M16 44 C28 52 52 52 64 44 C56 40 24 40 16 44 Z" fill="#8E2A36" {O2} />
  <path d="M32 44 C34 50 40 54 46 50" fill="none" stroke="#D9434E" stroke-width="3" stroke-linecap="round" />
  <path d="M12 34 L16 42 L20 35 M58 35 L62 42 L66 34" fill="#F1E4C3" stroke="{INK}" stroke-width="1.4" stroke-linejoin="round" />"""
    face = f"""
  <ellipse cx="11" cy="12" rx="5" ry="5" fill="{p['g']}" stroke="{INK}" stroke-width="2" /><ellipse cx="29" cy="12" rx="5" ry="5" fill="{p['g']}" stroke="{INK}" stroke-width="2" />
  <ellipse cx="12" cy="12" rx="1.6" ry="3.6" fill="{INK}" /><ellipse cx="30" cy="12" rx="1.6" ry="3.6" fill="{INK}" />"""
    return dict(Body=body, Face=face)


def wraps(x0, y0, x1, y1, n, colour):
    """Bandage lines across a part."""
    step = (y1 - y0) / n
    return "\n".join('  <path d="M%d %d L%d %d" stroke="%s" stroke-width="1.8" stroke-linecap="round" />' % (x0, y0 + i * step, x1, y0 + i * step + 3, colour) for i in range(1, n))


def mummy(p):
    head = f"""
  <rect x="25.5" y="44" width="13" height="14" rx="4" fill="{p['b']}" {O} />
  <path d="M32 48 C18 48 12 40 12 28 C12 16 20 8 32 8 C44 8 52 16 52 28 C52 40 46 48 32 48 Z" fill="{p['a']}" {O} />
  <path d="M44 12 C51 19 53 32 48 41 C45 45 40 47 36 48 C45 39 48 26 44 12 Z" fill="{p['b']}" />
{wraps(13, 10, 51, 46, 7, p['b'])}
  <path d="M26 26 L50 26 L50 33 L26 33 Z" fill="#0B0912" />
  <circle cx="34" cy="29.5" r="2.4" fill="{p['g']}" /><circle cx="44" cy="29.5" r="2.2" fill="{p['g']}" />
  <path d="M50 40 C56 44 58 50 56 56" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round" />
  <path d="M50 40 C56 44 58 50 56 56" fill="none" stroke="{p['a']}" stroke-width="2" stroke-linecap="round" />"""
    torso = f"""
  <path d="M12 6 C18 3 30 3 36 6 L40 46 C32 50 16 50 8 46 Z" fill="{p['a']}" {O} />
  <path d="M30 5 L36 6 L40 46 C37 48 34 49 31 49 C34 34 33 18 30 5 Z" fill="{p['b']}" />
{wraps(9, 6, 39, 48, 8, p['b'])}
  <path d="M14 30 L34 14" stroke="{p['k']}" stroke-width="3" />
  <circle cx="24" cy="22" r="3" fill="{p['k']}" stroke="{INK}" stroke-width="1.4" />"""
    arm = f"""
  <path d="M5 5 C5 1 15 1 15 5 L14 30 L6 30 Z" fill="{p['a']}" {O} />
{wraps(5, 5, 15, 30, 5, p['b'])}
  <circle cx="10" cy="35" r="5.5" fill="{p['a']}" {O} />"""
    leg = f"""
  <path d="M5 3 C5 0 17 0 17 3 L16 52 L6 52 Z" fill="{p['a']}" {O} />
{wraps(5, 3, 17, 52, 8, p['b'])}
  <path d="M4 52 L20 52 L22 57 L3 57 Z" fill="{p['b']}" {O2} />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon="")


def shroom(p):
    head = f"""
  <rect x="25" y="38" width="14" height="20" rx="5" fill="#E8DCC4" {O} />
  <path d="M4 40 C2 20 16 6 32 6 C48 6 62 20 60 40 Z" fill="{p['a']}" {O} />
  <path d="M46 10 C56 18 60 28 60 40 L48 40 C50 28 50 18 46 10 Z" fill="{p['b']}" />
  <path d="M12 26 C16 16 24 11 32 10" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <circle cx="20" cy="24" r="4" fill="{p['d']}" /><circle cx="36" cy="16" r="3.5" fill="{p['d']}" /><circle cx="46" cy="28" r="3" fill="{p['d']}" />
  <path d="M8 40 C20 44 44 44 56 40" fill="none" stroke="{p['b']}" stroke-width="2.5" />
  <circle cx="31" cy="48" r="1.8" fill="{INK}" /><circle cx="37" cy="48" r="1.6" fill="{INK}" />"""
    torso = f"""
  <path d="M14 6 C18 3 30 3 34 6 C40 18 40 36 34 46 C28 50 20 50 14 46 C8 36 8 18 14 6 Z" fill="#E8DCC4" {O} />
  <path d="M28 4 C32 5 34 6 34 6 C40 18 40 36 34 46 C32 48 30 49 28 49 C33 36 33 18 28 4 Z" fill="#C8B898" />
  <path d="M14 14 C12 24 12 32 14 40" fill="none" stroke="#FFFFFF" stroke-width="2.4" stroke-linecap="round" />
  <path d="M12 32 C20 36 28 36 36 32" fill="none" stroke="{p['d']}" stroke-width="3" />"""
    arm = f"""
  <path d="M7 4 C7 1 13 1 13 4 L13 30 L7 30 Z" fill="#E8DCC4" {O} />
  <path d="M6 30 C4 34 6 40 10 40 C14 40 16 34 14 30 Z" fill="{p['a']}" {O2} />"""
    leg = f"""
  <path d="M6 3 C6 0 16 0 16 3 L16 44 L6 44 Z" fill="#E8DCC4" {O} />
  <path d="M3 44 C3 40 19 40 19 44 L20 56 L2 56 Z" fill="{p['b']}" {O2} />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon="")


def imp(p):
    """A pot-bellied little devil: horns, a wide grin, clawed hands, goat legs on hooves and a tail ending in a spade."""
    head = f"""
  <path d="M18 18 C12 12 10 6 14 2 C16 7 22 10 26 12 Z M44 14 C48 9 51 5 50 2 C56 8 54 14 48 18 Z" fill="{p['d']}" {O2} />
  <rect x="25" y="42" width="14" height="14" rx="4" fill="{p['b']}" {O} />
  <path d="M32 46 C18 46 12 38 12 28 C12 17 21 11 32 11 C43 11 52 17 52 28 C52 38 46 46 32 46 Z" fill="{p['a']}" {O} />
  <path d="M45 15 C51 21 52 32 47 40 C44 43 40 45 36 46 C45 38 47 26 45 15 Z" fill="{p['b']}" />
  <path d="M18 22 C21 16 26 14 31 13" fill="none" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M10 24 L4 20 L10 30 Z" fill="{p['a']}" {O2} />
  <path d="M29 23 L37 27 M42 27 L50 23" stroke="{INK}" stroke-width="2.6" stroke-linecap="round" />
  <ellipse cx="35" cy="30" rx="3" ry="2.8" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" />
  <ellipse cx="45" cy="30" rx="2.8" ry="2.6" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" />
  <path d="M28 36 Q40 44 50 35 L48 39 L45 37.5 L43 41 L40 38.5 L37 41 L34 38.5 L31 40 Z" fill="#F1E4C3" stroke="{INK}" stroke-width="1.4" stroke-linejoin="round" />"""
    torso = f"""
  <path d="M6 36 C0 30 0 20 4 14 C2 10 4 6 8 8 C6 12 6 14 8 16 C4 22 4 30 9 34 Z" fill="{p['a']}" {O2} />
  <path d="M12 6 C18 2 32 2 36 6 C44 16 46 32 40 42 C32 48 16 48 9 42 C4 32 6 16 12 6 Z" fill="{p['a']}" {O} />
  <path d="M32 6 C40 16 42 30 38 40 C35 43 32 44 28 44 C36 34 36 18 32 6 Z" fill="{p['b']}" />
  <ellipse cx="24" cy="28" rx="9" ry="11" fill="{p['c']}" opacity="0.55" />
  <path d="M14 10 C12 18 12 26 13 32" stroke="{p['c']}" stroke-width="2.5" stroke-linecap="round" />
  <path d="M8 38 C16 44 32 44 41 38 L40 46 C30 51 18 51 9 46 Z" fill="{p['d']}" {O2} />"""
    arm = f"""
  <path d="M3 5 C3 0 17 0 17 5 L15 30 L5 30 Z" fill="{p['a']}" {O} />
  <path d="M13 4 L17 5 L15 30 L12 30 Z" fill="{p['b']}" />
  <path d="M4 29 C2 34 4 38 10 38 C16 38 18 34 16 29 Z" fill="{p['a']}" {O2} />
  <path d="M5 36 L3 42 M10 38 L10 43 M15 36 L17 42" stroke="{INK}" stroke-width="2.2" stroke-linecap="round" />"""
    leg = f"""
  <path d="M4 4 C4 0 22 0 22 4 C24 14 20 22 15 28 C17 36 19 42 18 48 L10 48 C8 42 7 36 8 28 C3 20 2 12 4 4 Z" fill="{p['a']}" {O} />
  <path d="M17 3 L22 4 C23 14 19 22 15 28 L13 27 C17 20 19 12 17 3 Z" fill="{p['b']}" />
  <path d="M7 48 L21 48 L22 56 L5 56 Z" fill="{p['d']}" {O2} />
  <path d="M13 49 L13 56" stroke="{INK}" stroke-width="1.6" />"""
    weapon = f"""
  <rect x="9.5" y="16" width="3" height="62" rx="1.5" fill="#3A2C22" stroke="{INK}" stroke-width="1.6" />
  <path d="M3 18 L3 4 L7 12 L11 2 L15 12 L19 4 L19 18 Z" fill="{p['m']}" stroke="{INK}" stroke-width="2" stroke-linejoin="round" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon=weapon)


def bear(p):
    body = f"""
  <path d="M4 26 C2 10 20 2 40 2 C60 2 78 10 76 26 C75 38 64 42 50 42 L28 42 C14 42 5 36 4 26 Z" fill="{p['a']}" {O} />
  <path d="M10 36 C26 42 54 42 70 34 C64 42 50 43 30 43 C20 43 14 41 10 36 Z" fill="{p['b']}" />
  <path d="M12 14 C22 6 34 5 44 5" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <path d="M56 8 C64 8 72 14 74 22" fill="none" stroke="{p['b']}" stroke-width="3" />"""
    head = f"""
  <circle cx="14" cy="8" r="6" fill="{p['a']}" {O2} />
  <path d="M4 28 C2 16 10 8 22 8 C32 8 38 14 42 22 L46 26 C46 32 40 36 32 36 C22 40 6 38 4 28 Z" fill="{p['a']}" {O} />
  <path d="M34 22 L46 26 C46 30 42 33 36 34 Z" fill="{p['d']}" />
  <ellipse cx="45" cy="25" rx="3" ry="2.4" fill="{INK}" />
  <circle cx="27" cy="18" r="2.4" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" />
  <path d="M30 34 L32 38 L34 34 M36 34 L38 37 L40 34" fill="#F1E4C3" stroke="{INK}" stroke-width="1" />"""
    leg = f"""
  <path d="M2 2 L16 2 L15 30 L3 30 Z" fill="{p['a']}" {O} />
  <path d="M1 30 L17 30 L17 35 L1 35 Z" fill="{p['b']}" {O2} />
  <path d="M4 35 L4 33 M9 35 L9 33 M14 35 L14 33" stroke="#F1E4C3" stroke-width="1.6" />"""
    tail = f"""<circle cx="33" cy="8" r="4.5" fill="{p['a']}" {O2} />"""
    return dict(Body=body, Head=head, Leg=leg, Tail=tail)


def salamander(p):
    body = f"""
  <path d="M4 24 C4 14 20 10 40 10 C60 10 76 14 76 24 C76 32 62 36 40 36 C20 36 4 32 4 24 Z" fill="{p['a']}" {O} />
  <path d="M8 30 C20 35 60 35 72 30 C66 36 50 37 40 37 C28 37 14 36 8 30 Z" fill="{p['d']}" />
  <path d="M14 14 L20 8 L24 13 L30 7 L34 12 L40 6 L44 12 L50 7 L54 12 L60 8 L64 14" fill="{p['k']}" {O2} />
  <circle cx="28" cy="22" r="2.6" fill="{p['b']}" /><circle cx="44" cy="20" r="3" fill="{p['b']}" /><circle cx="58" cy="23" r="2.4" fill="{p['b']}" />"""
    head = f"""
  <path d="M4 28 C4 20 12 16 22 16 C34 16 44 20 46 26 C46 32 38 36 24 36 C12 36 4 34 4 28 Z" fill="{p['a']}" {O} />
  <path d="M22 29 L46 27 C44 31 38 34 28 34 Z" fill="{p['d']}" />
  <circle cx="24" cy="21" r="3.6" fill="{p['g']}" stroke="{INK}" stroke-width="1.6" />
  <ellipse cx="25" cy="21" rx="1" ry="2.6" fill="{INK}" />
  <path d="M44 29 C48 30 48 34 44 34" fill="none" stroke="#D9434E" stroke-width="2" />"""
    leg = f"""
  <path d="M9 4 C2 10 2 20 6 28" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round" />
  <path d="M9 4 C2 10 2 20 6 28" fill="none" stroke="{p['a']}" stroke-width="5" stroke-linecap="round" />
  <path d="M2 30 L6 27 L12 31" fill="none" stroke="{INK}" stroke-width="2.4" stroke-linecap="round" />"""
    tail = f"""
  <path d="M36 6 C26 2 14 6 2 16 C16 14 28 14 36 10 Z" fill="{p['a']}" {O} />
  <path d="M20 6 L22 2 L26 6 M12 10 L14 6 L17 9" fill="{p['k']}" stroke="{INK}" stroke-width="1.4" />"""
    return dict(Body=body, Head=head, Leg=leg, Tail=tail)


def eye(p):
    body = f"""
  <circle cx="17" cy="20" r="15" fill="{p['a']}" {O} />
  <path d="M26 8 C32 14 33 26 26 33 C23 35 20 36 17 36 C26 28 29 18 26 8 Z" fill="{p['b']}" />
  <path d="M6 34 C4 38 6 40 8 38 M12 35 L11 40 M22 35 L23 40 M28 33 C30 37 28 39 26 38" fill="none" stroke="{p['b']}" stroke-width="2.4" stroke-linecap="round" />"""
    head = f"""
  <circle cx="16" cy="18" r="13" fill="#F1E4C3" {O} />
  <path d="M8 12 C10 14 9 18 12 20 M24 10 C22 13 24 16 21 18" fill="none" stroke="#D9434E" stroke-width="1" />
  <circle cx="19" cy="18" r="6.5" fill="{p['g']}" stroke="{INK}" stroke-width="1.6" />
  <circle cx="20" cy="18" r="3" fill="{INK}" />
  <circle cx="17" cy="15.5" r="1.8" fill="#FFFFFF" />
  <path d="M3 14 C8 6 24 6 29 14" fill="none" stroke="{p['a']}" stroke-width="3" />"""
    wing = f"""
  <path d="M55 8 C48 2 36 2 26 10 C30 14 32 20 30 28 C38 22 46 22 52 26 C52 18 54 12 55 8 Z" fill="{p['d']}" {O2} />
  <path d="M52 9 L34 14 M52 10 L40 22" stroke="{p['e']}" stroke-width="1.6" />"""
    return dict(Body=body, Head=head, Wing=wing)


def centipede(p):
    seg = f"""
  <ellipse cx="18" cy="11" rx="15" ry="9" fill="{p['a']}" />
  <path d="M6 6 C10 3 18 3 24 4" fill="none" stroke="{p['c']}" stroke-width="2.4" stroke-linecap="round" />
  <path d="M8 18 L4 24 M18 20 L18 24 M28 18 L32 24" stroke="{INK}" stroke-width="2.6" stroke-linecap="round" />
  <path d="M8 18 L5 22 M18 20 L18 23 M28 18 L31 22" stroke="{p['d']}" stroke-width="1.2" stroke-linecap="round" />"""
    line = f"""<ellipse cx="20" cy="13" rx="18" ry="12" fill="{INK}" />"""
    head = f"""
  <path d="M4 16 C4 8 12 4 22 6 C30 8 34 12 34 16 C34 22 28 26 20 26 C10 26 4 22 4 16 Z" fill="{p['a']}" {O} />
  <path d="M30 10 C36 6 40 10 38 14 M30 22 C36 26 40 22 38 18" fill="none" stroke="{INK}" stroke-width="3.4" stroke-linecap="round" />
  <path d="M30 10 C36 6 40 10 38 14 M30 22 C36 26 40 22 38 18" fill="none" stroke="{p['d']}" stroke-width="1.6" stroke-linecap="round" />
  <path d="M16 6 C14 0 8 -2 4 2 M20 6 C22 0 28 -2 32 0" fill="none" stroke="{INK}" stroke-width="2" />
  <circle cx="22" cy="13" r="2.2" fill="{p['g']}" />"""
    tail = f"""
  <path d="M31 10 C24 4 12 4 4 6 L2 2 M4 14 L2 18 C12 16 24 16 31 10" fill="{p['a']}" {O} />"""
    return dict(Segment=seg, SegmentLine=line, Head=head, Tail=tail)


def crystal(p):
    body = f"""
  <path d="M40 62 C20 62 8 54 10 46 C12 40 18 40 20 34 L16 12 L28 26 L32 2 L40 22 L50 4 L52 26 L64 12 L60 34 C64 40 70 42 70 48 C70 56 58 62 40 62 Z" fill="{p['a']}" {O} />
  <path d="M40 22 L50 4 L52 26 L64 12 L60 34 C64 40 70 42 70 48 C70 56 58 62 44 62 C56 54 58 40 52 30 Z" fill="{p['b']}" />
  <path d="M32 2 L30 24 M16 12 L24 30" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.9" />
  <path d="M16 50 C24 56 56 56 64 50" fill="none" stroke="{p['d']}" stroke-width="3" />"""
    face = f"""
  <path d="M8 8 L18 12 L8 16 Z M32 8 L22 12 L32 16 Z" fill="{p['g']}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round" />
  <path d="M14 20 L26 20" stroke="{INK}" stroke-width="2.4" stroke-linecap="round" />"""
    return dict(Body=body, Face=face)


def knight(p):
    head = f"""
  <rect x="25.5" y="44" width="13" height="14" rx="4" fill="{p['n']}" {O} />
  <path d="M14 46 L12 22 C12 12 22 6 32 6 C42 6 52 12 52 22 L54 46 C44 50 22 50 14 46 Z" fill="{p['m']}" {O} />
  <path d="M42 8 C50 12 52 18 52 22 L54 46 C50 48 46 49 42 49 C46 36 46 20 42 8 Z" fill="{p['n']}" />
  <path d="M18 20 C20 14 26 10 32 9" fill="none" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" />
  <path d="M26 26 L54 24 L54 30 L26 32 Z" fill="#0B0912" stroke="{INK}" stroke-width="1.6" />
  <circle cx="40" cy="28" r="2" fill="{p['g']}" /><circle cx="48" cy="27.5" r="1.8" fill="{p['g']}" />
  <path d="M30 38 L50 37 M32 42 L50 41" stroke="{p['n']}" stroke-width="2" />
  <path d="M30 8 C28 0 36 -4 42 2 C38 2 34 4 34 8 Z" fill="{p['d']}" {O2} />"""
    torso = f"""
  <path d="M8 6 C16 2 32 2 40 6 L42 40 C32 46 16 46 6 40 Z" fill="{p['m']}" {O} />
  <path d="M32 4 L40 6 L42 40 C38 43 34 44 31 44 C35 30 34 16 32 4 Z" fill="{p['n']}" />
  <path d="M12 10 L10 34" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.8" />
  <path d="M16 16 L32 16 L30 30 L24 34 L18 30 Z" fill="{p['d']}" {O2} />
  <path d="M24 18 V30 M19 23 H29" stroke="{p['k']}" stroke-width="2.4" />
  <path d="M5 38 L43 38 L44 44 L38 54 L30 46 L24 54 L18 46 L10 54 L4 44 Z" fill="{p['d']}" {O2} />"""
    arm = f"""
  <path d="M2 6 C2 -1 18 -1 18 6 L18 12 L2 12 Z" fill="{p['m']}" {O} />
  <path d="M5 12 L15 12 L14 28 L6 28 Z" fill="{p['n']}" {O} />
  <path d="M4 27 L16 27 L16 40 L4 40 Z" fill="{p['m']}" {O} />"""
    leg = f"""
  <path d="M4 3 C4 0 18 0 18 3 L17 36 L5 36 Z" fill="{p['n']}" {O} />
  <path d="M3 20 L19 20 L18 28 L4 28 Z" fill="{p['m']}" {O2} />
  <path d="M3 34 L19 34 L20 46 C24 47 27 50 27 54 L27 57 L2 57 Z" fill="{p['m']}" {O} />
  <path d="M2 55 L27 55" stroke="{p['n']}" stroke-width="2.5" />"""
    weapon = f"""
  <path d="M11 2 L16 12 L15 54 L7 54 L6 12 Z" fill="#D8D8E0" {O} />
  <path d="M11 4 L16 12 L15 54 L11 54 Z" fill="#A9A4C2" />
  <path d="M0 54 L22 54 L22 59 L0 59 Z" fill="{p['k']}" {O2} />
  <rect x="8" y="59" width="6" height="14" rx="2" fill="#5A3C26" stroke="{INK}" stroke-width="2" />
  <circle cx="11" cy="76" r="3.5" fill="{p['k']}" stroke="{INK}" stroke-width="2" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon=weapon)


def treant(p):
    head = f"""
  <path d="M6 34 C0 18 14 2 32 4 C50 2 64 18 58 34 C54 44 44 48 32 48 C20 48 10 44 6 34 Z" fill="{p['d']}" {O} />
  <circle cx="14" cy="18" r="9" fill="{p['f']}" {O2} /><circle cx="34" cy="10" r="10" fill="{p['f']}" {O2} /><circle cx="52" cy="20" r="9" fill="{p['e']}" {O2} />
  <path d="M20 30 C20 24 44 24 44 30 L42 56 L22 56 Z" fill="{p['a']}" {O} />
  <path d="M36 26 C40 26 44 28 44 30 L42 56 L36 56 Z" fill="{p['b']}" />
  <ellipse cx="28" cy="36" rx="2.6" ry="3" fill="{p['g']}" /><ellipse cx="38" cy="36" rx="2.4" ry="2.8" fill="{p['g']}" />
  <path d="M27 46 Q33 43 39 46" fill="none" stroke="{INK}" stroke-width="2.4" stroke-linecap="round" />"""
    torso = f"""
  <path d="M10 4 L38 4 L42 46 C32 50 16 50 6 46 Z" fill="{p['a']}" {O} />
  <path d="M30 4 L38 4 L42 46 C38 48 34 49 30 49 C34 34 33 18 30 4 Z" fill="{p['b']}" />
  <path d="M16 8 L14 40 M24 10 L22 44 M32 12 L30 40" stroke="{p['b']}" stroke-width="2" fill="none" />
  <path d="M6 16 C2 12 4 6 10 8 M40 20 C46 16 46 10 40 10" fill="{p['f']}" stroke="{INK}" stroke-width="1.6" />"""
    arm = f"""
  <path d="M6 3 C6 0 14 0 14 3 L14 30 L6 30 Z" fill="{p['a']}" {O} />
  <path d="M6 30 L2 42 M10 30 L10 43 M14 30 L18 41" stroke="{INK}" stroke-width="4.5" stroke-linecap="round" />
  <path d="M6 30 L2 42 M10 30 L10 43 M14 30 L18 41" stroke="{p['a']}" stroke-width="2" stroke-linecap="round" />"""
    leg = f"""
  <path d="M4 2 L18 2 L18 44 C22 48 26 52 26 56 L2 56 C2 52 4 48 4 44 Z" fill="{p['a']}" {O} />
  <path d="M14 2 L18 2 L18 44 L14 44 Z" fill="{p['b']}" />
  <path d="M8 6 L8 40" stroke="{p['c']}" stroke-width="2" />"""
    return dict(Head=head, Torso=torso, Arm=arm, Leg=leg, Weapon="")


def scorpion(p):
    """Eight legs (two to a leg part), a flat plated back, two great pincers and a tail curled over the back to a sting."""
    plates = "".join(
        f'\n  <path d="M{x} {14 - k} C{x - 3} {20} {x - 3} {30} {x} {36 - k}" fill="none" stroke="{p["b"]}" stroke-width="2.4" stroke-linecap="round" />'
        for k, x in ((2, 22), (1, 32), (0, 42), (0, 52), (1, 62)))
    body = f"""
  <path d="M4 28 C4 18 18 12 40 12 C60 12 76 16 77 26 C78 34 62 38 40 38 C18 38 4 36 4 28 Z" fill="{p['a']}" {O} />
  <path d="M8 30 C18 35 60 36 76 28 C74 35 60 39 40 39 C20 39 8 36 8 30 Z" fill="{p['b']}" />{plates}
  <path d="M14 18 C24 14 38 13 52 14" fill="none" stroke="{p['c']}" stroke-width="3" stroke-linecap="round" />
  <circle cx="27" cy="22" r="1.6" fill="{p['c']}" /><circle cx="47" cy="21" r="1.6" fill="{p['c']}" />"""
    claw = lambda x, y, s, fill: f"""
  <path d="M{x} {y} C{x + 8 * s} {y - 10 * s} {x + 22 * s} {y - 10 * s} {x + 24 * s} {y - 2 * s} L{x + 14 * s} {y} L{x + 24 * s} {y + 3 * s} C{x + 20 * s} {y + 10 * s} {x + 6 * s} {y + 9 * s} {x} {y} Z" fill="{fill}" {O2} />"""
    head = f"""
  <path d="M18 34 C24 38 30 40 36 38" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" />
  <path d="M18 34 C24 38 30 40 36 38" fill="none" stroke="{p['b']}" stroke-width="3.6" stroke-linecap="round" />{claw(34, 38, 1.0, p['b'])}
  <path d="M4 26 C4 16 12 12 20 12 C28 12 34 18 34 26 C34 34 26 38 18 38 C10 38 4 34 4 26 Z" fill="{p['a']}" {O} />
  <path d="M28 16 C34 22 34 32 26 36 C22 38 18 38 16 38 C26 32 30 24 28 16 Z" fill="{p['b']}" />
  <path d="M10 18 C13 15 17 14 21 14" fill="none" stroke="{p['c']}" stroke-width="2.4" stroke-linecap="round" />
  <circle cx="18" cy="19" r="2.2" fill="{p['g']}" stroke="{INK}" stroke-width="1" /><circle cx="24" cy="19" r="2" fill="{p['g']}" stroke="{INK}" stroke-width="1" />
  <path d="M24 26 C30 22 34 22 38 24" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" />
  <path d="M24 26 C30 22 34 22 38 24" fill="none" stroke="{p['a']}" stroke-width="3.6" stroke-linecap="round" />{claw(36, 24, 1.1, p['a'])}
  <path d="M46 17 C50 16 54 17 56 20" fill="none" stroke="{p['c']}" stroke-width="1.8" stroke-linecap="round" />"""
    leg = f"""
  <path d="M28 8 L12 4 L3 34 M28 8 L44 4 L53 34" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round" />
  <path d="M28 8 L12 4 L3 34 M28 8 L44 4 L53 34" fill="none" stroke="{p['b']}" stroke-width="3" stroke-linecap="round" stroke-linejoin="round" />
  <path d="M13 7 L7 28 M43 7 L49 28" fill="none" stroke="{p['c']}" stroke-width="1.2" stroke-linecap="round" opacity="0.7" />
  <circle cx="12" cy="4.5" r="2" fill="{p['d']}" /><circle cx="44" cy="4.5" r="2" fill="{p['d']}" />"""
    spine = "M10 58 C2 48 0 34 6 22 C12 10 26 4 38 8 C46 11 50 18 48 26"
    beads = "".join(f'\n  <path d="{d}" fill="none" stroke="{p["b"]}" stroke-width="2" stroke-linecap="round" />'
                    for d in ("M2 46 L10 44", "M1 34 L10 35", "M5 22 L13 26", "M14 11 L18 18", "M27 5 L27 13", "M38 7 L36 15"))
    tail = f"""
  <path d="{spine}" fill="none" stroke="{INK}" stroke-width="13" stroke-linecap="round" />
  <path d="{spine}" fill="none" stroke="{p['a']}" stroke-width="8" stroke-linecap="round" />{beads}
  <path d="M4 40 C3 30 7 18 16 12" fill="none" stroke="{p['c']}" stroke-width="2" stroke-linecap="round" />
  <path d="M42 22 C50 18 58 22 56 30 C54 36 46 36 43 31 Z" fill="{p['d']}" {O2} />
  <path d="M50 35 C51 42 48 48 42 52 C44 46 44 40 45 35 Z" fill="{p['g']}" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round" />"""
    return dict(Body=body, Head=head, Leg=leg, Tail=tail)


def crow(p):
    """A bird side on: a round breast, a fanned tail, a hooked beak, a bright eye and wings whose long feathers are edged light."""
    body = f"""
  <path d="M8 24 L0 38 L8 35 L6 40 L14 36 Z" fill="{p['b']}" {O2} />
  <path d="M17 4 C28 4 32 14 31 24 C30 32 24 36 17 36 C10 36 4 32 3 24 C2 14 6 4 17 4 Z" fill="{p['a']}" {O} />
  <path d="M24 6 C30 12 31 20 30 26 C29 32 24 36 18 36 C26 28 27 16 24 6 Z" fill="{p['b']}" />
  <path d="M20 14 C24 16 26 22 24 28 M14 16 C18 18 20 24 18 30" fill="none" stroke="{p['c']}" stroke-width="1.6" stroke-linecap="round" opacity="0.8" />
  <path d="M9 10 C11 7 14 6 17 6" fill="none" stroke="{p['c']}" stroke-width="2.4" stroke-linecap="round" />
  <path d="M12 36 L10 40 M20 36 L22 40" stroke="{p['k']}" stroke-width="2.4" stroke-linecap="round" />"""
    head = f"""
  <circle cx="14" cy="18" r="12" fill="{p['a']}" {O} />
  <path d="M20 8 C26 12 27 22 22 28 C19 30 16 30 14 30 C21 24 23 14 20 8 Z" fill="{p['b']}" />
  <path d="M22 13 C28 13 34 16 35 20 C32 20 28 22 22 24 Z" fill="{p['k']}" stroke="{INK}" stroke-width="2" stroke-linejoin="round" />
  <path d="M22 19 L33 20" stroke="{INK}" stroke-width="1.2" />
  <circle cx="16" cy="15" r="3.4" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" /><circle cx="16.8" cy="15" r="1.4" fill="{INK}" />
  <circle cx="15.6" cy="14" r="0.8" fill="#FFFFFF" />
  <path d="M6 12 C7 9 9 7 12 7" fill="none" stroke="{p['c']}" stroke-width="2" stroke-linecap="round" />
  <path d="M6 10 L4 2 L10 8 L12 0 L14 8" fill="{p['a']}" stroke="{INK}" stroke-width="1.6" />"""
    wing = f"""
  <path d="M55 8 C46 4 30 6 18 16 L26 18 L16 24 L28 24 L22 32 L36 26 C44 22 52 16 55 8 Z" fill="{p['a']}" {O2} />
  <path d="M52 9 C44 8 34 12 26 16" fill="none" stroke="{p['c']}" stroke-width="1.8" />
  <path d="M26 18 L18 17 M28 24 L18 24 M36 26 L24 31" fill="none" stroke="{p['c']}" stroke-width="1.4" stroke-linecap="round" opacity="0.85" />"""
    return dict(Body=body, Head=head, Wing=wing)


def eel(p):
    seg = f"""
  <ellipse cx="18" cy="12" rx="16" ry="8" fill="{p['a']}" />
  <path d="M4 8 C10 5 20 4 28 6" fill="none" stroke="{p['c']}" stroke-width="2.2" stroke-linecap="round" />
  <path d="M6 16 C14 19 24 19 30 16" fill="none" stroke="{p['d']}" stroke-width="3" />
  <path d="M10 4 L14 -1 L20 4 L24 0 L28 5" fill="{p['k']}" stroke="{INK}" stroke-width="1.4" />"""
    line = f"""<ellipse cx="20" cy="14" rx="19" ry="11" fill="{INK}" />"""
    head = f"""
  <path d="M4 16 C4 8 12 4 22 6 C32 8 38 12 38 16 C38 20 32 24 22 26 C12 28 4 24 4 16 Z" fill="{p['a']}" {O} />
  <path d="M20 18 L38 16 C36 21 30 24 22 24 Z" fill="{p['d']}" />
  <circle cx="24" cy="12" r="3" fill="{p['g']}" stroke="{INK}" stroke-width="1.2" /><circle cx="24.6" cy="12" r="1.2" fill="{INK}" />
  <path d="M30 18 L32 21 L34 18" fill="#F1E4C3" stroke="{INK}" stroke-width="1" />
  <path d="M10 6 L8 0 L16 4" fill="{p['k']}" stroke="{INK}" stroke-width="1.4" />"""
    tail = f"""
  <path d="M31 10 C24 6 14 6 8 8 L2 0 L4 10 L2 20 L8 12 C14 14 24 14 31 10 Z" fill="{p['a']}" {O} />"""
    return dict(Segment=seg, SegmentLine=line, Head=head, Tail=tail)


def jelly(p):
    body = f"""
  <path d="M14 40 C14 46 12 54 16 60 M26 40 C24 48 28 54 24 62 M40 42 C40 50 38 56 42 62 M54 40 C56 48 52 54 56 61 M66 40 C66 46 68 54 64 60" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round" />
  <path d="M14 40 C14 46 12 54 16 60 M26 40 C24 48 28 54 24 62 M40 42 C40 50 38 56 42 62 M54 40 C56 48 52 54 56 61 M66 40 C66 46 68 54 64 60" fill="none" stroke="{p['d']}" stroke-width="2.4" stroke-linecap="round" />
  <path d="M8 40 C6 18 22 4 40 4 C58 4 74 18 72 40 C64 46 16 46 8 40 Z" fill="{p['a']}" {O} opacity="0.92" />
  <path d="M52 8 C66 16 72 28 72 40 C68 42 62 44 56 44 C62 32 60 18 52 8 Z" fill="{p['b']}" opacity="0.9" />
  <path d="M18 24 C20 16 28 10 38 9" fill="none" stroke="#FFFFFF" stroke-width="3.5" stroke-linecap="round" opacity="0.85" />
  <circle cx="30" cy="30" r="4" fill="{p['c']}" opacity="0.8" /><circle cx="50" cy="22" r="3" fill="{p['c']}" opacity="0.8" />"""
    face = f"""
  <circle cx="13" cy="10" r="3.6" fill="{INK}" /><circle cx="27" cy="10" r="3.6" fill="{INK}" />
  <circle cx="14" cy="8.8" r="1.3" fill="#FFFFFF" /><circle cx="28" cy="8.8" r="1.3" fill="#FFFFFF" />
  <ellipse cx="20" cy="18" rx="3" ry="2" fill="{INK}" />"""
    return dict(Body=body, Face=face)


# ---------- families: (plan, drawer, part frames, [(name, palette, note)], boss (name, palette, scale))

FRAMES = {
    "Head": (64, 64, (31, 57)), "Torso": (48, 56, (24, 48)), "Arm": (20, 44, (10, 5)), "Leg": (28, 60, (11, 4)), "Weapon": (22, 80, (11, 66)),
}
BEAST = {"Body": (80, 44, (40, 22)), "Head": (48, 44, (10, 28)), "Leg": (18, 36, (9, 4)), "Tail": (38, 22, (35, 7))}
FLYER = {"Body": (34, 40, (17, 20)), "Head": (34, 34, (10, 26)), "Wing": (60, 40, (55, 8))}
SERPENT = {"Segment": (36, 24, (18, 12)), "SegmentLine": (40, 28, (20, 14)), "Head": (40, 30, (6, 16)), "Tail": (34, 20, (31, 10))}
BLOB = {"Body": (80, 64, (40, 61)), "Face": (40, 24, (20, 12))}
# a scorpion: pincers reach ahead of the head, each leg part is a pair, and the tail rises from the rump and curls over the back
# a beetle: the shell is wider than a flyer's body and sits behind the shoulder, so the head comes out at its front
BEETLE = dict(FLYER, Body=(64, 48, (40, 24)), Head=(36, 36, (4, 24)))
# a ghost: a shroud longer than a flyer's body, a hood that comes down over the shoulders and a sleeve for a wing
GHOST = dict(FLYER, Body=(48, 64, (24, 26)), Head=(46, 46, (12, 38)), Wing=(48, 36, (46, 6)))
SCORPION = dict(BEAST, Head=(64, 48, (8, 28)), Leg=(56, 38, (28, 8)), Tail=(60, 64, (10, 58)))

FAMILIES = [
    ("Goblin", "Biped", goblin, FRAMES, [
        ("Goblin", pal("#7BA84E", "#7A5234"), "a goblin cutpurse"),
        ("GoblinRaider", pal("#5E8A3A", "#4A4668", m="#C8CCD8"), "a goblin raider in dyed leather"),
        ("GoblinShaman", pal("#8AB060", "#6E2E5A", g="#B571F2", k="#B571F2"), "a goblin hedge-witch"),
    ], ("GoblinKing", pal("#6E9A44", "#8E2A36", m="#F2CF5B", g="#FFD37A", k="#F2CF5B"), 1.45)),
    ("Orc", "Biped", orc, FRAMES, [
        ("OrcBrute", pal("#7E8A5A", "#5A3C26"), "an orc brute"),
        ("OrcWarder", pal("#6A7A6A", "#4A4668", m="#C8CCD8"), "an orc gate-warder in iron"),
        ("OrcBerserker", pal("#9A7A5A", "#8E2A36", g="#FF5468"), "a red-eyed orc berserker"),
    ], ("OrcWarlord", pal("#5E6E46", "#2E2A3A", m="#F2CF5B", g="#FF5468"), 1.5)),
    ("Cultist", "Biped", cultist, FRAMES, [
        ("Cultist", pal("#6E5A8A", "#4A3A5E", g="#7BC950", k="#C8963E"), "a hooded cultist"),
        ("EmberAcolyte", pal("#8A4A3A", "#7A2E22", g="#FF9F38", k="#E8643C"), "an acolyte of the ember"),
        ("FrostSeer", pal("#4A6E8A", "#3A5A7A", g="#9CD4F0", k="#D8D8E0"), "a seer of the frost"),
    ], ("HighPriest", pal("#3A2E4A", "#2A2038", g="#FF5468", k="#F2CF5B"), 1.45)),
    ("Golem", "Biped", golem, FRAMES, [
        ("ClayGolem", pal("#A0704A", "#7A5234", g="#FFD37A", k="#5DBB63"), "a clay golem with moss in its seams"),
        ("StoneGolem", pal("#8A8494", "#5A5468", g="#4FA3F7", k="#5DBB63"), "a stone golem"),
        ("IronGolem", pal("#6A7080", "#4A4E5A", g="#FF9F38", k="#B07D4F"), "an iron golem, rust at its joints"),
    ], ("LavaColossus", pal("#3A3236", "#2A2226", g="#FFB040", k="#F0603A"), 1.6)),
    ("Boar", "Beast", boar, BEAST, [
        ("TuskBoar", pal("#7A5A44", "#4A3628"), "a tusked boar"),
        ("MudHog", pal("#6A5040", "#3A2C22", g="#FFD37A"), "a mud-caked hog"),
        ("FrostBoar", pal("#8A9AAE", "#DCEAF4", g="#4CB8E0"), "a boar with a frosted mane"),
    ], ("IronhideBoar", pal("#4A4A56", "#C8963E", g="#FF5468"), 1.5)),
    ("Spider", "Beast", spider, BEAST, [
        ("CaveSpider", pal("#4A4058", "#2E2838", g="#D9434E"), "a cave spider"),
        ("VenomSpider", pal("#3E5A3A", "#2A3A26", g="#9BE070"), "a venom spider"),
        ("SandSpider", pal("#B08A5A", "#7A5A36", g="#E8643C"), "a sand spider"),
    ], ("BroodMother", pal("#2E2238", "#5A2A4A", g="#FF5468"), 1.6)),
    ("Ghost", "Flyer", ghost, GHOST, [
        ("Wisp", pal("#C8D8E8", "#A0B4C8", g="#4FA3F7"), "a pale wisp"),
        ("Wraith", pal("#8A84A8", "#6A6490", g="#B571F2"), "a wraith"),
        ("Banshee", pal("#B8E0C8", "#88B8A0", g="#7BC950"), "a wailing banshee"),
    ], ("GraveLord", pal("#5A5078", "#3A3458", g="#FF5468"), 1.5)),
    ("Beetle", "Flyer", beetle, BEETLE, [
        ("DungBeetle", pal("#5A4A3A", "#3A2E24", g="#C8963E"), "a dung beetle"),
        ("JadeBeetle", pal("#3E8A5A", "#2A5A3E", g="#F2CF5B"), "a jade beetle"),
        ("FireBeetle", pal("#B04A2E", "#6A2A1A", g="#FFB040"), "a fire beetle"),
    ], ("ScarabQueen", pal("#2A6A8A", "#C8963E", g="#F2CF5B"), 1.55)),
    ("Worm", "Serpent", worm, SERPENT, [
        ("CaveWorm", pal("#B08A8A", "#8E2A36", g="#F1E4C3"), "a pale cave worm"),
        ("SandWorm", pal("#C8A062", "#8A5E36", g="#E8643C"), "a sand worm"),
        ("LavaWorm", pal("#5A3A36", "#E8643C", g="#FFB040"), "a worm that swims in lava"),
    ], ("DuneDevourer", pal("#A07A4A", "#5A1A1A", g="#FF5468"), 1.6)),
    ("Flame", "Blob", flame, BLOB, [
        ("Ember", pal("#E8643C", "#FF9F38"), "a living ember"),
        ("Blaze", pal("#D9434E", "#FFB040"), "a blaze"),
        ("Frostflame", pal("#4CB8E0", "#BDEBFF"), "a cold flame"),
    ], ("Inferno", pal("#B02A2A", "#F2CF5B"), 1.6)),
    ("Mimic", "Blob", mimic, BLOB, [
        ("Mimic", pal("#80583A", "#5A3C26", m="#7E8294", g="#F2CF5B"), "a chest that bites"),
        ("GildedMimic", pal("#8E3636", "#5A1A1A", m="#E0B048", g="#FF9F38"), "a gilded mimic"),
        ("FrostMimic", pal("#6E8AA6", "#4A5A7A", m="#DCEAF4", g="#4CB8E0"), "a mimic rimed with frost"),
    ], ("HoardMaw", pal("#3A2A22", "#1A120A", m="#F2CF5B", g="#FF5468"), 1.6)),
    ("Mummy", "Biped", mummy, FRAMES, [
        ("Mummy", pal("#D8CCA8", "#A89A78", g="#7BC950", k="#C8963E"), "a wrapped dead thing"),
        ("TombGuard", pal("#C8B890", "#8A7A5A", g="#4CB8E0", k="#4CB8E0"), "a tomb guard in old linen"),
        ("SandMummy", pal("#D8B478", "#A07A44", g="#E8643C", k="#F2CF5B"), "a mummy of the sands"),
    ], ("PharaohOfDust", pal("#E8DCC0", "#C8963E", g="#FF5468", k="#F2CF5B"), 1.5)),
    ("Shroom", "Biped", shroom, FRAMES, [
        ("Toadstool", pal("#C24A3A", "#F1E4C3"), "a walking toadstool"),
        ("GlowCap", pal("#3FA8B8", "#BDEBFF", g="#9CD4F0"), "a cap that glows in the dark"),
        ("SporeLord", pal("#8A5AB0", "#E0C8F0"), "a puffball that sheds spores"),
    ], ("MyceliumKing", pal("#6A3A2A", "#F2CF5B", k="#F2CF5B"), 1.6)),
    ("Imp", "Biped", imp, FRAMES, [
        ("Imp", pal("#C8503A", "#3A2A22", m="#A9A4C2", g="#FFD37A"), "an imp with a fork"),
        ("FrostImp", pal("#5A8AC8", "#2A3A5A", m="#DCEAF4", g="#BDEBFF"), "a frost imp"),
        ("ShadeImp", pal("#5A4A6E", "#1E1828", m="#8A84A8", g="#B571F2"), "a shade imp"),
    ], ("ArchFiend", pal("#8E1E2A", "#1A1014", m="#F2CF5B", g="#FFB040", k="#F2CF5B"), 1.6)),
    ("Bear", "Beast", bear, BEAST, [
        ("CaveBear", pal("#6A4A34", "#B08A6A"), "a cave bear"),
        ("SnowBear", pal("#E0E8F0", "#A0B0C8", g="#4CB8E0"), "a white bear of the snow"),
        ("MossBear", pal("#4E6A3A", "#8AA060", g="#F2CF5B"), "a bear grown over with moss"),
    ], ("ElderUrsa", pal("#3A2A22", "#C8963E", g="#FF5468"), 1.5)),
    ("Salamander", "Beast", salamander, BEAST, [
        ("Newt", pal("#5DBB63", "#F2CF5B", g="#F2CF5B", k="#3E8A44"), "a cave newt"),
        ("Salamander", pal("#E8643C", "#FFB040", g="#FFD37A", k="#8E2A36"), "a fire salamander"),
        ("Basilisk", pal("#5A6A4A", "#B0A070", g="#D9434E", k="#3A4A2A"), "a basilisk with a stone stare"),
    ], ("MagmaDrake", pal("#3A2A2A", "#F0603A", g="#FFB040", k="#F0603A"), 1.6)),
    ("Eye", "Flyer", eye, FLYER, [
        ("Watcher", pal("#8A5A8A", "#6A4A6A", g="#4FA3F7"), "a floating watcher"),
        ("Glare", pal("#8A3A3A", "#5A2A2A", g="#FF9F38"), "a glaring eye"),
        ("DeepEye", pal("#2A4A6A", "#1A3050", g="#7BC950"), "an eye from the deep"),
    ], ("AllSeer", pal("#4A2A5A", "#C8963E", g="#FF5468", k="#F2CF5B"), 1.6)),
    ("Centipede", "Serpent", centipede, SERPENT, [
        ("Centipede", pal("#8A4A2A", "#E8C890", g="#F2CF5B"), "a centipede"),
        ("Venomlegs", pal("#3E5A3A", "#B8E090", g="#9BE070"), "a venomous crawler"),
        ("IceCrawler", pal("#6A8AB0", "#DCEAF4", g="#BDEBFF"), "a crawler of the ice"),
    ], ("Thousandfoot", pal("#4A1A1A", "#F2CF5B", g="#FF5468", k="#F2CF5B"), 1.6)),
    ("Crystal", "Blob", crystal, BLOB, [
        ("Shardling", pal("#7FB4DE", "#4A7AA6", g="#FFFFFF"), "a living shard of ice"),
        ("Amethyst", pal("#B571F2", "#6E3AA0", g="#FFD37A"), "a crystal that hums"),
        ("Obsidian", pal("#3A3448", "#E8643C", g="#FFB040"), "a shard of black glass"),
    ], ("CrystalHeart", pal("#4FA3F7", "#F2CF5B", g="#FF5468", k="#F2CF5B"), 1.6)),

    ("Knight", "Biped", knight, FRAMES, [
        ("FallenKnight", pal("#5A5468", "#4A4668", m="#A9A4B4", g="#4FA3F7", k="#C8963E"), "a fallen knight in dented plate"),
        ("RustKnight", pal("#7A5040", "#6A3A2A", m="#A0704A", g="#FF9F38", k="#8A8EA0"), "a knight gone to rust"),
        ("GildedKnight", pal("#6A5A2A", "#2A4A8A", m="#E0B048", g="#FFFFFF", k="#D8D8E0"), "a gilded guard of the court"),
    ], ("BlackPaladin", pal("#1E1A26", "#5A1A2A", m="#4A4656", g="#FF5468", k="#F2CF5B"), 1.5)),
    ("Treant", "Biped", treant, FRAMES, [
        ("Sapling", pal("#8A6440", "#5E8A3A", g="#F2CF5B"), "a walking sapling"),
        ("Oakheart", pal("#6A4A2E", "#3E7434", g="#7BC950"), "an old oak that walks"),
        ("Deadwood", pal("#5A5048", "#6A5A3A", g="#B571F2"), "a dead tree that walks"),
    ], ("ElderTreant", pal("#4A3422", "#2E6A2E", g="#FFD37A", k="#F2CF5B"), 1.6)),
    ("Scorpion", "Beast", scorpion, SCORPION, [
        ("Scorpion", pal("#B07A44", "#7A5232", g="#E8643C"), "a desert scorpion"),
        ("Deathstalker", pal("#3A3448", "#24202E", g="#9BE070"), "a black scorpion"),
        ("EmberTail", pal("#A03A2A", "#5A1A12", g="#FFB040"), "a scorpion with a burning tail"),
    ], ("SandEmperor", pal("#D0A060", "#5A3A1A", g="#FF5468", k="#F2CF5B"), 1.6)),
    ("Crow", "Flyer", crow, FLYER, [
        ("Crow", pal("#3A3650", "#24202E", g="#F2CF5B", k="#C8963E"), "a carrion crow"),
        ("Harrier", pal("#7A5A3A", "#5A3E26", g="#FF9F38", k="#F2CF5B"), "a brown harrier"),
        ("SnowOwl", pal("#E0E8F0", "#A0B0C8", g="#F2CF5B", k="#8A8070"), "a snow owl"),
    ], ("StormRoc", pal("#3A4A6A", "#2A3450", g="#9CD4F0", k="#F2CF5B"), 1.6)),
    ("Eel", "Serpent", eel, SERPENT, [
        ("MireEel", pal("#4E6A4A", "#B8C890", g="#F2CF5B", k="#3A5A36"), "an eel of the mire"),
        ("SparkEel", pal("#2A5A8A", "#9CD4F0", g="#F2CF5B", k="#F2CF5B"), "an eel that sparks"),
        ("MagmaEel", pal("#3A2A2A", "#E8643C", g="#FFB040", k="#F0603A"), "an eel of molten rock"),
    ], ("AbyssSerpent", pal("#1E2A4A", "#4CB8E0", g="#FF5468", k="#F2CF5B"), 1.6)),
    ("Jelly", "Blob", jelly, BLOB, [
        ("Jelly", pal("#9CD4F0", "#4CB8E0"), "a floating jelly"),
        ("PinkJelly", pal("#F0A0C8", "#D060A0"), "a pink jelly"),
        ("GloomJelly", pal("#6A5A9A", "#3A2A6A"), "a gloom jelly"),
    ], ("JellyMatriarch", pal("#4FA3F7", "#F2CF5B", k="#F2CF5B"), 1.6)),

]


FLYER_SCALE = 1.3

MODEL = ('<!-- %s. The figure is drawn facing right; the model turns it to face West, and the game mirrors it for East. -->\n'
         '<Node name="%s">\n  <Rig name="Figure" skeleton="%sFigure" startAnimation="Stand01" scale="%s" />\n</Node>\n')

def skin_lines(plan, family, name):
    base = "Monster/%s" % name
    if plan == "Biped":
        lines = ["  Shadow Rig/FigureShadow pos=4,0", "  Leg %s_Leg" % base, "  Arm %s_Arm" % base, "  Torso %s_Torso" % base, "  Head %s_Head" % base]
        if family not in ("Golem", "Mummy", "Shroom", "Treant"):
            lines.append("  Weapon %s_Weapon rot=-90" % base)
        return lines
    if plan == "Beast":
        return ["  Shadow Rig/FigureShadow scale=1.3,1", "  Leg %s_Leg" % base, "  Body %s_Body" % base, "  Tail %s_Tail" % base, "  Head %s_Head" % base]
    if plan == "Flyer":
        return ["  Shadow Rig/FigureShadow scale=0.8", "  Wing %s_Wing" % base, "  Body %s_Body" % base, "  Head %s_Head" % base]
    if plan == "Serpent":
        return ["  Shadow Rig/FigureShadow scale=1.6,0.8 pos=-8,0", "  Tail %s_Tail" % base, "  Segment %s_Segment" % base, "  SegmentLine %s_SegmentLine" % base,
                "  Neck %s_Segment scale=0.85" % base, "  NeckLine %s_SegmentLine scale=0.85" % base, "  Head %s_Head" % base]
    return ["  Shadow Rig/FigureShadow scale=0.9", "  Body %s_Body" % base, "  Face %s_Face" % base]


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def crown(parts, plan, p):
    """A boss's trappings: a crown or horns on the head."""
    mark = f'  <path d="M18 12 L20 0 L26 8 L32 -2 L38 8 L44 0 L46 12 Z" fill="{p["k"]}" stroke="{INK}" stroke-width="2" stroke-linejoin="round" transform="translate(0 4)" />\n  <circle cx="32" cy="8" r="2.4" fill="{p["g"]}" />'
    if plan == "Biped":
        parts["Head"] = parts["Head"] + "\n" + mark
    elif plan in ("Beast", "Serpent"):
        parts["Head"] = parts["Head"] + f'\n  <path d="M14 10 C10 2 14 -2 20 0 C16 4 16 8 18 12 Z M24 10 C22 2 26 -2 32 0 C28 4 28 8 28 12 Z" fill="{p["k"]}" stroke="{INK}" stroke-width="1.8" />'
    elif plan == "Flyer":
        parts["Head"] = parts["Head"] + f'\n  <path d="M8 8 L10 0 L14 6 L18 -1 L22 6 L26 0 L27 8 Z" fill="{p["k"]}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round" />'
    else:
        parts["Body"] = parts["Body"] + f'\n  <path d="M26 14 L28 2 L34 10 L40 0 L46 10 L52 2 L54 14 Z" fill="{p["k"]}" stroke="{INK}" stroke-width="2" stroke-linejoin="round" />'
    return parts


def main():
    made = []
    for family, plan, drawer, frames, ranks, boss in FAMILIES:
        # a flyer's parts are small beside a walker's, so its ranks are shown larger to read as well at the same size
        rank_scale = FLYER_SCALE if plan == "Flyer" else 1.0
        members = [(n, p, note, rank_scale, False) for n, p, note in ranks] + [(boss[0], boss[1], "the boss of the %s kind" % family.lower(), boss[2], True)]
        for name, p, note, scale, is_boss in members:
            parts = drawer(p)
            if is_boss:
                parts = crown(parts, plan, p)
            for part, body in parts.items():
                if not body:
                    continue
                w, h, pivot = frames[part]
                write(os.path.join(ROOT, "content", "art", "Monster", "%s_%s.svg" % (name, part)), svg(w, h, "%s: %s" % (note, part.lower()), body))
                write(os.path.join(ROOT, "content", "art", "Monster", "%s_%s.json" % (name, part)), '{"pivot": [%d, %d]}\n' % pivot)
            rig = "# %s%s, on the %s body plan; drawn facing right, turned West by its model.\nplan %s\n\nskin %sFigure\n%s\n" % (
                note[0].upper(), note[1:], plan.lower(), plan, name, "\n".join(skin_lines(plan, family, name)))
            write(os.path.join(ROOT, "content", "rigs", name + "Figure.rig"), rig)
            model = MODEL % (note[0].upper() + note[1:], name, name, "-%s,%s" % (scale, scale) if scale != 1 else "-1,1")
            write(os.path.join(ROOT, "content", "screens", "Art", "Monster", name + ".xml"), model)
            made.append(name)
    print(len(made), "monsters")


if __name__ == "__main__":
    main()

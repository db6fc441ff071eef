"""Writes the sound recipes of the monsters and the skills (content/audio/Music/).  Each monster family and each unique boss
has a voice (a wave, a pitch, a filter and a noise of its own) heard in three clips: its attack (a swing and a cry), its
hit (a blow landing and a grunt) and its death (a long falling cry).  Each skill has a cast and a hit; each partner an attack
with its own weapon and the sound of that blow landing.
Run: python3 tools/art/sounds.py"""

import os

from bosses import BOSSES
from monsters import FAMILIES

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "audio", "Music")

# voice: (note, wave, lowpass, noise band, vibrato, what it sounds like)
VOICES = {
    "growl": (70, "saw", 900, 500, 0.3, "a low growl"),
    "squeak": (520, "square", 3200, 2400, 0.6, "a squeak"),
    "rattle": (240, "triangle", 2600, 3600, 0, "a dry rattle of bone"),
    "slime": (180, "sine", 1200, 700, 1.2, "a wet gulp"),
    "chime": (880, "triangle", 6000, 5000, 0, "a glassy ring"),
    "roar": (110, "saw", 1400, 900, 0.2, "a roar of fire"),
    "moan": (300, "sine", 2000, 1800, 0.8, "a hollow moan"),
    "chitter": (620, "square", 4200, 4200, 0, "a chitter of legs"),
    "creak": (130, "triangle", 1000, 600, 0.1, "a creak of wood"),
    "hiss": (200, "triangle", 2400, 5200, 0.2, "a hiss"),
    "clank": (160, "square", 1800, 2800, 0, "a clank of iron"),
    "caw": (700, "saw", 3400, 2600, 0.4, "a harsh caw"),
}
KIND = {
    "Goblin": "squeak", "Orc": "growl", "Cultist": "moan", "Golem": "creak", "Boar": "growl", "Spider": "chitter", "Ghost": "moan",
    "Beetle": "chitter", "Worm": "hiss", "Flame": "roar", "Mimic": "clank", "Mummy": "rattle", "Shroom": "slime", "Imp": "squeak",
    "Bear": "growl", "Salamander": "hiss", "Eye": "moan", "Centipede": "chitter", "Crystal": "chime", "Knight": "clank",
    "Treant": "creak", "Scorpion": "chitter", "Crow": "caw", "Eel": "hiss", "Jelly": "slime",
    "CandleWarden": "roar", "BoneMonarch": "rattle", "BullChief": "growl", "FrogHermit": "slime", "IceQueen": "chime",
    "ThornWitch": "moan", "SphinxOfSands": "growl", "MagmaHound": "roar", "MossTortoise": "creak", "LanternMoth": "chitter",
    "Gargoyle": "clank", "FrostWyrm": "hiss", "MudLeviathan": "slime", "WaxLord": "roar", "CauldronHeart": "slime",
}


# the figures drawn before the families, each its own kind
FIRST_FIGURES = {"BoneWarrior": "rattle", "CaveWolf": "growl", "CaveBat": "squeak", "SandViper": "hiss", "Slime": "slime"}


def write(name, text):
    with open(os.path.join(OUT, name + ".sfx"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def hz(v):
    return "%d" % round(v)


def monster(name, kind, boss):
    note, wave, low, band, vib, what = VOICES[kind]
    # bosses speak an octave's fifth lower and ring longer in their hall
    pitch = note * (0.66 if boss else 1.0)
    # only bosses ring in their hall; ordinary blows stay short and dry, so a busy fight does not smear
    room = "reverb size=0.5 damp=0.6 mix=0.2\n" if boss else ""
    who = ("the boss %s" if boss else "the %s kind") % name
    write("mon_%s_attack" % name, f"""// {who} attacks: a swing through the air, then {what} rising.
length 0.12
tone noise attack=0.02 decay=0.12 sustain=0 release=0.06 bandpass={hz(band)} q=0.9 gain=0.45
tone {hz(pitch)} wave={wave} attack=0.01 decay=0.14 sustain=0.3 release=0.12 sweep=4 sweepTime=0.12 vibrato={vib} vibratoRate=9 lowpass={hz(low)} gain=0.7 at=0.04
{room}""")
    write("mon_%s_hit" % name, f"""// {who} is hit: a blow lands and {what} is knocked out of it.
length 0.04
tone noise attack=0.001 decay=0.06 sustain=0 release=0.04 lowpass=900 gain=0.8
tone {hz(pitch * 1.25)} wave={wave} attack=0.004 decay=0.09 sustain=0 release=0.08 sweep=-5 sweepTime=0.1 lowpass={hz(low)} gain=0.55 at=0.01
{room}""")
    write("mon_%s_die" % name, f"""// {who} dies: {what} that falls away, and a last thump on the floor.
length {0.5 if boss else 0.32}
tone {hz(pitch)} wave={wave} attack=0.01 decay=0.3 sustain=0.5 release=0.3 sweep=-12 sweepTime={0.6 if boss else 0.4} vibrato={vib + 0.3} vibratoRate=6 lowpass={hz(low)} gain=0.7
tone noise attack=0.005 decay=0.12 sustain=0 release=0.1 lowpass=500 gain=0.7 at={0.55 if boss else 0.36}
{room}""")


# skill: (cast notes, cast wave, hit noise band, hit pitch, what)
SKILLS = {
    "UndeadBody": (("A3", "E3"), "sine", 600, "C3", "a grave chord and a heartbeat that will not stop"),
    "StrengthenSkill": (("C4", "G4"), "saw", 1200, "C5", "a rising brass swell"),
    "RegenerationSkill": (("E5", "G#5"), "triangle", 5000, "B5", "soft chimes like dew"),
    "HiddenHex": (("F#4", "C4"), "sine", 2200, "F#3", "a sour, sinking whisper"),
    "DimensionalGaze": (("A5", "E6"), "triangle", 6000, "A4", "a far ringing glass"),
    "ComicBreak": (("G3", "D4"), "square", 900, "G2", "a wind-up and a crash"),
    "SuckSkill": (("D4", "A3"), "saw", 1600, "D3", "a drawn breath that pulls in"),
    "SummonSoulClaw": (("B3", "F4"), "saw", 3600, "B2", "a shriek and raking claws"),
    "SunderBlow": (("E3", "B3"), "square", 700, "E2", "a heave and stone cracking"),
    "LastStand": (("C4", "C5"), "saw", 1000, "G3", "a battle cry and a shield's boom"),
    "SpiritStrike": (("G5", "D6"), "triangle", 4800, "G4", "a crackle of lightning"),
    "OutflankingTactics": (("A4", "E5"), "triangle", 4200, "A3", "quick steps and three cuts"),
    "FiveElements": (("C5", "E5"), "triangle", 3000, "G4", "five notes of five elements"),
    "FrenzySkill": (("D4", "A4"), "saw", 1400, "D3", "a roar that catches fire"),
    "ReductionDamage": (("F4", "C5"), "square", 1800, "F3", "a low ward humming shut"),
    "Resinification": (("Bb3", "F4"), "triangle", 1200, "Bb2", "a creak of setting amber"),
    "RationalEvaporation": (("E5", "B5"), "sine", 6500, "E5", "a cool hiss of rising mist"),
}


def skill(name, cast, wave, band, hit, what):
    a, b = cast
    write("skill_%s_cast" % name, f"""// {name} is cast: {what}.
length 0.14
tone {a} wave={wave} attack=0.02 decay=0.2 sustain=0.4 release=0.25 lowpass=4000 gain=0.55 detune=8
tone {b} wave={wave} attack=0.02 decay=0.25 sustain=0.3 release=0.3 lowpass=4500 gain=0.5 detune=8 at=0.1
tone noise attack=0.05 decay=0.2 sustain=0 release=0.15 bandpass={band} q=0.8 gain=0.2
reverb size=0.5 damp=0.5 mix=0.22
""")
    write("skill_%s_hit" % name, f"""// {name} lands: {what}, striking home.
length 0.05
tone noise attack=0.001 decay=0.08 sustain=0 release=0.06 bandpass={band} q=0.7 gain=0.7
tone {hit} wave={wave} attack=0.003 decay=0.15 sustain=0 release=0.12 sweep=-3 sweepTime=0.12 lowpass=3000 gain=0.6 at=0.005
reverb size=0.4 damp=0.5 mix=0.18
""")


# partner: (what the swing is, the swing's noise band, its tone, the tone's wave, the landing's noise band, what lands)
PARTNERS = {
    1: ("a steel blade whips past", 3200, "E5", "triangle", 2400, "a ringing cut"),
    2: ("a bowstring twangs", 1800, "A3", "triangle", 3600, "an arrow thudding home"),
    3: ("a spell sparkles off the staff", 6000, "C6", "sine", 5200, "a burst of sparks"),
    4: ("a fist snaps forward with a shout", 900, "G3", "square", 700, "a heavy punch"),
    5: ("a hooked line cracks like a whip", 2200, "G4", "square", 2800, "a hook biting in"),
    6: ("two knives flick out", 4400, "B5", "triangle", 4000, "two quick nicks"),
    7: ("a skillet swings round", 1200, "F4", "square", 1400, "a pan's clang"),
    8: ("a great cape sweeps and a blade falls", 1000, "D3", "saw", 900, "a crushing blow"),
}


def partner(n, what, band, tone, wave, land, lands):
    write("partner_%02d_attack" % n, f"""// partner {n} attacks: {what}.
length 0.1
tone noise attack=0.015 decay=0.1 sustain=0 release=0.06 bandpass={band} q=0.9 gain=0.5
tone {tone} wave={wave} attack=0.005 decay=0.12 sustain=0.2 release=0.1 sweep=3 sweepTime=0.08 lowpass=5000 gain=0.55 at=0.03
""")
    write("partner_%02d_hit" % n, f"""// partner {n}'s blow lands: {lands}.
length 0.04
tone noise attack=0.001 decay=0.06 sustain=0 release=0.05 bandpass={land} q=0.8 gain=0.75
tone {tone} wave={wave} attack=0.002 decay=0.08 sustain=0 release=0.06 sweep=-7 sweepTime=0.08 lowpass=3000 gain=0.45 at=0.005
""")


def main():
    count = 0
    for family, *_ in FAMILIES:
        monster(family, KIND[family], False)
        count += 3
    for name, kind in FIRST_FIGURES.items():
        monster(name, kind, False)
        count += 3
    for name, *_ in BOSSES:
        monster(name, KIND[name], True)
        count += 3
    for name, args in SKILLS.items():
        skill(name, *args)
        count += 2
    for n, args in PARTNERS.items():
        partner(n, *args)
        count += 2
    print(count, "sound recipes")


if __name__ == "__main__":
    main()

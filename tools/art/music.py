"""Composes the looping tunes (content/audio/Music/bgm_*.score): each has its key, mode, tempo, chord plan and instruments; the
melody walks the chord tones on strong beats with steps between, in four-bar phrases shaped A A' B A''.
Run: python3 tools/art/music.py"""

import os
import random

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
NAMES = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "G#", "A", "Bb", "B"]
MODES = {
    "major": [0, 2, 4, 5, 7, 9, 11], "minor": [0, 2, 3, 5, 7, 8, 10], "dorian": [0, 2, 3, 5, 7, 9, 10],
    "phrygian": [0, 1, 3, 5, 7, 8, 10], "lydian": [0, 2, 4, 6, 7, 9, 11], "harmonic": [0, 2, 3, 5, 7, 8, 11],
}
TOKENS = {4: "w", 3: "h.", 2: "h", 1.5: "q.", 1: "q", 0.5: "e", 0.25: "s"}
RHYTHMS = [[1, 1, 1, 1], [1.5, 0.5, 1, 1], [2, 1, 1], [1, 0.5, 0.5, 2], [0.5, 0.5, 1, 0.5, 0.5, 1], [1, 1, 2], [1.5, 0.5, 2]]
CALM = [[2, 2], [3, 1], [2, 1, 1], [1.5, 0.5, 2], [4]]
BUSY = [[0.5, 0.5, 0.5, 0.5, 1, 1], [0.5, 0.5, 1, 0.5, 0.5, 1], [1, 0.5, 0.5, 1, 1], [0.25, 0.25, 0.5, 1, 0.5, 0.5, 1]]

INSTRUMENTS = {
    "flute": "wave=triangle attack=0.06 decay=0.3 sustain=0.75 release=0.35 vibrato=0.12 vibratoRate=5 detune=6 lowpass=3000",
    "harp": "wave=triangle attack=0.003 decay=0.9 sustain=0 release=0.6 lowpass=2200",
    "pluck": "wave=saw attack=0.002 decay=0.35 sustain=0 release=0.2 lowpass=1600",
    "bell": "wave=sine attack=0.002 decay=1.2 sustain=0 release=0.8 detune=4",
    "brass": "wave=saw attack=0.04 decay=0.3 sustain=0.7 release=0.25 detune=8 lowpass=1800",
    "lead": "wave=square attack=0.01 decay=0.2 sustain=0.6 release=0.15 lowpass=2400",
    "reed": "wave=square attack=0.04 decay=0.3 sustain=0.7 release=0.3 vibrato=0.15 vibratoRate=5.5 lowpass=1800",
    "pad": "wave=saw attack=0.6 decay=1 sustain=0.7 release=1.2 detune=12 lowpass=900",
    "choir": "wave=triangle attack=0.5 decay=1 sustain=0.8 release=1 detune=10 vibrato=0.1 vibratoRate=4 lowpass=1400",
    "bass": "wave=triangle attack=0.02 decay=0.5 sustain=0.6 release=0.4 lowpass=500",
    "drum": "wave=sine sweep=-14 sweepTime=0.08 attack=0.001 decay=0.18 sustain=0 release=0.05",
    "hat": "wave=noise attack=0.001 decay=0.03 sustain=0 release=0.02 highpass=6000",
}

# name: (what it is for, key, mode, tempo, progression of degrees (one per bar, sixteen bars), lead, accompaniment, energy)
TUNES = {
    "bgm_Hub": ("the town between runs: warm and unhurried", "F", "major", 84, [1, 5, 6, 4, 1, 5, 4, 5, 6, 4, 1, 5, 4, 5, 1, 1], "flute", "harp", 1),
    "bgm_Base": ("the first halls: candle-lit, curious", "D", "dorian", 88, [1, 7, 4, 1, 1, 7, 4, 5, 3, 4, 1, 7, 4, 4, 5, 1], "reed", "harp", 1),
    "bgm_Brick": ("the red brick vaults: a steady tread", "E", "minor", 96, [1, 6, 3, 7, 1, 6, 4, 5, 6, 7, 1, 1, 6, 4, 5, 1], "pluck", "harp", 2),
    "bgm_Hole": ("the caves: low and dripping", "C", "minor", 78, [1, 1, 6, 6, 4, 4, 5, 5, 1, 1, 6, 7, 4, 5, 1, 1], "bell", "pad", 0),
    "bgm_King": ("the marble court: proud and hollow", "Bb", "lydian", 90, [1, 2, 1, 5, 4, 5, 1, 1, 6, 2, 5, 1, 4, 2, 5, 1], "brass", "harp", 1),
    "bgm_Mud": ("the mud warrens: a folk tune with wet feet", "A", "minor", 96, [1, 7, 6, 5, 1, 7, 6, 5, 4, 1, 4, 5, 1, 7, 5, 1], "pluck", "harp", 2),
    "bgm_Forest": ("the green deep: birdsong and old trees", "G", "major", 100, [1, 4, 1, 5, 6, 4, 2, 5, 1, 4, 6, 5, 4, 5, 1, 1], "flute", "harp", 1),
    "bgm_Desert": ("the buried sands: heat and distance", "D", "harmonic", 96, [1, 2, 1, 7, 1, 6, 5, 1, 4, 6, 5, 1, 6, 2, 5, 1], "reed", "pluck", 1),
    "bgm_Lava": ("the burning deep: driving and dangerous", "C#", "minor", 120, [1, 1, 6, 7, 1, 1, 6, 5, 4, 4, 1, 1, 6, 7, 5, 1], "lead", "pluck", 3),
    "bgm_Snow": ("the frozen halls: bells in the cold", "E", "minor", 76, [1, 6, 4, 5, 1, 6, 4, 7, 3, 6, 4, 5, 1, 4, 5, 1], "bell", "pad", 0),
    "bgm_Boss": ("a boss: urgent, heavy drums", "D", "minor", 132, [1, 1, 6, 7, 1, 1, 4, 5, 6, 6, 7, 7, 1, 4, 5, 1], "brass", "pluck", 3),
    "bgm_Arena": ("the arena: a crowd's rhythm", "A", "minor", 124, [1, 6, 7, 1, 1, 6, 7, 5, 4, 6, 7, 1, 4, 6, 5, 1], "lead", "pluck", 3),
    "bgm_Story": ("the story's pages: gentle and open", "F", "major", 70, [1, 6, 4, 5, 1, 6, 2, 5, 4, 1, 6, 5, 4, 4, 5, 1], "flute", "harp", 0),
    "bgm_Nervous": ("a trial fight: tense and quick", "B", "minor", 140, [1, 1, 2, 1, 1, 1, 6, 5, 1, 1, 2, 1, 6, 6, 5, 5], "lead", "pluck", 3),
    "bgm_Skill": ("the skill book: thoughtful", "C", "lydian", 80, [1, 2, 1, 5, 6, 2, 5, 1, 4, 2, 1, 5, 6, 2, 5, 1], "bell", "harp", 0),
}


def note_name(midi):
    return "%s%d" % (NAMES[midi % 12], midi // 12 - 1)


class Key:
    def __init__(self, root, mode):
        self.root = NAMES.index(root) + 60
        self.steps = MODES[mode]

    def degree(self, d, octave=0):
        """The pitch of a scale degree counted from 1, any number of steps up or down."""
        i = d - 1
        return self.root + self.steps[i % 7] + 12 * (i // 7 + octave)

    def chord(self, d, octave=0):
        return [self.degree(d, octave), self.degree(d + 2, octave), self.degree(d + 4, octave)]


def tokens(lengths):
    return [TOKENS[x] for x in lengths]


def melody_bar(rng, key, degree, last, rhythm, resolve=False):
    notes = []
    chord = [degree, degree + 2, degree + 4, degree + 7]
    for i, length in enumerate(rhythm):
        strong = i == 0 or length >= 2
        if resolve and i == len(rhythm) - 1:
            target = 8 if abs(last - 8) < abs(last - 1) else 1
        elif strong:
            target = min(chord, key=lambda c: abs(c - last) + abs(c - 5) * 0.4 + rng.random() * 2)
            while target - last > 4:
                target -= 7
            while last - target > 4:
                target += 7
        else:
            # steps lean back towards the middle of the range, so the line wanders but does not climb away
            steps = [-1, 1, -2, 2] + ([-1, -2] if last > 6 else [1, 2] if last < 3 else [])
            target = last + rng.choice(steps)
        target = max(0, min(9, target))
        notes.append((target, length))
        last = target
    return notes, last


def compose(name, spec):
    note, key_name, mode, tempo, prog, lead, accomp, energy = spec
    rng = random.Random(name)
    key = Key(key_name, mode)
    beats_needed = 46 * tempo / 60
    repeats = 1
    while 16 * 4 * repeats < beats_needed:
        repeats += 1
    bars = prog * repeats
    pool = CALM if energy == 0 else (BUSY if energy == 3 else RHYTHMS)
    # four phrase rhythms, reused so the tune has motifs: A A' B A''
    phrase = [rng.choice(pool) for _ in range(4)]
    b_phrase = [rng.choice(pool) for _ in range(4)]
    shape = [phrase, phrase, b_phrase, phrase]
    mel, last = [], 5
    for i, degree in enumerate(bars):
        p = shape[(i // 4) % 4]
        rhythm = p[i % 4]
        if i % 16 == 15:
            rhythm = [2, 2] if energy < 3 else [1, 1, 2]
        notes, last = melody_bar(rng, key, degree, last, rhythm, resolve=(i % 16 == 15))
        mel.append(" ".join("%s %s" % (note_name(key.degree(d, 0) + 12 * (0 if lead not in ("bell",) else 0)), t) for (d, _), t in zip(notes, tokens([n[1] for n in notes]))))
    arp = []
    for degree in bars:
        c = key.chord(degree, -1)
        if accomp == "pad":
            arp.append("%s w" % "+".join(note_name(x) for x in c))
        else:
            seq = [c[0], c[1], c[2], c[1] + 12 if False else c[0] + 12, c[2], c[1], c[2], c[1]] if energy < 3 else [c[0], c[2], c[0] + 12, c[2]] * 2
            arp.append(" ".join("%s e" % note_name(x) for x in seq))
    bass = []
    for degree in bars:
        r = key.degree(degree, -2)
        if energy >= 2:
            bass.append("%s q %s q %s q %s q" % (note_name(r), note_name(r + 12), note_name(r + 7), note_name(r + 12)))
        else:
            bass.append("%s h %s h" % (note_name(r), note_name(r + 7)))
    pad = ["%s w" % "+".join(note_name(x) for x in key.chord(d, -1)) for d in bars]
    out = ["// The tune for %s: %s %s, %d bars, looping." % (note, key_name, mode, len(bars)), "tempo %d" % tempo, "meter 4", ""]
    used = {lead, accomp, "bass", "pad" if accomp != "pad" else "choir"}
    if energy == 3:
        used |= {"drum", "hat"}
    for inst in sorted(used):
        out.append("instrument %s %s" % (inst, INSTRUMENTS[inst]))
    out.append("")

    def voice(title, inst, gain, lines, gate=None):
        out.append("voice %s %s gain=%s%s" % (title, inst, gain, "" if gate is None else " gate=%s" % gate))
        for k in range(0, len(lines), 4):
            out.append(" | ".join(lines[k : k + 4]) + " |")
        out.append("")

    voice("melody", lead, 0.85, mel)
    voice("accompaniment", accomp, 0.3 if accomp != "pad" else 0.28, arp, gate=1 if accomp == "pad" else None)
    voice("bass", "bass", 0.5, bass)
    voice("pad", "pad" if accomp != "pad" else "choir", 0.22, pad, gate=1)
    if energy == 3:
        voice("drum", "drum", 0.7, ["C2 q C2 e C2 e G2 q C2 q"] * len(bars))
        voice("hat", "hat", 0.18, ["C6 e C6 e C6 e C6 e C6 e C6 e C6 e C6 e"] * len(bars))
    beat = 60 / tempo
    out.append("echo delay=%s feedback=0.25 mix=0.15" % ("%.4f" % (beat * 0.75)))
    out.append("reverb size=0.6 damp=0.5 mix=0.22")
    with open(os.path.join(ROOT, "content", "audio", "Music", name + ".score"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write("\n".join(out) + "\n")
    return len(bars) * 4 * beat


if __name__ == "__main__":
    for name, spec in TUNES.items():
        print(name, "%.1f s" % compose(name, spec))

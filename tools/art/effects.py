"""Draws the effect sprites of skills, buffs, traps and explore actions (content/art/Effect/, 128 x 128) and writes one
one-shot effect per skill behaviour, buff kind, trap and explore action (content/screens/Art/Effect/fx_skill_*, fx_buff_*,
fx_trap_*, fx_explore_*).  Run: python3 tools/art/effects.py"""

import math
import os

from prefabs import effect
from svg import Svg, darker, f, lighter, pts

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art", "Effect")
INK = "#14121F"
CANDLE, BRASS, EMBER = "#FFD37A", "#C8963E", "#E8643C"


def sprite(name, note, draw):
    s = Svg(128, 128, note)
    draw(s)
    s.save(os.path.join(ART, name + ".svg"))


def star_points(cx, cy, r1, r2, n, rot=-math.pi / 2):
    return [(cx + math.cos(rot + math.pi * i / n) * (r1 if i % 2 == 0 else r2), cy + math.sin(rot + math.pi * i / n) * (r1 if i % 2 == 0 else r2)) for i in range(2 * n)]


def halo(s, colour, strength=0.6):
    s.circle(64, 64, 62, s.radial([(0, colour, strength), (1, colour, 0)]))


def draw_bolt(s):
    halo(s, "#F2CF5B", 0.45)
    p = [(72, 6), (34, 70), (60, 70), (48, 122), (96, 50), (68, 50), (84, 6)]
    s.poly(p, "#F2CF5B", stroke=INK, sw=4)
    s.poly([(74, 14), (46, 64), (58, 64)], "#FFFFFF", opacity=0.8)


def draw_leaf(s):
    halo(s, "#5DBB63", 0.4)
    d = "M20,108 C20,50 60,16 112,14 C112,70 76,108 20,108 Z"
    s.path(d, fill="#5DBB63", stroke=INK, sw=4)
    s.path("M20,108 C50,80 80,50 104,22", stroke="#2E6A34", sw=4)
    s.path("M44,84 L40,64 M60,68 L58,46 M74,54 L78,36 M52,76 L72,78 M66,62 L86,62", stroke="#2E6A34", sw=3)
    s.path("M34,86 C36,60 56,36 84,26", stroke="#B8F0A0", sw=3, opacity=0.8)


def draw_rock(s):
    halo(s, "#B07D4F", 0.4)
    ring = [(24, 84), (30, 42), (62, 20), (100, 34), (110, 74), (84, 106), (42, 108)]
    s.poly(ring, "#8A6040", stroke=INK, sw=4)
    s.poly([(62, 20), (100, 34), (110, 74), (84, 106), (70, 70)], "#6A4A30")
    s.poly([(30, 42), (62, 20), (70, 40), (40, 56)], "#C89A6A")
    s.path("M50,70 L64,80 L60,96 M82,52 L90,64", stroke=INK, sw=3)


def draw_drop(s):
    halo(s, "#4CB8E0", 0.4)
    d = "M64,8 C84,44 102,62 102,82 C102,104 84,120 64,120 C44,120 26,104 26,82 C26,62 44,44 64,8 Z"
    s.path(d, fill="#4CB8E0", stroke=INK, sw=4)
    s.path("M82,70 C92,86 88,104 70,110 C84,96 86,84 82,70 Z", fill="#2A7AA8")
    s.ellipse(48, 80, 8, 16, "#FFFFFF", opacity=0.8)


def draw_fireball(s):
    halo(s, EMBER, 0.5)
    d = "M64,6 C80,30 104,44 104,76 C104,102 86,120 64,120 C42,120 24,102 24,76 C24,58 34,46 42,36 C44,50 50,56 56,58 C52,40 56,22 64,6 Z"
    s.path(d, fill="#F0603A", stroke=INK, sw=4)
    s.path("M64,44 C74,60 88,70 86,88 C84,104 74,110 64,110 C52,110 42,102 42,88 C42,76 50,70 54,64 C56,74 60,76 64,78 C62,66 60,56 64,44 Z", fill=CANDLE)
    s.ellipse(62, 94, 8, 12, "#FFFFFF", opacity=0.85)


def draw_shield(s):
    halo(s, "#4FA3F7", 0.35)
    d = "M64,10 L108,26 V62 C108,92 88,110 64,120 C40,110 20,92 20,62 V26 Z"
    s.path(d, fill="#D8D8E0", stroke=INK, sw=4)
    s.path("M64,20 L98,32 V62 C98,86 82,100 64,108 C46,100 30,86 30,62 V32 Z", fill="#4FA3F7")
    s.path("M64,20 L64,108 M30,58 L98,58", stroke=BRASS, sw=6)
    s.path("M36,38 C44,32 54,28 60,26", stroke="#FFFFFF", sw=4, opacity=0.8)


def draw_heal(s):
    halo(s, "#7BC950", 0.5)
    s.path("M50,14 H78 V50 H114 V78 H78 V114 H50 V78 H14 V50 H50 Z", fill="#7BC950", stroke=INK, sw=4)
    s.path("M56,20 H72 V56 H56 Z", fill="#D8F8B8", opacity=0.8)
    s.path("M20,56 H56 V62 H20 Z", fill="#D8F8B8", opacity=0.8)


def draw_swirl(s):
    halo(s, "#B571F2", 0.45)
    for k, col in enumerate(("#6E3AA0", "#B571F2", "#E6C8FF")):
        r = 52 - k * 14
        d = "M%s,64 A%s,%s 0 1 1 64,%s A%s,%s 0 0 1 %s,%s" % (f(64 + r), f(r), f(r), f(64 - r), f(r * 0.6), f(r * 0.6), f(64 - r * 0.2), f(64 + r * 0.1))
        s.path(d, stroke=INK, sw=14 - k * 3)
        s.path(d, stroke=col, sw=8 - k * 2)
    s.circle(64, 64, 8, "#FFFFFF", stroke=INK, sw=3)


def draw_drain(s):
    halo(s, "#D9434E", 0.45)
    for k in range(3):
        a = k * 2 * math.pi / 3
        d = "M64,64 Q%s,%s %s,%s" % (f(64 + math.cos(a + 0.9) * 60), f(64 + math.sin(a + 0.9) * 60), f(64 + math.cos(a) * 56), f(64 + math.sin(a) * 56))
        s.path(d, stroke=INK, sw=14)
        s.path(d, stroke="#D9434E", sw=8)
    s.path("M64,40 C74,54 80,60 80,70 C80,80 72,86 64,86 C56,86 48,80 48,70 C48,60 54,54 64,40 Z", fill="#D9434E", stroke=INK, sw=4)
    s.ellipse(58, 70, 4, 7, "#FFFFFF", opacity=0.8)


def draw_claw(s):
    for k in range(3):
        x = 30 + k * 26
        d = "M%s,12 Q%s,64 %s,116" % (f(x + 20), f(x - 14), f(x))
        s.path(d, stroke=INK, sw=16)
        s.path(d, stroke="#D9434E", sw=10)
        s.path(d, stroke="#FFD0C8", sw=3)


def draw_bite(s):
    """Two rows of fangs meeting: the upper jaw from above, the lower from below, a red gleam where they close."""
    halo(s, "#D9434E", 0.35)
    for top in (True, False):
        y0, y1, sign = (14, 58, 1) if top else (114, 70, -1)
        gum = "M12,%d Q64,%d 116,%d L116,%d Q64,%d 12,%d Z" % (y0 + 22 * sign, y0 - 6 * sign, y0 + 22 * sign, y0 + 34 * sign, y0 + 8 * sign, y0 + 34 * sign)
        s.path(gum, fill="#8E2A36", stroke=INK, sw=4)
        for k, x in enumerate((22, 42, 64, 86, 106)):
            long = k in (1, 3)
            base = y0 + (30 if k in (0, 4) else 20) * sign if k != 2 else y0 + 16 * sign
            tip = y1 + (0 if long else -10 * sign)
            w = 9 if long else 7
            s.poly([(x - w, base), (x + w, base), (x, tip)], "#F1E4C3", stroke=INK, sw=3)
            s.path("M%s,%s L%s,%s" % (f(x - w / 2), f(base + 2 * sign), f(x - 1), f(tip - 8 * sign)), stroke="#FFFFFF", sw=2, opacity=0.8)
    s.ellipse(64, 64, 26, 4, "#FF5468", opacity=0.7)


def draw_skull(s):
    halo(s, "#7BC950", 0.35)
    s.path("M64,12 C92,12 108,32 108,56 C108,72 100,80 94,84 V104 H34 V84 C28,80 20,72 20,56 C20,32 36,12 64,12 Z", fill="#E8DCC0", stroke=INK, sw=4)
    s.path("M94,30 C104,42 106,60 100,74 C96,80 94,84 94,90 C88,70 96,48 94,30 Z", fill="#C8BC9C")
    s.ellipse(46, 60, 12, 14, "#1A1018")
    s.ellipse(82, 60, 12, 14, "#1A1018")
    s.circle(46, 62, 4, "#7BC950")
    s.circle(82, 62, 4, "#7BC950")
    s.path("M58,82 L64,72 L70,82 Z", fill="#1A1018")
    s.path("M48,104 V92 M64,104 V92 M80,104 V92", stroke=INK, sw=3)


def draw_arrow(colour, down=False):
    def draw(s):
        halo(s, colour, 0.4)
        p = [(64, 8), (112, 60), (84, 60), (84, 120), (44, 120), (44, 60), (16, 60)]
        if down:
            p = [(x, 128 - y) for x, y in p]
        s.poly(p, colour, stroke=INK, sw=4)
        inner = [(64, 22), (94, 54), (74, 54), (74, 110), (64, 110)]
        if down:
            inner = [(x, 128 - y) for x, y in inner]
        s.poly(inner, lighter(colour, 0.45), opacity=0.7)
    return draw


def draw_stun(s):
    s.ellipse(64, 64, 56, 22, "none", stroke=INK, sw=8)
    s.ellipse(64, 64, 56, 22, "none", stroke=CANDLE, sw=4)
    for k in range(3):
        a = k * 2 * math.pi / 3
        cx, cy = 64 + math.cos(a) * 56, 64 + math.sin(a) * 22
        s.poly(star_points(cx, cy, 20, 8, 5), "#F2CF5B", stroke=INK, sw=3)


def draw_bubble(s):
    halo(s, "#7BC950", 0.35)
    for cx, cy, r in ((50, 76, 30), (86, 50, 22), (88, 94, 14), (40, 30, 12)):
        s.circle(cx, cy, r, "#9BE070", stroke=INK, sw=4, opacity=0.95)
        s.circle(cx - r * 0.35, cy - r * 0.35, r * 0.25, "#FFFFFF", opacity=0.85)
    s.path("M38,80 L46,72 L54,80 L62,72", stroke="#3E7A34", sw=3)


def draw_gust(s):
    for k, (y, w) in enumerate(((30, 90), (60, 110), (92, 80))):
        d = "M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s" % (f(64 - w / 2), f(y), f(64), f(y - 20), f(64 + w / 2), f(y - 10), f(64 + w / 2 - 10), f(y + 8),
                                                          f(64 + w / 2 - 20), f(y + 20), f(64 + w / 2 - 34), f(y + 6), f(64 + w / 2 - 28), f(y))
        s.path(d, stroke=INK, sw=12)
        s.path(d, stroke="#DCEAF4", sw=6)


def draw_spike(s):
    for k, (x, h) in enumerate(((28, 70), (64, 110), (100, 76))):
        s.poly([(x - 16, 120), (x, 120 - h), (x + 16, 120)], "#D8D8E0", stroke=INK, sw=4)
        s.poly([(x, 120 - h), (x + 16, 120), (x + 4, 120)], "#8A8EA0")
    s.rect(6, 114, 116, 10, "#6A6690", rx=3, stroke=INK, sw=3)


def draw_eye(s):
    halo(s, "#B571F2", 0.45)
    s.path("M8,64 Q64,8 120,64 Q64,120 8,64 Z", fill="#F1E4C3", stroke=INK, sw=4)
    s.circle(64, 64, 26, "#B571F2", stroke=INK, sw=4)
    s.circle(64, 64, 12, INK)
    s.circle(56, 56, 6, "#FFFFFF")


def draw_rune(s):
    s.circle(64, 64, 56, "none", stroke=INK, sw=9)
    s.circle(64, 64, 56, "none", stroke=CANDLE, sw=4)
    s.circle(64, 64, 40, "none", stroke=BRASS, sw=3)
    s.poly(star_points(64, 64, 40, 16, 6), "none", stroke=CANDLE, sw=3)
    for k in range(8):
        a = k * math.pi / 4
        s.circle(64 + math.cos(a) * 48, 64 + math.sin(a) * 48, 4, "#FFFFFF")


def draw_coinbag(s):
    halo(s, "#F2CF5B", 0.4)
    s.path("M40,50 C16,70 20,118 64,118 C108,118 112,70 88,50 Z", fill="#B07D4F", stroke=INK, sw=4)
    s.path("M44,50 L40,30 L52,38 L64,26 L76,38 L88,30 L84,50 Z", fill="#B07D4F", stroke=INK, sw=4)
    s.rect(40, 46, 48, 8, "#D9434E", rx=3, stroke=INK, sw=3)
    s.circle(64, 86, 18, "#F2CF5B", stroke=INK, sw=4)
    s.path("M64,76 V96 M58,80 H68 M58,92 H70", stroke="#A8742C", sw=3)


def draw_shovel(s):
    s.open(transform="rotate(-35 64 64)")
    s.rect(58, 8, 12, 70, "#7A5234", rx=4, stroke=INK, sw=4)
    s.rect(48, 4, 32, 10, "#7A5234", rx=4, stroke=INK, sw=4)
    s.path("M40,78 H88 V96 C88,112 76,122 64,124 C52,122 40,112 40,96 Z", fill="#A9A4C2", stroke=INK, sw=4)
    s.path("M48,84 V100", stroke="#FFFFFF", sw=4, opacity=0.8)
    s.close()
    for x, y in ((20, 108), (104, 112), (30, 92)):
        s.circle(x, y, 8, "#8A6040", stroke=INK, sw=2.5)


def draw_feather(s):
    s.open(transform="rotate(30 64 64)")
    s.path("M64,6 C90,30 92,80 64,110 C36,80 38,30 64,6 Z", fill="#F1E4C3", stroke=INK, sw=4)
    s.path("M64,14 V122", stroke=INK, sw=3.5)
    for k in range(5):
        y = 30 + k * 14
        s.path("M64,%s L%s,%s M64,%s L%s,%s" % (f(y), f(80 - k), f(y - 8), f(y), f(48 + k), f(y - 8)), stroke="#D8C293", sw=2.5)
    s.close()


def draw_torchflare(s):
    halo(s, CANDLE, 0.6)
    s.rect(56, 64, 16, 56, "#7A5234", rx=4, stroke=INK, sw=4)
    s.rect(50, 58, 28, 12, BRASS, rx=3, stroke=INK, sw=3)
    s.path("M64,6 C82,26 88,40 80,54 C76,60 52,60 48,54 C40,40 46,26 64,6 Z", fill=EMBER, stroke=INK, sw=4)
    s.path("M64,24 C74,36 76,44 72,52 H56 C52,44 54,36 64,24 Z", fill=CANDLE)


def draw_heart(s):
    halo(s, "#FF5468", 0.4)
    s.path("M64,112 C28,84 12,62 14,42 C16,22 38,14 52,24 C58,28 62,34 64,38 C66,34 70,28 76,24 C90,14 112,22 114,42 C116,62 100,84 64,112 Z", fill="#FF5468", stroke=INK, sw=4)
    s.ellipse(40, 44, 8, 12, "#FFFFFF", opacity=0.7)


def draw_boot(s):
    for k in range(3):
        s.path("M%s,%s H%s" % (f(6), f(44 + k * 18), f(40 - k * 6)), stroke="#DCEAF4", sw=6)
    s.path("M52,10 H88 V70 L114,84 C120,90 118,108 110,110 H48 Z", fill="#7A5234", stroke=INK, sw=4)
    s.path("M52,10 H88 V22 H52 Z", fill=BRASS, stroke=INK, sw=3)
    s.path("M48,104 H112", stroke=INK, sw=4)
    s.path("M90,30 L76,84", stroke="#9A7250", sw=4)


SPRITES = {
    "fx_bolt": ("a gold lightning bolt", draw_bolt), "fx_leaf": ("a green leaf of the wood element", draw_leaf),
    "fx_rock": ("a lump of soil and stone", draw_rock), "fx_drop": ("a blue drop of water", draw_drop),
    "fx_fireball": ("a ball of fire", draw_fireball), "fx_shield": ("a blue shield with a brass cross", draw_shield),
    "fx_heal": ("a green healing cross", draw_heal), "fx_swirl": ("a violet hex swirl", draw_swirl),
    "fx_drain": ("a drop of life being drawn in", draw_drain), "fx_claw": ("three red claw marks", draw_claw),
    "fx_skull": ("a grinning skull with green eyes", draw_skull), "fx_arrow_up": ("a red arrow rising: stronger", draw_arrow("#D9434E")),
    "fx_arrow_up_blue": ("a blue arrow rising: harder", draw_arrow("#4FA3F7")), "fx_arrow_up_green": ("a green arrow rising: quicker", draw_arrow("#7BC950")),
    "fx_arrow_down": ("a grey arrow sinking: weaker", draw_arrow("#8A84A8", True)), "fx_stun": ("stars circling a dazed head", draw_stun),
    "fx_bubble": ("bubbles of poison", draw_bubble), "fx_gust": ("three curls of wind", draw_gust), "fx_spike": ("spikes out of a plate", draw_spike),
    "fx_eye": ("a violet eye that sees through walls", draw_eye), "fx_rune": ("a ring of runes", draw_rune), "fx_coinbag": ("a bag of coin", draw_coinbag),
    "fx_shovel": ("a spade in the dirt", draw_shovel), "fx_feather": ("a feather for a leap", draw_feather), "fx_torchflare": ("a torch flaring up", draw_torchflare),
    "fx_heart": ("a red heart of fondness", draw_heart), "fx_boot": ("a running boot", draw_boot),
    "fx_bite": ("two rows of fangs snapping shut", draw_bite),
}


def burst(name, note, main, second=None, glow="Effect/fx_glow", spin=0, rise=False, length=0.9):
    """The common shape of a one-shot: a glow swells under the main picture, which pops in, holds and fades; a second
    picture may ring or orbit it."""
    tracks = [
        '<Track path="Glow" property="scale" keys="0:0.3 0.25:1.1 %s:1.3" ease="OutQuad" />' % f(length),
        '<Track path="Glow" property="alpha" keys="0:0 0.15:0.8 %s:0" ease="linear" />' % f(length),
        '<Track path="Main" property="scale" keys="0:0.15 0.16:0.62 0.28:0.5 %s:0.52" ease="OutBack" />' % f(length),
        '<Track path="Main" property="alpha" keys="0:1 %s:1 %s:0" ease="linear" />' % (f(length * 0.65), f(length)),
    ]
    if spin:
        tracks.append('<Track path="Main" property="rotation" keys="0:0 %s:%d" />' % (f(length), spin))
    if rise:
        tracks.append('<Track path="Main" property="pos" keys="0:0,0 %s:0,0.7" ease="OutQuad" />' % f(length))
    renderers = [("Glow", glow, ""), ("Main", main, "")]
    if second:
        tracks += [
            '<Track path="Ring" property="scale" keys="0:0.2 %s:1.1" ease="OutQuad" />' % f(length * 0.7),
            '<Track path="Ring" property="alpha" keys="0:1 %s:0" ease="linear" />' % f(length * 0.7),
            '<Track path="Ring" property="rotation" keys="0:0 %s:-90" />' % f(length),
        ]
        renderers.insert(1, ("Ring", second, ""))
    effect(name, note, length, tracks, renderers)


def orbit(name, note, pictures, length=1.1):
    """Several pictures spin out from the middle on a wheel and fade: the five elements, a volley of blows."""
    n = len(pictures)
    tracks = ['<Track path="Wheel" property="rotation" keys="0:0 %s:200" ease="OutQuad" />' % f(length),
              '<Track path="Wheel" property="scale" keys="0:0.2 0.35:1 %s:1.2" ease="OutQuad" />' % f(length)]
    lines = []
    for i, pic in enumerate(pictures):
        a = 2 * math.pi * i / n
        x, y = math.cos(a) * 0.7, math.sin(a) * 0.7
        lines.append('    <SpriteRenderer name="P%d" sprite="%s" pos="%s,%s" scale="0.36" sortingOrder="%d" />' % (i, pic, f(x), f(y), 401 + i))
        tracks.append('<Track path="Wheel/P%d" property="alpha" keys="0:1 %s:1 %s:0" ease="linear" />' % (i, f(length * 0.7), f(length)))
    from prefabs import write
    ts = "\n".join("    " + t for t in tracks)
    write("Effect/" + name, note, """
<Node name="%s" with="Animator">
  <SpriteRenderer name="Glow" sprite="Effect/fx_glow" sortingOrder="400" />
  <Node name="Wheel">
%s
  </Node>
  <State name="%s" length="%s">
    <Track path="Glow" property="alpha" keys="0:0 0.2:0.8 %s:0" ease="linear" />
%s
  </State>
</Node>""" % (name, "\n".join(lines), name, f(length), f(length), ts))


def templates():
    E = "Effect/"
    # skills, by behaviour
    burst("fx_skill_UndeadBody", "Undying: a skull rises out of a ring of runes and the body will not fall.", E + "fx_skull", E + "fx_rune", rise=True, length=1.1)
    burst("fx_skill_StrengthenSkill", "Strengthen: a red arrow shoots up through a ring of light.", E + "fx_arrow_up", E + "fx_ring", rise=True)
    burst("fx_skill_RegenerationSkill", "Regeneration: a green cross swells and leaves swirl round it.", E + "fx_heal", E + "fx_leaf", length=1.1)
    burst("fx_skill_HiddenHex", "A hidden hex: a violet swirl winds tight and vanishes.", E + "fx_swirl", spin=-240)
    burst("fx_skill_DimensionalGaze", "The far gaze: an eye opens inside a ring of runes.", E + "fx_eye", E + "fx_rune", length=1.1)
    burst("fx_skill_ComicBreak", "A smashing blow: a star of impact and stars flying off.", E + "fx_impact", E + "fx_burst", length=0.6)
    burst("fx_skill_SuckSkill", "Drain: red streams curl into a drop of life.", E + "fx_drain", spin=120)
    burst("fx_skill_Bite", "A bite: two rows of fangs snap shut on the target.", E + "fx_bite", E + "fx_impact", length=0.6)
    burst("fx_skill_SummonSoulClaw", "A soul's claw: three red marks rake across.", E + "fx_claw", E + "fx_swirl", length=0.7)
    burst("fx_skill_SunderBlow", "Sunder: a stone cracks apart under the blow.", E + "fx_rock", E + "fx_shards", length=0.7)
    burst("fx_skill_LastStand", "Last stand: a shield flares up over a burst of fire.", E + "fx_shield", E + "fx_fireball", length=1.0)
    burst("fx_skill_SpiritStrike", "Spirit strike: a bolt falls and rings out.", E + "fx_bolt", E + "fx_ring", length=0.6)
    orbit("fx_skill_OutflankingTactics", "Outflanking: blades strike from three sides at once.", [E + "fx_slash", E + "fx_slash", E + "fx_slash"], length=0.7)
    orbit("fx_skill_FiveElements", "The five elements wheel round: gold, wood, soil, water and fire.",
          [E + "fx_bolt", E + "fx_leaf", E + "fx_rock", E + "fx_drop", E + "fx_fireball"])
    burst("fx_skill_FrenzySkill", "Frenzy: fire roars up and a red arrow with it.", E + "fx_fireball", E + "fx_arrow_up", rise=True)
    burst("fx_skill_ReductionDamage", "Warding: a shield rises and the blow glances off.", E + "fx_shield", E + "fx_ring")
    burst("fx_skill_Resinification", "Hardening: the skin sets like amber round a leaf.", E + "fx_leaf", E + "fx_shield")
    burst("fx_skill_RationalEvaporation", "Cool head: a drop rises and turns to mist.", E + "fx_drop", E + "fx_puff", rise=True)
    # buffs, by kind
    for name, note, main, second in (
        ("fx_buff_attack", "Attack raised: a red arrow rises.", "fx_arrow_up", "fx_ring"),
        ("fx_buff_defence", "Defence raised: a blue arrow rises behind a shield.", "fx_arrow_up_blue", "fx_shield"),
        ("fx_buff_speed", "Speed raised: a green arrow rises and wind curls past.", "fx_arrow_up_green", "fx_gust"),
        ("fx_buff_heal", "Hit points restored: a green cross.", "fx_heal", "fx_ring"),
        ("fx_buff_mana", "Mana changed: a blue drop and a ring of runes.", "fx_drop", "fx_rune"),
        ("fx_buff_weaken", "Weakened: a grey arrow sinks.", "fx_arrow_down", None),
        ("fx_buff_stun", "Stunned: stars circle the head.", "fx_stun", None),
        ("fx_buff_poison", "Poisoned: green bubbles rise.", "fx_bubble", None),
        ("fx_buff_gold", "Gold element: a lightning bolt.", "fx_bolt", "fx_ring"),
        ("fx_buff_wood", "Wood element: a leaf.", "fx_leaf", "fx_ring"),
        ("fx_buff_soil", "Soil element: a stone.", "fx_rock", "fx_ring"),
        ("fx_buff_water", "Water element: a drop.", "fx_drop", "fx_ring"),
        ("fx_buff_fire", "Fire element: a fireball.", "fx_fireball", "fx_ring"),
        ("fx_buff_shield", "Shielded: a shield appears.", "fx_shield", "fx_ring"),
        ("fx_buff_drain", "Life drained: red streams into a drop.", "fx_drain", None),
        ("fx_buff_gain", "Doubled drops: a bag of coin bounces up.", "fx_coinbag", "fx_burst"),
    ):
        burst(name, note, E + main, E + second if second else None, rise=main in ("fx_arrow_up", "fx_arrow_up_blue", "fx_arrow_up_green", "fx_bubble"), spin=90 if main == "fx_stun" else 0)
    # traps as they catch the hero
    burst("fx_trap_wind", "A wind trap catches the hero: gusts whirl and the candle gutters.", E + "fx_gust", E + "fx_puff", spin=-60)
    burst("fx_trap_gas", "A gas trap catches the hero: poison bubbles and a green cloud.", E + "fx_bubble", E + "fx_smoke", rise=True)
    burst("fx_trap_rock", "A rock trap catches the hero: a stone drops and dust bursts.", E + "fx_rock", E + "fx_puff", length=0.7)
    burst("fx_trap_spikes", "A spike trap catches the hero: spikes and a star of impact.", E + "fx_spike", E + "fx_impact", length=0.6)
    # explore actions
    for name, note, main, second, rise in (
        ("fx_explore_dig", "Digging: the spade bites and dirt flies.", "fx_shovel", "fx_puff", False),
        ("fx_explore_jump", "A leap: a feather lifts and a ring spreads below.", "fx_feather", "fx_ring", True),
        ("fx_explore_torch", "The torch is fed: it flares and its light spreads.", "fx_torchflare", "fx_ring", False),
        ("fx_explore_trapsense", "Trap sense: an eye opens and the traps near by are seen.", "fx_eye", "fx_ring_red", False),
        ("fx_explore_luck", "Luck: a bag of coin and a shower of sparks.", "fx_coinbag", "fx_burst", True),
        ("fx_explore_items", "Stronger items: a ring of runes and a rising star.", "fx_star", "fx_rune", True),
        ("fx_explore_partner", "Fondness: a heart rises from the partner.", "fx_heart", "fx_ring", True),
        ("fx_explore_walk", "Quick feet: a running boot and wind behind it.", "fx_boot", "fx_gust", False),
        ("fx_explore_compass", "The compass turns: a ring of runes spins up.", "fx_rune", "fx_ring", False),
    ):
        burst(name, note, E + main, E + second, rise=rise, spin=180 if main == "fx_rune" else 0)


def main():
    for name, (note, draw) in SPRITES.items():
        sprite(name, note, draw)
    templates()
    print(len(SPRITES), "sprites")


if __name__ == "__main__":
    main()

"""Writes the art templates the game builds in the world (content/screens/Art/...): traps, switches, boxes, coffins, the hero's
models, weapons and torch light, and the one-shot effects.  Run: python3 tools/art/prefabs.py"""

import os

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "screens", "Art")
EFFECT_ORDER = 400


def write(path, note, body):
    full = os.path.join(ART, path + ".xml")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8", newline="\n") as fh:
        fh.write("<!-- %s -->\n%s\n" % (note, body.strip()))


def frames(names, times):
    return " ".join("%s:Trap/%s" % (t, n) for t, n in zip(times, names))


def traps():
    spec = {
        "Trap_Wind": ("A grate in the floor; when it fires a gust spins up out of it and blows the candle out.", "trap_wind"),
        "Trap_Gas": ("A crack that leaks bubbles; when it fires a green cloud swells and drifts off.", "trap_gas"),
        "Trap_Rock": ("Loose grit under a cracked ceiling; when it fires a boulder drops and throws up dust.", "trap_rock"),
        "Trap_Sunkens": ("A plate with holes; when it fires the spikes shoot up and sink again.", "trap_spikes"),
    }
    for name, (note, stem) in spec.items():
        if stem == "trap_spikes":
            fire = frames([stem + "_1", stem + "_2", stem + "_2", stem + "_1", stem + "_0"], ["0", "0.06", "0.5", "0.62", "0.72"])
            length = 0.8
        else:
            fire = frames([stem + "_1", stem + "_2", stem + "_3", stem + "_2", stem + "_0"], ["0", "0.12", "0.3", "0.62", "0.8"])
            length = 0.9
        body = f"""
<Node name="{name}">
  <Node name="{name}" with="Animator">
    <SpriteRenderer name="Picture" sprite="Trap/{stem}_0" />
    <State name="fx_{name}Standby" length="1.6" loop="true">
      <Track path="Picture" property="sprite" keys="0:Trap/{stem}_0" />
      <Track path="Picture" property="scale" keys="0:1 0.8:1.025 1.6:1" />
    </State>
    <State name="fx_{name}" length="{length}">
      <Track path="Picture" property="sprite" keys="{fire}" />
      <Track path="Picture" property="scale" keys="0:0.9 0.12:1.12 0.4:1 {length}:1" />
    </State>
  </Node>
</Node>"""
        write("Trap/" + name, note, body)
    write("Trap/Trap_Light", "The warm-red glow under a trap that has been found; it breathes slowly.", """
<Node name="Trap_Light" with="Animator">
  <SpriteRenderer name="Glow" sprite="Trap/trap_light" />
  <State name="Pulse" length="1.4" loop="true">
    <Track path="Glow" property="alpha" keys="0:0.55 0.7:1 1.4:0.55" />
    <Track path="Glow" property="scale" keys="0:0.95 0.7:1.05 1.4:0.95" />
  </State>
</Node>""")


def objects():
    write("Mechanism/Mechanism_Switch", "A lever on the floor; the game gives it the region's open or closed picture.", """
<Node name="Mechanism_Switch">
  <SpriteRenderer name="Picture" sprite="Base/base_switchclose_01" />
</Node>""")
    write("Mechanism/Mechanism_Step", "A step plate on the floor; the game gives it the region's raised or pressed picture.", """
<Node name="Mechanism_Step">
  <SpriteRenderer name="Picture" sprite="Base/base_stepclose_01" />
</Node>""")
    write("Box/Box", "A chest, bag or fallen adventurer's remains; the game gives it the row's closed or open picture.", """
<Node name="Box">
  <SpriteRenderer name="Picture" sprite="Base/base_box_close" />
</Node>""")
    write("Coffin/Coffin", "A coffin over two cells; the game gives it the row's lying or upright, closed or open picture.", """
<Node name="Coffin">
  <SpriteRenderer name="Picture" sprite="Base/base_coffin_hor_close" />
</Node>""")


def hero():
    models = {
        "Hero_North": ("HeroBack", "The hero from behind, walking up the screen.", ""),
        "Hero_West": ("HeroSide", "The hero from the side, turned to face West; the game mirrors it to face East.", ' scale="-1,1"'),
        "Hero_South": ("HeroFront", "The hero from the front, walking down the screen.", ""),
    }
    for name, (rig, note, scale) in models.items():
        write("Char/" + name, note + " The first child rides the weapon hand: the torch light and the worn weapon go under it.", f"""
<Rig name="{name}" skeleton="{rig}" startAnimation="Stand01"{scale}>
  <Node name="Hand" with="BoneFollower" BoneFollower.Rig=".." BoneFollower.Bone="handFront" BoneFollower.FollowRotation="true" />
</Rig>""")
    for name in ("fx_Torch_North", "fx_Torch_West", "fx_Torch_South"):
        write("Weapon/" + name, "The flicker of warm light that the torch throws around the hero's hands.", f"""
<Node name="{name}" with="Animator">
  <SpriteRenderer name="Light" sprite="Effect/fx_glow" scale="0.9" alpha="0.35" />
  <State name="Flicker" length="0.9" loop="true">
    <Track path="Light" property="scale" keys="0:0.85 0.25:0.95 0.45:0.88 0.7:0.98 0.9:0.85" />
    <Track path="Light" property="alpha" keys="0:0.3 0.25:0.42 0.45:0.33 0.7:0.4 0.9:0.3" />
  </State>
</Node>""")
    weapons = {
        "Sword01": ("A short steel sword with a brass guard.", "Rig/HeroSword"),
        "Sword02": ("A notched blade of old bone.", "Rig/BoneBlade"),
    }
    for name, (note, sprite) in weapons.items():
        write("Weapon/" + name, note + " Its picture sits under the first child, pointing along the hand.", f"""
<Node name="{name}">
  <Node name="Model" rotation="-90">
    <SpriteRenderer name="Picture" sprite="{sprite}" />
  </Node>
</Node>""")
    write("Weapon/Fist", "Bare hands: nothing is held.", """
<Node name="Fist">
  <Node name="Model" />
</Node>""")


def effect(name, note, length, tracks, renderers):
    rs = "\n".join('  <SpriteRenderer name="%s" sprite="%s" sortingOrder="%d"%s />' % (n, s, EFFECT_ORDER + i, extra) for i, (n, s, extra) in enumerate(renderers))
    ts = "\n".join("    " + t for t in tracks)
    write("Effect/" + name, note, f"""
<Node name="{name}" with="Animator">
{rs}
  <State name="{name}" length="{length}">
{ts}
  </State>
</Node>""")


def effects():
    effect("fx_click", "A ring that spreads and fades where the floor was tapped.", 0.45, [
        '<Track path="Ring" property="scale" keys="0:0.15 0.45:0.6" ease="OutQuad" />',
        '<Track path="Ring" property="alpha" keys="0:1 0.45:0" ease="linear" />'], [("Ring", "Effect/fx_ring", "")])
    effect("fx_Hit", "A hit: a star of impact pops and shrinks away.", 0.32, [
        '<Track path="Star" property="scale" keys="0:0.2 0.06:0.75 0.32:0.3" ease="OutQuad" />',
        '<Track path="Star" property="rotation" keys="0:0 0.32:25" />',
        '<Track path="Star" property="alpha" keys="0:1 0.2:1 0.32:0" ease="linear" />'], [("Star", "Effect/fx_impact", "")])
    effect("fx_Attack", "The hero's blade: a bright arc sweeps through and fades.", 0.3, [
        '<Track path="Slash" property="rotation" keys="0:40 0.18:-20 0.3:-30" ease="OutQuad" />',
        '<Track path="Slash" property="scale" keys="0:0.4 0.12:0.7 0.3:0.75" />',
        '<Track path="Slash" property="alpha" keys="0:0 0.05:1 0.18:1 0.3:0" ease="linear" />'], [("Slash", "Effect/fx_slash", "")])
    effect("fx_Explode", "A coffin bursts: fire flashes, then soot rolls out.", 0.7, [
        '<Track path="Fire" property="scale" keys="0:0.2 0.12:1 0.4:1.2" ease="OutQuad" />',
        '<Track path="Fire" property="alpha" keys="0:1 0.25:1 0.45:0" ease="linear" />',
        '<Track path="Smoke" property="scale" keys="0:0.3 0.7:1.4" ease="OutQuad" />',
        '<Track path="Smoke" property="alpha" keys="0:0 0.15:0.9 0.7:0" ease="linear" />'], [("Smoke", "Effect/fx_smoke", ""), ("Fire", "Effect/fx_flame", "")])
    effect("fx_BoxOpen", "A chest opens: a warm glow, a ring of sparks and a coin leaping up.", 0.8, [
        '<Track path="Glow" property="scale" keys="0:0.3 0.2:1 0.8:1.2" ease="OutQuad" />',
        '<Track path="Glow" property="alpha" keys="0:0 0.15:1 0.8:0" ease="linear" />',
        '<Track path="Sparks" property="scale" keys="0:0.2 0.5:0.9" ease="OutQuad" />',
        '<Track path="Sparks" property="alpha" keys="0:1 0.5:0" ease="linear" />',
        '<Track path="Coin" property="pos" keys="0:0,0 0.35:0,0.6 0.8:0,0.4" ease="OutQuad" />',
        '<Track path="Coin" property="alpha" keys="0:1 0.6:1 0.8:0" ease="linear" />'],
        [("Glow", "Effect/fx_glow", ""), ("Sparks", "Effect/fx_burst", ""), ("Coin", "Effect/fx_coin", ' scale="0.8"')])
    effect("fx_CoffinOpen", "A coffin lid grinds aside: dust rolls out and a pale light escapes.", 0.9, [
        '<Track path="Dust" property="scale" keys="0:0.4 0.9:1.5" ease="OutQuad" />',
        '<Track path="Dust" property="alpha" keys="0:0.9 0.9:0" ease="linear" />',
        '<Track path="Glow" property="scale" keys="0:0.4 0.3:1.1 0.9:1.3" ease="OutQuad" />',
        '<Track path="Glow" property="alpha" keys="0:0 0.2:0.8 0.9:0" ease="linear" />'], [("Dust", "Effect/fx_puff", ""), ("Glow", "Effect/fx_glow", "")])
    effect("fx_skill_learn", "A skill is learnt: a star rises out of a ring of light.", 1.0, [
        '<Track path="Ring" property="scale" keys="0:0.2 0.5:1 1:1.2" ease="OutQuad" />',
        '<Track path="Ring" property="alpha" keys="0:1 1:0" ease="linear" />',
        '<Track path="Star" property="pos" keys="0:0,0 1:0,0.9" ease="OutQuad" />',
        '<Track path="Star" property="scale" keys="0:0.2 0.2:0.7 1:0.5" />',
        '<Track path="Star" property="alpha" keys="0:1 0.7:1 1:0" ease="linear" />'], [("Ring", "Effect/fx_ring", ""), ("Star", "Effect/fx_star", "")])
    effect("fx_LevelUp", "A level gained: a column of light, a spreading ring and stars that rise.", 1.2, [
        '<Track path="Glow" property="scaleY" keys="0:0.2 0.3:2.2 1.2:2.4" ease="OutQuad" />',
        '<Track path="Glow" property="alpha" keys="0:0 0.2:1 1.2:0" ease="linear" />',
        '<Track path="Ring" property="scale" keys="0:0.2 0.6:1.3" ease="OutQuad" />',
        '<Track path="Ring" property="alpha" keys="0:1 0.6:0" ease="linear" />',
        '<Track path="Star" property="pos" keys="0:0,0.2 1.2:0,1.6" ease="OutQuad" />',
        '<Track path="Star" property="alpha" keys="0:1 0.9:1 1.2:0" ease="linear" />'],
        [("Glow", "Effect/fx_glow", ""), ("Ring", "Effect/fx_ring", ""), ("Star", "Effect/fx_star", ' scale="0.5"')])
    write("Effect/ExcavateRed", "A wall that cannot be dug: a red ring pulses over it.", f"""
<Node name="ExcavateRed" with="Animator">
  <SpriteRenderer name="Ring" sprite="Effect/fx_ring_red" sortingOrder="{EFFECT_ORDER}" scale="0.7" />
  <State name="ExcavateRed" length="0.6" loop="true">
    <Track path="Ring" property="scale" keys="0:0.62 0.3:0.72 0.6:0.62" />
    <Track path="Ring" property="alpha" keys="0:0.7 0.3:1 0.6:0.7" />
  </State>
</Node>""")
    write("Effect/Move01", "The marker of where the hero walks: white for a way, red for none; the Effect states flash once.", f"""
<Node name="Move01" with="Animator">
  <SpriteRenderer name="White" sprite="Effect/fx_ring" sortingOrder="{EFFECT_ORDER}" scale="0.5" />
  <SpriteRenderer name="Red" sprite="Effect/fx_ring_red" sortingOrder="{EFFECT_ORDER + 1}" scale="0.5" />
  <State name="Idle" length="0.1">
    <Track path="White" property="active" keys="0:false" />
    <Track path="Red" property="active" keys="0:false" />
  </State>
  <State name="White" length="1.2" loop="true">
    <Track path="White" property="active" keys="0:true" />
    <Track path="Red" property="active" keys="0:false" />
    <Track path="White" property="scale" keys="0:0.42 0.6:0.5 1.2:0.42" />
    <Track path="White" property="alpha" keys="0:0.6 0.6:0.9 1.2:0.6" />
  </State>
  <State name="WhiteEffect" length="0.4" next="White">
    <Track path="White" property="active" keys="0:true" />
    <Track path="Red" property="active" keys="0:false" />
    <Track path="White" property="scale" keys="0:0.2 0.4:0.5" ease="OutBack" />
    <Track path="White" property="alpha" keys="0:1 0.4:0.9" />
  </State>
  <State name="Red" length="1.2" loop="true">
    <Track path="White" property="active" keys="0:false" />
    <Track path="Red" property="active" keys="0:true" />
    <Track path="Red" property="alpha" keys="0:0.6 0.6:0.9 1.2:0.6" />
  </State>
  <State name="RedEffect" length="0.4" next="Red">
    <Track path="White" property="active" keys="0:false" />
    <Track path="Red" property="active" keys="0:true" />
    <Track path="Red" property="scale" keys="0:0.3 0.1:0.58 0.2:0.46 0.3:0.54 0.4:0.5" />
  </State>
</Node>""")


if __name__ == "__main__":
    traps()
    objects()
    hero()
    effects()
    print("templates written")

"""Dresses the eight partners: the hero's cut of figure in each partner's own colours of hair, skin, tunic and trousers, with a
mark of their own on the head (a plume, a cap, a pointed hat, a topknot, a bandana, a hood, flowers, a circlet) and a piece that breaks
the outline (coat tails, a quiver, a long robe, sash tails, a sailor collar, a streaming scarf, an apron, a cape), in front, back and side models (content/art/Partner/, content/rigs/PartnerN*.rig and
content/screens/Art/Char/PartnerN_*.xml).  Run: python3 tools/art/partners.py"""

import json
import os

from svg import darker, lighter

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
RIG_ART = os.path.join(ROOT, "content", "art", "Rig")
INK = "#120F1C"
PARTS = ["HeroHead", "HeroHeadFront", "HeroHeadBack", "HeroTorso", "HeroTorsoFront", "HeroTorsoBack", "HeroArm", "HeroLeg", "HeroLegFront"]

# (tunic, hair, skin, trousers, band, what sets them apart)
PARTNERS = {
    1: ("#D9434E", "#2A1E16", "#F0C8A0", "#3A3448", "#C8963E", "a red-coated swordswoman with black hair"),
    2: ("#5DBB63", "#C8963E", "#F6D6B4", "#5A3C26", "#7A5234", "a green-clad ranger with sandy hair"),
    3: ("#B571F2", "#E8E0F0", "#F0C8A0", "#3A2A4A", "#4FA3F7", "a violet mage with white hair"),
    4: ("#F2CF5B", "#8E2A36", "#D9A77E", "#6A4A2E", "#D8D8E0", "a golden monk with red hair"),
    5: ("#4CB8E0", "#1E3A5A", "#C9956B", "#2A3A4A", "#F1E4C3", "a sky-blue sailor with dark hair"),
    6: ("#3A3856", "#A9A4C2", "#E3B48A", "#242238", "#D9434E", "a night-grey scout with silver hair"),
    7: ("#FF9F38", "#5A3C26", "#B8865E", "#7A5234", "#5DBB63", "an orange-robed healer with brown hair"),
    8: ("#F1E4C3", "#F2CF5B", "#FBE0C2", "#8A6A4A", "#B571F2", "a white-cloaked paladin with golden hair"),
}

HERO = {"tunic": ("#3F8EE0", "#2C66A8", "#7FB9F2"), "hair": ("#7A5234", "#B07D4F", "#5A3C26"), "band": ("#C8963E", "#FFD37A"),
        "skin": ("#F0C8A0", "#D9A77E", "#FBE0C2", "#E3B48A", "#C9956B"), "legs": ("#4A4668", "#36334F", "#6A6690")}


def recolour(text, tunic, hair, skin, legs, band):
    swaps = {}
    swaps.update(zip(HERO["tunic"], (tunic, darker(tunic, 0.3), lighter(tunic, 0.35))))
    swaps.update(zip(HERO["hair"], (hair, lighter(hair, 0.3), darker(hair, 0.3))))
    swaps.update(zip(HERO["band"], (band, lighter(band, 0.4))))
    swaps.update(zip(HERO["skin"], (skin, darker(skin, 0.12), lighter(skin, 0.25), darker(skin, 0.06), darker(skin, 0.18))))
    swaps.update(zip(HERO["legs"], (legs, darker(legs, 0.3), lighter(legs, 0.3))))
    out = text
    for i, (a, b) in enumerate(swaps.items()):
        out = out.replace(a, "@%d@" % i)
    for i, (a, b) in enumerate(swaps.items()):
        out = out.replace("@%d@" % i, b)
    return out


MARKS = {
    1: '<path d="M44 12 C50 2 58 0 62 2 C56 4 52 10 48 16 Z" fill="#D9434E" stroke="%s" stroke-width="2" stroke-linejoin="round" />',
    2: '<path d="M8 20 C10 6 22 0 34 1 C46 2 56 8 57 20 C44 14 22 14 8 20 Z" fill="#3E7A34" stroke="%s" stroke-width="2.4" stroke-linejoin="round" /><path d="M40 6 C46 -2 54 -2 58 0 C52 2 48 6 44 10 Z" fill="#F1E4C3" stroke="%s" stroke-width="1.6" />',
    3: '<path d="M6 20 C18 14 46 14 58 20 L52 22 C48 12 40 -4 26 -6 C30 2 26 12 14 22 Z" fill="#6E3AA0" stroke="%s" stroke-width="2.4" stroke-linejoin="round" /><circle cx="26" cy="-2" r="3" fill="#F2CF5B" />',
    4: '<circle cx="32" cy="4" r="7" fill="#8E2A36" stroke="%s" stroke-width="2.4" /><path d="M27 4 H37" stroke="#F2CF5B" stroke-width="2" />',
    5: '<path d="M9 22 C14 10 50 10 55 22 L54 26 C44 20 20 20 10 26 Z" fill="#2A6AA0" stroke="%s" stroke-width="2.2" stroke-linejoin="round" /><path d="M54 22 L62 18 L60 28 Z" fill="#2A6AA0" stroke="%s" stroke-width="1.8" />',
    6: '<path d="M6 40 C2 16 16 2 32 2 C48 2 62 16 58 40 L54 40 C54 22 46 12 32 12 C18 12 10 22 10 40 Z" fill="#4A4866" stroke="%s" stroke-width="2.4" stroke-linejoin="round" />',
    7: '<circle cx="16" cy="16" r="4" fill="#FF9F38" stroke="%s" stroke-width="1.4" /><circle cx="28" cy="11" r="4" fill="#F1E4C3" stroke="%s" stroke-width="1.4" /><circle cx="40" cy="11" r="4" fill="#FF9F38" stroke="%s" stroke-width="1.4" /><circle cx="51" cy="16" r="4" fill="#F1E4C3" stroke="%s" stroke-width="1.4" />',
    8: '<path d="M12 18 C22 12 42 12 52 18" fill="none" stroke="#F2CF5B" stroke-width="4" /><path d="M28 16 L32 6 L36 16 Z" fill="#F2CF5B" stroke="%s" stroke-width="1.8" stroke-linejoin="round" /><circle cx="32" cy="12" r="2.2" fill="#B571F2" />',
}


# What breaks each partner's outline away from the hero's, drawn into the torso picture (hip at 24,48, feet 53 below it):
# (behind the tunic, in front of it, extra room left/top/right/bottom). The side view faces right, so its back is on the left.
def silhouette(n, view, tunic, band):
    dark, light = darker(tunic, 0.3), lighter(tunic, 0.3)
    o = 'stroke="%s" stroke-width="2.6" stroke-linejoin="round"' % INK
    if n == 1:  # coat tails to the knee
        back = '<path d="M8 44 L4 78 L16 74 L24 50 L32 74 L44 78 L40 44 Z" fill="%s" %s />' % (dark, o)
        return back, "", (0, 0, 0, 32)
    if n == 2:  # a quiver over the back shoulder, fletchings above it
        x = 2 if view == "Side" else (30 if view == "Front" else 16)
        q = ('<path d="M%d -14 L%d -24 M%d -14 L%d -25 M%d -14 L%d -23" stroke="%s" stroke-width="3" stroke-linecap="round" />' % (x + 4, x + 1, x + 8, x + 8, x + 12, x + 15, "#F1E4C3") +
             '<rect x="%d" y="-14" width="16" height="40" rx="4" fill="#7A5234" %s transform="rotate(-18 %d 6)" />' % (x, o, x + 8))
        return q, "", (10, 26, 6, 0)
    if n in (3, 7):  # a long robe: to the ankle for the mage, an apron to the shin for the healer
        hem = 96 if n == 3 else 86
        back = '<path d="M6 40 L-4 %d Q24 %d 52 %d L42 40 Z" fill="%s" %s />' % (hem, hem + 6, hem, dark if n == 3 else tunic, o)
        front = ""
        if n == 3:
            front = '<path d="M-2 %d Q24 %d 50 %d" fill="none" stroke="%s" stroke-width="3" />' % (hem - 6, hem, hem - 6, band)
        elif view != "Back":
            front = '<path d="M16 44 L14 80 L34 80 L32 44 Z" fill="#F1E4C3" %s />' % o
        return back, front, (6, 0, 6, hem - 50)
    if n == 4:  # sash tails hanging from the belt
        front = '<path d="M30 38 L40 70 L34 72 L26 40 Z M26 40 L30 66 L24 68 L22 40 Z" fill="#D9434E" %s />' % o
        return "", front, (0, 0, 0, 20)
    if n == 5:  # a broad sailor collar and a bedroll across the back
        back = '<rect x="-8" y="0" width="64" height="12" rx="6" fill="#F1E4C3" %s />' % o
        front = '<path d="M8 4 L40 4 L44 16 L24 22 L4 16 Z" fill="%s" %s />' % ("#2A6AA0", o)
        return back, front, (10, 2, 10, 0)
    if n == 6:  # a long scarf streaming out behind
        tail = 'M18 6 C4 8 -10 2 -22 10 L-20 16 C-8 10 4 16 20 12 Z' if view != "Back" else 'M20 6 L16 40 L24 42 L28 6 Z'
        return '<path d="%s" fill="%s" %s />' % (tail, band, o), "", (24, 0, 0, 0)
    # the paladin: a cape to the calf and pauldrons over both shoulders
    back = '<path d="M6 4 L-6 86 Q24 92 54 86 L42 4 Z" fill="%s" %s />' % (band if view == "Back" else darker(band, 0.25), o)
    front = '<ellipse cx="10" cy="8" rx="10" ry="7" fill="#D8D8E0" %s /><ellipse cx="38" cy="8" rx="10" ry="7" fill="#D8D8E0" %s />' % (o, o)
    return back, front, (8, 2, 8, 40)


def dress(text, pivot, n, view, tunic, band):
    """The torso picture with the partner's silhouette piece, the picture and its pivot grown to hold it."""
    back, front, (l, t_, r, b) = silhouette(n, view, tunic, band)
    head, rest = text.split("\n", 1)
    w, h = 48 + l + r, 56 + t_ + b
    head = '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="%d %d %d %d">' % (w, h, -l, -t_, w, h)
    comment, body = rest.split("\n", 1)
    body = body.replace("</svg>", "  " + front + "\n</svg>") if front else body
    text = head + "\n" + comment + "\n" + ("  " + back + "\n" if back else "") + body
    return text, '{"pivot": [%d, %d]}\n' % (pivot[0] + l, pivot[1] + t_)


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def main():
    for n, (tunic, hair, skin, legs, band, note) in PARTNERS.items():
        for part in PARTS:
            src = open(os.path.join(RIG_ART, part + ".svg"), encoding="utf-8").read()
            text = recolour(src, tunic, hair, skin, legs, band).replace("The hero's", "Partner %d's" % n).replace("the hero's", "partner %d's" % n)
            name = part.replace("Hero", "Partner%d" % n)
            if part.startswith("HeroHead"):
                mark = MARKS[n].replace("%s", INK)
                text = text.replace("</svg>", "  " + mark + "\n</svg>")
            pivot = os.path.join(RIG_ART, part + ".json")
            meta = open(pivot).read() if os.path.exists(pivot) else None
            if part.startswith("HeroTorso"):
                view = {"HeroTorso": "Side", "HeroTorsoFront": "Front", "HeroTorsoBack": "Back"}[part]
                text, meta = dress(text, json.loads(meta)["pivot"], n, view, tunic, band)
            write(os.path.join(ROOT, "content", "art", "Partner", name + ".svg"), text)
            if meta:
                write(os.path.join(ROOT, "content", "art", "Partner", name + ".json"), meta)
        views = {"Back": ("BipedBack", "HeadBack", "TorsoBack", "LegFront", "North"), "Front": ("BipedFront", "HeadFront", "TorsoFront", "LegFront", "South"),
                 "Side": ("Biped", "Head", "Torso", "Leg", "West")}
        for view, (plan, head, torso, leg, facing) in views.items():
            rig = "# Partner %d, %s, seen %s; the worn weapon is put in the hand by the game.\nplan %s\n\nskin Partner%d%s\n" % (
                n, note, {"Back": "from behind", "Front": "from the front", "Side": "from the side"}[view], plan, n, view)
            rig += "  Shadow Rig/FigureShadow%s\n  Leg Partner/Partner%d%s\n  Arm Partner/Partner%dArm\n  Torso Partner/Partner%d%s\n  Head Partner/Partner%d%s\n" % (
                " pos=4,0" if view == "Side" else "", n, leg, n, n, torso, n, head)
            write(os.path.join(ROOT, "content", "rigs", "Partner%d%s.rig" % (n, view)), rig)
            scale = ' scale="-1,1"' if view == "Side" else ""
            model = ('<!-- Partner %d, %s, facing %s. The first child rides the weapon hand: the worn weapon goes under it. -->\n'
                     '<Rig name="Partner%d_%s" skeleton="Partner%d%s" startAnimation="Stand01"%s>\n'
                     '  <Node name="Hand" with="BoneFollower" BoneFollower.Rig=".." BoneFollower.Bone="handFront" BoneFollower.FollowRotation="true" />\n'
                     '</Rig>\n') % (n, note, facing, n, facing, n, view, scale)
            write(os.path.join(ROOT, "content", "screens", "Art", "Char", "Partner%d_%s.xml" % (n, facing)), model)
    outfits()
    print(len(PARTNERS), "partners and", len(OUTFITS), "outfits")


# the companion's outfits for the hub: the first partner's face and hair in other clothes, each with a different outline
# (tunic, trousers, band, the partner whose outline piece it borrows, what it is)
OUTFITS = {
    1: ("#F1E4C3", "#8A6A4A", "#D9434E", 7, "a festival dress with a white apron"),
    2: ("#2A3A6A", "#1E2A4A", "#F2CF5B", 8, "a night-blue court gown with a gold-lined cape"),
    3: ("#5DBB63", "#3E7A34", "#F0A0C8", 3, "a spring robe of leaf green to the ankle"),
}


def outfits():
    _, hair, skin, _, _, _ = PARTNERS[1]
    for k, (tunic, legs, band, shape, note) in OUTFITS.items():
        name = "Outfit%d" % k
        for part in ("HeroHeadFront", "HeroTorsoFront", "HeroArm", "HeroLegFront"):
            src = open(os.path.join(RIG_ART, part + ".svg"), encoding="utf-8").read()
            text = recolour(src, tunic, hair, skin, legs, band).replace("The hero's", "The companion's").replace("the hero's", "the companion's")
            meta = open(os.path.join(RIG_ART, part + ".json")).read()
            if part == "HeroHeadFront":
                text = text.replace("</svg>", "  " + MARKS[1].replace("%s", INK) + "\n</svg>")
            if part == "HeroTorsoFront":
                text, meta = dress(text, json.loads(meta)["pivot"], shape, "Front", tunic, band)
            target = part.replace("Hero", name)
            write(os.path.join(ROOT, "content", "art", "Partner", target + ".svg"), text)
            write(os.path.join(ROOT, "content", "art", "Partner", target + ".json"), meta)
        rig = "# The companion in %s, seen from the front.\nplan BipedFront\n\nskin %sFront\n" % (note, name)
        rig += "  Shadow Rig/FigureShadow\n  Leg Partner/%sLegFront\n  Arm Partner/%sArm\n  Torso Partner/%sTorsoFront\n  Head Partner/%sHeadFront\n" % (name, name, name, name)
        write(os.path.join(ROOT, "content", "rigs", "%sFront.rig" % name), rig)
        write(os.path.join(ROOT, "content", "screens", "Art", "Char", "ch_Skin_%02d.xml" % k),
              '<!-- The companion in %s, waiting in the hub; a tap plays Touch01. -->\n<Rig name="ch_Skin_%02d" skeleton="%sFront" startAnimation="Stand01" scale="1.6,1.6" />\n' % (note, k, name))


if __name__ == "__main__":
    main()

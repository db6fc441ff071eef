"""Writes the partners' bag and list icons (content/art/Prop/ui_icon_partner_01..08, 80 x 80): each partner's calm story head
(content/art/Story/head_NN_calm.svg, drawn by portraits.py) set in a round stone medallion whose ring takes the partner's
quality colour, so the eight read apart by face first and by rank second.  Run after portraits.py:
python3 tools/art/partner_icons.py"""

import os
import re

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "content", "art")
INK = "#120F1C"
NIGHT, STONE, RAISED = "#14121F", "#242238", "#3A3856"

# The partners' qualities (FriendattributeConfig) and the quality colours: white, blue, purple, orange, red.
QUALITY = {1: 1, 2: 2, 3: 2, 4: 3, 5: 3, 6: 4, 7: 4, 8: 5}
RING = {1: "#D8D8E0", 2: "#4FA3F7", 3: "#B571F2", 4: "#FF9F38", 5: "#FF5468"}


def head(n):
    """The story head's drawing without its outer svg element, and its size."""
    with open(os.path.join(ART, "Story", "head_%02d_calm.svg" % n), encoding="utf-8") as fh:
        text = fh.read()
    opening = re.search(r"<svg[^>]*>", text)
    size = float(re.search(r'width="([\d.]+)"', opening.group(0)).group(1))
    return text[opening.end():text.rindex("</svg>")], size


def icon(n):
    inner, size = head(n)
    ring = RING[QUALITY[n]]
    scale = 74 / size
    return f"""<svg xmlns="http://www.w3.org/2000/svg" width="80" height="80" viewBox="0 0 80 80">
  <!-- partner {n}: the calm story head in a stone medallion ringed in the quality colour -->
  <defs>
    <radialGradient id="medal" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="{RAISED}"/><stop offset="1" stop-color="{NIGHT}"/></radialGradient>
    <clipPath id="face"><circle cx="40" cy="40" r="31"/></clipPath>
  </defs>
  <ellipse cx="40" cy="74" rx="26" ry="4" fill="#0A0812" opacity="0.45"/>
  <circle cx="40" cy="40" r="36" fill="{INK}"/>
  <circle cx="40" cy="40" r="33" fill="url(#medal)"/>
  <g clip-path="url(#face)">
    <g transform="translate(3 8) scale({scale:.4f})">{inner}</g>
  </g>
  <circle cx="40" cy="40" r="32.5" fill="none" stroke="{ring}" stroke-width="4"/>
  <circle cx="40" cy="40" r="36" fill="none" stroke="{INK}" stroke-width="3"/>
  <path d="M16,28 A26,26 0 0 1 30,13" fill="none" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.45"/>
</svg>
"""


def main():
    for n in range(1, 9):
        with open(os.path.join(ART, "Prop", "ui_icon_partner_%02d.svg" % n), "w", encoding="utf-8", newline="\n") as fh:
            fh.write(icon(n))
    print("8 partner icons")


if __name__ == "__main__":
    main()

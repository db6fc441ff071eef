/*
 * Tracks which nodes the pointer is over by comparing the new hit's ancestor chain with the
 * previous one. It runs on each move, and once in a frame without moves.
 */
namespace Quillan.Engine;

partial class InputSystem
{
    // The hovered node and its ancestors, from the node upwards; swapped with a spare list on each change.
    List<Node> hoverChain = [];
    List<Node> spareChain = [];

    public Node? Hovered => hoverChain.Count > 0 && hoverChain[0].IsAlive() ? hoverChain[0] : null;

    void UpdateHover()
    {
        var hit = HitTest(Position);
        e.Target = hit;
        if (hit == (hoverChain.Count > 0 ? hoverChain[0] : null))
            return;

        spareChain.Clear();
        for (var node = hit; node != null; node = node.Parent)
            spareChain.Add(node);
        // Exits go out before enters. A parent shared by both chains gets neither, so crossing
        // between siblings doesn't disturb it.
        foreach (var node in hoverChain)
        {
            if (!spareChain.Contains(node))
                Handlers.Send<IPointerExit>(node, e, static (h, ev) => h.OnPointerExit(ev));
        }
        foreach (var node in spareChain)
        {
            if (!hoverChain.Contains(node))
                Handlers.Send<IPointerEnter>(node, e, static (h, ev) => h.OnPointerEnter(ev));
        }
        (hoverChain, spareChain) = (spareChain, hoverChain);
    }
}

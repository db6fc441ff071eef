using Quillan.Engine;

namespace Quillan;

/// <summary>What the short-lived effects share: their animator, and the drawing order of their pictures and words in the world.</summary>
static class EffectParts
{
    /// <summary>The node's own animator, else the first one below it.</summary>
    public static Animator? AnimatorOf(Node node) => node.Find<Animator>() ?? node.FindInChildren<Animator>(includeInactive: true);

    /// <summary>Sorts every picture of the node and below it at <paramref name="pictures"/>, and every label at <paramref name="words"/>.</summary>
    public static void Sort(Node node, int pictures, int words)
    {
        foreach (var graphic in node.FindAllInChildren<Graphic>(includeInactive: true))
            graphic.SortingOrder = graphic is Label ? words : pictures;
    }

    /// <summary>Sorts every picture of the node and below it, leaving labels as they are.</summary>
    public static void SortPictures(Node node, int order)
    {
        foreach (var graphic in node.FindAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is not Label)
                graphic.SortingOrder = order;
        }
    }

    /// <summary>The animator has played its state through once.</summary>
    public static bool PassEnded(Animator? animator) => animator is { State: not null } && animator.NormalizedTime > 1;
}

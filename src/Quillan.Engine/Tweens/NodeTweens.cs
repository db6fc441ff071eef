using System.Numerics;

namespace Quillan.Engine;

/// <summary>Tweens of a node's placement, each from where the node is when the tween begins.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Position, to, seconds, v => node.Position = v);

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.WorldPosition, to, seconds, v => node.WorldPosition = v);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, to, seconds, v => node.AnchoredPosition = v);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Scale, to, seconds, v => node.Scale = v);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to, to), seconds);

    /// <summary>Degrees, the plain way: from 350 to 10 turns back through 180.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Rotation, to, seconds, v => node.Rotation = v);

    /// <summary>Kills every tween bound to the node; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static void KillTweens(this Node node, bool complete = false) => node.Host?.KillTweens(node, complete);
}

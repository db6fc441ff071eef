using System.Numerics;

namespace Quillan.Engine;

public partial class Tween
{
    /// <summary>A number from one value to another, handed to <paramref name="set"/> each frame.</summary>
    public static Tween To(Node target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, new Vector2(from, 0f), new Vector2(to, 0f), null, null, set);

    public static Tween To(Node target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(target, seconds, from, to, null, set, null);

    /// <summary>From whatever <paramref name="current"/> reads when the tween begins (after its delay) to a value.</summary>
    public static Tween To(Node target, Func<float> current, float to, float seconds, Action<float> set) =>
        new(target, seconds, default, new Vector2(to, 0f), () => new Vector2(current(), 0f), null, set);

    public static Tween To(Node target, Func<Vector2> current, Vector2 to, float seconds, Action<Vector2> set) =>
        new(target, seconds, default, to, current, set, null);

    /// <summary>
    /// A tween from whatever <paramref name="current"/> reads as it begins, made at rest: it plays only once replayed toward an
    /// end, and may be replayed again each time it has ended.
    /// </summary>
    public static Tween AtRest(Node target, Func<Vector2> current, Action<Vector2> set) =>
        new(target, 0f, default, default, current, set, null, atRest: true);

    /// <summary>An empty sequence bound to a node; append tweens, intervals and callbacks to it.</summary>
    public static Sequence Sequence(Node target) => new(target);
}

using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A figure's moves at an even pace, each to a point with its own completion, played through one tween kept from move to
/// move: a figure that steps again and again makes no tween a step. A move asked for while the last one still plays gets a
/// tween of its own, so that both play and complete as they would have apart.
/// </summary>
public sealed class KeptMove
{
    Tween? kept;
    Action? done;
    readonly Action finish;

    public KeptMove() => finish = Finish;

    /// <summary>Makes the kept tween for the node ahead of its first move, so that the first step makes none either.</summary>
    public void Ready(Node node)
    {
        if (kept?.Target != node)
            kept = RestingOn(node);
    }

    // Apart from the check above, whose every call would otherwise make the closure over the node.
    Tween RestingOn(Node node) => Tween.AtRest(node, () => node.Position, v => node.Position = v).WithEase(Ease.Linear).OnComplete(finish);

    /// <summary>Moves the node's position to <paramref name="end"/> over <paramref name="seconds"/>, then calls <paramref name="callback"/>.</summary>
    public void Move(Node node, Vector2 end, float seconds, Action? callback)
    {
        Ready(node);
        if (kept!.IsActive)
        {
            var own = node.TweenPosition(end, seconds).WithEase(Ease.Linear);
            if (callback is not null)
                own.OnComplete(callback);
            return;
        }
        done = callback;
        kept.Replay(end, seconds);
    }

    // Cleared before the call, which may well start the next move.
    void Finish()
    {
        var callback = done;
        done = null;
        callback?.Invoke();
    }
}

/*
 * Plays a group of tweens and callbacks from one clock. The append and join methods record entries
 * with their start times and lengthen Duration. Apply, reached through the base class's AdvanceTo
 * or Seek, turns the loop time into an eased timeline time, seeks the parts to it and fires the
 * callbacks passed since the last call. Configure a part before placing it, since its length is
 * read once, in Place.
 */
using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline: <see cref="Append"/> places after everything so far, <see cref="Join"/> beside
/// the last appended. Its ease (linear unless set) bends the whole timeline; a ping-pong loop plays it back without callbacks.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(Tween Tween, float Start)> tweens = [];
    readonly List<(float Time, Action Action)> callbacks = [];
    float lastStart;
    /// <summary>
    /// Starts below zero so that a callback placed at time 0 passes the strict test in
    /// FireCallbacks.
    /// </summary>
    float lastTime = -1f;
    int lastLoop = -1;

    internal Sequence(Node target)
        : base(target, 0f, Vector2.Zero, Vector2.Zero, null, null, null) => base.WithEase(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        Place(tween, Duration);
        return this;
    }

    /// <summary>Plays beside the tween appended last, starting with it.</summary>
    public Sequence Join(Tween tween)
    {
        // AppendInterval leaves lastStart alone, so a pause in between does not delay the joined
        // tween.
        Place(tween, lastStart);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        callbacks.Add((Duration, action));
        return this;
    }

    public new Sequence WithEase(Ease ease) => (Sequence)base.WithEase(ease);

    public new Sequence WithDelay(float seconds) => (Sequence)base.WithDelay(seconds);

    public new Sequence WithLoops(int count, bool pingPong = false) => (Sequence)base.WithLoops(count, pingPong);

    public new Sequence Unscaled() => (Sequence)base.Unscaled();

    public new Sequence OnStart(Action action) => (Sequence)base.OnStart(action);

    public new Sequence OnUpdate(Action action) => (Sequence)base.OnUpdate(action);

    public new Sequence OnComplete(Action action) => (Sequence)base.OnComplete(action);

    private protected override void Apply(float loopTime, int loop)
    {
        var reversed = PingPong && loop % 2 == 1;
        var t = Duration <= 0f ? 0f : Easing.Evaluate(Ease, Math.Clamp(loopTime / Duration, 0f, 1f)) * Duration;
        if (reversed)
            t = Duration - t;
        if (loop != lastLoop)
        {
            lastLoop = loop;
            lastTime = -1f;
        }
        // A part not yet begun ignores a time before its delay; one already begun is clamped back
        // to its start, which rewinds it on a new loop.
        for (var i = 0; i < tweens.Count; i++)
        {
            var (tween, start) = tweens[i];
            if (tween.Target.IsAlive())
                tween.Seek(t - start);
        }
        if (!reversed)
            FireCallbacks(t);
    }

    /// <summary>The parts end with their sequence.</summary>
    private protected override void OnFinished()
    {
        // Seek never marks a part finished, so each is killed here, without running its
        // completion.
        for (var i = 0; i < tweens.Count; i++)
            tweens[i].Tween.Kill();
    }

    void FireCallbacks(float t)
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            var (time, action) = callbacks[i];
            if (time > lastTime && time <= t)
                action();
        }
        lastTime = t;
    }

    void Place(Tween tween, float start)
    {
        if (tween == this || tween.Owner is not null)
            throw new InvalidOperationException("A tween can sit in one sequence only, once.");
        tween.Owner = this;
        tweens.Add((tween, start));
        lastStart = start;
        // Keeps the later end: after a 1 s Append and a 2 s Join, Duration is 2 and the next
        // Append starts there.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
    }
}

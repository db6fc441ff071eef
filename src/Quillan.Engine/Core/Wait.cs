using System.Collections.Concurrent;

namespace Quillan.Engine;

/// <summary>What a routine yields to wait for more than one frame. It holds no state, so one may be kept and yielded again.</summary>
public sealed class Wait
{
    // Timed waits are kept by kind and length, so that a routine that waits a second each time round allocates only the
    // first time; past this many lengths a wait is made afresh, so that lengths drawn at random cannot fill the memory.
    const int MostKept = 256;
    static readonly ConcurrentDictionary<(WaitKind Kind, double Amount), Wait> kept = new();

    Wait(WaitKind kind, double amount, Func<bool>? condition)
    {
        Kind = kind;
        Amount = amount;
        Condition = condition;
    }

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled seconds: a paused game (scale 0) waits for ever.</summary>
    public static Wait Seconds(float seconds) => Kept(WaitKind.Seconds, seconds);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => Kept(WaitKind.RealSeconds, seconds);

    /// <summary>Until the condition holds, checked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);

    /// <summary>A number of frames (1 is the same as yielding null).</summary>
    public static Wait Frames(int frames) => Kept(WaitKind.Frames, Math.Max(1, frames));

    static Wait Kept(WaitKind kind, double amount)
    {
        if (kept.TryGetValue((kind, amount), out var wait))
            return wait;
        wait = new Wait(kind, amount, null);
        if (kept.Count < MostKept)
            kept.TryAdd((kind, amount), wait);
        return wait;
    }
}

namespace Quillan.Engine;

/// <summary>What a routine yields to wait for more than one frame. It holds no state, so one may be kept and yielded again.</summary>
public sealed class Wait
{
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
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds, null);

    /// <summary>Until the condition holds, checked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);

    /// <summary>A number of frames (1 is the same as yielding null).</summary>
    public static Wait Frames(int frames) => new(WaitKind.Frames, Math.Max(1, frames), null);
}

namespace Quillan.Engine;

/// <summary>The current host's clocks. Frames are 1/60 s; <see cref="Scale"/> slows or stops the game's time but not real time.</summary>
public static class Time
{
    /// <summary>Scaled seconds of this frame.</summary>
    public static float Delta => (float)(Host.FrameSeconds * Host.Current.TimeScale);

    public static float UnscaledDelta => (float)Host.FrameSeconds;

    /// <summary>Scaled seconds since the host started.</summary>
    public static float Elapsed => (float)Host.Current.ElapsedSeconds;

    /// <summary>Real seconds since the host started: frames times 1/60, and the time spent in the background.</summary>
    public static float Realtime => (float)Host.Current.RealSeconds;

    public static float Scale
    {
        get => Host.Current.TimeScale;
        set => Host.Current.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Frames stepped so far; the first frame is 1. (A whole number lasts 414 days of play at 60 a second.)</summary>
    public static int Frame => (int)Host.Current.FrameCount;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Host.Current.Clock.Now;

    public static DateTime UtcNow => Host.Current.Clock.UtcNow;
}

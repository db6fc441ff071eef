namespace Quillan.Engine;

/// <summary>Stepping helpers for tests: <c>using var host = TestHost.Create(); host.RunFor(1.5f);</c></summary>
public static class TestHostExtensions
{
    /// <summary>Runs so many frames.</summary>
    public static void Steps(this Host host, int frames)
    {
        for (var i = 0; i < frames; i++)
            host.Step();
    }

    /// <summary>Runs the frames of so many real seconds (60 a second, rounded to the nearest frame).</summary>
    public static void RunFor(this Host host, float seconds) => host.Steps((int)Math.Round(seconds / Host.FrameSeconds));

    /// <summary>Steps until the condition holds, at most for <paramref name="maxSeconds"/>; true when it came to hold.</summary>
    public static bool RunUntil(this Host host, Func<bool> condition, float maxSeconds = 10f)
    {
        var limit = (int)Math.Round(maxSeconds / Host.FrameSeconds);
        for (var i = 0; i < limit && !condition(); i++)
            host.Step();
        return condition();
    }
}

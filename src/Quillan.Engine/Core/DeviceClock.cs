namespace Quillan.Engine;

/// <summary>
/// The device's wall clock. A stepped clock starts at a given moment and moves 1/60 s with every frame, and a test can set it
/// or jump it forward; otherwise it reads the machine's clock.
/// </summary>
public sealed class DeviceClock
{
    readonly bool stepped;
    DateTime baseUtc;
    TimeSpan offset;

    // Seconds stepped since the base was last set, kept apart so that 1/60 s steps do not lose ticks to rounding.
    double steppedSeconds;

    DeviceClock(bool stepped, DateTimeOffset start)
    {
        this.stepped = stepped;
        baseUtc = start.UtcDateTime;
        offset = start.Offset;
    }

    internal static DeviceClock System() => new(false, DateTimeOffset.Now);

    internal static DeviceClock Stepped(DateTimeOffset start) => new(true, start);

    public DateTime UtcNow => stepped ? SteppedUtc : DateTime.UtcNow;

    /// <summary>Local time of the device; a stepped clock keeps the offset of its start moment.</summary>
    public DateTime Now => stepped ? DateTime.SpecifyKind(SteppedUtc + offset, DateTimeKind.Local) : DateTime.Now;

    /// <summary>Moves a stepped clock to a moment (and its offset); the machine's clock cannot be moved.</summary>
    public void Set(DateTimeOffset moment)
    {
        RequireStepped();
        baseUtc = moment.UtcDateTime;
        offset = moment.Offset;
        steppedSeconds = 0;
    }

    /// <summary>Jumps a stepped clock, forward or back, as a player who changes the device's time does.</summary>
    public void Advance(TimeSpan by)
    {
        RequireStepped();
        baseUtc += by;
    }

    internal void Tick(double seconds)
    {
        if (stepped)
            steppedSeconds += seconds;
    }

    DateTime SteppedUtc => baseUtc + TimeSpan.FromSeconds(Math.Round(steppedSeconds, 6));

    void RequireStepped()
    {
        if (!stepped)
            throw new InvalidOperationException("Only a stepped device clock can be moved; give the host a StartTime.");
    }
}

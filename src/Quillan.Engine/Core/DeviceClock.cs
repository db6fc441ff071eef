namespace Quillan.Engine;

/// <summary>
/// The device's wall clock. A stepped clock starts at a given moment and moves 1/60 s with every frame, and a test can set it
/// or jump it forward; otherwise it reads the machine's clock.
/// </summary>
public sealed class DeviceClock
{
    readonly bool stepped;
    DateTime steppedUtc;
    TimeSpan offset;

    DeviceClock(bool stepped, DateTimeOffset start)
    {
        this.stepped = stepped;
        steppedUtc = start.UtcDateTime;
        offset = start.Offset;
    }

    internal static DeviceClock System() => new(false, DateTimeOffset.Now);

    internal static DeviceClock Stepped(DateTimeOffset start) => new(true, start);

    public bool IsStepped => stepped;

    public DateTime UtcNow => stepped ? steppedUtc : DateTime.UtcNow;

    /// <summary>Local time of the device; a stepped clock keeps the offset of its start moment.</summary>
    public DateTime Now => stepped ? DateTime.SpecifyKind(steppedUtc + offset, DateTimeKind.Local) : DateTime.Now;

    /// <summary>Moves a stepped clock to a moment (and its offset); the machine's clock cannot be moved.</summary>
    public void Set(DateTimeOffset moment)
    {
        RequireStepped();
        steppedUtc = moment.UtcDateTime;
        offset = moment.Offset;
    }

    /// <summary>Jumps a stepped clock, forward or back, as a player who changes the device's time does.</summary>
    public void Advance(TimeSpan by)
    {
        RequireStepped();
        steppedUtc += by;
    }

    internal void Tick(double seconds)
    {
        if (stepped)
            steppedUtc += TimeSpan.FromSeconds(seconds);
    }

    void RequireStepped()
    {
        if (!stepped)
            throw new InvalidOperationException("Only a stepped device clock can be moved; give the host a StartTime.");
    }
}

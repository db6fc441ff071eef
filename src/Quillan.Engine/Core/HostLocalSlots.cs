namespace Quillan.Engine;

/// <summary>Numbers the <see cref="HostLocal{T}"/> declarations: each owns one slot in every host.</summary>
static class HostLocalSlots
{
    // The only process-wide counter: it numbers the declarations, not their values.
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}

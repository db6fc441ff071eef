using System.Runtime.InteropServices;

namespace Quillan.Desktop;

/// <summary>
/// The processor time that the calling thread itself has used, where the system keeps it per thread (Linux). Unlike a wall
/// clock it does not run on while the thread waits or while other programs hold the processors, so a frame's cost reads the
/// same on a busy machine as on an idle one.
/// </summary>
public static partial class ThreadClock
{
    const int ThreadCpuClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    static readonly bool available = OperatingSystem.IsLinux() && Read() is not null;

    /// <summary>Whether <see cref="Now"/> reads the thread's own time; elsewhere it is null and callers keep the wall time.</summary>
    public static bool Available => available;

    /// <summary>The thread's processor time so far, or null where the system does not tell it.</summary>
    public static TimeSpan? Now() => available ? Read() : null;

    static TimeSpan? Read()
    {
        try
        {
            if (ClockGetTime(ThreadCpuClock, out var time) != 0)
                return null;
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The thread's processor time since <paramref name="start"/>, or the wall time when the thread's own is not kept.</summary>
    public static TimeSpan Since(TimeSpan? start, TimeSpan wall) => start is { } began && Now() is { } now ? now - began : wall;
}

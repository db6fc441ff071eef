using System.Runtime.InteropServices;

namespace Quillan.Desktop;

/// <summary>
/// Hands freed picture memory back to the system. The C allocator serves large blocks from its own heap once a few have
/// been freed, and keeps that heap at its highest mark, so a page let go by <see cref="TextureStore"/> would still count
/// against the process. A fixed threshold keeps picture-sized blocks in their own mappings, and a trim after a release
/// returns the rest. Only the GNU C library has these calls; elsewhere both do nothing.
/// </summary>
static partial class NativeHeap
{
    const string Library = "libc";
    const int MmapThreshold = -3;
    const int ThresholdBytes = 256 * 1024;

    static bool missing = !OperatingSystem.IsLinux();

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Called once at start, before the first picture is read.</summary>
    public static void KeepLargeBlocksApart() => Call(() => MallOpt(MmapThreshold, ThresholdBytes));

    /// <summary>Called after pictures are let go.</summary>
    public static void Trim() => Call(() => MallocTrim(0));

    static void Call(Func<int> call)
    {
        if (missing)
            return;
        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }
}

using System.Runtime.InteropServices;

namespace Quillan.Desktop;

/// <summary>
/// Linux's sound library prints several lines of configuration errors on a machine without a sound card before the
/// device reports that it cannot open; the game says so itself in one line, so those lines are dropped.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler is variadic; the fixed arguments come first and the rest are never read.
    [UnmanagedCallersOnly]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}

using System.Runtime.InteropServices;

namespace Quillan.Desktop;

/// <summary>
/// Xlib's default error handler ends the process, so a machine whose OpenGL driver is missing would exit in the middle
/// of creating the window with a screen of protocol dump. This handler notes the error and lets the window library
/// report the failure as an exception, which start-up turns into one sentence.
/// </summary>
static unsafe partial class X11Errors
{
    const string Library = "libX11.so.6";

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial IntPtr SetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    /// <summary>Installs the handler; false where there is no Xlib (Wayland-only or not Linux).</summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            SetErrorHandler(&OnError);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, IntPtr error) => 0;
}

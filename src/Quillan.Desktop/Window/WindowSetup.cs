namespace Quillan.Desktop;

/// <summary>Settings the window library reads when it starts, so they are made before the window exists.</summary>
static class WindowSetup
{
    const string WindowsDpiAwarenessHint = "SDL_WINDOWS_DPI_AWARENESS";

    public static void BeforeWindow()
    {
        if (OperatingSystem.IsWindows())
        {
            // Real pixels on scaled Windows displays; otherwise the system stretches a small back buffer and text blurs.
            Sdl.SetHint(WindowsDpiAwarenessHint, "permonitorv2");
            return;
        }
        if (OperatingSystem.IsMacOS())
            return;
        // Pinned to the display the environment names: if that display cannot be reached, the library would otherwise
        // fall back to a driver without a window and run unseen.
        var x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Sdl.VideoDriverHint)))
            Sdl.SetHint(Sdl.VideoDriverHint, x11 ? "x11" : "wayland");
        if (x11)
            X11Errors.Install();
    }
}

namespace Quillan.Desktop;

/// <summary>
/// On X11 and Wayland systems the display is named in the environment; without one no window can open. A Wayland display
/// is a socket in the user's runtime folder, looked for here because the window library, not finding it, prints its own
/// lines before failing.
/// </summary>
static class DisplayCheck
{
    public static void Require()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        var problem = Problem(
            Environment.GetEnvironmentVariable("DISPLAY"),
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"),
            Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"),
            File.Exists
        );
        if (problem is not null)
            throw new StartupFailure(
                $"Quillan could not open its window because no display is available ({problem}).",
                StartupFailure.NoDisplay
            );
    }

    /// <summary>Why no window can open with these settings, or null when a display is named and, for Wayland, found.</summary>
    public static string? Problem(string? x11, string? wayland, string? runtimeFolder, Func<string, bool> socketExists)
    {
        // An X11 display may be reached over the network or an abstract socket, so only the window library can tell.
        if (!string.IsNullOrEmpty(x11))
            return null;
        if (string.IsNullOrEmpty(wayland))
            return "neither DISPLAY nor WAYLAND_DISPLAY is set";
        if (Path.IsPathRooted(wayland))
            return socketExists(wayland) ? null : $"the Wayland display {wayland} does not exist";
        if (string.IsNullOrEmpty(runtimeFolder))
            return $"the Wayland display {wayland} is named but XDG_RUNTIME_DIR is not set";
        var socket = Path.Combine(runtimeFolder, wayland);
        return socketExists(socket) ? null : $"the Wayland display {socket} does not exist";
    }
}

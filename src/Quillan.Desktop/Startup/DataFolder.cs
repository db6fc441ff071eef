namespace Quillan.Desktop;

/// <summary>Where saves go when the command line names no folder: the user's standard data folder on each system.</summary>
static class DataFolder
{
    const string LinuxName = "quillan";
    const string OtherName = "Quillan";

    public static string Default() =>
        Default(
            OperatingSystem.IsWindows() ? "windows"
                : OperatingSystem.IsMacOS() ? "macos"
                : "linux",
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
        );

    /// <summary>The rule itself, apart from the machine it runs on.</summary>
    public static string Default(string system, string? xdgDataHome, string home, string appData) =>
        system switch
        {
            "windows" => Path.Combine(appData, OtherName),
            "macos" => Path.Combine(home, "Library", "Application Support", OtherName),
            // A relative XDG_DATA_HOME is invalid by the standard and ignored.
            _ when !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome) => Path.Combine(xdgDataHome, LinuxName),
            _ => Path.Combine(home, ".local", "share", LinuxName),
        };
}

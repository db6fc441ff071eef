namespace Quillan.Desktop;

/// <summary>
/// The content that the build packs beside the program. Without it the game would open a black window and log a warning for
/// every picture, so its absence stops the start with one sentence instead.
/// </summary>
static class PackedContent
{
    /// <summary>A file every packed build has and every screen needs.</summary>
    public const string ThemeFile = "theme.xml";

    public static void Require(string folder)
    {
        if (!File.Exists(Path.Combine(folder, ThemeFile)))
            throw new StartupFailure(
                $"Quillan's packed content is missing from {folder}; build the game again (./play does so).",
                StartupFailure.ContentMissing
            );
    }
}

namespace Quillan.Desktop;

/// <summary>A reason the program cannot start, told in one sentence, with the exit code that goes with it.</summary>
sealed class StartupFailure(string sentence, int exitCode) : Exception(sentence)
{
    public const int BadArguments = 2;
    public const int NoDisplay = 3;
    public const int DataFolderNotWritable = 4;
    public const int AlreadyRunning = 5;
    public const int ContentMissing = 7;

    /// <summary>Not a start-up failure, but the screenshot run's own: the game ran and the picture could not be written.</summary>
    public const int ScreenshotNotWritten = 6;

    public int ExitCode { get; } = exitCode;
}

/*
 * Starts the desktop game and turns the outcome into an exit code. Main parses the options and
 * hands them to Run, which checks the content, claims the data folder, creates the server and
 * host, and then stays in the window's loop until it ends. Failures expected at startup travel as
 * StartupFailure, carrying the message and code that Main reports. The using declarations unwind
 * in reverse, so the host goes first, then the server, and only then the folder they work in.
 */
using System.Security.Cryptography;
using Quillan.Engine;

namespace Quillan.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            return Run(DesktopOptions.Parse(args));
        }
        catch (StartupFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }

    static int Run(DesktopOptions options)
    {
        // Heard from before the folder is claimed, so that a stop request at any moment after that closes the game cleanly.
        using var signals = new QuitSignals();
        var window = new WindowOptions
        {
            Paced = options.ScreenshotPath is null,
            TestCard = options.TestCard,
            CloseRequested = () => signals.Received,
        };
        PackedContent.Require(window.ContentRoot);
        using var folder = DataFolderLock.Acquire(options.DataDir ?? DataFolder.Default());
        using var server = new LocalServer(folder.Folder, options.HostServer, options.Server);
        // Set by the first frame callback; it separates a window that failed to open from a fault
        // later in the game.
        var started = false;
        // Starts true so that a run that attempts no screenshot exits with 0.
        var shotWritten = true;
        try
        {
            DisplayCheck.Require();
            using var host = new Host(
                new HostOptions
                {
                    DataFolder = folder.Folder,
                    ContentFolder = window.ContentRoot,
                    Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                    SavesInBackground = true,
                }
            );
            DesktopWindow.Run(
                host,
                window,
                options.TestCard ? null : game => StartGame(game, server),
                frame =>
                {
                    started = true;
                    // With Frames at 3, frames numbered below 3 carry on, and frame 3 is saved and
                    // answers false, whether or not the write succeeded.
                    if (options.ScreenshotPath is not { } path || frame.Number < options.Frames)
                        return true;
                    shotWritten = WriteShot(frame, path);
                    return false;
                }
            );
            return shotWritten ? 0 : StartupFailure.ScreenshotNotWritten;
        }
        catch (StartupFailure)
        {
            // The host is already disposed here, while the server and folder are still open until
            // Run is left.
            folder.Abandon();
            throw;
        }
        catch (Exception e) when (!started)
        {
            // Reached only before the first frame. Later exceptions fail the filter and leave Main
            // unhandled, without abandoning the folder.
            folder.Abandon();
            throw new StartupFailure(
                $"Quillan could not open its window because no display with OpenGL is available ({FirstLine(e.Message)}).",
                StartupFailure.NoDisplay
            );
        }
    }

    /// <summary>
    /// Points the game at its own server, which starts meanwhile on a worker, and starts the game in the freshly opened window.
    /// </summary>
    internal static void StartGame(Host game, LocalServer server)
    {
        // NetManager receives the pending start before the game begins, so the order of these two
        // calls matters.
        NetManager.ServersOnceStarted(server.StartInBackground());
        GameEntry.Start(game);
    }

    /// <summary>
    /// File errors become false, and so the ScreenshotNotWritten exit code; other exceptions pass
    /// through.
    /// </summary>
    static bool WriteShot(DesktopFrame frame, string path)
    {
        try
        {
            frame.SaveScreenshot(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Quillan could not write the screenshot {path} ({FirstLine(e.Message)}).");
            return false;
        }
    }

    /// <summary>
    /// Fits a message inside parentheses: "No display.\r\nDetails" becomes "No display". Text
    /// without a line break is kept whole, less its final full stops.
    /// </summary>
    static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return (end < 0 ? text : text[..end]).TrimEnd('.');
    }
}

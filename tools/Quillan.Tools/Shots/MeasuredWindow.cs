using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// The real window at exactly the design size, its frames run back to back, around a host of its own on a scratch data
/// folder: what the gallery draws in and the bench measures in.
/// </summary>
public static class MeasuredWindow
{
    public const int ViewWidth = 720;
    public const int ViewHeight = 1280;

    /// <summary>
    /// Runs the window until <paramref name="afterFrame"/> answers false, its frames back to back or, <paramref name="paced"/>,
    /// sixty a second as a player has them; false, with one sentence on the error stream, when no window could be opened.
    /// </summary>
    public static bool Run(
        string verb,
        Action<Host>? start,
        Func<DesktopFrame, bool> afterFrame,
        DateTimeOffset? startTime = null,
        bool paced = false
    )
    {
        var data = Path.Combine(Path.GetTempPath(), $"quillan-{verb}-" + Guid.NewGuid().ToString("N"));
        var window = new WindowOptions { ViewSize = (ViewWidth, ViewHeight), Paced = paced };
        var opened = false;
        try
        {
            // The game's components are found among the loaded assemblies, so the game's assembly must be loaded first.
            _ = typeof(GameEntry).Assembly;
            using var host = new Host(
                new HostOptions
                {
                    DataFolder = data,
                    ContentFolder = window.ContentRoot,
                    Seed = 1,
                    StartTime = startTime,
                    SavesInBackground = true,
                }
            );
            DesktopWindow.Run(
                host,
                window,
                started =>
                {
                    opened = true;
                    start?.Invoke(started);
                },
                afterFrame
            );
            return true;
        }
        catch (Exception e) when (!opened)
        {
            Console.Error.WriteLine(
                $"{verb}: no window could be opened ({e.Message.ReplaceLineEndings(" ")}); ./dev starts a display for it"
            );
            return false;
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }
}

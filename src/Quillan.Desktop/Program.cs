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
        using var folder = DataFolderLock.Acquire(options.DataDir ?? DataFolder.Default());
        var contentRoot = Path.Combine(AppContext.BaseDirectory, "content");
        QuillanGame? game = null;
        Host? host = null;
        try
        {
            RequireDisplay();
            host = new Host(
                new HostOptions
                {
                    DataFolder = folder.Folder,
                    ContentFolder = contentRoot,
                    Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                }
            );
            game = new QuillanGame(options, host, contentRoot);
            game.Run();
            return 0;
        }
        catch (StartupFailure)
        {
            folder.Abandon();
            throw;
        }
        catch (Exception e) when (game is null || !game.Started)
        {
            folder.Abandon();
            throw new StartupFailure(
                $"Quillan could not open its window because no display with OpenGL is available ({FirstLine(e.Message)}).",
                StartupFailure.NoDisplay
            );
        }
        finally
        {
            game?.Dispose();
            host?.Dispose();
        }
    }

    /// <summary>
    /// On X11 and Wayland systems the display is named in the environment. The window library is pinned to the one that
    /// is named, because when that display cannot be reached it would otherwise fall back to a driver without a window and
    /// run unseen.
    /// </summary>
    static void RequireDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        var x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!x11 && !wayland)
            throw new StartupFailure(
                "Quillan could not open its window because no display is available (neither DISPLAY nor WAYLAND_DISPLAY is set).",
                StartupFailure.NoDisplay
            );
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Sdl.VideoDriverHint)))
            Sdl.SetHint(Sdl.VideoDriverHint, x11 ? "x11" : "wayland");
        if (x11)
            X11Errors.Install();
    }

    static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return (end < 0 ? text : text[..end]).TrimEnd('.');
    }
}

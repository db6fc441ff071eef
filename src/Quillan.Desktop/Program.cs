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
        try
        {
            RequireDisplay();
            game = new QuillanGame(options, contentRoot);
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
        }
    }

    /// <summary>On X11 and Wayland systems the display is named in the environment; without one the window library fails obscurely.</summary>
    static void RequireDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        throw new StartupFailure(
            "Quillan could not open its window because no display is available (neither DISPLAY nor WAYLAND_DISPLAY is set).",
            StartupFailure.NoDisplay
        );
    }

    static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return (end < 0 ? text : text[..end]).TrimEnd('.');
    }
}

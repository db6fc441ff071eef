using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>The game's window around an engine host, for the desktop program and for tools that draw with the real renderer.</summary>
public static class DesktopWindow
{
    /// <summary>
    /// Opens the window, tells the host its view, provides the font metrics and the clipboard, runs <paramref name="start"/>
    /// and steps the host until the window closes, the host asks to quit, or <paramref name="afterFrame"/> answers false.
    /// Throws when no window can be opened (no display or no OpenGL). The framework opens one window per process: a second
    /// call after the first window closed crashes in the OpenGL driver, so a tool draws all its scenes in one run.
    /// </summary>
    public static void Run(Host host, WindowOptions options, Action<Host>? start, Func<DesktopFrame, bool>? afterFrame)
    {
        WindowSetup.BeforeWindow();
        CodeWarmUp.Start(typeof(GameEntry).Assembly, typeof(Host).Assembly);
        using var game = new QuillanGame(host, options, start, afterFrame);
        game.Run();
    }
}

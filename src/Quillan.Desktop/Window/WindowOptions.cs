namespace Quillan.Desktop;

/// <summary>How <see cref="DesktopWindow"/> opens its window.</summary>
public sealed record WindowOptions
{
    /// <summary>The packed content folder; by default the one beside the program.</summary>
    public string ContentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// An exact view size in pixels, the window made just that big (for screenshots and measurements); null fits a 9:16
    /// window to the monitor.
    /// </summary>
    public (int Width, int Height)? ViewSize { get; init; }

    /// <summary>
    /// True paces frames by the clock, 60 a second; false runs them back to back, each still one 1/60 s step of the host
    /// (for screenshots and benchmarks).
    /// </summary>
    public bool Paced { get; init; } = true;

    /// <summary>Draws the renderer's test card in place of the host's frame.</summary>
    public bool TestCard { get; init; }

    /// <summary>Asked before each frame; true closes the window as its close button would, the host hearing that it quits.</summary>
    public Func<bool>? CloseRequested { get; init; }
}

using Microsoft.Xna.Framework;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>
/// What a frame of the window cost and showed, handed to the caller of <see cref="DesktopWindow.Run"/> after each frame is
/// drawn and before it is shown.
/// </summary>
public sealed class DesktopFrame
{
    readonly QuillanGame game;

    internal DesktopFrame(QuillanGame game) => this.game = game;

    public Host Host => game.Host;

    /// <summary>Frames stepped so far, this one included.</summary>
    public int Number { get; internal set; }

    public int ViewWidth => game.View.Width;
    public int ViewHeight => game.View.Height;

    /// <summary>Draw calls the renderer issued for this frame.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Time in <see cref="Host.Step"/>.</summary>
    public TimeSpan StepTime { get; internal set; }

    /// <summary>Time the renderer took to turn the draw list into draw calls.</summary>
    public TimeSpan RenderTime { get; internal set; }

    /// <summary>
    /// The main thread's own processor time in <see cref="Host.Step"/>: the step's cost without the time other programs held
    /// the processors. The wall time where the system does not keep a thread's time.
    /// </summary>
    public TimeSpan StepCpuTime { get; internal set; }

    /// <summary>The main thread's own processor time in the renderer, as <see cref="StepCpuTime"/> is for the step.</summary>
    public TimeSpan RenderCpuTime { get; internal set; }

    /// <summary>Bytes allocated on the main thread by the step and the renderer together.</summary>
    public long AllocatedBytes { get; internal set; }

    /// <summary>Writes the view as drawn this frame to a PNG file.</summary>
    public void SaveScreenshot(string path) => Screenshot.Save(game.GraphicsDevice, game.View, path);
}

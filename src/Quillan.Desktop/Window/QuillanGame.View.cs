using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillan.Desktop;

sealed partial class QuillanGame
{
    Rectangle view;
    bool resizing;
    bool idle;
    bool shown;

    /// <summary>
    /// True while the window is minimised or hidden: then nothing is stepped or drawn, and the host hears that the game
    /// went to the background and, later, that it came back. The window starts hidden and is shown after the first frames;
    /// that is not the game going away.
    /// </summary>
    bool FollowIdle()
    {
        var hidden = (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0;
        shown |= !hidden;
        var nowIdle = hidden && shown;
        if (nowIdle != idle)
        {
            idle = nowIdle;
            Host.Pause(nowIdle);
            sound.PauseAll(nowIdle);
        }
        return nowIdle;
    }

    /// <summary>Fits the view to the back buffer and tells the host its real pixel size, so that text is drawn sharp.</summary>
    void UpdateView()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var fitted = ViewFit.Fit(parameters.BackBufferWidth, parameters.BackBufferHeight);
        if (fitted.IsEmpty || fitted == view)
            return;
        if (fitted.Size != view.Size)
            Host.SetView(fitted.Width, fitted.Height);
        view = fitted;
    }

    /// <summary>Keeps the back buffer at the window's real pixel size, which exceeds its size in points on dense screens.</summary>
    void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (resizing)
            return;
        Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
        if (width <= 0 || height <= 0)
            return;
        resizing = true;
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        resizing = false;
        UpdateView();
    }

    /// <summary>Back-buffer pixels per window coordinate: 2 on a typical dense screen, else 1.</summary>
    float PixelsPerPoint()
    {
        Sdl.GetWindowSize(Window.Handle, out var points, out _);
        return points > 0 ? (float)GraphicsDevice.PresentationParameters.BackBufferWidth / points : 1f;
    }

    Point InitialWindowSize()
    {
        var display = Math.Max(0, Sdl.GetWindowDisplayIndex(Window.Handle));
        if (Sdl.GetDisplayUsableBounds(display, out var usable) != 0 || usable.W <= 0 || usable.H <= 0)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            return ViewFit.WindowSize(mode.Width, mode.Height);
        }
        return ViewFit.WindowSize(usable.W, usable.H);
    }
}

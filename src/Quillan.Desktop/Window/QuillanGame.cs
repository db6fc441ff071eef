using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;

namespace Quillan.Desktop;

/// <summary>
/// The window: a portrait view letterboxed in a resizable window, stepped 60 times a second, idle while minimised.
/// </summary>
sealed partial class QuillanGame : Game
{
    static readonly TimeSpan Frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <summary>How far behind the clock may fall before frames are dropped instead of caught up.</summary>
    const int MostFramesCaughtUp = 4;

    readonly GraphicsDeviceManager graphics;
    readonly DesktopOptions options;
    readonly string contentRoot;
    readonly FontSet fonts = new();
    readonly GlyphRasterizer rasterizer;
    readonly SkiaFontMetrics metrics;
    readonly DrawList pattern = new();
    Renderer? renderer;
    Rectangle view;
    int frames;
    bool resizing;

    public QuillanGame(DesktopOptions options, string contentRoot)
    {
        this.options = options;
        this.contentRoot = contentRoot;
        rasterizer = new GlyphRasterizer(fonts);
        metrics = new SkiaFontMetrics(fonts);
        var shooting = options.ScreenshotPath is not null;
        graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = !shooting };
        // A screenshot run steps the same 1/60 s frames, only without waiting for the clock between them.
        IsFixedTimeStep = !shooting;
        TargetElapsedTime = Frame;
        MaxElapsedTime = Frame * MostFramesCaughtUp;
        IsMouseVisible = true;
        Window.Title = GameInfo.Title;
        Window.AllowUserResizing = true;
        var size = InitialWindowSize();
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
    }

    /// <summary>True once a frame reached the screen: failures before it mean the display or OpenGL is unusable.</summary>
    public bool Started { get; private set; }

    /// <summary>Draw calls of the last frame drawn.</summary>
    public int DrawCalls => renderer?.DrawCalls ?? 0;

    public IFontMetrics FontMetrics => metrics;

    protected override void Initialize()
    {
        base.Initialize();
        renderer = new Renderer(GraphicsDevice, contentRoot, rasterizer.Rasterize);
        Window.ClientSizeChanged += OnClientSizeChanged;
        WindowIcon.Apply(Window.Handle, contentRoot);
        UpdateView();
    }

    protected override void Update(GameTime gameTime)
    {
        if (IsIdle())
        {
            SuppressDraw();
            return;
        }
        UpdateView();
        TestPattern.Fill(pattern, metrics, view.Width, view.Height, frames / 60f);
        frames++;
        if (options.ScreenshotPath is { } path && frames >= options.Frames)
        {
            Screenshot.Save(GraphicsDevice, view, target => renderer!.Render(pattern, target), path);
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        renderer!.Render(pattern, view);
        Started = true;
    }

    bool IsIdle() => (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0;

    void UpdateView()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        view = ViewFit.Fit(parameters.BackBufferWidth, parameters.BackBufferHeight);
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

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            rasterizer.Dispose();
            metrics.Dispose();
            fonts.Dispose();
        }
        base.Dispose(disposing);
    }
}

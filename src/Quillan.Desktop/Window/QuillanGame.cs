using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;

namespace Quillan.Desktop;

/// <summary>
/// The window: steps the engine host 60 times a second, draws its list into a letterboxed portrait view, plays its sounds
/// and feeds it the mouse and keyboard.
/// </summary>
sealed partial class QuillanGame : Game
{
    static readonly TimeSpan Frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <summary>How far behind the clock may fall before frames are dropped instead of caught up.</summary>
    const int MostFramesCaughtUp = 4;

    readonly GraphicsDeviceManager graphics;
    readonly DesktopOptions options;
    readonly Host host;
    readonly string contentRoot;
    readonly FontSet fonts = new();
    readonly GlyphRasterizer rasterizer;
    readonly SkiaFontMetrics metrics;
    readonly SoundPlayer sound;
    readonly DrawList card = new();
    Renderer? renderer;
    int frames;

    public QuillanGame(DesktopOptions options, Host host, string contentRoot)
    {
        this.options = options;
        this.host = host;
        this.contentRoot = contentRoot;
        rasterizer = new GlyphRasterizer(fonts);
        metrics = new SkiaFontMetrics(fonts);
        sound = new SoundPlayer(contentRoot);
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

    protected override void Initialize()
    {
        base.Initialize();
        renderer = new Renderer(GraphicsDevice, contentRoot, rasterizer.Rasterize);
        Window.ClientSizeChanged += OnClientSizeChanged;
        Exiting += (_, _) => host.RequestQuit();
        WindowIcon.Apply(Window.Handle, contentRoot);
        sound.Open();
        host.Provide<IFontMetrics>(metrics);
        UpdateView();
        if (!options.TestCard)
            GameEntry.Start(host);
    }

    protected override void Update(GameTime gameTime)
    {
        if (FollowIdle())
        {
            SuppressDraw();
            return;
        }
        UpdateView();
        host.Step();
        sound.Apply(host.Sounds);
        if (options.TestCard)
            TestCard.Fill(card, metrics, view.Width, view.Height, frames * (float)Host.FrameSeconds);
        frames++;
        if (host.QuitRequested)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        fonts.PreferTraditional(Screen.Script == Script.Traditional);
        renderer!.Render(options.TestCard ? card : host.Draw, view);
        Started = true;
        if (options.ScreenshotPath is { } path && frames >= options.Frames)
        {
            Screenshot.Save(GraphicsDevice, view, path);
            host.RequestQuit();
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            sound.Dispose();
            rasterizer.Dispose();
            metrics.Dispose();
            fonts.Dispose();
        }
        base.Dispose(disposing);
    }
}

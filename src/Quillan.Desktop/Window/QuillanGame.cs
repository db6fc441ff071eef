/*
 * Runs the game loop around the engine host. The constructor settles pacing and window size,
 * Initialize builds what needs a graphics device and then runs the caller's start action, and from
 * there Update steps the host and Draw renders its draw list. Both write their costs into one
 * reused DesktopFrame, which Draw hands to the afterFrame callback. A quit can come from the host,
 * the callback, the CloseRequested option or the window itself, and each path leaves the host with
 * a quit requested.
 */
using System.Diagnostics;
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
    /// <summary>
    /// Integer division gives 166,666 ticks, a hair under 16.67 ms.
    /// </summary>
    static readonly TimeSpan Frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <summary>How far behind the clock may fall before frames are dropped instead of caught up.</summary>
    const int MostFramesCaughtUp = 4;

    static readonly TimeSpan IdleNap = TimeSpan.FromMilliseconds(50);

    readonly GraphicsDeviceManager graphics;
    readonly WindowOptions options;
    readonly Action<Host>? start;
    readonly Func<DesktopFrame, bool>? afterFrame;
    readonly FontSet fonts = new();
    readonly GlyphRasterizer rasterizer;
    readonly SkiaFontMetrics metrics;
    readonly SoundPlayer sound;
    readonly DrawList card = new();
    readonly DesktopFrame frame;
    Renderer? renderer;
    /// <summary>
    /// Set by Update after a host step and cleared by Draw, so a draw with no new step behind it
    /// does not call afterFrame again. When several updates run before one draw, the callback sees
    /// the last step's figures.
    /// </summary>
    bool stepped;

    public QuillanGame(Host host, WindowOptions options, Action<Host>? start, Func<DesktopFrame, bool>? afterFrame)
    {
        Host = host;
        this.options = options;
        this.start = start;
        this.afterFrame = afterFrame;
        frame = new DesktopFrame(this);
        rasterizer = new GlyphRasterizer(fonts);
        metrics = new SkiaFontMetrics(fonts);
        sound = new SoundPlayer(options.ContentRoot);
        graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = options.Paced };
        IsFixedTimeStep = options.Paced;
        TargetElapsedTime = Frame;
        // Four frames are about 67 ms; a longer stall counts as that much, so the game slows down
        // instead of running a long burst of steps.
        MaxElapsedTime = Frame * MostFramesCaughtUp;
        // A window behind another one still plays at full pace; only a hidden or minimised one idles.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = GameInfo.Title;
        Window.AllowUserResizing = true;
        // A null ViewSize does not match the pattern, and the size then comes from the monitor's
        // usable area.
        var size = options.ViewSize is var (width, height) ? new Point(width, height) : InitialWindowSize();
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
    }

    public Host Host { get; }

    /// <summary>The view's rectangle in the back buffer.</summary>
    public Rectangle View => view;

    protected override void Initialize()
    {
        base.Initialize();
        // The graphics device does not exist yet in the constructor, so the renderer is made here.
        renderer = new Renderer(GraphicsDevice, options.ContentRoot, rasterizer.Rasterize);
        Window.ClientSizeChanged += OnClientSizeChanged;
        Exiting += (_, _) => Host.RequestQuit();
        WindowIcon.Apply(Window.Handle, options.ContentRoot);
        sound.Open();
        Host.Provide<IFontMetrics>(metrics);
        Host.Provide<IClipboard>(new SdlClipboard());
        Host.Provide(renderer.Pages);
        HookInput();
        UpdateView();
        // Runs last, so that the start action finds the view size, font metrics, clipboard and
        // glyph pages already in place.
        start?.Invoke(Host);
    }

    protected override void Update(GameTime gameTime)
    {
        // Asked before the idle check, since a minimised window returns early there and would
        // otherwise not hear the request.
        if (options.CloseRequested?.Invoke() == true)
        {
            Host.RequestQuit();
            Exit();
            return;
        }
        if (FollowIdle())
        {
            // Nothing to step or show: wait a while between looks at the window instead of spinning on the clock.
            Thread.Sleep(IdleNap);
            SuppressDraw();
            return;
        }
        UpdateView();
        // Text typed since the last update must reach the host before the step that is to handle
        // it.
        FlushTyping();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        var cpu = ThreadClock.Now();
        Host.Step();
        frame.StepTime = Stopwatch.GetElapsedTime(began);
        frame.StepCpuTime = ThreadClock.Since(cpu, frame.StepTime);
        // Assigned here and added to in Draw, so the sum covers the step and the renderer but not
        // the sound or input method work between them.
        frame.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        sound.Apply(Host.Sounds);
        PlaceInputMethod();
        // The card's time uses the number before it is raised, so the first frame is drawn at time
        // zero.
        if (options.TestCard)
            TestCard.Fill(card, metrics, view.Width, view.Height, frame.Number * (float)Host.FrameSeconds);
        frame.Number++;
        stepped = true;
        if (Host.QuitRequested)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        // Glyphs and measurements are dropped together and before rendering, so that neither cache
        // keeps entries from the earlier font preference.
        if (fonts.PreferTraditional(Screen.Script == Script.Traditional))
        {
            renderer!.Glyphs.Clear();
            metrics.Clear();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        var cpu = ThreadClock.Now();
        renderer!.Render(options.TestCard ? card : Host.Draw, view);
        frame.RenderTime = Stopwatch.GetElapsedTime(began);
        frame.RenderCpuTime = ThreadClock.Since(cpu, frame.RenderTime);
        frame.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frame.DrawCalls = renderer.DrawCalls;
        // The back buffer is presented only after Draw returns, so the callback can still read
        // this frame's picture. Answering false ends the run.
        if (stepped && afterFrame is not null && !afterFrame(frame))
        {
            Host.RequestQuit();
            Exit();
        }
        stepped = false;
    }

    protected override void Dispose(bool disposing)
    {
        // The rasterizer and metrics were built on the font set, so it goes after them. Pointer
        // and renderer are null if Initialize did not get that far.
        if (disposing)
        {
            pointer?.Dispose();
            renderer?.Dispose();
            sound.Dispose();
            rasterizer.Dispose();
            metrics.Dispose();
            fonts.Dispose();
        }
        base.Dispose(disposing);
    }
}

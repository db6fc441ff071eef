namespace Quillan.Engine;

public sealed partial class Host
{
    /// <summary>Seconds of one frame: the host steps 60 times a second, never more, and rules count frames.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The frame's output, read by the desktop after <see cref="Step"/>.</summary>
    public DrawList Draw { get; } = new();

    // Room for a busy frame's sounds from the start, so that the first sound a game plays grows nothing.
    const int SoundsReadied = 16;

    int lastVoice;

    /// <summary>The frame's sound instructions, emptied at the start of each step.</summary>
    public List<SoundCommand> Sounds { get; } = new(SoundsReadied);

    /// <summary>Numbers this host's voices from 1; 0 stands for a one-shot that nobody controls.</summary>
    internal int NextVoice() => ++lastVoice;

    internal long FrameCount { get; private set; }
    internal double ElapsedSeconds { get; private set; }
    internal double RealSeconds { get; private set; }
    internal float TimeScale { get; set; } = 1f;

    bool stepping;

    /// <summary>Grows whenever a placement, rectangle, parent or sibling order changes anywhere, so caches know when to refresh.</summary>
    internal int TransformVersion { get; set; }

    /// <summary>Runs exactly one frame. Under test, the faults of the frame are thrown at its end.</summary>
    public void Step()
    {
        MakeCurrent();
        if (stepping)
            throw new InvalidOperationException("Step was called from inside a frame.");
        stepping = true;
        try
        {
            RunFrame();
        }
        finally
        {
            stepping = false;
            Saves.EndFrame();
        }
        ThrowFaults();
    }

    void RunFrame()
    {
        Sounds.Clear();
        AdvanceTime();
        RunPosted();
        ActivateScenes();
        try
        {
            DispatchPointer();
        }
        catch (Exception e)
        {
            Fault(e);
        }
        RunStarts();
        RunUpdates();
        RunRoutines();
        RunTweens();
        RunAnimates();
        RunLateUpdates();
        RunDestruction();
        CompactBehaviours();
        Draw.Clear();
        Draw.ViewWidth = ViewWidth;
        Draw.ViewHeight = ViewHeight;
        try
        {
            BuildDrawList(Draw);
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    /// <summary>Hands pointer input to the interface: hovers, presses, clicks, drags and the wheel.</summary>
    partial void DispatchPointer();

    /// <summary>Fills the frame's draw list from the canvases, cameras and world renderers.</summary>
    partial void BuildDrawList(DrawList list);

    void AdvanceTime()
    {
        FrameCount++;
        RealSeconds += FrameSeconds;
        ElapsedSeconds += FrameSeconds * TimeScale;
        Clock.Tick(FrameSeconds);
    }

    void RunPosted()
    {
        // Only what was posted before the frame began: an action that posts again runs next frame.
        var count = posted.Count;
        for (var i = 0; i < count && posted.TryDequeue(out var action); i++)
            Guard(action);
    }
}

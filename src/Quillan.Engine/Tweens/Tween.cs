using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A value moving over time toward a target, bound to a node: it plays from the next frame, and ends silently when the node
/// is destroyed. Configure it fluently: <c>node.TweenScale(Vector2.One, 0.3f).WithEase(Ease.OutBack).OnComplete(Done)</c>.
/// </summary>
public partial class Tween
{
    // Beyond this many loops in one frame the rest are skipped: a loop of a few microseconds has nothing to show.
    const int MaxLoopsPerFrame = 64;

    // Sums of 1/60 fall a hair short of whole seconds; a tween due within this is done.
    const double Tolerance = 1e-6;

    readonly Action<Vector2>? setVector;
    readonly Action<float>? setFloat;
    readonly Func<Vector2>? startValue;
    Vector2 from;
    Vector2 to;
    Action? onStart;
    Action? onUpdate;
    Action? onComplete;
    double elapsed;
    int currentLoop;
    bool started;
    bool finished;
    bool reachedEnd;

    internal Tween(
        Node target,
        float seconds,
        Vector2 from,
        Vector2 to,
        Func<Vector2>? startValue,
        Action<Vector2>? setVector,
        Action<float>? setFloat,
        bool atRest = false
    )
    {
        if (target.Host is not { } host)
            throw new InvalidOperationException($"A template ({target.Path}) cannot be tweened.");
        Target = target;
        Duration = Math.Max(0f, seconds);
        this.from = from;
        this.to = to;
        this.startValue = startValue;
        this.setVector = setVector;
        this.setFloat = setFloat;
        // A tween made at rest plays nothing until it is replayed.
        finished = atRest;
        if (!atRest)
            host.AddTween(this);
    }

    public Node Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Loops in all (-1: for ever).</summary>
    public int Loops { get; private set; } = 1;

    public bool PingPong { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool IsUnscaled { get; private set; }

    /// <summary>Playing or waiting to play: not yet complete, killed, or ended with its node.</summary>
    public bool IsActive => !finished;

    internal Sequence? Owner { get; set; }

    /// <summary>In the host's list of tweens to advance, from its making (or replay) until the host drops it once it ends.</summary>
    internal bool Listed { get; set; }

    /// <summary>Seconds from the start to the end of the last loop, with the delay; a tween looping for ever counts one loop.</summary>
    internal float TotalDuration => Delay + Duration * Math.Max(1, Loops);

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all (-1: for ever); ping-pong plays every other loop backwards.</summary>
    public Tween WithLoops(int count, bool pingPong = false)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        PingPong = pingPong;
        return this;
    }

    /// <summary>Runs on real time, untouched by <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs once when the tween begins, after its delay: the place to read a starting value.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>Runs after every change of the value.</summary>
    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Runs once when the last loop ends (not when killed without completing, nor when the node is destroyed).</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>
    /// Plays the tween once more from the start toward a new end, as a tween made anew would: its start is read again when it
    /// begins, and its ease and callbacks stay. A node that moves again and again keeps one tween so and makes none a move. A
    /// tween inside a sequence cannot be replayed on its own.
    /// </summary>
    public Tween Replay(Vector2 end)
    {
        EnsureReplayable();
        to = end;
        elapsed = 0;
        currentLoop = 0;
        started = false;
        reachedEnd = false;
        finished = false;
        if (!Listed)
            Target.Host?.AddTween(this);
        return this;
    }

    /// <summary>Plays the tween once more from the start toward a new end over a new length; a fade kept by its owner so
    /// serves every fade of its node, whatever its length.</summary>
    public Tween Replay(Vector2 end, float seconds)
    {
        EnsureReplayable();
        Duration = Math.Max(0f, seconds);
        return Replay(end);
    }

    /// <summary>The same for a tween of one number.</summary>
    public Tween Replay(float end, float seconds) => Replay(new Vector2(end, 0f), seconds);

    void EnsureReplayable()
    {
        if (Owner is not null || this is Sequence)
            throw new InvalidOperationException("A sequence, or a tween inside one, cannot be replayed.");
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (finished)
            return;
        if (complete && Target.IsAlive())
        {
            if (Loops < 0)
                Loops = currentLoop + 1;
            AdvanceTo(TotalDuration);
        }
        if (!finished)
            Finish();
    }

    /// <summary>One frame of the host's tween stage.</summary>
    internal void Advance(double seconds)
    {
        if (!Target.IsAlive())
        {
            Finish();
            return;
        }
        elapsed += seconds;
        AdvanceTo(elapsed);
    }

    /// <summary>Plays forward to a time since the tween was made, finishing every loop passed on the way.</summary>
    void AdvanceTo(double time)
    {
        if (finished || time < Delay - Tolerance)
            return;
        Begin();
        var local = time - Delay;
        var done = Loops >= 0 && local >= Duration * Loops - Tolerance;
        var loop = Duration <= 0f ? Math.Max(0, Loops - 1) : (int)Math.Min(local / Duration, Loops < 0 ? int.MaxValue : Loops - 1);
        if (loop - currentLoop > MaxLoopsPerFrame)
            currentLoop = loop - MaxLoopsPerFrame;
        for (; currentLoop < loop; currentLoop++)
            Apply(Duration, currentLoop);
        Apply(done ? Duration : (float)(local - (double)loop * Duration), loop);
        onUpdate?.Invoke();
        // A callback may have killed the tween on the way.
        if (done && !finished)
            Complete();
    }

    /// <summary>Sets the tween at a time inside a sequence, forward or back; fires its completion when it reaches the end.</summary>
    internal void Seek(float time)
    {
        if (finished || (time < Delay && !started))
            return;
        Begin();
        var loops = Math.Max(1, Loops);
        var local = Math.Clamp(time - Delay, 0f, Duration * loops);
        var loop = Duration <= 0f ? loops - 1 : Math.Min((int)(local / Duration), loops - 1);
        Apply(local - loop * Duration, loop);
        onUpdate?.Invoke();
        var atEnd = local >= Duration * loops;
        if (atEnd && !reachedEnd)
            onComplete?.Invoke();
        reachedEnd = atEnd;
    }

    /// <summary>Shows the tween at a time inside one loop; a ping-pong loop with an odd number runs backwards.</summary>
    private protected virtual void Apply(float loopTime, int loop)
    {
        var t = Duration <= 0f ? 1f : Math.Clamp(loopTime / Duration, 0f, 1f);
        if (PingPong && loop % 2 == 1)
            t = 1f - t;
        var value = Vector2.Lerp(from, to, Easing.Evaluate(Ease, t));
        if (setVector is not null)
            setVector(value);
        else
            setFloat?.Invoke(value.X);
    }

    void Begin()
    {
        if (started)
            return;
        started = true;
        if (startValue is not null)
            from = startValue();
        onStart?.Invoke();
    }

    void Complete()
    {
        Finish();
        onComplete?.Invoke();
    }

    void Finish()
    {
        finished = true;
        OnFinished();
    }

    /// <summary>The tween completed or was killed or lost its node.</summary>
    private protected virtual void OnFinished() { }
}

namespace Quillan.Engine;

/// <summary>One layer of a rig's playback: the animation playing now and those queued after it.</summary>
sealed class RigTrack
{
    readonly Queue<(RigAnimation Animation, bool Loop)> queue = new();

    public RigAnimation? Animation { get; private set; }
    public bool Loop { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }
    public bool Done { get; private set; }

    /// <summary>Counts starts, so that a listener that starts another animation stops the walk over this one's events.</summary>
    public int Generation { get; private set; }

    public void Play(RigAnimation animation, bool loop)
    {
        queue.Clear();
        Start(animation, loop);
    }

    public void Queue(RigAnimation animation, bool loop)
    {
        if (Animation is null || (Done && queue.Count == 0))
            Start(animation, loop);
        else
            queue.Enqueue((animation, loop));
    }

    public void Clear()
    {
        queue.Clear();
        Animation = null;
        Done = false;
        Generation++;
    }

    void Start(RigAnimation animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
        Time = 0;
        Done = false;
        Generation++;
    }

    /// <summary>Advances by <paramref name="delta"/> seconds, reporting events and completed passes in time order.</summary>
    public void Advance(float delta, IRigListener listener)
    {
        while (Animation is { } animation && !Done && delta > 0)
        {
            var generation = Generation;
            var length = animation.Length;
            var end = Time + delta;
            if (end < length)
            {
                if (Fire(animation, Time, end, false, listener, generation))
                    Time = end;
                return;
            }
            delta = end - length;
            if (!Fire(animation, Time, length, true, listener, generation))
                return;
            Time = length;
            listener.Completed(animation.Name);
            if (generation != Generation)
                return;
            if (queue.TryDequeue(out var next))
                Start(next.Animation, next.Loop);
            else if (Loop)
                Time = 0;
            else
                Done = true;
        }
    }

    /// <summary>Reports events from <paramref name="from"/> up to <paramref name="to"/> (including it at a pass's end); false once a listener replaced the animation.</summary>
    bool Fire(RigAnimation animation, float from, float to, bool toEnd, IRigListener listener, int generation)
    {
        for (var i = 0; i < animation.Events.Count; i++)
        {
            var e = animation.Events[i];
            if (e.Time < from || e.Time > to || (e.Time == to && !toEnd))
                continue;
            listener.Event(e.Name);
            if (generation != Generation)
                return false;
        }
        return true;
    }
}

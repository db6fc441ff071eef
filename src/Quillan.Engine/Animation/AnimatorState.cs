namespace Quillan.Engine;

/// <summary>A named state of an <see cref="Animator"/>: tracks and calls over <see cref="Length"/> seconds.</summary>
public sealed class AnimatorState
{
    public AnimatorState(
        string name,
        float length,
        bool loop,
        string? trigger,
        string? next,
        IReadOnlyList<AnimatorTrack> tracks,
        IReadOnlyList<AnimatorCall> calls
    )
    {
        Name = name;
        Length = length;
        Loop = loop;
        Trigger = trigger;
        Next = next;
        Tracks = tracks;
        Calls = calls.OrderBy(c => c.Time).ToArray();
    }

    public string Name { get; }

    /// <summary>Seconds of one pass; never 0.</summary>
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>The trigger name that plays this state, if any.</summary>
    public string? Trigger { get; }

    /// <summary>The state that follows when a non-looping pass ends, if any.</summary>
    public string? Next { get; }
    public IReadOnlyList<AnimatorTrack> Tracks { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimatorCall> Calls { get; }
}

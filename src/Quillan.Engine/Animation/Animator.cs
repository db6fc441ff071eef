namespace Quillan.Engine;

/// <summary>
/// Plays the states written in its node's template: each state moves properties of nodes below it along keyed tracks and sends
/// calls by method name. The first state plays when the animator is enabled, unless one was asked for while it was off.
/// </summary>
public sealed partial class Animator : Component
{
    IReadOnlyList<AnimatorState> states = [];
    AnimatorState? current;
    Node?[] targets = [];
    double time;
    double passStart;
    bool completed;
    bool requested;

    /// <summary>The states, as the template gives them.</summary>
    public IReadOnlyList<AnimatorState> States
    {
        get => states;
        set
        {
            states = value ?? [];
            ReserveTargets();
        }
    }

    /// <summary>Multiplies the passing of time.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, so that it plays on while the game's time is slowed or stopped.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the state playing, or null.</summary>
    public string? State => current?.Name;

    /// <summary>Passes of the current state so far: 1 at the end of the first, and on past 1 whether or not it loops.</summary>
    public float NormalizedTime => current is null ? 0f : (float)(time / current.Length);

    /// <summary>Whether the current state loops; effects that end themselves after one pass ask.</summary>
    public bool IsLooping => current?.Loop ?? false;

    /// <summary>Seconds of one pass of the current state.</summary>
    public float Length => current?.Length ?? 0f;

    /// <summary>Raised with the state's name at the end of each pass.</summary>
    public event Action<string>? Completed;

    /// <summary>Plays a state from a point of its pass (0 to 1); an unknown name is logged and changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (Find(state) is not { } next)
        {
            Log.Warning($"{Describe()} has no state \"{state}\".");
            return;
        }
        requested = true;
        Enter(next, normalizedTime * next.Length);
    }

    /// <summary>Plays the state that answers to the trigger.</summary>
    public void SetTrigger(string name)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Trigger == name)
            {
                requested = true;
                Enter(states[i], 0f);
                return;
            }
        Log.Warning($"{Describe()} has no state with trigger \"{name}\".");
    }

    protected override void OnEnable()
    {
        if (!requested && states.Count > 0)
            Enter(states[0], 0f);
        requested = false;
    }

    protected override void OnDisable() => requested = false;

    protected override void Animate() => Advance((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);

    AnimatorState? Find(string name)
    {
        // By index: the states are read through an interface, whose enumerator would be allocated on every play.
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name)
                return states[i];
        return null;
    }

    void Enter(AnimatorState state, float at)
    {
        if (!ReferenceEquals(current, state))
        {
            current = state;
            ResolveTargets(state);
        }
        time = at;
        passStart = state.Loop ? Math.Floor(at / state.Length) * state.Length : 0;
        completed = false;
        Pose(state, state.Loop ? at % state.Length : Math.Min(at, state.Length));
    }

    // Room for the nodes of the state with the most tracks, made with the states: an effect that first plays when it is
    // switched on mid-screen allocates nothing.
    void ReserveTargets()
    {
        var most = 0;
        for (var i = 0; i < states.Count; i++)
            most = Math.Max(most, states[i].Tracks.Count);
        if (targets.Length < most)
            Array.Resize(ref targets, most);
    }

    // Into the array the last state filled, grown only for a state with more tracks: a fighter switching between its
    // states many times a second finds their nodes without allocating.
    void ResolveTargets(AnimatorState state)
    {
        var count = state.Tracks.Count;
        if (targets.Length < count)
            targets = new Node?[count];
        for (var i = 0; i < count; i++)
        {
            targets[i] = Node.Find(state.Tracks[i].Path);
            if (targets[i] is null)
                Log.Warning($"{Describe()}: state \"{state.Name}\" moves \"{state.Tracks[i].Path}\", which is missing.");
        }
    }

    string Describe() => $"The animator of {Node.Path}{(Node.TemplatePath is { } t ? $" ({t})" : "")}";
}

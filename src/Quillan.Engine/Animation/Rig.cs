namespace Quillan.Engine;

/// <summary>
/// A cut-out figure: the bones of <see cref="Skeleton"/> dressed in a skin, posed by animations on numbered tracks (a higher track
/// overrides what it keys of the lower ones). Events and completed passes are reported during the frame's animate step, with or
/// without a window. Rig pixels are design units under a canvas, so give the node a scale near 100 there; in the world, 100 make one unit.
/// </summary>
public sealed partial class Rig : Graphic, IRigListener
{
    const float FlashSeconds = 0.12f;

    readonly List<RigTrack> tracks = [];
    readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, string?> shown = new(StringComparer.Ordinal);
    RigData? skeleton;
    RigPose? pose;
    string? skin;
    float flash;
    float[] shownPose = [];
    float[] mixFrom = [];
    bool hasShownPose;
    float mixLeft;

    /// <summary>The rig file, such as "Hero" (a skin on the Biped body plan).</summary>
    public RigData? Skeleton
    {
        get => skeleton;
        set
        {
            if (ReferenceEquals(skeleton, value))
                return;
            skeleton = value;
            pose = null;
            hasShownPose = false;
            mixLeft = 0f;
            tracks.Clear();
            sprites.Clear();
        }
    }

    /// <summary>The skin to wear; null wears the rig file's first.</summary>
    public string? Skin
    {
        get => skin;
        set
        {
            skin = value;
            sprites.Clear();
        }
    }

    /// <summary>Played looping on track 0 when the rig is enabled with nothing playing, such as "Stand01".</summary>
    public string? StartAnimation { get; set; }

    /// <summary>Multiplies the speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds over which a newly played animation takes over from the pose shown before it; 0 cuts at once.</summary>
    public float MixSeconds { get; set; } = 0.12f;

    /// <summary>Mirrors the figure left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>The animation on track 0, or null.</summary>
    public string? Animation => tracks.Count > 0 ? tracks[0].Animation?.Name : null;

    /// <summary>A named moment of an animation, such as "Hit", "End" or "Dead".</summary>
    public event Action<string>? Event;

    /// <summary>The end of a pass of an animation (of each pass when it loops).</summary>
    public event Action<string>? Completed;

    public bool HasAnimation(string name) => skeleton?.FindAnimation(name) is not null;

    /// <summary>Starts an animation at once on a track, dropping what was queued there.</summary>
    public void Play(string animation, bool loop, int track = 0)
    {
        if (Find(animation) is not { } found)
            return;
        Track(track).Play(found, loop);
        StartMix();
        Pose();
    }

    /// <summary>Makes a track ahead of its first animation, so that the moment it is first played on makes nothing.</summary>
    public void ReadyTrack(int track) => Track(track);

    /// <summary>Plays an animation on track 0 once the current one has ended (at once when nothing plays).</summary>
    public void Queue(string animation, bool loop)
    {
        if (Find(animation) is not { } found)
            return;
        Track(0).Queue(found, loop);
        Pose();
    }

    /// <summary>Stops every track; the figure returns to its setup pose.</summary>
    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Clear();
        mixLeft = 0f;
        Pose();
    }

    /// <summary>Shows another attachment in a slot, or nothing for null, whatever the animations say: a torch put away for a fight.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        shown[slot] = attachment;
        Pose();
    }

    /// <summary>Gives a slot back to the animations.</summary>
    public void ClearAttachment(string slot)
    {
        shown.Remove(slot);
        Pose();
    }

    /// <summary>A brief white flash, as when the figure is hit.</summary>
    public void Flash() => flash = FlashSeconds;

    protected override void OnEnable()
    {
        if (StartAnimation is { } start && Animation is null)
            Play(start, loop: true);
    }

    protected override void Animate()
    {
        if (flash > 0f)
            flash = Math.Max(0f, flash - Time.Delta);
        var delta = Time.Delta * TimeScale;
        mixLeft = Math.Max(0f, mixLeft - delta);
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Advance(delta, this);
        Pose();
        KeepShownPose();
    }

    void IRigListener.Event(string name) => Event?.Invoke(name);

    void IRigListener.Completed(string animation) => Completed?.Invoke(animation);

    RigAnimation? Find(string animation)
    {
        if (skeleton?.FindAnimation(animation) is { } found)
            return found;
        Log.Warning($"The rig of {Node.Path} has no animation \"{animation}\" ({skeleton?.Name ?? "no skeleton"}).");
        return null;
    }

    RigTrack Track(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new RigTrack());
        return tracks[index];
    }

    /// <summary>The pose of the current moment: setup, then each track in order.</summary>
    void Pose()
    {
        if (CurrentPose() is not { } current)
            return;
        current.Reset();
        foreach (var track in tracks)
            if (track.Animation is { } animation)
                current.Apply(animation, track.Time);
        if (shown.Count > 0)
            foreach (var slot in skeleton!.Slots)
                if (shown.TryGetValue(slot.Name, out var attachment))
                    current.SetAttachment(slot.Index, attachment);
        if (mixLeft > 0f && hasShownPose && MixSeconds > 0f)
            current.BlendFrom(mixFrom, 1f - mixLeft / MixSeconds);
        current.Solve();
    }

    /// <summary>Blends from the pose last shown, which may itself be part way through a blend.</summary>
    void StartMix()
    {
        mixLeft = hasShownPose ? MixSeconds : 0f;
        if (mixLeft <= 0f)
            return;
        if (mixFrom.Length != shownPose.Length)
            mixFrom = new float[shownPose.Length];
        shownPose.CopyTo(mixFrom, 0);
    }

    /// <summary>Remembers the pose of this frame, which the next animation played blends from.</summary>
    void KeepShownPose()
    {
        if (pose is null)
            return;
        SizeShownPose(pose);
        pose.Capture(shownPose);
        hasShownPose = true;
    }

    void SizeShownPose(RigPose current)
    {
        if (shownPose.Length != current.CaptureLength)
            shownPose = new float[current.CaptureLength];
        // Sized with the first pose kept, while no blend can be under way, so that the first animation played later (the
        // first blow of a fight) makes no array.
        if (mixFrom.Length == 0)
            mixFrom = new float[shownPose.Length];
    }

    /// <summary>
    /// Makes what the figure's first shown frames would make: its pose, the pose kept to blend from, and the pictures of its
    /// skin. A copy kept aside for later is then shown for the first time without making anything.
    /// </summary>
    public void Ready()
    {
        if (CurrentPose() is not { } current)
            return;
        SizeShownPose(current);
        if (Wear() is not { } wear)
            return;
        foreach (var attachment in wear.Attachments.Values)
            SpriteOf(attachment.Sprite);
    }

    RigPose? CurrentPose() => skeleton is null ? null : pose ??= new RigPose(skeleton);
}

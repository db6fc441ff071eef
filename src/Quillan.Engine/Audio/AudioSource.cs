namespace Quillan.Engine;

/// <summary>
/// A voice for sounds: each call becomes a <see cref="SoundCommand"/> in <see cref="Host.Sounds"/> for the desktop to carry out.
/// It keeps its own play time, so <see cref="IsPlaying"/> ends by itself once a clip that does not loop has had its length.
/// Disabling the node stops it.
/// </summary>
public sealed class AudioSource : Component
{
    int voice;
    float volume = 1f;
    bool mute;
    bool playing;
    bool paused;
    float played;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>0..1; a change reaches a playing voice at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == volume)
                return;
            volume = clamped;
            SendVolume();
        }
    }

    /// <summary>Silences the voice without stopping its time.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value)
                return;
            mute = value;
            SendVolume();
        }
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the clip's end; false while paused.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>Seconds of the clip played so far.</summary>
    public float PlayedSeconds => played;

    /// <summary>Starts <see cref="Clip"/> from its beginning; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not { } clip)
            return;
        if (voice == 0)
            voice = Host.Current.NextVoice();
        playing = true;
        paused = false;
        played = 0f;
        Send(SoundCommandKind.Play, clip);
    }

    public void Stop()
    {
        if (!playing)
            return;
        playing = false;
        paused = false;
        Send(SoundCommandKind.Stop, Clip);
    }

    public void Pause()
    {
        if (!playing || paused)
            return;
        paused = true;
        Send(SoundCommandKind.Pause, Clip);
    }

    /// <summary>Continues a paused clip; a stopped one stays silent.</summary>
    public void Resume()
    {
        if (!playing || !paused)
            return;
        paused = false;
        Send(SoundCommandKind.Resume, Clip);
    }

    /// <summary>Plays a clip once on a voice of its own, at this source's volume, leaving this source's clip alone.</summary>
    public void PlayOneShot(AudioClip clip) =>
        Host.Current.Sounds.Add(new SoundCommand(SoundCommandKind.PlayOneShot, 0, clip, EffectiveVolume, false));

    protected override void Update()
    {
        if (!playing || paused)
            return;
        played += Time.UnscaledDelta;
        if (!Loop && Clip is { Length: > 0f } clip && played >= clip.Length)
            playing = false;
    }

    protected override void OnDisable() => Stop();

    float EffectiveVolume => mute ? 0f : volume;

    void SendVolume()
    {
        if (playing)
            Send(SoundCommandKind.Volume, Clip);
    }

    void Send(SoundCommandKind kind, AudioClip? clip) =>
        Host.Current.Sounds.Add(new SoundCommand(kind, voice, clip, EffectiveVolume, Loop));
}

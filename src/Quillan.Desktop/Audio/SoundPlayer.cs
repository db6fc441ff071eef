/*
 * Turns each frame's list of sound commands into calls on MonoGame's audio classes. Open probes
 * for a device, then Apply passes the commands one by one to Execute, and both Play and one-shots
 * get their sound through Effect, which reads the file on first use and caches the result in the
 * clip's Handle. A missing device surfaces as an exception from any of these steps; Open and Apply
 * catch it and set the silent flag, which turns later Apply and PauseAll calls into no-ops.
 */
using Microsoft.Xna.Framework.Audio;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>
/// Carries out the frame's sound commands: one instance per numbered voice, fire-and-forget for one-shots. Without a
/// sound device it stays silent for the whole run after saying so once.
/// </summary>
sealed class SoundPlayer : IDisposable
{
    const int ProbeSampleRate = 44100;

    /// <summary>Marks a clip whose file could not be read, so that it is not read again every time it is played.</summary>
    static readonly object Unreadable = new();

    readonly string contentRoot;
    /// <summary>
    /// Keyed by the command's voice number. A sound that ends by itself keeps its entry until a
    /// Stop or a new Play on that number, so check State before acting on one.
    /// </summary>
    readonly Dictionary<int, SoundEffectInstance> voices = new();
    /// <summary>
    /// Effects read from files are owned here, although clips refer to them too, so that Dispose
    /// can release them.
    /// </summary>
    readonly List<SoundEffect> loaded = [];
    bool paused;
    bool silent;

    public SoundPlayer(string contentRoot) => this.contentRoot = contentRoot;

    /// <summary>Opens the device by making a short silent sound; without one the player stays silent from then on.</summary>
    public void Open()
    {
        // Has to precede the probe, because opening the device is what makes the library print.
        AlsaQuiet.Install();
        try
        {
            // 44100 / 100 * 2 = 882 zero bytes, which is 441 samples of 16-bit mono or about 10
            // ms.
            using var probe = new SoundEffect(new byte[ProbeSampleRate / 100 * 2], ProbeSampleRate, AudioChannels.Mono);
        }
        catch (Exception e) when (IsNoDevice(e))
        {
            GoSilent();
        }
    }

    public void Apply(List<SoundCommand> commands)
    {
        if (silent)
            return;
        // The try surrounds the whole loop, so a lost device drops the rest of the list too.
        try
        {
            foreach (var command in commands)
                Execute(command);
        }
        catch (Exception e) when (IsNoDevice(e))
        {
            GoSilent();
        }
    }

    /// <summary>Holds every voice while the window is minimised and lets them go on when it comes back.</summary>
    public void PauseAll(bool pause)
    {
        if (silent || paused == pause)
            return;
        paused = pause;
        foreach (var voice in voices.Values)
        {
            // Checking the state keeps a voice that has already stopped from being touched in
            // either direction.
            if (pause && voice.State == SoundState.Playing)
                voice.Pause();
            else if (!pause && voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    void Execute(in SoundCommand command)
    {
        switch (command.Kind)
        {
            case SoundCommandKind.Play:
                Play(command);
                break;
            case SoundCommandKind.PlayOneShot:
                // No instance is kept, so later commands cannot reach a one-shot. Volume is
                // clamped to the range the library takes: 1.4 plays as 1.
                if (Effect(command.Clip) is { } effect)
                    effect.Play(Math.Clamp(command.Volume, 0f, 1f), 0f, 0f);
                break;
            case SoundCommandKind.Stop:
                if (voices.Remove(command.Voice, out var stopped))
                {
                    stopped.Stop();
                    stopped.Dispose();
                }
                break;
            case SoundCommandKind.Pause:
                if (voices.TryGetValue(command.Voice, out var held) && held.State == SoundState.Playing)
                    held.Pause();
                break;
            case SoundCommandKind.Resume:
                if (voices.TryGetValue(command.Voice, out var resumed) && resumed.State == SoundState.Paused)
                    resumed.Resume();
                break;
            case SoundCommandKind.Volume:
                if (voices.TryGetValue(command.Voice, out var voice))
                    voice.Volume = Math.Clamp(command.Volume, 0f, 1f);
                break;
        }
    }

    void Play(in SoundCommand command)
    {
        // The old sound on this number ends even if the new clip turns out to be unreadable, which
        // leaves the number empty.
        if (voices.Remove(command.Voice, out var previous))
        {
            previous.Stop();
            previous.Dispose();
        }
        if (Effect(command.Clip) is not { } effect)
            return;
        var instance = effect.CreateInstance();
        instance.IsLooped = command.Loop;
        instance.Volume = Math.Clamp(command.Volume, 0f, 1f);
        instance.Play();
        voices[command.Voice] = instance;
    }

    SoundEffect? Effect(AudioClip? clip)
    {
        if (clip is null)
            return null;
        // A handle can outlive the player that filled it, since Dispose leaves clips alone; a
        // disposed effect is therefore read again.
        if (clip.Handle is SoundEffect known && !known.IsDisposed)
            return known;
        if (ReferenceEquals(clip.Handle, Unreadable))
            return null;
        var path = Path.Combine(contentRoot, clip.File);
        try
        {
            using var stream = File.OpenRead(path);
            var effect = SoundEffect.FromStream(stream);
            loaded.Add(effect);
            clip.Handle = effect;
            return effect;
        }
        catch (Exception e) when (!IsNoDevice(e))
        {
            // Device failures skip this handler through the filter and reach Apply, so a good file
            // is not marked unreadable for lack of hardware.
            Log.Warning($"Sound {clip.Name} could not be read from {path} ({e.Message}); it stays silent.");
            clip.Handle = Unreadable;
            return null;
        }
    }

    void GoSilent()
    {
        silent = true;
        Log.Warning("No sound device is available, so the game plays on in silence.");
    }

    /// <summary>
    /// The library may fail while loading or in a static constructor, so the cause can be the
    /// exception itself or the one inside it.
    /// </summary>
    static bool IsNoDevice(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
        || e.InnerException is NoAudioHardwareException or DllNotFoundException;

    public void Dispose()
    {
        // Instances go before the effects they were created from.
        foreach (var voice in voices.Values)
            voice.Dispose();
        voices.Clear();
        foreach (var effect in loaded)
            effect.Dispose();
        loaded.Clear();
    }
}

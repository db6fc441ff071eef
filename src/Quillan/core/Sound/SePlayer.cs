using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>Short effects on a growing set of reusable sources; a source is free again once its one-shot clip has ended.</summary>
public sealed class SePlayer
{
    const string MissingClip = "指定音效资源不存在:";

    readonly Dictionary<string, AudioClip> mClipMap = new(50);
    readonly List<AudioSource> mPlayerList = new(10);
    bool paused;

    public SePlayer(float volume) => Volume = volume;

    /// <summary>The volume of effects started from now on; those playing keep theirs.</summary>
    public float Volume { get; set; }

    public IReadOnlyList<AudioSource> Sources => mPlayerList;

    public void Play(string? name, bool loop)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (Clip(name) is not { } clip)
        {
            Debuger.LogError(MissingClip + name);
            return;
        }
        var source = FreeSource();
        source.Clip = clip;
        source.Volume = Volume;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>Loads a clip ahead of its first play, so that the moment it is wanted loads nothing; a missing one is reported when played.</summary>
    public void Ready(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Clip(name);
    }

    AudioClip? Clip(string name)
    {
        if (mClipMap.TryGetValue(name, out var clip))
            return clip;
        clip = Assets.Load<AudioClip>(SoundManager.MusicFolder + name);
        if (clip is not null)
            mClipMap[name] = clip;
        return clip;
    }

    /// <summary>Stops one source holding the named clip, or the first source holding any clip when the name is null.</summary>
    public void Stop(string? name)
    {
        foreach (var source in mPlayerList)
        {
            if (source.Clip is { } clip && (name is null || clip.Name == name))
            {
                Release(source);
                return;
            }
        }
    }

    public void Pause()
    {
        paused = true;
        foreach (var source in mPlayerList)
        {
            if (source.Clip is not null)
                source.Pause();
        }
    }

    public void Resume()
    {
        paused = false;
        foreach (var source in mPlayerList)
        {
            if (source.Clip is not null)
                source.Resume();
        }
    }

    /// <summary>Frees every source whose clip has ended. While paused nothing is freed: a paused effect is not an ended one.</summary>
    public void Update()
    {
        if (paused)
            return;
        foreach (var source in mPlayerList)
        {
            if (source.Clip is not null && !source.IsPlaying)
                Release(source);
        }
    }

    public bool IsPlayClip(string name)
    {
        if (!mClipMap.ContainsKey(name))
            return false;
        foreach (var source in mPlayerList)
        {
            if (source.Clip?.Name == name)
                return true;
        }
        return false;
    }

    /// <summary>Forgets every clip, and stops and removes every source.</summary>
    public void StopAndClear()
    {
        mClipMap.Clear();
        foreach (var source in mPlayerList)
        {
            if (source.Clip is not null)
                Release(source);
            source.Destroy();
        }
        mPlayerList.Clear();
    }

    /// <summary>Keeps a clip ready under its own name; a second clip of a name already kept is an error.</summary>
    public void Add(AudioClip? clip)
    {
        if (clip is not null)
            mClipMap.Add(clip.Name, clip);
    }

    public void AddRange(IEnumerable<AudioClip?>? clips)
    {
        if (clips is null)
            return;
        foreach (var clip in clips)
            Add(clip);
    }

    AudioSource FreeSource()
    {
        foreach (var source in mPlayerList)
        {
            if (source.Clip is null)
            {
                source.Enabled = true;
                return source;
            }
        }
        var made = SoundManager.Instance.NewAudioSource();
        mPlayerList.Add(made);
        return made;
    }

    static void Release(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }
}

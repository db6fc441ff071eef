using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The one music track: looping, with a volume made of the player's setting, a fixed scale and a fade factor.</summary>
public sealed class BgmPlayer
{
    /// <summary>Music sits under the effects: a full setting plays the track at this share.</summary>
    public const float VolumeScale = 0.55f;

    const float DefaultFadeIn = 0.8f;
    const float DefaultFadeOut = 0.5f;
    const string SecondsRefused = "second must greater than 0";
    const string FactorsRefused = "factorFrom must greater than or equal to factorTo";

    readonly AudioSource mSource;
    float mVolume;
    float mVolumeFactor = 1;
    float mFadeDuration;
    float mFactorFrom = 1;
    float mFactorTo = 1;
    float mFactorRate;
    bool mStopAfterFade;

    public BgmPlayer(float volume)
    {
        mSource = SoundManager.Instance.NewAudioSource();
        mSource.Loop = true;
        Volume = volume;
    }

    /// <summary>The scaled music volume; setting it takes the player's setting (0 to 1).</summary>
    public float Volume
    {
        get => mVolume;
        set
        {
            mVolume = value * VolumeScale;
            mSource.Volume = mVolume * mVolumeFactor;
        }
    }

    public float VolumeFactor => mVolumeFactor;

    public AudioClip? Clip => mSource.Clip;

    /// <summary>The volume the track plays at now.</summary>
    public float SourceVolume => mSource.Volume;

    public bool IsPlaying() => mSource.IsPlaying;

    /// <summary>Starts the clip from its beginning at full factor; the clip that is playing already goes on untouched.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null || (mSource.IsPlaying && ReferenceEquals(mSource.Clip, clip)))
            return;
        Stop();
        mSource.Clip = clip;
        SetVolumeFactor(1);
        mSource.Play();
    }

    public void Stop()
    {
        mSource.Stop();
        mSource.Clip = null;
        mFadeDuration = 0;
    }

    public void Pause() => mSource.Pause();

    /// <summary>Continues a paused track; a stopped player has no clip and stays silent.</summary>
    public void Resume()
    {
        if (!mSource.IsPlaying)
            mSource.Resume();
    }

    public void SetVolumeFactor(float factor)
    {
        mVolumeFactor = factor;
        mSource.Volume = mVolume * factor;
    }

    public void FadeIn(AudioClip? clip, float seconds = DefaultFadeIn, float from = 0, float to = 1)
    {
        if (seconds <= 0 || to < from)
            throw new ArgumentException("");
        Play(clip);
        StartFade(seconds, from, to, (to - from) / seconds, stopAfter: false);
    }

    public void FadeOut(float seconds = DefaultFadeOut, bool stopAfter = true) => FadeOut(seconds, 1, 0, stopAfter);

    public void FadeOut(float seconds, float from, float to, bool stopAfter)
    {
        if (seconds <= 0)
            throw new ArgumentException(SecondsRefused);
        if (from < to)
            throw new ArgumentException(FactorsRefused);
        if (mSource.Clip is null)
            return;
        StartFade(seconds, from, to, (from - to) / seconds, stopAfter);
    }

    /// <summary>Moves a running fade on by one frame of <paramref name="delta"/> seconds.</summary>
    public void Update(float delta)
    {
        if (mFadeDuration <= 0 || mSource.Clip is null)
            return;
        mFadeDuration -= delta;
        if (mFactorFrom < mFactorTo)
            SetVolumeFactor(mVolumeFactor + mFactorRate * delta);
        else if (mFactorFrom > mFactorTo)
            SetVolumeFactor(mVolumeFactor - mFactorRate * delta);
        if (mFadeDuration > 0)
            return;
        SetVolumeFactor(mFactorTo);
        if (mStopAfterFade)
            Stop();
        mFadeDuration = mFactorFrom = mFactorTo = mFactorRate = 0;
    }

    void StartFade(float seconds, float from, float to, float rate, bool stopAfter)
    {
        mFactorTo = to;
        mFactorRate = rate;
        mFadeDuration = seconds;
        mFactorFrom = from;
        SetVolumeFactor(from);
        mStopAfterFade = stopAfter;
    }
}

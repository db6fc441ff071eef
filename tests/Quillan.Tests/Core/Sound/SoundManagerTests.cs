/*
 * Plays effects and music through the shared SoundManager inside a hosted engine, then looks at
 * the audio sources behind them. The constructor mounts the three clips the tests use, so their
 * lengths set how long each test has to run. A test starts sounds, lets the host run frames with
 * Step or RunFor, and then reads the sources of the effect player or the state of the music
 * player. Much of the state is brought up to date by those frames, so moving a check ahead of its
 * step changes what it sees.
 */
using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Core.Sound;

public class SoundManagerTests : HostedTest
{
    public SoundManagerTests()
    {
        Debuger.EnableLog = true;
        // The last value is the clip's length in seconds. The click must be over within the 0.3
        // seconds one test runs, and the song must outlast the runs of about a second.
        CoreContent.MountEffects(((int)eSEType.Button, "click", 0.1f), ((int)eSEType.Walk, "walk", 0.5f), (70, "song", 4f));
    }

    /// <summary>
    /// A source without a clip is not counted, so this gives the sources that still hold the named
    /// clip.
    /// </summary>
    static int Held(SePlayer player, string clip) => player.Sources.Count(s => s.Clip?.Name == clip);

    [Fact]
    public void OneShotsShareSourcesOnceTheyHaveEnded()
    {
        var sound = SoundManager.Instance;
        sound.PlaySE(eSEType.Button);
        sound.PlaySE(eSEType.Button);
        var player = sound.GetSePlayer();
        Assert.Equal(2, player.Sources.Count);

        Host.RunFor(0.3f);
        // Ended sources lose their clip but stay in the list, which is why the third click below
        // reuses one of the two instead of adding another.
        Assert.All(player.Sources, s => Assert.Null(s.Clip));
        sound.PlaySE(eSEType.Button);
        Assert.Equal(2, player.Sources.Count);
        Assert.Equal(1, Held(player, "click"));
    }

    [Fact]
    public void StoppingALoopingEffectStopsOneSourceOfIt()
    {
        var sound = SoundManager.Instance;
        sound.PlaySE(eSEType.Walk, true);
        sound.PlaySE(eSEType.Walk, true);
        // One second is twice the length of the walk clip, so both sources can only still hold it
        // because they loop.
        Host.RunFor(1);
        Assert.Equal(2, Held(sound.GetSePlayer(), "walk"));

        // Two sources play the same effect, and one call stops just one of them.
        sound.StopSE(eSEType.Walk);
        Host.Step();
        Assert.Equal(1, Held(sound.GetSePlayer(), "walk"));
        Assert.True(sound.GetSePlayer().Sources.Single(s => s.Clip is not null).IsPlaying);
    }

    [Fact]
    public void APausedEffectKeepsItsSourceUntilResumed()
    {
        var sound = SoundManager.Instance;
        sound.PlaySE(eSEType.Walk, true);
        sound.OnAppPause();
        // A paused source is not playing either, so these frames would free it if the player took
        // it for one that had ended.
        Host.Steps(5);
        Assert.Equal(1, Held(sound.GetSePlayer(), "walk"));
        sound.OnAppFocous();
        Host.Step();
        Assert.True(sound.GetSePlayer().Sources[0].IsPlaying);
    }

    [Fact]
    public void UnknownNumbersPlayNothingAndMissingClipsAreReported()
    {
        var sound = SoundManager.Instance;
        sound.PlaySE(999);
        Assert.Empty(sound.GetSePlayer().Sources);
        sound.GetSePlayer().Play("nowhere", false);
        sound.PlayBgm("nowhere");
        // The two messages differ by one character, so neither report can stand in for the other.
        Assert.Contains(Complaints(), c => c == "指定音效资源不存在:nowhere");
        Assert.Contains(Complaints(), c => c == "指定音效资不存在:nowhere");
        Assert.Empty(sound.GetSePlayer().Sources);
    }

    [Fact]
    public void ClipsKeptAheadPlayAndClearingStopsAndRemovesEverySource()
    {
        var sound = SoundManager.Instance;
        var player = sound.GetSePlayer();
        var song = ResourcesManager.Instance.GetBGM("song")!;
        // The null entry is passed over, while adding a clip that is already kept throws.
        player.AddRange([song, null]);
        Assert.Throws<ArgumentException>(() => player.Add(song));
        player.Play("song", true);
        sound.PlaySE(eSEType.Button);
        Assert.True(player.IsPlayClip("song"));

        player.StopAndClear();
        Host.Step();
        Assert.Empty(player.Sources);
        Assert.False(player.IsPlayClip("song"));
        // The node is searched too, because an empty list alone would not show that the components
        // are gone.
        Assert.Empty(sound.Node.FindAllInChildren<AudioSource>());
    }

    [Fact]
    public void MusicPlaysAtTheScaledSettingAndFollowsTheStoredVolumes()
    {
        var sound = SoundManager.Instance;
        var music = sound.GetBgmPlayer();
        sound.PlayBgm("song");
        Assert.Equal(0.55f, music.SourceVolume, 4);
        music.SetVolumeFactor(0.5f);
        // The factor multiplies the scaled setting: 0.55 * 0.5 = 0.275. With the stored volume at
        // 0.4 it becomes 0.11, while effects below take their stored 0.3 unscaled.
        Assert.Equal(0.275f, music.SourceVolume, 4);

        GlobalData.SetBgmVolume(0.4f);
        GlobalData.SetSeVolume(0.3f);
        Assert.Equal(0.4f * 0.55f * 0.5f, music.SourceVolume, 4);
        sound.PlaySE(eSEType.Button);
        Assert.Equal(0.3f, sound.GetSePlayer().Sources[0].Volume, 4);
    }

    [Fact]
    public void MusicGoesOnForTheSameClipAndRestartsAfterAPause()
    {
        var sound = SoundManager.Instance;
        var music = sound.GetBgmPlayer();
        sound.PlayBgm("song");
        Host.RunFor(1);
        sound.PlayBgm("song");
        Host.Step();
        var source = sound.Node.Get<AudioSource>();
        Assert.True(source.PlayedSeconds > 0.9f);

        // Asking for the same clip leaves playing music alone, but a paused player starts it again
        // from the beginning.
        music.Pause();
        sound.PlayBgm("song");
        Assert.True(source.PlayedSeconds < 0.1f);
        Assert.True(music.IsPlaying());

        music.Stop();
        // Stop drops the clip, so there is nothing left to resume.
        music.Resume();
        Assert.False(music.IsPlaying());
        Assert.Null(music.Clip);
    }

    [Fact]
    public void FadesMoveTheFactorInAStraightLineAndAFadeOutStops()
    {
        var sound = SoundManager.Instance;
        var music = sound.GetBgmPlayer();
        var song = ResourcesManager.Instance.GetBGM("song");
        music.FadeIn(song);
        Assert.Equal(0f, music.VolumeFactor);
        Host.RunFor(0.4f);
        // Half the way after 0.4 seconds fits a default fade of about 0.8 seconds, which the next
        // 0.45 seconds complete.
        Assert.InRange(music.VolumeFactor, 0.45f, 0.55f);
        Host.RunFor(0.45f);
        Assert.Equal(1f, music.VolumeFactor);

        music.FadeOut();
        Host.RunFor(0.55f);
        Assert.Equal(0f, music.VolumeFactor);
        Assert.False(music.IsPlaying());
        Assert.Null(music.Clip);
    }

    [Fact]
    public void FadesRefuseEmptyDurationsAndLeaveThePlayerAsItWas()
    {
        var music = SoundManager.Instance.GetBgmPlayer();
        var song = ResourcesManager.Instance.GetBGM("song");
        Assert.Throws<ArgumentException>(() => music.FadeIn(song, 0));
        Assert.Throws<ArgumentException>(() => music.FadeOut(-1));
        Assert.Throws<ArgumentException>(() => music.FadeOut(1, 0, 1, true));
        // The refusal comes before the clip or the factor is touched.
        Assert.Null(music.Clip);
        Assert.Equal(1f, music.VolumeFactor);
    }
}

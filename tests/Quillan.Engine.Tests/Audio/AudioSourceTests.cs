/*
 * Drives audio sources through their public calls and checks what reaches the host: each call that
 * matters leaves a sound command in host.Sounds, in call order. The source also keeps its own
 * playing state, which moves only as the host steps frames. The last test measures the memory
 * taken by the first voices of a new host.
 */
namespace Quillan.Engine.Tests.Audio;

public class AudioSourceTests
{
    static readonly AudioClip Click = new("Click", "audio/Click.wav", 0.5f);
    /// <summary>
    /// The last argument is the clip's length in seconds, which decides when a source that does not
    /// loop stops playing.
    /// </summary>
    static readonly AudioClip Theme = new("Theme", "audio/Music/Theme.wav", 0.25f);

    [Fact]
    public void CallsBecomeSoundCommandsForTheVoice()
    {
        using var host = TestHost.Create();
        var source = new Node("Music").Add<AudioSource>();
        source.Clip = Theme;
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
        source.Pause();
        source.Resume();
        source.Mute = true;
        source.Stop();
        source.PlayOneShot(Click);
        var voice = host.Sounds[0].Voice;
        // One-shots carry voice 0, so a source that plays must get another number for later
        // commands to reach it.
        Assert.NotEqual(0, voice);
        // Clip, Loop and Volume set before Play send nothing of their own; Play carries them.
        // Muting sends volume 0, and Stop and the one-shot after it carry 0 too.
        Assert.Equal(
            [
                new(SoundCommandKind.Play, voice, Theme, 0.5f, true),
                new(SoundCommandKind.Pause, voice, Theme, 0.5f, true),
                new(SoundCommandKind.Resume, voice, Theme, 0.5f, true),
                new(SoundCommandKind.Volume, voice, Theme, 0f, true),
                new(SoundCommandKind.Stop, voice, Theme, 0f, true),
                new SoundCommand(SoundCommandKind.PlayOneShot, 0, Click, 0f, false),
            ],
            host.Sounds
        );
    }

    [Fact]
    public void AClipThatDoesNotLoopEndsAfterItsLength()
    {
        using var host = TestHost.Create();
        var sources = new Node("Sounds");
        var once = sources.Add<AudioSource>();
        var looped = sources.Add<AudioSource>();
        once.Clip = looped.Clip = Click;
        looped.Loop = true;
        once.Play();
        looped.Play();
        host.RunFor(0.4f);
        once.Pause();
        host.RunFor(0.5f);
        Assert.False(once.IsPlaying);
        once.Resume();
        Assert.True(once.IsPlaying);
        // The pause does not count: 0.4 s before it and 0.2 s after make 0.6 s, past the clip's
        // 0.5 s.
        host.RunFor(0.2f);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        Assert.NotEqual(once.PlayedSeconds, looped.PlayedSeconds);
    }

    [Fact]
    public void DisablingStopsTheVoice()
    {
        using var host = TestHost.Create();
        var source = new Node("Voice").Add<AudioSource>();
        source.Clip = Click;
        source.Play();
        source.Node.Active = false;
        Assert.Equal(SoundCommandKind.Stop, host.Sounds[^1].Kind);
        Assert.False(source.IsPlaying);
    }

    // A screen that closes by itself starts the music behind it in that frame, which may be the first sound the game plays.
    [Fact]
    public void AFreshHostsFirstVoicesAllocateNothing()
    {
        // The first round is thrown away, as it pays for one-time costs such as compiling the
        // methods.
        PlayFirstVoices();
        var (allocated, voices) = PlayFirstVoices();
        Assert.Equal(0, allocated);
        // Play and Stop of the music share voice 1; the effect gets 2, although voice 1 has
        // already stopped.
        Assert.Equal([1, 1, 2], voices);
    }

    // A new host each time: its voice numbering and its frame's sound list are as a starting game finds them.
    static (long Allocated, int[] Voices) PlayFirstVoices()
    {
        using var host = TestHost.Create();
        var sources = new Node("Voices");
        var music = sources.Add<AudioSource>();
        var effect = sources.Add<AudioSource>();
        music.Clip = Theme;
        effect.Clip = Click;
        // Nodes, sources and clips are set up before this reading, so only the three calls are
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        music.Play();
        music.Stop();
        effect.Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (allocated, [.. host.Sounds.Select(sound => sound.Voice)]);
    }
}

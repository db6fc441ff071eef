using Quillan.Engine;

namespace Quillan;

/// <summary>
/// All sound output: one music player and one effect player, made on first use with the stored volumes, both following the
/// volume settings as they change. Effects are asked for by <see cref="eSEType"/> number through the sound table.
/// </summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public const string MusicFolder = "Music/";
    const string MissingMusic = "指定音效资不存在:";

    BgmPlayer? mBgmPlayer;
    SePlayer? mSePlayer;

    public override void Initialize()
    {
        EventDispatcher.AddObserver(this, GlobalDataEvents.OnBgmVolumeChanged, OnBgmVolumeChanged);
        EventDispatcher.AddObserver(this, GlobalDataEvents.OnSeVolumeChanged, OnSeVolumeChanged);
    }

    public BgmPlayer GetBgmPlayer() => mBgmPlayer ??= new BgmPlayer(GlobalData.GetBgmVolume());

    public SePlayer GetSePlayer() => mSePlayer ??= new SePlayer(GlobalData.GetSeVolume());

    public void PlaySE(int number, bool loop = false)
    {
        if (EffectOf(number) is { } row)
            GetSePlayer().Play(row.SoundResource, loop);
    }

    public void PlaySE(eSEType type, bool loop = false) => PlaySE((int)type, loop);

    public void StopSE(int number)
    {
        if (EffectOf(number) is { } row)
            GetSePlayer().Stop(row.SoundResource);
    }

    public void StopSE(eSEType type) => StopSE((int)type);

    /// <summary>Plays the named clip as music; a missing clip is reported and the current music goes on.</summary>
    public void PlayBgm(string name)
    {
        if (Assets.Load<AudioClip>(MusicFolder + name) is not { } clip)
        {
            Debuger.LogError(MissingMusic + name);
            return;
        }
        GetBgmPlayer().Play(clip);
    }

    public AudioSource NewAudioSource()
    {
        var source = Node.Add<AudioSource>();
        source.Mute = false;
        source.Loop = false;
        return source;
    }

    public void OnAppPause()
    {
        mBgmPlayer?.Pause();
        mSePlayer?.Pause();
    }

    public void OnAppFocous()
    {
        mBgmPlayer?.Resume();
        mSePlayer?.Resume();
    }

    public override void OnDestory()
    {
        // Only a player that exists is stopped: making one now would make a new manager while this one goes.
        mBgmPlayer?.Stop();
        base.OnDestory();
    }

    protected override void Update()
    {
        mBgmPlayer?.Update(Time.Delta);
        mSePlayer?.Update();
    }

    static SoundConfig? EffectOf(int number)
    {
        foreach (var row in ConfigPool.Instance.GetPool<SoundConfig>().Values)
        {
            if (row.SoundType == SoundConfig.SoundEffect && row.Num == number)
                return row;
        }
        return null;
    }

    bool OnBgmVolumeChanged(object[]? args)
    {
        if (args is [float volume, ..])
            GetBgmPlayer().Volume = volume;
        return false;
    }

    bool OnSeVolumeChanged(object[]? args)
    {
        if (args is [float volume, ..])
            GetSePlayer().Volume = volume;
        return false;
    }
}

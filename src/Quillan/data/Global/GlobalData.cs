namespace Quillan;

/// <summary>Constants and static operations shared by the whole game: preferences, save-file names, time texts and player names.</summary>
public static partial class GlobalData
{
    public const string BGM_VOl = "bgmVol";
    public const string SE_VOl = "seVol";

    /// <summary>Seconds between two game resets in the settings.</summary>
    public const int resetCoolTime = 86400;

    /// <summary>Seconds after a cloud load before the next one.</summary>
    public const int loadDataTime = 1800;

    /// <summary>The most gold the hero can hold.</summary>
    public const int GlodMax = 999999999;
}

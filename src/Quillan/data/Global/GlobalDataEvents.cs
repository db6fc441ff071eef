namespace Quillan;

/// <summary>Events posted when a stored setting changes, so that the players of music and sound follow at once.</summary>
public static class GlobalDataEvents
{
    /// <summary>Arguments: the new volume (float, 0 to 1).</summary>
    public const string OnBgmVolumeChanged = "OnBgmVolumeChanged";

    /// <summary>Arguments: the new volume (float, 0 to 1).</summary>
    public const string OnSeVolumeChanged = "OnSeVolumeChanged";
}

namespace Quillan.Profiles;

/// <summary>The ready-made stages of a player's game, in the order a player reaches them.</summary>
public enum GameProfile
{
    /// <summary>Just past the first map: its monsters beaten, its first tasks done, back in the hub.</summary>
    Early,

    /// <summary>Several maps on: a middling level and better gear worn.</summary>
    Middle,

    /// <summary>Right after the first rebirth, playing the reborn line.</summary>
    Reborn,

    /// <summary>Long after the rebirth: a high level, its reward taken and the best gear worn.</summary>
    Late,
}

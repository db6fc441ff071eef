namespace Quillan;

/// <summary>The two sign-in tracks: every player's, and the one open while the player has a VIP level.</summary>
public enum eDaySignInType
{
    None = 0,
    Normal = 1,
    Vip = 2,
}

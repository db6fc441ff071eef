namespace Quillan;

/// <summary>What the arena line-up store needs to know of the player at a call.</summary>
/// <param name="Account">The logged-in account's name, or null when nobody is logged in.</param>
/// <param name="Level">The hero's level.</param>
/// <param name="NickName">The nickname in the hero's profile.</param>
/// <param name="Weapon">The piece in the hero's weapon slot, or null when the hero has none.</param>
public readonly record struct ArenaProfile(string? Account, int Level, string? NickName, Equipment? Weapon)
{
    /// <summary>Nobody logged in and no hero yet.</summary>
    public static readonly ArenaProfile None = new(null, 0, null, null);
}

namespace Quillan;

/// <summary>
/// What the skill manager needs to know of the player at a call: whether the hero is inside a dungeon run (saves then go to
/// the temporary copy), the logged-in account name, the hero's level, the hero itself, and whether it was reborn.
/// </summary>
/// <param name="InRun">The hero is inside a dungeon run.</param>
/// <param name="Account">The logged-in account's name, or null when nobody is logged in.</param>
/// <param name="HeroLevel">The hero's level, or the profile's when there is no hero yet; null when there is neither.</param>
/// <param name="Hero">The hero, or null before one is made.</param>
/// <param name="FirstReincarn">A player record exists and has passed its first rebirth.</param>
public readonly record struct SkillProfile(bool InRun, string? Account, int? HeroLevel, Entity? Hero, bool FirstReincarn = false)
{
    /// <summary>No profile loaded: outside a run, no account, no level, no hero, no rebirth.</summary>
    public static readonly SkillProfile None = new(false, null, null, null);
}

namespace Quillan;

/// <summary>What the tower record needs to know of the player at a call.</summary>
/// <param name="Account">The logged-in account's name, or null when nobody is logged in.</param>
/// <param name="InMapScene">The hero is inside a dungeon map, where the developer setters do nothing.</param>
public readonly record struct TowerProfile(string? Account, bool InMapScene)
{
    public static readonly TowerProfile None = new(null, false);
}

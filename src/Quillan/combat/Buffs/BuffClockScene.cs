namespace Quillan;

/// <summary>
/// What the buff clock needs to know of the game at a step: the fight under way, if any, and the hero walking the dungeon map.
/// </summary>
/// <param name="Fighting">A fight runs.</param>
/// <param name="FightHero">The hero of the fight (the test hero in the developer test fight), or null.</param>
/// <param name="FightMonster">The monster of the fight, or null.</param>
/// <param name="MapHero">The hero while its movement control exists and the map scene is on, or null.</param>
public readonly record struct BuffClockScene(bool Fighting, Entity? FightHero, Entity? FightMonster, Entity? MapHero)
{
    /// <summary>No fight and no map: the clock has nothing to walk.</summary>
    public static readonly BuffClockScene Idle = new(false, null, null, null);
}

namespace Quillan;

/// <summary>The two sides of a lane battle; also the result of one: the player's side wins or loses.</summary>
public enum eMFighterCamp
{
    MyFighter = 1,
    EnemyFighter = 2,
}

namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>Readies the developer test fight between the test hero and its monster; <see cref="StartTestFight"/> begins it.</summary>
    public void PrepareTestFight(FightPlayer hero, Monster foe)
    {
        fightPlayer = hero;
        Ready(hero, foe);
    }

    /// <summary>Begins the prepared test fight: the fighters take their stance and the hero's turn starts it.</summary>
    public void StartTestFight() => WaitPreFight();
}

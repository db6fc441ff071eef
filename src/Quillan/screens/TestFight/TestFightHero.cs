namespace Quillan;

/// <summary>
/// Makes the developer test fight's hero from its record: the skill books, the equipment store and the item store emptied
/// and filled from it (each piece worn and raised to its strengthen level), then the hero built at the record's level.
/// Nothing of it is saved.
/// </summary>
public static class TestFightHero
{
    public static FightPlayer? Create(FightPlayerData record)
    {
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(1) is not { } row)
            return null;
        SimulateFightData.playerData = record;
        var hero = new FightPlayer(row);
        GameApp.fightPlayer = hero;
        return hero;
    }
}

namespace Quillan;

/// <summary>What a monster gains on top of its row from the map's difficulty D: bosses and elites grow faster.</summary>
public readonly record struct MonsterGrowth(int Hp, int Atk, int Def)
{
    public static readonly MonsterGrowth None = new(0, 0, 0);

    /// <summary>
    /// The highest difficulty a world boss grows by. A hero's late levels add less than its gear, so a boss that kept growing
    /// with the square of its tier would outlast every hero within a run; past this the tier still asks its level of the
    /// hero, and the boss's own row sets it apart.
    /// </summary>
    public const int WorldBossMostGrowth = 85;

    /// <summary>The additions for difficulty <paramref name="d"/>, worked in double precision and truncated toward zero.</summary>
    public static MonsterGrowth For(bool boss, int d)
    {
        var square = (double)d * d;
        return boss
            ? new MonsterGrowth((int)(square * 10), (int)(square / 5), (int)(square / 7))
            : new MonsterGrowth((int)square, (int)(square / 10), (int)(square / 20));
    }

    /// <summary>
    /// The additions a monster gets on a map: D is the map's second difficulty plus the run's extra, held at
    /// <see cref="WorldBossMostGrowth"/> on a world boss's map. No map row, nothing.
    /// </summary>
    public static MonsterGrowth For(bool boss, MapConfig? map, int difficultAdd)
    {
        if (map is null)
            return None;
        var d = map.difficulty2 + difficultAdd;
        return For(boss, TowerMaps.IsWorldBoss(map.id) ? System.Math.Min(d, WorldBossMostGrowth) : d);
    }
}

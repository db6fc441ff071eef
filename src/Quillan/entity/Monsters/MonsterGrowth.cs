namespace Quillan;

/// <summary>What a monster gains on top of its row from the map's difficulty D: bosses and elites grow faster.</summary>
public readonly record struct MonsterGrowth(int Hp, int Atk, int Def)
{
    public static readonly MonsterGrowth None = new(0, 0, 0);

    /// <summary>The additions for difficulty <paramref name="d"/>, worked in double precision and truncated toward zero.</summary>
    public static MonsterGrowth For(bool boss, int d)
    {
        var square = (double)d * d;
        return boss
            ? new MonsterGrowth((int)(square * 10), (int)(square / 5), (int)(square / 7))
            : new MonsterGrowth((int)square, (int)(square / 10), (int)(square / 20));
    }
}

using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One of the three world bosses the schedule offers: the map of its tab, its glory reward, the map's row and the boss's row.
/// </summary>
/// <param name="Tab">The difficulty tab, 1 to 3, which is also the tier: the map's second difficulty over 50.</param>
public sealed record WorldBossChoice(int Tab, int MapId, int Glory, MapConfig Map, MonsterConfig Boss)
{
    public const int Tabs = 3;

    /// <summary>The map's second difficulty is both the tier times this and the level a hero needs.</summary>
    public const int TierStep = 50;

    const int MapField = 2;
    const int GloryField = 3;
    const int Fields = 4;

    /// <summary>The level a hero needs for this boss.</summary>
    public int Level => Map.difficulty2;

    /// <summary>
    /// The three bosses of a schedule reply's records, in tab order; null, logged, when any record is not one the page can
    /// show: fewer than four fields, a map id or glory that is not a number, a map without a row or boss, or a map whose tier
    /// is not its tab. The page then shows the boss as closed.
    /// </summary>
    public static IReadOnlyList<WorldBossChoice>? Read(IReadOnlyList<string> records)
    {
        if (records.Count < Tabs)
            return Refuse<IReadOnlyList<WorldBossChoice>>("世界Boss记录不足三条");
        var choices = new List<WorldBossChoice>(Tabs);
        for (var tab = 1; tab <= Tabs; tab++)
        {
            if (Of(tab, records[tab - 1]) is not { } choice)
                return null;
            choices.Add(choice);
        }
        return choices;
    }

    static WorldBossChoice? Of(int tab, string record)
    {
        var fields = record.Split('_');
        if (fields.Length < Fields || !Number(fields[MapField], out var mapId) || !Number(fields[GloryField], out var glory))
            return Refuse<WorldBossChoice>($"世界Boss记录无法读取: \"{record}\"");
        var pool = ConfigPool.Instance;
        if (pool.GetConfig<MapConfig>(mapId) is not { } map)
            return Refuse<WorldBossChoice>($"世界Boss地图 {mapId} 没有配置行");
        if (map.SuperMonsterID is not { Length: > 0 } bosses || pool.GetConfig<MonsterConfig>(bosses[0]) is not { } boss)
            return Refuse<WorldBossChoice>($"世界Boss地图 {mapId} 没有Boss");
        if (map.difficulty2 / TierStep != tab)
            return Refuse<WorldBossChoice>($"世界Boss地图 {mapId} 的难度 {map.difficulty2} 不属于第 {tab} 档");
        return new WorldBossChoice(tab, mapId, glory, map, boss);
    }

    static bool Number(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static T? Refuse<T>(string why)
        where T : class
    {
        Log.Warning(why);
        return null;
    }
}

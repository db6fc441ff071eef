using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// Which daily dungeons a day offers: the maps of the weekday's types and of the types open every day, cut into dungeons
/// of three consecutive maps (the difficulties).
/// </summary>
public static class DailyDungeons
{
    /// <summary>Maps of one dungeon: its three difficulties.</summary>
    public const int Difficulties = 3;

    static readonly int[] weekdayOffsets = [0, 100, 110, 120, 130, 140];
    static readonly int[] everyDay = [9, 10, 11, 12, 15];
    static readonly int[] everyDayReborn = [9, 10, 11, 12, 13, 15, 16, 17, 18, 19, 22, 23, 24, 25];

    /// <summary>Whether a map of that type opens on the weekday (Sunday 0), before or after the first rebirth.</summary>
    public static bool IsOpen(int mapType, int weekday, bool firstRebirthMade) =>
        weekdayOffsets.Any(offset => mapType == weekday + offset) || (firstRebirthMade ? everyDayReborn : everyDay).Contains(mapType);

    /// <summary>The day's dungeons from the maps in table order: maps with a suggested level, of an open type, by threes.</summary>
    public static List<List<MapConfig>> ForDay(IEnumerable<MapConfig> maps, int weekday, bool firstRebirthMade) =>
        Group(maps.Where(map => map.SuggestLevel >= 1 && IsOpen(map.MapType, weekday, firstRebirthMade)));

    /// <summary>Consecutive groups of three; the last may be shorter.</summary>
    public static List<List<MapConfig>> Group(IEnumerable<MapConfig> maps) =>
        maps.Chunk(Difficulties).Select(group => group.ToList()).ToList();
}

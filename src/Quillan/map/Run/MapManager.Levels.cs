namespace Quillan;

public sealed partial class MapManager
{
    /// <summary>Whether floor <paramref name="level"/> is the map's last. Floor 0, before the first floor, never is.</summary>
    public bool IsLast(int level)
    {
        if (level < 1 || GetMapConfig() is not { } row)
            return false;
        var floors = FloorCount(row);
        return level >= floors;
    }

    /// <summary>How many floors a map has: ordinary maps of another kind, and map 100000, have one.</summary>
    static int FloorCount(MapConfig row)
    {
        var tombs = row.tomb?.Length ?? 0;
        if (row.id <= 99999)
        {
            return row.MapType switch
            {
                1 => row.level,
                2 or 3 => tombs,
                _ => 1,
            };
        }
        return row.id >= 100001 ? row.level : 1;
    }

    public DungeonGenerator? GetLevel(int level) => level >= 1 && level <= dungeonList.Count ? dungeonList[level - 1] : null;

    public DungeonGenerator? GetCurLevel() => GetLevel(currLevel);

    public LadderType GetLevelLadderType() => currLevel == 1 ? LadderType.Down : LadderType.UpAndDown;

    public void OnMapUpdate() => map?.OnMapUpdate();

    public void PlayerMoveNewPos(int x, int y) => map?.PlayerMove(x, y);

    /// <summary>The current map when its floor before the last waits on a main-line quest to open its way down.</summary>
    public MapConfig? QuestLockedFloor() =>
        GetMapConfig() is { tomb.Length: > 0, MainQuest: >= 1 } row && row.level == currLevel + 1 ? row : null;
}

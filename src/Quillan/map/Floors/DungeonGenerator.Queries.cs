using System.Collections.Generic;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>The kind of floor cell pos; the five-cell ring around the floor reads <see cref="Tile.Wall"/>.</summary>
    public Tile getTile(IntVector2 pos) => getTile(pos.x, pos.y);

    /// <summary>The same by coordinates, for a walk over every cell that makes no cell object.</summary>
    public Tile getTile(int x, int y) => _dungeon[x + Ring, y + Ring];

    public bool IsOutBorder(IntVector2 pos) => pos.x < 0 || pos.x > _dungeonWidth - 1 || pos.y < 0 || pos.y > _dungeonHeight - 1;

    public bool IsFloor(IntVector2 pos) => getTile(pos) is Tile.RoomFloor or Tile.Floor;

    public bool IsRoomFloor(IntVector2 pos) => getTile(pos) == Tile.RoomFloor;

    public bool IsOutFloor(IntVector2 pos) => getTile(pos) == Tile.Floor;

    /// <summary>Whether the cell is open: a junction, room floor or corridor floor.</summary>
    public bool IsDoor(IntVector2 pos) => IsOpen(getTile(pos));

    public bool IsWall(IntVector2 pos) => _regions[pos.x, pos.y] == WALL_CELL;

    public bool IsWalk(int x, int y) => IsWalkCode(_regions[x, y]);

    public bool IsLadder(int x, int y) => _regions[x, y] is kUpLadder or kDownLadder;

    /// <summary>True when a ladder is a straight neighbour (despite the name, diagonals are not looked at).</summary>
    public bool IsEightNoLadder(int x, int y)
    {
        foreach (var step in cardinal)
        {
            if (getTile(new IntVector2(x + step.x, y + step.y)) is Tile.DownLadder or Tile.UpLadder)
                return true;
        }
        return false;
    }

    public bool FourDirIsNoDoor(int x, int y)
    {
        foreach (var step in cardinal)
        {
            var (nx, ny) = (x + step.x, y + step.y);
            if (IsInFloor(nx, ny) && _dungeon[nx + Ring, ny + Ring] == Tile.Door)
                return false;
        }
        return true;
    }

    public bool FourDirIsNull(int x, int y)
    {
        foreach (var next in InFloorNeighbours(x, y))
        {
            var code = _regions[next.x, next.y];
            if (code < -1 || code > _currentRegion)
                return false;
        }
        return true;
    }

    public bool UsedNode(IntVector2 pos) => nodeList.Contains(pos);

    /// <summary>Null on a recorded wall; otherwise the straight in-floor neighbours that are walkable.</summary>
    public List<IntVector2>? WalkPath(int x, int y)
    {
        if (UsedNode(new IntVector2(x, y)))
            return null;
        var walkable = new List<IntVector2>();
        foreach (var next in InFloorNeighbours(x, y))
        {
            if (_regions[next.x, next.y] == kIsWalk)
                walkable.Add(next);
        }
        return walkable;
    }

    /// <summary>The first straight neighbour that is room floor with no junction beside it; null when none.</summary>
    public IntVector2? GetCoffin(IntVector2 pos)
    {
        foreach (var step in cardinal)
        {
            var next = pos + step;
            if (getTile(next) == Tile.RoomFloor && FourDirIsNoDoor(next.x, next.y))
                return next;
        }
        return null;
    }

    /// <summary>The facing of a unit offset; any other offset, (0, 0) among them, faces east.</summary>
    public static Direction GetDirForPos(IntVector2 pos) =>
        (pos.x, pos.y) switch
        {
            (0, 1) => Direction.North,
            (1, 0) => Direction.East,
            (0, -1) => Direction.South,
            (-1, 0) => Direction.West,
            (-1, 1) => Direction.WestNorth,
            (1, 1) => Direction.EastNorth,
            (-1, -1) => Direction.WestSouth,
            (1, -1) => Direction.EastSouth,
            _ => Direction.East,
        };

    /// <summary>Whether two offsets lie on the same axis, whatever their signs.</summary>
    public static bool IsSameDir(IntVector2 pos1, IntVector2 pos2) =>
        System.Math.Abs(pos1.x) == System.Math.Abs(pos2.x) && System.Math.Abs(pos1.y) == System.Math.Abs(pos2.y);

    /// <summary>Corridor floor, room floor and junctions are open.</summary>
    public static bool IsOpen(Tile tile) => tile is Tile.Floor or Tile.RoomFloor or Tile.Door;

    static bool IsWalkCode(int code) => code is not (kOpenItem or WALL_CELL or kMonsterItem or kBoxItem or kCoffin or kSwitch);

    bool IsInFloor(int x, int y) => x >= 0 && y >= 0 && x < _dungeonWidth && y < _dungeonHeight;

    IEnumerable<IntVector2> InFloorNeighbours(int x, int y)
    {
        foreach (var step in cardinal)
        {
            var next = new IntVector2(x + step.x, y + step.y);
            if (!IsOutBorder(next))
                yield return next;
        }
    }
}

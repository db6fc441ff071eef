using System.Collections.Generic;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// Gives every rock cell that borders open floor its wall piece: first by the shape of its open neighbours, then, for the
    /// rock that no shape rule fits, by the side from which the first carved cell reaches it.
    /// </summary>
    public void AddAllWall()
    {
        for (var x = 0; x < _dungeonWidth; x++)
        {
            for (var y = 0; y < _dungeonHeight; y++)
            {
                if (_regions[x, y] == kOpenItem)
                    TypeByShape(new IntVector2(x, y));
            }
        }
        for (var x = 0; x < _dungeonWidth; x++)
        {
            for (var y = 0; y < _dungeonHeight; y++)
            {
                if (_regions[x, y] is not (kOpenItem or WALL_CELL))
                    CreateWall(new IntVector2(x, y));
            }
        }
    }

    void TypeByShape(IntVector2 pos)
    {
        _ = AddEndWall(pos) || AddTWall(pos) || AddIndependentWall(pos) || AddConnectWall(pos) || AddExteriorWall(pos) || AddCrossWall(pos);
    }

    /// <summary>Three straight sides open, the fourth a closed cell of the floor: the end of a wall.</summary>
    bool AddEndWall(IntVector2 pos)
    {
        IntVector2? closed = null;
        var open = 0;
        foreach (var step in cardinal)
        {
            var next = pos + step;
            if (IsOutBorder(next))
                continue;
            if (IsDoor(next))
                open++;
            else
                closed = step;
        }
        if (open != 3 || closed is null)
            return false;
        AddWallType(pos, EndPiece(GetDirForPos(closed)));
        return true;
    }

    /// <summary>Open diagonals without open straight sides, or opposite ones beside one open side: a T-joint.</summary>
    bool AddTWall(IntVector2 pos)
    {
        var diagonals = OpenSteps(pos, cardinal2);
        if (diagonals.Count < 2)
            return false;
        var straight = OpenSteps(pos, cardinal);
        if (straight.Count == 0 && diagonals.Count == 2)
        {
            var (d1, d2) = (diagonals[0], diagonals[1]);
            var shared = new IntVector2(d1.x == d2.x ? d1.x : 0, d1.y == d2.y ? d1.y : 0);
            AddTNode(pos, shared * -1);
            return true;
        }
        if (straight.Count == 1 && HasOppositePair(diagonals))
        {
            AddTNode(pos, straight[0]);
            return true;
        }
        return false;
    }

    bool AddIndependentWall(IntVector2 pos)
    {
        foreach (var step in cardinal)
        {
            var next = pos + step;
            if (IsOutBorder(next) || !IsDoor(next))
                return false;
        }
        AddWallType(pos, Tile.IndependentWall);
        return true;
    }

    /// <summary>A corner of two closed straight sides, when one neighbour or four or more are open.</summary>
    bool AddConnectWall(IntVector2 pos)
    {
        var open = 0;
        var closedSides = new List<IntVector2>(4);
        for (var i = 0; i < cardinal3.Count; i++)
        {
            var next = pos + cardinal3[i];
            if (IsOutBorder(next))
                continue;
            if (IsDoor(next))
            {
                open++;
                continue;
            }
            if (i >= cardinal.Count)
                continue;
            foreach (var side in closedSides)
            {
                if (IsSameDir(side, cardinal3[i]))
                    return false;
            }
            closedSides.Add(cardinal3[i]);
        }
        if (open != 1 && open < 4)
            return false;
        var sum = new IntVector2(0, 0);
        foreach (var side in closedSides)
            sum += side;
        AddExteriorWallNode(pos, sum);
        return true;
    }

    /// <summary>A single open neighbour: the outside corner it points to.</summary>
    bool AddExteriorWall(IntVector2 pos)
    {
        var open = OpenSteps(pos, cardinal3);
        if (open.Count != 1)
            return false;
        AddExteriorWallNode(pos, open[0]);
        return true;
    }

    bool AddCrossWall(IntVector2 pos)
    {
        if (OpenSteps(pos, cardinal2).Count <= 2 || OpenSteps(pos, cardinal).Count != 0)
            return false;
        AddWallType(pos, Tile.CrossWall);
        return true;
    }

    void AddTNode(IntVector2 pos, IntVector2 dir) => AddWallType(pos, TPiece(GetDirForPos(dir)));

    void AddExteriorWallNode(IntVector2 pos, IntVector2 nodeDir) => AddWallType(pos, CornerPiece(GetDirForPos(nodeDir)));

    /// <summary>Types the untyped rock on each straight side of a carved cell by the side it lies on.</summary>
    void CreateWall(IntVector2 pos)
    {
        foreach (var step in cardinal)
            AddWallDir(pos, pos + step);
    }

    void AddWallDir(IntVector2 pos, IntVector2 newPos)
    {
        if (IsOutBorder(newPos) || _regions[newPos.x, newPos.y] != kOpenItem)
            return;
        var piece = GetDirForPos(newPos - pos) switch
        {
            Direction.North => Tile.TopWall,
            Direction.East => Tile.RightWall,
            Direction.South => Tile.DownWall,
            _ => Tile.LeftWall,
        };
        AddWallType(newPos, piece);
    }

    List<IntVector2> OpenSteps(IntVector2 pos, IReadOnlyList<IntVector2> steps)
    {
        var open = new List<IntVector2>(steps.Count);
        foreach (var step in steps)
        {
            var next = pos + step;
            if (!IsOutBorder(next) && IsDoor(next))
                open.Add(step);
        }
        return open;
    }

    static bool HasOppositePair(List<IntVector2> steps)
    {
        foreach (var a in steps)
        {
            foreach (var b in steps)
            {
                if (a.x == -b.x && a.y == -b.y)
                    return true;
            }
        }
        return false;
    }

    static Tile EndPiece(Direction closedSide) =>
        closedSide switch
        {
            Direction.North => Tile.DownEndWall,
            Direction.South => Tile.TopEndWall,
            Direction.West => Tile.RightEndWall,
            Direction.East => Tile.LeftEndWall,
            _ => Tile.Wall,
        };

    static Tile TPiece(Direction direction) =>
        direction switch
        {
            Direction.North => Tile.TdownWall,
            Direction.South => Tile.TupWall,
            Direction.West => Tile.TrightWall,
            Direction.East => Tile.TleftWall,
            _ => Tile.Wall,
        };

    static Tile CornerPiece(Direction direction) =>
        direction switch
        {
            Direction.EastNorth => Tile.RightTopWall,
            Direction.EastSouth => Tile.RightDownWall,
            Direction.WestNorth => Tile.LeftTopWall,
            Direction.WestSouth => Tile.LeftDownWall,
            _ => Tile.Wall,
        };
}

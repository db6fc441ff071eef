using System.Numerics;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// Which of a cell's eight neighbours lie on the floor and which of those are open, one bit each in the order of
    /// <see cref="cardinal3"/>: the four straight sides in bits 0 to 3, the four diagonals in bits 4 to 7.
    /// </summary>
    readonly record struct Surroundings(int InFloor, int Open)
    {
        const int StraightBits = 0b0000_1111;
        const int DiagonalBits = 0b1111_0000;

        // North-west and south-east, north-east and south-west.
        const int OppositeDiagonals1 = 0b1001_0000;
        const int OppositeDiagonals2 = 0b0110_0000;

        public int OpenStraight => Open & StraightBits;

        public int OpenDiagonal => Open & DiagonalBits;

        /// <summary>The straight sides that lie on the floor and are not open.</summary>
        public int ClosedStraight => InFloor & StraightBits & ~Open;

        public int OpenCount => BitOperations.PopCount((uint)Open);

        public int OpenStraightCount => BitOperations.PopCount((uint)OpenStraight);

        public int OpenDiagonalCount => BitOperations.PopCount((uint)OpenDiagonal);

        public bool OppositeDiagonalsOpen =>
            (Open & OppositeDiagonals1) == OppositeDiagonals1 || (Open & OppositeDiagonals2) == OppositeDiagonals2;

        /// <summary>The lowest neighbour of the bits given.</summary>
        public static int First(int bits) => BitOperations.TrailingZeroCount(bits);
    }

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
        var around = Around(pos);
        if (around.Open == 0)
            return;
        _ =
            AddEndWall(pos, around)
            || AddTWall(pos, around)
            || AddIndependentWall(pos, around)
            || AddConnectWall(pos, around)
            || AddExteriorWall(pos, around)
            || AddCrossWall(pos, around);
    }

    Surroundings Around(IntVector2 pos)
    {
        int inFloor = 0,
            open = 0;
        for (var i = 0; i < cardinal3.Length; i++)
        {
            var x = pos.x + cardinal3[i].x;
            var y = pos.y + cardinal3[i].y;
            if (x < 0 || y < 0 || x >= _dungeonWidth || y >= _dungeonHeight)
                continue;
            inFloor |= 1 << i;
            if (IsOpen(_dungeon[x + Ring, y + Ring]))
                open |= 1 << i;
        }
        return new Surroundings(inFloor, open);
    }

    /// <summary>Three straight sides open, the fourth a closed cell of the floor: the end of a wall.</summary>
    bool AddEndWall(IntVector2 pos, Surroundings around)
    {
        if (around.OpenStraightCount != 3 || around.ClosedStraight == 0)
            return false;
        AddWallType(pos, EndPiece(GetDirForPos(cardinal3[Surroundings.First(around.ClosedStraight)])));
        return true;
    }

    /// <summary>Open diagonals without open straight sides, or opposite ones beside one open side: a T-joint.</summary>
    bool AddTWall(IntVector2 pos, Surroundings around)
    {
        if (around.OpenDiagonalCount < 2)
            return false;
        if (around.OpenStraightCount == 0 && around.OpenDiagonalCount == 2)
        {
            var first = Surroundings.First(around.OpenDiagonal);
            var (d1, d2) = (cardinal3[first], cardinal3[Surroundings.First(around.OpenDiagonal & ~(1 << first))]);
            var shared = new IntVector2(d1.x == d2.x ? d1.x : 0, d1.y == d2.y ? d1.y : 0);
            AddTNode(pos, shared * -1);
            return true;
        }
        if (around.OpenStraightCount == 1 && around.OppositeDiagonalsOpen)
        {
            AddTNode(pos, cardinal3[Surroundings.First(around.OpenStraight)]);
            return true;
        }
        return false;
    }

    bool AddIndependentWall(IntVector2 pos, Surroundings around)
    {
        if (around.OpenStraightCount != 4)
            return false;
        AddWallType(pos, Tile.IndependentWall);
        return true;
    }

    /// <summary>A corner of two closed straight sides, when one neighbour or four or more are open.</summary>
    bool AddConnectWall(IntVector2 pos, Surroundings around)
    {
        var closed = around.ClosedStraight;
        // Closed sides facing each other (north and south, or east and west) make no corner.
        const int NorthSouth = 0b0101;
        const int EastWest = 0b1010;
        if ((closed & NorthSouth) == NorthSouth || (closed & EastWest) == EastWest)
            return false;
        if (around.OpenCount != 1 && around.OpenCount < 4)
            return false;
        var sum = new IntVector2(0, 0);
        for (var i = 0; i < cardinal.Length; i++)
        {
            if ((closed & (1 << i)) != 0)
                sum += cardinal[i];
        }
        AddExteriorWallNode(pos, sum);
        return true;
    }

    /// <summary>A single open neighbour: the outside corner it points to.</summary>
    bool AddExteriorWall(IntVector2 pos, Surroundings around)
    {
        if (around.OpenCount != 1)
            return false;
        AddExteriorWallNode(pos, cardinal3[Surroundings.First(around.Open)]);
        return true;
    }

    bool AddCrossWall(IntVector2 pos, Surroundings around)
    {
        if (around.OpenDiagonalCount <= 2 || around.OpenStraightCount != 0)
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

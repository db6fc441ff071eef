using System.Collections.Generic;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>How far from a dug cell the wall pieces are re-typed and redrawn.</summary>
    public const int DigReach = 3;

    /// <summary>A carved-cell code that is closed: a typed wall or plain rock.</summary>
    const char Closed = 'c';

    /// <summary>
    /// The interior re-typing rules, first match wins: the carved-cell codes of the left, right, lower and upper neighbours
    /// ('1' open, '0' typed wall, 'x' rock, 'c' either closed kind) and the piece they give; null pieces are decided by the
    /// neighbours' own pieces.
    /// </summary>
    static readonly (string Pattern, Tile? Piece)[] interiorRules =
    [
        ("0000", Tile.CrossWall),
        ("x000", Tile.TrightWall),
        ("0x00", Tile.TleftWall),
        ("00x0", Tile.TupWall),
        ("000x", Tile.TdownWall),
        ("x00x", Tile.RightDownWall),
        ("0x0x", Tile.LeftDownWall),
        ("x0x0", Tile.RightTopWall),
        ("0xx0", Tile.LeftTopWall),
        ("1111", Tile.IndependentWall),
        ("0111", Tile.RightEndWall),
        ("1011", Tile.LeftEndWall),
        ("1101", Tile.TopEndWall),
        ("1110", Tile.DownEndWall),
        ("0110", Tile.LeftTopWall),
        ("1010", Tile.RightTopWall),
        ("1001", Tile.RightDownWall),
        ("0101", Tile.LeftDownWall),
        ("0011", null),
        ("1100", null),
        ("001c", null),
        ("1c00", null),
        ("00c1", null),
        ("c100", null),
    ];

    /// <summary>
    /// Re-types the walls around a cell that was just dug out and made walkable, so that the wall shapes follow the new
    /// opening: the cell becomes floor, rock beside an opening gets a piece, and every wall of the 7 x 7 block is typed again
    /// by its neighbours. Returns the cells whose pictures the floor view must redraw.
    /// </summary>
    public List<IntVector2> ChangeMapBlock(int x, int y)
    {
        _dungeon[x + Ring, y + Ring] = DugTile(x, y);
        var block = new List<IntVector2>();
        for (var i = -DigReach; i <= DigReach; i++)
        {
            for (var j = -DigReach; j <= DigReach; j++)
            {
                var (bx, by) = (x + i, y + j);
                if ((i, j) != (0, 0) && bx >= 0 && bx < _dungeonWidth && by >= 0 && by < _dungeonHeight)
                    block.Add(new IntVector2(bx, by));
            }
        }
        foreach (var cell in block)
        {
            if (_lastregions[cell.x, cell.y] != kIsWalk && TileAt(cell.x, cell.y) == Tile.Wall && RockPiece(cell) is { } piece)
                RetypeWall(cell, piece);
        }
        var switches = block.FindAll(cell => TileAt(cell.x, cell.y) == Tile.RoomFloor && IsSwitchCell(cell));
        switches.ForEach(cell => _lastregions[cell.x, cell.y] = kIsWalk);
        foreach (var cell in block)
        {
            var tile = TileAt(cell.x, cell.y);
            if (_lastregions[cell.x, cell.y] == kIsWalk || tile is Tile.Wall or Tile.RoomFloor)
                continue;
            if (RetypedPiece(cell) is { } piece)
                RetypeWall(cell, piece);
        }
        switches.ForEach(cell => _lastregions[cell.x, cell.y] = kNoWalk);
        return RedrawBlock(x, y);
    }

    Tile DugTile(int x, int y)
    {
        foreach (var step in cardinal)
        {
            if (TileAt(x + step.x, y + step.y) == Tile.Floor)
                return Tile.Floor;
        }
        return Tile.RoomFloor;
    }

    /// <summary>
    /// A wall piece for one cell after a dig: the floor's own typing, then both code grids say typed wall. A wall already
    /// recorded keeps its one entry, so that digging it out later frees it for good.
    /// </summary>
    void RetypeWall(IntVector2 pos, Tile tile)
    {
        if (UsedNode(pos))
            _dungeon[pos.x + Ring, pos.y + Ring] = tile;
        else
            AddWallType(pos, tile);
        _regions[pos.x, pos.y] = kNoWalk;
        _lastregions[pos.x, pos.y] = kNoWalk;
    }

    bool IsSwitchCell(IntVector2 cell) => eventObjects[cell.x, cell.y] is MechanismLadder { emechanismtype: eMechanismType.Switch };

    bool OpenAt(int x, int y) => _lastregions[x, y] == kIsWalk;

    /// <summary>Plain rock that now borders an opening takes the piece that faces it.</summary>
    Tile? RockPiece(IntVector2 cell)
    {
        var (x, y) = (cell.x, cell.y);
        var (w, h) = (_dungeonWidth, _dungeonHeight);
        if (x - 1 >= 1 && OpenAt(x - 1, y))
            return Tile.RightWall;
        if (x + 1 < w && OpenAt(x + 1, y))
            return Tile.LeftWall;
        if (y - 1 >= 1 && OpenAt(x, y - 1))
            return Tile.TopWall;
        if (y + 1 < h && OpenAt(x, y + 1))
            return Tile.DownWall;
        if (x + 1 < w && y + 1 < h && OpenAt(x + 1, y + 1))
            return Tile.RightTopWall;
        if (x + 1 < w && y - 1 >= 1 && OpenAt(x + 1, y - 1))
            return Tile.RightDownWall;
        if (x - 1 >= 1 && y + 1 < h && OpenAt(x - 1, y + 1))
            return Tile.LeftTopWall;
        if (x - 1 >= 1 && y - 1 >= 1 && OpenAt(x - 1, y - 1))
            return Tile.LeftDownWall;
        return null;
    }

    /// <summary>The piece a wall of the block takes from its neighbours' codes; null keeps it as it is.</summary>
    Tile? RetypedPiece(IntVector2 cell)
    {
        var (x, y) = (cell.x, cell.y);
        if (x == 0)
            return y == 0 ? Tile.RightTopWall
                : y == _dungeonHeight - 1 ? Tile.RightDownWall
                : OpenAt(x + 1, y) ? Tile.LeftWall
                : EdgePiece(_lastregions[x + 1, y - 1], _lastregions[x + 1, y + 1], Tile.TrightWall, Tile.RightDownWall, Tile.RightTopWall);
        if (x == _dungeonWidth - 1)
            return y == 0 ? Tile.LeftTopWall
                : y == _dungeonHeight - 1 ? Tile.LeftDownWall
                : OpenAt(x - 1, y) ? Tile.RightWall
                : EdgePiece(_lastregions[x - 1, y - 1], _lastregions[x - 1, y + 1], Tile.TleftWall, Tile.LeftDownWall, Tile.LeftTopWall);
        if (y == 0)
            return OpenAt(x, y + 1)
                ? Tile.DownWall
                : EdgePiece(_lastregions[x + 1, y + 1], _lastregions[x - 1, y + 1], Tile.TupWall, Tile.RightTopWall, Tile.LeftTopWall);
        if (y == _dungeonHeight - 1)
            return OpenAt(x, y - 1)
                ? Tile.TopWall
                : EdgePiece(_lastregions[x + 1, y - 1], _lastregions[x - 1, y - 1], Tile.TdownWall, Tile.RightDownWall, Tile.LeftDownWall);
        return InteriorPiece(cell);
    }

    /// <summary>An edge wall by its two inner diagonal neighbours: both walls, only the first, or only the second.</summary>
    static Tile? EdgePiece(int first, int second, Tile both, Tile firstOnly, Tile secondOnly) =>
        (first == kNoWalk, second == kNoWalk) switch
        {
            (true, true) => both,
            (true, false) => firstOnly,
            (false, true) => secondOnly,
            _ => null,
        };

    Tile? InteriorPiece(IntVector2 cell)
    {
        var (x, y) = (cell.x, cell.y);
        int[] sides = [_lastregions[x - 1, y], _lastregions[x + 1, y], _lastregions[x, y - 1], _lastregions[x, y + 1]];
        foreach (var (pattern, piece) in interiorRules)
        {
            if (!Matches(pattern, sides))
                continue;
            return piece
                ?? pattern switch
                {
                    "0011" => SameOf(x - 1, y, x + 1, y, Tile.DownWall, Tile.TopWall) ?? Tile.TopWall,
                    "1100" => SameOf(x, y - 1, x, y + 1, Tile.LeftWall, Tile.RightWall) ?? Tile.LeftWall,
                    "001c" => TileAt(x, y + 1) == Tile.Wall ? Tile.TopWall : Tile.TupWall,
                    "1c00" => TileAt(x + 1, y) == Tile.Wall ? Tile.RightWall : Tile.TrightWall,
                    "00c1" => TileAt(x, y - 1) == Tile.Wall ? Tile.DownWall : Tile.TdownWall,
                    _ => TileAt(x - 1, y) == Tile.Wall ? Tile.LeftWall : Tile.TleftWall,
                };
        }
        return null;
    }

    static bool Matches(string pattern, int[] sides)
    {
        for (var i = 0; i < sides.Length; i++)
        {
            var fits = pattern[i] switch
            {
                '1' => sides[i] == kIsWalk,
                '0' => sides[i] == kNoWalk,
                'x' => sides[i] == kOpenItem,
                Closed => sides[i] is kNoWalk or kOpenItem,
                _ => false,
            };
            if (!fits)
                return false;
        }
        return true;
    }

    /// <summary>The first of two cells' pieces that is one of the two given, or null.</summary>
    Tile? SameOf(int x1, int y1, int x2, int y2, Tile a, Tile b)
    {
        var first = TileAt(x1, y1);
        if (first == a || first == b)
            return first;
        var second = TileAt(x2, y2);
        return second == a || second == b ? second : null;
    }

    /// <summary>The 7 x 7 block around the dug cell, itself included, as far as the ringed grids reach.</summary>
    List<IntVector2> RedrawBlock(int x, int y)
    {
        var cells = new List<IntVector2>();
        for (var i = -DigReach; i <= DigReach; i++)
        {
            for (var j = -DigReach; j <= DigReach; j++)
            {
                var (bx, by) = (x + i, y + j);
                if (bx >= 0 && bx < _dungeonWidth + Ring && by >= 0 && by < _dungeonHeight + Ring)
                    cells.Add(new IntVector2(bx, by));
            }
        }
        return cells;
    }
}

/*
 * Carves a random floor out of solid rock: rooms first, then winding corridors through the rock
 * left between them, which are then joined and trimmed. GenerateRandomDungeon takes the settings,
 * seeds the generator and allocates the grids before CarveUntil repeats CarveOnce. Each room and
 * each maze takes its own number from the shared _currentRegion, by which the joining step tells
 * what is still separate. Rooms and mazes begin and end on odd coordinates, so a line of rock
 * stays between them.
 */
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// A map row asking for more carved cells than its floor can hold would otherwise carve for ever; past this many attempts the
    /// last one stands.
    /// </summary>
    public const int MaxCarvingAttempts = 64;

    /// <summary>
    /// Restarts at zero in each attempt and grows only in Carve, so junction doors are not counted.
    /// </summary>
    int effectiveNum;

    /// <summary>Cells carved by the last carving attempt, counting those filled back in as dead ends.</summary>
    public int EffectiveNum => effectiveNum;

    /// <summary>
    /// Fills this fresh floor with rooms joined by winding corridors, types its walls and stands its objects on it. Absent
    /// inputs keep the floor's current settings; an absent <paramref name="gridNum"/> means a single carving attempt.
    /// </summary>
    public void GenerateRandomDungeon(
        int? width = null,
        int? height = null,
        int? roomCount = null,
        int? minRoomSize = null,
        int? maxRoomSize = null,
        int? numRoomTries = null,
        int? extraConnectorChance = null,
        int? gridNum = null,
        int? boxNum = null,
        int? monsterNum = null,
        int? trapNum = null,
        int? roomExtraSize = null,
        int? windingPercent = null,
        int? seed = null
    )
    {
        _dungeonWidth = width ?? _dungeonWidth;
        _dungeonHeight = height ?? _dungeonHeight;
        // An odd size leaves a rock border on both sides: at width 21 the last corridor column is
        // 19 and column 20 stays rock. An even size returns before any grid is allocated.
        if (_dungeonWidth % 2 == 0 || _dungeonHeight % 2 == 0)
        {
            Log.Error("场景尺寸必须是奇数");
            return;
        }
        this.roomCount = roomCount ?? this.roomCount;
        this.minRoomSize = minRoomSize ?? this.minRoomSize;
        this.maxRoomSize = maxRoomSize ?? this.maxRoomSize;
        this.numRoomTries = numRoomTries ?? this.numRoomTries;
        this.extraConnectorChance = extraConnectorChance ?? this.extraConnectorChance;
        this.roomExtraSize = roomExtraSize ?? this.roomExtraSize;
        this.windingPercent = windingPercent ?? this.windingPercent;
        _seed = seed ?? _seed;
        SeedGenerator(seed is not null);
        AllocateGrids();
        CarveUntil(gridNum);
        AddAllWall();
        Populate(boxNum ?? 0, monsterNum ?? 0, trapNum ?? 0);
    }

    /// <summary>
    /// Re-seeds the global generator with a seed drawn from it, which keeps the stream moving (so that floors differ) and leaves
    /// in <c>_seed</c> the value from which this floor can be carved again.
    /// </summary>
    void SeedGenerator(bool seedGiven)
    {
        // Restarting from _seed makes the draw below repeatable; otherwise it continues from
        // wherever the stream stands.
        if (_randomSeedOn || seedGiven)
            Rng.Seed(_seed);
        _seed = Rng.NextSeed();
        Rng.Seed(_seed);
    }

    /// <summary>
    /// Attempts are not re-seeded, so each draws on from where the last one stopped and can carve a
    /// different floor.
    /// </summary>
    void CarveUntil(int? gridNum)
    {
        for (var attempt = 1; ; attempt++)
        {
            CarveOnce();
            if (gridNum is null || effectiveNum >= gridNum)
                return;
            if (attempt == MaxCarvingAttempts)
            {
                Log.Warning(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "A {0} x {1} floor carved only {2} of the {3} cells its map asks for after {4} attempts; keeping the last.",
                        _dungeonWidth,
                        _dungeonHeight,
                        effectiveNum,
                        gridNum,
                        attempt
                    )
                );
                return;
            }
        }
    }

    void CarveOnce()
    {
        // The first StartRegion then gives 0, so regions run from 0 to _currentRegion without
        // gaps, as arrays indexed by region need.
        _currentRegion = -1;
        effectiveNum = 0;
        ResetCells(null);
        AddRooms();
        for (var x = 1; x < _dungeonWidth; x += 2)
        {
            for (var y = 1; y < _dungeonHeight; y += 2)
            {
                var cell = new IntVector2(x, y);
                if (getTile(cell) == Tile.Wall)
                    GrowMaze(cell);
            }
        }
        // Joining must come before trimming: an unjoined maze has no loops, so trimming would eat
        // it back from its ends.
        ConnectRegions();
        RemoveDeadEnds();
    }

    void StartRegion() => _currentRegion++;

    void Carve(IntVector2 pos, Tile type = Tile.Floor)
    {
        _dungeon[pos.x + Ring, pos.y + Ring] = type;
        _regions[pos.x, pos.y] = _currentRegion;
        _lastregions[pos.x, pos.y] = _currentRegion;
        effectiveNum++;
    }

    /// <summary>
    /// Stamps the number of the last region started, not of those it joins; the connectors are
    /// collected beforehand, so their region lists are unaffected.
    /// </summary>
    void AddJunction(IntVector2 pos)
    {
        _dungeon[pos.x + Ring, pos.y + Ring] = Tile.Door;
        _regions[pos.x, pos.y] = _currentRegion;
        _lastregions[pos.x, pos.y] = _currentRegion;
    }

    /// <summary>
    /// A step carves two cells and must leave a third as border. At width 21, stepping right from x
    /// = 17 looks at 20 and may carve 18 and 19; from 19 it would look at 22 and is refused.
    /// </summary>
    bool CanCarve(IntVector2 pos, IntVector2 direction)
    {
        var (farX, farY) = (pos.x + direction.x * 3, pos.y + direction.y * 3);
        if (farX < 0 || farX >= _dungeonWidth || farY < 0 || farY >= _dungeonHeight)
            return false;
        return TileAt(pos.x + direction.x * 2, pos.y + direction.y * 2) == Tile.Wall;
    }

    void AddRooms()
    {
        _rooms = [];
        for (var attempt = 0; attempt < numRoomTries; attempt++)
        {
            // Truncating before doubling keeps sizes odd: limits of 3 and 7 draw from 1.5 to 3.5,
            // which truncates to 1, 2 or 3 and gives 3, 5 or 7.
            var roomWidth = (int)Rng.Range(minRoomSize * 0.5f, maxRoomSize * 0.5f) * 2 + 1;
            var roomHeight = (int)Rng.Range(minRoomSize * 0.5f, maxRoomSize * 0.5f) * 2 + 1;
            // The result is dropped, but the draw moves the stream, so removing it would change
            // the floor a seed gives.
            Rng.Range(0, 2);
            var x = (int)Rng.Range(1f, (_dungeonWidth - roomWidth) * 0.5f) * 2 + 1;
            var y = (int)Rng.Range(1f, (_dungeonHeight - roomHeight) * 0.5f) * 2 + 1;
            if (CrowdsARoom(x, y, roomWidth, roomHeight))
                continue;
            // The position draw can overshoot: at width 21 a room 5 wide may get x = 15 and end at
            // 20, past the limit of 19.
            if (x + roomWidth > _dungeonWidth - 2 || y + roomHeight > _dungeonHeight - 2)
                continue;
            _rooms.Add(new Rect(x, y, roomWidth, roomHeight));
            StartRegion();
            for (var i = x; i < x + roomWidth; i++)
            {
                for (var j = y; j < y + roomHeight; j++)
                    Carve(new IntVector2(i, j), Tile.RoomFloor);
            }
            // Tested after adding, so a roomCount of 0 never matches and numRoomTries alone ends
            // the loop.
            if (_rooms.Count == roomCount)
                return;
        }
    }

    /// <summary>Whether the room, grown by three cells on every side, overlaps a room already placed.</summary>
    bool CrowdsARoom(int x, int y, int width, int height)
    {
        float left = x - 3,
            right = x + width + 3,
            bottom = y - 3,
            top = y + height + 3;
        foreach (var other in _rooms)
        {
            // Strict comparisons let a gap of exactly three cells pass: beside a room covering x 3
            // to 7, a new one at x = 11 has left = 8, and 3 + 5 is not greater.
            if (other.X + other.Width > left && other.X < right && other.Y + other.Height > bottom && other.Y < top)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Works depth first: the stack holds the way back, and the maze ends once no cell on it has an
    /// open direction.
    /// </summary>
    void GrowMaze(IntVector2 start)
    {
        StartRegion();
        Carve(start);
        var stack = new Stack<IntVector2>();
        stack.Push(start);
        IntVector2? last = null;
        var open = new List<IntVector2>(4);
        while (stack.Count > 0)
        {
            var cell = stack.Peek();
            open.Clear();
            foreach (var direction in cardinal)
            {
                if (CanCarve(cell, direction))
                    open.Add(direction);
            }
            if (open.Count == 0)
            {
                stack.Pop();
                last = null;
                continue;
            }
            // A higher windingPercent gives straighter corridors, being the chance in a hundred of
            // repeating the last direction while it is still open.
            var keepOn = last is not null && open.Contains(last) && Rng.Range(0, 100) < windingPercent;
            var step = keepOn ? last! : open[Rng.Range(0, open.Count)];
            Carve(cell + step);
            Carve(cell + step * 2);
            stack.Push(cell + step * 2);
            last = step;
        }
    }
}

/*
 * Times two pieces of game code once a frame: making a dungeon floor and searching a path across
 * it. Create registers the config rows and selects the map before it attaches the component,
 * because the generator runs against that map. Each Update then generates a floor, floods it for
 * the farthest cell, searches a path there and, past the warm-up, adds one time to each list. Note
 * and Faults read those lists through the same percentile, so they mean something only after the
 * run.
 */
using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;
using Quillan.Paths;

namespace Quillan.Tools.Bench;

/// <summary>Makes a floor a frame on a map row of its own, then times the search from the hero to the farthest cell it can walk to.</summary>
public sealed class FloorLoop : Component
{
    public const double FloorMilliseconds = 10;
    public const double PathMilliseconds = 0.5;

    const int MapId = 990101;
    const int MonsterId = 990102;
    const int BoxId = 990103;
    const int CoffinId = 990104;

    readonly List<double> floors = new(BenchRunner.MeasuredFrames);
    readonly List<double> paths = new(BenchRunner.MeasuredFrames);
    /// <summary>
    /// The largest node count over the measured frames. It is kept apart from the times, so it need
    /// not come from the frame at the percentile.
    /// </summary>
    int longest;
    int frame;

    public static FloorLoop Create()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new MonsterConfig
            {
                id = MonsterId,
                ResName = "Bench",
                AtkSpeed = 2000,
                Hp = 100,
                Scale = 1,
            }
        );
        pool.UpdateConfig(new BoxConfig { id = BoxId });
        pool.UpdateConfig(new CoffinConfig { id = CoffinId });
        // Registered before SetConfigID selects it below. It refers to the monster, box and coffin
        // rows by id, so those ids must match.
        pool.UpdateConfig(
            new MapConfig
            {
                id = MapId,
                MapType = 1,
                level = 3,
                monsterID = [MonsterId],
                SuperMonsterID = [0],
                Box1 = [BoxId, 3],
                Box2 = [0, 0],
                Box3 = [0, 0],
                Box4 = [0, 0],
                trapID = [1],
                hCoffinID = [CoffinId],
                vCoffinID = [CoffinId],
            }
        );
        MapManager.Instance.SetConfigID(MapId);
        MapManager.Instance.currLevel = 2;
        return new Node("BenchFloors").Add<FloorLoop>();
    }

    public string Note
    {
        get
        {
            var (floor, path) = (Percentile(floors, 0.99), Percentile(paths, 0.99));
            // A figure equal to its target counts as within, which agrees with the strict
            // comparisons in Faults. With nothing measured both figures are 0 and pass.
            var verdict = floor <= FloorMilliseconds && path <= PathMilliseconds ? "within" : "OVER";
            return string.Create(
                CultureInfo.InvariantCulture,
                $"floors at the 99th percentile: made in {floor:0.000} ms, longest path ({longest} steps) in {path:0.000} ms; {verdict} the {FloorMilliseconds:0} ms and {PathMilliseconds:0.0} ms targets"
            );
        }
    }

    /// <summary>Each figure over its target at the 99th percentile, as one line.</summary>
    public IEnumerable<string> Faults
    {
        get
        {
            var (floor, path) = (Percentile(floors, 0.99), Percentile(paths, 0.99));
            if (floor > FloorMilliseconds)
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"a floor made in {floor:0.000} ms at the 99th percentile, over {FloorMilliseconds:0} ms"
                );
            if (path > PathMilliseconds)
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"the longest path found in {path:0.000} ms at the 99th percentile, over {PathMilliseconds:0.0} ms"
                );
        }
    }

    protected override void Update()
    {
        var watch = Stopwatch.StartNew();
        var floor = new DungeonGenerator { LadderType = LadderType.UpAndDown, CoffinCount = 2 };
        // The first map's own sizes and counts, whose carved-cell target now and then asks for a second carving.
        floor.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10, 300, boxNum: 3, monsterNum: 8, trapNum: 3);
        var made = watch.Elapsed.TotalMilliseconds;
        var start = floor.PlayerPos!;
        // Found after the floor's time is read and before the watch restarts, so the flood is
        // charged to neither figure.
        var end = Farthest(floor, start);
        watch.Restart();
        // Building the finder is part of the measured search. Diagonals are off to match the
        // straight steps by which Farthest chose the end.
        var finder = new PathFinder(floor.Regions)
        {
            Diagonals = false,
            Formula = HeuristicFormula.DiagonalShortCut,
            PunishChangeDirection = true,
        };
        var found = finder.FindPath(new Point(start.x, start.y), new Point(end.x, end.y));
        var searched = watch.Elapsed.TotalMilliseconds;
        // The warm-up frames, the first of which compiles the builders, are timed by nobody, as in the other scenes.
        if (frame++ >= BenchRunner.WarmUpFrames)
        {
            floors.Add(made);
            paths.Add(searched);
            // A search without a result counts as 0 steps here, though its time has still been
            // added.
            longest = Math.Max(longest, found?.Count ?? 0);
        }
        // Done on warm-up frames too, and after both times are read, so the clearing stays out of
        // the figures.
        foreach (var monster in floor.MonsterList)
            EntityManager.Instance.DestoryMonster(monster.ID);
    }

    /// <summary>The walkable cell with the most straight steps from the start.</summary>
    static IntVector2 Farthest(DungeonGenerator floor, IntVector2 start)
    {
        var seen = new HashSet<IntVector2> { start };
        var queue = new Queue<IntVector2>([start]);
        var last = start;
        while (queue.TryDequeue(out var cell))
        {
            // The queue gives cells back in order of distance, so the last one taken is the
            // farthest; among equals the latest wins. A start with no walkable neighbour is
            // returned itself.
            last = cell;
            foreach (var step in floor.cardinal)
            {
                var next = cell + step;
                // The border test must come before the index into Regions. seen.Add comes last, so
                // only walkable cells are marked, and each is queued once.
                if (!floor.IsOutBorder(next) && floor.Regions[next.x, next.y] == DungeonGenerator.kIsWalk && seen.Add(next))
                    queue.Enqueue(next);
            }
        }
        return last;
    }

    static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        // Sorts a copy, so the list keeps its frame order. With 200 values the index is 198, the
        // second largest; Min keeps a share of 1 inside the list.
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(share * sorted.Count))];
    }
}

using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using static Quillan.Tests.Combat.Lanes.LaneSides;

namespace Quillan.Tests.Combat.Lanes;

public sealed class LaneBattleTests : NetTest
{
    public LaneBattleTests()
    {
        LoadTables();
        Tables();
    }

    const int Battles = 500;

    static MonsterFightingManager Battle => MonsterFightingManager.Instance;

    MonsterFightWindow Open(MonsterFightData mine, MonsterFightData theirs)
    {
        EnterArena();
        var window = (MonsterFightWindow)Windows.OpenWindow(WindowID.MonsterFightWindow, mine, theirs)!;
        Host.Step();
        return window;
    }

    static bool Won(MonsterFightWindow window) => window.Node.Child("WinAnima").Active;

    static bool Lost(MonsterFightWindow window) => window.Node.Child("LossAnima").Active;

    int Reports() => Server.Received.Count(text => text.Contains("1051", System.StringComparison.Ordinal));

    [Fact]
    public void Five_hundred_seeded_battles_at_both_speeds_each_end_with_exactly_one_result_and_leave_time_at_its_pace()
    {
        var wins = 0;
        for (var seed = 1; seed <= Battles; seed++)
        {
            Rng.Seed(seed);
            GlobalData.SetMonsterFightSpeed(seed % 2 + 1);
            var mine = Side(eMFighterCamp.MyFighter, Rng.Range(0, 3_000_000), Slots());
            var theirs = Side(eMFighterCamp.EnemyFighter, Rng.Range(0, 3_000_000), Slots());
            var window = Open(mine, theirs);
            var reports = Reports();

            Assert.True(Host.RunUntil(() => Battle.InFighting, 2), $"battle {seed} never started: " + string.Join("\n", Complaints()));
            Assert.True(Host.RunUntil(() => !Battle.InFighting, 400), $"battle {seed} never ended");
            Host.Steps(30);

            Assert.True(Won(window) ^ Lost(window), $"battle {seed} shows {(Won(window) ? "both results" : "no result")}");
            Assert.Equal(1f, Time.Scale);
            Settle();
            Assert.Equal(reports + 1, Reports());
            wins += Won(window) ? 1 : 0;
            Windows.CloseWindow(WindowID.MonsterFightWindow);
        }
        // The seeds give both outcomes: a battle that always ends one way would hide a rule that never fires.
        Assert.InRange(wins, Battles / 10, Battles * 9 / 10);
    }

    [Fact]
    public void The_battle_stands_on_the_arena_floor_26_columns_wide_with_its_three_lanes_free()
    {
        EnterArena();
        var grid = MapManager.Instance.GetDungeon();
        Assert.Equal(26, grid.GetLength(0));
        for (var y = 14; y <= 16; y++)
        for (var x = 1; x <= 24; x++)
            Assert.True(grid[x, y] == 1, $"cell ({x}, {y}) holds {grid[x, y]}");

        var window = Open(Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 30));
        var board = MapManager.Instance.GetDungeon();
        Assert.Same(board, Battle.Board);
        // Partners at both ends of every lane, the two fighters on their own cells.
        Assert.Equal(
            [0, 0, 0, 0, 0, 0, 0, 0],
            new[] { board[1, 16], board[1, 15], board[1, 14], board[24, 16], board[24, 15], board[24, 14], board[11, 16], board[23, 14] }
        );
        Assert.Equal(1, board[12, 16]);
        Assert.True(Host.RunUntil(() => Battle.InFighting, 2));
        Assert.True(Host.RunUntil(() => !Battle.InFighting, 200));
        Host.Steps(30);
        Assert.True(Won(window) ^ Lost(window));
    }

    [Fact]
    public void The_arena_floor_draws_a_tile_of_its_own_set_on_every_cell_where_the_battle_stands()
    {
        EnterArena();
        SpriteManager.Instance.LoadFightSprites(MapManager.Instance.GetMapConfig()!.mapStyle);
        var map = new Node("MonsterFightMap").Add<DungeonMap>();
        Host.Step();
        map.OnMapUpdate();

        var board = MapManager.Instance.GetDungeon();
        var width = board.GetLength(0);
        Assert.Equal(width * board.GetLength(1), map.listMapBlock.Count);
        Assert.All(map.listMapBlock, tile => Assert.NotNull(tile!.Node.Get<SpriteRenderer>().Sprite));
        var lane = map.listMapBlock[15 * width + 12]!;
        Assert.Equal(new System.Numerics.Vector2(12 * MapManager.MapNodeWidth, 15 * MapManager.MapNodeHeight), lane.Node.Position);
        Assert.StartsWith("desert_ground", lane.Node.Get<SpriteRenderer>().Sprite!.Name, System.StringComparison.Ordinal);
    }

    [Fact]
    public void Without_an_arena_floor_the_screen_shows_both_sides_and_starts_no_battle()
    {
        MapManager.Instance.SetConfigID(0);
        var window = (MonsterFightWindow)
            Windows.OpenWindow(WindowID.MonsterFightWindow, Side(eMFighterCamp.MyFighter, 0, 1), Side(eMFighterCamp.EnemyFighter, 0, 1))!;
        Host.Steps(60);
        Assert.False(Battle.InFighting);
        Assert.Equal(0, Battle.GetMyTeamTotalFighter() + Battle.GetOppTeamTotalFighter());
        Assert.Equal("Oda", window.Node.Get<Label>("Top/Bar/otherRight/Name/Name_Number").Text);
    }

    // Every hit shows a number and the hero's hit effect; after the first few their copies come back from the pools, so a
    // long fight adds no node to the world however many blows fall.
    [Fact]
    public void A_hundred_hits_after_the_first_few_make_no_new_node()
    {
        var mine = Side(eMFighterCamp.MyFighter, 0, 1);
        var theirs = Side(eMFighterCamp.EnemyFighter, 0, 1);
        var fighters = mine.dicTeam.Values.Concat(theirs.dicTeam.Values).ToList();
        foreach (var fighter in fighters)
            fighter.attribute.Hp = fighter.attribute.TotalHp = 10_000_000;
        Open(mine, theirs);
        Assert.True(Host.RunUntil(() => Battle.InFighting, 2), string.Join("\n", Complaints()));

        var hits = 0;
        var life = fighters.Select(f => f.attribute.Hp).ToArray();
        bool HitsReach(int count)
        {
            for (var i = 0; i < fighters.Count; i++)
            {
                if (fighters[i].attribute.Hp < life[i])
                    hits++;
                life[i] = fighters[i].attribute.Hp;
            }
            return hits >= count;
        }
        Assert.True(Host.RunUntil(() => HitsReach(20), 120));
        Host.Steps(120);
        var warm = Nodes().ToHashSet();
        var before = hits;
        Assert.True(Host.RunUntil(() => HitsReach(before + 100), 300));
        Assert.True(Battle.InFighting);
        Assert.Empty(Nodes().Where(node => !warm.Contains(node)).Select(node => node.Path).Distinct());
    }

    // A battle left alone makes no garbage as its fighters walk their lanes, on the slides they keep, nor as blows fall,
    // whose numbers, effects and life events come from what the battle readied before it began. A first battle of the same
    // monsters to its end loads their sounds once. The battle is then fought three times over, and a frame counts as
    // allocating only when it does in every one: now and then the runtime's count of a thread's bytes jumps with nothing
    // allocated.
    [Fact]
    public void A_battle_left_alone_makes_no_garbage_as_its_fighters_walk_and_as_its_blows_fall()
    {
        const int Tellings = 3;
        Open(Side(eMFighterCamp.MyFighter, 0, MySlots), Side(eMFighterCamp.EnemyFighter, 0, TheirSlots));
        Assert.True(Host.RunUntil(() => Battle.InFighting, 2), string.Join("\n", Complaints()));
        Assert.True(Host.RunUntil(() => !Battle.InFighting, 200));
        EndMeasuredBattle();

        var (walking, fighting) = (new long[400], new long[600]);
        System.Array.Fill(walking, long.MaxValue);
        System.Array.Fill(fighting, long.MaxValue);
        for (var telling = 0; telling < Tellings; telling++)
            LongBattle(walking, fighting);

        Assert.Equal(("", ""), (Allocating(walking), Allocating(fighting)));
    }

    static readonly int[] MySlots = [1, 2, 11, 21];
    static readonly int[] TheirSlots = [1, 12, 22];

    // One long battle: the walk up to the sides' meeting, then a second on, ten seconds of blows; each frame's bytes are
    // kept where they are fewer than before.
    void LongBattle(long[] walking, long[] fighting)
    {
        var mine = Side(eMFighterCamp.MyFighter, 0, MySlots);
        var theirs = Side(eMFighterCamp.EnemyFighter, 0, TheirSlots);
        var fighters = mine.dicTeam.Values.Concat(theirs.dicTeam.Values).ToList();
        foreach (var fighter in fighters)
            fighter.attribute.Hp = fighter.attribute.TotalHp = 10_000_000;
        Open(mine, theirs);
        Assert.True(Host.RunUntil(() => Battle.InFighting, 2));
        var start = fighters.Select(f => (f.X, f.Y)).ToArray();

        MadeWhile(() => !fighters.Exists(f => f.mTarget is not null), walking);
        var steps = fighters.Where((f, i) => (f.X, f.Y) != start[i]).Count();
        Host.RunFor(1);
        var hurt = fighters.Select(f => f.attribute.Hp).ToArray();
        MadeWhile(() => true, fighting);

        Assert.True(Battle.InFighting);
        Assert.True(steps >= 4, $"{steps} fighters stepped before the sides met");
        Assert.True(fighters.Where((f, i) => f.attribute.Hp < hurt[i]).Count() >= 4, "the sides hardly came to blows");
        Battle.StopFight((int)eMFighterCamp.EnemyFighter);
        EndMeasuredBattle();
    }

    // The result goes to the server; its reply is handled before the next battle is measured.
    void EndMeasuredBattle()
    {
        Host.Steps(30);
        Settle();
        Windows.CloseWindow(WindowID.MonsterFightWindow);
    }

    // Steps frames while the battle stays as asked, at most one for each place in the record; the frame that ends the
    // stretch is not counted, since it already belongs to what follows, nor are those after it.
    void MadeWhile(System.Func<bool> holds, long[] least)
    {
        for (var frame = 0; frame < least.Length; frame++)
        {
            var before = System.GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            var made = System.GC.GetAllocatedBytesForCurrentThread() - before;
            if (!holds())
            {
                least.AsSpan(frame).Clear();
                return;
            }
            least[frame] = System.Math.Min(least[frame], made);
        }
    }

    static string Allocating(long[] least) =>
        string.Join("; ", least.Select((bytes, frame) => bytes > 0 ? $"frame {frame}: {bytes} B" : "").Where(text => text != ""));

    IEnumerable<Node> Nodes()
    {
        var stack = new Stack<Node>(Host.Roots);
        while (stack.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
                stack.Push(child);
        }
    }

    // One to five monsters on distinct slots of the first two lanes.
    static int[] Slots() => Enumerable.Range(1, 20).OrderBy(_ => Rng.Value).Take(Rng.Range(1, 6)).ToArray();
}

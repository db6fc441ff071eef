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

    // One to five monsters on distinct slots of the first two lanes.
    static int[] Slots() => Enumerable.Range(1, 20).OrderBy(_ => Rng.Value).Take(Rng.Range(1, 6)).ToArray();
}

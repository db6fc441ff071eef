using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The lane battle with a full board against a full board: thirty monsters a side, three partners a side, the battle screen
/// over the arena floor. Every fighter is given the life of a long fight, so that every measured frame is a battle frame
/// with all sixty stepping, attacking and taking hits. The 99th percentile frame must stay within 4 ms of our CPU time.
/// </summary>
public sealed class LaneBattleScene : IBenchScene
{
    const int LongLife = 10_000_000;

    int framesOutOfTheBattle;
    int fighters;

    public string Name => "a lane battle, full board against full board";

    public int Order => 55;

    public BenchBudget? Budget { get; } = new(FrameMilliseconds: 4, DrawCalls: 60, AllocatedBytes: long.MaxValue, AtTheTail: true);

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"lane battle: {fighters} fighters on the board, {framesOutOfTheBattle} measured frames out of the battle"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (framesOutOfTheBattle > 0)
                yield return $"{Name}: {framesOutOfTheBattle} measured frames were out of the battle";
            if (fighters != 2 * LaneBoard.Slots)
                yield return $"{Name}: {fighters} fighters on the board, not {2 * LaneBoard.Slots}";
        }
    }

    public void Build(Host host)
    {
        framesOutOfTheBattle = 0;
        fighters = 0;
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots go at the end of the frame that built this one, so the battle starts a frame later.
        if (frame == 1)
            Enter();
        var battle = MonsterFightingManager.Instance;
        if (frame > BenchRunner.WarmUpFrames && !battle.InFighting)
            framesOutOfTheBattle++;
        fighters = battle.GetMyTeamTotalFighter() + battle.GetOppTeamTotalFighter();
    }

    static void Enter()
    {
        BenchHero.Make();
        var battle = MonsterFightingManager.Instance;
        battle.myData = Side(eMFighterCamp.MyFighter);
        battle.otherData = Side(eMFighterCamp.EnemyFighter);
        MapManager.Instance.SetConfigID(MonsterFightUIWindow.ArenaMap);
        LevelManager.Instance.LoadType = eLoadType.LoadMonsterFMap;
        if (Assets.Load<Node>(Scenes.Folder + nameof(SceneId.MapScene)) is { } scene)
            foreach (var child in scene.Children.ToArray())
                child.Clone();
    }

    static MonsterFightData Side(eMFighterCamp camp)
    {
        var rows = ConfigPool.Instance.GetListConfig<DominateConfig>();
        var side = new MonsterFightData
        {
            fighterCamp = camp,
            Level = 60,
            NickName = camp == eMFighterCamp.MyFighter ? "Quill" : "Oda",
            power = 1_000_000,
            listPartner = [1, 2, 3],
        };
        for (var slot = 1; slot <= LaneBoard.Slots; slot++)
        {
            var (x, y) = LaneBoard.CellOf(camp, slot);
            var fighter = new MonsterFighter((uint)slot, new Vector3(x, y, 0), rows[slot % rows.Count], camp);
            fighter.attribute.Hp = fighter.attribute.TotalHp = LongLife;
            side.dicTeam[slot] = fighter;
        }
        return side;
    }
}

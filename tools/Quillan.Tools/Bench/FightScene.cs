using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// A fight on the first map's first floor with three partners at the hero's side: the floor, the heads-up screen, the hero,
/// the partners and the monster all at work. The team's two carry slots are filled through the team, and a third partner is
/// put on the floor the way the scene puts the team there. Both sides are kept on their feet so that every measured frame is a
/// fight frame. The 99th percentile frame must stay within 4 ms of our CPU time and 40 draw calls.
/// </summary>
public class FightScene : IBenchScene
{
    const int FirstMap = 1;
    const int Partners = 3;
    const int FoeHp = 1_000_000;

    // A hero of the first map's later levels, whose blows take a floor monster in a few strokes.
    const int KillerAttack = 30;

    readonly bool toTheKill;
    int framesOutOfTheFight;
    int partnersOnFloor;
    int kills;
    bool thirdPlaced;
    Monster? lastFoe;

    public FightScene()
        : this(toTheKill: false) { }

    /// <summary>With <paramref name="toTheKill"/>, the foes keep their own life and fall one after another.</summary>
    protected FightScene(bool toTheKill) => this.toTheKill = toTheKill;

    public virtual string Name => "a fight with three partners";

    public virtual int Order => 50;

    public virtual int WarmUpFrames => BenchRunner.WarmUpFrames;

    public virtual BenchBudget? Budget { get; } = new(FrameMilliseconds: 4, DrawCalls: 40, AllocatedBytes: long.MaxValue, AtTheTail: true);

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Name}: {partnersOnFloor} partners on the floor, {framesOutOfTheFight} measured frames out of the fight, {kills} foes fallen"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (toTheKill && kills == 0)
                yield return $"{Name}: no foe fell";
            if (!toTheKill && framesOutOfTheFight > 0)
                yield return $"{Name}: {framesOutOfTheFight} measured frames were out of the fight";
            if (partnersOnFloor != Partners)
                yield return $"{Name}: {partnersOnFloor} partners on the floor, not {Partners}";
        }
    }

    public void Build(Host host)
    {
        framesOutOfTheFight = 0;
        partnersOnFloor = 0;
        kills = 0;
        thirdPlaced = false;
        lastFoe = null;
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots, the game's managers among them, go at the end of the frame that built this one, so the run
        // starts a frame later on fresh managers.
        if (frame == 1)
            Enter();
        if (GameApp.player is not { } hero || PlayerControl.Player is not { } control || Floor() is not { } floor)
            return;
        var fights = FightingManager.Instance;
        if (frame > WarmUpFrames && !fights.fighting)
            framesOutOfTheFight++;
        // The carry team is on the floor once the scene has loaded the floor's things.
        if (!thirdPlaced && control.dicTeamPlayers.Count == SkillManager.TeamSlots)
            PlaceThird(control, hero, floor);
        partnersOnFloor = control.dicTeamPlayers.Count;
        hero.Hp = hero.HpMax;
        if (lastFoe is { IsDead: true })
        {
            if (frame > WarmUpFrames)
                kills++;
            lastFoe = null;
        }
        // The first map's monsters fall to a few blows, so the long fight's foe is given the life of a long fight.
        if (!toTheKill && fights.monster is { } foe)
            foe.attribute.Hp = foe.attribute.TotalHp = Math.Max(foe.attribute.Hp, FoeHp);
        if (!fights.fighting && fights.monster is null && Nearest(hero) is { } monster)
        {
            if (toTheKill)
                hero.attribute.Atk = KillerAttack;
            fights.PrepareFight(hero, monster);
            lastFoe = monster;
        }
    }

    static void Enter()
    {
        var hero = BenchHero.Make();
        PlayerManager.Instance.DoFirstRenicarn();
        // A player who has watched the opening scene and met every guide step already: neither holds the fight up.
        PlayerManager.Instance.doneGuideList.AddRange(ConfigPool.Instance.GetListConfig<GuideStepConfig>().Select(row => row.id));
        TaskManager.Instance.GetFirstMainTask();
        WindowManager.Instance.CloseWindow(WindowID.StoryWindow);
        var skills = SkillManager.Instance;
        for (var slot = 0; slot < SkillManager.TeamSlots; slot++)
            skills.TeamUnLockPos();
        // The support partner cannot join the team as well.
        foreach (var id in Candidates().Take(SkillManager.TeamSlots))
            skills.AddEquiptTeam(id, 0, false);
        MapManager.Instance.SetConfigID(FirstMap);
        LevelManager.Instance.LoadType = eLoadType.LoadMap;
        // The scene's objects laid out as roots, as the scene change would.
        if (Assets.Load<Node>(Scenes.Folder + nameof(SceneId.MapScene)) is { } scene)
            foreach (var child in scene.Children.ToArray())
                child.Clone();
    }

    // The partners neither in the team nor in the support slot, by id.
    static IEnumerable<int> Candidates()
    {
        var skills = SkillManager.Instance;
        return ConfigPool
            .Instance.GetListConfig<FriendattributeConfig>()
            .Select(row => row.id)
            .Where(id => id != skills.supportTeam && !skills.HasEquiptTeam(id))
            .Order();
    }

    // A partner beside the carry team, on the hero's cell.
    void PlaceThird(PlayerControl control, Player hero, DungeonMap floor)
    {
        thirdPlaced = true;
        if (
            Candidates().FirstOrDefault() is not (> 0 and var id)
            || ConfigPool.Instance.GetConfig<FriendattributeConfig>(id) is not { } row
        )
            return;
        var partner = new TeamPlayer(row);
        partner.SetPlayerIndex(Partners);
        partner.CreateView(floor.Things, true);
        partner.SetPos(hero.X, hero.Y);
        control.dicTeamPlayers[row.id] = partner;
        control.listTeamPlayers.Add(partner);
    }

    // The floor once the scene has loaded it.
    static DungeonMap? Floor() => Node.FindRoot(nameof(MapScene))?.Find<MapScene>() is { beginLoad: false, map: { } map } ? map : null;

    static Monster? Nearest(Player hero) =>
        MapManager
            .Instance.GetMonsters()
            .OrderBy(monster => Math.Abs(monster.CellX - hero.X) + Math.Abs(monster.CellY - hero.Y))
            .FirstOrDefault();
}

using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Stages;

/// <summary>What one stage came to: the hero's power, whether every monster fell, the life left and the game time it took.</summary>
public sealed record StageResult(
    Stage Stage,
    int HeroLevel,
    int HeroPower,
    int Monsters,
    int Beaten,
    long HpLeft,
    long HpMax,
    float Seconds,
    string Fault
)
{
    public bool Finished => Fault.Length == 0 && Beaten == Monsters && Monsters > 0;

    public string Verdict =>
        Finished ? "finished"
        : Fault.Length > 0 ? Fault
        : $"lost ({Beaten}/{Monsters})";
}

/// <summary>
/// Plays a stage as a run does, without a pointer: the stage's map is chosen and the dungeon scene loads its floor through
/// the scene change a challenge makes; then the hero fights every monster on the floor, nearest first, through the fight
/// manager's own loop, while the host's frames drive the figures whose animation events land the blows. The hero drinks to
/// full life between fights, as a player does before the next; inside a fight only the fight's rules act.
/// </summary>
/// <remarks>
/// Every wait is bounded in frames. A fight ends by a death or by the fight's own time limit, which kills the hero, so a fight
/// that outlasts that limit by <see cref="GraceSeconds"/> means that no blow is landing (a figure without its view, a
/// stance that never ends) and is reported as stuck rather than waited for.
/// </remarks>
public static class StageBot
{
    /// <summary>Game seconds per frame are multiplied by this: the fight's rules read the game clock, the figures too.</summary>
    public const float GameSpeed = 4f;

    /// <summary>Longest wait for the floor to load, in frames.</summary>
    const int LoadingFrames = 600;
    const int EnterAttempts = 3;

    /// <summary>The longest fight limit of the rules (a reborn hero's) and the time past it after which a fight is stuck.</summary>
    const float LongestFight = 420f;
    const float GraceSeconds = 30f;

    /// <summary>Frames after a monster falls for the fight to wind down: the kill's reward routine and the hero's stance.</summary>
    const int WindDownFrames = 240;

    /// <summary>Plays the stage in the host, whose tables are loaded; the random source starts from the seed.</summary>
    public static StageResult Run(Host host, Stage stage, int seed)
    {
        Time.Scale = 1f;
        if (!BackInTown(host))
            throw new InvalidOperationException("the last stage's run never came back to town");
        var (hero, power) = StageHero.Make(stage);
        Rng.Seed(seed);
        PassTheGuide();
        PlayerManager.Instance.SaveAllData();
        if (!Enter(host, stage))
            return new StageResult(stage, hero.Level, power, 0, 0, hero.Hp, hero.HpMax, 0, "no floor");
        // The run starts from what was saved: the hero on the floor is rated again, and must be the one that was made.
        hero = GameApp.player!;
        PassTheGuide();
        if (StageHero.Rate(hero) != power)
            return new StageResult(
                stage,
                hero.Level,
                StageHero.Rate(hero),
                0,
                0,
                hero.Hp,
                hero.HpMax,
                0,
                $"power {power} became {StageHero.Rate(hero)} on the floor"
            );
        var monsters = MapManager.Instance.GetMonsters().ToList();
        var start = Time.Elapsed;
        var beaten = 0;
        var lowest = hero.HpMax;
        var fault = "";
        Time.Scale = GameSpeed;
        try
        {
            foreach (var monster in Nearest(hero, monsters))
            {
                var outcome = Fight(host, hero, monster);
                if (outcome is not Outcome.Won)
                {
                    var left = monster.attribute.TotalHp > 0 ? 100L * monster.attribute.Hp / monster.attribute.TotalHp : 0;
                    fault =
                        outcome is Outcome.Stuck
                            ? $"stuck on monster {monster.mMonsterConfig.id}"
                            : $"lost ({beaten}/{monsters.Count}) to {monster.mMonsterConfig.id} at {left}%";
                    lowest = 0;
                    break;
                }
                beaten++;
                lowest = Math.Min(lowest, hero.Hp);
            }
        }
        finally
        {
            Time.Scale = 1f;
        }
        return new StageResult(stage, hero.Level, power, monsters.Count, beaten, lowest, hero.HpMax, (float)(Time.Elapsed - start), fault);
    }

    enum Outcome
    {
        Won,
        Lost,
        Stuck,
    }

    // A player who has met every guide step: none holds a fight up, and the opening story is not waiting.
    static void PassTheGuide()
    {
        var done = PlayerManager.Instance.doneGuideList;
        done.AddRange(ConfigPool.Instance.GetListConfig<GuideStepConfig>().Select(row => row.id).Where(id => !done.Contains(id)));
        WindowManager.Instance.CloseWindow(WindowID.StoryWindow);
    }

    // The challenge's scene change to the stage's map, without the loading screen; true once the floor stands. A lost stage
    // may still be on its way back to town when the next one starts, so a change that another one overtook is made again.
    static bool Enter(Host host, Stage stage)
    {
        for (var attempt = 0; attempt < EnterAttempts; attempt++)
        {
            MapManager.Instance.SetConfigID(stage.Map.id);
            LevelManager.Instance.LoadType = eLoadType.LoadMap;
            LevelManager.Instance.ChangeScene(nameof(SceneId.MapScene), true, false);
            for (var frame = 0; frame < LoadingFrames; frame++)
            {
                host.Step();
                if (OnTheFloor(stage))
                    return true;
            }
        }
        return false;
    }

    // The town between two stages, where a player stands when choosing the next: the last run's saves are settled there.
    static bool BackInTown(Host host)
    {
        if (LevelManager.Instance.CurrentScene is not MapScene && !PlayerManager.Instance.InMapScene)
            return true;
        for (var attempt = 0; attempt < EnterAttempts; attempt++)
        {
            LevelManager.Instance.LoadType = eLoadType.LoadMain;
            LevelManager.Instance.ChangeScene(nameof(SceneId.Main), true, false);
            for (var frame = 0; frame < LoadingFrames; frame++)
            {
                host.Step();
                if (
                    Scenes.ActiveName == nameof(SceneId.Main)
                    && !PlayerManager.Instance.InMapScene
                    && LevelManager.Instance.CurrentScene is not MapScene
                )
                    return true;
            }
        }
        return false;
    }

    static bool OnTheFloor(Stage stage) =>
        LevelManager.Instance.CurrentScene is MapScene { beginLoad: false }
        && PlayerManager.Instance.InMapScene
        && MapManager.Instance.configID == stage.Map.id
        && GameApp.player?.EntityObj is not null;

    static IEnumerable<Monster> Nearest(Player hero, List<Monster> monsters) =>
        monsters.OrderBy(m => Math.Abs(m.CellX - hero.X) + Math.Abs(m.CellY - hero.Y)).ThenBy(m => m.CellX).ThenBy(m => m.CellY);

    static Outcome Fight(Host host, Player hero, Monster monster)
    {
        var fights = FightingManager.Instance;
        hero.Hp = hero.HpMax;
        hero.Mp = hero.MpMax;
        fights.PrepareFight(hero, monster);
        var frames = (int)((LongestFight + GraceSeconds) / (Host.FrameSeconds * GameSpeed));
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            if (hero.IsDead || hero.Hp <= 0)
                return Outcome.Lost;
            if (monster.IsDead || monster.attribute.Hp <= 0)
            {
                for (var wind = 0; wind < WindDownFrames && fights.fighting; wind++)
                    host.Step();
                return Outcome.Won;
            }
        }
        return Outcome.Stuck;
    }
}

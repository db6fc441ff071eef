using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The states of the run's screens that the screenshot gallery draws: the heads-up screen between fights, in a fight at low
/// health with the foe's skill warning up, a monster's card looked at outside a fight, the revival offer and the run's
/// summary. Each opens through the calls the run and the fight make.
/// </summary>
public static class FightGallery
{
    const int FirstMap = 1;
    const int Floor = 2;
    const float WarningSeconds = 30;
    const int SlayingTask = 1;
    const int FineSword = 1002;
    const float DropAfter = 0.05f;
    const int WalkedSteps = 6;
    const float FloorBuilt = 0.3f;
    const float FallClock = 4f;
    const long HeroAttack = 4;
    const int Candles = 12;
    const int GreatPotion = 10013;
    const int SmallPotion = 10012;
    const int SmallElixir = 10001;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Fight-Hud", () => OnFloor(hp: 640, _ => { })),
        new("Fight-Battle", OpenBattle),
        new("Fight-Detail", OpenDetail),
        new("Fight-Drop", OpenDrop),
        new("Fight-Find", OpenFind),
        new("Fight-Resurgence", OpenResurgence),
        new("Fight-Settlement", OpenSettlement),
        .. FightPropGallery.Scenes(),
    ];

    /// <summary>
    /// The first map's second floor laid out as the run lays it, a hero of level 12 with the given hit points out of a
    /// thousand standing on it a few steps from the start; once the floor is built and the run's screen is up over it, the
    /// state of the picture is set on that screen.
    /// </summary>
    static void OnFloor(long hp, Action<FightWindow> then)
    {
        // A fight left running by an earlier picture is over: its floor went with that picture.
        FightingManager.Instance.fighting = false;
        var hero = Hero(hp);
        StartClean();
        foreach (var (row, count) in (ReadOnlySpan<(int, int)>)[(SmallPotion, 6), (GreatPotion, 2), (SmallElixir, 3)])
            DungeonGallery.Stock(row, count);
        DungeonGallery
            .LayFloor(FirstMap, Floor)
            ?.After(
                FloorBuilt,
                () =>
                {
                    MapManager.Instance.GoldDrop = 2000;
                    Walked(hero);
                    hero.Hp = hp;
                    Gentle(hero);
                    if (FightWindow.Shown() is { } fight)
                        then(fight);
                }
            );
    }

    /// <summary>The floor as above, with the hero next to the monster nearest it and its fight against that monster started.</summary>
    internal static void InFight(long hp, Action<FightWindow, Monster> then, bool warns = false) =>
        OnFloor(
            hp,
            fight =>
            {
                if (GameApp.player is not { } hero || NextToNearestMonster(hero, warns) is not { } foe)
                    return;
                FightingManager.Instance.PrepareFight(hero, foe);
                then(fight, foe);
            }
        );

    /// <summary>Each picture starts from the run pictures' clean state, on the first story task.</summary>
    static void StartClean()
    {
        DungeonGallery.StartClean();
        TaskManager.Instance.ReceiveTask(SlayingTask);
        DungeonGallery.Stock(FightWindow.CandleItem, Candles);
    }

    /// <summary>
    /// The hero's blows take a small share of a floor monster's life and never strike twice as hard, so that a fight started
    /// for a picture is still on when it is taken and no monster falls and drops its loot into it.
    /// </summary>
    static void Gentle(Player hero)
    {
        hero.attribute.LowerLimitAtk = 0;
        hero.attribute.UpperLimitAtk = 0;
        hero.attribute.Atk = HeroAttack;
        hero.attribute.CriticalRate = 0;
    }

    static Player Hero(long hp)
    {
        var hero = new Player(ConfigPool.Instance.GetConfig<PlayerConfig>(1) ?? new PlayerConfig { id = 1 })
        {
            cachePlayerData = new PlayerData
            {
                Level = 12,
                FightShortPage = 1,
                fightShortCutId = new()
                {
                    [0] = SmallPotion,
                    [1] = GreatPotion,
                    [2] = SmallElixir,
                },
            },
            PlayerName = "Wren",
        };
        hero.attribute.Hp = 1000;
        hero.attribute.Mp = 120;
        hero.Hp = hp;
        hero.Mp = 80;
        hero.Exp = 340;
        GameApp.player = hero;
        return hero;
    }

    /// <summary>Sets the hero on the cell of the floor it stands on, as a step there would, lifting the fog around it.</summary>
    static void StandOn(Player hero, IntVector2 cell)
    {
        if (PlayerControl.Player is { } control)
            control.SetXY(cell.x, cell.y);
        else
            hero.SetXY(cell.x, cell.y);
        MapManager.Instance.ClearFrog(cell.x, cell.y);
        MapManager.Instance.PlayerMoveNewPos(cell.x, cell.y);
    }

    /// <summary>
    /// The monster nearest the hero (when <paramref name="warns"/> is set, the nearest of those that announce a skill, if
    /// the floor has any), with the hero moved onto a free open cell beside it; null on a floor without one.
    /// </summary>
    static Monster? NextToNearestMonster(Player hero, bool warns = false)
    {
        var run = MapManager.Instance;
        var open = run.GetDungeon();
        var order = run.GetMonsters()
            .OrderBy(m => warns && NoticeOf(m.mMonsterConfig.id).Length == 0)
            .ThenBy(m => Math.Abs(m.CellX - hero.X) + Math.Abs(m.CellY - hero.Y));
        foreach (var foe in order)
        {
            foreach (var step in Steps)
            {
                var cell = MapManager.CellOf(foe) + step;
                if (
                    run.IsOutBorder(cell.x, cell.y)
                    || open[cell.x, cell.y] != DungeonGenerator.kIsWalk
                    || run.MonsterAt(cell.x, cell.y) is not null
                )
                    continue;
                StandOn(hero, cell);
                return foe;
            }
        }
        return null;
    }

    static readonly IntVector2[] Steps = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>
    /// The hero stands a few steps from the floor's start, and the fog is lifted wherever a walk there would have lifted it,
    /// so that the corner map shows the way come so far.
    /// </summary>
    static void Walked(Player hero)
    {
        var run = MapManager.Instance;
        if (run.GetCurLevel() is null || run.PlayerPos() is not { } start)
            return;
        var open = run.GetDungeon();
        var seen = new HashSet<IntVector2> { start };
        var queue = new Queue<(IntVector2 Cell, int Steps)>([(start, 0)]);
        var last = start;
        while (queue.TryDequeue(out var next))
        {
            run.ClearFrog(next.Cell.x, next.Cell.y);
            last = next.Cell;
            if (next.Steps == WalkedSteps)
                continue;
            foreach (var step in Steps)
            {
                var cell = next.Cell + step;
                if (!run.IsOutBorder(cell.x, cell.y) && open[cell.x, cell.y] == DungeonGenerator.kIsWalk && seen.Add(cell))
                    queue.Enqueue((cell, next.Steps + 1));
            }
        }
        StandOn(hero, last);
    }

    // A fine sword picked up a moment into the floor: the banner slides in under the hero's plate and the task panel folds away for it.
    static void OpenDrop() =>
        OnFloor(
            hp: 900,
            fight =>
            {
                if (EquipmentManager.Instance.CreateEquitment(FineSword) is { } sword)
                    fight.After(DropAfter, () => fight.OnDropItem(sword));
            }
        );

    // The found-item pop-up over the run, its details card open.
    static void OpenFind() =>
        OnFloor(
            hp: 900,
            fight =>
            {
                if (ItemManager.Instance.CreateItem(GreatPotion) is not { } potion)
                    return;
                var page = fight.Node.Get<FightAntiquePage>("Fight/Antique");
                page.Open(potion);
                var details = page.Node.Child("Get/YellowButton");
                EventTriggerListener.Get(details).onClick?.Invoke(details);
            }
        );

    // In a fight at low health, the foe's warning of its skill up once the fight has begun and its card is shown.
    static void OpenBattle() =>
        InFight(
            hp: 320,
            (fight, foe) =>
                EventDispatcher.AddObserver(
                    fight.Node,
                    FightingEvents.OnStartFight,
                    _ =>
                    {
                        if (NoticeOf(foe.mMonsterConfig.id) is { Length: > 0 } notice)
                            fight.ShowAIDialogue(notice, WarningSeconds, () => { });
                        return true;
                    }
                ),
            warns: true
        );

    // The warning of the monster's first AI rule that announces its skill, so that the bubble names the monster fought.
    static string NoticeOf(int monster) =>
        (ConfigPool.Instance.GetConfig<MonsterConfig>(monster)?.AI ?? [])
            .Select(ConfigPool.Instance.GetConfig<MonsterAIConfig>)
            .FirstOrDefault(rule => rule is { Notice.Length: > 0 })
            ?.Notice
        ?? "";

    // Fallen beside the monster that felled it: the revival offer over the fight. Revival is offered only past the main task
    // that makes falls safe; before it the fall would start the game over behind the picture.
    // The hero without hit points falls as the fight begins, and the end of the fall opens the revival window as it does for a
    // player, with the fight's screen already put back behind it; the fall plays quicker, so that the window is up before the
    // picture is taken.
    static void OpenResurgence() =>
        InFight(
            hp: 0,
            (_, _) =>
            {
                TaskManager.Instance.AddCompleteMainTask(Player.SafeDeathTask);
                new Node(nameof(QuickFall)).Add<QuickFall>();
            }
        );

    // The clock runs quicker until the revival window is up, and at its own pace from then on.
    sealed class QuickFall : Component
    {
        protected override void Start() => Time.Scale = FallClock;

        protected override void Update()
        {
            if (WindowManager.Instance.GetWindow(WindowID.ResurgenceWindow) is { Active: true })
                Node.Destroy();
        }

        protected override void OnDestroy() => Time.Scale = 1;
    }

    static void OpenSettlement() =>
        OnFloor(
            hp: 900,
            _ =>
            {
                MapManager.Instance.SettlementGold = 1250;
                MapManager.Instance.SettlementExp = 3480;
                // Two notable finds: souls, drawn from the settings pictures.
                MapManager.Instance.listSettlementItem[20003] = 2;
                MapManager.Instance.listSettlementItem[20004] = 1;
                WindowManager.Instance.OpenWindow(WindowID.SettlementWindow);
            }
        );

    // The card of the monster nearest the hero, looked at from beside it before the fight.
    static void OpenDetail() =>
        OnFloor(
            hp: 1000,
            fight =>
            {
                if (GameApp.player is { } hero && NextToNearestMonster(hero) is { } foe)
                    fight.FightPanel.Open(foe.mMonsterConfig.id, (int)eFightPanel.Detail);
            }
        );
}

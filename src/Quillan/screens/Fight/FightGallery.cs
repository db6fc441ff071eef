using System;
using System.Collections.Generic;
using System.Linq;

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
    const int ElementalMonster = 1005;
    const int EliteMonster = 1003;
    const float WarningSeconds = 30;
    const int SlayingTask = 1;
    const int FineSword = 1002;
    const float DropAfter = 0.3f;
    const int WalkedSteps = 6;
    const int GreatPotion = 10013;
    const int SmallPotion = 10012;
    const int SmallElixir = 10001;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Fight-Hud", () => OpenHud(hp: 640)),
        new("Fight-Battle", OpenBattle),
        new("Fight-Detail", OpenDetail),
        new("Fight-Drop", OpenDrop),
        new("Fight-Find", OpenFind),
        new("Fight-Resurgence", OpenResurgence),
        new("Fight-Settlement", OpenSettlement),
        .. FightPropGallery.Scenes(),
    ];

    internal static FightWindow? OpenHud(long hp)
    {
        Prepare(hp);
        return WindowManager.Instance.OpenWindow(WindowID.FightWindow) as FightWindow;
    }

    // The first map's second floor, partly walked, and a hero of level 12 with the given hit points out of a thousand.
    static void Prepare(long hp)
    {
        MapManager.Instance.SetConfigID(FirstMap);
        while (MapManager.Instance.currLevel < Floor && MapManager.Instance.NextLevel()) { }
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
        Walked(hero);
        TaskManager.Instance.ReceiveTask(SlayingTask);
        DungeonGallery.Seasoned();
        foreach (var (row, count) in (ReadOnlySpan<(int, int)>)[(SmallPotion, 6), (GreatPotion, 2), (SmallElixir, 3)])
            Stock(row, count);
        MapManager.Instance.GoldDrop = 2000;
    }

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
            foreach (var step in (ReadOnlySpan<IntVector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            {
                var cell = next.Cell + step;
                if (!run.IsOutBorder(cell.x, cell.y) && open[cell.x, cell.y] == DungeonGenerator.kIsWalk && seen.Add(cell))
                    queue.Enqueue((cell, next.Steps + 1));
            }
        }
        hero.SetXY(last.x, last.y);
    }

    // The bag holds the given count of a row, however many earlier pictures left there.
    static void Stock(int row, int count)
    {
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing <= 0 || ItemManager.Instance.CreateItem(row) is not { } stack)
            return;
        stack.SetCount(missing, false);
        ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    // A fine sword picked up a moment into the floor: the banner slides in under the hero's plate and the task panel folds away for it.
    static void OpenDrop()
    {
        if (OpenHud(hp: 900) is not { } fight || EquipmentManager.Instance.CreateEquitment(FineSword) is not { } sword)
            return;
        fight.After(DropAfter, () => fight.OnDropItem(sword));
    }

    // The found-item pop-up over the run, its details card open.
    static void OpenFind()
    {
        if (OpenHud(hp: 900) is not { } fight || ItemManager.Instance.CreateItem(GreatPotion) is not { } potion)
            return;
        var page = fight.Node.Get<FightAntiquePage>("Fight/Antique");
        page.Open(potion);
        var details = page.Node.Child("Get/YellowButton");
        EventTriggerListener.Get(details).onClick?.Invoke(details);
    }

    static void OpenBattle()
    {
        if (OpenHud(hp: 320) is not { } fight)
            return;
        FightingManager.Instance.fighting = true;
        EventDispatcher.PostEvent(FightingEvents.OnStartFight, null, [ElementalMonster]);
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null);
        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, [210L]);
        fight.ShowAIDialogue(NoticeOf(ElementalMonster), WarningSeconds, () => { });
    }

    // The warning of the monster's first AI rule that announces its skill, so that the bubble names the monster fought.
    static string NoticeOf(int monster) =>
        (ConfigPool.Instance.GetConfig<MonsterConfig>(monster)?.AI ?? [])
            .Select(ConfigPool.Instance.GetConfig<MonsterAIConfig>)
            .FirstOrDefault(rule => rule is { Notice.Length: > 0 })
            ?.Notice
        ?? "";

    static void OpenResurgence()
    {
        Prepare(hp: 0);
        WindowManager.Instance.OpenWindow(WindowID.ResurgenceWindow);
    }

    static void OpenSettlement()
    {
        Prepare(hp: 900);
        MapManager.Instance.SettlementGold = 1250;
        MapManager.Instance.SettlementExp = 3480;
        // Two notable finds: souls, drawn from the settings pictures.
        MapManager.Instance.listSettlementItem[20003] = 2;
        MapManager.Instance.listSettlementItem[20004] = 1;
        WindowManager.Instance.OpenWindow(WindowID.SettlementWindow);
    }

    static void OpenDetail()
    {
        if (OpenHud(hp: 1000) is not { } fight)
            return;
        FightingManager.Instance.fighting = false;
        fight.FightPanel.Open(EliteMonster, (int)eFightPanel.Detail);
    }
}

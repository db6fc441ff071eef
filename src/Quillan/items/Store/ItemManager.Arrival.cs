using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>What a stack's arrival sets off besides its units: explore skills, the run's notable finds, the fight bar.</summary>
public sealed partial class ItemManager
{
    const int ExploreTrapGuard = 20;
    const int ExploreManaGrowth = 22;
    const int ExploreCandleLength = 23;
    const int ExploreMoreLoot = 26;
    const int ExploreCandleDouble = 33;
    const int ExplorePassiveBuff = 34;
    const int TrapGuard = 500;
    const int ManaGrowth = 200;
    const int CandleLength = 150;
    const int MoreLoot = 100;
    const int CandleDouble = 1000;
    const int NotableQualityAbove = 3;
    const int SecondShortcutPage = 2;
    const int ShortcutPositions = 5;
    const string WalkCountLog = "WalkCount = ";

    static readonly int[] notableTypes = [TypeExplore, 26, TypeBestB];
    static readonly int[] fightUpdateTypes = [1, 2, 3, TypeExplore];
    static readonly int[] neverOnShortcut = [TypeGift, TypeKey, 17, 26, 28];

    /// <summary>An explore item teaches its skill, and the skill's bonus goes on the hero at once.</summary>
    static void LearnExploreSkill(ItemConfig row, bool onArrival)
    {
        if (
            row.Type != TypeExplore
            || row.Effect is not [var first, ..]
            || !int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skillId)
        )
            return;
        if (ConfigPool.Instance.GetConfig<SkillConfig>(skillId) is not { } skill)
            return;
        if (onArrival)
            SkillManager.Instance.AddExploreSkill(skillId);
        if (GameApp.player is not { } hero)
            return;
        switch (skillId)
        {
            case ExploreTrapGuard:
                hero.attribute.TrapDef = TrapGuard;
                break;
            case ExploreManaGrowth:
                hero.attribute.GirlManaExp = ManaGrowth;
                break;
            case ExploreCandleLength:
                hero.attribute.CandleContinued = CandleLength;
                break;
            case ExploreMoreLoot:
                hero.attribute.MoreGetRate = MoreLoot;
                break;
            case ExploreCandleDouble:
                hero.attribute.CandleAddRate = CandleDouble;
                if (onArrival)
                    DoubleCandle(hero);
                break;
            case ExplorePassiveBuff when skill.SBuffIDs is [var buffId, ..]:
                if (ConfigPool.Instance.GetConfig<BuffConfig>(buffId) is { } buff)
                    BuffManager.Instance.AddPassiveBuff(buff, hero);
                break;
        }
    }

    // The walk-count setter adds what it is given, so passing twice the count triples the light left, within the cap.
    static void DoubleCandle(Player hero)
    {
        hero.WalkCount = 2 * hero.WalkCount;
        Debuger.Log(WalkCountLog + hero.WalkCount.ToString(CultureInfo.InvariantCulture));
        if (PlayerManager.IsInMapScene)
            MapManager.Instance.SaveCurMapData();
    }

    /// <summary>Re-applies the bonus of every explore item in the bag; the candle is not doubled again.</summary>
    public void RefreshExploreSkill()
    {
        foreach (var stack in ItemList.Where(p => p.configData.Type == TypeExplore).ToList())
            LearnExploreSkill(stack.configData, false);
    }

    static void NoteNotableFind(ItemConfig row, int count)
    {
        if (!PlayerManager.IsInMapScene || !(notableTypes.Contains(row.Type) || row.Quality > NotableQualityAbove))
            return;
        var found = MapManager.Instance.listSettlementItem;
        found[row.id] = found.GetValueOrDefault(row.id) + count;
    }

    /// <summary>
    /// Inside a run, a usable item is offered to the first free slot of the page the hero's fight bar shows; the bar puts it
    /// on that page, so an offer never takes a place the player has filled.
    /// </summary>
    void OfferToShortcut(ItemConfig row)
    {
        if (!PlayerManager.IsInMapScene || !FitsShortcut(row))
            return;
        var profile = GameApp.player?.cachePlayerData;
        var bar = profile?.fightShortCutId;
        var page = profile?.FightShortPage == SecondShortcutPage ? ShortcutPositions : 0;
        if (FirstFree(bar, page) is not { } slot)
            return;
        EventDispatcher.PostEvent(FightingEvents.OnFightItemToShortcut, this, [row.id, slot]);
        // The step points at the run's fight bar: while the dungeon shop lies over it, the step waits for a later arrival.
        if (WindowManager.Instance.GetWindow(WindowID.ShopWindow) is not { Active: true })
            WindowManager.Instance.OpenGuideStepWin(eGuideStepType.ClickShortCut);
    }

    static bool FitsShortcut(ItemConfig row) => row.Usability != UsableNever && !neverOnShortcut.Contains(row.Type);

    /// <summary>
    /// Puts a row on the first free position of a profile's first shortcut page, unless it stands there already or the bar
    /// never takes it. A new hero's kit arrives before any run, when no bar is open to offer it to; this seats it instead.
    /// </summary>
    public static void SeatOnShortcut(PlayerData record, int configId)
    {
        if (ConfigPool.Instance.GetConfig<ItemConfig>(configId) is not { } row || !FitsShortcut(row))
            return;
        var bar = record.fightShortCutId ??= new();
        for (var k = 0; k < ShortcutPositions; k++)
            if (bar.GetValueOrDefault(k) == configId)
                return;
        if (FirstFree(bar, 0) is { } slot)
            bar[slot] = configId;
    }

    /// <summary>
    /// The first slot holding nothing on the page that starts at <paramref name="page"/>; the first slot when the profile keeps
    /// no bar yet.
    /// </summary>
    static int? FirstFree(OrderedDictionary<int, int>? bar, int page)
    {
        for (var k = 0; k < ShortcutPositions; k++)
            if (bar is null || bar.GetValueOrDefault(page + k) <= 0)
                return k;
        return null;
    }
}

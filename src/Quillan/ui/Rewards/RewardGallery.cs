/*
 * Pairs scene names with actions that open a reward window on fixed sample data. Scenes only
 * yields the pairs, so no window opens until a scene's action is run. Most actions go through
 * WindowManager's setters, which pick the mode and fill the window; ShowVipLevel and ShowChoice
 * open theirs directly.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>The reward window in each of its modes, and the reward choice, as the screenshot gallery draws them.</summary>
public static class RewardGallery
{
    const int Sword = 1001;
    const int Elixir = 10001;
    const int Potion = 10012;
    const int Candle = 10019;
    const int Honour = 6;
    const int WayfarersChest = 10060;

    static WindowManager Windows => WindowManager.Instance;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Reward-One", () => Windows.SetDaysignGet(GetPropWindow.KindEquipment, Sword, 1, null));
        yield return new(
            "Reward-More",
            () =>
                Windows.SetRewardGetShow(
                    [
                        [1, Sword, 1],
                        [2, 1, 2500],
                        [2, Potion, 5],
                        [2, Elixir, 3],
                        [2, Candle, 2],
                    ],
                    null
                )
        );
        yield return new(
            "Reward-Two",
            () =>
                Windows.SetRewardGetShow(
                    [
                        [2, 1, 2500],
                        [2, Potion, 5],
                    ],
                    null
                )
        );
        yield return new("Reward-Offline", () => Windows.GetOfflineReward(12800, 4600, null));
        yield return new("Reward-Sweep", () => Windows.GetSweepTowerReward(SweepStacks(), null));
        yield return new("Reward-Vip", ShowVipLevel);
        yield return new("Reward-WorldBoss", () => Windows.SetDreamBossGet(GetPropWindow.KindItem, Honour, 120, null));
        yield return new("Reward-Choose", ShowChoice);
    }

    /// <summary>
    /// Counts grow by ten with the position: the two potion stacks get 30 and 60, the two elixir
    /// stacks 40 and 70. The position is taken before OfType drops nulls, so an id without a stack
    /// shifts no other count.
    /// </summary>
    static List<ItemProp> SweepStacks() =>
        new[] { 1, 2, Potion, Elixir, Candle, Potion, Elixir }
            .Select((id, n) => ItemManager.Instance.CreateItem(id, 10 * (n + 1)))
            .OfType<ItemProp>()
            .ToList();

    /// <summary>The chest's candidates with the first one tapped.</summary>
    static void ShowChoice()
    {
        if (ItemManager.Instance.CreateItem(WayfarersChest, 1) is not { } chest)
            return;
        // The tap needs the opened window and its first grid cell; if either is missing, the scene
        // stays without a choice.
        if (
            Windows.OpenWindow(WindowID.ChooseRewardWindow, chest) is ChooseRewardWindow choice
            && choice.Node.Find("Equipment/Grid/1")?.Find<BagItem>() is { } first
        )
            choice.ChooseSomething(first);
    }

    static void ShowVipLevel()
    {
        // The mode goes in as the opening argument, then the level is set on the window looked up,
        // as WindowManager.Rewards does it.
        Windows.OpenWindow(WindowID.GetPropWindow, GetPropWindow.VipLevel);
        Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow)?.SetVipLv(7);
    }
}

using System.Collections.Generic;
using System.Linq;

namespace Quillan;

partial class PartnerWindow
{
    const int FirstPracticeCapRow = 2;
    const int FirstIntimacyCapRow = 1;

    /// <summary>
    /// Feeds the chosen practice stacks to a partner up to the lower of the hero-level row's and the phase's cap, stores the
    /// experience, and tells which stack the cap stopped at and how many of its units are left over.
    /// </summary>
    public void FriendFractice(int friendType, out int costNum, out int itemNum)
    {
        var home = HomeManager.Instance;
        var fed = FeedingTally.Feed(PracticeStacks(), home.GetFriendExp(friendType), PracticeCap(), PracticeWorth);
        home.ChangeManaLv(fed.Amount, friendType, true);
        (costNum, itemNum) = (fed.CostNum, fed.ItemNum);
    }

    /// <summary>Whether the whole practice choice fits under both practice caps.</summary>
    public bool CanUsePractise(int friendType) =>
        FeedingTally.Fits(PracticeStacks(), HomeManager.Instance.GetFriendExp(friendType), PracticeCap(), PracticeWorth);

    /// <summary>Feeds intimacy stacks up to the phase's intimacy cap and stores the growth value.</summary>
    public void GetArtificeIncreaseData(List<ItemBase> items, int friendType, out int costNum, out int itemNum)
    {
        var home = HomeManager.Instance;
        var stacks = items.OfType<ItemProp>().ToList();
        var fed = FeedingTally.Feed(stacks, home.GetFriendGrowth(friendType), IntimacyCap(), IntimacyWorth);
        home.ChangeFriendCloseLv(fed.Amount, home.GetFriendCloseLv(friendType), friendType);
        (costNum, itemNum) = (fed.CostNum, fed.ItemNum);
    }

    public bool CanUseClose(List<ItemBase> items, int friendType) =>
        FeedingTally.Fits(items.OfType<ItemProp>(), HomeManager.Instance.GetFriendGrowth(friendType), IntimacyCap(), IntimacyWorth);

    static List<ItemProp> PracticeStacks() => HomeManager.Instance.SeeInitAllItems().OfType<ItemProp>().ToList();

    /// <summary>A practice unit is worth the value row of its quality and step.</summary>
    static int PracticeWorth(ItemProp stack) => PartnerPractice.ValueOf(stack.configData, 1);

    /// <summary>An intimacy unit is worth all its effect values, twice over for the partner it names.</summary>
    int IntimacyWorth(ItemProp stack)
    {
        var worth = FeedingTally.EffectWorth(stack.configData);
        var effect = stack.configData.Effect;
        return effect is { Length: > 0 } && int.TryParse(effect[0], out var named) && named == curFriendType ? worth * 2 : worth;
    }

    /// <summary>The lower of the hero-level row's total and that of the phase's last practice level but one.</summary>
    static int PracticeCap()
    {
        var rows = ConfigPool.Instance.GetListConfig<Girlexpconfig>();
        var heroLevel = GameApp.player?.Level ?? 0;
        // A hero past the table's last level is held by its last row rather than by none.
        var byHero = rows.LastOrDefault(r => r.id <= heroLevel)?.TotalExp ?? 0;
        var phase = PhaseRow()?.Practicelevel ?? 0;
        var index = phase - FirstPracticeCapRow;
        var byPhase = index >= 0 && index < rows.Count ? rows[index].TotalExp : 0;
        return System.Math.Min(byHero, byPhase);
    }

    static int IntimacyCap()
    {
        var rows = ConfigPool.Instance.GetListConfig<Girlfriendlyconfig>();
        var index = (PhaseRow()?.Friendshiplevel ?? 0) - FirstIntimacyCapRow;
        return index >= 0 && index < rows.Count ? rows[index].TotalExp : 0;
    }

    /// <summary>The caps' row: the first before the hero's first rebirth, the second after it.</summary>
    static PlayerConfig? PhaseRow()
    {
        var rows = ConfigPool.Instance.GetListConfig<PlayerConfig>();
        var index = PlayerManager.Instance.FirstReincarn ? 1 : 0;
        return index < rows.Count ? rows[index] : null;
    }
}

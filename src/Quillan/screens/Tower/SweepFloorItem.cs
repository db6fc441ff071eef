using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A floor of one of the tower's sweep lists: its name, its rewards and a claim button that pays the floor's rewards and
/// takes it off its list. A reused row always claims the floor it shows, since every showing binds the button anew.
/// </summary>
public abstract class SweepFloorItem : WindowItem
{
    public const int Slots = 5;
    public const int ClaimText = 159;

    List<BagItem> listrewards = [];
    Label title = null!;
    Node getBtn = null!;
    Label btntext = null!;

    /// <summary>The tower page that holds the row, looked up at each claim; null when the row stands outside one.</summary>
    public WujiPage? page { get; private set; }

    /// <summary>The floor the row shows now.</summary>
    public MapConfig? Floor { get; private set; }

    public IReadOnlyList<BagItem> Rewards => listrewards;

    public override void OnInit()
    {
        title = Node.Get<Label>("Text");
        getBtn = Node.Child("0/Button");
        btntext = Node.Get<Label>("0/Button/Text1");
        listrewards = TowerRewardSlots.Bind(Node, "PropItem", Slots);
    }

    public void ShowFloorReward(MapConfig mapConfig)
    {
        Floor = mapConfig;
        Localization.SetFont(title);
        if (Localization.GetText(mapConfig.nameID) is { Length: > 0 } name)
            title.Text = name;
        Localization.SetUIText(btntext, ClaimText);
        var rewards = HomeManager.Instance.GetFloorRewards(mapConfig);
        TowerRewardSlots.Show(listrewards, rewards);
        UiClick.Set(
            getBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                Claim(mapConfig, rewards);
            }
        );
    }

    public void SetPropItem(BagItem item, ItemBase itemBase) => TowerRewardSlots.SetPropItem(item, itemBase);

    protected abstract void Claim(MapConfig floor, List<ItemBase> rewards);

    /// <summary>Pays the rewards unless they do not fit the bag; false when the bag refused them (it has said so).</summary>
    protected static bool Pay(List<ItemBase> rewards)
    {
        if (BagManager.Instance.IsBagFull(rewards))
            return false;
        WindowManager.Instance.SweepDoubleRewardShow(rewards, null);
        TowerRewardSlots.Pay(rewards, write: true);
        return true;
    }

    /// <summary>Redraws the page's sweep panel on a list, when the row stands in a page.</summary>
    protected void Redraw(int list)
    {
        page = Node.FindInParents<WujiPage>();
        page?.ShowSweepFloorReward(list);
    }
}

/// <summary>A floor of the free list: its claim pays the floor's rewards once, at no cost.</summary>
public sealed class SweepSingleItem : SweepFloorItem
{
    protected override void Claim(MapConfig floor, List<ItemBase> rewards)
    {
        if (!Pay(rewards))
            return;
        var home = HomeManager.Instance;
        home.RemoveSweepSingleMapId(floor.id);
        if (home.towerData.SweepSingleMapID.Count == 0)
        {
            home.towerData.IsSweepRewardGot = false;
            home.WriteTowerData();
        }
        Redraw(WujiPage.SingleList);
    }
}

/// <summary>A floor of the double list: its claim pays the floor's rewards again for its doubling price in diamonds.</summary>
public sealed class SweepDoubleItem : SweepFloorItem
{
    public const int PriceText = 297;
    public const int TooFewDiamondsText = 70;

    protected override void Claim(MapConfig floor, List<ItemBase> rewards) =>
        WindowManager.Instance.ResetSkillDialoge(
            "",
            Localization.GetUIText(PriceText),
            floor.DoubleRewardExpend,
            () => Confirm(floor, rewards),
            null,
            SetWindow.DiamondType
        );

    void Confirm(MapConfig floor, List<ItemBase> rewards)
    {
        var price = floor.DoubleRewardExpend;
        if ((GameApp.player?.CP ?? 0) < price)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            return;
        }
        if (!Pay(rewards))
            return;
        GameApp.player?.UseCP(price, eChannelType.Tower);
        HomeManager.Instance.RemoveSweepMapId(floor.id);
        Redraw(WujiPage.DoubleList);
    }
}

using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of the tower's floor-reward list: the floor's name and up to five of its rewards.</summary>
public sealed class TowerRewardItem : WindowItem
{
    public const int Slots = 5;
    const int RowCellCount = 2;

    List<BagItem> listrewards = [];
    Label title = null!;

    public IReadOnlyList<BagItem> Rewards => listrewards;

    public override void OnInit()
    {
        title = Node.Get<Label>("Text");
        listrewards = TowerRewardSlots.Bind(Node, "PropItem", Slots);
    }

    public override void ChangeLanguage() => Localization.SetFont(title);

    /// <summary>The floor's name (an empty name keeps the one shown) and its rewards.</summary>
    public void ShowFloorReward(MapConfig map)
    {
        SetTitle(map.nameID);
        TowerRewardSlots.Show(listrewards, HomeManager.Instance.GetFloorRewards(map));
    }

    /// <summary>A ranking reward row: its name and the item of each cell holding an id and a count.</summary>
    public void ShowRankReward(ChallengeRewardConfig? row)
    {
        if (row is null)
            return;
        SetTitle(row.nameID);
        var rewards = new List<ItemBase>();
        foreach (var cell in (int[]?[])[row.ItemsReward1, row.ItemsReward2, row.ItemsReward3, row.ItemsReward4, row.ItemsReward5])
        {
            if (cell is { Length: >= RowCellCount } && ItemManager.Instance.CreateItem(cell[0], cell[1]) is { } stack)
                rewards.Add(stack);
        }
        TowerRewardSlots.Show(listrewards, rewards);
    }

    public void ShowNoThing()
    {
        foreach (var slot in listrewards)
            slot.Show(false);
    }

    public void SetPropItem(BagItem slot, ItemBase item) => TowerRewardSlots.SetPropItem(slot, item);

    void SetTitle(int nameId)
    {
        if (Localization.GetText(nameId) is { Length: > 0 } name)
            title.Text = name;
    }
}

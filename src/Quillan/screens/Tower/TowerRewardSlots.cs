using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>How the tower's reward rows fill their item slots, and how a reward is paid out.</summary>
public static class TowerRewardSlots
{
    public const int GoldId = 1;
    public const int DiamondId = 2;
    public const int ExpId = 3;

    /// <summary>Finds the slots "PropItem1" to "PropItemN" under <paramref name="row"/>, each set up and hidden.</summary>
    public static List<BagItem> Bind(Node row, string path, int count)
    {
        var slots = new List<BagItem>();
        for (var n = 1; n <= count; n++)
        {
            var slot = row.Get<BagItem>(path + n.ToString(CultureInfo.InvariantCulture));
            slot.Init();
            slot.Show(false);
            slots.Add(slot);
        }
        return slots;
    }

    /// <summary>Slot i shows reward i; slots beyond the rewards are hidden and rewards beyond the slots are not shown.</summary>
    public static void Show(List<BagItem> slots, List<ItemBase> rewards)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (i < rewards.Count)
                SetPropItem(slots[i], rewards[i]);
            else
                slots[i].Show(false);
        }
    }

    /// <summary>
    /// One reward in a slot, every mark off. A stack shows its count, its icon from "Common" for gold and diamonds and from
    /// "Prop" otherwise; a piece of equipment shows no count, its icon and frame from "Equipment".
    /// </summary>
    public static void SetPropItem(BagItem slot, ItemBase item)
    {
        slot.Show(true);
        slot.BagLock = false;
        slot.New = false;
        slot.Lock = false;
        slot.Choose = false;
        slot.Select = false;
        slot.UnUse = false;
        switch (item)
        {
            case ItemProp stack:
                var row = stack.configData;
                slot.Count = stack.count.ToString(CultureInfo.InvariantCulture);
                slot.Strengthen = "";
                var group = row.Type is RewardLook.TypeGold or RewardLook.TypeDiamond ? UiSprites.Common : UiSprites.Prop;
                slot.Icon = UiSprites.Get(group, row.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
                slot.SetConfigData(row);
                break;
            case Equipment piece:
                slot.StrengthenValue = 0;
                slot.Count = "";
                slot.Strengthen = "";
                slot.Icon = UiSprites.Get(UiSprites.Equipment, piece.equipmentConfig.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(piece.equipmentConfig.Quality));
                slot.SetConfigData(piece.equipmentConfig);
                break;
            default:
                return;
        }
        slot.SetItemBase(item);
    }

    /// <summary>Pays gold, diamonds or hero experience for ids 1 to 3 and tells whether it did; other ids are items.</summary>
    public static bool PayCurrency(int id, int count)
    {
        if (id is not (GoldId or DiamondId or ExpId))
            return false;
        if (GameApp.player is not { } hero)
            return true;
        switch (id)
        {
            case GoldId:
                hero.ChangeGold(count, eChannelType.Tower);
                break;
            case DiamondId:
                hero.ChangeCP(count, eChannelType.Tower);
                break;
            default:
                hero.PlayerUpgrade(count, eChannelType.Tower);
                break;
        }
        return true;
    }

    /// <summary>
    /// Pays stacks: currencies to the hero, anything else into the bag (written at once when <paramref name="write"/>). The
    /// pickup filter is for what lies on a dungeon floor; it never throws a claimed reward away.
    /// </summary>
    public static void Pay(IEnumerable<ItemBase> rewards, bool write)
    {
        foreach (var reward in rewards)
        {
            if (reward is ItemProp stack && PayCurrency(stack.configData.id, stack.count))
                continue;
            Admit(reward, reward is ItemProp counted ? counted.count : 1, write);
        }
    }

    /// <summary>A claimed reward into the bag, past the pickup filter.</summary>
    public static void Admit(ItemBase reward, int count, bool write) =>
        BagManager.Instance.AddBagItem(reward, count, eChannelType.Tower, write, filtered: false);
}

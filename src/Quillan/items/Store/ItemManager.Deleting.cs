using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Removes the bag-side stack with that id and saves; the fight bar hears of it when it was a fight consumable. False,
    /// with no change, when none has it.
    /// </summary>
    public bool DeleteItem(long onlyID)
    {
        if (GetItem(onlyID) is not { } prop)
            return false;
        ItemList.Remove(prop);
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        if (prop.configData.Type is >= TypeFightFirst and <= TypeFightLast)
            EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, this);
        WriteData(false);
        return true;
    }

    /// <summary>Removes that stack object without saving.</summary>
    public bool DeleteItem(ItemProp prop)
    {
        if (!ItemList.Remove(prop))
            return false;
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        return true;
    }

    /// <summary>
    /// Removes the listed stacks in order. At the first id not held it stops with false, the stacks before it already gone
    /// and nothing saved; otherwise it saves and tells the screens.
    /// </summary>
    public bool DeleteItems(List<long> items)
    {
        foreach (var onlyID in items)
        {
            if (GetItem(onlyID) is not { } prop)
                return false;
            ItemList.Remove(prop);
        }
        WriteData(false);
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, this);
        return true;
    }

    public void DeleteItemNoEvent(long onlyID)
    {
        if (GetItem(onlyID) is { } prop)
            ItemList.Remove(prop);
    }

    public void DeleteWareItemNoEvent(long onlyID)
    {
        if (GetWareItem(onlyID) is { } prop)
            WarehousePropList.Remove(prop);
    }

    /// <summary>
    /// Removes <paramref name="count"/> units of an id from the bag side's unlocked stacks, smallest first, across as many
    /// stacks as it takes: callers such as the gift and pill sliders have already paid out, counting the unlocked units only
    /// (<see cref="GetConfigItemCount"/>), so a locked stack is never spent. Units beyond what is held are ignored.
    /// </summary>
    public void DeleteConfigIDItemCount(int configID, int count, bool iswrite)
    {
        var stacks = GetConfigIDItem(configID).Where(p => !p.lockState).ToList();
        if (stacks.Count == 0)
            return;
        var left = count;
        foreach (var stack in stacks)
        {
            if (left <= 0)
                break;
            if (stack.count > left)
            {
                stack.ChangeCount(left);
                left = 0;
                break;
            }
            DeleteItem(stack);
            left -= stack.count;
        }
        if (iswrite)
            WriteData(false);
    }

    /// <summary>The gold and diamond value of the listed bag stacks; ids not held add nothing.</summary>
    public void SellItemPrice(List<long> items, out int price1, out int price2)
    {
        price1 = 0;
        price2 = 0;
        foreach (var onlyID in items)
        {
            if (GetItem(onlyID) is not { } prop)
                continue;
            var value = prop.configData.SellPrice * prop.count;
            if (prop.configData.SellType == SellForGold)
                price1 += value;
            else if (prop.configData.SellType == SellForDiamonds)
                price2 += value;
        }
    }

    /// <summary>
    /// Wears the bag-side artifact stack with that id, records it on the arena line-up, saves and rebuilds the hero; an id
    /// not held changes nothing.
    /// </summary>
    public void UseArtifact(long onlyId)
    {
        if (GetItem(onlyId) is not { } stack)
            return;
        PVPDataManager.Instance.ChangeArtifact(stack.configID);
        UseArtifactID = onlyId;
        WriteData(false);
        RebuildHeroForArtifact();
    }

    /// <summary>Chooses the skin stack for Maren and saves; an id below 1 or the one already chosen changes nothing.</summary>
    public void SetMarenSkin(long itemid)
    {
        if (itemid < 1 || itemid == UseMarenSkin)
            return;
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"新的皮肤 {itemid}"));
        UseMarenSkin = itemid;
        WriteData(false);
    }
}

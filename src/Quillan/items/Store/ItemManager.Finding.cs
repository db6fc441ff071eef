using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ItemManager
{
    public ItemProp? GetItem(long onlyID) => ItemList.Find(p => p.id == onlyID);

    public ItemProp? GetWareItem(long onlyID) => WarehousePropList.Find(p => p.id == onlyID);

    /// <summary>Every bag-side stack of the id, locked ones too, smallest first.</summary>
    public List<ItemProp> GetConfigIDItem(int configID) => SmallestFirst(ItemList, configID);

    public List<ItemProp> GetConfigIDWareItem(int configID) => SmallestFirst(WarehousePropList, configID);

    /// <summary>The units of the unlocked bag-side stacks of the id.</summary>
    public int GetConfigItemCount(int configID)
    {
        // Counted in place: a kill's roll asks it of every antique it may drop.
        var units = 0;
        foreach (var stack in ItemList)
        {
            if (stack.configID == configID && !stack.lockState)
                units += stack.count;
        }
        return units;
    }

    /// <summary>Whether a bag-side stack of the id, locked or not, is held: what <see cref="GetConfigIDItem"/> would list.</summary>
    public bool HoldsStackOf(int configID)
    {
        foreach (var stack in ItemList)
        {
            if (stack.configID == configID)
                return true;
        }
        return false;
    }

    /// <summary>Whether the smallest bag-side stack, or else any warehouse stack, of the id holds a unit.</summary>
    public bool IsHadItemConfig(int configID)
    {
        var bag = GetConfigIDItem(configID);
        if (bag.Count > 0 && bag[0].count >= 1)
            return true;
        return GetConfigIDWareItem(configID).Any(p => p.count >= 1);
    }

    public List<ItemProp> GetConfigTypeItem(int type) => ItemList.Where(p => p.configData.Type == type).ToList();

    public List<ItemProp> GetAllSkins() => GetConfigTypeItem(TypeSkin);

    /// <summary>What the bag shows: by type, then quality, then the higher name id, then the newer stack.</summary>
    public List<ItemProp> BagItemPropList => BagAndPage(ItemBase.InBag);

    /// <summary>What the bag shows together with the stacks a page holds chosen at <paramref name="position"/>, in bag order.</summary>
    public List<ItemProp> BagAndPage(int position)
    {
        var stacks = new List<ItemProp>();
        FillBagAndPage(position, stacks);
        return stacks;
    }

    /// <summary>
    /// Puts the stacks of <see cref="BagAndPage"/> into <paramref name="stacks"/>, sorted in place: a bag grid lists them at
    /// every opening, so that an opening makes no garbage for it.
    /// </summary>
    public void FillBagAndPage(int position, List<ItemProp> stacks)
    {
        stacks.Clear();
        foreach (var stack in ItemList)
        {
            if (ShownInBag(stack, position))
                stacks.Add(stack);
        }
        stacks.Sort(BagOrder);
    }

    bool ShownInBag(ItemProp p, int position) =>
        !p.useState
        && !hiddenFromBag.Contains(p.configData.Type)
        && p.id != UseArtifactID
        && (p.itemPosition == ItemBase.InBag || p.itemPosition == position);

    static int BagOrder(ItemProp a, ItemProp b)
    {
        var type = a.configData.Type.CompareTo(b.configData.Type);
        if (type != 0)
            return type;
        var quality = a.configData.Quality.CompareTo(b.configData.Quality);
        if (quality != 0)
            return quality;
        var name = b.configData.nameID.CompareTo(a.configData.nameID);
        return name != 0 ? name : b.id.CompareTo(a.id);
    }

    /// <summary>The config ids the fight bar may offer, each once, by type, then the better quality, then the newer stack.</summary>
    public List<int> FightPropList
    {
        get
        {
            var kinds = new List<int>();
            FillFightProps(kinds);
            return kinds;
        }
    }

    /// <summary>
    /// Puts the ids of <see cref="FightPropList"/> into <paramref name="kinds"/>, sorting the stacks in a kept list: the fight
    /// bar lists them again at the end of every fight, so that a kill makes no garbage for it.
    /// </summary>
    public void FillFightProps(List<int> kinds)
    {
        kinds.Clear();
        var stacks = fightBarStacks;
        foreach (var stack in ItemList)
        {
            if (OnFightBar(stack))
                stacks.Add(stack);
        }
        stacks.Sort(FightBarOrder);
        foreach (var stack in stacks)
        {
            if (!kinds.Contains(stack.configID))
                kinds.Add(stack.configID);
        }
        stacks.Clear();
    }

    // Room from the start for a stack of each kind a full bar shows, so that the bar's first refresh in a fight grows nothing.
    readonly List<ItemProp> fightBarStacks = new(FightPropPage.Num);

    static bool OnFightBar(ItemProp p) =>
        p.configData.Type is (>= TypeFightFirst and <= TypeFightLast) or TypeExplore or TypeDropBuff
        && p.itemPosition == ItemBase.InBag
        && p.configData.Usability != 0;

    static int FightBarOrder(ItemProp a, ItemProp b)
    {
        var type = a.configData.Type.CompareTo(b.configData.Type);
        if (type != 0)
            return type;
        var quality = b.configData.Quality.CompareTo(a.configData.Quality);
        return quality != 0 ? quality : b.id.CompareTo(a.id);
    }

    /// <summary>The units of every stack of the id, as <see cref="GetConfigIDItem"/> lists them, and one of those stacks.</summary>
    public int HeldUnits(int configID, out ItemProp? held)
    {
        held = null;
        var units = 0;
        foreach (var stack in ItemList)
        {
            if (stack.configID != configID)
                continue;
            held ??= stack;
            units += stack.count;
        }
        return units;
    }

    /// <summary>The held maps, easiest map first, then by quality.</summary>
    public List<ItemProp> MapItems =>
        ItemList
            .Where(p => p.configData.Type == TypeMap && p.itemPosition == ItemBase.InBag && p.count > 0)
            .OrderBy(p => ConfigPool.Instance.GetConfig<MapConfig>(p.configData.MapID)?.difficulty ?? 0)
            .ThenBy(p => p.configData.Quality)
            .ToList();

    public ItemProp? GetMapItem(int MapId) => MapItems.Find(p => p.configData.MapID == MapId);

    public List<ItemProp> WarehouseMapItems =>
        WarehousePropList
            .Where(p => p.configData.Type == TypeMap && p.itemPosition == ItemBase.InWarehouse)
            .OrderBy(p => p.configData.MapType)
            .ThenBy(p => p.configData.MapID)
            .ToList();

    public List<ItemProp> SeePageList => OnPage(TypeTreasure, ItemBase.OnSeePage);

    public List<ItemProp> ArtificePageList => OnPage(TypeArtifice, ItemBase.OnArtificePage);

    public List<ItemProp> YuyaoPageList => OnPage(TypeMonsterFood, ItemBase.OnYuyaoPage);

    /// <summary>Keeps the warehouse by type, quality, name id and id, each from the highest.</summary>
    public void SortWareHouseProp()
    {
        var sorted = WarehousePropList
            .OrderByDescending(p => p.configData.Type)
            .ThenByDescending(p => p.configData.Quality)
            .ThenByDescending(p => p.configData.nameID)
            .ThenByDescending(p => p.id)
            .ToList();
        WarehousePropList.Clear();
        WarehousePropList.AddRange(sorted);
    }

    List<ItemProp> OnPage(int type, int position) => ItemList.Where(p => p.configData.Type == type && p.itemPosition == position).ToList();

    static List<ItemProp> SmallestFirst(List<ItemProp> stacks, int configID) =>
        stacks.Where(p => p.configID == configID).OrderBy(p => p.count).ToList();
}

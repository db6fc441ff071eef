using System.Collections.Generic;

namespace Quillan;

public sealed partial class EquipmentManager
{
    const int FirstGrowthMap = 2000001;
    const int LastGrowthMap = 2999999;

    /// <summary>
    /// Page bookkeeping when the hero puts <paramref name="newequip"/> on in place of <paramref name="oldEquip"/> (either may be
    /// null). A new piece is also entered on the other page when that page is unlocked and its slot is free. Saves.
    /// </summary>
    public void WearEquip(Equipment? newequip, Equipment? oldEquip)
    {
        EnsurePages();
        var page = ActivePage;
        if (oldEquip != null)
            TakeOff(page, oldEquip);
        if (newequip != null && HasHeroSlot(newequip))
        {
            PutOn(page, newequip);
            var other = SecondPage + FirstPage - page;
            if (equipPageUnLock[other - 1] == 1 && dicAllWearEquip[other][SlotOf(newequip)] == null)
                PutOn(other, newequip);
        }
        WriteData(false);
    }

    /// <summary>
    /// Makes page <paramref name="index"/> active, re-equips the hero from it and saves; any index but the other page changes
    /// nothing. Outside a run the hero is refilled; inside one only a growth map scales and refills it, and only then are
    /// the bag pages told.
    /// </summary>
    public void ChangeWearEquip(int index)
    {
        if (index is not (FirstPage or SecondPage) || index == CurWearEquipIndex)
            return;
        CurWearEquipIndex = index;
        if (GameApp.player is { } hero)
        {
            var inRun = PlayerManager.Instance.InMapScene;
            hero.OnInitPlayerData(hero.cachePlayerData, !inRun, true);
            PVPDataManager.Instance.ChangeWeapon(hero.Equipments[0]?.configID ?? -1);
            if (PlayerControl.Player is { } control)
                control.player = hero;
            if (!RefillAfterSwitch(hero, inRun))
            {
                WriteData(false);
                return;
            }
        }
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, null, []);
        WriteData(false);
    }

    // Outside a run the hero is filled to its maxima. In a run only a growth map's factors scale and fill it; false on any
    // other map, whose bars stay as they were.
    static bool RefillAfterSwitch(Player hero, bool inRun)
    {
        if (!inRun)
        {
            hero.Hp = hero.HpMax;
            hero.Mp = hero.MpMax;
            return true;
        }
        if (MapManager.Instance.GetMapConfig() is not { id: >= FirstGrowthMap and <= LastGrowthMap } map)
            return false;
        hero.ScaleByGrowthMap(map);
        return true;
    }

    /// <summary>Unlocks a page; not saved here, since the caller switches to it next.</summary>
    public void UnLockEquipPage(int index)
    {
        if (index >= 1 && equipPageUnLock.Length >= index)
            equipPageUnLock[index - 1] = 1;
    }

    /// <summary>The active page's slots, once the pages exist.</summary>
    public Equipment?[]? CurrentSlots => dicAllWearEquip.TryGetValue(ActivePage, out var slots) ? slots : null;

    public int GetSuitEquipCount(int SuitId)
    {
        var count = 0;
        foreach (var piece in CurrentSlots ?? [])
        {
            if (piece != null && piece.equipmentConfig.Suit == SuitId)
                count++;
        }
        return count;
    }

    /// <summary>Per suit worn on the active page, in slot order of first appearance, the bonus ids its piece count switches on.</summary>
    public OrderedDictionary<int, List<int>> GetCurEquipSuitState()
    {
        if (CurWearEquipIndex == 0)
            CurWearEquipIndex = FirstPage;
        return CurrentSlots is { } slots ? SuitState(slots) : new OrderedDictionary<int, List<int>>();
    }

    static OrderedDictionary<int, List<int>> SuitState(Equipment?[] slots)
    {
        var result = new OrderedDictionary<int, List<int>>();
        var counts = new OrderedDictionary<int, int>();
        foreach (var piece in slots)
        {
            if (piece != null && piece.equipmentConfig.Suit > 0)
            {
                counts.TryGetValue(piece.equipmentConfig.Suit, out var n);
                counts[piece.equipmentConfig.Suit] = n + 1;
            }
        }
        foreach (var (suit, worn) in counts)
        {
            if (ConfigPool.Instance.GetConfig<SuitConfig>(suit) is not { } row)
                continue;
            var on = new List<int>();
            if (row.Condition1 <= worn)
                on.Add(row.AddAttribute1);
            if (row.Condition2 <= worn)
                on.Add(row.AddAttribute2);
            if (row.Condition3 <= worn)
                on.Add(row.AddAttribute3);
            if (on.Count > 0)
                result.Add(suit, on);
        }
        return result;
    }

    /// <summary>The switched-on suit bonuses of the active page, each at its row's lower limit.</summary>
    public List<EquipAddAttribute> GetAllSuitAdd() => SuitBonuses(GetCurEquipSuitState());

    static List<EquipAddAttribute> SuitBonuses(OrderedDictionary<int, List<int>> state)
    {
        var bonuses = new List<EquipAddAttribute>();
        foreach (var ids in state.Values)
        {
            foreach (var id in ids)
            {
                if (ConfigPool.Instance.GetConfig<AddAttributeConfig>(id) is { } row)
                    bonuses.Add(new EquipAddAttribute { name = row.Effect, value = row.LowerLimit });
            }
        }
        return bonuses;
    }

    int ActivePage => CurWearEquipIndex is FirstPage or SecondPage ? CurWearEquipIndex : FirstPage;

    static int SlotOf(Equipment piece) => piece.equipmentConfig.Type - 1;

    static bool HasHeroSlot(Equipment piece) => piece.equipmentConfig.Type is >= 1 and <= SlotCount;

    void TakeOff(int page, Equipment piece)
    {
        var ids = dicWearEquip[page];
        if (ids.Remove(piece.id))
            ids.Add(NoPiece);
        if (HasHeroSlot(piece) && ReferenceEquals(dicAllWearEquip[page][SlotOf(piece)], piece))
            dicAllWearEquip[page][SlotOf(piece)] = null;
    }

    void PutOn(int page, Equipment piece)
    {
        var ids = dicWearEquip[page];
        var free = ids.IndexOf(NoPiece);
        if (free >= 0)
            ids[free] = piece.id;
        dicAllWearEquip[page][SlotOf(piece)] = piece;
    }

    void EnsurePages()
    {
        if (dicWearEquip.Count > 0)
            return;
        foreach (var page in (int[])[FirstPage, SecondPage])
        {
            dicWearEquip[page] = EmptyIdList();
            dicAllWearEquip[page] = new Equipment?[SlotCount];
        }
    }

    static List<long> EmptyIdList()
    {
        var ids = new List<long>(SlotCount);
        for (var i = 0; i < SlotCount; i++)
            ids.Add(NoPiece);
        return ids;
    }
}

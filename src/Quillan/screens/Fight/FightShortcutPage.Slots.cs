using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

public sealed partial class FightShortcutPage
{
    const int TypeFightOnly = 1;
    public const int FightOnlyText = 1174;
    const int TypeOutsideFight = 3;
    const int TypeExplore = 8;
    const int TypeDropBuff = 14;
    const string ManaCostColour = "<color=#53B2FEFF>{0}</color>";
    const string NoneHeld = "0";
    const string PlainFrame = "ui_icon_normal";

    /// <summary>
    /// Fills one slot with a row: the total held (an explore item's mana cost, in blue) and the unusable mark for the fight
    /// state; a row no longer held shows "0", marked unusable, and a tap on it does nothing.
    /// </summary>
    public void SetPropItem(BagItem item, int configID)
    {
        item.Star = "";
        var drag = item.Node.GetOrAdd<UIDragItem>();
        ItemConfig? row;
        var units = ItemManager.Instance.HeldUnits(configID, out var first);
        if (first is not null)
        {
            row = first.configData;
            var cost = row.Type == TypeExplore ? ItemManager.ExploreManaCost(row, Level) : null;
            var amount = cost ?? units;
            if (row.Type == TypeExplore)
                item.Count = string.Format(CultureInfo.InvariantCulture, ManaCostColour, amount.ToString(CultureInfo.InvariantCulture));
            else
                item.ShowCount(amount);
            item.UnUse = Unusable(row, amount);
            drag.pointClick = TapOf(item);
        }
        else
        {
            row = ConfigPool.Instance.GetConfig<ItemConfig>(configID);
            item.Count = NoneHeld;
            item.UnUse = true;
            drag.pointClick = null;
        }
        item.SetConfigData(row);
        _idItem[configID] = item;
        if (row is null)
        {
            item.Show(false);
            return;
        }
        item.Icon = UiSprites.Get(UiSprites.Prop, row.Icon);
        item.Quality = UiSprites.Get(UiSprites.Prop, PlainFrame);
        item.Strengthen = "";
        item.New = false;
        item.Lock = false;
        drag.ItemType = DragItemType.ShortcutToItem;
        drag.ShowType = DragShowType.Move;
        drag.canDoubleClick = false;
        drag.SetItemID(configID);
        item.Show(true);
    }

    static int Level => GameApp.FightHero?.Level ?? 0;

    // One tap handler a slot, made once: the bar binds its slots again at every fight's end and kill.
    readonly Dictionary<BagItem, UIDragItem.VoidDelegate> taps = [];

    UIDragItem.VoidDelegate TapOf(BagItem item)
    {
        if (!taps.TryGetValue(item, out var tap))
            taps[item] = tap = NewTap(item);
        return tap;
    }

    // Apart from the look-up: a lambda over the parameter would make its capture at every call, kept tap or not.
    static UIDragItem.VoidDelegate NewTap(BagItem item) => _ => Tap(item);

    // A held row's tap: a fight item outside a fight says it works only in one, anything else is used.
    static void Tap(BagItem item)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (item.m_Config is ItemConfig { Type: TypeFightOnly } && !FightingManager.Instance.fighting)
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(FightOnlyText));
        else
            item.UseItem();
    }

    // In a fight the items of the floor are out of reach; outside one the fight items, and explore items the hero cannot pay for.
    bool Unusable(ItemConfig row, int amount) =>
        Fighting
            ? row.Type is TypeOutsideFight or TypeExplore or TypeDropBuff
            : row.Type == TypeFightOnly || (row.Type == TypeExplore && (GameApp.FightHero?.Mp ?? 0) < amount);

    /// <summary>Puts a row on slot k of the current page, unless it stands on that page already.</summary>
    bool SetShortcutItem(object[]? args)
    {
        if (!TwoNumbers(args, out var row, out var k) || k is < 0 or >= Num)
            return false;
        int position;
        if (curPage is 1 or 2)
        {
            var first = (curPage - 1) * Num;
            if (_shortcutIDs.Count == Positions && _shortcutIDs.IndexOf(row, first, Num) >= 0)
                return false;
            position = first + k;
            if (_shortcutItems[k] is { } slot)
                SetPropItem(slot, row);
        }
        else
            position = k;
        if (_shortcutIDs.Count == Positions)
            _shortcutIDs[position] = row;
        PlayerManager.Instance.UpDateShortCut(row, position);
        return false;
    }

    /// <summary>Clears the position of slot k.</summary>
    bool RemoveShortcutItem(object[]? args)
    {
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        if (!TwoNumbers(args, out var row, out var k))
            return false;
        var position = curPage == 2 ? k + Num : k;
        if (position is >= 0 and < Positions && _shortcutIDs.Count == Positions)
            _shortcutIDs[position] = Empty;
        if (_idItem.Remove(row, out var slot))
            slot.Show(false);
        PlayerManager.Instance.RemoveShortCut(row, position);
        return false;
    }

    /// <summary>Exchanges two positions of the current page; an emptied position is stored as -1.</summary>
    bool SwapShortcutItem(object[]? args)
    {
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        if (!TwoNumbers(args, out var a, out var b) || _shortcutIDs.Count != Positions)
            return false;
        var offset = curPage == 2 ? Num : 0;
        if (a is < 0 or >= Num || b is < 0 or >= Num)
            return false;
        (_shortcutIDs[a + offset], _shortcutIDs[b + offset]) = (_shortcutIDs[b + offset], _shortcutIDs[a + offset]);
        PlayerManager.Instance.UpDateShortCut(_shortcutIDs[a + offset], a + offset);
        PlayerManager.Instance.UpDateShortCut(_shortcutIDs[b + offset], b + offset);
        RefreshItem();
        return false;
    }

    bool UpdateShortcutItem(object[]? args)
    {
        if (!Active)
            return false;
        Fighting = FightingManager.Instance.fighting;
        RefreshItem();
        return false;
    }

    static bool TwoNumbers(object[]? args, out int first, out int second)
    {
        first = second = 0;
        if (args is not [var a, var b])
            return false;
        first = System.Convert.ToInt32(a, CultureInfo.InvariantCulture);
        second = System.Convert.ToInt32(b, CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>Automatic healing drinks from the first slot bound to the row whose cooldown is not running.</summary>
    public void UseHealItem(int configId)
    {
        foreach (var slot in _shortcutItems)
        {
            if (slot is { m_Config.id: var id, coolingDown: false } && id == configId && slot.Node.Active)
            {
                slot.UseItem();
                return;
            }
        }
    }

    /// <summary>After a change of mana: explore items are marked unusable while the hero cannot pay for them.</summary>
    public void SetExploreMpState()
    {
        foreach (var slot in _shortcutItems)
        {
            if (slot?.m_Config is ItemConfig { Type: TypeExplore } row && ItemManager.ExploreManaCost(row, Level) is { } cost)
                slot.UnUse = (GameApp.FightHero?.Mp ?? 0) < cost;
        }
    }

    /// <summary>Every fight-item slot shows the shared fight-item cooldown.</summary>
    public void UpdateFightItemCD()
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in FightItemSlots())
            slot.SetValue(ItemManager.Instance.fightItemCDTime);
    }

    public void UpdateFightItemNoCD()
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in FightItemSlots())
            slot.SetValue(0);
        RefreshItem();
    }

    /// <summary>Every slot of that row shows the two-second cooldown of items used outside fights.</summary>
    public void UpdateCommonItemCD(int itemId)
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in _shortcutItems)
        {
            if (slot?.m_Config is ItemConfig row && row.id == itemId)
                slot.SetValue(ItemManager.Instance.commonItemCDTime);
        }
    }

    System.Collections.Generic.IEnumerable<BagItem> FightItemSlots() =>
        _shortcutItems.OfType<BagItem>().Where(slot => slot.m_Config is ItemConfig { Usability: ItemManager.UsableInFight });
}

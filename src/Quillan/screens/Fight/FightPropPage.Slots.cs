using System.Globalization;
using System.Linq;

namespace Quillan;

partial class FightPropPage
{
    const int TypeFightOnly = 1;
    const int TypeOutsideFight = 3;
    const int TypeExplore = 8;
    const string ManaCostColour = "<color=#53B2FEFF>{0}</color>";

    /// <summary>
    /// Fills a slot for an item row: the plain frame and the row's icon, the total count of its stacks (an explore item's mana
    /// cost, in blue) and the unusable mark for the fight state. A row with no stack left keeps its slot hidden.
    /// </summary>
    public void SetPropItem(BagItem item, int configID)
    {
        item.Star = "";
        var units = ItemManager.Instance.HeldUnits(configID, out var first);
        if (first is null)
            return;
        var row = first.configData;
        item.Icon = UiSprites.Get(UiSprites.Prop, row.Icon);
        item.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(0));
        item.SetConfigData(row);
        var manaCost = row.Type == TypeExplore ? ExploreCost(row) : null;
        var amount = manaCost ?? units;
        if (row.Type == TypeExplore)
            item.Count = string.Format(CultureInfo.InvariantCulture, ManaCostColour, amount.ToString(CultureInfo.InvariantCulture));
        else
            item.ShowCount(amount);
        item.Strengthen = "";
        item.New = false;
        item.Lock = false;
        var drag = item.Node.Get<UIDragItem>();
        drag.mScrollArea = Scroll;
        drag.needLongPress = true;
        drag.SetItemID(row.id);
        item.UnUse = Fighting
            ? row.Type is TypeOutsideFight or TypeExplore
            : row.Type == TypeFightOnly || (row.Type == TypeExplore && (GameApp.FightHero?.Mp ?? 0) < amount);
        item.Show(true);
        item.parentWin = WindowManager.Instance.GetWindow(WindowID.FightWindow);
    }

    /// <summary>The mana an explore item's skill costs at the hero's level; null without a skill row to cost it by.</summary>
    static int? ExploreCost(ItemConfig row)
    {
        if (row.Effect is not [var first, ..] || !int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skillId))
            return null;
        if (ConfigPool.Instance.GetConfig<SkillConfig>(skillId) is not { } skill)
            return null;
        var level = GameApp.FightHero?.Level ?? 0;
        return skill.SkillCost + level * skill.CostAmend;
    }

    // A slot's handlers, set once when it is made: they act on the row the slot shows when tapped, since the list binds its
    // slots again at every fight's end and kill.
    void Listen(BagItem item, UIDragItem drag)
    {
        drag.pointClick = _ => Choose(item, drag);
        drag.pointDoubleClick = _ =>
        {
            item.UseItem();
            FightWindow.Shown()?.CloseFightProp();
        };
        drag.pointBeginDrag = _ => SelectItem(null);
        drag.pointEndDrag = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.WearEquip);
            Choose(item, drag);
        };
    }

    void Choose(BagItem item, UIDragItem drag)
    {
        if (item.m_Config is ItemConfig row)
            ShowInfo(row);
        SelectItem(drag);
        item.Choose = true;
    }

    /// <summary>Every fight-item slot shows the shared fight-item cooldown.</summary>
    public void UpdateFightItemCD()
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in BoundSlots(ItemManager.UsableInFight))
            slot.SetValue(ItemManager.Instance.fightItemCDTime);
    }

    /// <summary>The fight-item cooldown is lifted from every fight-item slot, and the list is drawn again.</summary>
    public void UpdateFightItemNoCD()
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in BoundSlots(ItemManager.UsableInFight))
            slot.SetValue(0);
        RefreshItem();
    }

    /// <summary>Every slot of that item row shows the short cooldown of run items.</summary>
    public void UpdateCommonItemCD(int itemId)
    {
        Fighting = FightingManager.Instance.fighting;
        foreach (var slot in _propItems.Where(slot => slot is { m_Config: ItemConfig row } && row.id == itemId))
            slot.SetValue(ItemManager.Instance.commonItemCDTime);
    }

    System.Collections.Generic.IEnumerable<BagItem> BoundSlots(int usability) =>
        // Before the page's first opening its slots are not made yet.
        _propItems.Where(slot => slot is { m_Config: ItemConfig row } && row.Usability == usability);
}

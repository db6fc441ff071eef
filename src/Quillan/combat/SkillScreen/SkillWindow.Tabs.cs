using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SkillWindow
{
    const int PassiveSixthSlotVip = 3;
    const int ActiveSixthSlotVip = 5;
    const float BarY = -2.55f;
    const int SixthSlot = 6;
    const int ExploreType = 3;
    const int ExploreTypeB = 4;

    // The places' x with six places shown, and with five.
    static float SlotX(int slot, bool six) => six ? -284 + 113 * (slot - 1) : -243 + 120 * (slot - 1);

    static bool IsBarTab(eSkillWinType tab) => tab is eSkillWinType.Active or eSkillWinType.Passive;

    /// <summary>Shows a tab and draws its list and bar; the tab already shown is left as it is.</summary>
    public void SetWinState(eSkillWinType type)
    {
        if (type == eskillwintype)
            return;
        eskillwintype = type;
        if (dicSkillType.TryGetValue(type, out var button))
            SetTabState(button);
        ShowSkillInfo(curSkillConfig);
        var bar = IsBarTab(type);
        CarrySkill.Active = bar;
        Tip.Active = bar;
        SkillPoint.Active = bar;
        Tip2.Active = type == eSkillWinType.Livelihood;
        var skills = SkillManager.Instance;
        var (list, carried) = type switch
        {
            eSkillWinType.Active => (skills.GetAllActiveSkill(), skills.GetEquipActiveSkill()),
            eSkillWinType.Passive => (skills.GetAllPassiveSkill(), skills.GetEquipPassiveSkill()),
            eSkillWinType.Explore => (ExploreRows(), []),
            eSkillWinType.Livelihood => (skills.GetAllLivelihoodSkill(), new List<SkillConfig?>()),
            _ => ([], []),
        };
        ShowAllSkills(list);
        ShowCarrySkills(carried);
    }

    static List<SkillConfig> ExploreRows() =>
        ConfigPool.Instance.GetListConfig<SkillConfig>().Where(r => r.SkillType is ExploreType or ExploreTypeB).ToList();

    /// <summary>The hero's skill points: every stack of the skill-point item in the bag.</summary>
    public static int SkillPoints() => ItemManager.Instance.GetConfigItemCount(SkillPointItem);

    static SkillExpConfig? PriceRow(SkillConfig row) => ConfigPool.Instance.GetConfig<SkillExpConfig>(row.SkillLevel);

    /// <summary>The list of the tab: at most fifteen cells, each draggable to the bar once the hero may use it.</summary>
    public void ShowAllSkills(List<SkillConfig> list)
    {
        var livelihood = eskillwintype == eSkillWinType.Livelihood;
        var balance = livelihood ? GameApp.player?.CP ?? 0 : SkillPoints();
        if (!livelihood)
            SkillPointNum.Text = balance.ToString(CultureInfo.InvariantCulture);
        foreach (var cell in listSkillItems)
            cell.Node.Active = false;
        for (var i = 0; i < list.Count && i < ListCells; i++)
        {
            var cell = listSkillItems[i];
            cell.Node.Active = true;
            Draggable(cell, DragItemType.SkillToEquip, DragShowType.Copy, canDrag: true, () => OnListClick(cell));
            cell.SKillWindowSet(list[i]);
            cell.CanUpLv =
                eskillwintype switch
                {
                    eSkillWinType.Livelihood => PriceRow(list[i]) is { } price && balance >= price.Cost && !RebornOnly(list[i]),
                    eSkillWinType.Active or eSkillWinType.Passive => PriceRow(list[i]) is { } price && balance >= price.Exp,
                    _ => false,
                } && cell.CanUpLv;
        }
    }

    /// <summary>The carried bar: its places, locked or open, the sixth shown for enough VIP, then the carried skills in order.</summary>
    public void ShowCarrySkills(List<SkillConfig?> list)
    {
        var tab = eskillwintype;
        var vip = ReChargeManager.Instance.GetCurVIP()?.id ?? 0;
        if (IsBarTab(tab))
        {
            var six = tab == eSkillWinType.Passive ? vip > PassiveSixthSlotVip : vip > ActiveSixthSlotVip;
            for (var slot = 1; slot <= CarryCells; slot++)
            {
                var place = listCarrySkills[slot - 1].Node.Parent!;
                place.Active = slot < SixthSlot || six;
                place.AnchoredPosition = new Vector2(SlotX(slot, six), BarY);
            }
        }
        for (var i = 0; i < CarryCells; i++)
        {
            var cell = listCarrySkills[i];
            cell.SetState(IsUnlocked(tab, i) ? SkillItem.Learned : SkillItem.Locked);
            cell.Show(false);
            var drag = Draggable(cell, DragItemType.EquipSkillSwap, DragShowType.Move, canDrag: false, () => OnCarryClick(cell));
            drag.pointDoubleClick = _ => SoundManager.Instance.PlaySE(eSEType.Button);
        }
        for (var i = 0; i < list.Count && i < CarryCells; i++)
        {
            if (list[i] is not { } row || !IsUnlocked(tab, i))
                continue;
            var cell = listCarrySkills[i];
            cell.SetState(SkillItem.Learned);
            cell.SKillWindowSet(row);
            cell.CanUpLv = false;
            cell.SkillLv = Localization.GetText(SkillItem.LevelText) + row.SkillLevel.ToString(CultureInfo.InvariantCulture);
            cell.Node.Get<UIDragItem>().canDrag = true;
        }
    }

    // A cell's drag: what it carries, how it shows while dragged, whether it may be dragged now, and its tap.
    static UIDragItem Draggable(SkillItem cell, DragItemType kind, DragShowType shown, bool canDrag, System.Action click)
    {
        var drag = cell.Node.GetOrAdd<UIDragItem>();
        drag.ItemType = kind;
        drag.ShowType = shown;
        drag.canDrag = canDrag;
        drag.canDoubleClick = true;
        drag.pointClick = _ => click();
        return drag;
    }

    static bool IsUnlocked(eSkillWinType tab, int index) =>
        tab switch
        {
            eSkillWinType.Active => SkillManager.Instance.IsActiveSkillUnLock(index),
            eSkillWinType.Passive => SkillManager.Instance.IsPassiveSkillUnLock(index),
            _ => false,
        };

    /// <summary>The diamonds the next place of the tab's bar costs, by how many of its six places are still locked.</summary>
    public int SlotPrice()
    {
        var locked = Enumerable.Range(0, CarryCells).Count(i => !IsUnlocked(eskillwintype, i));
        return (eskillwintype, locked) switch
        {
            (eSkillWinType.Active, 4) => 100,
            (eSkillWinType.Active, 3) => 500,
            (eSkillWinType.Active, 2) => 5000,
            (eSkillWinType.Active, _) => 50000,
            (_, 5) => 100,
            (_, 4) => 500,
            (_, 3) => 5000,
            (_, 2) => 10000,
            _ => 20000,
        };
    }
}

/*
 * Handles taps on the skill window's tabs, list cells and bar cells, and the purchase of further
 * bar places. A tab tap clears the chosen skill and redraws through SetWinState, while a cell tap
 * moves the selection mark and puts that cell's skill on the card. A tap on a locked bar cell asks
 * a question instead, and the purchase runs from the dialog's callback.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SkillWindow
{
    public const int SlotQuestion = 126;
    public const int TooFewDiamonds = 70;

    void OnTab(eSkillWinType tab)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // Cleared before SetWinState, which hands it to ShowSkillInfo; otherwise a new tab would
        // open with the old tab's skill on the card.
        curSkillConfig = null;
        ResetSelect();
        SetWinState(tab);
    }

    void OnListClick(SkillItem cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        SetSkillSelect(cell, true);
        ShowSkillInfo(cell.mSkillConfig);
    }

    void OnCarryClick(SkillItem cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (cell.IsLock)
        {
            OfferSlot();
            return;
        }
        SetSkillSelect(cell, false);
        ShowSkillInfo(cell.mSkillConfig);
    }

    // A locked place offers the next place of the tab, whichever was tapped: places open in order.
    void OfferSlot()
    {
        // Price and tab are fixed before the question, so the callback charges the sum shown and
        // opens a place of the tab it was asked for.
        var price = SlotPrice();
        var tab = eskillwintype;
        WindowManager.Instance.ResetSkillDialoge(
            "",
            Localization.GetUIText(SlotQuestion),
            price,
            () => BuySlot(tab, price),
            null,
            SetWindow.DiamondType
        );
    }

    void BuySlot(eSkillWinType tab, int price)
    {
        if (GameApp.player is not { } hero || !IsBarTab(tab))
            return;
        if (hero.CP < price)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(TooFewDiamonds), null);
            return;
        }
        if (!hero.UseCP(price, eChannelType.UnlockSkill))
            return;
        var skills = SkillManager.Instance;
        // Read before the unlock calls below, which change the places that are open.
        var first = tab == eSkillWinType.Active ? skills.GetActiveUnLockPosIndex() : skills.GetPassiveUnLockPosIndex();
        if (first >= 0 && first < CarryCells)
            PlaceLearnEffect(listCarrySkills[first].Node);
        SoundManager.Instance.PlaySE(eSEType.ui_Get);
        if (tab == eSkillWinType.Active)
            skills.UnLockActiveSkillPos();
        else
            skills.UnLockPassiveSkillPos();
        UpdateSkill(null);
    }

    /// <summary>Marks the tapped cell; a carried skill's list cell becomes the one an upgrade lights up.</summary>
    public void SetSkillSelect(SkillItem cell, bool isList)
    {
        if (isList)
            curSkillItem = cell;
        else if (cell.mSkillConfig is { } row && listSkillItems.FirstOrDefault(c => c.mSkillConfig?.id == row.id) is { } listed)
            curSkillItem = listed;
        // Marks are cleared across list and bar first, so the tapped cell ends up as the one
        // marked.
        ResetSelect();
        cell.Select = true;
    }

    /// <summary>Clears every selection mark of the list and the bar.</summary>
    public void ResetSelect()
    {
        foreach (var cell in listSkillItems.Concat(listCarrySkills))
            cell.Select = false;
    }
}

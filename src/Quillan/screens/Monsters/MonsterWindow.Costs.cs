using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class MonsterWindow
{
    public const int UnlockAskText = 950;
    public const int UpgradeAskText = 972;
    public const int SecondItemShortText = 759;
    public const int SoulsShortText = 965;
    public const int GoldShortText = 62;
    public const int DiamondsShortText = 70;
    public const string LearnEffect = "fx_skill_learn";
    public const string EffectFolder = "Art/Effect/";

    /// <summary>The confirmation of an unlock with its two prices; paying happens on confirming.</summary>
    void AskUnlock(MonsterInfo monster)
    {
        if (Row(monster) is not { } row)
            return;
        Windows.UpMonsterLv(
            Localization.GetUIText(UnlockAskText),
            monster,
            row.Cost1,
            row.Cost2,
            row.UnlockItem1,
            row.UnlockItem2,
            () => ConfirmUnlock(monster, row),
            null
        );
    }

    void ConfirmUnlock(MonsterInfo monster, DominateConfig row)
    {
        var paid = MonsterCosts.Unlock(monster, row);
        if (Refused(paid))
            return;
        curMonster = HomeManager.Instance.GetChooseMonsterInfo(monster.id) ?? monster;
        curItem?.ShowMonsterItem(curMonster);
        ShowMonsterInfo(curItem, curMonster);
        yuyaoPage.UpgradeYuyao(curItem, curMonster);
        ShowEnvelopeAndSoul();
        Windows.SetNewMonsterGet(Localization.GetText(row.MonsterName), row.Icon);
    }

    /// <summary>The confirmation of an upgrade with the level row's two prices; the page's marks are let go first.</summary>
    void AskUpgrade(MonsterInfo monster)
    {
        yuyaoPage.ResetPage();
        if (monster.LevelRow() is not { } level)
            return;
        Windows.UpMonsterLv(
            Localization.GetUIText(UpgradeAskText),
            monster,
            level.CostNum1,
            level.CostNum2,
            level.Cost1,
            level.Cost2,
            () => ConfirmUpgrade(monster, level),
            null
        );
    }

    void ConfirmUpgrade(MonsterInfo monster, DominateDataConfig level)
    {
        var paid = MonsterCosts.Upgrade(monster, level, out var paidGeneric);
        if (Refused(paid))
            return;
        curMonster = HomeManager.Instance.GetMonsterInfo(monster.id) ?? monster;
        curItem?.ShowMonsterItem(curMonster);
        ShowMonsterInfo(curItem, curMonster);
        if (paidGeneric)
            ShowEnvelopeAndSoul();
        PlayLearnEffect();
    }

    /// <summary>Tells why a payment was refused; false when it went through. A row without a currency says nothing.</summary>
    static bool Refused(MonsterPayment paid)
    {
        var text = paid switch
        {
            MonsterPayment.SecondItemShort => SecondItemShortText,
            MonsterPayment.SoulsShort => SoulsShortText,
            MonsterPayment.GoldShort => GoldShortText,
            MonsterPayment.DiamondsShort => DiamondsShortText,
            _ => 0,
        };
        if (text != 0)
            Windows.SetOneButtonText(Localization.GetUIText(text), null);
        return paid != MonsterPayment.Paid;
    }

    void PlayLearnEffect()
    {
        if (!monsterIcon.IsAlive() || ResourcesManager.Instance.GetResource<Node>(LearnEffect, EffectFolder) is not { } effect)
            return;
        var node = effect.Clone(monsterIcon.Node);
        node.Position = Vector2.Zero;
        node.Scale = Vector2.One;
    }

    /// <summary>
    /// Feeds the stacks to the record (sorted in place, lowest quality first) and writes the home record; gives the stack at
    /// which feeding stopped and its whole units not needed.
    /// </summary>
    public void GetYuyaoIncreaseData(List<ItemProp> items, MonsterInfo monster, out int costNum, out int itemNum)
    {
        var fed = MonsterCosts.Feed(items, monster);
        costNum = fed.CostNum;
        itemNum = fed.ItemNum;
    }

    /// <summary>True when all the stacks fit into the record's bar at its level.</summary>
    public bool CanUseYuyao(List<ItemProp> items, MonsterInfo monster) => MonsterCosts.Fits(items, monster);
}

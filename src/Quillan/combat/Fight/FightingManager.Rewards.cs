using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightingManager
{
    public const string ExpTextTemplate = "ExpText";
    public const string MoneyTextTemplate = "MoneyText";
    const string LabelPath = "Text/2";
    const float GoldDelay = 0.15f;
    const float GrowthDelay = 0.12f;
    const float MpGrowthDelay = 0.1f;
    const float UpdateDelay = 0.2f;

    /// <summary>
    /// Books a kill: the run's totals, the floating experience, the partners' share, the gold at once, and the routine that
    /// ends the fight, applies the growth per kill and books the experience last.
    /// </summary>
    public void FightingGetExpGold(int exp, int gold, Vector3 pos)
    {
        var run = MapManager.Instance;
        run.SettlementExp += exp;
        run.SettlementGold += gold;
        textPos = pos;
        if (exp > 0)
        {
            FloatText(ExpTextTemplate, exp, HurtType.GetExp, ExpLabel());
            HomeManager.Instance.SetGrilExp(PartnerExp(exp, GameApp.player?.attribute ?? default));
        }
        if (gold > 0)
            GameApp.player?.ChangeGold(gold, eChannelType.KillMonster);
        StartRoutine(ShowGold(exp, gold));
    }

    /// <summary>
    /// A kill's experience with the hero's and the run's bonuses: whole-number product, then the rate in floating point. Worked
    /// in 64 bits and held at the 32-bit maximum, so that a large kill never wraps to a negative amount.
    /// </summary>
    public static int KillExp(int exp, in Attribute hero)
    {
        var run = MapManager.Instance;
        return Bonused(exp + (long)hero.ExtraExp, run.ExpAddRotio + run.ExpDrop, hero.ExtraExpRate);
    }

    public static int KillGold(int gold, in Attribute hero)
    {
        var run = MapManager.Instance;
        return Bonused(gold + (long)hero.ExtraGold, run.GoldAddRatio + run.GoldDrop, hero.ExtraGoldRate);
    }

    static int Bonused(long amount, int runRate, int heroRate)
    {
        var whole = amount * (1000L + runRate);
        var value = (double)((float)whole / PerMille * (1000 + heroRate) / PerMille);
        return (int)System.Math.Clamp(System.Math.Truncate(value), int.MinValue, int.MaxValue);
    }

    /// <summary>The partners' share of a kill's experience, with the hero's partner bonuses.</summary>
    public static int PartnerExp(int exp, in Attribute hero)
    {
        var m = (hero.GirlManaExp + 100L) * exp;
        m = m >= 1000 ? m / 1000 : 1;
        return hero.ManaExpAddVal + (int)((float)((hero.ManaExpAddRate + 1000L) * m) / PerMille);
    }

    public IEnumerator ShowGold(int exp, int gold)
    {
        yield return Wait.Seconds(GoldDelay);
        fighting = false;
        if (gold > 0)
            FloatText(MoneyTextTemplate, gold, HurtType.GetGold, GoldLabel());
        yield return ShowHpMpGrowth(exp);
    }

    public IEnumerator ShowHpMpGrowth(int exp)
    {
        yield return Wait.Seconds(GrowthDelay);
        if (GameApp.player is { attribute.HpGrowth: >= 1 } hero)
        {
            hero.Hurt(HurtType.RestoreHp, hero.attribute.HpGrowth, "", "", false);
            yield return Wait.Seconds(GrowthDelay);
        }
        else
            yield return null;
        yield return ShowMpGrowth(exp);
    }

    public IEnumerator ShowMpGrowth(int exp)
    {
        if (GameApp.player is { attribute.MpGrowth: >= 1 } hero)
        {
            hero.Hurt(HurtType.RestoreMp, hero.attribute.MpGrowth, "", "", false);
            yield return Wait.Seconds(MpGrowthDelay);
        }
        else
            yield return null;
        GameApp.player?.PlayerUpgrade(exp, eChannelType.KillMonster);
        yield return Wait.Seconds(UpdateDelay);
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null);
    }

    static string? ExpLabel() =>
        Debuger.language switch
        {
            eLanguage.English => "EXP",
            eLanguage.zhHantCN => ",.",
            eLanguage.zhCN => "<>",
            _ => null,
        };

    static string? GoldLabel() =>
        Debuger.language switch
        {
            eLanguage.English => "GOLD",
            eLanguage.zhHantCN => ",.",
            eLanguage.zhCN => "<>",
            _ => null,
        };

    void FloatText(string template, int value, HurtType kind, string? label)
    {
        if (PooledEffects.Number(template, new Vector2(textPos.X, textPos.Y)) is not { } text)
            return;
        if (label is not null && text.Find(LabelPath)?.Find<Label>() is { } words)
            words.Text = label;
        var direction = GameApp.player is { } hero ? (int)hero.playerDirection : 0;
        text.Find<UIHurtText>()?.SetText(value, direction, kind);
    }
}

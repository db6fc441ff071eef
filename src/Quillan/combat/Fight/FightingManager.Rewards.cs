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
        StartReward(exp, gold);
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

    /// <summary>The reward routine from its first stage: the gold's text, the growths, then the experience.</summary>
    public IEnumerator ShowGold(int exp, int gold) => new RewardSteps(this).From(RewardSteps.GoldStage, exp, gold);

    /// <summary>The reward routine from its second stage: the HP growth, then the MP growth and the experience.</summary>
    public IEnumerator ShowHpMpGrowth(int exp) => new RewardSteps(this).From(RewardSteps.HpStage, exp, 0);

    /// <summary>The reward routine from its third stage: the MP growth, then the experience.</summary>
    public IEnumerator ShowMpGrowth(int exp) => new RewardSteps(this).From(RewardSteps.MpStage, exp, 0);

    // A kill's reward routine, from steps kept by the manager: a second kill before the first's reward ends gets steps of
    // its own, as a routine made afresh would.
    void StartReward(int exp, int gold) => rewards.Start(rewards.Take().From(RewardSteps.GoldStage, exp, gold));

    void ShowGoldText(int gold)
    {
        fighting = false;
        if (gold > 0)
            FloatText(MoneyTextTemplate, gold, HurtType.GetGold, GoldLabel());
    }

    static object? HpGrowth()
    {
        if (GameApp.player is not { attribute.HpGrowth: >= 1 } hero)
            return null;
        hero.Hurt(HurtType.RestoreHp, hero.attribute.HpGrowth, "", "", false);
        return Wait.Seconds(GrowthDelay);
    }

    static object? MpGrowth()
    {
        if (GameApp.player is not { attribute.MpGrowth: >= 1 } hero)
            return null;
        hero.Hurt(HurtType.RestoreMp, hero.attribute.MpGrowth, "", "", false);
        return Wait.Seconds(MpGrowthDelay);
    }

    /// <summary>
    /// The reward routine's three stages as one set of steps: the gold's text after 0.15 s; the HP growth after another 0.12 s,
    /// then 0.12 s more or a frame; the MP growth, then 0.1 s or a frame; the experience, and 0.2 s later the fight items'
    /// update. A later stage can be the first, as its own routine.
    /// </summary>
    sealed class RewardSteps(FightingManager fights) : RoutineSteps
    {
        public const int GoldStage = 0;
        public const int HpStage = 2;
        public const int MpStage = 4;
        const int GoldText = 1;
        const int HpGrowthStep = 3;
        const int Experience = 5;
        const int Update = 6;

        int exp;
        int gold;

        public RewardSteps From(int stage, int killExp, int killGold)
        {
            First = stage;
            exp = killExp;
            gold = killGold;
            return this;
        }

        protected override bool Run(int step)
        {
            switch (step)
            {
                case GoldStage:
                    return Then(Wait.Seconds(GoldDelay));
                case GoldText:
                    fights.ShowGoldText(gold);
                    return Then(Wait.Seconds(GrowthDelay), HpGrowthStep);
                case HpStage:
                    return Then(Wait.Seconds(GrowthDelay));
                case HpGrowthStep:
                    return Then(HpGrowth());
                case MpStage:
                    return Then(MpGrowth());
                case Experience:
                    GameApp.player?.PlayerUpgrade(exp, eChannelType.KillMonster);
                    return Then(Wait.Seconds(UpdateDelay));
                case Update:
                    EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null);
                    return false;
                default:
                    return false;
            }
        }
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

using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    const string MissingHitEffect = "不存在的特效= ";
    const string CritWordPath = "Text/2";

    /// <summary>Floating texts are interface widgets drawn in the world: a hundredth of a unit per design unit.</summary>
    static readonly Vector2 WorldTextScale = new(0.01f, 0.01f);

    /// <summary>A stun by the hero's hits needs this long since the last stun ended.</summary>
    const float StunRestSeconds = 5f;

    /// <summary>A bleed tick grown by the hero's flat and per-mille bleed bonuses.</summary>
    public static long BleedDamage(long val, in Attribute hero) =>
        (long)((float)((val + hero.BleedAddVal) * (hero.BleedAddRate + 1000L)) / 1000);

    /// <summary>A skill's value grown by the hero's skill bonuses.</summary>
    public static long SkillDamage(int val, in Attribute hero) => hero.SkillAtkAddVal + (long)((hero.SkillAtkAddRate / 1000f + 1) * val);

    /// <summary>A monster's resistance holds when a draw of 1..999 is at most its chance.</summary>
    static bool Resists(int chance) => chance > 0 && RandomHelper.Range(1, 1000) <= chance;

    void ShowHurt(HurtType hurtType, long val, Direction textDirection)
    {
        var template = hurtType switch
        {
            HurtType.PropertyDamage => "PurpleText",
            HurtType.Crit => "CritText",
            HurtType.General => "YellowText",
            HurtType.Bleed => "DotText",
            HurtType.RestoreHp => "GreenText",
            HurtType.RestoreMp => "BackBlueText",
            _ => null,
        };
        if (template is null || FloatText(template) is not { } text)
            return;
        if (hurtType == HurtType.Crit && text.Node.Find(CritWordPath)?.Find<Label>() is { } word)
            word.Text = CritWord();
        if (hurtType == HurtType.General && PlayerHitEffect() is { } effect)
            PlaceEffect(effect);
        text.SetText(val, (int)textDirection, hurtType);
    }

    /// <summary>The dodge text over the monster, with no number.</summary>
    void ShowDodge(Direction textDirection)
    {
        if (FloatText("Text_Miss") is not { } text)
            return;
        if (text.hurtText is { } word)
            word.Text = DodgeWord();
        text.SetText((int)textDirection, HurtType.Miss);
    }

    UIHurtText? FloatText(string name)
    {
        if (!entity.IsAlive() || ResourcesManager.Instance.GetResource<Node>(name, WidgetFolder, eResourcesType.Fight) is not { } template)
            return null;
        var text = template.Clone();
        text.Scale = WorldTextScale;
        text.WorldPosition = entity!.WorldPosition;
        return text.Find<UIHurtText>();
    }

    static string? PlayerHitEffect() =>
        Singleton<ConfigPool>.Instance.GetConfig<PlayerConfig>(1) is { AttackHit: { Length: > 0 } name } ? name : null;

    // The floating-text font draws its words from these glyph codes.
    static string CritWord() =>
        Debuger.language switch
        {
            eLanguage.zhCN => "[]",
            eLanguage.zhHantCN => "{}",
            _ => "CRIT",
        };

    static string DodgeWord() =>
        Debuger.language switch
        {
            eLanguage.zhCN => ",.",
            eLanguage.zhHantCN => "<>",
            _ => "DODGE",
        };
}

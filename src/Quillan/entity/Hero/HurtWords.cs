using Quillan.Engine;

namespace Quillan;

/// <summary>The floating numbers and words over the hero when it is hit, healed or dodges.</summary>
public static class HurtWords
{
    public const string MissText = "Text_Miss";
    public const string MissWordPath = "Text/1";
    public const string CritWordPath = "Text/2";

    /// <summary>The critical-hit word by language: simplified Chinese, traditional Chinese, English.</summary>
    public static readonly string[] CritWords = ["[]", "{}", "CRIT"];

    /// <summary>The floating text template each kind of hit shows, or null for kinds shown elsewhere.</summary>
    public static string? TemplateOf(HurtType hurtType) =>
        hurtType switch
        {
            HurtType.General or HurtType.Skill => "YellowText",
            HurtType.Crit => "CritText",
            HurtType.PropertyDamage => "PurpleText",
            HurtType.RestoreHp => "GreenText",
            HurtType.RestoreMp => "BackBlueText",
            HurtType.Bleed => "DotText",
            _ => null,
        };

    /// <summary>A floating text of the template at a world position, from its pool, or null when the template is missing.</summary>
    public static Node? Place(string name, System.Numerics.Vector2 at) => PooledEffects.Number(name, at);

    /// <summary>Sets the label at <paramref name="path"/> to the word of the language: simplified Chinese, traditional Chinese, English.</summary>
    public static void SetWord(Node text, string path, string[] words)
    {
        if (text.Find(path)?.Get<Label>() is not { } label)
            return;
        label.Text = Debuger.language switch
        {
            eLanguage.zhCN => words[0],
            eLanguage.zhHantCN => words[1],
            _ => words[2],
        };
    }
}

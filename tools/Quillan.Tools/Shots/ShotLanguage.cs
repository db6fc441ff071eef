using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>A language the gallery is drawn in: its code on the command line and in file names, the game's setting and its script.</summary>
public sealed record ShotLanguage(string Code, eLanguage Game, Script Script)
{
    public static readonly ShotLanguage English = new("en", eLanguage.English, Script.Latin);
    public static readonly ShotLanguage Simplified = new("zh-CN", eLanguage.zhCN, Script.Simplified);
    public static readonly ShotLanguage Traditional = new("zh-Hant", eLanguage.zhHantCN, Script.Traditional);

    public static IReadOnlyList<ShotLanguage> All { get; } = [English, Simplified, Traditional];

    public static ShotLanguage? Find(string code) =>
        All.FirstOrDefault(language => string.Equals(language.Code, code, StringComparison.OrdinalIgnoreCase));

    /// <summary>Switches the game's texts and the drawn script, and has every label read its words again.</summary>
    public void Apply()
    {
        Debuger.language = Game;
        Screen.Script = Script;
        Screen.RefreshTexts();
    }
}

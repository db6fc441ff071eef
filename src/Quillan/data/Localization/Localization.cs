using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Looks up the texts the player sees, in the language in effect: game texts (names, descriptions) by <see cref="GetText"/>,
/// interface texts by <see cref="GetUIText"/>. A "$" in a table text is a line break.
/// </summary>
public static class Localization
{
    public const int kInvalidID = 0;
    public const int kDefaultLanguage = 1;
    public const string DefaultLanguagePreference = "DefaultLanguage";

    const string MissingTextError = "无法在当前语言配置中找到 ID 为 {0} 的文本.";
    const string FormatError = "配置错误, 格式化字符串异常：{0} , 配置ID 为 {1}.";
    const string EscapeFormatError = "配置错误, 格式化字符串配置异常：{0} , 配置ID 为 {1} .";
    const string NoLanguageError = "无此语言配置: {0}";
    const string SimplifiedFont = "SourceHanSansCN-Bold";
    const string TraditionalFont = "SourceHanSansTWHK-Bold";
    const string EnglishFont = "English";

    static readonly HostLocal<Dictionary<int, TextConfig>?> languages = new(() => null);
    static readonly HostLocal<Dictionary<string, Font>> fonts = new(() => new Dictionary<string, Font>());

    /// <summary>The bound game text table; binds it first when nothing is bound yet.</summary>
    public static Dictionary<int, TextConfig>? Languages
    {
        get
        {
            if (languages.Value is null)
                Initialize();
            return languages.Value;
        }
    }

    /// <summary>Binds the game text table in the stored language choice.</summary>
    public static void Initialize() => SetLanguage(GamePlayerSettings.GetInt(DefaultLanguagePreference, kDefaultLanguage), true);

    public static void Reload() => Initialize();

    /// <summary>Binds the text table and stores the choice; false, with the binding unchanged, when the language has no row.</summary>
    public static bool SetLanguage(int id, bool reload)
    {
        if (!reload && id == 0)
            return true;
        var pool = ConfigPool.Instance;
        if (!pool.Contains<LanguageConfig>(id))
        {
            Debuger.LogErrorFormat(NoLanguageError, id);
            return false;
        }
        languages.Value = pool.GetPool<TextConfig>();
        GamePlayerSettings.SetInt(DefaultLanguagePreference, id);
        GamePlayerSettings.Save();
        Screen.RefreshTexts();
        return true;
    }

    public static List<LanguageConfig> GetSupported() => ConfigPool.Instance.GetListConfig<LanguageConfig>();

    public static bool Contains(int id) => id != kInvalidID && Languages is { } table && table.ContainsKey(id);

    /// <summary>The game text of that id; id 0 gives the default unchanged, a missing id logs and gives the default.</summary>
    public static string GetText(int id, string defaultText = "")
    {
        if (id == kInvalidID)
            return defaultText;
        string result;
        if (Languages is { } table && table.TryGetValue(id, out var row))
            result = ForLanguage(row.text, row.zhHantCN, row.English, row.text);
        else
        {
            Debuger.LogErrorFormat(MissingTextError, id);
            result = defaultText;
        }
        return LineBreaks(result);
    }

    /// <summary>The interface text of that id, giving the label the language's font first; id 0 or a missing id gives "".</summary>
    public static string GetUIText(Label? widget, int id)
    {
        if (id == kInvalidID)
            return "";
        var row = ConfigPool.Instance.GetConfig<SysZhCNConfig>(id);
        SetFont(widget);
        if (row is null)
            return "";
        return LineBreaks(ForLanguage(row.zhCN, row.zhHantCN, row.English, ""));
    }

    /// <summary>The interface text of that id without a label.</summary>
    public static string GetUIText(int id) => GetUIText(null, id);

    /// <summary>
    /// Lets labels that name an interface text by its number (<c>textId="526"</c> in a template) follow the language by themselves.
    /// </summary>
    public static void ServeScreenTexts() =>
        Screen.TextSource = id =>
            int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? GetUIText(number) : null;

    /// <summary>Gives the label the language's font when it has another one.</summary>
    public static void SetFont(Label? widget)
    {
        if (widget is null)
            return;
        var font = LanguageFont();
        if (!ReferenceEquals(widget.Font, font))
            widget.Font = font;
    }

    /// <summary>Puts the interface text of that id on the label, in the language's font.</summary>
    public static void SetUIText(Label label, int id)
    {
        SetFont(label);
        label.Text = GetUIText(id);
    }

    /// <summary>
    /// The interface text of that id as the caption before a value: followed by the language's colon, unless it has one.
    /// For a text that is also a title elsewhere.
    /// </summary>
    public static string GetUICaption(int id)
    {
        var text = GetUIText(id);
        if (text.Length == 0 || text.EndsWith(':') || text.EndsWith('：'))
            return text;
        return text + (Debuger.language == eLanguage.English ? ":" : "：");
    }

    /// <summary>The first-language text of that id filled with the values; "" when it does not fit them.</summary>
    public static string GetTextFormat(int id, params object?[] values) => Format(id, values, escape: false, FormatError);

    /// <summary>The first-language text with each backslash-n turned into a line break; a missing id warns and gives the default.</summary>
    public static string GetTextEscape(int id, string defaultText = "")
    {
        if (id == kInvalidID)
            return defaultText;
        if (Languages is { } table && table.TryGetValue(id, out var row))
            return Unescape(row.text);
        Debuger.LogWarningFormat(MissingTextError, id);
        return defaultText;
    }

    public static string GetTextFormatEscape(int id, params object?[] values) => Format(id, values, escape: true, EscapeFormatError);

    static string Format(int id, object?[] values, bool escape, string error)
    {
        if (id == kInvalidID || Languages is not { } table || !table.TryGetValue(id, out var row))
            return "";
        var text = escape ? Unescape(row.text) : row.text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException e)
        {
            Debuger.LogErrorFormat(error, e.Message, id);
            return "";
        }
    }

    static string ForLanguage(string simplified, string traditional, string english, string otherwise) =>
        Debuger.language switch
        {
            eLanguage.zhCN => simplified,
            eLanguage.zhHantCN => traditional,
            eLanguage.English => english.Replace('，', ','),
            _ => otherwise,
        };

    static string LineBreaks(string text) => text.Length == 0 ? text : text.Replace('$', '\n');

    static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    static Font LanguageFont()
    {
        var name = Debuger.language switch
        {
            eLanguage.zhHantCN => TraditionalFont,
            eLanguage.English => EnglishFont,
            _ => SimplifiedFont,
        };
        if (!fonts.Value.TryGetValue(name, out var font))
            fonts.Value[name] = font = new Font(name);
        return font;
    }
}

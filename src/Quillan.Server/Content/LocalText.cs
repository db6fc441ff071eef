using Quillan.Wire;

namespace Quillan.Server.Content;

/// <summary>A text shown to players, in the three languages the game speaks.</summary>
public sealed record LocalText(string En, string ZhCN, string ZhHant)
{
    public const string SimplifiedChinese = "zhCN";
    public const string TraditionalChinese = "zhHantCN";

    /// <summary>The text in the language a request names in its common suffix; English for any other.</summary>
    public string For(string language) =>
        language switch
        {
            SimplifiedChinese => ZhCN,
            TraditionalChinese => ZhHant,
            _ => En,
        };

    public static string LanguageOf(IReadOnlyDictionary<string, string> request) =>
        request.TryGetValue(ClientInfo.LanguageKey, out var language) ? language : "";
}

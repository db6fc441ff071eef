using System.Globalization;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Reads and builds the home document. A stored or downloaded document may lack a key or hold one of the wrong kind;
/// such a key is logged and takes the new player's value, and a bad entry of a list is skipped, so the rest still loads.
/// </summary>
public sealed partial class HomeDocument(JsonObject document, string fileName)
{
    int Number(string key, int fallback, bool required = false)
    {
        var node = document[key];
        if (node is null)
        {
            if (required)
                Damaged($"缺少 \"{key}\"");
            return fallback;
        }
        if (node is JsonValue value && value.TryGetValue<int>(out var number))
            return number;
        Damaged($"\"{key}\" 不是整数");
        return fallback;
    }

    string? Text(string key)
    {
        var node = document[key];
        if (node is null)
            return null;
        if (node is JsonValue value && value.TryGetValue<string>(out var text))
            return text;
        Damaged($"\"{key}\" 不是文本");
        return null;
    }

    /// <summary>The entries of a list key; null when absent, logged and null when it is not a list.</summary>
    public JsonArray? Entries(string key)
    {
        var node = document[key];
        if (node is null or JsonArray)
            return (JsonArray?)node;
        Damaged($"\"{key}\" 不是列表");
        return null;
    }

    // Equipment ids and partner numbers have been stored both as numbers and as numeric texts.
    static bool TryWhole(JsonNode? node, out long number)
    {
        number = 0;
        return node is JsonValue value
            && long.TryParse(value.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    void Damaged(string what) => Log.Warning($"家园存档 {fileName}: {what}, 已按新玩家的值读取");
}

using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads the keys of a skill document one by one, so that a damaged key or entry costs only itself: what cannot be read is
/// noted in <see cref="Problems"/> and skipped.
/// </summary>
sealed class SkillDocumentReader(JsonObject document)
{
    public List<string> Problems { get; } = new();

    public JsonObject Document => document;

    public int? Int(JsonObject owner, string key) =>
        owner[key] switch
        {
            null => null,
            var node when Number(node) is { } value => value,
            _ => Problem<int?>($"\"{key}\" is not a number", null),
        };

    public string? Text(string key) =>
        document[key] switch
        {
            null => null,
            JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
            _ => Problem<string?>($"\"{key}\" is not a text", null),
        };

    /// <summary>
    /// The numbers of a list; an entry that is no number is skipped, or taken as substitute where positions matter; null when
    /// the key is absent or no list.
    /// </summary>
    public List<int>? Ints(JsonObject owner, string key, int? substitute = null)
    {
        if (owner[key] is null)
            return null;
        if (owner[key] is not JsonArray list)
            return Problem<List<int>?>($"\"{key}\" is not a list", null);
        var values = new List<int>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            if ((Number(list[i]) ?? substitute) is { } value)
                values.Add(value);
            if (Number(list[i]) is null)
                Problems.Add(string.Create(CultureInfo.InvariantCulture, $"\"{key}\" entry {i} is not a number"));
        }
        return values;
    }

    public JsonObject? Object(string key) =>
        document[key] switch
        {
            null => null,
            JsonObject found => found,
            _ => Problem<JsonObject?>($"\"{key}\" is not an object", null),
        };

    /// <summary>The ("ID", "ProVal") pairs of the proficiency list; an entry lacking either is skipped.</summary>
    public List<(int Id, int Value)>? Pairs(string key, string idKey, string valueKey)
    {
        if (document[key] is null)
            return null;
        if (document[key] is not JsonArray list)
            return Problem<List<(int, int)>?>($"\"{key}\" is not a list", null);
        var pairs = new List<(int, int)>();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is JsonObject entry && Number(entry[idKey]) is { } id && Number(entry[valueKey]) is { } value)
                pairs.Add((id, value));
            else
                Problems.Add(string.Create(CultureInfo.InvariantCulture, $"\"{key}\" entry {i} is not an id and a value"));
        }
        return pairs;
    }

    static int? Number(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out int number) ? number : null;

    T Problem<T>(string message, T fallback)
    {
        Problems.Add(message);
        return fallback;
    }
}

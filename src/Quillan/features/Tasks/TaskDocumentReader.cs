using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Lenient reads of a task manager document: a key or entry of the wrong kind is noted and passed over, so that the rest
/// of the document still loads; the owner keeps the file aside when anything was noted.
/// </summary>
sealed class TaskDocumentReader(string fileName)
{
    readonly List<string> problems = [];

    public string FileName { get; } = fileName;

    public bool Damaged => problems.Count > 0;

    public string Summary => string.Join("; ", problems);

    public void Note(string problem)
    {
        problems.Add(problem);
        Debuger.LogError($"{FileName}: {problem}");
    }

    /// <summary>The node of a key that is present and not null.</summary>
    public static JsonNode? Present(JsonObject document, string key) => document.TryGetPropertyValue(key, out var node) ? node : null;

    public bool TryInt(JsonNode? node, string what, out int value)
    {
        value = 0;
        if (node is JsonValue number && number.TryGetValue(out value))
            return true;
        Note($"{what} is not a whole number");
        return false;
    }

    public bool TryText(JsonNode? node, string what, out string value)
    {
        value = "";
        if (node is JsonValue text && text.TryGetValue(out string? read))
        {
            value = read;
            return true;
        }
        Note($"{what} is not a text");
        return false;
    }

    public JsonArray? Array(JsonObject document, string key)
    {
        var node = Present(document, key);
        if (node is null or JsonArray)
            return (JsonArray?)node;
        Note($"\"{key}\" is not a list");
        return null;
    }

    /// <summary>The whole numbers of a list key; entries of another kind are noted and left out.</summary>
    public List<int> Ints(JsonObject document, string key)
    {
        var values = new List<int>();
        if (Array(document, key) is not { } list)
            return values;
        foreach (var entry in list)
        {
            if (TryInt(entry, $"an entry of \"{key}\"", out var value))
                values.Add(value);
        }
        return values;
    }

    /// <summary>An "ID" with its "Progress" counters, or null when either is unreadable.</summary>
    public (int Id, long[] Progress)? Entry(JsonNode? node, string key)
    {
        if (node is not JsonObject entry)
        {
            Note($"an entry of \"{key}\" is not an object");
            return null;
        }
        if (!TryInt(Present(entry, "ID"), $"\"ID\" in \"{key}\"", out var id))
            return null;
        if (Present(entry, "Progress") is not JsonArray counters)
        {
            Note($"\"Progress\" of {id} in \"{key}\" is not a list");
            return null;
        }
        var progress = new long[counters.Count];
        for (var i = 0; i < progress.Length; i++)
        {
            if (counters[i] is not JsonValue counter || !counter.TryGetValue(out progress[i]))
            {
                Note($"\"Progress\" of {id} in \"{key}\" holds a value that is not a whole number");
                return null;
            }
        }
        return (id, progress);
    }
}

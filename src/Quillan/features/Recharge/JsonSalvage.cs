using System.Collections.Generic;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads a JSON text as far as it is sound: every value completed before the first fault is kept, and the containers still
/// open there are closed. A file cut short by a crash mid-write thereby gives back all that was written before the cut.
/// </summary>
public static class JsonSalvage
{
    public static JsonNode? Parse(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { AllowTrailingCommas = false });
        var open = new Stack<(JsonNode Container, string? Key)>();
        JsonNode? root = null;
        string? key = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        key = reader.GetString();
                        break;
                    case JsonTokenType.StartObject:
                    case JsonTokenType.StartArray:
                        open.Push((reader.TokenType == JsonTokenType.StartObject ? new JsonObject() : new JsonArray(), key));
                        key = null;
                        break;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        var (done, doneKey) = open.Pop();
                        root = Place(open, doneKey, done) ?? root;
                        break;
                    default:
                        root = Place(open, key, JsonValueOf(ref reader)) ?? root;
                        key = null;
                        break;
                }
            }
        }
        catch (JsonException)
        {
            while (open.Count > 0)
            {
                var (cut, cutKey) = open.Pop();
                root = Place(open, cutKey, cut) ?? root;
            }
        }
        return root;
    }

    // Adds the finished value to the container it belongs to; gives it back when it has none, being the whole document.
    static JsonNode? Place(Stack<(JsonNode Container, string? Key)> open, string? key, JsonNode? value)
    {
        if (open.Count == 0)
            return value;
        var parent = open.Peek().Container;
        if (parent is JsonObject obj && key != null)
            obj[key] = value;
        else if (parent is JsonArray list)
            list.Add(value);
        return null;
    }

    static JsonNode? JsonValueOf(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => JsonValue.Create(reader.GetString()),
            JsonTokenType.True => JsonValue.Create(true),
            JsonTokenType.False => JsonValue.Create(false),
            JsonTokenType.Number => JsonNode.Parse(Encoding.UTF8.GetString(reader.ValueSpan)),
            _ => null,
        };
}

using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Writes a JSON tree as compact text with the save files' own escaping: only the quotation mark, the backslash and the
/// short control escapes are written with a backslash, every other character outside 32..126 as \u and four uppercase
/// hexadecimal digits of its UTF-16 unit. The framework's writer also escapes characters such as ' and &lt;, which the
/// saved documents and the server's line-up texts do not.
/// </summary>
public static class CompactJson
{
    const char FirstPlain = ' ';
    const char LastPlain = '~';

    public static string Write(JsonNode? node)
    {
        var text = new StringBuilder();
        Append(text, node);
        return text.ToString();
    }

    static void Append(StringBuilder text, JsonNode? node)
    {
        switch (node)
        {
            case null:
                text.Append("null");
                break;
            case JsonObject members:
                AppendObject(text, members);
                break;
            case JsonArray items:
                AppendArray(text, items);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                AppendString(text, StringOf(value));
                break;
            default:
                text.Append(node.ToJsonString());
                break;
        }
    }

    static void AppendObject(StringBuilder text, JsonObject members)
    {
        text.Append('{');
        var first = true;
        foreach (var (key, value) in members)
        {
            if (!first)
                text.Append(',');
            first = false;
            AppendString(text, key);
            text.Append(':');
            Append(text, value);
        }
        text.Append('}');
    }

    static void AppendArray(StringBuilder text, JsonArray items)
    {
        text.Append('[');
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0)
                text.Append(',');
            Append(text, items[i]);
        }
        text.Append(']');
    }

    // A value made from something other than a string (a date, say) still writes as a JSON string.
    static string StringOf(JsonValue value) =>
        value.TryGetValue<string>(out var plain) ? plain : JsonSerializer.Deserialize<string>(value.ToJsonString()) ?? "";

    static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
            AppendChar(text, c);
        text.Append('"');
    }

    static void AppendChar(StringBuilder text, char c)
    {
        switch (c)
        {
            case '"':
                text.Append("\\\"");
                break;
            case '\\':
                text.Append("\\\\");
                break;
            case '\n':
                text.Append("\\n");
                break;
            case '\r':
                text.Append("\\r");
                break;
            case '\t':
                text.Append("\\t");
                break;
            case '\f':
                text.Append("\\f");
                break;
            case '\b':
                text.Append("\\b");
                break;
            case >= FirstPlain and <= LastPlain:
                text.Append(c);
                break;
            default:
                text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                break;
        }
    }
}

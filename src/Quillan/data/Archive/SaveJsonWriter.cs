using System;
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Writes a save document as compact JSON straight to UTF-8, into a buffer kept from one document to the next, so that a
/// document written again and again allocates nothing. Strings take the save files' own escaping: only the quotation mark,
/// the backslash and the short control escapes are written with a backslash, every other character outside 32..126 as \u
/// and four uppercase hexadecimal digits of its UTF-16 unit, so the text is plain ASCII. The framework's writer also escapes
/// characters such as ' and &lt;, which the saved documents and the server's line-up texts do not.
/// </summary>
public sealed class SaveJsonWriter
{
    const char FirstPlain = ' ';
    const char LastPlain = '~';
    const int LongestNumber = 20;
    const string Hex = "0123456789ABCDEF";

    readonly ArrayBufferWriter<byte> output = new();

    // Whether the next value or key follows another and so takes a comma.
    bool follows;

    /// <summary>The document written since the last <see cref="Reset"/>.</summary>
    public ReadOnlySpan<byte> Written => output.WrittenSpan;

    public void Reset()
    {
        output.ResetWrittenCount();
        follows = false;
    }

    public void StartObject()
    {
        Separate();
        Put('{');
        follows = false;
    }

    public void StartObject(string key)
    {
        Key(key);
        StartObject();
    }

    public void EndObject()
    {
        Put('}');
        follows = true;
    }

    public void StartArray()
    {
        Separate();
        Put('[');
        follows = false;
    }

    public void StartArray(string key)
    {
        Key(key);
        StartArray();
    }

    public void EndArray()
    {
        Put(']');
        follows = true;
    }

    public void Number(long value)
    {
        Separate();
        Digits(value);
        follows = true;
    }

    public void Number(string key, long value)
    {
        Key(key);
        Number(value);
    }

    public void Bool(string key, bool value)
    {
        Key(key);
        Raw(value ? "true" : "false");
        follows = true;
    }

    /// <summary>A string value; null is written as null.</summary>
    public void Text(string? value)
    {
        if (value is null)
        {
            Separate();
            Raw("null");
            follows = true;
            return;
        }
        StartText();
        TextPart(value);
        EndText();
    }

    public void Text(string key, string? value)
    {
        Key(key);
        Text(value);
    }

    /// <summary>Opens a string value that is written in parts, so that a joined text is never made first.</summary>
    public void StartText(string key)
    {
        Key(key);
        StartText();
    }

    public void StartText()
    {
        Separate();
        Put('"');
    }

    public void TextPart(string value)
    {
        foreach (var c in value)
            Escaped(c);
    }

    public void TextPart(char value) => Escaped(value);

    public void TextPart(long value) => Digits(value);

    public void EndText()
    {
        Put('"');
        follows = true;
    }

    /// <summary>A tree of nodes, as it stands: members in their order, values as the framework writes them.</summary>
    public void Node(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                StartObject();
                foreach (var (key, value) in members)
                    Node(key, value);
                EndObject();
                break;
            case JsonArray items:
                StartArray();
                for (var i = 0; i < items.Count; i++)
                    Node(items[i]);
                EndArray();
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                Text(StringOf(value));
                break;
            default:
                Separate();
                Raw(node is null ? "null" : node.ToJsonString());
                follows = true;
                break;
        }
    }

    public void Node(string key, JsonNode? node)
    {
        Key(key);
        Node(node);
    }

    // A value made from something other than a string (a date, say) still writes as a JSON string.
    static string StringOf(JsonValue value) =>
        value.TryGetValue<string>(out var plain) ? plain : JsonSerializer.Deserialize<string>(value.ToJsonString()) ?? "";

    void Key(string key)
    {
        StartText();
        TextPart(key);
        Put('"');
        Put(':');
        follows = false;
    }

    void Separate()
    {
        if (follows)
            Put(',');
    }

    void Put(char ascii)
    {
        output.GetSpan(1)[0] = (byte)ascii;
        output.Advance(1);
    }

    // Only ever ASCII: the literals, and what the framework writes for a number.
    void Raw(string ascii)
    {
        foreach (var c in ascii)
            Put(c);
    }

    /// <summary>
    /// The number in decimal, as the invariant culture writes it, one digit at a time: the framework's own formatting, once
    /// the runtime has optimised the callers, compiles a helper at the first number of each sign, and that fell on a save a
    /// few dozen saves into the game, on the main thread.
    /// </summary>
    void Digits(long value)
    {
        var span = output.GetSpan(LongestNumber);
        var written = 0;
        if (value < 0)
            span[written++] = (byte)'-';
        // The magnitude unsigned, so that the smallest long has one too.
        var magnitude = value < 0 ? 0UL - (ulong)value : (ulong)value;
        var end = written + DigitCount(magnitude);
        for (var at = end - 1; at >= written; at--)
        {
            span[at] = (byte)('0' + (int)(magnitude % 10));
            magnitude /= 10;
        }
        output.Advance(end);
    }

    static int DigitCount(ulong magnitude)
    {
        var count = 1;
        while (magnitude >= 10)
        {
            magnitude /= 10;
            count++;
        }
        return count;
    }

    void Escaped(char c)
    {
        switch (c)
        {
            case '"':
                Escape('"');
                break;
            case '\\':
                Escape('\\');
                break;
            case '\n':
                Escape('n');
                break;
            case '\r':
                Escape('r');
                break;
            case '\t':
                Escape('t');
                break;
            case '\f':
                Escape('f');
                break;
            case '\b':
                Escape('b');
                break;
            case >= FirstPlain and <= LastPlain:
                Put(c);
                break;
            default:
                Escape('u');
                for (var shift = 12; shift >= 0; shift -= 4)
                    Put(Hex[(c >> shift) & 0xF]);
                break;
        }
    }

    void Escape(char c)
    {
        Put('\\');
        Put(c);
    }
}

/*
 * Pins the exact text that the save JSON writers produce, since a changed escape or space would
 * change the saved documents. CompactJson is given single strings and a whole tree, while
 * SaveJsonWriter is driven call by call for numbers.
 */
using System.Text.Json.Nodes;
using Xunit;

namespace Quillan.Tests;

public class CompactJsonTests
{
    [Theory]
    [InlineData("O'Neil <&> +`", "\"O'Neil <&> +`\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("\n\r\t\f\b", "\"\\n\\r\\t\\f\\b\"")]
    [InlineData("\u0001\u007f", "\"\\u0001\\u007F\"")]
    [InlineData("勇者é", "\"\\u52C7\\u8005\\u00E9\"")]
    [InlineData("\U0001F600", "\"\\uD83D\\uDE00\"")]
    public void Strings_escape_only_what_lies_outside_printable_ascii(string value, string expected) =>
        Assert.Equal(expected, CompactJson.Write(JsonValue.Create(value)));

    /// <summary>
    /// long.MinValue has no positive counterpart, so a writer that simply negates the value would
    /// fail on it.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(7L)]
    [InlineData(-7L)]
    [InlineData(10L)]
    [InlineData(-109L)]
    [InlineData(1234567890123L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void Numbers_are_written_as_the_invariant_culture_writes_them_as_values_and_inside_texts(long value)
    {
        var json = new SaveJsonWriter();
        json.StartArray();
        json.Number(value);
        json.StartText();
        json.TextPart(value);
        json.EndText();
        json.EndArray();

        var shown = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal($"[{shown},\"{shown}\"]", System.Text.Encoding.ASCII.GetString(json.Written));
    }

    [Fact]
    public void A_tree_is_written_without_spaces_in_member_order_and_reads_back_the_same()
    {
        var tree = new JsonObject
        {
            ["Name"] = "Ké'",
            ["n"] = 12,
            ["f"] = 1.5,
            ["b"] = true,
            ["none"] = null,
            ["list"] = new JsonArray(1, "x", new JsonObject()),
        };

        var text = CompactJson.Write(tree);

        Assert.Equal("{\"Name\":\"K\\u00E9'\",\"n\":12,\"f\":1.5,\"b\":true,\"none\":null,\"list\":[1,\"x\",{}]}", text);
        // Parsing the text again shows that the escapes still stand for the same values.
        Assert.True(JsonNode.DeepEquals(tree, JsonNode.Parse(text)));
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Lenient reads of one value of a store's document. A value that is absent or of another kind answers false, so that the
/// loader can note it and go on with the rest of the document.
/// </summary>
static class SavedValue
{
    public static bool TryInt(JsonNode? node, out int value)
    {
        value = 0;
        return node is JsonValue json && json.TryGetValue(out value);
    }

    public static bool TryBool(JsonNode? node, out bool value)
    {
        value = false;
        return node is JsonValue json && json.TryGetValue(out value);
    }

    /// <summary>A 64-bit id read from its text, so that one written as a string by an older writer is read too.</summary>
    public static bool TryLongText(JsonNode? node, out long value)
    {
        value = 0;
        return node is JsonValue && long.TryParse(node.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}

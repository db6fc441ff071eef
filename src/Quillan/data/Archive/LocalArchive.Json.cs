using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

public static partial class LocalArchive
{
    // A key given twice would only fail later, inside the owner's reading; refusing it here treats it as the damage it is.
    const string NotAnObject = "不是 JSON 对象";

    static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    public static bool WriteJson(string fileName, JsonNode? data)
    {
        var json = waiting.Value.Json;
        json.Reset();
        json.Node(data);
        return WriteUtf8(fileName, json.Written);
    }

    public static bool WriteValidateJson(string fileName, JsonNode? data) => WriteValidate(fileName, CompactJson.Write(data));

    /// <summary>The document, or null when it was never saved or is damaged (not JSON: it is then kept aside).</summary>
    public static JsonNode? ReadJson(string fileName) => Parse(fileName, Read(fileName));

    public static JsonNode? ReadValidateJson(string fileName) => Parse(fileName, ReadValidate(fileName));

    /// <summary>
    /// The document as a JSON object, or null when it was never saved or is damaged; JSON that is not an object is damage too
    /// and is kept aside.
    /// </summary>
    public static JsonObject? ReadJsonObject(string fileName) => AsObject(fileName, ReadJson(fileName));

    public static JsonObject? ReadValidateJsonObject(string fileName) => AsObject(fileName, ReadValidateJson(fileName));

    static JsonObject? AsObject(string fileName, JsonNode? root)
    {
        if (root is null or JsonObject)
            return root as JsonObject;
        KeepAside(fileName, NotAnObject);
        return null;
    }

    static JsonNode? Parse(string fileName, string text)
    {
        if (text.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(text, documentOptions: StrictDocument);
        }
        catch (JsonException e)
        {
            KeepAside(fileName, $"不是 JSON ({e.Message})");
            return null;
        }
    }
}

using System;
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

public static partial class LocalArchive
{
    /// <summary>
    /// Reads a document into the owner's record with its own parser. A file that is damaged, not a JSON object, or that the
    /// parser rejects (a missing key or a wrong kind, through <see cref="SaveFields"/>) is logged and kept aside, and null
    /// comes back as for a document never saved, so the owner starts from its defaults and the load goes on.
    /// </summary>
    public static T? ReadDocument<T>(string fileName, Func<JsonObject, T> parse)
        where T : class => Document(fileName, ReadJson(fileName), parse);

    /// <summary>The same for a document kept with the second key.</summary>
    public static T? ReadValidateDocument<T>(string fileName, Func<JsonObject, T> parse)
        where T : class => Document(fileName, ReadValidateJson(fileName), parse);

    static T? Document<T>(string fileName, JsonNode? root, Func<JsonObject, T> parse)
        where T : class
    {
        if (root == null)
            return null;
        if (root is not JsonObject document)
        {
            KeepAside(fileName, "不是 JSON 对象");
            return null;
        }
        try
        {
            return parse(document);
        }
        catch (InvalidDataException e)
        {
            KeepAside(fileName, e.Message);
            return null;
        }
    }
}

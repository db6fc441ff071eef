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
        where T : class => Document(fileName, ReadJsonObject(fileName), parse);

    /// <summary>The same for a document kept with the second key.</summary>
    public static T? ReadValidateDocument<T>(string fileName, Func<JsonObject, T> parse)
        where T : class => Document(fileName, ReadValidateJsonObject(fileName), parse);

    static T? Document<T>(string fileName, JsonObject? document, Func<JsonObject, T> parse)
        where T : class
    {
        if (document == null)
            return null;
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

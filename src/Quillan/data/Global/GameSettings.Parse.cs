/*
 * Turns the JSON text of the settings into a complete record or throws. Parse picks out the "boot"
 * and "keys" objects, then reads their entries through Value, Key or Optional in the order
 * written, so the first bad entry is the one reported.
 */
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial record GameSettings
{
    /// <summary>Reads a settings document; a missing entry, a wrong type or a key of the wrong length names itself in the error.</summary>
    public static GameSettings Parse(string json)
    {
        JsonNode? root;
        try
        {
            // The text "null" parses to a null node without an exception; Section then reports
            // "boot" as missing.
            root = JsonNode.Parse(json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"settings: not a JSON document ({e.Message})", e);
        }

        var boot = Section(root, "boot");
        var keys = Section(root, "keys");
        return new GameSettings
        {
            Platform = Value<string>(boot, "boot", "platform"),
            ServerId = Value<int>(boot, "boot", "serverId"),
            Channel = Value<int>(boot, "boot", "channel"),
            ConnectRelease = Value<bool>(boot, "boot", "connectRelease"),
            IsTruthBattle = Value<bool>(boot, "boot", "isTruthBattle"),
            EnableStory = Value<bool>(boot, "boot", "enableStory"),
            EnableLog = Value<bool>(boot, "boot", "enableLog"),
            DataKeyPrefix = Key(keys, "dataKeyPrefix", DataKeyPrefixLength),
            ValidateKey = Key(keys, "validateKey", ValidateKeyLength),
            InitVector = Key(keys, "initVector", InitVectorLength),
            CsvKey = Key(keys, "csvKey", CsvKeyLength),
            TableKey = Key(keys, "tableKey", TableKeyLength),
            WireKey = Key(keys, "wireKey", WireKeyLength),
            MeizuAppId = Optional(keys, "keys", "meizuAppId"),
            MeizuAppSecret = Optional(keys, "keys", "meizuAppSecret"),
        };
    }

    /// <summary>
    /// A name that holds something other than an object, such as a number, is also reported as
    /// missing.
    /// </summary>
    static JsonObject Section(JsonNode? root, string name) =>
        root?[name] as JsonObject ?? throw new InvalidDataException($"settings: the object \"{name}\" is missing");

    static T Value<T>(JsonObject section, string sectionName, string name)
    {
        // A JSON null reads as a null node, so an entry written as null counts as missing.
        var node = section[name] ?? throw new InvalidDataException($"settings: \"{sectionName}.{name}\" is missing");
        try
        {
            // For an int entry, quoted text raises InvalidOperationException and 1.5 raises
            // FormatException; both become the one error that names the entry.
            return node.GetValue<T>();
        }
        catch (System.Exception e) when (e is System.InvalidOperationException or System.FormatException)
        {
            throw new InvalidDataException($"settings: \"{sectionName}.{name}\" must be of type {typeof(T).Name}", e);
        }
    }

    /// <summary>
    /// Only an absent or null entry gives the empty string; one of another type still fails in
    /// Value.
    /// </summary>
    static string Optional(JsonObject section, string sectionName, string name) =>
        section[name] is null ? "" : Value<string>(section, sectionName, name);

    // Keys are taken byte for byte, so only printable ASCII keeps one character to one byte.
    static string Key(JsonObject keys, string name, int length)
    {
        var key = Value<string>(keys, "keys", name);
        // The error gives the entry's name and the expected length but leaves out the key's text,
        // so that it does not end up in a log.
        if (key.Length != length || key.Any(c => c < ' ' || c > '~'))
            throw new InvalidDataException($"settings: \"keys.{name}\" must be {length} printable ASCII characters");
        return key;
    }
}

using System;
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Typed reads of a save document's keys. A missing key or a value of the wrong kind throws <see cref="InvalidDataException"/>
/// naming the key, which <see cref="LocalArchive.ReadDocument{T}"/> turns into a damaged file kept aside.
/// </summary>
public static class SaveFields
{
    public static T Require<T>(this JsonObject document, string key)
    {
        var node = document[key] ?? throw new InvalidDataException($"key \"{key}\" is missing");
        return As<T>(node, key);
    }

    /// <summary>The value of a key that older documents may lack; a present value of the wrong kind is still damage.</summary>
    public static T Optional<T>(this JsonObject document, string key, T fallback) =>
        document[key] is { } node ? As<T>(node, key) : fallback;

    public static JsonArray RequireArray(this JsonObject document, string key) =>
        document[key] as JsonArray ?? throw new InvalidDataException($"key \"{key}\" is not a list");

    public static JsonObject RequireObject(this JsonObject document, string key) =>
        document[key] as JsonObject ?? throw new InvalidDataException($"key \"{key}\" is not an object");

    /// <summary>Every entry of a list as a value of one kind.</summary>
    public static T[] RequireValues<T>(this JsonObject document, string key)
    {
        var list = document.RequireArray(key);
        var values = new T[list.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = As<T>(list[i] ?? throw new InvalidDataException($"key \"{key}\" has an empty entry {i}"), key);
        return values;
    }

    static T As<T>(JsonNode node, string key)
    {
        try
        {
            return node.GetValue<T>();
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"key \"{key}\" is not of type {typeof(T).Name}", e);
        }
    }
}

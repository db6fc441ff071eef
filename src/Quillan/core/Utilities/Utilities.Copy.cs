using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillan;

public static partial class Utilities
{
    // Fields as well as properties, and shared or circular references kept as they were, so the copy is the whole graph.
    static readonly JsonSerializerOptions DeepCopyOptions = new() { IncludeFields = true, ReferenceHandler = ReferenceHandler.Preserve };

    /// <summary>A deep copy, made by writing the object graph to memory and reading it back; nothing for nothing.</summary>
    public static T? Copy<T>(T? source)
        where T : class =>
        source is null
            ? null
            : JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, DeepCopyOptions), DeepCopyOptions);
}

using System;
using System.Collections.Frozen;

namespace Quillan;

/// <summary>Turns the attribute names written in tables and records into <see cref="eAttributeType"/> keys.</summary>
public static class AttributeKey
{
    static readonly FrozenDictionary<string, eAttributeType> byName = Enum.GetValues<eAttributeType>()
        .ToFrozenDictionary(key => key.ToString(), StringComparer.Ordinal);

    /// <summary>
    /// The key whose name is exactly <paramref name="name"/>, case included. Digits are not names: the placeholder keys "1" and
    /// "2" of attribute-less gear must not turn into the first keys.
    /// </summary>
    public static bool TryParse(string? name, out eAttributeType key)
    {
        key = default;
        return name is not null && byName.TryGetValue(name, out key);
    }
}

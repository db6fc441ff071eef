using System.Collections.Frozen;

namespace Quillan.Engine;

/// <summary>
/// The theme's colours by name. The built-in names are the look's palette, so that screens read right before any theme is loaded;
/// the theme file may add names or replace them for the life of the host.
/// </summary>
public static class Palette
{
    static readonly FrozenDictionary<string, Color> builtIn = new Dictionary<string, Color>
    {
        ["night"] = Hex(0x14121F),
        ["stone"] = Hex(0x242238),
        ["raised"] = Hex(0x3A3856),
        ["raisedStone"] = Hex(0x3A3856),
        ["parchment"] = Hex(0xF1E4C3),
        ["ink"] = Hex(0x3B2A1E),
        ["dim"] = Hex(0xA9A4C2),
        ["brass"] = Hex(0xC8963E),
        ["candle"] = Hex(0xFFD37A),
        ["ember"] = Hex(0xE8643C),
        ["health"] = Hex(0xD9434E),
        ["mana"] = Hex(0x3F8EE0),
        ["exp"] = Hex(0x7BC950),
        ["white"] = Hex(0xD8D8E0),
        ["blue"] = Hex(0x4FA3F7),
        ["purple"] = Hex(0xB571F2),
        ["orange"] = Hex(0xFF9F38),
        ["red"] = Hex(0xFF5468),
        ["gold"] = Hex(0xF2CF5B),
        ["wood"] = Hex(0x5DBB63),
        ["soil"] = Hex(0xB07D4F),
        ["water"] = Hex(0x4CB8E0),
        ["fire"] = Hex(0xF0603A),
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    static readonly HostLocal<Dictionary<string, Color>> registered = new(() => new Dictionary<string, Color>(StringComparer.Ordinal));

    /// <summary>Adds or replaces a named colour until the host ends.</summary>
    public static void Register(string name, Color color) => registered.Value[name] = color;

    /// <summary>Finds a name among those registered, then the built-in ones (the only ones outside a host).</summary>
    public static bool TryFind(string name, out Color color) => TryFind(name.AsSpan(), out color);

    public static bool TryFind(ReadOnlySpan<char> name, out Color color) =>
        (Host.CurrentOrNull is not null && registered.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color))
        || builtIn.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);

    static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}

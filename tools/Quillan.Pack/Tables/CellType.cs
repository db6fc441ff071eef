using System.Globalization;

namespace Quillan.Pack.Tables;

/// <summary>
/// A column's type name from a table's type line ("int", "float[]", "string[][]"), and the check of a cell against it.
/// Lists are separated by ';' and groups of lists by '&amp;'; an empty piece of a list reads as zero.
/// </summary>
public sealed class CellType
{
    const char ListSeparator = ';';
    const char GroupSeparator = '&';

    static readonly Dictionary<string, Func<string, bool>> elements = new(StringComparer.Ordinal)
    {
        ["string"] = _ => true,
        ["int"] = text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["int16"] = text => short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["int32"] = text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["int64"] = text => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["long"] = text => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["uint16"] = text => ushort.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["uint32"] = text => uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["uint64"] = text => ulong.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        ["float"] = IsFloat,
        ["single"] = IsFloat,
        ["double"] = IsFloat,
        ["bool"] = text => bool.TryParse(text.Trim(), out _),
        ["boolean"] = text => bool.TryParse(text.Trim(), out _),
    };

    readonly Func<string, bool> element;

    CellType(string name, Func<string, bool> element, int rank)
    {
        Name = name;
        this.element = element;
        Rank = rank;
    }

    public string Name { get; }

    /// <summary>0 for one value, 1 for a list, 2 for groups of lists.</summary>
    public int Rank { get; }

    public bool IsText => Name == "string";

    /// <summary>The type of a type name, or null when the name is not one the game's readers know.</summary>
    public static CellType? Parse(string name)
    {
        var rank =
            name.EndsWith("[][]", StringComparison.Ordinal) ? 2
            : name.EndsWith("[]", StringComparison.Ordinal) ? 1
            : 0;
        var elementName = name[..^(rank * 2)];
        if (!elements.TryGetValue(elementName, out var element) || (rank > 0 && elementName is "single" or "boolean"))
            return null;
        return new CellType(name, element, rank);
    }

    public static IEnumerable<string> ElementNames => elements.Keys;

    /// <summary>Why the cell does not fit the type, or null when it does.</summary>
    public string? Problem(string cell)
    {
        if (Rank == 0)
        {
            if (IsText)
                return null;
            return cell.Length == 0 ? $"empty {Name} cell (write 0 for none)"
                : element(cell) ? null
                : $"'{cell}' is not a {Name}";
        }
        var pieces = Rank == 2 ? cell.Split(GroupSeparator).SelectMany(group => group.Split(ListSeparator)) : cell.Split(ListSeparator);
        var bad = pieces.FirstOrDefault(piece => piece.Length > 0 && !element(piece));
        return bad is null ? null : $"'{bad}' in '{cell}' is not a {Name[..Name.IndexOf('[')]}";
    }

    static bool IsFloat(string text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}

using System;
using System.Globalization;

namespace Quillan;

/// <summary>
/// Reads the cells of one table line by position, the one way every row class reads them. A cell that is missing or does not
/// parse throws <see cref="FormatException"/> naming the cell, so that the loader can report the file and line and skip the row.
/// Inside a cell, lists are separated by ';' and groups of lists by '&amp;'.
/// </summary>
public readonly struct Cells
{
    const char ListSeparator = ';';
    const char GroupSeparator = '&';

    readonly string[] cells;

    public Cells(string[] cells) => this.cells = cells;

    public int Count => cells.Length;

    public bool Has(int index) => index < cells.Length;

    public string Text(int index) => Has(index) ? cells[index] : throw Missing(index);

    /// <summary>The cell's text, or the empty text when the line is shorter.</summary>
    public string OptionalText(int index) => Has(index) ? cells[index] : "";

    public int Int(int index) => ParseInt(index, Text(index));

    public long Long(int index)
    {
        var text = Text(index);
        if (text.Length == 0)
            return 0;
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw NotANumber(index, text);
    }

    public float Float(int index)
    {
        var text = Text(index);
        if (text.Length == 0)
            return 0f;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw NotANumber(index, text);
    }

    /// <summary>A ';' list of whole numbers; empty pieces give 0, an empty cell gives one 0 (as the tables write "0" for none).</summary>
    public int[] Ints(int index) => ParseInts(index, Text(index));

    /// <summary>A ';' list of texts.</summary>
    public string[] Texts(int index) => Text(index).Split(ListSeparator);

    /// <summary>'&amp;'-separated groups, each a ';' list of whole numbers; an empty group leaves its slot null.</summary>
    public int[]?[] IntGroups(int index)
    {
        var groups = Text(index).Split(GroupSeparator);
        var lists = new int[]?[groups.Length];
        for (var i = 0; i < groups.Length; i++)
        {
            if (groups[i].Length > 0)
                lists[i] = ParseInts(index, groups[i]);
        }
        return lists;
    }

    int[] ParseInts(int index, string text)
    {
        var pieces = text.Split(ListSeparator);
        var values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            values[i] = ParseInt(index, pieces[i]);
        return values;
    }

    static int ParseInt(int index, string text)
    {
        if (text.Length == 0)
            return 0;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw NotANumber(index, text);
    }

    static FormatException Missing(int index) => new($"cell {index} is missing");

    static FormatException NotANumber(int index, string text) => new($"cell {index} \"{text}\" is not a number");
}

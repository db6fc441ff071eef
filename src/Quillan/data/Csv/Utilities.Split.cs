using System;
using System.Collections.Generic;

namespace Quillan;

public static partial class Utilities
{
    const int SeparatorListCapacity = 32;

    /// <summary>
    /// The cells of a line. A separator directly after the escape character does not end a cell, and the escape stays in it.
    /// A line of one cell comes back exactly as written; otherwise each cell is trimmed (white space when no trim characters are given).
    /// </summary>
    public static string[]? Split(string? line, char separator, char transferred, char[]? trimChars = null)
    {
        if (string.IsNullOrEmpty(line))
            return null;
        var bounds = MakeSeparatorList(line, separator, transferred);
        if (bounds.Count == 2)
            return [line];
        var cells = new string[bounds.Count / 2];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = line.Substring(bounds[2 * i], bounds[2 * i + 1]).Trim(trimChars);
        return cells;
    }

    /// <summary>
    /// The non-empty cells of a line, split and trimmed as by the other form; empty cells are always dropped, whatever the
    /// options say. Null when no non-empty cell remains.
    /// </summary>
    public static string[]? Split(string? line, char separator, char transferred, StringSplitOptions options, char[]? trimChars = null)
    {
        var cells = Array.FindAll(Split(line, separator, transferred, trimChars) ?? [], cell => cell.Length > 0);
        return cells.Length == 0 ? null : cells;
    }

    /// <summary>Start and length of each cell, as a flat list of pairs.</summary>
    public static List<int> MakeSeparatorList(string line, char separator, char transferred)
    {
        var bounds = new List<int>(SeparatorListCapacity);
        var start = 0;
        var search = 0;
        while (true)
        {
            var at = line.IndexOf(separator, search);
            if (at < 0)
                break;
            if (at > 0 && line[at - 1] == transferred)
            {
                search = at + 1;
                continue;
            }
            bounds.Add(start);
            bounds.Add(at - start);
            start = search = at + 1;
        }
        bounds.Add(start);
        bounds.Add(line.Length - start);
        return bounds;
    }
}

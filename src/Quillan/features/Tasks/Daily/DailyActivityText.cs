using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The server's text of a daily activity, read and checked whole before anything is stored: fields joined by "+", entries
/// by "|", an entry's fields by "-".
/// </summary>
public sealed class DailyActivityText
{
    const int Fields = 5;
    const int EntryFields = 6;

    DailyActivityText() { }

    public int ActivityId { get; private init; }
    public string Title { get; private init; } = "";
    public DateTime BeginTime { get; private init; }
    public DateTime EndTime { get; private init; }

    /// <summary>Entry index to its free-buy text and its price text, in the text's order.</summary>
    public List<(int Index, string FreeBuy, string Cost)> Entries { get; } = [];

    /// <summary>The activity the text describes, or null when any field or number of it is not readable.</summary>
    public static DailyActivityText? Parse(string text)
    {
        var fields = text.Split('+');
        if (fields.Length < Fields || !TryInt(fields[0], out var id) || !IsTime(fields[2]) || !IsTime(fields[3]))
            return null;
        var parsed = new DailyActivityText
        {
            ActivityId = id,
            Title = fields[1],
            BeginTime = GlobalData.TransStringToDateTimeSecond(fields[2]),
            EndTime = GlobalData.TransStringToDateTimeSecond(fields[3]),
        };
        foreach (var entry in fields[4].Split('|'))
        {
            var cells = entry.Split('-');
            if (
                cells.Length < EntryFields
                || !TryInt(cells[0], out var index)
                || !TryInt(cells[2], out var map)
                || !TryInt(cells[3], out var free)
                || !TryInt(cells[4], out var limit)
                || Ints(cells[5], 2) is null
            )
                return null;
            parsed.Entries.Add((index, Join(map, free, limit), cells[5]));
        }
        return parsed;
    }

    /// <summary>The integers of a text joined by "_", or null when it holds fewer or any that does not parse.</summary>
    public static int[]? Ints(string? text, int count)
    {
        var parts = (text ?? "").Split('_');
        if (parts.Length < count)
            return null;
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (!TryInt(parts[i], out numbers[i]))
                return null;
        }
        return numbers;
    }

    static string Join(params int[] numbers) => string.Join('_', numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    static bool TryInt(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    // Empty or "0" is the earliest date; otherwise digits, with the time of day possibly left off.
    static bool IsTime(string text) => text is "" or "0" || (text.Length is 8 or 10 or 12 or 14 && text.All(char.IsAsciiDigit));
}

using System;
using System.Globalization;

namespace Quillan;

public static partial class GlobalData
{
    const char ListSeparator = ';';

    /// <summary>
    /// Each text as a decimal whole number; an empty or missing text gives 0. A text that is not a number throws
    /// <see cref="FormatException"/>, so that the table loader can name the file and line and skip the row.
    /// </summary>
    public static int[] TranStringToIntArray(string?[] texts)
    {
        var numbers = new int[texts.Length];
        for (var i = 0; i < texts.Length; i++)
            numbers[i] = ParseCell(texts[i]);
        return numbers;
    }

    /// <summary>Each non-empty text split at ';' into whole numbers (empty pieces give 0); an empty text leaves its slot null.</summary>
    public static int[]?[] TranStringarrToIntArray(string?[] texts)
    {
        var lists = new int[]?[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!string.IsNullOrEmpty(texts[i]))
                lists[i] = TranStringToIntArray(texts[i]!.Split(ListSeparator));
        }
        return lists;
    }

    static int ParseCell(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        throw new FormatException($"\"{text}\" is not a whole number");
    }
}

using System;
using System.Globalization;
using System.Text;

namespace Quillan;

public static partial class Utilities
{
    const int ConcatSlack = 100;

    /// <summary>The items joined by the separator; a missing item adds only its separator.</summary>
    public static string Concat(string?[]? array, char separator)
    {
        if (array == null || array.Length == 0)
            return "";
        var length = ConcatSlack;
        foreach (var item in array)
            length += (item?.Length ?? 0) + 1;
        var builder = new StringBuilder(length);
        for (var i = 0; i < array.Length; i++)
        {
            if (i > 0)
                builder.Append(separator);
            builder.Append(array[i]);
        }
        return builder.ToString();
    }

    /// <summary>The elements' invariant texts joined by the separator; a missing element adds only its separator.</summary>
    public static string ConvertToArrayString(Array? array, char separatorArray)
    {
        if (array == null || array.Length == 0)
            return "";
        var builder = new StringBuilder();
        var first = true;
        foreach (var element in array)
        {
            if (!first)
                builder.Append(separatorArray);
            first = false;
            builder.Append(Convert.ToString(element, CultureInfo.InvariantCulture));
        }
        return builder.ToString();
    }

    /// <summary>Each group joined by the array separator, the groups joined by the group separator; a missing group is empty.</summary>
    public static string ConvertToArray2DString(Array? array2D, char separatorArray2D, char separatorArray)
    {
        if (array2D == null || array2D.Length == 0)
            return "";
        var builder = new StringBuilder();
        var first = true;
        foreach (var group in array2D)
        {
            if (!first)
                builder.Append(separatorArray2D);
            first = false;
            builder.Append(ConvertToArrayString(group as Array, separatorArray));
        }
        return builder.ToString();
    }
}

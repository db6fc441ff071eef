using System;
using System.Globalization;
using System.Text;
using Quillan.Wire;

namespace Quillan;

public static partial class GlobalData
{
    /// <summary>Each UTF-16 unit as "\u" and its lower-case hexadecimal value without leading zeros, as the server takes names.</summary>
    public static string GetStringUTF8(string? text) => UnicodeEscape.Escape(text);

    /// <summary>
    /// The reverse of <see cref="GetStringUTF8"/>. The text comes from save files and server replies, so one that is not
    /// made of such escapes is logged and returned as it came.
    /// </summary>
    public static string TransUnicodeToChinese(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var pieces = text.Replace("\\u", "_").Split('_', StringSplitOptions.RemoveEmptyEntries);
        var builder = new StringBuilder(pieces.Length);
        foreach (var piece in pieces)
        {
            if (!ushort.TryParse(piece, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            {
                Debuger.LogError($"转义文本格式错误: [{text}]");
                return text;
            }
            builder.Append((char)unit);
        }
        return builder.ToString();
    }
}

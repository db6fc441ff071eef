using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Quillan;

public sealed partial class CSVReader
{
    const string Array2DSuffix = "[][]";
    const string ArraySuffix = "[]";

    /// <summary>The three header lines; a reader without marker cells writes an empty third line.</summary>
    public void WriteHeader(StringBuilder builder)
    {
        builder.Append(Utilities.Concat(fieldNames, kColumnSeparator)).Append(kLineBreak);
        builder.Append(Utilities.Concat(fieldTypeNames, kColumnSeparator)).Append(kLineBreak);
        builder.Append(Utilities.Concat(primaryKeyStrings, kColumnSeparator)).Append(kLineBreak);
    }

    /// <summary>One line per row in the order of <see cref="ForEachRows"/>. No escapes are added, so a ',' in a text splits its line.</summary>
    public void WriteContent(StringBuilder builder)
    {
        foreach (var row in Rows())
        {
            for (var j = 0; j < fieldNames.Length; j++)
            {
                if (j > 0)
                    builder.Append(kColumnSeparator);
                builder.Append(CellText(fieldTypeNames[j], j < row.Length ? row[j] : null));
            }
            builder.Append(kLineBreak);
        }
    }

    /// <summary>
    /// Writes the header and rows to the path, all or nothing; false (and logged) when that fails, or when the written text
    /// would not read back with every row, in which case the file is left as it was.
    /// </summary>
    public bool Write(string path)
    {
        var builder = new StringBuilder();
        WriteHeader(builder);
        WriteContent(builder);
        var text = builder.ToString();
        if (!ReadsBack(text, path))
        {
            Debuger.LogErrorFormat("表格写入失败: {0}: 有的行无法原样读回, 原文件保留", path);
            return false;
        }
        try
        {
            Quillan.Engine.AtomicFile.WriteAllText(path, text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogErrorFormat("表格写入失败: {0}: {1}", path, e.Message);
            return false;
        }
    }

    // No escape is written, so a text holding ',' or a line break, a first cell beginning with "//" or a row with an empty
    // key cell would come back as a line the reader skips, splits or drops. The text is read as the file would be and
    // written again: only a table that comes back as the same text is sound to store.
    bool ReadsBack(string text, string path)
    {
        if (Parse(FileLines(text), path) is not { } readBack)
            return false;
        var again = new StringBuilder(text.Length);
        readBack.WriteHeader(again);
        readBack.WriteContent(again);
        return again.ToString() == text;
    }

    static string[] FileLines(string text)
    {
        var lines = new List<string>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    static string CellText(string typeName, object? value)
    {
        if (typeName.EndsWith(Array2DSuffix, StringComparison.Ordinal))
            return Utilities.ConvertToArray2DString(value as Array, TypeReflection.kSeparatorArray2D, TypeReflection.kSeparatorArray);
        if (typeName.EndsWith(ArraySuffix, StringComparison.Ordinal))
            return Utilities.ConvertToArrayString(value as Array, TypeReflection.kSeparatorArray);
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}

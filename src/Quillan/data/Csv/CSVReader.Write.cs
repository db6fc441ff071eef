using System;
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

    /// <summary>Writes the header and rows to the path, all or nothing; false (and logged) when that fails.</summary>
    public bool Write(string path)
    {
        var builder = new StringBuilder();
        WriteHeader(builder);
        WriteContent(builder);
        try
        {
            Quillan.Engine.AtomicFile.WriteAllText(path, builder.ToString());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogErrorFormat("表格写入失败: {0}: {1}", path, e.Message);
            return false;
        }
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

using System;

namespace Quillan;

public sealed partial class CSVReader
{
    const int HeaderLines = 3;

    /// <summary>A reader of the given lines, or null (with a message naming the fault) when the header cannot be read.</summary>
    public static CSVReader? Parse(string[]? lines, string path)
    {
        var reader = ReadCSVHeader(lines, path);
        if (reader == null)
            return null;
        for (var i = HeaderLines; i < lines!.Length; i++)
        {
            var line = lines[i];
            if (line.StartsWith(kComment, StringComparison.Ordinal))
                continue;
            var cells = Utilities.Split(line, kColumnSeparator, kTransferred);
            if (cells == null || cells.Length != reader.fieldNames.Length)
                continue;
            reader.AddRow(reader.ConvertRow(cells, i));
        }
        return reader;
    }

    /// <summary>A reader of lines 0 to 2 without rows, or null.</summary>
    public static CSVReader? ReadCSVHeader(string[]? lines, string path)
    {
        if (lines == null || lines.Length < HeaderLines)
            return null;
        var names = Utilities.Split(lines[0], kColumnSeparator, kTransferred);
        if (names == null || names.Length == 0)
        {
            Debuger.LogErrorFormat("检查文件字段定义: {0}, 无任何内容.", path);
            return null;
        }
        var empty = Array.FindIndex(names, string.IsNullOrEmpty);
        if (empty >= 0)
        {
            Debuger.LogErrorFormat("请使用记事本查看导出配置, 配置字段名第{0} 个是无效分割符.", empty + 1);
            return null;
        }
        var types = Utilities.Split(lines[1], kColumnSeparator, kTransferred);
        if (types == null || types.Length != names.Length)
        {
            Debuger.LogErrorFormat("检查文件类型定义: {0}. 类型列数与文件头不匹配.", path);
            return null;
        }
        var markers = Utilities.Split(lines[2], kColumnSeparator, kTransferred);
        if (KeyColumns(names.Length, markers).Count > MaxPrimaryKeys)
        {
            Debuger.LogErrorFormat("检查文件主键定义: {0}. 主键最多两列.", path);
            return null;
        }
        return new CSVReader(path, names, types, markers, lines.Length);
    }

    /// <summary>A table stored as Base64 of DES-encrypted text under the typed-table key; null when it cannot be read.</summary>
    public static CSVReader? ReadContent(string fullContent, string path)
    {
        var des = new DESEncryptor(DESEncryptor.TextMode, GlobalData.CsvDataEncryptKey, fullContent, "");
        des.DesDecrypt();
        return Parse(SplitText(des.OutString), path);
    }

    /// <summary>A table file, its lines ending at a carriage return, a line feed or both; empty lines stay.</summary>
    public static CSVReader? Read(string path) => Parse(ReaderWriter.ReadAllLines(path), path);

    /// <summary>A text split at line feeds, empty lines dropped.</summary>
    public static string[] SplitText(string text) => text.Split(kLineBreak, StringSplitOptions.RemoveEmptyEntries);

    object?[] ConvertRow(string[] cells, int lineIndex)
    {
        var row = new object?[cells.Length];
        for (var j = 0; j < cells.Length; j++)
        {
            if (cells[j].Length == 0)
                continue;
            if (TypeReflection.TryConvert(fieldTypeNames[j], cells[j], out var value))
                row[j] = value;
            else
                Debuger.LogErrorFormat("{4} : 第{3}行 - 第{0}列发生错误. {1} {2}", j + 1, fieldTypeNames[j], cells[j], lineIndex, fileName);
        }
        return row;
    }
}

using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// A typed comma-separated table: line 0 names the columns, line 1 gives their type names, line 2 marks up to two key
/// columns with "primary", and each later line is a row of typed cells. Rows are kept by key, or in file order without a key.
/// </summary>
public sealed partial class CSVReader
{
    public const string kPrimaryKeyFlag = "primary";
    public const char kColumnSeparator = ',';
    public const char kTransferred = '\\';
    public const string kComment = "//";

    /// <summary>The line break of table texts; a carriage return before it stays in the last cell.</summary>
    public const char kLineBreak = '\n';

    const int MaxPrimaryKeys = 2;

    readonly string fileName;
    readonly string[] fieldNames;
    readonly string[] fieldTypeNames;
    readonly string[]? primaryKeyStrings;
    readonly int[]? primaryKeyIndexes;
    readonly string[]? primaryKeys;
    readonly PrimaryKeyType primaryType;
    readonly OrderedDictionary<object, object?[]>? dsWithPrimaryKey;
    readonly List<object?[]>? dsNoPrimaryKey;

    /// <summary>A reader without rows; a marker line with more than two "primary" cells is refused.</summary>
    public CSVReader(string fileName, string[] fieldNames, string[] fieldTypeNames, string[]? primaryKeyStrings, int capacity)
    {
        if (fieldTypeNames.Length != fieldNames.Length)
            throw new ArgumentException("a table needs one type name per column", nameof(fieldTypeNames));
        this.fileName = fileName;
        this.fieldNames = fieldNames;
        this.fieldTypeNames = fieldTypeNames;
        this.primaryKeyStrings = primaryKeyStrings;

        var indexes = KeyColumns(fieldNames.Length, primaryKeyStrings);
        if (indexes.Count > MaxPrimaryKeys)
            throw new ArgumentException($"{fileName}: a table has at most {MaxPrimaryKeys} key columns", nameof(primaryKeyStrings));
        primaryType = (PrimaryKeyType)indexes.Count;
        if (indexes.Count == 0)
        {
            dsNoPrimaryKey = new List<object?[]>(capacity);
            return;
        }
        primaryKeyIndexes = indexes.ToArray();
        primaryKeys = Array.ConvertAll(primaryKeyIndexes, i => fieldNames[i]);
        dsWithPrimaryKey = new OrderedDictionary<object, object?[]>(capacity);
    }

    public PrimaryKeyType PrimaryType => primaryType;
    public int PrimaryCount => (int)primaryType;
    public string[]? PrimaryKeys => primaryKeys;
    public string FileName => fileName;
    public int Count => dsWithPrimaryKey?.Count ?? dsNoPrimaryKey!.Count;

    public int GetFieldIndex(string fieldName, StringComparison comparison = StringComparison.Ordinal) =>
        Array.FindIndex(fieldNames, name => string.Equals(name, fieldName, comparison));

    /// <summary>Every row: in file order without a key column, else in the order in which the keys were first stored.</summary>
    public void ForEachRows(Action<object?[]> readerAction)
    {
        foreach (var row in Rows())
            readerAction(row);
    }

    public void Clear()
    {
        dsWithPrimaryKey?.Clear();
        dsNoPrimaryKey?.Clear();
    }

    IEnumerable<object?[]> Rows() => (IEnumerable<object?[]>?)dsWithPrimaryKey?.Values ?? dsNoPrimaryKey!;

    static List<int> KeyColumns(int columns, string[]? markers)
    {
        var indexes = new List<int>();
        if (markers == null)
            return indexes;
        for (var i = 0; i < Math.Min(columns, markers.Length); i++)
        {
            if (markers[i] == kPrimaryKeyFlag)
                indexes.Add(i);
        }
        return indexes;
    }
}

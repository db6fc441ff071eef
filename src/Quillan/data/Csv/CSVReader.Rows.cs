using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class CSVReader
{
    /// <summary>
    /// Stores a row: appended without a key column, else under its key, replacing an earlier row of an equal key in its place.
    /// A row whose key cell is empty is dropped.
    /// </summary>
    public void AddRow(object?[] fields)
    {
        if (dsNoPrimaryKey != null)
        {
            dsNoPrimaryKey.Add(fields);
            return;
        }
        var key = KeyOf(fields);
        if (key != null)
            dsWithPrimaryKey![key] = fields;
    }

    /// <summary>The row under a key: the key cell's value, of the column's own kind (a 32-bit 5 is not a 64-bit 5).</summary>
    public object?[]? GetRowByPrimaryKey(object primaryValue) => dsWithPrimaryKey?.GetValueOrDefault(primaryValue);

    /// <summary>The row of a table with two key columns, by both values in column order.</summary>
    public object?[]? GetRowByPrimaryKey(object first, object second) => GetRowByPrimaryKey(Pair(first, second));

    public object?[]? GetRow(object primaryKey) => GetRowByPrimaryKey(primaryKey);

    /// <summary>The row under the key, or a new row of empty cells stored under it (its key cells are left empty).</summary>
    public object?[] CreateOrGetRow(object primaryKey)
    {
        var store = dsWithPrimaryKey ?? throw new InvalidOperationException($"{fileName} has no key column");
        if (!store.TryGetValue(primaryKey, out var row))
        {
            row = new object?[fieldNames.Length];
            store.Add(primaryKey, row);
        }
        return row;
    }

    /// <summary>The first row whose cell in the column equals the value by kind and value.</summary>
    public object?[]? GetRowByField(string field, object fieldValue)
    {
        var column = GetFieldIndex(field);
        if (column < 0)
            return null;
        if (IsSingleKey(column))
            return GetRowByPrimaryKey(fieldValue);
        foreach (var row in Rows())
        {
            if (Equals(row[column], fieldValue))
                return row;
        }
        return null;
    }

    /// <summary>All rows whose cell in the column equals the value; null when the column does not exist.</summary>
    public List<object?[]>? GetRowsByField(string field, object fieldValue)
    {
        var column = GetFieldIndex(field);
        if (column < 0)
            return null;
        var found = new List<object?[]>();
        if (IsSingleKey(column))
        {
            if (GetRowByPrimaryKey(fieldValue) is { } keyed)
                found.Add(keyed);
            return found;
        }
        foreach (var row in Rows())
        {
            if (Equals(row[column], fieldValue))
                found.Add(row);
        }
        return found;
    }

    bool IsSingleKey(int column) => primaryType == PrimaryKeyType.SinglePrimaryKey && primaryKeyIndexes![0] == column;

    object? KeyOf(object?[] fields)
    {
        var first = fields[primaryKeyIndexes![0]];
        if (first == null)
            return null;
        if (primaryType == PrimaryKeyType.SinglePrimaryKey)
            return first;
        var second = fields[primaryKeyIndexes[1]];
        return second == null ? null : Pair(first, second);
    }

    static object Pair(object first, object second) => new Tuple<object, object>(first, second);
}

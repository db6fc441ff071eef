using System;

namespace Quillan;

public sealed partial class CSVReader
{
    /// <summary>Puts a value into the named column of the given row; false when the column does not exist.</summary>
    public bool SetValueByField(object?[] fieldValues, string fieldName, object? value)
    {
        var column = GetFieldIndex(fieldName);
        if (column < 0)
            return false;
        fieldValues[column] = value;
        return true;
    }

    /// <summary>The same on the row stored under the key; false when there is no such row or column.</summary>
    public bool SetValueByField(object primaryKey, string fieldName, object? value) =>
        GetRowByPrimaryKey(primaryKey) is { } row && SetValueByField(row, fieldName, value);

    /// <summary>
    /// The same on the row at a position of a table without key column. It has its own name because a whole-number key
    /// would otherwise choose this form over the key form.
    /// </summary>
    public bool SetValueByRow<T>(int rowIndex, string fieldName, T value)
    {
        if (dsNoPrimaryKey == null || rowIndex < 0 || rowIndex >= dsNoPrimaryKey.Count)
            return false;
        return SetValueByField(dsNoPrimaryKey[rowIndex], fieldName, value);
    }

    /// <summary>The cell of the named column, or the default when the column is missing, the cell empty or of another kind.</summary>
    public T GetValueByField<T>(string fieldName, object?[] values, T def)
    {
        var column = GetFieldIndex(fieldName);
        if (column < 0 || column >= values.Length)
            return def;
        return values[column] is T value ? value : def;
    }

    public T? GetValueByField<T>(string fieldName, object?[] values) => GetValueByField<T?>(fieldName, values, default);

    /// <summary>The cell of the named column, of whatever kind, as a value of the enumeration.</summary>
    public T GetEnumByField<T>(string fieldName, object?[] values, T def)
        where T : struct, Enum => Utilities.ConvertToEnum(GetValueByField<object>(fieldName, values), def);
}

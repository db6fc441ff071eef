using System;

namespace Quillan;

public static partial class Utilities
{
    /// <summary>
    /// The pieces of the input between separators, each converted by the element converter (an empty piece gives T's zero value).
    /// One piece that does not convert loses the whole array: it is logged and null is returned.
    /// </summary>
    public static T[]? ConvertToArray<T>(string input, ConvertStringToObject cso, char separatorArray, StringSplitOptions options)
    {
        var pieces = input.Split(separatorArray, options);
        if (pieces.Length == 0)
            return null;
        try
        {
            var array = new T[pieces.Length];
            for (var i = 0; i < pieces.Length; i++)
                array[i] = pieces[i].Length == 0 ? default! : Element<T>(cso(pieces[i]));
            return array;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            Debuger.LogErrorFormat("数组类型转换失败, 输入源 : [{0}], 原因 : [{1}]", input, e.Message);
            return null;
        }
    }

    /// <summary>Groups between the group separators (empty groups dropped), each converted as an array; a bad group alone is null.</summary>
    public static T[]?[]? ConvertToArray2D<T>(string input2D, ConvertStringToObject cso, char separatorArray2D, char separatorArray)
    {
        var groups = input2D.Split(separatorArray2D, StringSplitOptions.RemoveEmptyEntries);
        if (groups.Length == 0)
            return null;
        var array = new T[]?[groups.Length];
        for (var i = 0; i < groups.Length; i++)
            array[i] = ConvertToArray<T>(groups[i], cso, separatorArray, StringSplitOptions.None);
        return array;
    }

    /// <summary>
    /// A cell value as a value of the enumeration: a name or number text, a 32-bit number, or the value itself.
    /// Anything else, or a name that the enumeration lacks (which is logged), gives the default.
    /// </summary>
    public static T ConvertToEnum<T>(object? val, T def)
        where T : struct, Enum
    {
        switch (val)
        {
            case string text:
                if (Enum.TryParse<T>(text, ignoreCase: false, out var parsed))
                    return parsed;
                Debuger.LogErrorFormat("枚举 {0} 没有值 [{1}]", typeof(T).Name, text);
                return def;
            case int number:
                return (T)Enum.ToObject(typeof(T), number);
            case T value:
                return value;
            default:
                return def;
        }
    }

    /// <summary>
    /// Values from texts written as the value, the declaration character and a type name ("5:int");
    /// an entry that is not of that form or does not convert is logged and left null.
    /// </summary>
    public static object?[] ConvertToObjects(string[] variables, char declaration)
    {
        var values = new object?[variables.Length];
        for (var i = 0; i < variables.Length; i++)
        {
            var pieces = variables[i].Split(declaration);
            if (pieces.Length != 2)
            {
                Debuger.LogErrorFormat("解析第{0}个变量时发生错误. {1}", i + 1, variables[i]);
                continue;
            }
            if (TypeReflection.TryConvert(pieces[1], pieces[0], out var value))
                values[i] = value;
            else
                Debuger.LogErrorFormat("解析第{0}个变量时发生错误. {1} {2}", i + 1, pieces[1], pieces[0]);
        }
        return values;
    }

    static T Element<T>(object? value) =>
        value switch
        {
            T typed => typed,
            null when default(T) is null => default!,
            _ => throw new InvalidCastException($"{value?.GetType().Name ?? "null"} is not {typeof(T).Name}"),
        };
}

using System;
using System.Collections;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// Every loaded table, for the life of the process. Tables are keyed by row type; rows are fetched by id. The loading routine
/// <see cref="LoadCSV"/> fills them across frames at start-up.
/// </summary>
public sealed partial class ConfigPool : Singleton<ConfigPool>
{
    const string MissingPoolError = "找不到指定配置池, 请确认是否已经添加对应解析器 : {0}";

    readonly Dictionary<string, IDictionary> datas = new();
    readonly Dictionary<string, IDictionary> dkdatas = new();

    /// <summary>The file names of the load list, in load order.</summary>
    public IReadOnlyList<string> parsersName => LoadListNames;

    public bool Initialize() => true;

    /// <summary>The row of that id, or null when the table lacks it (logged only when the table itself is missing).</summary>
    public T? GetConfig<T>(int id)
        where T : Config => Table<T>() is { } table && table.TryGetValue(id, out var row) ? row : null;

    /// <summary>The live table of T; a missing table logs an error and gives a new empty map that is not kept.</summary>
    public Dictionary<int, T> GetPool<T>()
        where T : Config => Table<T>() ?? new Dictionary<int, T>();

    /// <summary>
    /// The rows of T in load order as the table holds them, for a walk that makes no copy (empty when the table is missing,
    /// which is logged); a table changed during the walk breaks it, so a walk that may add rows takes a list instead.
    /// </summary>
    public Dictionary<int, T>.ValueCollection Rows<T>()
        where T : Config => GetPool<T>().Values;

    /// <summary>A new list of all rows of T in load order.</summary>
    public List<T> GetListConfig<T>()
        where T : Config => Table<T>() is { } table ? new List<T>(table.Values) : new List<T>();

    public bool Contains<T>(int id)
        where T : Config => Table<T>()?.ContainsKey(id) ?? false;

    /// <summary>Adds a new row of T with that id, for tables filled in code. The id must not be in the table yet.</summary>
    public T AddConfig<T>(int id)
        where T : Config, new()
    {
        var row = new T { id = id };
        TableForWriting<T>().Add(id, row);
        return row;
    }

    /// <summary>Puts the row into T's table under its id, replacing any row there.</summary>
    public void UpdateConfig<T>(T row)
        where T : Config => TableForWriting<T>()[row.id] = row;

    public Dictionary<(int, int), T> GetDKPool<T>()
        where T : Config => DkTable<T>() ?? new Dictionary<(int, int), T>();

    public T? GetDKConfig<T>(int first, int second)
        where T : Config => DkTable<T>() is { } table && table.TryGetValue((first, second), out var row) ? row : null;

    public bool Contains<T>(int first, int second)
        where T : Config => DkTable<T>()?.ContainsKey((first, second)) ?? false;

    /// <summary>Empties every table of both stores, then the stores.</summary>
    public void Uninitialize()
    {
        foreach (var table in datas.Values)
            table.Clear();
        foreach (var table in dkdatas.Values)
            table.Clear();
        datas.Clear();
        dkdatas.Clear();
    }

    Dictionary<int, T>? Table<T>()
        where T : Config
    {
        if (datas.TryGetValue(TypeName<T>.Value, out var table))
            return (Dictionary<int, T>)table;
        Debuger.LogErrorFormat(MissingPoolError, TypeName<T>.Value);
        return null;
    }

    Dictionary<(int, int), T>? DkTable<T>()
        where T : Config
    {
        if (dkdatas.TryGetValue(TypeName<T>.Value, out var table))
            return (Dictionary<(int, int), T>)table;
        Debuger.LogErrorFormat(MissingPoolError, TypeName<T>.Value);
        return null;
    }

    Dictionary<int, T> TableForWriting<T>()
        where T : Config
    {
        if (!datas.TryGetValue(TypeName<T>.Value, out var table))
            datas[TypeName<T>.Value] = table = new Dictionary<int, T>();
        return (Dictionary<int, T>)table;
    }
}

using System;
using System.Collections;
using System.Collections.Generic;

namespace Quillan;

/// <summary>One entry of the load list: a table file and the row type that its lines become.</summary>
public abstract class ConfigParser
{
    protected ConfigParser(string fileName) => FileName = fileName;

    public string FileName { get; }

    public abstract Type RowType { get; }

    /// <summary>A new empty table for this row type: a map from id to row.</summary>
    internal abstract IDictionary NewTable();

    internal abstract Config Create(string[] cells);

    public static ConfigParser Of<T>(string fileName, Func<string[], T> create)
        where T : Config => new Typed<T>(fileName, create);

    sealed class Typed<T>(string fileName, Func<string[], T> create) : ConfigParser(fileName)
        where T : Config
    {
        public override Type RowType => typeof(T);

        internal override IDictionary NewTable() => new Dictionary<int, T>();

        internal override Config Create(string[] cells) => create(cells);
    }
}

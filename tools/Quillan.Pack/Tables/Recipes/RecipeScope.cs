namespace Quillan.Pack.Tables.Recipes;

/// <summary>The names an expression can read: the recipe's lists, the row number and the values let so far for this row.</summary>
public sealed class RecipeScope(IReadOnlyDictionary<string, IReadOnlyList<RecipeValue>> lists)
{
    readonly Dictionary<string, RecipeValue> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, IReadOnlyList<RecipeValue>> Lists { get; } = lists;

    public void Set(string name, RecipeValue value) => values[name] = value;

    public bool TryGet(string name, out RecipeValue value) => values.TryGetValue(name, out value);

    /// <summary>The named values, for messages that say which row failed.</summary>
    public string Describe(string name) => values.TryGetValue(name, out var value) ? $"{name} = {value.Cell()}" : name;
}

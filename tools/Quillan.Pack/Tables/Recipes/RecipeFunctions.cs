namespace Quillan.Pack.Tables.Recipes;

/// <summary>
/// The functions a recipe may call: round (halves away from zero; a second argument keeps that many decimals), floor, ceil, abs,
/// min and max of any count, clamp(value, low, high), same(a, b) (1 when equal, else 0) and len(list).
/// </summary>
public static class RecipeFunctions
{
    static readonly Dictionary<string, (int Least, int Most, Func<double[], double> Apply)> functions = new(StringComparer.Ordinal)
    {
        ["round"] = (1, 2, a => Math.Round(a[0], a.Length > 1 ? (int)a[1] : 0, MidpointRounding.AwayFromZero)),
        ["floor"] = (1, 1, a => Math.Floor(a[0])),
        ["ceil"] = (1, 1, a => Math.Ceiling(a[0])),
        ["abs"] = (1, 1, a => Math.Abs(a[0])),
        ["min"] = (1, int.MaxValue, a => a.Min()),
        ["max"] = (1, int.MaxValue, a => a.Max()),
        ["clamp"] = (3, 3, a => Math.Clamp(a[0], a[1], Math.Max(a[1], a[2]))),
        ["same"] = (2, 2, a => a[0] == a[1] ? 1 : 0),
    };

    const string Length = "len";

    public static IEnumerable<string> Names => functions.Keys.Append(Length);

    /// <summary>len(list), which the parser reads itself since its argument is a list and not a value.</summary>
    public static bool IsLength(RecipeToken name) => name.Value == Length;

    public static RecipeNode Call(RecipeToken name, IReadOnlyList<RecipeNode> arguments)
    {
        if (!functions.TryGetValue(name.Value, out var function))
            throw new RecipeFault(name.Column, $"unknown function '{name.Value}' (known: {string.Join(", ", Names)})");
        if (arguments.Count < function.Least || arguments.Count > function.Most)
            throw new RecipeFault(name.Column, $"{name.Value} takes {Count(function.Least, function.Most)}, not {arguments.Count}");
        return scope =>
            RecipeValue.Of(function.Apply(arguments.Select(argument => RecipeOperators.Number(name, argument(scope))).ToArray()));
    }

    static string Count(int least, int most) =>
        most == int.MaxValue ? $"at least {least} argument(s)"
        : least == most ? $"{least} argument(s)"
        : $"{least} to {most} arguments";
}

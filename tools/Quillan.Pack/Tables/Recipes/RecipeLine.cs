namespace Quillan.Pack.Tables.Recipes;

public enum RecipeLineKind
{
    Rows,
    List,
    Let,
    Column,
}

/// <summary>One statement of a recipe: what it declares, its name, and its expression text with where that starts in the line.</summary>
public sealed record RecipeLine(RecipeLineKind Kind, string Name, int Line, int NameColumn, string Expression, int ExpressionOffset)
{
    static readonly System.Text.RegularExpressions.Regex shape = new(
        @"^\s*(?:(?<kind>rows|list|let)\s+)?(?<name>[A-Za-z_][A-Za-z0-9_]*)\s*=(?<expression>.*)$",
        System.Text.RegularExpressions.RegexOptions.CultureInvariant
    );

    public const string Usage =
        "expected 'rows NAME = FIRST..LAST', 'list NAME = A, B, ...', 'let NAME = EXPRESSION' or 'Column = EXPRESSION'";

    /// <summary>The statement on a line, or null when the line has none of the four shapes.</summary>
    public static RecipeLine? Read(string text, int line)
    {
        var match = shape.Match(text);
        if (!match.Success)
            return null;
        var kind = match.Groups["kind"].Value switch
        {
            "rows" => RecipeLineKind.Rows,
            "list" => RecipeLineKind.List,
            "let" => RecipeLineKind.Let,
            _ => RecipeLineKind.Column,
        };
        var name = match.Groups["name"];
        var expression = match.Groups["expression"];
        var blank = expression.Value.Length - expression.Value.TrimStart().Length;
        return new RecipeLine(kind, name.Value, line, name.Index + 1, expression.Value.Trim(), expression.Index + blank);
    }
}

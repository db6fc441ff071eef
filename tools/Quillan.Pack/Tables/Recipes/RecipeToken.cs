namespace Quillan.Pack.Tables.Recipes;

public enum RecipeTokenKind
{
    Number,
    Text,
    Name,
    Symbol,
    End,
}

/// <summary>One word of an expression, with its 1-based character position in the line.</summary>
public sealed record RecipeToken(RecipeTokenKind Kind, string Value, int Column);

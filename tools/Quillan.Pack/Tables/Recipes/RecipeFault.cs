namespace Quillan.Pack.Tables.Recipes;

/// <summary>A fault in a recipe's expression, at a 1-based character position of its line.</summary>
public sealed class RecipeFault(int column, string message) : Exception(message)
{
    public int Column { get; } = column;
}

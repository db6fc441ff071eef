using System.Globalization;

namespace Quillan.Pack.Tables.Recipes;

/// <summary>A value in a recipe: a number or a text. A number is written into a cell as an integer when it is whole.</summary>
public readonly record struct RecipeValue(double Number, string? Text)
{
    const string FractionFormat = "0.######";

    public bool IsText => Text is not null;

    public static RecipeValue Of(double number) => new(number, null);

    public static RecipeValue Of(string text) => new(0, text);

    public string Cell() =>
        Text
        ?? (
            Math.Abs(Number) < 1e15 && Number == Math.Floor(Number)
                ? ((long)Number).ToString(CultureInfo.InvariantCulture)
                : Number.ToString(FractionFormat, CultureInfo.InvariantCulture)
        );
}

/*
 * Builds the closures that compute operators, negation and list lookup. The parser calls these
 * methods once per expression, and the returned nodes run later, once for each scope they are
 * given. Operands are evaluated inside the node, so faults that depend on values appear only then,
 * at the column of the token passed in.
 */
namespace Quillan.Pack.Tables.Recipes;

/// <summary>The arithmetic of recipes. Only + takes a text, and then joins the two sides as they would be written in cells.</summary>
public static class RecipeOperators
{
    public static RecipeNode Binary(RecipeToken op, RecipeNode left, RecipeNode right) =>
        scope =>
        {
            var a = left(scope);
            var b = right(scope);
            // One text side is enough, and chains group from the left: 1 + 2 + "x" gives "3x", but
            // "x" + 1 + 2 gives "x12".
            if (op.Value == "+" && (a.IsText || b.IsText))
                return RecipeValue.Of(a.Cell() + b.Cell());
            var x = Number(op, a);
            var y = Number(op, b);
            // The remainder takes the sign of the divisor, unlike the C# operator: -1 % 3 is -1 -
            // 3 * Math.Floor(-1 / 3.0), which is 2.
            var result = op.Value switch
            {
                "+" => x + y,
                "-" => x - y,
                "*" => x * y,
                "/" => y == 0 ? throw new RecipeFault(op.Column, "division by zero") : x / y,
                "%" => y == 0 ? throw new RecipeFault(op.Column, "remainder by zero") : x - y * Math.Floor(x / y),
                _ => Math.Pow(x, y),
            };
            // Overflow and undefined powers, such as a negative number to the power 0.5, stop here
            // instead of reaching a cell.
            return double.IsFinite(result)
                ? RecipeValue.Of(result)
                : throw new RecipeFault(op.Column, $"{x} {op.Value} {y} has no finite value");
        };

    public static RecipeNode Negate(RecipeToken op, RecipeNode operand) => scope => RecipeValue.Of(-Number(op, operand(scope)));

    public static RecipeNode Index(RecipeToken name, IReadOnlyList<RecipeValue> list, RecipeNode index) =>
        scope =>
        {
            var at = Number(name, index(scope));
            // A fractional position is a fault, not rounded; NaN is caught as well, since it
            // differs from its own floor.
            if (at != Math.Floor(at) || at < 0 || at >= list.Count)
                throw new RecipeFault(name.Column, $"position {at} is outside the list {name.Value} (positions 0 to {list.Count - 1})");
            return list[(int)at];
        };

    /// <summary>A value as a number, or a fault at the token that needed one.</summary>
    public static double Number(RecipeToken at, RecipeValue value) =>
        value.IsText ? throw new RecipeFault(at.Column, $"'{at.Value}' needs a number, not the text \"{value.Text}\"") : value.Number;
}

/*
 * Compiles expression text into RecipeNode closures by recursive descent. ParseAll has the text
 * split into tokens, then Sum, Product, Unary, Power and Atom call each other from the loosest
 * binding to the tightest, sharing one position that only moves forward. Names, lists and function
 * calls are checked while parsing, against what the caller has declared so far; values are
 * computed only when a node is run with a scope.
 */
using System.Globalization;

namespace Quillan.Pack.Tables.Recipes;

/// <summary>
/// Reads one expression: arithmetic with + - * / % and ^ (power, binding tightest), parentheses, numbers, quoted texts (+ joins a
/// text with anything), the names declared above it, a list's value by position (<c>tiers[i]</c>, from 0) and the functions of
/// <see cref="RecipeFunctions"/>.
/// </summary>
public sealed class RecipeParser
{
    readonly List<RecipeToken> tokens;
    /// <summary>
    /// Names only, without values: they decide whether a name may be used, and the scope supplies
    /// its value later.
    /// </summary>
    readonly IReadOnlySet<string> values;
    readonly IReadOnlyDictionary<string, IReadOnlyList<RecipeValue>> lists;
    /// <summary>
    /// Index of the next unread token. It stays inside the list because the methods that step over
    /// the End token throw at once.
    /// </summary>
    int position;

    RecipeParser(List<RecipeToken> tokens, IReadOnlySet<string> values, IReadOnlyDictionary<string, IReadOnlyList<RecipeValue>> lists)
    {
        this.tokens = tokens;
        this.values = values;
        this.lists = lists;
    }

    /// <summary>The expressions of a text separated by commas (one for a cell, several for a list).</summary>
    public static List<RecipeNode> ParseAll(
        string text,
        int offset,
        IReadOnlySet<string> values,
        IReadOnlyDictionary<string, IReadOnlyList<RecipeValue>> lists
    )
    {
        var parser = new RecipeParser(RecipeLexer.Split(text, offset), values, lists);
        var nodes = new List<RecipeNode> { parser.Sum() };
        while (parser.Accept(","))
            nodes.Add(parser.Sum());
        // Whatever is left over is a fault, so "1 2" is refused at the 2 instead of being read as
        // 1.
        var end = parser.Peek;
        if (end.Kind != RecipeTokenKind.End)
            throw new RecipeFault(end.Column, $"unexpected '{end.Value}'");
        return nodes;
    }

    RecipeToken Peek => tokens[position];

    bool Accept(string symbol)
    {
        // The kind matters as much as the value: a quoted "," has the same value as the symbol but
        // must not act as one.
        if (Peek.Kind != RecipeTokenKind.Symbol || Peek.Value != symbol)
            return false;
        position++;
        return true;
    }

    void Expect(string symbol)
    {
        if (!Accept(symbol))
            throw new RecipeFault(
                Peek.Column,
                $"expected '{symbol}'" + (Peek.Kind == RecipeTokenKind.End ? " at the end" : $" before '{Peek.Value}'")
            );
    }

    RecipeNode Sum()
    {
        var left = Product();
        // Looping and folding into left makes equal operators group from the left: 10 - 3 - 2 is
        // (10 - 3) - 2 = 5.
        while (Peek.Value is "+" or "-" && Peek.Kind == RecipeTokenKind.Symbol)
        {
            var op = tokens[position++];
            left = RecipeOperators.Binary(op, left, Product());
        }
        return left;
    }

    RecipeNode Product()
    {
        var left = Unary();
        while (Peek.Value is "*" or "/" or "%" && Peek.Kind == RecipeTokenKind.Symbol)
        {
            var op = tokens[position++];
            left = RecipeOperators.Binary(op, left, Unary());
        }
        return left;
    }

    RecipeNode Unary()
    {
        // Kept before Accept moves on, so that a fault of the negation points at its minus sign.
        var token = Peek;
        if (Accept("-"))
            return RecipeOperators.Negate(token, Unary());
        return Power();
    }

    RecipeNode Power()
    {
        var atom = Atom();
        var token = Peek;
        // The minus sign is handled outside the power, so -2^2 is -4. The exponent goes back
        // through Unary, which allows 2^-1 and groups from the right: 2^3^2 is 2^9 = 512.
        return Accept("^") ? RecipeOperators.Binary(token, atom, Unary()) : atom;
    }

    RecipeNode Atom()
    {
        var token = tokens[position++];
        switch (token.Kind)
        {
            case RecipeTokenKind.Number:
                // Parsed once here and captured, so running the node for many rows does not parse
                // the literal again.
                var number = RecipeValue.Of(double.Parse(token.Value, CultureInfo.InvariantCulture));
                return _ => number;
            case RecipeTokenKind.Text:
                var text = RecipeValue.Of(token.Value);
                return _ => text;
            case RecipeTokenKind.Name:
                return Named(token);
            case RecipeTokenKind.Symbol when token.Value == "(":
                var inner = Sum();
                Expect(")");
                return inner;
            default:
                throw new RecipeFault(
                    token.Column,
                    token.Kind == RecipeTokenKind.End ? "the expression ends too soon" : $"unexpected '{token.Value}'"
                );
        }
    }

    RecipeNode Named(RecipeToken name)
    {
        // The symbol after a name decides its role: "(" makes it a function, "[" a list, anything
        // else a value. A list's name alone therefore ends as an unknown name.
        if (Accept("("))
            return RecipeFunctions.IsLength(name) ? ListLength() : RecipeFunctions.Call(name, Arguments());
        if (Accept("["))
        {
            // The list itself is captured in the node, so the lookup by name happens once, at
            // parse time.
            if (!lists.TryGetValue(name.Value, out var list))
                throw new RecipeFault(name.Column, $"'{name.Value}' is not a list declared above");
            var index = Sum();
            Expect("]");
            return RecipeOperators.Index(name, list, index);
        }
        if (!values.Contains(name.Value))
            throw new RecipeFault(name.Column, $"unknown name '{name.Value}' (a value is declared with 'let' above its use)");
        // Passing the check above does not promise a value: a constant is run with an empty scope,
        // so a list item that names the row number faults here.
        return scope =>
            scope.TryGet(name.Value, out var value) ? value : throw new RecipeFault(name.Column, $"'{name.Value}' has no value");
    }

    RecipeNode ListLength()
    {
        // The opening parenthesis is already consumed. The name is taken as a bare token because
        // Atom would look it up as a value and refuse it.
        var name = tokens[position++];
        if (name.Kind != RecipeTokenKind.Name || !lists.TryGetValue(name.Value, out var list))
            throw new RecipeFault(name.Column, "len takes the name of a list declared above: len(tiers)");
        Expect(")");
        var length = RecipeValue.Of(list.Count);
        return _ => length;
    }

    List<RecipeNode> Arguments()
    {
        var arguments = new List<RecipeNode>();
        // An empty pair of parentheses yields no arguments; RecipeFunctions.Call then judges the
        // count.
        if (Accept(")"))
            return arguments;
        do arguments.Add(Sum());
        while (Accept(","));
        Expect(")");
        return arguments;
    }
}

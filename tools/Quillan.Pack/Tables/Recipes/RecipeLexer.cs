/*
 * Turns expression text into the token list that RecipeParser walks. One loop looks at the current
 * character, picks the kind of token, and moves on by that token's length; helpers for numbers and
 * texts return the index just past what they read. Each token carries its column in the whole
 * line, so later faults can point at it. The list closes with an End token.
 */
using System.Globalization;

namespace Quillan.Pack.Tables.Recipes;

/// <summary>Splits an expression into numbers, quoted texts, names and the symbols + - * / % ^ ( ) [ ] ,.</summary>
public static class RecipeLexer
{
    const string Symbols = "+-*/%^()[],";

    /// <param name="offset">The position of the expression's first character in its line, less one.</param>
    public static List<RecipeToken> Split(string text, int offset)
    {
        var tokens = new List<RecipeToken>();
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            // Offset and i both count from 0 while columns count from 1: in "x = 1+a" the
            // expression has offset 4, so its "1" is at column 5.
            var column = offset + i + 1;
            if (char.IsWhiteSpace(c))
                i++;
            else if (char.IsAsciiDigit(c) || (c == '.' && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1])))
                i = ReadNumber(text, i, column, tokens);
            else if (c == '"')
                i = ReadText(text, i, column, tokens);
            else if (char.IsAsciiLetter(c) || c == '_')
            {
                var end = i;
                while (end < text.Length && (char.IsAsciiLetterOrDigit(text[end]) || text[end] == '_'))
                    end++;
                tokens.Add(new RecipeToken(RecipeTokenKind.Name, text[i..end], column));
                i = end;
            }
            else if (Symbols.Contains(c))
            {
                tokens.Add(new RecipeToken(RecipeTokenKind.Symbol, c.ToString(), column));
                i++;
            }
            else
                throw new RecipeFault(column, $"unexpected '{c}'");
        }
        // The parser can look at the current token without a bounds check because this one ends
        // the list, one column past the text.
        tokens.Add(new RecipeToken(RecipeTokenKind.End, "", offset + text.Length + 1));
        return tokens;
    }

    static int ReadNumber(string text, int start, int column, List<RecipeToken> tokens)
    {
        var end = start;
        // Takes digits and dots greedily and lets the parse below judge them, so "1.2.3" is one
        // faulty word and not two numbers.
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] == '.'))
            end++;
        var word = text[start..end];
        if (!double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
            throw new RecipeFault(column, $"'{word}' is not a number");
        tokens.Add(new RecipeToken(RecipeTokenKind.Number, word, column));
        return end;
    }

    static int ReadText(string text, int start, int column, List<RecipeToken> tokens)
    {
        // There is no escape: the next quote ends the text, so a text cannot contain one.
        var end = text.IndexOf('"', start + 1);
        if (end < 0)
            throw new RecipeFault(column, "a text is not closed with '\"'");
        tokens.Add(new RecipeToken(RecipeTokenKind.Text, text[(start + 1)..end], column));
        return end + 1;
    }
}

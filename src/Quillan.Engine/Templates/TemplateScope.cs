using System.Text;

namespace Quillan.Engine;

/// <summary>What attribute text may refer to: the parameters of the widget being built (<c>$name</c>) and the copy of a repeat (<c>{i}</c>, <c>{n}</c>).</summary>
sealed record TemplateScope(TemplateDocument Document, IReadOnlyDictionary<string, string> Parameters, int Copy = -1)
{
    public string Substitute(string text, int line)
    {
        if (text.IndexOf('$') < 0 && (Copy < 0 || text.IndexOf('{') < 0))
            return text;
        var result = new StringBuilder(text.Length + 8);
        for (var at = 0; at < text.Length; at++)
        {
            var c = text[at];
            if (c == '$')
                at = Parameter(text, at, line, result);
            else if (Copy >= 0 && c == '{' && at + 2 < text.Length && text[at + 2] == '}' && text[at + 1] is 'i' or 'n')
            {
                result.Append(text[at + 1] == 'i' ? Copy : Copy + 1);
                at += 2;
            }
            else
                result.Append(c);
        }
        return result.ToString();
    }

    /// <summary>Appends the value of the parameter named at <paramref name="at"/> ("$$" is a plain '$') and returns the last index used.</summary>
    int Parameter(string text, int at, int line, StringBuilder result)
    {
        if (at + 1 < text.Length && text[at + 1] == '$')
        {
            result.Append('$');
            return at + 1;
        }
        var end = at + 1;
        while (end < text.Length && (char.IsLetterOrDigit(text[end]) || text[end] == '_'))
            end++;
        var name = text[(at + 1)..end];
        if (!Parameters.TryGetValue(name, out var value))
            throw new ContentException(
                Document.File,
                line,
                name.Length == 0 ? "a lone $ (write $$ for the sign)" : $"unknown parameter ${name}: the root declares {Declared()}"
            );
        result.Append(value);
        return end - 1;
    }

    string Declared() => Parameters.Count == 0 ? "none" : string.Join(", ", Parameters.Keys.Select(k => "$" + k));
}

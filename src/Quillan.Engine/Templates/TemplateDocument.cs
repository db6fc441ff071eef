/*
 * Parses a template's XML text into an immutable holder that the library caches by path. Read is
 * the one way in: it parses the XML, turns a syntax error into a ContentException with file and
 * line, and passes the root's parameter attribute to ReadParameters, a small hand-written scanner.
 * Line gives the position for errors about parsed nodes, here and in the theme reader.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quillan.Engine;

/// <summary>A template file read once: its XML with line numbers, and the parameters its root declares with their defaults.</summary>
sealed class TemplateDocument
{
    TemplateDocument(string path, string file, XElement root, IReadOnlyDictionary<string, string> parameters)
    {
        Path = path;
        File = file;
        Root = root;
        Parameters = parameters;
    }

    /// <summary>The resource path, such as "Kit/Button".</summary>
    public string Path { get; }

    /// <summary>Named in errors.</summary>
    public string File { get; }
    public XElement Root { get; }
    public IReadOnlyDictionary<string, string> Parameters { get; }

    public static TemplateDocument Read(string path, string file, string text)
    {
        XElement root;
        try
        {
            root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.LineNumber, e.Message);
        }
        var declared = root.Attribute(TemplateAttributes.Params);
        return new TemplateDocument(path, file, root, declared is null ? new Dictionary<string, string>() : ReadParameters(file, declared));
    }

    /// <summary>"title=Confirm look=primary", where a value with spaces is written in single quotes: "title='Are you sure?'".</summary>
    static Dictionary<string, string> ReadParameters(string file, XAttribute declared)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = declared.Value;
        var at = 0;
        // Each pass skips one whitespace character or consumes one pair. For "a='x y' b=2" the
        // first pair gives "x y" and leaves at behind the closing quote, then b gets "2".
        while (at < text.Length)
        {
            if (char.IsWhiteSpace(text[at]))
            {
                at++;
                continue;
            }
            var equals = text.IndexOf('=', at);
            var name = equals < 0 ? text[at..].Split(' ')[0] : text[at..equals];
            // A space before the equals sign is refused too, since it becomes part of the name.
            if (equals < 0 || name.Length == 0 || name.Any(char.IsWhiteSpace))
                throw new ContentException(file, Line(declared), $"params needs name=value pairs, not \"{text}\"");
            at = equals + 1;
            string value;
            if (at < text.Length && text[at] == '\'')
            {
                var close = text.IndexOf('\'', at + 1);
                if (close < 0)
                    throw new ContentException(file, Line(declared), $"the quote of parameter {name} is not closed");
                value = text[(at + 1)..close];
                at = close + 1;
            }
            else
            {
                // An unquoted value runs to the next whitespace, so it may be empty or hold
                // further equals signs: "a=b=c" gives "b=c".
                var end = at;
                while (end < text.Length && !char.IsWhiteSpace(text[end]))
                    end++;
                value = text[at..end];
                at = end;
            }
            // A name given twice keeps its last value.
            result[name] = value;
        }
        return result;
    }

    public static int Line(XObject item) => item is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;
}

/*
 * Reads the theme's colours and styles and expands style names into attributes. Read walks the
 * root's children once: colours go straight to the static Palette, while styles stay in the
 * instance as unexpanded XML elements. Expand later resolves names recursively, so a style may
 * start from one declared further down the file. Errors about the theme's own content name its
 * file and line; an unknown style name is reported through the caller's error function.
 */
using System.Xml.Linq;

namespace Quillan.Engine;

/// <summary>
/// The theme file: named colours, registered with <see cref="Palette"/> as it is read, and named attribute sets that
/// templates apply with <c>style="a b"</c>.
/// </summary>
sealed class Theme
{
    /// <summary>
    /// A resource path without extension; the library appends ".xml" when it reads the file.
    /// </summary>
    public const string Path = "theme";

    readonly Dictionary<string, XElement> styles = new(StringComparer.Ordinal);
    readonly string file;

    Theme(string file) => this.file = file;

    /// <summary>
    /// Stands in when there is no usable theme. It holds no styles, so expanding any name against
    /// it raises the caller's unknown-style error.
    /// </summary>
    public static readonly Theme Empty = new("theme.xml");

    public static Theme Read(TemplateDocument document)
    {
        var theme = new Theme(document.File);
        foreach (var element in document.Root.Elements())
        {
            var name = element.Attribute(TemplateAttributes.Name)?.Value;
            // Checked before the kind of element, so both colours and styles must have a name.
            if (string.IsNullOrEmpty(name))
                throw new ContentException(document.File, TemplateDocument.Line(element), $"a {element.Name.LocalName} needs a name");
            switch (element.Name.LocalName)
            {
                case "Color":
                    theme.ReadColor(element, name);
                    break;
                case "Style":
                    // Names are case-sensitive, so "Big" and "big" are two styles.
                    if (!theme.styles.TryAdd(name, element))
                        throw new ContentException(document.File, TemplateDocument.Line(element), $"style \"{name}\" is declared twice");
                    break;
                default:
                    throw new ContentException(
                        document.File,
                        TemplateDocument.Line(element),
                        $"unknown theme element <{element.Name.LocalName}>: expected Color or Style"
                    );
            }
        }
        return theme;
    }

    void ReadColor(XElement element, string name)
    {
        var value = element.Attribute("value")?.Value;
        if (!Color.TryParse(value, out var color))
            throw new ContentException(file, TemplateDocument.Line(element), $"colour \"{name}\" has no usable value (\"{value}\")");
        Palette.Register(name, color);
    }

    /// <summary>The attributes of the named styles, each style preceded by those it starts from.</summary>
    public void Expand(string names, List<XAttribute> into, Func<string, ContentException> error) => Expand(names, into, error, []);

    /// <summary>
    /// The open set holds the styles on the current path of the recursion, not all those visited.
    /// If a starts from b and b from a, expanding a meets it again while still open and throws
    /// instead of recursing forever.
    /// </summary>
    void Expand(string names, List<XAttribute> into, Func<string, ContentException> error, HashSet<string> open)
    {
        foreach (var name in names.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!styles.TryGetValue(name, out var style))
                throw error($"unknown style \"{name}\"");
            if (!open.Add(name))
                throw new ContentException(file, TemplateDocument.Line(style), $"style \"{name}\" starts from itself");
            // Base styles are appended first: if big starts from base, the list gets base's
            // attributes and then big's. Repeated attribute names are all kept, so their order is
            // what tells the caller which is more specific.
            if (style.Attribute(TemplateAttributes.Style) is { } inner)
                Expand(inner.Value, into, error, open);
            // The name and the style reference only steer the expansion and are not passed on as
            // attributes.
            foreach (var attribute in style.Attributes())
                if (attribute.Name.LocalName is not (TemplateAttributes.Name or TemplateAttributes.Style))
                    into.Add(attribute);
            // Closing the style lets it appear again on another branch, as when two styles in "a
            // b" share one base.
            open.Remove(name);
        }
    }

    /// <summary>Names the theme file and line of an attribute that came from a style.</summary>
    public string File => file;
}

using System.Xml.Linq;

namespace Quillan.Engine;

/// <summary>An attribute ready to apply: its value with parameters and copy numbers put in, and where it was written.</summary>
readonly record struct TemplateAttribute(string Name, string Value, string File, int Line)
{
    public static TemplateAttribute From(XAttribute attribute, string file, string value) =>
        new(attribute.Name.LocalName, value, file, TemplateDocument.Line(attribute));

    public ContentException Error(string cause) => new(File, Line, cause);
}

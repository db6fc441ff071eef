using System.Xml;
using System.Xml.Linq;

namespace Quillan.Tools.Check;

/// <summary>A template source with line numbers kept, so that a fault names the line that holds it.</summary>
public sealed record TemplateFile(string ResourcePath, string File, XDocument Document)
{
    public static int Line(XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;

    public static int Column(XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LinePosition : 0;
}

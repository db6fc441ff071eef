using System.Text;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>A JSON tree as compact text with the save files' own escaping (see <see cref="SaveJsonWriter"/>).</summary>
public static class CompactJson
{
    public static string Write(JsonNode? node)
    {
        var json = new SaveJsonWriter();
        json.Node(node);
        return Encoding.ASCII.GetString(json.Written);
    }
}

using System.Text.Json;
using System.Xml;

namespace Quillan.Pack.Files;

/// <summary>Parses a copied file so that a syntax error stops the build with its line, not the game at run time.</summary>
public static class SyntaxCheck
{
    public static void Xml(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            while (reader.Read()) { }
        }
        catch (XmlException e)
        {
            throw new PackException(new PackError(path, e.LineNumber, e.LinePosition, e.Message));
        }
    }

    public static void Json(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(
                File.ReadAllBytes(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
        }
        catch (JsonException e)
        {
            throw new PackException(new PackError(path, (int)(e.LineNumber ?? 0) + 1, (int)(e.BytePositionInLine ?? 0) + 1, e.Message));
        }
    }
}

using Quillan.Engine;

namespace Quillan;

public sealed partial class CSVReader
{
    /// <summary>A table from a text resource; null when the resource is missing or empty.</summary>
    public static CSVReader? ReadContent(TextAsset? asset, string path) =>
        string.IsNullOrEmpty(asset?.Text) ? null : Parse(SplitText(asset.Text), path);

    public static CSVReader? ReadResources(string file) => Parse(ReaderWriter.ReadLinesFromResources(file), file);
}

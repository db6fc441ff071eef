using System.Text.Json;

namespace Quillan.Pack.Art;

/// <summary>
/// The optional "&lt;name&gt;.json" beside a picture: nine-slice border (left, top, right, bottom) and pivot (from the top
/// left, y down, as an editor shows it), both in SVG pixels, and the texture pixels per SVG pixel.
/// </summary>
public sealed record SpriteMeta(float[] Border, float[]? Pivot, float Scale)
{
    public const float DefaultScale = 2;

    public static readonly SpriteMeta Default = new([0, 0, 0, 0], null, DefaultScale);

    public static SpriteMeta Read(string path)
    {
        if (!File.Exists(path))
            return Default;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            var border = Numbers(root, "border", 4, path) ?? Default.Border;
            var pivot = Numbers(root, "pivot", 2, path);
            var scale = root.TryGetProperty("scale", out var s) ? s.GetSingle() : DefaultScale;
            if (scale <= 0)
                throw new PackException(new PackError(path, "scale must be above 0"));
            return new SpriteMeta(border, pivot, scale);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new PackException(new PackError(path, e.Message));
        }
    }

    static float[]? Numbers(JsonElement root, string name, int count, string path)
    {
        if (!root.TryGetProperty(name, out var value))
            return null;
        var numbers = value.EnumerateArray().Select(item => item.GetSingle()).ToArray();
        if (numbers.Length != count)
            throw new PackException(new PackError(path, $"{name} needs {count} numbers"));
        return numbers;
    }
}

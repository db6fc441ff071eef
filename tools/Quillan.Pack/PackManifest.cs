using System.Text.Json;

namespace Quillan.Pack;

/// <summary>What the last pack built: each unit's source stamp and the files it wrote. Kept in the packed folder.</summary>
public sealed class PackManifest
{
    public const string FileName = ".manifest.json";

    static readonly JsonSerializerOptions options = new() { WriteIndented = true };

    public string Packer { get; set; } = "";

    public Dictionary<string, ManifestEntry> Units { get; set; } = [];

    /// <summary>The manifest in a packed folder; an empty one when there is none or it cannot be read, which rebuilds everything.</summary>
    public static PackManifest Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return new PackManifest();
        try
        {
            return JsonSerializer.Deserialize<PackManifest>(File.ReadAllText(path)) ?? new PackManifest();
        }
        catch (JsonException)
        {
            return new PackManifest();
        }
    }

    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(this, options));
        File.Move(path + ".tmp", path, overwrite: true);
    }
}

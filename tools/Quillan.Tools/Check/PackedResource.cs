namespace Quillan.Tools.Check;

/// <summary>A resource the game can load: its kind, its resource path ("UI/Window/BagWindow") and the packed file.</summary>
public sealed record PackedResource(ResourceKind Kind, string Path, string File)
{
    /// <summary>The name the game's resource cache keys it by: the last part of its path.</summary>
    public string BareName => Path[(Path.LastIndexOf('/') + 1)..];
}

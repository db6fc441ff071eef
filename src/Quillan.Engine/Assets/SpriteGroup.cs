namespace Quillan.Engine;

/// <summary>The sprites of one atlas group, such as "Common", by their names.</summary>
public sealed class SpriteGroup : Asset
{
    readonly Dictionary<string, Sprite> byName;

    public SpriteGroup(string name, IReadOnlyList<Sprite> sprites)
        : base(name)
    {
        Sprites = sprites;
        byName = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var sprite in sprites)
            byName.TryAdd(sprite.Name, sprite);
    }

    /// <summary>In name order.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}

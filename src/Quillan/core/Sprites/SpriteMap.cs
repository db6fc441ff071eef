using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A loaded sprite group: its sprites with a parallel list of their names, and where each name first stands among them,
/// so that a screen drawing a page of icons finds each at once rather than by reading the group's names.
/// </summary>
public sealed class SpriteMap : Component
{
    const string SameSprite = "图片名称不能相同";

    readonly List<Sprite> spriteList = new();
    readonly List<string> list = new();
    readonly Dictionary<string, int> firstPlace = new(StringComparer.Ordinal);

    public int Count() => spriteList.Count;

    public void Fill(SpriteGroup group)
    {
        foreach (var sprite in group.Sprites)
            AddSprite(sprite);
    }

    /// <summary>The sprite at the first index of the name; null when the name is absent.</summary>
    public Sprite? GetSprite(string name) => name is not null && firstPlace.TryGetValue(name, out var index) ? spriteList[index] : null;

    public void AddSprite(Sprite sprite)
    {
        if (spriteList.Contains(sprite))
            Log.Info(SameSprite + sprite.Name);
        firstPlace.TryAdd(sprite.Name, spriteList.Count);
        spriteList.Add(sprite);
        list.Add(sprite.Name);
    }

    public void ClearSprite()
    {
        spriteList.Clear();
        list.Clear();
        firstPlace.Clear();
    }

    public void Release() => Node.Destroy();
}

using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A loaded sprite group: its sprites with a parallel list of their names.</summary>
public sealed class SpriteMap : Component
{
    const string SameSprite = "图片名称不能相同";

    readonly List<Sprite> spriteList = new();
    readonly List<string> list = new();

    public int Count() => spriteList.Count;

    public void Fill(SpriteGroup group)
    {
        foreach (var sprite in group.Sprites)
            AddSprite(sprite);
    }

    /// <summary>The sprite at the first index of the name; null when the name is absent.</summary>
    public Sprite? GetSprite(string name)
    {
        var index = list.IndexOf(name);
        return index >= 0 && index < spriteList.Count ? spriteList[index] : null;
    }

    public void AddSprite(Sprite sprite)
    {
        if (spriteList.Contains(sprite))
            Log.Info(SameSprite + sprite.Name);
        spriteList.Add(sprite);
        list.Add(sprite.Name);
    }

    public void ClearSprite()
    {
        spriteList.Clear();
        list.Clear();
    }

    public void Release() => Node.Destroy();
}

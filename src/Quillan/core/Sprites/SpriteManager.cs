using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Every picture by group and name. A group is loaded on first use, kept as a child node bearing its name, and dropped by
/// <see cref="UnLoad"/>; "Common" is loaded when the manager is made.
/// </summary>
public sealed class SpriteManager : MonoSingleton<SpriteManager>
{
    public const string GroupFolder = "UI/Res/";
    const string MissingGroup = "资源不存在:";
    const string MapGroup = "Map";

    /// <summary>The hub's pictures, kept in their own group in place of the main scene's.</summary>
    public const string HubGroup = "Hub";

    static readonly string[] PreGroups = [HubGroup, nameof(SpriteType.Equipment), nameof(SpriteType.Prop)];
    static readonly string[] NewPlayerGroups = [nameof(SpriteType.Mud), nameof(SpriteType.Fight)];
    static readonly string[] FightGroups =
    [
        nameof(SpriteType.Base),
        nameof(SpriteType.Brick),
        nameof(SpriteType.Fight),
        nameof(SpriteType.Hole),
        nameof(SpriteType.King),
        nameof(SpriteType.Mud),
    ];

    readonly Dictionary<string, SpriteMap> sprites = new();

    public bool IsLoaded(string group) => sprites.ContainsKey(group);

    public override void Initialize() => LoadSprites(nameof(SpriteType.Common));

    public Sprite? GetSprite(string group, string name)
    {
        if (!sprites.ContainsKey(group))
            LoadSprites(group);
        return sprites.TryGetValue(group, out var map) ? map.GetSprite(name) : null;
    }

    public void LoadSprites(string group)
    {
        if (ResourcesManager.Instance.GetResource<SpriteGroup>(group, GroupFolder) is not { } loaded)
        {
            Debuger.Log(MissingGroup + group);
            return;
        }
        var map = new Node(group, Node).Add<SpriteMap>();
        map.Fill(loaded);
        sprites[group] = map;
    }

    public void UnLoad(string group)
    {
        if (sprites.Remove(group, out var map))
            map.Release();
    }

    public void LoadPreSprites() => LoadMissing(PreGroups);

    public void LoadNewPlayerSprites() => LoadMissing(NewPlayerGroups);

    /// <summary>Loads the dungeon's groups for a map of that style and drops the world map's.</summary>
    public void LoadFightSprites(int mapStyle)
    {
        LoadMissing([nameof(SpriteType.Fight), ((DungeonMapType)GetDungeonMapType(mapStyle)).ToString()]);
        UnLoad(MapGroup);
    }

    public void UnLoadFightSprites()
    {
        foreach (var group in FightGroups)
            UnLoad(group);
    }

    /// <summary>Styles 1 to 9 as they are; anything else is the base style.</summary>
    public static int GetDungeonMapType(int mapStyle) => mapStyle is >= 1 and <= 9 ? mapStyle : (int)DungeonMapType.Base;

    public void Clear()
    {
        foreach (var map in sprites.Values)
            map.Release();
        sprites.Clear();
    }

    public override void Release()
    {
        Clear();
        base.Release();
    }

    void LoadMissing(IEnumerable<string> groups)
    {
        foreach (var group in groups)
        {
            if (!sprites.ContainsKey(group))
                LoadSprites(group);
        }
    }
}

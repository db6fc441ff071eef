using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The one entry for packaged assets and the keeper of the spawn pools. Assets are cached by bare name, whatever the folder or
/// kind, and a name that was not found stays cached as nothing; each found name is listed in its unload class.
/// </summary>
public sealed class ResourcesManager : MonoSingleton<ResourcesManager>
{
    const string EmptyPath = "路径不能为空";
    const string MissingFile = "文件不存在";
    const string ConfigFolder = "Config/";

    /// <summary>The pool of item slots, whose instances are reset as slots when they come back.</summary>
    public const string PropItemPool = "PropItem";

    readonly Dictionary<string, object?> cache = new();
    readonly List<string> fightObject = new();
    readonly List<string> normalObject = new();
    readonly Dictionary<string, SpawnPool> dicSpawnPool = new();

    public IReadOnlyList<string> FightNames => fightObject;

    public IReadOnlyList<string> NormalNames => normalObject;

    public bool IsCached(string name) => cache.ContainsKey(name);

    public override void Initialize()
    {
        dicSpawnPool.Clear();
        ResourcesProperties.CreatePersistentPath();
    }

    public T? GetResource<T>(string name, string path, eResourcesType type = eResourcesType.Normal)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Info(EmptyPath);
            path = "";
        }
        if (!cache.TryGetValue(name, out var asset))
            cache[name] = asset = Assets.Load<T>(path + name);
        if (asset is not null)
        {
            var list = type == eResourcesType.Fight ? fightObject : normalObject;
            if (!list.Contains(name))
                list.Add(name);
        }
        return asset as T;
    }

    public AudioClip? GetBGM(string? name) =>
        string.IsNullOrEmpty(name) ? null : GetResource<AudioClip>(name, SoundManager.MusicFolder, eResourcesType.Normal);

    /// <summary>Reads a table file's text without caching it; a missing file gives the empty text.</summary>
    public string LoadText(string fileName)
    {
        if (Assets.Load<TextAsset>(ConfigFolder + fileName) is not { } text)
        {
            Log.Info(MissingFile);
            return "";
        }
        return text.Text;
    }

    public void UnloadResource(string name) => cache.Remove(name);

    public void UnloadFightResource()
    {
        foreach (var name in fightObject)
            UnloadResource(name);
    }

    public void UnloadNormalResource()
    {
        foreach (var name in normalObject)
            UnloadResource(name);
    }

    /// <summary>An active instance from the template's pool, made on first use with two instances.</summary>
    public Node GetGoSpawnPool(Node template, bool keepAcrossScenes, eResourcesType type) =>
        SpawnPoolOf(template, keepAcrossScenes, type).Get();

    /// <summary>The pool of the template's copies, made with its first free copies when there is none yet.</summary>
    public SpawnPool SpawnPoolOf(Node template, bool keepAcrossScenes, eResourcesType type)
    {
        if (!dicSpawnPool.TryGetValue(template.Name, out var pool))
        {
            var node = new Node(template.Name, Node);
            pool = node.Add<SpawnPool>();
            pool.Name = Node.Name;
            pool.DonotDestroyOnLoad = keepAcrossScenes;
            pool.Add(template, 1, type);
            dicSpawnPool[template.Name] = pool;
        }
        return pool;
    }

    public SpawnPool? FindPool(string name) => dicSpawnPool.GetValueOrDefault(name);

    /// <summary>Returns each instance to the named pool; item slots of the "PropItem" pool come back reset as well.</summary>
    public void SendBackSpGo(string poolName, IEnumerable<Node?> instances)
    {
        foreach (var instance in instances)
            SendBackSpSGo(poolName, instance);
    }

    public void SendBackSpSGo(string poolName, Node? instance)
    {
        if (!dicSpawnPool.TryGetValue(poolName, out var pool) || instance is null)
            return;
        pool.SendBack(instance);
        if (poolName == PropItemPool)
            ResetItemSlot(instance);
    }

    // A slot lent out from the item pool comes back plain: fully opaque, unlocked, unmarked and without its drag settings.
    static void ResetItemSlot(Node slot)
    {
        if (slot.Find<BagItem>() is { } item)
        {
            item.Init();
            item.offset.GetOrAdd<Group>().Alpha = 1f;
            item.baglock?.Active = false;
            item.UnUse = false;
            item.Select = false;
            item.Choose = false;
        }
        if (slot.Find<UIDragItem>() is { } drag)
        {
            drag.pointClick = null;
            drag.ItemType = DragItemType.None;
            drag.needLongPress = false;
        }
    }

    /// <summary>Destroys every dungeon pool with its instances; the other pools stay.</summary>
    public void ReleaseFightSpawn()
    {
        var names = new List<string>();
        foreach (var (name, pool) in dicSpawnPool)
        {
            if (pool.type != eResourcesType.Fight)
                continue;
            pool.Release();
            names.Add(name);
        }
        foreach (var name in names)
        {
            dicSpawnPool[name].Node.Destroy();
            dicSpawnPool.Remove(name);
        }
    }

    public override void Release()
    {
        base.Release();
        cache.Clear();
        foreach (var pool in dicSpawnPool.Values)
            pool.Release();
        dicSpawnPool.Clear();
    }
}

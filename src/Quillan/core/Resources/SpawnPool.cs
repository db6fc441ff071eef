using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Ready copies of one template, handed out and taken back instead of being made and destroyed each time. Every instance is
/// either handed out or free; free ones are inactive children of the pool's node.
/// </summary>
public sealed class SpawnPool : Component
{
    /// <summary>The most instances a pool grows to by itself.</summary>
    public const int Capacity = 50;

    const string Full = "缓存数量满50";

    readonly Dictionary<string, Node> pools = new();
    readonly List<string> listUsedGo = new();
    readonly List<string> listUnUsedGo = new();
    readonly HashSet<Node> overflow = new();
    Node? templateGo;
    bool donotDestroyOnLoad;
    int made;

    /// <summary>A label; the resources manager gives it its own node's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Setting it on while <see cref="group"/> is set keeps that outside parent across scene changes.</summary>
    public bool DonotDestroyOnLoad
    {
        get => donotDestroyOnLoad;
        set
        {
            donotDestroyOnLoad = value;
            if (value && group.IsAlive())
                group.KeepAcrossScenes();
        }
    }

    /// <summary>An outside parent that <see cref="DonotDestroyOnLoad"/> keeps across scene changes.</summary>
    public Node? group { get; set; }

    public eResourcesType type { get; set; }

    public IReadOnlyDictionary<string, Node> Instances => pools;

    public IReadOnlyList<string> FreeNames => listUnUsedGo;

    public void Add(Node? template, int count, eResourcesType resourcesType)
    {
        if (template is null)
            return;
        templateGo = template;
        Add(count);
        type = resourcesType;
    }

    /// <summary>
    /// Makes <paramref name="count"/> + 1 free instances and returns the last; nothing once the pool holds
    /// <see cref="Capacity"/> live ones. Instances destroyed elsewhere (with a parent they were lent to) no longer count,
    /// and new ones are numbered past every name used before.
    /// </summary>
    public Node? Add(int count)
    {
        if (templateGo is null)
            return null;
        ForgetDestroyed();
        if (pools.Count >= Capacity)
        {
            Log.Error(Full);
            return null;
        }
        Node? last = null;
        for (var i = 0; i <= count; i++)
            last = MakeInstance(templateGo.Name + (++made).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return last;
    }

    /// <summary>
    /// Makes free instances until at least <paramref name="free"/> wait, within <see cref="Capacity"/>, so that a burst of use
    /// that follows hands out ready copies instead of making them as it goes.
    /// </summary>
    public void Reserve(int free)
    {
        while (FreeCount() < free && pools.Count < Capacity && Add(0) is not null) { }
        // Room on the handed-out list for every copy, so that handing them all out grows no list.
        listUsedGo.EnsureCapacity(pools.Count);
    }

    int FreeCount()
    {
        var count = 0;
        foreach (var name in listUnUsedGo)
            if (pools.TryGetValue(name, out var instance) && instance.IsAlive())
                count++;
        return count;
    }

    /// <summary>True for an instance this pool handed out or holds free, the copies past its limit included.</summary>
    public bool Owns(Node instance) =>
        overflow.Contains(instance) || (pools.TryGetValue(instance.Name, out var pooled) && pooled == instance);

    void ForgetDestroyed()
    {
        foreach (var name in pools.Where(p => !p.Value.IsAlive()).Select(p => p.Key).ToList())
        {
            pools.Remove(name);
            listUsedGo.Remove(name);
            listUnUsedGo.Remove(name);
        }
    }

    /// <summary>
    /// Hands out the first free instance, growing the pool when none is free. A full pool still hands out a working copy of the
    /// template, not counted among its instances and destroyed when sent back, because every caller places what it gets
    /// without checking.
    /// </summary>
    public Node Get()
    {
        if (FirstFree() is null)
            Add(1);
        if (FirstFree() is not { } name)
            return Overflow();
        listUnUsedGo.Remove(name);
        listUsedGo.Add(name);
        var instance = pools[name];
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes a handed-out instance back, with its click callback cleared; a copy handed out past the limit goes for good.</summary>
    public void SendBack(Node? instance)
    {
        if (instance is null)
            return;
        if (overflow.Remove(instance))
        {
            instance.Destroy();
            return;
        }
        if (!pools.TryGetValue(instance.Name, out var pooled) || pooled != instance || !listUsedGo.Contains(instance.Name))
            return;
        if (instance.Find<EventTriggerListener>() is { } listener)
            listener.onClick = null;
        listUsedGo.Remove(instance.Name);
        listUnUsedGo.Add(instance.Name);
        instance.SetParent(Node);
        instance.Active = false;
    }

    public void SendBack(IEnumerable<Node?> instances)
    {
        foreach (var instance in instances)
            SendBack(instance);
    }

    /// <summary>Destroys the named instance after the delay; its name stays on the records, which skip an instance that is gone.</summary>
    public void ReleaseGo(string name, float delay)
    {
        if (pools.TryGetValue(name, out var instance) && instance.IsAlive())
            instance.Destroy(delay);
    }

    public void Release()
    {
        foreach (var instance in pools.Values)
        {
            if (instance.IsAlive())
                instance.Destroy();
        }
        foreach (var instance in overflow)
        {
            if (instance.IsAlive())
                instance.Destroy();
        }
        overflow.Clear();
        pools.Clear();
        listUsedGo.Clear();
        listUnUsedGo.Clear();
        templateGo = null;
        made = 0;
    }

    Node MakeInstance(string name)
    {
        var instance = templateGo!.Clone(Node);
        instance.Name = name;
        if (pools.TryGetValue(name, out var old) && old.IsAlive())
            old.Destroy();
        pools[name] = instance;
        instance.Active = false;
        if (!listUnUsedGo.Contains(name))
            listUnUsedGo.Add(name);
        return instance;
    }

    string? FirstFree()
    {
        while (listUnUsedGo.Count > 0)
        {
            var name = listUnUsedGo[0];
            if (pools.TryGetValue(name, out var instance) && instance.IsAlive())
                return name;
            // The name stays counted, so the next instances are numbered past it and never replace a live one of the same name.
            listUnUsedGo.RemoveAt(0);
        }
        return null;
    }

    Node Overflow()
    {
        var extra = templateGo!.Clone(Node);
        extra.Active = true;
        overflow.Add(extra);
        return extra;
    }
}

using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A registry of spawn pools by name, each on a node of that name under the manager.</summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    readonly Dictionary<string, SpawnPool> cachePool = new();

    public SpawnPool CreatePool(string name) => new Node(name, Node).Add<SpawnPool>();

    /// <summary>The pool stored under the name, made and stored first when there is none.</summary>
    public SpawnPool GetPool(string name)
    {
        if (!cachePool.TryGetValue(name, out var pool))
            cachePool[name] = pool = CreatePool(name);
        return pool;
    }

    public void Release(string name)
    {
        if (cachePool.TryGetValue(name, out var pool))
            pool.Release();
    }

    /// <summary>Releases every pool and removes its component, then forgets the manager.</summary>
    public override void Release()
    {
        foreach (var pool in cachePool.Values)
        {
            pool.Release();
            pool.Destroy();
        }
        cachePool.Clear();
        base.Release();
    }
}

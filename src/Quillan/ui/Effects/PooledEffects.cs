using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Hit numbers and one-shot hit effects, handed out from the spawn pools of their templates: a long fight makes its copies
/// once and plays them again, each going back to its pool when it has played through.
/// </summary>
public static class PooledEffects
{
    /// <summary>A floating number of a widget template, standing at a world position; null when the template is missing.</summary>
    public static Node? Number(string template, Vector2 worldPosition)
    {
        if (Spawn(template, WindowManager.WidgetFolder) is not ({ } node, { } pool, _))
            return null;
        node.SetParent(null);
        node.Scale = UIHurtText.WorldScale;
        node.WorldPosition = worldPosition;
        node.Find<UIHurtText>()?.pool = pool;
        return node;
    }

    /// <summary>
    /// A one-shot effect of a template in <paramref name="folder"/>, under <paramref name="parent"/> (at the top without one),
    /// at <paramref name="offset"/> or else where the template stands, turned about the upright axis when
    /// <paramref name="mirrored"/>; null when the template is missing.
    /// </summary>
    public static UIArtEffect? Effect(string template, string folder, Node? parent, Vector2? offset = null, bool mirrored = false)
    {
        if (Spawn(template, folder) is not ({ } node, { } pool, { } source))
            return null;
        node.SetParent(parent);
        node.Position = offset ?? source.Position;
        node.Scale = mirrored ? new Vector2(-source.Scale.X, source.Scale.Y) : source.Scale;
        var art = node.GetOrAdd<UIArtEffect>();
        art.pool = pool;
        return art;
    }

    /// <summary>
    /// Readies <paramref name="copies"/> free copies of a hit number's widget template before a fight needs them, each woken and
    /// written once with the widest number, so that a hit hands out a copy that makes nothing as it shows its value.
    /// </summary>
    public static void ReserveNumbers(string template, int copies) =>
        Reserve(template, WindowManager.WidgetFolder, copies, copy => copy.Find<UIHurtText>()?.Ready());

    /// <summary>
    /// Readies <paramref name="copies"/> free copies of a one-shot effect in <paramref name="folder"/>, each woken once with its
    /// effect's part, so that a hit hands out a ready copy instead of making or completing one mid-fight.
    /// </summary>
    public static void ReserveEffects(string template, string folder, int copies) =>
        Reserve(template, folder, copies, copy => copy.GetOrAdd<UIArtEffect>());

    /// <summary>
    /// Readies <paramref name="copies"/> free copies of a template in <paramref name="folder"/>, each woken once and handed to
    /// <paramref name="ready"/>; nothing when the template is missing. The free copies are woken together and put to sleep
    /// again, as a burst of hits would wake them: their parts find what they draw, and the host's lists make room for all of
    /// them, before the first hit rather than during it.
    /// </summary>
    public static void Reserve(string template, string folder, int copies, System.Action<Node> ready)
    {
        var resources = ResourcesManager.Instance;
        if (resources.GetResource<Node>(template, folder, eResourcesType.Fight) is not { } source)
            return;
        var pool = resources.SpawnPoolOf(source, false, eResourcesType.Fight);
        pool.Reserve(copies);
        SetFreeAwake(pool, true, ready);
        SetFreeAwake(pool, false, null);
    }

    static void SetFreeAwake(SpawnPool pool, bool awake, System.Action<Node>? ready)
    {
        foreach (var name in pool.FreeNames)
        {
            if (!pool.Instances.TryGetValue(name, out var copy) || !copy.IsAlive())
                continue;
            copy.Active = awake;
            ready?.Invoke(copy);
        }
    }

    /// <summary>Sends a played-through copy back to the pool that handed it out, or destroys one that no pool owns.</summary>
    public static void Finish(Node node, SpawnPool? pool)
    {
        if (pool is not null && pool.Owns(node))
            pool.SendBack(node);
        else
            node.Destroy();
    }

    static (Node Node, SpawnPool Pool, Node Template)? Spawn(string name, string folder)
    {
        var resources = ResourcesManager.Instance;
        if (resources.GetResource<Node>(name, folder, eResourcesType.Fight) is not { } template)
            return null;
        var node = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        return (node, resources.FindPool(template.Name)!, template);
    }
}

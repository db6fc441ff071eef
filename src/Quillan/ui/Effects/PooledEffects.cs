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
    /// Readies <paramref name="copies"/> free copies of a template in <paramref name="folder"/> before a fight needs them, so
    /// that its hits hand out ready copies instead of making them mid-fight; nothing when the template is missing.
    /// </summary>
    public static void Reserve(string template, string folder, int copies)
    {
        var resources = ResourcesManager.Instance;
        if (resources.GetResource<Node>(template, folder, eResourcesType.Fight) is { } source)
            resources.SpawnPoolOf(source, false, eResourcesType.Fight).Reserve(copies);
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

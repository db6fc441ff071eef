using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The views of the floor's monsters: a node with the monster's shadow, which its model joins while the monster stands in
/// the window around the hero. A view that leaves the window waits here, switched off, for the next monster to step in; and
/// once the floor's first window is shown, a free view and a free copy of its model are readied for every monster still
/// out of sight, so that one coming into the window as the hero walks on or steps onto a fought cell makes nothing.
/// </summary>
public static class MonsterViews
{
    const string KeeperName = nameof(MonsterViews);
    const string ViewName = "Monster";
    const string ModelFolder = "Art/Monster/";

    /// <summary>The most free views of one shadow kept ready, as a spawn pool holds at most so many copies.</summary>
    const int MostFree = SpawnPool.Capacity;

    sealed class Free
    {
        public Node? Keeper;

        // The free views of each shadow, the last one returned handed out first.
        public readonly Dictionary<string, List<Node>> Views = new(System.StringComparer.Ordinal);
    }

    static readonly HostLocal<Free> free = new(() => new Free());

    /// <summary>A free view with that shadow, placed under <paramref name="parent"/> (at the top without one); a new one when none waits.</summary>
    public static Node Take(string shadow, Node? parent)
    {
        var views = FreeOf(shadow);
        while (views.Count > 0)
        {
            var view = views[^1];
            views.RemoveAt(views.Count - 1);
            if (!view.IsAlive())
                continue;
            view.SetParent(parent);
            view.Active = true;
            return view;
        }
        var made = new Node(ViewName);
        made.SetParent(parent);
        return made;
    }

    /// <summary>
    /// Takes a view back for the next monster: its moves stop, and what the fights hung on it goes as it went with the whole
    /// view before; the shadow stays. The model must have gone back to its own pool first.
    /// </summary>
    public static void Return(Node view, string shadow)
    {
        view.KillTweens();
        var children = view.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Name != shadow)
                children[i].Destroy();
        }
        view.Active = false;
        view.SetParent(Keeper());
        FreeOf(shadow).Add(view);
    }

    /// <summary>
    /// Readies a free view, shadow and all, and a free copy of the model, each woken once and posed, for every monster of the
    /// floor that has no view yet.
    /// </summary>
    public static void Ready(IReadOnlyList<Monster> monsters)
    {
        var unseen = new Dictionary<string, int>(System.StringComparer.Ordinal);
        var models = new Dictionary<string, int>(System.StringComparer.Ordinal);
        foreach (var monster in monsters)
        {
            if (monster.EntityObj is not null)
                continue;
            var shadow = Monster.ShadowOf(monster.mMonsterConfig);
            unseen[shadow] = unseen.GetValueOrDefault(shadow) + 1;
            var model = monster.mMonsterConfig.ResName;
            models[model] = models.GetValueOrDefault(model) + 1;
        }
        foreach (var (shadow, count) in unseen)
            ReadyViews(shadow, count);
        foreach (var (model, count) in models)
            PooledEffects.Reserve(model, ModelFolder, count, copy => copy.FindInChildren<Rig>(includeInactive: true)?.Ready());
    }

    static void ReadyViews(string shadow, int count)
    {
        var views = FreeOf(shadow);
        views.RemoveAll(view => !view.IsAlive());
        var wanted = System.Math.Min(count, MostFree);
        if (views.Count >= wanted)
            return;
        var template = ResourcesManager.Instance.GetResource<Node>(shadow, ModelFolder, eResourcesType.Fight);
        while (views.Count < wanted)
        {
            var view = new Node(ViewName, Keeper());
            template?.Clone(view);
            view.Active = false;
            views.Add(view);
        }
    }

    static List<Node> FreeOf(string shadow)
    {
        var views = free.Value.Views;
        // With room for as many as are ever kept, so that a view coming back never grows the list.
        if (!views.TryGetValue(shadow, out var list))
            views[shadow] = list = new List<Node>(MostFree);
        return list;
    }

    // Free views wait under the resources' node, which outlives the scenes, as the spawn pools do.
    static Node Keeper()
    {
        var state = free.Value;
        if (!state.Keeper.IsAlive())
            state.Keeper = new Node(KeeperName, ResourcesManager.Instance.Node);
        return state.Keeper!;
    }
}

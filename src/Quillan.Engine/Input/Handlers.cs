namespace Quillan.Engine;

/// <summary>Finds the node that takes an event of a kind, and delivers it to every live component there that takes it.</summary>
static class Handlers
{
    /// <summary>The first node from <paramref name="start"/> upwards with an enabled component of kind <typeparamref name="T"/>.</summary>
    public static Node? Find<T>(Node? start)
        where T : class
    {
        for (var node = start; node != null; node = node.Parent)
        {
            if (Has<T>(node))
                return node;
        }
        return null;
    }

    public static bool Has<T>(Node node)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
                return true;
        }
        return false;
    }

    /// <summary>Calls <paramref name="call"/> on each live component of kind <typeparamref name="T"/> on the node; a fault is logged and the rest still run.</summary>
    public static void Send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> call)
        where T : class
    {
        if (!node.IsAlive() || !node!.ActiveInHierarchy)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !IsLive(components[i]))
                continue;
            try
            {
                call(handler, e);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    static bool IsLive(Component component) => component.IsActiveAndEnabled && component.IsAlive();
}

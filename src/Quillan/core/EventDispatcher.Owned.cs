using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public static partial class EventDispatcher
{
    static readonly HostLocal<HashSet<Component>> watchedOwners = new(() => new HashSet<Component>(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// Registers for a text event on behalf of a screen or widget: every registration of the owner ends when it is destroyed,
    /// so a destroyed window is never called again.
    /// </summary>
    public static void AddObserver(Component owner, string eventName, EventCallback callback, object? target = null)
    {
        if (watchedOwners.Value.Add(owner))
            owner.Destroyed += _ => EndOwner(owner);
        AddObserver<string>(owner, eventName, callback, target);
    }

    /// <summary>The same for a node: its registrations end when the node is destroyed.</summary>
    public static void AddObserver(Node owner, string eventName, EventCallback callback, object? target = null)
    {
        owner.GetOrAdd<EventLifetime>();
        AddObserver<string>(owner, eventName, callback, target);
    }

    static void EndOwner(Component owner)
    {
        watchedOwners.Value.Remove(owner);
        RemoveObserver<string>(owner);
    }
}

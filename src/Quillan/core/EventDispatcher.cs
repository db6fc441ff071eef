using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The game's event bus: one dispatcher per event-key type, found by the type's short name. Posting is synchronous.
/// Registrations live with the host, so a restart starts with none.
/// </summary>
public static partial class EventDispatcher
{
    static readonly HostLocal<Dictionary<string, IDispatcher>> dispatchers = new(() => []);

    public static void AddObserver<T>(object observer, T eventName, EventCallback callback, object? target = null)
        where T : notnull
    {
        var key = TypeName<T>.Value;
        if (!dispatchers.Value.TryGetValue(key, out var dispatcher))
            dispatchers.Value[key] = dispatcher = new EventDispatcher<T>();
        ((EventDispatcher<T>)dispatcher).AddObserver(observer, eventName, callback, target);
    }

    public static void PostEvent<T>(T eventName, object? sender, object[]? userInfo = null)
        where T : notnull => Find<T>()?.PostEvent(eventName, sender, userInfo);

    public static bool RemoveObserver<T>(object observer, T eventName, object? target = null)
        where T : notnull => Find<T>()?.RemoveObserver(observer, eventName, target) ?? false;

    public static void RemoveObserver<T>(T eventName)
        where T : notnull => Find<T>()?.RemoveObserver(eventName);

    public static void RemoveObserver<T>(object observer)
        where T : notnull => Find<T>()?.RemoveObserver(observer);

    public static void RemoveObserverByTarget<T>(object target)
        where T : notnull => Find<T>()?.RemoveObserverByTarget(target);

    public static bool HasObserver<T>(object observer, T eventName, object? target = null)
        where T : notnull => Find<T>()?.HasObserver(observer, eventName, target) ?? false;

    /// <summary>A copy of the event's registrations, removed ones included; true when it holds at least one.</summary>
    public static bool TryGetDispatcherEvents<T>(T eventName, out List<IObserverInfo>? observers)
        where T : notnull
    {
        observers = Find<T>()?.GetObservers(eventName);
        return observers is { Count: > 0 };
    }

    public static T[]? GetEventNames<T>()
        where T : notnull => Find<T>()?.GetEvents();

    public static void ClearObsolete<T>()
        where T : notnull => Find<T>()?.ClearObsolete();

    public static int GetDispatcherCount() => dispatchers.Value.Count;

    /// <summary>Empties every dispatcher; the dispatchers themselves stay.</summary>
    public static void Clear()
    {
        foreach (var dispatcher in dispatchers.Value.Values)
            dispatcher.Clear();
    }

    static EventDispatcher<T>? Find<T>()
        where T : notnull => dispatchers.Value.GetValueOrDefault(TypeName<T>.Value) as EventDispatcher<T>;
}

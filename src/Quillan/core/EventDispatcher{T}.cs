using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The registrations of one event-key type: per event name, an ordered list of callbacks.</summary>
public sealed partial class EventDispatcher<T> : IDispatcher
    where T : notnull
{
    const int InitialEvents = 1024;

    // Lists this long or longer are swept of removed registrations on a new one when most of them are removed.
    const int SweptLength = 8;

    readonly Dictionary<T, List<ObserverInfo>> observersList = new(InitialEvents);
    int posting;

    /// <summary>Registers a callback; an existing live registration of the same observer, event and target gets the new callback in its place.</summary>
    public void AddObserver(object observer, T eventName, EventCallback callback, object? target = null)
    {
        if (!observersList.TryGetValue(eventName, out var list))
            observersList[eventName] = list = [];
        var info = new ObserverInfo(eventName, callback, observer, target);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].hasRemoved && list[i].IsObserverConsistent(info))
            {
                list[i] = info;
                return;
            }
        }
        SweepIfMostlyRemoved(list);
        list.Add(info);
    }

    // An event seldom posted would gather the removed registrations of every window built and closed since; outside a
    // post, which walks the list by index, they go once they outnumber the live ones.
    void SweepIfMostlyRemoved(List<ObserverInfo> list)
    {
        if (posting > 0 || list.Count < SweptLength)
            return;
        var removed = 0;
        foreach (var entry in list)
            if (entry.hasRemoved)
                removed++;
        if (removed * 2 > list.Count)
            list.RemoveAll(entry => entry.hasRemoved);
    }

    public bool HasObserver(object observer, T eventName, object? target = null)
    {
        if (!observersList.TryGetValue(eventName, out var list))
            return false;
        var probe = new ObserverInfo(eventName, NoCallback, observer, target);
        return list.Exists(entry => !entry.hasRemoved && entry.IsObserverConsistent(probe));
    }

    /// <summary>
    /// Calls every live registration of the event that existed when the post began, in order; one with a target only for
    /// posts from that very sender. A callback that throws is logged as a fault and unregistered; the others still run.
    /// </summary>
    public void PostEvent(T eventName, object? sender, object[]? userInfo = null)
    {
        if (!observersList.TryGetValue(eventName, out var list))
            return;
        var count = list.Count;
        posting++;
        try
        {
            for (var i = 0; i < count && i < list.Count; i++)
            {
                var entry = list[i];
                if (entry.hasRemoved || (entry.target != null && !ReferenceEquals(entry.target, sender)))
                    continue;
                if (IsDestroyed(entry.observer))
                {
                    list[i] = entry.Removed();
                    continue;
                }
                if (Call(entry, userInfo) && i < list.Count && list[i] == entry)
                    list[i] = entry.Removed();
            }
        }
        finally
        {
            posting--;
        }
        list.RemoveAll(entry => entry.hasRemoved);
    }

    /// <summary>Marks the matching registrations removed; false only when the event has no list.</summary>
    public bool RemoveObserver(object observer, T eventName, object? target = null)
    {
        if (!observersList.TryGetValue(eventName, out var list))
            return false;
        // A loop rather than a predicate: a window lets go of its events at every close, and a captured probe is garbage.
        var probe = new ObserverInfo(eventName, NoCallback, observer, target);
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].hasRemoved && list[i].IsObserverConsistent(probe))
                list[i] = list[i].Removed();
        }
        return true;
    }

    /// <summary>Drops the event's whole list.</summary>
    public bool RemoveObserver(T eventName)
    {
        observersList.Remove(eventName);
        return false;
    }

    public void RemoveObserver(object observer)
    {
        foreach (var list in observersList.Values)
            MarkRemoved(list, entry => ReferenceEquals(entry.observer, observer));
    }

    public void RemoveObserverByTarget(object target)
    {
        foreach (var list in observersList.Values)
            MarkRemoved(list, entry => ReferenceEquals(entry.target, target));
    }

    public void ClearObsolete()
    {
        foreach (var list in observersList.Values)
            list.RemoveAll(entry => entry.hasRemoved);
    }

    public void ClearObsolete(T eventName)
    {
        if (observersList.TryGetValue(eventName, out var list))
            list.RemoveAll(entry => entry.hasRemoved);
    }

    public void Clear() => observersList.Clear();

    public T[] GetEvents() => [.. observersList.Keys];

    /// <summary>A copy of the event's registrations, removed ones included; null when the event has no list.</summary>
    public List<IObserverInfo>? GetObservers(T eventName) =>
        observersList.TryGetValue(eventName, out var list) ? list.ConvertAll(entry => (IObserverInfo)entry) : null;

    internal List<ObserverInfo>? Registrations(T eventName) => observersList.GetValueOrDefault(eventName);

    static bool Call(ObserverInfo entry, object[]? userInfo)
    {
        try
        {
            return entry.callback(userInfo);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return true;
        }
    }

    // A widget destroyed before it ever woke hears no end of its own; its registrations end at the next post instead.
    static bool IsDestroyed(object observer) =>
        observer switch
        {
            Component component => !component.IsAlive(),
            Node node => !node.IsAlive(),
            _ => false,
        };

    static void MarkRemoved(List<ObserverInfo> list, Predicate<ObserverInfo> match)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].hasRemoved && match(list[i]))
                list[i] = list[i].Removed();
        }
    }

    static bool NoCallback(object[]? userInfo) => false;
}

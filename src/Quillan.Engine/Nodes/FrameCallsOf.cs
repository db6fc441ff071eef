using System.Collections.Concurrent;
using System.Reflection;

namespace Quillan.Engine;

/// <summary>Finds, once per component type, which frame callbacks it overrides.</summary>
static class FrameCallsOf
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    // Derived from the types alone, so one cache serves every host.
    static readonly ConcurrentDictionary<Type, FrameCalls> cache = new();

    public static FrameCalls For(Type type) => cache.GetOrAdd(type, static t => Find(t));

    static FrameCalls Find(Type type) =>
        (Overrides(type, "Update") ? FrameCalls.Update : FrameCalls.None)
        | (Overrides(type, "Animate") ? FrameCalls.Animate : FrameCalls.None)
        | (Overrides(type, "LateUpdate") ? FrameCalls.LateUpdate : FrameCalls.None);

    /// <summary>True unless the type is sure to inherit the empty method; a hiding method of the same name counts as an override.</summary>
    static bool Overrides(Type type, string name)
    {
        try
        {
            return type.GetMethod(name, Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        }
        catch (AmbiguousMatchException)
        {
            return true;
        }
    }
}

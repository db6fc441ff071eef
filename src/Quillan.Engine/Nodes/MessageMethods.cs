using System.Collections.Concurrent;
using System.Reflection;

namespace Quillan.Engine;

/// <summary>Finds, once per component type and name, the method that <see cref="Node.SendMessage"/> calls.</summary>
static class MessageMethods
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Derived from the types alone, so one cache serves every host.
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    public static MethodInfo? Find(Type type, string name) => cache.GetOrAdd((type, name), static key => Lookup(key.Item1, key.Item2));

    static MethodInfo? Lookup(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
                if (method.Name == name && method.GetParameters().Length <= 1 && !method.IsGenericMethodDefinition)
                    return method;
        }
        return null;
    }
}

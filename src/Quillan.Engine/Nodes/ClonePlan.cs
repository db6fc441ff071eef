using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillan.Engine;

/// <summary>The members of one component type that a clone copies: public, settable, not callbacks, from the base class down.</summary>
sealed class ClonePlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    // Derived from the types alone, so one cache serves every host.
    static readonly ConcurrentDictionary<Type, ClonePlan> plans = new();

    readonly List<MemberInfo> members = [];

    ClonePlan(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            chain.Insert(0, t);
        foreach (var t in chain)
            members.AddRange(t.GetMembers(Declared).Where(IsCopied).OrderBy(m => m.MetadataToken));
    }

    public static ClonePlan For(Type type) => plans.GetOrAdd(type, static t => new ClonePlan(t));

    public void Copy(Component source, Component copy, CloneMap map)
    {
        foreach (var member in members)
        {
            try
            {
                if (member is PropertyInfo property)
                    property.SetValue(copy, CopyValue(property.GetValue(source), map));
                else if (member is FieldInfo field)
                    field.SetValue(copy, CopyValue(field.GetValue(source), map));
            }
            catch (TargetInvocationException e)
            {
                Log.Exception(e.InnerException ?? e, $"Cloning {member.DeclaringType?.Name}.{member.Name}");
            }
        }
    }

    /// <summary>Arrays and lists are copied, so the copy does not share them; their nodes and components are remapped.</summary>
    static object? CopyValue(object? value, CloneMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case Node or Component:
                return map.Remap(value);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                    if (arrayCopy.GetValue(i) is Node or Component)
                        arrayCopy.SetValue(map.Remap(arrayCopy.GetValue(i)), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    listCopy.Add(map.Remap(item));
                return listCopy;
            default:
                return value;
        }
    }

    static bool IsCopied(MemberInfo member) =>
        member.GetCustomAttribute<NotClonedAttribute>() is null
        && member switch
        {
            PropertyInfo p => p.CanRead
                && p.SetMethod is { IsPublic: true }
                && p.GetMethod is { IsPublic: true }
                && p.GetIndexParameters().Length == 0
                && !IsCallback(p.PropertyType),
            FieldInfo f => !f.IsInitOnly && !f.IsLiteral && !IsCallback(f.FieldType),
            _ => false,
        };

    static bool IsCallback(Type type) => typeof(Delegate).IsAssignableFrom(type);
}

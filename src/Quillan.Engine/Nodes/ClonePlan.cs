using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillan.Engine;

/// <summary>The members of one component type that a clone copies: public, settable, not callbacks, from the base class down.</summary>
sealed class ClonePlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
    const BindingFlags Held = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Derived from the types alone, so one cache serves every host.
    static readonly ConcurrentDictionary<Type, ClonePlan> plans = new();

    readonly List<MemberInfo> members = [];

    ClonePlan(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            chain.Insert(0, t);
        foreach (var t in chain)
            members.AddRange(t.GetMembers(Declared).Where(IsCopied).OrderBy(m => m.MetadataToken).Select(Stored));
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
            // Made with the list's plain constructor and filled by index: neither needs code made for the one list type, as
            // a constructor called with arguments or an enumerator of its kind would.
            case IList list
                when value.GetType() is { IsGenericType: true } listType && listType.GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(listType)!;
                for (var i = 0; i < list.Count; i++)
                    listCopy.Add(map.Remap(list[i]));
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>
    /// An auto-property is copied through the field that holds it: the same value its accessors read and write, without
    /// calling them through reflection, which makes an invoker for each accessor at its first uses.
    /// </summary>
    static MemberInfo Stored(MemberInfo member) =>
        member is PropertyInfo { GetMethod: { } get, SetMethod: { } set } property
        && IsPlain(get)
        && IsPlain(set)
        && property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", Held) is { IsInitOnly: false } field
            ? field
            : member;

    // Made by the compiler and closed to overrides, so that the field holds all there is to the value.
    static bool IsPlain(MethodInfo accessor) =>
        accessor.IsDefined(typeof(CompilerGeneratedAttribute), false) && (!accessor.IsVirtual || accessor.IsFinal);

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

using System.Reflection;

namespace Quillan.Engine;

/// <summary>A public settable property or field of a component, which an attribute of the same name (any case) sets.</summary>
sealed class TemplateMember
{
    readonly PropertyInfo? property;
    readonly FieldInfo? field;

    TemplateMember(PropertyInfo property)
    {
        this.property = property;
        Type = property.PropertyType;
    }

    TemplateMember(FieldInfo field)
    {
        this.field = field;
        Type = field.FieldType;
    }

    public Type Type { get; }

    public void Set(object target, object? value)
    {
        if (property is not null)
            property.SetValue(target, value);
        else
            field!.SetValue(target, value);
    }

    /// <summary>The members of a type by lower-case name; a derived class's member hides its base's.</summary>
    public static Dictionary<string, TemplateMember> Of(Type type)
    {
        var members = new Dictionary<string, TemplateMember>(StringComparer.OrdinalIgnoreCase);
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var p in t.GetProperties(flags))
                if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
                    members.TryAdd(p.Name, new TemplateMember(p));
            foreach (var f in t.GetFields(flags))
                if (!f.IsInitOnly && !f.IsLiteral)
                    members.TryAdd(f.Name, new TemplateMember(f));
        }
        return members;
    }
}

/*
 * Sets the members that refer to other nodes or their components, after the tree is complete.
 * SetMember fills the list while building, and Build calls ResolveReferences once at the end. Each
 * path starts from the node that the attribute was applied to.
 */
using System.Collections;

namespace Quillan.Engine;

sealed partial class TemplateBuilder
{
    readonly List<Reference> references = [];

    /// <summary>A member that names a node or a component by a path from its element, set once the tree stands.</summary>
    readonly record struct Reference(Node Node, Component Target, TemplateMember Member, TemplateAttribute Attribute);

    void ResolveReferences()
    {
        // Runs in the order recorded, so a usage's reference replaces the one from the widget's
        // own file.
        foreach (var reference in references)
        {
            var type = reference.Member.Type;
            var element = TemplateValues.ElementType(type);
            var value = element is null ? Resolve(reference, reference.Attribute.Value, type) : ResolveList(reference, type, element);
            Assign(reference.Member, reference.Target, value, reference.Attribute);
        }
        references.Clear();
    }

    object ResolveList(Reference reference, Type type, Type element)
    {
        // White space separates the paths here, whereas a single reference takes its whole text as
        // one path.
        var paths = reference.Attribute.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Typed by the element, so it can be assigned directly to an array member.
        var items = Array.CreateInstance(element, paths.Length);
        for (var i = 0; i < paths.Length; i++)
            items.SetValue(Resolve(reference, paths[i], element), i);
        if (type.IsArray)
            return items;
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    object? Resolve(Reference reference, string path, Type type)
    {
        // An empty value sets the member to null instead of searching.
        if (path.Length == 0)
            return null;
        var node = reference.Node.Find(path) ?? throw reference.Attribute.Error($"missing path \"{path}\" from \"{reference.Node.Name}\"");
        if (type == typeof(Node))
            return node;
        // The first added component that fits wins; a base type or interface matches too.
        foreach (var component in components.GetValueOrDefault(node) ?? [])
            if (type.IsInstanceOfType(component))
                return component;
        throw reference.Attribute.Error($"missing path \"{path}\": node \"{node.Name}\" has no {type.Name}");
    }
}

/*
 * Collects the attributes of an element and applies them to its node. Attributes makes one ordered
 * list from the styles and the element itself, Apply sets everything that can be set at once, and
 * Finish runs after the children are built. Members that point at other nodes are only recorded
 * here, in references, and are set at the end of the build. Wrong values become content errors
 * that carry the file and line of the attribute.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Quillan.Engine;

sealed partial class TemplateBuilder
{
    /// <summary>The element's styles expanded, then its own attributes, with parameters and copy numbers put in.</summary>
    List<TemplateAttribute> Attributes(XElement element, TemplateScope scope, IReadOnlyDictionary<string, string>? skip)
    {
        // Order decides who wins: styled attributes come first and the element's own after them,
        // so where both set the same thing the later one overwrites the earlier.
        var result = new List<TemplateAttribute>();
        if (element.Attribute(TemplateAttributes.Style) is { } style)
        {
            var styled = new List<XAttribute>();
            // The list of style names is substituted, so a parameter can choose the style. The
            // values inside the theme are taken as written, and their errors point at the theme's
            // file.
            var names = scope.Substitute(style.Value, TemplateDocument.Line(style));
            library.Theme.Expand(names, styled, cause => Error(scope, style, cause));
            foreach (var attribute in styled)
                result.Add(TemplateAttribute.From(attribute, library.Theme.File, attribute.Value));
        }
        foreach (var attribute in element.Attributes())
        {
            var name = attribute.Name.LocalName;
            // "with" counts as structural but must stay in the list, because Apply reads it. The
            // names in skip are widget parameters, already used up as arguments, so they must not
            // be set again as members.
            if (TemplateAttributes.IsStructural(name) && name != TemplateAttributes.With || skip?.ContainsKey(name) == true)
                continue;
            result.Add(
                TemplateAttribute.From(attribute, scope.Document.File, scope.Substitute(attribute.Value, TemplateDocument.Line(attribute)))
            );
        }
        return result;
    }

    /// <summary>Applies components, placement, name and tag, and members in that order; returns the <c>active</c> value for <see cref="Finish"/>.</summary>
    bool? Apply(Node node, List<TemplateAttribute> attributes)
    {
        // Components come first so that an attribute such as Name.member finds its component even
        // when it is written before "with".
        foreach (var attribute in attributes)
            if (attribute.Name == TemplateAttributes.With)
                AddWith(node, attribute);
        // Placement is worked out as a whole, since size, margin and position depend on the anchor
        // and pivot, in whatever order they were written.
        ApplyPlacement(node, attributes);
        bool? active = null;
        foreach (var attribute in attributes)
        {
            switch (attribute.Name)
            {
                case TemplateAttributes.Name:
                    node.Name = attribute.Value;
                    break;
                case TemplateAttributes.Tag:
                    node.Tag = attribute.Value;
                    break;
                case TemplateAttributes.Active:
                    // Only remembered here; Finish sets it once the children and states are in
                    // place.
                    active = Parse(attribute, text => (bool)TemplateValues.Convert(text, typeof(bool), library.Store)!);
                    break;
                case TemplateAttributes.With:
                    break;
                default:
                    if (!TemplateAttributes.IsPlacement(attribute.Name))
                        SetMember(node, attribute);
                    break;
            }
        }
        return active;
    }

    /// <summary>Last steps once the children stand: an image without a size takes its sprite's, and <c>active</c> applies.</summary>
    void Finish(Node node, List<TemplateAttribute> attributes, bool? active)
    {
        // The set outlives this call. A widget's root comes through here once for its own file and
        // again for the usage, and a size given in the first pass still counts in the second.
        if (attributes.Exists(a => a.Name == TemplateAttributes.Size))
            sized.Add(node);
        // The anchors must match on both axes: "top-fill" spans 0 to 1 in X, so its image keeps
        // the size that placement gave it.
        if (main.GetValueOrDefault(node) is Image { Sprite: not null } image && !sized.Contains(node) && node.AnchorMin == node.AnchorMax)
            image.SetNativeSize();
        if (active is { } value)
            node.Active = value;
    }

    void AddWith(Node node, TemplateAttribute attribute)
    {
        // Splitting on a null separator means any white space, so several components can be
        // listed.
        foreach (var name in attribute.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            Type? type;
            try
            {
                type = library.Types.Find(name);
            }
            catch (FormatException e)
            {
                // Find throws when a name is ambiguous; here the message gains the file and line.
                throw attribute.Error(e.Message);
            }
            if (type is null)
                throw attribute.Error($"unknown component \"{name}\" in with");
            AddComponent(node, type);
        }
    }

    void SetMember(Node node, TemplateAttribute attribute)
    {
        // Split at the first dot: "Image.color" looks for a component of type Image and its member
        // "color", while plain "color" goes to the main component.
        var dot = attribute.Name.IndexOf('.');
        var memberName = dot < 0 ? attribute.Name : attribute.Name[(dot + 1)..];
        var target = dot < 0 ? MainOf(node, attribute) : Named(node, attribute.Name[..dot], attribute);
        if (!library.Types.Members(target.GetType()).TryGetValue(memberName, out var member))
            throw attribute.Error($"unknown member \"{memberName}\" of {target.GetType().Name}");
        if (TemplateValues.IsReference(member.Type))
        {
            // The path may lead to a node that is not built yet, so the member waits for
            // ResolveReferences.
            references.Add(new Reference(node, target, member, attribute));
            return;
        }
        var value = Parse(attribute, text => TemplateValues.Convert(text, member.Type, library.Store));
        Assign(member, target, value, attribute);
    }

    /// <summary>
    /// Only a node built from a component element has a main component; one built from a plain
    /// &lt;Node&gt; has none.
    /// </summary>
    Component MainOf(Node node, TemplateAttribute attribute) =>
        main.GetValueOrDefault(node)
        ?? throw attribute.Error(
            $"unknown member \"{attribute.Name}\": node \"{node.Name}\" has no main component (use Name.member for one added with with)"
        );

    Component Named(Node node, string typeName, TemplateAttribute attribute)
    {
        // Searches the components added through AddComponent, the main one included, and takes the
        // first whose exact class name matches; a base class name does not match.
        foreach (var component in components.GetValueOrDefault(node) ?? [])
            if (component.GetType().Name == typeName)
                return component;
        throw attribute.Error($"node \"{node.Name}\" has no {typeName} (add it with with=\"{typeName}\")");
    }

    static void Assign(TemplateMember member, object target, object? value, TemplateAttribute attribute)
    {
        try
        {
            member.Set(target, value);
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what a setter throws, so the inner exception holds the useful
            // message.
            throw attribute.Error($"bad value for {attribute.Name}: {(e.InnerException ?? e).Message}");
        }
    }

    /// <summary>
    /// Expects text that is already substituted. Only FormatException is turned into a content
    /// error; other exceptions pass through unchanged.
    /// </summary>
    static T Parse<T>(TemplateAttribute attribute, Func<string, T> parse)
    {
        try
        {
            return parse(attribute.Value);
        }
        catch (FormatException e)
        {
            throw attribute.Error($"bad value for {attribute.Name}: {e.Message}");
        }
    }

    /// <summary>An attribute read by the builder itself, or the default when absent.</summary>
    public T Value<T>(XElement element, string name, TemplateScope scope, Func<string, T> parse) =>
        element.Attribute(name) is { } attribute ? Number(attribute, scope, parse) : default!;
}

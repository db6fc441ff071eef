/*
 * Walks a template's XML and creates nodes from it. Build starts at the root; BuildOne decides
 * what an element means and passes it to BuildNode or BuildWidget, and both go on through
 * BuildChildren, which comes back here for each child. Every node follows the same order: create
 * it, apply attributes, build children, finish. The dictionaries record what was added to each
 * node, so that later attributes, states and references can find it.
 */
using System.Xml.Linq;

namespace Quillan.Engine;

/// <summary>
/// Builds the node tree of one template file: elements become nodes with their main component, widgets and includes are built
/// from their own files with the parameters given, and references between nodes are resolved once the whole tree stands.
/// </summary>
sealed partial class TemplateBuilder(TemplateLibrary library)
{
    /// <summary>
    /// Compared by reference, so that each node has its own entry whatever equality Node defines.
    /// Lists keep the order of adding, which decides the first match in later searches.
    /// </summary>
    readonly Dictionary<Node, List<Component>> components = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Node, Component> main = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Paths of the files now being built, outermost first, used to detect a file that includes
    /// itself.
    /// </summary>
    readonly List<string> includeChain = [];

    /// <summary>Nodes given a size anywhere (in their own file or by a usage), which keep it over their sprite's.</summary>
    readonly HashSet<Node> sized = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Nothing but the references is cleared afterwards. A second call on the same instance would
    /// still see the first document as open in includeChain, so each build needs a new builder.
    /// </summary>
    public Node Build(TemplateDocument document)
    {
        _ = library.Theme;
        includeChain.Add(document.Path);
        var root = BuildOne(document.Root, null, new TemplateScope(document, document.Parameters));
        // Must wait until here, because a reference may point forward to a node written later in
        // the file.
        ResolveReferences();
        NameAfterFile(root, document, document.Root);
        root.TemplatePath = document.Path;
        return root;
    }

    /// <summary>Builds an element, or each of its copies when it says <c>repeat</c>.</summary>
    void BuildElement(XElement element, Node parent, TemplateScope scope)
    {
        if (element.Attribute(TemplateAttributes.Repeat) is not { } repeat)
        {
            BuildOne(element, parent, scope);
            return;
        }
        // A count of 0 builds nothing and is not an error.
        var count = Number(repeat, scope, TemplateValues.Int);
        if (count < 0)
            throw Error(scope, repeat, $"repeat=\"{repeat.Value}\" is below 0");
        var layout = RepeatLayout.Read(element, scope, this);
        for (var copy = 0; copy < count; copy++)
        {
            // Each copy is built from the XML anew, with its number in the scope, so its
            // attributes can differ by copy.
            var node = BuildOne(element, parent, scope with { Copy = copy });
            // Added to the position that the copy's own attributes gave. With step 50,0, wrap 3
            // and rowStep 0,-60, copy 4 is in column 1 of row 1 and moves by 50,-60.
            node.AnchoredPosition += layout.Offset(copy);
        }
    }

    /// <summary>
    /// Names are tried in a fixed order: reserved elements, plain Node, component classes, then
    /// files in Kit/. A component therefore hides a widget of the same name.
    /// </summary>
    Node BuildOne(XElement element, Node? parent, TemplateScope scope)
    {
        var kind = element.Name.LocalName;
        switch (kind)
        {
            case TemplateAttributes.Include:
                var src = element.Attribute(TemplateAttributes.Src) ?? throw Error(scope, element, "<Include> needs src");
                var path = scope.Substitute(src.Value, TemplateDocument.Line(src));
                var included = library.Document(path) ?? throw Error(scope, src, $"missing include \"{path}\"");
                return BuildWidget(included, element, parent, scope);
            case TemplateAttributes.Set:
                // BuildChildren handles a <Set> or <State> in its proper place, so one that
                // arrives here is misplaced.
                throw Error(scope, element, "<Set> belongs directly inside a widget or an <Include>");
            case TemplateAttributes.State:
                throw Error(scope, element, "<State> belongs inside a node with an Animator");
            case TemplateAttributes.Track or TemplateAttributes.Call:
                throw Error(scope, element, $"<{kind}> belongs inside a <State>");
        }
        if (kind == TemplateAttributes.PlainNode)
            return BuildNode(element, parent, scope, null);
        if (FindComponent(scope, element, kind) is { } type)
            return BuildNode(element, parent, scope, type);
        if (library.Document(TemplateAttributes.KitFolder + kind) is { } widget)
            return BuildWidget(widget, element, parent, scope);
        throw Error(scope, element, $"unknown element <{kind}>: neither a component nor a widget of Kit/");
    }

    Node BuildNode(XElement element, Node? parent, TemplateScope scope, Type? type)
    {
        var name = element.Name.LocalName;
        // Only the root of the whole tree has no parent; it may come from a widget when the
        // document's root element is one.
        var node = parent is null ? Node.Template(name) : new Node(name, parent);
        // Added before the attributes are applied, since plain member names are looked up on the
        // main component.
        if (type is not null)
            main[node] = AddComponent(node, type);
        var attributes = Attributes(element, scope, skip: null);
        var active = Apply(node, attributes);
        BuildChildren(element, node, scope, widgetRoot: null);
        Finish(node, attributes, active);
        return node;
    }

    /// <summary>
    /// A widget or include: its own file is built with the parameters that the usage gives, then the usage's other attributes,
    /// <c>Set</c> elements and extra children apply to what was built.
    /// </summary>
    Node BuildWidget(TemplateDocument widget, XElement usage, Node? parent, TemplateScope outer)
    {
        // Only files still open count, so the same widget may appear many times side by side.
        if (includeChain.Contains(widget.Path))
            throw Error(outer, usage, $"\"{widget.Path}\" includes itself ({string.Join(" > ", includeChain)} > {widget.Path})");
        // Starts with the widget's defaults, then replaces those that the usage names. The values
        // are substituted in the outer scope, because the usage is written in the outer file.
        var arguments = new Dictionary<string, string>(widget.Parameters, StringComparer.Ordinal);
        foreach (var attribute in usage.Attributes())
            if (widget.Parameters.ContainsKey(attribute.Name.LocalName))
                arguments[attribute.Name.LocalName] = outer.Substitute(attribute.Value, TemplateDocument.Line(attribute));
        includeChain.Add(widget.Path);
        // The widget's file gets a scope of its own: outer parameters reach it only through the
        // arguments.
        var node = BuildOne(widget.Root, parent, new TemplateScope(widget, arguments));
        // Closed before the usage's children are built. They belong to the outer file, so a widget
        // may be placed inside another of its kind.
        includeChain.RemoveAt(includeChain.Count - 1);
        NameAfterFile(node, widget, usage);
        // From here the usage's attributes go on top of what the file built, and so override it.
        var attributes = Attributes(usage, outer, skip: widget.Parameters);
        var active = Apply(node, attributes);
        BuildChildren(usage, node, outer, widgetRoot: node);
        Finish(node, attributes, active);
        return node;
    }

    void BuildChildren(XElement element, Node node, TemplateScope scope, Node? widgetRoot)
    {
        foreach (var text in element.Nodes().OfType<XText>())
            if (!string.IsNullOrWhiteSpace(text.Value))
                throw Error(scope, text, $"text inside <{element.Name.LocalName}>: give it as an attribute, such as text=\"...\"");
        // States are held back and added together at the end, so their order among the other
        // children does not matter.
        List<XElement>? states = null;
        foreach (var child in element.Elements())
        {
            var kind = child.Name.LocalName;
            // A <Set> is applied at once, in document order, and can reach children written before
            // it. Outside a widget it falls through to BuildOne, which reports it.
            if (kind == TemplateAttributes.State)
                (states ??= []).Add(child);
            else if (kind == TemplateAttributes.Set && widgetRoot is not null)
                ApplySet(child, widgetRoot, scope);
            else
                BuildElement(child, node, scope);
        }
        if (states is not null)
            AddStates(node, states, scope);
    }

    /// <summary><c>&lt;Set path="a/b" ...&gt;</c>: attributes and children for a node inside the widget.</summary>
    void ApplySet(XElement set, Node widgetRoot, TemplateScope scope)
    {
        var pathAttribute = set.Attribute(TemplateAttributes.Path) ?? throw Error(scope, set, "<Set> needs path");
        var path = scope.Substitute(pathAttribute.Value, TemplateDocument.Line(pathAttribute));
        var target = widgetRoot.Find(path) ?? throw Error(scope, pathAttribute, $"missing path \"{path}\" in \"{widgetRoot.Name}\"");
        var attributes = Attributes(set, scope, skip: null);
        var active = Apply(target, attributes);
        // The target becomes the new widget root, so a <Set> nested in this one gives its path
        // from the target.
        BuildChildren(set, target, scope, widgetRoot: target);
        Finish(target, attributes, active);
    }

    /// <summary>A root that names itself nowhere is called after its file, as "BagWindow" for "UI/Window/BagWindow".</summary>
    static void NameAfterFile(Node node, TemplateDocument document, XElement usage)
    {
        // Both places are checked, as either may hold the name. When one file's root is itself a
        // widget, the outer file is handled last and its name stays.
        if (usage.Attribute(TemplateAttributes.Name) is null && document.Root.Attribute(TemplateAttributes.Name) is null)
            node.Name = AssetStore.BareName(document.Path);
    }

    Type? FindComponent(TemplateScope scope, XObject at, string name)
    {
        try
        {
            return library.Types.Find(name);
        }
        catch (FormatException e)
        {
            throw Error(scope, at, e.Message);
        }
    }

    /// <summary>
    /// Components must be added through here: the searches by type name, for an Animator and for
    /// references look only in this record.
    /// </summary>
    Component AddComponent(Node node, Type type)
    {
        var component = node.Add(type);
        if (!components.TryGetValue(node, out var list))
            components[node] = list = [];
        list.Add(component);
        return component;
    }

    static ContentException Error(TemplateScope scope, XObject at, string cause) =>
        new(scope.Document.File, TemplateDocument.Line(at), cause);

    /// <summary>
    /// Works for any type of value, not just numbers. Unlike Parse, it takes the raw XML attribute
    /// and substitutes parameters first.
    /// </summary>
    T Number<T>(XAttribute attribute, TemplateScope scope, Func<string, T> parse)
    {
        var text = scope.Substitute(attribute.Value, TemplateDocument.Line(attribute));
        try
        {
            return parse(text);
        }
        catch (FormatException e)
        {
            throw Error(scope, attribute, $"bad value for {attribute.Name.LocalName}: {e.Message}");
        }
    }
}

namespace Quillan.Engine;

public partial class Node
{
    /// <summary>The node at a path below this one ("a/b/c"; ".." climbs, "." is this node), inactive ones too; null when missing.</summary>
    public Node? Find(string path)
    {
        var node = this;
        var rest = path.AsSpan();
        while (node is not null && rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[(slash + 1)..];
            node = segment switch
            {
                "" or "." => node,
                ".." => node.parent,
                _ => node.ChildNamed(segment),
            };
        }
        return node;
    }

    /// <summary>The node at a path below this one; a missing path is an error that names the template and the path.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Describe()} has no node at \"{path}\".");

    /// <summary>A component of the node at a path; an error names the template, the path and the kind when either is missing.</summary>
    public T Get<T>(string path)
        where T : class =>
        Child(path).Find<T>() ?? throw new InvalidOperationException($"{Describe()} has no {typeof(T).Name} at \"{path}\".");

    /// <summary>The first root of the current host with that name, inactive or not; null when there is none.</summary>
    public static Node? FindRoot(string name)
    {
        var roots = Host.Current.RootList;
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].name == name && !roots[i].destroyed)
                return roots[i];
        return null;
    }

    Node? ChildNamed(ReadOnlySpan<char> segment)
    {
        for (var i = 0; i < children.Count; i++)
            if (segment.SequenceEqual(children[i].name) && !children[i].destroyed)
                return children[i];
        return null;
    }

    /// <summary>"Template UI/Bag/BagWindow, node BagWindow/Frame" for error messages.</summary>
    internal string Describe()
    {
        for (var node = this; node is not null; node = node.parent)
            if (node.TemplatePath is { } template)
                return $"Template {template}, node {Path}";
        return $"Node {Path}";
    }
}

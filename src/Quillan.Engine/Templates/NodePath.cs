namespace Quillan.Engine;

/// <summary>Paths written in templates, from a node: child names joined by '/', where "." is the node itself and ".." its parent.</summary>
static class NodePath
{
    public static Node? Resolve(Node from, string path)
    {
        Node? node = from;
        foreach (var step in path.Split('/'))
        {
            if (node is null)
                return null;
            node = step switch
            {
                "" or "." => node,
                ".." => node.Parent,
                _ => Child(node, step),
            };
        }
        return node;
    }

    static Node? Child(Node node, string name)
    {
        foreach (var child in node.Children)
            if (child.Name == name)
                return child;
        return null;
    }
}

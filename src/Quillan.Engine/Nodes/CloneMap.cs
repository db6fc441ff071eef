namespace Quillan.Engine;

/// <summary>Pairs every copied node and component with its copy, then copies the components' members through the pairs.</summary>
sealed class CloneMap
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public void Add(Node source, Node copy) => copies.Add(source, copy);

    public void Add(Component source, Component copy)
    {
        copies.Add(source, copy);
        components.Add((source, copy));
    }

    public void CopyMembers()
    {
        foreach (var (source, copy) in components)
            ClonePlan.For(source.GetType()).Copy(source, copy, this);
        foreach (var (source, copy) in components)
        {
            try
            {
                copy.Cloned(source);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Cloning {source.GetType().Name}");
            }
        }
    }

    /// <summary>The copy of a node or component inside the subtree; anything else is shared as it is.</summary>
    public object? Remap(object? value) => value is not null && copies.TryGetValue(value, out var copy) ? copy : value;
}

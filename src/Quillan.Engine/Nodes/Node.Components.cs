namespace Quillan.Engine;

public partial class Node
{
    readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Adds a component; on a live, active node it wakes and enables at once.</summary>
    public T Add<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Adds a component by its type, which needs a constructor without arguments (templates name their components).</summary>
    public Component Add(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        return Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    /// <summary>The first component of that kind, or an error naming the node and its template.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Describe()} has no {typeof(T).Name}.");

    /// <summary>The first component of that kind (a class or an interface), or null.</summary>
    public T? Find<T>()
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].IsDestroyed)
                return found;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The first component of that kind on this node or below it, depth first; inactive nodes only when asked.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return null;
        if (Find<T>() is { } own)
            return own;
        for (var i = 0; i < children.Count; i++)
            if (children[i].FindInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of that kind on this node and below it, in tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds every component of that kind on this node and below it to a list the caller reuses.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T component && !components[i].IsDestroyed)
                found.Add(component);
        for (var i = 0; i < children.Count; i++)
            children[i].FindAllInChildren(found, includeInactive);
    }

    /// <summary>The first component of that kind on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.parent)
            if (node.Find<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Calls the method of that name (taking no argument or one) on every component of the node that has one.
    /// Returns whether any had it.
    /// </summary>
    public bool SendMessage(string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || MessageMethods.Find(component.GetType(), method) is not { } target)
                continue;
            received = true;
            try
            {
                target.Invoke(component, target.GetParameters().Length == 0 ? null : [argument]);
            }
            catch (System.Reflection.TargetInvocationException e)
            {
                Fault(e.InnerException ?? e);
            }
            catch (ArgumentException e)
            {
                Fault(new ArgumentException($"{Describe()}: {method} cannot take {argument?.GetType().Name ?? "null"}.", e));
            }
        }
        return received;
    }

    T Attach<T>(T component)
        where T : Component
    {
        if (destroyed)
            throw new InvalidOperationException($"No component can be added to the destroyed {Path}.");
        component.AttachTo(this);
        components.Add(component);
        if (host is not null && activeInHierarchy)
            component.Activate();
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void AddClonedComponent(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    void Fault(Exception e)
    {
        if (host is null)
            throw e;
        host.Fault(e);
    }
}

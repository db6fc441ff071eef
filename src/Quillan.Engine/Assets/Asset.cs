namespace Quillan.Engine;

/// <summary>Base of everything that <see cref="Assets"/> loads.</summary>
public abstract class Asset
{
    protected Asset(string name) => Name = name;

    /// <summary>The bare name: the last segment of the path it was loaded from.</summary>
    public string Name { get; }

    public override string ToString() => $"{GetType().Name} {Name}";
}

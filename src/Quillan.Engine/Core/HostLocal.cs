namespace Quillan.Engine;

/// <summary>
/// State that lives as long as one host, in place of a mutable static: <c>static readonly HostLocal&lt;int&gt; count = new(() =&gt; 0);</c>
/// then <c>count.Value</c>. A new host starts again from the factory.
/// </summary>
public sealed class HostLocal<T>
{
    readonly Func<T> factory;

    public HostLocal(Func<T> factory)
    {
        this.factory = factory;
        Index = HostLocalSlots.Next();
    }

    internal int Index { get; }

    public T Value
    {
        get => Box().Value;
        set => Box().Value = value;
    }

    HostLocalBox<T> Box()
    {
        var host = Host.Current;
        if (host.LocalSlot(Index) is HostLocalBox<T> box)
            return box;
        box = new HostLocalBox<T>(factory());
        host.SetLocalSlot(Index, box);
        return box;
    }
}

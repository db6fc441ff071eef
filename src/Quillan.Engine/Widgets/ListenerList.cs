namespace Quillan.Engine;

/// <summary>
/// The listeners of a signal. Adding and removing replace the array instead of changing it, so an invocation that is running
/// goes on over the listeners it started with, whatever they add or remove meanwhile; invoking allocates nothing.
/// </summary>
sealed class ListenerList<TDelegate>
    where TDelegate : Delegate
{
    TDelegate[] listeners = [];

    public int Count => listeners.Length;

    public TDelegate[] Snapshot => listeners;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var grown = new TDelegate[listeners.Length + 1];
        listeners.CopyTo(grown, 0);
        grown[^1] = listener;
        listeners = grown;
    }

    public void Remove(TDelegate listener)
    {
        var index = Array.IndexOf(listeners, listener);
        if (index < 0)
            return;
        var shrunk = new TDelegate[listeners.Length - 1];
        Array.Copy(listeners, 0, shrunk, 0, index);
        Array.Copy(listeners, index + 1, shrunk, index, shrunk.Length - index);
        listeners = shrunk;
    }

    public void Clear() => listeners = [];

    public void Set(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners = [listener];
    }
}

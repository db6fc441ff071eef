namespace Quillan.Engine;

/// <summary>
/// A list of callbacks that a widget raises. A listener may add or remove listeners while it runs; a listener that throws
/// is logged and the others still run.
/// </summary>
public sealed class Signal
{
    readonly ListenerList<Action> listeners = new();

    public int Count => listeners.Count;

    public void Add(Action listener) => listeners.Add(listener);

    public void Remove(Action listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    /// <summary>Replaces every listener with this one.</summary>
    public void Set(Action listener) => listeners.Set(listener);

    public void Invoke()
    {
        foreach (var listener in listeners.Snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}

namespace Quillan.Engine;

/// <summary>A <see cref="Signal"/> that passes a value, such as a toggle's new state.</summary>
public sealed class Signal<T>
{
    readonly ListenerList<Action<T>> listeners = new();

    public int Count => listeners.Count;

    public void Add(Action<T> listener) => listeners.Add(listener);

    public void Remove(Action<T> listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    /// <summary>Replaces every listener with this one.</summary>
    public void Set(Action<T> listener) => listeners.Set(listener);

    public void Invoke(T value)
    {
        foreach (var listener in listeners.Snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}

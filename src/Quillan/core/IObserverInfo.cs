namespace Quillan;

/// <summary>One registration of a dispatcher, as handed out for inspection.</summary>
public interface IObserverInfo
{
    string ToString();
    object GetObserver();
    object? GetTarget();
    bool HasRemoved();
}

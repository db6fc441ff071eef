using Quillan.Engine;

namespace Quillan;

/// <summary>The one instance of a plain manager, made with its parameterless constructor on first access; it ends with the host.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly HostLocal<T?> instance = new(() => null);

    public static T Instance => instance.Value ??= new T();

    public static bool HasInstance => instance.Value is not null;
}

namespace Quillan;

/// <summary>
/// A type's short name, read once and kept. The runtime keeps what it learns about a type only until a collection finds
/// nothing else holding it, and then makes the name again on the next read: a lookup keyed by the name would allocate on
/// every first use after a collection.
/// </summary>
public static class TypeName<T>
{
    public static readonly string Value = typeof(T).Name;
}

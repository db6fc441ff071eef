using System.Collections;

namespace Quillan.Engine;

/// <summary>
/// A read-only view of a node's own list (its children, its components) that changes as the list does. A foreach over it
/// walks the list's own enumerator, so that code run every frame can look through a node's children without allocating.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}

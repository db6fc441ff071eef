using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The data side of a <see cref="ScrollListView"/>: how many rows, how big each is, and how to fill a row view.</summary>
public interface IListViewAdapter
{
    /// <summary>The number of rows; read once, when the adapter is bound.</summary>
    int GetCount();

    /// <summary>The layer number of the rows' placeholders.</summary>
    int GetLayer();

    /// <summary>The size of row <paramref name="index"/> in design units.</summary>
    Vector2 GetSize(int index);

    /// <summary>
    /// Fills <paramref name="convertView"/> with row <paramref name="index"/>, making its <see cref="ItemView.View"/> first when it
    /// has none, and returns the record to show (normally <paramref name="convertView"/> itself).
    /// </summary>
    ItemView GetView(int index, ItemView convertView);

    /// <summary>A view stops showing row <paramref name="index"/>.</summary>
    void OnRelease(int index, ItemView view);

    /// <summary>The placeholder <paramref name="go"/> is being discarded with the list's rows.</summary>
    void OnDestroy(Node go);

    /// <summary>A moment to let go of cached data; the list itself never asks for it.</summary>
    void OnGC();
}

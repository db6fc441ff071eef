using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One row of a <see cref="ScrollListView"/>: where it sits and which view shows it. A row out of sight costs only this record;
/// its placeholder node exists while a view sits on it.
/// </summary>
public sealed class ItemContainer
{
    internal ItemContainer(int index, Vector2 size, float start)
    {
        Index = index;
        Size = size;
        Start = start;
    }

    public int Index { get; }

    /// <summary>The row's size as the adapter gave it.</summary>
    public Vector2 Size { get; }

    /// <summary>Distance along the list from the content's leading edge (inside its padding) to the row.</summary>
    internal float Start { get; }

    /// <summary>The placeholder node, named "Rect", over this row; null when no view has sat here since another row took it.</summary>
    public Node? go { get; internal set; }

    /// <summary>The placeholder's placement: its node, which in this engine is the object and its placement in one.</summary>
    public Node? trans => go;

    /// <summary>The placeholder's rectangle.</summary>
    public URect? widget => go?.Find<URect>();

    /// <summary>Whether the last recycling pass saw the row inside the list.</summary>
    public bool visible { get; internal set; }

    /// <summary>The view showing the row now.</summary>
    public ItemView? view { get; internal set; }
}

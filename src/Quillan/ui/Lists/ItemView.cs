using Quillan.Engine;

namespace Quillan;

/// <summary>One reusable row view of a <see cref="ScrollListView"/>, handed from row to row as they scroll in and out.</summary>
public sealed class ItemView
{
    internal ItemView(Node placeholder) => Placeholder = placeholder;

    /// <summary>The row's object, made by the adapter the first time the record is filled.</summary>
    public Node? View { get; set; }

    /// <summary>The adapter's own handle on the view, typically the row's widget, to take back when the view is reused.</summary>
    public object? Tag { get; set; }

    /// <summary>The row that the view shows now; null while it is free.</summary>
    public ItemContainer? Container { get; internal set; }

    /// <summary>The "Rect" node that carries the view, placed over the row it last showed.</summary>
    internal Node Placeholder { get; }

    /// <summary>The row that <see cref="Placeholder"/> sits over: the one shown now or, while free, the one shown last.</summary>
    internal ItemContainer? Owner { get; set; }
}

using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A scroll area over a long list of rows that keeps row views only for the rows in sight. An adapter tells how many rows
/// there are and fills a view for a row; when a row scrolls out, its view is released and later handed to a row that scrolls in.
/// The list places its rows itself, one after another down <see cref="ScrollArea.Content"/> (across it when the list moves only
/// across), and sizes the content to hold them; a frame's work depends on the rows in sight, not on how many there are.
/// </summary>
public sealed partial class ScrollListView : ScrollArea
{
    IListViewAdapter? mAdapter;
    List<ItemContainer>? mChildren;
    readonly List<ItemView> viewList = [];
    float spacing;
    Padding padding;

    /// <summary>The gap between neighbouring rows.</summary>
    public float Spacing
    {
        get => spacing;
        set => spacing = value;
    }

    /// <summary>Room inside the content around the rows.</summary>
    public Padding Padding
    {
        get => padding;
        set => padding = value;
    }

    /// <summary>The adapter bound now, or null.</summary>
    public IListViewAdapter? Adapter => mAdapter;

    /// <summary>Every row, in order; empty without an adapter.</summary>
    public IReadOnlyList<ItemContainer> Containers => mChildren ?? (IReadOnlyList<ItemContainer>)[];

    /// <summary>Every view record made since the adapter was bound: the rows in sight and the free ones.</summary>
    public IReadOnlyList<ItemView> Views => viewList;

    /// <summary>Rows run across the content instead of down it.</summary>
    bool RowsAcross => Horizontal && !Vertical;

    /// <summary>
    /// Binds the list to <paramref name="adapter"/>, or clears it with null. Rows get no view here: the next frame binds those in
    /// sight. Changed data shows only after binding again.
    /// </summary>
    public void SetAdapter(IListViewAdapter? adapter)
    {
        if (mAdapter is { } old)
            Unbind(old, releaseViews: adapter is null);
        mAdapter = adapter;
        if (adapter is null)
            return;
        var count = adapter.GetCount();
        mChildren = new List<ItemContainer>(count);
        var start = 0f;
        for (var i = 0; i < count; i++)
        {
            var size = Vector2.Max(adapter.GetSize(i), new Vector2(URect.MinSize));
            mChildren.Add(new ItemContainer(i, size, start));
            start += Along(size) + spacing;
        }
        SizeContent(count == 0 ? 0 : start - spacing);
    }

    void Unbind(IListViewAdapter old, bool releaseViews)
    {
        foreach (var container in mChildren ?? [])
        {
            if (releaseViews && container.view is { } view && IsVisible(container))
                old.OnRelease(container.Index, view);
            if (container.go.IsAlive())
            {
                old.OnDestroy(container.go!);
                container.go!.Destroy();
            }
            container.go = null;
            container.view = null;
        }
        mChildren = null;
        shown = IndexRange.Empty;
        viewList.Clear();
        mAdapter = null;
    }

    // The content holds every row, so that the scroll area's edges and bar treat the list as one long page.
    void SizeContent(float rows)
    {
        if (!Content.IsAlive())
            return;
        var content = Content!;
        if (RowsAcross)
            content.Size = new Vector2(rows + padding.Horizontal, content.Size.Y);
        else
            content.Size = new Vector2(content.Size.X, rows + padding.Vertical);
    }

    float Along(Vector2 size) => RowsAcross ? size.X : size.Y;

    float Across(Vector2 size) => RowsAcross ? size.Y : size.X;
}

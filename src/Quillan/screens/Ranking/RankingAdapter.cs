using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Board rows for the scrolling list: a view is made for a row in sight and refilled as the list scrolls.</summary>
public sealed class RankingAdapter : BaseAdpater
{
    readonly Node? template;
    readonly IReadOnlyList<RankingData> rows;
    readonly Action<RankingItem, RankingData> fill;

    public RankingAdapter(Node? template, IReadOnlyList<RankingData> rows, Vector2 rowSize, Action<RankingItem, RankingData> fill)
    {
        this.template = template;
        this.rows = rows;
        this.fill = fill;
        size = rowSize;
    }

    /// <summary>The list's whole size before any row is bound, and the size of one row.</summary>
    public static readonly Vector2 ContentSize = new(632, 530);
    public static readonly Vector2 RowSize = new(632, 50);

    /// <summary>Empties the list and sets its content back to the empty board's size at the top.</summary>
    public static void Clear(ScrollListView list)
    {
        list.SetAdapter(null);
        list.Content!.Position = Vector2.Zero;
        list.Content.Size = ContentSize;
    }

    /// <summary>Binds a new adapter over the rows; the content is exactly as tall as the rows.</summary>
    public static void Bind(ScrollListView list, Node? template, IReadOnlyList<RankingData> rows, Action<RankingItem, RankingData> fill)
    {
        list.SetAdapter(new RankingAdapter(template, rows, RowSize, fill));
        list.Content!.Size = new Vector2(ContentSize.X, RowSize.Y * rows.Count);
    }

    public override int GetCount() => rows.Count;

    public override ItemView GetView(int index, ItemView convertView)
    {
        if (convertView.Tag is not RankingItem item)
        {
            if (template is null)
                return convertView;
            var view = template.Clone();
            item = view.Get<RankingItem>();
            item.Init();
            convertView.View = view;
            convertView.Tag = item;
        }
        if (index >= 0 && index < rows.Count)
            fill(item, rows[index]);
        return convertView;
    }
}

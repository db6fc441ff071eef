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

    /// <summary>Empties the list and, when there are rows, binds a new adapter over them at the top of the list.</summary>
    public static void Bind(ScrollListView list, Node? template, IReadOnlyList<RankingData> rows, Action<RankingItem, RankingData> fill)
    {
        list.SetAdapter(null);
        list.Content!.Position = Vector2.Zero;
        list.Content.Size = rows.Count == 0 ? ContentSize : new Vector2(ContentSize.X, RowSize.Y * rows.Count);
        if (rows.Count > 0)
            list.SetAdapter(new RankingAdapter(template, rows, RowSize, fill));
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

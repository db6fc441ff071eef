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

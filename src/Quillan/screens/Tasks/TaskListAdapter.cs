using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The rows of a task list: a view is made from the row template the first time the list needs it, then reused through the
/// view's tag, and every showing fills the row again from its table row.
/// </summary>
public abstract class TaskListAdapter<TRow> : BaseAdpater
{
    public static readonly Vector2 RowSize = new(633, 128.5f);

    readonly Node? template;
    readonly List<TRow> rows;

    protected TaskListAdapter(Node? template, List<TRow> rows)
    {
        this.template = template;
        this.rows = rows;
        size = RowSize;
    }

    public override int GetCount() => rows.Count;

    public override ItemView GetView(int index, ItemView convertView)
    {
        if (convertView.Tag is not AchievementItem item)
        {
            if (template is null)
                return convertView;
            var view = template.Clone();
            item = view.Get<AchievementItem>();
            item.Init();
            convertView.View = view;
            convertView.Tag = item;
        }
        if (index >= 0 && index < rows.Count)
            Fill(item, rows[index]);
        return convertView;
    }

    protected abstract void Fill(AchievementItem item, TRow row);
}

using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class ScrollListView
{
    public const string PlaceholderName = "Rect";
    public const string RowViewPrefix = "rowview";

    // The rows that the last pass found along the stretch in sight; every row it saw is among them.
    IndexRange shown = IndexRange.Empty;

    /// <summary>Rows whose visibility the last pass tested: those in sight before or now, never the whole list.</summary>
    internal int Examined { get; private set; }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Recycle();
    }

    /// <summary>
    /// Binds the rows that came into sight and releases those that left, one adapter call per change. Content moving up (or
    /// left) is gone through from the last row, so that rows entering at the far end are bound before those leaving are freed.
    /// </summary>
    void Recycle()
    {
        Examined = 0;
        if (mAdapter is null || mChildren is null || !Content.IsAlive())
            return;
        MeasureSight();
        var now = RowsInSight(mChildren);
        var (low, high) = IndexRange.Union(shown, now);
        shown = now;
        if (Velocity.X > 0 || Velocity.Y > 0)
        {
            for (var i = high.Last; i >= high.First; i--)
                Visit(mChildren[i]);
            for (var i = low.Last; i >= low.First; i--)
                Visit(mChildren[i]);
        }
        else
        {
            for (var i = low.First; i <= low.Last; i++)
                Visit(mChildren[i]);
            for (var i = high.First; i <= high.Last; i++)
                Visit(mChildren[i]);
        }
    }

    void Visit(ItemContainer row)
    {
        Examined++;
        var seen = Sees(row);
        if (seen == row.visible)
            return;
        row.visible = seen;
        if (seen)
            Show(row);
        else
            RecycleItemView(row);
    }

    void Show(ItemContainer row)
    {
        var record = FindItemView(row);
        Place(record.Placeholder, row);
        var shownBy = mAdapter!.GetView(row.Index, record);
        if (!shownBy.View.IsAlive())
            return;
        var view = shownBy.View!;
        view.Name = RowViewPrefix + row.Index.ToString(CultureInfo.InvariantCulture);
        if (view.Parent != row.go)
            view.SetParent(row.go);
    }

    /// <summary>Takes the view off a row that left sight; it stays where it is until another row takes it.</summary>
    public void RecycleItemView(ItemContainer row)
    {
        if (row.view is not { } view)
            return;
        mAdapter?.OnRelease(row.Index, view);
        view.Container = null;
        row.view = null;
    }

    /// <summary>
    /// The view for a row coming into sight: the one it has; else the one it left behind, if no other row took it since; else
    /// the first free one; else a new empty record, whose object the adapter makes.
    /// </summary>
    ItemView FindItemView(ItemContainer row)
    {
        var record = row.view ?? LeftBehind(row) ?? FirstFree() ?? NewRecord();
        Attach(row, record);
        return record;
    }

    ItemView? LeftBehind(ItemContainer row)
    {
        if (row.go is null)
            return null;
        foreach (var record in viewList)
        {
            if (record.Placeholder == row.go && record.Container is null)
                return record;
        }
        return null;
    }

    ItemView? FirstFree()
    {
        foreach (var record in viewList)
        {
            if (record.View != null && record.Container is null)
                return record;
        }
        return null;
    }

    ItemView NewRecord()
    {
        var placeholder = new Node(PlaceholderName, Content);
        placeholder.Add<LayoutElement>().Ignore = true;
        placeholder.Add<URect>().panel = this;
        var record = new ItemView(placeholder);
        viewList.Add(record);
        return record;
    }

    static void Attach(ItemContainer row, ItemView record)
    {
        if (record.Owner is { } previous && previous != row)
            previous.go = null;
        record.Owner = row;
        record.Container = row;
        row.view = record;
        row.go = record.Placeholder;
    }

    // The placeholder covers its row: top-centre anchors down a list, left-middle across one, so that a resized content keeps it.
    void Place(Node placeholder, ItemContainer row)
    {
        var anchor = RowsAcross ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        placeholder.SetAnchors(anchor, anchor);
        placeholder.Size = row.Size;
        var rect = Content!.Rect;
        var reference = new Vector2(rect.X + anchor.X * rect.Width, rect.Y + anchor.Y * rect.Height);
        var centre = RowsAcross
            ? new Vector2(rect.X + padding.Left + row.Start + row.Size.X / 2, AcrossCentre(rect))
            : new Vector2(AcrossCentre(rect), rect.YMax - padding.Top - row.Start - row.Size.Y / 2);
        var pivotPoint = centre + (placeholder.Pivot - new Vector2(0.5f)) * row.Size;
        placeholder.AnchoredPosition = pivotPoint - reference;
    }
}

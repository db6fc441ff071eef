using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class ScrollListView
{
    // What the list's own rectangle covers, in row terms: distance along the list from the rows' leading edge, and offset across
    // it from the rows' centre line. Taken once per pass.
    float seenFrom;
    float seenTo;
    float seenAcrossFrom;
    float seenAcrossTo;

    /// <summary>
    /// Whether the box around four world points overlaps the list's own rectangle (not the viewport's, so rows just outside a
    /// smaller viewport are bound before they show). Touching edges count.
    /// </summary>
    public bool IsVisible(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var list = Node.WorldRect;
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return !(max.X < list.X || max.Y < list.Y || min.X > list.XMax || min.Y > list.YMax);
    }

    bool IsVisible(ItemContainer container)
    {
        MeasureSight();
        return Sees(container);
    }

    void MeasureSight()
    {
        var own = Node.Rect;
        Span<Vector2> corners = [new(own.X, own.Y), new(own.X, own.YMax), new(own.XMax, own.YMax), new(own.XMax, own.Y)];
        seenFrom = seenAcrossFrom = float.MaxValue;
        seenTo = seenAcrossTo = float.MinValue;
        foreach (var corner in corners)
        {
            var point = ToRowSpace(Content!.ToLocal(Node.ToWorld(corner)));
            seenFrom = MathF.Min(seenFrom, point.X);
            seenTo = MathF.Max(seenTo, point.X);
            seenAcrossFrom = MathF.Min(seenAcrossFrom, point.Y);
            seenAcrossTo = MathF.Max(seenAcrossTo, point.Y);
        }
    }

    bool Sees(ItemContainer row)
    {
        var half = Across(row.Size) / 2;
        return row.Start <= seenTo && row.Start + Along(row.Size) >= seenFrom && -half <= seenAcrossTo && half >= seenAcrossFrom;
    }

    /// <summary>The rows whose stretch along the list meets what is in sight, found by halving: rows only ever follow each other.</summary>
    IndexRange RowsInSight(List<ItemContainer> rows)
    {
        var first = FirstEndingAtOrAfter(rows, seenFrom);
        var last = FirstStartingAfter(rows, seenTo) - 1;
        return new IndexRange(first, last);
    }

    int FirstEndingAtOrAfter(List<ItemContainer> rows, float distance)
    {
        int low = 0,
            high = rows.Count;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (rows[middle].Start + Along(rows[middle].Size) < distance)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    static int FirstStartingAfter(List<ItemContainer> rows, float distance)
    {
        int low = 0,
            high = rows.Count;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (rows[middle].Start <= distance)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>A point of the content's space as (distance along the rows from their leading edge, offset across from their centre line).</summary>
    Vector2 ToRowSpace(Vector2 point)
    {
        var rect = Content!.Rect;
        if (RowsAcross)
            return new Vector2(point.X - (rect.X + padding.Left), point.Y - AcrossCentre(rect));
        return new Vector2(rect.YMax - padding.Top - point.Y, point.X - AcrossCentre(rect));
    }

    float AcrossCentre(Rect rect) =>
        RowsAcross ? rect.Center.Y + (padding.Bottom - padding.Top) / 2 : rect.Center.X + (padding.Left - padding.Right) / 2;
}

namespace Quillan;

/// <summary>Rows <see cref="First"/> to <see cref="Last"/>, both included; empty when <see cref="Last"/> is before <see cref="First"/>.</summary>
readonly record struct IndexRange(int First, int Last)
{
    public static readonly IndexRange Empty = new(0, -1);

    public bool IsEmpty => Last < First;

    /// <summary>
    /// The rows of two ranges in order, as one range when they touch or as two when a gap lies between them (the rows in
    /// the gap were out of sight before and still are).
    /// </summary>
    public static (IndexRange Low, IndexRange High) Union(IndexRange a, IndexRange b)
    {
        if (a.IsEmpty)
            return (b, Empty);
        if (b.IsEmpty)
            return (a, Empty);
        if (a.First > b.First)
            (a, b) = (b, a);
        if (b.First <= a.Last + 1)
            return (new IndexRange(a.First, System.Math.Max(a.Last, b.Last)), Empty);
        return (a, b);
    }
}

namespace Quillan.Engine;

/// <summary>Canvases by sorting order, then by their place in the tree.</summary>
readonly struct CanvasOrder : IComparer<CanvasEntry>
{
    public int Compare(CanvasEntry x, CanvasEntry y) =>
        x.Canvas.SortingOrder != y.Canvas.SortingOrder
            ? x.Canvas.SortingOrder.CompareTo(y.Canvas.SortingOrder)
            : x.Sequence.CompareTo(y.Sequence);
}

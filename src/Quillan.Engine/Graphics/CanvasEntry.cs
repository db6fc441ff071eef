namespace Quillan.Engine;

/// <summary>A canvas found in the tree, with the alpha of the groups above it and its place in the tree.</summary>
readonly record struct CanvasEntry(Canvas Canvas, float Alpha, int Sequence);

readonly struct CanvasOrder : IComparer<CanvasEntry>
{
    public int Compare(CanvasEntry x, CanvasEntry y) =>
        x.Canvas.SortingOrder != y.Canvas.SortingOrder
            ? x.Canvas.SortingOrder.CompareTo(y.Canvas.SortingOrder)
            : x.Sequence.CompareTo(y.Sequence);
}

readonly struct CameraOrder : IComparer<Camera>
{
    public int Compare(Camera? x, Camera? y) => x!.Depth.CompareTo(y!.Depth);
}

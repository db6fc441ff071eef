namespace Quillan.Engine;

/// <summary>A graphic of the world waiting to be drawn: its order, then its place in the tree, decide who goes first.</summary>
readonly record struct WorldGraphic(Graphic Graphic, float Alpha, int Order, int Sequence);

readonly struct WorldGraphicOrder : IComparer<WorldGraphic>
{
    public int Compare(WorldGraphic x, WorldGraphic y) =>
        x.Order != y.Order ? x.Order.CompareTo(y.Order) : x.Sequence.CompareTo(y.Sequence);
}

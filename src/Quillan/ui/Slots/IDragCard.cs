using Quillan.Engine;

namespace Quillan;

/// <summary>A cell's own widget, other than the item slot, that dresses the copy that follows the pointer.</summary>
public interface IDragCard
{
    /// <summary>Shows on <paramref name="copy"/>, a fresh copy of the cell's object, what the cell shows.</summary>
    void FillDragCopy(Node copy);
}

namespace Quillan;

/// <summary>How a dragged cell is shown: not at all, the cell itself following the pointer, or a copy while the cell stays.</summary>
public enum DragShowType
{
    None = 0,
    Move = 1,
    Copy = 2,
}

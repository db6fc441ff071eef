namespace Quillan.Engine;

/// <summary>The host's layout state: every live driver, those waiting, and the canvases to fit to the view.</summary>
sealed class LayoutQueue
{
    public readonly List<ILayoutDriver> Live = [];
    public readonly List<ILayoutDriver> Pending = [];
    public readonly List<ILayoutDriver> Running = [];
    public readonly List<Canvas> Canvases = [];
    public readonly List<int> Depths = [];
    public bool AllDirty;
    public int ViewWidth;
    public int ViewHeight;
}

namespace Quillan.Engine;

/// <summary>
/// Layout is applied before each frame is drawn, and only where something changed: a group's settings, its rectangle,
/// its children, or the size of a child's text.
/// </summary>
public static class Layout
{
    // A group that stretches a child which is itself a group needs a second pass; more than this means a loop.
    const int MaxPasses = 8;

    static readonly HostLocal<LayoutQueue> queue = new(() => new LayoutQueue());

    /// <summary>Applies the pending layout now, for code that reads sizes and positions in the same frame.</summary>
    public static void Flush(Node node)
    {
        if (!node.IsTemplate)
            FlushAll();
    }

    /// <summary>Fits the canvases to the view, then applies what is pending, deepest nodes first.</summary>
    internal static void FlushAll()
    {
        var state = queue.Value;
        FitCanvases(state);
        if (state.AllDirty)
        {
            state.AllDirty = false;
            foreach (var driver in state.Live)
                Enqueue(state, driver);
        }
        for (var pass = 0; pass < MaxPasses && state.Pending.Count > 0; pass++)
            RunPass(state);
    }

    static void FitCanvases(LayoutQueue state)
    {
        if (state.ViewWidth == Screen.Width && state.ViewHeight == Screen.Height)
            return;
        state.ViewWidth = Screen.Width;
        state.ViewHeight = Screen.Height;
        foreach (var canvas in state.Canvases)
            canvas.Fit();
    }

    static void RunPass(LayoutQueue state)
    {
        var running = state.Running;
        running.Clear();
        running.AddRange(state.Pending);
        state.Pending.Clear();
        var depths = state.Depths;
        depths.Clear();
        foreach (var driver in running)
        {
            driver.Queued = false;
            depths.Add(Depth(driver.Node));
        }
        SortDeepestFirst(running, depths);
        foreach (var driver in running)
        {
            if (!driver.IsActiveAndEnabled)
                continue;
            try
            {
                driver.Apply();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Layout of {driver.Node.Path}");
            }
        }
        running.Clear();
    }

    static void SortDeepestFirst(List<ILayoutDriver> drivers, List<int> depths)
    {
        for (var i = 1; i < drivers.Count; i++)
        for (var j = i; j > 0 && depths[j - 1] < depths[j]; j--)
        {
            (drivers[j - 1], drivers[j]) = (drivers[j], drivers[j - 1]);
            (depths[j - 1], depths[j]) = (depths[j], depths[j - 1]);
        }
    }

    static int Depth(Node node)
    {
        var depth = 0;
        for (var n = node.Parent; n is not null; n = n.Parent)
            depth++;
        return depth;
    }

    internal static void Register(ILayoutDriver driver)
    {
        var state = queue.Value;
        state.Live.Add(driver);
        Enqueue(state, driver);
    }

    internal static void Unregister(ILayoutDriver driver) => queue.Value.Live.Remove(driver);

    internal static void RegisterCanvas(Canvas canvas)
    {
        queue.Value.Canvases.Add(canvas);
        canvas.Fit();
    }

    internal static void UnregisterCanvas(Canvas canvas) => queue.Value.Canvases.Remove(canvas);

    internal static void MarkDirty(ILayoutDriver driver)
    {
        if (!driver.Node.IsTemplate && driver.IsActiveAndEnabled)
            Enqueue(queue.Value, driver);
    }

    /// <summary>The group that places <paramref name="node"/> must place it again.</summary>
    internal static void MarkParentDirty(Node node)
    {
        if (node.Parent?.Find<LayoutGroup>() is { } group)
            MarkDirty(group);
    }

    /// <summary>A label's preferred size may have changed: its own fitter and its parent's group must look again.</summary>
    internal static void MarkTextDirty(Node node)
    {
        if (node.IsTemplate)
            return;
        if (node.Find<SizeFitter>() is { } fitter)
            MarkDirty(fitter);
        MarkParentDirty(node);
    }

    internal static void MarkAllDirty()
    {
        if (Host.CurrentOrNull is not null)
            queue.Value.AllDirty = true;
    }

    static void Enqueue(LayoutQueue state, ILayoutDriver driver)
    {
        if (driver.Queued)
            return;
        driver.Queued = true;
        state.Pending.Add(driver);
    }
}

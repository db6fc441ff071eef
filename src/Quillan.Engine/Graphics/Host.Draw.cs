/*
 * Builds a frame's draw list from the node tree. CollectWorld walks the roots once and gathers
 * world graphics and canvases with the alpha inherited on the way; DrawWorld then draws the
 * gathered graphics once per camera, and DrawCanvases sends each canvas's tree through DrawTree.
 * The arrays are kept between frames and only grow, so the counts, reset at the start of each
 * build, tell which entries are valid. Painter's transform and alpha are shared state that is set
 * again before each graphic.
 */
using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Host
{
    readonly Painter painter = new();
    readonly DrawBatcher batcher = new();
    WorldGraphic[] worldGraphics = new WorldGraphic[256];
    long[] worldKeys = new long[256];
    int worldCount;
    CanvasEntry[] canvasEntries = new CanvasEntry[16];
    int canvasCount;
    Camera[] cameraOrder = new Camera[4];

    /// <summary>
    /// Pending layout first; then the world by camera depth, each camera's graphics by sorting order; then the canvases by
    /// sorting order, each in sibling order. Each camera's and each canvas's commands are batched on their own.
    /// </summary>
    partial void BuildDrawList(DrawList list)
    {
        Layout.FlushAll();
        painter.Begin(list);
        worldCount = 0;
        canvasCount = 0;
        var roots = RootList;
        for (var i = 0; i < roots.Count; i++)
            CollectWorld(roots[i], 1f);
        list.Background = (Camera.Main?.Background ?? Color.Black).ToColor32();
        DrawWorld(list);
        DrawCanvases(list);
        // Let go of the graphics, so that none outlives its node through this list.
        worldGraphics.AsSpan(0, worldCount).Clear();
    }

    /// <summary>
    /// Goes depth first and adds a node's graphics before its children's, so an index in
    /// worldGraphics is also the place in the tree. The alpha is this call's own copy: a group
    /// changes it for its node and what lies below, not for siblings.
    /// </summary>
    void CollectWorld(Node node, float alpha)
    {
        if (!node.Active)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A switched-off canvas hides its tree rather than letting it fall into the world.
                case Canvas canvas:
                    if (canvas.IsActiveAndEnabled)
                        AddCanvas(canvas, alpha);
                    // Ends the walk at this node: DrawTree draws what lies below, and a canvas
                    // nested in there gets no entry of its own.
                    return;
                case Group { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    break;
            }
        }
        if (alpha <= 0f)
            return;
        // A second pass, so that a group fades the graphics on its own node even when it comes
        // after them among the components.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                Grow(ref worldGraphics, worldCount);
                worldGraphics[worldCount] = new WorldGraphic(graphic, alpha, graphic.SortingOrder);
                worldCount++;
            }
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            CollectWorld(children[i], alpha);
    }

    void AddCanvas(Canvas canvas, float alpha)
    {
        Grow(ref canvasEntries, canvasCount);
        // The count before the increment serves as the sequence, which settles equal sorting
        // orders by place in the tree.
        canvasEntries[canvasCount] = new CanvasEntry(canvas, alpha, canvasCount);
        canvasCount++;
    }

    void DrawWorld(DrawList list)
    {
        var cameras = Camera.Live;
        if (cameras.Count == 0 || worldCount == 0)
            return;
        if (cameraOrder.Length < cameras.Count)
            cameraOrder = new Camera[cameras.Count * 2];
        // Sorting a copy leaves the live list in the order of enabling, which Camera.Main uses to
        // choose between equal depths.
        cameras.CopyTo(cameraOrder);
        var order = cameraOrder.AsSpan(0, cameras.Count);
        InsertionSort(order, new CameraOrder());
        SortWorld();
        foreach (var camera in order)
        {
            var start = list.Count;
            var toView = camera.WorldToView();
            for (var i = 0; i < worldCount; i++)
            {
                // The low half of the key is the graphic's index in worldGraphics, which itself
                // stays unsorted.
                ref readonly var entry = ref worldGraphics[(int)(worldKeys[i] & uint.MaxValue)];
                DrawGraphic(entry.Graphic, entry.Graphic.Node.WorldMatrix * toView, entry.Alpha);
            }
            batcher.Batch(list.Writable[start..]);
        }
        order.Clear();
    }

    /// <summary>
    /// Orders the world by sorting order, then by place in the tree, through one key per graphic: sorting plain numbers
    /// needs no comparer object, so the frame allocates nothing.
    /// </summary>
    void SortWorld()
    {
        if (worldKeys.Length < worldCount)
            worldKeys = new long[worldGraphics.Length];
        // The order fills the high 32 bits and the index the low 32: order 2 at index 5 gives
        // 8589934597. The high half keeps its sign, so negative orders come first, and the index
        // makes each key unique, so an unstable sort cannot swap equals.
        for (var i = 0; i < worldCount; i++)
            worldKeys[i] = ((long)worldGraphics[i].Order << 32) | (uint)i;
        worldKeys.AsSpan(0, worldCount).Sort();
    }

    void DrawCanvases(DrawList list)
    {
        var canvases = canvasEntries.AsSpan(0, canvasCount);
        InsertionSort(canvases, new CanvasOrder());
        foreach (var entry in canvases)
        {
            var start = list.Count;
            DrawTree(entry.Canvas.Node, entry.Canvas.DesignToView(), entry.Alpha);
            batcher.Batch(list.Writable[start..]);
        }
        // Drops the references to canvases, as DrawWorld does for its cameras, while keeping the
        // array for the next frame.
        canvases.Clear();
    }

    void DrawTree(Node node, Matrix3x2 designToView, float alpha)
    {
        if (!node.Active)
            return;
        var components = node.Components;
        var clipped = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Group { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Clip { IsActiveAndEnabled: true }:
                    clipped = true;
                    break;
            }
        }
        if (alpha <= 0f)
            return;
        var toView = node.WorldMatrix * designToView;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                DrawGraphic(graphic, toView, alpha);
        // The clip is pushed after the node's own graphics are drawn, so it cuts the children but
        // not the node itself.
        if (clipped)
        {
            var rect = node.Rect;
            // Set again because the node may have no graphic of its own, which would leave the
            // transform of whatever was drawn before.
            painter.Transform = toView;
            painter.PushClip(rect.Min, rect.Max);
        }
        if (!clipped || !painter.ClippedAway)
        {
            var children = node.ChildList;
            for (var i = 0; i < children.Count; i++)
                DrawTree(children[i], designToView, alpha);
        }
        // Popped even when the children were skipped as clipped away, since each push needs its
        // pop or the clip would reach the nodes drawn next.
        if (clipped)
            painter.PopClip();
    }

    void DrawGraphic(Graphic graphic, Matrix3x2 toView, float alpha)
    {
        painter.Transform = toView;
        painter.Alpha = alpha;
        // An exception from one graphic goes to Fault; once that returns, the walk carries on with
        // the next graphic and still reaches any pending PopClip.
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    /// <summary>Stable, and for the handful of cameras and canvases as quick as any.</summary>
    static void InsertionSort<T, TOrder>(Span<T> items, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        // Each item moves left only past strictly greater ones, which keeps equals in order:
        // depths 1, 0, 0 become 0, 0, 1 with the two zeros as they were.
        for (var i = 1; i < items.Length; i++)
        for (var j = i; j > 0 && order.Compare(items[j - 1], items[j]) > 0; j--)
            (items[j - 1], items[j]) = (items[j], items[j - 1]);
    }

    /// <summary>
    /// Must run before the write at index count: a full array of 256 becomes 512 and keeps its
    /// entries.
    /// </summary>
    static void Grow<T>(ref T[] array, int count)
    {
        if (count == array.Length)
            Array.Resize(ref array, array.Length * 2);
    }
}

using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A long sample list on a canvas of its own, for measuring what scrolling costs: <see cref="Create"/> builds it and
/// <see cref="Frame"/> plays one frame of a steady pattern of drags and wheel turns over it.
/// </summary>
public static class ListBench
{
    public const string RootName = "ListBench";
    public const string ListTemplate = "UI/UIWidget/ScrollListView";

    // One pass of the pattern: a slow drag up the list, a flick, then wheel notches down; the list never comes to rest.
    const int DragFrames = 30;
    const int FlickFrames = 4;
    const int WheelFrames = 26;
    const int PatternFrames = DragFrames + 1 + FlickFrames + 1 + WheelFrames;

    /// <summary>A list of <paramref name="rows"/> numbered rows, bound and stepped once so that the rows in sight show; null without its template.</summary>
    public static ScrollListView? Create(Host host, int rows)
    {
        if (Assets.Load<Node>(ListTemplate) is not { } template)
        {
            Log.Error($"ListBench: the list template \"{ListTemplate}\" is missing");
            return null;
        }
        var root = new Node(RootName) { Size = new Vector2(720, 1280) };
        root.Add<Canvas>();
        var list = template.Clone(root).Get<ScrollListView>();
        list.SetAdapter(new NumberedRowsAdapter(rows));
        host.Step();
        return list;
    }

    /// <summary>Feeds frame <paramref name="frame"/> of the pattern to the pointer over the list and steps the host.</summary>
    public static void Frame(Host host, ScrollListView list, int frame)
    {
        var centre = PointerPlay.CenterOf(list.Node);
        var step = frame % PatternFrames;
        var input = host.Input;
        if (step == 0)
            input.PressAt(centre - new Vector2(0, 200));
        else if (step <= DragFrames)
            input.MoveToDesign(centre - new Vector2(0, 200 - step * 400f / DragFrames));
        else if (step == DragFrames + 1)
        {
            input.Release();
            input.PressAt(centre - new Vector2(0, 150));
        }
        else if (step <= DragFrames + 1 + FlickFrames)
            input.MoveToDesign(centre - new Vector2(0, 150 - (step - DragFrames - 1) * 300f / FlickFrames));
        else if (step == DragFrames + 2 + FlickFrames)
            input.Release();
        else
        {
            input.MoveToDesign(centre);
            input.Scroll(-1);
        }
        host.Step();
    }
}

using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

/// <summary>A 400 x 400 list at the centre of a canvas, moving up and down, its content hanging from its top.</summary>
public abstract class ListTest : HostedTest
{
    protected ListTest()
    {
        Canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        Canvas.Add<Canvas>();
        var node = new Node("List", Canvas) { Size = new Vector2(400, 400) };
        var content = new Node("Content", node)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
        };
        List = node.Add<ScrollListView>();
        List.Content = content;
        List.Horizontal = false;
    }

    protected Node Canvas { get; }

    protected ScrollListView List { get; }

    /// <summary>The numbers of the rows that have a view now, in order.</summary>
    protected int[] RowsShown() => List.Containers.Where(c => c.view is not null).Select(c => c.Index).ToArray();

    /// <summary>Every node below the list's content, placeholders and views together.</summary>
    protected int NodesUnderContent() => CountBelow(List.Content!);

    static int CountBelow(Node node) => node.Children.Sum(child => 1 + CountBelow(child));

    protected void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }
}

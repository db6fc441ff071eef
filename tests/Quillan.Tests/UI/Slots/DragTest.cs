using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

/// <summary>
/// Cells and drop targets on a screen under the interface root, dragged with real pointer events. A target is written as a
/// chain of names from its outermost ancestor, each with an optional "#tag": "Bag/Cell#Item/Icon" is an "Icon" whose
/// parent is a cell tagged "Item".
/// </summary>
public abstract class DragTest : SlotTest
{
    protected const long CarriedId = 42;
    protected const int Extra = 1;
    protected static readonly Vector2 CellPoint = new(-200, -300);
    protected static readonly Vector2 TargetPoint = new(200, 300);

    // Every event a drop can post, by the classes that name them.
    static readonly System.Type[] eventClasses =
    [
        typeof(StrengthenEvents),
        typeof(SynthesisEvents),
        typeof(WarehouseEvents),
        typeof(HomeEvents),
        typeof(ShopEvents),
        typeof(FightingEvents),
        typeof(SkillEvents),
        typeof(PartnerEvent),
        typeof(MonsterFightEvent),
    ];

    protected DragTest()
    {
        Screen = new Node("Screen", Windows.UIWin) { Size = new Vector2(720, 1280) };
        foreach (var name in EventNames())
            EventDispatcher.AddObserver(this, name, args => Record(name, args));
    }

    /// <summary>What the drops posted, as "Event" or "Event:arg,arg".</summary>
    protected List<string> Heard { get; } = [];

    protected Node Screen { get; }

    static IEnumerable<string> EventNames() =>
        eventClasses
            .SelectMany(type => type.GetFields())
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Distinct();

    bool Record(string name, object[]? args)
    {
        Heard.Add(args is { Length: > 0 } ? name + ":" + string.Join(",", args.Select(Describe)) : name);
        return false;
    }

    static string Describe(object? arg) => arg is Component component ? component.Node.Name : arg?.ToString() ?? "null";

    /// <summary>An item slot with its drag component, alone in a parent of its own, lifted at once (no long press needed).</summary>
    protected UIDragItem NewCell(
        DragItemType kind,
        DragShowType show = DragShowType.Copy,
        string name = "Cell",
        string parentName = "Grid",
        object? id = null
    )
    {
        var parent = new Node(parentName, Screen) { AnchoredPosition = CellPoint };
        var node = Assets.Load<Node>("UI/UIWidget/PropItem")!.Clone(parent);
        node.Name = name;
        Host.Step();
        node.Get<BagItem>().Init();
        var drag = node.GetOrAdd<UIDragItem>();
        drag.ItemType = kind;
        drag.ShowType = show;
        drag.needLongPress = false;
        drag.SetItemID(id ?? CarriedId);
        drag.SetExtraParam(Extra);
        return drag;
    }

    /// <summary>Builds the chain under the screen; its last node is a picture at <see cref="TargetPoint"/> that takes the pointer.</summary>
    protected Node Target(string chain)
    {
        var node = Screen;
        foreach (var part in chain.Split('/'))
        {
            var (name, tag) = part.Split('#') is [var n, var t] ? (n, t) : (part, "");
            node = new Node(name, node) { Tag = tag };
        }
        node.AnchoredPosition = TargetPoint;
        node.Size = new Vector2(120, 120);
        node.Add<Image>();
        return node;
    }

    /// <summary>Presses the cell, moves to the target over a few frames and lets go there.</summary>
    protected void DragTo(UIDragItem cell, Node target, int frames = 6) =>
        Host.Drag(PointerPlay.CenterOf(cell.Node), PointerPlay.CenterOf(target), frames);
}

using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Strengthen;

/// <summary>The forge and synthesis benches reached from the hub and worked by pointer alone, on the shipped tables and screens.</summary>
public abstract class BenchJourney : HubTest
{
    protected const int Sword = 1002;
    protected const int Whetstone = 45001;
    protected const int EmberRune = 45011;
    protected const int Drawing = 45031;

    protected static int Held(int row) => ItemManager.Instance.GetConfigItemCount(row);

    protected static void Give(int row, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(row, count)!, count, false, eChannelType.KillMonster);

    protected void CloseGuide()
    {
        Host.Step();
        if (Windows.GetWindow(WindowID.GuideWindow) is { Active: true } guide)
            Host.Tap(guide.Node.Child("Guide/btn_close"));
        Host.Step();
    }

    /// <summary>Presses a cell, holds it past the long press, moves onto the node in a few steps and lets go there.</summary>
    protected void LongDrag(BagItem cell, Node onto)
    {
        var from = PointerPlay.CenterOf(cell.Node);
        var to = PointerPlay.CenterOf(onto);
        Host.Input.MoveToDesign(from);
        Host.Input.Press();
        Host.Step();
        Host.RunFor(UIDragItem.LongPressSeconds * 2.5f);
        for (var i = 1; i <= 8; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / 8f));
            Host.Step();
        }
        Host.Input.Release();
        Host.Step();
    }

    /// <summary>Drags a bench slot, at once, over the middle of the bag grid.</summary>
    protected void DragBack(BagItem cell, BagGridPage bag) =>
        Host.Drag(PointerPlay.CenterOf(cell.Node), PointerPlay.CenterOf(bag.Node.Child("Grid")));

    protected static BagItem CellOf(BagGridPage bag, System.Func<ItemBase, bool> holds) =>
        bag.Slots.First(cell => cell is { Node.ActiveInHierarchy: true, curItemBase: { } item } && holds(item));
}

/*
 * Shows the held tasks of one kind in a sideways scroll. Opening the page or calling RefreshTask
 * fetches the ids anew and gives the scroll loop their count and FillRow as its row callback.
 * FillRow then reads the stored ids, so the list and the loop's total have to change together, as
 * they do in RefreshTask.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The extension tasks, held ones first, one a page, paged sideways with arrows at the ends that lead somewhere.</summary>
public sealed class TaskExtensionPage : WindowPage
{
    const int Extension = 2;

    Node _scroll = null!;
    ScrollLoop _scrollLoop = null!;
    Node _tempItem = null!;
    Node _left = null!;
    Node _right = null!;
    List<int> ids = [];

    public ScrollLoop Loop => _scrollLoop;

    public override void OnInit()
    {
        _scroll = Node.Child("Scroll");
        _scrollLoop = Node.Get<ScrollLoop>("Scroll/Grid");
        _tempItem = Node.Child("Scroll/Grid/Item");
        _left = Node.Child("FlipLeft");
        _right = Node.Child("FlipRight");
        _tempItem.Active = false;
    }

    public override void OnOpen(params object[] args) => RefreshTask();

    public override void OnClose() { }

    public void RefreshTask()
    {
        ids = TaskManager.Instance.GetTaskList(Extension);
        if (ids.Count == 0)
        {
            _scroll.Active = false;
            _left.Active = false;
            _right.Active = false;
            return;
        }
        _scroll.Active = true;
        _scrollLoop.SetDataTotal(ids.Count);
        _scrollLoop.initItemData = FillRow;
        _scrollLoop.RePosition();
    }

    void FillRow(Node row, int index, int realIndex)
    {
        var item = row.Get<MainlineExtensionItem>();
        // A position outside the list blanks the row and leaves the arrows as they were.
        if (realIndex == -1 || realIndex >= ids.Count)
        {
            item.Init();
            item.Content.Active = false;
            return;
        }
        if (index == -1 || index >= ids.Count)
            return;
        item.Init();
        item.SetTaskContent(ids[realIndex]);
        // The arrows follow the row filled last: of three ids, position 0 shows only the right
        // arrow, 1 both and 2 only the left; a single id shows neither.
        _left.Active = realIndex != 0;
        _right.Active = realIndex != ids.Count - 1;
    }
}

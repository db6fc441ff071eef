/*
 * Checks the notice window: its list of rows, the detail behind each row, and the ways back out.
 * Every test fills the home manager's shared notice list through Publish before it opens the
 * window, since the rows are made from that list on opening. Closing and opening again keeps the
 * same window and its rows, which several checks rely on.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class NoticeWindowTests : WindowTest
{
    /// <summary>
    /// Looked up anew on each use; it has a value only once the window has been opened.
    /// </summary>
    NoticeWindow Notices => Windows.GetWindow<NoticeWindow>(WindowID.NoticeWindow)!;

    Node Viewport => Notices.Node.Child("Mission/NoticeList/ScrollView/Viewport");

    /// <summary>
    /// Clears the shared list first, so notices from an earlier call do not remain.
    /// </summary>
    static void Publish(params NoticeData[] notices)
    {
        var list = HomeManager.Instance.listNotice;
        list.Clear();
        list.AddRange(notices);
    }

    static NoticeData Notice(int index, string title, string time = "20240305101500") =>
        new()
        {
            index = index,
            title = title,
            content = "Body of " + title,
            createTime = time,
        };

    [Fact]
    public void The_list_makes_a_row_per_notice_and_reuses_them_on_the_next_opening()
    {
        Publish(Notice(1, "Autumn fair"), Notice(2, "New partner"), Notice(3, "Repairs"));
        Windows.OpenWindow(WindowID.NoticeWindow);
        Assert.Equal(3, Viewport.Children.Count);
        // The viewport takes 60 for each row shown, so three rows give 180 and a single one 60.
        Assert.Equal(new Vector2(523, 180), Viewport.Size);
        Assert.Equal("2024-03-05", Viewport.Children[0].Get<Label>("Text02").Text);

        Windows.CloseWindow(WindowID.NoticeWindow);
        Publish(Notice(4, "Only one"));
        Windows.OpenWindow(WindowID.NoticeWindow);
        // Rows left over from the longer list are hidden and not removed, so the child count stays
        // at three.
        Assert.Equal([true, false, false], Viewport.Children.Select(row => row.Active));
        Assert.Equal(new Vector2(523, 60), Viewport.Size);
        Assert.Equal("Only one", Viewport.Children[0].Get<Label>("Text01").Text);
    }

    [Fact]
    public void Tapping_an_unread_notice_shows_it_marks_it_read_once_and_the_mask_goes_back()
    {
        Publish(Notice(7, "Autumn fair"));
        // The window is opened twice before the tap. If the reused row took a second tap handler
        // on reopening, the number 7 could be recorded twice.
        Windows.OpenWindow(WindowID.NoticeWindow);
        Windows.CloseWindow(WindowID.NoticeWindow);
        Windows.OpenWindow(WindowID.NoticeWindow);
        Host.Step();

        Host.Tap(Viewport.Children[0]);

        var detail = Notices.Node.Get<Label>("Mission/NoticeContent/Scroll View/Viewport/Text01").Text;
        Assert.StartsWith("\n<color=#0083de>" + UiText(NoticeWindow.HeaderTitleText) + "Autumn fair</color>", detail);
        Assert.EndsWith("Body of Autumn fair\n\n", detail);
        Assert.Equal([7], HomeManager.Instance.listReadNotice);
        Assert.True(HomeManager.Instance.listNotice[0].isRead);
        Assert.Equal(NoticeListItem.ReadColour + "Autumn fair</color>", Viewport.Children[0].Get<Label>("Text01").Text);

        // This point is near the top of the screen, outside the card. The first tap there leads
        // from the detail back to the list, and only the second closes the window.
        Host.TapAt(new Vector2(0, 600));
        Assert.True(Notices.Node.Child("Mission/NoticeList").Active);
        Host.TapAt(new Vector2(0, 600));
        Assert.False(Notices.Active);
    }

    [Fact]
    public void The_close_buttons_go_back_from_the_detail_and_close_the_list()
    {
        Publish(Notice(3, "Repairs"));
        Windows.OpenWindow(WindowID.NoticeWindow);
        Host.Step();
        Host.Tap(Viewport.Children[0]);

        // The two close buttons differ: the one on the detail only returns to the list, the one on
        // the list closes the window.
        Host.Tap(Notices.Node.Child("Mission/NoticeContent/Close").Path);
        Assert.True(Notices.Node.Child("Mission/NoticeList").Active);
        Assert.False(Notices.Node.Child("Mission/NoticeContent").Active);

        Host.Tap(Notices.Node.Child("Mission/NoticeList/Close").Path);
        Assert.False(Notices.Active);
    }

    [Fact]
    public void A_notice_without_a_number_reads_in_the_list_but_is_not_kept()
    {
        Publish(Notice(0, "Untitled"));
        Windows.OpenWindow(WindowID.NoticeWindow);
        Host.Step();
        Host.Tap(Viewport.Children[0]);
        Assert.True(HomeManager.Instance.listNotice[0].isRead);
        // A notice with index 0 is marked as read on its own data, but its number is not added to
        // the list of read notices.
        Assert.Empty(HomeManager.Instance.listReadNotice);
    }
}

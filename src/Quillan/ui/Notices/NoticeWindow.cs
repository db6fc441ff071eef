/*
 * Fills a list panel from HomeManager's listNotice and swaps it for a detail panel when a row is
 * tapped. Open shows the list and calls ShowAllNoticeMsg, which reuses the rows in listnoticeItem
 * and calls MakeRow when it needs more. A tap runs Read, which builds the detail text, shows it
 * through ShowNoticeDetail, marks the row read and sends the main window a message if that window
 * is active. Both panels belong to one window, so going back only flips their Active flags.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The server's notices: a list with read and unread marks, and the full text of the one tapped, which marks it read. Each
/// panel's close button does what a tap on its mask does.
/// </summary>
public sealed class NoticeWindow : Window
{
    public const string RowTemplate = "NoticeListItem";
    public const int TitleText = 148;
    public const int HeaderTitleText = 611;
    public const int HeaderTimeText = 612;
    const float RowWidth = 523;
    const float RowHeight = 60;
    const string HeaderColour = "<color=#0083de>";
    const string ColourEnd = "</color>";
    const string OnNoticeMsg = "OnNoticeMsg";

    /// <summary>
    /// Rows made so far, in list order. They are hidden rather than removed, so the count can
    /// exceed the number of notices; row i shows notice i while it is active.
    /// </summary>
    readonly List<NoticeListItem> listnoticeItem = [];
    Node Viewport = null!;
    Label Title1 = null!;
    Label Title2 = null!;
    Label noticeContent = null!;
    Node Mask1 = null!;
    Node Mask2 = null!;
    Node Close1 = null!;
    Node Close2 = null!;
    Node NoticeList = null!;
    Node NoticeContent = null!;

    public override void OnInit()
    {
        Viewport = Node.Child("Mission/NoticeList/ScrollView/Viewport");
        Title1 = Node.Get<Label>("Mission/NoticeList/Title_Text");
        Title2 = Node.Get<Label>("Mission/NoticeContent/Title_Text");
        noticeContent = Node.Get<Label>("Mission/NoticeContent/Scroll View/Viewport/Text01");
        Mask1 = Node.Child("Mission/NoticeList/Mask");
        Mask2 = Node.Child("Mission/NoticeContent/Mask");
        Close1 = Node.Child("Mission/NoticeList/Close");
        Close2 = Node.Child("Mission/NoticeContent/Close");
        NoticeList = Node.Child("Mission/NoticeList");
        NoticeContent = Node.Child("Mission/NoticeContent");
    }

    /// <summary>Opens on the list, every time.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        NoticeList.Active = true;
        NoticeContent.Active = false;
        ShowAllNoticeMsg();
        Localization.SetUIText(Title1, TitleText);
        Localization.SetUIText(Title2, TitleText);
    }

    /// <summary>One row per notice of the home record, reusing the rows made before.</summary>
    public void ShowAllNoticeMsg()
    {
        var notices = HomeManager.Instance.listNotice;
        for (var i = 0; i < notices.Count; i++)
        {
            // Makes a row only when the existing ones end exactly at i: with 3 rows and 5 notices,
            // i = 3 and i = 4 each add one. If MakeRow returns null, the count stays at i and the
            // check below ends the loop instead of indexing past the end.
            if (listnoticeItem.Count == i && MakeRow() is { } made)
                listnoticeItem.Add(made);
            if (i >= listnoticeItem.Count)
                break;
            var row = listnoticeItem[i];
            row.Node.Active = true;
            row.ShowNotice(notices[i]);
        }
        // After a shorter fetch the surplus rows would still show old notices: with 5 rows and 3
        // notices, rows 3 and 4 are hidden.
        for (var i = notices.Count; i < listnoticeItem.Count; i++)
            listnoticeItem[i].Node.Active = false;
        // The height follows the notices, not the rows kept: 4 notices give 240.
        Viewport.Size = new Vector2(RowWidth, RowHeight * notices.Count);
        static void CloseNotices()
        {
            SoundManager.Instance.PlaySE(eSEType.Close);
            WindowManager.Instance.CloseWindow(WindowID.NoticeWindow, false, null);
        }
        UiClick.Set(Mask1, CloseNotices);
        UiClick.Set(Close1, CloseNotices);
    }

    /// <summary>Shows the detail panel; an empty text keeps the detail it had.</summary>
    public void ShowNoticeDetail(string text1)
    {
        NoticeList.Active = false;
        NoticeContent.Active = true;
        if (!string.IsNullOrEmpty(text1))
            noticeContent.Text = text1;
        // Each notice is read from its first line.
        noticeContent.Node.AnchoredPosition = Vector2.Zero;
        Localization.SetFont(noticeContent);
        // Going back does not refill the list; Read has already had the tapped row redraw itself
        // as read.
        void BackToList()
        {
            SoundManager.Instance.PlaySE(eSEType.Close);
            NoticeContent.Active = false;
            NoticeList.Active = true;
        }
        UiClick.Set(Mask2, BackToList);
        UiClick.Set(Close2, BackToList);
    }

    /// <summary>Opens the detail of a row of the list, as a tap on it does.</summary>
    public void ShowNotice(int row)
    {
        // A hidden row still holds its last notice, so the bounds check alone would open one that
        // is no longer listed.
        if (row >= 0 && row < listnoticeItem.Count && listnoticeItem[row].Node.Active)
            Read(listnoticeItem[row]);
    }

    NoticeListItem? MakeRow()
    {
        if (ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var node = template.Clone(Viewport);
        node.Scale = Vector2.One;
        var row = node.Get<NoticeListItem>();
        row.Init();
        // The handler captures the row, not a notice, so one binding serves each refill: Read
        // opens whatever ShowNotice last put in the row.
        UiClick.Set(node, () => Read(row));
        return row;
    }

    void Read(NoticeListItem row)
    {
        if (row.curNoticeData is not { } data)
            return;
        var date = GlobalData.TransStringToStringTime(data.createTime);
        ShowNoticeDetail(
            "\n"
                + HeaderColour
                + Localization.GetUIText(HeaderTitleText)
                + data.title
                + ColourEnd
                + "\n"
                + HeaderColour
                + Localization.GetUIText(HeaderTimeText)
                + date
                + ColourEnd
                + "\n\n"
                + data.content
                + "\n\n"
        );
        row.ReadNotice();
        if (WindowManager.Instance.GetWindow(WindowID.MainWindow) is { Active: true } hub)
            hub.Node.SendMessage(OnNoticeMsg);
    }
}

/*
 * Draws one notice as a list row and keeps it, so that a later tap can act on the same object.
 * NoticeWindow calls Init once on a new row, ShowNotice at each fill of the list and ReadNotice
 * when the notice's detail opens. With a notice present, both of the latter end in Redraw, which
 * picks the icon and the text colour from isRead.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of the notice list: the mail icon, the title and the date, dimmed once read.</summary>
public sealed class NoticeListItem : WindowItem
{
    public const string ReadColour = "<color=#927662>";
    const string ColourEnd = "</color>";

    Image Icon = null!;
    Label Content = null!;
    Label sendTime = null!;

    public NoticeData? curNoticeData { get; private set; }

    public override void OnInit()
    {
        Icon = Node.Get<Image>("Icon");
        Content = Node.Get<Label>("Text01");
        sendTime = Node.Get<Label>("Text02");
    }

    public override void ChangeLanguage()
    {
        Localization.SetFont(Content);
        Localization.SetFont(sendTime);
    }

    public void ShowNotice(NoticeData? data)
    {
        curNoticeData = data;
        if (data is null)
        {
            Content.Text = "";
            return;
        }
        ChangeLanguage();
        Redraw(data);
    }

    /// <summary>Marks the row's notice read, here and in the home record.</summary>
    public void ReadNotice()
    {
        if (curNoticeData is not { } data)
            return;
        ChangeLanguage();
        // Set here as well because HomeManager.ReadNotice returns at once for an index of 0 or
        // less, and the Redraw below depends on the flag.
        data.isRead = true;
        HomeManager.Instance.ReadNotice(data.index);
        Redraw(data);
    }

    void Redraw(NoticeData data)
    {
        Icon.Sprite = UiSprites.Get(UiSprites.Common, data.isRead ? UiSprites.MailRead : UiSprites.MailUnread);
        Content.Text = Dimmed(data.title, data.isRead);
        sendTime.Text = Dimmed(GlobalData.TransStringToStringTime(data.createTime), data.isRead);
    }

    static string Dimmed(string text, bool read) => read ? ReadColour + text + ColourEnd : text;
}

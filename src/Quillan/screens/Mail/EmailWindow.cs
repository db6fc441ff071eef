using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The mailbox: fetched from the server at every opening, one row per mail, each claimed at the server and credited only once
/// the server has confirmed it. The last claim shows the empty-mailbox note and puts out the hub's mail dot.
/// </summary>
public sealed class EmailWindow : Window
{
    public const string RowTemplate = "EmailItem";
    public const int TitleText = 353;
    public const int EmptyText = 354;

    const string ClaimButton = "Button";
    const float RowWidth = 560;
    const float RowHeight = 120;

    readonly List<EmailItem> listEmailItem = [];
    Label Title = null!;
    Node Mask = null!;
    Node Grid = null!;
    Node None = null!;
    Label _noneText = null!;

    /// <summary>The mails shown, in reply order.</summary>
    public List<EmailData> listAllEmail { get; } = [];

    /// <summary>The rows made so far, reused by position.</summary>
    public IReadOnlyList<EmailItem> Rows => listEmailItem;

    /// <summary>The mail whose claim waits for the server's answer; a second tap meanwhile sends nothing.</summary>
    public int? Claiming { get; private set; }

    public bool ShowsEmptyNote => None.Active;

    public override void OnInit()
    {
        Title = Node.Get<Label>("Title/Text");
        Mask = Node.Child("Mask");
        Grid = Node.Child("ScrollView/Viewport/Grid");
        None = Node.Child("None");
        _noneText = Node.Get<Label>("None/Text");
        UiClick.Set(Mask, CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
        EventDispatcher.AddObserver(this, EmailEvents.OnEmailWindowUpdate, EmailWindowUpdate);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        listAllEmail.Clear();
        None.Active = false;
        ShowAllEmails();
        EmailOperation();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(Title, TitleText);
        Localization.SetUIText(_noneText, EmptyText);
        foreach (var row in listEmailItem)
            row.ChangeLanguage();
    }

    /// <summary>Asks the server for the mailbox.</summary>
    public void EmailOperation()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { } account)
            return;
        NetAPI.GetMail(OnMailList, account.UserAccount ?? "", account.UserPassword ?? "");
    }

    void OnMailList(Dictionary<string, string> reply) => ShowMailList(reply.GetValueOrDefault(Quillan.Wire.NetCmdKeys.PlayerMail));

    /// <summary>A reply's mails replace what is shown; a reply without a list is an empty mailbox, which the note says.</summary>
    public void ShowMailList(string? text)
    {
        listAllEmail.Clear();
        listAllEmail.AddRange(EmailData.ParseList(text));
        ShowAllEmails();
        None.Active = listAllEmail.Count == 0;
    }

    /// <summary>Draws one row per mail, hiding the rows left over.</summary>
    public void ShowAllEmails()
    {
        foreach (var row in listEmailItem)
            row.Node.Active = false;
        Grid.Size = new Vector2(RowWidth, RowHeight * listAllEmail.Count);
        for (var i = 0; i < listAllEmail.Count; i++)
        {
            if (i == listEmailItem.Count && MakeRow() is { } made)
                listEmailItem.Add(made);
            if (i >= listEmailItem.Count)
                break;
            var row = listEmailItem[i];
            row.Node.Active = true;
            row.ShowEmailInfo(listAllEmail[i]);
        }
    }

    /// <summary>The last mail was claimed: the empty-mailbox note shows.</summary>
    public bool EmailWindowUpdate(object[]? args)
    {
        None.Active = true;
        return false;
    }

    EmailItem? MakeRow()
    {
        if (ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var node = template.Clone(Grid);
        node.Scale = Vector2.One;
        var row = node.GetOrAdd<EmailItem>();
        row.Init();
        UiClick.Set(row.btnGet.Child(ClaimButton), () => Claim(row));
        return row;
    }

    /// <summary>Claims the row's mail at the server; its reward is given when the server confirms.</summary>
    public void Claim(EmailItem row)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (row.curEmailData is not { } mail || Claiming is not null)
            return;
        if (PlayerManager.Instance.curPlayerAccount is not { } account)
            return;
        Claiming = mail.ID;
        var id = mail.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        NetAPI.ReceiveMail(() => Received(mail), account.UserAccount ?? "", account.UserPassword ?? "", id);
    }

    // A refused claim runs no callback, so the wait ends once nothing is in flight; the server never gives a mail twice.
    public override void OnUpdate()
    {
        if (Claiming is not null && NetManager.InFlight == 0)
            Claiming = null;
    }

    void Received(EmailData mail)
    {
        Claiming = null;
        EmailRewards.Credit(mail, this);
        var index = listAllEmail.FindIndex(m => m.ID == mail.ID);
        if (index >= 0)
            listAllEmail.RemoveAt(index);
        ShowAllEmails();
        if (listAllEmail.Count == 0)
            EventDispatcher.PostEvent(EmailEvents.OnEmailWindowUpdate, this);
    }

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.EmailWindow);
    }
}

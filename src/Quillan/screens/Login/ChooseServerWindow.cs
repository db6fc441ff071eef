using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The two game servers with their stored accounts and the time left before each may download its cloud save again. The
/// player picks one and the game switches to it: the data on this computer is reset, the pick becomes the current server,
/// and either the title opens afresh (no account there) or the stored account logs in and loads its cloud save.
/// </summary>
public sealed partial class ChooseServerWindow : Window
{
    public const int ServerCount = 2;
    public const int TitleText = 1139;
    public const int AccountCaptionText = 1140;
    public const int CoolDownCaptionText = 1141;
    public const int BusyText = 1142;
    public const int SmoothText = 1143;
    public const int ServerWordText = 1144;
    public const int SwitchWithAccountText = 1134;
    public const int CoolingText = 1135;
    public const int SwitchWithoutAccountText = 1136;
    public const string NoTime = "--";
    const string NameJoin = " - ";
    const string BusyLight = "red";
    const string SmoothLight = "exp";
    const float TickSeconds = 1;

    readonly List<Image> listServerColor = [];
    readonly List<Label> listServerState = [];
    readonly List<Label> listServerName = [];
    readonly List<Label> listAccount = [];
    readonly List<Label> listAccCoolDown = [];
    readonly List<Node> listChoose = [];
    readonly List<Label> listCoolDownCaption = [];
    readonly List<Label> listAccountCaption = [];
    readonly int[] lefttime = new int[ServerCount];
    Label Title = null!;
    Button btnSure = null!;
    Button btnClose = null!;
    int chooseServer = 1;
    string changeAcc = "";
    float intenval;

    /// <summary>The server picked in the window, 1 or 2.</summary>
    public int ChosenServer => chooseServer;

    /// <summary>The stored account of the picked server; empty when it has none.</summary>
    public string ChosenAccount => changeAcc;

    /// <summary>Seconds left of each server's download cool-down.</summary>
    public IReadOnlyList<int> CoolDowns => lefttime;

    static string Row(int server) => "Panel/ServerGrid/Server" + server.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void OnInit()
    {
        for (var server = 1; server <= ServerCount; server++)
        {
            var row = Row(server);
            listServerColor.Add(Node.Get<Image>(row + "/Line01/State/Image"));
            listServerName.Add(Node.Get<Label>(row + "/Line01/Server"));
            listServerState.Add(Node.Get<Label>(row + "/Line01/State/State"));
            listAccCoolDown.Add(Node.Get<Label>(row + "/Line03/CoolDown"));
            listAccount.Add(Node.Get<Label>(row + "/Line02/Account"));
            listChoose.Add(Node.Child(row + "/Choose"));
            listCoolDownCaption.Add(Node.Get<Label>(row + "/Line03/CoolDownT"));
            listAccountCaption.Add(Node.Get<Label>(row + "/Line02/AccountT"));
            var picked = server;
            UiClick.Set(Node.Child(row), () => Pick(picked));
        }
        Title = Node.Get<Label>("Panel/Title/Text");
        btnClose = Node.Get<Button>("Panel/ButtonGrid/RedButton/Button");
        btnSure = Node.Get<Button>("Panel/ButtonGrid/GreenButton/Button");
        btnClose.OnClick.Set(() =>
        {
            SoundManager.Instance.PlaySE(eSEType.Close);
            Close();
        });
        btnSure.OnClick.Set(Confirm);
        TimeManager.Instance.Resumed += OnResumed;
    }

    protected override void OnDestroy()
    {
        if (TimeManager.HasInstance)
            TimeManager.Instance.Resumed -= OnResumed;
    }

    void OnResumed()
    {
        if (Active)
            ChangePauseTime();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        for (var i = 0; i < ServerCount; i++)
        {
            var server = i + 1;
            listServerName[i].Text =
                server.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + Localization.GetUIText(listServerName[i], ServerWordText)
                + NameJoin
                + LoginWindow.ServerName(server);
            listCoolDownCaption[i].Text = Localization.GetUIText(listCoolDownCaption[i], CoolDownCaptionText);
            listAccountCaption[i].Text = Localization.GetUIText(listAccountCaption[i], AccountCaptionText);
        }
        Localization.SetUIText(Title, TitleText);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        var current = GlobalData.CurServer();
        chooseServer = current == 0 ? 1 : current;
        for (var i = 0; i < ServerCount; i++)
            listChoose[i].Active = i + 1 == current;
        listServerColor[0].Color = Color.Named(BusyLight);
        listServerState[0].Text = Localization.GetUIText(listServerState[0], BusyText);
        listServerColor[1].Color = Color.Named(SmoothLight);
        listServerState[1].Text = Localization.GetUIText(listServerState[1], SmoothText);
        var accounts = GlobalData.GetAllAccount();
        for (var i = 0; i < ServerCount; i++)
        {
            var stored = accounts[i];
            listAccount[i].Text = stored.Length > 0 ? stored : Localization.GetUIText(listAccount[i], LoginWindow.NoAccountText);
            if (stored.Length == 0)
                listAccCoolDown[i].Text = NoTime;
        }
        ChangePauseTime();
    }

    /// <summary>Recomputes both cool-downs from the stored download times against the game clock.</summary>
    public void ChangePauseTime()
    {
        var loads = GlobalData.GetAllLoadTime();
        var now = TimeManager.Instance.GetCurTime();
        for (var i = 0; i < ServerCount; i++)
        {
            lefttime[i] = CoolDownLeft(loads[i], now);
            ShowCoolDown(i);
        }
    }

    /// <summary>Seconds left of a download cool-down that began at the stored time; 0 when none is stored or it is over.</summary>
    public static int CoolDownLeft(string stored, DateTime now)
    {
        if (stored.Length == 0)
            return 0;
        var since = (long)(now - GlobalData.TransStringToDateTimeSecond(stored)).TotalSeconds;
        return since < LoginWindow.DownloadCoolSeconds ? (int)Math.Min(LoginWindow.DownloadCoolSeconds - since, int.MaxValue) : 0;
    }

    public override void OnUpdate()
    {
        intenval += Time.Delta;
        if (intenval <= TickSeconds)
            return;
        intenval = 0;
        for (var i = 0; i < ServerCount; i++)
        {
            if (lefttime[i] < 1)
            {
                listAccCoolDown[i].Text = NoTime;
                continue;
            }
            lefttime[i]--;
            GlobalData.ShowSecondTime(listAccCoolDown[i], lefttime[i], false);
        }
    }

    void ShowCoolDown(int server)
    {
        if (lefttime[server] > 0)
            GlobalData.ShowSecondTime(listAccCoolDown[server], lefttime[server], false);
        else
            listAccCoolDown[server].Text = NoTime;
    }

    void Pick(int server)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        chooseServer = server;
        // The stored account decides, not the label's words, which follow the language.
        changeAcc = GlobalData.GetAllAccount()[server - 1];
        for (var i = 0; i < ServerCount; i++)
            listChoose[i].Active = i + 1 == server;
    }
}

using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The world-boss board: the fastest clears of each of the three bosses, one tab each. A tab asked for less than two minutes
/// ago shows what it kept; the player's own row is lit, and their place and time show below.
/// </summary>
public sealed class Ranking2Window : Window
{
    public const int Tabs = 3;

    const int TitleText = 357;
    const int RankHeader = 363;
    const int NameHeader = 364;
    const int TimeHeader = 1062;
    const int OwnRankText = 1057;
    const int OwnTimeText = 1058;
    const int FirstTabText = 1059;
    const string ButtonOff = "ui_common_btn_03";
    const string ButtonOn = "ui_common_btn_04";

    static readonly TimeSpan Kept = TimeSpan.FromMinutes(2);

    readonly Dictionary<int, List<RankingData>> cache = [];
    readonly Dictionary<int, DateTime> requestTime = [];
    readonly Image[] buttons = new Image[Tabs];
    readonly Label[] buttonTexts = new Label[Tabs];

    ScrollListView list = null!;
    Node? rankingitem;
    Label title = null!;
    Label rankHeader = null!;
    Label nameHeader = null!;
    Label valueHeader = null!;
    Label noAccount = null!;
    Node self = null!;
    Label rankLabel = null!;
    Label timeLabel = null!;
    Label selfRank = null!;
    Label selfTime = null!;

    /// <summary>The tab on show, 1 to 3.</summary>
    public int erankingtype { get; private set; } = 1;

    public IReadOnlyList<RankingData> Shown { get; private set; } = [];

    public ScrollListView List => list;

    public bool ShowsOwnPlace => self.Active;
    public string OwnRank => selfRank.Text;
    public string OwnTime => selfTime.Text;

    /// <summary>The number of the tab button that is lit, 0 for none.</summary>
    public int LitTab => Array.FindIndex(buttons, b => b.Sprite?.Name?.EndsWith(ButtonOn, StringComparison.Ordinal) == true) + 1;

    public IReadOnlyList<RankingData> Cached(int tab) => cache.GetValueOrDefault(tab) ?? [];

    public override void OnInit()
    {
        list = Node.Get<ScrollListView>("List");
        rankingitem = ResourcesManager.Instance.GetResource<Node>(RankingWindow.RowTemplate, WindowManager.WidgetFolder);
        title = Node.Get<Label>("Title");
        rankHeader = Node.Get<Label>("Header/Rank");
        nameHeader = Node.Get<Label>("Header/Name");
        valueHeader = Node.Get<Label>("Header/Value");
        noAccount = Node.Get<Label>("NoAccount");
        self = Node.Child("Self");
        rankLabel = Node.Get<Label>("Self/RankLabel");
        timeLabel = Node.Get<Label>("Self/TimeLabel");
        selfRank = Node.Get<Label>("Self/Rank");
        selfTime = Node.Get<Label>("Self/Time");
        for (var k = 0; k < Tabs; k++)
        {
            var tab = k + 1;
            buttons[k] = Node.Get<Image>("Buttons/" + tab.ToString(CultureInfo.InvariantCulture));
            buttonTexts[k] = buttons[k].Node.Get<Label>("Text");
            UiClick.Set(buttons[k].Node, () => OnTab(tab));
        }
        UiClick.Set(Node.Child("Task_Bg"), CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
        UiClick.Set(Node.Child("Help"), OpenHelp);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        selfRank.Text = selfTime.Text = "";
        self.Active = false;
        erankingtype = args.Length > 0 && args[0] is int tab ? tab : 1;
        SetRankingWin();
        Highlight(erankingtype is 1 or 2 ? erankingtype : Tabs);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        title.Text = Localization.GetUIText(title, TitleText);
        rankHeader.Text = Localization.GetUIText(rankHeader, RankHeader);
        nameHeader.Text = Localization.GetUIText(nameHeader, NameHeader);
        valueHeader.Text = Localization.GetUIText(valueHeader, TimeHeader);
        noAccount.Text = Localization.GetUIText(noAccount, RankingWindow.NoAccountText);
        rankLabel.Text = Localization.GetUIText(rankLabel, OwnRankText);
        timeLabel.Text = Localization.GetUIText(timeLabel, OwnTimeText);
        for (var k = 0; k < Tabs; k++)
            buttonTexts[k].Text = Localization.GetUIText(buttonTexts[k], FirstTabText + k);
        Localization.SetFont(selfRank);
        Localization.SetFont(selfTime);
    }

    static PlayerAccount? Account => PlayerManager.Instance.curPlayerAccount;

    public void SetRankingWin()
    {
        var signedIn = !string.IsNullOrEmpty(Account?.UserAccount);
        noAccount.Node.Active = !signedIn;
        if (signedIn)
            ClickRankingBtn();
        else
            Clear();
    }

    /// <summary>
    /// Shows the tab from what it kept when it was asked for less than two minutes ago; otherwise notes the time and asks. The
    /// time is noted before asking, so a refused request also waits its two minutes. A tab outside 1 to 3 loads nothing.
    /// </summary>
    public void ClickRankingBtn()
    {
        if (Account is not { } account || string.IsNullOrEmpty(account.UserAccount))
            return;
        Clear();
        var tab = erankingtype;
        if (tab is < 1 or > Tabs)
            return;
        var now = TimeManager.Instance.GetCurTime();
        if (requestTime.TryGetValue(tab, out var last) && now - last < Kept)
        {
            UserRanking(Cached(tab));
            return;
        }
        requestTime[tab] = now;
        NetAPI.WorldBossRank(text => OnBossReply(tab, text), account.UserAccount!, account.UserPassword ?? "", tab);
    }

    /// <summary>A tab's reply fills that tab's cache, whichever tab is on show; it is shown only while its tab is.</summary>
    public void OnBossReply(int tab, string text)
    {
        cache[tab] = RankingText.BossBoard(text);
        if (Active && tab == erankingtype)
            UserRanking(cache[tab]);
    }

    public void UserRanking(IReadOnlyList<RankingData> rows)
    {
        self.Active = false;
        noAccount.Node.Active = false;
        var nickname = PlayerManager.Instance.curPlayerData?.NickName;
        foreach (var row in rows.Where(r => !string.IsNullOrEmpty(nickname) && r.Name == nickname))
        {
            self.Active = true;
            selfRank.Text = row.Rank.ToString(CultureInfo.InvariantCulture);
            selfTime.Text = RankingItem.ClearTime(row.Time);
        }
        Bind(rows.Take(RankingWindow.ShownRows).ToList());
    }

    void Clear()
    {
        Shown = [];
        RankingAdapter.Clear(list);
    }

    void Bind(List<RankingData> rows)
    {
        Shown = rows;
        var tab = erankingtype;
        RankingAdapter.Bind(list, rankingitem, rows, (item, data) => item.ShowRank2(data, RankingWindow.IsOwn(data), tab));
    }

    void OnTab(int tab)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (tab == erankingtype)
            return;
        Highlight(tab);
        erankingtype = tab;
        ClickRankingBtn();
    }

    void Highlight(int tab)
    {
        for (var k = 0; k < Tabs; k++)
            buttons[k].Sprite = UiSprites.Get(UiSprites.Common, k + 1 == tab ? ButtonOn : ButtonOff);
    }

    static void OpenHelp()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Ranking);
    }

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowId);
    }
}

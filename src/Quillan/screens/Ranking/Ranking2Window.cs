using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The world-boss board: the fastest clears of each of the three bosses, one tab each. A tab asked for less than two minutes
/// ago shows what it kept; the player's own row is lit, and their place and time show below.
/// </summary>
public sealed class Ranking2Window : BoardWindow
{
    public const int Tabs = 3;

    const int TimeHeader = 1062;
    const int OwnRankText = 1057;
    const int OwnTimeText = 1058;
    const int FirstTabText = 1059;

    static readonly TimeSpan Kept = TimeSpan.FromMinutes(2);

    readonly Dictionary<int, List<RankingData>> cache = [];
    readonly Dictionary<int, DateTime> requestTime = [];
    readonly Image[] buttons = new Image[Tabs];
    readonly Label[] buttonTexts = new Label[Tabs];

    Label rankLabel = null!;
    Label timeLabel = null!;
    Label selfRank = null!;
    Label selfTime = null!;

    /// <summary>The tab on show, 1 to 3.</summary>
    public int erankingtype { get; private set; } = 1;

    public string OwnRank => selfRank.Text;
    public string OwnTime => selfTime.Text;

    /// <summary>The number of the tab button that is lit, 0 for none.</summary>
    public int LitTab => Array.FindIndex(buttons, b => b.Sprite?.Name?.EndsWith(UiSprites.ButtonOn, StringComparison.Ordinal) == true) + 1;

    public IReadOnlyList<RankingData> Cached(int tab) => cache.GetValueOrDefault(tab) ?? [];

    public override void OnInit()
    {
        base.OnInit();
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
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        selfRank.Text = selfTime.Text = "";
        erankingtype = args.Length > 0 && args[0] is int tab ? tab : 1;
        SetRankingWin();
        Highlight(erankingtype is 1 or 2 ? erankingtype : Tabs);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(valueHeader, TimeHeader);
        Localization.SetUIText(rankLabel, OwnRankText);
        Localization.SetUIText(timeLabel, OwnTimeText);
        for (var k = 0; k < Tabs; k++)
            buttonTexts[k].Text = Localization.GetUIText(buttonTexts[k], FirstTabText + k);
        Localization.SetFont(selfRank);
        Localization.SetFont(selfTime);
    }

    /// <summary>
    /// Shows the tab from what it kept when it was asked for less than two minutes ago; otherwise notes the time and asks. The
    /// time is noted before asking, so a refused request also waits its two minutes. A tab outside 1 to 3 loads nothing.
    /// </summary>
    public override void ClickRankingBtn()
    {
        if (SignedIn is not { } account)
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
        NetAPI.WorldBossRank(text => OnBossReply(tab, text), account.Name, account.Password, tab);
    }

    /// <summary>A tab's reply fills that tab's cache, whichever tab is on show; it is shown only while its tab is.</summary>
    public void OnBossReply(int tab, string text)
    {
        cache[tab] = RankingText.BossBoard(text);
        if (Active && tab == erankingtype)
            UserRanking(cache[tab]);
    }

    /// <summary>Shows the player's own place and clear time, found by nickname, and binds the first rows of the tab.</summary>
    public void UserRanking(IReadOnlyList<RankingData> rows)
    {
        var tab = erankingtype;
        ShowBoard(
            rows,
            row =>
            {
                selfRank.Text = row.Rank.ToString(CultureInfo.InvariantCulture);
                selfTime.Text = RankingItem.ClearTime(row.Time);
            },
            (item, data) => item.ShowRank2(data, IsOwn(data), tab)
        );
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
            buttons[k].Sprite = UiSprites.ChoiceButton(k + 1 == tab);
    }
}

using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The leaderboards: power, level, tower, wealth and underworld from the board buttons, and prestige and activity when
/// opened on them. Each board's reply is kept for a while before the server is asked again; the player's own row is lit,
/// their place, value and glory tokens show below, and a tap on a row opens that player's details.
/// </summary>
public sealed partial class RankingWindow : Window
{
    public const string RowTemplate = "RankingItem";
    public const int ShownRows = 100;
    public const int NoAccountText = 356;
    public const int GloryToken = 6;

    const int TitleText = 357;
    const int RankHeader = 363;
    const int NameHeader = 364;
    const int OwnTitleText = 365;
    const int GloryLabelText = 1026;
    const int GloryShopText = 1024;
    const float UpdateDelay = 0.5f;
    const string ButtonOff = "ui_common_btn_03";
    const string ButtonOn = "ui_common_btn_04";

    static readonly (string Button, int Text)[] Buttons =
    [
        (RankingBoard.LevelButton, 361),
        (RankingBoard.PowerButton, 360),
        (RankingBoard.TowerButton, 362),
        (RankingBoard.RichButton, 934),
        (RankingBoard.OtherButton, 977),
    ];

    readonly Dictionary<eRankingType, List<RankingData>> cache = [];
    readonly Dictionary<eRankingType, DateTime> refreshTime = [];
    readonly Dictionary<string, Image> buttons = [];
    readonly List<Label> buttonTexts = [];

    ScrollListView list = null!;
    Node? rankingitem;
    Label title = null!;
    Label rankHeader = null!;
    Label nameHeader = null!;
    Label valueHeader = null!;
    Label noAccount = null!;
    Node self = null!;
    Label selfTitle = null!;
    Label selfRank = null!;
    Label selfLabel = null!;
    Label selfValue = null!;
    Label gloryLabel = null!;
    Label gloryCount = null!;
    Label gloryShop = null!;

    /// <summary>The board on show.</summary>
    public eRankingType erankingtype { get; private set; } = eRankingType.Power;

    /// <summary>The rows bound to the list, at most <see cref="ShownRows"/>.</summary>
    public IReadOnlyList<RankingData> Shown { get; private set; } = [];

    public ScrollListView List => list;

    /// <summary>The cached board of a type; empty while never loaded.</summary>
    public IReadOnlyList<RankingData> Cached(eRankingType type) => cache.GetValueOrDefault(type) ?? [];

    public bool ShowsNoAccount => noAccount.Node.Active;

    public bool ShowsOwnPlace => self.Active;

    public string OwnRank => selfRank.Text;
    public string OwnValue => selfValue.Text;
    public string OwnLabel => selfLabel.Text;
    public string GloryCount => gloryCount.Text;
    public string ValueHeader => valueHeader.Text;

    /// <summary>The name of the board button that is lit.</summary>
    public string? LitButton => buttons.FirstOrDefault(b => b.Value.Sprite?.Name?.EndsWith(ButtonOn, StringComparison.Ordinal) == true).Key;

    public override void OnInit()
    {
        list = Node.Get<ScrollListView>("List");
        rankingitem = ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder);
        title = Node.Get<Label>("Title");
        rankHeader = Node.Get<Label>("Header/Rank");
        nameHeader = Node.Get<Label>("Header/Name");
        valueHeader = Node.Get<Label>("Header/Value");
        noAccount = Node.Get<Label>("NoAccount");
        self = Node.Child("Self");
        selfTitle = Node.Get<Label>("Self/Title");
        selfRank = Node.Get<Label>("Self/Rank");
        selfLabel = Node.Get<Label>("Self/Label");
        selfValue = Node.Get<Label>("Self/Value");
        gloryLabel = Node.Get<Label>("Self/GloryLabel");
        gloryCount = Node.Get<Label>("Self/GloryCount");
        gloryShop = Node.Get<Label>("Self/GloryShop/Text1");
        foreach (var (name, _) in Buttons)
        {
            var button = Node.Get<Image>("Buttons/" + name);
            buttons[name] = button;
            buttonTexts.Add(button.Node.Get<Label>("Text"));
            UiClick.Set(button.Node, () => OnBoardButton(name));
        }
        UiClick.Set(Node.Child("Task_Bg"), CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
        UiClick.Set(Node.Child("Help"), OpenHelp);
        UiClick.Set(Node.Child("Self/GloryShop"), OpenGloryShop);
        EventDispatcher.AddObserver(this, RankingEvent.OnRankingWindowUpdate, OnUpdateEvent);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        erankingtype = args.Length > 0 && args[0] is eRankingType type ? type : eRankingType.Power;
        self.Active = false;
        SetRankingWin();
        ButtonColor(RankingBoard.Of(erankingtype).Button);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        title.Text = Localization.GetUIText(title, TitleText);
        rankHeader.Text = Localization.GetUIText(rankHeader, RankHeader);
        nameHeader.Text = Localization.GetUIText(nameHeader, NameHeader);
        valueHeader.Text = Localization.GetUIText(valueHeader, RankingBoard.Of(erankingtype).ValueHeader);
        noAccount.Text = Localization.GetUIText(noAccount, NoAccountText);
        selfTitle.Text = Localization.GetUIText(selfTitle, OwnTitleText);
        selfLabel.Text = RankingBoard.Of(erankingtype).OwnLabel;
        Localization.SetFont(selfLabel);
        gloryLabel.Text = Localization.GetUIText(gloryLabel, GloryLabelText);
        gloryShop.Text = Localization.GetUIText(gloryShop, GloryShopText);
        for (var i = 0; i < Buttons.Length; i++)
            buttonTexts[i].Text = Localization.GetUIText(buttonTexts[i], Buttons[i].Text);
        Localization.SetFont(selfRank);
        Localization.SetFont(selfValue);
        Localization.SetFont(gloryCount);
    }

    static PlayerAccount? Account => PlayerManager.Instance.curPlayerAccount;

    static bool HasAccount => !string.IsNullOrEmpty(Account?.UserAccount);

    /// <summary>Without a server account the board is replaced by a note; otherwise the current board loads.</summary>
    public void SetRankingWin()
    {
        noAccount.Node.Active = !HasAccount;
        if (HasAccount)
            ClickRankingBtn();
        else
            Clear();
    }

    /// <summary>Shows the current board from its cache while it is fresh, else asks the server for it.</summary>
    public void ClickRankingBtn()
    {
        if (Account is not { } account || string.IsNullOrEmpty(account.UserAccount))
            return;
        Clear();
        var board = RankingBoard.Of(erankingtype);
        var now = TimeManager.Instance.GetCurTime();
        if (!refreshTime.TryGetValue(board.Type, out var last) || now - last >= board.Kept)
            board.Ask(text => OnReply(board, text), account.UserAccount!, account.UserPassword ?? "");
        else
            UserRanking(Cached(board.Type));
    }

    /// <summary>A board reply: it fills the cache of the board that was asked for, and shows only while that board is on show.</summary>
    public void OnBoardReply(eRankingType type, string text) => OnReply(RankingBoard.Of(type), text);

    void OnReply(RankingBoard board, string text)
    {
        refreshTime[board.Type] = TimeManager.Instance.GetCurTime();
        cache[board.Type] = GetRankingData(text, board);
        if (Active && board.Type == erankingtype)
            UserRanking(cache[board.Type]);
    }

    /// <summary>A board text's records; every board but wealth drops its first record, which is the player's own.</summary>
    public static List<RankingData> GetRankingData(string? text, RankingBoard board) => RankingText.Board(text, board.KeepsFirstRecord);

    /// <summary>Shows the player's own place, found by nickname (a later match wins), and binds the first rows of the board.</summary>
    public void UserRanking(IReadOnlyList<RankingData> rows)
    {
        self.Active = false;
        noAccount.Node.Active = false;
        var board = RankingBoard.Of(erankingtype);
        var nickname = PlayerManager.Instance.curPlayerData?.NickName;
        foreach (var row in rows.Where(r => !string.IsNullOrEmpty(nickname) && r.Name == nickname))
        {
            self.Active = true;
            selfRank.Text = row.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            selfLabel.Text = board.OwnLabel;
            gloryCount.Text = ItemManager
                .Instance.GetConfigItemCount(GloryToken)
                .ToString(System.Globalization.CultureInfo.InvariantCulture);
            selfValue.Text = board.Type switch
            {
                eRankingType.Rich => "",
                eRankingType.Thirteen => RankingItem.GateAndStage(row.Num),
                _ => row.Num.ToString(System.Globalization.CultureInfo.InvariantCulture),
            };
        }
        Bind(rows.Take(ShownRows).ToList());
    }

    void Clear()
    {
        Shown = [];
        RankingAdapter.Clear(list);
    }

    void Bind(List<RankingData> rows)
    {
        Shown = rows;
        RankingAdapter.Bind(list, rankingitem, rows, (item, data) => item.ShowRank(data, IsOwn(data), erankingtype));
    }

    /// <summary>The player's own row is known by the account's user id.</summary>
    public static bool IsOwn(RankingData data) =>
        int.TryParse(
            Account?.UserId,
            System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture,
            out var id
        )
        && id == data.userId;

    void OnBoardButton(string name)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var type = BoardOfButton(name);
        if (type == erankingtype)
            return;
        ButtonColor(name);
        erankingtype = type;
        ChangeLanguage();
        ClickRankingBtn();
    }

    static eRankingType BoardOfButton(string name) => RankingBoard.All.First(b => b.Button == name).Type;

    /// <summary>Lights one board button, dims the others, and heads the value column with the lit board's text.</summary>
    public void ButtonColor(string name)
    {
        foreach (var (key, image) in buttons)
            image.Sprite = UiSprites.Get(UiSprites.Common, key == name ? ButtonOn : ButtonOff);
        valueHeader.Text = Localization.GetUIText(valueHeader, RankingBoard.Of(BoardOfButton(name)).ValueHeader);
    }

    bool OnUpdateEvent(object[]? args)
    {
        StartRoutine(UpdateLater());
        return false;
    }

    IEnumerator UpdateLater()
    {
        yield return Wait.Seconds(UpdateDelay);
        SetRankingWin();
        ButtonColor(RankingBoard.PowerButton);
    }

    static void OpenHelp()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Ranking);
    }

    static void OpenGloryShop()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.RankingWindow);
        if (windows.OpenWindow(WindowID.ShopWindow) is ShopWindow shop)
            shop.TurnGlory();
    }

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowId);
    }
}

using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The leaderboards: power, level, tower, wealth and underworld from the board buttons, and prestige and activity when
/// opened on them. Each board's reply is kept for a while before the server is asked again; the player's own row is lit,
/// their place, value and glory tokens show below, and a tap on a row opens that player's details.
/// </summary>
public sealed partial class RankingWindow : BoardWindow
{
    public const int GloryToken = 6;

    const int OwnTitleText = 365;
    const int GloryLabelText = 1026;
    const int GloryShopText = 1024;
    const float UpdateDelay = 0.5f;

    /// <summary>The height of the own-place panel's value line, which a board without a value closes up.</summary>
    const float ValueLineHeight = 64;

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

    Label selfTitle = null!;
    Label selfRank = null!;
    Label selfLabel = null!;
    Label selfValue = null!;
    Label gloryLabel = null!;
    Label gloryCount = null!;
    Label gloryShop = null!;
    Node ownPanel = null!;
    Vector2 ownPanelSize;
    Vector2 ownPanelPosition;

    /// <summary>The board on show.</summary>
    public eRankingType erankingtype { get; private set; } = eRankingType.Power;

    /// <summary>The cached board of a type; empty while never loaded.</summary>
    public IReadOnlyList<RankingData> Cached(eRankingType type) => cache.GetValueOrDefault(type) ?? [];

    public string OwnRank => selfRank.Text;
    public string OwnValue => selfValue.Text;
    public string OwnLabel => selfLabel.Text;
    public string GloryCount => gloryCount.Text;
    public string ValueHeader => valueHeader.Text;

    /// <summary>The name of the board button that is lit.</summary>
    public string? LitButton =>
        buttons.FirstOrDefault(b => b.Value.Sprite?.Name?.EndsWith(UiSprites.ButtonOn, StringComparison.Ordinal) == true).Key;

    public override void OnInit()
    {
        base.OnInit();
        selfTitle = Node.Get<Label>("Self/Title");
        selfRank = Node.Get<Label>("Self/Rank");
        selfLabel = Node.Get<Label>("Self/Label");
        selfValue = Node.Get<Label>("Self/Value");
        gloryLabel = Node.Get<Label>("Self/GloryLabel");
        gloryCount = Node.Get<Label>("Self/GloryCount");
        gloryShop = Node.Get<Label>("Self/GloryShop/Text1");
        ownPanel = Node.Child("Self");
        (ownPanelSize, ownPanelPosition) = (ownPanel.Size, ownPanel.Position);
        foreach (var (name, _) in Buttons)
        {
            var button = Node.Get<Image>("Buttons/" + name);
            buttons[name] = button;
            buttonTexts.Add(button.Node.Get<Label>("Text"));
            UiClick.Set(button.Node, () => OnBoardButton(name));
        }
        UiClick.Set(Node.Child("Self/GloryShop"), OpenGloryShop);
        EventDispatcher.AddObserver(this, RankingEvent.OnRankingWindowUpdate, OnUpdateEvent);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        erankingtype = args.Length > 0 && args[0] is eRankingType type ? type : eRankingType.Power;
        SetRankingWin();
        ButtonColor(RankingBoard.Of(erankingtype).Button);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(valueHeader, RankingBoard.Of(erankingtype).ValueHeader);
        Localization.SetUIText(selfTitle, OwnTitleText);
        selfLabel.Text = RankingBoard.Of(erankingtype).OwnLabel;
        Localization.SetFont(selfLabel);
        Localization.SetUIText(gloryLabel, GloryLabelText);
        Localization.SetUIText(gloryShop, GloryShopText);
        for (var i = 0; i < Buttons.Length; i++)
            buttonTexts[i].Text = Localization.GetUIText(buttonTexts[i], Buttons[i].Text);
        Localization.SetFont(selfRank);
        Localization.SetFont(selfValue);
        Localization.SetFont(gloryCount);
    }

    /// <summary>Shows the current board from its cache while it is fresh, else asks the server for it.</summary>
    public override void ClickRankingBtn()
    {
        if (SignedIn is not { } account)
            return;
        Clear();
        var board = RankingBoard.Of(erankingtype);
        var now = TimeManager.Instance.GetCurTime();
        if (!refreshTime.TryGetValue(board.Type, out var last) || now - last >= board.Kept)
            board.Ask(text => OnReply(board, text), account.Name, account.Password);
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
        var board = RankingBoard.Of(erankingtype);
        ShowBoard(rows, row => ShowOwnPlace(board, row), (item, data) => item.ShowRank(data, IsOwn(data), board.Type));
    }

    void ShowOwnPlace(RankingBoard board, RankingData row)
    {
        selfRank.Text = row.Rank.ToString(CultureInfo.InvariantCulture);
        selfLabel.Text = board.OwnLabel;
        gloryCount.Text = ItemManager.Instance.GetConfigItemCount(GloryToken).ToString(CultureInfo.InvariantCulture);
        // The wealth board's own place carries no title.
        selfValue.Text = RankingItem.BoardValue(board.Type, row.Num, "");
        FitOwnPanel(board);
    }

    /// <summary>
    /// A board without an own value drops the panel's middle line, so that the glory line follows the place; the panel keeps
    /// its foot, and the glory shop button its place, on every board.
    /// </summary>
    void FitOwnPanel(RankingBoard board)
    {
        selfLabel.Node.Active = selfValue.Node.Active = board.HasOwnValue;
        var closed = board.HasOwnValue ? 0 : ValueLineHeight;
        ownPanel.Size = ownPanelSize with { Y = ownPanelSize.Y - closed };
        ownPanel.Position = ownPanelPosition with { Y = ownPanelPosition.Y - closed * ownPanel.Pivot.Y };
    }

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
            image.Sprite = UiSprites.ChoiceButton(key == name);
        Localization.SetUIText(valueHeader, RankingBoard.Of(BoardOfButton(name)).ValueHeader);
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

    static void OpenGloryShop()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.RankingWindow);
        if (windows.OpenWindow(WindowID.ShopWindow) is ShopWindow shop)
            shop.TurnGlory();
    }
}

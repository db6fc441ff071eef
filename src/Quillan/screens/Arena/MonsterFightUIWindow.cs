using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The arena lobby: the server's place lists, the player's place, power, MP and partner team, a rival's line-up on a tap,
/// and the rank change after a won battle. The help, line-up, reward and challenge buttons run the lane battle window's
/// actions; a challenge the server accepts builds both sides and goes to the battle map.
/// </summary>
public sealed partial class MonsterFightUIWindow : Window
{
    public const int FromHub = 0;
    public const int AfterWin = 1;
    public const int AfterLoss = 2;

    const int TitleText = 1073;
    const int RankHeader = 1074;
    const int NameHeader = 1075;
    const int PowerHeader = 1076;
    const int MyTitleText = 1077;
    const int ChallengeText = 1078;
    const int RankLabelText = 1079;
    const int PowerLabelText = 1080;
    const int MpLabelText = 1082;
    const int TeamText = 1083;
    const int SelfListText = 1085;
    const int TopListText = 1086;
    const int MonsterCountText = 1087;
    const int RewardText = 344;
    const int CloseText = 33;
    const int VictoryTitleText = 1311;
    const int VictoryLabelText = 1312;

    readonly FriendItem[] listMyPartnerTeam = new FriendItem[PVPDetailData.PartnerSlots];
    readonly FriendItem[] listopppartner = new FriendItem[PVPDetailData.PartnerSlots];

    Label myRank = null!;
    Label myPower = null!;
    Label myMp = null!;

    /// <summary>How the lobby was opened: 0 from the hub, 1 after a won battle, 2 after a lost one; 0 once the win has been shown.</summary>
    public int wintype { get; private set; }

    public string MyRankText => myRank.Text;

    public override void OnInit()
    {
        WindowManager.Instance.LayOutTallScreen(Node);
        myRank = Node.Get<Label>("Bottom/Panel/Rank");
        myPower = Node.Get<Label>("Bottom/Panel/Power");
        myMp = Node.Get<Label>("Bottom/Panel/Mp");
        FindCards("Bottom/Panel/Partners/", listMyPartnerTeam);
        FindCards("Opponent/Partners/", listopppartner);
        InitRanks();
        InitPanels();
        UiClick.Set(Node.Child("Top/Help"), MonsterFightWindow.OnLobbyHelp);
        UiClick.Set(Node.Child("Top/Exit"), Exit);
        UiClick.Set(Node.Child("Bottom/Panel/Team"), MonsterFightWindow.OnLobbyTeam);
        UiClick.Set(Node.Child("Bottom/Panel/Reward"), MonsterFightWindow.OnLobbyReward);
    }

    void FindCards(string path, FriendItem[] cards)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = Node.Get<FriendItem>(path + (i + 1).ToString(CultureInfo.InvariantCulture));
            cards[i].Init();
        }
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args.Length > 0 && args[0] is int type)
            wintype = type;
        opponent.Active = false;
        victory.Active = false;
        ShowMyData();
        if (wintype < AfterWin)
        {
            ShowRankList();
            return;
        }
        var last = MonsterFightingManager.Instance.LastRank;
        myRank.Text = last is < 0 or > OutOfSight ? OutOfSightText : last.ToString(CultureInfo.InvariantCulture);
        RequestSelfRank();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        SetText("Top/Title", TitleText);
        SetText("Header/Rank", RankHeader);
        SetText("Header/Name", NameHeader);
        SetText("Header/Power", PowerHeader);
        SetText("Bottom/Panel/Title", MyTitleText);
        SetText("Bottom/Panel/RankLabel", RankLabelText);
        SetText("Bottom/Panel/PowerLabel", PowerLabelText);
        SetCaption("Bottom/Panel/MpLabel", MpLabelText);
        SetText("Bottom/Panel/Reward/Text1", RewardText);
        SetText("Bottom/Panel/Team/Text1", TeamText);
        SetText("Lists/SelfList/Text", SelfListText);
        SetText("Lists/TopList/Text", TopListText);
        SetCaption("Opponent/MpLabel", MpLabelText);
        SetText("Opponent/PowerLabel", PowerLabelText);
        SetText("Opponent/NumLabel", MonsterCountText);
        SetText("Opponent/Challenge/Text1", ChallengeText);
        SetText("Victory/Close/Text1", CloseText);
        SetText("Victory/Title", VictoryTitleText);
        SetText("Victory/Label", VictoryLabelText);
        foreach (var row in listrank)
            row.ChangeLanguage();
    }

    void SetText(string path, int id)
    {
        var label = Node.Get<Label>(path);
        Localization.SetUIText(label, id);
    }

    // The lane battle's energy title, here set before a value like the place and power beside it.
    void SetCaption(string path, int id)
    {
        var label = Node.Get<Label>(path);
        Localization.SetFont(label);
        label.Text = Localization.GetUICaption(id);
    }

    /// <summary>
    /// The player's panel: the arena line-up's team power and its partners in order (empty slots and unknown ids leave no gap),
    /// and the MP the player's side starts a battle with.
    /// </summary>
    public void ShowMyData()
    {
        myPower.Text = "0";
        myMp.Text = MonsterFightData.BaseMp.ToString(CultureInfo.InvariantCulture);
        ShowPartners(listMyPartnerTeam, [], hideRest: false);
        if (PVPDataManager.Instance.myPVPDetailData is { } mine)
        {
            ShowPartners(listMyPartnerTeam, mine.parterTeam, hideRest: false);
            myPower.Text = mine.Power.ToString(CultureInfo.InvariantCulture);
        }
        myMp.Text = StartingMp(HomeManager.Instance.GetAllPower()).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A side's MP at the start of a battle.</summary>
    public static int StartingMp(int power) => power / MonsterFightData.PowerPerMp + MonsterFightData.BaseMp;

    /// <summary>Fills the cards in order with the ids that name a partner; the rest are hidden or left as empty places.</summary>
    static void ShowPartners(FriendItem[] cards, System.Collections.Generic.IEnumerable<int> ids, bool hideRest)
    {
        var next = 0;
        foreach (var id in ids)
        {
            if (next == cards.Length)
                break;
            if (ConfigPool.Instance.GetConfig<FriendattributeConfig>(id) is not { } row)
                continue;
            cards[next].SetFriendItem(row);
            cards[next].Node.Active = true;
            next++;
        }
        for (var i = next; i < cards.Length; i++)
        {
            cards[i].SetFriendItem(null);
            cards[i].Node.Active = !hideRest;
        }
    }

    void Exit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.MonsterFightUIWindow);
        if (windows.GetWindow(WindowID.MainWindow) is not { Active: true })
            windows.OpenWindow(WindowID.MainWindow);
    }
}

using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The eight partners: their cards, the chosen partner's practice and intimacy bars, figure and attributes, and four tabs
/// below: practice and intimacy feeding, the carry team, and equipment and skills; the first partner's memories open over it. A locked partner is invited with a double
/// tap on its card. The window keeps nothing of its own; everything it shows comes from the home record, the skill manager
/// and the bag, and is drawn again at every opening and event.
/// </summary>
public sealed partial class PartnerWindow : Window, IPartnerScreen
{
    public const int PartnerCount = 8;
    public const string ChooseFrameTemplate = "ChooseFrame";

    const int PracticeTitleText = 789;
    const int IntimacyTitleText = 790;
    const int ExitText = 303;
    const int TeamTabText = 746;
    const int EquipTabText = 747;
    const int PracticeTabText = 748;
    const int IntimacyTabText = 749;
    const int FullText = 780;
    const int InfoHost = BagPropInfoPage.HostPartner;

    static readonly HostLocal<Node?> propSelect = new(() => null);

    /// <summary>The frame that the window's pages put on a chosen slot; one for every partner window of the running game.</summary>
    public static Node? PropSelect
    {
        get => propSelect.Value;
        private set => propSelect.Value = value;
    }

    Node _propSelect = null!;
    readonly List<FriendItem> listFriends = [];
    Label partnerName = null!;
    Node partnerPos = null!;
    Node? partnerModel;
    Node noReincarn = null!;
    Node TabSelect = null!;

    /// <summary>The partner shown, 1 to 8; every opening starts at the first.</summary>
    public int curFriendType { get; private set; } = 1;

    /// <summary>The equipment-and-skills tab is open.</summary>
    public bool pagetwoisOpen { get; private set; }

    /// <summary>The carry-team tab was the last pressed; the list's cards drag only then.</summary>
    public bool teamPageOpen { get; private set; }

    /// <summary>Set whenever another partner is picked: a running bar animation stops at its next frame.</summary>
    public bool canPlay { get; set; }

    public PartnerPageOne partnerPageOne { get; private set; } = null!;
    public PartnerPageTwo partnerPageTwo { get; private set; } = null!;
    public TeamPage teamPageView { get; private set; } = null!;
    public LvEpGradePage lvEpGradePage { get; private set; } = null!;
    public FriendsEquipPage friendsEquipPage { get; private set; } = null!;
    public FriendsSkillPage friendsSkillPage { get; private set; } = null!;
    public BagPropInfoPage? PropInfoPage { get; private set; }

    public IPartnerTeam? teamPage => teamPageView;

    public IReadOnlyList<FriendItem> Cards => listFriends;

    public override void OnInit()
    {
        noReincarn = Node.Child("Bottom/noReincarn");
        noReincarn.Active = false;
        TabSelect = Node.Child("Bottom/TitleDown/TabSelect");
        TabSelect.Active = false;
        partnerName = Node.Get<Label>("Top/Name");
        partnerPos = Node.Child("Bottom/PlayerRoot");
        PropSelect = MakeFrame(true);
        _propSelect = MakeFrame(false);
        for (var k = 1; k <= PartnerCount; k++)
        {
            var card = Node.Get<FriendItem>("Bottom/PartnerList/PropItem" + k);
            card.Init();
            card.Node.Active = false;
            listFriends.Add(card);
        }
        BindPanels();
        BindPages();
        BindTabs();
        BindMemories();
        FitNotch();
    }

    Node MakeFrame(bool shared)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(ChooseFrameTemplate, WindowManager.WidgetFolder);
        var frame = template?.Clone(Node) ?? new Node(ChooseFrameTemplate, Node);
        frame.Name = ChooseFrameTemplate;
        if (shared)
            frame.GetOrAdd<BagPropSelect>();
        frame.Active = false;
        return frame;
    }

    void BindPages()
    {
        partnerPageOne = Node.Get<PartnerPageOne>("Bottom/01");
        partnerPageTwo = Node.Get<PartnerPageTwo>("Bottom/02");
        partnerPageOne.Prepare();
        partnerPageTwo.Prepare();
        teamPageView = partnerPageOne.teamPage;
        lvEpGradePage = partnerPageOne.lvEpGradePage;
        friendsEquipPage = partnerPageTwo.friendsEquipPage;
        friendsSkillPage = partnerPageTwo.friendsSkillPage;
        var holder = Node.Child("Bottom/02/Down/equippage/PropInfo");
        if (
            ResourcesManager.Instance.GetResource<Node>(FeedingGridPage.PropInfoTemplate, WindowManager.WidgetFolder)?.Clone(holder) is
            { } panel
        )
        {
            panel.Position = Vector2.Zero;
            panel.Scale = Vector2.One;
            PropInfoPage = panel.Find<BagPropInfoPage>();
            PropInfoPage?.Prepare();
            panel.Active = false;
        }
        partnerPageTwo.EquipmentSelect = item =>
        {
            if (partnerPageTwo.Active)
                ShowInfo(item);
        };
        friendsEquipPage.PropSelcet = item =>
        {
            if (friendsEquipPage.Active)
                ShowInfo(item);
        };
    }

    void ShowInfo(ItemBase? item)
    {
        if (PropInfoPage is not { } info)
            return;
        info.Node.Active = item is not null;
        info.SetPropInfo(item, curFriendType);
    }

    // On a notched screen the halves move to the manager's safe positions.
    void FitNotch() => WindowManager.Instance.LayOutTallScreen(Node);

    public override void Open(params object[] args)
    {
        base.Open(args);
        HideMemories();
        ShowPracticeText(1);
        ShowClose(1);
        partnerPageOne.Open();
        partnerPageTwo.Close();
        teamPageView.Close();
        lvEpGradePage.Open(AS_type.See);
        pagetwoisOpen = false;
        SetTabSelect(Node.Child("Bottom/TitleDown/LvEpgradePage"));
        PropInfoPage?.Open(InfoHost);
        PropInfoPage?.Node.Active = false;
        SelectProp(listFriends[0]);
        ShowFriendList(AllRows());
        ShowEnvelopeText();
        var reborn = PlayerManager.Instance.FirstReincarn;
        Node.Child("Bottom/TitleDown/TeamPage").Active = reborn;
        Node.Child("Bottom/TitleDown/EquipSkillPage").Active = reborn;
    }

    public override void Close()
    {
        base.Close();
        lvEpGradePage.Close();
        PropInfoPage?.Close();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        SetText("Bottom/Info/Title", PracticeTitleText);
        SetText("Bottom/Info2/Title", IntimacyTitleText);
        SetText("Bottom/TitleDown/Title/Title_Exit/Text", ExitText);
        SetText("Bottom/TitleDown/TeamPage/Button/Text1", TeamTabText);
        SetText("Bottom/TitleDown/EquipSkillPage/Button/Text1", EquipTabText);
        SetText("Bottom/TitleDown/LvEpgradePage/Button/Text1", PracticeTabText);
        SetText("Bottom/TitleDown/IntimacyPage/Button/Text1", IntimacyTabText);
        SetText("Bottom/Info/Full", FullText);
        SetText("Bottom/Info2/Full", FullText);
        MemoriesLanguage();
        AttributeLabels();
    }

    void SetText(string path, int id)
    {
        var label = Node.Get<Label>(path);
        label.Text = Localization.GetUIText(id);
        Localization.SetFont(label);
    }

    /// <summary>Every partner row, in table order.</summary>
    public static List<FriendattributeConfig> AllRows() => ConfigPool.Instance.GetListConfig<FriendattributeConfig>().ToList();

    /// <summary>Redraws the attribute panel when the window is open, after a piece went on or came off.</summary>
    public void EquipChangeFriend()
    {
        if (Active)
            RefreshAttribute();
    }
}

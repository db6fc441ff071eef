/*
 * Binds the hub's labels, buttons, red dots and panels to their nodes, sets their first state and
 * keeps the captions in the chosen language. InitTitle is the entry, called from OnInit before
 * InitTask, and its steps build on each other: fields first, then the captions, skins and routes
 * that read them. BindCaptions only records pairs of label and text id. The texts are written when
 * ChangeLanguage walks that list.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const string TitlePath = "Top/Title/";
    const string ContentPath = "Top/Scroll View/Viewport/Content/";
    const string RechargePath = "Top/Recharge/";
    const string MenuPath = "Bottom/Menu/";
    const string PointPath = "Point";

    /// <summary>
    /// These fields are null until BindTitle and BindFeatures have run; null! only quiets the
    /// compiler.
    /// </summary>
    Image VipLv = null!;
    Label _name = null!;
    Label _level = null!;
    Label _gold = null!;
    Label _diamonds = null!;
    Label _storyContent = null!;
    Label _storyName = null!;
    Node _MissionPoint = null!;
    Button EmailButton = null!;
    Node EmailPoint = null!;
    Button Welfare = null!;
    Node WelfarePoint = null!;
    Node vipPoint = null!;
    Button UpdateReward = null!;
    Button Daysign = null!;
    Node DaysignPoint = null!;
    /// <summary>
    /// Kept as a Node because Route attaches the click by path; here it serves as the root for its
    /// caption.
    /// </summary>
    Node RechargeButton = null!;
    Button RechargeActivities = null!;
    Node ActivityPoint = null!;
    Button Rechargepackage = null!;
    Node rebornRewardPoint = null!;
    Node offline = null!;
    Button SkinBtn = null!;
    Button SkinBtn2 = null!;
    Node Skin = null!;
    Node Story = null!;
    Node NoticePoint = null!;
    Node MonsterFightPoint = null!;

    // The captions and the interface texts they show.
    readonly List<(Label Label, int Text)> captions = [];

    void InitTitle()
    {
        // BindCaptions and Route use the nodes of Welfare, SkinBtn and others, and BindSkins needs
        // Skin, so both field bindings must come before them.
        BindTitle();
        BindFeatures();
        BindCaptions();
        BindSkins();
        Route();
        // Starts in the same state that CloseSkins leaves: story visible, outfit chooser hidden.
        SkinBtn.Node.Active = true;
        Story.Active = true;
        SkinBtn2.Node.Active = false;
        Skin.Active = false;
        UpdateReward.Node.Active = false;
        // These dots start dark; OpenWindow runs RefreshPoints on every opening.
        foreach (var dot in (Node[])[_MissionPoint, EmailPoint, WelfarePoint, ActivityPoint])
            dot.Active = false;
        // Holds only until the hub opens: OpenWindow sets this button again from EggShell and
        // EnableLog.
        Rechargepackage.Node.Active = Debuger.StoryLock && Debuger.EnableLog;
    }

    void BindTitle()
    {
        VipLv = Get<Image>(TitlePath + "VIP/Image2");
        _name = Get<Label>(TitlePath + "Name/Name_NameText");
        _level = Get<Label>(TitlePath + "Name/Name_NameLvText");
        _gold = Get<Label>(TitlePath + "Money/Money_Text");
        _diamonds = Get<Label>(TitlePath + "Diamonds/Diamonds_Text");
        _storyContent = Get<Label>("Bottom/Story/Story_Content");
        _storyName = Get<Label>("Bottom/Story/Story_Name");
        // SizeBackground writes to bg, so this binding must be done before OnInit reaches LayOut.
        bg = Get<Image>(BackgroundPath);
    }

    void BindFeatures()
    {
        _MissionPoint = Child(ContentPath + "Mission/" + PointPath);
        EmailButton = Get<Button>(ContentPath + "Email");
        EmailPoint = Child(ContentPath + "Email/" + PointPath);
        // The node called UpdateReward carries the welfare button and its dot, while the field
        // UpdateReward below takes the Welfare node of the scroll content. Swapping them to match
        // the names would exchange the two buttons' windows and captions.
        Welfare = Get<Button>(RechargePath + "UpdateReward");
        WelfarePoint = Child(RechargePath + "UpdateReward/" + PointPath);
        // This dot sits on the recharge button, not on the VIP badge of the title bar.
        vipPoint = Child(RechargePath + "RechargeButton/" + PointPath);
        UpdateReward = Get<Button>(ContentPath + "Welfare");
        Daysign = Get<Button>(ContentPath + "Signin");
        DaysignPoint = Daysign.Child(PointPath);
        RechargeButton = Child(RechargePath + "RechargeButton");
        RechargeActivities = Get<Button>(RechargePath + "RechargeActivities");
        ActivityPoint = RechargeActivities.Child(PointPath);
        Rechargepackage = Get<Button>(RechargePath + "Rechargepackage");
        // This dot belongs to Bottom/Search, the button that opens the world map.
        rebornRewardPoint = Child("Bottom/Search/" + PointPath);
        offline = Child("Top/Offline");
        SkinBtn = Get<Button>("Bottom/SkinBtn");
        SkinBtn2 = Get<Button>("Bottom/SkinBtn2");
        Skin = Child("Bottom/Skin");
        Story = Child("Bottom/Story");
        NoticePoint = Child("Top/Notice/" + PointPath);
        MonsterFightPoint = Child(ContentPath + "MonsterFight/" + PointPath);
    }

    void BindCaptions()
    {
        // Without this a second binding would list each caption twice.
        captions.Clear();
        // Paths are relative to the root given: a bound button where a field exists, the window's
        // own Node elsewhere.
        Caption(Welfare.Node, "welfareT", 138);
        Caption(RechargeButton, "rechargeT", 139);
        Caption(RechargeActivities.Node, "rechargeAcT", 140);
        Caption(Rechargepackage.Node, "rechargePack", 141);
        Caption(Node, "Top/Notice/Button/noticeT", 137);
        Caption(Node, ContentPath + "Daily/Button/dailyT", 233);
        Caption(Node, ContentPath + "Tower/Button/towerT", 741);
        Caption(Node, ContentPath + "Signin/Button/signinT", 319);
        Caption(Node, ContentPath + "Mission/Button/taskT", 306);
        Caption(Node, ContentPath + "Email/Button/emailT", 350);
        Caption(Node, ContentPath + "Ranking/Button/rankingT", 355);
        Caption(Node, ContentPath + "Set/Button/setT", 372);
        Caption(Node, ContentPath + "Welfare/Button/invitateT", 331);
        Caption(Node, "Bottom/Search/Button/mainlineT", 142);
        Caption(Node, "Bottom/Search2/Button/freemapT", 143);
        Caption(Node, MenuPath + "Bag/Button/bagT", 109);
        Caption(Node, MenuPath + "Warehouse/Button/wareT", WarehouseCaption);
        Caption(Node, MenuPath + "Shop/Button/shopT", 74);
        Caption(Node, MenuPath + "Strengthen/Button/strengthT", 648);
        Caption(Node, MenuPath + "Synthesis/Button/synT", 24);
        Caption(Node, MenuPath + "View/Button/viewT", 11);
        Caption(Node, "Top/Offline/Button/Text", 870);
        Caption(Node, MenuPath + "Monster/Button/viewT", 966);
        // The chooser's heading and the button that opens it share text 1014, so changing that
        // text changes both.
        Caption(Skin, "Story_Name", 1014);
        Caption(SkinBtn.Node, "Button/Text01", 1014);
        Caption(SkinBtn2.Node, "Button/Text01", 303);
        Caption(Node, ContentPath + "MonsterFight/Button/signinT", 1124);
    }

    /// <summary>
    /// The label is looked up now and only the number is stored, so a later language change needs
    /// no second search of the tree.
    /// </summary>
    void Caption(Node root, string path, int text) => captions.Add((root.Get<Label>(path), text));

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        // These labels get their text from player data, tasks or talk, so only the font is changed
        // here. They are bound by InitTitle and InitTask, which must have run first.
        foreach (var label in (Label[])[_name, _level, _gold, _diamonds, _storyContent, _storyName, taskName, _taskName1, guideContent])
            Localization.SetFont(label);
        foreach (var (label, text) in captions)
            Localization.SetUIText(label, text);
        // With talkText at 0 there is no talk line to write again.
        if (talkText != 0)
            ShowTalkLine();
    }
}

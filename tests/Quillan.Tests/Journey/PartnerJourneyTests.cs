using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Journey;

/// <summary>
/// The partners by pointer alone on a reborn profile, on the shipped tables and screens: a partner invited by a double
/// tap and a letter, fed practice and intimacy, dressed by a drag and teaching the hero both its skills, made the support
/// while the first partner takes a bought carry place and walks beside the hero in a dungeon; all of it kept across a restart.
/// </summary>
public sealed class PartnerJourneyTests : DungeonJourney
{
    const string WindowPath = "UIRoot/UIWin/PartnerWindow/";
    const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";
    const int FirstPartner = 1;
    const int LiuQing = 2;
    const int BaiLu = 3;
    const int BlueLetter = 10039;
    const int PracticeNotes = 31001;
    const int BestNotes = 31005;
    const int PageStacks = 12;
    const int Plume = 31012;
    const int Blade = 1101;

    PartnerWindow Partners => Windows.GetWindow<PartnerWindow>(WindowID.PartnerWindow)!;

    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(s => s.count);

    static void Receive(int item, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(item)!, count, true, eChannelType.Email);

    void TapWindow(string path)
    {
        Host.Tap(WindowPath + path);
        Host.RunFor(0.2f);
    }

    void TapCard(int partner) => Host.Tap(Partners.Cards[partner - 1].offset.Child("Back"));

    void TapSlot(FeedingGridPage page, int item) =>
        Host.Tap(page.Slots.First(s => s.Node.ActiveInHierarchy && s.curItemBase is ItemProp { configID: var id } && id == item).Node);

    void ConfirmPopUp(string button)
    {
        Assert.True(Windows.GetWindow(WindowID.PartnerGetWindow) is { Active: true });
        var popUp = Windows.GetWindow(WindowID.PartnerGetWindow)!.Node;
        Host.Tap(FindButton(popUp, button));
        Host.RunFor(0.2f);
    }

    static Node FindButton(Node root, string group) =>
        Quillan.Tests.Screens.Partners.PartnerScreenTest.ShownButton(root, group)
        ?? throw new Xunit.Sdk.XunitException("no shown " + group);

    void Drag(Node from, Node to)
    {
        Host.LongDrag(from, to);
        Host.RunFor(0.2f);
    }

    [Fact]
    public void A_reborn_player_invites_feeds_dresses_and_teaches_a_partner_and_takes_the_team_into_the_dungeon()
    {
        var hero = TestProfiles.Make(GameProfile.Reborn);
        var hub = (MainWindow)Windows.OpenWindow(WindowID.MainWindow)!;
        Host.Step();
        // The reborn line is played up to the leader who holds the partner: beating her frees the partner, and the tales
        // told on the way are skipped.
        var freedBy = ConfigPool.Instance.GetConfig<FriendattributeConfig>(LiuQing)!.Unlock;
        TestProfiles.PlayThrough(hero, freedBy - 1);
        Assert.False(TaskManager.Instance.IsCompleteReincarnMainTask(freedBy));
        TestProfiles.PlayThrough(hero, freedBy);
        Assert.True(TaskManager.Instance.IsCompleteReincarnMainTask(freedBy));
        Host.Step();
        ReadTheGuide();
        hero.ChangeGold(20_000, eChannelType.KillMonster);
        hero.ChangeCP(6_000, eChannelType.KillMonster);
        Receive(BlueLetter, 1);
        Receive(PracticeNotes, 99);
        Receive(Plume, 20);
        Host.Tap(hub.Node.Child("Bottom/Menu/View"));
        Host.RunFor(0.3f);
        Assert.True(Partners.Active);

        // The next partner's leader still stands: her invitation is refused with the task that would free her.
        TapCard(BaiLu);
        TapCard(BaiLu);
        Assert.False(SkillManager.Instance.IsFriendUnLock(BaiLu - 1));
        var task = ConfigPool.Instance.GetConfig<QuestConfig>(ConfigPool.Instance.GetConfig<FriendattributeConfig>(BaiLu)!.Unlock)!;
        Assert.Contains(Localization.GetText(int.Parse(task.Name, System.Globalization.CultureInfo.InvariantCulture)), Dialog());
        PressDialog();
        Host.RunFor(0.2f);

        // The invitation: a double tap on the locked card, the price confirmed, the newcomer greeted.
        TapCard(LiuQing);
        TapCard(LiuQing);
        var gold = hero.Gold;
        ConfirmPopUp("GreenButton");
        Assert.True(SkillManager.Instance.IsFriendUnLock(LiuQing - 1));
        Assert.Equal((0, gold - 2000), (Held(BlueLetter), hero.Gold));
        ConfirmPopUp("yellowBtn");

        // Practice: the chosen stack is eaten whole, and the partner rises.
        TapCard(LiuQing);
        Assert.Equal(LiuQing, Partners.curFriendType);
        TapSlot(Partners.lvEpGradePage, PracticeNotes);
        TapWindow("Bottom/01/Down/lvEpgradepage/LvEpgrade_Button");
        var worth = PartnerPractice.ValueOf(ConfigPool.Instance.GetConfig<ItemConfig>(PracticeNotes)!, 1);
        Assert.Equal((99 * worth, 0), (HomeManager.Instance.GetFriendExp(LiuQing), Held(PracticeNotes)));
        Assert.True(HomeManager.Instance.GetFriendManaLv(LiuQing) > 1);

        // Practice to the reborn cap with the shop's highest notes, a page of stacks at a time: the last feeding stops at
        // the cap and gives back the whole notes that were not needed; one more feeding is refused and eats nothing.
        const int cap = 731_768_800;
        var best = PartnerPractice.ValueOf(ConfigPool.Instance.GetConfig<ItemConfig>(BestNotes)!, 1);
        var given = 0L;
        var start = HomeManager.Instance.GetFriendExp(LiuQing);
        for (var round = 0; round < 20 && HomeManager.Instance.GetFriendExp(LiuQing) < cap; round++)
        {
            Receive(BestNotes, PageStacks * 99);
            given += PageStacks * 99;
            TapWindow("Bottom/01/Down/lvEpgradepage/All_Button");
            TapWindow("Bottom/01/Down/lvEpgradepage/LvEpgrade_Button");
        }
        var left = (int)((start + given * best - cap) / best);
        Assert.Equal((cap, left), (HomeManager.Instance.GetFriendExp(LiuQing), Held(BestNotes)));
        TapWindow("Bottom/01/Down/lvEpgradepage/All_Button");
        TapWindow("Bottom/01/Down/lvEpgradepage/LvEpgrade_Button");
        Assert.Equal((cap, left), (HomeManager.Instance.GetFriendExp(LiuQing), Held(BestNotes)));
        Assert.Equal(SetType.Text1Button, Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } d ? d.curSetType : default);
        Host.Tap(DialogPath + "Content0" + (int)SetType.Text1Button + "/YellowButton/Button");
        Host.RunFor(0.2f);

        // Intimacy: every plume of the page given.
        TapWindow("Bottom/TitleDown/IntimacyPage/Button");
        TapWindow("Bottom/01/Down/lvEpgradepage/All_Button");
        TapWindow("Bottom/01/Down/lvEpgradepage/LvEpgrade_Button");
        Assert.Equal(20 * 30, HomeManager.Instance.GetFriendGrowth(LiuQing));
        Assert.Equal(0, Held(Plume));

        // Dressed by a drag from the list onto the partner's ground.
        EquipmentManager.Instance.AddEquipment(EquipmentManager.Instance.CreateEquitment(Blade)!, true);
        TapWindow("Bottom/TitleDown/EquipSkillPage/Button");
        var piece = Partners.friendsEquipPage.ShownSlots.First(s => s.Node.ActiveInHierarchy);
        Drag(piece.Node, Partners.partnerPageTwo.Node.Child("Up/Skill_Bg"));
        Assert.Equal(Blade, HomeManager.Instance.GetFriendWeapon(LiuQing)?.equipmentConfig.id);

        // The skills tab teaches the hero both of the partner's skills.
        TapWindow("Bottom/02/Tab/3");
        var skills = SkillManager.Instance;
        Assert.Contains(skills.GetFriendActiveSkill(LiuQing).id, skills.ActiveSkill.Select(s => s.configID));
        Assert.Contains(skills.GetFriendPassiveSkill(LiuQing).id, skills.PassiveSkill.Select(s => s.configID));

        // A carry place bought for diamonds, the partner dragged into it, the first partner made the support.
        TapWindow("Bottom/TitleDown/TeamPage/Button");
        var team = Partners.teamPageView;
        var diamonds = hero.CP;
        Host.Tap(team.CarryCards[0].offset.Child("Back"));
        Host.Tap(DialogPath + "Content0" + (int)Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.curSetType + "/GreenButton/Button");
        Host.RunFor(0.2f);
        Assert.Equal((diamonds - TeamPage.FirstSlotPrice, true), (hero.CP, skills.IsTeamUnLock(0)));
        Assert.Equal(1, skills.supportTeam);
        Drag(team.SupportCard.Node, Partners.Node.Child("Bottom/PartnerList"));
        Assert.Equal(0, skills.supportTeam);
        var power = HomeManager.Instance.homeData.TotalValue;
        Drag(Partners.Cards[LiuQing - 1].Node, team.SupportCard.offset.Child("Back"));
        Assert.Equal(LiuQing, skills.supportTeam);
        Assert.True(HomeManager.Instance.homeData.TotalValue > power);
        Drag(Partners.Cards[0].Node, team.CarryCards[0].offset.Child("Back"));
        Assert.Equal([1], skills.EquipTeam);

        // In the dungeon the partner walks beside the hero.
        TapWindow("Bottom/TitleDown/Title/Title_Exit");
        EnterTheFirstOpenMap();
        Assert.Contains(PlayerControl.Player!.dicTeamPlayers.Values, p => p.Row.id == 1);

        // Kept across a restart.
        PlayerManager.Instance.SaveAllData();
        RestartTheGame();
        Assert.True(SkillManager.Instance.IsFriendUnLock(LiuQing - 1));
        Assert.Equal([1], SkillManager.Instance.EquipTeam);
        Assert.Equal(LiuQing, SkillManager.Instance.supportTeam);
        Assert.Equal(600, HomeManager.Instance.GetFriendGrowth(LiuQing));
        Assert.Equal(Blade, HomeManager.Instance.GetFriendWeapon(LiuQing)?.equipmentConfig.id);
    }

    [Fact]
    public void A_player_opens_the_first_partners_memories_from_the_hub_watches_the_open_scene_and_comes_back()
    {
        Player.Create()!.OnInitPlayerConfig();
        var hub = (MainWindow)Windows.OpenWindow(WindowID.MainWindow)!;
        Host.Step();
        Host.Tap("UIRoot/UIWin/MainWindow/Bottom/Menu/View");
        Host.RunFor(0.2f);
        Assert.True(Partners.Active);

        TapWindow(PartnerWindow.MemoriesButton);
        var page = Partners.Stories;
        Assert.True(page.Active);
        // A new friendship has opened only the first scene: the second card keeps its padlock and plays nothing.
        const string Cards = PartnerWindow.MemoriesPath + "/" + nameof(HomeStory) + "/";
        TapWindow(Cards + "Lock");
        Assert.False(Windows.IsStoryPlaying);
        TapWindow(Cards + "Unlock");
        var scene = ConfigPool.Instance.GetConfig<Girlfriendlyconfig>(5)!.Story!;
        var story = Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;
        Assert.True(story.Active);
        Assert.Equal(Enumerable.Range(scene[0], scene[1] - scene[0] + 1), story.Lines.Select(line => line.id));

        Host.Tap(story.Node.Child("Skip/Button/Back"));
        Assert.True(Host.RunUntil(() => !Windows.IsStoryPlaying, 2));
        Assert.True(page.Active);
        TapWindow(PartnerWindow.MemoriesPath + "/Close");
        Assert.False(page.Active);
        Assert.False(Partners.Node.Child(PartnerWindow.MemoriesPath).Active);
        // The window is as it was under the page, and its own way back leads to the hub.
        TapCard(FirstPartner);
        Assert.Equal(FirstPartner, Partners.curFriendType);
        TapWindow("Bottom/TitleDown/Title/Title_Exit");
        Assert.False(Partners.Active);
        Assert.True(hub.Active);
    }

    [Fact]
    public void A_carry_partner_strikes_at_its_rig_hits_and_casts_its_active_skill_in_a_dungeon_fight()
    {
        var hero = TestProfiles.Make(GameProfile.Reborn);
        // The first partner moved from the support into the first carry place, her intimacy at the level that opens her
        // active skill.
        var skills = SkillManager.Instance;
        Assert.True(skills.RemoveSupportTeam(FirstPartner));
        skills.TeamUnLockPos();
        skills.TeamUnLockPos();
        Assert.True(skills.AddEquiptTeam(FirstPartner, 0, true));
        var active = skills.GetFriendActiveSkill(FirstPartner);
        var opens = ConfigPool.Instance.GetConfig<Girlfriendlyconfig>(active.GetLevel)!;
        HomeManager.Instance.ChangeFriendCloseLv(opens.TotalExp, 0, FirstPartner);
        Assert.True(HomeManager.Instance.GetFriendCloseLv(FirstPartner) >= active.GetLevel);

        // Into the first open map of the world map, by pointer.
        Windows.OpenWindow(WindowID.MainWindow);
        EnterTheFirstOpenMap();
        SkipTheStory();
        // The pick-up filter offered on the first entry is taken as it stands; the candle lesson under it is read after.
        if (Host.RunUntil(() => Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true, curSetType: SetType.FightGet }, 1))
        {
            Host.Tap(DialogPath + "Content0" + (int)SetType.FightGet + "/GreenButton/Button");
            Host.RunFor(0.2f);
        }
        ReadTheGuide();
        var member = PlayerControl.Player!.dicTeamPlayers[FirstPartner];
        var strikes = 0;
        foreach (var rig in member.PlayerObjects.Values)
            rig.Event += name => strikes += name == "Hit" ? 1 : 0;

        // A foe sturdy enough to outlast the partner's six-second skill rule, fought through the ordinary fight loop.
        var foe = MapManager
            .Instance.GetMonsters()
            .Where(m => m.mMonsterConfig.IfBoss == 0)
            .OrderBy(m => System.Math.Abs(m.CellX - hero.X) + System.Math.Abs(m.CellY - hero.Y))
            .First();
        foe.mMonsterConfig.Hp = 50_000_000;
        WalkNextTo(MapManager.CellOf(foe));
        TapCell(foe.CellX, foe.CellY);
        if (Host.RunUntil(() => GuideShown, 1))
            CloseGuide();
        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 5));
        Assert.True(member.Index is 1 or 2);
        var castHit = false;
        for (var frame = 0; frame < 60 * 20 && FightingManager.Instance.fighting; frame++)
        {
            var before = foe.attribute.Hp;
            Host.Step();
            if (member.dicSkillCool.ContainsKey(active.nameID))
            {
                castHit = foe.attribute.Hp < before;
                break;
            }
        }

        Assert.True(member.dicSkillCool.ContainsKey(active.nameID), "the partner never cast its active skill");
        Assert.True(castHit);
        Assert.True(strikes > 0);
        Assert.False(hero.IsDead);
    }

    // The world map's first open point, tapped, and the run it starts.
    void EnterTheFirstOpenMap()
    {
        var page = ((MapWorldWindow)Windows.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene)!).WorldMap!;
        Host.Step();
        Host.Tap(
            page.listMapPoint.First(p =>
                p.mExploreConfig is { Type: 1 } && p.BtnPoint is { Interactable: true, Node.ActiveInHierarchy: true }
            ).BtnPoint!.Node
        );
        Assert.True(Pump(InTheDungeon, wallSeconds: 30, pause: false));
    }

    void RestartTheGame()
    {
        Restart();
        Assets.Mount(new FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        _ = WindowManager.Instance;
        Host.Step();
        LoadTables();
        ModuleCenter.Initialize();
        Player.Create();
    }
}

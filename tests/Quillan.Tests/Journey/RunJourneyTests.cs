using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's run by pointer alone, on the shipped tables and screens: the world map, the floor by taps, fights, items,
/// the ladder, the summary, a quit and a resume, a death.
/// </summary>
public sealed class RunJourneyTests : DungeonJourney
{
    const int FirstMap = 1;

    // A hero of the first day with the first story task, as the hub hands them to the world map.
    static Player NewHero()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        TaskManager.Instance.GetFirstMainTask();
        return hero;
    }

    StoryWindow Story => Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;

    // Talk lines that were shown while an item note still stood over the scene.
    readonly System.Collections.Generic.List<int> talkUnderNote = [];

    /// <summary>Reads the scene on screen to its end by clicks, each once its words are all shown; the ids of the lines played.</summary>
    System.Collections.Generic.List<int> ClickThroughTheStory()
    {
        var played = new System.Collections.Generic.List<int>();
        var note = Story.Node.Get<Label>("Story/ScreenText");
        var found = Localization.GetUIText(StoryWindow.FoundTextId);
        void Note()
        {
            if (Story.CurrentLine is not { } line)
                return;
            if (played.Count == 0 || played[^1] != line.id)
                played.Add(line.id);
            if (line.StoryType == (int)StoryType.STORY_TALK && note.Node.ActiveInHierarchy && note.Text.StartsWith(found))
                talkUnderNote.Add(line.id);
        }
        var proceed = Story.Node.Child("Story/Button");
        for (var click = 0; click < 60 && Windows.IsStoryPlaying; click++)
        {
            Assert.True(
                Host.RunUntil(
                    () =>
                    {
                        Note();
                        return !Windows.IsStoryPlaying || proceed.ActiveInHierarchy;
                    },
                    10
                )
            );
            if (Windows.IsStoryPlaying)
                Host.Tap(proceed);
        }
        Assert.False(Windows.IsStoryPlaying);
        return played;
    }

    void EnterFromTheWorldMap(int map)
    {
        var page = ((MapWorldWindow)Windows.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene)!).WorldMap!;
        Host.Step();
        var point = page.listMapPoint.Single(p => p.mExploreConfig is { Type: 1 } row && row.Mapid == map);
        Host.Tap(point.BtnPoint!.Node);
        Assert.True(Pump(InTheDungeon, wallSeconds: 30, pause: false));
    }

    const int Potion = 10012;

    // Potions in the bag and on the first slot of the shortcut bar, as a player who put them there keeps them.
    static void GivePotions(int count)
    {
        GameApp.player!.cachePlayerData!.fightShortCutId = new() { [0] = Potion };
        var stack = ItemManager.Instance.CreateItem(Potion)!;
        stack.SetCount(count, false);
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
    }

    // Candles enough for a whole map, as a player buys them before setting off.
    static void GiveCandles(int count)
    {
        var stack = ItemManager.Instance.CreateItem(FightWindow.CandleItem)!;
        stack.SetCount(count, false);
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
    }

    // What the floor window makes, at the least of three tries, as it follows the hero a cell east and back onto cells it has
    // drawn before: its tiles take those cells' names, pictures and fog again.
    static long StepAndBackGarbage(Player hero)
    {
        var map = ((MapScene)LevelManager.Instance.CurrentScene!).map!;
        var (x, y) = (hero.X, hero.Y);
        var least = long.MaxValue;
        for (var run = 0; run < 4; run++)
        {
            var before = System.GC.GetAllocatedBytesForCurrentThread();
            map.PlayerMove(x + 1, y);
            map.PlayerMove(x, y);
            // The first run draws the cell east for the first time.
            if (run > 0)
                least = System.Math.Min(least, System.GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    // The copies in the pools of the experience and gold numbers that a kill floats, and of the icon its loot flies on.
    static int[] KillNumberCopies() =>
        [
            .. new[] { FightingManager.ExpTextTemplate, FightingManager.MoneyTextTemplate, DropManager.DropItemTemplate }.Select(template =>
                ResourcesManager.Instance.FindPool(template)?.Instances.Count ?? 0
            ),
        ];

    FightShortcutPage Bar => Screen.Node.Get<FightShortcutPage>("Bottom/TitleDown/Title/ShortcutList");

    /// <summary>Walks next to the monster nearest the hero and taps it; true once the fight runs.</summary>
    bool TapNearestMonster()
    {
        var hero = GameApp.player!;
        var foe = NearestMonster(hero);
        WalkNextTo(MapManager.CellOf(foe));
        TapCell(foe.CellX, foe.CellY);
        // The first fight waits for the player to read how fights go.
        if (Host.RunUntil(() => GuideShown, 1))
            CloseGuide();
        return Host.RunUntil(() => FightingManager.Instance.fighting, 5);
    }

    // The renderer's side as the floor sees it: the sets it is asked to keep, and whether their reads are done.
    sealed class PageReads : IPageKeeper
    {
        public System.Collections.Generic.List<System.Collections.Generic.IReadOnlyCollection<Texture>> Sets { get; } = [];

        public bool Ready { get; set; }

        public void Keep(System.Collections.Generic.IReadOnlyCollection<Texture> pages) => Sets.Add(pages);
    }

    [Fact]
    public void TheFloorHasThePicturesOfItsLootAndOfTheTasksNextScenesReadBehindTheLoadingBar()
    {
        var reads = new PageReads();
        Host.Provide<IPageKeeper>(reads);
        NewHero();
        Stories.SkipPlaying();
        var page = ((MapWorldWindow)Windows.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene)!).WorldMap!;
        Host.Step();
        Host.Tap(page.listMapPoint.Single(p => p.mExploreConfig is { Type: 1 } row && row.Mapid == FirstMap).BtnPoint!.Node);

        // The loading bar stays up while the pages are being read.
        Assert.True(Pump(() => reads.Sets.Count == 1, wallSeconds: 30, pause: false));
        Host.Steps(30);
        Assert.False(InTheDungeon());
        reads.Ready = true;
        Assert.True(Pump(InTheDungeon, wallSeconds: 30, pause: false));

        // Every monster of the first floor may drop its soul, and the souls' icons share a page; the first task's closing
        // scene shows the hero calm, and the second task's opening shows him moved.
        var kept = reads.Sets.Single();
        Assert.Contains(Assets.Sprite("Settings/ui_settings_soul_CaveWolf")!.Texture, kept);
        Assert.Contains(Assets.Sprite("Story/head_00_calm")!.Texture, kept);
        Assert.Contains(Assets.Sprite("Story/head_00_moved")!.Texture, kept);
    }

    [Fact]
    public void APlayerEntersFromTheWorldMapLightsACandleWalksByTapsFightsAMonsterAndDrinksAPotion()
    {
        var hero = NewHero();
        // The first task's opening scene plays to its end by clicks; the first floor does not play it again. The note of
        // the candle Su Zhi gives goes with the click that reads it, so it does not stand over the talk that follows.
        Host.Step();
        Assert.Equal(Enumerable.Range(1, 16), ClickThroughTheStory());
        Assert.Empty(talkUnderNote);
        GivePotions(5);
        EnterFromTheWorldMap(FirstMap);
        Assert.False(Windows.IsStoryPlaying);
        var run = MapManager.Instance;
        Assert.Equal((FirstMap, 1), (run.GetMapConfig()!.id, run.currLevel));
        // The kill's numbers and loot icons were made while the floor loaded: the fight to the kill below shows them from
        // those copies.
        var readied = KillNumberCopies();
        Assert.All(readied, copies => Assert.True(copies >= 1));
        Assert.Equal(0, StepAndBackGarbage(hero));

        // The floor is dark until a candle burns: a new player's first step lights the candle, its count shown whole, and
        // clicking it goes on.
        Assert.Equal(1, Guide.SetGuideId);
        var (hole, count) = (Guide.Hole, Screen.Node.Child("Bottom/Candle/Count").WorldRect);
        Assert.True(hole.Contains(count.Min) && hole.Contains(count.Max), $"the count {count} is not all within {hole}");
        var candles = ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        Assert.True(hero.UseCandle);
        Assert.Equal(2, Guide.SetGuideId);
        Assert.Equal(Localization.GetText(GuideWindow.TapWalkText), Guide.Node.Get<Label>("Guide/Content/content").Text);
        CloseGuide();
        Assert.Equal(candles - 1, ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem));
        Assert.True(Screen.LightStage > 1);

        // A potion tapped on the bar before any fight stays in the bag, and the screen says why.
        var potionsBefore = ItemManager.Instance.GetConfigItemCount(Potion);
        Host.Tap(Enumerable.Range(0, 5).Select(Bar.Slot).First(slot => slot is { Node.Active: true } s && s.m_Config!.id == Potion)!.Node);
        Assert.Equal(potionsBefore, ItemManager.Instance.GetConfigItemCount(Potion));
        Assert.Equal(
            UiText(FightShortcutPage.FightOnlyText),
            Windows.GetWindow<TipWindow>(WindowID.TipWindow) is { Active: true } toast ? toast.Node.Get<Label>("Normal/Text").Text : null
        );

        // The walk ends next to the monster, so the tap on it starts the fight without another step.
        var start = (hero.X, hero.Y);
        Assert.True(TapNearestMonster());
        var began = Time.Elapsed;
        var foe = FightingManager.Instance.GetMonster()!;
        Assert.NotEqual(start, (hero.X, hero.Y));
        Assert.True(Host.RunUntil(() => hero.Hp < hero.HpMax, 10));
        var potionSlot = Enumerable
            .Range(0, 5)
            .Select(Bar.Slot)
            .First(slot => slot is { Node.Active: true } s && s.m_Config!.id == Potion)!;
        var potions = ItemManager.Instance.GetConfigItemCount(Potion);
        // A potion tapped mid-swing is not lost: it goes down as soon as the swing ends.
        Assert.True(Host.RunUntil(() => hero.InFightingState, 3));
        var hurt = hero.Hp;
        Host.Tap(potionSlot.Node);
        Assert.Equal(potions, ItemManager.Instance.GetConfigItemCount(Potion));
        Assert.True(Host.RunUntil(() => ItemManager.Instance.GetConfigItemCount(Potion) == potions - 1, 3));
        Assert.True(hero.Hp > hurt);

        // Every number the fight floats in the world is drawn at the world's scale, and no effect is looked up by an empty name.
        Assert.True(Host.RunUntil(() => NumbersInTheWorld().Any() || !FightingManager.Instance.fighting, 10));
        Assert.All(NumbersInTheWorld(), scale => Assert.InRange(scale, 0.001f, UIHurtText.WorldScale.X * 1.01f));
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.EndsWith("Art/Effect/", System.StringComparison.Ordinal));

        // The first map's first monster is a fair match for a new hero: won in a few seconds, with a scratch to show for it.
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 20));
        Assert.False(hero.IsDead);
        Assert.InRange(Time.Elapsed - began, 1f, 10f);
        Assert.Equal(readied, KillNumberCopies());

        // The slain monster falls and its figure leaves the floor.
        Assert.True(foe.IsDead);
        Assert.True(Host.RunUntil(() => foe.EntityObj is not { } figure || !figure.IsAlive() || !figure.ActiveInHierarchy, 5));
    }

    [Fact]
    public void ClosingTheCandleLessonLightsTheCandleAndWithThePadTheWalkingLessonTellsOfThePad()
    {
        var hero = NewHero();
        GlobalData.SetMoveType(GlobalData.DirectionPad);
        Host.Step();
        ClickThroughTheStory();
        EnterFromTheWorldMap(FirstMap);
        Assert.Equal(1, Guide.SetGuideId);
        var candles = ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem);

        // "Got it" does what the lesson asks for: one candle burns, and the floor is no longer dark.
        Host.Tap(Guide.Node.Child("Guide/btn_close"));
        Assert.True(hero.UseCandle);
        Assert.Equal(candles - 1, ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem));
        Assert.True(Screen.LightStage > 1);

        Assert.Equal(2, Guide.SetGuideId);
        Assert.Equal(Localization.GetText(GuideWindow.PadWalkText), Guide.Node.Get<Label>("Guide/Content/content").Text);
        CloseGuide();
        Assert.Equal(candles - 1, ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem));
    }

    [Fact]
    public void APlayerUpgradesASkillCarriesItByDragAndUsesItInTheFirstFight()
    {
        const int SunderBlowTwo = 2;
        var hero = NewHero();
        Host.Step();
        ClickThroughTheStory();
        var points = ItemManager.Instance.CreateItem(SkillWindow.SkillPointItem)!;
        points.SetCount(30, false);
        ItemManager.Instance.AddItem(points, 30, false, eChannelType.TaskReward);

        // In the skill window: the first skill is tapped, raised a level and dragged onto the bar's first place.
        var skills = (SkillWindow)Windows.OpenWindow(WindowID.SkillWindow)!;
        Host.Steps(2);
        CloseGuide();
        SkillItem Listed(int id) => skills.ListCellsShown.First(c => c.Node.Active && c.mSkillConfig?.id == id);
        Host.Tap(Listed(1).Node);
        Host.Tap(skills.Node.Child("Top/SkillInfo/Button"));
        Assert.Equal(20, SkillWindow.SkillPoints());
        Host.Drag(PointerPlay.CenterOf(Listed(SunderBlowTwo).Node), PointerPlay.CenterOf(skills.CarryCellsShown[0].Node), frames: 12);
        Assert.Equal(SunderBlowTwo, SkillManager.Instance.GetEquipActiveSkill().Single()!.id);
        Host.Tap(skills.Node.Child("Bottom/TitleDown/Title/Title_Exit"));

        // In the first fight the carried skill is on the bar; a tap on it strikes and starts its cooldown.
        EnterFromTheWorldMap(FirstMap);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        if (GuideShown)
            CloseGuide();
        Assert.True(TapNearestMonster());
        var cell = Screen.SkillCells.Single(c => c.Node.ActiveInHierarchy);
        Assert.Equal(SunderBlowTwo, cell.mSkillConfig!.id);
        var mana = hero.Mp;
        Assert.True(Host.RunUntil(() => !hero.InFightingState, 3));
        Host.Tap(cell.Node.Child("Icon"));
        Assert.True(Host.RunUntil(() => cell.coolingDown, 3));
        Assert.True(hero.Mp < mana);

        // The cost on the cell rises with a level reached after the fight, which drew it at the old level.
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 60));
        var level = hero.Level;
        hero.PlayerUpgrade(500, eChannelType.KillMonster);
        Assert.True(hero.Level > level);
        var row = cell.mSkillConfig!;
        Assert.True(row.CostAmend > 0);
        Assert.Equal((row.SkillCost + hero.Level * row.CostAmend).ToString(), cell.Node.Get<Label>("1/SkillCost").Text);
    }

    // A skill that only lays buffs on the hero, landing at its animation's hit or at once.
    [Theory]
    [InlineData(110)]
    [InlineData(120)]
    public void AfterASkillThatHitsNothingTheHeroGoesOnStriking(int skill)
    {
        var hero = NewHero();
        Host.Step();
        ClickThroughTheStory();
        var books = SkillManager.Instance;
        Assert.True(books.AddActiveSkill(skill));
        Assert.True(books.AddActiveEquiSkill(skill, 1, true));
        EnterFromTheWorldMap(FirstMap);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        if (GuideShown)
            CloseGuide();
        hero.Mp = hero.MpMax;
        Assert.True(TapNearestMonster());
        var foe = FightingManager.Instance.GetMonster()!;
        var cell = Screen.SkillCells.Single(c => c.Node.ActiveInHierarchy);
        Assert.Equal(skill, cell.mSkillConfig!.id);
        Assert.True(Host.RunUntil(() => !hero.InFightingState, 3));
        Host.Tap(cell.Node.Child("Icon"));
        Assert.True(Host.RunUntil(() => cell.coolingDown, 3));

        // Its buffs are on, and the hero's blows go on landing on the monster.
        Assert.True(Host.RunUntil(() => !hero.InFightingState, 3));
        var hp = foe.attribute.Hp;
        Assert.True(Host.RunUntil(() => foe.attribute.Hp < hp || foe.IsDead, 5));
    }

    [Fact]
    public void TheNoticeOfAPassiveSkillLearnedByLevelOpensTheSkillScreenOnThePassiveTab()
    {
        var hero = NewHero();
        Host.Step();
        ClickThroughTheStory();
        // The lowest level whose first teaching row (the one a level-up learns) is a passive skill.
        var teaching = ConfigPool
            .Instance.GetListConfig<SkillConfig>()
            .Where(r => r.id <= SkillManager.HeroRowMaxId && r.GetLevel > 1)
            .GroupBy(r => r.GetLevel)
            .Select(g => g.First())
            .Where(r => r.SkillType == SkillManager.PassiveType)
            .MinBy(r => r.GetLevel)!;
        EnterFromTheWorldMap(FirstMap);
        hero.cachePlayerData!.Level = teaching.GetLevel - 1;
        hero.PlayerUpgrade(ConfigPool.Instance.GetConfig<ExpConfig>(hero.Level)!.Exp, eChannelType.KillMonster);
        Assert.Equal(teaching.GetLevel, hero.Level);
        Assert.True(SkillManager.Instance.HasPassiveSKill(teaching.id));

        var notice = Screen.Node.Child("Bottom/GetNewSkill/NewSkill");
        Assert.True(notice.ActiveInHierarchy);
        ReadTheGuide();
        Host.Tap(notice);
        Host.Steps(2);
        ReadTheGuide();
        var skills = Windows.GetWindow<SkillWindow>(WindowID.SkillWindow)!;
        Assert.True(skills.Active);
        Assert.Equal(eSkillWinType.Passive, skills.eskillwintype);
        Assert.Contains(skills.ListCellsShown, c => c.Node.Active && c.mSkillConfig?.id == teaching.id);
    }

    // Gold and every stack and piece in the bag: what a find adds to.
    static long Holdings() =>
        GameApp.player!.Gold
        + ItemManager.Instance.ItemList.Sum(stack => (long)stack.count)
        + EquipmentManager.Instance.EquipmentList.Count;

    // A hero on the first map with its candle lit, potions on the bar and candles in the bag.
    Player OnTheFirstFloor(bool potions = true)
    {
        var hero = NewHero();
        Stories.SkipPlaying();
        if (potions)
            GivePotions(5);
        GiveCandles(20);
        EnterFromTheWorldMap(FirstMap);
        KeepTheLight();
        ReadTheGuide();
        return hero;
    }

    const int FlintlockPistol = 10005;

    // The gun model in the hero's hand: the model named by the gun's id, found by its name over the picture it carries.
    static bool HoldsTheGun(Player hero) =>
        hero.EntityObj!.FindAllInChildren<SpriteRenderer>(true).Any(r => r.Node.Parent?.Parent?.Name == FlintlockPistol.ToString());

    [Fact]
    public void AGunFromTheShortcutBarIsHeldForItsShotHurtsTheMonsterAndIsPutAway()
    {
        var hero = OnTheFirstFloor(potions: false);
        hero.cachePlayerData!.fightShortCutId = new() { [0] = FlintlockPistol };
        var guns = ItemManager.Instance.CreateItem(FlintlockPistol)!;
        guns.SetCount(3, false);
        ItemManager.Instance.AddItem(guns, 3, false, eChannelType.KillMonster);

        Assert.True(TapNearestMonster());
        var foe = FightingManager.Instance.GetMonster()!;
        var slot = Enumerable
            .Range(0, 5)
            .Select(Bar.Slot)
            .First(s => s is { Node.Active: true } shown && shown.m_Config!.id == FlintlockPistol)!;
        Assert.True(Host.RunUntil(() => !hero.InFightingState, 3));
        var life = foe.CurrentHp;
        Host.Tap(slot.Node);

        Assert.True(Host.RunUntil(() => HoldsTheGun(hero), 3));
        Assert.True(Host.RunUntil(() => !HoldsTheGun(hero), 3));
        Assert.True(life - foe.CurrentHp >= 45 || foe.IsDead);
        Assert.Equal(2, ItemManager.Instance.GetConfigItemCount(FlintlockPistol));
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 30));
        Assert.False(HoldsTheGun(hero));
    }

    [Fact]
    public void APlayerOpensAChestTakesEveryLadderDownAndSettlesTheMap()
    {
        var hero = OnTheFirstFloor();
        var run = MapManager.Instance;

        // A chest's find flies to the hero and lands in the bag.
        var chest = run.GetBoxes().OrderBy(b => System.Math.Abs(b.x - hero.X) + System.Math.Abs(b.y - hero.Y)).First();
        var held = Holdings();
        WalkToAndTap(new IntVector2(chest.x, chest.y));
        Assert.True(Host.RunUntil(() => chest.isOpen, 5));
        Assert.True(Host.RunUntil(() => Holdings() > held, 3));

        // Each floor's way down leads to the next floor, the last one out of the map.
        var floors = run.GetMapConfig()!.level;
        for (var level = 1; level < floors; level++)
        {
            WalkToAndTap(DownLadder());
            Assert.True(Pump(() => OnFloor(level + 1), wallSeconds: 30, pause: false));
            Host.RunFor(0.5f);
            ReadTheGuide();
        }
        WalkToAndTap(DownLadder());
        Assert.True(Host.RunUntil(Asked, 10));
        Host.Tap(QuestionPath + "GreenButton/Button");
        var summary = Windows.GetWindow<SettlementWindow>(WindowID.SettlementWindow);
        Assert.True(summary is { Active: true });
        Assert.True(run.SettlementExp > 0);

        // The summary's button takes the player out of the finished map, back to the hub.
        Host.Tap(summary!.Node.Child("Button"));
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
        Assert.False(summary.Active);
        ComeBackByTheWorldMap();
        ArriveInTheHubAndUseIt();
    }

    /// <summary>A settled map ends on the world map, opened on that map; its camp point leads into town.</summary>
    void ComeBackByTheWorldMap()
    {
        var map = MapManager.Instance.GetMapConfig()!.id;
        Arrive(SettledWorldMap.Shown);
        Host.Tap(SettledWorldMap.CampFrom(map));
    }

    /// <summary>
    /// The way out ends in the hub, whose controls answer the player: the hub's way into the dungeon opens the world map. A
    /// guide step shown on arrival is read and closed first, as a player would.
    /// </summary>
    void ArriveInTheHubAndUseIt()
    {
        Arrive(InTheHub);
        Assert.False(PlayerManager.Instance.InMapScene);
        Host.RunFor(0.5f);
        if (GuideShown)
            CloseGuide();
        Host.Tap(HubPath + "Bottom/Search");
        Assert.True(Host.RunUntil(() => Windows.GetWindow(WindowID.MapWorldWindow) is { Active: true }, 3));
    }

    void Arrive(System.Func<bool> there) =>
        Assert.True(
            Pump(
                () =>
                {
                    if (GuideShown)
                        CloseGuide();
                    return there();
                },
                wallSeconds: 30,
                pause: false
            ),
            $"scene {Scenes.ActiveName}; open {string.Join(" ", System.Enum.GetValues<WindowID>().Where(id => Windows.GetWindow(id) is { Active: true }))}"
        );

    const string LoginPath = "UIRoot/UIWin/LoginWindow/";

    /// <summary>The title screen, opened as the game opens it, with its start button shown.</summary>
    void AtTheTitle()
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
    }

    /// <summary>The player quits the game and starts it again: a new host on the same folder, with the shipped content.</summary>
    void QuitAndStartAgain()
    {
        Restart();
        Assets.Mount(new Quillan.Engine.FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        NetManager.Servers = Server.Servers;
        _ = NetManager.Instance;
        Host.Step();
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
    }

    [Fact]
    public void APlayerWhoQuitsMidRunTakesItUpAgainOnTheSameFloor()
    {
        // A new player's start from the title, a chest on the first floor, then the way down to the second.
        StartANewGameInTheMine();
        var hero = GameApp.player!;
        var run = MapManager.Instance;
        var chest = run.GetBoxes().OrderBy(b => System.Math.Abs(b.x - hero.X) + System.Math.Abs(b.y - hero.Y)).First();
        WalkToAndTap(new IntVector2(chest.x, chest.y));
        Assert.True(Host.RunUntil(() => chest.isOpen, 5));
        WalkToAndTap(DownLadder());
        Assert.True(Pump(() => OnFloor(2), wallSeconds: 30, pause: false));
        Host.RunFor(0.5f);
        var (cell, hp, walk) = ((hero.X, hero.Y), hero.Hp, hero.WalkCount);
        var opened = (chest.x, chest.y);

        QuitAndStartAgain();
        AtTheTitle();
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(Asked, wallSeconds: 30));
        Assert.Equal(
            UiText(LoginWindow.KeptRunText),
            Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content01/Text").Text
        );
        Host.Tap(QuestionPath + "GreenButton/Button");
        Assert.True(Pump(InTheDungeon, wallSeconds: 60));

        // The same map and floor, the hero where it stood with what it had, the first floor as it was left.
        run = MapManager.Instance;
        hero = GameApp.player!;
        Assert.Equal((FirstMap, 2), (run.GetMapConfig()!.id, run.currLevel));
        Assert.Equal((cell, hp, walk), ((hero.X, hero.Y), hero.Hp, hero.WalkCount));
        Assert.Contains(run.GetLevel(1)!.BoxList, box => (box.x, box.y) == opened && box.isOpen);
        // The resumed run goes on: the hero walks.
        KeepTheLight();
        WalkNextTo(DownLadder());
        Assert.NotEqual(cell, (hero.X, hero.Y));
        // Two of the floor's plain monsters (not its elite, a longer fight) are slain in turn, and each leaves the floor.
        for (var fight = 0; fight < 2; fight++)
        {
            var foe = run.GetMonsters()
                .Where(m => m.mMonsterConfig.IfBoss == 0)
                .OrderBy(m => System.Math.Abs(m.CellX - hero.X) + System.Math.Abs(m.CellY - hero.Y))
                .First();
            WalkNextTo(MapManager.CellOf(foe));
            // The view's window leaves the monster and comes back, as after a walk away and back: the figure is made anew.
            var across = run.GetDungeonTile().GetLength(0) / 2;
            MapManager.Instance.PlayerMoveNewPos(foe.CellX >= across ? foe.CellX - 8 : foe.CellX + 8, foe.CellY);
            Assert.Null(foe.EntityObj);
            MapManager.Instance.PlayerMoveNewPos(hero.X, hero.Y);
            Assert.NotNull(foe.monsterObj);
            TapCell(foe.CellX, foe.CellY);
            Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting, 5));
            Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 20));
            Assert.True(foe.IsDead);
            Assert.True(Host.RunUntil(() => foe.EntityObj is not { } figure || !figure.IsAlive() || !figure.ActiveInHierarchy, 5));
        }
    }

    const string PickupFilterPath = "UIRoot/UIWin/SetWindow/Mission/Content016/";

    // The game closed and opened again on the saves it holds, from the title to the hub.
    void StartAgainInTheHub()
    {
        QuitAndStartAgain();
        AtTheTitle();
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(() => Windows.GetWindow(WindowID.MainWindow) is { Active: true }, wallSeconds: 30));
    }

    // From the hub's way out onto the first open point of the world map, until the floor is up.
    void EnterTheFirstOpenMap()
    {
        Host.Tap("UIRoot/UIWin/MainWindow/Bottom/Search");
        var world = Windows.GetWindow<MapWorldWindow>(WindowID.MapWorldWindow)!;
        Assert.True(Host.RunUntil(() => world.Active, 2));
        var open = world.WorldMap!.listMapPoint.First(p =>
            p.Node.ActiveInHierarchy && p.mExploreConfig is { Type: 1, Mapid: > 0 } && p.BtnPoint!.Interactable
        );
        Host.Tap(open.BtnPoint!.Node);
        Assert.True(Pump(InTheDungeon, wallSeconds: 60, pause: false));
    }

    [Fact]
    public void ThePickUpFilterOfferedOnEntryStandsOverTheCandleLessonThatOpenedBeforeIt()
    {
        // A hero whose saves were made without entering a map: the candle lesson and the pick-up filter both wait for the
        // first map with loot.
        TestProfiles.Make(Quillan.Profiles.GameProfile.Middle);
        StartAgainInTheHub();
        EnterTheFirstOpenMap();
        Assert.True(Host.RunUntil(() => DialogOpen, 2));
        Assert.True(GuideShown);
        Assert.Equal(1, Guide.SetGuideId);

        // The filter takes the first tap; the lesson waits under it and then leads to the candle as it says.
        Host.Tap(PickupFilterPath + "GreenButton/Button");
        Assert.False(DialogOpen);
        Assert.Equal(SetWindow.DropSetConfirmed, GlobalData.GetDropSetState());
        Assert.True(GuideShown);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        Assert.True(GameApp.player!.UseCandle);
        Assert.Equal(2, Guide.SetGuideId);
    }

    /// <summary>Practice experience one point short of the second practice level: any kill's share raises it.</summary>
    const int OneShortOfSecondPractice = 245;

    // Every field of two hero blocks that differs, as "name: before -> after". The attack interval of monsters and partners is
    // no hero stat: a block copied at a fight's end takes its floor, a fresh one leaves it unset.
    static System.Collections.Generic.IEnumerable<string> Differences(Attribute before, Attribute after) =>
        typeof(Attribute)
            .GetFields(
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic
            )
            .Where(field => field.Name != "_TPAtkSpeed" && !Equals(field.GetValue(before), field.GetValue(after)))
            .Select(field => $"{field.Name}: {field.GetValue(before)} -> {field.GetValue(after)}");

    [Fact]
    public void AResumedRunGivesTheHeroEveryStatItHadWhenTheGameWasClosed()
    {
        // A level-45 hero whose support partner is one point short of its next practice level, which lends the hero more.
        TestProfiles.Make(Quillan.Profiles.GameProfile.Middle);
        var partner = SkillManager.Instance.supportTeam;
        HomeManager.Instance.ChangeManaLv(OneShortOfSecondPractice, partner, true);
        PlayerManager.Instance.SaveAllData();
        StartAgainInTheHub();

        // Into a map from the hub's way out; the first kill raises the partner in the middle of its fight, and the hero keeps
        // the larger loan once the fight is over.
        EnterTheFirstOpenMap();
        // A map with loot offers its pick-up filter once; the player takes it as it stands.
        Assert.True(Host.RunUntil(() => DialogOpen, 2));
        Host.Tap(PickupFilterPath + "GreenButton/Button");
        var hero = GameApp.player!;
        var lent = hero.attribute.Hp;
        ReadTheGuide();
        KeepTheLight();
        Assert.True(TapNearestMonster());
        FightItOut();
        Host.RunFor(0.5f);
        Assert.Equal(2, HomeManager.Instance.GetFriendManaLv(partner));
        Assert.True(hero.attribute.Hp > lent);
        var block = hero.attribute;

        // Closed and resumed: the same block to the last field.
        QuitAndStartAgain();
        AtTheTitle();
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(Asked, wallSeconds: 30));
        Host.Tap(QuestionPath + "GreenButton/Button");
        Assert.True(Pump(InTheDungeon, wallSeconds: 60));
        var resumed = GameApp.player!;
        Assert.Empty(Differences(block, resumed.attribute));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallenHeroIsRevivedForDiamondsOrGivesTheRunUp(bool revive)
    {
        // A hero past the first story steps (whose deaths start the game over), with the price of a revival, falls in a fight.
        var hero = OnTheFirstFloor(potions: false);
        TaskManager.Instance.AddCompleteMainTask(3);
        var diamonds = hero.CP;
        hero.ChangeCP(ResurgenceWindow.RevivePrice, eChannelType.KillMonster);
        FallTo(NearestMonster(hero));

        if (revive)
        {
            Host.Tap(FallenPath + "Button/YellowButton/Button");
            Assert.False(Fallen());
            Assert.False(hero.IsDead);
            Assert.Equal((hero.HpMax, diamonds), (hero.Hp, hero.CP));
            // Back on the floor the hero walks on.
            Host.RunFor(0.5f);
            Assert.True(InTheDungeon());
            var from = (hero.X, hero.Y);
            WalkNextTo(DownLadder());
            Assert.NotEqual(from, (hero.X, hero.Y));
        }
        else
        {
            // Giving up loses the run: nothing of it is kept, and the way back to the hub begins.
            Host.Tap(FallenPath + "Button/RedButton/Button");
            Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
            Assert.False(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerMapTemporary)));
            Assert.Empty(MapManager.Instance.LastDungeonList);
            ArriveInTheHubAndUseIt();
        }
    }

    /// <summary>A new player's start from the title into the first map, its guide read and the light kept.</summary>
    void StartANewGameInTheMine()
    {
        AtTheTitle();
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(InTheDungeon, wallSeconds: 60));
        ReadTheGuide();
        KeepTheLight();
    }

    /// <summary>The hero, left with one hit point, walks up to the nearest monster and taps it to fight.</summary>
    void FightTheNearestFoeAtOneHitPoint()
    {
        var hero = GameApp.player!;
        hero.Hp = 1;
        var foe = NearestMonster(hero);
        WalkNextTo(MapManager.CellOf(foe));
        TapCell(foe.CellX, foe.CellY);
    }

    [Fact]
    public void ANewHeroWhoGivesUpItsFirstRunPastTheThirdTaskHasAWayBackIntoTheMine()
    {
        // A new player's first run from the title: nothing of it is saved for good until the map is finished.
        StartANewGameInTheMine();
        var tasks = TaskManager.Instance;
        for (var task = 1; task <= 3; task++)
        {
            Assert.True(tasks.CompleteTask(task));
            ReadTheGuide();
        }
        Assert.True(tasks.HasTask(4));

        // Past the third task a fall offers the revival; without diamonds the player gives the run up.
        FightTheNearestFoeAtOneHitPoint();
        for (var step = 0; step < 5 && !Fallen(); step++)
        {
            Host.RunUntil(() => Fallen() || GuideShown, 30);
            ReadTheGuide();
        }
        Assert.True(Fallen());
        Host.Tap(FallenPath + "Button/RedButton/Button");

        // The run and its tasks are gone, and none of them is still counted as done.
        Assert.False(tasks.IsCompleteMainTask(1));
        // The way on is the one a new player takes: back at the title, the start leads into the first map with the first task.
        Assert.True(
            Pump(
                () =>
                    Windows.GetWindow<LoginWindow>(WindowID.LoginWindow) is { Active: true, StartShown: true }
                    && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true },
                wallSeconds: 30,
                pause: false
            )
        );
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(() => Windows.GetWindow(WindowID.LoginWindow) is not { Active: true } && InTheDungeon(), wallSeconds: 60));
        Assert.Equal(FirstMap, MapManager.Instance.GetMapConfig()!.id);
        Assert.True(tasks.HasTask(TaskManager.FirstMainTaskId));
        Assert.Equal(1, GameApp.player!.Level);
    }

    [Fact]
    public void ANewHeroWhoFallsInTheFirstFightIsToldTheGameStartsOverBeforeTheTitleComesBack()
    {
        StartANewGameInTheMine();
        FightTheNearestFoeAtOneHitPoint();
        const string Told = "UIRoot/UIWin/SetWindow/Mission/Content02/";
        const string Message = "Mission/Content02";
        bool Telling() => Windows.GetWindow(WindowID.SetWindow) is { Active: true } dialog && dialog.Node.Child(Message).Active;
        for (var step = 0; step < 5 && !Telling(); step++)
        {
            Host.RunUntil(() => Telling() || GuideShown, 30);
            ReadTheGuide();
        }

        // The fall is told over the floor, and nothing starts over until the player has read it.
        Assert.True(Telling());
        Assert.Equal(
            Localization.GetUIText(Player.EarlyFallText),
            Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>(Message + "/Text").Text
        );
        Host.RunFor(2);
        Assert.True(InTheDungeon());
        Assert.False(Fallen());

        Host.Tap(Told + "YellowButton/Button");
        Assert.True(
            Pump(
                () =>
                    Windows.GetWindow<LoginWindow>(WindowID.LoginWindow) is { Active: true, StartShown: true }
                    && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true },
                wallSeconds: 30,
                pause: false
            )
        );
        Assert.False(TaskManager.Instance.IsCompleteMainTask(1));
    }

    // The world scale of each floating number outside the interface's canvases.
    System.Collections.Generic.IEnumerable<float> NumbersInTheWorld() =>
        Host
            .Roots.Where(root => root.Find<Canvas>() is null)
            .SelectMany(root => root.FindAllInChildren<UIHurtText>(true))
            .Where(text => text.Node.ActiveInHierarchy && text.Node.FindInParents<Canvas>() is null)
            .Select(text => System.Math.Abs(text.Node.WorldScale.X));

    [Fact]
    public void AButtonOfTheRunHeldForAMomentClicksThroughTheTapRingThatThePressLeftOverIt()
    {
        NewHero();
        Host.Step();
        ClickThroughTheStory();
        EnterFromTheWorldMap(FirstMap);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        ReadTheGuide();

        // A mouse click holds the button down for a few frames; the press rings out where it touched the interface.
        var button = Screen.Node.Child("Top/btnShop");
        Host.Input.MoveToDesign(PointerPlay.CenterOf(button));
        Host.Input.Press();
        Host.RunFor(0.1f);
        var ring = Assert.Single(WindowManager.Instance.Effect!.Children).Child("Ring");
        // The ring's picture sizes it in the window; the tables-only host draws no pictures.
        ring.Size = new Vector2(100, 100);
        Host.Input.Release();
        Host.Step();

        Assert.True(Windows.GetWindow(WindowID.ShopWindow) is { Active: true });
    }

    [Fact]
    public void BetweenFightsAPlayerBuysFromTheDungeonShopForDiamondsAndWalksOnAfterLeavingIt()
    {
        var hero = NewHero();
        Host.Step();
        ClickThroughTheStory();
        hero.ChangeCP(50, eChannelType.KillMonster);
        EnterFromTheWorldMap(FirstMap);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        if (GuideShown)
            CloseGuide();

        // The shop of the run: the dungeon's goods alone, and a bag side that sells nothing. A new player is told how to buy.
        var button = Screen.Node.Child("Top/btnShop");
        Host.Tap(button);
        var shop = Windows.GetWindow<ShopWindow>(WindowID.ShopWindow)!;
        Assert.True(shop.Active);
        Assert.Equal((int)eGuideStepType.OpenShop, Guide.SetGuideId);
        CloseGuide();
        Assert.Equal(eShopType.Dungeon, shop.eshoptype);
        Assert.False(shop.Node.Child("Bottom/Tab/TabReform").Active);
        Assert.False(shop.Node.Child("Bottom/Bag/TabMenu/SellBtn").Active);
        Assert.False(PlayerControl.Player!.isCanMove);

        // A good dragged on the bag costs its diamonds once the count is confirmed.
        var good = shop.listShopItems.First(v => v.Node.ActiveInHierarchy && v.mDungeonShopConfig is { Type: not 1 });
        var row = good.mDungeonShopConfig!;
        var item = ShopItem.DungeonGood(row);
        var held = ItemManager.Instance.GetConfigItemCount(item);
        var diamonds = hero.CP;
        Host.Drag(PointerPlay.CenterOf(good.Node), PointerPlay.CenterOf(shop.Node.Child("Bottom/Bag/BagBg")), frames: 12);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Assert.Equal(SetType.Text2button1Slider, dialog.curSetType);
        var count = dialog.Node.Child("Mission/Content0" + (int)dialog.curSetType);
        Host.Tap(count.Find("GreenButton/Button") ?? count.Child("YellowButton/Button"));
        Assert.Equal((diamonds - row.CostNum, held + 1), (hero.CP, ItemManager.Instance.GetConfigItemCount(item)));

        // The fight bar takes the potion, but its guide step, which points at the bar, waits while the shop covers it.
        Assert.False(GuideShown);
        Host.Tap(shop.Node.Child("Bottom/Shop_Exit"));
        Assert.False(shop.Active);
        Assert.True(Host.RunUntil(() => PlayerControl.Player.isCanMove, 1));

        // The first tap on the floor after the drags and taps in the shop walks the hero.
        var next = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .Select(d => new IntVector2(hero.X + d.Item1, hero.Y + d.Item2))
            .First(c => Way(hero, c) is not null && Tappable(c.x, c.y));
        TapCell(next.x, next.y);
        Assert.True(Host.RunUntil(() => (hero.X, hero.Y) == (next.x, next.y), 3));
        Host.RunFor(0.5f);

        // A fight takes the button away until it ends.
        Assert.True(TapNearestMonster());
        Assert.False(button.ActiveInHierarchy);
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, 30));
        Assert.True(button.ActiveInHierarchy);
    }
}

using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Tests.Net.Server;

namespace Quillan.Tests.Journey;

/// <summary>
/// A new player's first day by pointer alone, against the game's own server: the title, the first map floor by floor down its
/// ladders, the run's summary, the hub; then a restart that comes back to the hub.
/// </summary>
public sealed class HubJourneyTests : NetTest, System.IDisposable
{
    const string LoginPath = "UIRoot/UIWin/LoginWindow/";
    const string FightPath = "UIRoot/UIWin/FightWindow/";
    const string QuestionPath = "UIRoot/UIWin/SetWindow/Mission/Content01/";
    const int FirstMap = 1;

    Quillan.Server.GameServer? own;

    public HubJourneyTests()
    {
        StartOwnServer();
    }

    void StartOwnServer()
    {
        own = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(own.Port);
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
    }

    string DialogWords() =>
        Windows.GetWindow(WindowID.SetWindow) is { Active: true } dialog
            ? string.Join(" / ", dialog.Node.FindAllInChildren<Label>().Where(l => l.Node.ActiveInHierarchy).Select(l => l.Text))
            : "";

    // The window manager of the host now running, which a restart replaces.
    static new WindowManager Windows => WindowManager.Instance;

    bool IsOpen(WindowID id) => Windows.GetWindow(id) is { Active: true };

    bool InTheDungeon() =>
        Scenes.ActiveName == nameof(SceneId.MapScene)
        && PlayerManager.Instance.InMapScene
        && !IsOpen(WindowID.LoadingWindow)
        && !IsOpen(WindowID.LoadingUIWindow)
        && LevelManager.Instance.CurrentScene is MapScene { beginLoad: false };

    bool InTheHub() => Scenes.ActiveName == nameof(SceneId.Main) && IsOpen(WindowID.MainWindow) && !IsOpen(WindowID.LoadingWindow);

    void StartFromTheTitle()
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        if (GlobalData.GetAgreeState() != 1)
            Host.Tap(LoginPath + "agreeXieyi");
        Host.Tap(LoginPath + "BtnStart");
    }

    static Vector2 Over(int x, int y) => Camera.Main!.WorldToScreen(MapObjectView.CellCentre(x, y));

    // A cell the player can see and tap: on screen, clear of every button of the run's screen and of the monsters' figures.
    static bool Tappable(int x, int y) =>
        Over(x, y) is { X: > -340 and < 340, Y: > -600 and < 600 } at
        && Pointer.HitTest(at) is null
        && !DungeonJourney.HiddenByAMonster(x, y);

    void TapCell(int x, int y)
    {
        Host.Input.MoveToDesign(Over(x, y));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
    }

    // The cells of the game's own way from the hero to the target, the target last and the hero's cell left out.
    static List<IntVector2>? Way(Player hero, IntVector2 target)
    {
        var nodes = PlayerControl.Player!.FindPaths(target.x, target.y);
        if (nodes is null)
            return null;
        var cells = nodes.Select(n => new IntVector2(n.X, n.Y)).ToList();
        if (cells.Count > 0 && cells[0].Equals(target))
            cells.Reverse();
        cells.RemoveAll(c => c.x == hero.X && c.y == hero.Y);
        return cells;
    }

    static string Picture(Player hero, IntVector2 target)
    {
        var grid = MapManager.Instance.GetDungeon();
        var tiles = MapManager.Instance.GetDungeonTile();
        var rows = new System.Text.StringBuilder(
            $"hero {hero.X},{hero.Y} target {target.x},{target.y} floor {MapManager.Instance.currLevel} grid {grid.GetLength(0)}x{grid.GetLength(1)} tiles {tiles.GetLength(0)}x{tiles.GetLength(1)}\n"
        );
        for (var y = grid.GetLength(1) - 1; y >= 0; y--)
        {
            for (var x = 0; x < grid.GetLength(0); x++)
                rows.Append(
                    x == hero.X && y == hero.Y ? '@'
                    : x == target.x && y == target.y ? 'L'
                    : grid[x, y] == 0 ? '#'
                    : '.'
                );
            rows.Append(' ');
            for (var x = 0; x < grid.GetLength(0); x++)
            {
                var t = MapManager.Instance.GetCurLevel()!.getTile(new IntVector2(x, y));
                rows.Append(
                    x == hero.X && y == hero.Y ? '@'
                    : x == target.x && y == target.y ? 'L'
                    : t is Tile.Floor or Tile.RoomFloor ? '.'
                    : t >= Tile.WallNull && t <= Tile.TrightWall ? '#'
                    : (char)('a' + (int)t % 26)
                );
            }
            rows.Append(' ');
            foreach (var m in MapManager.Instance.GetMonsters())
                rows.Append($"m{m.CellX},{m.CellY} ");
            foreach (var b in MapManager.Instance.GetBoxes())
                rows.Append($"b{b.x},{b.y} ");
            rows.Append('\n');
        }
        return rows.ToString();
    }

    // A monster that closes the only way is fought: the hero walks up to the first one on that way and taps it.
    void FightOurWayOut(Player hero, IntVector2 target)
    {
        var monsters = MapManager.Instance.GetMonsters().ToDictionary(MapManager.CellOf);
        var blocker = WayThroughMonsters(hero, target, monsters.Keys.ToHashSet()).First(monsters.ContainsKey);
        var foe = monsters[blocker];
        if (System.Math.Abs(foe.CellX - hero.X) + System.Math.Abs(foe.CellY - hero.Y) > 1)
        {
            WalkNextTo(blocker);
            return;
        }
        Fight(foe);
    }

    /// <summary>Taps a monster beside the hero and waits out the fight, which the hero must win.</summary>
    void Fight(Monster foe)
    {
        CloseGuide();
        TapCell(foe.CellX, foe.CellY);
        Assert.True(
            Host.RunUntil(
                () =>
                {
                    CloseGuide();
                    return FightingManager.Instance.fighting;
                },
                5
            )
        );
        Assert.True(
            Host.RunUntil(
                () =>
                {
                    CloseGuide();
                    return !FightingManager.Instance.fighting;
                },
                400
            )
        );
        Assert.True(GameApp.player!.Hp > 0, "the hero fell in a fight");
        Host.RunFor(0.5f);
    }

    const int CaveWolf = 1001;
    const int WolvesToHunt = 3;

    // The first task asks for three cave wolves; the hero hunts the wolves of the floor until the run holds three.
    void HuntWolves()
    {
        var run = MapManager.Instance;
        while (
            run.dicKillMonsterId.GetValueOrDefault(CaveWolf) < WolvesToHunt
            && run.GetMonsters().FirstOrDefault(m => m.mMonsterConfig.id == CaveWolf) is { } wolf
        )
        {
            WalkNextTo(MapManager.CellOf(wolf));
            if (run.GetMonsters().Contains(wolf))
                Fight(wolf);
        }
    }

    // The open cells from the hero to the target when monsters count as open.
    static List<IntVector2> WayThroughMonsters(Player hero, IntVector2 target, HashSet<IntVector2> monsters)
    {
        var run = MapManager.Instance;
        var open = run.GetDungeon();
        var start = new IntVector2(hero.X, hero.Y);
        var from = new Dictionary<IntVector2, IntVector2> { [start] = start };
        var queue = new Queue<IntVector2>([start]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell.Equals(target))
                break;
            foreach (var step in (IntVector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            {
                var next = cell + step;
                if (run.IsOutBorder(next.x, next.y) || from.ContainsKey(next))
                    continue;
                if (!next.Equals(target) && open[next.x, next.y] == 0 && !monsters.Contains(next))
                    continue;
                from[next] = cell;
                queue.Enqueue(next);
            }
        }
        Assert.True(from.ContainsKey(target), Picture(hero, target));
        var way = new List<IntVector2>();
        for (var c = target; !c.Equals(start); c = from[c])
            way.Add(c);
        way.Reverse();
        return way;
    }

    // A new player's guide steps come up on the way; the player reads each and closes it.
    void CloseGuide()
    {
        // A scene is read through by taps: the words show whole, then the continue button moves on.
        for (var tap = 0; tap < 200 && IsOpen(WindowID.StoryWindow); tap++)
        {
            var story = Windows.GetWindow(WindowID.StoryWindow)!.Node;
            var next = story.Child("Story/Button");
            Host.TapAt(
                next.ActiveInHierarchy
                && Pointer.HitTest(PointerPlay.CenterOf(next)) is { } top
                && top.Path.StartsWith(next.Path, System.StringComparison.Ordinal)
                    ? PointerPlay.CenterOf(next)
                    : PointerPlay.CenterOf(story.Child("Story/FastShow"))
            );
            Host.RunFor(0.4f);
        }
        for (var step = 0; step < 5 && Windows.GetWindow<GuideWindow>(WindowID.GuideWindow) is { Active: true } guide; step++)
        {
            var shown = guide.SetGuideId;
            Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
            Assert.True(Host.RunUntil(() => !guide.Active || guide.SetGuideId != shown, 2));
        }
    }

    const int NoTorchText = 588;

    // The candle burns down, or a trap on the way blows it out, in the middle of a walk: the first map then warns at the next
    // step, and the player reads the warning, closes it and lights the next candle.
    void LightTheCandle()
    {
        CloseGuide();
        if (Dialog() == Localization.GetUIText(NoTorchText))
        {
            PressDialog();
            Host.Step();
        }
        Assert.False(IsOpen(WindowID.SetWindow), $"a dialog stands over the run: {DialogWords()}");
        if (!GameApp.player!.UseCandle)
            Host.Tap(FightPath + "Bottom/Candle");
    }

    /// <summary>Walks by taps on the farthest cell of the way that the screen shows, until the hero stands next to the target.</summary>
    void WalkNextTo(IntVector2 target)
    {
        var hero = GameApp.player!;
        for (var tap = 0; tap < 40; tap++)
        {
            LightTheCandle();
            if (System.Math.Abs(hero.X - target.x) + System.Math.Abs(hero.Y - target.y) <= 1)
                return;
            var way = Way(hero, target);
            if (way is null)
            {
                FightOurWayOut(hero, target);
                continue;
            }
            if (way.Count > 0 && way[^1].Equals(target))
                way.RemoveAt(way.Count - 1);
            var stop = way.Last(cell => Tappable(cell.x, cell.y));
            var under = Pointer.HitTest(Over(stop.x, stop.y))?.Path;
            TapCell(stop.x, stop.y);
            var reached = Host.RunUntil(
                () => (hero.X, hero.Y) == (stop.x, stop.y) || FightingManager.Instance.fighting || !hero.UseCandle,
                10
            );
            Assert.True(
                reached,
                $"tapped {Over(stop.x, stop.y)} over {under}; at {hero.X},{hero.Y} for {stop.x},{stop.y}; candle {hero.UseCandle}; open: {string.Join(" ", System.Enum.GetValues<WindowID>().Where(IsOpen))} {DialogWords()}; {string.Join(" | ", Complaints().TakeLast(5))}"
            );
            Assert.True(
                Host.RunUntil(
                    () =>
                    {
                        CloseGuide();
                        return !FightingManager.Instance.fighting;
                    },
                    240
                )
            );
            Host.RunFor(0.3f);
        }
        Assert.Fail("the hero never came next to the target");
    }

    static IntVector2 DownLadder()
    {
        var ladder = MapManager.Instance.GetLadders().Single(l => l.ladderType == LadderType.Down);
        return new IntVector2(ladder.xpos, ladder.ypos);
    }

    // Down every floor; the last ladder asks whether the run ends, and the summary's button goes home.
    void ClimbDownToTheEnd()
    {
        var run = MapManager.Instance;
        for (var floor = 1; floor <= run.GetMapConfig()!.level; floor++)
        {
            Assert.Equal(floor, run.currLevel);
            HuntWolves();
            var ladder = DownLadder();
            WalkNextTo(ladder);
            CloseGuide();
            TapCell(ladder.x, ladder.y);
            if (run.IsLast(floor))
                break;
            Assert.True(Pump(() => InTheDungeon() && run.currLevel == floor + 1, wallSeconds: 30, pause: false));
        }
        Assert.True(Host.RunUntil(() => IsOpen(WindowID.SetWindow), 5));
        Host.Tap(QuestionPath + "GreenButton/Button");
        Assert.True(Host.RunUntil(() => IsOpen(WindowID.SettlementWindow), 5));
        Host.Tap("UIRoot/UIWin/SettlementWindow/Button");
    }

    // Whatever scenes and guide steps come up on the way are read and closed until the hub stands open.
    void ReachTheHub()
    {
        var home = Pump(
            () =>
            {
                CloseGuide();
                return InTheHub();
            },
            wallSeconds: 30,
            pause: false
        );
        Assert.True(
            home,
            $"level {GameApp.player?.Level} task1 {TaskManager.Instance.IsCompleteMainTask(1)}; scene {Scenes.ActiveName}; open {string.Join(" ", System.Enum.GetValues<WindowID>().Where(IsOpen))} {DialogWords()}; {string.Join(" | ", Complaints().TakeLast(4))}"
        );
    }

    // The settled map comes back to the world map on its own point; the camp's point there leads into town.
    void ComeBackByTheWorldMap()
    {
        var map = MapManager.Instance.GetMapConfig()!.id;
        Assert.True(
            Pump(
                () =>
                {
                    CloseGuide();
                    return SettledWorldMap.Shown();
                },
                wallSeconds: 30,
                pause: false
            ),
            $"scene {Scenes.ActiveName}; open {string.Join(" ", System.Enum.GetValues<WindowID>().Where(IsOpen))}"
        );
        Host.Tap(SettledWorldMap.CampFrom(map));
        ReachTheHub();
    }

    [Fact]
    public void ANewPlayerGoesDownTheFirstMapToTheHubAndARestartComesBackToIt()
    {
        StartFromTheTitle();
        Assert.True(Pump(InTheDungeon, wallSeconds: 60, pause: false));
        Assert.Equal(FirstMap, MapManager.Instance.GetMapConfig()!.id);

        ClimbDownToTheEnd();
        ComeBackByTheWorldMap();
        var hero = GameApp.player!;
        var hub = Windows.GetWindow<MainWindow>(WindowID.MainWindow)!;
        Assert.Equal(
            hero.Level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            hub.Node.Get<Label>("Top/Title/Name/Name_NameLvText").Text
        );
        Assert.False(PlayerManager.Instance.InMapScene);
        var level = hero.Level;
        Assert.True(TaskManager.Instance.IsCompleteMainTask(1));

        // The game is closed and started again: the title's start leads straight back to the hub.
        OwnServer.Stop(own!);
        Restart();
        StartOwnServer();
        StartFromTheTitle();
        ReachTheHub();
        Assert.Equal(level, GameApp.player!.Level);
        Assert.NotEqual(nameof(SceneId.MapScene), Scenes.ActiveName);
    }

    const string HubPath = "UIRoot/UIWin/MainWindow/";
    const string ShopPath = "UIRoot/UIWin/ShopWindow/";
    const string SkillPath = "UIRoot/UIWin/SkillWindow/";
    const int Sword = 1001;
    const int Potion = 10012;
    const int SunderBlow = 1;
    const int SecondMap = 2;

    // In the shop a potion is dragged onto the bag side and its count confirmed.
    void BuyAPotion(Player hero)
    {
        Host.Tap(HubPath + "Bottom/Menu/Shop");
        var shop = Windows.GetWindow<ShopWindow>(WindowID.ShopWindow)!;
        Assert.True(shop.Active);
        CloseGuide();
        var good = shop.listShopItems.First(v => v.Node.ActiveInHierarchy && v.mShopConfig?.TreasureID == Potion);
        var (gold, potions) = (hero.Gold, ItemManager.Instance.GetConfigItemCount(Potion));
        Host.Drag(PointerPlay.CenterOf(good.Node), PointerPlay.CenterOf(shop.Node.Child("Bottom/Bag/BagBg")), frames: 12);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Assert.True(dialog.Active);
        var panel = dialog.Node.Child("Mission/Content0" + (int)dialog.curSetType);
        Host.Tap(panel.Find("GreenButton/Button") ?? panel.Child("YellowButton/Button"));
        Host.RunFor(0.2f);
        Assert.Equal((gold - good.mShopConfig!.CostNum, potions + 1), (hero.Gold, ItemManager.Instance.GetConfigItemCount(Potion)));
        Host.Tap(ShopPath + "Bottom/Shop_Exit");
        Assert.False(shop.Active);
    }

    // In the bag the first task's sword is dragged onto the weapon's place beside the bare-handed hero.
    BagWindow WearTheSword(Player hero)
    {
        Host.Tap(HubPath + "Bottom/Menu/Bag");
        Host.Steps(4);
        CloseGuide();
        var bag = Windows.GetWindow<BagWindow>(WindowID.BagWindow)!;
        Assert.True(bag.Active);
        Assert.Null(hero.Equipments[0]);
        var sword = bag.BagsPage.Slots.First(slot => slot.Node.Active && slot.curItemBase is Equipment { configID: Sword });
        var (low, high) = (hero.attribute.LowerLimitAtk, hero.attribute.UpperLimitAtk);
        Host.LongDrag(sword.Node, bag.EquipmentPage.Slots[0].Node);
        Assert.Equal(Sword, hero.Equipments[0]?.configID);
        Assert.Same(hero.Equipments[0], bag.EquipmentPage.Slots[0].curItemBase);
        Assert.True(hero.attribute.LowerLimitAtk > low && hero.attribute.UpperLimitAtk > high);
        return bag;
    }

    // From the bag's skill tab: the first skill, learned as soon as it is listed, is dragged onto the carried bar.
    void CarryTheFirstSkill(BagWindow bag)
    {
        Host.Tap(bag.Node.Child("Bottom/TitleDown/SkillPage/Button"));
        Host.Steps(2);
        CloseGuide();
        var skills = Windows.GetWindow<SkillWindow>(WindowID.SkillWindow)!;
        Assert.True(skills.Active);
        var first = skills.ListCellsShown.First(c => c.Node.Active && c.mSkillConfig?.id == SunderBlow);
        Host.Tap(first.Node);
        Assert.Equal(SunderBlow, skills.curSkillConfig!.id);
        Host.Drag(PointerPlay.CenterOf(first.Node), PointerPlay.CenterOf(skills.CarryCellsShown[0].Node), frames: 12);
        Assert.Equal([SunderBlow], SkillManager.Instance.GetEquipActiveSkill().Select(r => r!.id));
        Host.Tap(SkillPath + "Bottom/TitleDown/Title/Title_Exit");
        Assert.False(skills.Active);
    }

    // The world map, opened by the hub's way out, takes the hero into the second map through its point.
    void EnterTheSecondMap()
    {
        Host.Tap(HubPath + "Bottom/Search");
        var world = Windows.GetWindow<MapWorldWindow>(WindowID.MapWorldWindow)!;
        Assert.True(Host.RunUntil(() => world.Active, 2));
        CloseGuide();
        var point = world.WorldMap!.listMapPoint.Single(p => p.mExploreConfig is { Type: 1 } row && row.Mapid == SecondMap);
        Assert.True(point.Node.ActiveInHierarchy && point.BtnPoint!.Interactable);
        Host.Tap(point.BtnPoint.Node);
        Assert.True(Pump(InTheDungeon, wallSeconds: 60, pause: false));
    }

    [Fact]
    public void ANewPlayerGoesFromTheTitleThroughTheFirstMapAndTheHubIntoTheSecondMapWithBetterGearWorn()
    {
        StartFromTheTitle();
        Assert.True(Pump(InTheDungeon, wallSeconds: 60, pause: false));
        ClimbDownToTheEnd();
        ComeBackByTheWorldMap();
        var hero = GameApp.player!;
        Assert.Equal(
            Windows.GetWindow(WindowID.MainWindow)!.Node.Get<Label>("Top/Title/Money/Money_Text").Text,
            hero.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

        BuyAPotion(hero);
        var bag = WearTheSword(hero);
        CarryTheFirstSkill(bag);
        Assert.True(IsOpen(WindowID.MainWindow));

        EnterTheSecondMap();
        Assert.Equal(SecondMap, MapManager.Instance.GetMapConfig()!.id);
        Assert.Equal(1, MapManager.Instance.currLevel);
        Assert.Equal(Sword, hero.Equipments[0]?.configID);
        Assert.Equal([SunderBlow], SkillManager.Instance.GetEquipActiveSkill().Select(r => r!.id));
    }

    void System.IDisposable.Dispose()
    {
        if (own is not null)
            OwnServer.Stop(own);
        base.Dispose();
    }
}

using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's run by pointer alone, on the shipped tables and screens: the world map, the floor by taps, fights, items,
/// the ladder, the summary, a quit and a resume, a death.
/// </summary>
public sealed class RunJourneyTests : NetTest
{
    const int FirstMap = 1;
    const string FightPath = "UIRoot/UIWin/FightWindow/";

    public RunJourneyTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
        GlobalData.SetAgreeState(1);
    }

    FightWindow Screen => Windows.GetWindow<FightWindow>(WindowID.FightWindow)!;

    GuideWindow Guide => Windows.GetWindow<GuideWindow>(WindowID.GuideWindow)!;

    bool GuideShown => Windows.GetWindow(WindowID.GuideWindow) is { Active: true };

    /// <summary>Reads the guide step shown and clicks its close button.</summary>
    void CloseGuide()
    {
        Assert.True(GuideShown);
        Host.Tap(Guide.Node.Child("Guide/btn_close"));
        Assert.False(GuideShown);
    }

    bool InTheDungeon() =>
        Scenes.ActiveName == nameof(SceneId.MapScene)
        && PlayerManager.Instance.InMapScene
        && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true }
        && LevelManager.Instance.CurrentScene is MapScene { beginLoad: false };

    // A hero of the first day with the first story task, as the hub hands them to the world map.
    static Player NewHero()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        TaskManager.Instance.GetFirstMainTask();
        return hero;
    }

    StoryWindow Story => Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;

    /// <summary>Reads the scene on screen to its end by clicks, each once its words are all shown; the ids of the lines played.</summary>
    System.Collections.Generic.List<int> ClickThroughTheStory()
    {
        var played = new System.Collections.Generic.List<int>();
        void Note()
        {
            if (Story.CurrentLine is { } line && (played.Count == 0 || played[^1] != line.id))
                played.Add(line.id);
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

    static Vector2 Over(int x, int y) => Camera.Main!.WorldToScreen(MapObjectView.CellCentre(x, y));

    // A cell the player can see and reach with a finger: on screen, clear of the bars at the top and bottom.
    static bool Tappable(int x, int y) => Over(x, y) is { X: > -320 and < 320, Y: > -340 and < 380 };

    /// <summary>Taps the floor over a cell: a press and a release in one frame.</summary>
    void TapCell(int x, int y)
    {
        Host.Input.MoveToDesign(Over(x, y));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
    }

    // The walkable cells from the hero to the target, the target last; null when the floor has no way there.
    static System.Collections.Generic.List<IntVector2>? Way(Player hero, IntVector2 target)
    {
        var open = MapManager.Instance.GetDungeon();
        var from = new System.Collections.Generic.Dictionary<IntVector2, IntVector2>();
        var start = new IntVector2(hero.X, hero.Y);
        var queue = new System.Collections.Generic.Queue<IntVector2>([start]);
        from[start] = start;
        while (queue.TryDequeue(out var cell))
        {
            if (cell.Equals(target))
            {
                var way = new System.Collections.Generic.List<IntVector2>();
                for (var c = cell; !c.Equals(start); c = from[c])
                    way.Add(c);
                way.Reverse();
                return way;
            }
            foreach (var step in (IntVector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            {
                var next = cell + step;
                if (MapManager.Instance.IsOutBorder(next.x, next.y) || from.ContainsKey(next))
                    continue;
                if (!next.Equals(target) && open[next.x, next.y] != DungeonGenerator.kIsWalk)
                    continue;
                from[next] = cell;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>Walks towards the target by taps on the farthest cell of the way that the screen shows, until it is next to it.</summary>
    void WalkNextTo(IntVector2 target)
    {
        var hero = GameApp.player!;
        for (var tap = 0; tap < 30; tap++)
        {
            var way = Way(hero, target);
            Assert.NotNull(way);
            if (way.Count <= 1)
                return;
            var stop = way.Take(way.Count - 1).Last(cell => Tappable(cell.x, cell.y));
            TapCell(stop.x, stop.y);
            Assert.True(Host.RunUntil(() => (hero.X, hero.Y) == (stop.x, stop.y) || FightingManager.Instance.fighting, 10));
            Host.RunFor(0.3f);
        }
        Assert.Fail("the hero never came next to the target");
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

    FightShortcutPage Bar => Screen.Node.Get<FightShortcutPage>("Bottom/TitleDown/Title/ShortcutList");

    static Monster NearestMonster(Player hero) =>
        MapManager.Instance.GetMonsters().OrderBy(m => System.Math.Abs(m.CellX - hero.X) + System.Math.Abs(m.CellY - hero.Y)).First();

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

    [Fact]
    public void APlayerEntersFromTheWorldMapLightsACandleWalksByTapsFightsAMonsterAndDrinksAPotion()
    {
        var hero = NewHero();
        // The first task's opening scene plays to its end by clicks; the first floor does not play it again.
        Host.Step();
        Assert.Equal(Enumerable.Range(1, 15), ClickThroughTheStory());
        GivePotions(5);
        EnterFromTheWorldMap(FirstMap);
        Assert.False(Windows.IsStoryPlaying);
        var run = MapManager.Instance;
        Assert.Equal((FirstMap, 1), (run.GetMapConfig()!.id, run.currLevel));

        // The floor is dark until a candle burns: a new player's first step lights the candle, and clicking it goes on.
        Assert.Equal(1, Guide.SetGuideId);
        var candles = ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem);
        Host.Tap(Screen.Node.Child("Bottom/Candle"));
        Assert.True(hero.UseCandle);
        Assert.Equal(2, Guide.SetGuideId);
        CloseGuide();
        Assert.Equal(candles - 1, ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem));
        Assert.True(Screen.LightStage > 1);

        // The walk ends next to the monster, so the tap on it starts the fight without another step.
        var start = (hero.X, hero.Y);
        Assert.True(TapNearestMonster());
        var began = Time.Elapsed;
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
    }

    // The world scale of each floating number outside the interface's canvases.
    System.Collections.Generic.IEnumerable<float> NumbersInTheWorld() =>
        Host
            .Roots.Where(root => root.Find<Canvas>() is null)
            .SelectMany(root => root.FindAllInChildren<UIHurtText>(true))
            .Where(text => text.Node.FindInParents<Canvas>() is null)
            .Select(text => System.Math.Abs(text.Node.WorldScale.X));
}

using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Support.Profiles;

namespace Quillan.Tests.Journey;

/// <summary>
/// What a player does inside a run, by pointer alone, on the shipped tables and screens: walking by taps on the floor,
/// keeping the candle lit, reading the guide's steps, fighting what stands in the way and taking the ladders.
/// </summary>
public abstract class DungeonJourney : StageTest
{
    protected DungeonJourney() => GlobalData.SetAgreeState(1);

    protected FightWindow Screen => Windows.GetWindow<FightWindow>(WindowID.FightWindow)!;

    protected GuideWindow Guide => Windows.GetWindow<GuideWindow>(WindowID.GuideWindow)!;

    protected bool GuideShown => Windows.GetWindow(WindowID.GuideWindow) is { Active: true };

    /// <summary>Reads the guide step shown and clicks its close button.</summary>
    protected void CloseGuide()
    {
        Assert.True(GuideShown);
        Host.Tap(Guide.Node.Child("Guide/btn_close"));
        Assert.False(GuideShown);
    }

    protected bool InTheDungeon() =>
        Scenes.ActiveName == nameof(SceneId.MapScene)
        && PlayerManager.Instance.InMapScene
        && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true }
        && LevelManager.Instance.CurrentScene is MapScene { beginLoad: false };

    protected static Vector2 Over(int x, int y) => Camera.Main!.WorldToScreen(MapObjectView.CellCentre(x, y));

    // A cell the player can see and reach with a finger: on screen, clear of the bars at the top and bottom and of every button,
    // and not hidden behind a monster's figure, where a tap would mean the monster.
    protected static bool Tappable(int x, int y) =>
        Over(x, y) is { X: > -320 and < 320, Y: > -340 and < 380 } point && Pointer.HitTest(point) is null && !HiddenByAMonster(x, y);

    /// <summary>Whether a monster's figure is drawn over the cell's centre.</summary>
    public static bool HiddenByAMonster(int x, int y) =>
        MapManager.Instance.GetMonsters().Exists(monster => monster.FigureCovers(MapObjectView.CellCentre(x, y)));

    /// <summary>Taps the floor over a cell: a press and a release in one frame.</summary>
    protected void TapCell(int x, int y)
    {
        Host.Input.MoveToDesign(Over(x, y));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
    }

    // The walkable cells from the hero to the target, the target last; null when the floor has no way there. Through monsters,
    // the cells they stand on count as walkable, to find the one that blocks the way.
    protected static System.Collections.Generic.List<IntVector2>? Way(Player hero, IntVector2 target, bool throughMonsters = false)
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
                var walkable =
                    open[next.x, next.y] == DungeonGenerator.kIsWalk
                    || throughMonsters && MapManager.Instance.MonsterAt(next.x, next.y) is not null;
                if (!next.Equals(target) && !walkable)
                    continue;
                from[next] = cell;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>
    /// Walks towards the target by taps on the farthest cell of the way that the screen shows, until it is next to it: a
    /// candle is lit whenever the light is out, a fight that starts on the way is fought out, and a monster that stands in
    /// the way is fought first.
    /// </summary>
    protected void WalkNextTo(IntVector2 target)
    {
        var hero = GameApp.player!;
        for (var tap = 0; tap < 60; tap++)
        {
            FightItOut();
            ReadTheGuide();
            KeepTheLight();
            var way = Way(hero, target);
            if (way is null)
            {
                var around = Way(hero, target, throughMonsters: true);
                Assert.NotNull(around);
                var blocker = around.First(cell => MapManager.Instance.MonsterAt(cell.x, cell.y) is not null);
                // A monster that meets the hero on the way may be fought out before the tap on it.
                Assert.True(Fight(blocker) || MapManager.Instance.MonsterAt(blocker.x, blocker.y) is null);
                continue;
            }
            if (way.Count <= 1)
                return;
            var stops = way.Take(way.Count - 1).Where(cell => Tappable(cell.x, cell.y)).ToList();
            if (stops.Count == 0)
            {
                // A monster whose figure hides the floor before it is tapped itself: the hero walks up to it, and its fight begins.
                TapCell(target.x, target.y);
                Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting || Next(hero, target), 10));
                return;
            }
            var stop = stops[^1];
            TapCell(stop.x, stop.y);
            Assert.True(
                Host.RunUntil(() => (hero.X, hero.Y) == (stop.x, stop.y) || FightingManager.Instance.fighting || !hero.UseCandle, 10)
            );
            Host.RunFor(0.3f);
        }
        Assert.Fail("the hero never came next to the target");
    }

    static bool Next(Player hero, IntVector2 target) => System.Math.Abs(hero.X - target.x) + System.Math.Abs(hero.Y - target.y) <= 1;

    /// <summary>Walks next to a cell and taps it: a monster's, a box's or a ladder's.</summary>
    protected void WalkToAndTap(IntVector2 target)
    {
        WalkNextTo(target);
        ReadTheGuide();
        KeepTheLight();
        TapCell(target.x, target.y);
    }

    protected bool StoryShown => Windows.GetWindow(WindowID.StoryWindow) is { Active: true };

    // A story scene is skipped; a guide step that a find, a chest or the low health brought up is read and closed.
    protected void ReadTheGuide()
    {
        SkipTheStory();
        DeclineMakingRoom();
        // Closing one step may bring up the next.
        for (var step = 0; step < 5 && GuideShown; step++)
        {
            Host.Tap(Guide.Node.Child("Guide/btn_close"));
            Host.Step();
            DeclineMakingRoom();
        }
        Assert.False(GuideShown);
    }

    protected void SkipTheStory()
    {
        for (var scene = 0; scene < 5 && StoryShown; scene++)
        {
            Host.Tap(Windows.GetWindow(WindowID.StoryWindow)!.Node.Child("Skip/Button/Back"));
            Host.RunUntil(() => !StoryShown, 2);
        }
        Assert.False(StoryShown);
    }

    bool MakeRoomAsked() => Asked() && DialogText().Contains(UiText(BagManager.BagRoomText), System.StringComparison.Ordinal);

    // A find that a full bag cannot take asks to make room for it; the player says no and the find stays where it fell.
    void DeclineMakingRoom()
    {
        for (var ask = 0; ask < 5 && MakeRoomAsked(); ask++)
        {
            Host.Tap(QuestionPath + "RedButton/Button");
            Host.Step();
        }
        Assert.False(MakeRoomAsked());
    }

    // A player lights the next candle when the light goes out.
    protected void KeepTheLight()
    {
        if (GameApp.player is { UseCandle: false })
            Host.Tap(Screen.Node.Child("Bottom/Candle"));
        Assert.True(GameApp.player!.UseCandle);
    }

    // A fight under way is watched to its end; a guide step that pauses it is read first.
    protected void FightItOut()
    {
        for (var step = 0; step < 10 && FightingManager.Instance.fighting; step++)
        {
            Host.RunUntil(() => !FightingManager.Instance.fighting || GuideShown, 120);
            ReadTheGuide();
        }
        Assert.False(FightingManager.Instance.fighting);
        Assert.False(GameApp.player!.IsDead);
    }

    /// <summary>Taps the monster on the cell and watches the fight to its end; false when no fight started.</summary>
    protected bool Fight(IntVector2 cell)
    {
        WalkToAndTap(cell);
        if (Host.RunUntil(() => GuideShown || MakeRoomAsked(), 1))
            ReadTheGuide();
        if (!Host.RunUntil(() => FightingManager.Instance.fighting, 5))
            return false;
        FightItOut();
        Host.RunFor(0.5f);
        return true;
    }

    protected static IntVector2 DownLadder() =>
        MapManager.Instance.GetLadders().Where(l => l.ladderType == LadderType.Down).Select(l => new IntVector2(l.xpos, l.ypos)).First();

    protected bool OnFloor(int level) => MapManager.Instance.currLevel == level && InTheDungeon() && !FightingManager.Instance.fighting;

    protected const string QuestionPath = "UIRoot/UIWin/SetWindow/Mission/Content01/";

    protected bool Asked() =>
        Windows.GetWindow(WindowID.SetWindow) is { Active: true } dialog && dialog.Node.Child("Mission/Content01").Active;

    protected const string FallenPath = "UIRoot/UIWin/ResurgenceWindow/";

    protected bool Fallen() => Windows.GetWindow(WindowID.ResurgenceWindow) is { Active: true };

    protected static Monster NearestMonster(Player hero) =>
        MapManager.Instance.GetMonsters().OrderBy(m => System.Math.Abs(m.CellX - hero.X) + System.Math.Abs(m.CellY - hero.Y)).First();

    /// <summary>
    /// Walks up to the monster, then taps it with the hero at its last breath: the fight ends in the hero's fall, and the
    /// resurrection window opens. A guide step on the way is read first.
    /// </summary>
    protected void FallTo(Monster foe)
    {
        var hero = GameApp.player!;
        WalkNextTo(MapManager.CellOf(foe));
        hero.Hp = 1;
        TapCell(foe.CellX, foe.CellY);
        for (var step = 0; step < 5 && !Fallen(); step++)
        {
            Host.RunUntil(() => Fallen() || GuideShown, 30);
            ReadTheGuide();
        }
        Assert.True(Fallen());
        Assert.True(hero.IsDead);
    }
}

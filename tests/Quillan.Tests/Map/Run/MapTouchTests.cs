using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Platform;
using Xunit;

namespace Quillan.Tests;

public sealed class MapTouchTests : RunTest
{
    Camera camera = null!;

    Player Walker()
    {
        var floor = EnterOpenFloor();
        camera = new Node("Camera").Add<Camera>();
        camera.Node.Position = new Vector2(5, 5);
        InputManager.Instance.FloorSurface = new Rect(-0.45f, -0.45f, floor.DungeonWidht * 0.9f, floor.DungeonHeight * 0.9f);
        return Hero(3, 3);
    }

    Vector2 Over(int x, int y) => camera.WorldToScreen(MapObjectView.CellCentre(x, y));

    void Press(int x, int y)
    {
        Host.Input.MoveToDesign(Over(x, y));
        Host.Input.Press();
        Host.Step();
    }

    void Release()
    {
        Host.Input.Release();
        Host.Step();
    }

    /// <summary>A tap that moves, presses and lets go within one frame walks the hero to the cell under it.</summary>
    void QuickTapWalksTo(Player hero, int x, int y)
    {
        Host.Input.MoveToDesign(Over(x, y));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
        Host.RunFor(3);
        Assert.Equal((x, y), (hero.X, hero.Y));
    }

    [Fact]
    public void AQuickTapWalksToTheCellUnderItAndMarksIt()
    {
        var hero = Walker();
        var marker = InputManager.Instance.moveEffect = new Node("Marker").Add<MoveEffect>();
        QuickTapWalksTo(hero, 6, 3);
        Assert.False(InputManager.Instance.isDown);
        Assert.Equal(MapObjectView.CellCentre(6, 3), marker.Node.WorldPosition);
    }

    [Fact]
    public void TheRingOfATapWithNoWayIsDrawnOverWhatStandsOnTheCellAndAWalkableOneLiesOnTheGround()
    {
        var hero = Walker();
        var marker = InputManager.Instance.moveEffect = new Node("Marker").Add<MoveEffect>();
        var ring = new Node("Red", marker.Node).Add<SpriteRenderer>();
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101 });
        Run.GetCurLevel()!.MonsterList.Add(EntityManager.Instance.CreateMonster(101, new Vector3(6, 5, 0))!);
        var grid = Run.GetDungeon();
        foreach (var (x, y) in new[] { (5, 5), (7, 5), (6, 4), (6, 6) })
            grid[x, y] = DungeonGenerator.kNoWalk;

        // The walled-in monster: no way, and the red ring must not lie hidden under the monster's picture.
        Host.Input.MoveToDesign(Over(6, 5));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
        Assert.True(ring.SortingOrder > MapObjectView.DepthOrder(5), $"ring at {ring.SortingOrder}");
        Host.RunFor(3);
        Assert.Equal((3, 3), (hero.X, hero.Y));

        QuickTapWalksTo(hero, 3, 6);
        Assert.Equal(MoveEffect.MarkerOrder, ring.SortingOrder);
    }

    [Fact]
    public void ADigRefusedOnAMonsterShowsItsRingOverTheMonster()
    {
        Walker();
        var marker = InputManager.Instance.ExcavateRed = new Node("Refused").Add<MoveEffect>();
        var ring = new Node("Ring", marker.Node).Add<SpriteRenderer>();
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101 });
        Run.GetCurLevel()!.MonsterList.Add(EntityManager.Instance.CreateMonster(101, new Vector3(6, 5, 0))!);
        InputManager.Instance.IsExcavateWall = InputManager.DigWithItem;

        // A monster is no wall to dig: the refusal is drawn over its picture, not under it.
        Press(6, 5);
        Host.Step();
        Assert.Equal(MapObjectView.CellCentre(6, 5), marker.Node.WorldPosition);
        Assert.True(ring.SortingOrder > MapObjectView.DepthOrder(5), $"ring at {ring.SortingOrder}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InThePadModeAPressOnTheFloorPutsThePadWhereItWasAndWalksNothing(bool held)
    {
        var hero = Walker();
        GlobalData.SetMoveType(GlobalData.DirectionPad);

        Press(6, 3);
        if (held)
        {
            Host.Step();
            Host.Input.MoveToDesign(Over(7, 5));
            Host.Step();
        }
        Release();
        Host.RunFor(3);
        Assert.Equal((3, 3), (hero.X, hero.Y));
        Assert.Equal(held ? Over(7, 5) : Over(6, 3), FightingManager.Instance.oldPos);
    }

    [Theory]
    // The monster's head is drawn over the cell above it, or over the one above that: a tap there over wall goes to the
    // monster, a tap there over floor walks onto the floor.
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    public void ATapOnTheWallWhereAMonsterIsDrawnGoesToTheMonster(int above, bool wall, bool toTheMonster)
    {
        var hero = Walker();
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101 });
        Run.GetCurLevel()!.MonsterList.Add(EntityManager.Instance.CreateMonster(101, new Vector3(6, 5, 0))!);
        var grid = Run.GetDungeon();
        for (var y = 6; y <= 5 + above; y++)
            grid[6, y] = wall ? DungeonGenerator.kNoWalk : DungeonGenerator.kIsWalk;

        Host.Input.MoveToDesign(Over(6, 5 + above));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();

        Assert.Equal(toTheMonster ? (6, 5) : (6, 5 + above), (InputManager.Instance.endX, InputManager.Instance.endY));
        Host.RunFor(3);
        // The way leads to the monster (which this bare floor lets the hero walk onto), not to the tapped cell.
        Assert.Equal(toTheMonster, (hero.X, hero.Y) == (6, 5));
    }

    [Theory]
    // Over open floor, a tap goes to the monster only where its figure is drawn: the Bone Warrior's body rises over the
    // cell above it into the one above that, a slime's stops low in the cell above.
    [InlineData("BoneWarrior", 0.8f, 6, true)]
    [InlineData("BoneWarrior", 1.45f, 7, true)]
    [InlineData("BoneWarrior", 1.7f, 7, false)]
    [InlineData("Slime", 0.55f, 6, true)]
    [InlineData("Slime", 1.2f, 6, false)]
    // A chest on the cell above is drawn behind the figure.
    [InlineData("BoneWarrior", 0.8f, 6, true, true)]
    [InlineData("Slime", 1.2f, 6, false, true)]
    public void ATapOnAMonstersFigureOverTheFloorAboveItGoesToTheMonster(
        string model,
        float up,
        int pointed,
        bool toTheMonster,
        bool chestBehind = false
    )
    {
        Walker();
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new MonsterConfig
            {
                id = 101,
                ResName = model,
                Scale = 1,
            }
        );
        var monster = EntityManager.Instance.CreateMonster(101, new Vector3(6, 5, 0))!;
        Run.GetCurLevel()!.MonsterList.Add(monster);
        monster.CreateView(new Node("Floor"), true);
        Run.GetDungeon()[6, 6] = Run.GetDungeon()[6, 7] = DungeonGenerator.kIsWalk;
        if (chestBehind)
            Run.GetCurLevel()!.SetEvents(6, 6, new BoxItem(new BoxConfig { id = 1 }, 6, 6));
        Host.Step();

        Host.Input.MoveToDesign(camera.WorldToScreen(MapObjectView.CellCentre(6, 5) + new Vector2(0, up)));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();

        Assert.Equal(InputManager.NearestCell(MapObjectView.CellCentre(6, 5).Y + up).Nearest, pointed);
        Assert.Equal(toTheMonster ? (6, 5) : (6, pointed), (InputManager.Instance.endX, InputManager.Instance.endY));
    }

    [Fact]
    public void AHeldPressWalksWhereItIsLetGoAndForgetsThePath()
    {
        var hero = Walker();

        Press(3, 6);
        Host.Step();
        Release();
        Assert.Null(InputManager.Instance.paths);
        Host.RunFor(3);

        Assert.Equal((3, 6), (hero.X, hero.Y));
    }

    [Fact]
    public void ShortPressesOnAMonsterDoNotAddUpToALongOne()
    {
        Walker();
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101 });
        Run.GetCurLevel()!.MonsterList.Add(EntityManager.Instance.CreateMonster(101, new Vector3(5, 5, 0))!);
        var input = InputManager.Instance;

        for (var i = 0; i < 2; i++)
        {
            Press(5, 5);
            Host.RunFor(0.7f);
            Release();
        }
        Assert.Equal(0, input.OnPressTime);

        Press(5, 5);
        Host.RunFor(1.1f);
        Assert.Equal(1, input.OnPressTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressOnTheInterfaceNeverWalksEvenWhenLetGoOverTheFloor(bool interfaceGoneBeforeRelease)
    {
        var hero = Walker();
        var ui = new Node("Interface");
        ui.Add<Canvas>();
        ui.Size = new Vector2(720, 1280);
        new Node("Panel", ui) { Size = new Vector2(720, 1280) }.Add<Image>();

        Press(6, 3);
        Host.Step();
        ui.Active = !interfaceGoneBeforeRelease;
        Release();
        Host.RunFor(3);

        Assert.Equal((3, 3), (hero.X, hero.Y));
        Assert.False(InputManager.Instance.isDown);
    }

    [Fact]
    public void ClosingAWindowByItsButtonLeavesNoPressBehindForTheNextTap()
    {
        var hero = Walker();
        var window = new Node("Window");
        window.Add<Canvas>();
        window.Size = new Vector2(720, 1280);
        var close = new Node("Close", window) { Size = new Vector2(80, 80), Position = Over(3, 6) };
        close.Add<Image>();
        close.Add<Button>().OnClick.Add(() => window.Active = false);

        // The close button is clicked with the pointer slipping a pixel on the way up, as a real mouse does.
        Host.Input.MoveToDesign(Over(3, 6));
        Host.Input.Press();
        Host.Step();
        Host.Input.MoveToDesign(Over(3, 6) + Vector2.One);
        Host.Input.Release();
        Host.Step();
        Host.RunFor(0.5f);
        Assert.False(window.Active);
        Assert.False(InputManager.Instance.isDown);

        // The next tap moves and clicks within one frame: it walks to its own cell, not where the pointer rested.
        QuickTapWalksTo(hero, 6, 3);
    }

    [Fact]
    public void ATapOnTheFloorWalksAfterAPressHeldOnTheInterface()
    {
        var hero = Walker();
        var ui = new Node("Interface");
        ui.Add<Canvas>();
        new Node("Panel", ui) { Size = new Vector2(100, 100), AnchoredPosition = new Vector2(300, -600) }.Add<Image>();

        // A press held on the panel and let go there, as a drag in a window ends; then a quick tap on the floor.
        Host.Input.MoveToDesign(new Vector2(300, -600));
        Host.Input.Press();
        Host.Step();
        Host.RunFor(0.5f);
        Release();
        QuickTapWalksTo(hero, 6, 3);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATapJustAfterAKillIsWalkedOnceTheFightEndsAndOneDuringTheFightIsNot(bool killed, bool coveredBeforeTheEnd)
    {
        var hero = Walker();
        hero.attribute.Hp = 500;
        hero.Hp = 500;
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101, Hp = 50 });
        var foe = EntityManager.Instance.CreateMonster(101, new Vector3(3, 4, 0))!;
        Run.GetCurLevel()!.MonsterList.Add(foe);
        var fights = FightingManager.Instance;
        fights.PrepareFight(hero, foe);
        Assert.True(fights.fighting);
        if (killed)
            foe.Hurt(HurtType.General, 1000, "", "", false);
        Host.Step();

        // With a kill the foe's card has gone, but its rewards count the fight a moment longer.
        Host.Input.MoveToDesign(Over(6, 3));
        Host.Input.Press();
        Host.Input.Release();
        Host.Step();
        Assert.True(fights.fighting);
        Assert.False(PlayerControl.Player!.isMove);
        if (!killed)
            fights.ForceStopFight();
        // A screen the kill opens over the floor, as a story or a reward dialog does, takes the floor's kept tap away.
        if (coveredBeforeTheEnd)
        {
            var screen = new Node("Screen");
            screen.Add<Canvas>();
            new Node("Cover", screen) { Size = new Vector2(720, 1280) }.Add<Image>();
        }
        Host.RunFor(3);

        Assert.False(fights.fighting);
        // The won fight's hero stands on the fought cell and walks the kept tap from there; a fight given up leaves the hero
        // where it stood.
        Assert.Equal(
            (killed, coveredBeforeTheEnd) switch
            {
                (true, false) => (6, 3),
                (true, true) => (3, 4),
                _ => (3, 3),
            },
            (hero.X, hero.Y)
        );
    }

    [Theory]
    [InlineData(false, new[] { ZERAZ.NativeLoginOut })]
    [InlineData(true, new string[0])]
    public void TheBackKeyAsksToLeaveUnlessAFightRuns(bool fighting, string[] sent)
    {
        var native = new RecordingPlatform();
        Host.Provide<INativePlatform>(native);
        RecordingPlatform.OnChannel(ePlatform.VIVO);
        _ = InputManager.Instance;
        FightingManager.Instance.fighting = fighting;

        Host.Input.Key(EngineKey.Escape);
        Host.Step();

        Assert.Equal(sent, native.Methods);
    }
}

/*
 * Runs the dungeon scene from entering to leaving and checks the floor view, the fog, the saved
 * run and the run's screen. The constructor mounts the screens, adds a map, makes the hero and
 * selects the map, all of which must be in place before the scene loads. Enter then loads the
 * scene and lets a second pass so that loading finishes. Tests that need to interfere with the
 * loading load the scene themselves and stop earlier.
 */
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Hero;

namespace Quillan.Tests.Screens.Dungeon;

public sealed class MapSceneTests : HeroTest
{
    public MapSceneTests()
    {
        Assets.Mount(new FolderSource(Path.Combine(RepositoryRoot(), "content", "screens")));
        RunFixtures.AddMap(1, level: 2);
        NewHero().OnInitPlayerConfig();
        MapManager.Instance.SetConfigID(1);
        LevelManager.Instance.LoadType = eLoadType.LoadMap;
    }

    /// <summary>
    /// Climbs from the folder the tests run in to the first one that holds Quillan.slnx, so the
    /// content is found whatever the depth of the build output.
    /// </summary>
    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
            folder = folder.Parent;
        return folder!.FullName;
    }

    MapScene Enter()
    {
        Scenes.Load(nameof(SceneId.MapScene));
        Host.RunFor(1f);
        return LevelManager.Instance.CurrentScene as MapScene ?? throw new System.InvalidOperationException("no dungeon scene");
    }

    [Fact]
    public void ANewRunStandsTheHeroOnTheFloorsStartWithTheWindowAroundItAndWritesTheTemporaryCopies()
    {
        var scene = Enter();

        var hero = GameApp.player!;
        var start = MapManager.Instance.PlayerPos()!;
        Assert.Equal((start.x, start.y), (hero.X, hero.Y));
        Assert.True(PlayerManager.Instance.InMapScene);
        Assert.False(scene.beginLoad);
        var window = scene.map!.listMapBlock;
        Assert.Equal(DungeonMap.WindowSprites, window.Count);
        // The first slot is the window's top left cell, 12 rows above the hero's own.
        Assert.Equal(DungeonMap.CellName(hero.X, hero.Y + 12), window[0]!.Node.Name);
        // Cells are 0.9 units apart, so a hero in column 10 stands at 9.0.
        Assert.Equal(new System.Numerics.Vector2(hero.X * 0.9f, hero.Y * 0.9f), scene.map.Center!.Position);
        foreach (
            var file in new[] { GlobalData.PlayerTemporaryManagerFile, GlobalData.PlayerMapTemporary, GlobalData.PlayerTemporaryTaskFile }
        )
            Assert.True(File.Exists(Path.Combine(DataFolder, file)), file);
    }

    // Steps taken since the run's last save, then the window closed: the next start stands the hero where it stopped, with
    // the candle's steps it had left. A run given up before the close stays given up.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowInARunKeepsTheStepsWalkedSinceItsLastSaveUnlessTheRunIsGivenUp(bool givenUp)
    {
        Enter();
        var hero = GameApp.player!;
        hero.UseCandle = true;
        hero.WalkCount = 20;
        var floor = MapManager.Instance.GetCurLevel()!;
        // Takes the first neighbouring cell that can be walked on and holds no event, so that the
        // step changes nothing but the place and the candle.
        var (x, y) = new[] { (hero.X + 1, hero.Y), (hero.X - 1, hero.Y), (hero.X, hero.Y + 1), (hero.X, hero.Y - 1) }.First(cell =>
            floor.IsWalk(cell.Item1, cell.Item2) && MapManager.Instance.GetEvent(cell.Item1, cell.Item2) is null
        );
        var control = PlayerControl.Player!;
        control.Move([new Quillan.Paths.PathFinderNode { X = x, Y = y }]);
        Assert.True(Host.RunUntil(() => (hero.X, hero.Y) == (x, y), 5));
        // Read after the step and before the quit, as this is the count that the closing save has
        // to keep.
        var walkLeft = hero.WalkCount;
        if (givenUp)
            PlayerManager.Instance.DeleteAllTemporaryData();

        Host.RequestQuit();
        Host.Step();

        var run = MapManager.Instance;
        run.LoadLastMapData();
        if (givenUp)
        {
            // The copies were deleted before the quit, so a file here would mean that closing had
            // saved the abandoned run again.
            Assert.False(File.Exists(Path.Combine(DataFolder, GlobalData.PlayerMapTemporary)));
            return;
        }
        Assert.Equal(new IntVector2(x, y), run.lastMapPlayerPos);
        Assert.Equal(walkLeft, run.LastDungeonList[0].WalkCount);
    }

    [Fact]
    public void TheFogLiftsOverTheCellsAroundTheHeroAndStaysOverTheRest()
    {
        var scene = Enter();

        var hero = GameApp.player!;
        var map = scene.map!;
        bool Fogged(int dx, int dy)
        {
            // The hero's cell is in row 7, column 5, and rows count downwards. With 12 columns (0,
            // 0) is slot 89, (6, 7) is slot 11 and (-5, -8) is slot 180.
            var index = (7 - dy) * DungeonMap.WindowColumns + 5 + dx;
            return map.listMapBlock[index]!.Node.Child("Fog").Active;
        }
        Assert.False(Fogged(0, 0));
        // The fog is not asked for when that column would be 31 or beyond.
        Assert.True(Fogged(6, 7) || hero.X + 6 >= 31);
        Assert.True(Fogged(-5, -8));
    }

    [Fact]
    public void LeavingTheSceneEndsTheRunFlagAndPreparesTheWorldMapAfterAPassedMap()
    {
        var scene = Enter();
        LevelManager.Instance.IsPassMainMap = true;
        MapManager.Instance.GetMapConfig()!.ExploreType = 1;

        scene.OnSceneExit();

        Assert.False(PlayerManager.Instance.InMapScene);
        Assert.Equal(0, GameApp.player!.WalkCount);
        // The pattern is also true for a missing window, so this demands one that exists and is
        // hidden: made ahead, but not opened.
        Assert.False(WindowManager.Instance.GetWindow(WindowID.MapWorldWindow) is not { Active: false });
    }

    [Fact]
    public void A_step_that_lands_after_the_floor_view_has_gone_leaves_the_monsters_unshown()
    {
        var scene = Enter();
        var hero = GameApp.player!;
        // The monster stands one cell from the hero, near enough to be given a view if the floor
        // view were still there.
        var foe = new Monster(1, new System.Numerics.Vector3(hero.X + 1, hero.Y, 0), new MonsterConfig { id = 40, Hp = 100 });
        MapManager.Instance.GetMonsters().Add(foe);
        var map = scene.map!;

        map.Node.Destroy();
        // Lets the destruction take effect before the late step is reported.
        Host.RunFor(0.1f);
        MapManager.Instance.PlayerMoveNewPos(hero.X, hero.Y);

        Assert.Null(foe.EntityObj);
    }

    [Fact]
    public void A_floor_left_as_its_screen_opens_still_finishes_loading_without_its_pictures()
    {
        Scenes.Load(nameof(SceneId.MapScene));
        // Stops as soon as the run's screen is up, while the scene is still loading; Enter would
        // run past this moment.
        Assert.True(Host.RunUntil(() => FightWindow.Shown() is not null, 2));
        var scene = (MapScene)LevelManager.Instance.CurrentScene!;

        // The floors are dropped in the frame the run's screen comes up, before the loading reads their pictures.
        MapManager.Instance.dungeonList.Clear();
        Host.RunFor(0.5f);

        Assert.False(scene.beginLoad);
    }

    [Fact]
    public void The_floor_takes_map_taps_only_while_the_scene_is_up()
    {
        var scene = Enter();
        var size = MapManager.Instance.GetDungeonWH();
        // Cells are centred on multiples of 0.9, so the floor begins half a cell, 0.45, before the
        // first centre. A floor ten cells wide spans 9.0.
        Assert.Equal(new Rect(-0.45f, -0.45f, size.x * 0.9f, size.y * 0.9f), InputManager.Instance.FloorSurface);

        scene.OnSceneExit();
        Assert.Null(InputManager.Instance.FloorSurface);
    }

    [Fact]
    public void GoingDownAFloorTellsTheRunsScreenWhichFloorItIsOn()
    {
        Enter();
        var floorLine = FightWindow.Shown()!.Node.Get<Label>("Top/Map/Map_Text1");
        Assert.StartsWith("1", floorLine.Text);

        // NextLevel changes the floor and OnMapUpdate then passes it on to the screen. The label
        // was fetched before, so the same line must change from 1 to 2.
        Assert.True(MapManager.Instance.NextLevel());
        MapManager.Instance.OnMapUpdate();

        Assert.StartsWith("2", floorLine.Text);
    }
}

/*
 * Checks the dungeon minimap page against a live floor: how cells are keyed and placed, when
 * blocks appear and when monster markers go. The constructor builds the floor, a hero at cell 5,5
 * and the opened page, so a test starts from a page already following the floor. Tests then clear
 * a cell or post a death event and read the page's dictionaries and lists.
 */
using System.Collections.Generic;
using System.IO;
using Quillan.Engine;
using Quillan.Engine.Tests;
using Quillan.Tests.Hero;

namespace Quillan.Tests.Screens.Dungeon;

public sealed class MiniMapTests : HeroTest
{
    readonly FightMiniMapPage page;
    readonly DungeonGenerator floor;

    public MiniMapTests()
    {
        // Climbs from the test binaries' folder until Quillan.slnx is met, because the content
        // path hangs from there. With no such file above, folder ends null and the constructor
        // throws.
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
            folder = folder.Parent;
        Assets.Mount(new FolderSource(Path.Combine(folder!.FullName, "content", "screens")));
        floor = EnterOpenFloor();
        var hero = NewHero();
        var control = new Node("PlayerControl").Add<PlayerControl>();
        hero.CreatePlayerView(HeroView.Build());
        control.Init(hero);
        hero.SetPos(5, 5);
        page = new Node("MiniMap").Add<FightMiniMapPage>();
        page.Open(MapManager.Instance.currLevel);
    }

    [Theory]
    [InlineData(3f, 7f, "x:3 y:7")]
    [InlineData(3.5f, 0f, "x:3.5 y:0")]
    public void CellsAreKeyedInPlainDecimals(float x, float y, string key) => Assert.Equal(key, FightMiniMapPage.Key(x, y));

    [Fact]
    public void TheFloorIsCentredOnThePageWithRowZeroAtTheBottom()
    {
        // The half extents are 15.5 and 10.5 steps of 9.5. Cell 2,3 counts from the lower left
        // corner: -147.25 + 19 = -128.25 and -99.75 + 28.5 = -71.25.
        Assert.Equal((147.25f, 99.75f), (page.xMax, page.yMax));
        Assert.Equal(new System.Numerics.Vector2(-147.25f + 9.5f * 2, -99.75f + 9.5f * 3), page.CellPosition(2, 3));
    }

    [Fact]
    public void ABlockShowsOnlyOnceItsCellIsExploredAndTheClearedCellsAppearAtOnce()
    {
        var near = page.goDic[FightMiniMapPage.Key(5, 5)];
        var far = page.goDic[FightMiniMapPage.Key(20, 15)];
        Assert.True(near.Active);
        Assert.False(far.Active);

        // The floor clears the cell before the page is told, and the block must show as soon as
        // that call returns, with no frame run between.
        floor.ClearFrog(20, 15);
        page.OnClearFrog([new IntVector2(20, 15)]);

        Assert.True(far.Active);
    }

    [Fact]
    public void ADeadMonstersMarkerGoesOnlyFromItsOwnCell()
    {
        // The marker goes into both collections because a death has to take it out of both.
        page.monsterDic[FightMiniMapPage.Key(8, 8)] = new Node("m", page.Node);
        page.listmonster.Add(page.monsterDic[FightMiniMapPage.Key(8, 8)]);

        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, [9, 9]);
        Assert.Single(page.listmonster);
        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, [8, 8]);

        Assert.Empty(page.listmonster);
        Assert.False(page.monsterDic.ContainsKey(FightMiniMapPage.Key(8, 8)));
    }

    // A kill posts its cell as two kept numbers: the mark still goes, and a post with nothing to remove makes nothing.
    [Fact]
    public void AKillsCellPostedAsTwoNumbersRemovesTheMarkWithoutMakingGarbage()
    {
        page.monsterDic[FightMiniMapPage.Key(8, 8)] = new Node("m", page.Node);
        page.listmonster.Add(page.monsterDic[FightMiniMapPage.Key(8, 8)]);

        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, 9, 8);
        Assert.Single(page.listmonster);
        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, 8, 8);

        Assert.Empty(page.listmonster);
        Assert.Equal(0, Allocations.LeastOf(() => EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, 9, 9)));
    }

    [Fact]
    public void ClosingDropsEveryBlockAndStopsFollowingTheFloor()
    {
        page.Close();

        Assert.Empty(page.listgo);
        Assert.Empty(page.goDic);
        // Planted after closing, so surviving a death at its own cell proves the page no longer
        // listens. The literal equals Key(1, 1).
        page.monsterDic["x:1 y:1"] = new Node("m", page.Node);
        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, [1, 1]);
        Assert.True(page.monsterDic.ContainsKey("x:1 y:1"));
    }
}

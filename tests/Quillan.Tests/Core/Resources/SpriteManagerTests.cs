/*
 * Checks when SpriteManager loads and drops groups of sprites, using a small atlas in memory in
 * place of real art. Groups load on first use or through the Load methods, which bring in the set
 * a scene needs, and a dropped group loads again when next asked for. SpriteMap, the holder of one
 * group's sprites, is also tested alone.
 */
using Quillan.Engine;

namespace Quillan.Tests.Core.Resources;

public class SpriteManagerTests : HostedTest
{
    /// <summary>
    /// The part of a key before the slash is the group and the rest is the sprite's name. Lava and
    /// King are left out on purpose of this table, so neither can be loaded.
    /// </summary>
    const string Atlas = """
        { "pages": [ { "file": "atlas/Common-0.png", "width": 64, "height": 64 } ],
          "sprites": {
            "Common/Coin": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 },
            "Settings/Gear": { "page": 0, "x": 8, "y": 0, "w": 8, "h": 8 },
            "Fight/Sword": { "page": 0, "x": 16, "y": 0, "w": 8, "h": 8 },
            "Desert/Sand": { "page": 0, "x": 24, "y": 0, "w": 8, "h": 8 },
            "Base/Stone": { "page": 0, "x": 32, "y": 0, "w": 8, "h": 8 },
            "Mud/Clay": { "page": 0, "x": 48, "y": 0, "w": 8, "h": 8 },
            "Hub/Gate": { "page": 0, "x": 56, "y": 0, "w": 8, "h": 8 },
            "Map/Pin": { "page": 0, "x": 40, "y": 0, "w": 8, "h": 8 } } }
        """;

    public SpriteManagerTests()
    {
        Debuger.EnableLog = true;
        // The index must be mounted before the first access to SpriteManager.Instance, because
        // Common is loaded as the manager is made.
        Assets.Mount(new MemorySource { ["atlas/index.json"] = Atlas });
    }

    [Fact]
    public void CommonIsLoadedWithTheManagerAndOtherGroupsOnFirstUse()
    {
        var sprites = SpriteManager.Instance;
        Assert.True(sprites.IsLoaded("Common"));
        Assert.False(sprites.IsLoaded("Settings"));
        var gear = sprites.GetSprite("Settings", "Gear");
        Assert.Equal("Gear", gear!.Name);
        Assert.Same(gear, sprites.GetSprite("Settings", "Gear"));
        Assert.NotNull(sprites.Node.Find("Settings"));
        Assert.Null(sprites.GetSprite("Settings", "Nothing"));
    }

    [Fact]
    public void AGroupFindsTheFirstSpriteOfANameAndNothingOnceCleared()
    {
        var page = new Texture("atlas/Common-0.png", 64, 64);
        var map = new Node("Group").Add<SpriteMap>();
        var first = new Sprite("Coin", page, new RectInt(0, 0, 8, 8));
        map.AddSprite(first);
        map.AddSprite(new Sprite("Gear", page, new RectInt(8, 0, 8, 8)));
        // A second Coin from another place on the page: the lookup must still return the first one
        // added. Names are matched by case, so "coin" finds nothing.
        map.AddSprite(new Sprite("Coin", page, new RectInt(16, 0, 8, 8)));
        Assert.Same(first, map.GetSprite("Coin"));
        Assert.Equal("Gear", map.GetSprite("Gear")!.Name);
        Assert.Null(map.GetSprite("coin"));
        map.ClearSprite();
        Assert.Equal(0, map.Count());
        Assert.Null(map.GetSprite("Coin"));
    }

    [Fact]
    public void TheDungeonLoadsItsStyleAndDropsTheWorldMap()
    {
        var sprites = SpriteManager.Instance;
        sprites.LoadSprites("Map");
        // Style 7 brings in Desert beside Fight and drops Map. Style 12 is outside 1 to 9, so it
        // counts as style 1 and brings in Base.
        sprites.LoadFightSprites(7);
        Assert.True(sprites.IsLoaded("Fight") && sprites.IsLoaded("Desert"));
        Assert.False(sprites.IsLoaded("Map"));
        sprites.LoadFightSprites(12);
        Assert.True(sprites.IsLoaded("Base"));

        // Only Fight and the latest style's group are dropped. Desert, from the earlier style,
        // stays loaded, and asking for Sword loads Fight again.
        sprites.UnLoadFightSprites();
        Assert.False(sprites.IsLoaded("Fight") || sprites.IsLoaded("Base"));
        Assert.True(sprites.IsLoaded("Desert"));
        Assert.NotNull(sprites.GetSprite("Fight", "Sword"));
    }

    [Fact]
    public void GroupsThatShareANumberAreLoadedByTheirOwnNames()
    {
        var sprites = SpriteManager.Instance;
        // Mud must come without Hub, which loads only with the second call, so a group has to be
        // found by its name and not by the number it shares.
        sprites.LoadNewPlayerSprites();
        Assert.True(sprites.IsLoaded("Mud") && sprites.IsLoaded("Fight"));
        Assert.False(sprites.IsLoaded("Hub") || sprites.IsLoaded("King"));
        sprites.LoadPreSprites();
        Assert.True(sprites.IsLoaded("Hub"));
    }

    [Fact]
    public void AMissingGroupIsReportedAndAskedForAgain()
    {
        var sprites = SpriteManager.Instance;
        // Two requests give two reports, so a missing group is not remembered as missing and would
        // be found if it were mounted later.
        Assert.Null(sprites.GetSprite("Lava", "Rock"));
        Assert.Null(sprites.GetSprite("Lava", "Rock"));
        Assert.Equal(2, System.Linq.Enumerable.Count(Host.Logged, e => e.Message == "资源不存在:Lava"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(-3, 1)]
    [InlineData(6, 6)]
    [InlineData(9, 9)]
    public void MapStylesOutsideOneToNineAreTheBaseStyle(int style, int expected) =>
        Assert.Equal(expected, SpriteManager.GetDungeonMapType(style));
}

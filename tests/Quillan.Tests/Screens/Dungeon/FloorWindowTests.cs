/*
 * Checks the arithmetic behind the dungeon view and its loading bar through static functions
 * alone, without starting a game or opening a window.
 */
using Xunit;

namespace Quillan.Tests.Screens.Dungeon;

public sealed class FloorWindowTests
{
    /// <summary>
    /// Slots run in rows of 12, from the top down. For (10, 4) slot 0 is (10, 16); slot 180 is row
    /// 15, column 0, so (10, 16 - 15).
    /// </summary>
    [Theory]
    [InlineData(0, 10, 16)]
    [InlineData(191, 21, 1)]
    [InlineData(11, 21, 16)]
    [InlineData(180, 10, 1)]
    public void TheWindowShowsTheBorderedCellsAroundTheHero(int index, int x, int y)
    {
        var cell = DungeonMap.WindowCell(10, 4, index);

        Assert.Equal((x, y), (cell.x, cell.y));
    }

    [Theory]
    [InlineData(5, 10, true)]
    [InlineData(16, 10, true)]
    [InlineData(10, 3, true)]
    [InlineData(10, 17, true)]
    [InlineData(4, 10, false)]
    [InlineData(17, 10, false)]
    [InlineData(10, 2, false)]
    [InlineData(10, 18, false)]
    public void MonstersGetViewsOnlyNearTheHero(int mx, int my, bool near) => Assert.Equal(near, DungeonMap.IsNear(10, 10, mx, my));

    /// <summary>
    /// The step is the ratio times the range of 13: 20 - 2.6 = 17.4, while 19 + 2.6 stops at 20 and
    /// 7.5 - 2.6 at 7.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.2f, 17.4f)]
    [InlineData(19f, -0.2f, 20f)]
    [InlineData(7.5f, 0.2f, 7f)]
    public void TheArenaZoomStaysWithinItsRange(float size, float ratio, float expected) =>
        Assert.Equal(expected, DungeonMap.ZoomedSize(size, ratio, 7, 20)!.Value, 3);

    [Theory]
    [InlineData(20f, -0.2f)]
    [InlineData(7f, 0.2f)]
    public void AZoomAtItsLimitChangesNothing(float size, float ratio) => Assert.Null(DungeonMap.ZoomedSize(size, ratio, 7, 20));

    [Fact]
    public void TheSceneFillsOnlyTheSecondHalfOfTheBarBeforeItsFinalStep()
    {
        Assert.Equal(0.5f, MapScene.BarValue(0, MapScene.LoadBudget));
        Assert.InRange(MapScene.BarValue(10, MapScene.LoadBudget), 0.646f, 0.648f);
    }
}

/*
 * Checks which cells of Explored are set to 1 when fog is lifted around the hero or from the whole
 * floor. ClearedRows lists the cleared rows of one column, so a shape can be compared column by
 * column.
 */
using System;
using System.Linq;
using Xunit;

namespace Quillan.Tests;

public sealed class FogTests : RunTest
{
    static int[] ClearedRows(DungeonGenerator floor, int column) =>
        Enumerable.Range(0, floor.DungeonHeight).Where(y => floor.Explored[column, y] == 1).ToArray();

    [Fact]
    public void TheHeroSeesEveryCellWithinThreeSteps()
    {
        var floor = EnterOpenFloor();

        Run.ClearFrog(10, 10);

        for (var x = 0; x < floor.DungeonWidht; x++)
        {
            for (var y = 0; y < floor.DungeonHeight; y++)
                Assert.Equal(Math.Abs(x - 10) + Math.Abs(y - 10) <= 3 ? 1 : 0, floor.Explored[x, y]);
        }
    }

    /// <summary>
    /// Right of the hero the rows shrink 7, 5, 3, 1 as in the open. On the left the count starts at
    /// the first column on the map, so column 0 gets one row, not the five that its distance of 1
    /// would give.
    /// </summary>
    [Fact]
    public void BesideTheEdgeTheColumnsCountFromTheCut()
    {
        var floor = EnterOpenFloor();

        Run.ClearFrog(1, 10);

        Assert.Equal([10], ClearedRows(floor, 0));
        Assert.Equal(Enumerable.Range(7, 7).ToArray(), ClearedRows(floor, 1));
        Assert.Equal(Enumerable.Range(8, 5).ToArray(), ClearedRows(floor, 2));
        Assert.Equal(Enumerable.Range(9, 3).ToArray(), ClearedRows(floor, 3));
        Assert.Equal([10], ClearedRows(floor, 4));
        Assert.Empty(ClearedRows(floor, 5));
    }

    [Fact]
    public void LiftingAllTheFogReachesTheBorderArea()
    {
        var floor = EnterOpenFloor();

        Run.ClearAllFrog();

        // Cast flattens the two-dimensional array, so border cells are checked too.
        Assert.All(floor.Explored.Cast<int>(), seen => Assert.Equal(1, seen));
    }
}

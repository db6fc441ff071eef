/*
 * Exercises the two searches of PathFinder on small drawn grids: FindPath, which weighs steps by
 * cost, and FindPaths, which spreads in rings. Grid turns drawn rows into cells with y 0 at the
 * bottom, and Walker sets up a search without diagonals and with a turn penalty. The last test
 * runs that walker over generated floors, using their Regions as the grid.
 */
using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Paths;

namespace Quillan.Tests.Map.Floors;

public class PathFinderTests
{
    /// <summary>A grid from rows drawn north at the top: '1' walkable, '0' blocked, a digit its entry cost.</summary>
    static int[,] Grid(params string[] rows)
    {
        // The first row sets the width, and the last row lands at y 0.
        var grid = new int[rows[0].Length, rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var x = 0; x < rows[0].Length; x++)
                grid[x, rows.Length - 1 - row] = rows[row][x] - '0';
        }
        return grid;
    }

    static PathFinder Walker(int[,] grid) =>
        new(grid)
        {
            Diagonals = false,
            Formula = HeuristicFormula.DiagonalShortCut,
            PunishChangeDirection = true,
        };

    [Fact]
    public void A_straight_corridor_pays_the_turn_penalty_once_on_its_first_sideways_step()
    {
        var grid = Grid("000000", "011110", "000000");

        var path = Walker(grid).FindPath(new Point(1, 1), new Point(4, 1))!;

        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1)], path.Select(n => (n.X, n.Y)));
        // The first step costs 1 for the cell and 20 for the turn, making 21; going straight on
        // adds 1 a step.
        Assert.Equal([0, 21, 22, 23], path.Select(n => n.G));
    }

    [Fact]
    public void A_path_around_walls_is_made_of_straight_neighbouring_steps()
    {
        // Two routes lead to (3, 3), round the north and round the south, and both take 8 steps.
        // The checks below therefore fix the ends and the form of the path, not its exact cells.
        var grid = Grid("0000000", "0111110", "0101000", "0101110", "0100010", "0111110", "0000000");

        var path = Walker(grid).FindPath(new Point(1, 1), new Point(3, 3))!;

        Assert.Equal((1, 1), (path[0].X, path[0].Y));
        Assert.Equal((3, 3), (path[^1].X, path[^1].Y));
        for (var i = 1; i < path.Count; i++)
        {
            // A sum of exactly 1 rules out diagonal steps, jumps and a repeated cell.
            Assert.Equal(1, Math.Abs(path[i].X - path[i - 1].X) + Math.Abs(path[i].Y - path[i - 1].Y));
            Assert.Equal((path[i - 1].X, path[i - 1].Y), (path[i].PX, path[i].PY));
            Assert.NotEqual(0, grid[path[i].X, path[i].Y]);
        }
    }

    [Fact]
    public void Start_on_the_end_gives_a_single_node_in_both_searches()
    {
        var finder = Walker(Grid("000", "010", "000"));

        // The nodes differ: FindPath gives the start an estimate of 2 and names it as its own
        // parent, while FindPaths leaves these at zero.
        Assert.Equal([new PathFinderNode(2, 0, 2, 1, 1, 1, 1)], finder.FindPath(new Point(1, 1), new Point(1, 1))!);
        Assert.Equal([new PathFinderNode(0, 0, 0, 1, 1, 0, 0)], finder.FindPaths(new Point(1, 1), new Point(1, 1))!);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(2, 2)]
    public void Blocked_cells_and_the_last_column_and_row_are_never_reached(int x, int y)
    {
        // The bottom row is "11101", so (3, 0) is blocked. Cells (4, 1) and (2, 2) are walkable
        // but lie in the last column and the last row, which the search does not enter.
        var finder = Walker(Grid("11111", "11111", "11101"));

        Assert.Null(finder.FindPath(new Point(0, 0), new Point(x, y)));
        Assert.True(finder.Stopped);
    }

    [Fact]
    public void A_blocked_start_still_searches()
    {
        var grid = Grid("0000", "0110", "0000");
        grid[1, 1] = 0;

        Assert.Equal(2, Walker(grid).FindPath(new Point(1, 1), new Point(2, 1))!.Count);
    }

    [Fact]
    public void A_search_limit_of_zero_expands_only_the_start()
    {
        // The neighbour one step away is still found, while (3, 1) would need a second cell
        // expanded.
        var grid = Grid("00000", "01110", "00000");
        var finder = new PathFinder(grid) { SearchLimit = 0 };

        Assert.NotNull(finder.FindPath(new Point(1, 1), new Point(2, 1)));
        Assert.Null(finder.FindPath(new Point(1, 1), new Point(3, 1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void An_unknown_formula_estimates_as_manhattan(int formula)
    {
        var grid = Grid("000000", "011110", "011110", "000000");
        var manhattan = new PathFinder(grid).FindPath(new Point(1, 1), new Point(4, 2))!.ToList();

        var other = new PathFinder(grid) { Formula = (HeuristicFormula)formula }.FindPath(new Point(1, 1), new Point(4, 2))!;

        // Whole nodes are compared, so the costs and estimates must agree as well as the cells.
        Assert.Equal(manhattan, other);
    }

    [Fact]
    public void Rings_walk_back_from_the_end_one_node_per_ring()
    {
        var grid = Grid("000000", "011110", "010000", "010000", "000000");

        var path = new PathFinder(grid).FindPaths(new Point(1, 1), new Point(4, 3))!;

        Assert.Equal([(1, 1), (1, 2), (1, 3), (2, 3), (3, 3), (4, 3)], path.Select(n => (n.X, n.Y)));
        Assert.Null(new PathFinder(grid).FindPaths(new Point(1, 1), new Point(3, 1)));
    }

    [Fact]
    public void A_missing_grid_is_refused()
    {
        var fault = Assert.Throws<ArgumentNullException>(() => new PathFinder(null));
        Assert.StartsWith("Grid cannot be null", fault.Message);
    }

    [Fact]
    public void On_carved_floors_every_walkable_cell_can_be_walked_to()
    {
        using var host = TestHost.Create(21);
        for (var seed = 1; seed <= 20; seed++)
        {
            Rng.Seed(seed);
            var floor = new DungeonGenerator();
            floor.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10);
            var walkable = FloorShape.Cells(floor).Where(c => floor.Regions[c.x, c.y] == 1).ToList();
            var from = walkable[0];
            // One walkable cell in 17 is tried; index 0 is the start itself, which gives a path of
            // a single node.
            foreach (var to in walkable.Where((_, i) => i % 17 == 0))
            {
                var path = Walker(floor.Regions).FindPath(new Point(from.x, from.y), new Point(to.x, to.y));
                Assert.True(path is not null, $"seed {seed}: no way from {from} to {to}");
            }
        }
    }
}

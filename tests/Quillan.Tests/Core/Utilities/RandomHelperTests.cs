/*
 * Checks the random helpers by their bounds instead of fixed results, drawing many times where one
 * draw would prove little. It also covers the shuffle, the ordering of nodes by numbered names and
 * the seed made from clock ticks, which have exact answers.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Core.Utilities;

public class RandomHelperTests : HostedTest
{
    [Fact]
    public void WholeNumbersStayBelowTheirUpperBound()
    {
        // Equal bounds give that bound, although the upper one is otherwise excluded.
        Assert.Equal(5, RandomHelper.Range(5, 5));
        var rolls = Enumerable.Range(0, 2000).Select(_ => RandomHelper.Range(1, 1000)).ToArray();
        Assert.All(rolls, r => Assert.InRange(r, 1, 999));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, RandomHelper.Range(0, 1)));
        // Reversed bounds are put in order first, and the larger stays excluded: 9 and 3 give 3 to
        // 8.
        Assert.InRange(RandomHelper.RandomRangeObscure(9, 3), 3, 8);
        Assert.Equal(4f, RandomHelper.RandomRangeObscure(4f, 4f));
    }

    [Fact]
    public void APlanarPositionLiesOnTheGroundWithinItsRadius()
    {
        var centre = new Vector3(1, 2, 3);
        Assert.Equal(centre, RandomHelper.RandomPlanarPosition(centre, 0));
        for (var i = 0; i < 100; i++)
        {
            var point = RandomHelper.RandomPlanarPosition(centre, 5);
            // The ground is the X-Z plane, so the height of the centre is kept.
            Assert.Equal(2, point.Y);
            Assert.True(Vector3.Distance(point, centre) < 5.0001f);
        }
        Assert.Equal(1f, RandomHelper.RandomColor(300).A);
    }

    [Fact]
    public void AShuffleOfTheFirstItemsKeepsExactlyThose()
    {
        var items = new[] { "a", "b", "c", "d" };
        var orders = Enumerable.Range(0, 60).Select(_ => string.Concat(Quillan.Utilities.RandomSort(items, 2))).ToHashSet();
        // Only the first two items take part, and 60 shuffles make missing either order very
        // unlikely.
        Assert.Equal(["ab", "ba"], orders.Order());
        Assert.Empty(Quillan.Utilities.RandomSort(items, 0));
        Assert.Equal(items.Order(), Quillan.Utilities.RandomSort(items, -1).Order());
        // For a plain sequence the number does not cut the result as it does for an array.
        Assert.Equal(items.Order(), Quillan.Utilities.RandomSort(items.AsEnumerable(), 1).Order());
    }

    /// <summary>
    /// As text "10" would come before "2"; the names are compared as numbers, and "x" sorts before
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("2", "10", -1)]
    [InlineData("10", "2", 1)]
    [InlineData("3", "3", 0)]
    [InlineData("x", "3", -1)]
    public void NodesOrderByTheirNumberedNames(string a, string b, int expected) =>
        Assert.Equal(expected, Quillan.Utilities.TransformIntNameComparar(new Node(a), new Node(b)));

    [Fact]
    public void MissingNodesSortLast()
    {
        Assert.Equal(0, Quillan.Utilities.TransformIntNameComparar(null, null));
        Assert.Equal(1, Quillan.Utilities.TransformIntNameComparar(null, new Node("1")));
        Assert.Equal(-1, Quillan.Utilities.TransformIntNameComparar(new Node("1"), null));
    }

    /// <summary>
    /// The upper and lower 32 bits are combined: 0xF0 and 0x0F give 0xFF. The last case sets the
    /// sign bit and must wrap to a negative seed without overflowing.
    /// </summary>
    [Theory]
    [InlineData(0x0000_0001_0000_0002L, 3)]
    [InlineData(0x0000_00F0_0000_000FL, 0xFF)]
    [InlineData(0x0000_0000_8000_0000L, int.MinValue)]
    public void AClockSeedJoinsBothHalvesOfTheTicks(long ticks, int seed) => Assert.Equal(seed, RandomHelper.ClockSeed(ticks));
}

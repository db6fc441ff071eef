/*
 * Tests the sums behind a feeding: Feed adds stacks in order up to a cap and reports the amount,
 * the stopping stack's index and the whole units left in it, while Fits tells whether everything
 * goes in. The worth of a unit is passed in as a function.
 */
using System.Linq;

namespace Quillan.Tests.UI.Feeding;

public class FeedingTallyTests
{
    static ItemProp[] Stacks(params int[] counts) =>
        counts.Select((c, i) => new ItemProp(i + 1, new ItemConfig { id = 900 + i, Number = 99 }) { count = c }).ToArray();

    /// <summary>
    /// For { 3, 5 } from 40, 3 units make 70, 3 more reach 100 and 2 are left. For { 6, 4 } from
    /// 45, 6 units make 105, cut to 100. A start of 120 is already above the cap, so it stays and
    /// nothing is used.
    /// </summary>
    [Theory]
    // counts of the chosen stacks (each unit worth 10), start, cap -> amount, stopping stack, whole units left over
    [InlineData(new int[0], 40, 100, 40, -1, 0)]
    [InlineData(new[] { 3, 3 }, 40, 100, 100, 1, 0)]
    [InlineData(new[] { 2, 1 }, 40, 100, 70, 1, 0)]
    [InlineData(new[] { 3, 5 }, 40, 100, 100, 1, 2)]
    [InlineData(new[] { 9, 5 }, 40, 100, 100, 0, 3)]
    [InlineData(new[] { 6, 4 }, 45, 100, 100, 0, 0)]
    [InlineData(new[] { 4 }, 120, 100, 120, 0, 4)]
    public void StacksAddInOrderUpToTheCapAndKeepTheWholeUnitsNotNeeded(int[] counts, int start, int cap, int amount, int k, int r)
    {
        var fed = FeedingTally.Feed(Stacks(counts), start, cap, _ => 10);

        Assert.Equal(new FeedingResult(amount, k, r), fed);
        Assert.Equal(counts.Sum() * 10L + start <= cap, FeedingTally.Fits(Stacks(counts), start, cap, _ => 10));
    }

    [Fact]
    public void TheLeftOverIsCountedInTheStoppingStacksOwnWorth()
    {
        var stacks = Stacks(2, 6);

        // 2 x 10 then 6 x 25 on 0 with room for 100: the second stack needs 4 units (80 is short, 100 exact), so 2 are left.
        var fed = FeedingTally.Feed(stacks, 0, 100, s => s.id == 1 ? 10 : 25);

        Assert.Equal(new FeedingResult(100, 1, 2), fed);
    }

    [Fact]
    public void AStackWorthNothingNeverStopsTheRun()
    {
        // The 5 worthless units add nothing and do not stop the run; one unit of the second stack
        // then fills the room of 10.
        var fed = FeedingTally.Feed(Stacks(5, 2), 90, 100, s => s.id == 1 ? 0 : 10);

        Assert.Equal(new FeedingResult(100, 1, 1), fed);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(new[] { 4, 6 }, 10)]
    public void AUnitsEffectWorthIsTheSumOfItsValues(int[]? values, int worth) =>
        Assert.Equal(worth, FeedingTally.EffectWorth(new ItemConfig { EffectValue = values }));
}

using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// What feeding a run of chosen stacks reached: the new amount, the position of the stack at which it stopped (the cap, or
/// else the last stack; <see cref="FeedingTally.NoStack"/> for an empty run) and the whole units of that stack left over.
/// </summary>
public readonly record struct FeedingResult(int Amount, int ItemNum, int CostNum);

/// <summary>
/// The arithmetic of every feeding page: chosen stacks are added in order, each unit worth what its kind says, until the
/// cap is reached. The stack that crosses the cap keeps the whole units it did not need; a part of a unit past the cap is
/// eaten. Nothing is lowered: an amount already past the cap stays where it is and the stacks give all their units back.
/// </summary>
public static class FeedingTally
{
    public const int NoStack = -1;

    public static FeedingResult Feed(IReadOnlyList<ItemProp> stacks, int start, int cap, Func<ItemProp, int> unitWorth)
    {
        var ceiling = Math.Max((long)cap, start);
        long amount = start;
        for (var i = 0; i < stacks.Count; i++)
        {
            var stack = stacks[i];
            var worth = Math.Max(unitWorth(stack), 0);
            amount += (long)worth * Math.Max(stack.count, 0);
            if (amount > ceiling)
            {
                var left = (int)Math.Min((amount - ceiling) / worth, stack.count);
                return new FeedingResult((int)ceiling, i, left);
            }
            if (i == stacks.Count - 1)
                return new FeedingResult((int)amount, i, 0);
        }
        return new FeedingResult(start, NoStack, 0);
    }

    /// <summary>The worth of every stack, uncapped.</summary>
    public static long Total(IEnumerable<ItemProp> stacks, Func<ItemProp, int> unitWorth) =>
        stacks.Sum(s => (long)Math.Max(unitWorth(s), 0) * Math.Max(s.count, 0));

    /// <summary>Whether every stack fits on top of <paramref name="start"/> without passing <paramref name="cap"/>.</summary>
    public static bool Fits(IEnumerable<ItemProp> stacks, int start, long cap, Func<ItemProp, int> unitWorth) =>
        start + Total(stacks, unitWorth) <= cap;

    /// <summary>One unit's worth by its effect values: all of them added; none for a row without the list.</summary>
    public static int EffectWorth(ItemConfig row) => row.EffectValue?.Sum() ?? 0;
}

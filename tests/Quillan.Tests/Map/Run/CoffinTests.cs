/*
 * Checks two calculations of Coffin: how a bonus shifts the roll weights, and where the view of a
 * coffin lying on two cells is centred.
 */
using System.Numerics;
using Xunit;

namespace Quillan.Tests;

public sealed class CoffinTests
{
    /// <summary>
    /// The bonus counts in thousandths: 500 raises 600 by half to 900 and cuts 400 by half to 200.
    /// A third weight stays as it is, and the sum is not preserved.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { 600, 400 }, new[] { 900, 200 })]
    [InlineData(1000, new[] { 600, 400, 50 }, new[] { 1200, 0, 50 })]
    [InlineData(0, new[] { 600, 400 }, new[] { 600, 400 })]
    [InlineData(300, new[] { 700 }, new[] { 910 })]
    public void TheCoffinBonusMovesWeightFromTheMonsterToTheLoot(int bonus, int[] weights, int[] rolled) =>
        Assert.Equal(rolled, Coffin.RollWeights(weights, bonus));

    [Fact]
    public void AWeightListIsNotChangedByTheRoll()
    {
        int[] weights = [600, 400];
        Coffin.RollWeights(weights, 500);
        Assert.Equal([600, 400], weights);
    }

    /// <summary>
    /// Cells lie 0.9 apart, so columns 4 and 5 give 4.5 * 0.9 = 4.05.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 5, 6, 4.05f, 5.4f)]
    [InlineData(3, 8, 3, 7, 2.7f, 6.75f)]
    public void ABurstCoffinsViewMovesBetweenItsCells(int x1, int y1, int x2, int y2, float x, float y)
    {
        var centre = Coffin.BurstCentre(new IntVector2(x1, y1), new IntVector2(x2, y2));
        Assert.Equal(new Vector2(x, y), centre, new FloatPoint());
    }

    sealed class FloatPoint : System.Collections.Generic.IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Points that count as equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}

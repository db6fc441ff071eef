/*
 * Checks how a press position becomes a cell index: centres lie 0.9 apart, and 1.35, halfway
 * between cells 1 and 2, goes to 2.
 */
using Xunit;

namespace Quillan.Tests;

public sealed class InputManagerTests
{
    [Theory]
    [InlineData(1.35f, 2)]
    [InlineData(1.34f, 1)]
    [InlineData(0.44f, 0)]
    [InlineData(0.45f, 1)]
    [InlineData(9.0f, 10)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.0f, -1)]
    public void APressGoesToTheCellWithTheNearestCentre(float position, int cell) =>
        Assert.Equal(cell, InputManager.NearestCell(position).Nearest);
}

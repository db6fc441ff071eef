/*
 * Writes 3000 commands through what Add returns, then checks that growth kept them in order and
 * that Clear resets the count to zero.
 */
using Quillan.Engine;

namespace Quillan.Engine.Tests;

public class DrawListTests
{
    [Fact]
    public void GrowsAndClearsWithoutLosingCommands()
    {
        var list = new DrawList();
        for (var i = 0; i < 3000; i++)
            list.Add().Source = new RectInt(i, 0, 1, 1);
        Assert.Equal(3000, list.Count);
        Assert.Equal(2999, list.Commands[2999].Source.X);
        list.Clear();
        Assert.Equal(0, list.Count);
    }
}

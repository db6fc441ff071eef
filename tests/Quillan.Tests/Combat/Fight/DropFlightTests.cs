/*
 * Checks that a drop icon's first flight allocates nothing and that each flight starts from the
 * cell last given to SetSprite. Ready is called once, SetSprite before each Play, and the host
 * then runs past speedTime so that moveEnd can be read.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Combat.Fight;

public sealed class DropFlightTests : HostedTest
{
    const float Rise = 40f;

    static DropItemAnimat Readied()
    {
        var icon = new Node("Drop").GetOrAdd<DropItemAnimat>();
        icon.moveY = Rise;
        icon.Ready();
        return icon;
    }

    static Vector2 Cell(int x, int y) => new(x * MapManager.MapNodeWidth, y * MapManager.MapNodeHeight);

    // A copy readied with the floor flies off a kill's frame without making its rise; flown again from another cell, it rises
    // over that one.
    [Fact]
    public void A_readied_icon_rises_over_each_cell_it_is_flown_from_and_makes_nothing_on_its_first_flight()
    {
        DropItemAnimat? icon = null;
        var made = Allocations.LeastOf(
            () => icon!.Play(),
            setUp: () =>
            {
                // Made in the set-up, so that only Play is measured.
                icon = Readied();
                icon.SetSprite(null, new Vector2(2, 3));
            }
        );
        Assert.Equal(0, made);

        Host.RunFor(icon!.speedTime + 0.1f);
        Assert.True(icon.moveEnd);
        Assert.Equal(Cell(2, 3) + new Vector2(0, Rise), icon.Node.Position);

        icon.SetSprite(null, new Vector2(5, 1));
        icon.Play();
        Host.Step();
        // True since the first flight, so Play must have cleared it.
        Assert.False(icon.moveEnd);
        Host.RunFor(icon.speedTime + 0.1f);
        Assert.True(icon.moveEnd);
        Assert.Equal(Cell(5, 1) + new Vector2(0, Rise), icon.Node.Position);
    }
}

/*
 * Checks how WorldMapPoint.ApplyKind turns an extension kind into modifiers on the current run. A
 * test picks a map configuration, applies one kind, then reads the modifiers back from MapManager.
 */
namespace Quillan.Tests.Screens.WorldMap;

public sealed class WorldMapPointTests : HostedTest
{
    /// <summary>
    /// Kind 5 doubles its experience bonus from 500 to 1000 with the gold compass, while kinds 0
    /// and 7 leave these three values at zero.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1000, 0, 2)]
    [InlineData(5, false, 500, 0, 2)]
    [InlineData(1, false, 0, 1000, 0)]
    [InlineData(0, false, 0, 0, 0)]
    [InlineData(7, false, 0, 0, 0)]
    public void AnExtensionKindSetsItsRunModifiers(int kind, bool goldCompass, int exp, int gold, int monsters)
    {
        var run = MapManager.Instance;
        run.SetConfigID(1);

        WorldMapPoint.ApplyKind(run, kind, goldCompass);

        Assert.Equal((exp, gold, monsters), (run.ExpAddRotio, run.GoldAddRatio, run.monsterNumAdd));
    }

    [Fact]
    public void TheDoubledSoulsKindSetsTheRunsDropBuffInstead()
    {
        var run = MapManager.Instance;
        run.SetConfigID(1);

        WorldMapPoint.ApplyKind(run, 6, false);

        Assert.Equal((2000, 0), (run.YaoHunDrop, run.ExpAddRotio));
    }
}

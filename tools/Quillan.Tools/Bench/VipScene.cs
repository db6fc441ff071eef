/*
 * Readies the VIP window for the openings that WindowOpeningScene times, with Fill setting the
 * growth first and then reading back the level for Contents.
 */
namespace Quillan.Tools.Bench;

/// <summary>The VIP window of a VIP 5: every level row, gifts claimed and waiting.</summary>
public sealed class VipScene : WindowOpeningScene
{
    const int Growth = 1000;

    protected override WindowID Window => WindowID.VIPWindow;

    public override string Name => "the VIP window, ten levels";

    public override int Order => 66;

    int level;

    protected override string Contents => $"VIP window at level {level}";

    protected override void Fill()
    {
        BenchHero.Make();
        var recharge = ReChargeManager.Instance;
        recharge.VIPGiftGet(1);
        recharge.curRechargeData!.VipGrowth = Growth;
        // Read after VipGrowth is set, so the note shows the level the manager reports; 0 means it
        // gave none.
        level = recharge.GetCurVIP()?.id ?? 0;
    }
}

/*
 * Copies settings into the manager's own objects, which later changes to the argument's flags and
 * numbers leave untouched, then rewrites the whole recharge file, purchases included.
 */
namespace Quillan;

public sealed partial class ReChargeManager
{
    public void SaveBagSellSet(BagQuickSellData data)
    {
        bagQuickSellData.CopyFrom(data);
        SaveRechargeData();
    }

    public void SaveFightGetSet(FightCollectData data)
    {
        fightCollectData.CopyFrom(data);
        SaveRechargeData();
    }

    public void SaveResolvePut(ResolveSetData data)
    {
        resolveSetData.CopyFrom(data);
        SaveRechargeData();
    }

    public void SaveAutoHealData(FightAutoHealData data)
    {
        fightAutoHealData.CopyFrom(data);
        // Also resets the record's LeftCp to the hero's CP, or 0 without a hero.
        SaveRechargeData();
    }
}

namespace Quillan;

/// <summary>Automatic healing in a run: per pool a switch, a threshold in percent of the maximum and the potion's row id.</summary>
public sealed class FightAutoHealData
{
    public bool HpAutoHeal { get; set; }
    public int HpLowVal { get; set; }
    public int HpUseType { get; set; }
    public bool MpAutoHeal { get; set; }
    public int MpLowVal { get; set; }
    public int MpUseType { get; set; }

    public void CopyFrom(FightAutoHealData other)
    {
        HpAutoHeal = other.HpAutoHeal;
        HpLowVal = other.HpLowVal;
        HpUseType = other.HpUseType;
        MpAutoHeal = other.MpAutoHeal;
        MpLowVal = other.MpLowVal;
        MpUseType = other.MpUseType;
    }
}

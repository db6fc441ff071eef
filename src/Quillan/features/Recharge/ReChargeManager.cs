namespace Quillan;

/// <summary>
/// Keeps the account's recharge record and the player's convenience settings (pickup, quick sell, resolve, automatic
/// healing), all in the recharge file, and answers the VIP level and its bonuses.
/// </summary>
public sealed partial class ReChargeManager : MonoSingleton<ReChargeManager>
{
    /// <summary>The most luck that the server's value counts for.</summary>
    public const int MaxLucky = 500;

    int lucky;

    /// <summary>The recharge record; none before the first load or after a failed one, until something makes it.</summary>
    public RechargeData? curRechargeData { get; set; }

    public FightCollectData fightCollectData { get; private set; } = new();
    public BagQuickSellData bagQuickSellData { get; private set; } = new();
    public ResolveSetData resolveSetData { get; private set; } = new();
    public FightAutoHealData fightAutoHealData { get; private set; } = new();

    /// <summary>The account's luck from the server; read as at most <see cref="MaxLucky"/>.</summary>
    public int Lucky
    {
        get => lucky > MaxLucky ? MaxLucky : lucky;
        set => lucky = value;
    }

    /// <summary>Whether the server reported the recharge-package offer open.</summary>
    public bool IsOpenRechargePackage { get; set; }

    /// <summary>The own order number of the last channel payment started, kept in the record; empty when none.</summary>
    public string lastRechargeOrder
    {
        get => curRechargeData?.lastRechargeOrder ?? "";
        set => Record().lastRechargeOrder = value;
    }

    public override void Initialize() => LoadData();

    /// <summary>The record, made empty first when there is none.</summary>
    RechargeData Record() => curRechargeData ??= new RechargeData();
}

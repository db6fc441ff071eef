namespace Quillan;

public sealed partial class DropManager
{
    /// <summary>
    /// The weights of one roll, with the account's luck added once to each group that can yield a best item. A single group
    /// gains nothing from luck; the caller's weights never change, and are handed back as they are when luck raises none.
    /// </summary>
    internal static int[] LuckyWeights(int[] dropId, int[] dropProbability)
    {
        var luck = ReChargeManager.Instance.Lucky;
        if (dropId.Length < 2 || luck < 1)
            return dropProbability;
        // Copied at the first raise only: a roll that luck leaves alone reads the caller's weights, which nothing writes.
        var weights = dropProbability;
        for (var i = 0; i < dropId.Length && i < weights.Length; i++)
        {
            if (!CanYieldBest(dropId[i]))
                continue;
            if (ReferenceEquals(weights, dropProbability))
                weights = (int[])dropProbability.Clone();
            weights[i] += luck;
        }
        return weights;
    }

    static bool CanYieldBest(int group)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<DropItemConfig>(group) is not { DropId: { Length: > 0 } candidates } row)
            return false;
        var best = row.DropType switch
        {
            kEquipmentDrop => EquipmentManager.Instance.listBestItemIds,
            kItemDrop => ItemManager.Instance.listBestItemIds,
            _ => null,
        };
        if (best is null)
            return false;
        foreach (var id in candidates)
        {
            if (best.Contains(id))
                return true;
        }
        return false;
    }
}

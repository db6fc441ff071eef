using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// What an upgrade costs, gathered before anything changes: the gold and the items by id. Locked stacks are never counted or
/// spent, as everywhere else materials are taken.
/// </summary>
public sealed class UpgradeCosts
{
    const int PerMille = 1000;

    readonly Dictionary<int, int> items = [];

    public int Gold { get; private set; }

    public IReadOnlyDictionary<int, int> Items => items;

    public UpgradeCosts AddGold(int gold)
    {
        Gold += System.Math.Max(gold, 0);
        return this;
    }

    public UpgradeCosts AddItem(int configId, int count)
    {
        if (configId > 0 && count > 0)
            items[configId] = items.GetValueOrDefault(configId) + count;
        return this;
    }

    /// <summary>The first reason the hero cannot pay, or null when he can.</summary>
    public ForgeResult? Shortfall(Player hero)
    {
        if (items.Any(pair => ItemManager.Instance.GetConfigItemCount(pair.Key) < pair.Value))
            return ForgeResult.NoMaterial;
        if (hero.Gold < Gold)
            return ForgeResult.NoGold;
        return null;
    }

    /// <summary>Takes the items, smallest unlocked stacks first, and the gold; the caller has asked <see cref="Shortfall"/>.</summary>
    public void Pay(Player hero, eChannelType channel)
    {
        foreach (var (id, count) in items)
            Spend(id, count);
        if (items.Count > 0)
            ItemManager.Instance.WriteData(false);
        if (Gold > 0)
            hero.UseGold(Gold, channel);
    }

    static void Spend(int configId, int count)
    {
        var left = count;
        foreach (var stack in ItemManager.Instance.GetConfigIDItem(configId).Where(s => !s.lockState))
        {
            if (left <= 0)
                return;
            var taken = System.Math.Min(stack.count, left);
            if (taken == stack.count)
                ItemManager.Instance.DeleteItem(stack);
            else
                stack.ChangeCount(taken);
            left -= taken;
        }
    }

    /// <summary>A per-mille chance: a whole number drawn from 1 to 999 below it.</summary>
    public static bool Roll(int rate) => RandomHelper.Range(1, PerMille) < rate;
}

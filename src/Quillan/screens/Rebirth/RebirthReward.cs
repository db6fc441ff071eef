using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>One entry of the first-rebirth reward: a piece of equipment (kind 1) or an item stack (kind 2).</summary>
public readonly record struct RebirthRewardEntry(int Kind, int Id, int Count);

/// <summary>
/// The one-time reward of the first rebirth: the second hero row's diamonds, gold, equipment (one piece per id) and items (an
/// id listed k times gives k of it). It is taken once, after the first rebirth, and only when the bag has room for all of it.
/// </summary>
public static class RebirthReward
{
    /// <summary>The hero row of the phase after the first rebirth, whose kit is the reward.</summary>
    public const int RewardRow = 2;

    public const int DiamondItem = 2;
    public const int GoldItem = 1;

    public static PlayerConfig? Row => ConfigPool.Instance.GetConfig<PlayerConfig>(RewardRow);

    /// <summary>Whether the first rebirth was made and its reward is still to take.</summary>
    public static bool IsWaiting => PlayerManager.Instance.curPlayerData is { FirstReincarn: true, IsGetReincarnReward: false };

    /// <summary>The reward as the pop-up lists it: diamonds, gold, each piece, then one stack per distinct item.</summary>
    public static IReadOnlyList<RebirthRewardEntry> Entries()
    {
        if (Row is not { } row)
            return [];
        var list = new List<RebirthRewardEntry>
        {
            new(BagManager.KindItem, DiamondItem, row.CP),
            new(BagManager.KindItem, GoldItem, row.Gold),
        };
        list.AddRange((row.Equipment ?? []).Where(id => id > 0).Select(id => new RebirthRewardEntry(BagManager.KindEquipment, id, 1)));
        list.AddRange(Stacks(row).Select(pair => new RebirthRewardEntry(BagManager.KindItem, pair.Key, pair.Value)));
        return list;
    }

    /// <summary>
    /// Pays the reward and records it taken, the profile written with the flag; false, with nothing paid, when it is not
    /// waiting or the bag (its own tip shown) has no room for the items and pieces.
    /// </summary>
    public static bool Take()
    {
        if (!IsWaiting || Row is not { } row)
            return false;
        var stacks = Stacks(row);
        var pieces = (row.Equipment ?? []).Where(id => id > 0).ToArray();
        int[][] room =
        [
            .. stacks.Select(pair => new[] { BagManager.KindItem, pair.Key, pair.Value }),
            .. pieces.Select(id => new[] { BagManager.KindEquipment, id, 1 }),
        ];
        if (room.Length > 0 && BagManager.Instance.IsBagFull(room))
            return false;
        if (!PlayerManager.Instance.MarkReincarnRewardTaken())
            return false;
        if (GameApp.player is { } hero)
        {
            hero.ChangeCP(row.CP, eChannelType.Reincarn);
            hero.ChangeGold(row.Gold, eChannelType.Reincarn);
        }
        if (stacks.Count > 0)
            ItemManager.Instance.AddItems(stacks);
        for (var i = 0; i < pieces.Length; i++)
        {
            if (EquipmentManager.Instance.CreateEquitment(pieces[i]) is { } piece)
                EquipmentManager.Instance.AddEquipment(piece, i == pieces.Length - 1);
        }
        PlayerManager.Instance.WriteData(false);
        return true;
    }

    static Dictionary<int, int> Stacks(PlayerConfig row) =>
        (row.Item ?? []).Where(id => id > 0).GroupBy(id => id).ToDictionary(group => group.Key, group => group.Count());
}

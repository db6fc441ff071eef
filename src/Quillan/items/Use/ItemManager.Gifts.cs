using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Opens that many gifts of a row at once and shows what they gave; true when they were opened (the caller then removes
    /// them). The bag must have room for all of them first, so no reward overflows it or is lost to a make-room dialog.
    /// </summary>
    public bool UseRandOrLevelGift(ItemConfig config, int chooseNum)
    {
        if (OpenGifts(config, chooseNum) is not { } rewards)
            return false;
        if (rewards.Count > 0)
            WindowManager.Instance.SetRewardGetShow([.. rewards], null);
        return true;
    }

    /// <summary>
    /// The rewards of that many gifts as rows of (1 equipment or 2 item, row id, count), one per drop entry that gave
    /// something; null when the bag cannot take them. A row without effect entries opens to nothing.
    /// </summary>
    public List<int[]>? OpenGifts(ItemConfig config, int chooseNum)
    {
        var rewards = new List<int[]>();
        if (config.Effect is not { Length: > 0 } effects)
            return rewards;
        if (BagManager.Instance.IsBagFull(effects, chooseNum))
            return null;
        foreach (var effect in effects)
        {
            if (GiftDrop(effect) is not { } drop)
                continue;
            var candidate = drop.DropId![Rng.Range(0, drop.DropId.Length)];
            var count = chooseNum * (drop.DropNum is [var first, ..] ? first : 1);
            if (drop.DropType == BagManager.KindEquipment)
                AdmitPieces(candidate, count);
            else if (CreateItem(candidate) is { } stack)
                BagManager.Instance.AddBagItem(stack, count, eChannelType.UseGift, false);
            rewards.Add([drop.DropType, candidate, count]);
        }
        return rewards;
    }

    /// <summary>A drop row that a gift can give from: equipment or items, with candidates.</summary>
    static DropItemConfig? GiftDrop(string effect)
    {
        if (!int.TryParse(effect, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id < 1)
            return null;
        var drop = ConfigPool.Instance.GetConfig<DropItemConfig>(id);
        return drop is { DropType: BagManager.KindEquipment or BagManager.KindItem, DropId.Length: > 0 } ? drop : null;
    }

    /// <summary>Each piece is made once the one before is stored, so every piece takes its own id.</summary>
    static void AdmitPieces(int configId, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (EquipmentManager.Instance.CreateEquitment(configId) is not { } piece)
                return;
            BagManager.Instance.AddBagItem(piece, 1, eChannelType.UseGift, true);
        }
    }
}

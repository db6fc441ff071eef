using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Sells the listed bag stacks for their gold and diamond worth, then deletes them. An id not held sells nothing: the
    /// whole sale is refused. Totals are taken in 64 bits, so that a large sale cannot wrap before the hero's caps.
    /// </summary>
    public bool SellItem(List<long> items)
    {
        long gold = 0;
        long diamonds = 0;
        foreach (var onlyID in items)
        {
            if (GetItem(onlyID) is not { } prop)
                return false;
            var value = (long)prop.configData.SellPrice * prop.count;
            if (prop.configData.SellType == SellForGold)
                gold += value;
            else if (prop.configData.SellType == SellForDiamonds)
                diamonds += value;
        }
        if (GameApp.player is { } hero)
        {
            hero.ChangeGold(ToInt(gold), eChannelType.Sell);
            hero.ChangeCP(ToInt(diamonds), eChannelType.Sell);
        }
        return DeleteItems(items);
    }

    static int ToInt(long total) => (int)Math.Clamp(total, 0, int.MaxValue);
}

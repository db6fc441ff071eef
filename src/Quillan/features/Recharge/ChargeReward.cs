namespace Quillan;

/// <summary>
/// A reward written as kind;id;count, as the charge and VIP tables give them: an equipment piece for kind 1, else an item;
/// item 1 is gold and item 2 diamonds, which go to the hero's purse.
/// </summary>
public static class ChargeReward
{
    /// <summary>Gives the reward to the hero; false for a reward that is not three numbers or names no row.</summary>
    public static bool Give(Player hero, int[] reward, eChannelType channel)
    {
        if (reward is not [var kind, var id, var count] || count < 1)
            return false;
        if (kind == GetPropWindow.KindItem && id == GameSDKListener.DiamondItem)
        {
            hero.ChangeCP(count, channel);
            return true;
        }
        if (kind == GetPropWindow.KindItem && id == GameSDKListener.GoldItem)
        {
            hero.ChangeGold(count, channel);
            return true;
        }
        ItemBase? thing = kind switch
        {
            GetPropWindow.KindEquipment => EquipmentManager.Instance.CreateEquitment(id),
            GetPropWindow.KindItem => ItemManager.Instance.CreateItem(id),
            _ => null,
        };
        return thing is not null && BagManager.Instance.AddBagItem(thing, count, channel, true);
    }
}

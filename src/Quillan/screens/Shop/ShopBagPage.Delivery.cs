namespace Quillan;

/// <summary>One good of a row: an equipment piece or an item, by its row id.</summary>
public readonly record struct ShopGood(bool Equipment, int Id);

partial class ShopBagPage
{
    /// <summary>
    /// Hands <paramref name="count"/> units of the good to its store (a piece is sold one at a time) and marks it here. False,
    /// with nothing given, for an id without a row, a bag that cannot take it, or an item the store refuses.
    /// </summary>
    public bool Deliver(ShopGood good, int count)
    {
        var bag = BagManager.Instance;
        if (good.Equipment)
        {
            if (ConfigPool.Instance.GetConfig<EquipmentConfig>(good.Id) is null || bag.IsBagFull(BagManager.KindEquipment, good.Id, 1))
                return false;
            if (EquipmentManager.Instance.CreateEquitment(good.Id) is not { } piece)
                return false;
            SoundManager.Instance.PlaySE(eSEType.PayOrGet);
            EquipmentManager.Instance.AddEquipment(piece, true);
            ONPropSelectEquipment(piece);
            return true;
        }
        if (ItemManager.Instance.CreateItem(good.Id) is not { } item || bag.IsBagFull(BagManager.KindItem, good.Id, count))
            return false;
        if (!ItemManager.Instance.AddItem(item, count, true, eChannelType.ShopBuy))
            return false;
        SoundManager.Instance.PlaySE(eSEType.PayOrGet);
        ONPropSelectItem(item);
        return true;
    }
}

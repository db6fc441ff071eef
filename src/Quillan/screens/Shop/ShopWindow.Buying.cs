using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// Buying: a good dropped on the bag side posts its shop's event; the handler checks the good and the price of one unit and
/// asks for a count or a confirmation, and the shop's purchase step checks the price of the whole count, the room in the
/// bag, delivers the goods and only then takes the price, so a good that cannot be delivered costs nothing.
/// </summary>
partial class ShopWindow
{
    public const int QuantityTitleText = 92;
    public const int NoGoldText = 62;
    public const int NoDiamondText = 70;
    public const int NoGloryText = 1028;
    public const int ConfirmTitleText = 93;
    public const int ConfirmText = 603;
    public const int MaxCount = 99;
    public const int GoldType = 1;
    public const int DiamondType = 2;
    public const int TokenType = 3;
    public const int DiamondItem = 2;
    const int DiamondCost = 2;

    /// <summary>The ids a whole shop table sells; the dungeon shop and any other type give none.</summary>
    public static List<int> GetShopIds(eShopType type) =>
        type switch
        {
            eShopType.Shop => [.. ConfigPool.Instance.GetListConfig<ShopConfig>().Select(r => r.TreasureID)],
            eShopType.BlackMarket => [.. ConfigPool.Instance.GetListConfig<BlackShopConfig>().Select(r => r.treasureID)],
            eShopType.Map => [.. ConfigPool.Instance.GetListConfig<MapShopConfig>().Select(r => r.treasureID)],
            eShopType.Glory => [.. ConfigPool.Instance.GetListConfig<GloryShopConfig>().Select(r => r.TreasureID)],
            _ => [],
        };

    static Player? Hero => GameApp.player;

    static int Gold => Hero?.Gold ?? 0;

    static int Diamonds => Hero?.CP ?? 0;

    static int GloryTokens => ItemManager.Instance.GetConfigItemCount(GloryToken);

    /// <summary>The good the event carries when it is one of this grid's views.</summary>
    ShopItem? GridGood(object[]? args) => DroppedGood(args) is { } good && listShopItems.Contains(good) ? good : null;

    static ShopItem? DroppedGood(object[]? args) => args?.OfType<ShopItem>().FirstOrDefault();

    public bool ShopBuyFromShop(object[]? args)
    {
        if (GridGood(args) is not { mShopConfig: { } row } good)
            return false;
        Accept(good);
        if (!GetShopIds(eshoptype).Contains(row.TreasureID))
            return false;
        if (row.sell_num < 1)
        {
            if (Gold < row.CostNum)
                Refuse(NoGoldText);
            else
                AskCount(Maximum(Gold, row.CostNum, row.shoptype), row.CostNum, GoldType, ShopItemBuy);
        }
        else
        {
            listShopItems.Remove(good);
            listShopItems.Add(good);
            good.Node.Active = false;
            ShopItemBuy();
        }
        InitView();
        return false;
    }

    public void ShopItemBuy()
    {
        if (buyShopItem?.mShopConfig is { } row)
            Purchase(Good(row.shoptype, row.TreasureID), row.CostNum, PayGold(eChannelType.ShopBuy));
    }

    public bool ShopBuyFromBalck(object[]? args)
    {
        if (GridGood(args) is not { mBlackShopConfig: { } row } good)
            return false;
        Accept(good);
        if (!GetShopIds(eshoptype).Contains(row.treasureID))
            return false;
        var unit = ShopPrice.BlackMarketUnit(row.CostNum);
        if (Diamonds < unit)
            Refuse(NoDiamondText);
        else if (row.sell_num < 1)
            AskCount(Maximum(Diamonds, unit, row.shoptype), unit, DiamondType, ShopItemFromBalck);
        else
        {
            Windows.ResetSkillDialoge(
                Localization.GetUIText(ConfirmTitleText),
                Localization.GetUIText(ConfirmText),
                unit,
                () =>
                {
                    good.Node.Active = false;
                    itemNumber = 1;
                    ShopItemFromBalck();
                },
                null,
                DiamondType
            );
        }
        return false;
    }

    public void ShopItemFromBalck()
    {
        if (buyShopItem?.mBlackShopConfig is { } row)
            Purchase(Good(row.shoptype, row.treasureID), ShopPrice.BlackMarketUnit(row.CostNum), PayDiamonds(eChannelType.BlackBuy));
    }

    public bool ShopBuyFromDungeon(object[]? args)
    {
        if (DroppedGood(args) is not { mDungeonShopConfig: { } row } good)
            return false;
        buyShopItem = good;
        if (Diamonds < row.CostNum)
            Refuse(NoDiamondText);
        else
            AskCount(Maximum(Diamonds, row.CostNum, row.Type), row.CostNum, DiamondType, ShopItemFromDungeon);
        return false;
    }

    public void ShopItemFromDungeon()
    {
        if (buyShopItem?.mDungeonShopConfig is { } row)
            Purchase(Good(row.Type, ShopItem.DungeonGood(row)), row.CostNum, PayDiamonds(eChannelType.BlackBuy));
    }

    public bool ShopBuyFromMap(object[]? args)
    {
        if (DroppedGood(args) is not { mMapShopConfig: { } row } good || !GetShopIds(eshoptype).Contains(row.treasureID))
            return false;
        buyShopItem = good;
        var inDiamonds = row.Cost == DiamondCost;
        var balance = inDiamonds ? Diamonds : Gold;
        if (balance < row.CostNum)
        {
            Refuse(inDiamonds ? NoDiamondText : NoGoldText);
            return false;
        }
        AskCount(Maximum(balance, row.CostNum, kind: 0), row.CostNum, inDiamonds ? DiamondType : GoldType, ShopItemFromMap);
        return false;
    }

    public void ShopItemFromMap()
    {
        if (buyShopItem?.mMapShopConfig is not { } row)
            return;
        var pay = row.Cost == DiamondCost ? PayDiamonds(eChannelType.MapBuy) : PayGold(eChannelType.MapBuy);
        Purchase(new ShopGood(Equipment: false, row.treasureID), row.CostNum, pay);
    }

    public bool GloryBuyFromShop(object[]? args)
    {
        if (GridGood(args) is not { mGloryShopConfig: { } row } good)
            return false;
        Accept(good);
        if (!GetShopIds(eshoptype).Contains(row.TreasureID))
            return false;
        var tokens = GloryTokens;
        if (tokens < row.CostNum)
        {
            Refuse(NoGloryText);
            return false;
        }
        var left = ItemManager.Instance.GloryShopItems.GetValueOrDefault(row.TreasureID, row.sell_num);
        var affordable = row.CostNum > 0 ? tokens / row.CostNum : 0;
        // A piece of equipment is sold one at a time here too: a larger count would be charged in full for one piece.
        var most = Math.Min(left, affordable);
        AskCount(row.shoptype == EquipmentKind ? Math.Min(1, most) : most, row.CostNum, TokenType, GloryItemBuy);
        return false;
    }

    /// <summary>
    /// A glory purchase: the tokens are taken across as many stacks as the price needs and the day's stock is lowered, both
    /// only once the goods are delivered; diamonds (item 2) are paid out as diamonds and need no room in the bag.
    /// </summary>
    public void GloryItemBuy()
    {
        if (buyShopItem?.mGloryShopConfig is not { } row)
            return;
        var count = itemNumber;
        var total = (long)row.CostNum * count;
        if (GloryTokens < total)
        {
            Refuse(NoGloryText);
            return;
        }
        if (row.TreasureID == DiamondItem)
        {
            SoundManager.Instance.PlaySE(eSEType.PayOrGet);
            Hero?.ChangeCP(count, eChannelType.ShopBuy);
        }
        else if (!BagsPage.Deliver(Good(row.shoptype, row.TreasureID), count))
            return;
        var items = ItemManager.Instance;
        if (total > 0)
            items.DeleteConfigIDItemCount(GloryToken, (int)total, true);
        items.GloryShopItems[row.TreasureID] = items.GloryShopItems.GetValueOrDefault(row.TreasureID, row.sell_num) - count;
        items.WriteData(false);
        WriteGloryTokens();
        PlayerManager.Instance.SaveGloryBuyData();
        GetData();
        InitView();
    }

    public bool ShopNoBuy(object[]? args)
    {
        if (DroppedGood(args) is not { } good)
            return false;
        if (listShopItems.Remove(good))
            listShopItems.Add(good);
        InitView();
        return false;
    }

    void Accept(ShopItem good)
    {
        buyShopItem = good;
        itemNumber = 1;
    }

    static void Refuse(int text) => Windows.SetOneButtonText(Localization.GetUIText(text), null);

    /// <summary>
    /// The most units a balance buys at that unit price, at most 99; an equipment good (kind 1) is sold one piece at a time,
    /// and a price of 0 gives 0.
    /// </summary>
    static int Maximum(int balance, int unit, int kind)
    {
        if (kind == EquipmentKind)
            return 1;
        return unit > 0 ? Math.Min(balance / unit, MaxCount) : 0;
    }

    void AskCount(int maximum, int unit, int currency, Action purchase) =>
        Windows.SetText2button1Slider(
            Localization.GetUIText(QuantityTitleText),
            maximum,
            unit,
            count =>
            {
                itemNumber = count;
                if (count > 0)
                    purchase();
            },
            null,
            currency
        );

    /// <summary>What a row sells: an equipment piece for kind 1, else an item.</summary>
    static ShopGood Good(int kind, int id) => new(kind == EquipmentKind, id);

    /// <summary>How a shop takes a price it has found affordable; the refusal text when the balance is short.</summary>
    sealed record Payment(Func<int> Balance, Func<int, bool> Take, int ShortText);

    static Payment PayGold(eChannelType channel) => new(() => Gold, total => Hero?.UseGold(total, channel) ?? false, NoGoldText);

    static Payment PayDiamonds(eChannelType channel) => new(() => Diamonds, total => Hero?.UseCP(total, channel) ?? false, NoDiamondText);

    /// <summary>
    /// The common purchase step for <see cref="itemNumber"/> units: the whole price must be held, the bag must take the
    /// goods, and the price is taken once they are delivered. A price of 0 is paid with nothing.
    /// </summary>
    void Purchase(ShopGood good, int unit, Payment pay)
    {
        var count = itemNumber;
        var total = (long)unit * count;
        if (pay.Balance() < total)
        {
            Refuse(pay.ShortText);
            return;
        }
        if (!BagsPage.Deliver(good, count))
            return;
        if (total > 0)
            pay.Take((int)total);
    }
}

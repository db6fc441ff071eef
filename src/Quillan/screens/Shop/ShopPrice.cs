namespace Quillan;

/// <summary>The black market's unit price under the VIP discount; no other shop discounts.</summary>
public static class ShopPrice
{
    /// <summary>Per mille: the price without any discount.</summary>
    public const int FullPrice = 1000;

    /// <summary>The VIP shop discount per mille, or the full price when the player's VIP level gives none.</summary>
    public static int Discount() => ReChargeManager.Instance.GetVIPAdd(eVipAddType.ShopDiscount) is > 0 and var d ? d : FullPrice;

    /// <summary>One unit of a black-market good: the price times the discount over a thousand, truncated.</summary>
    public static int BlackMarketUnit(int costNum) => (int)((long)costNum * Discount() / FullPrice);
}

namespace Quillan;

/// <summary>
/// Names of the shops' events, each posted with the good dragged: bought from one of the six shops by a drop on the bag, or
/// let go elsewhere.
/// </summary>
public static class ShopEvents
{
    public const string ShopBuyFromShop = nameof(ShopBuyFromShop);
    public const string ShopBuyFromBalck = nameof(ShopBuyFromBalck);
    public const string ShopBuyFromDungeon = nameof(ShopBuyFromDungeon);
    public const string ShopBuyFromMap = nameof(ShopBuyFromMap);
    public const string ShopBuyFromVIPShop = nameof(ShopBuyFromVIPShop);
    public const string ShopBuyFromGloryShop = nameof(ShopBuyFromGloryShop);
    public const string ShopNoBuy = nameof(ShopNoBuy);
}

namespace Quillan;

/// <summary>The shops of the shop window.</summary>
public enum eShopType
{
    Shop = 1,
    BlackMarket = 2,
    Dungeon = 3,
    Map = 4,
    Glory = 5,
}

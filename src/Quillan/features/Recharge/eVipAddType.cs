namespace Quillan;

/// <summary>The kinds of VIP bonus: 1 to 12 unlocks and ratios a level grants, from 1001 the values of the level's row.</summary>
public enum eVipAddType
{
    Ware6 = 1,
    Ware7 = 2,
    Ware8 = 3,
    Ware9 = 4,
    Ware10 = 5,
    Bag5 = 6,
    Bag6 = 7,
    AutoHeal = 8,
    TowerSweep = 9,
    OfflineAddRatio = 12,
    ExtraEXP = 1001,
    ExtraMoney = 1002,
    SignInUP = 1006,
    ShopDiscount = 1007,
    VipShop = 1008,
}

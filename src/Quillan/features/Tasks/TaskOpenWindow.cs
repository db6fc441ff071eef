namespace Quillan;

/// <summary>The screens that tasks count the opening of; a screen's value is also the number of its music in the sound table.</summary>
public enum TaskOpenWindow
{
    None = 0,
    MainWindow = 1,
    BagWindow = 2,
    SkillWindow = 3,
    StrengthenPage = 4,
    Enchantpage = 5,
    Reformpage = 6,
    WarehouseWindow = 7,
    TaskWindow = 8,
    MapWindow = 9,
    FightWindow = 10,
    HomeWindow = 11,
    HomeSee = 12,
    ShopWindow = 13,
    BlackMarket = 14,
    RechargeWindow = 15,
    LoadingWindow = 19,
    LoginWindow = 20,
}

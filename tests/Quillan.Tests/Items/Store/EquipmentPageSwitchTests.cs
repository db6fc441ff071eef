/*
 * Checks what a page switch in EquipmentManager does to the living hero: worn pieces, attributes,
 * Hp and Mp, and the weapon reported to the arena data. HeroWithSwordOnFirstPage prepares two
 * differing pages, and the tests then call ChangeWearEquip outside a run and inside one. Inside a
 * run the outcome also depends on the current map, so the map is chosen before the switch.
 */
using Quillan.Tests.Hero;

namespace Quillan.Tests.Items.Store;

public class EquipmentPageSwitchTests : HeroTest
{
    const int Sword = 601;
    const int GrowthMap = 2000005;
    const int PlainMap = 1005;

    /// <summary>
    /// The sword's 30 Def and 500 Hp come on top of the level 1 values, which gives the 35 and 1500
    /// expected while it is worn.
    /// </summary>
    public EquipmentPageSwitchTests() =>
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = Sword,
                Type = ItemRule.ITEM_WEAPON,
                Quality = 1,
                Def = 30,
                Hp = 500,
            }
        );

    static EquipmentManager Store => EquipmentManager.Instance;

    // The sword is worn on page 1 only, and page 2 is unlocked afterwards, so that the pages differ.
    Player HeroWithSwordOnFirstPage()
    {
        var hero = NewHero();
        hero.OnInitPlayerConfig();
        var sword = Store.CreateEquitment(Sword)!;
        Store.AddEquipment(sword, false);
        hero.WearEquipment(sword.id);
        Store.UnLockEquipPage(EquipmentManager.SecondPage);
        return hero;
    }

    [Fact]
    public void SwitchingPagesReEquipsTheHeroRefillsItAndTellsTheArenaOfTheWeapon()
    {
        var hero = HeroWithSwordOnFirstPage();
        // Nearly empty health makes the refill visible, since a switch that merely recalculated
        // the maximum would leave Hp at 1.
        hero.Hp = 1;

        Store.ChangeWearEquip(EquipmentManager.SecondPage);

        // Level 1 alone: Def 5, Hp 1000.
        Assert.Null(hero.Equipments[0]);
        Assert.Equal((5, 1000L, 1000L), (hero.attribute.Def, hero.HpMax, hero.Hp));
        Assert.Equal(-1, PVPDataManager.Instance.myPVPDetailData!.weaponId);

        Store.ChangeWearEquip(EquipmentManager.FirstPage);

        Assert.Equal((35, 1500L, 1500L), (hero.attribute.Def, hero.HpMax, hero.Hp));
        Assert.Equal(Sword, PVPDataManager.Instance.myPVPDetailData!.weaponId);
        // Reloading from the permanent copy shows that the switch back to page one was saved too.
        Store.ReloadDataWhenNeed(false);
        Assert.Equal(EquipmentManager.FirstPage, Store.CurWearEquipIndex);
    }

    /// <summary>
    /// A growth of 3 turns the bare hero's 1000 Hp into 3000 and fills it. With zero growth, or on
    /// the plain map whatever its growth values, Hp and Mp stay at 200 and 50.
    /// </summary>
    [Theory]
    [InlineData(GrowthMap, 3, 2, 3000L, 200, 3, 2)]
    [InlineData(GrowthMap, 0, 0, 200L, 50, 0, 0)]
    [InlineData(PlainMap, 3, 2, 200L, 50, 0, 0)]
    public void InARunOnlyAGrowthMapScalesAndRefillsTheSwitchedHero(
        int mapId,
        int hpGrow,
        int mpGrow,
        long hp,
        int mp,
        int hpScale,
        int mpScale
    )
    {
        var hero = HeroWithSwordOnFirstPage();
        var map = RunFixtures.AddMap(mapId);
        map.HpGrow = hpGrow;
        map.MpGrow = mpGrow;
        MapManager.Instance.SetConfigID(mapId);
        Manager.InMapScene = true;
        hero.Hp = 200;
        hero.Mp = 50;
        Store.ChangeWearEquip(EquipmentManager.SecondPage);

        Assert.Equal((hp, mp), (hero.Hp, hero.Mp));
        Assert.Equal((hpScale, mpScale), (hero.attribute.hpScale, hero.attribute.MpScale));
        Assert.Equal(EquipmentManager.SecondPage, Store.CurWearEquipIndex);
    }
}

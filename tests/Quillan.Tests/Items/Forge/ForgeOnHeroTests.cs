/*
 * Follows forge changes on a worn piece through to the hero's attributes. Each test makes a hero,
 * lets it wear a ring from Held, changes a piece through the store and compares the hero's Def
 * with the bare value plus what the piece now gives. A change must take the old numbers off before
 * the new ones go on, otherwise the sums come out too high.
 */
using Quillan.Tests.Hero;
using static Quillan.Tests.Items.Forge.ForgeRows;

namespace Quillan.Tests.Items.Forge;

/// <summary>The forge on a piece that is worn: the hero's numbers follow the piece exactly once.</summary>
public class ForgeOnHeroTests : HeroTest
{
    // Level 1 of the hero table gives Def 5 and Hp 1000.
    const int BareDef = 5;

    public ForgeOnHeroTests() => Install();

    static EquipmentManager Store => EquipmentManager.Instance;

    static Player Hero()
    {
        var hero = NewHero();
        hero.OnInitPlayerConfig();
        return hero;
    }

    [Fact]
    public void StrengtheningAWornSetRingRaisesTheHeroByTheLevelsDifference()
    {
        var hero = Hero();
        var ring = Held(SetRing);
        Store.StrengthenEquipmentToLv(ring, 2);
        hero.WearEquipment(ring.id);
        Assert.Equal(BareDef + 134, hero.attribute.Def);

        Store.StrengthenEquipment(ring);

        // Def rises by 21, from 134 to 155 on the ring. Adding the new value without removing the
        // old would give 294.
        Assert.Equal(BareDef + 155, hero.attribute.Def);
    }

    [Fact]
    public void StrengtheningAWornPartnerPieceRebuildsTheHeroWithoutTouchingItsEquipmentSums()
    {
        var hero = Hero();
        var ring = Held(SetRing);
        hero.WearEquipment(ring.id);
        var gear = Held(PartnerGear);
        // Marks the gear as worn directly instead of through hero.WearEquipment, so its numbers
        // are not added to the hero.
        gear.SetWearState(true);
        // A low Hp makes the rebuild visible, since the rebuild fills Hp up to HpMax. Def staying
        // at 105 shows that the ring was not counted a second time.
        hero.Hp = 1;

        Store.StrengthenEquipment(gear);

        Assert.Equal(1, gear.strengthenLevel);
        Assert.Equal(BareDef + 100, hero.attribute.Def);
        Assert.Equal(hero.HpMax, hero.Hp);
    }

    [Fact]
    public void EnchantingAndReformingAWornPieceSwapItsOldNumbersForTheNew()
    {
        var hero = Hero();
        var ring = Held(PlainRing, ("Def", 12));
        hero.WearEquipment(ring.id);
        Assert.Equal(BareDef + 100 + 12, hero.attribute.Def);

        Store.EnchantEquipment(ring, ["Def"], [4, 4]);
        // The second stone replaces the first, so Def ends at 124; with the first stone's 4 left
        // on the hero it would be 128.
        Store.EnchantEquipment(ring, ["Def"], [7, 7]);
        Assert.Equal(BareDef + 100 + 12 + 7, hero.attribute.Def);

        // The plain ring re-rolls from row 12 alone, which gives FireAtk.
        Store.ReformEquipment(ring, 0);
        Assert.Equal("FireAtk", ring.addAttribute[0].name);
        Assert.Equal(BareDef + 100 + 7, hero.attribute.Def);
    }
}

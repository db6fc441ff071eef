/*
 * Checks ItemManager.UseItem for potions, thrown items and sure hits, along with its refusals.
 * TestFight supplies the hero and a monster with 2000 health, and each case then uses a stack by
 * its id and reads the hero, the monster and the stack. InFightingState marks the hero as busy: it
 * must be down after an accepted use, and a refusal must leave it as it was.
 */
using Quillan.Tests.Combat.Buffs;
using Quillan.Tests.UI;
using static Quillan.Tests.Items.Use.UseFixture;

namespace Quillan.Tests.Items.Use;

public class ItemUseTests : WindowTest
{
    public ItemUseTests() => Rows();

    static ItemManager Items => ItemManager.Instance;

    static long MonsterHp => FightingManager.Instance.monster!.attribute.Hp;

    /// <summary>
    /// The bonus of 250 counts in thousandths: the heal of 125 is what a base of 100 gives. One of
    /// the two units is spent.
    /// </summary>
    [Fact]
    public void APotionHealsTheHeroWithItsItemBonusTakesOneUnitAndFreesTheHero()
    {
        var hero = TestFight();
        hero.ItemUse = 250;
        var stack = Stack(Potion, 2);

        Assert.True(Items.UseItem(stack.id));

        Assert.Equal([(HurtType.RestoreHp, 125L)], hero.Hurts);
        Assert.Equal(1, stack.count);
        Assert.False(hero.InFightingState);
        // Inside a run the store writes its temporary copy.
        Restart();
        Rows();
        // After the restart the item rows are registered again and the store is read back. The
        // single unit found there shows that the use was written and not only changed in memory.
        Items.ReloadDataWhenNeed(true);
        Assert.Equal(1, Units(Potion));
    }

    /// <summary>
    /// With health at its maximum there is nothing to heal, so no heal is recorded, the unit stays
    /// and the hero is left free to act.
    /// </summary>
    [Fact]
    public void APotionOnFullHealthIsRefusedWithItsToastAndTheHeroFightsOn()
    {
        var hero = TestFight();
        hero.LiveHp = hero.MaxHp;
        var stack = Stack(Potion, 1);

        Assert.False(Items.UseItem(stack.id));

        Assert.Empty(hero.Hurts);
        Assert.Equal(1, Units(Potion));
        Assert.False(hero.InFightingState);
        Assert.Equal(TipWindwoType.SelfDefine, Windows.GetWindow<TipWindow>(WindowID.TipWindow)!.type);
    }

    /// <summary>
    /// The potion needs a fight, no cooldown and a free hero, and each of its rows breaks one of
    /// these. The ledger is refused during a fight. The reset is refused even with nothing in its
    /// way, as it is used through BagItemUse and a confirmation.
    /// </summary>
    public static TheoryData<int, bool, bool, bool> Refusals =>
        new()
        {
            // item, fighting, cooldown flag set, hero busy
            { Potion, false, false, false },
            { Potion, true, true, false },
            { Potion, true, false, true },
            { Ledger, true, false, false },
            { Reset, false, false, false },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AnItemOutOfItsPlaceOrTimeIsRefusedAndChangesNothing(int item, bool fighting, bool cooldown, bool busy)
    {
        var hero = TestFight();
        FightingManager.Instance.fighting = fighting;
        Items.FightItemUseCD = cooldown;
        hero.InFightingState = busy;
        var stack = Stack(item, 3);

        Assert.False(Items.UseItem(stack.id));

        Assert.Equal((3, busy), (stack.count, hero.InFightingState));
        // An id that belongs to no stack is answered with false as well.
        Assert.False(Items.UseItem(stack.id + 1000));
    }

    /// <summary>
    /// The bonus is in thousandths: 500 turns the hit of 200 into 300. The only unit is spent, so
    /// the stack itself is gone and looking it up gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 200L)]
    [InlineData(500, 300L)]
    public void AThrownItemHitsTheMonsterByTheHerosThrowingBonusAndFreesTheHero(int bonus, long hit)
    {
        var hero = TestFight();
        hero.attribute.FightItemAdd = bonus;
        var stack = Stack(Bomb, 1);

        Assert.True(Items.UseItem(stack.id));

        Assert.Equal(2000 - hit, MonsterHp);
        Assert.False(hero.InFightingState);
        Assert.Null(Items.GetItem(stack.id));
    }

    /// <summary>
    /// The share is 30 percent, 600 of the monster's 2000 health. Against a boss the same item
    /// takes 300.
    /// </summary>
    [Theory]
    [InlineData(false, 600L)]
    [InlineData(true, 300L)]
    public void ASureHitTakesAShareOfAMonstersHealthButItsFixedAmountFromABoss(bool boss, long hit)
    {
        TestFight(boss);

        Assert.True(Items.UseItem(Stack(SureHit, 1).id));

        Assert.Equal(2000 - hit, MonsterHp);
    }
}

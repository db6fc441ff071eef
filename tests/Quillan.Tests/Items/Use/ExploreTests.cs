/*
 * Checks items that work outside fights during a run: the lantern, which costs mana, and the
 * digging items, which switch dig mode on. None of them loses a unit on use. The constructor marks
 * the hero as inside a map, because UseItem refuses the lantern elsewhere; each case then makes a
 * hero, stocks an item and reads mana, dig mode and the stack.
 */
using Quillan.Engine;
using Quillan.Tests.Hero;
using static Quillan.Tests.Items.Use.UseFixture;

namespace Quillan.Tests.Items.Use;

public class ExploreTests : HeroTest
{
    public ExploreTests()
    {
        Rows();
        PlayerManager.Instance.InMapScene = true;
    }

    /// <summary>
    /// A use costs 10 mana plus 2 for each hero level, so at level 3 five uses would take 5 × 16 =
    /// 80. The steps between uses let the running skill end, and the flag must be down again at the
    /// close.
    /// </summary>
    [Fact]
    public void AnExploreItemIsNeverConsumedAndEachUseCostsItsMana()
    {
        var hero = NewHero();
        hero.attribute.Mp = 500;
        hero.Mp = 500;
        var lantern = Stack(Lantern, 1);
        var cost = 10 + hero.Level * 2;

        for (var i = 0; i < 5; i++)
        {
            Assert.True(ItemManager.Instance.UseItem(lantern.id));
            Host.Steps(10);
        }

        Assert.Equal((500 - 5 * cost, 1), (hero.Mp, lantern.count));
        Assert.False(ItemManager.Instance.IsUseExploreSkill);
    }

    /// <summary>
    /// Ten mana covers only the fixed part of the cost, so any hero of level 1 or above falls
    /// short. Nothing may be deducted on the refusal.
    /// </summary>
    [Fact]
    public void WithoutEnoughManaTheItemIsRefusedSilently()
    {
        var hero = NewHero();
        hero.attribute.Mp = 500;
        hero.Mp = 10;

        Assert.False(ItemManager.Instance.UseItem(Stack(Lantern, 1).id));

        Assert.Equal(10, hero.Mp);
    }

    [Fact]
    public void AnExploreItemIsRefusedInAFightAndOutsideARun()
    {
        var hero = NewHero();
        hero.attribute.Mp = 500;
        hero.Mp = 500;
        var lantern = Stack(Lantern, 1);
        FightingManager.Instance.fighting = true;
        Assert.False(ItemManager.Instance.UseItem(lantern.id));

        // The fight is ended before the run flag is cleared, so that each refusal has a single
        // cause.
        FightingManager.Instance.fighting = false;
        PlayerManager.Instance.InMapScene = false;
        Assert.False(ItemManager.Instance.UseItem(lantern.id));
        Assert.Equal(500, hero.Mp);
    }

    /// <summary>
    /// Despite its name, IsExcavateWall holds the range as a number, 3 or 2 here. While dig mode
    /// lasts a second use is refused; setting the range to 0 ends it and the spade works again.
    /// </summary>
    [Theory]
    [InlineData(WideSpade, 3)]
    [InlineData(NarrowSpade, 2)]
    public void ADiggingSkillEntersDigModeWithItsRangeUntilDigModeEnds(int item, int range)
    {
        var hero = NewHero();
        var spade = Stack(item, 1);

        Assert.True(ItemManager.Instance.UseItem(spade.id));

        Assert.Equal((range, true, 1), (InputManager.Instance.IsExcavateWall, ItemManager.Instance.IsUseExploreSkill, spade.count));
        Assert.False(ItemManager.Instance.UseItem(spade.id));
        hero.SetExcavateRange(0);
        Assert.True(ItemManager.Instance.UseItem(spade.id));
    }

    /// <summary>
    /// This item digs with range 1, and its unit is still there after switching dig mode on.
    /// </summary>
    [Fact]
    public void TheDiggingItemOnARandomFloorSwitchesDigModeOnAndStaysInTheBag()
    {
        NewHero();
        var digger = Stack(Digger, 1);

        Assert.True(ItemManager.Instance.UseItem(digger.id));

        Assert.Equal((1, 1), (InputManager.Instance.IsExcavateWall, digger.count));
    }
}

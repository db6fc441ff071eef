/*
 * Checks what happens when an item is added to the store: explore items teach a skill that changes
 * the hero, and notable finds made in a run are counted for the settlement. The tests first make a
 * hero and fill the config rows, then call Add, and finally read the hero's attributes, its
 * WalkCount or the settlement list. The rows must exist before Add, since it creates the item from
 * its config id.
 */
using System.Globalization;
using Quillan.Tests.Hero;
using static Quillan.Tests.Items.Use.UseFixture;

namespace Quillan.Tests.Items.Store;

public class ArrivalTests : HeroTest
{
    const int Charm = 43101;
    const int Candle = 43102;
    const int Relic = 43103;

    static ItemManager Items => ItemManager.Instance;

    /// <summary>
    /// The item names its skill by number as text, so the skill row is registered under the same
    /// number first.
    /// </summary>
    static void ExploreRow(int id, int skill)
    {
        ConfigPool.Instance.UpdateConfig(new SkillConfig { id = skill });
        Row(id, type: 8, usability: 2, target: 0, [skill.ToString(CultureInfo.InvariantCulture)], null);
    }

    static bool Add(int configID, int count) => Items.AddItem(Items.CreateItem(configID)!, count, true, eChannelType.KillMonster);

    /// <summary>
    /// Each case expects one bonus and zeros elsewhere, which also catches a skill that lands on
    /// the wrong attribute.
    /// </summary>
    [Theory]
    [InlineData(20, 500, 0, 0, 0)]
    [InlineData(22, 0, 200, 0, 0)]
    [InlineData(23, 0, 0, 150, 0)]
    [InlineData(26, 0, 0, 0, 100)]
    public void AnExploreItemTeachesItsSkillAndPutsItsBonusOnTheHero(int skill, int trap, int mana, int candle, int loot)
    {
        var hero = NewHero();
        ExploreRow(Charm, skill);

        Assert.True(Add(Charm, 1));

        var block = hero.attribute;
        Assert.Equal((trap, mana, candle, loot), (block.TrapDef, block.GirlManaExp, block.CandleContinued, block.MoreGetRate));
    }

    [Fact]
    public void TheCandleItemTriplesTheLightLeftOnlyWhenItArrives()
    {
        var hero = NewHero();
        ExploreRow(Candle, 33);
        hero.RestWalkCount();
        // A known remainder to multiply: 10 becomes 30 on arrival. The refresh afterwards must
        // apply the skill without tripling again, which would give 90.
        hero.WalkCount = 10;

        Assert.True(Add(Candle, 1));
        Items.RefreshExploreSkill();

        Assert.Equal((1000, 30), (hero.attribute.CandleAddRate, hero.WalkCount));
    }

    /// <summary>
    /// Inside a run, quality 4 counts and quality 3 does not, while type 26 counts even at quality
    /// 1. Outside a run not even quality 5 is noted.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 1, 3)]
    [InlineData(true, 3, 1, 0)]
    [InlineData(true, 1, 26, 3)]
    [InlineData(false, 5, 1, 0)]
    public void InsideARunNotableFindsAreCountedForTheSettlement(bool inRun, int quality, int type, int noted)
    {
        NewHero();
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Relic,
                Type = type,
                Quality = quality,
                Number = 99,
            }
        );
        PlayerManager.Instance.InMapScene = inRun;
        // Starts the entry at zero, so the cases that note nothing have a value to read.
        MapManager.Instance.listSettlementItem[Relic] = 0;

        // The expected 3 is the sum of units, 2 + 1, and not the number of arrivals.
        Assert.True(Add(Relic, 2));
        Assert.True(Add(Relic, 1));

        Assert.Equal(noted, MapManager.Instance.listSettlementItem[Relic]);
    }
}

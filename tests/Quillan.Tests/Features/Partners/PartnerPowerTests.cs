/*
 * Pins the arithmetic from a partner's two levels to attributes, from attributes to power, and
 * from the team's power to the total. Levels writes straight into the home data and so bypasses
 * the experience rules, while the base values come from PartnerFixture. Fractions are dropped at
 * the end of each step shown, so the expected numbers depend on where the rounding happens.
 */
namespace Quillan.Tests.Features.Partners;

public class PartnerPowerTests : HostedTest
{
    static HomeManager Home => HomeManager.Instance;

    static void Levels(int partner, int practice, int close)
    {
        Home.homeData.Partners[partner - 1].PracticeLv = practice;
        Home.homeData.Partners[partner - 1].CloseLv = close;
    }

    /// <summary>
    /// For the third row the levels multiply to 50: attack 10 + 0.2 x 350 = 80, defence 30, hit
    /// points 110, and power 40 + 40 + 30 + 22 = 132. As support the base attack of 10 is left out,
    /// giving 35 + 35 + 30 + 22 = 122.
    /// </summary>
    [Theory]
    // practice, intimacy -> attack bounds, defence, hit points, power, power as support
    // Levels 6: attack 10 + 0.2 x 42 = 18, defence 0.2 x 18 = 3, hit points 0.2 x 66 = 13;
    // power 9 + 9 + 3 + 2.6 = 23.6, as support 4 + 4 + 3 + 2.6 = 13.6.
    [InlineData(3, 2, 18, 3, 13, 23, 13)]
    [InlineData(1, 1, 11, 0, 2, 11, 1)]
    [InlineData(10, 5, 80, 30, 110, 132, 122)]
    public void AttributesScaleByBothLevelsAndPowerWeighsThem(
        int practice,
        int close,
        int atk,
        int def,
        int hp,
        int power,
        int supportPower
    )
    {
        Singleton<ConfigPool>.Instance.UpdateConfig(PartnerFixture.Row(5));
        Levels(5, practice, close);

        var map = Home.GetFriendAttribute(5);

        Assert.Equal((atk, atk), (map[eAttributeType.LowerLimitAtk], map[eAttributeType.UpperLimitAtk]));
        // Attack speed is passed on unscaled, and attack appears in the two bounds while its own
        // entry stays 0.
        Assert.Equal(
            (def, hp, 5, 0),
            (map[eAttributeType.Def], map[eAttributeType.Hp], map[eAttributeType.AtkSpeed], map[eAttributeType.Atk])
        );
        // GetFriendAttribute leaves the levels it used in these two shared fields, so they
        // describe the partner asked for last.
        Assert.Equal((practice, close), (Home.manalv, Home.Intimacylv));
        Assert.Equal(power, Home.GetFriendPower(5, false));
        Assert.Equal(supportPower, Home.GetFriendPower(5, true));
    }

    [Fact]
    public void TheTeamCountsHalfTheSupportAndCachesOnlyANonZeroSum()
    {
        PartnerFixture.Rows(1, 2, 3, 4);
        Levels(2, 3, 2);
        Levels(3, 3, 2);
        Home.homeData.TotalValue = 1000;
        Home.homeData.TotalTeamPower = 0;
        // With no team the sum is 0 and the total is TotalValue alone.
        Assert.Equal(1000, Home.GetAllPower());
        Assert.Equal(0, Home.homeData.TotalTeamPower);

        PartnerFixture.Team([2], support: 3);

        // 23 for the carried partner, 13 / 2 = 6 for the support.
        Assert.Equal(29, Home.GetTeamPower());
        Assert.Equal(29, Home.homeData.TotalTeamPower);
        Assert.Equal(1029, Home.GetAllPower());
    }

    [Fact]
    public void PracticeItemsAreWorthTheFirstMatchingRow()
    {
        var pool = Singleton<ConfigPool>.Instance;
        pool.UpdateConfig(
            new SarvoValueConfig
            {
                id = 1,
                Level = 2,
                Quality = 3,
                Value = 40,
            }
        );
        pool.UpdateConfig(
            new SarvoValueConfig
            {
                id = 2,
                Level = 2,
                Quality = 3,
                Value = 99,
            }
        );

        // Step is matched against Level. Both rows fit, and the first gives 40 x 5 = 200 where the
        // second would give 495; without a match the worth is 0.
        Assert.Equal(200, PartnerPractice.ValueOf(new ItemConfig { Step = 2, Quality = 3 }, 5));
        Assert.Equal(0, PartnerPractice.ValueOf(new ItemConfig { Step = 1, Quality = 3 }, 5));
    }
}

using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class PartnerTablesTests : PackedTablesTest
{
    [Fact]
    public void EightPartnersStandInOrderWithAModelPerFacing()
    {
        var partners = Pool.GetListConfig<FriendattributeConfig>();
        Assert.Equal(Enumerable.Range(1, 8), partners.Select(p => p.id));
        Assert.All(partners, p => Assert.Equal(3, p.ModelName!.Length));
        Assert.All(partners, p => Assert.InRange(p.AtkSpeed, 150, 5000));
        Assert.All(partners, p => Assert.InRange(p.InviteType, 1, 5));
        Assert.All(partners, p => Assert.Equal(1, Pool.GetConfig<QuestConfig>(p.Unlock)!.BaseType));
    }

    [Theory]
    [InlineData(1, 114_208_800, 10_500)]
    [InlineData(2, 731_768_800, 621_600)]
    public void GrowthTablesMeetThePhaseTotals(int phase, int practiceTotal, int intimacyTotal)
    {
        var limits = Pool.GetConfig<PlayerConfig>(phase)!;
        Assert.Equal(practiceTotal, Pool.GetConfig<Girlexpconfig>(limits.Practicelevel - 1)!.TotalExp);
        Assert.Equal(intimacyTotal, Pool.GetConfig<Girlfriendlyconfig>(limits.Friendshiplevel)!.TotalExp);
    }

    [Fact]
    public void GrowthTotalsAreRunningSumsAndTalkLinesExist()
    {
        var practice = Pool.GetListConfig<Girlexpconfig>();
        Assert.Equal(Pool.GetConfig<PlayerConfig>(2)!.Practicelevel, practice.Count);
        var sum = 0L;
        Assert.All(practice, row => Assert.Equal(sum += row.Exp, row.TotalExp));
        foreach (var level in Pool.GetListConfig<Girlfriendlyconfig>())
        {
            Assert.Equal(level.id % 5 == 0, level.Story is { Length: 2 });
            Assert.All(level.Dialog, id => Assert.True(Localization.Contains(int.Parse(Pool.GetConfig<Girldialogconfig>(id)!.Dialog))));
        }
    }
}

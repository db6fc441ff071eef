using System.Linq;
using Quillan.Tests.Data.Tables;
using static Quillan.Tests.Profile.LateGame;

namespace Quillan.Tests.Combat.Skills;

/// <summary>A new game on the shipped tables starts with the default livelihood set that the skill file falls back to.</summary>
public class DefaultLivelihoodTests : PackedTablesTest
{
    [Fact]
    public void ANewGameLearnsTheDefaultLivelihoodSkillsWithTheirOfflineCapsAndRates()
    {
        Start();
        var skills = SkillManager.Instance;

        Assert.Equal([27, 28, 29, 30], skills.LivelihoodSkill.Select(s => s.configID));
        Assert.DoesNotContain(Complaints(), c => c.Contains("不存在"));
        Assert.All(
            [skills.offlineExpTime, skills.offlineExpRate, skills.offinleGoldTime, skills.offlineGoldRate],
            value => Assert.True(value > 0)
        );
        Assert.All(
            skills.LivelihoodSkill,
            s =>
            {
                Assert.NotEmpty(Localization.GetText(s.configData!.nameID));
                Assert.NotEmpty(Localization.GetText(s.configData.descID));
            }
        );
    }
}

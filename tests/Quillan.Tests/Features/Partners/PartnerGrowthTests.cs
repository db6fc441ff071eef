/*
 * Checks how experience and growth values turn into practice and intimacy levels, and what a rise
 * sets off. Tables fills the threshold rows and the phase caps first, then HomeManager changes a
 * partner and the result is read through its getters, the home data or a reload. The later tests
 * form a team as well, because fight experience and the cached team power depend on who is in it.
 */
namespace Quillan.Tests.Features.Partners;

public class PartnerGrowthTests : HostedTest
{
    static HomeManager Home => HomeManager.Instance;

    /// <summary>
    /// A row's TotalExp is the running total at which the level with that id is left behind: 10
    /// ends level 1 and 30 ends level 2, so 59 is still level 3. The caps come from the player row,
    /// here id 1.
    /// </summary>
    static void Tables(int practiceCap, int closeCap)
    {
        var pool = Singleton<ConfigPool>.Instance;
        pool.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Practicelevel = practiceCap,
                Friendshiplevel = closeCap,
            }
        );
        int[] practice = [10, 30, 60, 100];
        for (var i = 0; i < practice.Length; i++)
            pool.UpdateConfig(new Girlexpconfig { id = i + 1, TotalExp = practice[i] });
        int[] close = [5, 15, 30];
        for (var i = 0; i < close.Length; i++)
            pool.UpdateConfig(new Girlfriendlyconfig { id = i + 1, TotalExp = close[i] });
    }

    /// <summary>
    /// A null level leaves the phase cap as the limit; a number lowers the limit further when it is
    /// below that cap.
    /// </summary>
    static void HeroLevel(int? level) => SkillManager.WatchProfileOf(() => new SkillProfile(false, null, level, null));

    /// <summary>
    /// At the limit, experience is cut to that level's own threshold: 200 with cap 3 keeps 60, and
    /// with a hero of level 2 keeps 30. Past the last row it stays at 100. Cap 0 holds level 1 but
    /// leaves the 25 uncut.
    /// </summary>
    [Theory]
    // experience, phase cap, hero level -> practice level, experience kept
    [InlineData(0, 3, null, 1, 0)]
    [InlineData(9, 3, null, 1, 9)]
    [InlineData(10, 3, null, 2, 10)]
    [InlineData(59, 3, null, 3, 59)]
    [InlineData(200, 3, null, 3, 60)]
    [InlineData(200, 3, 2, 2, 30)]
    [InlineData(200, 9, null, 4, 100)]
    [InlineData(25, 0, null, 1, 25)]
    public void PracticeFollowsExperienceWithinThePhaseAndTheHero(int exp, int cap, int? hero, int level, int kept)
    {
        Tables(cap, 2);
        HeroLevel(hero);

        Home.ChangeManaLv(exp, (int)eFriendType.Corvin, true);

        Assert.Equal((level, kept), (Home.GetFriendManaLv(3), Home.GetFriendExp(3)));
        // Reading the fields after a reload shows that the change was saved by ChangeManaLv
        // itself.
        Home.LoadData(false);
        Assert.Equal((level, kept), (Home.homeData.CorvinPracticeLv, Home.homeData.CorvinPracticeExp));
    }

    /// <summary>
    /// The same cutting applies with thresholds 5, 15 and 30, so 99 keeps 15 under cap 2. Unlike
    /// practice, cap 0 gives level 0.
    /// </summary>
    [Theory]
    // growth value, phase cap -> intimacy level, growth value kept
    [InlineData(0, 2, 1, 0)]
    [InlineData(5, 2, 2, 5)]
    [InlineData(15, 2, 2, 15)]
    [InlineData(99, 2, 2, 15)]
    [InlineData(99, 3, 3, 30)]
    [InlineData(7, 0, 0, 7)]
    public void IntimacyFollowsTheGrowthValueWithinThePhase(int growth, int cap, int level, int kept)
    {
        Tables(3, cap);

        Home.ChangeFriendCloseLv(growth, 1, (int)eFriendType.Hesper);

        Assert.Equal((level, kept), (Home.GetFriendCloseLv(8), Home.homeData.HesperGrowthValue));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    public void AnIdOutsideThePartnersReadsZeroAndStoresNothing(int id)
    {
        Tables(3, 2);
        // ToArray copies the values now; a lazy query would read the partners again after the
        // changes and compare them with themselves.
        var before = Home.homeData.Partners.Select(p => (p.PracticeLv, p.PracticeExp, p.CloseLv)).ToArray();

        Home.ChangeManaLv(50, id, true);
        Home.ChangeFriendCloseLv(50, 1, id);

        Assert.Equal((0, 0, 0), (Home.GetFriendManaLv(id), Home.GetFriendExp(id), Home.GetFriendCloseLv(id)));
        Assert.Equal(before, Home.homeData.Partners.Select(p => (p.PracticeLv, p.PracticeExp, p.CloseLv)).ToArray());
        Assert.Empty(Home.GetFriendAttribute(id));
    }

    [Fact]
    public void FightExperienceGoesToTheTeamAndTheSupportOnly()
    {
        Tables(4, 2);
        PartnerFixture.Rows(1, 2, 3, 4);
        PartnerFixture.Team([2], support: 3);

        // Two awards add up to 24, past the 10 that ends level 1 and short of 30. The carried
        // partner and the support both get the full amount, and partner 4 stays at level 1.
        Home.SetGrilExp(12);
        Home.SetGrilExp(12);

        Assert.Equal((24, 24, 0), (Home.GetFriendExp(2), Home.GetFriendExp(3), Home.GetFriendExp(4)));
        Assert.Equal((2, 2, 1), (Home.GetFriendManaLv(2), Home.GetFriendManaLv(3), Home.GetFriendManaLv(4)));
    }

    [Theory]
    // partner whose level rises -> the cached team power is worked out afresh
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ATeamPartnersRiseRefreshesTheCachedPower(int partner, bool refreshed)
    {
        Tables(4, 3);
        PartnerFixture.Rows(1, 2, 3, 4);
        PartnerFixture.Team([2], support: 3);
        // A value the real sum does not reach here, so an untouched cache can be told from a
        // refreshed one.
        const int Stale = 999;
        Home.homeData.TotalTeamPower = Stale;

        // 40 passes the practice threshold of 30, and the growth of 20 below passes 15, so both
        // calls do raise a level. The cache is made stale again in between to judge them
        // separately.
        Home.ChangeManaLv(40, partner, true);
        var afterPractice = Home.homeData.TotalTeamPower;
        Home.homeData.TotalTeamPower = Stale;
        Home.ChangeFriendCloseLv(20, 1, partner);

        Assert.Equal(refreshed, afterPractice != Stale);
        Assert.Equal(refreshed, Home.homeData.TotalTeamPower != Stale);
        if (refreshed)
        {
            // The refreshed value is taken out before the cache is zeroed, since zero makes
            // GetTeamPower work out the sum again.
            var cached = Home.homeData.TotalTeamPower;
            Home.homeData.TotalTeamPower = 0;
            Assert.Equal(Home.GetTeamPower(), cached);
        }
    }

    [Fact]
    public void ProficiencyHeartBookAndEnvelopesAreSpent()
    {
        Home.homeData.Proficiency = 50;
        Home.homeData.HeartBook = 7;

        // The arguments are amounts to take away, not new totals: 50 - 20 = 30 and 7 - 3 = 4, both
        // still there after the reload.
        Home.ChangeProficiency(20);
        Home.ChangeHeartBook(3);
        Home.LoadData(false);

        Assert.Equal((30, 4), (Home.homeData.Proficiency, Home.homeData.HeartBook));
    }
}

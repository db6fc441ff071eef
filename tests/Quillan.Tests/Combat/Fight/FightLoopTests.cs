using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Combat.Fight;

public class FightLoopTests : HostedTest
{
    static FightingManager Fight => FightingManager.Instance;

    static (Player Hero, Monster Foe) Fighters()
    {
        var row = new MonsterConfig
        {
            id = 40,
            Hp = 300,
            Exp = 10,
            Gold = 20,
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = 500;
        hero.Hp = 500;
        return (hero, new Monster(1, new Vector3(3, 4, 0), row));
    }

    [Fact]
    public void AFightsEndPutsTheHerosBlockBackWhateverItsHitPoints()
    {
        var (hero, foe) = Fighters();
        hero.attribute.Def = 40;
        Fight.PrepareFight(hero, foe);
        Assert.True(Fight.fighting);
        Assert.Same(foe, Fight.GetMonster());
        // A debuff of the fight, never undone by its buff, must not outlive it.
        hero.attribute.Def = -60;
        Fight.StopFight();
        Assert.Equal(40, hero.attribute.Def);
        Assert.Null(Fight.GetPlayer());
    }

    [Fact]
    public void AHeroWhoFallsInAFightIsLeftWithoutItsDebuffsForARevival()
    {
        var (hero, foe) = Fighters();
        hero.attribute.Def = 40;
        Fight.PrepareFight(hero, foe);
        hero.attribute.Def = -60;
        hero.Hp = 0;
        hero.Death();
        // The end of the death animation ends the fight; a revival then only refills the hero.
        Fight.PlayerDead();
        Assert.Equal(40, hero.attribute.Def);
        Assert.Equal(0, hero.Hp);
        Assert.Same(foe, Fight.GetMonster());
    }

    [Fact]
    public void APotionTappedMidSwingGoesDownBeforeTheSkillsTappedAfterItHoweverOftenTheyAreTapped()
    {
        var (hero, foe) = Fighters();
        Fight.PrepareFight(hero, foe);
        var done = new System.Collections.Generic.List<string>();
        Fight.itemAction = () => done.Add("potion");
        for (var turn = 0; turn < 10 && !done.Contains("potion"); turn++)
        {
            // A skill tapped again as soon as the last one went: each one swings, and the swing ends before the next turn.
            Fight.skillAction ??= () =>
            {
                done.Add("skill");
                hero.InFightingState = true;
            };
            hero.lastAttackTime = Time.Elapsed + 60;
            Host.Step();
            hero.InFightingState = false;
        }
        Assert.Equal("potion", done.FirstOrDefault());
    }

    [Fact]
    public void AHeroWithoutHitPointsStartsNoFight()
    {
        var (hero, foe) = Fighters();
        hero.Hp = 0;
        Fight.PrepareFight(hero, foe);
        Assert.False(Fight.fighting);
        Assert.Null(Fight.GetMonster());
    }

    // Monster experience, the run's drop buff, the hero's flat and per-mille bonus, experience.
    [Theory]
    [InlineData(100, 0, 0, 0, 100)]
    [InlineData(100, 500, 0, 0, 150)]
    [InlineData(100, 500, 0, 100, 165)]
    [InlineData(90, 0, 10, 0, 100)]
    [InlineData(int.MaxValue, 1000, 0, 0, int.MaxValue)]
    public void AKillsExperienceTakesTheRunsAndTheHerosBonusesWithoutWrapping(int exp, int drop, int extra, int extraRate, int total)
    {
        var run = MapManager.Instance;
        run.ExpDrop = drop;
        var hero = new Attribute { ExtraExp = extra, ExtraExpRate = extraRate };
        Assert.Equal(total, FightingManager.KillExp(exp, hero));
    }

    // Experience, the hero's partner bonus, its per-mille and flat mana bonus, the partners' share.
    [Theory]
    [InlineData(1, 0, 0, 0, 1)]
    [InlineData(10, 0, 0, 0, 1)]
    [InlineData(25, 100, 0, 0, 5)]
    [InlineData(25, 100, 1000, 3, 13)]
    [InlineData(1000, 0, 0, 0, 100)]
    public void ThePartnersGetATenthOfTheExperienceAtLeastOne(int exp, int girlManaExp, int rate, int flat, int share)
    {
        var hero = new Attribute
        {
            GirlManaExp = girlManaExp,
            ManaExpAddRate = rate,
            ManaExpAddVal = flat,
        };
        Assert.Equal(share, FightingManager.PartnerExp(exp, hero));
    }

    [Fact]
    public void AKillIsBookedInTheRunAndEndsTheFightAMomentLater()
    {
        var run = MapManager.Instance;
        Fight.fighting = true;
        Fight.FightingGetExpGold(30, 0, new Vector3(1, 2, 0));
        Assert.Equal(30, run.SettlementExp);
        Assert.Equal(new Vector3(1, 2, 0), Fight.textPos);
        Host.RunFor(0.1f);
        Assert.True(Fight.fighting);
        Host.RunFor(0.1f);
        Assert.False(Fight.fighting);
    }

    [Fact]
    public void AKillsRewardRestoresTheGrowthsOnTimeAndASecondKillBeforeItEndsGetsARewardOfItsOwn()
    {
        var (hero, _) = Fighters();
        GameApp.player = hero;
        (hero.attribute.HpGrowth, hero.attribute.MpGrowth, hero.attribute.Mp) = (7, 3, 100);
        (hero.Hp, hero.Mp) = (100, 0);
        var updates = 0;
        EventDispatcher.AddObserver(
            this,
            FightingEvents.OnFightItemUpdate,
            _ =>
            {
                updates++;
                return false;
            }
        );
        // (frames after the first kill, HP, MP, updates posted): the gold at 0.15 s, the HP growth 0.12 s later, the MP growth
        // 0.12 s after that, the experience 0.1 s later and the update 0.2 s after it, each counted in whole frames. A second
        // kill comes at frame 18, while the first's reward still runs.
        (int Frame, int Hp, int Mp, int Updates)[] moments =
        [
            (16, 100, 0, 0),
            (17, 107, 0, 0),
            (24, 107, 0, 0),
            (25, 107, 3, 0),
            (34, 107, 3, 0),
            (35, 114, 3, 0),
            (42, 114, 3, 0),
            (43, 114, 6, 1),
            (60, 114, 6, 1),
            (61, 114, 6, 2),
        ];
        const int SecondKill = 18;

        Fight.FightingGetExpGold(0, 0, default);
        var frame = 0;
        foreach (var moment in moments)
        {
            for (; frame < moment.Frame; frame++)
            {
                if (frame == SecondKill)
                    Fight.FightingGetExpGold(0, 0, default);
                Host.Step();
            }
            Assert.Equal(moment, (frame, hero.Hp, hero.Mp, updates));
        }
        // Both rewards have ended: a later kill's runs on one of their routines again.
        Assert.Equal(0, Allocations.LeastOf(() => Fight.FightingGetExpGold(0, 0, default), () => Host.RunFor(1f)));
    }
}

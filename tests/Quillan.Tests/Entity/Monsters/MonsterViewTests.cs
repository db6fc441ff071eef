/*
 * Shows monsters on a floor node and checks their models, states, attacks and pooled views. Shown
 * builds the row, the monster and its view; tests that need an attack also set the fighting flag,
 * and the host's clock then plays the animation up to its hit. ReleaseView gives the view and the
 * model back to separate pools, so several tests check that nothing of the former monster clings
 * to them. Others measure that showing, attacking and dying allocate nothing once prepared.
 */
using Quillan.Engine;
using Quillan.Engine.Tests;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Monsters;

/// <summary>Monsters shown with the shipped models and rigs.</summary>
public class MonsterViewTests : MonsterTest
{
    /// <summary>
    /// Mounted before any view is made, because CreateView has to find the model named in the row.
    /// </summary>
    public MonsterViewTests() => Assets.Mount(PackedTables.Source());

    Monster Shown(string model = "CaveWolf", int ifBoss = 0)
    {
        var row = Row(ifBoss: ifBoss);
        row.ResName = model;
        var monster = Make(row);
        monster.CreateView(new Node("Floor"), true);
        return monster;
    }

    [Theory]
    [InlineData("CaveWolf")]
    [InlineData("Slime")]
    [InlineData("BoneWarrior")]
    [InlineData("CaveBat")]
    [InlineData("SandViper")]
    public void EveryModelStandsOnItsCellWithARig(string model)
    {
        var monster = Shown(model);

        Assert.NotNull(monster.animation);
        Assert.Equal("Stand01", monster.animation!.Animation);
        // A cell is 0.9 wide, so cell 4, 6 lies at 3.6, 5.4.
        Assert.Equal(new System.Numerics.Vector2(4 * 0.9f, 6 * 0.9f), monster.EntityObj!.Position);
        Assert.Equal(EntityStat.Idle, monster.EntityStat);
    }

    /// <summary>
    /// IfBoss 1 keeps the ordinary shadow; only 2 brings the elite mark.
    /// </summary>
    [Theory]
    [InlineData(0, "Monster_Shadow")]
    [InlineData(1, "Monster_Shadow")]
    [InlineData(2, "Monster_Elite")]
    public void OnlyAnEliteShowsTheEliteMark(int ifBoss, string mark) => Assert.Equal(mark, Shown(ifBoss: ifBoss).monsterShadow!.Name);

    [Theory]
    [InlineData(Direction.East, true)]
    [InlineData(Direction.West, false)]
    [InlineData(Direction.North, false)]
    public void OnlyEastMirrorsTheFigure(Direction facing, bool mirrored)
    {
        var monster = Shown();

        monster.ChangDirection(facing);

        Assert.Equal(mirrored, monster.animation!.FlipX);
    }

    [Fact]
    public void AnAttackDealsItsDamageOnceAtItsHitAndThenStandsReady()
    {
        var monster = Shown();
        FightingManager.Instance.fighting = true;
        var hits = 0;
        monster.onAttackCompelte = () => hits++;

        monster.Attack();
        // IsAttack means ready to attack: it is false while the blow is under way and true again
        // afterwards.
        var ready = monster.IsAttack;
        Host.RunFor(1);

        Assert.False(ready);
        Assert.Equal(1, hits);
        // The callback is cleared once it has been called, so each attack needs it set anew.
        Assert.Null(monster.onAttackCompelte);
        Assert.True(monster.IsAttack);
        Assert.Equal(EntityStat.AttackIdle, monster.EntityStat);
    }

    [Fact]
    public void AnAttackAfterTheFirstMakesNoGarbage()
    {
        var monster = Shown();
        FightingManager.Instance.fighting = true;
        // Made once outside the measured part, so the delegate itself is not counted against the
        // attack.
        System.Action hit = () => { };
        void AttackOnce()
        {
            monster.onAttackCompelte = hit;
            monster.Attack();
            Host.RunFor(1);
        }
        // The first attack may still set things up; only those after it have to be free of
        // garbage.
        AttackOnce();

        Assert.Equal(0, Allocations.LeastOf(AttackOnce));
        Assert.Equal(EntityStat.AttackIdle, monster.EntityStat);
    }

    /// <summary>
    /// The fighting flag is not set, so the call must leave the monster ready and idle instead of
    /// starting a blow.
    /// </summary>
    [Fact]
    public void NoAttackStartsOutsideAFight()
    {
        var monster = Shown();

        monster.Attack();

        Assert.True(monster.IsAttack);
        Assert.Equal(EntityStat.Idle, monster.EntityStat);
    }

    /// <summary>
    /// Attack and Idle are refused during a cast, so neither can cut the skill short.
    /// </summary>
    [Theory]
    [InlineData(EntityStat.Attack, EntityStat.Skill)]
    [InlineData(EntityStat.Idle, EntityStat.Skill)]
    [InlineData(EntityStat.Dizzy, EntityStat.Dizzy)]
    [InlineData(EntityStat.Death, EntityStat.Death)]
    public void ACastingMonsterTakesOnlyAStunOrDeath(EntityStat next, EntityStat after)
    {
        var monster = Shown();
        monster.ChangeStat(EntityStat.Skill);

        monster.ChangeStat(next);

        Assert.Equal(after, monster.EntityStat);
    }

    /// <summary>
    /// The refused change is also logged, with the state that was asked for.
    /// </summary>
    [Fact]
    public void ADeadMonsterStaysDead()
    {
        var monster = Shown();
        monster.ChangeStat(EntityStat.Death);

        monster.ChangeStat(EntityStat.Idle);

        Assert.Equal(EntityStat.Death, monster.EntityStat);
        Assert.Contains(Host.Logged, e => e.Message.Contains("is death, enter state Idle"));
    }

    [Fact]
    public void AStunStandsTheMonsterAndItsEndResumesTheAttack()
    {
        var monster = Shown();
        // With a fight running the end of the stun leads back to Attack; without one it leads to
        // Idle.
        FightingManager.Instance.fighting = true;

        monster.EnterDizzy();
        var stunned = monster.EntityStat;
        monster.EndDizzy();

        Assert.Equal((EntityStat.Dizzy, EntityStat.Attack), (stunned, monster.EntityStat));
    }

    [Fact]
    public void ABuffShowsOneIconHoweverOftenItIsShown()
    {
        var monster = Shown();
        Pool.UpdateConfig(
            new BuffConfig
            {
                id = 8001,
                Type = BuffType.AtkRate,
                Target = 1,
                Time = 5,
                Icon = "ui_fight_buff_attack",
            }
        );
        var buff = new BuffData(8001);

        monster.AddBuffIcon(buff);
        // Showing the same buff again must add neither a second id nor a second icon.
        monster.AddBuffIcon(buff);

        Assert.Equal([8001], monster.listBuffIds);
        Assert.Single(monster.listBuffItem);
    }

    [Fact]
    public void AViewLetGoOfServesTheNextMonsterOfItsShadowWithNothingTheFightHungOnIt()
    {
        var floor = new Node("Floor");
        var first = Shown();
        var view = first.EntityObj!;
        var model = first.monsterObj;
        // A hit's effect still playing on the view.
        _ = new Node("Hit", view);
        first.ReleaseView(true);
        Host.Step();

        Assert.False(view.Active);
        // The elite asks first, while the released view is free. It needs another shadow, so it
        // must not get that view, which the ordinary monster then takes.
        var elite = Make(Row(id: 1002, ifBoss: 2));
        elite.CreateView(floor, true);
        var row = Row(id: 1003);
        row.ResName = "CaveWolf";
        var next = Make(row);
        next.CreateView(floor, true);

        Assert.NotSame(view, elite.EntityObj);
        Assert.Same(view, next.EntityObj);
        Assert.Same(floor, view.Parent);
        Assert.True(view.Active);
        // The shadow and the new monster's model; the first one's model went back to its own pool.
        Assert.Equal([next.monsterShadow, next.monsterObj], view.Children);
        Assert.NotSame(view, model!.Parent);
    }

    [Fact]
    public void AMonsterComingIntoViewOnAReadiedFloorMakesNothingAsItIsShownAndDrawn()
    {
        new Node("Camera").Add<Camera>();
        var floor = new Node("Floor");
        var row = Row();
        row.ResName = "CaveWolf";
        // Without a text of its own, so that no missing name is logged.
        row.nameID = Localization.kInvalidID;
        // Each measured run shows the next of these four monsters, so LeastOf may call the action
        // four times at most.
        var unseen = Enumerable.Range(0, 4).Select(_ => Make(row)).ToList();
        // Has to come before the measurement: the views are prepared here, so that CreateView only
        // takes them.
        MonsterViews.Ready(unseen);
        Host.Step();
        var coming = 0;

        var made = Allocations.LeastOf(() =>
        {
            unseen[coming++].CreateView(floor, true);
            // The steps belong to the measured action, so whatever the first frames of the new
            // view allocate is counted too.
            Host.Step();
            Host.Step();
        });

        Assert.Equal(0, made);
        Assert.All(unseen.Take(3), monster => Assert.Equal("Stand01", monster.animation!.Animation));
    }

    [Fact]
    public void AMonsterReadiedByItsFightFallsWithoutMakingGarbageEvenAtTheFirstBlow()
    {
        Monster? monster = null;
        // A dead monster stays dead, so each measured fall needs a fresh one. LeastOf gets this as
        // its separate setup, whose own allocations stay out of the count.
        void Fight()
        {
            // The cry of the monster before has ended, so its voice is free again.
            Host.RunFor(3f);
            monster = Shown();
            monster.mMonsterConfig.DeadSound = "mon_CaveWolf_die";
            FightingManager.Instance.fighting = true;
            monster.ChangeAttackStat(0, 0);
        }

        Assert.Equal(0, Allocations.LeastOf(() => monster!.ChangeStat(EntityStat.Death), Fight));
        Assert.Equal(EntityStat.Death, monster!.EntityStat);
        Assert.Contains(SoundManager.Instance.GetSePlayer().Sources, source => source.Clip?.Name == "mon_CaveWolf_die");
    }

    /// <summary>
    /// The monster still gets its root node, so code that uses the view must expect animation to be
    /// null.
    /// </summary>
    [Fact]
    public void AMissingModelLeavesANamedRootAlone()
    {
        var monster = Shown("NoSuchModel");

        Assert.NotNull(monster.EntityObj);
        Assert.Null(monster.animation);
        Assert.Contains(Host.Logged, e => e.Message.Contains("无对应的资源-NoSuchModel"));
    }

    [Fact]
    public void AModelBackInItsPoolNoLongerSpeaksToItsFormerMonster()
    {
        var first = Shown();
        FightingManager.Instance.fighting = true;
        first.ChangeAttackStat(0, 0);
        // Taken away in the middle of its attack, before the hit.
        first.Attack();
        var model = first.animation;
        first.ReleaseView(true);
        var formerHits = 0;
        // Set after the release, so a hit that the model still reported to its former monster
        // would be counted.
        first.onAttackCompelte = () => formerHits++;
        // The pool hands out its other free model first, then the one the first monster gave back.
        Shown();
        var second = Shown();
        // The rest proves something only if the second monster holds the very model that was
        // released in mid-attack; this fails first if the pool hands out its models in another
        // order.
        Assert.Same(model, second.animation);
        var hits = 0;
        second.onAttackCompelte = () => hits++;

        second.Attack();
        Host.RunFor(1);

        // The model's hit must reach its present owner once and its former one not at all.
        Assert.Equal((1, 0), (hits, formerHits));
    }

    [Fact]
    public void ReleasingTheViewForgetsTheModel()
    {
        var monster = Shown();

        monster.ReleaseView(true);

        Assert.Null(monster.EntityObj);
        Assert.Null(monster.animation);
    }
}

/*
 * Checks how a TeamPlayer takes its place beside the monster in a fight, how it rolls attack, and
 * how it ignores or drops fight state. Tests of plain results use a bare member from Member, while
 * those that look at position or EntityObj go through InFight, which also gives the member a view
 * and fills the fight. Both kinds reach the fight through the shared FightingManager.Instance, so
 * a test sets the state it relies on before calling the member. Timed steps advance only while
 * Host.RunFor runs.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Monsters;

public class TeamPlayerTests : MonsterTest
{
    static TeamPlayer Member(int index = 1)
    {
        var member = new TeamPlayer(
            new FriendattributeConfig
            {
                id = 1,
                nameID = 8000001,
                AtkSpeed = 1600,
                AI = [],
            }
        );
        member.SetPlayerIndex(index);
        return member;
    }

    /// <summary>
    /// The direction runs from the hero to the monster, and y grows upwards. With the monster West
    /// or East, both slots share the hero's side of it, one above and one below, so they face the
    /// same way.
    /// </summary>
    [Theory]
    // The monster above the hero: slot 1 to its lower left facing East, slot 2 to its lower right facing West.
    [InlineData(Direction.North, 1, Direction.East, -0.7f, -0.6f)]
    [InlineData(Direction.North, 2, Direction.West, 0.7f, -0.6f)]
    [InlineData(Direction.South, 1, Direction.East, -0.7f, 0.6f)]
    [InlineData(Direction.South, 2, Direction.West, 0.7f, 0.6f)]
    [InlineData(Direction.West, 1, Direction.West, 0.7f, 0.6f)]
    [InlineData(Direction.West, 2, Direction.West, 0.7f, -0.6f)]
    [InlineData(Direction.East, 1, Direction.East, -0.7f, 0.6f)]
    [InlineData(Direction.East, 2, Direction.East, -0.7f, -0.6f)]
    public void FightingSlotsStandBesideTheMonsterFacingIt(Direction toMonster, int slot, Direction facing, float x, float y)
    {
        var stance = TeamPlayer.StanceOf(toMonster, slot, 0, 0);

        Assert.Equal((facing, new Vector2(x, y)), (stance.Facing, stance.Offset));
    }

    /// <summary>
    /// A null layer means the slot keeps its order. Otherwise 21 - 5 = 16 is the base and the case
    /// adds to it: 8 gives 24, 10 gives 26, 12 gives 28.
    /// </summary>
    [Theory]
    // Rows 21, the monster on row 5: slot 2 sorts at 21 - 5 + 10 above it, slot 1 keeps its order.
    [InlineData(Direction.North, 1, null)]
    [InlineData(Direction.North, 2, 26)]
    [InlineData(Direction.South, 2, 24)]
    [InlineData(Direction.West, 1, 24)]
    [InlineData(Direction.East, 2, 28)]
    public void FightingSlotsSortByTheMonstersRow(Direction toMonster, int slot, int? layer) =>
        Assert.Equal(layer, TeamPlayer.StanceOf(toMonster, slot, 21, 5).Layer);

    [Fact]
    public void TheAttackRollRunsBetweenTheLimitsInEitherOrder()
    {
        var member = Member();
        member.attribute.Atk = 100;
        // The rate counts in thousandths on top of the whole, so 500 multiplies by 1.5.
        member.attribute.AtkRate = 500;
        // The lower limit is deliberately above the upper one, so the roll has to cope with
        // swapped limits.
        member.attribute.LowerLimitAtk = 50;
        member.attribute.UpperLimitAtk = 30;
        var seen = new System.Collections.Generic.HashSet<long>();

        // Both ends must turn up among the results, so the roll has to include both limits; only a
        // few draws could miss one.
        for (var i = 0; i < 2000; i++)
            seen.Add(member.GetAtkVal());

        // 1.5 x (100 + 30) to 1.5 x (100 + 50).
        Assert.Equal(195, System.Linq.Enumerable.Min(seen));
        Assert.Equal(225, System.Linq.Enumerable.Max(seen));
    }

    [Fact]
    public void AMemberLosesNoHitPoints()
    {
        var member = Member();
        member.attribute.Hp = 30000;

        member.Hurt(HurtType.General, 5000, "", "", false);

        Assert.Equal(30000, member.attribute.Hp);
    }

    [Fact]
    public void OnlyAnAllConditionRuleCastsForAPartnerAtOnce()
    {
        var member = Member();
        FightingManager.Instance.fighting = true;
        var rule = new MonsterAIConfig { ConditionType = eAICondition.AllCondition, Parameter = [0] };

        Assert.True(member.PrePlaySkill(424242, rule, 0));
        // Same skill id and parameter as above, so only the condition type can turn the answer to
        // false.
        Assert.False(member.PrePlaySkill(424242, new MonsterAIConfig { ConditionType = eAICondition.SelfAddBuff, Parameter = [0] }, 0));
    }

    [Fact]
    public void AComboBuffNotFromTheMembersOwnSkillDoesNothing()
    {
        var member = Member();
        FightingManager.Instance.fighting = true;

        member.EnterContinBuff();
        // Gives a delayed effect a second to show before the counter is checked.
        Host.RunFor(1);

        Assert.Equal(0, member.continAtkTime);
    }

    [Fact]
    public void AfterAFightTheMemberIsReadyAndForgetsItsAI()
    {
        var member = Member();
        // These start opposite to what is expected below, so StopFight itself has to change them.
        member.IsAttack = false;
        member.InFightingState = true;
        member.dicAITime[3] = 1;

        member.StopFight();

        Assert.True(member.IsAttack);
        Assert.False(member.InFightingState);
        Assert.Empty(member.dicAITime);
        Assert.Equal(EntityStat.Idle, member.EntityStat);
    }

    /// <summary>A fight against the monster on (4, 6), two rows below the hero on (4, 8); members wear the hero's models.</summary>
    TeamPlayer InFight(int index)
    {
        Assets.Mount(PackedTables.Source());
        var member = new TeamPlayer(
            new FriendattributeConfig
            {
                id = 1,
                nameID = 8000001,
                AI = [],
                ModelName = ["Hero_North", "Hero_West", "Hero_South"],
            }
        );
        member.SetPlayerIndex(index);
        member.CreateView(new Node("Floor"), true);
        // Row 9 is behind the hero as seen from the monster and differs from both stances, so a
        // step in or back shows in the position.
        member.SetPos(4, 9);
        var fights = FightingManager.Instance;
        fights.player = new Player(new PlayerConfig { id = 1 }) { X = 4, Y = 8 };
        fights.monster = Make();
        fights.fighting = true;
        return member;
    }

    [Fact]
    public void AFightingSlotStepsBesideTheMonsterAndGetsReady()
    {
        var member = InFight(1);

        member.ChangeAttackStat();
        Host.RunFor(0.6f);

        // The monster lies South: slot 1 stands at its upper left, (4 x 0.9 - 0.7, 6 x 0.9 + 0.6).
        Assert.True(member.IsAttack);
        Assert.Equal(new Vector2(2.9f, 6.0f), member.EntityObj!.Position, new VectorClose());
        Assert.Equal(Direction.East, member.playerDirection);
    }

    [Fact]
    public void ASlotOutsideTheFightStaysOut()
    {
        var member = InFight(3);
        var before = member.EntityObj!.Position;

        // Same call and same wait as for slot 1, which is long enough there to finish the step.
        member.ChangeAttackStat();
        Host.RunFor(0.6f);

        Assert.False(member.IsAttack);
        Assert.Equal(before, member.EntityObj!.Position);
    }

    [Fact]
    public void AFightThatEndsWhileTheMemberStepsInSendsItBackToItsCell()
    {
        var member = InFight(2);

        member.ChangeAttackStat();
        // Stops partway, since the step is still under way after 0.2 seconds; the fight ends
        // before the member is ready.
        Host.RunFor(0.2f);
        FightingManager.Instance.fighting = false;
        Host.RunFor(0.5f);

        Assert.False(member.IsAttack);
        Assert.Equal(new Vector2(4 * 0.9f, 9 * 0.9f), member.EntityObj!.Position, new VectorClose());
    }

    /// <summary>
    /// Positions come from float products such as 4 x 0.9, so exact equality could fail on
    /// rounding.
    /// </summary>
    sealed class VectorClose : System.Collections.Generic.IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearly equal ones would hash apart,
        /// so one constant serves all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}

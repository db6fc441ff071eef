/*
 * Stuns a monster that has no view and checks its mark, once when the stun is resisted and once
 * when it lands and ends.
 */
using Quillan.Engine;

namespace Quillan.Tests.Monsters;

public class MonsterStunTests : MonsterTest
{
    [Fact]
    public void AResistedStunLeavesTheMonsterUnmarked()
    {
        var monster = Make();
        // Every draw of 1..999 is at most 999.
        monster.attribute.DizzyMissRate = 999;

        monster.EnterDizzy();

        Assert.False(monster.Dizzy);
    }

    [Fact]
    public void AStunThatLandsMarksTheMonsterAndItsEndRecordsTheTime()
    {
        var monster = Make();
        Host.RunFor(1);

        monster.EnterDizzy();
        var marked = monster.Dizzy;
        // This second separates the start from the end, so a time recorded at the start would
        // fail.
        Host.RunFor(1);
        monster.EndDizzy();

        Assert.True(marked);
        Assert.False(monster.Dizzy);
        Assert.Equal(Time.Elapsed, monster.dizzyOffTime);
        Assert.Equal(EntityStat.Idle, monster.EntityStat);
    }
}

/*
 * Creates and removes monsters through the shared registry. Ids start at 10000 and rise by one
 * with each monster made; a config id without a row gives null and a log entry and uses up no id,
 * which is why the second monster gets 10001.
 */
using System.Numerics;

namespace Quillan.Tests.Monsters;

public class EntityManagerTests : MonsterTest
{
    [Fact]
    public void MonstersGetRisingIdsAndAMissingRowUsesNone()
    {
        Row(1001);
        var registry = EntityManager.Instance;

        var first = registry.CreateMonster(1001, new Vector3(2, 3, 0));
        var missing = registry.CreateMonster(999999, Vector3.Zero);
        var second = registry.CreateMonster(1001, Vector3.Zero);

        Assert.Null(missing);
        Assert.Equal((10000u, 10001u), (first!.ID, second!.ID));
        Assert.Equal(new Vector3(2, 3, 0), first.EntityPos);
        Assert.Contains(Host.Logged, e => e.Message.Contains("怪物999999为空"));
    }

    [Fact]
    public void DestroyingForgetsTheMonsterOnce()
    {
        Row(1001);
        var registry = EntityManager.Instance;
        var monster = registry.CreateMonster(1001, Vector3.Zero)!;

        registry.DestoryMonster(monster.ID);
        // The repeated call finds no such id any more and has to pass without an exception.
        registry.DestoryMonster(monster.ID);

        Assert.Empty(registry.monsters);
    }
}

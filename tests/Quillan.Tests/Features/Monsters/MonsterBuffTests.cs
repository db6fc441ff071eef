using System.Linq;
using Quillan.Tests.Combat.Buffs;

namespace Quillan.Tests.Features.Monsters;

public class MonsterBuffTests : BuffTest
{
    [Fact]
    public void OnlyUnlockedMonstersGiveTheHeroTheBuffsOfTheirCurrentLevelRow()
    {
        var pool = ConfigPool.Instance;
        pool.GetPool<DominateConfig>().Clear();
        foreach (var id in new[] { 1, 2, 3 })
            pool.UpdateConfig(new DominateConfig { id = id, MonsterType = 1 });
        // Monster m at level l gives buffs 100 m + l and 500 + 100 m + l; only some of them have buff rows.
        foreach (var id in new[] { 1, 2, 3 })
        {
            for (var level = 1; level <= 2; level++)
                pool.UpdateConfig(
                    new DominateDataConfig
                    {
                        id = MonsterInfo.LevelRowId(id, level),
                        BuffId1 = 100 * id + level,
                        BuffId2 = 500 + 100 * id + level,
                    }
                );
        }
        Row(102, BuffType.AtkRate, p: 100);
        Row(101, BuffType.AtkRate, p: 40);
        Row(602, BuffType.DefRate, p: 50);
        Row(201, BuffType.AtkRate, p: 7);
        Row(301, BuffType.AtkRate, p: 30);
        var home = HomeManager.Instance;
        home.AddMonster();
        home.UnlockMonster(1);
        home.UpgradeMonster(1);
        home.UnlockMonster(3);
        var hero = new BuffFighter(FighterKind.Hero);

        home.AddMonsterBuffs(hero);

        // Monster 1 at level 2 gives 102 and 602, the locked monster 2 nothing, monster 3 at level 1 only 301.
        Assert.Equal([102, 602, 301], hero.dicselfBuff.Keys.ToArray());
        Assert.Equal((130, 50), (hero.attribute.AtkRate, hero.attribute.DefRate));
    }
}

/*
 * Kills monsters on an open floor and checks what their death does to the fight and to the map.
 * The first test follows the monster being fought: one death event, one more fight counted and no
 * monster left in the fight. The second kills a different monster after the hero has fled, where
 * only the dying monster's own cell may change.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Monsters;

/// <summary>A monster fought on an open floor.</summary>
public class MonsterDeathTests : RunTest
{
    public MonsterDeathTests() => Debuger.EnableLog = true;

    /// <summary>
    /// The row goes into the pool because the second test places its monsters by config id alone.
    /// </summary>
    static MonsterConfig MonsterRow()
    {
        var row = new MonsterConfig
        {
            id = 1001,
            Hp = 500,
            ResName = "Fixture",
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        return row;
    }

    [Fact]
    public void AMonsterDiesOnceCountsTheFightAndEndsIt()
    {
        var floor = EnterOpenFloor();
        var row = MonsterRow();
        // The cell 4, 6 is given to the monster and to the floor alike; the death event must
        // report it.
        var monster = Place(floor, new Monster(EntityManager.kIdStart, new System.Numerics.Vector3(4, 6, 0), row), 4, 6);
        var fights = FightingManager.Instance;
        fights.player = GameApp.player = new Player(new PlayerConfig { id = 1 });
        fights.monster = monster;
        fights.fighting = true;
        var deaths = new List<object[]>();
        EventDispatcher.AddObserver(
            this,
            DungeonMapEvents.OnMonsterDead,
            info =>
            {
                deaths.Add(info!);
                return false;
            }
        );
        // The count is compared with its earlier value, so the test does not depend on where it
        // starts.
        var before = MapManager.Instance.fightTimes;

        monster.Hurt(HurtType.General, 10000, "", "", false);
        // The blow has already killed the monster; this further call must add neither an event nor
        // a counted fight.
        monster.Death();
        Host.RunFor(0.1f);

        Assert.True(monster.IsDead);
        Assert.Equal(0, monster.attribute.Hp);
        Assert.Equal(
            [
                [4, 6],
            ],
            deaths
        );
        Assert.Equal(before + 1, MapManager.Instance.fightTimes);
        Assert.Null(fights.GetMonster());
    }

    [Fact]
    public void AMonsterThatDiesAfterAFlightFreesItsOwnCellAndTheFledFromMonsterKeepsItsCell()
    {
        var floor = EnterOpenFloor();
        var row = MonsterRow();
        floor.CarveMonster(4, 3, row.id);
        floor.CarveMonster(10, 8, row.id);
        // The carved cells are turned into monsters here, so GetEvent finds them only afterwards.
        floor.OnChangeRegions();
        var fledFrom = Assert.IsType<Monster>(Run.GetEvent(4, 3));
        var other = Assert.IsType<Monster>(Run.GetEvent(10, 8));
        var fights = FightingManager.Instance;
        fights.player = Hero(3, 3);
        fights.monster = fledFrom;
        fights.fighting = true;
        fights.WaitEscapeSucess();

        // The fight was with the monster at 4, 3, but the bleed kills the one at 10, 8. Clearing
        // the cell of the fight's monster instead would free 4, 3 and leave a dead monster
        // standing.
        other.Hurt(HurtType.Bleed, 10000, "", "", false);
        Host.RunFor(0.5f);

        Assert.True(other.IsDead);
        Assert.DoesNotContain(other, Run.GetMonsters());
        Assert.Null(Run.GetEvent(10, 8));
        Assert.Equal(DungeonGenerator.kIsWalk, floor.Regions[10, 8]);
        Assert.Same(fledFrom, Run.GetEvent(4, 3));
        Assert.Equal(DungeonGenerator.kNoWalk, floor.Regions[4, 3]);
        Assert.Contains(fledFrom, Run.GetMonsters());
    }
}

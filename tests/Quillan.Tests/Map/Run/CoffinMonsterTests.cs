/*
 * Drops a monster onto an open floor through DropManager and checks that it becomes the event of
 * its cell, with a fight starting beside the hero but not far away. The constructor mounts the
 * screen content and adds the monster row that the drop refers to by id.
 */
using System.IO;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests;

public sealed class CoffinMonsterTests : RunTest
{
    const int Ghoul = 3050;

    public CoffinMonsterTests()
    {
        var root = new DirectoryInfo(System.AppContext.BaseDirectory);
        // Climbs to the folder holding Quillan.slnx, so the content path does not depend on how
        // deep the build output lies.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quillan.slnx")))
            root = root.Parent;
        Assets.Mount(new FolderSource(Path.Combine(root!.FullName, "content", "screens")));
        ConfigPool.Instance.UpdateConfig(
            new MonsterConfig
            {
                id = Ghoul,
                Hp = 100,
                Atk = 5,
            }
        );
    }

    [Theory]
    [InlineData(20, 10, false)]
    [InlineData(4, 3, true)]
    public void A_released_monster_lands_on_its_cell_and_fights_a_hero_within_reach(int x, int y, bool fights)
    {
        EnterOpenFloor();
        var hero = Hero(3, 3);
        hero.attribute.Hp = 500;
        hero.Hp = 500;
        // Input starts off, so finding it on afterwards shows that a landing without a fight hands
        // control back.
        InputManager.Instance.Enabled = false;

        Assert.True(DropManager.Instance.CreateDrop(new DropItemData { type = 3, id = Ghoul }, new Vector2(x, y)));
        Host.RunFor(1);

        var monster = Assert.IsType<Monster>(Run.GetEvent(x, y));
        Assert.Contains(monster, Run.GetMonsters());
        Assert.Equal(fights, FightingManager.Instance.monster == monster);
        Assert.Equal(!fights, InputManager.Instance.Enabled);
    }
}

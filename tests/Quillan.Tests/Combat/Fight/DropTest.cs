using Quillan.Engine;

namespace Quillan.Tests.Combat.Fight;

/// <summary>Small drop, item, equipment and monster rows of the tests' own, and a way to make the next draw a chosen one.</summary>
public abstract class DropTest : HostedTest
{
    protected DropTest()
    {
        Debuger.EnableLog = true;
        Singleton<ConfigPool>.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        // Every page of the bag open, so that nothing waits on a make-room dialog.
        BagManager.Instance.SetBagState([.. System.Linq.Enumerable.Repeat(1, 18)]);
    }

    protected static DropManager Drops => DropManager.Instance;

    protected static void Group(int id, int type, int[] candidates, int[]? counts = null) =>
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = id,
                DropType = type,
                DropId = candidates,
                DropNum = counts,
            }
        );

    protected static void Item(int id, int type = 1, int quality = 1) =>
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new ItemConfig
            {
                id = id,
                Type = type,
                Quality = quality,
                Number = 99,
            }
        );

    protected static void Piece(int id, int quality = 1) =>
        Singleton<ConfigPool>.Instance.UpdateConfig(new EquipmentConfig { id = id, Quality = quality });

    protected static void Beast(int id) => Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = id });

    /// <summary>Seeds the generator so that its next whole-number draw below <paramref name="bound"/> is <paramref name="draw"/>.</summary>
    protected static void NextDrawIs(int draw, int bound)
    {
        for (var seed = 1; ; seed++)
        {
            Rng.Seed(seed);
            if (Rng.Range(0, bound) != draw)
                continue;
            Rng.Seed(seed);
            return;
        }
    }
}

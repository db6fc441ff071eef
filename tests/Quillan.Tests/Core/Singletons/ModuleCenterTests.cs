/*
 * Checks the set of managers that ModuleCenter makes, their order under the shared node, and their
 * release. Order is read from the node's children, which follow the order of creation.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Core.Singletons;

public class ModuleCenterTests : HostedTest
{
    static string[] Managers() => MonoSingletonInternal.DontDestroyOnLoadParent.Children.Select(c => c.Name).ToArray();

    [Fact]
    public void TheMainManagersAreMadeOnceInTheirOrder()
    {
        // Touching SoundManager before Initialize puts it first among the children. The call must
        // then use this one and not make another.
        var sound = SoundManager.Instance;
        ModuleCenter.Initialize();
        var made = Managers();
        Assert.Equal(
            [
                "SoundManager",
                "FightingManager",
                "WindowManager",
                "ResourcesManager",
                "MapManager",
                "NetManager",
                "TimeManager",
                "EquipmentManager",
                "ItemManager",
                "DropManager",
                "PlayerManager",
                "WarehouseManager",
                "ReChargeManager",
                "HomeManager",
                "SkillManager",
                "BuffManager",
                "TaskManager",
                "AsyncManager",
                "InputManager",
                "PVPDataManager",
            ],
            made
        );

        // A second call must add no manager and keep the existing ones, so both the list and the
        // instance are compared.
        ModuleCenter.Initialize();
        Assert.Equal(made, Managers());
        Assert.Same(sound, SoundManager.Instance);
    }

    [Fact]
    public void UninitializingEmptiesTheTablesAndReleasesTheManagers()
    {
        ModuleCenter.Initialize();
        var sound = SoundManager.Instance;
        // Row 1 is added only so that the emptied table can be told from one that was never
        // filled.
        ConfigPool.Instance.UpdateConfig(new SoundConfig { id = 1 });
        ModuleCenter.Uninitialize();
        Host.Step();
        Assert.False(sound.IsAlive());
        Assert.False(ConfigPool.Instance.Contains<SoundConfig>(1));
    }
}

using System;

namespace Quillan;

/// <summary>
/// Makes sure the main managers exist, in one fixed order, when the player starts from the login window. Each later feature's
/// manager takes its place in these lists as it is built; the others come into being on first use.
/// </summary>
public static class ModuleCenter
{
    static readonly Func<object>[] CreationOrder =
    [
        SoundManager.GetSingleton,
        FightingManager.GetSingleton,
        WindowManager.GetSingleton,
        MapManager.GetSingleton,
        NetManager.GetSingleton,
        TimeManager.GetSingleton,
        EquipmentManager.GetSingleton,
        ItemManager.GetSingleton,
        ResourcesManager.GetSingleton,
        DropManager.GetSingleton,
        PlayerManager.GetSingleton,
        HomeManager.GetSingleton,
        SkillManager.GetSingleton,
        BuffManager.GetSingleton,
        TaskManager.GetSingleton,
        AsyncManager.GetSingleton,
        InputManager.GetSingleton,
        ReChargeManager.GetSingleton,
        PVPDataManager.GetSingleton,
    ];

    static readonly Action[] ReleaseOrder =
    [
        () => SoundManager.Instance.Release(),
        () => FightingManager.Instance.Release(),
        () => WindowManager.Instance.Release(),
        () => MapManager.Instance.Release(),
        () => SpriteManager.Instance.Release(),
        () => EquipmentManager.Instance.Release(),
        () => ItemManager.Instance.Release(),
        () => ResourcesManager.Instance.Release(),
        () => DropManager.Instance.Release(),
        () => SkillManager.Instance.Release(),
        () => HomeManager.Instance.Release(),
        () => PlayerManager.Instance.Release(),
        () => BuffManager.Instance.Release(),
        () => TaskManager.Instance.Release(),
        () => NetManager.Instance.Release(),
        () => AsyncManager.Instance.Release(),
        () => InputManager.Instance.Release(),
        () => TimeManager.Instance.Release(),
        () => ReChargeManager.Instance.Release(),
        () => PVPDataManager.Instance.Release(),
    ];

    public static void Initialize()
    {
        foreach (var create in CreationOrder)
            create();
    }

    /// <summary>Empties the table store, then releases every main manager. Nothing in the game calls it.</summary>
    public static void Uninitialize()
    {
        Singleton<ConfigPool>.Instance.Uninitialize();
        foreach (var release in ReleaseOrder)
            release();
    }
}

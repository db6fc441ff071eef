namespace Quillan;

public sealed partial class PlayerManager
{
    const int WeaponSlot = 0;
    const int PlayMinute = 60;

    // The clock, the skills, the tower and the arena ask for the run, the account and the hero through these, at each call.
    static void WatchRuns()
    {
        var time = TimeManager.Instance;
        time.IsHeroInMap = static () => IsInMapScene;
        // Once, however often the manager is made again.
        time.OnlineMinutePassed -= CountPlayMinute;
        time.OnlineMinutePassed += CountPlayMinute;
        SkillManager.WatchProfileOf(static () => SkillProfileNow());
        HomeManager.WatchTowerProfileOf(static () => new TowerProfile(LoggedAccount, IsInMapScene));
        PVPDataManager.WatchProfileOf(static () => ArenaProfileNow());
    }

    static void CountPlayMinute()
    {
        if (HasInstance)
            Instance.SaveLastTimeSpan(PlayMinute);
    }

    static SkillProfile SkillProfileNow()
    {
        var hero = GameApp.player;
        var data = HeroCopy ?? (HasInstance ? Instance.curPlayerData : null);
        return new SkillProfile(IsInMapScene, LoggedAccount, hero?.Level ?? data?.Level, hero, data?.FirstReincarn ?? false);
    }

    static ArenaProfile ArenaProfileNow()
    {
        var hero = GameApp.player;
        var data = HeroCopy ?? (HasInstance ? Instance.curPlayerData : null);
        var weapon = hero?.Equipments is { Length: > WeaponSlot } worn ? worn[WeaponSlot] : null;
        // A profile without a nickname stores it as the empty text, so the arena takes it the same way.
        var nickName = data is null ? null : data.NickName ?? "";
        return new ArenaProfile(LoggedAccount, hero?.Level ?? data?.Level ?? 0, nickName, weapon);
    }

    /// <summary>The hero's copy of the profile, which every change of level and currency is made on; null without a hero.</summary>
    static PlayerData? HeroCopy => GameApp.player?.cachePlayerData;
}

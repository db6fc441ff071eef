namespace Quillan;

public sealed partial class PlayerManager
{
    // The clock, the skills and the tower ask for the run and the account through these, read at each call.
    static void WatchRuns()
    {
        TimeManager.Instance.IsHeroInMap = static () => IsInMapScene;
        SkillManager.WatchProfileOf(static () => new SkillProfile(IsInMapScene, LoggedAccount, null, null));
        HomeManager.WatchTowerProfileOf(static () => new TowerProfile(LoggedAccount, IsInMapScene));
    }
}

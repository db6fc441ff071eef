namespace Quillan;

public sealed partial class PlayerManager
{
    const int RebornSide = 1;

    /// <summary>
    /// The profile that play changes: the hero's copy while a hero plays, which the writer adopts, else the manager's own.
    /// </summary>
    PlayerData? Profile => HeroCopy ?? curPlayerData;

    /// <summary>The first rebirth was done and its reborn side is being played.</summary>
    public bool FirstReincarn => Profile is { FirstReincarn: true, ReincarnState: RebornSide };

    public void SaveSignData(int curDay)
    {
        if (Profile is not { } data)
            return;
        data.curSignDay = curDay;
        data.lastSignDate = Now();
        WriteData(false);
    }

    public void SaveVIPSignData(int curDay)
    {
        if (Profile is not { } data)
            return;
        data.curVIPSignDay = curDay;
        data.lastVIPSignDate = Now();
        WriteData(false);
    }

    public void SaveGloryBuyData()
    {
        if (Profile is not { } data)
            return;
        data.lastGloryBuyDate = Now();
        WriteData(false);
    }

    /// <summary>Records the first rebirth and starts the reborn task line; the rebirth window grants its rewards.</summary>
    public void DoFirstRenicarn()
    {
        if (Profile is not { } data)
            return;
        data.FirstReincarn = true;
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Reincarn, 1, 0, true);
        data.ReincarnState = RebornSide;
        data.IsGetReincarnReward = false;
        WriteData(false);
        TaskManager.Instance.GetFirstReincarnTask();
    }

    /// <summary>The reborn line is played (1) or the first one (0); the profile is written at once.</summary>
    public void SetReincarnState(int state)
    {
        if (Profile is not { } data)
            return;
        data.ReincarnState = state;
        WriteData(false);
    }

    /// <summary>
    /// Marks the first-rebirth reward taken and writes the profile; false, and nothing written, when there is no rebirth yet
    /// or the reward was already taken.
    /// </summary>
    public bool MarkReincarnRewardTaken()
    {
        if (Profile is not { FirstReincarn: true, IsGetReincarnReward: false } data)
            return false;
        data.IsGetReincarnReward = true;
        WriteData(false);
        return true;
    }

    /// <summary>Opens the first locked bag section with a bag key; the profile is written even when none was locked.</summary>
    public void UseBagKey()
    {
        if (Profile is not { } data)
            return;
        var sections = data.BagUnlockStatus;
        for (var i = 0; i < sections.Length; i++)
        {
            if (sections[i] != 0)
                continue;
            sections[i] = 1;
            BagManager.Instance.SetBagIndexOpen(i + 1);
            break;
        }
        WriteData(false);
    }

    /// <summary>Whether the bag holds an explore item of the id.</summary>
    public bool IsHadExploreItem(int itemid) => ShopStock.IsHadExploreItem(itemid);

    static string Now() => GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
}

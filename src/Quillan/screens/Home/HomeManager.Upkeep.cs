namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Server 0 stands for a build without server choice, whose records are stamped as the first server.</summary>
    public override void Initialize()
    {
        curBoss = new DreamBossData();
        LoadData(false);
        LoadTowerData();
    }

    public override void ResetData()
    {
        DeleteHome();
        DeleteTower();
    }

    /// <summary>Starts the record afresh and deletes its permanent file; the temporary copy and the activities stay.</summary>
    public void DeleteHome()
    {
        ResetRecord();
        ReadActivities(null);
        LocalArchive.DeleteFile(GlobalData.PlayerHomeFile);
    }

    public override void Release()
    {
        ResetRecord();
        ReadActivities(null);
        ResetTowerRecord();
        base.Release();
    }

    /// <summary>
    /// Reads the record again, from the temporary copy to resume a kept run or from the permanent one. The tower record has
    /// no temporary copy, so only a permanent reload reads it again.
    /// </summary>
    public void ReloadDataWhenNeed(bool IsTemporary)
    {
        LoadData(IsTemporary);
        if (!IsTemporary)
            LoadTowerData();
    }

    /// <summary>Forgets the copy that an abandoned run was played in.</summary>
    public void DeleteTemporary() => LocalArchive.DeleteFile(GlobalData.PlayerTemporaryHomeFile);

    /// <summary>
    /// Ties the record to the chosen server: a record of another server starts afresh under this one, an unstamped one is
    /// adopted only by the first server, and a record of this server is left alone.
    /// </summary>
    public void CheckServerData()
    {
        CheckTowerServer();
        GlobalData.BindToServer(
            homeData.ServerID,
            () =>
            {
                DeleteHome();
                LoadData(false);
            },
            server =>
            {
                homeData.ServerID = server;
                WriteData(false);
            }
        );
    }

    public bool IsGetInvitationReward(int index) => IsTier(index) && invitationReward[index - 1] == 1;

    /// <summary>Marks a tier taken and saves it; false when it was taken before or there is no such tier.</summary>
    public bool GetInvitationReward(int index)
    {
        if (!IsTier(index) || invitationReward[index - 1] != 0)
            return false;
        invitationReward[index - 1] = 1;
        WriteData(false);
        return true;
    }

    /// <summary>Clears the offline reward once the hub has paid it out.</summary>
    public void ResetOfflineDate()
    {
        var data = homeData;
        data.offlineExp = 0;
        data.offlineGold = 0;
        data.offlineTimeExp = 0;
        data.offlineTimeGold = 0;
        WriteData(false);
    }

    static bool IsTier(int index) => index is >= 1 and <= InvitationTiers;

    void ResetRecord()
    {
        LocalArchive.WriteWaiting();
        homeData = new HomeData();
        HomeDefaults.Reset(homeData);
        listReadNotice.Clear();
        invitationReward = new int[InvitationTiers];
    }
}

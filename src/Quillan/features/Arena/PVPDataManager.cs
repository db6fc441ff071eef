using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Keeps the player's arena line-up: the stored line-up that the arena file holds, battles use and the server receives, and a
/// working copy that the two team editors change until it is committed or thrown away.
/// </summary>
public sealed partial class PVPDataManager : MonoSingleton<PVPDataManager>
{
    public const int SavedText = 1301;

    static readonly HostLocal<Func<ArenaProfile>> profile = new(() => static () => ArenaProfile.None);

    /// <summary>The stored line-up; null before it is loaded or made.</summary>
    public PVPDetailData? myPVPDetailData { get; private set; }

    /// <summary>The editors' working copy.</summary>
    public PVPDetailData? cacheMyPVPDetailData { get; private set; }

    /// <summary>Names the one who knows the player's state: the profile manager, once it exists.</summary>
    public static void WatchProfileOf(Func<ArenaProfile> current) => profile.Value = current;

    static ArenaProfile Player => profile.Value();

    static HomeManager Home => HomeManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        myPVPDetailData = null;
        LoadData();
    }

    public override void Release()
    {
        base.Release();
        myPVPDetailData = null;
    }

    /// <summary>Forgets the stored line-up and deletes the arena file; the working copy waits for the next load.</summary>
    public override void ResetData()
    {
        base.ResetData();
        DeletePvp();
    }

    public void DeletePvp()
    {
        myPVPDetailData = null;
        LocalArchive.DeleteFile(GlobalData.PlayerPVPFile);
    }

    public void ReloadDataWhenNeed()
    {
        myPVPDetailData = null;
        LoadData();
    }

    /// <summary>
    /// A fresh stored line-up from the hero, with empty teams and lists, and its working copy. Nothing is written.
    /// </summary>
    public void InitData()
    {
        var player = Player;
        myPVPDetailData = new PVPDetailData
        {
            Level = player.Level,
            NickName = player.NickName,
            Power = 0,
            weaponId = player.Weapon?.configID ?? ConfigPool.Instance.GetConfig<PlayerConfig>(1)?.NoWeapon ?? 0,
            artifactID = ArtifactInUse(),
        };
        cacheMyPVPDetailData = CopyData(myPVPDetailData);
    }

    /// <summary>
    /// A copy with its own team arrays and lists, the lists holding the same partner and monster records. The server stamp
    /// and the opponent's user id are not copied: <see cref="SaveCacheData"/> carries the stamp over itself.
    /// </summary>
    public PVPDetailData? CopyData(PVPDetailData? data)
    {
        if (data is null)
            return null;
        return new PVPDetailData
        {
            artifactID = data.artifactID,
            Level = data.Level,
            NickName = data.NickName,
            Power = data.Power,
            UserAccount = data.UserAccount,
            weaponId = data.weaponId,
            monsterTeam = (int[])data.monsterTeam.Clone(),
            parterTeam = (int[])data.parterTeam.Clone(),
            listAllPartner = [.. data.listAllPartner],
            listAllMonster = [.. data.listAllMonster],
        };
    }

    /// <summary>
    /// Commits the working copy: the stored line-up becomes its copy, keeping the stored server stamp so that a commit never
    /// makes the line-up look unstamped, its power is recomputed and the file written.
    /// </summary>
    public void SaveCacheData()
    {
        var server = myPVPDetailData?.ServerID ?? 0;
        myPVPDetailData = CopyData(cacheMyPVPDetailData);
        if (myPVPDetailData is not null)
            myPVPDetailData.ServerID = server;
        CalMonsterTeamPower();
        WriteData();
        WindowManager.Instance.SetOneButtonText(Localization.GetUIText(SavedText), null);
    }

    public void GiveUpCacheData() => cacheMyPVPDetailData = CopyData(myPVPDetailData);

    /// <summary>The weapon shown on the owner's figure: an equipment row id, or -1 once it is taken off.</summary>
    public void ChangeWeapon(int configId)
    {
        StoredOrNew().weaponId = configId;
        WriteData();
    }

    /// <summary>The artifact shown on the owner's figure: an item row id, or -1 when none is equipped.</summary>
    public void ChangeArtifact(int configId)
    {
        StoredOrNew().artifactID = configId;
        WriteData();
    }

    /// <summary>The stored line-up's first record of that monster; null also while there is no working copy.</summary>
    public MonsterEquipData? GetMonsterEquipData(int monsterId) =>
        cacheMyPVPDetailData is null ? null : myPVPDetailData?.Monster(monsterId);

    PVPDetailData StoredOrNew()
    {
        if (myPVPDetailData is null)
            InitData();
        return myPVPDetailData!;
    }

    PVPDetailData CacheOrNew()
    {
        if (cacheMyPVPDetailData is null)
            InitData();
        return cacheMyPVPDetailData!;
    }

    static int ArtifactInUse()
    {
        var items = ItemManager.Instance;
        return items.GetItem(items.UseArtifactID) is { } artifact ? artifact.configID : -1;
    }
}

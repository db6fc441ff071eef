using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Invitation-reward tiers; element i - 1 is 1 once tier i was taken.</summary>
    public const int InvitationTiers = 4;

    /// <summary>The home record; replaced on every reset and reload, so fetch it here each time.</summary>
    public HomeData homeData { get; private set; } = new();

    public int[] invitationReward { get; private set; } = new int[InvitationTiers];

    System.Action<SaveJsonWriter>? homeDocument;

    /// <summary>Rewrites the whole home document, to the temporary copy while a run is being played in it.</summary>
    public void WriteData(bool IsTemporary)
    {
        var file = IsTemporary || PlayerManager.IsInMapScene ? GlobalData.PlayerTemporaryHomeFile : GlobalData.PlayerHomeFile;
        LocalArchive.WriteAtFrameEnd(file, homeDocument ??= WriteHomeDocument);
    }

    void WriteHomeDocument(SaveJsonWriter json) => HomeDocument.Write(json, homeData, listReadNotice, invitationReward, listDailyActivity);

    /// <summary>Replaces the record and its collections with a document's content, or with a new player's values.</summary>
    public void LoadData(bool IsTemporary)
    {
        LocalArchive.WriteWaiting();
        homeData = new HomeData();
        listReadNotice.Clear();
        invitationReward = new int[InvitationTiers];
        var file = IsTemporary ? GlobalData.PlayerTemporaryHomeFile : GlobalData.PlayerHomeFile;
        if (LocalArchive.ReadJsonObject(file) is not { } document)
        {
            HomeDefaults.NewPlayer(homeData);
            return;
        }
        if (PlayerManager.IsOtherAccount(document[HomeKeys.UserAccount]))
        {
            LeaveOtherAccount(IsTemporary);
            return;
        }
        var reader = new HomeDocument(document, file);
        reader.ReadRecord(homeData, FirstGetMarenCloseLv);
        reader.ReadNotices(listReadNotice);
        reader.ReadInvitation(invitationReward);
        reader.ReadMonsters(homeData.MonsterList);
        ReadActivities(reader.Entries(HomeKeys.DailyActivity));
    }

    partial void OnNoticeRead() => WriteData(false);

    // Another account's run copy is only that run's: the permanent record is this account's to keep, if it is.
    void LeaveOtherAccount(bool IsTemporary)
    {
        if (!IsTemporary)
        {
            DeleteHome();
            return;
        }
        LocalArchive.DeleteFile(GlobalData.PlayerTemporaryHomeFile);
        LoadData(false);
    }
}

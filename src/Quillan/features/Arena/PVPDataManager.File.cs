namespace Quillan;

public sealed partial class PVPDataManager
{
    /// <summary>The server that adopts a line-up saved before line-ups were stamped.</summary>
    /// <summary>
    /// Rebuilds the stored line-up and its working copy from the arena file, deriving what the home record and the equipment
    /// store know better than the file. A damaged file is logged and kept aside, and there is no line-up; one of another
    /// account is deleted. Nothing is written.
    /// </summary>
    public void LoadData()
    {
        myPVPDetailData = null;
        cacheMyPVPDetailData = null;
        var file = GlobalData.PlayerPVPFile;
        var data = LocalArchive.ReadValidateDocument(file, document => ArenaDocumentReader.ReadOwn(document, GetMonsterLevel));
        if (data is null)
            return;
        // A file written before the player had an account has no owner and belongs to whoever logs in.
        if (data.UserAccount is { Length: > 0 } owner && Player.Account is { Length: > 0 } account && account != owner)
        {
            LocalArchive.DeleteFile(file);
            return;
        }
        myPVPDetailData = data;
        DerivePartners(data);
        DeriveMonsters(data);
        cacheMyPVPDetailData = CopyData(data);
        CalMonsterTeamPower();
        cacheMyPVPDetailData = CopyData(data);
    }

    /// <summary>Writes the stored line-up under the logged-in account; nothing without one.</summary>
    public void WriteData()
    {
        if (myPVPDetailData is { } data)
            LocalArchive.WriteValidateJson(GlobalData.PlayerPVPFile, ArenaDocument.Build(data, Player.Account ?? ""));
    }

    /// <summary>
    /// A line-up of another server starts afresh under the chosen one; an unstamped one is adopted only by the first server.
    /// </summary>
    public void CheckServerData()
    {
        if (myPVPDetailData is not { } data)
            return;
        GlobalData.BindToServer(
            data.ServerID,
            () =>
            {
                ResetData();
                LoadData();
                InitData();
            },
            server =>
            {
                myPVPDetailData!.ServerID = server;
                WriteData();
            }
        );
    }

    /// <summary>Each partner's level is its practice level, its slot follows the team, and a worn magic piece names its row.</summary>
    void DerivePartners(PVPDetailData data)
    {
        foreach (var partner in data.listAllPartner)
        {
            partner.Level = GetPartnerPracticeLv(partner.Id).Level;
            partner.TeamPos = System.Array.IndexOf(data.parterTeam, partner.Id) + 1;
            var pieces = partner.MagicEquips;
            for (var slot = 1; slot <= ArenaKeys.MagicSlots; slot++)
            {
                if (WornRow(pieces[slot - 1]) is { } row)
                    partner.SetMagicEquipCSV(slot, row);
            }
        }
    }

    /// <summary>A worn monster piece names its row, and every unlocked monster without a record gets a bare one.</summary>
    void DeriveMonsters(PVPDetailData data)
    {
        foreach (var monster in data.listAllMonster)
        {
            if (monster.Level > 0 && WornRow(monster.EquipId1) is { } row)
                monster.EquipCSVId1 = row;
        }
        foreach (var collected in Home.homeData.MonsterList)
        {
            if (collected.lockState && data.Monster(collected.id) is null)
                data.listAllMonster.Add(new MonsterEquipData { Id = collected.id, Level = collected.monsterLevel });
        }
    }

    /// <summary>The row of the stored piece with that unique id, when the id names one the store still has.</summary>
    static int? WornRow(int pieceId) => pieceId > 0 ? EquipmentManager.Instance.GetEquitment(pieceId)?.configID : null;
}

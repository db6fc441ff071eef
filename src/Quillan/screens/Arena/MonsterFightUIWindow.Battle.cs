using System.Collections.Generic;
using System.Numerics;

namespace Quillan;

public sealed partial class MonsterFightUIWindow
{
    /// <summary>The arena's battle map.</summary>
    public const int ArenaMap = 10000001;

    /// <summary>
    /// Builds both sides of the battle the server accepted, hands them to the battle manager and goes to the battle map. The
    /// player's side fights at the hero's current level and total power; the rival's with the line-up's level and the team
    /// power the lobby showed, each of its monsters with the rival's own record of it when the line-up carried one.
    /// </summary>
    public static void CreateFightData(PVPDetailData myData, PVPDetailData opponentData, int teampower)
    {
        var battle = MonsterFightingManager.Instance;
        battle.myData = MySide(myData);
        battle.otherData = RivalSide(opponentData, teampower);
        MapManager.Instance.SetConfigID(ArenaMap);
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMonsterFMap;
        levels.ChangeScene(nameof(SceneId.MapScene), true, true);
    }

    /// <summary>The player's side: the hero's level and name, the total power, and the line-up's monsters and partners.</summary>
    public static MonsterFightData MySide(PVPDetailData myData)
    {
        var power = HomeManager.Instance.GetAllPower();
        var side = new MonsterFightData
        {
            fighterCamp = eMFighterCamp.MyFighter,
            Level = GameApp.player?.Level ?? myData.Level,
            NickName = PlayerManager.Instance.curPlayerData?.NickName ?? "",
            power = power,
            curMp = StartingMp(power),
            weaponId = myData.weaponId,
            artifactID = myData.artifactID,
            listPartner = [.. myData.parterTeam],
        };
        Fill(side, myData.monsterTeam, null);
        return side;
    }

    /// <summary>The rival's side, its monsters starting from level one unless the rival's records say otherwise.</summary>
    public static MonsterFightData RivalSide(PVPDetailData opponentData, int teampower)
    {
        var side = new MonsterFightData
        {
            UserId = opponentData.UserId,
            fighterCamp = eMFighterCamp.EnemyFighter,
            Level = opponentData.Level,
            NickName = opponentData.NickName ?? "",
            power = teampower,
            curMp = StartingMp(teampower),
            weaponId = opponentData.weaponId,
            artifactID = opponentData.artifactID,
            listPartner = [.. opponentData.parterTeam],
        };
        Fill(side, opponentData.monsterTeam, opponentData);
        return side;
    }

    // Slot k's fighter stands on its side's cell of the slot; a slot whose id names no collected monster stays empty.
    static void Fill(MonsterFightData side, int[] team, PVPDetailData? rival)
    {
        for (var i = 0; i < team.Length; i++)
        {
            if (ConfigPool.Instance.GetConfig<DominateConfig>(team[i]) is not { } row)
                continue;
            var slot = i + 1;
            var (x, y) = LaneBoard.CellOf(side.fighterCamp, slot);
            var fighter = new MonsterFighter((uint)row.id, new Vector3(x, y, 0), row, side.fighterCamp);
            if (rival is not null && MonsterFightWindow.FindOpponentMonster(rival, team[i]) is { } record)
                fighter.SetOpponentMonster(record);
            side.dicTeam[slot] = fighter;
        }
    }
}

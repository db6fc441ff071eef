using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

public sealed partial class PVPDataManager
{
    const string OpponentCountLog = "对方怪物数据 ";
    const string DamagedOpponentLog = "对方阵容无法读取: ";

    /// <summary>The line-up text that the server keeps for other players to fight; "" for none.</summary>
    public string GetFightDataString(PVPDetailData? data) =>
        data is null ? "" : CompactJson.Write(ArenaDocument.Fight(data, Home.GetMonsterInfo));

    /// <summary>
    /// An opponent's line-up from the server's text, its monsters' fighting values computed with the opponent's own
    /// bonuses. An empty or damaged text gives null, logged when damaged, so no battle starts against half a line-up.
    /// </summary>
    public PVPDetailData? GetOtherData(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        PVPDetailData data;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject document)
                throw new InvalidDataException("it is no JSON object");
            data = ArenaDocumentReader.ReadOpponent(document);
        }
        catch (System.Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Warning(DamagedOpponentLog + e.Message);
            return null;
        }
        if (data.listAllMonster.Count > 0)
        {
            var team = GetPartnerTeamAdd(data.parterTeam, data.listAllPartner);
            var equip = GetPartnerEquipAdd(data.parterTeam, data.listAllPartner);
            foreach (var monster in data.listAllMonster)
                data.listOpponentMonster.Add(CalOppMonsterAttribute(monster, team, equip));
        }
        Debuger.Log(OpponentCountLog + data.listOpponentMonster.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return data;
    }
}

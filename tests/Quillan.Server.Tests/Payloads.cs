using System.IO.Compression;
using System.Text;
using Quillan.Wire;

namespace Quillan.Server.Tests;

/// <summary>Cloud-save payloads packed the way the game packs them: documents joined as form text, gzip, Base64.</summary>
public static class Payloads
{
    public static string Pack(IEnumerable<KeyValuePair<string, string>> documents) => Pack(FormText.Join(documents));

    public static string Pack(string text)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.SmallestSize))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(output.ToArray());
    }

    /// <summary>
    /// A small late-game save: the hero's profile, VIP growth, tower passes and arena line-up, and a worn sword. The profile
    /// holds its level as the game does, the first level and a stamp for each level gained since. The tower record is of a
    /// new week: one spire floor and one underworld stage passed in it, thirty floors and twenty-three stages at best.
    /// </summary>
    public static Dictionary<string, string> Hero(int level = 42, long gold = 123456) =>
        new()
        {
            [NetCmdKeys.PlayerRole] =
                $$"""{"PlayerId":1,"Player":[{"ID":1,"Level":1,"UpLevelTime":[{{LevelUps(level - 1)}}],"Gold":{{gold}},"CP":50,"NickName":"Rook","Prestige":77}]}""",
            [NetCmdKeys.PlayerRecharge] = """{"VipGrowth":300}""",
            [NetCmdKeys.PlayerEquip] =
                """{"Equimentpage1":[5],"equipPageUnLock":[1,0],"Equipment":[{"ID":5,"ConfigID":1001,"Wear":true}]}""",
            [NetCmdKeys.PlayerTower] =
                $$"""{"PassDateTime":["20260105000000"],"HighFloorTime128":[{{Stamps(30)}}],"PassYoumingMapId":[2200001],"YoumingHighFloorId":[{{string.Join(",", Enumerable.Range(2200001, 23))}}]}""",
            [NetCmdKeys.PlayerPVPData] = """{"Power":880,"artifactID":-1}""",
            [NetCmdKeys.PlayerItem] = """{"note":"a=b=c"}""",
        };

    // The stamps of the levels gained, then the empty slots after them.
    static string LevelUps(int gained) => Stamps(gained) + ",\"\",\"\"";

    static string Stamps(int count) => string.Join(",", Enumerable.Repeat("\"20260101000000\"", count));
}

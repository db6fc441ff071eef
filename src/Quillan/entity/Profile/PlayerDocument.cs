using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Builds the profile document, keys in their stored order.</summary>
static class PlayerDocument
{
    static readonly string[] RandomMapKeys = [PlayerKeys.MapID, PlayerKeys.ExploreID, PlayerKeys.RandomCount];

    public static JsonObject Build(int playerId, PlayerData data, List<int> doneGuides, PlayerAccount? account)
    {
        var record = new JsonObject
        {
            [PlayerKeys.ID] = data.ID,
            [PlayerKeys.ServerID] = data.ServerID,
            [PlayerKeys.Level] = data.Level,
            [PlayerKeys.Name] = data.Name,
            [PlayerKeys.Exp] = data.Exp,
            [PlayerKeys.Gold] = data.Gold,
            [PlayerKeys.CP] = data.CP,
        };
        AddAccount(record, data, account);
        record[PlayerKeys.NickName] = data.NickName ?? "";
        record[PlayerKeys.Prestige] = data.Prestige;
        record[PlayerKeys.BagUnlockStatus] = string.Join(PlayerKeys.BagSeparator, data.BagUnlockStatus);
        record[PlayerKeys.curSignDay] = data.curSignDay;
        record[PlayerKeys.lastSignDate] = data.lastSignDate;
        record[PlayerKeys.curVIPSignDay] = data.curVIPSignDay;
        record[PlayerKeys.lastVIPSignDate] = data.lastVIPSignDate;
        record[PlayerKeys.lastGloryBuyDate] = data.lastGloryBuyDate;
        record[PlayerKeys.useGoldLuopan] = data.useGoldLuopan;
        record[PlayerKeys.FirstReincarn] = data.FirstReincarn;
        record[PlayerKeys.ReincarnState] = data.ReincarnState;
        record[PlayerKeys.ReincarnReward] = data.IsGetReincarnReward;
        record[PlayerKeys.RealNameState] = data.RealNameState;
        record[PlayerKeys.lastOnlineTime] = data.lastOnlineTime;
        record[PlayerKeys.RealNameAge] = data.RealNameAge;
        record[PlayerKeys.lastDateTime] = data.lastDateTime;
        AddText(record, PlayerKeys.DailyTomb, data.DailyTomb);
        AddText(record, PlayerKeys.BuyDailyTomb, data.BuyDailyTomb);
        AddText(record, PlayerKeys.CreateTime, data.CreateTime);
        record[PlayerKeys.PhoneIden] = string.IsNullOrEmpty(data.PhoneIden) ? ZERAZ.GetPhoneIden() : data.PhoneIden;
        if (data.totalExp > 0)
            record[PlayerKeys.totalExp] = data.totalExp;
        if (!string.IsNullOrEmpty(data.UpLevelTime.FirstOrDefault()))
            record[PlayerKeys.UpLevelTime] = new JsonArray([
                .. data.UpLevelTime.Where(t => !string.IsNullOrEmpty(t)).Select(t => (JsonNode?)t),
            ]);
        record[PlayerKeys.DoneGuide] = new JsonArray([.. doneGuides.Select(id => (JsonNode?)id)]);
        record[PlayerKeys.ShortCut] = ShortCuts(data.fightShortCutId);
        record[PlayerKeys.FightShortPage] = data.FightShortPage;
        record[PlayerKeys.RandomMap] = RandomMap(data.randomMapPoint);
        record[PlayerKeys.OtherThree] = new JsonArray([
            .. (data.otherThreePoint ?? []).Select(t => (JsonNode?)new JsonObject { [PlayerKeys.type] = t }),
        ]);
        return new JsonObject { [PlayerKeys.PlayerId] = playerId, [PlayerKeys.Player] = new JsonArray(record) };
    }

    // The profile's own account wins; a profile made before the login knew the account takes the login's.
    static void AddAccount(JsonObject record, PlayerData data, PlayerAccount? account)
    {
        if (!string.IsNullOrEmpty(data.UserAccount))
            AddAccount(record, data.UserAccount, data.UserId, data.UserDataBaseId);
        else if (account is { UserAccount: { Length: > 0 } name })
            AddAccount(record, name, account.UserId, account.UserDataBaseId);
    }

    static void AddAccount(JsonObject record, string name, string? id, string? dataBaseId)
    {
        record[PlayerKeys.UserAccount] = name;
        record[PlayerKeys.UserId] = id;
        record[PlayerKeys.UserDataBaseId] = dataBaseId;
    }

    static void AddText(JsonObject record, string key, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            record[key] = text;
    }

    static JsonArray ShortCuts(OrderedDictionary<int, int>? shortCuts)
    {
        var list = new JsonArray();
        foreach (var (pose, configId) in shortCuts ?? [])
            list.Add(new JsonObject { [PlayerKeys.ConfigId] = configId, [PlayerKeys.Pose] = pose });
        return list;
    }

    static JsonArray RandomMap(List<int>? point)
    {
        if (point is not { Count: > 0 })
            return [];
        var entry = new JsonObject();
        for (var i = 0; i < RandomMapKeys.Length; i++)
            entry[RandomMapKeys[i]] = i < point.Count ? point[i] : 0;
        return [entry];
    }
}

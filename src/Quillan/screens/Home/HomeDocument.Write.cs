using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class HomeDocument
{
    const int EquipPlaces = 8;
    const long EmptyEquip = -1;

    /// <summary>The home document of a record and the manager's collections, keys in their stored order.</summary>
    public static JsonObject Build(HomeData data, IReadOnlyList<int> readNotices, int[] invitationReward, JsonArray? activities)
    {
        var document = new JsonObject();
        PlayerManager.StampAccount(document, HomeKeys.UserAccount);
        document[HomeKeys.ServerID] = data.ServerID;
        document[HomeKeys.FriendleLv] = data.FriendleLv;
        document[HomeKeys.ManaLv] = data.ManaLv;
        document[HomeKeys.FriendleExp] = data.FriendleExp;
        document[HomeKeys.ManaExp] = data.ManaExp;
        document[HomeKeys.TotalValue] = data.TotalValue;
        document[HomeKeys.Proficiency] = data.Proficiency;
        document[HomeKeys.HeartBook] = data.HeartBook;
        document[HomeKeys.WhiteEnvelope] = data.WhiteEnvelope;
        document[HomeKeys.BlueEnvelope] = data.BlueEnvelope;
        document[HomeKeys.PurpleEnvelope] = data.PurpleEnvelope;
        document[HomeKeys.OrangeEnvelope] = data.OrangeEnvelope;
        WritePartners(document, data);
        document[HomeKeys.CurFriend] = data.CurFriend;
        document[HomeKeys.OfflineTimeExp] = data.offlineTimeExp;
        document[HomeKeys.OfflineTimeGold] = data.offlineTimeGold;
        document[HomeKeys.OfflineGold] = data.offlineGold;
        document[HomeKeys.OfflineExp] = data.offlineExp;
        document[HomeKeys.BuyDayTime] = Stamps(data.BuyDayTime, HomeKeys.BuyKey, HomeKeys.BuyValue);
        document[HomeKeys.PhoneIden] = string.IsNullOrEmpty(data.PhoneIden) ? ZERAZ.GetPhoneIden() : data.PhoneIden;
        if (data.dicFriendEquips.Count > 0)
            document[HomeKeys.FriendEquips] = FriendEquips(data.dicFriendEquips);
        if (data.dicFriendPos.Count > 0)
            document[HomeKeys.FriendPos] = FriendPos(data.dicFriendPos);
        document[HomeKeys.ChallangeDayTime] = Stamps(data.ChallangeDayTime, HomeKeys.ChallangeKey, HomeKeys.ChallangeValue);
        if (readNotices.Count > 0)
            document[HomeKeys.NoticeState] = new JsonArray(readNotices.Select(n => (JsonNode?)n).ToArray());
        document[HomeKeys.InvitationReward] = new JsonArray(invitationReward.Select(n => (JsonNode?)n).ToArray());
        if (activities is { Count: > 0 })
            document[HomeKeys.DailyActivity] = activities.DeepClone();
        document[HomeKeys.Monster] = Monsters(data.MonsterList);
        return document;
    }

    static void WritePartners(JsonObject document, HomeData data)
    {
        for (var n = 1; n <= HomeData.PartnerCount; n++)
            document[HomeKeys.Partner(n, HomeKeys.GrowthValue)] = data.Partners[n - 1].GrowthValue;
        for (var n = 1; n <= HomeData.PartnerCount; n++)
            document[HomeKeys.Partner(n, HomeKeys.CloseLv)] = data.Partners[n - 1].CloseLv;
        for (var n = 1; n <= HomeData.PartnerCount; n++)
        {
            var partner = data.Partners[n - 1];
            var lv = HomeKeys.Partner(n, HomeKeys.PracticeLv);
            var exp = HomeKeys.Partner(n, HomeKeys.PracticeExp);
            if (n == HomeKeys.ExpFirstPartner)
            {
                document[exp] = partner.PracticeExp;
                document[lv] = partner.PracticeLv;
            }
            else
            {
                document[lv] = partner.PracticeLv;
                document[exp] = partner.PracticeExp;
            }
        }
    }

    // Empty places are left out, so the stamps close up on reading.
    static JsonArray Stamps(OrderedDictionary<int, string[]> map, string keyName, string valueName)
    {
        var list = new JsonArray();
        foreach (var (key, places) in map)
        {
            var values = places.Where(p => !string.IsNullOrEmpty(p)).Select(p => (JsonNode?)p).ToArray();
            list.Add(new JsonObject { [keyName] = key, [valueName] = new JsonArray(values) });
        }
        return list;
    }

    static JsonArray FriendEquips(OrderedDictionary<int, List<long>> map)
    {
        var list = new JsonArray();
        foreach (var (partner, ids) in map)
        {
            if (ids.Count == 0)
                continue;
            var equips = new JsonArray(ids.Select(id => (JsonNode?)id).ToArray());
            while (equips.Count < EquipPlaces)
                equips.Add(EmptyEquip);
            list.Add(new JsonObject { [HomeKeys.FriIndex] = partner, [HomeKeys.Equips] = equips });
        }
        return list;
    }

    static string FriendPos(OrderedDictionary<int, int> map) =>
        string.Join('|', map.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key}_{p.Value}")));
}

using System;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Tests.Data.Tables;
using static Quillan.Tests.Profile.LateGame;

namespace Quillan.Tests.Profile;

/// <summary>
/// Each store's document of a late-game player, damaged in four ways: the game still starts, says so, keeps the damaged file
/// aside and loses nothing that could be read, neither of that document nor of any other.
/// </summary>
public class DamagedSaveTests : PackedTablesTest
{
    public enum Damage
    {
        Truncated,
        Emptied,
        KeyRemoved,
        WrongType,
    }

    /// <summary>
    /// A store's document: its file, the key that is removed or given another kind (removing it is damage only when the
    /// store needs it), where the store's keys lie in its document, and the documents that follow from this one's content.
    /// </summary>
    sealed record Saved(string File, string Key, bool Needed, Func<JsonObject, JsonObject> Keys, string[] Dependents);

    static JsonObject Top(JsonObject document) => document;

    static Saved Store(string name) =>
        name switch
        {
            // A profile read as never saved is a new player's, who is given the starting kit again.
            "profile" => new(
                GlobalData.PlayerManagerFile,
                "Gold",
                true,
                d => (JsonObject)d["Player"]![0]!,
                [GlobalData.PlayerItemFile, GlobalData.PlayerEquipFile]
            ),
            "warehouse" => new(GlobalData.PlayerWarehouseFile, "WarehouseLength", true, Top, []),
            // The arena takes its monsters' levels from the collection in the home record.
            "home" => new(GlobalData.PlayerHomeFile, "FriendleLv", true, Top, [GlobalData.PlayerPVPFile]),
            "items" => new(GlobalData.PlayerItemFile, "ItemID", true, Top, []),
            "skills" => new(GlobalData.PlayerSkillFile, "TeamUnLock", false, Top, []),
            "equipment" => new(GlobalData.PlayerEquipFile, "EquipmentID", true, Top, []),
            "tasks" => new(GlobalData.PlayerTaskFile, "Task", false, Top, []),
            "daily" => new(GlobalData.PlayerDailyTaskFile, "DailyQuestLastReset", false, Top, []),
            "recharge" => new(GlobalData.PlayerRechargeFile, "VipGrowth", true, Top, []),
            "tower" => new(GlobalData.PlayerTowerFile, "PassDateTime", false, Top, []),
            "arena" => new(GlobalData.PlayerPVPFile, "monsterTeam", false, Top, []),
            _ => throw new ArgumentException(name),
        };

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (
            var store in new[]
            {
                "profile",
                "warehouse",
                "home",
                "items",
                "skills",
                "equipment",
                "tasks",
                "daily",
                "recharge",
                "tower",
                "arena",
            }
        )
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(store, damage);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndKeepsWhatIsReadable(string store, Damage damage)
    {
        Start();
        Grow();
        PVPDataManager.Instance.ReloadDataWhenNeed();
        PlayerManager.Instance.SaveAllData();
        var saved = Documents();
        var spoilt = Store(store);
        Spoil(spoilt, damage);

        Restart();
        LoadTables(Host);
        Start();
        var whole = damage is Damage.Truncated or Damage.Emptied;
        if (whole || spoilt.Needed || damage == Damage.WrongType)
            Assert.Contains(Complaints(), c => c.Contains("存档"));
        // A document that cannot be read at all is kept aside before the defaults are written over it.
        if (whole)
            Assert.NotEmpty(Directory.GetFiles(DataFolder, "*.damaged-*"));
        PlayerManager.Instance.SaveAllData();
        var loaded = Documents();
        foreach (var other in AllFiles.Where(f => f != spoilt.File && !spoilt.Dependents.Contains(f)))
            Assert.Equal(saved[other], loaded[other]);
        if (!whole && loaded[spoilt.File] is { } written)
            Assert.Equal(Without(saved[spoilt.File]!, spoilt), Without(written, spoilt));
        if (store == "warehouse")
            Assert.Equal(WarehouseData.NewCapacity, PlayerManager.Instance.watehouseData.SetWarehouseLength);
    }

    static bool Validated(string file) => ValidatedFiles.Contains(file);

    static void Spoil(Saved saved, Damage damage)
    {
        var file = saved.File;
        var text = Validated(file) ? LocalArchive.ReadValidate(file) : LocalArchive.Read(file);
        switch (damage)
        {
            case Damage.Truncated:
                Store(file, text[..(text.Length / 2)]);
                break;
            case Damage.Emptied:
                File.WriteAllText(LocalArchive.PathOf(file), "");
                break;
            default:
                var document = (JsonObject)JsonNode.Parse(text)!;
                var keys = saved.Keys(document);
                Assert.True(keys.ContainsKey(saved.Key), $"{saved.Key} is not in {file}");
                if (damage == Damage.KeyRemoved)
                    keys.Remove(saved.Key);
                else
                    keys[saved.Key] = keys[saved.Key] is JsonValue v && v.TryGetValue<string>(out _) ? 12345 : "not this kind";
                Store(file, document.ToJsonString());
                break;
        }
    }

    static void Store(string file, string text)
    {
        if (Validated(file))
            LocalArchive.WriteValidate(file, text);
        else
            LocalArchive.Write(file, text);
    }

    static string Without(string text, Saved saved)
    {
        var document = (JsonObject)JsonNode.Parse(text)!;
        saved.Keys(document).Remove(saved.Key);
        return document.ToJsonString();
    }
}

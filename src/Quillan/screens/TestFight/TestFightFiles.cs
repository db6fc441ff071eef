using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// The two test files of the developer test fight, kept as save files in the data folder: the hero's record and the
/// monster's, one number a key (the hero's skills one text of ids joined by '_'). A folder without them gets the sample
/// fight written first, so that the switch alone is enough to run it.
/// </summary>
public static class TestFightFiles
{
    public const string PlayerFile = "testFightPlayer.txt";
    public const string MonsterFile = "testFightMonster.txt";
    const string SkillKey = "skillID";
    const char SkillSeparator = '_';

    // A key that is missing or holds no whole number.
    const string MissingKey = "测试战斗数据缺少整数: ";

    /// <summary>The keys of the hero's file, besides the skill text.</summary>
    public static readonly IReadOnlyList<string> PlayerKeys =
    [
        "level",
        "headequip",
        "headstr",
        "weapon",
        "weaponstr",
        "cloth",
        "clothstr",
        "trouser",
        "trouserstr",
        "shoes",
        "shoesstr",
        "necklace",
        "necklacestr",
        "amulet",
        "amuletstr",
        "gloves",
        "glovesstr",
        "manalv",
        "C10012",
        "C10013",
        "C10014",
        "C10015",
        "C10016",
        "C10017",
    ];

    /// <summary>The keys of the monster's file.</summary>
    public static readonly IReadOnlyList<string> MonsterKeys =
    [
        "Id",
        "difficult",
        "atkSpeed",
        "hp",
        "atk",
        "phydef",
        "weekness",
        "goldatk",
        "woodatk",
        "soilatk",
        "wateratk",
        "fireatk",
        "golddef",
        "wooddef",
        "soildef",
        "waterdef",
        "firedef",
        "penetrate",
    ];

    // The sample: a level-5 hero with the shipped sword and helmet, strengthened a little, a skill and potions, against
    // the first map's wolf with a little more life.
    static readonly JsonObject samplePlayer = new()
    {
        ["level"] = 5,
        ["headequip"] = 1003,
        ["headstr"] = 2,
        ["weapon"] = 1002,
        ["weaponstr"] = 3,
        ["cloth"] = 0,
        ["clothstr"] = 0,
        ["trouser"] = 0,
        ["trouserstr"] = 0,
        ["shoes"] = 1004,
        ["shoesstr"] = 1,
        ["necklace"] = 0,
        ["necklacestr"] = 0,
        ["amulet"] = 0,
        ["amuletstr"] = 0,
        ["gloves"] = 0,
        ["glovesstr"] = 0,
        ["manalv"] = 1,
        ["C10012"] = 5,
        ["C10013"] = 2,
        ["C10014"] = 0,
        ["C10015"] = 0,
        ["C10016"] = 0,
        ["C10017"] = 0,
        [SkillKey] = "1",
    };

    static readonly JsonObject sampleMonster = new()
    {
        ["Id"] = 1001,
        ["difficult"] = 5,
        ["atkSpeed"] = 20,
        ["hp"] = 400,
        ["atk"] = 60,
        ["phydef"] = 4,
        ["weekness"] = 0,
        ["goldatk"] = 0,
        ["woodatk"] = 0,
        ["soilatk"] = 0,
        ["wateratk"] = 0,
        ["fireatk"] = 10,
        ["golddef"] = 0,
        ["wooddef"] = 0,
        ["soildef"] = 0,
        ["waterdef"] = 0,
        ["firedef"] = 5,
        ["penetrate"] = 0,
    };

    /// <summary>Writes the sample fight's files where the folder has none.</summary>
    public static void WriteSamplesWhenMissing()
    {
        if (LocalArchive.ReadJson(PlayerFile) is null)
            LocalArchive.WriteJson(PlayerFile, samplePlayer.DeepClone());
        if (LocalArchive.ReadJson(MonsterFile) is null)
            LocalArchive.WriteJson(MonsterFile, sampleMonster.DeepClone());
    }

    /// <summary>
    /// Reads both files into <see cref="SimulateFightData"/>. A missing hero file leaves its record as it was and the monster's
    /// is still read; a missing key throws, naming it.
    /// </summary>
    public static void Load()
    {
        if (LocalArchive.ReadJson(PlayerFile) is JsonObject hero)
            SimulateFightData.playerData = ReadPlayer(hero);
        if (LocalArchive.ReadJson(MonsterFile) is JsonObject foe)
            SimulateFightData.monsterData = ReadMonster(foe);
    }

    public static FightPlayerData ReadPlayer(JsonObject document)
    {
        var record = new FightPlayerData();
        foreach (var key in PlayerKeys)
            typeof(FightPlayerData).GetProperty(key)!.SetValue(record, Number(document, key));
        if (document[SkillKey] is JsonValue skills && skills.TryGetValue<string>(out var text))
            record.skillID = Array.ConvertAll(text.Split(SkillSeparator), piece => int.TryParse(piece, out var id) ? id : 0);
        return record;
    }

    public static FightMonsterData ReadMonster(JsonObject document)
    {
        var record = new FightMonsterData();
        foreach (var key in MonsterKeys)
            typeof(FightMonsterData).GetProperty(key)!.SetValue(record, Number(document, key));
        return record;
    }

    static int Number(JsonObject document, string key) =>
        document[key] is JsonValue value && value.TryGetValue<int>(out var number) ? number : throw new FormatException(MissingKey + key);
}

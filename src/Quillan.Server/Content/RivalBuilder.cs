using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan.Server.Content;

/// <summary>
/// Builds a computer rival from its seed entry: the stats every board ranks by, its worn equipment document and its
/// arena line-up, all from the table rows the seed names, so that the game reads them like a player's.
/// </summary>
public static class RivalBuilder
{
    public const int MonsterSlots = 30;
    public const int PartnerSlots = 3;
    const int MaxMonsterLevel = 100;
    const int NoArtifact = -1;
    const int FirstPieces = 2;
    const int LevelsPerPiece = 15;
    const int LevelsPerQuality = 25;
    const int SecondPageLevel = 60;
    const int MaxExtras = 3;

    static readonly string[] ExtraKeys = ["Hp", "Def", "CriticalRate", "GoldAtk"];

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.Default, WriteIndented = false };

    public static RivalProfile Build(RivalSeed seed, RivalEntry entry, int index)
    {
        ArgumentNullException.ThrowIfNull(seed);
        ArgumentNullException.ThrowIfNull(entry);
        var level = Math.Max(1, entry.Level);
        // One monster more every ten levels, each rival starting at its own place in the list so the line-ups differ.
        var monsterCount = Math.Clamp(level / 10 + 1, 1, seed.Monsters.Count);
        var monsters = Enumerable.Range(0, monsterCount).Select(k => seed.Monsters[(index + k) % seed.Monsters.Count]).ToArray();
        var partners = Enumerable
            .Range(0, PartnerSlots)
            .Select(k => seed.Partners[(index + k * 3) % seed.Partners.Count])
            .Distinct()
            .ToArray();
        var pieces = WornPieces(seed.Gear, level);
        var weapon = pieces[0];
        var monsterLevel = Math.Min(MaxMonsterLevel, level);
        var monsterPower = monsters.Length * MonsterPowerAt(monsterLevel);
        var teamPower = HeroPowerAt(level);
        return new RivalProfile
        {
            Account = $"rival-{index + 1:D3}",
            Nickname = entry.Name,
            Level = level,
            Power = monsterPower,
            Gold = (long)level * level * 900 + index * 137,
            Prestige = level * 12,
            Tower = Math.Min(100, level * 3 / 2),
            Hades = Math.Min(130, level),
            VipGrowth = level >= 40 ? level * 20 : 0,
            Weapon = weapon,
            Equipment = EquipmentDocument(pieces, level, index),
            MonsterPower = monsterPower,
            TeamPower = teamPower,
            PartnerTeam = string.Join(';', Slots(partners, PartnerSlots)),
            MonsterNum = monsters.Length,
            LineUp = LineUp(entry.Name, level, monsterPower, weapon, monsters, monsterLevel, partners),
        };
    }

    /// <summary>
    /// The arena power of one collected monster at a level, on the game's own scale: the growth tables' life, attack,
    /// defence and speed rated as a player's monster is, averaged over the three ranks (a first-rank monster sits a little
    /// below, a third-rank one a little above).
    /// </summary>
    public static int MonsterPowerAt(int level) => 20 + level * 14 / 10 + level * level * 4 / 100;

    /// <summary>
    /// The team power of a rival of a level, on the game's own scale: the hero's power rating at that level in the gear
    /// <see cref="WornPieces"/> gives it.
    /// </summary>
    public static int HeroPowerAt(int level) => 150 + level * 12 + level * level * 115 / 100;

    static IEnumerable<int> Slots(IReadOnlyList<int> ids, int count) => Enumerable.Range(0, count).Select(i => i < ids.Count ? ids[i] : 0);

    /// <summary>The line-up text the arena fights against, in the member order the game writes its own.</summary>
    static string LineUp(string name, int level, int power, int weapon, int[] monsters, int monsterLevel, int[] partners)
    {
        var partnerData = new JsonArray();
        for (var slot = 0; slot < partners.Length; slot++)
            partnerData.Add(
                new JsonObject
                {
                    ["Id"] = partners[slot],
                    ["Level"] = level / 10 + 1,
                    ["TeamPos"] = slot + 1,
                    ["SkillId"] = 0,
                    ["MagicEquip1"] = 0,
                    ["MagicEquip2"] = 0,
                    ["MagicEquip3"] = 0,
                    ["MagicEquip4"] = 0,
                    ["MagicEquipCSV1"] = 0,
                    ["MagicEquipCSV2"] = 0,
                    ["MagicEquipCSV3"] = 0,
                    ["MagicEquipCSV4"] = 0,
                }
            );
        var monsterData = new JsonArray();
        foreach (var id in monsters)
            monsterData.Add(
                new JsonObject
                {
                    ["Id"] = id,
                    ["Level"] = monsterLevel,
                    ["StrengthLv"] = 0,
                    ["EquipId1"] = 0,
                    ["EquipCSVId1"] = 0,
                }
            );
        var lineUp = new JsonObject
        {
            ["UserAccount"] = null,
            ["Level"] = level,
            ["NickName"] = name,
            ["Power"] = power,
            ["weaponId"] = weapon,
            ["artifactID"] = NoArtifact,
            ["parterTeam"] = string.Join(';', Slots(partners, PartnerSlots)),
            ["monsterTeam"] = string.Join(';', Slots(monsters, MonsterSlots)),
            ["PartnerData"] = partnerData,
            ["MonsterData"] = monsterData,
        };
        return lineUp.ToJsonString(Compact);
    }

    /// <summary>
    /// The gear of the highest tier the level wears, weapon first: a beginner wears a weapon and clothes, one piece more
    /// each <see cref="LevelsPerPiece"/> levels up to all eight, and the quality rises each <see cref="LevelsPerQuality"/> levels.
    /// </summary>
    static int[] WornPieces(RivalGear gear, int level)
    {
        var tier = gear.TierOf(level);
        var quality = Math.Min(RivalGear.Qualities, 1 + level / LevelsPerQuality);
        var count = Math.Min(RivalGear.Slots, FirstPieces + level / LevelsPerPiece);
        return [.. Enumerable.Range(1, count).Select(slot => gear.Id(tier, quality, slot))];
    }

    /// <summary>
    /// The worn equipment the details window shows: every piece on the first page with extras that grow with the level,
    /// and the strongest rivals wear the same on their unlocked second page.
    /// </summary>
    static string EquipmentDocument(int[] pieces, int level, int index)
    {
        var ids = pieces.Select((_, k) => 900_000L + index * 10 + k).ToArray();
        var secondPage = level >= SecondPageLevel;
        var document = new JsonObject
        {
            ["Equimentpage1"] = Page(ids),
            ["Equimentpage2"] = secondPage ? Page(ids) : new JsonArray(),
            ["equipPageUnLock"] = new JsonArray { 1, secondPage ? 1 : 0 },
            ["Equipment"] = new JsonArray(pieces.Select((row, k) => (JsonNode)Piece(ids[k], row, level, k)).ToArray()),
        };
        return document.ToJsonString(Compact);
    }

    static JsonArray Page(long[] ids)
    {
        var page = new JsonArray();
        foreach (var id in ids)
            page.Add(id);
        return page;
    }

    static JsonObject Piece(long id, int row, int level, int k)
    {
        var piece = new JsonObject
        {
            ["ID"] = id,
            ["ConfigID"] = row,
            ["Strengthen"] = level / 25,
            ["Wear"] = true,
        };
        // A rival earns one extra attribute each twenty levels, up to the three a piece holds.
        for (var extra = 1; extra <= Math.Min(MaxExtras, level / 20); extra++)
            piece["AddAttribute" + extra.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject
            {
                [ExtraKeys[(k + extra) % ExtraKeys.Length]] = level * extra,
            };
        return piece;
    }
}

/// <summary>A rival as the database stores it.</summary>
public sealed record RivalProfile
{
    public required string Account { get; init; }
    public required string Nickname { get; init; }
    public required int Level { get; init; }
    public required int Power { get; init; }
    public required long Gold { get; init; }
    public required int Prestige { get; init; }
    public required int Tower { get; init; }
    public required int Hades { get; init; }
    public required int VipGrowth { get; init; }
    public required int Weapon { get; init; }
    public required string Equipment { get; init; }
    public required int MonsterPower { get; init; }
    public required int TeamPower { get; init; }
    public required string PartnerTeam { get; init; }
    public required int MonsterNum { get; init; }
    public required string LineUp { get; init; }
}

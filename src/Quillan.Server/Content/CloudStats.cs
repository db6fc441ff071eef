using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Wire;

namespace Quillan.Server.Content;

/// <summary>
/// The numbers the boards rank by, read from a cloud save's documents: level, gold and prestige from the profile, VIP
/// growth from the recharge record, the best spire floor and the underworld record from the tower record, the team power
/// and the artifact from the arena line-up, and the worn equipment document itself. A document that does not read leaves
/// its numbers as they were.
/// </summary>
public sealed record CloudStats
{
    const int SpireFloors = 100;
    const int FirstUnderworldStage = 2200001;
    const int LastUnderworldStage = 2200130;

    public int? Level { get; init; }
    public long? Gold { get; init; }
    public int? Prestige { get; init; }
    public int? VipGrowth { get; init; }
    public int? Tower { get; init; }
    public int? Hades { get; init; }
    public int? Power { get; init; }
    public int? ArtifactId { get; init; }
    public string? Equipment { get; init; }

    public static CloudStats Read(IReadOnlyDictionary<string, string> documents)
    {
        ArgumentNullException.ThrowIfNull(documents);
        var stats = new CloudStats();
        if (Parse(documents, NetCmdKeys.PlayerRole)?["Player"] is JsonArray { Count: > 0 } players && players[0] is JsonObject hero)
            stats = stats with { Level = HeroLevel(hero), Gold = Long(hero, "Gold"), Prestige = Int(hero, "Prestige") };
        if (Parse(documents, NetCmdKeys.PlayerRecharge) is JsonObject recharge)
            stats = stats with { VipGrowth = Int(recharge, "VipGrowth") };
        if (Parse(documents, NetCmdKeys.PlayerTower) is JsonObject tower)
            stats = stats with { Tower = BestFloor(tower["HighFloorTime128"]), Hades = StagesEverPassed(tower["YoumingHighFloorId"]) };
        if (Parse(documents, NetCmdKeys.PlayerPVPData) is JsonObject arena)
            stats = stats with
            {
                Power = Int(arena, "Power"),
                ArtifactId = Int(arena, "artifactID") is > 0 and var artifact ? artifact : 0,
            };
        if (Parse(documents, NetCmdKeys.PlayerEquip) is JsonObject)
            stats = stats with { Equipment = documents[NetCmdKeys.PlayerEquip] };
        return stats;
    }

    /// <summary>
    /// The level the hero plays at: the profile's base level and one more for every level-up stamped in its time list, as
    /// the game counts it.
    /// </summary>
    static int? HeroLevel(JsonObject hero)
    {
        if (Long(hero, "Level") is not { } level)
            return null;
        if (hero["UpLevelTime"] is JsonArray stamps)
            level += stamps.Count(stamp => stamp is JsonValue value && value.TryGetValue<string>(out var text) && text.Length > 0);
        return (int)Math.Clamp(level, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// The highest spire floor the hero has reached: its best-floor stamps counted up to the first floor without one. They
    /// outlast the weekly and the bought resets, which start the climb again from the first floor.
    /// </summary>
    static int? BestFloor(JsonNode? stamps)
    {
        if (stamps is not JsonArray floors)
            return null;
        var reached = 0;
        foreach (var stamp in floors)
        {
            if (reached == SpireFloors || stamp is not JsonValue value || !value.TryGetValue<string>(out var text) || text.Length == 0)
                break;
            reached++;
        }
        return reached;
    }

    /// <summary>The underworld record: the stages ever passed, each counted once; the weekly reset keeps them.</summary>
    static int? StagesEverPassed(JsonNode? ids)
    {
        if (ids is not JsonArray stages)
            return null;
        return stages
            .Select(stage => stage is JsonValue value && value.TryGetValue<int>(out var id) ? id : 0)
            .Where(id => id is >= FirstUnderworldStage and <= LastUnderworldStage)
            .Distinct()
            .Count();
    }

    static JsonNode? Parse(IReadOnlyDictionary<string, string> documents, string key)
    {
        if (!documents.TryGetValue(key, out var text) || text.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 32 });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static long? Long(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue<long>(out var number) ? number : null;

    static int? Int(JsonObject record, string key) =>
        Long(record, key) is { } number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : null;
}

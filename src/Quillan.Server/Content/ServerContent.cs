using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillan.Server.Content;

/// <summary>
/// What the server offers, read from its data file: the welcome mail, notices, schedules, the products, the arena's
/// rewards and the computer rivals that fill a new database. Every id in it names a row of the game's tables.
/// </summary>
public sealed record ServerContent
{
    public required int FirstUserId { get; init; }
    public required int StartingLuck { get; init; }

    /// <summary>Luck grows with every day the account is seen, up to <see cref="MaxLuck"/>.</summary>
    public required int LuckPerActiveDay { get; init; }

    public const int MaxLuck = 500;

    /// <summary>Seconds after a cloud load before the next one is allowed.</summary>
    public required int LoadCoolSeconds { get; init; }

    public required MailTemplate WelcomeMail { get; init; }
    public required IReadOnlyList<NoticeSeed> Notices { get; init; }
    public required WorldBossSchedule WorldBoss { get; init; }
    public required DailyActivitySchedule DailyActivity { get; init; }
    public required RechargeSchedule Recharge { get; init; }
    public required ArenaRules Arena { get; init; }
    public required RivalSeed Rivals { get; init; }

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the data file; a file that is missing or does not describe the server whole stops the start.</summary>
    public static ServerContent Load(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<ServerContent>(stream, Json)
                ?? throw new InvalidDataException($"The server data file {path} is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The server data file {path} cannot be read: {e.Message}", e);
        }
    }
}

/// <summary>A mail's text and the rewards it carries, one mail per reward.</summary>
public sealed record MailTemplate(LocalText Text, IReadOnlyList<MailReward> Rewards);

/// <summary>One mail's reward: kind 1 equipment, 2 item, 3 purchase, 4 activity purchase.</summary>
public sealed record MailReward(int Kind, int ConfigId, int Count);

public sealed record NoticeSeed(int Id, string Created, LocalText Title, LocalText Content);

/// <summary>The world boss: the hours of the local day it is open in, and its three bosses by rising tier.</summary>
public sealed record WorldBossSchedule(IReadOnlyList<int> OpenHours, IReadOnlyList<WorldBossSeed> Bosses);

public sealed record WorldBossSeed(int Tier, int Level, int MapId, int Glory);

/// <summary>A daily activity that runs a week at a time, Monday to Monday on the local clock.</summary>
public sealed record DailyActivitySchedule(int FirstId, LocalText Title, IReadOnlyList<DailyActivityEntry> Entries);

public sealed record DailyActivityEntry(int Index, int FirstMapId, int FreeEnters, int BuyLimit, int PriceKind, int Price);

/// <summary>
/// The products the store sells (charge table ids), whether the recharge package offer is open, and the recharge activity
/// that runs a week at a time, if any.
/// </summary>
public sealed record RechargeSchedule(IReadOnlyList<int> Products, bool PackageOpen, RechargeActivitySchedule? Activity = null);

/// <summary>A recharge activity that runs a week at a time, Monday to Monday on the local clock: its offers by entry, charge ids.</summary>
public sealed record RechargeActivitySchedule(int FirstId, IReadOnlyList<int> Entries);

/// <summary>The arena: challenges a day, and the daily reward by the place held, best places first.</summary>
public sealed record ArenaRules(int DailyChallenges, IReadOnlyList<ArenaReward> Rewards);

/// <summary>The reward for places up to <see cref="UpToRank"/>: records of kind (1 equipment, 2 item), id and count.</summary>
public sealed record ArenaReward(int UpToRank, IReadOnlyList<MailReward> Items);

/// <summary>
/// The computer rivals and the recipe that makes them: the table rows their line-ups and worn pieces are built from
/// (collected monsters and partners, and the recipe of the hero's gear rows), how many there are, the levels they spread over from the strongest
/// to the weakest, and the name parts they are called by. Rival k (0 the strongest) alternates between a given name and a
/// family name in the Latin script and a two-sign name in the Han script, so no two rivals share a name.
/// </summary>
public sealed record RivalSeed(
    IReadOnlyList<int> Monsters,
    IReadOnlyList<int> Partners,
    RivalGear Gear,
    int Count,
    int StrongestLevel,
    int WeakestLevel,
    IReadOnlyList<string> Given,
    IReadOnlyList<string> Family,
    IReadOnlyList<string> HanGiven,
    IReadOnlyList<string> HanFamily
)
{
    /// <summary>The rivals the recipe makes, strongest first; a recipe with too few name parts for its count makes none.</summary>
    public IReadOnlyList<RivalEntry> Entries => Make();

    /// <summary>How many distinct names the parts give.</summary>
    public int NameCount => 2 * Math.Min(Given.Count * Family.Count, HanGiven.Count * HanFamily.Count);

    List<RivalEntry> Make()
    {
        if (Count > NameCount)
            throw new InvalidDataException($"The rivals' name parts give {NameCount} names for {Count} rivals.");
        var rivals = new List<RivalEntry>(Count);
        for (var k = 0; k < Count; k++)
            rivals.Add(new RivalEntry(NameOf(k), LevelOf(k)));
        return rivals;
    }

    /// <summary>Levels fall evenly from the strongest to the weakest.</summary>
    int LevelOf(int k) =>
        Count <= 1 ? StrongestLevel : (int)Math.Round(StrongestLevel - (double)(StrongestLevel - WeakestLevel) * k / (Count - 1));

    string NameOf(int k)
    {
        var pair = k / 2;
        return k % 2 == 0
            ? $"{Given[pair % Given.Count]} {Family[pair / Given.Count % Family.Count]}"
            : HanGiven[pair % HanGiven.Count] + HanFamily[pair / HanGiven.Count % HanFamily.Count];
    }
}

public sealed record RivalEntry(string Name, int Level);

/// <summary>
/// How the hero's gear rows are numbered: <see cref="FirstId"/> + tier * <see cref="TierStep"/> + quality *
/// <see cref="QualityStep"/> + slot, tier k worn from level k * <see cref="LevelsPerTier"/> (the first from level 1).
/// </summary>
public sealed record RivalGear(int FirstId, int TierStep, int QualityStep, int LevelsPerTier, int Tiers)
{
    public const int Slots = 8;
    public const int Qualities = 4;

    /// <summary>The highest tier a hero of the level can wear.</summary>
    public int TierOf(int level) => Math.Clamp(level / LevelsPerTier, 0, Tiers - 1);

    public int Id(int tier, int quality, int slot) => FirstId + tier * TierStep + quality * QualityStep + slot;
}

using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// An older registry of table row types by class name, with hooks for parsers of two-key tables. The table loader does not
/// use it; it answers for the row types that the load list builds.
/// </summary>
public static class ConfigParserFactory
{
    static readonly string[] RegisteredNames =
    [
        "LanguageConfig",
        "MapConfig",
        "MonsterConfig",
        "ExpConfig",
        "SkillConfig",
        "BuffConfig",
        "EquipmentConfig",
        "ItemConfig",
        "PlayerConfig",
        "GlobalConfig",
        "BoxConfig",
        "DropItemConfig",
        "CoffinConfig",
        "AddAttributeConfig",
        "QuestConfig",
        "StoryConfig",
        "ShopConfig",
        "GuideStepConfig",
        "Girlexpconfig",
        "Girlfriendlyconfig",
        "BlackShopConfig",
        "SoundConfig",
        "Girldialogconfig",
        "ScenarioreviewConfig",
        "ExploreConfig",
        "ChargeConfig",
        "WorthConfig",
        "DailyQuestConfig",
        "ShieldwordConfig",
        "SarvoValueConfig",
        "FriendattributeConfig",
        "ChargeBonusConfig",
        "SkillExpConfig",
        "DungeonShopConfig",
        "SynthesizeConfig",
        "SuitConfig",
        "DecomposeConfig",
        "ChallengeRewardConfig",
        "InvitateRewardConfig",
        "GrowthFundConfig",
        "MapShopConfig",
        "TipsConfig",
        "AgreementConfig",
        "SysZhCNConfig",
        "MonsterAIConfig",
        "VipConfig",
        "VipShopConfig",
        "SignBonusConfig",
        "LevelLockConfig",
        "GloryShopConfig",
    ];

    static readonly OrderedDictionary<string, Type> parsers = Register();
    static readonly Dictionary<string, DKConfigParser> dkparsers = [];

    /// <summary>The two-key tables that <see cref="ParseBaseConfig"/> fills; none so far.</summary>
    public static readonly IReadOnlyList<string> baseDkParsers = [];

    public static List<string> parsersName => [.. parsers.Keys];

    public static IReadOnlyDictionary<string, Type> ParsersAll => parsers;

    public static int GetConfigCount() => parsers.Count;

    public static int GetDKConfigCount() => dkparsers.Count;

    /// <summary>A new, empty table, whatever the name.</summary>
    public static Dictionary<int, Config> Parse(string configName) => [];

    /// <summary>The two-key table of the parser registered under the name, or a new, empty one.</summary>
    public static Dictionary<(int, int), Config> DKParse(string configName) =>
        dkparsers.TryGetValue(configName, out var parser) ? parser() ?? [] : [];

    public static void ParseBaseConfig(Dictionary<string, Dictionary<(int, int), Config>> group)
    {
        foreach (var name in baseDkParsers)
            group[name] = DKParse(name);
    }

    public static void ParseAllConfig(Dictionary<string, Dictionary<(int, int), Config>> group)
    {
        foreach (var (name, parser) in dkparsers)
            group[name] = parser() ?? [];
    }

    // The row types come from the load list, so that a class is named once, where its table is loaded.
    static OrderedDictionary<string, Type> Register()
    {
        var loaded = ConfigPool.parsers.Select(p => p.RowType).Distinct().ToDictionary(t => t.Name, StringComparer.Ordinal);
        var registry = new OrderedDictionary<string, Type>(StringComparer.Ordinal);
        foreach (var name in RegisteredNames)
        {
            if (loaded.TryGetValue(name, out var type))
                registry.Add(name, type);
        }
        return registry;
    }
}

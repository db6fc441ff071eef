/*
 * Supplies the load list that LoadCSV walks by index, turning each entry's file into rows through
 * that entry's factory, which runs once per data line and not when the list is built. Rows land in
 * a table keyed by the row type's name, not the file's, so "Cycletasks" adds to the MapConfig
 * table. Order matters where files share a type: the first row with an id stays, and a later one
 * with the same id is logged and dropped. Each file name must also match its asset under Config/
 * and, for plain text, its entry in NoEncryteCSV, which selects the decoding and the number of
 * header lines skipped.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ConfigPool
{
    /// <summary>
    /// The table files in load order and the row type each becomes. Several files fill one table: the three map files, and the
    /// seven story files. "GloryShopConfig" comes last and ends the loading bar.
    /// </summary>
    public static readonly IReadOnlyList<ConfigParser> parsers =
    [
        ConfigParser.Of("LanguageConfig", cells => new LanguageConfig(cells)),
        ConfigParser.Of("AddAttributeConfig", cells => new AddAttributeConfig(cells)),
        ConfigParser.Of("BattlerGroupConfig", cells => new BattlerGroupConfig(cells)),
        ConfigParser.Of("MapConfig", cells => new MapConfig(cells)),
        ConfigParser.Of("Cycletasks", cells => new MapConfig(cells)),
        ConfigParser.Of("ChallengeConfig", cells => new MapConfig(cells)),
        ConfigParser.Of("MonsterConfig", cells => new MonsterConfig(cells)),
        ConfigParser.Of("ExpConfig", cells => new ExpConfig(cells)),
        ConfigParser.Of("SkillConfig", cells => new SkillConfig(cells)),
        ConfigParser.Of("BuffConfig", cells => new BuffConfig(cells)),
        ConfigParser.Of("EquipmentConfig", cells => new EquipmentConfig(cells)),
        ConfigParser.Of("ItemConfig", cells => new ItemConfig(cells)),
        ConfigParser.Of("PlayerConfig", cells => new PlayerConfig(cells)),
        ConfigParser.Of("GlobalConfig", cells => new GlobalConfig(cells)),
        ConfigParser.Of("BoxConfig", cells => new BoxConfig(cells)),
        ConfigParser.Of("DropItemConfig", cells => new DropItemConfig(cells)),
        ConfigParser.Of("CoffinConfig", cells => new CoffinConfig(cells)),
        ConfigParser.Of("QuestConfig", cells => new QuestConfig(cells)),
        ConfigParser.Of("StoryConfig0", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig1", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig2", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig3", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig4", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig5", cells => new StoryConfig(cells)),
        ConfigParser.Of("StoryConfig6", cells => new StoryConfig(cells)),
        ConfigParser.Of("ShopConfig", cells => new ShopConfig(cells)),
        ConfigParser.Of("GuideStepConfig", cells => new GuideStepConfig(cells)),
        ConfigParser.Of("Girlexpconfig", cells => new Girlexpconfig(cells)),
        ConfigParser.Of("Girlfriendlyconfig", cells => new Girlfriendlyconfig(cells)),
        ConfigParser.Of("BlackShopConfig", cells => new BlackShopConfig(cells)),
        ConfigParser.Of("SoundConfig", cells => new SoundConfig(cells)),
        ConfigParser.Of("Girldialogconfig", cells => new Girldialogconfig(cells)),
        ConfigParser.Of("ScenarioreviewConfig", cells => new ScenarioreviewConfig(cells)),
        ConfigParser.Of("ExploreConfig", cells => new ExploreConfig(cells)),
        ConfigParser.Of("ChargeConfig", cells => new ChargeConfig(cells)),
        ConfigParser.Of("WorthConfig", cells => new WorthConfig(cells)),
        ConfigParser.Of("DailyQuestConfig", cells => new DailyQuestConfig(cells)),
        ConfigParser.Of("ShieldwordConfig", cells => new ShieldwordConfig(cells)),
        ConfigParser.Of("SarvoValueConfig", cells => new SarvoValueConfig(cells)),
        ConfigParser.Of("FriendattributeConfig", cells => new FriendattributeConfig(cells)),
        ConfigParser.Of("ChargeBonusConfig", cells => new ChargeBonusConfig(cells)),
        ConfigParser.Of("SkillExpConfig", cells => new SkillExpConfig(cells)),
        ConfigParser.Of("DungeonShopConfig", cells => new DungeonShopConfig(cells)),
        ConfigParser.Of("SynthesizeConfig", cells => new SynthesizeConfig(cells)),
        ConfigParser.Of("SuitConfig", cells => new SuitConfig(cells)),
        ConfigParser.Of("DecomposeConfig", cells => new DecomposeConfig(cells)),
        ConfigParser.Of("ChallengeRewardConfig", cells => new ChallengeRewardConfig(cells)),
        ConfigParser.Of("InvitateRewardConfig", cells => new InvitateRewardConfig(cells)),
        ConfigParser.Of("GrowthFundConfig", cells => new GrowthFundConfig(cells)),
        ConfigParser.Of("MapShopConfig", cells => new MapShopConfig(cells)),
        ConfigParser.Of("TipsConfig", cells => new TipsConfig(cells)),
        ConfigParser.Of("AgreementConfig", cells => new AgreementConfig(cells)),
        ConfigParser.Of("SysZhCNConfig", cells => new SysZhCNConfig(cells)),
        ConfigParser.Of("MonsterAIConfig", cells => new MonsterAIConfig(cells)),
        ConfigParser.Of("VipConfig", cells => new VipConfig(cells)),
        ConfigParser.Of("VipShopConfig", cells => new VipShopConfig(cells)),
        ConfigParser.Of("SignBonusConfig", cells => new SignBonusConfig(cells)),
        ConfigParser.Of("LevelLockConfig", cells => new LevelLockConfig(cells)),
        ConfigParser.Of("TextConfig", cells => new TextConfig(cells)),
        ConfigParser.Of("TreasurebowlConfig", cells => new TreasurebowlConfig(cells)),
        ConfigParser.Of("DominateConfig", cells => new DominateConfig(cells)),
        ConfigParser.Of("DominateData", cells => new DominateDataConfig(cells)),
        ConfigParser.Of("GloryShopConfig", cells => new GloryShopConfig(cells)),
    ];

    /// <summary>
    /// Built once from the finished list, so parsersName hands out the same names on each call
    /// without walking the parsers again. Static initialisers run in textual order within one part
    /// of a class, so this field has to stay below parsers: placed above it, Select would receive
    /// null and the type initialiser of ConfigPool would throw. Moving it to another part of the
    /// class is no better, since C# leaves the order between parts undefined. An entry added to or
    /// moved in the list shows up here at the same index, with nothing else to update.
    /// </summary>
    static readonly IReadOnlyList<string> LoadListNames = [.. parsers.Select(p => p.FileName)];
}

/*
 * These values key the help window's topic table, so opening a value that has no entry there
 * fails; 0 is also the topic shown when the window first opens without an argument.
 */
namespace Quillan;

/// <summary>The help topics; each shows one panel of the help window.</summary>
public enum helpWindwoType
{
    Help_Enchant = 0,
    Help_Reform = 1,
    Help_Strengthen = 2,
    Help_Home = 3,
    Help_Skill = 4,
    Help_Ranking = 5,
    Help_DailyQuest = 6,
    Help_Daily = 7,
    Help_EquipmentSynthesis = 8,
    Help_ItemSynthesis = 9,
    Help_Resolve = 10,
    Help_Tower = 11,
    Help_Boss = 12,
    Help_FriendTeam = 13,
    Help_FriendSkill = 14,
    Help_Envelope = 15,
    Help_MainLine = 16,
    Help_Yuyao = 17,
    Help_YouMing = 18,
    Help_DreamBoss = 19,
    Help_MFUI = 20,
    Help_MonsterTeam = 21,
    Help_PartnerTeam = 22,
}

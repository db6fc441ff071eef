/*
 * Fixes the spelling of the JSON property names under which skill progress is stored.
 * SkillDocumentReader returns null for an absent key without noting a problem, so changing a value
 * here makes data stored under the old spelling look as if it had never been there.
 */
namespace Quillan;

/// <summary>The keys of the skill save document, as spelt there.</summary>
static class SkillKeys
{
    public const string UserAccount = "UserAccount";
    public const string ServerID = "ServerID";
    public const string Skill = "Skill";
    public const string ActiveSkillUnLock = "ActiveSkillUnLock";
    public const string PassiveSkillUnLock = "PassiveSkillUnLock";
    public const string TeamUnLock = "TeamUnLock";
    public const string TeamListUnLock = "TeamListUnLock";
    public const string supportTeam = "supportTeam";
    public const string EquipTeam = "EquipTeam";
    public const string SkillPro = "SkillPro";
    /// <summary>
    /// Names the id inside one proficiency entry, not a top-level key.
    /// </summary>
    public const string ProId = "ID";
    public const string ProVal = "ProVal";
    public const string ActiveSkill = "ActiveSkill";
    public const string PassiveSkill = "PassiveSkill";
    public const string ExploreSkill = "ExploreSkill";
    public const string LivelihoodSkill = "LivelihoodSkill";
    public const string EquipActiveSkill = "EquipActiveSkill";
    public const string EquipPassiveSkill = "EquipPassiveSkill";
}

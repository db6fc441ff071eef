namespace Quillan;

/// <summary>Names of the skill events on the event bus; each value is its own name.</summary>
public static class SkillEvents
{
    public const string OnSkillUpdate = nameof(OnSkillUpdate);
    public const string OnLockUseSkill = nameof(OnLockUseSkill);
    public const string OnUnLockUseSkill = nameof(OnUnLockUseSkill);
    public const string EquipSkillSwap = nameof(EquipSkillSwap);
    public const string SkillToEquip = nameof(SkillToEquip);
    public const string RemoveEquipSkill = nameof(RemoveEquipSkill);
    public const string RemoveEquipTeam = nameof(RemoveEquipTeam);
    public const string EquipTeamSwap = nameof(EquipTeamSwap);
    public const string RemoveSupport = nameof(RemoveSupport);
}

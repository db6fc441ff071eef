using System.Linq;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>Active skills after whose use the hero is out of its fighting state again.</summary>
    static readonly int[] FreeingActives = [90003, 90009, 90010, 90016, 90018];

    /// <summary>
    /// Uses the learned active skill in the running fight, after the fight screen's own mana and cooldown checks. The hero of
    /// the real game reports the use to its tasks; the test hero does not.
    /// </summary>
    public bool UseSkill(int skillID, Entity? player, Entity? monster)
    {
        if (GetSkill(skillID) is not SkillCommand skill || player == null)
            return false;
        if (player.Kind is not (FighterKind.Hero or FighterKind.TestHero) || player.IsDead || monster is not { IsDead: false })
            return false;
        // A hero running from the fight casts nothing.
        if (player is Hero { EntityStat: EntityStat.Escape })
            return false;
        player.InFightingState = true;
        player.InUseSkill = true;
        skill.Use(player, monster);
        // A skill without an animation has landed already: nothing later would free the hero for its next blow.
        if (skill is not AnimatedSkill)
        {
            player.InFightingState = false;
            player.InUseSkill = false;
        }
        else if (skill.configData is { } row && FreeingActives.Contains(row.nameID))
            player.InFightingState = false;
        if (player.Kind == FighterKind.Hero && player is not FightPlayer)
            TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseSkill, 1, skillID, true);
        return true;
    }

    /// <summary>Fires the equipped passives: the on-hit ones after a hit in a fight, the always-on ones outside fights.</summary>
    public void UsePassiveSkill(Entity? player, Entity? monster)
    {
        if (player == null)
            return;
        var fighting = BuffManager.CurrentScene().Fighting;
        // After every blow of the hero: walked by index, so that a blow makes no copy of the list.
        for (var i = 0; i < equipPassiveSkillList.Count; i++)
        {
            var skill = equipPassiveSkillList[i];
            if (skill is not SkillCommand command || skill.configData is not { } row)
                continue;
            if (monster != null && fighting && OnHitPassives.Contains(row.nameID))
                command.Use(player, monster);
            else if (!fighting && AlwaysOnPassives.Contains(row.nameID))
                command.Use(player, null);
        }
    }

    /// <summary>Puts the always-on passives' buffs on the player again, or applies them anew where they already are.</summary>
    public void ActivatePassiveSkill(Entity? player)
    {
        if (player == null)
            return;
        foreach (var skill in equipPassiveSkillList.ToList())
        {
            if (skill.configData is not { } row || !AlwaysOnPassives.Contains(row.nameID))
                continue;
            foreach (var buff in row.SBuffIDs ?? [])
            {
                if (player.dicselfBuff.TryGetValue(buff, out var held))
                    held.BuffEvent();
                else
                    BuffManager.Instance.AddBuffToEntity(buff, player);
            }
        }
    }
}

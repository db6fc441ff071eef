using System.Collections.Generic;

namespace Quillan.Tests.Combat.Skills;

/// <summary>A fighter whose skill animation reaches its hit at once and that records the skill hits it takes.</summary>
sealed class SkillFighter(FighterKind kind) : Entity(new MonsterConfig { id = 1 })
{
    public readonly List<int> SkillHits = new();
    public long LiveHp = 1000;
    public long Atk;

    public override FighterKind Kind => kind;

    public override long CurrentHp => LiveHp;

    public override long GetAtkVal() => Atk;

    public override void ChangeHp(long changValue) => LiveHp += changValue;

    public override void PlaySkill(SkillConfig skillConfig, System.Action? action) => action?.Invoke();

    public override void HurtSkill(SkillConfig skillConfig, int val, bool over) => SkillHits.Add(val);
}

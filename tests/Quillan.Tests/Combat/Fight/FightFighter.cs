using System.Collections.Generic;

namespace Quillan.Tests.Combat.Fight;

/// <summary>A fighter of a chosen kind whose skill animation lands at once and that records every hit, heal and skill hit it takes.</summary>
sealed class FightFighter(FighterKind kind, Config? row = null) : Entity(row ?? new MonsterConfig { id = 1 })
{
    public readonly List<(HurtType Kind, long Value)> Hurts = new();
    public readonly List<int> SkillHits = new();
    public long Atk;

    public override FighterKind Kind => kind;

    public override long GetAtkVal() => Atk;

    public override void PlaySkill(SkillConfig skillConfig, System.Action? action) => action?.Invoke();

    public override void HurtSkill(SkillConfig skillConfig, int val, bool over) => SkillHits.Add(val);

    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over) => Hurts.Add((hurtType, val));
}

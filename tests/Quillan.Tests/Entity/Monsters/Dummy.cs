using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Monsters;

/// <summary>A fighter that records the hits and heals that reach it and keeps its hit points in its block.</summary>
sealed class Dummy(FighterKind kind = FighterKind.Other, Config? row = null) : Entity(row ?? new MonsterConfig { id = 1 })
{
    public readonly List<int> SkillHits = new();
    public readonly List<(HurtType Kind, long Value)> Hurts = new();

    public override FighterKind Kind => kind;

    public void Show() => entity = new Node("Dummy");

    public override void HurtSkill(SkillConfig skillConfig, int val, bool over)
    {
        SkillHits.Add(val);
        attribute.Hp -= val;
    }

    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over) => Hurts.Add((hurtType, val));
}

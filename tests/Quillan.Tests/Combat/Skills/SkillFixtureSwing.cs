// Skill classes are found by name in namespace Quillan, so the fixtures' classes live there too.
namespace Quillan;

/// <summary>A skill that plays its animation first and lands nothing at its hit.</summary>
public sealed class SkillFixtureSwing(int id) : AnimatedSkill(id)
{
    protected override void Land(Entity caster, SkillConfig row) { }
}

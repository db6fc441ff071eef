// Skill classes are found by name in namespace Quillan, so the fixtures' classes live there too.
namespace Quillan;

/// <summary>A usable skill that does nothing beyond remembering its caster and target.</summary>
public sealed class SkillFixtureStrike(int id) : SkillCommand(id);

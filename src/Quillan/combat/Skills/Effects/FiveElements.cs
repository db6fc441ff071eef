namespace Quillan;

/// <summary>Lays its own buffs on the caster when used.</summary>
public sealed class FiveElements(int id) : SelfBuffSkill(id);

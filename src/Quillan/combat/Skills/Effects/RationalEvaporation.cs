namespace Quillan;

/// <summary>Lays its own buffs on the caster when used.</summary>
public sealed class RationalEvaporation(int id) : SelfBuffSkill(id);

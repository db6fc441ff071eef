namespace Quillan;

/// <summary>Lays its own buffs on the caster when used.</summary>
public sealed class FrenzySkill(int id) : SelfBuffSkill(id);

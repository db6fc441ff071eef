namespace Quillan;

/// <summary>Lays its own buffs on the caster when used.</summary>
public sealed class SpiritStrike(int id) : SelfBuffSkill(id);

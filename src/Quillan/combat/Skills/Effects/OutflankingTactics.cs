namespace Quillan;

/// <summary>Lays its own buffs on the caster when used.</summary>
public sealed class OutflankingTactics(int id) : SelfBuffSkill(id);

namespace Quillan;

public sealed partial class FightingManager
{
    const float PerMille = 1000f;
    const int WeakBase = 2000;
    const int PlainBase = 1000;

    /// <summary>
    /// Physical damage: the attack squared over attack plus defence, plus penetration, times the critical factor, truncated and
    /// at least 1. A defence made negative by debuffs counts as 0, so the divisor never reaches 0 or below it.
    /// </summary>
    public static int CombatFormula(float physicalAtkVal, float def, float penetrate, float crit)
    {
        var defence = def < 0 ? 0 : def;
        var sum = physicalAtkVal + defence;
        // An attack of 0 against a defence of 0 has nothing to share out: the quotient counts as 0.
        var share = sum > 0 ? physicalAtkVal * physicalAtkVal / sum : 0f;
        var v = (int)((share + penetrate) * crit);
        return v > 1 ? v : 1;
    }

    /// <summary>
    /// Five-element damage of <paramref name="attacker"/> on <paramref name="beHit"/>, with <paramref name="fixval"/> added to
    /// each element that gets through before the reductions. Flat reductions can make it negative, which callers take as no hit.
    /// </summary>
    public static int AttributeDamage(Entity? attacker, Entity? beHit, int fixval)
    {
        if (attacker is null || beHit is null)
            return 0;
        var weakness = beHit is { Kind: FighterKind.Monster, Config: MonsterConfig row } ? row.Weakness : 0;
        var total = 0;
        foreach (var element in Element.All)
            total += ElementDamage(element, attacker.attribute, beHit.attribute, element.Number == weakness, fixval);
        return total;
    }

    static int ElementDamage(Element element, in Attribute a, in Attribute t, bool weak, int fixval)
    {
        var atk = (int)((1 + element.AtkRate(a) / PerMille) * element.Atk(a) * (1 + a.ArAddAttriAtk / PerMille));
        var rawDef = element.Def(t);
        // A negative defence is met as it stands, so the debuff widens the gap instead of being scaled down by the rates.
        var def = rawDef < 0 ? rawDef : (int)((1 + element.DefRate(t) / PerMille) * rawDef * (1 + t.ArAddAttriDef / PerMille));
        var diff = atk - def;
        if (diff < 1)
            return 0;
        long factor = weak ? WeakBase + a.WeaknessRate : PlainBase;
        var shared = (int)((float)(factor * diff) / PerMille);
        var reduced = (int)((1 - element.ReductionRate(t) / PerMille) * (shared + fixval));
        var hurt = (int)((1 + element.ArtifactHurt(a) / PerMille) * ((1 + element.HurtRate(a) / PerMille) * reduced));
        return hurt - element.HurtReVal(t);
    }
}

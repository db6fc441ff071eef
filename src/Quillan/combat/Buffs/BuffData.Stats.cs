/*
 * Adds a buff row's effect to the bearer's attribute block, or subtracts it again, according to a
 * sign. Shift multiplies the row's numbers by the sign, decides whether the rate belongs in an
 * artifact field, and handles the first group of codes; what it does not name goes on to
 * ShiftGains and from there to ShiftStrikes, all writing to the same block by reference. Apply and
 * take-back share each case, so a new case must work for both signs. Stacks are not read here: one
 * call covers one application.
 */
using System;

namespace Quillan;

public sealed partial class BuffData
{
    // The codes whose rate goes to an artifact field when an artifact buff is on the hero.
    static bool HasArtifactField(int type) =>
        type
            is BuffType.AtkRate
                or BuffType.DefRate
                or BuffType.AttriAtk
                or BuffType.AttriDef
                or BuffType.AttriAtkToo
                or BuffType.CritAdd
                or BuffType.HurtAdd
        || type is >= BuffType.GoldHurt and <= BuffType.FireHurt;

    /// <summary>
    /// All three conditions must hold, and the id must lie strictly above the floor: 600001 can
    /// qualify, 600000 cannot. A monster bearing the same buff gets the ordinary rate fields.
    /// </summary>
    bool IsArtifactOn(Entity bearer, BuffConfig row) =>
        configID > BuffType.ArtifactIdFloor && bearer.Kind == FighterKind.Hero && HasArtifactField(row.Type);

    /// <summary>
    /// Moves the bearer's stat fields by one application of the row: <paramref name="sign"/> 1 applies it, −1 takes it back.
    /// Codes that move no stat field are left alone.
    /// </summary>
    void Shift(Entity bearer, BuffConfig row, int sign)
    {
        // The ref local writes straight into the bearer's own field; a plain local would lose the
        // changes if Attribute is a value type.
        ref var a = ref bearer.attribute;
        // The sign is folded in once, so the cases below only ever add. With Percentage 20 and
        // Fixedvalue 5, sign −1 gives p = −20 and f = −5, which cancels an earlier application.
        var p = sign * row.Percentage;
        var f = sign * row.Fixedvalue;
        var r = sign * row.Probability;
        var artifact = IsArtifactOn(bearer, row);
        var type = row.Type;
        switch (type)
        {
            // A hero's attack is a range, so both limits move together and its width stays the
            // same; a monster has the single Atk. For another kind of fighter neither guard
            // matches, and the code passes through the later switches without effect.
            case BuffType.Attack when bearer.Kind == FighterKind.Hero:
                a.LowerLimitAtk += f;
                a.UpperLimitAtk += f;
                break;
            case BuffType.Attack when bearer.Kind == FighterKind.Monster:
                a.Atk += f;
                break;
            case BuffType.Weakness:
                a.WeaknessRate += p;
                break;
            case BuffType.AtkRate:
                // Only the rate is redirected for an artifact. The flat part reaches both limits
                // either way and, unlike under Attack, whatever the bearer's kind.
                if (artifact)
                    a.ArAddAtk += p;
                else
                    a.AtkRate += p;
                a.UpperLimitAtk += f;
                a.LowerLimitAtk += f;
                break;
            case BuffType.DefRate:
                if (artifact)
                    a.ArAddDef += p;
                else
                    a.DefRate += p;
                a.Def += f;
                break;
            case BuffType.AttriAtk or BuffType.AttriAtkToo:
                // An artifact's rate is added once, outside the loop, because one field covers the
                // elements together; otherwise each element's own rate moves. With p = 10 and f =
                // 3, an artifact adds 10 to ArAddAttriAtk and 3 to each element's attack, while an
                // ordinary buff adds 10 and 3 to each element.
                if (artifact)
                    a.ArAddAttriAtk += p;
                for (var e = 0; e < Attribute.ElementCount; e++)
                {
                    if (!artifact)
                        a.ShiftElementAtkRate(e, p);
                    a.ShiftElementAtk(e, f);
                }
                break;
            case BuffType.AttriDef:
                if (artifact)
                    a.ArAddAttriDef += p;
                for (var e = 0; e < Attribute.ElementCount; e++)
                {
                    if (!artifact)
                        a.ShiftElementDefRate(e, p);
                    a.ShiftElementDef(e, f);
                }
                break;
            case BuffType.Penetrate:
                a.Penetrate += f;
                break;
            case BuffType.DamageReduction:
                a.DamageReductionRate += p;
                break;
            case >= BuffType.GoldReduction and <= BuffType.FireReduction:
                // The distance from the first code of the range is the element index:
                // GoldReduction (24) gives 0 and FireReduction (28) gives 4.
                a.ShiftElementReductionRate(type - BuffType.GoldReduction, p);
                break;
            case BuffType.StunAttack:
                // The chance comes from the row's Probability, not its Percentage. StunBuffId is
                // cleared on taking back, and applying does not set it here.
                a.ShiftStoredStunAttackRate(r);
                if (sign < 0)
                    a.StunBuffId = 0;
                break;
            case BuffType.ExtraGold:
                a.ExtraGold += f;
                break;
            case BuffType.ExtraExp:
                a.ExtraExp += f;
                break;
            case BuffType.NoDef:
                a.NoDefRate += f;
                break;
            case BuffType.MoveSpeed:
                a.ShiftStoredMoveSpeed(f);
                break;
            case >= BuffType.GoldAtk and <= BuffType.FireAtk:
                a.ShiftElementAtk(type - BuffType.GoldAtk, f);
                // The rate goes to the element's own field even for an artifact buff, since
                // HasArtifactField does not list these codes.
                a.ShiftElementAtkRate(type - BuffType.GoldAtk, p);
                break;
            case BuffType.Hemophagia:
                // The sum is floored only on the way back: a value of 5 less 10 ends at 0, not −5.
                // Applying stores the plain sum.
                a.PhyHemophagia = Floored(a.PhyHemophagia + p, sign);
                break;
            case BuffType.SkillAtk:
                a.SkillAtkAddRate = Floored(a.SkillAtkAddRate + p, sign);
                break;
            default:
                // Passes the already signed values and the artifact decision, as the next methods
                // do not see the bearer.
                ShiftGains(ref a, type, p, f, r, artifact);
                break;
        }
    }

    static void ShiftGains(ref Attribute a, int type, int p, int f, int r, bool artifact)
    {
        switch (type)
        {
            case BuffType.Hp:
                a.HpAddRate += p;
                a.Hp += f;
                break;
            case BuffType.Mp:
                a.MpAddRate += p;
                a.Mp += f;
                break;
            case BuffType.HpGrowth:
                a.HpGrowthAddRate += p;
                a.HpGrowth += f;
                break;
            case BuffType.MpGrowth:
                a.MpGrowthAddRate += p;
                a.MpGrowth += f;
                break;
            case >= BuffType.GoldDef and <= BuffType.FireDef:
                a.ShiftElementDefRate(type - BuffType.GoldDef, p);
                a.ShiftElementDef(type - BuffType.GoldDef, f);
                break;
            case BuffType.ManaExp:
                a.ManaExpAddRate += p;
                a.ManaExpAddVal += f;
                break;
            case BuffType.BleedMiss:
                // The miss chances, like DoubleAtk below, move by the signed Probability.
                a.BleedMissRate += r;
                break;
            case BuffType.DizzyMiss:
                a.DizzyMissRate += r;
                break;
            case BuffType.ExtraExpRate:
                a.ExtraExpRate += p;
                a.ExtraExp += f;
                break;
            case BuffType.ExtraGoldRate:
                a.ExtraGoldRate += p;
                a.ExtraGold += f;
                break;
            case BuffType.DoubleAtk:
                a.DounbleAtkRate += r;
                break;
            default:
                ShiftStrikes(ref a, type, p, f, artifact);
                break;
        }
    }

    static void ShiftStrikes(ref Attribute a, int type, int p, int f, bool artifact)
    {
        // There is no default: a code that none of the three switches names, such as Bleed (3),
        // Dodge (16) or Critical (17), ends here with the block unchanged.
        switch (type)
        {
            // The guarded case has to stand before the plain one, which takes whatever is left;
            // the same goes for HurtAdd.
            case BuffType.CritAdd when artifact:
                a.ArAddCriteHurt += p;
                break;
            case BuffType.CritAdd:
                a.CritAddRate += p;
                break;
            case BuffType.AutoHeal:
                a.AutoHealHp += f;
                break;
            case BuffType.BleedAdd:
                a.BleedAddRate += p;
                a.BleedAddVal += f;
                break;
            case BuffType.HurtAdd when artifact:
                a.ArAddPhyHurt += p;
                break;
            case BuffType.HurtAdd:
                a.HurtAddRate += p;
                break;
            case BuffType.HurtRe:
                a.HurtReVal += f;
                break;
            case BuffType.PenetrateRate:
                a.PenetrateRate += p;
                break;
            case BuffType.PenetrateRe:
                a.PenetrateReVal += f;
                break;
            case >= BuffType.GoldHurt and <= BuffType.FireHurt:
                // The artifact flag is handed on with the element index instead of being split
                // into two cases as above.
                a.ShiftElementHurtRate(type - BuffType.GoldHurt, artifact, p);
                break;
            case >= BuffType.GoldHurtRe and <= BuffType.FireHurtRe:
                a.ShiftElementHurtReVal(type - BuffType.GoldHurtRe, f);
                break;
        }
    }

    // Taking a drain or skill bonus back never leaves it negative.
    static int Floored(int value, int sign) => sign < 0 ? Math.Max(value, 0) : value;
}

/*
 * Lets buffs raise and lower a fighter's stored numbers, with the element chosen by index instead
 * of by member name. Each element method adds a signed amount to one member, so an effect is
 * undone by calling the same method with the same index and the negated amount. No method here
 * keeps a record of what was added; the caller must know the amount. Attribute is a struct, so the
 * calls must be made on the fighter's own variable: on a copy they would change only the copy.
 */
using System;

namespace Quillan;

// Buffs move the stored numbers; element families are indexed gold, wood, soil, water, fire (0 to 4).
public partial struct Attribute
{
    /// <summary>
    /// Valid indexes run from 0 to ElementCount - 1. The switches below spell out their cases, so
    /// raising this number alone adds no element: index 5 would still throw.
    /// </summary>
    public const int ElementCount = 5;

    /// <summary>Moves the stored move speed, leaving out the bonus that the getter adds on reading.</summary>
    internal void ShiftStoredMoveSpeed(int by) => _MoveSpeed.Value += by;

    /// <summary>Moves the stored stun chance, leaving out the cap that the getter applies on reading.</summary>
    internal void ShiftStoredStunAttackRate(int by) => _StunAttackRate.Value += by;

    /// <summary>
    /// For example, element 3 with by 50 adds 50 to WaterAtk, and element 3 with by -50 takes it
    /// off again. This method sets no lower or upper limit of its own.
    /// </summary>
    internal void ShiftElementAtk(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldAtk += by;
                break;
            case 1:
                WoodAtk += by;
                break;
            case 2:
                SoilAtk += by;
                break;
            case 3:
                WaterAtk += by;
                break;
            case 4:
                FireAtk += by;
                break;
            default:
                // A wrong index throws before anything has been written, so the numbers stay as
                // they were.
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// Moves the rate, which is stored apart from the amount that ShiftElementAtk moves; an effect
    /// on both needs both calls, and both again to undo it.
    /// </summary>
    internal void ShiftElementAtkRate(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldAtkRate += by;
                break;
            case 1:
                WoodAtkRate += by;
                break;
            case 2:
                SoilAtkRate += by;
                break;
            case 3:
                WaterAtkRate += by;
                break;
            case 4:
                FireAtkRate += by;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// Same index order as the attack methods: element 2 reaches SoilDef here and SoilAtk there.
    /// The order must stay alike in all the switches, or one index would mean different elements.
    /// </summary>
    internal void ShiftElementDef(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldDef += by;
                break;
            case 1:
                WoodDef += by;
                break;
            case 2:
                SoilDef += by;
                break;
            case 3:
                WaterDef += by;
                break;
            case 4:
                FireDef += by;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// Touches only the defence rates; the flat defences belong to ShiftElementDef.
    /// </summary>
    internal void ShiftElementDefRate(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldDefRate += by;
                break;
            case 1:
                WoodDefRate += by;
                break;
            case 2:
                SoilDefRate += by;
                break;
            case 3:
                WaterDefRate += by;
                break;
            case 4:
                FireDefRate += by;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// A negative amount lowers the reduction, which is also how an earlier raise is taken back.
    /// </summary>
    internal void ShiftElementReductionRate(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldReductionRate += by;
                break;
            case 1:
                WoodReductionRate += by;
                break;
            case 2:
                SoilReductionRate += by;
                break;
            case 3:
                WaterReductionRate += by;
                break;
            case 4:
                FireReductionRate += by;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// The flag picks between two separate sets of numbers, so an undo must pass the same flag as
    /// the first call, or it would lower a number that was never raised.
    /// </summary>
    internal void ShiftElementHurtRate(int element, bool artifact, int by)
    {
        switch (element)
        {
            // The guarded cases have to stand before the plain ones, since a plain "case 0" placed
            // first would take in this one and the compiler would reject it. With element 2, true
            // ends at ArAddSoilHurt; false fails the guard and falls to the plain case,
            // SoilHurtRate.
            case 0 when artifact:
                ArAddGoldHurt += by;
                break;
            case 1 when artifact:
                ArAddWoodHurt += by;
                break;
            case 2 when artifact:
                ArAddSoilHurt += by;
                break;
            case 3 when artifact:
                ArAddWaterHurt += by;
                break;
            case 4 when artifact:
                ArAddFireHurt += by;
                break;
            case 0:
                GoldHurtRate += by;
                break;
            case 1:
                WoodHurtRate += by;
                break;
            case 2:
                SoilHurtRate += by;
                break;
            case 3:
                WaterHurtRate += by;
                break;
            case 4:
                FireHurtRate += by;
                break;
            default:
                // Reached with either flag value, as a wrong index matches neither the guarded nor
                // the plain cases.
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }

    /// <summary>
    /// Changes a third set of hurt numbers, independent of both sets in ShiftElementHurtRate.
    /// </summary>
    internal void ShiftElementHurtReVal(int element, int by)
    {
        switch (element)
        {
            case 0:
                GoldHurtReVal += by;
                break;
            case 1:
                WoodHurtReVal += by;
                break;
            case 2:
                SoilHurtReVal += by;
                break;
            case 3:
                WaterHurtReVal += by;
                break;
            case 4:
                FireHurtReVal += by;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(element));
        }
    }
}

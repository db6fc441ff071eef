/*
 * Carries out a buff's effect on its bearer and takes it back, choosing the action by the effect
 * code in the buff's row. BuffEvent applies and RemoveBuffEvent reverses, so a code with a case of
 * its own in one needs a matching decision in the other. What was really done is kept in fields of
 * the buff, such as dodgerate, atkspeed and the two dizzy flags, because a roll or a cap can make
 * it differ from the row. Codes without a case go to Shift, with 1 to add and -1 to take away.
 */
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class BuffData
{
    const string SealLog = "封印技能";
    /// <summary>
    /// Both combo texts end in a blank because the elapsed time is appended to them.
    /// </summary>
    const string ComboStartLog = "进入连击 ";
    const string ComboEndLog = "退出连击 ";

    /// <summary>One application of the effect to the bearer; a dormant buff does nothing.</summary>
    public void BuffEvent()
    {
        if (Owner is not { } bearer || configData is not { } row)
            return;
        switch (row.Type)
        {
            case BuffType.Bleed:
                Bleed(bearer, row);
                break;
            case BuffType.Heal:
                Heal(bearer, row);
                break;
            case BuffType.StunByChance:
                StunByChance(bearer, row);
                break;
            case BuffType.StunMonster:
                StunMonster(bearer);
                break;
            // This stun has no condition, so it needs no flag and the removal calls EndDizzy
            // directly.
            case BuffType.Stun:
                bearer.EnterDizzy();
                break;
            case BuffType.Kill:
                Kill(bearer);
                break;
            case BuffType.Dodge:
                bearer.attribute.DodgeRate += row.Percentage;
                // The buff sums what it has added: three applications of 50 leave 150 here, and a
                // single removal takes off the whole 150. Critical rate works the same way.
                dodgerate += row.Percentage;
                break;
            case BuffType.Critical:
                bearer.attribute.CriticalRate += row.Percentage;
                critical += row.Percentage;
                break;
            case BuffType.AtkSpeed:
                QuickenAttack(bearer, row);
                break;
            case BuffType.Combo:
                StartCombo(bearer);
                break;
            case BuffType.Seal:
                Seal(bearer, row);
                break;
            default:
                Shift(bearer, row, 1);
                break;
        }
    }

    /// <summary>Takes one application back (the stored totals for dodge and critical rate); a dormant buff does nothing.</summary>
    public void RemoveBuffEvent()
    {
        if (Owner is not { } bearer || configData is not { } row)
            return;
        switch (row.Type)
        {
            // These act on health at once and leave no raised number behind, so there is nothing
            // to reverse.
            case BuffType.Bleed or BuffType.Heal or BuffType.Kill:
                break;
            case BuffType.StunByChance:
                EndStun(bearer, ref enterDizzy13);
                break;
            case BuffType.StunMonster:
                EndStun(bearer, ref enterDizzy15);
                break;
            case BuffType.Stun:
                bearer.EndDizzy();
                break;
            case BuffType.Dodge:
                bearer.attribute.DodgeRate -= dodgerate;
                break;
            case BuffType.Critical:
                bearer.attribute.CriticalRate -= critical;
                break;
            case BuffType.AtkSpeed:
                SlowAttack(bearer, row);
                break;
            case BuffType.Combo:
                EndCombo(bearer);
                break;
            case BuffType.Seal:
                Unseal(bearer);
                break;
            default:
                Shift(bearer, row, -1);
                break;
        }
    }

    static void Heal(Entity bearer, BuffConfig row)
    {
        // Dividing by 1000f keeps the fraction that an integer division would drop. With
        // Percentage 250, Fixedvalue 10 and HpMax 2000 the amount is 10 + 500 = 510; the cast cuts
        // off any fraction of the share.
        var amount = row.Fixedvalue + (long)(row.Percentage / 1000f * bearer.HpMax);
        bearer.Hurt(HurtType.RestoreHp, amount, "", "", false);
    }

    void StunByChance(Entity bearer, BuffConfig row)
    {
        // A Probability below 1 leaves without drawing a number. Otherwise the draw must be below
        // it: with 300, a draw of 299 stuns and 300 does not.
        if (row.Probability < 1 || RandomHelper.Range(1, 1000) >= row.Probability)
            return;
        bearer.EnterDizzy();
        // Set only when the stun took hold, so that EndStun can tell a hit from a miss; the icon
        // too is added only then.
        enterDizzy13 = true;
        bearer.AddBuffIcon(this);
    }

    void StunMonster(Entity bearer)
    {
        if (bearer.Kind != FighterKind.Monster)
            return;
        bearer.EnterDizzy();
        enterDizzy15 = true;
        bearer.AddBuffIcon(this);
    }

    /// <summary>
    /// The flag is passed by reference and cleared, so a second removal does not call EndDizzy
    /// again. If the stun never took effect, the bearer's dizziness is left alone.
    /// </summary>
    static void EndStun(Entity bearer, ref bool tookEffect)
    {
        if (tookEffect)
            bearer.EndDizzy();
        tookEffect = false;
    }

    static void Kill(Entity bearer)
    {
        // Spares heroes, partners and any monster whose MonsterConfig has a nonzero IfBoss.
        if (bearer.Kind != FighterKind.Monster || bearer.Config is MonsterConfig { IfBoss: not 0 })
            return;
        // Health goes to zero before Death runs, so whatever Death reads already shows a dead
        // monster.
        bearer.attribute.Hp = 0;
        bearer.Death();
    }

    void QuickenAttack(Entity bearer, BuffConfig row)
    {
        if (bearer.Kind == FighterKind.Hero)
        {
            var speed = bearer.attribute.AtkSpeed;
            // Keeps the part that fits under the cap: with 30 left and a Fixedvalue of 50,
            // atkspeed becomes 30, and SlowAttack later takes off 30, not 50.
            atkspeed = speed + row.Fixedvalue > Attribute.MaxAtkSpeed ? Attribute.MaxAtkSpeed - speed : row.Fixedvalue;
            bearer.attribute.AtkSpeed += atkspeed;
        }
        else if (bearer.Kind == FighterKind.Monster)
            bearer.attribute.TPAtkSpeed += row.Fixedvalue;
    }

    void SlowAttack(Entity bearer, BuffConfig row)
    {
        if (bearer.Kind == FighterKind.Hero)
        {
            bearer.attribute.AtkSpeed -= atkspeed;
            // Cleared so that a further removal takes nothing more from the hero.
            atkspeed = 0;
        }
        else if (bearer.Kind == FighterKind.Monster)
            bearer.attribute.TPAtkSpeed -= row.Fixedvalue;
    }

    /// <summary>
    /// A hero's buff acts on the monster being fought, while a partner's acts on the partner
    /// itself, and only while it has an EntityObj. Other bearers are left as they are.
    /// </summary>
    static void StartCombo(Entity bearer)
    {
        if (bearer.Kind == FighterKind.Hero)
        {
            if (FoughtComboMonster() is not { } monster)
                return;
            monster.EnterContinBuff();
            Debuger.Log(ComboStartLog + Time.Elapsed.ToString(CultureInfo.InvariantCulture));
        }
        else if (bearer is IComboFighter { } partner && bearer.Kind == FighterKind.Partner && bearer.EntityObj is not null)
            partner.EnterContinBuff();
    }

    static void EndCombo(Entity bearer)
    {
        if (bearer.Kind == FighterKind.Hero)
        {
            // The monster is looked up anew, not remembered from StartCombo; if it is dead or the
            // fight is over, nothing is ended or logged.
            if (FoughtComboMonster() is not { } monster)
                return;
            monster.EndContinBuff();
            Debuger.Log(ComboEndLog + Time.Elapsed.ToString(CultureInfo.InvariantCulture));
        }
        else if (bearer is IComboFighter { } partner && bearer.Kind == FighterKind.Partner && bearer.EntityObj is not null)
            partner.EndContinBuff();
    }

    // A hero's combo buff makes the monster it fights strike its series.
    static IComboFighter? FoughtComboMonster() =>
        BuffManager.CurrentScene().FightMonster is IComboFighter monster and Entity { IsDead: false } ? monster : null;

    void Seal(Entity bearer, BuffConfig row)
    {
        // The flag is set before the event is posted, so a listener that reads it finds the skills
        // locked. The event carries the bearer and then the buff's duration, in that order.
        bearer.attribute.UnUseSkill = true;
        Debuger.Log(SealLog);
        EventDispatcher.PostEvent(SkillEvents.OnLockUseSkill, this, [bearer, row.Time]);
    }

    void Unseal(Entity bearer)
    {
        // Cleared before the event for the same reason; this event carries the bearer alone.
        bearer.attribute.UnUseSkill = false;
        EventDispatcher.PostEvent(SkillEvents.OnUnLockUseSkill, this, [bearer]);
    }
}

namespace Quillan;

/// <summary>The hero pays its hit points above a kept share and hits for a share of its attack plus a share of what it paid.</summary>
public sealed class LastStand(int id) : AnimatedSkill(id)
{
    const float PerMille = 1000f;

    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        var atk = caster.GetAtkVal();
        int hitShare = 0,
            paidShare = (int)PerMille,
            paid = 0;
        foreach (var buff in SkillBuffs.Rows(row))
        {
            switch (buff.Type)
            {
                case SkillParameter.HitShare:
                    hitShare = buff.Percentage;
                    break;
                case SkillParameter.PaidShare:
                    paidShare = buff.Percentage;
                    break;
                case SkillParameter.LifeShare when caster.Kind is FighterKind.Hero or FighterKind.TestHero:
                    paid = Pay(caster, buff.Percentage);
                    break;
            }
        }
        // Nothing paid deals no damage.
        if (paid < 1)
            return;
        target.HurtSkill(row, SkillBuffs.Trunc(hitShare / PerMille * atk + paidShare / PerMille * paid), false);
    }

    // A negative share keeps (1000 + share) per mille of the most hit points and pays everything above it.
    static int Pay(Entity hero, int keptShare)
    {
        var paid = SkillBuffs.Trunc((float)hero.CurrentHp - (float)hero.attribute.Hp * (PerMille + keptShare) / PerMille);
        if (paid < 1)
            return paid;
        hero.ChangeHp(-paid);
        // The low-health warning and the hit points shown follow the payment at once, not only at the next hit.
        if (hero is Hero player)
            player.HpAlarm();
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        return paid;
    }
}

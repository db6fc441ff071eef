using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    /// <summary>Stuns the monster unless it resists, which shows the dodge text and leaves it unstunned.</summary>
    public override void EnterDizzy()
    {
        if (EntityStat == EntityStat.Dizzy)
        {
            Dizzy = true;
            return;
        }
        // A resisted stun must not mark the monster: the fight loop would stun it anyway and cancel its skill.
        if (Resists(attribute.DizzyMissRate))
        {
            ShowDodge(direction);
            return;
        }
        Dizzy = true;
        ChangeStat(EntityStat.Dizzy);
        enterDizzyTime = Time.Elapsed;
    }

    /// <summary>Ends the stun and resumes the attack it interrupted; that attack's pending damage lands at its hit.</summary>
    public override void EndDizzy()
    {
        Dizzy = false;
        if (attribute.Hp <= 0)
            return;
        dizzyOffTime = Time.Elapsed;
        EntityStat = EntityStat.Idle;
        Attack();
    }
}

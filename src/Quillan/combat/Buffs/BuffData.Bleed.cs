namespace Quillan;

public sealed partial class BuffData
{
    /// <summary>The tick is worked out on the first application and dealt on every one.</summary>
    void Bleed(Entity bearer, BuffConfig row)
    {
        if (OverLayCounter == 0 && phyhurt == 0)
        {
            if (bearer.lastHurtVal != 0)
                phyhurt = ShareOfLastHit(bearer, row) + row.Fixedvalue;
            // A trap clears the hero's last hit first, so its bleed is a share of the hero's maximum instead.
            if (bearer.Kind == FighterKind.Hero && bearer.lastHurtVal == 0)
                phyhurt = (1000 - bearer.attribute.TrapDef) * (int)(bearer.attribute.Hp * 0.01f) / 1000;
        }
        if (bearer.Kind == FighterKind.Monster && bearer.lastHurtVal != 0 && phyhurt < 1)
            phyhurt = 1;
        if (phyhurt < 1)
            return;
        var bleeds =
            bearer.Kind == FighterKind.Monster && bearer.attribute.Hp >= 1 || bearer.Kind == FighterKind.Hero && bearer.CurrentHp >= 1;
        if (bleeds)
            bearer.Hurt(HurtType.Bleed, phyhurt, "", "", false);
    }

    /// <summary>A stack deals nothing itself: it raises the tick, by a share of the last hit on a monster, twofold on the hero.</summary>
    void StackBleed(Entity bearer, BuffConfig row)
    {
        if (bearer.Kind == FighterKind.Monster)
            phyhurt += ShareOfLastHit(bearer, row);
        else if (bearer.Kind == FighterKind.Hero)
            phyhurt *= 2;
    }

    static int ShareOfLastHit(Entity bearer, BuffConfig row) => (int)((float)(bearer.lastHurtVal * row.Percentage) / 1000.0);
}

using System;
using Quillan.Engine;

namespace Quillan;

public abstract partial class Entity
{
    public virtual void ChangeHp(long changValue) { }

    public virtual void ChangeMp(int changValue) { }

    /// <summary>Makes the fighter's view under <paramref name="parent"/>, in the world or in the interface.</summary>
    public virtual void CreateView(Node parent, bool isWorld) { }

    /// <summary>With <paramref name="destory"/>, destroys the view object; the fighter itself lives on.</summary>
    public virtual void ReleaseView(bool destory)
    {
        if (!destory || !entity.IsAlive())
            return;
        entity!.Destroy();
        entity = null;
    }

    public virtual void Release() { }

    /// <summary>The one entry through which hits, heals and the shown gains of experience and gold reach the fighter.</summary>
    public virtual void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over) { }

    /// <summary>The entry for skill damage.</summary>
    public virtual void HurtSkill(SkillConfig skillConfig, int val, bool over) { }

    public virtual void Death() { }

    /// <summary>Plays a skill's action; <paramref name="action"/> runs when the fighter kind says the skill has landed.</summary>
    public virtual void PlaySkill(SkillConfig skillConfig, Action? action) { }

    /// <summary>
    /// Plays an item's use on the fighter: an animation, an effect and a sound by name, calling back when the effect and the
    /// animation end.
    /// </summary>
    public virtual void UseItemEffct(
        string animaName,
        string effectName,
        string soundName,
        Action? effectCallback,
        Action? animaCallBack
    ) { }

    public virtual void EnterDizzy() => Dizzy = true;

    public virtual void EndDizzy() => Dizzy = false;

    public virtual void EnterInvincible() => Invincible = true;

    public virtual void EndInvincible() => Invincible = false;

    /// <summary>The value of one attack; fighters whose attack is not rolled answer 0.</summary>
    public virtual long GetAtkVal() => 0;
}

namespace Quillan;

/// <summary>
/// Base of the skills that play their animation first: the effect lands at the animation's hit, through
/// <see cref="OnCompleteSkill"/>, which calls <see cref="Land"/> and then frees the caster for its next blow, also when
/// the skill hit nothing (a hit frees it on landing).
/// </summary>
public abstract class AnimatedSkill(int id) : SkillCommand(id)
{
    public override void Use(Entity? caster, Entity? target)
    {
        base.Use(caster, target);
        if (caster != null && configData != null)
            caster.PlaySkill(configData, OnCompleteSkill);
    }

    public override void OnCompleteSkill()
    {
        base.OnCompleteSkill();
        if (source == null)
            return;
        if (configData != null)
            Land(source, configData);
        source.InFightingState = false;
    }

    /// <summary>The effect at the hit; the caster and the row are there, the target may not be.</summary>
    protected abstract void Land(Entity caster, SkillConfig row);
}

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>Rebuilds the hero after its passive skills or its support partner changed; refilled outside a run.</summary>
    public void ChangePassiveSkill()
    {
        if (GameApp.player is { } hero)
            hero.ChangeSkillOrSupPart(!PlayerManager.Instance.InMapScene);
    }
}

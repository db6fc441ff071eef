namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Rebuilds the hero after a partner change that feeds it; refilled outside a run.</summary>
    static void RebuildHero() => GameApp.player?.ChangeSkillOrSupPart(!PlayerManager.Instance.InMapScene);

    // Only the support partner lends the hero its attributes, so only its rise changes the hero.
    static void RebuildHeroForSupport(int friendType)
    {
        var skills = SkillManager.Instance;
        if (skills.supportTeam >= 1 && skills.HasSupportTeam(friendType))
            RebuildHero();
    }
}

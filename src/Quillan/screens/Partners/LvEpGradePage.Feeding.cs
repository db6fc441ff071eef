using System.Collections.Generic;
using System.Linq;

namespace Quillan;

partial class LvEpGradePage
{
    const int PracticeFullText = 795;
    const int PracticeCapText = 778;
    const int IntimacyCapText = 779;
    const int NoItemsText = 9810002;
    const int RebornPracticeCap = 731_768_800;
    const int FirstPracticeCap = 114_208_800;
    const int RebornIntimacyCap = 621_600;
    const int FirstIntimacyCap = 10_500;
    const int ActiveSkillLevel = 12;
    const int PassiveSkillLevel = 15;

    /// <summary>
    /// Practice feeding: refused while the partner is at the hero's level with that level's experience full, or at the
    /// phase's cap; silent with nothing chosen, unless the bag holds nothing of the mode's kind to choose. Otherwise the partner takes what fits and the used units leave the bag.
    /// </summary>
    void FeedPractice(int p)
    {
        PlayButton();
        if (Window is not { } window)
            return;
        window.canPlay = false;
        var home = HomeManager.Instance;
        var level = home.GetFriendManaLv(p);
        var exp = home.GetFriendExp(p);
        var heroLevel = GameApp.player?.Level ?? 0;
        var levelTotal = ConfigPool.Instance.GetConfig<Girlexpconfig>(level)?.TotalExp ?? 0;
        if (level >= heroLevel && exp >= levelTotal)
        {
            Refuse(PracticeFullText);
            return;
        }
        if (exp >= (PlayerManager.Instance.FirstReincarn ? RebornPracticeCap : FirstPracticeCap))
        {
            Refuse(PracticeCapText);
            return;
        }
        var chosen = home.SeeInitAllItems().OfType<ItemProp>().ToList();
        if (chosen.Count == 0)
        {
            TellWhenNothingListed();
            return;
        }
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Artiface, 1, 0, true);
        window.FriendFractice(p, out var r, out var k);
        window.RefreshAttribute();
        FeedingStacks.Consume(chosen, new FeedingResult(0, k, r));
        AfterFeeding();
        window.PlayManaLvUpAnimation(window.manalvPro, exp, level, p);
        window.ShowPracticeText(p);
    }

    /// <summary>Intimacy feeding, likewise; after the first rebirth the skill that the new level opens is announced.</summary>
    void FeedIntimacy(int p)
    {
        PlayButton();
        if (Window is not { } window)
            return;
        window.canPlay = false;
        var home = HomeManager.Instance;
        var chosen = home.ArtificeInitAllItems();
        var before = home.GetFriendCloseLv(p);
        var growth = home.GetFriendGrowth(p);
        var reborn = PlayerManager.Instance.FirstReincarn;
        if (growth >= (reborn ? RebornIntimacyCap : FirstIntimacyCap))
        {
            Refuse(IntimacyCapText);
            return;
        }
        if (chosen.Count == 0)
        {
            TellWhenNothingListed();
            return;
        }
        window.GetArtificeIncreaseData(chosen, p, out var r, out var k);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.FeedGirl, 1, 0, true);
        home.WriteData(false);
        window.RefreshAttribute();
        FeedingStacks.Consume(chosen.OfType<ItemProp>().ToList(), new FeedingResult(0, k, r));
        AfterFeeding();
        window.PlayCloseUpAnimation(window.closePro, growth, before, p);
        window.ShowClose(p);
        if (reborn)
            AnnounceSkill(p, before, home.GetFriendCloseLv(p));
    }

    void AfterFeeding()
    {
        PropSelcet?.Invoke(null);
        BackPropItem();
        ResetPropSelect();
        PropInfoPage?.SetPropInfo(null, 0);
        ShowPractice();
    }

    static void AnnounceSkill(int p, int before, int after)
    {
        var skills = SkillManager.Instance;
        SkillConfig? opened = null;
        if (after >= ActiveSkillLevel && before < ActiveSkillLevel)
            opened = skills.GetFriendActiveSkill(p);
        else if (after >= PassiveSkillLevel && before < PassiveSkillLevel)
            opened = skills.GetFriendPassiveSkill(p);
        if (opened is { id: > 0 } skill)
            WindowManager.Instance.FriendGetNewSkill(Localization.GetText(skill.nameID), skill.Icon);
    }

    static void Refuse(int text) => WindowManager.Instance.SetOneButtonText(UiText(text), null);

    // An empty grid leaves nothing to choose, so the buttons say why instead of doing nothing.
    void TellWhenNothingListed()
    {
        if (listPractice.Count == 0)
            Refuse(NoItemsText);
    }

    /// <summary>Chooses the shown page's stacks, or says that the bag holds none of the mode's kind.</summary>
    void OnChooseAll()
    {
        if (listPractice.Count == 0)
        {
            PlayButton();
            Refuse(NoItemsText);
            return;
        }
        ChooseAll();
    }
}

/*
 * Carries out a skill upgrade on the partner page: Raise checks and takes the gold, then the
 * skill's number decides which material is used and where the new level is kept. Skills 1 and 2
 * replace curSkillConfig and announce the change by an event, while skill 3 is written to the
 * partner's arena record and redraws the page directly.
 */
namespace Quillan;

partial class FriendsSkillPage
{
    const int FewGoldText = 62;

    /// <summary>Raises one skill a level: gold first, then its material; short of gold nothing is spent.</summary>
    void Raise(int n, SkillConfig row, SkillExpConfig cost)
    {
        var hero = GameApp.player;
        // Skills count from 1, hence the n - 1 when picking the block; any number other than 1 or
        // 2 is handled as the third skill.
        var gold = n switch
        {
            1 => cost.MoneyCost1,
            2 => cost.MoneyCost2,
            _ => cost.MoneyCost3,
        };
        if (hero is null || hero.Gold < gold)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(FewGoldText), null);
            return;
        }
        PartnerWindow.PlayEffect(blocks[n - 1].Icon.Node);
        hero.UseGold(gold, eChannelType.UpFriendSkills);
        var t = Partner;
        var skills = SkillManager.Instance;
        switch (n)
        {
            case 1:
                skills.ChangePartnerSkillPro(t, 0, true);
                curSkillConfig = skills.SkillLevelUp(row, curSkillConfig, 1);
                break;
            case 2:
                ItemManager.Instance.DeleteConfigIDItemCount(HeartBook, cost.HeartBook, true);
                curSkillConfig = skills.SkillLevelUp(row, curSkillConfig, 1);
                hero.ChangeSkillOrSupPart(!PlayerManager.Instance.InMapScene);
                break;
            default:
                ItemManager.Instance.DeleteConfigIDItemCount(SkillBook, cost.SkillBook, true);
                RaiseArenaSkill(t, row);
                OpenPage();
                SoundManager.Instance.PlaySE(eSEType.ui_Get);
                // Leaves early so that the skill update event is posted only for the first two
                // skills.
                return;
        }
        SoundManager.Instance.PlaySE(eSEType.ui_Get);
        EventDispatcher.PostEvent(SkillEvents.OnSkillUpdate, this);
    }

    /// <summary>The arena skill lives in the partner's arena record: its next level's row, or its own at the top.</summary>
    static void RaiseArenaSkill(int t, SkillConfig row)
    {
        var arena = PVPDataManager.Instance;
        // A partner without a record gets a new one, so id and level are filled in each time.
        var record = arena.GetPartnerData(t) ?? new PartnerData();
        record.Id = t;
        record.Level = arena.GetPartnerPracticeLv(t).Level;
        record.SkillId = (SkillManager.Instance.GetNextLevelSkillConfig(row) ?? row).id;
        arena.ChangePartnerData(record);
    }
}

/*
 * Wires the partner window's tabs and redraws the page that is open. A tap on a tab goes through
 * the handler made by Tab, which moves the marker and then runs one of the Show...Tab methods;
 * these open and close the pages, set the pagetwoisOpen and teamPageOpen flags and refill the
 * partner list. ShowContent later reads pagetwoisOpen and the team page's Active state to choose
 * what to redraw, so a tab method must leave flags and pages in agreement.
 */
using Quillan.Engine;

namespace Quillan;

partial class PartnerWindow
{
    const string TabsPath = "Bottom/TitleDown/";

    void BindTabs()
    {
        Tab("TeamPage", ShowTeamTab);
        Tab("EquipSkillPage", ShowEquipTab);
        Tab("LvEpgradePage", () => ShowFeedingTab(AS_type.See));
        Tab("IntimacyPage", () => ShowFeedingTab(AS_type.Artifice));
        UiClick.Set(
            Node.Child(TabsPath + "Title/Title_Exit"),
            () =>
            {
                if (WindowManager.Instance.IsDraging)
                    return;
                SoundManager.Instance.PlaySE(eSEType.Close);
                WindowManager.Instance.CloseWindow(WindowID.PartnerWindow);
            }
        );
        UiClick.Set(
            Node.Child("Top/Detail"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Envelope);
            }
        );
    }

    void Tab(string name, System.Action show)
    {
        var tab = Node.Child(TabsPath + name);
        UiClick.Set(
            tab.Child("Button"),
            () =>
            {
                // Taps are ignored while something is being dragged, so the pages do not change
                // under a dragged card.
                if (WindowManager.Instance.IsDraging)
                    return;
                SoundManager.Instance.PlaySE(eSEType.Button);
                SetTabSelect(tab);
                show();
            }
        );
    }

    void ShowTeamTab()
    {
        teamPageOpen = true;
        // The noReincarn node shows on this tab and the equipment tab only while FirstReincarn is
        // false; the feeding tabs hide it regardless.
        noReincarn.Active = !PlayerManager.Instance.FirstReincarn;
        partnerPageOne.Open();
        partnerPageTwo.Close();
        lvEpGradePage.Close();
        teamPageView.Open();
        pagetwoisOpen = false;
        ShowFriendList(AllRows());
    }

    void ShowEquipTab()
    {
        teamPageOpen = false;
        noReincarn.Active = !PlayerManager.Instance.FirstReincarn;
        partnerPageOne.Close();
        teamPageView.Close();
        lvEpGradePage.Close();
        partnerPageTwo.Open();
        pagetwoisOpen = true;
        ShowFriendList(AllRows());
    }

    /// <summary>
    /// Practice and intimacy share one page and differ only in the mode passed to its Open.
    /// </summary>
    void ShowFeedingTab(AS_type mode)
    {
        teamPageOpen = false;
        noReincarn.Active = false;
        partnerPageTwo.Close();
        partnerPageOne.Open();
        teamPageView.Close();
        lvEpGradePage.Open(mode);
        pagetwoisOpen = false;
        ShowFriendList(AllRows());
    }

    /// <summary>Puts the tab marker under a tab's button, behind its label.</summary>
    public void SetTabSelect(Node tab)
    {
        // A tab without a Button child leaves the marker where it was.
        if (tab.Find("Button") is not { } button)
            return;
        TabSelect.SetParent(button);
        TabSelect.Position = System.Numerics.Vector2.Zero;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    /// <summary>Redraws whichever page is open for the chosen partner; a locked partner's page is covered.</summary>
    public void ShowContent()
    {
        // Partners count from 1 but the skill manager is asked with a number from 0, so partner 8
        // is looked up as 7.
        var locked = !SkillManager.Instance.IsFriendUnLock(curFriendType - 1);
        if (pagetwoisOpen)
        {
            partnerPageTwo.Masked = locked;
            if (partnerPageTwo.skillPageOpen)
                friendsSkillPage.OpenPage();
            else
                friendsEquipPage.ShowFriendEquips(curFriendType, friendsEquipPage.eqtype);
            partnerPageTwo.UpdateItem();
            return;
        }
        // The team page does not depend on the chosen partner, so there is nothing to redraw or
        // mask.
        if (teamPageView.Active)
            return;
        lvEpGradePage.Masked = locked;
        lvEpGradePage.OpenPage();
        lvEpGradePage.ArtificeAndSee(lvEpGradePage.astype, curFriendType);
    }
}

/*
 * Opens the partner pop-up for invitations, skill upgrades, new skills, new monsters and new
 * partners. Each method passes its mode to PartnerPopUp, which opens the window, and then fills
 * the panel on the instance returned.
 */
using System;

namespace Quillan;

// The partner pop-up's openings: each opens the pop-up in its mode and fills that mode's panel.
public sealed partial class WindowManager
{
    public void ShowInviteFriend(int inviteSoul, int envelopeNum, int cost, int icon, Action? sure, Action? cancel) =>
        PartnerPopUp(PartnerGetWindow.ModeInvite)?.SetInvitaPartner(inviteSoul, envelopeNum, cost, icon, sure);

    public void UpFriendSkills(string title, int type, int lv, int nextlv, int costNum, int moneyCost, Action? sure) =>
        PartnerPopUp(PartnerGetWindow.ModeSkillUp)?.SetParterSkillUp(title, type, lv, nextlv, costNum, moneyCost, sure);

    public void FriendGetNewSkill(string name, string icon, Action? unused = null) =>
        PartnerPopUp(PartnerGetWindow.ModeNewSkill)?.SetPartnerSkillGet(name, icon);

    /// <summary>
    /// Shares the new-skill mode with FriendGetNewSkill; only the filling method differs.
    /// </summary>
    public void SetNewMonsterGet(string name, string icon) => PartnerPopUp(PartnerGetWindow.ModeNewSkill)?.SetNewMonsterGet(name, icon);

    public void GotNewFriend(FriendattributeConfig row, Action? unused = null) =>
        PartnerPopUp(PartnerGetWindow.ModeNewPartner)?.SetPartnerGet(row);

    /// <summary>
    /// Gives null when OpenWindow returns no PartnerGetWindow, and the callers' ?. then skips the
    /// filling.
    /// </summary>
    PartnerGetWindow? PartnerPopUp(int mode) => OpenWindow(WindowID.PartnerGetWindow, mode) as PartnerGetWindow;
}

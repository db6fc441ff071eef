using System.Collections.Generic;

namespace Quillan;

/// <summary>The invitation window for the screenshot gallery: a player of level 25 with four friends in, and one of level 12.</summary>
public static class InvitationGallery
{
    const string OwnCode = "K7Q2M9X";
    const int FriendsIn = 4;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [new("Invitation-Code", () => Open(25, claimedFirstTier: true)), new("Invitation-Young", () => Open(12, claimedFirstTier: false))];

    // The server's answer is given as it arrives, over the dialog that asks a player without an account for one.
    static void Open(int level, bool claimedFirstTier)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero?.cachePlayerData is not { } profile)
            return;
        profile.Level = level;
        if (claimedFirstTier)
            HomeManager.Instance.GetInvitationReward(1);
        if (WindowManager.Instance.OpenWindow(WindowID.InvitationCodeWindow) is not InvitationCodeWindow window)
            return;
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
        window.ShowOwnCode(OwnCode, FriendsIn, 0);
    }
}

/*
 * Binds the rebirth screen's nodes, chooses what an opening is for and sets its fixed texts; the
 * other parts of the class hold the line switches and the reward pop-up. OnInit must run first,
 * since it fills the fields and reward slots that the rest uses. Open then stores curType, hides
 * the pop-up and lets SetWinState draw the profile's state. A later tap on the sure button reads
 * curType to choose between the paid switch, the free return and the first rebirth.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The rebirth screen: the first rebirth (after a cloud upload), the switches between the first and the reborn line, and the
/// pop-up of the one-time first-rebirth reward. Every opening redraws it from the profile.
/// </summary>
public sealed partial class ReincarnationWindow : Window
{
    /// <summary>
    /// Limits only what the pop-up lists: entries past the eighth get no slot, while
    /// RebirthReward.Take works from the whole reward row.
    /// </summary>
    public const int SlotCount = 8;
    const string SlotPath = "Window/Content/PropItem";

    const int TitleText = 805;
    const int DescriptionText = 806;
    const int RewardButtonText = 807;
    const int RuleTitleText = 808;
    const int RuleText = 809;
    const int PopupTitleText = 811;
    const int PopupText = 812;
    const int PopupRewardText = 813;
    const int CancelText = 34;
    const int TakeText = 344;

    /// <summary>
    /// Filled once in OnInit; ShowRewards matches slot i to reward entry i, so the order here is
    /// the order on screen.
    /// </summary>
    readonly List<BagItem> listRewards = [];
    Button btnSure = null!;
    Button btnCancle = null!;
    Button btnFirstReward = null!;
    Button btnGet = null!;
    Button btnCloseReward = null!;
    /// <summary>
    /// The one caption that depends on the profile: ActionText picks it by the line the player is
    /// on.
    /// </summary>
    Label btnsureText = null!;
    Label btncancleText = null!;
    Label btnRewardText = null!;
    Label btnGetText = null!;
    Label titleText = null!;
    Label DecText = null!;
    Label ruleTitleText = null!;
    Label ruleText = null!;
    Label unlockTitleText = null!;
    Label unlockContentText = null!;
    Label UnlockRewardText = null!;
    Node firstPoint = null!;
    /// <summary>
    /// Its Active flag is the pop-up's only state; RewardShown reads it back.
    /// </summary>
    Node RewardObj = null!;

    /// <summary>What this opening is for; <see cref="eReincarnType.First"/> in a new window.</summary>
    public eReincarnType curType { get; private set; } = eReincarnType.First;

    /// <summary>The reward pop-up's slots, in order.</summary>
    public IReadOnlyList<BagItem> RewardSlots => listRewards;

    public override void OnInit()
    {
        btnSure = Node.Get<Button>("Bottom/GreenButton/Button");
        btnsureText = Node.Get<Label>("Bottom/GreenButton/Button/Text1");
        btnCancle = Node.Get<Button>("Bottom/RedButton/Button");
        btncancleText = Node.Get<Label>("Bottom/RedButton/Button/Text1");
        btnFirstReward = Node.Get<Button>("Bottom/FirstReward/Button");
        btnRewardText = Node.Get<Label>("Bottom/FirstReward/Button/Text01");
        // The dot and the reward button share the parent "Bottom/FirstReward", so hiding that
        // parent once the reward is taken hides both.
        firstPoint = Node.Child("Bottom/FirstReward/Point");
        RewardObj = Node.Child("Window");
        btnGet = Node.Get<Button>("Window/btnGet/Button");
        btnGetText = Node.Get<Label>("Window/btnGet/Button/Text");
        btnCloseReward = Node.Get<Button>("Window/Image");
        titleText = Node.Get<Label>("Top/Title/Text");
        DecText = Node.Get<Label>("Top/Text1");
        ruleTitleText = Node.Get<Label>("Bottom/Rule/TitleText");
        ruleText = Node.Get<Label>("Bottom/Rule/ScrollView/Viewport/Content");
        unlockTitleText = Node.Get<Label>("Window/Content/Text1");
        unlockContentText = Node.Get<Label>("Window/Content/Text");
        UnlockRewardText = Node.Get<Label>("Window/Content/Text2");
        // Node names count from 1, "PropItem1" to "PropItem8", while the list counts from 0. Each
        // slot stays hidden until ShowRewards has an entry for it.
        for (var i = 1; i <= SlotCount; i++)
        {
            var slot = Node.Get<BagItem>(SlotPath + i);
            slot.Init();
            slot.Show(false);
            listRewards.Add(slot);
        }
        btnSure.OnClick.Set(OnSure);
        btnCancle.OnClick.Set(OnCancel);
        btnFirstReward.OnClick.Set(OnOpenReward);
        btnCloseReward.OnClick.Set(OnCloseReward);
        btnGet.OnClick.Set(OnTakeReward);
        FitScreen();
    }

    /// <summary>Reads the opening's <see cref="eReincarnType"/> and redraws; an opening without arguments changes nothing.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args is not { Length: > 0 })
            return;
        // The type may come as the enum or as its number, which is cast without a range check.
        // Anything else, null included, becomes None, for which OnSure has no case, so the button
        // then only plays its sound.
        curType = args[0] switch
        {
            eReincarnType type => type,
            int number => (eReincarnType)number,
            _ => eReincarnType.None,
        };
        // Also makes the top and bottom groups tappable again, which a pop-up left open at the
        // last closing would have kept locked.
        ShowRewardPopup(false);
        SetWinState();
    }

    public override void ChangeLanguage()
    {
        Localization.SetUIText(titleText, TitleText);
        Localization.SetUIText(DecText, DescriptionText);
        Localization.SetUIText(ruleTitleText, RuleTitleText);
        Localization.SetUIText(ruleText, RuleText);
        Localization.SetUIText(btncancleText, CancelText);
        Localization.SetUIText(btnRewardText, RewardButtonText);
        Localization.SetUIText(unlockTitleText, PopupTitleText);
        Localization.SetUIText(unlockContentText, PopupText);
        Localization.SetUIText(UnlockRewardText, PopupRewardText);
        Localization.SetUIText(btnGetText, TakeText);
        // Without a profile ActionText would compare null with the first line, find them different
        // and give the reborn line's caption, so the caption is left as it is until a profile
        // exists.
        if (PlayerManager.Instance.curPlayerData is not null)
            Localization.SetUIText(btnsureText, ActionText());
    }

    // A tall screen takes the window manager's tall background and places; any other its normal ones.
    void FitScreen() => WindowManager.Instance.LayOutTallScreen(Node);

    /// <summary>
    /// Leaves without touching the profile or reloading the main scene, unlike the paths behind the
    /// sure button that change line.
    /// </summary>
    void OnCancel()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.ReincarnationWindow);
    }
}

using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The common reward window: one thing received, up to five things, the offline reward, a tower sweep's rewards or a new VIP
/// level, each in its own panel. The yellow button and the red-and-green pair are shared: each opening moves them under the
/// anchors of its panel, and each setter binds the buttons its panel uses.
/// </summary>
public sealed partial class GetPropWindow : Window
{
    public const int OneThing = 1;
    public const int SeveralThings = 2;
    public const int Offline = 3;
    public const int Sweep = 4;
    public const int VipLevel = 5;
    public const int WorldBossThing = 6;
    public const int ListShown = 5;

    const string OnePanel = "Mission/GetOneProp";
    const string MorePanel = "Mission/GetMoreProp";
    const string OfflinePanel = "Mission/GetOffLine";
    const string SweepPanel = "Mission/SweepTower";
    const string VipPanel = "Mission/GetVipLv";

    int opentype = OneThing;
    Node btnClose = null!;
    Node yellowBtn = null!;
    Node redBtn = null!;
    Node greenBtn = null!;
    Node TButton = null!;
    Label yellowText = null!;
    Label redText = null!;
    Label greenText = null!;
    Node onePanel = null!;
    Node morePanel = null!;
    Node offlinePanel = null!;
    Node sweepPanel = null!;
    Node vipPanel = null!;
    Node btnpos1 = null!;
    Node recharge1 = null!;
    Node btnpos2 = null!;
    Node recharge3 = null!;
    Node btnpos4 = null!;
    Node recharge5 = null!;

    /// <summary>The mode the window shows.</summary>
    public int Mode => opentype;

    public override void OnInit()
    {
        btnClose = Node.Child("Mission_Bg");
        yellowBtn = Node.Child("Mission/Button");
        yellowText = yellowBtn.Get<Label>("Text1");
        TButton = Node.Child("Mission/TButton");
        redBtn = TButton.Child("RedButton/Button");
        redText = redBtn.Get<Label>("Text1");
        greenBtn = TButton.Child("GreenButton/Button");
        greenText = greenBtn.Get<Label>("Text1");
        onePanel = Node.Child(OnePanel);
        morePanel = Node.Child(MorePanel);
        offlinePanel = Node.Child(OfflinePanel);
        sweepPanel = Node.Child(SweepPanel);
        vipPanel = Node.Child(VipPanel);
        btnpos1 = onePanel.Child("YellowButton");
        recharge1 = onePanel.Child("Recharge");
        btnpos2 = morePanel.Child("YellowButton");
        recharge3 = offlinePanel.Child("Buttons");
        btnpos4 = sweepPanel.Child("BtnSweep");
        recharge5 = vipPanel.Child("Recharge");
        FindOneThing();
        FindSeveralThings();
        FindOffline();
        FindSweep();
        FindVip();
    }

    /// <summary>Opens in the mode of the first argument (1 without one), with the red button closing and the veil doing nothing.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        opentype = OneThing;
        EventTriggerListener.Get(btnClose).onClick = null;
        UiClick.Set(redBtn, CloseQuietly);
        if (args.Length > 0 && args[0] is int mode)
            opentype = mode;
        SetWindowState();
    }

    /// <summary>Shows the panel of the mode and puts the shared buttons under its anchors.</summary>
    void SetWindowState()
    {
        onePanel.Active = opentype is OneThing or WorldBossThing;
        morePanel.Active = opentype == SeveralThings;
        offlinePanel.Active = opentype == Offline;
        sweepPanel.Active = opentype == Sweep;
        vipPanel.Active = opentype == VipLevel;
        yellowBtn.Active = false;
        TButton.Active = false;
        switch (opentype)
        {
            case OneThing:
                PutUnder(yellowBtn, btnpos1);
                PutUnder(TButton, recharge1);
                break;
            case SeveralThings:
                PutUnder(yellowBtn, btnpos2);
                break;
            case Offline:
                PutUnder(TButton, recharge3);
                break;
            case Sweep:
                PutUnder(yellowBtn, btnpos4);
                break;
            case VipLevel:
                PutUnder(TButton, recharge5);
                break;
            case WorldBossThing:
                recharge1.Active = true;
                PutUnder(TButton, recharge1);
                break;
        }
        Reset(yellowBtn);
        Reset(TButton);
    }

    static void PutUnder(Node button, Node anchor)
    {
        button.SetParent(anchor);
        button.Active = true;
    }

    static void Reset(Node button)
    {
        button.Position = Vector2.Zero;
        button.Scale = Vector2.One;
    }

    void CloseQuietly()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.GetPropWindow, false, null);
    }

    /// <summary>Closes the window, then runs <paramref name="btn_sure"/> once: a second press of the same display runs nothing.</summary>
    Action PlainConfirm(Action? btn_sure) =>
        () =>
        {
            CloseQuietly();
            var once = btn_sure;
            btn_sure = null;
            once?.Invoke();
        };

    static void Caption(Label label, int textId)
    {
        Localization.SetFont(label);
        Localization.SetUIText(label, textId);
    }

    static string Number(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The parts of one slot of a panel: its node, name, count, frame and icon.</summary>
    sealed record SlotParts(Node Slot, Label Name, Label Count, Image Quality, Image Icon)
    {
        public static SlotParts Find(Node slot, Label name) =>
            new(slot, name, slot.Get<Label>("offset/Count"), slot.Get<Image>("offset/Quality"), slot.Get<Image>("offset/Icon"));

        /// <summary>Draws a thing by its look; equipment shows no count.</summary>
        public void Show(ItemBase thing, float soulScale)
        {
            if (RewardLook.Of(thing, soulScale) is not { } look)
                return;
            look.Paint(Icon, Quality);
            Name.Text = look.Name;
            Count.Text = thing is ItemProp stack ? Number(stack.count) : "";
            Localization.SetFont(Name);
            Localization.SetFont(Count);
        }
    }
}

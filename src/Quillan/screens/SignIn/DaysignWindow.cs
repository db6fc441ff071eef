using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The daily sign-in: seven day slots of one track's rewards, the taken days marked, today's framed, and the button that
/// takes today's reward. The normal track is shown on opening; the VIP track is the second button.
/// </summary>
public sealed partial class DaysignWindow : Window
{
    public const int TitleText = 320;
    public const int FirstDayText = 321;
    public const int GetText = 328;
    public const int VipTrackText = 824;
    public const int TipText = 851;

    const string ChooseFrameWidget = "ChooseFrame";
    const string DetailWidget = "EquipmentDetail";
    const string SlotPath = "Prop/PropItem";
    const int MarkerSiblingIndex = 1;

    readonly List<BagItem> listDays = [];
    readonly List<Label> dayLabels = [];
    Node? _propSelect;
    EquipmentDetail? detail;
    Node MenuSelect = null!;
    Node btnNormalSign = null!;
    Node btnVipSign = null!;
    Node GetButtton = null!;
    Node Mask = null!;
    Label _title = null!;
    Label _getBtnText = null!;
    Label _nomalBtn = null!;
    Label _vipBtn = null!;
    Label tip = null!;

    /// <summary>The track shown; the normal track unless an opening names another.</summary>
    public eDaySignInType curType { get; private set; } = eDaySignInType.Normal;

    /// <summary>The rewards of the shown track in table order, made fresh at every drawing; a day without one holds null.</summary>
    public List<ItemBase?> listRewards { get; } = [];

    /// <summary>The seven day slots.</summary>
    public IReadOnlyList<BagItem> Days => listDays;

    /// <summary>The get button can be pressed.</summary>
    public bool CanSign { get; private set; }

    /// <summary>The slot that the choose frame marks as today's; null when it is hidden.</summary>
    public BagItem? Chosen => _propSelect is { Active: true } frame ? frame.Parent?.Find<BagItem>() : null;

    public override void OnInit()
    {
        _title = Node.Get<Label>("Text");
        for (var day = 1; day <= DaySignRewards.Days; day++)
        {
            var slot = Node.Get<BagItem>(SlotPath + day);
            slot.Init();
            UiClick.Set(slot.Node, () => ShowDetail(slot));
            listDays.Add(slot);
            dayLabels.Add(Node.Get<Label>(SlotPath + day + "/Name"));
        }
        tip = Node.Get<Label>("Prop/Tip");
        MenuSelect = Node.Child("MenuSelect");
        btnNormalSign = Node.Child("1");
        btnVipSign = Node.Child("2");
        GetButtton = Node.Child("YellowButton/Button");
        Mask = Node.Child("Mask");
        _getBtnText = Node.Get<Label>("YellowButton/Button/Text1");
        _nomalBtn = Node.Get<Label>("1/Button/Text1");
        _vipBtn = Node.Get<Label>("2/Button/Text1");
        if (ResourcesManager.Instance.GetResource<Node>(ChooseFrameWidget, WindowManager.WidgetFolder) is { } frame)
        {
            _propSelect = frame.Clone(Node);
            _propSelect.Name = ChooseFrameWidget;
            _propSelect.Active = false;
        }
        UiClick.Set(GetButtton, SignIn);
        UiClick.Set(btnNormalSign.Child("Button"), () => ShowTrack(eDaySignInType.Normal));
        UiClick.Set(btnVipSign.Child("Button"), () => ShowTrack(eDaySignInType.Vip));
        UiClick.Set(Mask, CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
    }

    public override void Open(params object[] args)
    {
        curType = args is [int track, ..] ? (eDaySignInType)track : eDaySignInType.Normal;
        base.Open(args);
        TimeManager.Instance.DayChanged -= SetWinState;
        TimeManager.Instance.DayChanged += SetWinState;
        SetWinState();
    }

    public override void Close()
    {
        TimeManager.Instance.DayChanged -= SetWinState;
        if (detail.IsAlive())
            detail!.Close();
        base.Close();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(_title, TitleText);
        Localization.SetUIText(_nomalBtn, TitleText);
        Localization.SetUIText(_vipBtn, VipTrackText);
        Localization.SetUIText(_getBtnText, GetText);
        Localization.SetUIText(tip, TipText);
        for (var day = 0; day < dayLabels.Count; day++)
            dayLabels[day].Text = Localization.GetUIText(dayLabels[day], FirstDayText + day);
    }

    /// <summary>Draws the shown track: its marker, its rewards and days, and the get button. Also run at midnight while open.</summary>
    public void SetWinState()
    {
        if (!Active)
            return;
        SetWinButton();
        SetSignData();
        SetGetBtnState();
    }

    /// <summary>Puts the track marker behind the caption of the shown track's button.</summary>
    public void SetWinButton()
    {
        var button = (curType == eDaySignInType.Vip ? btnVipSign : btnNormalSign).Child("Button");
        MenuSelect.SetParent(button);
        MenuSelect.Position = Vector2.Zero;
        MenuSelect.Scale = Vector2.One;
        MenuSelect.SiblingIndex = MarkerSiblingIndex;
    }

    /// <summary>Moves the choose frame onto a slot, or hides it with none.</summary>
    public void SelectProp(BagItem? slot)
    {
        if (!Active || _propSelect is not { } frame)
            return;
        if (slot is null)
        {
            frame.Active = false;
            return;
        }
        frame.SetParent(slot.Node);
        frame.Position = Vector2.Zero;
        frame.Active = true;
        frame.BringToFront();
        if (frame.Find<Animator>() is { } pop)
            pop.SetTrigger(BagPropSelect.PressedTrigger);
    }

    void ShowTrack(eDaySignInType track)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (curType == track)
            return;
        curType = track;
        SetWinState();
    }

    /// <summary>The card of a day's reward, open over the window; null until a day was first tapped.</summary>
    public EquipmentDetail? Detail => detail.IsAlive() ? detail : null;

    /// <summary>Opens the read-only card of the reward a day slot shows; an empty slot shows nothing.</summary>
    public void ShowDetail(BagItem slot)
    {
        if (!Active || slot.curItemBase is not { } reward || DetailPage() is not { } page)
            return;
        SoundManager.Instance.PlaySE(eSEType.Button);
        page.Node.BringToFront();
        page.Open();
        page.SetPropInfo(reward, 0);
    }

    // Made from its widget on the first tap, so that an opening that taps nothing does not pay for it.
    EquipmentDetail? DetailPage()
    {
        if (detail.IsAlive())
            return detail;
        if (ResourcesManager.Instance.GetResource<Node>(DetailWidget, WindowManager.WidgetFolder) is not { } made)
            return null;
        var node = made.Clone(Node);
        node.Name = DetailWidget;
        node.Active = false;
        return detail = node.Get<EquipmentDetail>();
    }

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.SigninWindow);
    }
}

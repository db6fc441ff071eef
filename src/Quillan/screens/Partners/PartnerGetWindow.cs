/*
 * Shows one of four panels in a shared pop-up, together with the button group that suits it.
 * OnInit finds the nodes, Open picks the panel and moves the buttons to it, and a Set method fills
 * in the content. The Set methods don't change which panel is visible, so the mode given to Open
 * must match the one called. Only the invitation and the level-up take an action from the caller,
 * through SetButtons; the two announcements have a single button that just closes.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The small pop-up of the partner screens and the monster collection, in four modes: a partner's invitation with its
/// costs (1), a partner skill's level-up with its costs (2), a newly opened partner skill or monster (3), and a newly
/// invited partner with its figure (4). Confirm closes the pop-up before it runs the caller's action, so an action that
/// opens the pop-up again in another mode leaves that one on screen.
/// </summary>
public sealed class PartnerGetWindow : Window
{
    public const int ModeInvite = 1;
    public const int ModeSkillUp = 2;
    public const int ModeNewSkill = 3;
    public const int ModeNewPartner = 4;

    const int OkText = 33;
    const int CancelText = 34;
    const int CostText = 32;
    const int InviteTitleText = 760;
    const int InviteBodyText = 761;
    const int NewSkillText = 777;
    const int NewMonsterText = 974;
    const int NewPartnerText = 878;
    const int LevelText = 74;
    const int SkillActive = 1;
    const int SkillPassive = 2;
    const float ItemIconScale = 0.45f;
    const float EnvelopeIconScale = 0.6f;
    const string CharFolder = "Art/Char/";
    /// <summary>
    /// The position in a partner row's ModelName list of the model to show, so the list needs at
    /// least two names.
    /// </summary>
    const int FigureModel = 1;

    /// <summary>
    /// Indexed by envelope kind minus one: kind 1 takes the first name and kind 4 the last.
    /// </summary>
    static readonly string[] EnvelopeIcons = ["ui_icon_prop_124", "ui_icon_prop_125", "ui_icon_prop_126", "ui_icon_prop_127"];
    const string InviteItemIcon = "ui_settings_boss_12";
    const string ActiveBookIcon = "ui_icon_prop_238";
    const string PassiveBookIcon = "ui_icon_prop_239";
    const string SkillBookIcon = "ui_icon_prop_105";

    Node[] panels = [];
    Node TButton = null!;
    Node yellowBtn = null!;
    Node PlayerRoot = null!;

    /// <summary>The mode shown: 1 after every opening unless the caller names another.</summary>
    public int opentype { get; private set; } = ModeInvite;

    public override void OnInit()
    {
        // The order must follow the mode constants, because Open shows panel i for mode i + 1.
        panels = [Part("InvitaPartner"), Part("PartnerSkillUp"), Part("PartnerSkillGet"), Part("PartnerGet")];
        TButton = Part("TButton");
        yellowBtn = Part("yellowBtn");
        PlayerRoot = Part("PartnerGet/PlayerRoot");
    }

    Node Part(string path) => Node.Child("Mission/" + path);

    Label Text(string path) => Node.Get<Label>("Mission/" + path);

    public override void Open(params object[] args)
    {
        base.Open(args);
        // Set back before the arguments are read, so an opening without a mode shows the
        // invitation and not the mode of the last opening.
        opentype = ModeInvite;
        // Cancel and the single OK button both only close; neither reaches the caller's action.
        UiClick.Set(TButton.Child("RedButton/Button"), CloseSelf);
        UiClick.Set(yellowBtn.Child("Button"), CloseSelf);
        SetUi(yellowBtn.Get<Label>("Button/Text1"), OkText);
        if (args.Length > 0 && args[0] is int mode)
            opentype = mode;
        // Mode 3 shows panels[2] and hides the rest. A mode outside 1 to 4 hides all four.
        for (var i = 0; i < panels.Length; i++)
            panels[i].Active = opentype == i + 1;
        // Both groups are hidden first, so the one used by an earlier mode doesn't remain beside
        // the one chosen below.
        TButton.Active = false;
        yellowBtn.Active = false;
        // Pairs a button group with the place it belongs in the panel: two buttons where the
        // player decides, one where there is only news. An unknown mode gives no group, and both
        // stay hidden.
        var anchor = opentype switch
        {
            ModeInvite => (TButton, "InvitaPartner/btnpos"),
            ModeSkillUp => (TButton, "PartnerSkillUp/btnpos"),
            ModeNewSkill => (yellowBtn, "PartnerSkillGet/btnpos"),
            ModeNewPartner => (yellowBtn, "PartnerGet/btnpos"),
            _ => ((Node?)null, ""),
        };
        if (anchor.Item1 is { } buttons)
        {
            // One group serves two panels, so it has to be moved under the visible one; left under
            // a hidden panel it would not be seen.
            buttons.SetParent(Part(anchor.Item2));
            buttons.Active = true;
        }
        // Clears position and scale after the move, so that the group sits at its new anchor
        // without an offset kept from elsewhere.
        foreach (var group in (Node[])[TButton, yellowBtn])
        {
            group.Position = System.Numerics.Vector2.Zero;
            group.Scale = System.Numerics.Vector2.One;
        }
    }

    /// <summary>
    /// Shared by the cancel and single OK buttons. The confirm button has its own handler, with
    /// another sound and the caller's action.
    /// </summary>
    static void CloseSelf()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.PartnerGetWindow);
    }

    /// <summary>The invitation: the price in envelopes of a colour (kinds 1 to 4) or invitation tokens (kind 5), and gold.</summary>
    public void SetInvitaPartner(int inviteSoul, int envelopeNum, int CP, int icon, System.Action? sure)
    {
        var iconImage = Node.Get<Image>("Mission/InvitaPartner/Icon3");
        // Kinds 1 to 4 pick an envelope and kind 5 the token. Any other kind leaves the sprite
        // already there.
        if (icon is >= 1 and <= 4)
            iconImage.Sprite = UiSprites.Get(UiSprites.Prop, EnvelopeIcons[icon - 1]);
        else if (icon == PartnerWindow.InviteByItem)
            iconImage.Sprite = UiSprites.Get(UiSprites.Settings, InviteItemIcon);
        // The token is drawn at 0.45 and everything else at 0.6, as the icons are shown at their
        // native size, which is set once the sprite is in place.
        var scale = icon == PartnerWindow.InviteByItem ? ItemIconScale : EnvelopeIconScale;
        iconImage.Node.Scale = new System.Numerics.Vector2(scale, scale);
        iconImage.SetNativeSize();
        // A token price shows held against needed, such as 3/5. An envelope price shows only the
        // number needed, so inviteSoul goes unused there.
        SetPlain(
            Text("InvitaPartner/Text04"),
            icon == PartnerWindow.InviteByItem ? Number(inviteSoul) + "/" + Number(envelopeNum) : Number(envelopeNum)
        );
        SetPlain(Text("InvitaPartner/Text03"), Number(CP));
        SetUi(Text("InvitaPartner/Text"), InviteTitleText);
        SetUi(Text("InvitaPartner/Text1"), InviteBodyText);
        SetUi(Text("InvitaPartner/Text02"), CostText);
        SetButtons(sure);
    }

    /// <summary>A skill's level-up: its title, the level now and next, the material and the gold it costs.</summary>
    public void SetParterSkillUp(string title, int type, int lv, int nextlv, int costNum, int moneyCost, System.Action? sure)
    {
        // Types 1 and 2 have their own book icons and any other type gets the third, which is how
        // block 3 of the skill page, the arena skill, comes by its icon.
        var icon = type switch
        {
            SkillActive => ActiveBookIcon,
            SkillPassive => PassiveBookIcon,
            _ => SkillBookIcon,
        };
        Node.Get<Image>("Mission/PartnerSkillUp/Icon2").Sprite = UiSprites.Get(UiSprites.Prop, icon);
        SetPlain(Text("PartnerSkillUp/Text02"), title);
        SetPlain(Text("PartnerSkillUp/lv1"), Localization.GetText(LevelText) + Number(lv));
        SetPlain(Text("PartnerSkillUp/lv2"), Localization.GetText(LevelText) + Number(nextlv));
        SetPlain(Text("PartnerSkillUp/Text2"), Number(costNum));
        SetPlain(Text("PartnerSkillUp/Text1"), Number(moneyCost));
        SetUi(Text("PartnerSkillUp/Text04"), CostText);
        SetButtons(sure);
    }

    /// <summary>
    /// Skills and monsters share the panel of mode 3 and differ only in the title and in the sprite
    /// group that the icon name is looked up in.
    /// </summary>
    public void SetPartnerSkillGet(string name, string icon) => SetNewThing(NewSkillText, UiSprites.Common, name, icon);

    public void SetNewMonsterGet(string name, string icon) => SetNewThing(NewMonsterText, UiSprites.Settings, name, icon);

    void SetNewThing(int title, string group, string name, string icon)
    {
        SetUi(Text("PartnerSkillGet/TitleText"), title);
        var image = Node.Get<Image>("Mission/PartnerSkillGet/Icon");
        image.Sprite = UiSprites.Get(group, icon);
        // Has to follow the sprite, since the native size is that of the sprite just set.
        image.SetNativeSize();
        SetPlain(Text("PartnerSkillGet/Text"), name);
    }

    /// <summary>A newly invited partner: the title, and the partner's figure and name, replacing any earlier ones.</summary>
    public void SetPartnerGet(FriendattributeConfig? row)
    {
        // Set ahead of the null check, so a missing row still gets the title, while the earlier
        // name and figure stay.
        SetUi(Text("PartnerGet/TitleText"), NewPartnerText);
        if (row is null)
            return;
        SetPlain(Text("PartnerGet/Name"), Localization.GetText(row.nameID));
        // Works on a copy of the list, because destroying a child while walking the live children
        // would change the list underfoot.
        foreach (var old in PlayerRoot.Children.ToArray())
            old.Destroy();
        // The old figure is gone by now, so a row with fewer than two model names, or a model that
        // doesn't load, leaves the place empty.
        if (
            row.ModelName is { Length: > FigureModel } models
            && ResourcesManager.Instance.GetResource<Node>(models[FigureModel], CharFolder) is { } template
        )
            template.Clone(PlayerRoot).Name = models[FigureModel];
    }

    /// <summary>
    /// Called by each Set method that has an action, so the confirm button carries the action of
    /// the latest call. With a null action, confirming only closes.
    /// </summary>
    void SetButtons(System.Action? sure)
    {
        SetUi(TButton.Get<Label>("RedButton/Button/Text1"), CancelText);
        SetUi(TButton.Get<Label>("GreenButton/Button/Text1"), OkText);
        UiClick.Set(
            TButton.Child("GreenButton/Button"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.CloseWindow(WindowID.PartnerGetWindow);
                sure?.Invoke();
            }
        );
    }

    /// <summary>
    /// Takes a text id, while SetPlain takes a finished string; both set the font for the text, so
    /// labels should be filled through them.
    /// </summary>
    static void SetUi(Label label, int id) => SetPlain(label, Localization.GetUIText(id));

    static void SetPlain(Label label, string text)
    {
        label.Text = text;
        Localization.SetFont(label);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

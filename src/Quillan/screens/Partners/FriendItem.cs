using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A partner's card: the portrait in its quality frame, a small text, the mask, greyed and in-team marks, an optional lock
/// badge and the add marker of an empty place. The partner list, the carry team, the lane battle and the arena editors
/// show partners with it; it holds the partner's row while it shows one.
/// </summary>
public sealed class FriendItem : WindowItem, IPartnerCard
{
    public const int StateLocked = 0;
    public const int StateGreyLocked = 1;
    public const int StateGrey = 2;
    public const int EmptyQuality = 0;
    const float RaisedScale = 1.3f;
    const float RaisedLift = 30;

    Image _quality = null!;
    Image _icon = null!;
    Label _star = null!;
    Node _mask = null!;
    Node _unUse = null!;
    Node inTeam = null!;
    Node Add = null!;
    bool _Mask;
    bool _UnUse;
    bool _choose;
    bool _baglock;

    public Node offset { get; private set; } = null!;

    /// <summary>The lock badge, when the card's template has one.</summary>
    public Node? baglock { get; private set; }

    public Button button { get; private set; } = null!;

    /// <summary>The shown partner's row, or none.</summary>
    public FriendattributeConfig? friendconfig { get; private set; }

    /// <summary>The locked flag of the last <see cref="SetState"/>.</summary>
    public bool isLock { get; private set; }

    public int PartnerId => friendconfig?.id ?? 0;

    public override void OnInit()
    {
        offset = Node.Child("offset");
        _quality = offset.Get<Image>("Quality");
        _icon = offset.Get<Image>("Icon");
        _star = offset.Get<Label>("Star");
        _mask = offset.Child("Mask");
        _unUse = offset.Child("UnUse");
        inTeam = offset.Child("inTeam");
        Add = offset.Child("Add");
        baglock = offset.Find("Image");
        baglock?.Active = false;
        Add.Active = false;
        button = Node.GetOrAdd<Button>();
        Localization.SetFont(_star);
    }

    /// <summary>
    /// Fills the card with a partner and shows it, or empties it to the add marker, leaving it shown or hidden as it was; the
    /// flag is kept for the callers' sake only.
    /// </summary>
    public void SetFriendItem(FriendattributeConfig? config, bool flag = false)
    {
        Init();
        friendconfig = config;
        _choose = false;
        Star = "";
        _quality.Node.Active = true;
        if (config is null)
        {
            _icon.Node.Active = false;
            Add.Active = true;
            _quality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(EmptyQuality));
            button.OnClick.Clear();
            return;
        }
        Node.Active = true;
        _icon.Node.Active = true;
        _icon.Sprite = UiSprites.Get(UiSprites.Prop, config.ResName);
        _icon.SetNativeSize();
        _quality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(config.Quality));
        Add.Active = false;
        var id = config.id;
        button.OnClick.Set(() => OnTap(id));
    }

    // Only the arena's team editor takes a tapped card, and only once the hero has been reborn.
    static void OnTap(int friendType)
    {
        if (!PlayerManager.Instance.FirstReincarn)
            return;
        if (WindowManager.Instance.GetWindow(WindowID.PartnerTeamWindow) is { Active: true } window && window is IPartnerTeamEditor editor)
            editor.AutoAddPartnerTeam(friendType);
    }

    /// <summary>Shows or hides the portrait and its frame; hiding forgets the partner.</summary>
    public void Show(bool shown)
    {
        _icon.Node.Active = shown;
        _quality.Node.Active = shown;
        if (!shown)
            friendconfig = null;
    }

    /// <summary>0 locked; 1 greyed with the lock badge; 2 greyed; anything else normal.</summary>
    public void SetState(int state)
    {
        isLock = state == StateLocked;
        UnUse(state is StateGreyLocked or StateGrey);
        BagLock(state == StateGreyLocked);
    }

    public bool IsLock() => isLock;

    /// <summary>Shows or hides the lock badge where the card has one, and clears the small text.</summary>
    public void BagLock(bool shown)
    {
        _baglock = shown;
        baglock?.Active = shown;
        Star = "";
    }

    public bool InTeam(bool shown)
    {
        inTeam.Active = shown;
        return shown;
    }

    public bool InTeam() => inTeam.Active;

    public void Mask(bool shown)
    {
        _Mask = shown;
        _mask.Active = shown;
    }

    public void UnUse(bool shown)
    {
        _UnUse = shown;
        _unUse.Active = shown;
    }

    public void Choose(bool chosen) => _choose = chosen;

    public bool Chosen => _choose;

    public bool Masked => _Mask;

    public bool Greyed => _UnUse;

    /// <summary>The small text; an empty one switches it off.</summary>
    [NotCloned]
    public string Star
    {
        set
        {
            _star.Enabled = !string.IsNullOrEmpty(value);
            _star.Text = value;
            if (_star.Enabled)
                _star.Node.Active = true;
        }
    }

    /// <summary>Lifts the card while it is dragged: larger, its picture raised above the finger.</summary>
    public void SetScaleOffset(bool raised)
    {
        Node.Scale = raised ? new Vector2(RaisedScale, RaisedScale) : Vector2.One;
        offset.Position = raised ? new Vector2(0, RaisedLift) : Vector2.Zero;
    }

    public void FillDragCopy(Node copy)
    {
        if (copy.Find<FriendItem>() is not { } card)
            return;
        card.Init();
        card.SetFriendItem(friendconfig);
    }
}

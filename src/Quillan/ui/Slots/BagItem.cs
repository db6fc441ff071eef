using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The item slot of every screen that shows items or equipment: an icon in its quality frame with the count, star and
/// strengthen labels, the lock, new and selection badges, an unusable overlay, a cover for locked bag cells and the cooldown
/// mask of fight items. The screen that fills a slot decides what it shows; the slot only offers the setters. Everything
/// drawn sits under "offset", which lifts while the slot is dragged.
/// </summary>
public sealed partial class BagItem : WindowItem
{
    public const string OffsetPath = "offset";
    public const string NewSprite = "ui_icon_new";
    public const string NewSpriteEnglish = "ui_icon_new2";

    /// <summary>The "new" badge of the language shown: the English word in English, the character otherwise.</summary>
    public static Sprite? NewBadge() =>
        UiSprites.Get(UiSprites.Common, Debuger.language == eLanguage.English ? NewSpriteEnglish : NewSprite);

    const float RaisedScale = 1.3f;
    const float RaisedLift = 30;
    const float ShortcutUnuseSide = 76;

    Image _quality = null!;
    Image _icon = null!;
    Label _count = null!;
    Label _star = null!;
    Node _lock = null!;
    Node _new = null!;
    Label _strengthen = null!;
    _Int _StrengthenValue;
    Node _select = null!;
    Node _unUse = null!;
    bool _UnUse;
    bool _choose;
    bool _baglock;

    /// <summary>The hosting window, set by the fight's item page; the slot itself never reads it.</summary>
    [NotCloned]
    public Window? parentWin { get; set; }

    /// <summary>The bound row: an <see cref="ItemConfig"/> or an <see cref="EquipmentConfig"/>.</summary>
    public Config? m_Config { get; private set; }

    public Button button { get; private set; } = null!;

    public Node offset { get; private set; } = null!;

    /// <summary>The bound stack or piece; the slot owns neither.</summary>
    public ItemBase? curItemBase { get; private set; }

    /// <summary>The locked-cell cover, when the template has one.</summary>
    public Node? baglock { get; private set; }

    /// <summary>An optional name label directly under the slot.</summary>
    public Label? Name { get; private set; }

    /// <summary>An optional name label under "offset".</summary>
    public Label? ItemName { get; private set; }

    /// <summary>An optional stage label directly under the slot.</summary>
    public Label? YouMingPoint { get; private set; }

    /// <summary>An optional reward-ready badge.</summary>
    public Node? RewardPoint { get; private set; }

    public override void OnInit()
    {
        offset = Node.Child(OffsetPath);
        _quality = offset.Get<Image>("Quality");
        _icon = offset.Get<Image>("Icon");
        _count = offset.Get<Label>("Count");
        _star = offset.Get<Label>("Star");
        _lock = offset.Child("Lock");
        _new = offset.Child("New");
        _strengthen = offset.Get<Label>("Strengthen");
        _select = offset.Child("Select");
        _unUse = offset.Child("UnUse");
        foreach (var label in (Label[])[_count, _star, _strengthen])
            Localization.SetFont(label);

        baglock = offset.Find("baglock");
        baglock?.Active = false;
        button = Node.GetOrAdd<Button>();
        if (NewBadge() is { } badge && _new.Find<Image>() is { } newImage)
            newImage.Sprite = badge;

        Name = Node.Find("Name")?.Find<Label>();
        ItemName = offset.Find("Name")?.Find<Label>();
        Localization.SetFont(ItemName);
        YouMingPoint = Node.Find("Guanqia")?.Find<Label>();
        Localization.SetFont(YouMingPoint);
        RewardPoint = offset.Find("New1");
    }

    /// <summary>
    /// Ends a cooldown; a fight item's end also lifts the store's fight-item cooldown, which holds every fight item until the
    /// mask of the slot that started it has run out.
    /// </summary>
    public override void OnCoolingDown()
    {
        base.OnCoolingDown();
        if (m_Config is ItemConfig { Usability: ItemManager.UsableInFight })
            ItemManager.Instance.FightItemUseCD = false;
    }

    /// <summary>Lifts the slot while it is dragged: larger, with its picture raised above the finger.</summary>
    public void SetScaleOffset(bool raised)
    {
        Node.Scale = raised ? new Vector2(RaisedScale, RaisedScale) : Vector2.One;
        offset.Position = raised ? new Vector2(0, RaisedLift) : Vector2.Zero;
    }

    /// <summary>The unusable overlay at the size of a shortcut bar cell.</summary>
    public void SetShortcutUnuseSize() => _unUse.Size = new Vector2(ShortcutUnuseSide, ShortcutUnuseSide);

    /// <summary>Uses the bound item from a bag list.</summary>
    public void UseItem() => BagItemUse.UseItem(this, m_Config);

    /// <summary>Uses one unit of the bound item at once and starts its cooldown.</summary>
    public void DoubleClickBagItem() => BagItemUse.DoubleClickBagItem(this, m_Config);
}

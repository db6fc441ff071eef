using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the item panels share: given a piece of equipment or an item stack they draw its name, icon, frame, level, base and
/// extra attributes, enchantment, suit enchantment, suit bonuses, category and score. The bag's panel and the read-only
/// detail page differ only in the hooks below.
/// </summary>
public abstract partial class ItemInfoView : WindowPage
{
    public const int BaseNum = 3;
    public const int ExtraNum = 5;
    public const int EnchantRow = 3;
    public const int LevelRow = 2;
    public const int ItemTitleText = 702;
    public const int SuitEnchantTitleText = 682;
    public const int PiecesText = 713;
    public const int LevelLabelText = 74;

    protected static readonly Color LevelInk = new(0.25f, 0.16f, 0f);
    protected static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>The level line's own colour, as the card draws it.</summary>
    protected Color StarInk { get; private set; }

    readonly Label[] _baseAttribute = new Label[BaseNum];
    readonly BagPropAttributeItem[] _extraAttribute = new BagPropAttributeItem[ExtraNum];
    readonly BagPropAttributeItem[] suitAddAttri = new BagPropAttributeItem[3];

    protected Node _propInfo = null!;
    Label _name = null!;
    Image _icon = null!;
    Image _quality = null!;
    Label _star = null!;
    Label _enchantName = null!;
    Label _enchantValue = null!;
    Label _desc = null!;
    protected Node _equipmentInfo = null!;
    Label _equipmentScore = null!;
    Label _categoryText = null!;
    protected Node Fightpower = null!;
    protected Node SuitEnchant = null!;
    protected Node SuitAddAttri = null!;
    Image attribute = null!;
    BagPropAttributeItem suitEnchant = null!;
    Label suitEnchantT = null!;
    Label suitAdd = null!;

    /// <summary>The 24 comparison values of the piece shown; all zero when nothing is compared.</summary>
    public ContrastProperties cp { get; } = new();

    /// <summary>The rows, for the screens and checks that read what the panel shows.</summary>
    public IReadOnlyList<Label> BaseRows => _baseAttribute;

    public IReadOnlyList<BagPropAttributeItem> ExtraRows => _extraAttribute;

    public IReadOnlyList<BagPropAttributeItem> SuitRows => suitAddAttri;

    public BagPropAttributeItem SuitEnchantRow => suitEnchant;

    public Label NameText => _name;

    public Label StarText => _star;

    public Label CategoryText => _categoryText;

    public Label ScoreText => _equipmentScore;

    public Image IconImage => _icon;

    /// <summary>The whole content; hidden while nothing is shown.</summary>
    public Node Content => _propInfo;

    public override void OnInit()
    {
        _propInfo = Node.Child("Info");
        _propInfo.Active = false;
        _name = _propInfo.Get<Label>("Name");
        _icon = _propInfo.Get<Image>("Icon");
        _quality = _propInfo.Get<Image>("Quality");
        _star = _propInfo.Get<Label>("Star");
        _star.Node.Active = true;
        StarInk = _star.Color;
        _equipmentInfo = _propInfo.Child("Body/Equipment");
        for (var i = 0; i < BaseNum; i++)
            _baseAttribute[i] = _equipmentInfo.Get<Label>("BaseAttribute/" + Number(i));
        var extra = _equipmentInfo.Child("ExtraAttribute");
        for (var i = 0; i < ExtraNum; i++)
            _extraAttribute[i] = Row(extra.Children[i]);
        _enchantName = extra.Get<Label>("Enchant/Text");
        _enchantValue = extra.Get<Label>("Enchant/Value");
        Fightpower = _propInfo.Child("Fightpower");
        _equipmentScore = Fightpower.Get<Label>("Text");
        _desc = _propInfo.Get<Label>("Desc");
        _categoryText = _propInfo.Get<Label>("CategoryText");
        SuitEnchant = _equipmentInfo.Child("SuitEnchant");
        suitEnchantT = SuitEnchant.Get<Label>("SuitEnchant");
        attribute = SuitEnchant.Get<Image>("attribute");
        suitEnchant = Row(SuitEnchant.Child("0"));
        SuitAddAttri = _equipmentInfo.Child("SuitAddAttri");
        for (var i = 0; i < suitAddAttri.Length; i++)
            suitAddAttri[i] = Row(SuitAddAttri.Child(Number(i)));
        suitAdd = SuitAddAttri.Get<Label>("SuitAdd");
    }

    static BagPropAttributeItem Row(Node node)
    {
        var row = node.GetOrAdd<BagPropAttributeItem>();
        row.Init();
        return row;
    }

    public override void ChangeLanguage()
    {
        suitEnchantT.Text = Localization.GetUIText(SuitEnchantTitleText);
        foreach (var label in (Label[])[_name, _star, _enchantName, _enchantValue, _equipmentScore, _desc, _categoryText, suitEnchantT])
            Localization.SetFont(label);
        foreach (var label in _baseAttribute)
            Localization.SetFont(label);
    }

    /// <summary>Draws the shown piece or stack again without touching its flags or the comparison.</summary>
    protected void Redraw(ItemBase shown)
    {
        switch (shown)
        {
            case Equipment piece:
                SetEquipmentAttribute(piece);
                break;
            case ItemProp stack:
                SetPropAttribute(stack);
                break;
        }
    }

    /// <summary>Fills <see cref="cp"/> with what the piece would change against the worn one (zero for none) and announces it.</summary>
    public void EquipmentType(Equipment? piece)
    {
        cp.Fill(piece);
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, this);
    }

    /// <summary>A base row with nothing to say takes no room: the rows below move up.</summary>
    void FoldEmptyBaseRows()
    {
        foreach (var row in _baseAttribute)
            row.Node.Active = row.Text.Length > 0;
    }

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static int HeroLevel => GameApp.player?.Level ?? 0;

    void SetSprite(Image image, string group, string name)
    {
        image.Sprite = UiSprites.Get(group, name);
        image.SetNativeSize();
    }
}

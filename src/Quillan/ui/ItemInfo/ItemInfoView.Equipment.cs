/*
 * Draws a piece of equipment on the item panels, from its config row and its own rolled
 * attributes. SetEquipmentAttribute is the entry point and runs the Write methods in turn over
 * labels and rows that are reused from one item to the next, so leftovers must be overwritten or
 * hidden. The suit enchantment and suit blocks are left untouched for a piece that has none, which
 * is why both panels' SetPropInfo hides them before drawing. Subclasses supply the star line and
 * category, and may override the suit count, the gear buff and whether the suit enchantment is
 * revealed.
 */
using Quillan.Engine;

namespace Quillan;

partial class ItemInfoView
{
    public const int TypeWeapon = 1;
    public const int TypeNecklace = 8;
    /// <summary>
    /// Shares the weapon's attack range and speed rows but has its own category text.
    /// </summary>
    public const int TypeWeaponLike = 11;
    /// <summary>
    /// Both ends are inclusive: kinds 31 to 34 can show their buff in place of extra attributes.
    /// </summary>
    public const int PartnerGearFirst = 31;
    public const int PartnerGearLast = 34;
    /// <summary>
    /// The kind is added to this to get the interface text, so kind 1 reads text 650 and kind 8
    /// reads text 657.
    /// </summary>
    public const int EquipmentCategoryBase = 649;
    /// <summary>
    /// The buff kinds are compared with BuffConfig.Type in BuffLine; a kind without a case there
    /// draws no buff row.
    /// </summary>
    const int BuffAtk = 9;
    const int BuffDef = 10;
    const int BuffHp = 46;
    const int BuffAtkSpeed = 19;
    const string ActiveEnchant = "<color=#0183de>{0}</color>";
    const string HiddenEnchant = "<color=#7f7e7e>? ? ? ? ?</color>";
    const string ElementSprite = "ui_common_icon_attribute_0";
    const string PlusValue = "+{0}";

    /// <summary>Draws a piece of equipment: everything the panel shows of it but the lock and the comparison.</summary>
    public void SetEquipmentAttribute(Equipment piece)
    {
        var row = piece.equipmentConfig;
        _name.Text = Localization.GetText(row.nameID);
        SetSprite(_icon, UiSprites.Equipment, row.Icon);
        _quality.Sprite = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(row.Quality));
        WriteStar(row);
        // Blanked because the label is reused and would otherwise keep an earlier item's words.
        _desc.Text = "";
        WriteBaseRows(piece, row);
        WriteExtraRows(piece, row);
        WriteEnchant(piece);
        WriteSuitEnchant(piece, row);
        WriteSuit(row);
        _categoryText.Text = Category(row.Type);
        _equipmentScore.Text = Number(EquipmentManager.Instance.EquipmentScore(piece));
        // Must follow WriteBaseRows, whose empty texts decide which rows fold away.
        FoldEmptyBaseRows();
    }

    /// <summary>The level a piece asks for, on the star line.</summary>
    protected abstract void WriteStar(EquipmentConfig row);

    /// <summary>The level label and the piece's level, in red while the hero's level is below it.</summary>
    protected void SetPlainStar(EquipmentConfig row) =>
        SetStar(Localization.GetText(LevelLabelText) + Number(row.Level), HeroLevel < row.Level ? Red : StarInk);

    protected void SetStar(string text, Color colour)
    {
        _star.Text = text;
        _star.Color = colour;
    }

    /// <summary>
    /// Kinds 1 and 11 join both attack limits in one row, so 10 and 15 read "10-15", with a missing
    /// limit counted as 0. Other kinds show their first two base attributes by position, and a
    /// missing one leaves its row empty.
    /// </summary>
    void WriteBaseRows(Equipment piece, EquipmentConfig row)
    {
        if (row.Type is TypeWeapon or TypeWeaponLike)
        {
            var low = piece.baseAttribute.TryGetValue("LowerLimitAtk", out var l) ? l : 0;
            var high = piece.baseAttribute.TryGetValue("UpperLimitAtk", out var u) ? u : 0;
            _baseAttribute[0].Text = ItemRule.GetAttributeName("Atk") + Number(low) + "-" + Number(high);
            _baseAttribute[1].Text = ItemRule.GetAttributeName("AtkSpeed") + Localization.GetText(row.SpeedName);
        }
        else
        {
            for (var i = 0; i < 2; i++)
                _baseAttribute[i].Text = piece.baseAttribute.Count > i ? AttributeText(piece.baseAttribute.GetAt(i)) : "";
        }
        // The star line already names the level a piece asks for; the level row stays empty and folds away.
        _baseAttribute[LevelRow].Text = "";
    }

    /// <summary>
    /// A zero value gives an empty text, so its row is treated like a missing attribute.
    /// </summary>
    static string AttributeText(System.Collections.Generic.KeyValuePair<string, int> entry) =>
        entry.Value == 0 ? "" : ItemRule.GetAttributeName(entry.Key) + Number(entry.Value);

    /// <summary>Whether a partner's gear without extra attributes shows its buff in the first extra row.</summary>
    protected virtual bool ShowsGearBuff => true;

    /// <summary>
    /// Shows either the added attributes or, for partner gear that has none, its buff. It must run
    /// before WriteEnchant, because the buff branch hides the whole row array, the enchant row
    /// included.
    /// </summary>
    void WriteExtraRows(Equipment piece, EquipmentConfig row)
    {
        var gearBuff =
            ShowsGearBuff && piece.addAttribute.Count == 0 && row.Type is >= PartnerGearFirst and <= PartnerGearLast && row.Buff >= 1;
        if (!gearBuff)
        {
            // Visits all ExtraNum rows so that unused ones are hidden; attributes beyond that
            // number are not drawn.
            for (var k = 0; k < ExtraNum; k++)
            {
                var shown = k < piece.addAttribute.Count;
                _extraAttribute[k].SetChildActive(shown);
                if (shown)
                    WriteRow(
                        _extraAttribute[k],
                        ItemRule.GetAttributeName(piece.addAttribute[k].name),
                        PlusNumber(piece.addAttribute[k].value)
                    );
            }
            return;
        }
        // Every row but the buff's is hidden, so that nothing of the piece shown before stays behind.
        foreach (var extra in _extraAttribute)
            extra.SetChildActive(false);
        // The pattern does not match null, so a missing or unlisted buff leaves the rows hidden.
        if (BuffLine(ConfigPool.Instance.GetConfig<BuffConfig>(row.Buff)) is var (name, value))
        {
            _extraAttribute[0].SetChildActive(true);
            WriteRow(_extraAttribute[0], name, value);
        }
    }

    static (string Name, string Value)? BuffLine(BuffConfig? buff) =>
        buff?.Type switch
        {
            BuffAtk => (ItemRule.GetAttributeName("Atk"), Percent(buff.Percentage)),
            BuffDef => (ItemRule.GetAttributeName("Def"), Percent(buff.Percentage)),
            BuffHp => (ItemRule.GetAttributeName("Hp"), Percent(buff.Percentage)),
            BuffAtkSpeed => (ItemRule.GetAttributeName("AtkSpeed"), "+" + Number(buff.Fixedvalue)),
            _ => null,
        };

    /// <summary>
    /// Integer division drops the remainder: 150 and 155 both give "+15%".
    /// </summary>
    static string Percent(int tenths) => "+" + Number(tenths / 10) + "%";

    static string PlusNumber(int value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, PlusValue, value);

    static void WriteRow(BagPropAttributeItem row, string name, string value)
    {
        row.AttributeName = name;
        row.AttributeValue = value;
    }

    /// <summary>
    /// The row shows only for exactly one enchantment; with none or several it is hidden. The "is
    /// var" pattern always matches and merely names the entry.
    /// </summary>
    void WriteEnchant(Equipment piece)
    {
        var enchant = _extraAttribute[EnchantRow];
        var single = piece.enchantAttribute.Count == 1;
        enchant.SetChildActive(single);
        if (single && piece.enchantAttribute.GetAt(0) is var entry)
            WriteRow(enchant, ItemRule.GetAttributeName(entry.Key), PlusNumber(entry.Value));
    }

    void WriteSuitEnchant(Equipment piece, EquipmentConfig row)
    {
        if (row.ExtraBuff <= 0)
            return;
        SuitEnchant.Active = true;
        attribute.Node.Active = row.ExtraBuffEle != 0;
        // The element number completes the sprite name, so 3 gives "ui_common_icon_attribute_03";
        // 0 means no element and hides the picture.
        if (row.ExtraBuffEle != 0)
            SetSprite(attribute, UiSprites.Common, ElementSprite + Number(row.ExtraBuffEle));
        // The whole text goes in the name label, so the value is cleared.
        suitEnchant.AttributeValue = "";
        suitEnchant.AttributeName = SuitEnchantShown(piece) ? EnchantName(row) : HiddenEnchant;
    }

    /// <summary>Whether the suit enchantment's words show, or only question marks.</summary>
    protected virtual bool SuitEnchantShown(Equipment piece) => piece.suitEnchantAct;

    static string EnchantName(EquipmentConfig row) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, ActiveEnchant, Localization.GetText(row.ExtraBuffIntro));

    /// <summary>How many pieces of the suit count as worn.</summary>
    protected virtual int SuitCount(int suit) => EquipmentManager.Instance.GetSuitEquipCount(suit);

    void WriteSuit(EquipmentConfig row)
    {
        if (row.Suit <= 0)
            return;
        // A suit number without a config row hides the block instead of failing.
        if (ConfigPool.Instance.GetConfig<SuitConfig>(row.Suit) is not { } suit)
        {
            SuitAddAttri.Active = false;
            return;
        }
        var count = SuitCount(row.Suit);
        SuitAddAttri.Active = true;
        // With 2 of 4 pieces counted, the heading ends in "[2/4]:".
        suitAdd.Text = Localization.GetText(suit.SuitNameId) + "[" + Number(count) + "/" + Number(suit.SuitNum) + "]:";
        Localization.SetFont(suitAdd);
        WriteBonus(suitAddAttri[0], suit.AddAttribute1, suit.Condition1, count);
        WriteBonus(suitAddAttri[1], suit.AddAttribute2, suit.Condition2, count);
        WriteBonus(suitAddAttri[2], suit.AddAttribute3, suit.Condition3, count);
    }

    /// <summary>
    /// An id below 1 or without a config row hides the bonus. Otherwise the count picks the colour:
    /// for a condition of 4, three pieces give grey and four give orange.
    /// </summary>
    static void WriteBonus(BagPropAttributeItem row, int bonusId, int condition, int count)
    {
        var bonus = bonusId < 1 ? null : ConfigPool.Instance.GetConfig<AddAttributeConfig>(bonusId);
        row.SetChildActive(bonus is not null);
        if (bonus is null)
            return;
        var colour = count < condition ? "<color=#7f7e7e>" : "<color=#db5200>";
        row.AttributeName =
            colour
            + "["
            + Number(condition)
            + Localization.GetUIText(PiecesText)
            + "]"
            + ItemRule.GetAttributeName(bonus.Effect)
            + "</color>";
        // Name and value are separate labels, so each needs its own opening and closing colour
        // tag.
        row.AttributeValue = colour + "+" + Number(bonus.LowerLimit) + "</color>";
    }

    /// <summary>The category line of a piece.</summary>
    protected abstract string Category(int type);

    /// <summary>The equipment kinds 1 to 8 and the other kinds by their own texts.</summary>
    protected static string CommonCategory(int type) =>
        type switch
        {
            >= TypeWeapon and <= TypeNecklace => Localization.GetUIText(EquipmentCategoryBase + type),
            TypeWeaponLike => Localization.GetUIText(768),
            12 => Localization.GetUIText(769),
            17 => Localization.GetUIText(770),
            _ => Localization.GetUIText(771),
        };
}

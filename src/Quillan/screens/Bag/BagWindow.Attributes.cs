/*
 * Binds, captions and redraws the attribute panel of the bag window. BindAttributes fills the
 * label and slider fields that the other methods use, so it must run first. RefreshAttribute then
 * copies the item panel's comparison into cp, works out each value with its change, and ends in
 * TextColors, which tints rows from the same copy. Both read ContrastPropertiesList by position,
 * so its order, the order of the rows and the element order have to stay in step.
 */
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

partial class BagWindow
{
    public const string GainColour = "#94ff3e";
    public const string LossColour = "#ff0000";
    public const string SameColour = "#ffffff";
    const string PanelPath = "Top/PlayerInfo";
    const string ElementsPath = "AttributeAttack/";
    /// <summary>
    /// Position of the defence change in ContrastPropertiesList; the coloured rows follow on from
    /// it.
    /// </summary>
    const int FirstColouredValue = 5;

    // The element rows by element (gold, wood, soil, water, fire): the attack text, then the defence text. The nodes keep
    // the names the panel was first drawn with.
    static readonly (string Attack, string Defence)[] elementPaths =
    [
        ("FireAttack/FireAttack_Text", "FireDefense/FireDefense_Text"),
        ("WaterAttack/FireAttack_Text", "WaterDefense/WaterDefense_Text"),
        ("WoodAttack/WoodAttack_Text", "WoodDefense/WoodDefense_Text"),
        ("LightAttack/LightAttack_Text", "LightDefense/LightDefense_Text"),
        ("DarkAttack/DarkAttack_Text", "DarkDefense/DarkDefense_Text"),
    ];

    /// <summary>
    /// Each caption's node path with the id of its text. The ids do not run strictly upwards (551
    /// stands before 550), so keep each pair together when editing.
    /// </summary>
    static readonly (string Path, int Text)[] labelPaths =
    [
        ("Life/Life_Hp", 543),
        ("Magic/Magic_Mp", 544),
        ("Exp/Exp_Exp", 545),
        ("Attack/Attack_Text", 546),
        ("Defense/Defense_Text", 547),
        ("LifeReply/LifeReply_Text", 548),
        ("MagicReply/MagicReply_Text", 549),
        ("ExtraGold/ExtraGold_Text", 551),
        ("ExtraExp/ExtraExp_Text", 550),
        ("Crit/Crit_Text", 552),
        ("Dodge/Dodge_Text", 553),
        ("Penetration/Penetration_Text", 554),
        ("Luck/Luck_Text", 555),
    ];

    Label _hp = null!;
    SliderBar _hpSlider = null!;
    Label _mp = null!;
    SliderBar _mpSlider = null!;
    Label _exp = null!;
    SliderBar _expSlider = null!;
    Label _attack = null!;
    Label _defense = null!;
    Label _lifeReply = null!;
    Label _magicReply = null!;
    Label _extraGold = null!;
    Label _extraExp = null!;
    Label _crit = null!;
    Label _dodge = null!;
    Label _penetration = null!;
    Label _luck = null!;
    /// <summary>
    /// Indexed like elementPaths and Element.All, so a sixth element would need a longer array here
    /// and below.
    /// </summary>
    readonly Label[] _elementAttack = new Label[5];
    readonly Label[] _elementDefence = new Label[5];
    /// <summary>
    /// Runs parallel to labelPaths and takes its length from it, so a new caption needs just a new
    /// table entry.
    /// </summary>
    readonly Label[] _labels = new Label[labelPaths.Length];

    /// <summary>The comparison the panel draws: a copy of the item panel's.</summary>
    public ContrastProperties cp { get; private set; } = new();

    void BindAttributes()
    {
        var panel = Node.Child(PanelPath);
        _hp = panel.Get<Label>("Life/Life_Number");
        _hpSlider = panel.Get<SliderBar>("Life/Progress");
        _mp = panel.Get<Label>("Magic/Magic_Number");
        _mpSlider = panel.Get<SliderBar>("Magic/Progress");
        _exp = panel.Get<Label>("Exp/Exp_Number");
        _expSlider = panel.Get<SliderBar>("Exp/Progress");
        _attack = panel.Get<Label>("Attack/Attack_Number");
        _defense = panel.Get<Label>("Defense/Defense_Number");
        _lifeReply = panel.Get<Label>("LifeReply/LifeReply_Number");
        _magicReply = panel.Get<Label>("MagicReply/MagicReply_Number");
        _extraGold = panel.Get<Label>("ExtraGold/Extra Gold_Number");
        _extraExp = panel.Get<Label>("ExtraExp/Extra Exp_Number");
        _crit = panel.Get<Label>("Crit/Crit_Number");
        _dodge = panel.Get<Label>("Dodge/Dodge_Number");
        _penetration = panel.Get<Label>("Penetration/Penetration_Number");
        _luck = panel.Get<Label>("Luck/Luck_Number");
        for (var e = 0; e < elementPaths.Length; e++)
        {
            _elementAttack[e] = panel.Get<Label>(ElementsPath + elementPaths[e].Attack);
            _elementDefence[e] = panel.Get<Label>(ElementsPath + elementPaths[e].Defence);
        }
        for (var i = 0; i < labelPaths.Length; i++)
            _labels[i] = panel.Get<Label>(labelPaths[i].Path);
    }

    void LabelAttributes()
    {
        for (var i = 0; i < labelPaths.Length; i++)
        {
            _labels[i].Text = Localization.GetUIText(labelPaths[i].Text);
            Localization.SetFont(_labels[i]);
        }
        foreach (var value in ValueTexts())
            Localization.SetFont(value);
    }

    /// <summary>
    /// Built anew on each call because the fields are null until BindAttributes has run.
    /// </summary>
    Label[] ValueTexts() =>
        [
            _hp,
            _mp,
            _exp,
            _attack,
            _defense,
            _lifeReply,
            _magicReply,
            _extraGold,
            _extraExp,
            _crit,
            _dodge,
            _penetration,
            _luck,
            .. _elementAttack,
            .. _elementDefence,
        ];

    /// <summary>Observer of the attribute change: the open window redraws the panel and the power line.</summary>
    bool UpdateAttribute(object[]? args)
    {
        // A closed window skips the work.
        if (Active)
        {
            RefreshAttribute();
            EquipmentPage.TotalPowerChange();
        }
        return false;
    }

    /// <summary>Draws the hero's attributes as they would be with the compared piece, gains green and losses red.</summary>
    public void RefreshAttribute()
    {
        if (GameApp.player is not { } hero)
            return;
        // Copied so that later changes to the item panel's object cannot make the colours disagree
        // with the numbers already drawn.
        cp = Copy(PropInfoPage.cp);
        var a = hero.attribute;
        // A level without a row gives 0, which the slider below treats as empty instead of
        // dividing by it.
        var need = ConfigPool.Instance.GetConfig<ExpConfig>(hero.Level)?.Exp ?? 0;
        _hp.Text = Fraction(hero.Hp, hero.HpMax + cp.Hp, cp.Hp);
        _mp.Text = Fraction(hero.Mp, hero.MpMax + cp.Mp, cp.Mp);
        _exp.Text = Number(hero.Exp) + "/" + Number(need);
        // The bars show the present share, without the compared piece; only the written maximum
        // includes its change. The cast to float keeps the division from dropping to whole
        // numbers.
        _hpSlider.SetValue(hero.HpMax > 0 ? (float)hero.Hp / hero.HpMax : 0);
        _mpSlider.SetValue(hero.MpMax > 0 ? (float)hero.Mp / hero.MpMax : 0);
        _expSlider.SetValue(need > 0 ? (float)hero.Exp / need : 0);
        _attack.Text = AttackRange(a, cp);
        // The hero's own rate scales Def but not the piece's change, and the artifact's rate
        // scales both. With Def 200, DefRate 500, a change of 30 and ArAddDef 500: (1.5 * 200 +
        // 30) * 1.5 = 495.
        _defense.Text = Number(Truncate(((1 + a.DefRate / 1000f) * a.Def + cp.Def) * (1 + a.ArAddDef / 1000f)));
        var compared = cp.ContrastPropertiesList();
        for (var e = 0; e < Element.All.Length; e++)
        {
            var element = Element.All[e];
            // Positions 6 to 10 of the comparison are the element attacks and 11 to 15 the
            // defences, in the order of Element.All.
            _elementAttack[e].Text = Number(ElementValue(element.Atk(a), element.AtkRate(a), compared[6 + e], a.ArAddAttriAtk));
            _elementDefence[e].Text = Number(ElementValue(element.Def(a), element.DefRate(a), compared[11 + e], a.ArAddAttriDef));
        }
        // From here on the values are plain sums, with no rates applied. The luck row draws
        // AtkSpeed.
        _luck.Text = Number(a.AtkSpeed + cp.AtkSpeed);
        _dodge.Text = Number(a.DodgeRate + cp.DodgeRate);
        _crit.Text = Number(a.CriticalRate + cp.CriticalRate);
        _penetration.Text = Number(a.Penetrate + cp.Penetrate);
        _lifeReply.Text = Number(a.HpGrowth + cp.HpGrowth);
        _magicReply.Text = Number(a.MpGrowth + cp.MpGrowth);
        _extraGold.Text = Number(a.ExtraGold + cp.ExtraGold);
        _extraExp.Text = Number(a.ExtraExp + cp.ExtraExp);
        // Runs last because it reads the cp set above.
        TextColors();
    }

    static ContrastProperties Copy(ContrastProperties from) =>
        new()
        {
            Hp = from.Hp,
            Mp = from.Mp,
            Atk = from.Atk,
            LowerLimitAtk = from.LowerLimitAtk,
            UpperLimitAtk = from.UpperLimitAtk,
            Def = from.Def,
            GoldAtk = from.GoldAtk,
            WoodAtk = from.WoodAtk,
            SoilAtk = from.SoilAtk,
            WaterAtk = from.WaterAtk,
            FireAtk = from.FireAtk,
            GoldDef = from.GoldDef,
            WoodDef = from.WoodDef,
            SoilDef = from.SoilDef,
            WaterDef = from.WaterDef,
            FireDef = from.FireDef,
            CriticalRate = from.CriticalRate,
            DodgeRate = from.DodgeRate,
            ExtraGold = from.ExtraGold,
            ExtraExp = from.ExtraExp,
            Penetrate = from.Penetrate,
            HpGrowth = from.HpGrowth,
            MpGrowth = from.MpGrowth,
            AtkSpeed = from.AtkSpeed,
        };

    /// <summary>
    /// Tints the maximum alone; the current value keeps the label's own colour.
    /// </summary>
    static string Fraction(long current, long maximum, int change) => Number(current) + "/" + Tinted(Number(maximum), change);

    /// <summary>
    /// Colours part of a text through markup, for lines where one label holds two numbers that may
    /// differ in colour. A change of zero gives white.
    /// </summary>
    static string Tinted(string text, long change) =>
        "<color="
        + (
            change > 0 ? GainColour
            : change < 0 ? LossColour
            : SameColour
        )
        + ">"
        + text
        + "</color>";

    // A piece's attack, and so its difference, sits inside the hero's attack limits, which the attack rate scales; "Atk"
    // moves both limits. Fights draw between the smaller and the larger limit, so the range is shown in that order.
    static string AttackRange(in Attribute a, ContrastProperties cp)
    {
        // A change of 10 in Atk and -4 in LowerLimitAtk moves the lower limit by 6, so it shows as
        // a gain.
        var lowChange = cp.Atk + cp.LowerLimitAtk;
        var highChange = cp.Atk + cp.UpperLimitAtk;
        var low = (Value: AttackLimit(a, a.LowerLimitAtk + lowChange), Change: lowChange);
        var high = (Value: AttackLimit(a, a.UpperLimitAtk + highChange), Change: highChange);
        // Value and change swap together, so each number keeps its own colour: limits of 120 and
        // 90 are written as 90-120, with 90 tinted by the upper limit's change.
        if (low.Value > high.Value)
            (low, high) = (high, low);
        return Tinted(Number(low.Value), low.Change) + "-" + Tinted(Number(high.Value), high.Change);
    }

    /// <summary>
    /// AtkRate scales the limit but not Atk, while ArAddAtk scales the sum. With Atk 100, limit 40,
    /// AtkRate 500 and ArAddAtk 250: (100 + 40 * 1.5) * 1.25 = 200.
    /// </summary>
    static long AttackLimit(in Attribute a, int limit) => Truncate((a.Atk + limit * (1 + a.AtkRate / 1000f)) * (1 + a.ArAddAtk / 1000f));

    /// <summary>
    /// Rates are in thousandths, and the change is added after the hero's own rate but before the
    /// artifact's. Value 50, rate 200, change 6 and artifact rate 500 give (60 + 6) * 1.5 = 99. The
    /// long constant makes the product long, so large values do not overflow an int.
    /// </summary>
    static long ElementValue(int value, int rate, int change, int artifactRate) =>
        Truncate(((float)(value * (rate + 1000L)) / 1000 + change) * (1 + artifactRate / 1000f));

    /// <summary>
    /// The cast cuts towards zero and does not round: 12.9 becomes 12 and -12.9 becomes -12.
    /// </summary>
    static long Truncate(float value) => (long)value;

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Colours the single-number rows by their comparison: green for a gain, red for a loss, white for none.</summary>
    public void TextColors()
    {
        var values = cp.ContrastPropertiesList();
        // The order must match ContrastPropertiesList from position 5 on. The 19 rows read
        // positions 5 to 23; _crit, for example, is row 11 and reads position 16. Health, mana and
        // the attack range are absent because Tinted colours them inside their text.
        Label[] rows =
        [
            _defense,
            .. _elementAttack,
            .. _elementDefence,
            _crit,
            _dodge,
            _extraGold,
            _extraExp,
            _penetration,
            _lifeReply,
            _magicReply,
            _luck,
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            var value = values[FirstColouredValue + i];
            rows[i].Color =
                value >= 1 ? new Color(0, 1, 0)
                : value < 0 ? new Color(1, 0, 0)
                : Color.White;
        }
    }
}

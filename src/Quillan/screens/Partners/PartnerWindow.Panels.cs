/*
 * Draws the partner window's detail panels: practice and intimacy bars, figure, weapon, attributes
 * and envelope counts. BindPanels must run first, since the drawing methods use the labels and
 * bars it finds. ShowPracticeText is the main way in: it sets the chosen partner, copies its level
 * and experience into the shown values, draws the bar and figure, and ends in RefreshAttribute,
 * which fills the attribute texts and mounts the weapon on that figure. ShowClose does the same
 * for the intimacy bar alone. Both bars share DrawBar, and experience is held as a running total
 * over all levels, not as progress within one.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class PartnerWindow
{
    /// <summary>Practice experience from which the bar is drawn full with its fixed text.</summary>
    public const int PracticeTop = 731_768_800;
    /// <summary>
    /// A fixed text, shown as it stands once the total reaches PracticeTop; it isn't worked out
    /// from the level table, so a change to that table doesn't reach it.
    /// </summary>
    public const string PracticeFullText = "9760000/9760000";

    /// <summary>Growth value from which the intimacy bar is drawn full with its fixed text.</summary>
    public const int IntimacyTop = 621_600;
    /// <summary>
    /// Used like PracticeFullText, with IntimacyTop as its threshold.
    /// </summary>
    public const string IntimacyFullText = "127100/127100";

    const string CharFolder = "Art/Char/";
    const int WeaponSortingOrder = 11;
    const int BareHandRow = 1;
    /// <summary>
    /// Index of the figure's model within a row's ModelName, so a row needs at least two names to
    /// have a figure.
    /// </summary>
    const int FigureModel = 1;
    const string AttackFormat = "{0}-{1}";

    /// <summary>
    /// Text ids in panel order: entry 0 titles row 1 and entry 11 titles row 12. The values are
    /// written by row number elsewhere, so the order must match RefreshAttribute.
    /// </summary>
    static readonly int[] AttributeTitles = [546, 547, 543, 544, 555, 552, 553, 554, 548, 549, 551, 550];

    /// <summary>
    /// Fills value rows 2 to 4. Row 1 is the attack range and row 5 the speed word, which is why
    /// the values are split into two arrays.
    /// </summary>
    static readonly eAttributeType[] ValueOrder = [eAttributeType.Def, eAttributeType.Hp, eAttributeType.Mp];

    /// <summary>
    /// Fills value rows 6 to 12, in this order.
    /// </summary>
    static readonly eAttributeType[] LaterValues =
    [
        eAttributeType.CriticalRate,
        eAttributeType.DodgeRate,
        eAttributeType.Penetrate,
        eAttributeType.HpGrowth,
        eAttributeType.MpGrowth,
        eAttributeType.ExtraGold,
        eAttributeType.ExtraExp,
    ];

    /// <summary>
    /// Entry i goes to the label "ImageText" + (i + 1), so reordering the entries moves values
    /// under the wrong element.
    /// </summary>
    static readonly eAttributeType[] Elements =
    [
        eAttributeType.GoldAtk,
        eAttributeType.GoldDef,
        eAttributeType.WoodAtk,
        eAttributeType.WoodDef,
        eAttributeType.SoilAtk,
        eAttributeType.SoilDef,
        eAttributeType.WaterAtk,
        eAttributeType.WaterDef,
        eAttributeType.FireAtk,
        eAttributeType.FireDef,
    ];

    /// <summary>
    /// Paired by index with EnvelopePaths; both arrays must keep the same length and order.
    /// </summary>
    static readonly int[] EnvelopeItems = [10038, 10039, 10040, 10041];
    static readonly string[] EnvelopePaths = ["Top/white/Number", "Top/blue/Number", "Top/purple/Number", "Top/orange/Number"];

    /// <summary>
    /// The level and experience last loaded for display. They are kept between calls, so an id that
    /// is no partner leaves the former numbers on the bars.
    /// </summary>
    _Int shownPracticeLv = new();
    _Int shownPracticeExp = new();
    _Int shownCloseLv = new();
    _Int shownCloseExp = new();

    Label ManaLv = null!;
    Label _ManaExp = null!;
    Node Full = null!;
    Label closeLv = null!;
    Label _closeExp = null!;
    Node Full2 = null!;

    public SliderBar manalvPro { get; private set; } = null!;
    public SliderBar closePro { get; private set; } = null!;

    public int friendPracticeLv => shownPracticeLv.Value;
    public int friendPracticeExp => shownPracticeExp.Value;
    public int friendCloseLv => shownCloseLv.Value;
    public int friendCloseExp => shownCloseExp.Value;

    void BindPanels()
    {
        ManaLv = Node.Get<Label>("Bottom/Info/Number");
        manalvPro = Node.Get<SliderBar>("Bottom/Info/Progress");
        Full = Node.Child("Bottom/Info/Full");
        _ManaExp = Node.Get<Label>("Bottom/Info/Text");
        closeLv = Node.Get<Label>("Bottom/Info2/Number");
        closePro = Node.Get<SliderBar>("Bottom/Info2/Progress");
        Full2 = Node.Child("Bottom/Info2/Full");
        _closeExp = Node.Get<Label>("Bottom/Info2/Text");
        // The four texts get their font once here, because DrawBar later changes just their text.
        foreach (var label in (Label[])[ManaLv, _ManaExp, closeLv, _closeExp])
            Localization.SetFont(label);
    }

    /// <summary>Makes the partner the chosen one and draws its name, practice bar, figure and attributes.</summary>
    public void ShowPracticeText(int type)
    {
        // Set before anything is drawn, since RefreshAttribute at the end reads curFriendType and
        // not the parameter.
        curFriendType = type;
        var home = HomeManager.Instance;
        if (HomeManager.IsPartner(type))
        {
            shownPracticeLv.Value = home.GetFriendManaLv(type);
            shownPracticeExp.Value = home.GetFriendExp(type);
        }
        var rows = ConfigPool.Instance.GetListConfig<Girlexpconfig>();
        // A level without a row gives a span and total of 0, which DrawBar shows as an empty bar.
        var level = rows.FirstOrDefault(r => r.id == friendPracticeLv);
        DrawBar(
            (ManaLv, _ManaExp, manalvPro, Full),
            rows.Count,
            friendPracticeLv,
            friendPracticeExp,
            Span(level),
            PracticeTop,
            PracticeFullText
        );
        if (PartnerRow(type) is { } partner)
        {
            partnerName.Text = Localization.GetText(partner.nameID);
            // The figure has to be in place before RefreshAttribute, whose last step puts the
            // weapon in its hand.
            ShowFigure(partner);
        }
        RefreshAttribute();
    }

    /// <summary>Draws a partner's intimacy bar; the chosen partner stays.</summary>
    public void ShowClose(int type)
    {
        var home = HomeManager.Instance;
        if (HomeManager.IsPartner(type))
        {
            // Loads the intimacy values without touching curFriendType, unlike ShowPracticeText.
            shownCloseLv.Value = home.GetFriendCloseLv(type);
            shownCloseExp.Value = home.GetFriendGrowth(type);
        }
        var rows = ConfigPool.Instance.GetListConfig<Girlfriendlyconfig>();
        var level = rows.FirstOrDefault(r => r.id == friendCloseLv);
        DrawBar(
            (closeLv, _closeExp, closePro, Full2),
            rows.Count,
            friendCloseLv,
            friendCloseExp,
            Span(level),
            IntimacyTop,
            IntimacyFullText
        );
    }

    static void DrawBar(
        (Label Level, Label Exp, SliderBar Bar, Node Full) bar,
        int rowCount,
        int level,
        int amount,
        (int Span, int Total) row,
        int top,
        string fullText
    )
    {
        bar.Level.Text = Number(level);
        // The full mark goes by level against the number of rows, while the fixed text below goes
        // by amount, so the two can appear at different times.
        bar.Full.Active = level >= rowCount;
        // At the top the level row is not used at all, which keeps the bar full however far the
        // total has run past it.
        if (amount >= top)
        {
            bar.Exp.Text = fullText;
            SetBar(bar.Bar, 1);
            return;
        }
        // Total is the sum at the end of the level and Span the level's own part, so Total - Span
        // is where it starts. With a total of 300, a span of 100 and an amount of 250, the level
        // starts at 200 and the bar reads 50/100, half full.
        var inside = amount - (row.Total - row.Span);
        bar.Exp.Text = Number(inside) + "/" + Number(row.Span);
        // A span of 0 would divide by zero, so the bar is drawn empty instead.
        SetBar(bar.Bar, row.Span > 0 ? (float)inside / row.Span : 0);
    }

    /// <summary>Shows a fraction on a bar whose full value is 1.</summary>
    internal static void SetBar(SliderBar bar, float fraction)
    {
        bar.maxValue = 1;
        // The clamp keeps an amount below the level's start, or beyond its end, from drawing
        // outside the bar.
        bar.SetValue(System.Math.Clamp(fraction, 0, 1));
    }

    void ShowFigure(FriendattributeConfig row)
    {
        var name = ((eFriendType)row.id).ToString();
        // Having no model name at index 1 takes the old figure away, so the previous partner isn't
        // left standing under a new name.
        if (row.ModelName is not { Length: > FigureModel } models)
        {
            DropFigure();
            return;
        }
        // The node carries the partner's name, so redrawing the same partner keeps its figure, and
        // with it the weapon already mounted.
        if (partnerModel.IsAlive() && partnerModel!.Name == name)
            return;
        // Dropped before loading: if the model can't be loaded the place stays empty and
        // partnerModel is null.
        DropFigure();
        if (ResourcesManager.Instance.GetResource<Node>(models[FigureModel], CharFolder) is not { } template)
            return;
        partnerModel = template.Clone(partnerPos);
        partnerModel.Name = name;
    }

    void DropFigure()
    {
        // The field is cleared even if the node is already gone, so that no reference to a
        // destroyed figure is kept.
        if (partnerModel.IsAlive())
            partnerModel!.Destroy();
        partnerModel = null;
    }

    /// <summary>The chosen partner's attribute panel, speed text and weapon.</summary>
    public void RefreshAttribute()
    {
        var values = HomeManager.Instance.GetFriendAttribute(curFriendType);
        // An attribute missing from the partner's values counts as 0.
        int Of(eAttributeType t) => values.GetValueOrDefault(t);
        // Flat attack is added to both ends of the range: limits of 10 and 20 with 5 attack read
        // "15-25".
        var atk = Of(eAttributeType.Atk);
        SetValue(
            1,
            string.Format(
                CultureInfo.InvariantCulture,
                AttackFormat,
                Of(eAttributeType.LowerLimitAtk) + atk,
                Of(eAttributeType.UpperLimitAtk) + atk
            )
        );
        // Rows start at 2 here and at 6 below; row 5 is left for ShowLuckName.
        for (var i = 0; i < ValueOrder.Length; i++)
            SetValue(2 + i, Number(Of(ValueOrder[i])));
        for (var i = 0; i < LaterValues.Length; i++)
            SetValue(6 + i, Number(Of(LaterValues[i])));
        for (var i = 0; i < Elements.Length; i++)
        {
            var label = Node.Get<Label>("Top/Attribute/ImageText" + (i + 1));
            label.Text = Number(Of(Elements[i]));
            Localization.SetFont(label);
        }
        ShowLuckName(curFriendType);
        // Runs with every refresh, so a changed weapon appears together with the attributes it
        // changes.
        ChangePartnerWeapon();
    }

    void SetValue(int index, string text)
    {
        var label = Node.Get<Label>("Top/Attribute/TitleText" + index);
        label.Text = text;
        Localization.SetFont(label);
    }

    void AttributeLabels()
    {
        for (var i = 0; i < AttributeTitles.Length; i++)
            SetText("Top/Attribute/Title" + (i + 1), AttributeTitles[i]);
    }

    /// <summary>The speed word of the partner's row in the panel.</summary>
    public void ShowLuckName(int type)
    {
        // Without a row for the partner the speed text already shown is left as it is.
        if (PartnerRow(type) is { } row)
            SetValue(5, Localization.GetText(row.SpeedName));
    }

    /// <summary>Puts the worn weapon, else the bare-hand one, in the figure's hand; the same weapon is not reloaded.</summary>
    public void ChangePartnerWeapon()
    {
        // The weapon hangs on the figure's first child, so a missing figure or one without
        // children has nowhere to put it.
        if (!partnerModel.IsAlive() || partnerModel!.Children.Count == 0)
            return;
        var holder = partnerModel.Children[0];
        // The holder's first child is taken to be the present weapon, so nothing else should be
        // placed ahead of it.
        var current = holder.Children.Count > 0 ? holder.Children[0] : null;
        var name = HomeManager.Instance.GetFriendWeapon(curFriendType)?.equipmentConfig.Model ?? BareHand();
        // Having no name for a weapon keeps whatever is in the hand. The comparison works by node
        // name, so a mounted weapon must carry its model's name.
        if (string.IsNullOrEmpty(name) || current?.Name == name)
            return;
        // The old weapon goes before the new one is loaded, so a model that can't be loaded leaves
        // the hand empty.
        current?.Destroy();
        if (ResourcesManager.Instance.GetResource<Node>(name, BagEquipmentPage.WeaponFolder) is not { } template)
            return;
        var weapon = BagEquipmentPage.Mount(holder, template, name);
        if (weapon.FindInChildren<SpriteRenderer>(true) is { } renderer)
            renderer.SortingOrder = WeaponSortingOrder;
    }

    static string? BareHand()
    {
        // The bare-hand model is found in two steps, an equipment id from the player row and then
        // that equipment's model. The result can be null, which the caller treats as no change.
        var id = ConfigPool.Instance.GetConfig<PlayerConfig>(BareHandRow)?.FriendNoWeapon ?? 0;
        return ConfigPool.Instance.GetConfig<EquipmentConfig>(id)?.Model;
    }

    /// <summary>The envelopes held of each colour.</summary>
    public void ShowEnvelopeText()
    {
        for (var i = 0; i < EnvelopeItems.Length; i++)
        {
            var label = Node.Get<Label>(EnvelopePaths[i]);
            // One envelope kind may lie in several stacks, so their counts are added: stacks of 99
            // and 5 show 104, and no stack shows 0.
            label.Text = Number(ItemManager.Instance.GetConfigIDItem(EnvelopeItems[i]).Sum(p => p.count));
            Localization.SetFont(label);
        }
    }

    static FriendattributeConfig? PartnerRow(int type) => ConfigPool.Instance.GetConfig<FriendattributeConfig>(type);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same in all languages; int values widen
    /// to long without loss.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Draws its labels from the piece on the bench and the whetstones in the bag, and turns a button
 * press into one call to Forge.Strengthen. TakeStack and GiveBack only change the slot and then
 * call Draw, which sets the labels and the gold afresh on each path. Work checks the piece, the
 * bag and the slot in that order. The slot merely refers to a stack, so whether there are enough
 * whetstones is judged by the bag's total.
 */
using System.Linq;
using System.Text;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The strengthen page: the piece's level now and next, its base attributes before and after, the chance, the whetstones
/// it takes in the material slot, and the gold. A whetstone must lie in the slot; the button strengthens once.
/// </summary>
public sealed class StrengthenPage : ForgePage
{
    const int LevelText = 1545;
    const int RateText = 1546;
    const int NeedText = 1547;
    const int SucceededText = 1550;
    const int FailedText = 1551;
    const int OnlyWhetstones = 1566;
    public const int WhetstonesFromResolving = 1574;
    const string AtkSpeedKey = "AtkSpeed";
    const int PerMille = 1000;
    const int Percent = 100;

    Label level = null!;
    Label stats = null!;
    Label rate = null!;
    Label need = null!;
    UpgradeSlot material = null!;

    protected override TaskOpenWindow Screen => TaskOpenWindow.StrengthenPage;

    protected override eGuideStepType GuideStep => eGuideStepType.OpenStrengh;

    /// <summary>The whetstone stack in the material slot, or null.</summary>
    public ItemProp? Material => material.Item as ItemProp;

    public UpgradeSlot MaterialSlot => material;

    /// <summary>" +3" after a strengthened piece's name; nothing at level 0.</summary>
    public static string LevelSuffix(Equipment piece) => piece.strengthenLevel > 0 ? " +" + Number(piece.strengthenLevel) : "";

    protected override void OnPageInit()
    {
        level = Node.Get<Label>("Level");
        stats = Node.Get<Label>("Stats");
        rate = Node.Get<Label>("Rate");
        need = Node.Get<Label>("Need");
        material = new UpgradeSlot(Node.Child("MaterialItem"), DragItemType.StrengthenPropToBag, Bench.BagTip, 0);
    }

    /// <summary>
    /// Safe to repeat after any change, since each early return also blanks the labels it does not
    /// use and sets the gold to 0, leaving nothing behind from the piece before.
    /// </summary>
    public override void Draw()
    {
        var whetstones = ItemManager.Instance.GetConfigItemCount(Forge.WhetstoneId);
        // The number on the slot is the bag's total over its whetstone stacks, not the size of the
        // stack dropped. The slot empties once that total reaches 0.
        material.Hold(Material is { } stack && whetstones > 0 ? stack : null, Number(whetstones));
        if (Piece is not { } piece)
        {
            level.Text = stats.Text = rate.Text = need.Text = "";
            ShowGold(0);
            return;
        }
        // Must come before the cost and growth below, which are worked out for a next level that a
        // piece at the maximum does not have.
        if (piece.strengthenLevel >= ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX)
        {
            level.Text = Localization.GetUIText(UpgradeTexts.TopLevel);
            stats.Text = rate.Text = need.Text = "";
            ShowGold(0);
            return;
        }
        var cost = Forge.StrengthenCost(piece);
        level.Text = UpgradeTexts.Format(LevelText, piece.strengthenLevel, piece.strengthenLevel + 1);
        stats.Text = Growth(piece);
        // The rate comes in thousandths and is shown in hundredths: 750 * 100 / 1000 gives 75.
        rate.Text = UpgradeTexts.Format(RateText, Forge.StrengthenRate(piece) * Percent / PerMille);
        need.Text = UpgradeTexts.Format(NeedText, whetstones, cost.Items.Values.FirstOrDefault());
        ShowGold(cost.Gold);
        foreach (var label in (Label[])[level, stats, rate, need])
            Localization.SetFont(label);
    }

    // Each base attribute but the attack speed, as it is and as one more level makes it.
    static string Growth(Equipment piece)
    {
        // A throwaway piece of the same config is raised one level and read for the "after"
        // values, so the real piece stays untouched. For a piece at level 3 the copy is set to 4.
        var next = new Equipment(piece.equipmentConfig);
        next.SetStrengthenLevel(piece.strengthenLevel + 1);
        var lines = new StringBuilder();
        foreach (var (key, value) in piece.baseAttribute)
        {
            if (key == AtkSpeedKey || value == 0)
                continue;
            // An attribute the raised copy lacks keeps its present value, so its line shows the
            // same number twice.
            var after = next.baseAttribute.TryGetValue(key, out var grown) ? grown : value;
            if (lines.Length > 0)
                lines.Append('\n');
            lines.Append(ItemRule.GetAttributeName(key)).Append(Number(value)).Append(" → ").Append(Number(after));
        }
        return lines.ToString();
    }

    /// <summary>
    /// Accepts a whetstone dropped on the material slot or double-tapped in the bag
    /// (ForgeDrop.Any). Anything else gets a toast and leaves the slot as it was.
    /// </summary>
    public override void TakeStack(ItemProp stack, ForgeDrop place)
    {
        if (stack.configID != Forge.WhetstoneId || place is ForgeDrop.Stone or ForgeDrop.Suit)
        {
            UpgradeTexts.Toast(OnlyWhetstones);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.GetGem);
        material.Hold(stack);
        // Hold was called without a count, so this Draw is what puts the bag's total on the slot.
        Draw();
    }

    /// <summary>
    /// The index is ignored because this page has a single material slot.
    /// </summary>
    public override void GiveBack(int index)
    {
        material.Hold(null);
        Draw();
    }

    /// <summary>
    /// The null check lets this run before OnPageInit has made the slot.
    /// </summary>
    protected override void ClearSlots() => material?.Hold(null);

    public override void LetPointerThrough(bool through) => material.LetPointerThrough(through);

    protected override ForgeResult Work()
    {
        if (Piece is not { } piece)
            return Told(ForgeResult.NoPiece);
        // Asked before the slot is looked at, because a bag that is short empties or underfills
        // the slot too, and this toast tells the player more than the plain NoMaterial one. It
        // returns without Told so that only one toast appears.
        if (WhetstonesShort(piece))
        {
            UpgradeTexts.Toast(WhetstonesFromResolving);
            return ForgeResult.NoMaterial;
        }
        // Enough whetstones in the bag are not sufficient: one stack must have been put in the
        // slot.
        if (Material is null)
            return Told(ForgeResult.NoMaterial);
        SoundManager.Instance.PlaySE(eSEType.StrengthenAnima);
        return Told(Forge.Strengthen(piece));
    }

    // Too few whetstones in the bag: the player is told where more come from, not only that they are short.
    static bool WhetstonesShort(Equipment piece) =>
        piece.strengthenLevel < ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX
        && ItemManager.Instance.GetConfigItemCount(Forge.WhetstoneId)
            < (Forge.StrengthenCost(piece).Items.TryGetValue(Forge.WhetstoneId, out var needed) ? needed : 0);

    /// <summary>
    /// Shows the toast for a result and hands the same result back, so Work can report and return
    /// in one expression.
    /// </summary>
    static ForgeResult Told(ForgeResult result)
    {
        UpgradeTexts.Tell(result, SucceededText, FailedText);
        return result;
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

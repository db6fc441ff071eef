/*
 * Keeps the chosen pieces in one list, which the eight slots merely mirror by index. Add, Remove
 * and OneKey change the list, set each piece's use state to match and then call Bench.Redraw. Draw
 * drops pieces that no longer exist before it fills the slots and sums the yield. Whoever takes a
 * living piece off the list must also release its use state, as Remove and ClearSlots do.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The resolve page: up to eight pieces dropped on its slots, what they yield together, the one-key fill by the quality
/// settings, the settings themselves, and the button that resolves them. A worn or locked piece is refused at the slot.
/// </summary>
public sealed class ResolvePage : BenchPage
{
    public const int Slots = 8;
    const int SucceededText = 1593;
    const int CannotResolve = 1597;
    const int NothingPicked = 1599;
    const int Full = 1598;

    readonly UpgradeSlot[] slots = new UpgradeSlot[Slots];
    readonly List<Equipment> pieces = [];
    Label yields = null!;

    /// <summary>The pieces on the page, in the order they were put there.</summary>
    public IReadOnlyList<Equipment> Pieces => pieces;

    public UpgradeSlot Slot(int index) => slots[index];

    protected override void OnPageInit()
    {
        for (var i = 0; i < Slots; i++)
            slots[i] = new UpgradeSlot(Node.Child("StrengthenItem/" + i + "/Bg"), DragItemType.SynthesisEquipmentToBag, Bench.BagTip);
        yields = Node.Get<Label>("Yields");
        Node.Get<Button>("OneKey/Button").OnClick.Set(OneKey);
        Node.Get<Button>("Filter/Button").OnClick.Set(OpenFilter);
    }

    /// <summary>
    /// The checks run in order: a piece already here is ignored silently, then one that cannot be
    /// resolved and then a full page are each refused with a toast.
    /// </summary>
    public void Add(Equipment piece)
    {
        if (pieces.Contains(piece))
            return;
        if (!Synthesis.CanResolve(piece))
        {
            UpgradeTexts.Toast(CannotResolve);
            return;
        }
        if (pieces.Count >= Slots)
        {
            UpgradeTexts.Toast(Full);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        pieces.Add(piece);
        piece.SetUseState(true, false);
        Bench.Redraw();
    }

    /// <summary>
    /// Later pieces move up to close the gap: with five placed, removing the third puts the fourth
    /// and fifth in slots 2 and 3.
    /// </summary>
    public void Remove(Equipment piece)
    {
        if (!pieces.Remove(piece))
            return;
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        piece.SetUseState(false, false);
        Bench.Redraw();
    }

    /// <summary>Fills the free slots with bag pieces of the qualities the settings tick, lowest quality first.</summary>
    void OneKey()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var settings = ReChargeManager.Instance.resolveSetData;
        // Takes only as many as there are free slots: with 6 placed, the 2 lowest in quality.
        // ToList fixes the choice before the loop below changes use states, which the bag list
        // depends on.
        var picked = EquipmentManager
            .Instance.BagEquipmentList.Where(p => Synthesis.CanResolve(p) && Ticked(settings, p.equipmentConfig.Quality))
            .OrderBy(p => p.equipmentConfig.Quality)
            .Take(Slots - pieces.Count)
            .ToList();
        if (picked.Count == 0)
        {
            UpgradeTexts.Toast(NothingPicked);
            return;
        }
        foreach (var piece in picked)
        {
            pieces.Add(piece);
            piece.SetUseState(true, false);
        }
        Bench.Redraw();
    }

    /// <summary>
    /// A quality outside these four is never picked by OneKey, though Add does not look at the
    /// settings.
    /// </summary>
    static bool Ticked(ResolveSetData settings, int quality) =>
        quality switch
        {
            ItemRule.ITEM_QUALITY_WHITE => settings.ResolveWhiteEquip,
            ItemRule.ITEM_QUALITY_BLUE => settings.ResolveBlueEquip,
            ItemRule.ITEM_QUALITY_PURPLE => settings.ResolvePurpleEquip,
            ItemRule.ITEM_QUALITY_ORANGE => settings.ResolveOrangeEquip,
            _ => false,
        };

    void OpenFilter()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // Passes on the same settings object that OneKey reads.
        WindowManager.Instance.SetResolvePut(ReChargeManager.Instance.resolveSetData, null, null);
    }

    public override void Draw()
    {
        // Pieces gone from the equipment list must go first, or they would still fill slots and
        // count in the yield.
        pieces.RemoveAll(p => !EquipmentManager.Instance.EquipmentList.Contains(p));
        // Runs over all eight slots so that those past the end are emptied: with 3 pieces, slots 3
        // to 7 hold null.
        for (var i = 0; i < Slots; i++)
            slots[i].Hold(i < pieces.Count ? pieces[i] : null);
        if (pieces.Count == 0)
        {
            yields.Text = "";
            return;
        }
        var (items, gold) = Synthesis.Yield(pieces);
        yields.Text = SynthesisTexts.Yields(items, gold);
        Localization.SetFont(yields);
    }

    /// <summary>
    /// Releases the pieces before forgetting them; otherwise they would stay marked as in use with
    /// nothing left to free them.
    /// </summary>
    protected override void ClearSlots()
    {
        foreach (var piece in pieces)
            piece.SetUseState(false, false);
        pieces.Clear();
    }

    public override void LetPointerThrough(bool through)
    {
        foreach (var slot in slots)
            slot.LetPointerThrough(through);
    }

    protected override ForgeResult Work()
    {
        // Resolve gets a copy, so changes to the page's own list cannot disturb it while it works.
        var resolving = pieces.ToList();
        var outcome = Synthesis.Resolve(resolving);
        UpgradeTexts.Tell(outcome, SucceededText, SucceededText);
        // After any other outcome the pieces stay placed, so the player can try again.
        if (outcome == ForgeResult.Succeeded)
            pieces.Clear();
        return outcome;
    }
}

using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The enchant page: the piece's enchantment and set enchantment as they are, three rune slots tried in their order, the
/// binding rune's slot, and the gold of them all. A rune dropped on the page takes the first free rune slot (the last
/// when all are full).
/// </summary>
public sealed class Enchantpage : ForgePage
{
    public const int RuneSlots = 3;
    const int CurrentText = 1568;
    const int NoEnchantText = 1569;
    const int SuitAwakeText = 1570;
    const int SuitAsleepText = 1571;
    const int SucceededText = 1561;
    const int FailedText = 1562;
    const int OnlyRunes = 1564;
    const int OnlyBinding = 1565;
    const int BindingSlot = RuneSlots;

    readonly UpgradeSlot[] runes = new UpgradeSlot[RuneSlots];
    UpgradeSlot binding = null!;
    Label current = null!;
    Label suit = null!;

    protected override TaskOpenWindow Screen => TaskOpenWindow.Enchantpage;

    protected override eGuideStepType GuideStep => eGuideStepType.OpenEnchant;

    protected override void OnPageInit()
    {
        current = Node.Get<Label>("Current");
        suit = Node.Get<Label>("Suit");
        for (var i = 0; i < RuneSlots; i++)
            runes[i] = new UpgradeSlot(Node.Child("StoneItem/" + i), DragItemType.StrengthenPropToBag, Bench.BagTip, i);
        binding = new UpgradeSlot(Node.Child("EquipmentMaterialItem/Image02"), DragItemType.StrengthenPropToBag, Bench.BagTip, BindingSlot);
    }

    List<ItemConfig> Runes() => [.. runes.Select(s => s.Item).OfType<ItemProp>().Select(s => s.configData)];

    public override void Draw()
    {
        // A slot whose stack was used up, or has fewer runes than the slots that name it, lets go.
        foreach (var slot in runes.Append(binding))
        {
            if (slot.Item is ItemProp stack && !ItemManager.Instance.ItemList.Contains(stack))
                slot.Hold(null);
        }
        if (Piece is not { } piece)
        {
            current.Text = suit.Text = "";
            ShowGold(0);
            return;
        }
        current.Text =
            piece.enchantAttribute.Count == 1
                ? UpgradeTexts.Format(
                    CurrentText,
                    ItemRule.GetAttributeName(piece.enchantAttribute.GetAt(0).Key),
                    piece.enchantAttribute.GetAt(0).Value
                )
                : Localization.GetUIText(NoEnchantText);
        suit.Text =
            piece.equipmentConfig.ExtraBuff > 0 ? Localization.GetUIText(piece.suitEnchantAct ? SuitAwakeText : SuitAsleepText) : "";
        ShowGold(Forge.EnchantCost(Runes(), binding.Item is not null).Gold);
        Localization.SetFont(current);
        Localization.SetFont(suit);
    }

    public override void TakeStack(ItemProp stack, ForgeDrop place)
    {
        var row = stack.configData;
        if (Forge.IsBindingRune(row) && place is ForgeDrop.Any or ForgeDrop.Suit)
        {
            Hold(binding, stack);
            return;
        }
        if (Forge.IsRune(row) && place is ForgeDrop.Any or ForgeDrop.Stone)
        {
            Hold(runes.FirstOrDefault(s => s.Item is null) ?? runes[^1], stack);
            return;
        }
        UpgradeTexts.Toast(place == ForgeDrop.Suit ? OnlyBinding : OnlyRunes);
    }

    // A stack fills as many slots as it has runes; one more slot takes nothing from it.
    void Hold(UpgradeSlot slot, ItemProp stack)
    {
        var already = runes.Append(binding).Count(s => s != slot && s.Item == stack);
        if (already >= stack.count)
        {
            UpgradeTexts.Toast(UpgradeTexts.NoMaterial);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.GetGem);
        slot.Hold(stack, "");
        Draw();
    }

    public override void GiveBack(int index)
    {
        if (index == BindingSlot)
            binding.Hold(null);
        else if (index >= 0 && index < RuneSlots)
            runes[index].Hold(null);
        Draw();
    }

    protected override void ClearSlots()
    {
        foreach (var slot in runes.Append(binding))
            slot?.Hold(null);
    }

    // Asked every frame while the window is up, so it walks the slots without making an enumerator.
    public override void LetPointerThrough(bool through)
    {
        for (var i = 0; i < runes.Length; i++)
            runes[i].LetPointerThrough(through);
        binding.LetPointerThrough(through);
    }

    protected override ForgeResult Work()
    {
        if (Piece is not { } piece)
            return Told(ForgeResult.NoPiece);
        var result = Forge.Enchant(piece, Runes(), binding.Item is not null);
        if (result.WasPaid())
            ClearSlots();
        return Told(result);
    }

    static ForgeResult Told(ForgeResult result)
    {
        UpgradeTexts.Tell(result, SucceededText, FailedText);
        return result;
    }
}

/*
 * Turns the forge's drop and take-off events into calls on the bench or on the current page.
 * Listen registers the handlers at the end of OnBenchInit, when the piece slot already exists.
 * Each handler ignores its event unless the window is Active. Pieces end in SetPiece; materials go
 * to Page.TakeStack with a ForgeDrop naming the slot, so the page decides what it accepts.
 */
namespace Quillan;

partial class StrengthenWindow
{
    void Listen()
    {
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenEquipmentDrop, OnEquipmentDrop);
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenMaterialDrop, OnMaterialDrop);
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenStoneDrop, OnStoneDrop);
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenSuitDrop, OnSuitDrop);
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenEquipmentTakeOff, OnEquipmentTakeOff);
        EventDispatcher.AddObserver(this, StrengthenEvents.OnStrengthenStoneTakeOff, OnStoneTakeOff);
    }

    bool OnEquipmentDrop(object[]? args)
    {
        if (Active && PieceOf(args) is { } piece)
            Place(piece);
        return false;
    }

    /// <summary>
    /// Shared by the drag and the double tap. SetPiece releases a different piece already lying
    /// there, so a swap needs no take-off first.
    /// </summary>
    void Place(Equipment piece)
    {
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        SetPiece(piece);
    }

    /// <summary>A double tap in the bag: a piece goes on the bench, a material into the page's slot for it.</summary>
    void OnPlace(ItemBase item)
    {
        if (item is Equipment piece)
            Place(piece);
        else if (item is ItemProp stack)
            Page.TakeStack(stack, ForgeDrop.Any);
    }

    /// <summary>
    /// A piece dropped on the material slot gets a toast, unlike on the stone and suit slots, where
    /// anything but a stack is ignored.
    /// </summary>
    bool OnMaterialDrop(object[]? args)
    {
        if (!Active)
            return false;
        if (StackOf(args) is { } stack)
            Page.TakeStack(stack, ForgeDrop.Material);
        else if (PieceOf(args) is not null)
            UpgradeTexts.Toast(UpgradeTexts.WrongPlace);
        return false;
    }

    bool OnStoneDrop(object[]? args)
    {
        if (Active && StackOf(args) is { } stack)
            Page.TakeStack(stack, ForgeDrop.Stone);
        return false;
    }

    bool OnSuitDrop(object[]? args)
    {
        if (Active && StackOf(args) is { } stack)
            Page.TakeStack(stack, ForgeDrop.Suit);
        return false;
    }

    bool OnEquipmentTakeOff(object[]? args)
    {
        // Only the piece now on the bench can be taken off; an event naming another one changes
        // nothing.
        if (Active && Piece is { } piece && PieceOf(args) == piece)
        {
            SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
            SetPiece(null);
        }
        return false;
    }

    bool OnStoneTakeOff(object[]? args)
    {
        // Needs at least two arguments with an int second: the slot's index goes to GiveBack.
        if (Active && args is [_, var index, ..] && index is int slot)
            Page.GiveBack(slot);
        return false;
    }
}

/// <summary>Which slot of a forge page a material was dropped on; <see cref="Any"/> lets the page choose.</summary>
public enum ForgeDrop
{
    Any,
    Material,
    Stone,
    Suit,
}

/*
 * Runs the outfit chooser of the hub: it swaps the story panel for a grid of slots, fills them
 * from the bag and puts the picked outfit on the companion. BindSkins must run after the Skin node
 * is bound, since the frame is parented to it. OpenSkins fills the grid again each time, reusing
 * the slots in listskins. A click reaches ChooseSkin, which updates UseMarenSkinId, the companion
 * and ItemManager in turn.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const string WidgetFolder = "UI/UIWidget/";
    const string SlotWidget = "PropItem";
    const string FrameWidget = "ChooseFrame";
    const string SkinGridPath = "Scroll View/Grid";
    const string OutfitLog = "切换衣服";

    /// <summary>The outfit slots, made once per place and reused.</summary>
    public List<BagItem> listskins { get; } = [];

    /// <summary>The frame that marks the outfit worn.</summary>
    public Node PropSelect { get; private set; } = null!;

    void BindSkins()
    {
        // The frame is a clone, so moving or hiding it touches this window's copy and not the
        // template.
        var template = ResourcesManager.Instance.GetResource<Node>(FrameWidget, WidgetFolder)!;
        PropSelect = template.Clone();
        PropSelect.Name = FrameWidget;
        PropSelect.SetParent(Skin);
        PropSelect.Add<BagPropSelect>();
        PropSelect.Active = false;
    }

    /// <summary>Closes the chooser, forgets the choice in hand and hides every outfit slot.</summary>
    public void ResetSkin()
    {
        // MainWindow.Open calls ResetSkin before it reads the id back from ItemManager; in the
        // other order the worn outfit would be lost to this 0.
        UseMarenSkinId = 0;
        CloseSkins();
        foreach (var slot in listskins)
            slot.Show(false);
    }

    void OpenSkins()
    {
        SkinBtn.Node.Active = false;
        SkinBtn2.Node.Active = true;
        Skin.Active = true;
        Story.Active = false;
        ShowMarenSkins();
    }

    void CloseSkins()
    {
        // Mirrors OpenSkins, so one of the two buttons and one of the two panels is active at a
        // time.
        SkinBtn2.Node.Active = false;
        Skin.Active = false;
        SkinBtn.Node.Active = true;
        Story.Active = true;
    }

    /// <summary>One slot for each outfit in the bag, in the bag's order; the one worn is framed.</summary>
    public void ShowMarenSkins()
    {
        var skins = ItemManager.Instance.GetAllSkins();
        for (var i = 0; i < skins.Count; i++)
        {
            // The list grows by one only when the index reaches its end: with 2 slots and 3
            // outfits, i = 2 makes the third. Slots beyond the number of outfits are not touched
            // here; ResetSkin hides them.
            if (i == listskins.Count)
                listskins.Add(NewSkinSlot());
            var slot = listskins[i];
            var skin = skins[i];
            FillSkin(slot, skin);
            if (skin.id == UseMarenSkinId)
                Frame(slot);
            // The closure holds the slot, which is declared inside the loop and so differs for
            // each pass. The outfit itself is read from the slot at the click.
            UiClick.Set(slot.Node, Clicked(() => ChooseSkin(slot)));
        }
    }

    BagItem NewSkinSlot()
    {
        var node = ResourcesManager.Instance.GetResource<Node>(SlotWidget, WidgetFolder)!.Clone(Skin.Child(SkinGridPath));
        // Cancels whatever offset, turn or scale the template carries, now that the slot sits
        // under the grid.
        node.Position = System.Numerics.Vector2.Zero;
        node.Rotation = 0;
        node.Scale = System.Numerics.Vector2.One;
        var slot = node.Get<BagItem>();
        slot.Init();
        slot.Show(false);
        return slot;
    }

    static void FillSkin(BagItem slot, ItemProp skin)
    {
        var row = skin.configData;
        // Slots are reused, so the marks of an earlier fill are cleared before the new pictures go
        // in.
        slot.Count = "";
        slot.New = false;
        slot.Lock = false;
        slot.Strengthen = "";
        // Outfits are items: their pictures and frames are with the items', as the bag draws them.
        var group = BagItem.IconGroup(row);
        slot.Icon = UiSprites.Get(group, row.Icon);
        slot.Quality = UiSprites.Get(group, ItemRule.GetQualityImageName(row.Quality));
        slot.Show(true);
        slot.SetItemBase(skin);
    }

    void Frame(BagItem slot)
    {
        PropSelect.SetParent(slot.Node);
        PropSelect.BringToFront();
        PropSelect.Active = true;
    }

    void ChooseSkin(BagItem slot)
    {
        Debuger.Log(OutfitLog);
        Frame(slot);
        // The id is set before InitGirl, the same order as in Open. A slot that holds no ItemProp
        // gives 0, her own dress.
        UseMarenSkinId = slot.curItemBase is ItemProp skin ? skin.id : 0;
        InitGirl();
        ItemManager.Instance.SetMarenSkin(UseMarenSkinId);
    }
}

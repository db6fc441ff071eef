/*
 * Exercises the item slot used in bag and equipment grids: its marks and labels, its locked state,
 * its cooldown mask, and what it shows for a given item. Most tests make a slot with `NewSlot`,
 * set properties on it and read the child nodes under `offset` to see the effect. The language,
 * the item store and the resource pools are reached through static or shared objects, so their
 * state is set up before the slot call that depends on it. One test sends a slot through a pool to
 * check which pool names cause a reset.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

public sealed class BagItemTests : SlotTest
{
    /// <summary>
    /// The visible parts hang under the `offset` child, so paths are given relative to it.
    /// </summary>
    static Label Label(BagItem slot, string part) => slot.Node.Get<Label>("offset/" + part);

    static bool Shown(BagItem slot, string part) => slot.Node.Child("offset/" + part).Active;

    // An item slot lent out by the item pool comes back plain; a pool of any other name leaves what it takes back alone.
    [Theory]
    [InlineData(ResourcesManager.PropItemPool, true)]
    [InlineData("Bat", false)]
    public void A_slot_sent_back_to_the_item_pool_is_reset(string poolName, bool reset)
    {
        // The pool is later looked up by `poolName`, so the template takes that name before the
        // pool is created from it.
        var template = NewSlot().Node;
        template.Name = poolName;
        var resources = ResourcesManager.Instance;
        var node = resources.GetGoSpawnPool(template, false, eResourcesType.Normal);
        var slot = node.Get<BagItem>();
        slot.Init();
        var drag = node.GetOrAdd<UIDragItem>();
        // Everything a reset should undo is first moved off its plain value: alpha to 0.4, the
        // marks to true, and the drag's callback, kind and long press to non-defaults. Without
        // this a reset that did nothing would look the same as one that worked.
        slot.offset.GetOrAdd<Group>().Alpha = 0.4f;
        slot.baglock!.Active = slot.UnUse = slot.Select = slot.Choose = true;
        (drag.pointClick, drag.ItemType, drag.needLongPress) = (_ => { }, DragItemType.BagToEquipment, true);

        // The null entry must be passed over without stopping the return of the real node.
        resources.SendBackSpGo(poolName, [node, null]);

        Assert.Equal(reset, slot.offset.GetOrAdd<Group>().Alpha == 1f);
        Assert.Equal(reset, !slot.baglock.Active && !slot.UnUse && !slot.Choose && !Shown(slot, "Select"));
        Assert.Equal(reset, drag.pointClick is null && drag.ItemType == DragItemType.None && !drag.needLongPress);
        // The node is free again in both cases; the pool's name decides only whether it is reset.
        Assert.Contains(node.Name, resources.FindPool(poolName)!.FreeNames);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_cell_hides_its_parts_and_empties_its_labels_with_or_without_a_cover_and_unlocks_unmarked(bool withoutCover)
    {
        var slot = NewSlot(withoutCover: withoutCover);
        // Labels and marks are filled before locking, so the assertions show them being removed
        // and not merely absent from the start.
        slot.Count = "12";
        slot.Star = "Lv.3";
        slot.Strengthen = "2";
        slot.New = slot.Lock = slot.Select = slot.UnUse = true;

        slot.BagLock = true;

        Assert.True(slot.BagLock);
        // Without a cover `baglock` is null and the pattern gives false, so the locked state has
        // to be held by the slot and not read from the cover node.
        Assert.Equal(!withoutCover, slot.baglock is { Active: true });
        foreach (var part in (string[])["Quality", "Icon", "Lock", "New", "Select", "UnUse"])
            Assert.False(Shown(slot, part), part);
        Assert.All((string[])["Count", "Star", "Strengthen"], part => Assert.Equal("", Label(slot, part).Text));

        // Unlocking brings back only the quality frame and the icon. The marks were all set before
        // the lock, yet they stay off, so a caller has to set them again for the item now in the
        // cell.
        slot.BagLock = false;
        Assert.True(Shown(slot, "Quality") && Shown(slot, "Icon"));
        Assert.False(slot.baglock is { Active: true });
        Assert.All((string[])["Lock", "New", "Select", "UnUse"], part => Assert.False(Shown(slot, part), part));
        Assert.False(slot.UnUse);
    }

    [Theory]
    [InlineData("", false, "")]
    [InlineData(null, false, "")]
    [InlineData("3", true, "+3")]
    public void The_strengthen_label_shows_a_plus_and_the_level_or_is_switched_off(string? value, bool enabled, string text)
    {
        var slot = NewSlot();
        // Null and an empty string both disable the label. A level gets a plus in front, so "3"
        // becomes "+3", and the text matters only while the label is enabled.
        slot.Strengthen = value;

        Assert.Equal(enabled, Label(slot, "Strengthen").Enabled);
        if (enabled)
            Assert.Equal(text, Label(slot, "Strengthen").Text);
    }

    [Fact]
    public void An_empty_star_switches_the_label_off_and_a_text_brings_it_back()
    {
        var slot = NewSlot();
        slot.Star = "";
        Assert.False(Label(slot, "Star").Enabled);

        // Unlike the strengthen level, the star text is shown exactly as given. Setting it must
        // also enable the label again after the empty value switched it off.
        slot.Star = "Lv.20";
        Assert.True(Label(slot, "Star").Enabled);
        Assert.Equal("Lv.20", Label(slot, "Star").Text);
    }

    [Theory]
    [InlineData(eLanguage.English, BagItem.NewSpriteEnglish)]
    [InlineData(eLanguage.zhCN, BagItem.NewSprite)]
    [InlineData(eLanguage.zhHantCN, BagItem.NewSprite)]
    public void The_new_badge_is_the_english_word_only_in_english(eLanguage language, string sprite)
    {
        // The language is set before the slot is made, because the badge sprite is read straight
        // afterwards with no other call that could update it.
        Debuger.language = language;
        var slot = NewSlot();

        Assert.Equal(sprite, slot.Node.Get<Image>("offset/New").Sprite?.Name);
    }

    [Fact]
    public void A_raised_slot_grows_and_lifts_its_picture_and_comes_back_down()
    {
        var slot = NewSlot();

        slot.SetScaleOffset(true);
        Assert.Equal(new Vector2(1.3f, 1.3f), slot.Node.Scale);
        // The scale goes on the slot's node but the lift of 30 goes on the `offset` child, so the
        // slot's own position is not what carries the lift.
        Assert.Equal(new Vector2(0, 30), slot.offset.Position);

        slot.SetScaleOffset(false);
        Assert.Equal(Vector2.One, slot.Node.Scale);
        Assert.Equal(Vector2.Zero, slot.offset.Position);
    }

    [Theory]
    [InlineData(ItemManager.UsableInFight, false)]
    [InlineData(2, true)]
    public void Only_a_fight_item_mask_running_out_lifts_the_stores_fight_item_cooldown(int usability, bool stillHeld)
    {
        var slot = NewSlot();
        slot.SetConfigData(Potion(usability: usability));
        // The flag is held by the shared item manager, not by the slot. It is raised by hand here
        // so that the end of the mask is the thing that may lower it.
        ItemManager.Instance.FightItemUseCD = true;

        slot.SetValue(0.5f);
        Assert.True(slot.coolingDown);
        // Runs 0.6 s against a mask of 0.5 s, so the mask has run out. The slot stops cooling down
        // in both cases, but the shared flag falls only when the item's usability is
        // `UsableInFight`; with 2 it stays up.
        Host.RunFor(0.6f);

        Assert.False(slot.coolingDown);
        Assert.False(slot.Node.Child(WindowItem.CdMaskPath).Active);
        Assert.Equal(stillHeld, ItemManager.Instance.FightItemUseCD);
    }

    [Fact]
    public void A_stack_shows_its_count_only_when_its_row_can_stack_and_equipment_shows_its_strengthen_level()
    {
        var single = NewSlot("Single");
        var many = NewSlot("Many");
        var worn = NewSlot("Worn");
        var sword = new Equipment(
            7,
            new EquipmentConfig
            {
                id = 1001,
                Icon = "icon_sword_03",
                Quality = 3,
                Level = 1,
            }
        );
        sword.SetStrengthenLevel(4);
        sword.lockState = true;

        // The stack limit of the item's row decides: a limit of 1 leaves the count label empty,
        // while a limit of 99 with 14 items shows "14".
        single.ShowItem(new ItemProp(1, Potion(stackLimit: 1)) { count = 1 });
        many.ShowItem(new ItemProp(2, Potion(stackLimit: 99)) { count = 14 });
        worn.ShowItem(sword);

        Assert.Equal("", Label(single, "Count").Text);
        Assert.Equal("14", Label(many, "Count").Text);
        Assert.Equal("ui_icon_blue", many.Node.Get<Image>("offset/Quality").Sprite?.Name);
        Assert.Equal("+4", Label(worn, "Strengthen").Text);
        // The level is kept as a number beside the label, so 4 reads back as 4 here and as "+4" in
        // the text.
        Assert.Equal(4, worn.StrengthenValue);
        Assert.Equal("icon_sword_03", worn.Node.Get<Image>("offset/Icon").Sprite?.Name);
        Assert.True(Shown(worn, "Lock"));
        // The slot keeps references to the very item and config row it was given, not copies, so
        // code reading them sees the live equipment.
        Assert.Same(sword, worn.curItemBase);
        Assert.Same(sword.equipmentConfig, worn.m_Config);
    }
}

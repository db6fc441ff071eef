/*
 * Drives the item bar of the fight window through taps, scrolls and drags, and checks which slots
 * it fills, how it marks them and what using one does. The constructor registers item, skill and
 * text rows, Give puts stacks in the bag, and OpenBar taps the toggle button and waits for the
 * slide. Bag, hero mana and the fighting flag are shared singleton state, set before the bar opens
 * so that the page is built from them. Shown then narrows the page's slots to the active ones for
 * the asserts.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public sealed class FightPropPageTests : FightTest
{
    const int Potion = 10012;
    const int Tonic = 10013;
    const int Bomb = 11001;
    const int Lantern = 12001;
    const int LanternSkill = 40001;

    public FightPropPageTests()
    {
        var pool = ConfigPool.Instance;
        // The type decides where an item may be used: type 1 is marked unusable outside a fight,
        // type 3 inside one, and type 2 in neither case.
        pool.UpdateConfig(Row(Potion, type: 1, quality: 1, effect: "Hp"));
        pool.UpdateConfig(Row(Tonic, type: 2, quality: 2, effect: "Hp"));
        pool.UpdateConfig(Row(Bomb, type: 3, quality: 1, effect: "Hp"));
        // The lantern's effect is the id of a skill row written as text, not a stat name, which is
        // how the bar reaches the mana cost.
        pool.UpdateConfig(
            Row(Lantern, type: 8, quality: 3, effect: LanternSkill.ToString(System.Globalization.CultureInfo.InvariantCulture))
        );
        // With the hero at level 15, set below, the tests expect a cost of 40, which matches 10 +
        // 2 × 15.
        pool.UpdateConfig(
            new SkillConfig
            {
                id = LanternSkill,
                SkillCost = 10,
                CostAmend = 2,
            }
        );
        pool.UpdateConfig(new TextConfig { id = 2010012, English = "Red Potion" });
        pool.UpdateConfig(new TextConfig { id = 2110012, English = "Restores 100 health." });
        Hero.cachePlayerData = new PlayerData { Level = 15 };
        // Half of the 1000 maximum leaves room for a potion's 100 to show as 600.
        Hero.Hp = 500;
    }

    /// <summary>
    /// Number is the stack limit, so 20 makes larger amounts split. Just the potion gets text ids,
    /// because its name and description are the ones asserted.
    /// </summary>
    static ItemConfig Row(int id, int type, int quality, string effect) =>
        new()
        {
            id = id,
            nameID = id == Potion ? 2010012 : 0,
            descID = id == Potion ? 2110012 : 0,
            Type = type,
            Quality = quality,
            Usability = 1,
            Number = 20,
            Icon = "icon_potion_01",
            Effect = [effect],
            EffectValue = [100],
            Target = ItemManager.TargetHero,
        };

    /// <summary>
    /// CreateItem looks the row up, so the row must be registered before this is called.
    /// </summary>
    static void Give(int id, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(id, count)!, count, false, eChannelType.KillMonster);

    FightPropPage Page => Fight.FightPropPage!;

    string ItemBarButton => Fight.Node.Path + "/Bottom/TitleDown/Title/Button";

    BagItem[] Shown() => [.. Page.PropItems.Where(slot => slot.Node.Active)];

    static string CountOf(BagItem slot) => slot.Node.Get<Label>("offset/Count").Text;

    /// <summary>
    /// The button is a toggle, so a second call slides the bar back in and closes the page. The 0.4
    /// seconds let the slide finish before anything is asserted.
    /// </summary>
    void OpenBar()
    {
        Host.Tap(ItemBarButton);
        Host.RunFor(0.4f);
    }

    [Fact]
    public void A_bag_without_usable_items_shows_no_slot_and_says_so()
    {
        // A count of zero goes through the same add path and must still leave nothing to show.
        Give(Potion, 0);
        OpenBar();

        Assert.True(Page.Active);
        Assert.Empty(Shown());
        Assert.True(Page.Node.Child("Empty").Active);
    }

    [Fact]
    public void Stacks_of_one_row_share_one_slot_with_their_total_and_an_explore_item_shows_its_mana_cost_in_blue()
    {
        Give(Potion, 45);
        Give(Lantern, 1);
        // 45 at 20 a stack makes 20 + 20 + 5, three stacks, yet the bar must merge them into one
        // slot reading 45.
        Assert.Equal(3, ItemManager.Instance.GetConfigIDItem(Potion).Count);

        OpenBar();

        var shown = Shown();
        Assert.Equal([Potion, Lantern], shown.Select(slot => slot.m_Config!.id));
        Assert.Equal("45", CountOf(shown[0]));
        // The label holds the mana cost here, not the one lantern held.
        Assert.Equal("<color=#53B2FEFF>40</color>", CountOf(shown[1]));
        Assert.False(Page.Node.Child("Empty").Active);
    }

    [Theory]
    // Outside a fight: the fight-only potion, and the lantern while the hero lacks its 40 mana.
    [InlineData(false, 39, new[] { Potion, Lantern })]
    [InlineData(false, 40, new[] { Potion })]
    // In a fight: what may not be used in one, and the lantern whatever the mana.
    [InlineData(true, 100, new[] { Bomb, Lantern })]
    public void The_unusable_marks_follow_the_fight_and_the_heros_mana(bool fighting, int mana, int[] marked)
    {
        foreach (var id in (int[])[Potion, Tonic, Bomb, Lantern])
            Give(id, 2);
        Hero.Mp = mana;
        FightingManager.Instance.fighting = fighting;

        OpenBar();

        // Sorting by id makes the check independent of slot order, so the expected arrays must
        // list their ids in ascending order.
        Assert.Equal(marked, Shown().Where(slot => slot.UnUse).Select(slot => slot.m_Config!.id).Order());
    }

    [Fact]
    public void More_kinds_than_slots_are_logged_and_the_first_35_shown()
    {
        // Logging has to be on before the bar opens, since the complaint looked for at the end is
        // raised while the slots are filled.
        Debuger.EnableLog = true;
        // Each pass registers its own row, so the 40 items cannot stack together and exceed the 35
        // slots by five.
        for (var i = 0; i < 40; i++)
        {
            ConfigPool.Instance.UpdateConfig(Row(20000 + i, type: 2, quality: 1, effect: "Hp"));
            Give(20000 + i, 1);
        }

        OpenBar();

        Assert.Equal(FightPropPage.Num, Shown().Length);
        Assert.Equal(ItemManager.Instance.FightPropList.Take(FightPropPage.Num), Shown().Select(slot => slot.m_Config!.id));
        Assert.Contains(FightPropPage.TooManyKinds, Complaints());
    }

    [Fact]
    public void A_tap_shows_the_item_and_a_double_tap_uses_it_and_slides_the_bar_back()
    {
        Give(Potion, 3);
        PlayerManager.Instance.InMapScene = true;
        FightingManager.Instance.fighting = true;
        OpenBar();
        var slot = Shown()[0];

        // The first tap selects: it fills the info texts and moves the choose frame under this
        // slot, but uses nothing and leaves the bar out.
        Host.Tap(slot.Node);
        Assert.Equal("Red Potion", Page.Node.Get<Label>("Info/Name").Text);
        Assert.Equal("Restores 100 health.", Page.Node.Get<Label>("Info/Desc").Text);
        Assert.Same(slot.Node, Page.Node.Find("Scroll/Grid/0/PropItem/ChooseFrame")?.Parent);
        Assert.True(slot.Choose);
        Assert.True(Fight.ItemBarOut);

        // No time runs between the two taps, so they count as a double tap. One potion goes, 3 to
        // 2, and health rises from 500 to 600.
        Host.Tap(slot.Node);
        Host.RunFor(0.4f);

        Assert.Equal(2, ItemManager.Instance.GetConfigItemCount(Potion));
        Assert.Equal(600, Hero.Hp);
        Assert.False(Fight.ItemBarOut);
        Assert.False(Page.Active);
        Assert.False(Fight.Node.Child("maskImg").Active);
    }

    [Fact]
    public void The_veil_slides_the_bar_in_and_leaves_the_page_open_and_the_button_closes_it()
    {
        Give(Potion, 1);
        // Reading the singleton first has the input manager in place before the bar opens and
        // disables it.
        _ = InputManager.Instance;
        OpenBar();
        Assert.True(Fight.Node.Child("maskImg").Active);
        Assert.False(InputManager.Instance.Enabled);

        Host.TapAt(new Vector2(0, 400));
        Host.RunFor(0.4f);
        Assert.False(Fight.ItemBarOut);
        Assert.True(Page.Active);
        Assert.True(InputManager.Instance.Enabled);

        // The veil left the page active, so the first tap slides the bar out again and the second
        // closes the page.
        OpenBar();
        OpenBar();
        Assert.False(Page.Active);
    }

    [Fact]
    public void A_fight_item_used_anywhere_puts_the_shared_cooldown_on_every_fight_item_slot_and_its_end_lifts_it()
    {
        Give(Potion, 2);
        Give(Tonic, 2);
        OpenBar();

        Page.UpdateFightItemCD();
        Assert.All(Shown(), slot => Assert.True(slot.coolingDown));

        Page.UpdateFightItemNoCD();
        Assert.All(Shown(), slot => Assert.False(slot.coolingDown));

        // Unlike the shared cooldown above, this one is keyed by row id, so the potion's slot must
        // stay free.
        Page.UpdateCommonItemCD(Tonic);
        Assert.Equal([Tonic], Shown().Where(slot => slot.coolingDown).Select(slot => slot.m_Config!.id));
    }

    [Fact]
    public void Reopening_the_bar_scrolls_the_list_back_to_the_top()
    {
        for (var i = 0; i < 30; i++)
        {
            ConfigPool.Instance.UpdateConfig(Row(20000 + i, type: 2, quality: 1, effect: "Hp"));
            Give(20000 + i, 1);
        }
        OpenBar();
        var grid = Page.Node.Child("Scroll/Grid");
        Host.ScrollAt(PointerPlay.CenterOf(Page.Node.Child("Scroll")), -4);
        Host.RunFor(0.3f);
        // Proves the wheel moved the list; without it the final assert would pass on a list that
        // had not scrolled.
        Assert.NotEqual(Vector2.Zero, grid.AnchoredPosition);

        OpenBar();
        OpenBar();

        Assert.Equal(Vector2.Zero, grid.AnchoredPosition);
    }

    [Fact]
    public void A_held_item_dragged_onto_a_shortcut_place_is_offered_to_the_bar()
    {
        Give(Tonic, 2);
        OpenBar();
        var offered = new System.Collections.Generic.List<string>();
        EventDispatcher.AddObserver(
            this,
            FightingEvents.OnFightItemToShortcut,
            args =>
            {
                offered.Add(string.Join(",", args!));
                return false;
            }
        );
        // The drop target is recognised by its parent's name, and its own name, "3", becomes the
        // slot number in the event.
        var list = new Node(UIDragItem.ShortcutListName, Windows.UIWin) { AnchoredPosition = new Vector2(0, 300) };
        var place = new Node("3", list) { Size = new Vector2(96, 96) };
        place.Add<Image>();
        var from = PointerPlay.CenterOf(Shown()[0].Node);

        // The press is held for 0.4 seconds before moving so that it counts as a hold, and a frame
        // runs after each input change so the drag sees it.
        Host.Input.PressAt(from);
        Host.Step();
        Host.RunFor(0.4f);
        Host.Input.MoveToDesign(PointerPlay.CenterOf(place));
        Host.Step();
        Host.Input.Release();
        Host.Step();

        Assert.Equal([$"{Tonic},3"], offered);
        Assert.Same(Shown()[0].Node, Page.Node.Find("Scroll/Grid/0/PropItem/ChooseFrame")?.Parent);
    }
}

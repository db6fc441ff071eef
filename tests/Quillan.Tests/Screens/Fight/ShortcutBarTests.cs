/*
 * Exercises the bar of five shortcut places per page, through posted events, pointer drags and
 * taps. The saved state is Profile.fightShortCutId, keyed by place across both pages: 0 to 4
 * belong to the first page and the second starts at 5. Tests fill that dictionary and the fight
 * flags, read Fight to open the window and load them, then act and compare both the visible slots
 * and the saved entries. The constructor gives the hero three kinds of item to place.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class ShortcutBarTests : FightTest
{
    const int Potion = 10012;
    const int Elixir = 10013;
    const int Banner = 14001;

    public ShortcutBarTests()
    {
        // Of the three rows this one alone has an effect, so it serves wherever an item is
        // actually drunk.
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Potion,
                Type = 1,
                Usability = 1,
                Number = 99,
                Effect = ["Hp"],
                EffectValue = [100],
                Target = 1,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Elixir,
                Type = 1,
                Usability = 1,
                Number = 99,
            }
        );
        // Type 14 with usability 2 sets the banner apart from the other two: it is barred during a
        // fight and stays out of the shared fight item cooldown.
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Banner,
                Type = 14,
                Usability = 2,
                Number = 99,
            }
        );
        // The profile is in place before the items are given. Giving them while no window is open
        // fills no shortcut, so tests start from an empty bar.
        Hero.cachePlayerData = new PlayerData { Level = 5, FightShortPage = 1 };
        Give(Potion, 3);
        Give(Elixir, 2);
        Give(Banner, 1);
    }

    static void Give(int row, int count)
    {
        var stack = ItemManager.Instance.CreateItem(row)!;
        stack.SetCount(count, false);
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
    }

    PlayerData Profile => Hero.cachePlayerData!;

    FightShortcutPage Bar => Fight.Node.Get<FightShortcutPage>("Bottom/TitleDown/Title/ShortcutList");

    static void Post(string name, int a, int b) => EventDispatcher.PostEvent(name, null, [a, b]);

    /// <summary>
    /// Reads the five places of the current page as item ids. The pattern fails for a missing slot
    /// as well as for an inactive one, and both become -1.
    /// </summary>
    int[] Shown() => Enumerable.Range(0, 5).Select(k => Bar.Slot(k) is { Node.Active: true } slot ? slot.m_Config!.id : -1).ToArray();

    /// <summary>
    /// The daily dungeon range opens just past 1300000: that id itself does not keep the shortcuts,
    /// 1300001 does.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(1200001, false)]
    [InlineData(1300000, false)]
    [InlineData(1300001, true)]
    [InlineData(2000001, false)]
    [InlineData(10000001, false)]
    public void Only_ordinary_maps_and_daily_dungeons_keep_the_saved_shortcuts(int map, bool kept) =>
        Assert.Equal(kept, FightShortcutPage.KeepsShortcuts(map));

    [Fact]
    public void An_item_goes_on_a_slot_once_a_page_and_a_slot_moved_to_an_empty_one_leaves_its_place_empty()
    {
        _ = Fight;
        Post(FightingEvents.OnFightItemToShortcut, Potion, 2);
        // The potion already sits at place 2 of this page, so the second request is refused and
        // place 4 stays empty.
        Post(FightingEvents.OnFightItemToShortcut, Potion, 4);
        Assert.Equal([-1, -1, Potion, -1, -1], Shown());
        Assert.Equal(Potion, Profile.fightShortCutId![2]);
        // The slot shows the total held, not a single piece.
        Assert.Equal("3", Bar.Slot(2)!.Node.Get<Label>("offset/Count").Text);

        Post(FightingEvents.OnShortcutItemSwap, 2, 0);
        Assert.Equal([Potion, -1, -1, -1, -1], Shown());
        // A swap with an empty place keeps the old key with -1 as its value, whereas sending an
        // item back to the bag, below, removes the key. Code reading the dictionary has to accept
        // both forms of empty.
        Assert.Equal(-1, Profile.fightShortCutId![2]);

        Post(FightingEvents.OnShortcutItemToBag, Potion, 0);
        Assert.Equal([-1, -1, -1, -1, -1], Shown());
        Assert.False(Profile.fightShortCutId!.ContainsKey(0));
    }

    [Fact]
    public void A_slot_dragged_onto_another_swaps_them_through_the_pointer()
    {
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [0] = Potion, [3] = Elixir };
        _ = Fight;
        Assert.Equal([Potion, -1, -1, Elixir, -1], Shown());
        // Place 1 is empty, so it is addressed by its node name and not through a slot. The potion
        // moves there and the elixir at 3 must not be disturbed.
        Host.Drag(Bar.Slot(0)!.Node.Path, Bar.Node.Child("1").Path);
        Host.Steps(2);
        Assert.Equal([-1, Potion, -1, Elixir, -1], Shown());
    }

    [Fact]
    public void An_item_dragged_from_the_item_bar_onto_a_filled_place_takes_it()
    {
        PlayerManager.Instance.InMapScene = true;
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [0] = Elixir };
        _ = Fight;
        Host.Tap(Fight.Node.Path + "/Bottom/TitleDown/Title/Button");
        Host.RunFor(0.4f);
        // Looked up by id, so the test does not depend on the order in which the item bar lists
        // its items.
        var potion = Fight.FightPropPage!.PropItems.First(slot => slot.Node.Active && slot.m_Config!.id == Potion);

        Host.Input.PressAt(PointerPlay.CenterOf(potion.Node));
        Host.Step();
        // Holding for 0.4 seconds before moving turns the press into a drag; the drop then
        // replaces the elixir without moving it to another place.
        Host.RunFor(0.4f);
        Host.Input.MoveToDesign(PointerPlay.CenterOf(Bar.Slot(0)!.Node));
        Host.Step();
        Host.Input.Release();
        Host.Step();

        Assert.Equal([Potion, -1, -1, -1, -1], Shown());
        Assert.Equal(Potion, Profile.fightShortCutId![0]);
    }

    [Fact]
    public void An_item_no_longer_held_stays_with_a_count_of_nought_and_marked_unusable()
    {
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [1] = Potion };
        // Removes all three potions before the window opens, so the saved shortcut points at an
        // item the bag no longer has.
        ItemManager.Instance.DeleteConfigIDItemCount(Potion, 3, false);
        _ = Fight;
        var slot = Bar.Slot(1)!;
        Assert.True(slot.Node.Active);
        Assert.Equal("0", slot.Node.Get<Label>("offset/Count").Text);
        Assert.True(slot.UnUse);
    }

    /// <summary>
    /// The same flag works both ways: the banner is barred during a fight, the potion outside one.
    /// </summary>
    [Theory]
    [InlineData(true, Banner, true)]
    [InlineData(true, Potion, false)]
    [InlineData(false, Potion, true)]
    public void The_fight_state_marks_what_cannot_be_used_now(bool fighting, int row, bool unusable)
    {
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [0] = row };
        FightingManager.Instance.fighting = fighting;
        _ = Fight;
        Assert.Equal(unusable, Bar.Slot(0)!.UnUse);
    }

    /// <summary>
    /// FirstReincarn decides; with it set, the tabs show for state 0 as well as 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, true)]
    public void The_page_tabs_show_for_every_hero_reborn_once_on_either_side(bool reborn, int side, bool shown)
    {
        Profile.FirstReincarn = reborn;
        Profile.ReincarnState = side;
        _ = Fight;
        Assert.Equal(shown, Fight.Node.Child("Bottom/TitleDown/Title/ShortcutList/pageOne").Active);
        Assert.Equal(shown, Fight.Node.Child("Bottom/TitleDown/Title/ShortcutList/pageTwo").Active);
    }

    [Fact]
    public void Pages_change_only_when_no_slot_cools_down_and_healing_drinks_from_the_page_shown()
    {
        PlayerManager.Instance.curPlayerData = Profile;
        // Key 5 is the first place of the second page, so the potion is saved but not on the page
        // shown.
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [0] = Elixir, [5] = Potion };
        FightingManager.Instance.fighting = true;
        PlayerManager.Instance.InMapScene = true;
        Hero.Hp = 500;
        _ = Fight;
        // The potion is not on the current page, so the call drinks nothing and the count stays at
        // 3.
        FightingManager.Instance.healItemUser!(Potion);
        Assert.Equal(3, ItemManager.Instance.GetConfigItemCount(Potion));

        // Puts the place on cooldown, which must block the page change; setting zero further down
        // releases it.
        Bar.Slot(0)!.SetValue(5);
        // This hero has not been reborn, so the tab is hidden and is switched on by hand to make
        // it tappable.
        Fight.Node.Child("Bottom/TitleDown/Title/ShortcutList/pageTwo").Active = true;
        Host.Tap(Fight.Node.Child("Bottom/TitleDown/Title/ShortcutList/pageTwo"));
        Assert.Equal(1, Bar.curPage);

        Bar.Slot(0)!.SetValue(0);
        Host.Tap(Fight.Node.Child("Bottom/TitleDown/Title/ShortcutList/pageTwo"));
        Assert.Equal(2, Bar.curPage);
        Assert.Equal(2, Profile.FightShortPage);
        Assert.Equal([Potion, -1, -1, -1, -1], Shown());
        // The same call now finds the potion on the page shown and takes one, 3 to 2.
        FightingManager.Instance.healItemUser!(Potion);
        Assert.Equal(2, ItemManager.Instance.GetConfigItemCount(Potion));
    }

    [Fact]
    public void An_item_picked_up_on_the_second_page_never_takes_a_place_the_player_filled()
    {
        PlayerManager.Instance.InMapScene = true;
        Profile.FightShortPage = 2;
        Profile.fightShortCutId = new OrderedDictionary<int, int> { [5] = Elixir };
        _ = Fight;
        // Given after the window has opened, so the pickup is placed by itself. Key 5 is taken by
        // the elixir, and the potion goes to the next free one, 6.
        Give(Potion, 1);
        Assert.Equal(Elixir, Profile.fightShortCutId![5]);
        Assert.Equal(Potion, Profile.fightShortCutId![6]);
        Assert.Equal([Elixir, Potion, -1, -1, -1], Shown());
    }

    [Fact]
    public void The_shared_cooldowns_reach_every_slot_of_their_kind()
    {
        Profile.fightShortCutId = new OrderedDictionary<int, int>
        {
            [0] = Potion,
            [1] = Elixir,
            [2] = Banner,
        };
        _ = Fight;
        // The shared event carries no item id and reaches the two type 1 slots, but not the
        // banner.
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUseCD, null);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(k => Bar.Slot(k)!.coolingDown));

        // The first cooldown is lifted before the next event, so the last check shows just the
        // banner's own.
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUseNoCD, null);
        EventDispatcher.PostEvent(FightingEvents.OnCommonItemUseCD, null, [Banner]);
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(k => Bar.Slot(k)!.coolingDown));
    }
}

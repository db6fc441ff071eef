/*
 * Feeds items to the first partner as practice or intimacy and checks how much is gained, what is
 * given back and which dialog appears. Open fills a level 1 hero's bag before it opens the window,
 * and OpenIntimacy goes on to the intimacy tab, after a first rebirth if asked. Choose and Feed
 * call the page's handlers directly instead of using the pointer. Results are read from
 * HomeManager's totals and from the item counts in the bag.
 */
using System.Linq;

namespace Quillan.Tests.Screens.Partners;

/// <summary>
/// Practice and intimacy feeding on the shipped tables, before the first rebirth: a new hero's level holds practice at the
/// first row's total, and intimacy stops at the phase's highest level.
/// </summary>
public class PartnerFeedingTests : PartnerScreenTest
{
    const int Notes = 31001;
    const int Journal = 31002;
    const int Plume = 31012;
    const int OwnFeather = 31021;
    const int Maren = FirstPartner;
    const int IntimacyCap = 10_500;
    const int NoItemsText = 9810002;
    const int RebornIntimacyCap = 621_600;

    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(s => s.count);

    static int Worth(int item) => PartnerPractice.ValueOf(ConfigPool.Instance.GetConfig<ItemConfig>(item)!, 1);

    static int Cap => ConfigPool.Instance.GetConfig<Girlexpconfig>(1)!.TotalExp;

    PartnerWindow Open(params (int Item, int Count)[] stacks)
    {
        ReturningHero(level: 1);
        foreach (var (item, count) in stacks)
        {
            var stack = ItemManager.Instance.CreateItem(item)!;
            ItemManager.Instance.AddItem(stack, count, true, eChannelType.Email);
        }
        return (PartnerWindow)Windows.OpenWindow(WindowID.PartnerWindow)!;
    }

    static void Choose(PartnerWindow window, int item)
    {
        // Finds the visible slot by the item's table id and throws if there is none. One call
        // chooses the whole stack, which is why the tests never pass a count.
        var slot = window.lvEpGradePage.Slots.First(s => s.Node.Active && s.curItemBase is ItemProp { configID: var id } && id == item);
        slot.Node.Get<Quillan.UIDragItem>().pointClick!(slot.Node);
    }

    static void Feed(PartnerWindow window) => window.lvEpGradePage.practiceButton.OnClick.Invoke();

    [Theory]
    // notes fed to a partner with no practice -> notes left (the first row's cap stops the feeding)
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void FeedingStopsAtTheCapAndGivesBackOnlyTheWholeUnitsItDidNotNeed(int notes)
    {
        var window = Open((Notes, notes));
        Choose(window, Notes);

        Feed(window);

        var worth = Worth(Notes);
        var reached = System.Math.Min(Cap, notes * worth);
        // Integer division drops the part of a note that was used. The cap lies between two and
        // three notes, so nine pass it by more than six and less than seven, and six come back.
        var left = notes * worth > Cap ? (notes * worth - Cap) / worth : 0;
        Assert.Equal((reached, left), (HomeManager.Instance.GetFriendExp(Maren), Held(Notes)));
        // The count is taken again after the reload, so the given-back units must be in the stored
        // items as well as in the list on show.
        ItemManager.Instance.ReloadDataWhenNeed(false);
        Assert.Equal(left, Held(Notes));
    }

    [Fact]
    public void AStackNotNeededPastTheCapIsLeftWholeAndUnchosen()
    {
        // Three notes pass the cap by less than one note: they are used up, and the journal after them gives nothing.
        var window = Open((Notes, 3), (Journal, 2));
        // Guards the premise: were the excess a whole note or more, a note would come back and the
        // counts below would not hold.
        Assert.True(3 * Worth(Notes) - Cap < Worth(Notes));
        Choose(window, Notes);
        Choose(window, Journal);

        Feed(window);

        Assert.Equal((0, 2), (Held(Notes), Held(Journal)));
        // The untouched journals must return to the bag position, or they would still count as
        // chosen.
        Assert.All(ItemManager.Instance.ItemList, s => Assert.Equal(ItemBase.InBag, s.itemPosition));
    }

    [Fact]
    public void APartnerAtTheHerosLevelWithItsLevelFullTakesNothing()
    {
        var window = Open((Notes, 9));
        // Fills the practice to the cap before anything is chosen, so the feeding has no room from
        // the start.
        HomeManager.Instance.ChangeManaLv(Cap, Maren, true);
        Choose(window, Notes);

        Feed(window);

        Assert.Equal(9, Held(Notes));
        Assert.True(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }

    /// <summary>
    /// Units left are the excess over the gap divided by one unit's worth, rounded down. Three
    /// plumes give 90 against a gap of 59: 31 over, so 1 comes back. Three own feathers give 240
    /// against 80: 160 over, so 2 come back. One plume against 31 leaves the partner 1 short.
    /// </summary>
    [Theory]
    // intimacy short of the cap, item, units chosen -> intimacy short of the cap after, units left
    // (a plume is worth 20 + 10; the first partner's own feather 30 + 10, doubled for her)
    // After the first rebirth the cap is the reborn phase's.
    [InlineData(30, Plume, 1, 0, 0, false)]
    [InlineData(31, Plume, 1, 1, 0, false)]
    [InlineData(29, Plume, 1, 0, 0, false)]
    [InlineData(30, Plume, 2, 0, 1, false)]
    [InlineData(59, Plume, 3, 0, 1, false)]
    [InlineData(80, OwnFeather, 3, 0, 2, false)]
    [InlineData(1, OwnFeather, 1, 0, 0, false)]
    [InlineData(30, Plume, 2, 0, 1, true)]
    [InlineData(79, OwnFeather, 2, 0, 1, true)]
    public void IntimacyFillsToTheCapAndGivesBackOnlyTheWholeUnitsPastIt(
        int shortBefore,
        int item,
        int units,
        int shortAfter,
        int left,
        bool reborn
    )
    {
        var window = OpenIntimacy(reborn, (item, units));
        var cap = reborn ? RebornIntimacyCap : IntimacyCap;
        HomeManager.Instance.ChangeFriendCloseLv(cap - shortBefore, 0, Maren);
        Choose(window, item);

        Feed(window);

        Assert.Equal((cap - shortAfter, left), (HomeManager.Instance.GetFriendGrowth(Maren), Held(item)));
        // Reaching the cap during a feeding is no refusal, so the dialog stays closed even when
        // units come back.
        Assert.False(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
        ItemManager.Instance.ReloadDataWhenNeed(false);
        Assert.Equal(left, Held(item));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheIntimacyCapFeedingIsRefusedAndEatsNothing(bool reborn)
    {
        var window = OpenIntimacy(reborn, (Plume, 5), (OwnFeather, 2));
        var cap = reborn ? RebornIntimacyCap : IntimacyCap;
        // Starting exactly at the cap, unlike one point below it, makes the feeding a refusal:
        // both stacks stay whole and the dialog opens.
        HomeManager.Instance.ChangeFriendCloseLv(cap, 0, Maren);
        Choose(window, Plume);
        Choose(window, OwnFeather);

        Feed(window);

        Assert.Equal((cap, 5, 2), (HomeManager.Instance.GetFriendGrowth(Maren), Held(Plume), Held(OwnFeather)));
        Assert.True(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }

    [Theory]
    // mode, button -> the dialog says the bag holds nothing to feed
    [InlineData(false, "LvEpgrade_Button")]
    [InlineData(false, "All_Button")]
    [InlineData(true, "LvEpgrade_Button")]
    [InlineData(true, "All_Button")]
    public void WithNothingOfTheModesKindInTheBagBothButtonsSaySo(bool intimacy, string button)
    {
        var window = intimacy ? OpenIntimacy(false) : Open();
        var page = window.lvEpGradePage;

        (button == "All_Button" ? page.allSelectButton : page.practiceButton).OnClick.Invoke();

        Assert.Equal(UiText(NoItemsText), ShownDialogText());
    }

    [Fact]
    public void FeedingWithItemsListedButNoneChosenStaysSilentAndEatsNothing()
    {
        var window = Open((Notes, 2));

        Feed(window);

        Assert.Equal((0, 2), (HomeManager.Instance.GetFriendExp(Maren), Held(Notes)));
        // The dialog about an empty bag must not appear here, since the bag does hold notes.
        Assert.Null(ShownDialogText());
    }

    /// <summary>
    /// Gives null when the dialog is missing or inactive, so a test can tell silence from a text.
    /// </summary>
    static string? ShownDialogText() =>
        Windows.GetWindow(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Quillan.Engine.Label>("Mission/Content02/Text").Text
            : null;

    PartnerWindow OpenIntimacy(bool reborn, params (int Item, int Count)[] stacks)
    {
        var window = Open(stacks);
        if (reborn)
            PlayerManager.Instance.DoFirstRenicarn();
        // Open runs no frame, so one passes here before the pointer is used on the tab.
        Host.Step();
        TapWindow("Bottom/TitleDown/IntimacyPage/Button");
        return window;
    }
}

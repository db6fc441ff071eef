using System.Linq;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Partners;

/// <summary>Practice feeding on the shipped tables, where a new hero's level holds the partner at the first row's total.</summary>
public class PartnerFeedingTests : HubTest
{
    const int Notes = 31001;
    const int Journal = 31002;
    const int Maren = 1;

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
        var left = notes * worth > Cap ? (notes * worth - Cap) / worth : 0;
        Assert.Equal((reached, left), (HomeManager.Instance.GetFriendExp(Maren), Held(Notes)));
        ItemManager.Instance.ReloadDataWhenNeed(false);
        Assert.Equal(left, Held(Notes));
    }

    [Fact]
    public void AStackNotNeededPastTheCapIsLeftWholeAndUnchosen()
    {
        // Three notes pass the cap by less than one note: they are used up, and the journal after them gives nothing.
        var window = Open((Notes, 3), (Journal, 2));
        Assert.True(3 * Worth(Notes) - Cap < Worth(Notes));
        Choose(window, Notes);
        Choose(window, Journal);

        Feed(window);

        Assert.Equal((0, 2), (Held(Notes), Held(Journal)));
        Assert.All(ItemManager.Instance.ItemList, s => Assert.Equal(ItemBase.InBag, s.itemPosition));
    }

    [Fact]
    public void APartnerAtTheHerosLevelWithItsLevelFullTakesNothing()
    {
        var window = Open((Notes, 9));
        HomeManager.Instance.ChangeManaLv(Cap, Maren, true);
        Choose(window, Notes);

        Feed(window);

        Assert.Equal(9, Held(Notes));
        Assert.True(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }
}

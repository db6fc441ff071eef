/*
 * Drives a feeding grid through paging, choosing and deletion, with simulated drags and wheel
 * turns on the host. A small page class supplies the seed stacks; the tests put these in the
 * shared ItemManager first, then open the grid and act on it. Each drag or scroll is followed by a
 * settling run, so that the page number and slots are read at rest.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Feeding;

public class FeedingGridTests : WindowTest
{
    const int Seed = 30201;

    /// <summary>
    /// Supplies what the abstract side of FeedingGridPage asks for: its entries are the seed stacks
    /// that are not locked, and opening goes straight to ShowPractice.
    /// </summary>
    sealed class SeedGrid : FeedingGridPage
    {
        protected override int ChosenPosition => ItemBase.OnSeePage;

        protected override IEnumerable<ItemBase> ListEntries() =>
            ItemManager.Instance.BagAndPage(ChosenPosition).Where(p => p.configID == Seed && !p.lockState);

        protected override Node? SelectionFrame => null;

        protected override helpWindwoType HelpTopic => helpWindwoType.Help_Home;

        protected override int InfoHost => BagPropInfoPage.HostPartner;

        public override void OnOpen(params object[] args) => ShowPractice();
    }

    public FeedingGridTests() =>
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Seed,
                Type = 6,
                Number = 5,
            }
        );

    static List<ItemProp> Stacks(int count)
    {
        var store = ItemManager.Instance;
        // ToList runs the query once. Left lazy, each reading would make fresh stacks with new
        // ids, and the tests would hold other objects than the store.
        var made = Enumerable
            .Range(0, count)
            .Select(_ => new ItemProp(store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(Seed)!) { count = 2 })
            .ToList();
        store.ItemList.AddRange(made);
        return made;
    }

    SeedGrid Grid()
    {
        var node = Assets.Load<Node>("UI/UIWidget/FeedingPage")!.Clone(Windows.UIWin);
        var grid = node.Add<SeedGrid>();
        grid.Open();
        return grid;
    }

    /// <summary>
    /// Calls the slot's click handler directly, without the pointer, so a slot with no handler
    /// throws.
    /// </summary>
    static void Tap(FeedingGridPage grid, int slot) => grid.Slots[slot].Node.Get<UIDragItem>().pointClick!(grid.Slots[slot].Node);

    [Theory]
    // stacks -> pages, slots shown on the last page
    [InlineData(0, 1, 0)]
    [InlineData(12, 1, 12)]
    [InlineData(13, 2, 1)]
    public void TwelveStacksFillAPage(int stacks, int pages, int shown)
    {
        Stacks(stacks);
        var grid = Grid();
        while (grid.CurPage < grid.totalpage)
            Drag(grid);

        Assert.Equal(pages, grid.totalpage);
        Assert.Equal(shown, grid.Slots.Count(s => s.Node.Active));
    }

    [Fact]
    public void UsingUpTheLastPagesOnlyStackShowsThePageBefore()
    {
        var stacks = Stacks(13);
        var grid = Grid();
        Drag(grid);
        Assert.Equal(2, grid.CurPage);

        // The last stack is alone on page 2. Deleting it leaves 12, one page's worth, and the grid
        // falls back to page 1 with no refresh asked for here.
        ItemManager.Instance.DeleteItem(stacks[^1].id);

        Assert.Equal((1, 1), (grid.CurPage, grid.totalpage));
        Assert.Equal(12, grid.Slots.Count(s => s.Node.Active));
    }

    [Fact]
    public void ChooseAllTakesTheShownPageAndATurnLetsEverythingGo()
    {
        var stacks = Stacks(14);
        stacks[3].lockState = true;
        var grid = Grid();

        // Fourteen stacks less the locked one leave 13 entries, so the first page holds 12 and the
        // second 1; the tap then lets one of the 12 go.
        grid.ChooseAll();
        Assert.Equal(12, grid.ChosenStacks().Count);
        Assert.DoesNotContain(stacks[3], grid.ChosenStacks());
        Tap(grid, 0);
        Assert.Equal(11, grid.ChosenStacks().Count);

        Drag(grid);

        Assert.Equal(2, grid.CurPage);
        // Turning the page puts the stacks still chosen back in the bag, so none stays chosen out
        // of sight.
        Assert.All(stacks, s => Assert.Equal(ItemBase.InBag, s.itemPosition));
    }

    [Fact]
    public void TheWheelTurnsThePageToo()
    {
        Stacks(13);
        var grid = Grid();

        Host.ScrollAt(PointerPlay.CenterOf(grid.scrollRect.Node), 3);
        Settle();

        Assert.Equal(2, grid.CurPage);
    }

    // A swipe to the left across most of the grid, let go, and the grid springs back to rest.
    void Drag(FeedingGridPage grid)
    {
        var from = PointerPlay.CenterOf(grid.scrollRect.Node);
        Host.Drag(from, from - new Vector2(300, 0), frames: 10);
        Settle();
    }

    void Settle()
    {
        for (var i = 0; i < 120; i++)
            Host.Step();
    }
}

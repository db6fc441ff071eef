/*
 * Tests the Holdings checker, which compares the game's item and money records between calls to
 * Look and returns the rules it finds broken. A first Look on a sound state sets what later ones
 * are compared with. The tests then change the records, either directly or through ItemManager,
 * and look again.
 */
using Quillan.Tests.Screens.Main;
using Quillan.Tools.Monkey;

namespace Quillan.Tests.Support.Monkey;

/// <summary>
/// The monkey's checker reads the holdings from the game's records: a sound bag passes, and each broken rule of holding is
/// found and named.
/// </summary>
public sealed class HoldingsTests : HubTest
{
    const int Material = 10012;

    [Theory]
    [InlineData("held twice")]
    [InlineData("counts -1")]
    [InlineData("gold is -5")]
    [InlineData("changed with no bag event and no save")]
    public void Each_broken_rule_of_holding_is_found(string found)
    {
        var hero = ReturningHero();
        ItemManager.Instance.CreateItemProp(Material, 3);
        var stack = ItemManager.Instance.ItemList.Single(s => s.configID == Material);
        using var holdings = new Holdings(() => DataFolder);
        Assert.Empty(holdings.Look());
        // The second look proves that an unchanged bag raises no complaint, so whatever is found
        // later comes from the damage done below.
        Assert.Empty(holdings.Look());

        switch (found)
        {
            case "held twice":
                // The very same stack object now sits in both the bag list and the warehouse list.
                ItemManager.Instance.WarehousePropList.Add(stack);
                break;
            case "counts -1":
                stack.count = -1;
                break;
            case "gold is -5":
                hero.Gold = -5;
                break;
            default:
                // Two more pieces appear by a direct write, which raises no bag event and saves
                // nothing; the count itself stays valid, so only the comparison with the previous
                // look can find it.
                stack.count += 2;
                break;
        }

        Assert.Contains(holdings.Look(), rule => rule.Contains(found, System.StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_the_game_saved_or_told_passes()
    {
        ReturningHero();
        using var holdings = new Holdings(() => DataFolder);
        Assert.Empty(holdings.Look());

        // Goes through ItemManager, unlike the direct write in the test above, so the checker can
        // account for the three new pieces.
        ItemManager.Instance.CreateItemProp(Material, 3);

        Assert.Empty(holdings.Look());
    }
}

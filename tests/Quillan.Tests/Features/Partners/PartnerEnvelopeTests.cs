/*
 * Checks that each envelope kind maps to its bag item and is counted and spent across stacks. Kind
 * 9 has no item of its own and uses that of kind 1.
 */
namespace Quillan.Tests.Features.Partners;

public class PartnerEnvelopeTests : HostedTest
{
    [Theory]
    // envelope kind -> the item it names
    [InlineData(1, 10038)]
    [InlineData(2, 10039)]
    [InlineData(3, 10040)]
    [InlineData(4, 10041)]
    [InlineData(9, 10038)]
    public void EnvelopesAreCountedAcrossStacksAndSpentFromTheBag(int kind, int item)
    {
        var row = new ItemConfig { id = item, Number = 99 };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var store = ItemManager.Instance;
        store.ItemList.Add(new ItemProp(store.ItemID++, row) { count = 4 });
        store.ItemList.Add(new ItemProp(store.ItemID++, row) { count = 9 });
        var home = HomeManager.Instance;

        Assert.Equal(13, home.GetEnvelopeNum(kind));
        // The second argument is an amount to spend: 13 - 6 = 7. Six is more than the stack of
        // four holds.
        home.ChangeEnvelopeNum(kind, 6);

        Assert.Equal(7, home.GetEnvelopeNum(kind));
        store.ReloadDataWhenNeed(false);
        Assert.Equal(7, home.GetEnvelopeNum(kind));
    }
}

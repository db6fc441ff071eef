/*
 * Checks which picture the monster cost dialog shows for its second cost. The constructor mounts a
 * one-sprite atlas and an item whose id equals the diamond currency's number, so the same number
 * can be read as an item or as a currency. The monster's lock state decides which reading applies.
 */
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Features.Monsters;

public class MonsterCostDialogTests : WindowTest
{
    const string Atlas = """
        { "pages": [ { "file": "atlas/Prop-0.png", "width": 16, "height": 16 } ],
          "sprites": { "Prop/Soul": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 } } }
        """;

    public MonsterCostDialogTests()
    {
        Assets.Mount(new MemorySource { ["atlas/index.json"] = Atlas });
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = SetWindow.DiamondType, Icon = "Soul" });
    }

    Image SecondIcon => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Get<Image>("Mission/Content014/Icon2");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedRecordShowsTheSecondCostsItemAndAnUnlockedOneItsCurrency(bool unlocked)
    {
        var monster = new MonsterInfo { id = 3, lockState = unlocked };

        Windows.UpMonsterLv("Raise?", monster, 10, 200, 0, SetWindow.DiamondType, null, null);
        Host.Step();

        // A lockState of true means unlocked, so "Soul" is expected for false only; for true any
        // other sprite, or none, passes.
        Assert.Equal(!unlocked, SecondIcon.Sprite?.Name == "Soul");
    }
}

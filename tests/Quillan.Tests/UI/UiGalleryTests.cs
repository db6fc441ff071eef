/*
 * Opens each scene of the UI gallery in turn and checks that it leaves a window active, after the
 * constructor has put in the config rows the reward choice needs. Scene names must also be unique.
 */
using System.Linq;

namespace Quillan.Tests.UI;

public class UiGalleryTests : WindowTest
{
    // The reward choice opens only on a selection item, so its scene needs the wayfarer's chest and one of its drop rows.
    public UiGalleryTests()
    {
        // The rows form a chain: the effect "5" names the drop row below, and its DropId 2 names
        // the diamond item.
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 10060,
                Type = ChooseRewardWindow.SelectionType,
                Quality = 3,
                Number = 99,
                Effect = ["5"],
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 2,
                Type = RewardLook.TypeDiamond,
                Quality = 3,
                Number = 1,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = 5,
                DropType = 2,
                DropId = [2],
                DropNum = [5],
            }
        );
    }

    [Fact]
    public void Every_scene_opens_its_window_without_a_fault_and_names_are_unique()
    {
        Assert.Equal(UiGallery.Scenes.Count, UiGallery.Scenes.Select(scene => scene.Name).Distinct().Count());
        foreach (var scene in UiGallery.Scenes)
        {
            scene.Open();
            Host.Step();
            Assert.Contains(Windows.windList, window => window.Active);
            // Closes everything before the next scene, whose check would otherwise be met by a
            // window left open.
            Windows.CloseAllWindow(false);
        }
    }
}

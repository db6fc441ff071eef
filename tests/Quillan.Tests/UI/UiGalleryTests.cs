using System.Linq;

namespace Quillan.Tests.UI;

public class UiGalleryTests : WindowTest
{
    [Fact]
    public void Every_scene_opens_its_window_without_a_fault_and_names_are_unique()
    {
        Assert.Equal(UiGallery.Scenes.Count, UiGallery.Scenes.Select(scene => scene.Name).Distinct().Count());
        foreach (var scene in UiGallery.Scenes)
        {
            scene.Open();
            Host.Step();
            Assert.Contains(Windows.windList, window => window.Active);
            Windows.CloseAllWindow(false);
        }
    }
}

/*
 * Opens the gallery's scenes by name and checks what stands on the stage after two frames. One
 * test reads the row numbers of the long list in two states, the other opens every scene in turn.
 */
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class ListGalleryTests : HostedTest
{
    [Theory]
    [InlineData("List-Rows", 1)]
    [InlineData("List-Scrolled", 4_996)]
    public void The_gallery_shows_the_long_list_where_its_state_puts_it(string name, int firstShown)
    {
        RepositoryScreens.Mount();

        WidgetGallery.Scenes.Single(scene => scene.Name == name).Open();
        Host.Steps(2);

        // Reused views need not stand in row order below the stage, so the numbers are parsed and
        // sorted before the first is taken.
        var titles = Node.FindRoot(WidgetGallery.StageName)!
            .FindAllInChildren<Label>()
            .Where(label => label.Node.Name == "Title")
            .Select(label => int.Parse(label.Text.TrimStart('#'), CultureInfo.InvariantCulture))
            .Order()
            .ToArray();
        Assert.InRange(titles[0], firstShown, firstShown + 4);
        Assert.InRange(titles.Length, 6, 8);
    }

    [Fact]
    public void Every_widget_scene_builds_without_a_fault_on_a_stage_of_its_own()
    {
        RepositoryScreens.Mount();
        // The names must differ, because scenes are looked up by name with Single, which throws on
        // a second match.
        Assert.Equal(WidgetGallery.Scenes.Count, WidgetGallery.Scenes.Select(scene => scene.Name).Distinct().Count());
        foreach (var scene in WidgetGallery.Scenes)
        {
            scene.Open();
            Host.Steps(2);
            // Exactly one stage after each opening shows that the next scene replaces the one
            // before it and does not pile up.
            Assert.Single(Host.Roots, root => root.Name == WidgetGallery.StageName);
        }
    }
}

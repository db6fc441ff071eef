/*
 * Runs the sample list of ten thousand rows through 1200 scripted frames and checks that it goes
 * far while making hardly any new views. The templates are mounted first, since the rows are built
 * from them.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class ListBenchTests : HostedTest
{
    [Fact]
    public void The_sample_list_of_ten_thousand_rows_keeps_scrolling_on_a_handful_of_views()
    {
        RepositoryScreens.Mount();
        var list = ListBench.Create(Host, 10_000)!;
        var adapter = (NumberedRowsAdapter)list.Adapter!;
        // Taken before any scrolling, this count is the measure for the views made later.
        var inSight = list.Views.Count;

        for (var frame = 0; frame < 1200; frame++)
            ListBench.Frame(Host, list, frame);

        var rows = list.Containers.Where(row => row.view?.View is not null).ToArray();
        Assert.True(rows[0].Index > 200, $"the list reached only row {rows[0].Index}");
        Assert.InRange(adapter.ViewsMade, inSight, inSight + 2);
        // A reused view must carry its present row's number, which is counted from 1: row 250
        // reads #251.
        Assert.All(rows, row => Assert.Equal($"#{row.Index + 1}", row.view!.View!.Get<Label>("Title").Text));
    }
}

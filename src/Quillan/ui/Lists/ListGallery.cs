using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The long list at its top and scrolled half-way, where its bar shows how far the view has come.</summary>
public static class ListGallery
{
    const int Rows = 10_000;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("List-Rows", () => Build(WidgetGallery.Stage()));
        yield return new(
            "List-Scrolled",
            () =>
            {
                if (Build(WidgetGallery.Stage()) is { } list)
                    list.VerticalNormalizedPosition = 0.5f;
            }
        );
    }

    static ScrollListView? Build(Node stage)
    {
        if (Assets.Load<Node>(ListBench.ListTemplate) is not { } template)
            return null;
        var list = template.Clone(stage).Get<ScrollListView>();
        list.SetAdapter(new NumberedRowsAdapter(Rows));
        return list;
    }
}

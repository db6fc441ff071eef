using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The bestiary tab: the monsters grouped by weakness, bosses apart, under a title per group and four to a row.</summary>
public sealed partial class SettingsWindow
{
    public const string WidgetFolder = "UI/UIWidget/";
    public const float TitleHeight = 70;
    public const float PortraitRowHeight = 160;
    public const float ListWidth = 700;
    const string BestiaryGridPath = "03/Grid";
    const string TitleTemplate = "SettingsIllustratedTitle";
    const string PortraitTemplate = "SettingsIllustrated";

    /// <summary>The bestiary's title rows made so far, in order.</summary>
    public IReadOnlyList<SettingsIllustratedTitle> BestiaryTitles => listillustratetitle;

    /// <summary>The bestiary's portrait rows made so far, in order.</summary>
    public IReadOnlyList<SettingsIllustratedItem> BestiaryRows => listillustrateitem;

    /// <summary>Fills the bestiary again from the monster table, reusing the rows made on earlier visits.</summary>
    public void InitIllustrated()
    {
        var grid = Node.Child(BestiaryGridPath);
        var groups = SettingsRules.BestiaryGroups(ConfigPool.Instance.GetListConfig<MonsterConfig>());
        foreach (var row in listillustrateitem)
            row.Node.Active = false;
        var layout = new GroupLayout<SettingsIllustratedItem, MonsterConfig>(
            listillustrateitem,
            PortraitTemplate,
            SettingsIllustratedItem.CellCount,
            PortraitRowHeight,
            (row, cut) => row.ShowMonster(cut)
        );
        var height = 0f;
        var rows = 0;
        for (var group = 1; group <= groups.Length; group++)
        {
            var kind = group;
            var title = RowAt(listillustratetitle, group - 1, TitleTemplate, grid);
            if (groups[group - 1].Count == 0)
            {
                title.Node.Active = false;
                continue;
            }
            height = LayOutGroup(grid, title, t => t.ShowMonster(kind), groups[group - 1], layout, ref rows, height);
        }
        grid.Size = new Vector2(ListWidth, height);
    }

    /// <summary>The row at that place of a list, made from its template under the grid when the list is shorter.</summary>
    static T RowAt<T>(List<T> list, int index, string template, Node grid)
        where T : Component
    {
        if (index < list.Count)
            return list[index];
        var source = ResourcesManager.Instance.GetResource<Node>(template, WidgetFolder)!;
        var node = source.Clone(grid);
        node.Scale = Vector2.One;
        node.Active = true;
        var row = node.Get<T>();
        list.Add(row);
        return row;
    }

    /// <summary>How a group's items go into rows: the row list and template, the items a row holds, its height and its fill.</summary>
    readonly record struct GroupLayout<TRow, T>(
        List<TRow> Rows,
        string Template,
        int Width,
        float RowHeight,
        System.Action<TRow, List<T>> Show
    );

    /// <summary>Lays a group out from <paramref name="height"/> down, its title and then its rows; gives the height below it.</summary>
    static float LayOutGroup<TRow, T>(
        Node grid,
        SettingsIllustratedTitle title,
        System.Action<SettingsIllustratedTitle> showTitle,
        IReadOnlyList<T> items,
        GroupLayout<TRow, T> layout,
        ref int used,
        float height
    )
        where TRow : WindowItem
    {
        title.Node.Active = true;
        title.Init();
        PlaceRow(title.Node, height);
        showTitle(title);
        height += TitleHeight;
        foreach (var cut in SettingsRules.Rows(items, layout.Width))
        {
            var row = RowAt(layout.Rows, used++, layout.Template, grid);
            row.Node.Active = true;
            PlaceRow(row.Node, height);
            row.Init();
            layout.Show(row, cut);
            height += layout.RowHeight;
        }
        return height;
    }

    /// <summary>Puts a row's top edge that far below the grid's top.</summary>
    static void PlaceRow(Node row, float top)
    {
        row.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        row.Pivot = new Vector2(0.5f, 1);
        row.AnchoredPosition = new Vector2(0, -top);
    }

    /// <summary>Opens the detail page on a monster.</summary>
    public void ShowMonsterDetail(MonsterConfig monster)
    {
        MonsterDetail.Open(monster);
    }
}

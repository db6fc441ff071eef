using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of cells in the bestiary or the codex: the grid's first cells, each showing one table row and opening it on a
/// tap through the settings window; cells past the rows given stay hidden.
/// </summary>
public abstract class IllustratedRow<T> : WindowItem
    where T : class
{
    readonly Dictionary<Node, T> dicClick = [];
    readonly List<Node> cells = [];

    /// <summary>How many cells a row holds.</summary>
    protected abstract int Cells { get; }

    /// <summary>The cells in order, shown or not.</summary>
    public IReadOnlyList<Node> CellNodes => cells;

    /// <summary>The row a cell shows; null when it has shown none.</summary>
    public T? ShownIn(Node cell) => dicClick.GetValueOrDefault(cell);

    public override void OnInit()
    {
        var grid = Node.Child("Grid");
        for (var i = 0; i < Cells; i++)
        {
            var cell = grid.Children[i];
            cells.Add(cell);
            cell.Active = false;
            cell.Get<Button>().OnClick.Set(() => Tap(cell));
        }
    }

    /// <summary>Shows up to a row's worth of table rows in order; null leaves the row as it is.</summary>
    protected void Show(IReadOnlyList<T>? list)
    {
        if (list is null)
            return;
        foreach (var cell in cells)
            cell.Active = false;
        for (var i = 0; i < list.Count && i < Cells; i++)
        {
            var cell = cells[i];
            cell.Active = true;
            ShowCell(cell, list[i]);
            dicClick[cell] = list[i];
        }
    }

    protected abstract void ShowCell(Node cell, T row);

    protected abstract void Open(SettingsWindow settings, T row);

    void Tap(Node cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (
            WindowManager.Instance.GetWindow<SettingsWindow>(WindowID.SettingsWindow) is { } settings
            && dicClick.TryGetValue(cell, out var row)
        )
            Open(settings, row);
    }
}

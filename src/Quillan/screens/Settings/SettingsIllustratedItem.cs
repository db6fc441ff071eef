using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of up to four monster portraits in the bestiary; a tap on one opens its details.</summary>
public sealed class SettingsIllustratedItem : WindowItem
{
    public const int Cells = 4;
    public const string PortraitGroup = "Settings";
    const string PortraitPath = "0";

    readonly Dictionary<Node, MonsterConfig> dicClick = [];
    readonly List<Node> listMonster = [];
    Node monsterGrid = null!;

    /// <summary>The cells in order, shown or not.</summary>
    public IReadOnlyList<Node> CellNodes => listMonster;

    /// <summary>The monster a cell shows; null when it shows none.</summary>
    public MonsterConfig? MonsterOf(Node cell) => dicClick.GetValueOrDefault(cell);

    public override void OnInit()
    {
        monsterGrid = Node.Child("Grid");
        for (var i = 0; i < Cells; i++)
        {
            var cell = monsterGrid.Children[i];
            listMonster.Add(cell);
            cell.Active = false;
            cell.Get<Button>().OnClick.Set(() => Tap(cell));
        }
    }

    public void ShowMonster(IReadOnlyList<MonsterConfig>? list)
    {
        if (list is null)
            return;
        foreach (var cell in listMonster)
            cell.Active = false;
        for (var i = 0; i < list.Count && i < Cells; i++)
        {
            var cell = listMonster[i];
            cell.Active = true;
            var portrait = cell.Get<Image>(PortraitPath);
            portrait.Sprite = UiSprites.Get(PortraitGroup, list[i].Icon);
            portrait.SetNativeSize();
            dicClick[cell] = list[i];
        }
    }

    void Tap(Node cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (
            WindowManager.Instance.GetWindow<SettingsWindow>(WindowID.SettingsWindow) is { } settings
            && dicClick.TryGetValue(cell, out var monster)
        )
            settings.ShowMonsterDetail(monster);
    }
}

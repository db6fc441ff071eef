using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of up to four monster portraits in the bestiary; a tap on one opens its details.</summary>
public sealed class SettingsIllustratedItem : IllustratedRow<MonsterConfig>
{
    public const int CellCount = 4;
    public const string PortraitGroup = "Settings";
    const string PortraitPath = "0";

    protected override int Cells => CellCount;

    /// <summary>The monster a cell shows; null when it shows none.</summary>
    public MonsterConfig? MonsterOf(Node cell) => ShownIn(cell);

    public void ShowMonster(IReadOnlyList<MonsterConfig>? list) => Show(list);

    protected override void ShowCell(Node cell, MonsterConfig monster)
    {
        var portrait = cell.Get<Image>(PortraitPath);
        portrait.Sprite = UiSprites.Get(PortraitGroup, monster.Icon);
        portrait.SetNativeSize();
    }

    protected override void Open(SettingsWindow settings, MonsterConfig monster) => settings.ShowMonsterDetail(monster);
}

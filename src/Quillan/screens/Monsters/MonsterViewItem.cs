using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>One row of the collection's overview: four cards that choose their monster in the window.</summary>
public sealed class MonsterViewItem : WindowItem
{
    public const int CardsPerRow = 4;

    public Node monsterGrid { get; private set; } = null!;

    public List<MonsterItem> listMonster { get; } = [];

    public override void OnInit()
    {
        monsterGrid = Node.Child("Grid");
        for (var i = 0; i < CardsPerRow; i++)
        {
            var card = monsterGrid.Children[i].GetOrAdd<MonsterItem>();
            card.Init();
            card.Node.Active = false;
            listMonster.Add(card);
        }
    }

    /// <summary>Shows up to four records; the window's chosen monster carries the overview's frame.</summary>
    public void ShowMonster(IReadOnlyList<MonsterInfo>? list)
    {
        if (list is null)
            return;
        foreach (var card in listMonster)
            card.Node.Active = false;
        var window = MonsterWindow.Current;
        for (var i = 0; i < list.Count && i < listMonster.Count; i++)
        {
            var card = listMonster[i];
            var monster = list[i];
            card.Node.Active = true;
            card.Init();
            if (window?.curMonster?.id == monster.id)
                window.SelectMonsterView(card);
            card.ShowMonsterItem(monster);
            card.button.OnClick.Set(() => MonsterWindow.Current?.ViewSelectMonster(monster));
        }
    }

    /// <summary>Marks one of the row's cards with the overview's frame.</summary>
    public void SelectMonster(MonsterItem item, MonsterInfo monster) => MonsterWindow.Current?.SelectMonsterView(item);
}

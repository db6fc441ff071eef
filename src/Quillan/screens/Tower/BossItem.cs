using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of the trials' boss grid: up to five bosses, the beaten ones shadowed; a tap shows the boss's details.</summary>
public sealed class BossItem : WindowItem
{
    public const int Slots = 5;
    const int BeatenText = 735;

    readonly List<Node> listMonster = [];
    readonly Dictionary<Node, MonsterConfig> dicClick = [];
    Node monsterGrid = null!;

    public IReadOnlyList<Node> Bosses => listMonster;

    public override void OnInit()
    {
        monsterGrid = Node.Child("Grid");
        for (var i = 0; i < Slots && i < monsterGrid.Children.Count; i++)
        {
            var slot = monsterGrid.Children[i];
            var label = slot.Get<Label>("Shadow/Text");
            Localization.SetUIText(label, BeatenText);
            slot.Active = false;
            UiClick.Set(slot, () => ShowDetail(slot));
            listMonster.Add(slot);
        }
    }

    /// <summary>Fills the row with its bosses; those below the next boss to fight are marked beaten.</summary>
    public void ShowMonster(IReadOnlyList<MonsterConfig> bosses)
    {
        var pass = HomeManager.Instance.GetBossPass();
        foreach (var slot in listMonster)
            slot.Active = false;
        for (var k = 0; k < bosses.Count && k < listMonster.Count; k++)
        {
            var slot = listMonster[k];
            var row = bosses[k];
            slot.Active = true;
            slot.Get<Image>("0").Sprite = UiSprites.Get(UiSprites.Settings, row.Icon);
            slot.Child("Shadow").Active = row.id < ShilianPage.FirstBossMonster + pass;
            dicClick[slot] = row;
        }
    }

    void ShowDetail(Node slot)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (WindowManager.Instance.GetWindow<TowerWindow>(WindowID.TowerWindow) is { } window && dicClick.TryGetValue(slot, out var row))
            window.ShowMonsterDetail(row);
    }
}

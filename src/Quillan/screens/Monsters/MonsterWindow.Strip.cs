using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class MonsterWindow
{
    public const string CardTemplate = "MonsterItem";

    /// <summary>
    /// The strip of one rank: the home record's list is filled the first time it is empty, then every record of the rank gets
    /// a card, made when there are too few and reused after. A card that cannot be made ends the strip.
    /// </summary>
    public void ShowMonesterList(eMonsterType type)
    {
        var home = HomeManager.Instance;
        if (home.homeData.MonsterList.Count == 0)
            home.AddMonster();
        monsterList.Clear();
        monsterList.AddRange(home.homeData.MonsterList.Where(m => m.monsterType == (int)type));
        foreach (var card in monsterItemList)
            card.Node.Active = false;
        for (var k = 0; k < monsterList.Count; k++)
        {
            if (k == monsterItemList.Count && MakeCard() is { } made)
                monsterItemList.Add(made);
            if (k >= monsterItemList.Count)
                break;
            var card = monsterItemList[k];
            card.Node.Active = true;
            card.ShowMonsterItem(monsterList[k]);
            SelectCurMonster(card, monsterList[k]);
        }
        _grid.Size = new Vector2(CardWidth * monsterList.Count, CardHeight);
    }

    MonsterItem? MakeCard()
    {
        if (ResourcesManager.Instance.GetResource<Node>(CardTemplate, WindowManager.WidgetFolder)?.Clone(_grid) is not { } node)
            return null;
        node.Scale = Vector2.One;
        var card = node.GetOrAdd<MonsterItem>();
        card.Init();
        return card;
    }

    /// <summary>Binds a strip card's tap: it chooses the monster and shows it in the view on screen.</summary>
    public void SelectCurMonster(MonsterItem item, MonsterInfo monster) =>
        item.button.OnClick.Set(() =>
        {
            PlayButton();
            curMonster = monster;
            yuyaoPage.ResetPage();
            SelectMonster(item);
            if (WindowType == BaseView)
            {
                ShowMonsterBaseAttri();
                yuyaoPage.UpgradeYuyao(item, monster);
            }
            else
            {
                ShowMonsterFightAttri();
                yuyaoPage.UpgradeEquip(monster);
            }
        });

    /// <summary>Marks a strip card with the frame and shows the panel; none hides both. Only while the window is open.</summary>
    public void SelectMonster(MonsterItem? item)
    {
        if (!Active)
            return;
        curItem = item;
        if (item is null)
        {
            infos.Active = false;
            _monsterSelect.Active = false;
            return;
        }
        infos.Active = true;
        PlaceFrame(_monsterSelect, item);
    }

    /// <summary>The same with the overview's frame; the chosen card stays.</summary>
    public void SelectMonsterView(MonsterItem? item)
    {
        if (!Active)
            return;
        if (item is null)
        {
            _monsterViewSelect.Active = false;
            return;
        }
        infos.Active = true;
        PlaceFrame(_monsterViewSelect, item);
    }

    static void PlaceFrame(Node frame, MonsterItem item)
    {
        frame.SetParent(item.Node);
        frame.Position = item.offset.Child("Quality").Position;
        frame.Active = true;
        frame.BringToFront();
        item.Choose = true;
    }
}

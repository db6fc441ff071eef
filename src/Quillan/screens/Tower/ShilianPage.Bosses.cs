using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class ShilianPage
{
    const string BossRowTemplate = "BossItem";
    const string FloorRowTemplate = "TowerRewardItem";
    const float BossRowHeight = 120;
    const float BossGridWidth = 620;
    const float RewardRowHeight = WujiPage.RowHeight;
    const int LastScrolledBoss = 32;

    readonly List<BossItem> bossItem = [];
    readonly List<MapConfig> listTowerFloorData = [];
    float rewardListTop;

    /// <summary>The boss rows made so far, reused for the life of the page.</summary>
    public IReadOnlyList<BossItem> BossRows => bossItem;

    Node BossGrid => Node.Child("Bottom/Info/ScrollView/Grid");

    /// <summary>The forty bosses in rows of five; rows are made when first needed and kept.</summary>
    public void ShowAllBoss()
    {
        var bosses = ConfigPool
            .Instance.GetListConfig<MonsterConfig>()
            .Where(row => row.id > FirstBossMonster && row.id <= FirstBossMonster + BossCount)
            .ToList();
        foreach (var row in bossItem)
            row.Node.Active = false;
        var rows = (bosses.Count + BossItem.Slots - 1) / BossItem.Slots;
        var grid = BossGrid;
        for (var r = 0; r < rows; r++)
        {
            if (r == bossItem.Count)
            {
                if (ResourcesManager.Instance.GetResource<Node>(BossRowTemplate, WindowManager.WidgetFolder) is not { } template)
                    break;
                var made = template.Clone(grid);
                made.Scale = Vector2.One;
                made.Active = true;
                bossItem.Add(made.Get<BossItem>());
            }
            var row = bossItem[r];
            row.Node.Active = true;
            row.Node.SiblingIndex = r;
            row.Init();
            row.ShowMonster(bosses.Skip(r * BossItem.Slots).Take(BossItem.Slots).ToList());
        }
        grid.Size = new Vector2(BossGridWidth, BossRowHeight * rows);
    }

    /// <summary>Opens the list of every trial map's rewards with the next boss's row at the top.</summary>
    public void ShowFloorReward()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Node.Child("02").Active = true;
        listTowerFloorData.Clear();
        listTowerFloorData.AddRange(
            ConfigPool
                .Instance.GetListConfig<MapConfig>()
                .Where(row => row.id > TowerMaps.TrialBase && row.id <= TowerMaps.TrialBase + BossCount)
        );
        var view = RewardList;
        var template = ResourcesManager.Instance.GetResource<Node>(FloorRowTemplate, WindowManager.WidgetFolder);
        view.SetAdapter(null);
        view.SetAdapter(new WujiPage.TowerFloorAdpater(template, listTowerFloorData));
        view.Content!.Size = new Vector2(WujiPage.FloorRowWidth, RewardRowHeight * listTowerFloorData.Count);
        StartRoutine(DelaySet());
    }

    /// <summary>The list of every trial map's rewards.</summary>
    public ScrollListView RewardList => Node.Get<ScrollListView>("02/ScrollView");

    /// <summary>How far the reward list moves down so that the next boss's row comes to the top.</summary>
    public static float RewardListOffset(int pass) => (System.Math.Min(pass, LastScrolledBoss + 1) - 1) * RewardRowHeight;

    // Measured from the list's top, not from where the last opening left it, so a list opened again shows the same row.
    IEnumerator DelaySet()
    {
        yield return null;
        var content = RewardList.Content!;
        content.Position = new Vector2(content.Position.X, rewardListTop + RewardListOffset(HomeManager.Instance.GetBossPass()));
    }
}

using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A coffin lying across two neighbouring cells. Opening it rolls its loot: an item or a piece of equipment leaves it open
/// on the floor, a monster bursts out of it and the coffin is gone.
/// </summary>
public sealed class Coffin : MapNode, MapEventBase
{
    const string CoffinFolder = "Art/Coffin/";
    const string MissingTemplate = "Coffin{0}为空";
    const int EquipmentDrop = 1;
    const int ItemDrop = 2;
    const int MonsterDrop = 3;
    const int DoubledBuff = 2000;

    public Node? coffinGo;
    public CoffinConfig? coffinConfig;
    public readonly List<IntVector2> coffinList = [];
    public Tile tile;

    /// <summary>The drop-table id picked when it was opened.</summary>
    public int dropItemID;

    public int[] dropId = [];
    public int[] dropProbability = [];
    public bool open;

    SpriteRenderer? coffinSpiteRenderer;
    Animator? animator;

    public Coffin(CoffinConfig? config)
    {
        coffinConfig = config;
        this.config = config;
    }

    public List<IntVector2> CoffinList => coffinList;

    public Tile Tile => tile;

    public SpriteRenderer? CoffinSpiteRenderer =>
        coffinSpiteRenderer.IsAlive()
            ? coffinSpiteRenderer
            : coffinSpiteRenderer = coffinGo?.FindInChildren<SpriteRenderer>(includeInactive: true);

    public Animator? CoffinAnimator => animator.IsAlive() ? animator : animator = coffinGo?.FindInChildren<Animator>(includeInactive: true);

    /// <summary>Records one covered cell and the coffin's lie.</summary>
    public void Add(IntVector2 cell, Tile tile)
    {
        coffinList.Add(cell);
        this.tile = tile;
    }

    public void SetLayer(int order)
    {
        if (CoffinSpiteRenderer is { } renderer)
            renderer.SortingOrder = order;
    }

    /// <summary>
    /// The roll's weights: the run's coffin bonus (per mille) moves weight from the second entry, the monster, to the
    /// first, the loot.
    /// </summary>
    public static int[] RollWeights(int[] weights, int bonus)
    {
        var rolled = (int[])weights.Clone();
        if (rolled.Length > 0)
            rolled[0] = (bonus + 1000) * weights[0] / 1000;
        if (rolled.Length > 1)
            rolled[1] = (1000 - bonus) * weights[1] / 1000;
        return rolled;
    }

    public void OnClick(int x, int y)
    {
        if (open || coffinConfig is null)
            return;
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenCoffin);
        dropProbability = RollWeights(coffinConfig.DropProbability ?? [], MapManager.Instance.openCoffinAddItemRotio);
        dropId = (int[])(coffinConfig.DropId ?? []).Clone();
        var at = new Vector2(x, y);
        if (DropManager.Instance.CreateItem(out dropItemID, dropId, dropProbability, at) is not { } drop)
            return;
        if (drop.type is EquipmentDrop or ItemDrop)
            OpenCoffin(drop, x, y);
        else if (drop.type == MonsterDrop)
            DropMonster(drop, x, y);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.OpenCoffin, 1, coffinConfig.id, true);
    }

    /// <summary>The coffin gives its loot and stays open on the floor.</summary>
    public void OpenCoffin(DropItemData drop, int x, int y)
    {
        open = true;
        var run = MapManager.Instance;
        if (run.GetMapConfig() is null)
        {
            Debuger.Log("地图不存在");
            return;
        }
        ResetView();
        SoundManager.Instance.PlaySE(eSEType.OpenCoffin);
        if (coffinGo.IsAlive())
            MapObjectView.PlayEffect(coffinConfig!.EffectName, coffinGo!);
        var at = new Vector2(x, y);
        var doubled = drop.type == ItemDrop && run.SarVoDrop == DoubledBuff;
        if (DropManager.Instance.CreateDrop(drop, at))
        {
            if (doubled)
                SecondDrop(dropItemID, at, dropId, dropProbability);
        }
        else if (doubled && WindowManager.Instance.GetWindow(WindowID.SetWindow) is SetWindow { Active: true } dialog)
        {
            // The second drop waits until the player has made room in the full bag.
            var (group, ids, weights) = (dropItemID, dropId, dropProbability);
            dialog.DropTwiceCall = () => SecondDrop(group, at, ids, weights);
        }
        run.SaveCurMapData();
        EventDispatcher.PostEvent(DungeonMapEvents.OnClickBoxCoffin, this, [coffinList[0], coffinList[^1]]);
    }

    /// <summary>The drop manager runs the second drop, so that it comes even when the hero leaves the floor meanwhile.</summary>
    static void SecondDrop(int group, Vector2 at, int[] ids, int[] weights)
    {
        var drops = DropManager.Instance;
        drops.StartRoutine(drops.DelayDropSecond(group, at, ids, weights));
    }

    /// <summary>The monster bursts out: the coffin leaves the floor and the monster's appearance starts the fight.</summary>
    public void DropMonster(DropItemData drop, int x, int y)
    {
        InputManager.Instance.Enabled = false;
        if (coffinGo.IsAlive())
            coffinGo!.Destroy();
        coffinGo = null;
        SoundManager.Instance.PlaySE(eSEType.CoffinDropMonster);
        if (go.IsAlive())
        {
            if (MapObjectView.PlayEffect(coffinConfig!.ExplodeName, go!.Parent ?? go) is { } burst)
                burst.WorldPosition = MapObjectView.CellCentre(x, y);
            go.Position = BurstCentre(coffinList[0], coffinList[^1]);
        }
        var run = MapManager.Instance;
        run.RemoveCoffin(this);
        DropManager.Instance.CreateDrop(drop, new Vector2(x, y));
        List<IntVector2> cells = [coffinList[0], coffinList[^1], new IntVector2(x, y)];
        EventDispatcher.PostEvent(DungeonMapEvents.OnConffinDropMonster, this, [cells]);
        run.SaveCurMapData();
    }

    /// <summary>Where the burst coffin's view goes: between its two cells.</summary>
    public static Vector2 BurstCentre(IntVector2 first, IntVector2 second)
    {
        var facing = MapManager.GetDirection(first.x, first.y, second.x, second.y);
        return facing is Direction.West or Direction.East
            ? new Vector2(second.x * MapManager.MapNodeWidth - 0.45f, second.y * MapManager.MapNodeHeight)
            : new Vector2(second.x * MapManager.MapNodeWidth, first.y * MapManager.MapNodeHeight - 0.45f);
    }

    /// <summary>Builds the view on its first cell; <paramref name="check"/> true means a view on the floor, which takes a depth order.</summary>
    public override void CreateView(Node parTransform, bool check)
    {
        if (go is not null)
            Debuger.LogError(MapObjectView.ViewExists);
        var first = coffinList.Count > 0 ? coffinList[0] : new IntVector2(0, 0);
        go = MapObjectView.Create("Coffin:" + tile, null, first.x, first.y);
        if (coffinConfig is null)
            return;
        if (check && MapManager.Instance.GetMapConfig() is null)
        {
            Debuger.Log("地图不存在");
            return;
        }
        coffinGo = MapObjectView.Instantiate("Coffin", CoffinFolder, go);
        if (coffinGo is null)
        {
            Debuger.LogErrorFormat(MissingTemplate, coffinConfig.id);
            return;
        }
        coffinGo.Position = new Vector2(coffinConfig.OffsetX, coffinConfig.OffsetY);
        coffinSpiteRenderer = null;
        var last = coffinList.Count > 0 ? coffinList[^1] : first;
        SetLayer(check ? MapObjectView.DepthOrder(last.y) : 10);
        ResetView();
    }

    /// <summary>Shows the closed or the open picture.</summary>
    public void ResetView()
    {
        if (MapManager.Instance.GetMapConfig() is null)
        {
            Debuger.Log("地图不存在");
            return;
        }
        if (coffinConfig is null || CoffinSpiteRenderer is not { } renderer)
            return;
        var names = coffinConfig.ResName;
        var index = open ? 1 : 0;
        if (index < names.Length)
            renderer.Sprite = MapObjectView.StyleSprite(names[index]);
    }

    public override void ReleaseView()
    {
        if (coffinGo.IsAlive())
            coffinGo!.Destroy();
        coffinGo = null;
        coffinSpiteRenderer = null;
        base.ReleaseView();
    }
}

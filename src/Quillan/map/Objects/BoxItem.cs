/*
 * Holds the state and the view of one box on the floor. CreateView builds a node at the cell with
 * the box picture under it, ReView picks the picture from isOpen, and ReleaseView drops the
 * picture but keeps the state. OnClick acts only while isOpen is false: it sets the flag, changes
 * the picture, drops the loot, counts the opening, posts the event and saves, in that order.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>A treasure box on one cell: opening it rolls its loot once, and it stays on the floor open.</summary>
public sealed class BoxItem : MapNode, MapEventBase
{
    const string BoxFolder = "Art/Box/";
    const int BagBox = 3;
    const int DeadBox = 4;

    public Node? box;
    public BoxConfig? boxConfig;
    public bool isOpen;

    SpriteRenderer? spriteRenderer;

    public BoxItem(BoxConfig? config, int x, int y)
    {
        boxConfig = config;
        this.config = config;
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// Searches under go again once the cached renderer is no longer alive, and gives null while
    /// there is no view.
    /// </summary>
    public SpriteRenderer? Renderer =>
        spriteRenderer.IsAlive() ? spriteRenderer : spriteRenderer = go?.FindInChildren<SpriteRenderer>(includeInactive: true);

    public void SetLayer(int order)
    {
        if (Renderer is { } renderer)
            renderer.SortingOrder = order;
    }

    public void OnClick(int x, int y)
    {
        if (isOpen)
            return;
        SoundManager.Instance.PlaySE(eSEType.OpenBox);
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenBox);
        if (box.IsAlive() && boxConfig is not null && MapObjectView.PlayEffect(boxConfig.EffectName, box!) is { } effect)
            foreach (var frames in effect.FindAllInChildren<FrameEffect>(includeInactive: true))
                frames.SetLayer(UIArtEffect.PicturesOrder);
        // Must precede ReView, which chooses the picture by this flag, and the save at the end.
        isOpen = true;
        ReView();
        // Loot needs both lists; a box lacking either still opens, counts and is saved.
        if (boxConfig is { DropId: { } drops, DropProbability: { } weights })
            DropManager.Instance.DropCreateItem(drops, weights, new Vector2(x, y));
        CountOpening();
        EventDispatcher.PostEvent(DungeonMapEvents.OnClickBoxCoffin, this, [new IntVector2(x, y)]);
        MapManager.Instance.SaveCurMapData();
    }

    /// <summary>
    /// A bag (Boxtype 3) reports OpenBagBox and then OpenBox, while a chest (2) reports OpenBox
    /// alone.
    /// </summary>
    void CountOpening()
    {
        var tasks = TaskManager.Instance;
        var operation = (int)TaskType.OPERATION;
        if (boxConfig?.Boxtype == BagBox)
            tasks.UpdateTaskProgress(operation, (int)TaskOperation.OpenBagBox, 1, 0, false);
        if (boxConfig?.Boxtype == DeadBox)
            tasks.UpdateTaskProgress(operation, (int)TaskOperation.OpenDeadBox, 1, 0, false);
        tasks.UpdateTaskProgress(operation, (int)TaskOperation.OpenBox, 1, 0, true);
    }

    /// <summary>Builds the view; <paramref name="check"/> true means a view on the floor, which takes a depth order.</summary>
    public override void CreateView(Node parTransform, bool check)
    {
        if (go is not null)
            Debuger.LogError(MapObjectView.ViewExists);
        go = new Node(MapObjectView.CellName("Box", x, y), parTransform);
        // Leaves go in place as a bare node, with box still unset.
        if (boxConfig is null || (check && MapManager.Instance.GetMapConfig() is null))
            return;
        go.Position = MapObjectView.CellCentre(x, y);
        box = MapObjectView.Instantiate("Box", BoxFolder, go);
        if (box is null)
            return;
        box.Position = new Vector2(boxConfig.OffsetX, boxConfig.OffsetY);
        spriteRenderer = box.Find<SpriteRenderer>();
        ReView();
        SetLayer(check ? MapObjectView.DepthOrder(y) : 10);
    }

    /// <summary>Shows the closed or the open picture.</summary>
    public void ReView()
    {
        if (boxConfig is null || Renderer is not { } renderer)
            return;
        var names = boxConfig.ResName;
        // An open box takes entry 1. If ResName holds one name, 1 < 1 fails and the picture stays
        // as it was.
        var index = isOpen ? 1 : 0;
        if (index < names.Length)
            renderer.Sprite = MapObjectView.StyleSprite(names[index]);
    }

    public override void ReleaseView()
    {
        if (box.IsAlive())
            box!.Destroy();
        box = null;
        spriteRenderer = null;
        base.ReleaseView();
    }
}

using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    const string ModelFolder = "Art/Monster/";
    const string EffectFolder = "Art/Effect/";
    const string WidgetFolder = "UI/UIWidget/";
    const string ShadowName = "Monster_Shadow";
    const string EliteShadowName = "Monster_Elite";
    const string BuffSlotName = "Slot_Buff";
    const string MissingModel = "无对应的资源-";
    const int EliteMark = 2;

    /// <summary>Sorting orders count up from the floor's last row, so that lower rows draw in front.</summary>
    const int LayerBase = 10;

    /// <summary>The view's local placement of one-shot effects: a little below the cell's centre.</summary>
    static readonly Vector2 EffectOffset = new(0, -0.3f);

    /// <summary>The monster's skeletal animation in its model.</summary>
    public Rig? animation;

    public Node? Slot_Buff;
    public Node? monsterShadow;
    public Node? monsterObj;

    const float CellSize = MapManager.MapNodeWidth;

    /// <summary>The model's rig, whose sorting order places the monster among the floor's rows.</summary>
    public Rig? MonsterRenderer => animation ??= monsterObj?.FindInChildren<Rig>(includeInactive: true);

    public override void CreateView(Node parent, bool isWorld)
    {
        if (entity is null)
            entity = MonsterViews.Take(ShadowOf(mMonsterConfig), parent);
        else if (parent is not null)
            entity.SetParent(parent);
        entity.Position = new Vector2(entityPos.X * CellSize, entityPos.Y * CellSize);
        entity.Name = Localization.GetText(mMonsterConfig.nameID);
        var template = ResourcesManager.Instance.GetResource<Node>(mMonsterConfig.ResName, ModelFolder, eResourcesType.Fight);
        if (template is null)
        {
            Debuger.Log(MissingModel + mMonsterConfig.ResName);
            return;
        }
        monsterObj = ResourcesManager.Instance.GetGoSpawnPool(template, false, eResourcesType.Fight);
        monsterObj.Active = true;
        monsterObj.SetParent(entity);
        monsterObj.Position = new Vector2(mMonsterConfig.OffsetX, mMonsterConfig.OffsetY);
        monsterObj.Scale = new Vector2(scale, scale);
        animation = monsterObj.FindInChildren<Rig>(includeInactive: true);
        SetLayer(CellY);
        monsterShadow = MakeShadow(entity);
        ChangDirection(direction);
        ChangeStat(EntityStat.Idle);
    }

    public override void ReleaseView(bool destory)
    {
        // A view let go of for good goes back with its shadow for the next monster; one kept loses its shadow.
        var returned = destory && entity.IsAlive();
        if (!returned && monsterShadow.IsAlive())
            monsterShadow!.Destroy();
        monsterShadow = null;
        if (monsterObj.IsAlive() && destory)
        {
            animation?.ClearTracks();
            // What the fights hung on the model goes; the figure itself stays with the model for its next monster.
            var children = monsterObj!.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].Find<Rig>() is null)
                    children[i].Destroy();
            }
            ResourcesManager.Instance.SendBackSpSGo(mMonsterConfig.ResName, monsterObj);
        }
        monsterObj = null;
        StopListening();
        animation = null;
        Slot_Buff = null;
        if (returned)
        {
            MonsterViews.Return(entity!, ShadowOf(mMonsterConfig));
            entity = null;
        }
        base.ReleaseView(destory);
    }

    /// <summary>Whether the monster's figure, as shown on the floor now, covers the world point; false without a view.</summary>
    public bool FigureCovers(Vector2 worldPoint) => MonsterRenderer is { } rig && rig.Node.ActiveInHierarchy && rig.Covers(worldPoint);

    /// <summary>Records the facing; only East mirrors the figure.</summary>
    public void ChangDirection(Direction newDirection)
    {
        direction = newDirection;
        if (animation is not null)
            animation.FlipX = newDirection == Direction.East;
    }

    /// <summary>Records the cell and sorts the model by its row.</summary>
    public void SetPos(float x, float y)
    {
        entityPos = new Vector3(x, y, 0);
        SetLayer((int)y);
    }

    public void SetLayer(int row)
    {
        if (MonsterRenderer is not { } rig)
            return;
        rig.SortingOrder = FloorRows() - row + LayerBase;
    }

    /// <summary>Slides the view to a world position, evenly.</summary>
    public void Move(float x, float y, float time)
    {
        if (entity.IsAlive())
            entity!.TweenPosition(new Vector2(x, y), time).WithEase(Ease.Linear);
    }

    /// <summary>The current floor's row count; 0 without a floor, as in the test fight.</summary>
    static int FloorRows() => MapManager.Instance.GetCurLevel() is null ? 0 : MapManager.Instance.GetDungeon().GetLength(1);

    /// <summary>The shadow under a monster of that row: an elite's own, or the common one.</summary>
    public static string ShadowOf(MonsterConfig row) => row.IfBoss == EliteMark ? EliteShadowName : ShadowName;

    Node? MakeShadow(Node root)
    {
        var name = ShadowOf(mMonsterConfig);
        if (root.Find(name) is { } own)
            return own;
        var template = ResourcesManager.Instance.GetResource<Node>(name, ModelFolder, eResourcesType.Fight);
        return template?.Clone(root);
    }

    /// <summary>Copies a one-shot effect under the view, turned with the monster when it faces east.</summary>
    void PlaceEffect(string name)
    {
        if (entity.IsAlive())
            PooledEffects.Effect(name, EffectFolder, entity, EffectOffset, direction.FacesEast());
    }
}

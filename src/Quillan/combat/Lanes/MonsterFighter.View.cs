/*
 * Gives a lane fighter its visible body and keeps it in step with the board. CreateView hangs a
 * pooled model and a cloned shadow under the fighter's own node, and ReleaseView takes them apart
 * again. Facing, drawing order and stance all go through the model's rig, so without a model they
 * change nothing on screen. Moving is split in two: Move slides the node, while SetPos records the
 * cell, which the step code does on arrival.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MonsterFighter
{
    const string ModelFolder = "Art/Monster/";
    const string MissingModel = "无对应的资源-";
    const string ShadowName = "Monster_Shadow";
    const string EliteShadowName = "Monster_Elite";
    const string BossShadowName = "Monster_Boss";
    const int EliteType = 2;
    const int BossType = 3;
    const int LayerBase = 10;

    public Node? monsterShadow;
    public Node? monsterObj;
    Rig? animation;

    /// <summary>The model's rig, found once and kept.</summary>
    public Rig? GetAnimation() => animation ??= entity?.FindInChildren<Rig>(includeInactive: true);

    public Rig? MonsterRenderer => GetAnimation();

    public override void CreateView(Node? parent, bool isWorld)
    {
        entity ??= new Node("MonsterFighter");
        entity.Position = new Vector2(entityPos.X * LaneBoard.CellSize, entityPos.Y * LaneBoard.CellSize);
        if (parent is not null)
            entity.SetParent(parent, isWorld);
        // The kept slide is bound to one node, and AutoMove replays it only while its target is
        // this node, so a new node needs a new slide.
        if (slide?.Target != entity)
            MakeSlide(entity);
        entity.Name = Localization.GetText(mDominateConfig.nameID);
        var resources = ResourcesManager.Instance;
        if (resources.GetResource<Node>(mDominateConfig.ResName, ModelFolder, eResourcesType.Fight) is not { } template)
        {
            // The node stays without a rig, so ChangeStat returns early and the fighter plays no
            // attack or death.
            Debuger.Log(MissingModel + mDominateConfig.ResName);
            return;
        }
        monsterObj = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        monsterObj.Active = true;
        monsterObj.SetParent(entity);
        monsterObj.Position = new Vector2(mDominateConfig.OffsetX, mDominateConfig.OffsetY);
        monsterObj.Scale = new Vector2(scale, scale);
        // Taken straight from the new model, so that the layer, facing and stance set below reach
        // this rig and not one cached earlier.
        animation = monsterObj.FindInChildren<Rig>(includeInactive: true);
        SetLayer((int)entityPos.Y);
        monsterShadow = Shadow(entity);
        ChangDirection(fighterCamp == eMFighterCamp.MyFighter ? Direction.East : Direction.West);
        ChangeStat(EntityStat.Idle);
    }

    Node? Shadow(Node root)
    {
        var name = mDominateConfig.MonsterType switch
        {
            EliteType => EliteShadowName,
            BossType => BossShadowName,
            _ => ShadowName,
        };
        // A shadow already under the node is used again instead of cloning a second one.
        if (root.Find(name) is { } own)
            return own;
        if (ResourcesManager.Instance.GetResource<Node>(name, ModelFolder, eResourcesType.Fight) is not { } template)
            return null;
        var shadow = template.Clone(root);
        shadow.Name = name;
        return shadow;
    }

    public override void ReleaseView(bool destory)
    {
        // Must come before the rig is forgotten below, because the handlers are removed through
        // it.
        StopListening();
        if (monsterShadow.IsAlive())
            monsterShadow!.Destroy();
        monsterShadow = null;
        if (monsterObj.IsAlive())
        {
            if (destory)
                animation?.ClearTracks();
            // Children without a rig are destroyed so they don't return to the pool with the
            // model; the copy keeps the loop valid while children go.
            foreach (var child in monsterObj!.Children.ToArray())
            {
                if (child.Find<Rig>() is null)
                    child.Destroy();
            }
            ResourcesManager.Instance.SendBackSpSGo(mDominateConfig.ResName, monsterObj);
        }
        monsterObj = null;
        animation = null;
        if (entity.IsAlive())
        {
            entity!.KillTweens();
            entity.Destroy();
        }
        // With no node, AutoMove and Move do nothing, and the next CreateView makes a fresh one.
        entity = null;
        base.ReleaseView(destory);
    }

    /// <summary>Turns the model: only East mirrors it.</summary>
    public void ChangDirection(Direction dir)
    {
        direction = dir;
        if (GetAnimation() is { } rig)
            rig.FlipX = dir == Direction.East;
    }

    /// <summary>Rows lower on the board draw in front; the developer's test fight draws all at one order.</summary>
    public void SetLayer(int layer)
    {
        if (MonsterRenderer is not { } rig)
            return;
        // In a real battle row 14 gets an order two higher than row 16, so it covers it.
        rig.SortingOrder = SimulateFightData.IsTruthBattle ? Battle.BoardHeight - layer + LayerBase : LayerBase;
    }

    /// <summary>Slides the view to a cell in 0.3 s, then runs the callback.</summary>
    public void Move(int x, int y, System.Action? callback) => Move(x * LaneBoard.CellSize, y * LaneBoard.CellSize, StepSeconds, callback);

    public void Move(float posX, float posY, float time, System.Action? callback)
    {
        // Without a live node the callback is dropped, not run.
        if (!entity.IsAlive())
            return;
        var tween = entity!.TweenPosition(new Vector2(posX, posY), time).WithEase(Ease.Linear);
        if (callback is not null)
            tween.OnComplete(callback);
    }

    public void Move(float posX, float posY, float time) => Move(posX, posY, time, null);

    /// <summary>Records the cell and the drawing order without moving the view.</summary>
    public void SetPos(int x, int y)
    {
        X = x;
        Y = y;
        // Kept equal to X and Y, since CreateView places the node and Hurt works out the facing
        // from it.
        entityPos = new Vector3(x, y, 0);
        SetLayer(y);
    }
}

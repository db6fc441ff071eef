using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TeamPlayer
{
    const string ModelFolder = "Art/Char/";
    const string ShadowFolder = "Art/Monster/";
    const string WeaponFolder = "Art/Weapon/";
    const string EffectFolder = "Art/Effect/";
    const string ShadowTemplate = "Monster_Shadow";
    const string ShadowName = "TeamPlayer_Shadow";

    const float CellSize = MapManager.MapNodeWidth;

    /// <summary>Sorting orders above the floor's last row: views, then the weapon in front of them.</summary>
    const int ViewLayer = 9;
    const int WeaponLayer = 10;
    const int WeaponLayerAtCreation = 11;

    /// <summary>The shortest walk between two cells, when the hero's step leaves no time.</summary>
    const float ShortestStep = 0.05f;

    static readonly Vector2 EffectOffset = new(0, -0.3f);

    /// <summary>The walks after the hero, through one tween kept with the view.</summary>
    readonly KeptMove steps = new();

    public override void CreateView(Node parent, bool isWorld)
    {
        base.CreateView(parent, isWorld);
        entity ??= new Node("TeamPlayer");
        entity.Position = new Vector2(entityPos.X * CellSize, entityPos.Y * CellSize);
        if (parent is not null)
            entity.SetParent(parent);
        entity.Name = Localization.GetText(Row.nameID);
        var models = Row.ModelName ?? [];
        for (var i = 0; i < models.Length && i < playerDirections.Length; i++)
            AddView(models[i], playerDirections[i], i == 1);
        if (ResourcesManager.Instance.GetResource<Node>(ShadowTemplate, ShadowFolder, eResourcesType.Fight) is { } shadow)
            shadow.Clone(entity).Name = ShadowName;
        ChangeFriendWeapon();
        ChangeDirection(Direction.North);
        steps.Ready(entity);
    }

    void AddView(string model, Direction facing, bool alsoEast)
    {
        if (ResourcesManager.Instance.GetResource<Node>(model, ModelFolder, eResourcesType.Fight) is not { } template)
            return;
        var view = template.Clone(entity);
        view.Name = model;
        if (view.FindInChildren<Rig>(includeInactive: true) is not { } rig)
            return;
        // Partners are drawn at the hero's size.
        rig.Node.Scale *= PlayerControl.kPlayerSizeScale / PlayerControl.kPlayerSize;
        playListRenderers.Add(rig);
        view.Active = false;
        playerObjects[facing] = rig;
        if (alsoEast)
            playerObjects[Direction.East] = rig;
    }

    /// <summary>The partner's worn weapon, else the weaponless partners' shared one, in the West view's hand.</summary>
    public void ChangeFriendWeapon()
    {
        var model = HomeManager.Instance.GetFriendWeapon(Row.id)?.equipmentConfig.Model ?? DefaultWeapon();
        if (string.IsNullOrEmpty(model))
            return;
        if (weaponObj is null || weaponObj.Name != model)
        {
            if (weaponObj.IsAlive())
                weaponObj!.Destroy();
            weaponObj = null;
            var hand = playerObjects.GetValueOrDefault(Direction.West)?.Node.Children is { Count: > 0 } children ? children[0] : null;
            if (hand is null || ResourcesManager.Instance.GetResource<Node>(model, WeaponFolder) is not { } template)
                return;
            weaponObj = template.Clone(hand);
            weaponObj.Name = model;
            weaponObj.Scale = Vector2.One;
            weaponObj.Position = Vector2.Zero;
            weaponObj.Rotation = 0;
            weaponObj.Active = false;
        }
        SetWeaponLayer(FloorRows() - y + WeaponLayerAtCreation);
    }

    static string? DefaultWeapon()
    {
        var pool = Singleton<ConfigPool>.Instance;
        return pool.GetConfig<PlayerConfig>(1) is { } hero ? pool.GetConfig<EquipmentConfig>(hero.FriendNoWeapon)?.Model : null;
    }

    /// <summary>Shows the view of the facing; West and East share one view, mirrored for East, and the weapon turns with it.</summary>
    public void ChangeDirection(Direction facing)
    {
        if (playerAnimation is not null)
            playerAnimation.Node.Active = false;
        if (!playerObjects.TryGetValue(facing, out var rig))
            return;
        rig.Node.Active = true;
        playerAnimation = rig;
        if (facing is Direction.West or Direction.East && rig.FlipX != (facing == Direction.East))
        {
            rig.FlipX = facing == Direction.East;
            if (weaponObj is not null)
                weaponObj.Scale = new Vector2(weaponObj.Scale.X, -weaponObj.Scale.Y);
        }
        playerDirection = facing;
    }

    /// <summary>Records the cell and sorts the views and the weapon by its row.</summary>
    public void SetXY(int cellX, int cellY)
    {
        x = cellX;
        y = cellY;
        SetLayer(FloorRows() - y + ViewLayer);
        SetWeaponLayer(FloorRows() - y + WeaponLayer);
    }

    public void SetPos(int cellX, int cellY)
    {
        if (entity is not null)
            entity.WorldPosition = new Vector2(cellX * CellSize, cellY * CellSize);
        SetXY(cellX, cellY);
    }

    /// <summary>Back onto the recorded cell at once.</summary>
    public void ReSetPos()
    {
        if (entity is not null)
            entity.Position = new Vector2(x * CellSize, y * CellSize);
    }

    public void SetLayer(int order)
    {
        foreach (var rig in playListRenderers)
            rig.SortingOrder = order;
    }

    /// <summary>Slides the view to a world position, evenly, calling back at the end.</summary>
    public void Move(float worldX, float worldY, float time, Action? callback)
    {
        if (!entity.IsAlive())
            return;
        steps.Move(entity!, new Vector2(worldX, worldY), time, callback);
    }

    /// <summary>Walks to a cell in a little less than the hero's step, so that the member keeps up.</summary>
    public void Move(int cellX, int cellY, Action? callback, float time)
    {
        SetXY(cellX, cellY);
        var seconds = time - (GameApp.player?.attribute.MoveSpeed ?? 0) / 1000f;
        Move(cellX * CellSize, cellY * CellSize, seconds > 0 ? seconds : ShortestStep, callback);
    }

    /// <summary>A member loses no hit points: a hit only shows its effect, sound and number.</summary>
    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        if (!entity.IsAlive())
            return;
        if (!string.IsNullOrEmpty(hurtEffect))
            PooledEffects.Effect(hurtEffect, EffectFolder, entity, EffectOffset, direction.FacesEast());
        if (!string.IsNullOrEmpty(hurtSound))
            SoundManager.Instance.GetSePlayer().Play(hurtSound, false);
        PooledEffects
            .Number(HurtWords.TemplateOf(HurtType.General)!, MonsterFightWindow.NumberPlace(entity!.WorldPosition))
            ?.Find<UIHurtText>()
            ?.SetText(val, (int)direction, hurtType);
    }

    void SetWeaponLayer(int order)
    {
        if (weaponObj?.Children is { Count: > 0 } children && children[0].Find<SpriteRenderer>() is { } sprite)
            sprite.SortingOrder = order;
    }

    void ShowWeapon(bool shown)
    {
        if (weaponObj is not null)
            weaponObj.Active = shown;
    }

    static int FloorRows() => MapManager.Instance.GetCurLevel() is null ? 0 : MapManager.Instance.GetDungeon().GetLength(1);
}

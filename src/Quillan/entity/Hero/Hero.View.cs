using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public abstract partial class Hero
{
    private protected const string EffectFolder = "Art/Effect/";
    private protected const string WeaponFolder = "Art/Weapon/";
    private protected const string UiWidgetFolder = "UI/UIWidget/";
    private protected const string ExcavateName = "Excavate";
    private protected const string MissingSkillEffect = "不存在的技能特效= ";
    private protected const float EffectOffset = -0.3f;

    /// <summary>The view order: the first three facings have models of their own; East shows the West model mirrored.</summary>
    private protected readonly Direction[] playerDirections = [Direction.North, Direction.West, Direction.South, Direction.East];

    private protected readonly Dictionary<Direction, Rig> playerObjects = new();
    private protected readonly Dictionary<Direction, Node> fxTorch = new();
    private protected readonly Dictionary<Direction, Node?> weaponModel = new();
    private protected readonly List<SpriteRenderer> listweaponLayer = new();
    private protected readonly List<Rig> playListRenderers = new();

    // The torch's renderers, gathered anew at each sort into a list kept for it, since every step and fight's end sorts.
    readonly List<SpriteRenderer> torchRenderers = new();

    /// <summary>The view of the current facing, the only one shown.</summary>
    private protected Rig? playerAnimation;

    private protected Node? gunModel;

    /// <summary>The steps from cell to cell, through one tween kept with the view.</summary>
    readonly KeptMove steps = new();

    /// <summary>The dig-range marker.</summary>
    private protected Node? Excavate;

    /// <summary>The holder of the buff icons.</summary>
    private protected Node? Slot_Buff;

    public IReadOnlyDictionary<Direction, Rig> PlayerObjects => playerObjects;

    private protected BoneFollower[]? skeletonUtilities;

    /// <summary>The bone-following components under the hero's object, looked up on first request after the views are bound.</summary>
    public BoneFollower[] SkeletonUtilitys =>
        skeletonUtilities ??= entity.IsAlive() ? [.. entity!.FindAllInChildren<BoneFollower>(true)] : [];

    private protected Vector2 WorldPosition => entity.IsAlive() ? entity!.WorldPosition : default;

    /// <summary>
    /// Binds the hero to its object on the floor: one view per facing from the hero row's model names, with its torch and
    /// built-in weapon, facing North, and the dig marker hidden.
    /// </summary>
    public void CreatePlayerView(Node playerGo)
    {
        playListRenderers.Clear();
        playerObjects.Clear();
        fxTorch.Clear();
        weaponModel.Clear();
        entity = playerGo;
        steps.Ready(playerGo);
        var row = HeroConfig;
        playerGo.Name = row?.PlayerName ?? playerGo.Name;
        isDead = false;
        var models = row?.ModelName ?? [];
        var torches = row?.FxTorch ?? [];
        for (var i = 0; i < models.Length && i < playerDirections.Length; i++)
            BindView(playerGo, i, models[i], i < torches.Length ? torches[i] : "");
        ChangeDirection(Direction.North);
        ShowWeapon();
        Excavate = playerGo.Find(ExcavateName);
        if (Excavate != null)
            Excavate.Active = false;
    }

    private protected void BindView(Node playerGo, int i, string model, string torchName)
    {
        if (playerGo.Find(model) is not { } view || view.Find<Rig>() is not { } rig)
            return;
        view.Name = model;
        var ratio = PlayerControl.kPlayerSizeScale / PlayerControl.kPlayerSize;
        view.Scale = new Vector2(view.Scale.X * ratio, view.Scale.Y * ratio);
        view.SetParent(playerGo);
        rig.Play(StandAnimation, true);
        rig.Event += OnRigEvent;
        playListRenderers.Add(rig);
        view.Active = false;
        var holder = view.Children.Count > 0 ? view.Children[0] : null;
        var torch = holder?.Find(torchName);
        var weapon = holder is { Children.Count: >= 2 } ? holder.Children[1] : null;
        Map(playerDirections[i], rig, torch, weapon);
        if (i == 1)
            Map(Direction.East, rig, torch, weapon);
    }

    private protected void Map(Direction facing, Rig rig, Node? torch, Node? weapon)
    {
        playerObjects[facing] = rig;
        if (torch != null)
            fxTorch[facing] = torch;
        weaponModel[facing] = weapon;
    }

    private protected void OnRigEvent(string name)
    {
        AnimationEvent(name);
        AnimaEndEvent(name);
    }

    /// <summary>Forgets the views, torches and weapons, then releases the object as every fighter does.</summary>
    public override void ReleaseView(bool destory)
    {
        foreach (var rig in playListRenderers)
            rig.Event -= OnRigEvent;
        playListRenderers.Clear();
        playerObjects.Clear();
        fxTorch.Clear();
        weaponModel.Clear();
        listweaponLayer.Clear();
        playerAnimation = null;
        gunModel = null;
        Excavate = null;
        Slot_Buff = null;
        skeletonUtilities = null;
        base.ReleaseView(destory);
    }

    public override void Release() => ReleaseView(true);

    /// <summary>Shows the view of the facing and turns, mirroring the shared West/East model as needed.</summary>
    public void ChangeDirection(Direction direction)
    {
        if (!playerObjects.TryGetValue(direction, out var next))
            return;
        var previous = playerDirection;
        if (playerAnimation != null)
            playerAnimation.Node.Active = false;
        playerAnimation = next;
        next.Node.Active = true;
        FollowBuffHolder(previous == Direction.East);
        if (!Fighting)
        {
            SetShown(fxTorch.GetValueOrDefault(direction), false);
            if (HidesWeaponOutsideFight)
                SetShown(weaponModel.GetValueOrDefault(direction), false);
        }
        if (direction == Direction.West && next.FlipX || direction == Direction.East && !next.FlipX)
        {
            next.FlipX = direction == Direction.East;
            FlipY(weaponModel.GetValueOrDefault(direction));
            FlipY(fxTorch.GetValueOrDefault(direction));
        }
        playerDirection = direction;
        FightingManager.Instance.StartRoutine(DelayShowFxTorch());
    }

    private protected void FollowBuffHolder(bool mirrored)
    {
        if (!Slot_Buff.IsAlive() || playerAnimation == null)
            return;
        Slot_Buff!.SetParent(playerAnimation.Node);
        var follower = Slot_Buff.GetOrAdd<BoneFollower>();
        follower.Rig = playerObjects.GetValueOrDefault(Direction.West) ?? playerAnimation;
        follower.Bone = BuffHolderName;
        follower.FollowRotation = false;
        Slot_Buff.Scale = new Vector2(mirrored ? -1 : 1, 1);
        foreach (var icon in listBuffItem)
        {
            if (icon.IsAlive())
                icon.SetFlipX(mirrored);
        }
    }

    private protected static void FlipY(Node? node)
    {
        if (node != null)
            node.Scale = new Vector2(1, -node.Scale.Y);
    }

    private protected static void SetShown(Node? node, bool shown)
    {
        if (node != null)
            node.Active = shown;
    }

    /// <summary>A frame later: the current facing's torch burns outside fights and is hidden in them.</summary>
    public IEnumerator DelayShowFxTorch()
    {
        yield return null;
        SetShown(fxTorch.GetValueOrDefault(playerDirection), !Fighting);
    }

    /// <summary>Sorts the views at the base order, the weapons just behind and the torch behind (North) or in front.</summary>
    public void SetLayer(int layer)
    {
        foreach (var rig in playListRenderers)
            rig.SortingOrder = layer;
        SortWeapons(layer - 1, layer - 2, layer);
        if (fxTorch.GetValueOrDefault(playerDirection) is { } torch && torch.Children.Count > 0)
        {
            var order = playerDirection == Direction.North ? layer - 1 : layer + 1;
            torchRenderers.Clear();
            torch.Children[0].FindAllInChildren(torchRenderers, includeInactive: true);
            foreach (var renderer in torchRenderers)
                renderer.SortingOrder = order;
            torchRenderers.Clear();
        }
    }

    // Each weapon model at one order, the renderers on its children at the second and on their children at the third.
    private protected void SortWeapons(int own, int children, int grandChildren)
    {
        foreach (var renderer in listweaponLayer)
        {
            if (!renderer.IsAlive())
                continue;
            renderer.SortingOrder = own;
            foreach (var child in renderer.Node.Children)
            {
                foreach (var inner in child.Components)
                {
                    if (inner is SpriteRenderer a)
                        a.SortingOrder = children;
                }
                foreach (var grand in child.Children)
                {
                    foreach (var inner in grand.Components)
                    {
                        if (inner is SpriteRenderer b)
                            b.SortingOrder = grandChildren;
                    }
                }
            }
        }
    }

    /// <summary>For every facing: the torch hidden and the weapon shown (entering a fight).</summary>
    public void HideFxTorchShowWeapon() => SwapTorchAndWeapon(false);

    /// <summary>For every facing: the torch shown and the weapon hidden (leaving a fight).</summary>
    public void ShowFxTorchHideWeapon() => SwapTorchAndWeapon(true);

    private protected void SwapTorchAndWeapon(bool torchShown)
    {
        foreach (var facing in playerDirections)
        {
            SetShown(fxTorch.GetValueOrDefault(facing), torchShown);
            SetShown(weaponModel.GetValueOrDefault(facing), !torchShown);
        }
    }

    /// <summary>Places a skill's one-shot effect on the hero; a row naming none plays none, a missing one is logged.</summary>
    public void PlaySkillEffect(string resName)
    {
        if (string.IsNullOrEmpty(resName))
            return;
        if (ResourcesManager.Instance.GetResource<Node>(resName, EffectFolder, eResourcesType.Fight) == null)
        {
            Debuger.Log(MissingSkillEffect + resName);
            return;
        }
        PlaceEffect(resName, null, null);
    }

    /// <summary>A general hit's look: the attacker's hit effect over the hero and its sound, each when named.</summary>
    private protected void PlayHitLook(string hurtEffect, string hurtSound)
    {
        if (!string.IsNullOrEmpty(hurtEffect))
            PlaceEffect(hurtEffect, null, null);
        if (!string.IsNullOrEmpty(hurtSound))
            SoundManager.Instance.GetSePlayer().Play(hurtSound, false);
    }

    // A one-shot effect on the hero: it removes itself once played; turned about when the hero faces east.
    private protected void PlaceEffect(string name, System.Action? callback, Node? parent)
    {
        // Without a view of its own the effect still plays, where its template stands, so that its callback comes.
        var art = entity.IsAlive()
            ? PooledEffects.Effect(name, EffectFolder, parent ?? entity, new Vector2(0, EffectOffset), playerDirection.FacesEast())
            : PooledEffects.Effect(name, EffectFolder, null);
        if (art is not null && callback != null)
            art.callback = callback;
    }

    /// <summary>Shows the weapon the hero holds when its view is made.</summary>
    protected abstract void ShowWeapon();

    /// <summary>The view's animation events while an attack, a skill or the death plays.</summary>
    public abstract void AnimationEvent(string name);

    /// <summary>Whether a turn outside a fight hides the new facing's weapon.</summary>
    private protected virtual bool HidesWeaponOutsideFight => true;

    protected static bool Fighting => FightingManager.Instance.fighting;
}

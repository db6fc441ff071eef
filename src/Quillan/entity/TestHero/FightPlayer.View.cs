using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightPlayer
{
    /// <summary>The test hero stands on no floor, so it sorts at one fixed order.</summary>
    public const int Layer = 11;

    const float StepSeconds = 0.3f;
    const float NorthOffset = -0.07f;
    const float SouthOffset = 0.37f;

    /// <summary>
    /// Makes the hero's view on the scene's movement control: one model per facing with its torch from the hero row, bound
    /// to the test hero, facing North, with the worn weapon (or the bare hand) and the dig marker hidden.
    /// </summary>
    public override void CreateView(Node parent, bool isWorld)
    {
        if (PlayerControl.Player is not { } control)
            return;
        if (control.playerObj is null)
            control.CreatePlayerView();
        if (control.playerObj is not { } body)
            return;
        CreatePlayerView(body);
        control.InitFight(this);
        SetLayer(Layer);
    }

    // The piece in the weapon slot, or the bare hand of the hero row.
    protected override void ShowWeapon() => ChangeEquipmentToView(equipments[WeaponSlot]?.equipmentConfig ?? BareHand, true);

    // Unlike the real hero, the test hero keeps its weapon shown when it turns outside a fight.
    private protected override bool HidesWeaponOutsideFight => false;

    /// <summary>
    /// Turns toward the target: sideways at once, or, for one above or below, East with a short step beside it, the action
    /// running when the step ends.
    /// </summary>
    public override void ChangeAttackStat(int posx, int posy, Action? action)
    {
        var direction = MapManager.GetDirection(X, Y, posx, posy);
        lastDirection = direction;
        SetTagXY(posx, posy);
        if (direction is Direction.West or Direction.East)
        {
            ChangeDirection(direction);
            SetLayer(Layer);
            action?.Invoke();
            return;
        }
        ChangeDirection(Direction.East);
        MoveToAttack(direction, posy, action);
        SetLayer(Layer);
    }

    /// <summary>A short step beside the target's row, then the action.</summary>
    public override void MoveToAttack(Direction direction, int posy, Action? action)
    {
        var offset = direction switch
        {
            Direction.North => NorthOffset,
            Direction.South => SouthOffset,
            _ => 0f,
        };
        Move(X * CellSize - kAttackPos, posy * CellSize + offset, kAttackMoveSpeed, action);
    }

    /// <summary>After a won fight the hero steps onto the fought cell.</summary>
    public override void OnAttackEnd()
    {
        ChangeStat(EntityStat.Idle);
        lastAttackTime = 0;
        X = tagX;
        Y = tagY;
        SetLayer(Layer);
        Move(X * CellSize, Y * CellSize, kAttackMoveSpeed, null);
    }

    /// <summary>Sets the cell; the test fight has no map or fog to tell.</summary>
    public override void SetXY(int x, int y)
    {
        X = x;
        Y = y;
        SetLayer(Layer);
    }

    /// <summary>One step to a cell in 0.3 s, then the move event.</summary>
    public override void Move(int x, int y, Action? callback)
    {
        SetXY(x, y);
        Move(x * CellSize, y * CellSize, StepSeconds, callback);
        EventDispatcher.PostEvent(PlayerEvents.Move, this, []);
    }

    /// <summary>Shows or hides the dig marker and, with the fight window up, its cancel button; the map's dig mode is untouched.</summary>
    public override void SetExcavateRange(int type)
    {
        if (Excavate.IsAlive())
            Excavate!.Active = type != 0;
        FightWindow.Shown()?.ShowCancleExcavate(type != 0);
    }

    /// <summary>An item's use: an animation, an effect and a sound, each when named.</summary>
    public override void UseItemEffct(string animaName, string effectName, string soundName, Action? effectCallback, Action? animaCallBack)
    {
        if (!string.IsNullOrEmpty(animaName))
        {
            FaceSideways();
            Play(animaName, false, 1);
            if (animaCallBack != null)
            {
                AnimaCallBack = animaCallBack;
                itemEndSubscribed = true;
            }
        }
        if (!string.IsNullOrEmpty(effectName))
            PlaceEffect(effectName, effectCallback, null);
        if (!string.IsNullOrEmpty(soundName))
            SoundManager.Instance.GetSePlayer().Play(soundName, false);
    }
}

using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const float CellSize = MapManager.MapNodeWidth;
    const float StepSeconds = 0.3f;
    const float FastestStep = 0.05f;
    const float JumpSeconds = 0.01f;
    const int CellOrder = 10;

    /// <summary>Puts the hero on the cell at once.</summary>
    public void SetPos(int x, int y)
    {
        if (entity.IsAlive())
            entity!.Position = CellPosition(x, y);
        SetXY(x, y);
    }

    /// <summary>Sets the cell, sorts by its row and clears the fog around it.</summary>
    public void SetXY(int x, int y)
    {
        _xpos = x;
        this.y = y;
        SetLayer(FloorRows - y + CellOrder);
        if (MapManager.Instance.GetCurLevel() != null)
            MapManager.Instance.ClearFrog(x, y);
    }

    /// <summary>One walking step: cell, map, a tween quickened by the move speed, one candle-light step and the move event.</summary>
    public void Move(int x, int y, Action? callback)
    {
        SetXY(x, y);
        MapManager.Instance.PlayerMoveNewPos(x, y);
        Move(x * CellSize, y * CellSize, StepTime(attribute.MoveSpeed), callback);
        if (walkCount > 0)
            walkCount--;
        EventDispatcher.PostEvent(PlayerEvents.Move, this, []);
    }

    /// <summary>
    /// 0.3 s less the move speed in thousandths; a step that would take no time at all takes 0.05 s instead, while one just
    /// above nothing keeps its short time.
    /// </summary>
    public static float StepTime(int moveSpeed)
    {
        var t = StepSeconds - moveSpeed / 1000f;
        return t > 0 ? t : FastestStep;
    }

    /// <summary>A placement by a map object: no candle-light step, no move event.</summary>
    public void FastMove(int x, int y, Action? callback)
    {
        SetXY(x, y);
        MapManager.Instance.PlayerMoveNewPos(x, y);
        Move(x * CellSize, y * CellSize, JumpSeconds, callback);
    }

    /// <summary>Tweens the hero's object to a world point at constant speed, then runs the callback.</summary>
    public void Move(float posX, float posY, float time, Action? callback)
    {
        if (!entity.IsAlive())
        {
            callback?.Invoke();
            return;
        }
        var tween = entity!.TweenPosition(new Vector2(posX, posY), time).WithEase(Ease.Linear);
        if (callback != null)
            tween.OnComplete(callback);
    }

    /// <summary>Dig mode on (a range type) or off (0): the marker and the input's dig flag; off also ends the explore skill.</summary>
    public void SetExcavateRange(int type)
    {
        if (Excavate.IsAlive())
            Excavate!.Active = type != 0;
        InputManager.Instance.IsExcavateWall = type;
        FightWindow.Shown()?.ShowCancleExcavate(type != 0);
        if (type == 0)
            ItemManager.Instance.IsUseExploreSkill = false;
    }

    static Vector2 CellPosition(int x, int y) => new(x * CellSize, y * CellSize);

    // Rows of the floor shown; none before a floor exists.
    static int FloorRows => MapManager.Instance.GetCurLevel() != null ? MapManager.Instance.GetDungeon().GetLength(1) : 0;
}

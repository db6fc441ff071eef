using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const float StepSeconds = 0.3f;
    const float FastestStep = 0.05f;
    const float JumpSeconds = 0.01f;
    const int CellOrder = 10;

    /// <summary>Sets the cell, sorts by its row and clears the fog around it.</summary>
    public override void SetXY(int x, int y)
    {
        X = x;
        Y = y;
        SetLayer(FloorRows - y + CellOrder);
        if (MapManager.Instance.GetCurLevel() != null)
            MapManager.Instance.ClearFrog(x, y);
    }

    /// <summary>One walking step: cell, map, a tween quickened by the move speed, one candle-light step and the move event.</summary>
    public override void Move(int x, int y, Action? callback)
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

    /// <summary>Dig mode on (a range type) or off (0): the marker and the input's dig flag; off also ends the explore skill.</summary>
    public override void SetExcavateRange(int type)
    {
        if (Excavate.IsAlive())
            Excavate!.Active = type != 0;
        InputManager.Instance.IsExcavateWall = type;
        FightWindow.Shown()?.ShowCancleExcavate(type != 0);
        if (type == 0)
            ItemManager.Instance.IsUseExploreSkill = false;
    }

    // Rows of the floor shown; none before a floor exists.
    static int FloorRows => MapManager.Instance.GetCurLevel() != null ? MapManager.Instance.GetDungeon().GetLength(1) : 0;
}

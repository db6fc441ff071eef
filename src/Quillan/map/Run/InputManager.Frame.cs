using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class InputManager
{
    const int DigItemRow = 16009;
    const int JumpItemRow = 16010;

    // How many cells above its own a monster's picture reaches.
    const int MonsterDrawnCells = 2;

    protected override void Update()
    {
        if (OnPause)
            return;
        if (FightingManager.HasInstance && FightingManager.Instance.fighting)
        {
            KeepTapAfterKill();
            return;
        }
        if (keptTap is { } kept)
        {
            keptTap = null;
            // A screen that the kill opened over that spot meanwhile, a story or a dialog, would have taken the tap.
            if (!IPointerOverUI.Instance.IsPointerOverUIObject(kept.Screen))
                WalkToKeptTap(kept.X, kept.Y);
        }
        // A press that begins in this frame has been held nowhere yet, whatever the last press was held over.
        if (Pointer.WasPressed)
            pointed = false;
        if (Pointer.WasReleased && !OnRelease())
            return;
        if (isDown && !Held())
            return;
        // A press let go within its own frame was walked by the release above and holds nothing.
        if (Pointer.WasPressed && Pointer.IsDown)
        {
            isDown = true;
            OnPressTime = 0;
            // Time held on monsters counts within one press only, so short taps cannot add up to a long press.
            intenval = 0;
        }
        if (Keyboard.BackPressed)
            ZERAZ.LoginOut();
    }

    static bool OverInterface => IPointerOverUI.Instance.IsPointerOverUIObject();

    static bool InterfaceSelected => Pointer.Selected is not null;

    /// <summary>The release walks the found path; false when the frame ends here.</summary>
    bool OnRelease()
    {
        if (OverInterface || InterfaceSelected)
        {
            // The press belonged to the interface, yet it ends here: held frames after it would keep pointing at the floor
            // and the next quick tap would walk their stale path instead of its own.
            CancelPress();
            pointed = false;
            return false;
        }
        isDown = false;
        if (IsExcavateWall != Walking)
            return true;
        if (GlobalData.PadWalking)
        {
            PlacePad();
            return true;
        }
        // A press let go before any held frame still walks to the cell under it, and marks that cell.
        if (!pointed && PointAt())
            FindWay();
        pointed = false;
        WalkFoundWay();
        return true;
    }

    // The direction-pad mode walks nothing on a tap: the pad comes up where the floor was pressed.
    void PlacePad()
    {
        if (!pointed)
            virtualKeyPos = Pointer.Position;
        pointed = false;
        FightingManager.Instance.SetVirtualKey(true, virtualKeyPos);
    }

    void WalkFoundWay()
    {
        if (paths is { } found)
        {
            moveEffect?.PlayEff(MoveEffectType.WhiteEffect);
            paths = null;
            PlayerControl.Player?.Move(found);
        }
        else
        {
            moveEffect?.PlayEff(MoveEffectType.RedEffect);
            if (PlayerManager.IsInMapScene && isRayCastFalse)
                Nudge();
        }
    }

    /// <summary>
    /// The kill's rewards still count the fight for a moment after the foe has fallen and the fight's card has gone: a tap on
    /// the floor then is kept and walked as soon as the fight ends, rather than lost. Taps while the foe still stands belong
    /// to the fight.
    /// </summary>
    void KeepTapAfterKill()
    {
        if (
            !Pointer.WasReleased
            || FightingManager.Instance.monster is { IsDead: false }
            || IsExcavateWall != Walking
            || GlobalData.PadWalking
        )
            return;
        if (!OverInterface && !InterfaceSelected && PointAt())
            keptTap = (endX, endY, Pointer.Position);
    }

    void WalkToKeptTap(int x, int y)
    {
        (endX, endY) = (x, y);
        FindWay();
        WalkFoundWay();
    }

    /// <summary>One held frame; false when the frame ends here.</summary>
    bool Held()
    {
        pointed = true;
        if (OverInterface)
        {
            ClickEffect();
            isDown = false;
            return true;
        }
        if (InterfaceSelected)
        {
            isDown = false;
            moveEffect?.PlayEff(MoveEffectType.Idle);
            return false;
        }
        paths = null;
        if (Camera.Main is null)
            return false;
        if (PlayerControl.Player is { } control)
            control.eventObject = null;
        if (!PointAt())
            return true;
        var run = MapManager.Instance;
        if (run.GetCurLevel() is not null && !run.IsOutBorder(endX, endY) && run.MonsterAt(endX, endY) is { } monster)
        {
            if (OnPressTime == 1)
            {
                run.DungeonScreen()?.ShowMonsterDetail(monster);
                return false;
            }
            intenval += Time.Delta;
            if (intenval > LongPress)
            {
                intenval = 0;
                if (OnPressTime == 0)
                    OnPressTime = 1;
            }
        }
        ActOnCell();
        return true;
    }

    /// <summary>Casts the pointer onto the floor and takes the cell whose centre is nearest; false when it finds no floor.</summary>
    bool PointAt()
    {
        if (Camera.Main is not { } camera || FloorSurface is not { } surface)
        {
            isRayCastFalse = true;
            return false;
        }
        var point = camera.ScreenToWorld(Pointer.Position);
        if (!surface.Contains(point))
        {
            isRayCastFalse = true;
            return false;
        }
        isRayCastFalse = false;
        (cellX, endX) = NearestCell(point.X);
        (cellY, endY) = NearestCell(point.Y);
        if (IsExcavateWall == Walking)
            TakeTheMonsterDrawnHere(point);
        return true;
    }

    /// <summary>
    /// A monster is drawn taller than its cell, in front of the cells above it: a tap where its figure shows points at the
    /// monster, as a tap on its feet does, whatever stands on the cell behind. Over bare wall the monster takes the tap
    /// wherever its head may show; over floor only where its figure is drawn, so that the floor above a short monster's head
    /// is still walked to. Of two figures there, the lower monster's is drawn in front.
    /// </summary>
    void TakeTheMonsterDrawnHere(Vector2 point)
    {
        var run = MapManager.Instance;
        if (run.GetCurLevel() is null)
            return;
        var (pointed, overBareWall) = (endY, true);
        for (var y = pointed - 1; y >= pointed - MonsterDrawnCells && y >= 0; y--)
        {
            overBareWall &= IsBareWall(run, endX, y + 1);
            if (run.MonsterAt(endX, y) is { } monster && (overBareWall || monster.FigureCovers(point)))
                endY = y;
        }
    }

    // Wall with nothing standing on it: no monster, chest, ladder or other object that a tap there is meant for.
    static bool IsBareWall(MapManager run, int x, int y) =>
        !run.IsOutBorder(x, y)
        && run.GetDungeon()[x, y] != DungeonGenerator.kIsWalk
        && run.MonsterAt(x, y) is null
        && run.GetEvent(x, y) is null;

    void ActOnCell()
    {
        var run = MapManager.Instance;
        switch (IsExcavateWall)
        {
            case Walking when GlobalData.PadWalking:
                virtualKeyPos = Pointer.Position;
                break;
            case Walking:
                FindWay();
                break;
            case DigWithItem when run.CanExcavateWall(endX, endY):
                run.DoExcavateWall(endX, endY);
                break;
            case JumpSkill when run.CanMoveIn(endX, endY):
                isDown = false;
                PlayUse(JumpItemRow, run.DoMoveIn);
                break;
            case DigSkill when run.CanExcavateWall(endX, endY):
                PlayUse(DigItemRow, run.DoExcavateWall);
                break;
            default:
                Refuse();
                break;
        }
    }

    /// <summary>Searches the way to the pointed cell and marks the cell white when there is one, red when not.</summary>
    void FindWay()
    {
        paths = PlayerControl.Player?.FindPaths(endX, endY);
        if (moveEffect is null)
            return;
        moveEffect.Node.WorldPosition = MapObjectView.CellCentre(endX, endY);
        moveEffect.Mark(paths is not null, endY);
    }

    /// <summary>The hero plays the use of a dig or jump; input waits until it has played, then the cell is acted on.</summary>
    void PlayUse(int itemRow, Action<int, int> act)
    {
        OnPause = true;
        var row = Singleton<ConfigPool>.Instance.GetConfig<ItemConfig>(itemRow);
        void Done()
        {
            OnPause = false;
            act(endX, endY);
        }
        if (GameApp.player is { } hero && row is not null)
            hero.UseItemEffct(row.UseAction ?? "", row.UseEffect ?? "", row.UseSound ?? "", null, Done);
        else
            Done();
    }

    void Refuse()
    {
        if (ExcavateRed is null)
            return;
        ExcavateRed.RefuseOver(endY);
        ExcavateRed.Node.WorldPosition = MapObjectView.CellCentre(endX, endY);
    }

    /// <summary>A small flash where the finger touched the interface.</summary>
    static void ClickEffect()
    {
        if (ResourcesManager.Instance.GetResource<Node>("fx_click", EffectFolder, eResourcesType.Normal) is not { } template)
            return;
        var layer = WindowManager.Instance.Effect;
        var effect = template.Clone(layer);
        effect.GetOrAdd<UIArtEffect>();
        effect.Scale = Vector2.One;
        effect.Position = Pointer.Position;
    }

    /// <summary>
    /// A press that found no floor under it may mean the hero is stuck on its cell: it steps into the first walkable
    /// neighbour and straight back.
    /// </summary>
    void Nudge()
    {
        isRayCastFalse = false;
        if (GameApp.player is not { } hero || MapManager.Instance.GetCurLevel() is null)
            return;
        var (lastx, lasty) = (hero.X, hero.Y);
        var grid = MapManager.Instance.GetDungeon();
        var width = grid.GetLength(0);
        var height = grid.GetLength(1);
        (int X, int Y)? target = null;
        if (lastx + 1 < width && grid[lastx + 1, lasty] == 1)
            target = (lastx + 1, lasty);
        else if (lasty + 1 < height && grid[lastx, lasty + 1] == 1)
            target = (lastx, lasty + 1);
        else if (lastx - 1 > 0 && grid[lastx - 1, lasty] == 1)
            target = (lastx - 1, lasty);
        else if (lasty - 1 > 0 && grid[lastx, lasty - 1] == 1)
            target = (lastx, lasty - 1);
        if (target is { } cell)
            hero.FastMove(cell.X, cell.Y, () => hero.FastMove(lastx, lasty, null));
        var moved = target ?? (lastx, lasty);
        var run = MapManager.Instance;
        Debuger.Log(
            string.Join(
                "",
                " currLevel ",
                run.currLevel,
                "  ",
                run.GetMapConfig()?.id ?? 0,
                " 卡住了 自动移动1格！！！！ 卡点 =",
                lastx,
                ",",
                lasty,
                "  新位置 = ",
                moved.X,
                ",",
                moved.Y
            )
        );
    }
}

using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;
using Quillan.Paths;

namespace Quillan;

public sealed partial class PlayerControl
{
    const float ResumeDelay = 0.1f;
    const float PadRepeat = 0.31f;
    const float FollowSeconds = 0.3f;
    const int AutoRunCells = 99;
    const int FirstMap = 1;
    const int NoTorchText = 588;
    const string BlockLog = "障碍提示 ";

    // The walk that a stop allows again a moment later; a pause asked for in that moment holds until it is lifted. Kept, so
    // that the stop at every fight makes no routine of its own.
    readonly Routine allowMoveLater;

    public PlayerControl() => allowMoveLater = PrepareRoutine(new DelaySteps(ResumeDelay, AllowMove));

    /// <summary>
    /// The path from the hero's cell to (x, y); when the cell itself cannot be reached, the shortest path to one of its open
    /// neighbours, ending on the cell when it is open. Records the target and its map object. Null when nothing is reachable.
    /// </summary>
    public List<PathFinderNode>? FindPaths(int x, int y)
    {
        if (player == null || MapManager.Instance.GetDungeon() is not { } grid)
            return null;
        if (x < 0 || y < 0 || x >= grid.GetLength(0) || y >= grid.GetLength(1))
            return null;
        // A held press searches every frame: the floor's finder is kept for as long as the floor's grid is the same.
        if (pathFinder is null || !pathFinder.Searches(grid))
            pathFinder = new PathFinder(grid)
            {
                Diagonals = false,
                Formula = HeuristicFormula.DiagonalShortCut,
                PunishChangeDirection = true,
            };
        var start = new Point(player.X, player.Y);
        var path = pathFinder.FindPath(start, new Point(x, y));
        if (path == null)
        {
            path = NearestNeighbourPath(start, x, y);
            if (path == null)
                return null;
            if (grid[x, y] == 1)
                path.Add(new PathFinderNode { X = x, Y = y });
        }
        eventObject = MapManager.Instance.GetEvent(x, y);
        tagX = x;
        tagY = y;
        return path;
    }

    List<PathFinderNode>? NearestNeighbourPath(Point start, int x, int y)
    {
        List<PathFinderNode>? best = null;
        foreach (var cell in MapManager.Instance.WalkPath(x, y) ?? [])
        {
            // The finder hands out its own list and clears it on the next search, so the best so far is kept as a copy.
            var path = pathFinder!.FindPath(start, new Point(cell.x, cell.y));
            if (path != null && (best == null || path.Count < best.Count))
                best = [.. path];
        }
        return best;
    }

    /// <summary>Starts or redirects a walk: from the path's node nearest the hero, never onto the hero's own cell.</summary>
    public void Move(List<PathFinderNode> path)
    {
        walkPath.Clear();
        isCanMove = true;
        if (player == null)
            return;
        var from = NearestIndex(path);
        for (var i = from; i < path.Count; i++)
        {
            if (path[i].X != player.X || path[i].Y != player.Y)
                walkPath.Enqueue(path[i]);
        }
        if (isMove)
            return;
        SoundManager.Instance.PlaySE(eSEType.Walk, true);
        timeBegin = Time.Realtime;
        Move();
    }

    int NearestIndex(List<PathFinderNode> path)
    {
        var nearest = 0;
        var best = double.MaxValue;
        for (var i = 0; i < path.Count; i++)
        {
            var dx = (double)path[i].X - player!.X;
            var dy = (double)path[i].Y - player.Y;
            var distance = dx * dx + dy * dy;
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }
        return nearest;
    }

    /// <summary>
    /// Takes the next step, or ends the walk and runs the target's object when it is within reach; with no floor left, ends it.
    /// </summary>
    public void Move()
    {
        if (player == null)
            return;
        // A reset or a start-over takes the floor away under a step still under way: the walk ends where that step does.
        if (MapManager.Instance.GetCurLevel() is null)
        {
            StopMove();
            SoundManager.Instance.StopSE(eSEType.Walk);
            return;
        }
        if (!isCanMove && walkPath.Count > 0)
        {
            SoundManager.Instance.StopSE(eSEType.Walk);
            return;
        }
        var here = MapManager.Instance.GetEvent(player.X, player.Y);
        if (here is Trap || here is MechanismLadder { emechanismtype: eMechanismType.Step })
            here.OnClick(player.X, player.Y);
        if (walkPath.Count == 0)
        {
            EndWalk();
            return;
        }
        var next = walkPath.Dequeue();
        var blocker = MapManager.Instance.GetEvent(next.X, next.Y);
        if (blocker is null || blocker.ActsUnderfoot())
            Step(next);
        else
        {
            StopMove();
            SoundManager.Instance.StopSE(eSEType.Walk);
            player.ChangeStat(EntityStat.Idle);
            blocker.OnClick(next.X, next.Y);
        }
        // The first map reminds a hero walking in the dark to light a candle, but only one who carries a candle to light.
        if (isMove && !player.UseCandle && MapManager.Instance.GetMapConfig()?.id == FirstMap && CarriesACandle)
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoTorchText), null);
    }

    static bool CarriesACandle => ItemManager.Instance.GetConfigItemCount(FightWindow.CandleItem) > 0;

    void EndWalk()
    {
        endTime = Time.Realtime;
        SoundManager.Instance.StopSE(eSEType.Walk);
        if (player!.EntityStat != EntityStat.Skill)
            player.ChangeStat(EntityStat.Idle);
        isMove = false;
        var target = eventObject ?? MapManager.Instance.GetEvent(player.X, player.Y);
        if (target != null && player.IsAAttackRange(tagX, tagY))
            target.OnClick(tagX, tagY);
        eventObject = null;
    }

    void Step(PathFinderNode next)
    {
        var facing = MapManager.GetDirection(player!.X, player.Y, next.X, next.Y);
        if (facing != player.playerDirection)
        {
            player.ChangeDirection(facing);
            player.ChangeStat(EntityStat.Walk);
        }
        else if (player.EntityStat != EntityStat.Walk)
        {
            player.ChangeStat(EntityStat.Walk);
        }
        var (oldX, oldY) = (player.X, player.Y);
        targetPos = new IntVector2(next.X, next.Y);
        player.Move(next.X, next.Y, MoveNext);
        isMove = true;
        TeamPlayerMove(oldX, oldY, next.X, next.Y, FollowSeconds);
    }

    /// <summary>A step has ended: the hero takes its cell and walks on, unless walking was paused meanwhile.</summary>
    public void MoveNext()
    {
        if (!isCanMove || player == null)
            return;
        player.SetPos(targetPos.x, targetPos.y);
        Move();
    }

    /// <summary>Ends the walk; walking is allowed again 0.1 s later. A step under way finishes its tween and stops there.</summary>
    public void StopMove()
    {
        isMove = false;
        isCanMove = false;
        walkPath.Clear();
        SoundManager.Instance.StopSE(eSEType.Walk);
        StopRoutine(allowMoveLater);
        if (Node.ActiveInHierarchy)
            RestartRoutine(allowMoveLater);
        else
            isCanMove = true;
    }

    void AllowMove() => isCanMove = true;

    /// <summary>Pauses the walk, keeping its steps, or resumes it.</summary>
    public void SetMoveState(bool enable)
    {
        isCanMove = enable;
        if (!enable)
        {
            StopRoutine(allowMoveLater);
            return;
        }
        if (walkPath.Count == 0)
        {
            StopMove();
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.Walk, true);
        Move();
    }

    /// <summary>One direction-pad step, at most one every 0.31 s of game time; blocked cells and traps in walls are not entered.</summary>
    public void MoveOne(MoveDirection direction)
    {
        if (player == null || player.Hp < 1 || MapManager.Instance.GetDungeon() is not { } grid)
            return;
        if (Time.Elapsed - firstClick < PadRepeat)
            return;
        firstClick = Time.Elapsed;
        var (x, y) = Neighbour(player.X, player.Y, direction, 1);
        var value = GridValue(grid, x, y);
        var thing = MapManager.Instance.GetEvent(x, y);
        LogCell(value, x, y, thing);
        if (value != 0 || thing is not (null or Trap))
            Move([new PathFinderNode { X = x, Y = y }]);
    }

    /// <summary>A straight run of the direction pad: up to 99 cells, stopping at the first cell that is not open floor.</summary>
    public void MoveAuto(MoveDirection direction)
    {
        if (player == null || player.Hp < 1 || MapManager.Instance.GetDungeon() is not { } grid)
            return;
        var path = new List<PathFinderNode>();
        for (var i = 1; i <= AutoRunCells; i++)
        {
            var (x, y) = Neighbour(player.X, player.Y, direction, i);
            var value = GridValue(grid, x, y);
            var thing = MapManager.Instance.GetEvent(x, y);
            LogCell(value, x, y, thing);
            if (value == 0)
            {
                if (thing is not (null or Trap))
                    path.Add(new PathFinderNode { X = x, Y = y });
                break;
            }
            path.Add(new PathFinderNode { X = x, Y = y });
            if (value != 1)
                break;
        }
        if (path.Count > 0)
            Move(path);
    }

    static (int x, int y) Neighbour(int x, int y, MoveDirection direction, int distance) =>
        direction switch
        {
            MoveDirection.Up => (x, y + distance),
            MoveDirection.Left => (x - distance, y),
            MoveDirection.Down => (x, y - distance),
            MoveDirection.Right => (x + distance, y),
            _ => (0, 0),
        };

    static int GridValue(int[,] grid, int x, int y) => x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : 0;

    static void LogCell(int value, int x, int y, MapEventBase? thing) =>
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"{BlockLog}{value} x {x} y {y}  {thing}"));

    /// <summary>
    /// The followers: the first partner steps onto the hero's old cell when it has fallen more than a cell behind, the second
    /// onto the first's old cell likewise; a partner close enough stops fighting instead.
    /// </summary>
    public void TeamPlayerMove(int x, int y, int nx, int ny, float movetime)
    {
        if (listTeamPlayers.Count == 0)
            return;
        var first = listTeamPlayers[0];
        var p = (first.X, first.Y);
        if (Distance(p.X, p.Y, nx, ny) > 1)
            Follow(first, x, y, movetime);
        else
            first.StopFight();
        if (listTeamPlayers.Count < 2)
            return;
        var second = listTeamPlayers[1];
        if (Distance(first.X, first.Y, second.X, second.Y) > 1)
            Follow(second, p.X, p.Y, movetime);
        else
            second.StopFight();
    }

    void Follow(TeamPlayer partner, int x, int y, float movetime)
    {
        partner.ChangeDirection(MapManager.GetDirection(partner.X, partner.Y, x, y));
        partner.ChangeStat(EntityStat.Walk);
        partner.Move(
            x,
            y,
            () =>
            {
                if (!isMove)
                    partner.StopFight();
            },
            movetime
        );
    }

    static double Distance(int ax, int ay, int bx, int by) => Math.Sqrt((double)(ax - bx) * (ax - bx) + (double)(ay - by) * (ay - by));
}

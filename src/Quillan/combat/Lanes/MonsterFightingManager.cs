using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Runs the lane battle: places both sides on the board, drives every fighter once a frame, finds who blocks whom, counts
/// the living and stops the battle. Damage and deaths come from the fighters' own animation events; this loop only decides
/// when a fighter steps or starts an attack.
/// </summary>
public sealed partial class MonsterFightingManager : MonoSingleton<MonsterFightingManager>
{
    public const int TimeLimit = 300;
    const float PartnerHp = 30000;

    // The most hit numbers and hit effects showing at once: the two front fighters of each lane strike about once a second
    // and a number floats a little longer than that.
    const int HitsInFlight = LaneBoard.Lanes * 2 * 2;

    /// <summary>The player's fighters: lane 1..3, then place 1 (front) .. 10.</summary>
    public readonly SortedDictionary<int, SortedDictionary<int, MonsterFighter>> dicMyMonster = [];
    public readonly SortedDictionary<int, TeamPlayer> dicMyTeam = [];
    public readonly SortedDictionary<int, SortedDictionary<int, MonsterFighter>> dicOtherMonster = [];
    public readonly SortedDictionary<int, TeamPlayer> dicOtherTeam = [];

    /// <summary>The two sides of the coming or running battle, set by the arena lobby.</summary>
    public MonsterFightData? myData;
    public MonsterFightData? otherData;

    /// <summary>The player's last known arena place; -1 until the lobby learns it.</summary>
    public int LastRank = -1;

    public float intenval;
    public int battleTime;
    public int timeUp = TimeLimit;

    /// <summary>The battle loop runs.</summary>
    public bool InFighting;

    /// <summary>Set at the start, cleared once a side has lost its last monster in combat; the clock shows only while set.</summary>
    public bool InBattle;

    /// <summary>The board's cells, 1 free and 0 held: the current floor's walkability grid, taken when a battle is prepared.</summary>
    public int[,] Board { get; private set; } = NoBoard;

    static readonly int[,] NoBoard = new int[0, 0];
    const string NoFloor = "lane battle: no arena floor is made, so no battle can be placed";

    public int BoardWidth => Board.GetLength(0);

    public int BoardHeight => Board.GetLength(1);

    public int leftTime => timeUp - battleTime;

    /// <summary>
    /// Places both sides' fighters and partners on the current floor, the arena board; the battle starts later. False, with
    /// nothing placed, when no floor has been made.
    /// </summary>
    public bool PrepareFight(
        IReadOnlyDictionary<int, MonsterFighter> myMonster,
        IReadOnlyDictionary<int, MonsterFighter> otherMonster,
        IReadOnlyList<FriendattributeConfig> listmy,
        IReadOnlyList<FriendattributeConfig> listother
    )
    {
        dicMyMonster.Clear();
        dicOtherMonster.Clear();
        ReleasePartners(dicMyTeam);
        ReleasePartners(dicOtherTeam);
        myFighters.Clear();
        otherFighters.Clear();
        if (MapManager.Instance.GetCurLevel() is not { } floor)
        {
            Board = NoBoard;
            Debuger.LogError(NoFloor);
            return false;
        }
        Board = floor.Regions;
        for (var slot = 1; slot <= LaneBoard.Slots; slot++)
        {
            if (myMonster.TryGetValue(slot, out var mine))
                Place(mine, eMFighterCamp.MyFighter, slot, dicMyMonster);
            if (otherMonster.TryGetValue(slot, out var theirs))
                Place(theirs, eMFighterCamp.EnemyFighter, slot, dicOtherMonster);
        }
        PlacePartners(listmy, LaneBoard.MyPartnerColumn, Direction.East, dicMyTeam);
        PlacePartners(listother, LaneBoard.OtherPartnerColumn, Direction.West, dicOtherTeam);
        Flatten(dicMyMonster, myFighters);
        Flatten(dicOtherMonster, otherFighters);
        MonsterFighter.ReserveHitLooks(HitsInFlight);
        return true;
    }

    void Place(MonsterFighter fighter, eMFighterCamp camp, int slot, SortedDictionary<int, SortedDictionary<int, MonsterFighter>> side)
    {
        fighter.fighterCamp = camp;
        fighter.CreateView(null, true);
        fighter.lineNo = LaneBoard.LaneOf(slot);
        Board[fighter.X, fighter.Y] = LaneBoard.Taken;
        if (!side.TryGetValue(fighter.lineNo, out var lane))
            side[fighter.lineNo] = lane = [];
        lane[LaneBoard.PlaceOf(slot)] = fighter;
    }

    // The last battle's partners leave with their figures.
    static void ReleasePartners(SortedDictionary<int, TeamPlayer> team)
    {
        foreach (var partner in team.Values)
            partner.ReleaseView(true);
        team.Clear();
    }

    void PlacePartners(IReadOnlyList<FriendattributeConfig> rows, int column, Direction facing, SortedDictionary<int, TeamPlayer> team)
    {
        for (var i = 0; i < rows.Count && i < LaneBoard.Lanes; i++)
        {
            var partner = new TeamPlayer(rows[i]);
            partner.CreateView(null!, true);
            partner.SetPos(column, LaneBoard.FrontRow - i);
            partner.attribute.Hp = (long)PartnerHp;
            partner.ChangeDirection(facing);
            Board[column, LaneBoard.FrontRow - i] = LaneBoard.Taken;
            team[i + 1] = partner;
        }
    }

    /// <summary>Starts the loop and the battle clock at its first second.</summary>
    public void StartMonsterFight()
    {
        InFighting = true;
        InBattle = true;
        intenval = 0;
        battleTime = 1;
    }

    protected override void Update()
    {
        if (!InFighting)
            return;
        intenval += Time.Delta;
        if (intenval >= 1)
        {
            intenval = 0;
            battleTime++;
        }
        if (battleTime > timeUp)
        {
            StopFight((int)eMFighterCamp.EnemyFighter);
            return;
        }
        var now = Time.Elapsed;
        foreach (var fighter in Snapshot(myFighters))
        {
            if (!InFighting)
                return;
            DriveMine(fighter, now);
        }
        foreach (var fighter in Snapshot(otherFighters))
        {
            if (!InFighting)
                return;
            DriveTheirs(fighter, now);
        }
    }

    void DriveMine(MonsterFighter fighter, float now)
    {
        if (TryAttack(fighter, now))
            return;
        if (fighter.IsDead || fighter.IsMoving || fighter.mTarget is not null || fighter.EntityObj is null)
            return;
        if (CanMove(fighter.X + 1, fighter.Y))
        {
            fighter.AutoMove(fighter.X + 1, fighter.Y);
            return;
        }
        if (GetFightTarget(fighter) is not { } foe)
            return;
        fighter.SetTag(foe);
        foe.SetTag(fighter);
        fighter.Attack();
        foe.Attack();
    }

    void DriveTheirs(MonsterFighter fighter, float now)
    {
        if (TryAttack(fighter, now))
            return;
        if (!fighter.IsDead && !fighter.IsMoving && fighter.mTarget is null && CanMove(fighter.X - 1, fighter.Y))
            fighter.AutoMove(fighter.X - 1, fighter.Y);
    }

    /// <summary>A living fighter with a living target attacks again once it is ready and its interval has passed.</summary>
    static bool TryAttack(MonsterFighter fighter, float now)
    {
        if (fighter.IsDead || fighter.mTarget is not { IsDead: false })
            return false;
        if (fighter.isAttack && fighter.lastAttackTime < now - fighter.AttackInterval)
            fighter.Attack();
        return true;
    }

    /// <summary>Whether a fighter may step into the cell: inside the board's columns and free.</summary>
    public bool CanMove(int x, int y) => x > 0 && x < BoardWidth && Board[x, y] == LaneBoard.Free;

    /// <summary>The living opposing fighter standing in the occupied cell in front of this one, if any.</summary>
    public MonsterFighter? GetFightTarget(MonsterFighter fighter)
    {
        var mine = fighter.fighterCamp == eMFighterCamp.MyFighter;
        var x = mine ? fighter.X + 1 : fighter.X - 1;
        if (x <= 0 || x >= BoardWidth || Board[x, fighter.Y] != LaneBoard.Taken)
            return null;
        foreach (var foe in mine ? otherFighters : myFighters)
        {
            if (foe.lineNo == fighter.lineNo && foe.X == x && foe.Y == fighter.Y && !foe.IsDead)
                return foe;
        }
        return null;
    }

    public int GetMyTeamAliveFighter() => Alive(myFighters);

    public int GetOppTeamAliveFighter() => Alive(otherFighters);

    public int GetMyTeamTotalFighter() => myFighters.Count;

    public int GetOppTeamTotalFighter() => otherFighters.Count;

    public bool IsAnyFighterAlive() => Alive(otherFighters) > 0 || Alive(myFighters) > 0;

    /// <summary>A fighter died in combat: once its side has no living fighter, the battle clock stops showing.</summary>
    public void JudgeFightingEnd(MonsterFighter monsterFighter)
    {
        if (!InFighting)
            return;
        var side = monsterFighter.fighterCamp == eMFighterCamp.MyFighter ? myFighters : otherFighters;
        if (Alive(side) == 0)
            InBattle = false;
    }

    /// <summary>
    /// Ends the battle with a result, 1 the player's win and 2 the loss: the living fighters' views go, the board's fighters
    /// are cleared and the battle screen shows the result. A battle ends once: a later call does nothing.
    /// </summary>
    public void StopFight(int wincamp)
    {
        if (!InFighting)
            return;
        InFighting = false;
        InBattle = false;
        var leaving = new List<MonsterFighter>(myFighters);
        leaving.AddRange(otherFighters);
        foreach (var fighter in leaving)
        {
            if (fighter.IsDead)
                continue;
            fighter.isAttack = false;
            fighter.ReleaseView(true);
        }
        dicMyMonster.Clear();
        dicOtherMonster.Clear();
        myFighters.Clear();
        otherFighters.Clear();
        if (WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is not { } window)
            return;
        if (wincamp == (int)eMFighterCamp.EnemyFighter)
            window.PlayFightLoss();
        else
            window.PlayFightWin();
    }

    static int Alive(List<MonsterFighter> side)
    {
        var count = 0;
        foreach (var fighter in side)
        {
            if (!fighter.IsDead)
                count++;
        }
        return count;
    }

    // Each side's fighters in board order (lane, then place), made once a battle: the lane maps change only when a battle
    // is set up or ends, and walking them every frame would allocate.
    readonly List<MonsterFighter> myFighters = [];
    readonly List<MonsterFighter> otherFighters = [];

    // The frame's copy of a side, so that a step, a death or the end of the battle inside the visit cannot disturb it.
    readonly List<MonsterFighter> visit = [];

    static void Flatten(SortedDictionary<int, SortedDictionary<int, MonsterFighter>> side, List<MonsterFighter> into)
    {
        into.Clear();
        foreach (var lane in side.Values)
            into.AddRange(lane.Values);
    }

    List<MonsterFighter> Snapshot(List<MonsterFighter> side)
    {
        visit.Clear();
        visit.AddRange(side);
        return visit;
    }
}

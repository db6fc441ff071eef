using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>Trap placement gives up after this many draws, leaving fewer traps than asked.</summary>
    const int TrapDraws = 1001;

    /// <summary>An elite is placed when Range(0, 100) is below this, or for certain after this many misses in a row.</summary>
    const int EliteChance = 51;
    const int ElitePity = 2;

    /// <summary>Stands the objects on a carved and typed random floor, each placement seeing those before it.</summary>
    void Populate(int boxNum, int monsterNum, int trapNum)
    {
        CreateCoffin(CoffinCount);
        CreateBox(boxNum);
        CreateLadder(LadderType);
        CreateMonster(monsterNum);
        CreatePlayer();
        OnChangeRegions();
        CreateTrap(trapNum);
        CreateMechanism();
    }

    public void CreateCoffin(int num)
    {
        if (num < 1 || numRoomTries < 1)
            return;
        var placed = 0;
        for (var attempt = 0; attempt < numRoomTries && placed < num; attempt++)
        {
            var (a, b) = RandomCell();
            var cell = new IntVector2(a, b);
            if (!FourDirIsNoDoor(a, b) || TileAt(a, b) != Tile.RoomFloor || !FourDirNoCoffin(a, b))
                continue;
            if (GetCoffin(cell) is not { } partner || CutsTheWay(cell, partner))
                continue;
            AddCoffins(cell, partner);
            placed++;
        }
    }

    public void CreateBox(int num)
    {
        if (num == 0)
            return;
        var placed = 0;
        for (var attempt = 0; attempt < numRoomTries; attempt++)
        {
            var (a, b) = RandomCell();
            if (!IsWalk(a, b) || !FourDirIsNoDoor(a, b) || TileAt(a, b) != Tile.RoomFloor || CutsTheWay(new IntVector2(a, b)))
                continue;
            CarveBox(a, b, 0);
            BoxMonster(new IntVector2(a, b));
            if (++placed == num)
                return;
        }
    }

    /// <summary>A guard on every free straight side of a new box, each of its own kind.</summary>
    void BoxMonster(IntVector2 vect)
    {
        if (Run.GetMapConfig() is not { } row)
            return;
        foreach (var next in InFloorNeighbours(vect.x, vect.y))
        {
            if (IsWalk(next.x, next.y))
                CarveMonster(next.x, next.y, row.monsterID[Rng.Range(0, row.monsterID.Length)]);
        }
    }

    public void CreateLadder(LadderType type)
    {
        if (type is LadderType.Down or LadderType.UpAndDown)
            AddLadder(kDownLadder, Tile.DownLadder);
        if (type is LadderType.Up or LadderType.UpAndDown)
            AddLadder(kUpLadder, Tile.UpLadder);
    }

    public void CreateMonster(int monsterNum)
    {
        if (Run.GetMapConfig() is not { } row)
            return;
        PlaceMonsters(row, monsterNum);
        PlaceElite(row);
    }

    /// <summary>Ordinary maps keep their monsters in corridors; the later kinds of map stand them anywhere.</summary>
    void PlaceMonsters(MapConfig row, int monsterNum)
    {
        var corridorsOnly = row.id <= 99999;
        var next = 0;
        for (var placed = 0; placed < monsterNum; placed++)
        {
            var cell = Search(
                (x, y, chance) =>
                    (!corridorsOnly || TileAt(x, y) == Tile.Floor)
                    && IsWalk(x, y)
                    && !IsLadder(x, y)
                    && (!chance || PassesChance())
                    && !IsEightNoLadder(x, y)
            );
            if (cell is null)
                return;
            CarveMonster(cell.x, cell.y, row.monsterID[next]);
            next = (next + 1) % row.monsterID.Length;
        }
    }

    /// <summary>At most one elite a run, on a candidate floor by chance, and for certain after two candidate floors without.</summary>
    void PlaceElite(MapConfig row)
    {
        var candidates = row.SuperMonsterID;
        int id;
        if (candidates.Length == 1 && candidates[0] >= 1 && !Run.IsCreateSuperMonster)
            id = candidates[0];
        else if (candidates.Length > 1 && !Run.IsCreateSuperMonster)
            id = candidates[Rng.Range(0, candidates.Length)];
        else
            id = 0;
        var recharge = ReChargeManager.Instance;
        var record = recharge.curRechargeData ??= new RechargeData();
        if (id >= 1)
        {
            var roll = Rng.Range(0, 100);
            if (roll < EliteChance || record.SupreMonseterAddRate >= ElitePity)
                StandElite(id, record);
            else
                record.SupreMonseterAddRate++;
            recharge.SaveRechargeData();
            Debuger.Log("randrate " + roll.ToString(CultureInfo.InvariantCulture));
        }
        Debuger.Log("SupreMonseterAddRate " + record.SupreMonseterAddRate.ToString(CultureInfo.InvariantCulture));
    }

    void StandElite(int id, RechargeData record)
    {
        var cell = Search(
            (x, y, chance) =>
                TileAt(x, y) == Tile.RoomFloor && IsWalk(x, y) && !IsLadder(x, y) && (!chance || PassesChance()) && !IsEightNoLadder(x, y)
        );
        if (cell is null)
            return;
        Run.IsCreateSuperMonster = true;
        CarveMonster(cell.x, cell.y, id);
        record.SupreMonseterAddRate = 0;
    }

    /// <summary>
    /// The hero starts on the up ladder, or on any walkable cell on the first floor of an ordinary map and on the later kinds
    /// of map. A floor without an up ladder starts the hero on another walkable cell, and a floor whose only walkable cells
    /// are ladders on a ladder.
    /// </summary>
    public void CreatePlayer()
    {
        var onLadder = StartsOnLadder(Run.GetMapConfig(), Run.currLevel);
        var cell = onLadder ? Search((x, y, _) => _regions[x, y] == kUpLadder) : null;
        cell ??= Search((x, y, _) => IsWalk(x, y) && !IsLadder(x, y)) ?? Search((x, y, _) => IsWalk(x, y));
        if (cell is null)
            return;
        PlayerPos = cell;
        _regions[cell.x, cell.y] = PLAYER;
    }

    static bool StartsOnLadder(MapConfig? row, int level)
    {
        var id = row?.id ?? 0;
        var ladderStart = TowerMaps.IsWorldBoss(id) || id is >= 1300001 and <= 1399999 or >= 2000001 and <= 2999999;
        if (id >= 100000 && !ladderStart)
            return false;
        var firstOrdinary = level == 1 && id < 100000 && row?.MapType is not (2 or 3);
        return !firstOrdinary;
    }

    public void CreateTrap(int trapNum)
    {
        if (trapNum < 1)
            return;
        var placed = 0;
        for (var attempt = 0; attempt < TrapDraws && placed < trapNum; attempt++)
        {
            var (a, b) = RandomCell();
            if (!TrapFits(a, b) || Run.GetMapConfig() is not { trapID.Length: > 0 } row)
                continue;
            var trap = new Trap((eTrapType)row.trapID[Rng.Range(0, row.trapID.Length)], a, b);
            eventObjects[a, b] = trap;
            TrapList.Add(trap);
            CacheTrapList.Add(trap);
            placed++;
        }
    }

    bool TrapFits(int a, int b)
    {
        var tile = TileAt(a, b);
        return _regions[a, b] == kIsWalk
            && tile is not (Tile.DownLadder or Tile.UpLadder)
            && !IsEightNoLadder(a, b)
            && !IsHeroCell(a, b)
            && PassesChance()
            && tile != Tile.Door
            && eventObjects[a, b] is null
            && (IsMainDungeon || tile == Tile.Floor);
    }

    bool IsHeroCell(int x, int y) => PlayerPos is { } hero && hero.x == x && hero.y == y;

    /// <summary>Switches or step plates on the floors the map row lists; the way down stays locked until all are open.</summary>
    public void CreateMechanism()
    {
        MechanismList.Clear();
        if (Run.GetMapConfig() is not { LockNum: >= 1, LockLevel: { } levels } row || System.Array.IndexOf(levels, Run.currLevel) < 0)
            return;
        for (var placed = 0; placed < row.LockNum; placed++)
        {
            var kind = eMechanismType.Step;
            // The look over the whole floor keeps to step plates, which stand wherever a switch could.
            var cell = Search(
                (x, y, chance) =>
                {
                    kind = (eMechanismType)(
                        row.LockId != 0 ? row.LockId
                        : chance ? Rng.Range(1, 3)
                        : (int)eMechanismType.Step
                    );
                    return MechanismFits(kind, x, y, chance);
                }
            );
            if (cell is null)
                return;
            var mechanism = new MechanismLadder(kind, cell.x, cell.y);
            eventObjects[cell.x, cell.y] = mechanism;
            var code = kind == eMechanismType.Switch ? kNoWalk : kIsWalk;
            _regions[cell.x, cell.y] = code;
            _lastregions[cell.x, cell.y] = code;
            MechanismList.Add(mechanism);
        }
    }

    bool MechanismFits(eMechanismType kind, int x, int y, bool chance)
    {
        var tile = TileAt(x, y);
        var ground = kind switch
        {
            eMechanismType.Step => tile is Tile.Floor or Tile.RoomFloor,
            eMechanismType.Switch => tile == Tile.RoomFloor,
            _ => false,
        };
        return ground
            && !IsEightNoLadder(x, y)
            && !IsHeroCell(x, y)
            && (!chance || PassesChance())
            && tile != Tile.Door
            && eventObjects[x, y] is null
            && FourDirIsNoDoor(x, y)
            && (kind != eMechanismType.Switch || !CutsTheWay(new IntVector2(x, y)));
    }
}

using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One side of the monster arena: whose side it is, the collected monsters on the thirty board slots, the three partners
/// behind them, and the arena records of the owner's partners and monsters. Slot k of a team is element k - 1.
/// </summary>
public sealed class PVPDetailData
{
    public const int MonsterSlots = 30;
    public const int PartnerSlots = 3;

    _Int _ServerID;
    _Int level;
    _Int _power;

    /// <summary>The game server the player's own line-up belongs to; 0 unstamped.</summary>
    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    /// <summary>The opponent's user id, set by the lobby; 0 in the player's own line-up.</summary>
    public int UserId;

    public string? UserAccount;

    public int Level
    {
        get => level.Value;
        set => level.Value = value;
    }

    public string? NickName;

    /// <summary>Team power: the sum of the arena powers of the monsters on the board.</summary>
    public int Power
    {
        get => _power.Value;
        set => _power.Value = value;
    }

    /// <summary>Equipment row of the owner's weapon; -1 once it is taken off.</summary>
    public int weaponId;

    /// <summary>Item row of the owner's artifact in use; -1 when none.</summary>
    public int artifactID;

    /// <summary>Partner ids 1..8 by slot, 0 for an empty slot.</summary>
    public int[] parterTeam = new int[PartnerSlots];

    /// <summary>Collected-monster ids by slot, 0 for an empty slot.</summary>
    public int[] monsterTeam = new int[MonsterSlots];

    public List<PartnerData> listAllPartner = [];

    public List<MonsterEquipData> listAllMonster = [];

    /// <summary>Opponent line-ups only: each monster record with its fighting values computed.</summary>
    public List<MonsterInfo> listOpponentMonster = [];

    /// <summary>The first partner record of that id, or null.</summary>
    public PartnerData? Partner(int partnerId) => listAllPartner.Find(p => p.Id == partnerId);

    /// <summary>The first monster record of that id, or null.</summary>
    public MonsterEquipData? Monster(int monsterId) => listAllMonster.Find(m => m.Id == monsterId);
}

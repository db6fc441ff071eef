using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One side of a lane battle: whose it is, what its figure wears, its three partners and its fighters by line-up slot. The
/// side's MP is held here while the battle runs; it starts full at <see cref="FullMp"/>.
/// </summary>
public sealed class MonsterFightData
{
    public const int BaseMp = 10000;
    public const int PowerPerMp = 500;

    public eMFighterCamp fighterCamp;

    /// <summary>The rival's user id, reported with the result; 0 on the player's side.</summary>
    public int UserId;

    public int Level;
    public string NickName = "";

    /// <summary>The player's total power, or the rival's team power as the lobby showed it.</summary>
    public int power;

    public int curMp;
    public int weaponId;
    public int artifactID;

    /// <summary>The line-up's three partner ids by lane, 0 for an empty place.</summary>
    public List<int> listPartner = [];

    /// <summary>Line-up slot 1..30 to its fighter, occupied slots only.</summary>
    public SortedDictionary<int, MonsterFighter> dicTeam = [];

    public int FullMp => power / PowerPerMp + BaseMp;

    public int CurMp
    {
        get => curMp;
        set => curMp = value;
    }
}

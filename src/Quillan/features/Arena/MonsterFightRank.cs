namespace Quillan;

/// <summary>One row of an arena board: the place, whose it is and what the board shows of them.</summary>
public sealed class MonsterFightRank
{
    public int Rank;
    public int UserId;
    public string NickName = "";
    public int Power;
    public int VipGrowth;
}

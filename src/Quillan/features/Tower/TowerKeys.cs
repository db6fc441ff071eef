/*
 * Gives tower code one set of compile-time names for the document's entries. The C# names can be
 * changed freely, but the string values belong to the saved format: alter one and data stored
 * under the old spelling is no longer found.
 */
namespace Quillan;

/// <summary>The keys of the tower document, spelt as stored.</summary>
static class TowerKeys
{
    public const string UserAccount = "UserAccount";
    public const string PhoneIden = "PhoneIden";
    public const string ServerID = "ServerID";
    public const string PassBossDateTime = "PassBossDateTime";
    public const string BossChallengeTime = "BossChallengeTime";
    public const string PassDateTime = "PassDateTime";
    public const string GetRewardTime = "GetRewardTime";
    /// <summary>
    /// The stored key ends in 128, which the constant's name lacks, so nameof would yield a
    /// different key.
    /// </summary>
    public const string HighFloorTime = "HighFloorTime128";
    public const string SweepItems = "SweepItems";
    /// <summary>
    /// Lower-case first letter, as in itemNum and lastResetTime; an ordinal comparison does not
    /// match "ItemId".
    /// </summary>
    public const string ItemId = "itemId";
    public const string ItemNum = "itemNum";
    public const string SweepMapID = "SweepMapID";
    public const string SweepSingleMapID = "SweepSingleMapID";
    public const string LastResetTime = "lastResetTime";
    public const string BossGetRewardFloor = "BossGetRewardFloor";
    public const string IsSweepRewardGot = "IsSweepRewardGot";
    public const string FirstPassYoumingDateTime = "FirstPassYoumingDateTime";
    public const string BossBeginTime = "BossBeginTime";
    /// <summary>
    /// As with HighFloorTime, the digits are part of the key.
    /// </summary>
    public const string BossKillSecond = "BossKillSecond161";
    public const string WorldBossMapId = "WorldBossMapId";
    public const string TotalHurtBoss = "TotalHurtBoss";
    public const string HonorNum = "HonorNum";
    public const string WorldBossData = "WorldBossData";
    public const string BossData1 = "BossData1";
    public const string BossData2 = "BossData2";
    public const string BossData3 = "BossData3";
    public const string OpenHour = "OpenHour";
    public const string PassYoumingDateTime = "PassYoumingDateTime";
    public const string PassYoumingMapId = "PassYoumingMapId";
    public const string YouMingRewardReceive = "YouMingRewardReceive";
    /// <summary>
    /// Stored as plain "ID", so searching saved data for "RewardId" does not find it.
    /// </summary>
    public const string RewardId = "ID";
    public const string Receive = "Receive";
    public const string YoumingHighFloorId = "YoumingHighFloorId";
}

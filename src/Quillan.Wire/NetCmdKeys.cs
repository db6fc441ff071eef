/*
 * Gives names to the texts used as keys in the form texts that client and servers exchange. What
 * travels is the constant's value, not its C# name, and in several places the two differ, so code
 * should use the constant and not retype the name. SecretKeys in the same class is built from some
 * of these constants, and IsSecret looks a key up there by its whole text, case included. A new
 * key is therefore not secret until it is added to that set. The values are constants copied into
 * calling assemblies at compile time, so a changed text reaches another assembly only when that
 * one is rebuilt.
 */
namespace Quillan.Wire;

/// <summary>
/// The protocol's vocabulary: key names of requests and replies, command ids (<c>Req</c>) and result codes (<c>Res</c>).
/// A key's text equals its name but for cmdId, userId and purchaseToken.
/// </summary>
public static partial class NetCmdKeys
{
    /// <summary>
    /// The text starts with a small c; an ordinal, case-sensitive lookup for "CmdId" would miss it.
    /// </summary>
    public const string CmdId = "cmdId";
    public const string PlayerNameArray = "PlayerNameArray";
    public const string MaxUserId = "MaxUserId";
    public const string PlayerMail = "PlayerMail";
    /// <summary>
    /// From here to PlayerAllData each key names a saved document and is listed in SecretKeys. The
    /// set has no prefix rule, so a further document key in this run needs its own entry there to
    /// stay out of logs.
    /// </summary>
    public const string PlayerRole = "PlayerRole";
    public const string PlayerRecharge = "PlayerRecharge";
    public const string PlayerGirl = "PlayerGirl";
    public const string PlayerWare = "PlayerWare";
    public const string PlayerItem = "PlayerItem";
    public const string PlayerSkill = "PlayerSkill";
    public const string PlayerEquip = "PlayerEquip";
    public const string PlayerTask = "PlayerTask";
    public const string PlayerDailyTask = "PlayerDailyTask";
    public const string PlayerTower = "PlayerTower";
    public const string PlayerPVPData = "PlayerPVPData";
    public const string PlayerAllData = "PlayerAllData";
    /// <summary>
    /// OrderId, CpOrderId and the later orderNumber are three separate keys; none stands in for
    /// another in a lookup.
    /// </summary>
    public const string OrderId = "OrderId";
    public const string CpOrderId = "CpOrderId";
    public const string ProductId = "ProductId";
    public const string GetDiamond = "GetDiamond";
    public const string ConsumeRMB = "ConsumeRMB";
    public const string SaveDataTime = "SaveDataTime";
    public const string LoadDataTime = "LoadDataTime";
    public const string ServerNowTime = "ServerNowTime";
    /// <summary>
    /// The Player prefix alone does not make a key secret: IsSecret returns false for
    /// PlayerPrestige, PlayerActivity and PlayerLevel, which are not in SecretKeys.
    /// </summary>
    public const string PlayerPrestige = "PlayerPrestige";
    public const string PlayerActivity = "PlayerActivity";
    public const string PlayerLevel = "PlayerLevel";
    public const string InvitationCode = "InvitationCode";
    public const string InvitationNum = "InvitationNum";
    /// <summary>
    /// The spelling is part of the key, so correcting it here would change the text that is sent
    /// and looked up.
    /// </summary>
    public const string InvitatedState = "InvitatedState";
    public const string NoticeMessage = "NoticeMessage";
    public const string ChargeActivity = "ChargeActivity";
    public const string DailyActivity = "DailyActivity";
    public const string UserDataBaseId = "UserDataBaseId";
    /// <summary>
    /// This ends in a capital "ID" while GameServerId ends in "Id". Both spellings occur among the
    /// keys, and an ordinal lookup tells them apart.
    /// </summary>
    public const string ServerID = "ServerID";
    public const string ServerUrl = "ServerUrl";
    public const string ShieldWord = "ShieldWord";
    public const string UseArtifactID = "UseArtifactID";
    public const string KillBossTime = "KillBossTime";
    public const string KillBossDiff = "KillBossDiff";
    public const string KillBossHurt = "KillBossHurt";
    public const string LeftOpenTime = "LeftOpenTime";
    public const string WorldBossInfo = "WorldBossInfo";
    public const string AccountLuck = "AccountLuck";
    public const string PhoneIP = "PhoneIP";
    public const string GameServerId = "GameServerId";
    public const string UserAccount = "UserAccount";
    /// <summary>
    /// Listed in SecretKeys, while UserAccount is not: a log that asks IsSecret hides the password
    /// and may show the account.
    /// </summary>
    public const string UserPassword = "UserPassword";
    /// <summary>
    /// The text starts with a small u, whereas OpponentUserId and UserDataBaseId are written just
    /// as they are named.
    /// </summary>
    public const string UserId = "userId";
    public const string UserName = "UserName";
    public const string AndAccount = "AndAccount";
    public const string RegisterTime = "RegisterTime";
    public const string NewUserAccount = "NewUserAccount";
    /// <summary>
    /// Has its own entry in SecretKeys, because the match is on the whole key and the entry for
    /// UserPassword does not cover it.
    /// </summary>
    public const string NewUserPassword = "NewUserPassword";
    public const string LoadDataCoolTime = "LoadDataCoolTime";
    public const string IsNewAccount = "IsNewAccount";
    /// <summary>
    /// IdentityID and RealName are in SecretKeys; RealType, RealAge and RealRescode are not.
    /// </summary>
    public const string IdentityID = "IdentityID";
    public const string RealName = "RealName";
    public const string RealType = "RealType";
    public const string RealAge = "RealAge";
    public const string RealRescode = "RealRescode";
    public const string PowerRank = "PowerRank";
    public const string LevelRank = "LevelRank";
    public const string PrestigeRank = "PrestigeRank";
    public const string ActivityRank = "ActivityRank";
    public const string TowerRank = "TowerRank";
    public const string RicherRank = "RicherRank";
    public const string UserTowerRank = "UserTowerRank";
    public const string UserHadesRank = "UserHadesRank";
    public const string TotalValue = "TotalValue";
    public const string HadesRank = "HadesRank";
    public const string DreamBossRank = "DreamBossRank";
    public const string DreamBossType = "DreamBossType";
    public const string UserBossRank = "UserBossRank";
    public const string IOSIAPSelfOrder = "IOSIAPSelfOrder";
    /// <summary>
    /// Of the keys that begin with IOSIAP, this is the one that SecretKeys holds.
    /// </summary>
    public const string IOSIAPAppOrder = "IOSIAPAppOrder";
    public const string IOSIAPSuccessOrder = "IOSIAPSuccessOrder";
    public const string IOSIAPRechargeID = "IOSIAPRechargeID";
    public const string IOSTransactionID = "IOSTransactionID";
    public const string IOSPhoneIden = "IOSPhoneIden";
    public const string ActivityId = "ActivityId";
    public const string RechargeIndex = "RechargeIndex";
    public const string VipGrowth = "VipGrowth";
    public const string IOSIAPServerID = "IOSIAPServerID";
    public const string GooglePurchaseId = "GooglePurchaseId";
    /// <summary>
    /// SecretKeys stores the value, so IsSecret("purchaseToken") is true and
    /// IsSecret("GooglePurchaseToken") is false. Pass the key as it stands in the form text, not
    /// the constant's name.
    /// </summary>
    public const string GooglePurchaseToken = "purchaseToken";
    public const string GoogleIAPServerId = "GoogleIAPServerId";
    public const string GoogleIAPSelfOrder = "GoogleIAPSelfOrder";
    public const string MFRankType = "MFRankType";
    public const string UserMFRank = "UserMFRank";
    public const string MonsterFRank = "MonsterFRank";
    public const string MonsterPower = "MonsterPower";
    public const string TeamPower = "TeamPower";
    public const string MFChallengeTime = "MFChallengeTime";
    public const string OpponentUserId = "OpponentUserId";
    public const string MFResult = "MFResult";
    /// <summary>
    /// In SecretKeys, unlike its neighbours PartnerTeam, MonsterNum and TeamPower.
    /// </summary>
    public const string MonsterTeamData = "MonsterTeamData";
    public const string PartnerTeam = "PartnerTeam";
    public const string MonsterNum = "MonsterNum";
    public const string MFReward = "MFReward";
    public const string MFRewardState = "MFRewardState";

    // Keys written directly in a few command texts.
    /// <summary>The kind of a challenge report.</summary>
    public const string Type = "Type";

    /// <summary>A level in a challenge report.</summary>
    public const string Level = "Level";

    /// <summary>A combat power in a challenge report.</summary>
    public const string CP = "CP";

    /// <summary>Gold in a challenge report.</summary>
    public const string Gold = "Gold";

    /// <summary>Seconds of play in a challenge report.</summary>
    public const string AppTime = "AppTime";

    /// <summary>The nickname in an arena result.</summary>
    public const string NickName = "NickName";

    /// <summary>The reason a login reply gives.</summary>
    public const string Errinfo = "Errinfo";

    /// <summary>The channel's signature of a login.</summary>
    public const string CpSign = "cpSign";

    /// <summary>The payment key that channel 3's order reply carries beside its order number.</summary>
    public const string AccessKey = "accessKey";

    /// <summary>The channel's own order number in channel 3's order reply.</summary>
    public const string OrderNumber = "orderNumber";

    /// <summary>Marks an order of a test run.</summary>
    public const string PayTest = "payTest";

    /// <summary>The store platform of channel 2.</summary>
    public const string YybPlat = "YYBPLAT";
}

/*
 * Names the numeric codes that replies of the game protocol carry. They are compile-time constants
 * of the same static class that holds the key names, so calling code compares a parsed reply
 * number with them and needs no instance or set-up. The numbers are the protocol itself: changing
 * one alters what a reply means to whoever sends it.
 */
namespace Quillan.Wire;

public static partial class NetCmdKeys
{
    public const int ResReturnDefaultInfo = 6001;
    public const int ResErrorInfo = 9001;
    public const int ResHadSameAccount = 9003;
    /// <summary>
    /// The numbering has gaps, such as 9002, 9017 and 9027, so each value is written out and none
    /// can be worked out from its neighbour.
    /// </summary>
    public const int ResHadSameName = 9004;
    public const int ResNoAccount = 9005;
    public const int ResPwdWrong = 9006;
    public const int ResWrongMail = 9007;
    public const int ResNoDataCache = 9008;
    public const int ResPayFail = 9009;
    public const int ResPayDelay = 9010;
    public const int ResPlatformClose = 9011;
    public const int ResLoadDataNoTime = 9012;
    public const int ResNewAccLoadNoTime = 9013;
    public const int ResNewAccNoExist = 9014;
    public const int ResNewAccWrongPW = 9015;
    public const int ResNewAccForbidden = 9016;
    public const int ResVersionUpdate = 9019;
    public const int ResIOSIAPChecking = 9020;
    public const int ResInvitationCodeError = 9021;
    public const int ResPhoneSameInvitated = 9022;
    public const int ResFunctionClose = 9023;
    public const int ResNoLineActivity = 9024;
    public const int ResLineActivityOverDue = 9025;
    public const int ResRechargePackageClose = 9026;
    public const int ResFunctionForbi = 9028;
    public const int ResHadNoBossData = 9032;
    public const int ResNoBossRankData = 9033;
    public const int ResNoPurchaseServerId = 9034;
    public const int ResCheckRealMax = 9035;
    public const int ResMonsterFightNoTimes = 9036;
    public const int ResMonsterFightSeasonEnd = 9037;
    public const int ResHadGetReward = 9038;
    public const int ResNoReward = 9039;
}

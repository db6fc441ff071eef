/*
 * Turns a server result code into the id of an interface text, the kind of id that
 * Localization.GetUIText takes. The table is filled once, when the type is first used, and is
 * frozen after that, so lookups need no lock. A code without an entry gets Default, so every int
 * yields an id and no lookup throws.
 */
using System.Collections.Frozen;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>The interface text that a failing result code shows.</summary>
public static class ResultTexts
{
    /// <summary>The text of every code without one of its own, and of a reply that cannot be read.</summary>
    public const int Default = 562;

    /// <summary>
    /// The index form lets a repeated code silently replace the earlier text instead of throwing.
    /// The text for ResVersionUpdate, 564, is also held by NetAPI.UpdateRequiredText, so the two
    /// must change together.
    /// </summary>
    static readonly FrozenDictionary<int, int> Texts = new Dictionary<int, int>
    {
        [NetCmdKeys.ResErrorInfo] = 561,
        [NetCmdKeys.ResHadSameAccount] = 571,
        [NetCmdKeys.ResHadSameName] = 572,
        [NetCmdKeys.ResNoAccount] = 573,
        [NetCmdKeys.ResPwdWrong] = 574,
        [NetCmdKeys.ResWrongMail] = 582,
        [NetCmdKeys.ResNoDataCache] = 581,
        [NetCmdKeys.ResPayFail] = 583,
        [NetCmdKeys.ResPayDelay] = 584,
        [NetCmdKeys.ResPlatformClose] = 563,
        [NetCmdKeys.ResLoadDataNoTime] = 575,
        [NetCmdKeys.ResNewAccLoadNoTime] = 576,
        [NetCmdKeys.ResNewAccNoExist] = 577,
        [NetCmdKeys.ResNewAccWrongPW] = 578,
        [NetCmdKeys.ResNewAccForbidden] = 579,
        [NetCmdKeys.ResVersionUpdate] = 564,
        [NetCmdKeys.ResIOSIAPChecking] = 585,
        [NetCmdKeys.ResInvitationCodeError] = 586,
        [NetCmdKeys.ResPhoneSameInvitated] = 587,
        [NetCmdKeys.ResFunctionClose] = 565,
        [NetCmdKeys.ResNoLineActivity] = 566,
        [NetCmdKeys.ResLineActivityOverDue] = 567,
        [NetCmdKeys.ResRechargePackageClose] = 568,
        [NetCmdKeys.ResFunctionForbi] = 999,
        [NetCmdKeys.ResHadNoBossData] = 1064,
        [NetCmdKeys.ResNoBossRankData] = 1065,
        [NetCmdKeys.ResCheckRealMax] = 1119,
        [NetCmdKeys.ResMonsterFightNoTimes] = 1121,
        [NetCmdKeys.ResMonsterFightSeasonEnd] = 1120,
        [NetCmdKeys.ResHadGetReward] = 1122,
        [NetCmdKeys.ResNoReward] = 1123,
    }.ToFrozenDictionary();

    /// <summary>
    /// ResNoAccount gives 573, while a code missing from the table gives 562. ResReturnDefaultInfo
    /// has no entry, so callers test for success before asking.
    /// </summary>
    public static int Of(int code) => Texts.GetValueOrDefault(code, Default);
}

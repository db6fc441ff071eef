/*
 * Sends the account requests around a player's name, invitations and identity, and writes what the
 * replies say into PlayerManager and GlobalData. Each request is a CommandText handed to Front
 * together with a server and a reply handler, so results reach the caller through its callback and
 * not as a return value. The handlers store their state first and invoke the callback last, which
 * lets a callback read the updated values. The invitation code and the identity number pass
 * through Refused beforehand, and nothing is sent when it returns true.
 */
using System;
using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

/// <summary>Nickname, invitation codes, identity verification and the sensitive-word list.</summary>
public static partial class NetAPI
{
    public const int RenamedText = 569;
    public const int IdentityRetryMode = 9;
    /// <summary>
    /// Handed to AccRealName's callback when a successful reply carries no RealRescode, so the
    /// callback gets a string either way.
    /// </summary>
    public const string NoIdentityResult = "0010";

    /// <summary>
    /// The name travels in escaped form but is stored locally as given. The callback is required
    /// here; it is invoked without a null check.
    /// </summary>
    public static void UserName(Action callback, string userid, string name, string acc) =>
        Front(
            new CommandText(NetCmdKeys.ReqCreateName)
                .Add(NetCmdKeys.UserId, userid)
                .Add(NetCmdKeys.UserName, UnicodeEscape.Escape(name))
                .Add(NetCmdKeys.UserAccount, acc),
            AccountServer(),
            Succeeded(_ =>
            {
                WindowManager.Instance.SetOneButtonText(Localization.GetUIText(RenamedText), null);
                // The record is filled from GlobalData; the userid and acc arguments only go into
                // the request.
                var record = EnsureAccount();
                record.UserAccount = GlobalData.GetAccount();
                record.UserPassword = GlobalData.GetPassword();
                record.UserId = GlobalData.GetUserId();
                record.UserName = name;
                if (Profile() is { } profile)
                    profile.NickName = name;
                // Saving comes after both the record and the profile hold the new name, and the
                // event after that, so listeners find the finished state.
                PlayerManager.Instance.WriteData(false);
                EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
                callback();
            })
        );

    /// <summary>The player's own code, how many entered it, and the invited state.</summary>
    public static void UserInvitationCode(Action<string, int, int>? callback, string UserAccount, string pwd, string IOSPhoneIden) =>
        Front(
            new CommandText(NetCmdKeys.ReqInvitationCode)
                .Add(NetCmdKeys.UserAccount, UserAccount)
                .Add(NetCmdKeys.UserPassword, pwd)
                .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden),
            AccountServer(),
            Succeeded(reply =>
            {
                // The state key must be present but may be empty: "" counts as 0, while "1" is
                // parsed to 1.
                var stateText = Need(reply, NetCmdKeys.InvitatedState);
                var state = stateText.Length > 0 ? ParseInt(stateText, NetCmdKeys.InvitatedState) : 0;
                // The code and the count are demanded only when a callback will receive them, so
                // without one a reply lacking both can still set the invited state.
                var invitation = callback is null ? "" : Need(reply, NetCmdKeys.InvitationCode);
                var count = callback is null ? 0 : NeedInt(reply, NetCmdKeys.InvitationNum);
                // Only 1 is stored; a reply with 0 does not clear a state that was set earlier.
                if (state == 1)
                    GlobalData.SetInvitatedState(1);
                callback?.Invoke(invitation, count, state);
            })
        );

    public static void UserInvitatedCode(Action? callback, string IOSPhoneIden, string InvitationCode, string UserAccount)
    {
        // A refused code ends the call here, with no request and no callback.
        if (Refused(InvitationCode))
            return;
        Front(
            new CommandText(NetCmdKeys.ReqInvitatedCode)
                .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden)
                .Add(NetCmdKeys.InvitationCode, InvitationCode)
                .Add(NetCmdKeys.UserAccount, UserAccount),
            AccountServer(),
            Succeeded(_ =>
            {
                // The success code alone proves the invitation was accepted, so the reply's fields
                // are not read.
                GlobalData.SetInvitatedState(1);
                callback?.Invoke();
            })
        );
    }

    /// <summary>Submits the identity check; a refusal reopens the identity window in its retry mode.</summary>
    public static void AccRealName(Action<string>? callback, string idNo, string realname)
    {
        if (Refused(idNo))
            return;
        Front(
            new CommandText(NetCmdKeys.ReqAccRealName)
                .Add(NetCmdKeys.IdentityID, idNo)
                .Add(NetCmdKeys.RealName, UnicodeEscape.Escape(realname))
                .Add(NetCmdKeys.UserAccount, AccountName)
                .Add(NetCmdKeys.UserPassword, AccountPassword)
                .Add(NetCmdKeys.IOSPhoneIden, ZERAZ.GetPhoneIden()),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // The handler takes the raw code instead of going through Succeeded because a
                // refusal needs its own step. The callback does not run in that case.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                {
                    WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, IdentityRetryMode);
                    return;
                }
                SaveRealNameFrom(reply);
                callback?.Invoke(reply.GetValueOrDefault(NetCmdKeys.RealRescode, NoIdentityResult));
            }
        );
    }

    /// <summary>
    /// Asks for the state already held for the current account, without submitting a name or
    /// number.
    /// </summary>
    public static void AccRealNameState(Action? callback) =>
        Front(
            new CommandText(NetCmdKeys.ReqAccRealNameState)
                .Add(NetCmdKeys.UserAccount, AccountName)
                .Add(NetCmdKeys.UserPassword, AccountPassword),
            HttpRequest.DefaultServer,
            Succeeded(reply =>
            {
                SaveRealNameFrom(reply);
                callback?.Invoke();
            })
        );

    /// <summary>
    /// Type and age belong together. Without a type nothing is saved, and both arguments are read
    /// before SaveRealName runs, so a type without a usable age saves nothing either.
    /// </summary>
    static void SaveRealNameFrom(Dictionary<string, string> reply)
    {
        if (reply.TryGetValue(NetCmdKeys.RealType, out var type))
            PlayerManager.Instance.SaveRealName(ParseInt(type, NetCmdKeys.RealType), NeedInt(reply, NetCmdKeys.RealAge));
    }

    /// <summary>Sends the sensitive-word list: each word in the "\u" form, joined by ';'.</summary>
    public static void AndroidSendShield(string shieldwords) =>
        Front(new CommandText(NetCmdKeys.ReqShieldWord).Add(NetCmdKeys.ShieldWord, shieldwords), HttpRequest.AccountServer, (_, _) => { });
}

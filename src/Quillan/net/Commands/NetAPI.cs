using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// One operation per server command: it writes the command text, picks the server and the send kind, and hands both to
/// <see cref="NetManager"/> with a reply handler that reads the result code, stores what the reply carries and runs the
/// caller's callback on the main thread.
/// </summary>
public static partial class NetAPI
{
    public const int ServerForNewDevices = 90;

    const string BadReply = "服务器回复无法处理: ";
    const string RefusedValue = "typed text with '&' not sent: ";

    static readonly HostLocal<Counters> counters = new(() => new Counters());

    public static int GetVersionTimes
    {
        get => counters.Value.Version;
        set => counters.Value.Version = value;
    }

    public static int GoogleCheckTimes
    {
        get => counters.Value.Google;
        set => counters.Value.Google = value;
    }

    public static int getPayResult
    {
        get => counters.Value.PayResult;
        set => counters.Value.PayResult = value;
    }

    public static int CheckTimes
    {
        get => counters.Value.Store;
        set => counters.Value.Store = value;
    }

    /// <summary>Called when the transport is reset; the counters keep counting across it.</summary>
    public static void Reset() { }

    /// <summary>
    /// Whether every typed text can travel verbatim. An '&amp;' would add or override pairs of the form text, so the windows
    /// refuse such input with their input dialog, and the commands refuse it again rather than send it.
    /// </summary>
    public static bool IsSendable(params string?[] typed) => Array.TrueForAll(typed, FormText.IsSafeValue);

    /// <summary>The account's game server: its record's <c>ServerID</c>, 1 for none or 0.</summary>
    static int AccountServer() =>
        PlayerManager.HasInstance && PlayerManager.Instance.curPlayerAccount is { ServerID: not 0 } account
            ? account.ServerID
            : HttpRequest.DefaultServer;

    static PlayerAccount? Account => PlayerManager.HasInstance ? PlayerManager.Instance.curPlayerAccount : null;

    static string AccountName => Account?.UserAccount ?? "";

    static string AccountPassword => Account?.UserPassword ?? "";

    static string DataBaseIdOfAccount => Account?.UserDataBaseId ?? "";

    static bool Refused(params string?[] typed)
    {
        if (IsSendable(typed))
            return false;
        Debuger.LogWarning(RefusedValue + string.Join(", ", Array.ConvertAll(typed, t => FormText.IsSafeValue(t) ? "ok" : "&")));
        return true;
    }

    static void Front(CommandText command, int serverId, Action<int, Dictionary<string, string>> handler) =>
        NetManager.Send(reply => Handle(reply, true, handler), command.ToString(), serverId);

    static void Back(CommandText command, int serverId, Action<int, Dictionary<string, string>> handler) =>
        NetManager.SendBackstage(reply => Handle(reply, false, handler), command.ToString(), serverId);

    /// <summary>A handler that runs <paramref name="then"/> on a success and shows the result code's text otherwise.</summary>
    static Action<int, Dictionary<string, string>> Succeeded(Action<Dictionary<string, string>> then) =>
        (code, reply) =>
        {
            if (code != NetCmdKeys.ResReturnDefaultInfo)
            {
                CheckRet(code);
                return;
            }
            then(reply);
        };

    /// <summary>
    /// Reads the result code and runs the handler. A reply without a numeric "cmdId", or one that lacks a key or a number
    /// the handler needs, is logged and runs no callback; a foreground command then shows the general error text.
    /// </summary>
    static void Handle(Dictionary<string, string> reply, bool front, Action<int, Dictionary<string, string>> handler)
    {
        if (!TryCode(reply, out var code))
        {
            Fault(front, "no numeric cmdId");
            return;
        }
        try
        {
            handler(code, reply);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or FormatException or OverflowException)
        {
            Fault(front, failure.Message);
        }
    }

    static void Fault(bool front, string reason)
    {
        Debuger.LogError(BadReply + reason);
        if (front)
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(ResultTexts.Default), null);
    }

    static bool TryCode(Dictionary<string, string> reply, out int code) =>
        int.TryParse(reply.GetValueOrDefault(NetCmdKeys.CmdId), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out code);

    /// <summary>A key the handler needs; its absence is a fault of the reply.</summary>
    static string Need(Dictionary<string, string> reply, string key) =>
        reply.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("reply lacks " + key);

    static int NeedInt(Dictionary<string, string> reply, string key) => ParseInt(Need(reply, key), key);

    static int ParseInt(string text, string key) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{key} is not a whole number");

    static int IntOr(Dictionary<string, string> reply, string key, int fallback) =>
        reply.TryGetValue(key, out var text) ? ParseInt(text, key) : fallback;

    static string Text(Dictionary<string, string> reply, string key) => reply.GetValueOrDefault(key, "");

    static void SetServerTimeFrom(Dictionary<string, string> reply)
    {
        if (reply.TryGetValue(NetCmdKeys.ServerNowTime, out var time))
            TimeManager.Instance.SetServerTime(time);
    }

    static void SetCoolTimeFrom(Dictionary<string, string> reply)
    {
        if (reply.TryGetValue(NetCmdKeys.LoadDataCoolTime, out var cool))
            TimeManager.Instance.loadDataCoolTime = ParseInt(cool, NetCmdKeys.LoadDataCoolTime);
    }

    static string Int(long value) => value.ToString(CultureInfo.InvariantCulture);

    sealed class Counters
    {
        public int Version;
        public int Google;
        public int PayResult;
        public int Store;
    }
}

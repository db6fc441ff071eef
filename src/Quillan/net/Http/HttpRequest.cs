using System;
using System.Collections.Generic;
using System.Text;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// One server request: the command's form text with the common suffix, the reply callback, the send kind and the server
/// id that picks the address. Built and posted on the main thread; its reply is decoded on a worker thread.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    public const int AccountServer = 99;
    public const int PaymentServer = 100;
    public const int DefaultServer = 1;

    string mCmd;
    Action<Dictionary<string, string>>? mCallback;

    public HttpRequest(string? cmd, Action<Dictionary<string, string>>? callback, bool isFront, int serverId)
    {
        mCmd = CommandText.WithSuffix(cmd, Client());
        mCallback = callback;
        IsFront = isFront;
        ServerId = serverId;
    }

    /// <summary>The plain request of the time service: no form text, in the background.</summary>
    public HttpRequest(Action<Dictionary<string, string>>? callback)
    {
        mCmd = "";
        mCallback = callback;
        ServerId = DefaultServer;
    }

    public bool IsFront { get; }

    public int ServerId { get; }

    public Dictionary<string, string>? respData { get; set; }

    public static ClientInfo Client() =>
        new(
            NetManager.HasInstance ? NetManager.Instance.appVersion : "",
            GameApp.curPlatform,
            Debuger.language.ToString(),
            ZERAZ.ChannalId()
        );

    public string ToUrl()
    {
        var servers = NetManager.Servers;
        if (Debuger.serverid == (int)eServerId.Google)
            return ServerId == PaymentServer ? servers.StorePayment : servers.StoreData;
        return ServerId switch
        {
            AccountServer => servers.Account,
            PaymentServer => servers.Payment,
            _ => NetManager.HasInstance && NetManager.Instance.curServerUrl.Length > 0
                ? NetManager.Instance.curServerUrl
                : servers.DefaultGame,
        };
    }

    /// <summary>The scrambled body, made afresh on every post.</summary>
    public byte[] ToData()
    {
        var bytes = Encoding.UTF8.GetBytes(mCmd);
        Encrypter.EncodeXor(bytes);
        return bytes;
    }

    public void Callback()
    {
        if (mCallback is { } callback && respData is { } reply)
            callback(reply);
    }

    /// <summary>The address and the form text, with every secret value masked, as log lines show a request.</summary>
    public override string ToString() => $"{ToUrl()} \n{FormText.MaskSecrets(mCmd)}";

    /// <summary>Forgets the text, the callback and the reply; the reply itself is left whole for a callback that kept it.</summary>
    public void Dispose()
    {
        mCmd = "";
        mCallback = null;
        respData = null;
    }
}

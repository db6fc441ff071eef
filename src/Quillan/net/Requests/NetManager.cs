using System;
using System.Collections.Generic;
using System.Text;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// Every server command travels through here. A foreground send is one at a time behind the connecting overlay, retried
/// three times and then reported in a dialog; a background send runs unseen and is dropped when it fails. Replies are
/// decoded on a worker thread and handed to their callbacks on the main thread.
/// </summary>
public sealed partial class NetManager : MonoSingleton<NetManager>
{
    public const int MaxRetries = 3;
    public const int ErrorText = 589;
    public const int TimeoutText = 590;

    const string StillPending = "上一条消息尚未处理完毕  ";
    const string NoPending = "非法调用Retry";
    const string Connecting = "开始连接";
    const string NetworkError = "网络错误 接收(Error):";
    const string NetworkTimeout = "网络超时";
    const string Received = "接收:";
    const string IpFound = "GetIPAddress = ";
    const string NoInterfaces = "无法读取网络接口: ";

    static readonly HostLocal<HttpRequest?> front = new(() => null);
    static readonly HostLocal<int> retries = new(() => 0);
    static readonly HostLocal<NetServers> servers = new(() => NetServers.Loopback());
    static readonly HostLocal<System.Threading.Tasks.Task<NetServers>?> starting = new(() => null);
    static readonly HostLocal<int> inFlight = new(() => 0);

    /// <summary>The application version every request carries.</summary>
    public string appVersion { get; set; } = "";

    /// <summary>The server id of the account's game server; set by the login replies and the channel logins.</summary>
    public int curServerId { get; set; } = HttpRequest.DefaultServer;

    /// <summary>The game-server address the login reply gave; empty until then.</summary>
    public string curServerUrl { get; set; } = "";

    /// <summary>The pending foreground request, or null.</summary>
    public static HttpRequest? mFrontRequest
    {
        get => front.Value;
        private set => front.Value = value;
    }

    public static int retryCount
    {
        get => retries.Value;
        private set => retries.Value = value;
    }

    /// <summary>Requests posted whose exchange has neither failed nor been handed to its callback yet.</summary>
    public static int InFlight
    {
        get => inFlight.Value;
        private set => inFlight.Value = value;
    }

    /// <summary>
    /// The addresses of the server roles; the desktop program points them at the server it hosts. While that server is
    /// still starting (see <see cref="ServersOnceStarted"/>), a read waits until it listens.
    /// </summary>
    public static NetServers Servers
    {
        get
        {
            if (starting.Value is { } pending)
            {
                servers.Value = pending.GetAwaiter().GetResult();
                starting.Value = null;
            }
            return servers.Value;
        }
        set
        {
            servers.Value = value ?? throw new ArgumentNullException(nameof(value));
            starting.Value = null;
        }
    }

    /// <summary>
    /// Points the server roles at a server that is still starting, so the window need not wait for it: the first read of
    /// <see cref="Servers"/> (the first request, well after the logo) waits for its addresses.
    /// </summary>
    public static void ServersOnceStarted(System.Threading.Tasks.Task<NetServers> pending) =>
        starting.Value = pending ?? throw new ArgumentNullException(nameof(pending));

    public override void Initialize()
    {
        mFrontRequest = null;
        NetAPI.Reset();
        appVersion = ZERAZ.GetAppVerison();
        GetIPAddress();
    }

    protected override void OnDestroy()
    {
        mFrontRequest = null;
        base.OnDestroy();
    }

    public static bool Send(Action<Dictionary<string, string>>? callback, string cmd, int serverId)
    {
        if (mFrontRequest is { } pending)
        {
            Debuger.LogError(StillPending + pending);
            return false;
        }
        var request = new HttpRequest(cmd, callback, true, serverId);
        mFrontRequest = request;
        Post(request);
        return true;
    }

    public static bool SendLogin(Action<Dictionary<string, string>>? callback, string cmd) =>
        Send(callback, cmd, HttpRequest.AccountServer);

    public static void SendBackstage(Action<Dictionary<string, string>>? callback, string cmd, int serverId) =>
        Post(new HttpRequest(cmd, callback, false, serverId));

    public static void SendLoginBackstage(Action<Dictionary<string, string>>? callback, string cmd) =>
        SendBackstage(callback, cmd, HttpRequest.AccountServer);

    public static void SendGetTimeBackstage(Action<Dictionary<string, string>>? callback)
    {
        InFlight++;
        HttpClient.Get(new HttpRequest(callback), Servers.TimeService, OnTimeState);
    }

    public static void Retry()
    {
        if (mFrontRequest is not { } request)
            throw new InvalidOperationException(NoPending);
        Post(request);
    }

    static void Post(HttpRequest request)
    {
        InFlight++;
        Debuger.Log(request.ToString());
        HttpClient.Post(request, request.ToUrl(), request.ToData(), request.IsFront ? OnFrontState : OnBackState);
    }

    static void OnFrontState(object? tag, NetState state, NetWebRequest? www)
    {
        switch (state)
        {
            case NetState.Begine:
                Debuger.Log(Connecting);
                WindowManager.Instance.OpenWindow(WindowID.NetConnetWindow);
                break;
            case NetState.Error:
                InFlight--;
                Debuger.LogWarning(NetworkError + www?.error);
                RetryOrGiveUp(ErrorText);
                break;
            case NetState.Timeout:
                InFlight--;
                Debuger.LogWarning(NetworkTimeout);
                RetryOrGiveUp(TimeoutText);
                break;
            case NetState.Succeed when tag is HttpRequest request:
                retryCount = 0;
                Decode(request, www!.downloadBytes, TranslateAsync);
                break;
        }
    }

    static void RetryOrGiveUp(int text)
    {
        if (retryCount >= MaxRetries)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(text), GiveUp);
            return;
        }
        Retry();
        retryCount++;
    }

    static void GiveUp()
    {
        mFrontRequest = null;
        retryCount = 0;
        WindowManager.Instance.CloseWindow(WindowID.NetConnetWindow);
    }

    static void OnBackState(object? tag, NetState state, NetWebRequest? www) => OnQuietState(tag, state, www, TranslateAsync);

    static void OnTimeState(object? tag, NetState state, NetWebRequest? www) => OnQuietState(tag, state, www, TranslatePlain);

    static void OnQuietState(object? tag, NetState state, NetWebRequest? www, ThreadHandler decode)
    {
        if (state is NetState.Error or NetState.Timeout)
            InFlight--;
        else if (state == NetState.Succeed && tag is HttpRequest request)
            Decode(request, www!.downloadBytes, decode);
    }

    static void Decode(HttpRequest request, byte[] body, ThreadHandler job) =>
        AsyncManager.StartThread(job, TranslateAsyncEnd, new Reply(request, body));

    /// <summary>Worker thread: unscrambles, decodes and splits the reply; logs it with its secrets masked.</summary>
    static object? TranslateAsync(object? arg)
    {
        var (request, body) = (Reply)arg!;
        Encrypter.EncodeXor(body);
        var text = Encoding.UTF8.GetString(body);
        Debuger.Log(Received + FormText.MaskSecrets(text));
        request.respData = FormText.Parse(text);
        return request;
    }

    static object? TranslatePlain(object? arg)
    {
        var (request, body) = (Reply)arg!;
        request.respData = FormText.Parse(Encoding.UTF8.GetString(body));
        return request;
    }

    /// <summary>Main thread: frees the foreground slot and closes the overlay before the callback, which may send again.</summary>
    static void TranslateAsyncEnd(object? result)
    {
        InFlight--;
        if (result is not HttpRequest request)
            return;
        if (request.IsFront && ReferenceEquals(mFrontRequest, request))
        {
            mFrontRequest = null;
            WindowManager.Instance.CloseWindow(WindowID.NetConnetWindow);
        }
        request.Callback();
        request.Dispose();
    }

    sealed record Reply(HttpRequest Request, byte[] Body);
}

/*
 * Carries one GET or POST from a static call to its final state. Post and Get meet in Start, which
 * checks the arguments, reports Begine inside the call and hands Exchange to AsyncManager.
 * Exchange then polls a NetWebRequest, whose transfer runs on the thread pool, and calls the
 * handler from the routine. The instance keeps the request's data only until that final report.
 */
using System;
using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One HTTP exchange as a routine on the job manager's node, resumed once per frame: it reports <see cref="NetState.Begine"/>
/// at once, <see cref="NetState.Progress"/> as the reply arrives, then one of Error, Timeout and Succeed. The time-out
/// counts real time without progress.
/// </summary>
public sealed class HttpClient
{
    public const float TIMEOUT_TIME = 15f;

    const string NoUrl = "url不能为null或Empty";
    const string NegativeTimeout = "timeoutTime不能为负数";
    const string NoPostData = "Post调度不合法,请设定postData,或许可以用Get替代";

    string? mUrl;
    byte[]? mPostData;
    readonly float mTimeoutTime;
    object? mTag;
    HttpClientHandler? mHandler;
    NetWebRequest? mWWW;

    HttpClient(object? tag, string url, byte[]? body, float timeout, HttpClientHandler? handler)
    {
        mTag = tag;
        mUrl = url;
        mPostData = body;
        mTimeoutTime = timeout;
        mHandler = handler;
    }

    public static void Post(object? tag, string url, byte[] body, HttpClientHandler? handler) =>
        Post(tag, url, body, TIMEOUT_TIME, handler);

    public static void Post(object? tag, string url, byte[] body, float timeout, HttpClientHandler? handler)
    {
        // A null body would be sent as a GET, so it is refused here; an empty array still makes a
        // POST.
        if (body is null)
            throw new ArgumentNullException(nameof(body), NoPostData);
        Start(tag, url, body, timeout, handler);
    }

    public static void Get(object? tag, string url, HttpClientHandler? handler) => Get(tag, url, TIMEOUT_TIME, handler);

    public static void Get(object? tag, string url, float timeout, HttpClientHandler? handler) => Start(tag, url, null, timeout, handler);

    static void Start(object? tag, string url, byte[]? body, float timeout, HttpClientHandler? handler)
    {
        // Both checks throw before Begine, so a refused call reports no state to its handler.
        if (string.IsNullOrEmpty(url))
            throw new ArgumentException(NoUrl, nameof(url));
        if (timeout < 0)
            throw new ArgumentException(NegativeTimeout, nameof(timeout));
        var client = new HttpClient(tag, url, body, timeout, handler);
        handler?.Invoke(tag, NetState.Begine, null);
        AsyncManager.Instance.StartRoutine(client.Exchange());
    }

    IEnumerator Exchange()
    {
        yield return null;
        var progress = 0f;
        var since = Time.Realtime;
        mWWW = NetWebRequest.Start(mUrl!, mPostData);
        yield return null;
        while (true)
        {
            // Done is tested before the time-out, so a reply found after a long frame still counts
            // even when the limit has passed.
            if (mWWW.isDone)
            {
                Report(mWWW.HasError() ? NetState.Error : NetState.Succeed);
                break;
            }
            // NetWebRequest moves progress from 0 straight to 1 just before done, so Progress
            // comes at most once, and not at all when one poll finds both. At 1 the time-out no
            // longer applies. With a limit of 15 and a start at 100, a poll at 115 waits on and
            // one at 115.1 times out.
            if (mWWW.downloadProgress != progress)
            {
                progress = mWWW.downloadProgress;
                since = Time.Realtime;
                Report(NetState.Progress);
            }
            else if (progress != 1 && Time.Realtime - since > mTimeoutTime)
            {
                // The request is left to finish on its own; whatever it still returns is dropped with it.
                Report(NetState.Timeout);
                break;
            }
            yield return null;
        }
        Forget();
    }

    void Report(NetState state) => mHandler?.Invoke(mTag, state, mWWW);

    /// <summary>
    /// Runs after the last report, since Report needs the handler, tag and request that are cleared
    /// here.
    /// </summary>
    void Forget()
    {
        mWWW = null;
        mUrl = null;
        mPostData = null;
        mTag = null;
        mHandler = null;
    }
}

using System;
using System.Collections.Generic;
using System.Net.Http;
using System.Threading;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One HTTP GET or POST running on the thread pool, polled by the exchange routine each frame: done, error text, reply
/// progress and body bytes. Nothing here is URL-escaped or decoded; the body goes and comes as bytes.
/// </summary>
public sealed class NetWebRequest
{
    static readonly System.Net.Http.HttpClient Shared = new(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2), UseProxy = false }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // The exchanges each host started that had not finished when last looked at.
    static readonly HostLocal<List<NetWebRequest>> open = new(() => []);

    volatile bool done;
    volatile float progress;
    string errorText = "";
    byte[] bytes = [];

    NetWebRequest(string url, byte[]? body)
    {
        Url = url;
        _ = Run(body);
    }

    public string Url { get; }

    public bool isDone => done;

    /// <summary>Empty unless the exchange failed: a connection fault or an HTTP error answer.</summary>
    public string error => done ? errorText : "";

    /// <summary>0 until the reply's body has arrived, then 1.</summary>
    public float downloadProgress => progress;

    /// <summary>The reply's body; empty until done.</summary>
    public byte[] downloadBytes => done ? bytes : [];

    public static NetWebRequest Start(string url, byte[]? body)
    {
        var request = new NetWebRequest(url, body);
        open.Value.Add(request);
        return request;
    }

    /// <summary>
    /// Whether an exchange this host started still waits for its server. The time-out counts frames, so a host stepped faster
    /// than real time (as under test) holds its next frame until this is false, and only a server that never answers times out.
    /// </summary>
    public static bool AnyWaiting
    {
        get
        {
            var list = open.Value;
            list.RemoveAll(request => request.done);
            return list.Count > 0;
        }
    }

    /// <summary>
    /// A GET that holds its caller until the whole answer has arrived or <paramref name="timeout"/> has passed; the request is
    /// cancelled on the way out whatever happened. Null on any failure: a bad address, no connection, an HTTP error answer or
    /// the time-out.
    /// </summary>
    public static byte[]? GetBlocking(string url, TimeSpan timeout)
    {
        using var abort = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var reply = Shared.Send(request, HttpCompletionOption.ResponseContentRead, abort.Token);
            if (!reply.IsSuccessStatusCode)
                return null;
            using var body = reply.Content.ReadAsStream(abort.Token);
            using var copy = new System.IO.MemoryStream();
            body.CopyTo(copy);
            return copy.ToArray();
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or UriFormatException
                        or System.IO.IOException
            )
        {
            return null;
        }
        finally
        {
            abort.Cancel();
        }
    }

    async System.Threading.Tasks.Task Run(byte[]? body)
    {
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Url);
            if (body is not null)
                request.Content = new ByteArrayContent(body);
            using var reply = await Shared.SendAsync(request).ConfigureAwait(false);
            var read = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            if (reply.IsSuccessStatusCode)
                bytes = read;
            else
                errorText = $"HTTP {(int)reply.StatusCode}";
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or System.Threading.Tasks.TaskCanceledException
                        or InvalidOperationException
                        or UriFormatException
                        or System.IO.IOException
            )
        {
            // A malformed address fails here too, as an error at once, not as a request that never ends.
            errorText = failure.Message.Length > 0 ? failure.Message : failure.GetType().Name;
        }
        progress = 1;
        done = true;
    }
}

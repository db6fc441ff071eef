using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Quillan.Wire;

namespace Quillan.Tests.Net.Http;

/// <summary>
/// A small HTTP server on a free loopback port that speaks the wire format: it unscrambles each POSTed form text, keeps
/// it, and answers with what <see cref="Answer"/> makes of its pairs. It can also fail on purpose.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public enum Mode
    {
        Answer,
        Garbage,
        Silent,
        HttpError,
    }

    readonly HttpListener listener = new();
    readonly WireCipher cipher = new(GameSettings.Shipped.WireKey);
    readonly Thread loop;

    public LoopbackServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        loop = new Thread(Serve) { IsBackground = true };
        loop.Start();
    }

    public int Port { get; }

    public ConcurrentQueue<string> Received { get; } = new();

    /// <summary>The path of each request, in the order of <see cref="Received"/>.</summary>
    public ConcurrentQueue<string> Paths { get; } = new();

    public volatile Mode Behaviour = Mode.Answer;

    public Func<Dictionary<string, string>, string> Answer { get; set; } = _ => "cmdId=6001";

    public NetServers Servers => NetServers.Loopback(Port);

    /// <summary>Each server role on its own path, so that a test can tell where a request went.</summary>
    public NetServers Roles
    {
        get
        {
            var root = $"http://127.0.0.1:{Port}/";
            return new(root + "account", root + "pay", root + "game", root + "storepay", root + "store", root + "time");
        }
    }

    // The system hands a port it has just freed out again soon, so two servers side by side (or a server and a test's address
    // that must stay dead) could be given the same one; each port goes to one caller in the whole run.
    static readonly ConcurrentDictionary<int, byte> givenPorts = new();

    /// <summary>
    /// A loopback port that refuses every connection for as long as the returned socket is kept: the socket holds the port
    /// bound without listening, so no other server on this machine can take it meanwhile.
    /// </summary>
    public static Socket RefusingPort(out int port)
    {
        var holder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        holder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        port = ((IPEndPoint)holder.LocalEndPoint!).Port;
        return holder;
    }

    public static int FreePort()
    {
        while (true)
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            if (givenPorts.TryAdd(port, 0))
                return port;
        }
    }

    void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = listener.GetContext();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // Each answer on a thread of its own: the reply reads the request's body synchronously, which must not hold a pool
            // thread that the game's own exchanges need.
            new Thread(() => Reply(context)) { IsBackground = true }.Start();
        }
    }

    void Reply(HttpListenerContext context)
    {
        try
        {
            using var body = new MemoryStream();
            context.Request.InputStream.CopyTo(body);
            var text = context.Request.HttpMethod == "GET" ? context.Request.Url!.Query.TrimStart('?') : cipher.Open(body.ToArray());
            Paths.Enqueue(context.Request.Url!.AbsolutePath);
            Received.Enqueue(text);
            switch (Behaviour)
            {
                case Mode.Silent:
                    return;
                case Mode.HttpError:
                    context.Response.StatusCode = 500;
                    context.Response.Close();
                    return;
                case Mode.Garbage:
                    context.Response.Close([0xFF, 0x00, 0x26, 0x3D, 0xC3], false);
                    return;
            }
            string reply;
            try
            {
                reply = Answer(FormText.Parse(text));
            }
            catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
            {
                // An answer that gives up, or looks for a key the request lacks (a plain GET has no command), stands for a
                // server fault; thrown on this thread it would take the whole test run down.
                context.Response.StatusCode = 500;
                context.Response.Close();
                return;
            }
            context.Response.Close(
                context.Request.HttpMethod == "GET" ? System.Text.Encoding.UTF8.GetBytes(reply) : cipher.Seal(reply),
                false
            );
        }
        catch (Exception failure) when (ConnectionGone(failure))
        {
            // The client went away, or the listener was closed under the reply; nothing to answer.
        }
    }

    // A connection torn down under a reply fails inside the listener's own code, at times with a null reference there rather
    // than a listener error; thrown on this thread it would take the whole test run down.
    static bool ConnectionGone(Exception failure) =>
        failure is HttpListenerException or IOException or ObjectDisposedException
        || failure is NullReferenceException or InvalidOperationException
            && failure.TargetSite?.DeclaringType?.Namespace == typeof(HttpListener).Namespace;

    // Close alone: a Stop before it lets the listener give up its port twice, and the second time binds the port afresh only
    // to close it under an accept still running, which throws on a pool thread and takes the whole test run down.
    public void Dispose() => listener.Close();
}

using System;
using System.Diagnostics;
using System.Threading;
using Quillan.Engine;

namespace Quillan.Tests.Net.Http;

/// <summary>Steps a hosted game whose requests go to real servers on this machine.</summary>
public static class ServerFrames
{
    /// <summary>
    /// Steps frames until the condition holds, or returns false once the wall limit has passed. With <paramref name="pause"/>,
    /// no frame is stepped while an exchange waits for its server or its reply is decoded: the time-out counts frames, which a
    /// test steps far faster than real time, so only a server that never answers times out, however slowly a loaded machine
    /// answers. Without it the frames run on, for a test that waits for the time-out itself.
    /// </summary>
    public static bool StepUntil(Host host, Func<bool> done, double wallSeconds, bool pause = true)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > wallSeconds)
                return false;
            if (pause && ExchangeUnderWay)
                Thread.Sleep(1);
            else
                host.Step();
        }
        return true;
    }

    /// <summary>
    /// Steps at most <paramref name="gameSeconds"/> of game time until the condition holds. No frame is stepped while an
    /// exchange waits for its server or its reply is decoded on a worker, so however slowly a loaded machine runs, the limit is
    /// the game's own: a scene that loads in so many frames loads in them. Only a server silent (or a decoding unfinished) for
    /// <paramref name="serverWallSeconds"/> in all ends the wait.
    /// </summary>
    public static bool StepFor(Host host, Func<bool> done, float gameSeconds, double serverWallSeconds = 60)
    {
        var frames = (int)Math.Round(gameSeconds / Host.FrameSeconds);
        var waiting = new Stopwatch();
        for (var frame = 0; !done(); )
        {
            if (ExchangeUnderWay)
            {
                if (waiting.Elapsed.TotalSeconds > serverWallSeconds)
                    return false;
                waiting.Start();
                Thread.Sleep(1);
                continue;
            }
            waiting.Stop();
            if (frame++ >= frames)
                return false;
            host.Step();
        }
        return true;
    }

    /// <summary>
    /// An exchange of the hosted game is still on its way: its server has not answered, or the answer is being decoded off
    /// the main thread. Frames stepped meanwhile would count towards the game's time-outs and waits as no real frame would.
    /// </summary>
    static bool ExchangeUnderWay => NetWebRequest.AnyWaiting || AsyncManager.AnyRunning;
}

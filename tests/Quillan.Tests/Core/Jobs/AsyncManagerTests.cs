/*
 * Checks the AsyncManager queue: work runs on another thread, one job at a time, and each result
 * reaches its callback on the main thread as frames are stepped. The tests queue jobs with
 * StartThread, then drive frames through StepUntil until the expected outcome shows. The last test
 * covers calls that are refused before anything is queued.
 */
using System;
using System.Collections.Generic;
using System.Threading;

namespace Quillan.Tests.Core.Jobs;

public class AsyncManagerTests : HostedTest
{
    // Workers run on real threads while frames are simulated, so each frame gives them a moment before the next. The limit
    // is real time, generous enough for a loaded machine: the queue counts no frames, so only a job that never ends meets it.
    bool StepUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Host.Step();
            Thread.Sleep(1);
        }
        // Evaluated once more so that a condition met by the very last frame still counts after
        // the time is up.
        return condition();
    }

    [Fact]
    public void JobsRunOneAtATimeAndDeliverInQueuingOrderOnTheMainThread()
    {
        var delivered = new List<(int Value, bool OnMain)>();
        var running = 0;
        var most = 0;
        object? Work(object? arg)
        {
            // A worker counts itself in before its sleep and out after it, so two overlapping jobs
            // would push the peak to 2.
            most = Math.Max(most, Interlocked.Increment(ref running));
            Thread.Sleep(2);
            Interlocked.Decrement(ref running);
            return (int)arg! * 10;
        }
        for (var i = 1; i <= 3; i++)
            AsyncManager.StartThread(Work, r => delivered.Add(((int)r!, GameFrame.IsMainContext())), i);
        // Delivery needs a frame step, so nothing has arrived yet even if a worker has already
        // finished.
        Assert.Empty(delivered);

        Assert.True(StepUntil(() => delivered.Count == 3));
        Assert.Equal([(10, true), (20, true), (30, true)], delivered);
        Assert.Equal(1, most);
        Assert.Equal(0, AsyncManager.cur_proc);
    }

    [Fact]
    public void AFailedJobSkipsItsCallbackAndTheQueueGoesOn()
    {
        var delivered = new List<object?>();
        AsyncManager.StartThread(_ => throw new FormatException("bad reply"), delivered.Add, null);
        // A null callback is allowed: this job runs and its result is dropped, which is why "next"
        // is missing from the list.
        AsyncManager.StartThread(_ => "next", null, null);
        AsyncManager.StartThread(_ => "last", delivered.Add, null);

        Assert.True(StepUntil(() => AsyncManager.Pending == 0));
        Assert.Equal(["last"], delivered);
        Assert.Contains(Complaints(), c => c.Contains("bad reply"));
    }

    [Fact]
    public void QueuingOffTheMainThreadOrWithoutWorkIsRefused()
    {
        Exception? refused = null;
        // The exception is recorded inside the worker, since one that escaped a raw thread would
        // end the whole test process.
        var worker = new Thread(() => refused = Record.Exception(() => AsyncManager.StartThread(_ => null, null, null)));
        worker.Start();
        worker.Join();
        Assert.Equal("仅允许在主逻辑线程中调用此方法", refused?.Message);
        Assert.Throws<ArgumentNullException>(() => AsyncManager.StartThread(null!, null, null));
        Assert.Equal(0, AsyncManager.Pending);
    }
}

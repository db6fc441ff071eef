using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Runs work off the main thread: each job on a worker thread of its own, <see cref="MAX_PROC"/> at a time, its result handed
/// to its callback on the main thread in a later frame. Only the main thread touches the queue, so nothing is locked.
/// </summary>
public sealed partial class AsyncManager : MonoSingleton<AsyncManager>
{
    public const int MAX_PROC = 1;

    const string MainThreadOnly = "仅允许在主逻辑线程中调用此方法";
    const string HandlerRequired = "执行体不能为null";
    const string JobFailed = "background job failed: ";

    static readonly HostLocal<int> curProc = new(() => 0);
    static readonly HostLocal<LinkedList<ThreadTask>> listTask = new(() => new LinkedList<ThreadTask>());

    /// <summary>Jobs started and not yet seen to have finished.</summary>
    public static int cur_proc => curProc.Value;

    /// <summary>Jobs not yet delivered, running or waiting.</summary>
    public static int Pending => listTask.Value.Count;

    /// <summary>
    /// Whether a job of this host is running on its worker now. A host stepped faster than real time (as under test) holds its
    /// next frame until this is false, so that a reply decoded on a slow machine reaches the game within as many frames as on
    /// a fast one.
    /// </summary>
    public static bool AnyRunning
    {
        get
        {
            foreach (var task in listTask.Value)
            {
                if (task.started && task.mThread is { IsAlive: true })
                    return true;
            }
            return false;
        }
    }

    public static void StartThread(ThreadHandler handler, ThreadCallback? callback, object? arg)
    {
        if (!GameApp.IsMainContext())
            throw new InvalidOperationException(MainThreadOnly);
        if (handler is null)
            throw new ArgumentNullException(nameof(handler), HandlerRequired);
        // Made now, so the queue's per-frame step runs from the next frame even when no one asked for the manager yet.
        _ = Instance;
        listTask.Value.AddLast(new ThreadTask(handler, callback, arg));
    }

    public static void StartThread(ThreadHandler handler, object? arg) => StartThread(handler, null, arg);

    protected override void Update()
    {
        var node = listTask.Value.First;
        while (node is not null)
        {
            var task = node.Value;
            var next = node.Next;
            if (task.mThread is null)
                return;
            if (!task.started)
            {
                if (curProc.Value < MAX_PROC)
                {
                    curProc.Value++;
                    task.started = true;
                    task.mThread.Start();
                }
            }
            else if (!task.mThread.IsAlive)
            {
                // Joining an ended thread returns at once and makes its writes to the job visible here.
                task.mThread.Join();
                curProc.Value--;
                listTask.Value.Remove(node);
                Deliver(task);
            }
            node = next;
        }
    }

    static void Deliver(ThreadTask task)
    {
        if (task.mOutExp is { } failure)
            Log.Error(JobFailed + failure.Message);
        else if (task.mCallback is { } callback)
            callback(task.mOutArg);
        task.Clear();
    }
}

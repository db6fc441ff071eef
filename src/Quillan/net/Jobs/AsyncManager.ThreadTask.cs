using System;
using System.Threading;

namespace Quillan;

public sealed partial class AsyncManager
{
    /// <summary>One job: its thread is made with it and started by the per-frame step.</summary>
    sealed class ThreadTask
    {
        public ThreadTask(ThreadHandler handler, ThreadCallback? callback, object? arg)
        {
            mHandler = handler;
            mCallback = callback;
            mArg = arg;
            mThread = new Thread(Run) { IsBackground = true, Name = nameof(AsyncManager) };
        }

        public Thread? mThread;
        public ThreadHandler? mHandler;
        public object? mArg;
        public ThreadCallback? mCallback;
        public object? mOutArg;
        public Exception? mOutExp;
        public bool started;

        // The worker touches only this job's result fields; the main thread reads them once the thread has ended.
        void Run()
        {
            try
            {
                mOutArg = mHandler!(mArg);
            }
            catch (Exception e)
            {
                mOutExp = e;
            }
        }

        public void Clear()
        {
            mThread = null;
            mHandler = null;
            mArg = null;
            mCallback = null;
            mOutArg = null;
            mOutExp = null;
        }
    }
}

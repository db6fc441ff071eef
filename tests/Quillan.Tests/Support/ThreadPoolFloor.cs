using System;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Quillan.Tests.Support;

/// <summary>
/// Many tests run side by side, and some of them (and the servers they start) hold a pool thread while they wait. The pool
/// otherwise adds threads only slowly once its floor is reached, and on a loaded machine a loopback request then waits
/// seconds for a thread to carry it; a high floor lets every exchange start at once.
/// </summary>
static class ThreadPoolFloor
{
    const int Threads = 256;

    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(ports, Threads));
    }
}

using System.Runtime.InteropServices;

namespace Quillan.Desktop;

/// <summary>
/// Turns the system's requests to stop (Ctrl+C in the terminal, the terminal closing, a log-out) into closing the window the
/// way its close button does, so that the game saves on its way out. A second request while it closes ends the process at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(Handled, signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Received => received;

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}

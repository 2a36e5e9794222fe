using System.Runtime.InteropServices;

namespace Quillocks.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and logging out into a request to quit, so that the game gets to save.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal goes through, for a game that hangs.
    void Receive(PosixSignalContext context) => (context.Cancel, received) = (!received, true);
}

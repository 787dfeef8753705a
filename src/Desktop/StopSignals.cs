using System.Runtime.InteropServices;

namespace Spirehop.Desktop;

/// <summary>
/// Turns Ctrl+C and a request to terminate into an orderly end, so that the last second is saved too.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private volatile bool hasCome;

    public StopSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Note);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note);
    }

    public bool HasCome => hasCome;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    // A second signal is let through, for a game that no longer answers.
    private void Note(PosixSignalContext signal) => (signal.Cancel, hasCome) = (!hasCome, true);
}

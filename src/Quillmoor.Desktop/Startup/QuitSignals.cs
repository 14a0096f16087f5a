using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C ends even a game that no longer answers.
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}

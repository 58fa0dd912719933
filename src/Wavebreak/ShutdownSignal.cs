using System.Runtime.InteropServices;

namespace Wavebreak;

/// <summary>
/// Ctrl+C, SIGTERM and a closed terminal (SIGHUP) ask the main loop to quit the clean way, saving, instead
/// of killing the process.
/// </summary>
internal sealed class ShutdownSignal : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public ShutdownSignal() => registrations = [.. Handled.Select(s => PosixSignalRegistration.Create(s, Handle))];

    public bool Requested => requested;

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations)
        {
            r.Dispose();
        }
    }
}

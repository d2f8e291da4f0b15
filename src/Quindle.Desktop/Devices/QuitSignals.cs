using System.Runtime.InteropServices;

namespace Quindle.Desktop.Devices;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game quits between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal) => (signal.Cancel, _received) = (true, true);
}

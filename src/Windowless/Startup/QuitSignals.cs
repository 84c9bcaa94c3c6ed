using System.Runtime.InteropServices;

namespace TripleBout.Windowless.Startup;

/// <summary>Turns SIGTERM, Ctrl-C and a closed terminal into a request, so that the game quits between two steps and saves.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}

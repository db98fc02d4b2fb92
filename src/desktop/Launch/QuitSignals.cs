using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>Turns the system's requests to end into a call, on some other thread, instead of sudden death.</summary>
sealed class QuitSignals(Action requestQuit) : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(Signals, signal =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            requestQuit();
        }));

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}

using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>Turns the system's requests to end into a call, on some other thread, instead of sudden death.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>The call of the game whose signals are taken, for a signal whose own thread could not start.</summary>
    static volatile Action? taking;

    readonly Action requestQuit;
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals(Action requestQuit)
    {
        this.requestQuit = requestQuit;
        taking = requestQuit;
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            requestQuit();
        }));
    }

    /// <summary>
    /// The runtime starts a thread for each request to end, and a thread that it starts opens a pipe of its own: where the
    /// system lets the game open no more files, as when its limit is lowered while it plays, the thread can't start, and the
    /// runtime tells that as an <see cref="OutOfMemoryException"/> that no code of the game's can catch. That fault is the request
    /// all the same, and the game quits as it would have: the caller must not return, as the runtime then ends the process.
    /// </summary>
    /// <returns>Whether the fault was such a request, and the game is quitting for it.</returns>
    public static bool QuitFor(Exception fault)
    {
        if (taking is not { } quit || !IsLostRequest(fault)) return false;

        Log.Warning("A request to end came while the system let the game open no more files: the game ends as asked.");
        quit();
        return true;
    }

    /// <summary>
    /// Read from the fault's text, which the runtime writes with what it has loaded: listing its frames one by one would load
    /// an assembly, which no descriptor is left for, and a fault here would end the process at once.
    /// </summary>
    static bool IsLostRequest(Exception fault) => fault is OutOfMemoryException
        && fault.StackTrace?.Contains($"{nameof(PosixSignalRegistration)}.", StringComparison.Ordinal) == true;

    public void Dispose()
    {
        if (taking == requestQuit) taking = null;
        foreach (var registration in registrations) registration.Dispose();
    }
}

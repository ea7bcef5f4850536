using System.Runtime.InteropServices;
using Engine.Logging;

namespace Desktop;

/// <summary>
/// Turns the system's requests to end (SIGTERM, SIGINT, SIGHUP, SIGQUIT) into a request the frame loop sees,
/// so the program ends the way a window close does: quit callbacks run and the profile is saved.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
    }

    /// <summary>Set once a signal asked the program to end.</summary>
    public bool Requested => requested;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (requested) return;
        requested = true;
        Log.Info("Asked to end (" + context.Signal + "); saving and closing");
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}

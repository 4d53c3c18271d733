using System.Runtime.InteropServices;
using Velmora.Platform.Services;

namespace Velmora.Desktop;

/// <summary>
/// The system asking the game to end (SIGTERM, SIGINT, SIGHUP: a logout, a shutdown, Ctrl+C). The frame loop
/// sees <see cref="Requested"/> and ends as if the window were closed, so everything closes in order. A main
/// thread that does not come back to the loop (blocked on a file, in a driver) cannot swallow the request: a
/// watchdog ends the process <see cref="Grace"/> after the first signal, and a second signal ends it at once,
/// the system's own way.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long an orderly close may take before the watchdog ends the process.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>Logged when the watchdog ends the process.</summary>
    public const string WatchdogLine = "Shutdown: the game did not close in time after the system asked it to end; ending now";

    private readonly ILog _log;
    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _signals;

    public StopSignals(ILog log)
    {
        _log = log;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>True once the system has asked the game to end.</summary>
    public bool Requested => Volatile.Read(ref _signals) > 0;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal is not held back: the runtime ends the process as the signal asks.
        if (Interlocked.Increment(ref _signals) > 1) return;
        context.Cancel = true;
        _log.Info($"Shutdown: {context.Signal} received; closing");
        // Its own thread, not the pool: a pool starved by a stuck game must not keep the watchdog from waking.
        new Thread(Watch) { IsBackground = true, Name = "Shutdown watchdog" }.Start();
    }

    private void Watch()
    {
        Thread.Sleep(Grace);
        _log.Error(WatchdogLine);
        Environment.Exit(ExitCodes.Done);
    }
}

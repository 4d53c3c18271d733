using Velmora.Game.keys;
using Velmora.Platform;

namespace Velmora.Game.shell;

/// <summary>The grown-ups' switch for exception reports, kept in the save: on until a grown-up turns it off.</summary>
public static class ReportSwitch
{
    public static bool IsOn(Engine engine) => engine.Prefs.GetInt(PrefKeys.ReportsOff) == 0;

    public static void Set(Engine engine, bool on)
    {
        engine.Prefs.SetInt(PrefKeys.ReportsOff, on ? 0 : 1);
        engine.Log.Info(on ? "Exception reports: switched on" : "Exception reports: switched off");
    }
}

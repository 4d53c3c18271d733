/*
 * Logs each Wash call under the script's own name through Note.
 */
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>Answers the "Wash" message.</summary>
public class Washer(CallLog log, string who) : Recorder(log, who)
{
    public void Wash() => Note("Wash");
}

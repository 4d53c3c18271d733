using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>Has a "Wash" that returns a value and one that takes an argument; only the parameterless one is an answer.</summary>
public sealed class Dryer(CallLog log, string who) : Recorder(log, who)
{
    public bool Wash()
    {
        Note("Wash");
        return true;
    }

    public void Wash(int times) => Note($"Wash({times})");
}

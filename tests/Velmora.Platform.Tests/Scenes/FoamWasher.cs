using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>Answers "Wash" only through the operation it inherits.</summary>
public sealed class FoamWasher(CallLog log, string who) : Washer(log, who);

using System.Reflection;
using Xunit.Sdk;

namespace Velmora.Game.Tests;

/// <summary>
/// Puts the game's statics back to their start values when a test method has run. Not before it: xUnit
/// calls Before after the test class's constructor, which has already started the game the test plays.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ResetGameStaticsAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => GameStatics.Reset();
}

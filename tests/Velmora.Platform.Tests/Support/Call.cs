namespace Velmora.Platform.Tests.Support;

/// <summary>One call a test script received: who got it, what it was, and the frame it came in.</summary>
public readonly record struct Call(string Who, string What, long Frame)
{
    public override string ToString() => $"{Who}.{What}@{Frame}";
}

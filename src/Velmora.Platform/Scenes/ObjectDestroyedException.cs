namespace Velmora.Platform.Scenes;

/// <summary>Thrown when code uses a scene object or component after it was destroyed.</summary>
public sealed class ObjectDestroyedException(string what)
    : InvalidOperationException($"{what} has been destroyed and can no longer be used.");

using Velmora.Platform.Timing;

namespace Velmora.Platform.Scenes;

/// <summary>An asynchronous scene load. <see cref="Progress"/> climbs to 0.9 while the scene is prepared and
/// becomes 1 with <see cref="IsDone"/> when the new scene is activated.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(string sceneName, double startTime)
    {
        SceneName = sceneName;
        StartTime = startTime;
    }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal double StartTime { get; }
}

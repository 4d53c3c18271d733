using Velmora.Platform.Scenes;

namespace Velmora.Platform;

/// <summary>What the game needs of a host to register its scenes: the desktop window and the headless host both are one.</summary>
public interface IGameHost
{
    SceneRegistry Scenes { get; }

    Engine Engine { get; }
}

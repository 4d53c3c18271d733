using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>Keeps its particle system under the pointer and sprays while the pointer is pressed on the world.</summary>
public sealed class DemoSparkles : Script
{
    private ParticleSystem? _particles;

    protected override void Start() => _particles = SceneObject.GetComponent<ParticleSystem>();

    protected override void Update()
    {
        if (_particles is null) return;
        if (Input.PointerHeld)
        {
            Transform.Position = PointerWorld() with { Z = -1 };
            _particles.Play();
        }
        else _particles.Stop();
    }
}

using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>Gives each foam bubble's picture its own size, nudge and turn, so a trail of foam looks like foam.</summary>
public sealed class BubbleLook : Script
{
    protected override void Awake()
    {
        var random = Engine.Services.Random;
        var size = random.Range(0.65f, 1.3f);
        Transform.LocalScale = new Vector3(size, size, 1);
        Transform.LocalPosition = new Vector3(random.Range(-0.12f, 0.12f), random.Range(-0.12f, 0.12f), 0);
        Transform.LocalAngleZ = random.Range(0f, 360f);
    }
}

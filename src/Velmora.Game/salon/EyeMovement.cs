using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>An eye lens that moves towards a target while the finger is down, inside a fixed box, and snaps back on release.</summary>
public sealed class EyeMovement : Script
{
    private const float Speed = 6f;

    public SceneObject? AllParticles;
    public Vector3 lensOriginalPlace;

    protected override void Start() => lensOriginalPlace = Transform.LocalPosition;

    protected override void Update()
    {
        if (Input.PointerHeld && AllParticles is { IsDestroyed: false } target)
        {
            var p = MoveTowards(Transform.Position, target.Transform.Position, Time.DeltaTime * Speed);
            Transform.Position = new Vector3(Math.Clamp(p.X, 0.55f, 0.8f), Math.Clamp(p.Y, 0.62f, 0.85f), 0f);
        }
        if (Input.PointerUp) Transform.LocalPosition = lensOriginalPlace;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var delta = to - from;
        var distance = delta.Length();
        return distance <= maxStep || distance == 0f ? to : from + delta / distance * maxStep;
    }
}

using System.Numerics;

namespace Velmora.Platform.Scenes;

/// <summary>An animator's contribution on top of a transform's local values: offset, scale factor and turn.</summary>
public readonly record struct Pose(Vector3 Offset, Vector3 Scale, Quaternion Rotation)
{
    public static Pose Identity { get; } = new(Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static Pose Of(Vector3 offset = default, float scale = 1f, float angleZ = 0f) =>
        new(offset, new Vector3(scale, scale, 1f), Transform.RotationZ(angleZ));
}

using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// Trembles while enabled, around where the object was when it was last enabled; back to its creation-time
/// local position and rotation when disabled. The tremble is kept in the parent's frame, so the hair stays on a
/// kitty that moves while it trembles; and the rotation is put back, or the jitter left in place would become
/// the next tremble's origin and press after press the hair would turn off the kitty's head.
/// </summary>
public sealed class ObjectShake : Script
{
    private const float Intensity = 0.02f;
    private const float RotationJitter = 0.2f;

    public float temp_shake_intensity;
    public Vector3 ObjPos;

    private Quaternion _createdRotation;
    private Vector3 _localOrigin;
    private Quaternion _localOriginRotation;

    protected override void Awake()
    {
        ObjPos = Transform.LocalPosition;
        _createdRotation = Transform.LocalRotation;
    }

    protected override void OnEnable()
    {
        Shake();
        // The dryer blows the trembling area's foam away; the bubbles do not each ask every frame.
        foreach (var child in Transform.Children)
            child.SceneObject.GetComponent<DestBubble>()?.BlowAway();
    }

    protected override void Update()
    {
        var random = Engine.Services.Random;
        var i = temp_shake_intensity;
        Transform.LocalPosition = _localOrigin + InsideUnitSphere() * i;
        Transform.LocalRotation = new Quaternion(
            _localOriginRotation.X + random.Range(-i, i) * RotationJitter,
            _localOriginRotation.Y + random.Range(-i, i) * RotationJitter,
            _localOriginRotation.Z + random.Range(-i, i) * RotationJitter,
            _localOriginRotation.W + random.Range(-i, i) * RotationJitter);
    }

    protected override void OnDisable()
    {
        if (IsDestroyed) return;
        Transform.LocalPosition = ObjPos;
        Transform.LocalRotation = _createdRotation;
    }

    public void Shake()
    {
        _localOrigin = Transform.LocalPosition;
        _localOriginRotation = Transform.LocalRotation;
        temp_shake_intensity = Intensity;
    }

    private Vector3 InsideUnitSphere()
    {
        var random = Engine.Services.Random;
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}

using System.Numerics;

namespace Velmora.Platform.Scenes;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World y points up; z is depth
/// (smaller z is nearer the camera). The world matrix is cached and rebuilt only when this transform or
/// an ancestor changes. An animator may add a pose on top of the local values: it moves the world result
/// (drawing and colliders follow) but never the local values that game code reads and writes.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Pose _pose = Pose.Identity;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Matrix4x4 _worldInverse = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private bool _inverseDirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    /// <summary>Bumped whenever the world matrix may have changed; lets caches (renderers) skip work.</summary>
    public int Version { get; private set; }

    /// <summary>Live colliders and sprite renderers on this object: the collider grid places them again when it
    /// moves, and the renderer works their quads out again.</summary>
    internal int Watchers { get; set; }

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { Guard(); _localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation relative to the parent. Assigned values are normalised (raw components may not be).</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { Guard(); _localRotation = Normalise(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { Guard(); _localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation about the view axis, in degrees, in the range (-180, 180].</summary>
    public float LocalAngleZ
    {
        get => AngleZOf(_localRotation);
        set => LocalRotation = RotationZ(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            Guard();
            _localPosition = LocalPositionFor(value);
            MarkDirty();
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? Concat(_pose.Rotation, _localRotation) : Concat(Concat(_pose.Rotation, _localRotation), Parent.Rotation);
        set
        {
            Guard();
            _localRotation = LocalRotationFor(Normalise(value));
            MarkDirty();
        }
    }

    /// <summary>World rotation about the view axis, in degrees.</summary>
    public float AngleZ
    {
        get => AngleZOf(Rotation);
        set => Rotation = RotationZ(value);
    }

    /// <summary>World scale as the product of the local scales up the chain (rotation skew ignored).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale * _pose.Scale : _localScale * _pose.Scale * Parent.LossyScale;

    /// <summary>The local +y axis in world space.</summary>
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, WorldMatrix));

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale * _pose.Scale)
                    * Matrix4x4.CreateFromQuaternion(Concat(_pose.Rotation, _localRotation))
                    * Matrix4x4.CreateTranslation(_localPosition + _pose.Offset);
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Matrix4x4 WorldInverse
    {
        get
        {
            var world = WorldMatrix;
            if (_inverseDirty)
            {
                // A zero scale has no inverse; nothing can be inside a collapsed object.
                if (!Matrix4x4.Invert(world, out _worldInverse))
                    _worldInverse = new Matrix4x4(float.NaN, 0, 0, 0, 0, float.NaN, 0, 0, 0, 0, float.NaN, 0, float.NaN, float.NaN, float.NaN, 1);
                _inverseDirty = false;
            }
            return _worldInverse;
        }
    }

    internal Pose AnimationPose
    {
        get => _pose;
        set { _pose = value; MarkDirty(); }
    }

    /// <summary>
    /// A world point of the screen plane in this transform's local x and y. Only the in-plane part of the
    /// matrix is inverted, so a zero z scale (flat 2D art) does not matter; null when x or y is collapsed.
    /// </summary>
    public Vector2? InverseTransformPoint2D(Vector2 world)
    {
        var m = WorldMatrix;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f) return null;
        var dx = world.X - m.M41;
        var dy = world.Y - m.M42;
        return new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
    }

    /// <summary>Moves this transform under <paramref name="parent"/> (or to the top level with null).</summary>
    /// <param name="worldPositionStays">Keep the world position, rotation and scale; otherwise keep the local values.</param>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        Guard();
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{SceneObject.Name}' under its own descendant.");

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = SceneObject.ActiveInHierarchy;

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        SceneObject.OnParentChanged();

        if (worldPositionStays)
        {
            var above = (parent?.LossyScale ?? Vector3.One) * _pose.Scale;
            _localScale = new Vector3(SafeDivide(worldScale.X, above.X), SafeDivide(worldScale.Y, above.Y), SafeDivide(worldScale.Z, above.Z));
            _localRotation = LocalRotationFor(worldRot);
            _localPosition = LocalPositionFor(worldPos);
        }
        MarkDirty();
        SceneObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    public Transform? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.SceneObject.Name == name) return child;
        return null;
    }

    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    public static Quaternion RotationZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    public static float AngleZOf(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;

    private static Quaternion Concat(Quaternion first, Quaternion then) => Quaternion.Concatenate(first, then);

    private static Quaternion Normalise(Quaternion q)
    {
        var length = q.Length();
        return length < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);
    }

    private static float SafeDivide(float a, float b) => b == 0 ? 0 : a / b;

    private static Vector3 LocalPointUnder(Transform parent, Vector3 world, Vector3 current)
    {
        var inverse = parent.WorldInverse;
        if (!float.IsNaN(inverse.M11)) return Vector3.Transform(world, inverse);
        // A flat parent (z scale 0, like flat art) has no full inverse: x and y still place in its plane, z cannot move.
        return parent.InverseTransformPoint2D(new Vector2(world.X, world.Y)) is { } p ? new Vector3(p, current.Z) : current;
    }

    // The world values include the animator's pose; the local values never do, so the pose is taken off.
    private Vector3 LocalPositionFor(Vector3 world) =>
        (Parent is null ? world : LocalPointUnder(Parent, world, _localPosition + _pose.Offset)) - _pose.Offset;

    private Quaternion LocalRotationFor(Quaternion world)
    {
        var underParent = Parent is null ? world : Concat(world, Quaternion.Inverse(Parent.Rotation));
        return Normalise(Concat(Quaternion.Inverse(_pose.Rotation), underParent));
    }

    private void Guard() => SceneObject.ThrowIfDestroyed();

    private void MarkDirty()
    {
        Version++;
        _inverseDirty = true;
        if (_worldDirty) return;
        _worldDirty = true;
        if (Watchers > 0) SceneObject.Engine.Components.Moved(this);
        foreach (var child in _children)
            child.MarkDirty();
    }
}

/*
 * Checks that the positions, angles and inverses a transform reports in world space stay right
 * while its ancestors move, turn, scale or change. Most tests call LoadChain first, which fills
 * the three shared fields with a parent, a child and a grandchild; the reparenting test builds its
 * own pair instead. The expected numbers are worked by hand: a local point is scaled, then turned,
 * then moved by the parent's position. Reads are placed between the writes on purpose, since a
 * value cached by an earlier read is what could go stale.
 */
using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Null until the callback given to Load has run, so a test must load its scene before touching
    /// these.
    /// </summary>
    private SceneObject _parent = null!;
    private SceneObject _child = null!;
    private SceneObject _grandchild = null!;

    /// <summary>
    /// At rest nothing is turned or scaled, so world positions are plain sums: parent (1, 0, 0),
    /// child (2, 0, 0), grandchild (2, 1, 0).
    /// </summary>
    private void LoadChain() => Load(scene =>
    {
        _parent = scene.CreateObject("Parent");
        _parent.Transform.LocalPosition = new Vector3(1, 0, 0);
        _child = scene.CreateObject("Child", _parent);
        _child.Transform.LocalPosition = new Vector3(1, 0, 0);
        _grandchild = scene.CreateObject("Grandchild", _child);
        _grandchild.Transform.LocalPosition = new Vector3(0, 1, 0);
    });

    /// <summary>
    /// Compares by distance because turning by 90 degrees in floats leaves tiny remainders. A NaN
    /// in any axis fails too, as no comparison with NaN is true.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, string because) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{because}: expected {expected}, got {actual}");

    [Fact]
    public void Cached_world_matrices_follow_every_ancestor_change_even_after_partial_reads()
    {
        LoadChain();
        Near(new Vector3(2, 1, 0), _grandchild.Transform.Position, "at rest");
        // Taken after a read, so the last assertion can tell that the later changes altered it;
        // only the difference matters, not the amount.
        var version = _grandchild.Transform.Version;

        _parent.Transform.LocalAngleZ = 90;
        // Reads the child alone: its matrix is fresh again while the grandchild's is still out of
        // date, and the next change of the parent must reach both.
        Near(new Vector3(1, 1, 0), _child.Transform.Position, "child after the turn");
        _parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // In the parent's space the grandchild is at (1, 1); scaled by 2 that is (2, 2), turned a
        // quarter left (-2, 2), and moved by (1, 0) it ends at (-1, 2).
        Near(new Vector3(-1, 2, 0), _grandchild.Transform.Position, "grandchild after the turn and the scale");
        // Two ancestors change with no read in between, so one read must pick up both.
        _child.Transform.LocalPosition = new Vector3(0, 0, 0);
        _parent.Transform.LocalPosition = new Vector3(0, 0, 5);

        Near(new Vector3(-2, 0, 5), _grandchild.Transform.Position, "grandchild after moving both");
        Assert.NotEqual(version, _grandchild.Transform.Version);
    }

    /// <summary>
    /// Each row holds a label, the setter to run on the parent and where the grandchild must end.
    /// For a quarter turn, its offset (1, 1) from the parent becomes (-1, 1), which added to (1, 0)
    /// gives (0, 1).
    /// </summary>
    public static TheoryData<string, Action<Transform>, Vector3> Setters() => new()
    {
        // Each setter of the parent, after every matrix below it has been read and cached; the grandchild
        // starts at (2, 1, 0), one to the right and one up of the parent's child at (2, 0, 0).
        { "local position", t => t.LocalPosition = new Vector3(1, 0, 3), new Vector3(2, 1, 3) },
        { "world position", t => t.Position = new Vector3(1, 0, 3), new Vector3(2, 1, 3) },
        { "local rotation", t => t.LocalRotation = Transform.RotationZ(90), new Vector3(0, 1, 0) },
        { "world rotation", t => t.Rotation = Transform.RotationZ(90), new Vector3(0, 1, 0) },
        { "local angle", t => t.LocalAngleZ = 90, new Vector3(0, 1, 0) },
        { "world angle", t => t.AngleZ = 90, new Vector3(0, 1, 0) },
        { "local scale", t => t.LocalScale = new Vector3(2, 2, 1), new Vector3(3, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void Every_setter_moves_what_the_cached_world_matrices_report_below_it(string setter, Action<Transform> set, Vector3 grandchild)
    {
        LoadChain();
        Near(new Vector3(2, 1, 0), _grandchild.Transform.Position, "at rest");
        // Computes the inverse before the setter runs; without this read the check at the end
        // would only see a first computation, not a refresh.
        _ = _grandchild.Transform.WorldInverse;

        set(_parent.Transform);

        Near(grandchild, _grandchild.Transform.Position, $"the grandchild after the parent's {setter}");
        // A transform's own world position, taken through its inverse, must land on its local
        // origin.
        var back = Vector3.Transform(grandchild, _grandchild.Transform.WorldInverse);
        Near(Vector3.Zero, back, $"the grandchild's inverse after the parent's {setter}");
    }

    // The parent stands at (1, 0) turned a quarter left and scaled by 2 (or flattened to z 0, as flat art is).
    [Theory]
    [InlineData("scaled parent", 1f)]
    [InlineData("flat parent (z scale 0)", 0f)]
    public void Setting_a_world_position_under_a_turned_scaled_parent_lands_there(string label, float parentZScale)
    {
        LoadChain();
        _parent.Transform.LocalAngleZ = 90;
        _parent.Transform.LocalScale = new Vector3(2, 2, parentZScale);

        _child.Transform.Position = new Vector3(-3, 4, 0);

        Near(new Vector3(-3, 4, 0), _child.Transform.Position, label);
        // Going backwards: (-3, 4) less the parent's (1, 0) is (-4, 4), turned a quarter right (4,
        // 4), halved (2, 2). With a z scale of 0 the parent's matrix has no inverse, yet x and y
        // must come out the same.
        Near(new Vector3(2, 2, 0), _child.Transform.LocalPosition, label);
    }

    // The parent stands at (1, 0) turned a quarter left and scaled by 2; the object is at (-3, 4) turned 120 degrees.
    [Theory]
    [InlineData("world pose kept, scaled parent", true, 1f, -3f, 4f)]
    [InlineData("world pose kept, flat parent (z scale 0)", true, 0f, -3f, 4f)]
    [InlineData("local values kept, flat parent (z scale 0)", false, 0f, -7f, -6f)]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_as_asked(
        string label, bool worldPositionStays, float parentZScale, float worldX, float worldY)
    {
        SceneObject loose = null!;
        Load(scene =>
        {
            _parent = scene.CreateObject("Parent");
            _parent.Transform.LocalPosition = new Vector3(1, 0, 0);
            _parent.Transform.LocalAngleZ = 90;
            _parent.Transform.LocalScale = new Vector3(2, 2, parentZScale);
            loose = scene.CreateObject("Loose");
            loose.Transform.LocalPosition = new Vector3(-3, 4, 0);
            loose.Transform.LocalAngleZ = 120;
        });

        // With the local values kept, (-3, 4) is doubled to (-6, 8), turned to (-8, -6) and moved
        // by (1, 0) to (-7, -6).
        loose.Transform.SetParent(_parent.Transform, worldPositionStays);

        Near(new Vector3(worldX, worldY, 0), loose.Transform.Position, label);
        // The parent's 90 and the local 120 degrees make 210, which is reported as -150.
        Assert.Equal(worldPositionStays ? 120f : -150f, loose.Transform.AngleZ, 1e-3f);
        // Compared exactly, because the local position must be left as it was rather than computed
        // again.
        if (!worldPositionStays) Assert.Equal(new Vector3(-3, 4, 0), loose.Transform.LocalPosition);
    }

    // The child is posed by its animator: lifted by 1, turned 30 degrees, under the chain's parent at (1, 0)
    // (turned a quarter and scaled by 2 where asked). Game code reads the world values and writes them back,
    // as a drag does each frame; the object must stay where it is.
    [Theory]
    [InlineData("top level", false, false)]
    [InlineData("under a turned, scaled parent", true, false)]
    [InlineData("reparented with its world pose kept", true, true)]
    public void Writing_a_posed_objects_world_values_back_leaves_it_where_it_is(string label, bool turnParent, bool reparent)
    {
        LoadChain();
        if (turnParent)
        {
            _parent.Transform.LocalAngleZ = 90;
            _parent.Transform.LocalScale = new Vector3(2, 2, 1);
        }
        // Without the turn the posed object is the parent itself, which sits at the top level.
        var posed = turnParent ? _child : _parent;
        posed.Transform.AnimationPose = Pose.Of(new Vector3(0, 1, 0), angleZ: 30);
        var position = posed.Transform.Position;
        var angle = posed.Transform.AngleZ;
        var local = posed.Transform.LocalPosition;

        // Ten rounds make an error add up: were the pose counted again on each write, 30 degrees a
        // round would drift by 300.
        for (var i = 0; i < 10; i++)
        {
            posed.Transform.Position = posed.Transform.Position;
            posed.Transform.Rotation = posed.Transform.Rotation;
        }
        if (reparent)
        {
            // Detaches and attaches again without naming the second argument, so the default has
            // to keep the world pose both times.
            posed.Transform.SetParent(null);
            posed.Transform.SetParent(_parent.Transform);
        }

        Near(position, posed.Transform.Position, $"{label}: world position");
        Assert.True(MathF.Abs(angle - posed.Transform.AngleZ) < 1e-3f, $"{label}: angle {posed.Transform.AngleZ} instead of {angle}");
        if (!reparent) Near(local, posed.Transform.LocalPosition, $"{label}: local position");
    }
}

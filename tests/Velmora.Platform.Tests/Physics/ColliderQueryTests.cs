/*
 * Checks which colliders a point query reports. LoadShapes builds four shapes whose world outlines
 * depend on rotation, scale, mirroring, a parent and an offset, and the first test probes points
 * chosen to tell the right outline from the one a skipped step would give. The second test
 * switches a collider off and on in three ways and expects the query to follow at once. Both load
 * a scene and step one frame before asking.
 */
using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Physics;

public sealed class ColliderQueryTests : EngineTest
{
    // Flat art has a zero z scale; every shape below carries one somewhere in its chain.
    private void LoadShapes() => Load(scene =>
    {
        // A 2 x 1 box turned a quarter left: it stands 1 wide and 2 tall around (3, 1).
        var box = scene.CreateObject("Box");
        box.Transform.LocalPosition = new Vector3(3, 1, 0);
        // Turned, the box spans x 2.5 to 3.5 and y 0 to 2. Unturned it would span x 2 to 4 and y
        // 0.5 to 1.5, which is why (3, 1.9) must hit and (3.9, 1) must miss.
        box.Transform.LocalAngleZ = 90;
        box.Transform.LocalScale = new Vector3(1, 1, 0);
        box.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);

        // A circle of radius 0.5 on a child squashed to half height, under a parent turned a quarter left and
        // scaled by 2: an ellipse around (-2, 2) reaching 1 along world y and 0.5 along world x.
        var arm = scene.CreateObject("Arm");
        arm.Transform.LocalPosition = new Vector3(-2, 0, 0);
        arm.Transform.LocalAngleZ = 90;
        arm.Transform.LocalScale = new Vector3(2, 2, 1);
        var ball = scene.CreateObject("Ball", arm);
        // The parent scales (1, 0) to (2, 0), turns it to (0, 2) and moves it to (-2, 2). Without
        // the turn the centre would land on (0, 0), a point the test probes and expects to miss.
        ball.Transform.LocalPosition = new Vector3(1, 0, 0);
        ball.Transform.LocalScale = new Vector3(1, 0.5f, 0);
        ball.AddComponent<CircleCollider2D>().Radius = 0.5f;

        // A right triangle mirrored in x: corners (0, -3), (-2, -3), (0, -1).
        var wedge = scene.CreateObject("Wedge");
        wedge.Transform.LocalPosition = new Vector3(0, -3, 0);
        // The negative x scale also reverses the order of the corners from anticlockwise to
        // clockwise, so the inside test has to work for both directions.
        wedge.Transform.LocalScale = new Vector3(-1, 1, 0);
        wedge.AddComponent<PolygonCollider2D>().Points = [new(0, 0), new(2, 0), new(0, 2)];

        // An L from (4, -4) to (6, -2) with the notch at the top right, placed through its offset.
        var ell = scene.CreateObject("Ell");
        ell.Transform.LocalPosition = new Vector3(5, -3, 0);
        var shape = ell.AddComponent<PolygonCollider2D>();
        // The outline is concave. The point (5.5, -2.5) is (1.5, 1.5) in these coordinates: inside
        // the bounding box but in the notch, so a test of bounds alone would wrongly report it.
        shape.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        shape.Offset = new Vector2(-1, -1);
    });

    [Theory]
    [InlineData("box: along the turned long side", "Box", 3f, 1.9f, true)]
    [InlineData("box: beyond the turned short side", "Box", 3.9f, 1f, false)]
    [InlineData("box: near a corner", "Box", 3.45f, 0.1f, true)]
    [InlineData("box: just past the narrow side", "Box", 3.55f, 1f, false)]
    [InlineData("ellipse: along its long axis", "Ball", -2f, 2.9f, true)]
    [InlineData("ellipse: past its long axis", "Ball", -2f, 3.1f, false)]
    [InlineData("ellipse: along its short axis", "Ball", -2.45f, 2f, true)]
    [InlineData("ellipse: past its short axis", "Ball", -2.6f, 2f, false)]
    [InlineData("ellipse: where it would be unrotated", "Ball", 0f, 0f, false)]
    [InlineData("mirrored triangle: inside", "Wedge", -0.5f, -2.5f, true)]
    [InlineData("mirrored triangle: its unmirrored place", "Wedge", 0.5f, -2.5f, false)]
    [InlineData("mirrored triangle: past the slope", "Wedge", -1.2f, -1.5f, false)]
    [InlineData("L: upper arm", "Ell", 4.5f, -2.5f, true)]
    [InlineData("L: lower arm", "Ell", 5.5f, -3.5f, true)]
    [InlineData("L: in the notch", "Ell", 5.5f, -2.5f, false)]
    [InlineData("L: past the right edge", "Ell", 6.2f, -3.5f, false)]
    public void Point_queries_follow_rotation_scale_parent_and_offset(string label, string shape, float x, float y, bool inside)
    {
        LoadShapes();
        Host.Step();

        var hits = Engine.Physics.OverlapPointAll(new Vector2(x, y)).Select(c => c.SceneObject.Name).ToList();

        // Only the named shape is judged; other hits do not fail the case but are listed in the
        // message.
        Assert.True(inside == hits.Contains(shape), $"{label}: hits [{string.Join(", ", hits)}]");
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    public void A_collider_that_is_not_live_is_not_found(string how)
    {
        SceneObject parent = null!;
        SceneObject obj = null!;
        Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            obj = scene.CreateObject("Target", parent);
            obj.AddComponent<BoxCollider2D>();
        });
        Host.Step();
        var collider = obj.GetRequiredComponent<BoxCollider2D>();
        // Switches exactly one of three flags: the collider's own, its object's, or the parent's.
        // The last reaches the collider only through the hierarchy.
        void Set(bool on)
        {
            if (how == "collider disabled") collider.Enabled = on;
            else (how == "object inactive" ? obj : parent).SetActive(on);
        }
        // Both objects stay at their default position, so the origin is the point to ask about.
        // The first assertion confirms that it hits before anything is switched off.
        bool Found() => Engine.Physics.OverlapPointAll(Vector2.Zero).Contains(collider);
        Assert.True(Found());

        // No frame is stepped between a change and the next query, so a live state refreshed only
        // once per frame would fail here.
        Set(false);
        Assert.False(Found());
        Set(true);
        Assert.True(Found());
    }
}

/*
 * Tests WorkingDrag alone on a headless host, without the salon. The constructor registers a small
 * scene, loads it and steps once, so each test starts with the decoration and the kitty at rest.
 * The object's tag decides the behaviour: a FaceDeco is judged by its distance from FacePlace when
 * released, while the Cat is kept inside a rectangle during the drag.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Headless;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

/// <summary>A bare scene: a camera, the anchors at known points, one decoration and one kitty to drag.</summary>
public sealed class WorkingDragTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, so that no stored data passes from one to another.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-drag-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public WorkingDragTests()
    {
        _host = new HeadlessHost(_dir);
        _host.Scenes.Register("Drag", scene =>
        {
            var cam = scene.CreateObject("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 3.6f });
            // Left at the origin, so a decoration's X alone gives its distance when Y is 0.
            // HairPlace stands far off, and measuring from it by mistake would fail the limit
            // tests.
            scene.CreateObject("FacePlace");
            scene.CreateObject("HairPlace").Transform.LocalPosition = new Vector3(-3, 2, 0);
            var deco = scene.CreateObject("Deco");
            deco.Tag = "FaceDeco";
            // Depth 5 here and order 7 below differ from the values that dragging and dropping
            // set, so the tests can tell whether they were kept or restored.
            deco.Transform.LocalPosition = new Vector3(3, 2, 5);
            deco.AddComponent(new SpriteRenderer { SortingOrder = 7 });
            deco.AddComponent(new BoxCollider2D { Size = new Vector2(0.6f, 0.6f) });
            deco.AddComponent<WorkingDrag>();
            var cat = scene.CreateObject("Cat");
            cat.Tag = "Cat";
            cat.Transform.LocalPosition = new Vector3(0, -1, 2);
            cat.AddComponent<Animator>();
            cat.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
            cat.AddComponent<WorkingDrag>();
        });
        _host.LoadScene("Drag");
        _host.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        // A folder that cannot be removed because of an I/O error must not fail a test that has
        // passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private SceneObject Deco => _host.Find("Deco")!;

    private int Order => Deco.GetRequiredComponent<SpriteRenderer>().SortingOrder;

    /// <summary>
    /// Grabs the decoration, then sets its position directly, because going through screen
    /// coordinates would round away the hundredth that matters at the limit. Order 60 proves that
    /// the drag had begun before the release.
    /// </summary>
    private void DropDecorationAt(Vector3 exact)
    {
        _host.PointerDown(_host.WorldToScreen(Deco.Transform.Position));
        _host.Step();
        Assert.Equal(60, Order);
        Deco.Transform.Position = exact;
        _host.PointerUp();
        _host.Step();
    }

    [Fact]
    public void A_decoration_dropped_exactly_at_the_limit_stays_where_it_was_dropped()
    {
        // The limit of 1.3 is itself allowed. Depth 9 must not count: with it the distance would
        // be about 9.1 and the decoration would go.
        DropDecorationAt(new Vector3(1.3f, 0, 9));
        _host.Advance(1);
        Assert.False(Deco.IsDestroyed);
        Assert.Equal(new Vector3(1.3f, 0, 9), Deco.Transform.Position);
        Assert.Equal(24, Order);
        Assert.Empty(_host.Vibrations);
    }

    [Fact]
    public void A_decoration_dropped_a_little_farther_shrinks_for_0_3_s_then_goes_with_one_vibration()
    {
        // Kept before the drop, so the object can still be asked after it is destroyed.
        var deco = Deco;
        DropDecorationAt(new Vector3(1.31f, 0, 0));
        // 0.25 s is within the 0.3 s of shrinking; another 0.1 s goes past its end.
        _host.Advance(0.25);
        Assert.False(deco.IsDestroyed);
        Assert.True(deco.Transform.LocalScale.X < 1f);
        _host.Advance(0.1);
        Assert.True(deco.IsDestroyed);
        Assert.Single(_host.Vibrations);
    }

    [Fact]
    public void Dragging_moves_the_decoration_with_the_grab_offset_and_its_own_depth()
    {
        var start = Deco.Transform.Position;
        // The grab is 0.1 right of and above the centre, so moving the pointer to (1.1, 0.1) must
        // put the centre at (1, 0). Without the offset it would jump to the pointer.
        _host.PointerDown(_host.WorldToScreen(start + new Vector3(0.1f, 0.1f, 0)));
        _host.Step();
        _host.PointerMove(_host.WorldToScreen(new Vector3(1.1f, 0.1f, 0)));
        _host.Step();
        var p = Deco.Transform.Position;
        Assert.True(Vector2.Distance(new(p.X, p.Y), new(1f, 0f)) < 0.02f, $"at {p}");
        Assert.Equal(5f, p.Z, 3);
    }

    [Fact]
    public void Enable_false_brings_back_the_first_sorting_order_and_removes_drag_and_collider()
    {
        // The drag and the drop have changed the order to 60 and then 24, so getting 7 back shows
        // that the first value was remembered.
        DropDecorationAt(new Vector3(0.5f, 0, 0));
        Deco.GetRequiredComponent<WorkingDrag>().OnEnableFalse();
        _host.Step();
        Assert.Equal(7, Order);
        Assert.Null(Deco.GetComponent<WorkingDrag>());
        Assert.Null(Deco.GetComponent<BoxCollider2D>());
    }

    /// <summary>
    /// The first two rows aim far outside and stop at the edges: X between -4.4 and 3.79, Y between
    /// -1.89 and -0.16. Even Y 0 is too high and becomes -0.16. The last row lies inside and stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(-30f, 0f, -4.4f, -0.16f)]
    [InlineData(30f, -30f, 3.79f, -1.89f)]
    [InlineData(0.5f, -1f, 0.5f, -1f)]
    public void The_kitty_stays_inside_its_rectangle_at_depth_zero(float toX, float toY, float x, float y)
    {
        var cat = _host.Find("Cat")!;
        // Grabbed at its centre, so no offset enters the expected numbers. The kitty starts at
        // depth 2 and must end at 0.
        _host.PointerDown(_host.WorldToScreen(cat.Transform.Position));
        _host.Step();
        var camera = _host.Engine.MainCamera!;
        var target = camera.WorldToScreen(new Vector3(toX, toY, 0));
        _host.PointerMove(target);
        _host.Step();
        var p = cat.Transform.Position;
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
        Assert.Equal(0f, p.Z);
    }
}

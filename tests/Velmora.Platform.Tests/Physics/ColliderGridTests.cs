/*
 * Compares the engine's point query with a plain walk over the colliders, while a random scene is
 * edited. LoadFoam builds the scene, Edit changes one thing in it, and AssertQueriesMatch asks
 * both ways at random points and compares the lists. One random generator drives the scene, the
 * edits and the points, so the order in which helpers draw from it decides what a run tests. The
 * last test also bounds how many entries the grid may hold after long movement.
 */
using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Physics;

/// <summary>The point query goes through a grid of the colliders' bounds: it must find exactly what testing
/// every live collider finds, in the same order, whatever moved, changed shape, came or went since.</summary>
public sealed class ColliderGridTests : EngineTest
{
    /// <summary>
    /// A fixed seed, so a failing sequence comes back on the next run.
    /// </summary>
    private readonly Random _random = new(20261231);
    private SceneObject _foam = null!;
    private readonly List<SceneObject> _bubbles = [];

    /// <summary>
    /// Foam is a large box from -20 to 20 that holds the bubbles as children, so moving it moves
    /// them all. Wedge stands outside it, stays put and adds a polygon to the shapes tested.
    /// </summary>
    private void LoadFoam(int count) => Load(scene =>
    {
        _foam = scene.CreateObject("Foam");
        _foam.AddComponent(new BoxCollider2D { Size = new Vector2(40, 40) });
        var wedge = scene.CreateObject("Wedge");
        wedge.AddComponent<PolygonCollider2D>().Points = [new(0, 0), new(3, 0), new(0, 3)];
        for (var i = 0; i < count; i++) _bubbles.Add(NewBubble(scene.CreateObject("Bubble", _foam)));
    });

    /// <summary>
    /// Used both while loading and for bubbles added later. The bubble gets exactly one collider, a
    /// circle or a box, which Edit relies on when it reshapes or offsets.
    /// </summary>
    private SceneObject NewBubble(SceneObject bubble)
    {
        bubble.Transform.LocalPosition = new Vector3(_random.NextSingle() * 6 - 3, _random.NextSingle() * 6 - 3, -3);
        bubble.Transform.LocalAngleZ = _random.NextSingle() * 360;
        bubble.Transform.LocalScale = new Vector3(0.3f + _random.NextSingle(), 0.3f + _random.NextSingle(), 1);
        if (_random.Next(2) == 0) bubble.AddComponent(new CircleCollider2D { Radius = 0.1f + _random.NextSingle() * 0.3f });
        else bubble.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f + _random.NextSingle() * 0.4f, 0.1f + _random.NextSingle() * 0.3f) });
        return bubble;
    }

    /// <summary>
    /// The expected answer, in slot order. Empty slots, such as a destroy can leave until the frame
    /// ends, are skipped.
    /// </summary>
    private List<Collider2D> Everything(Vector2 point)
    {
        var all = new List<Collider2D>();
        for (var i = 0; i < Engine.Colliders.Count; i++)
            if (Engine.Colliders[i] is { } c && c.OverlapPoint(point)) all.Add(c);
        return all;
    }

    private void AssertQueriesMatch(int points = 40)
    {
        // Reused for all points without clearing, so the query itself must replace what the
        // previous point left.
        var found = new List<Collider2D>();
        for (var i = 0; i < points; i++)
        {
            // Near the bubbles, where points hit several at once, and now and then far out.
            var point = new Vector2(_random.NextSingle() * 8 - 4, _random.NextSingle() * 8 - 4) * (i % 10 == 0 ? 10 : 1);
            Engine.Physics.OverlapPointAll(point, found);
            // Compares the lists in order, so the right colliders in another order fail too.
            Assert.Equal(Everything(point), found);
        }
    }

    /// <summary>
    /// Needs at least one bubble. The destroy case makes 73 edits in its 30 rounds, so 227 of its
    /// 300 bubbles remain.
    /// </summary>
    private SceneObject Any() => _bubbles[_random.Next(_bubbles.Count)];

    public static TheoryData<string> Edits => ["move one", "turn and scale one", "move the foam", "reshape", "offset", "collapse",
        "destroy", "add", "disable the collider", "deactivate the object", "reparent"];

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_query_finds_what_testing_every_collider_finds_after_any_change(string edit)
    {
        LoadFoam(300);
        // Takes the scene through one frame first, so the edits below meet a grid that has already
        // been queried.
        Host.Step();
        AssertQueriesMatch();
        for (var round = 0; round < 30; round++)
        {
            // A few edits, some between queries of one frame and some across frames.
            for (var e = 0; e < 1 + round % 4; e++) Edit(edit);
            AssertQueriesMatch(10);
            // Steps after rounds 0, 3, 6 and so on. The rounds between query again within the same
            // frame, when edits have not been through a step.
            if (round % 3 == 0) Host.Step();
        }
        Host.Step();
        AssertQueriesMatch();
    }

    private void Edit(string edit)
    {
        var bubble = Any();
        switch (edit)
        {
            case "move one":
                bubble.Transform.LocalPosition += new Vector3(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f, 0);
                break;
            case "turn and scale one":
                // The uneven scale changes the proportions of the bounds as well as their size.
                bubble.Transform.LocalAngleZ += 37;
                bubble.Transform.LocalScale *= new Vector3(1.4f, 0.8f, 1);
                break;
            case "move the foam":
                _foam.Transform.LocalPosition += new Vector3(0.3f, -0.2f, 0);
                _foam.Transform.LocalAngleZ += 5;
                break;
            case "reshape":
                // A bubble without a circle has a box, so the required lookup finds one.
                if (bubble.GetComponent<CircleCollider2D>() is { } circle) circle.Radius *= 1.7f;
                else bubble.GetRequiredComponent<BoxCollider2D>().Size *= 1.7f;
                break;
            case "offset":
                bubble.GetRequiredComponent<Collider2D>().Offset += new Vector2(0.4f, 0.3f);
                break;
            case "collapse":
                // A zero scale leaves the collider without area and its matrix without an inverse.
                // A later draw may bring the same bubble back to full size.
                bubble.Transform.LocalScale = _random.Next(2) == 0 ? Vector3.Zero : Vector3.One;
                break;
            case "destroy":
                bubble.Destroy();
                // Taken out at once, so that no later edit picks an object that is due to be
                // destroyed.
                _bubbles.Remove(bubble);
                break;
            case "add":
                _bubbles.Add(NewBubble(Engine.CreateObject("Bubble", _foam)));
                break;
            case "disable the collider":
                var collider = bubble.GetRequiredComponent<Collider2D>();
                // Toggles, so picking the same bubble twice also tests its return.
                collider.Enabled = !collider.Enabled;
                break;
            case "deactivate the object":
                bubble.SetActive(!bubble.ActiveSelf);
                break;
            case "reparent":
                bubble.Transform.SetParent(Any().Transform, worldPositionStays: _random.Next(2) == 0);
                break;
        }
    }

    [Fact]
    public void While_everything_moves_and_after_it_stops_queries_stay_right_and_stale_entries_are_swept()
    {
        LoadFoam(2000);
        Host.Step();
        AssertQueriesMatch();
        // The dryer: the whole foam trembles every frame, then stops; then bubbles move one by one for a long time.
        for (var frame = 0; frame < 10; frame++)
        {
            // Set from the origin rather than added, so the foam trembles within 0.04 and does not
            // drift away.
            _foam.Transform.LocalPosition = new Vector3(_random.NextSingle() * 0.04f, _random.NextSingle() * 0.04f, 0);
            AssertQueriesMatch(5);
            Host.Step();
        }
        AssertQueriesMatch();
        // The entry count once the trembling has stopped, used as the measure for the limit below.
        var placed = Engine.Components.Grid.Entries;
        for (var frame = 0; frame < 3000; frame++)
        {
            for (var i = 0; i < 5; i++) Any().Transform.LocalPosition += new Vector3(0.01f, 0, 0);
            // Queries after every five moves without a frame step, so the grid has to take up the
            // changes and sweep within queries.
            Engine.Physics.OverlapPointAll(Vector2.Zero);
        }
        AssertQueriesMatch();
        // The limit depends on the settled count and not on the 15,000 moves made: 2,500 entries
        // would allow 7,048.
        Assert.InRange(Engine.Components.Grid.Entries, 0, 2 * placed + 2048);
    }
}

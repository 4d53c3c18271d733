/*
 * Checks the list of changed sprite slots that the engine hands to whoever draws. Both tests load
 * the sprites, step once and take the list to empty it, then make changes and take it again.
 * TakeSpriteChanges fills the given list and starts afresh; its result tells whether the list is
 * complete, and false means too much changed to be listed.
 */
using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Rendering;

/// <summary>The renderer works out again only the sprites the registry lists as changed: a change it misses
/// is a sprite drawn where it no longer is.</summary>
public sealed class SpriteChangeTests : EngineTest
{
    private SceneObject _parent = null!;
    private SpriteRenderer _child = null!, _other = null!;
    /// <summary>
    /// Shared by all takes in a test; a take replaces its contents.
    /// </summary>
    private readonly List<int> _changes = [];

    private void LoadSprites() => Load(scene =>
    {
        _parent = scene.CreateObject("Parent");
        var child = scene.CreateObject("Child", _parent);
        _child = child.AddComponent(new SpriteRenderer { Sprite = Sprite.FromAsset("a.svg", Vector2.One) });
        _other = scene.CreateObject("Other").AddComponent(new SpriteRenderer { Sprite = Sprite.FromAsset("b.svg", Vector2.One) });
    });

    /// <summary>
    /// The data is static and exists before a test has its sprites, so each row carries an action
    /// that receives the test instance. Every action changes _child or its parent and leaves _other
    /// as it was, even when _other becomes the new parent.
    /// </summary>
    public static TheoryData<string, Action<SpriteChangeTests>> Changes => new()
    {
        { "moved", t => t._child.Transform.LocalPosition += Vector3.UnitX },
        { "turned", t => t._child.Transform.LocalAngleZ = 30 },
        { "scaled", t => t._child.Transform.LocalScale = new Vector3(2, 2, 1) },
        { "parent moved", t => t._parent.Transform.LocalPosition += Vector3.UnitY },
        { "moved twice, parent too", t => { t._child.Transform.LocalPosition += Vector3.UnitX; t._parent.Transform.LocalScale *= 2; t._child.Transform.LocalPosition += Vector3.UnitX; } },
        { "reparented", t => t._child.Transform.SetParent(t._other.Transform, worldPositionStays: false) },
        { "sprite", t => t._child.Sprite = Sprite.FromAsset("c.svg", Vector2.One) },
        { "colour", t => t._child.Color = new Color(1, 0, 0) },
        { "order", t => t._child.SortingOrder = 9 },
        { "flip", t => t._child.FlipX = true },
        { "disabled", t => t._child.Enabled = false },
        { "object hidden", t => t._child.SceneObject.SetActive(false) },
        { "destroyed", t => t._child.SceneObject.Destroy() },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_lists_the_sprite_and_nothing_else(string change, Action<SpriteChangeTests> apply)
    {
        LoadSprites();
        Host.Step();
        Engine.Components.TakeSpriteChanges(_changes);
        // Read as a renderer would, so nothing is left waiting to be worked out.
        _ = _child.Transform.WorldMatrix;
        _ = _other.Transform.WorldMatrix;
        // Proves the starting point is empty, so whatever is listed later comes from the change.
        Assert.True(Engine.Components.TakeSpriteChanges(_changes));
        Assert.Empty(_changes);

        // Read before the change, because a destroyed sprite can no longer be asked for it.
        var slot = _child.Slot;
        apply(this);
        // Destroying waits for the end of a frame's update, so that case needs this step before
        // the list is taken.
        Host.Step();

        Assert.True(Engine.Components.TakeSpriteChanges(_changes), change);
        Assert.Contains(slot, _changes);
        // Skipped after a compaction, since closing a hole can move _other to a new slot and
        // rightly list it.
        if (Engine.SpriteRenderers.Compactions == 0) Assert.DoesNotContain(_other.Slot, _changes);
    }

    [Fact]
    public void A_new_sprite_is_listed_at_its_place_and_too_many_changes_ask_for_a_full_look()
    {
        LoadSprites();
        Host.Step();
        Engine.Components.TakeSpriteChanges(_changes);
        var added = Engine.CreateObject("New").AddComponent(new SpriteRenderer { Sprite = Sprite.FromAsset("d.svg", Vector2.One) });
        // Taken without a step: a sprite added at run time must be listed at once.
        Assert.True(Engine.Components.TakeSpriteChanges(_changes));
        Assert.Equal([added.Slot], _changes);

        // Nobody asks for a long time: the list stops, and says so.
        for (var i = 0; i < 3000; i++) _child.Color = new Color(1, 1, i / 3000f);
        // The refusal is reported once; taking the list also resets it, so the next take is
        // complete and empty.
        Assert.False(Engine.Components.TakeSpriteChanges(_changes));
        Assert.True(Engine.Components.TakeSpriteChanges(_changes));
        Assert.Empty(_changes);
    }
}

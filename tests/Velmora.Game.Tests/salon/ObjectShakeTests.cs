/*
 * Checks the shaking of the hair under the dryer from two sides. One test presses 200 times and
 * expects the hair back at its exact starting pose; the other holds the press while the kitty
 * moves and expects the lock to stay near its root.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

public sealed class ObjectShakeTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Many_dryer_presses_leave_the_hair_exactly_where_it_grows()
    {
        var hair = _game.Salon.Kitties[0].Transform.FindChild("Hair")!;
        var (position, rotation) = (hair.LocalPosition, hair.LocalRotation);
        _game.Salon.Tool = Tool.Setting;
        for (var press = 0; press < 200; press++)
        {
            _game.Host.PointerDown(new Vector2(640, 80));
            _game.Host.Step(3);
            // The hair must be turned away from rest while pressed, or the final comparison would
            // pass without any shaking.
            Assert.NotEqual(rotation, hair.LocalRotation);
            _game.Host.PointerUp();
            _game.Host.Step();
        }
        // Equality is exact, so even a tiny leftover from each press would add up over 200 presses
        // and fail.
        Assert.Equal(position, hair.LocalPosition);
        Assert.Equal(rotation, hair.LocalRotation);
    }

    [Fact]
    public void The_hair_trembles_on_the_kitty_even_while_the_kitty_moves()
    {
        var kitty = _game.Salon.Kitties[0];
        var strand = kitty.Transform.FindChild("Hair")!.GetChild(0);
        // Measures in the kitty's own space, which cancels the kitty's movement and leaves the
        // tremble.
        Vector2 OnKitty() => kitty.Transform.InverseTransformPoint2D(new Vector2(strand.Position.X, strand.Position.Y))!.Value;
        var rooted = OnKitty();
        _game.Salon.Tool = Tool.Setting;
        _game.Host.PointerDown(new Vector2(640, 80));
        for (var frame = 1; frame <= 10; frame++)
        {
            // Cats rises 0.05 per frame, reaching 0.5 by the tenth, while the tolerance stays
            // 0.05.
            _game.Salon.Cats!.Transform.LocalPosition = new Vector3(0, 0.05f * frame, 0);
            _game.Host.Step();
            Assert.True(Vector2.Distance(rooted, OnKitty()) < 0.05f, $"frame {frame}: the lock trembles {Vector2.Distance(rooted, OnKitty())} away from its root");
        }
    }
}

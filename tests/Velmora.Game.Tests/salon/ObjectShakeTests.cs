using System.Numerics;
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
        _game.Salon.Setting_Bool = true;
        for (var press = 0; press < 200; press++)
        {
            _game.Host.PointerDown(new Vector2(640, 80));
            _game.Host.Step(3);
            Assert.NotEqual(rotation, hair.LocalRotation);
            _game.Host.PointerUp();
            _game.Host.Step();
        }
        Assert.Equal(position, hair.LocalPosition);
        Assert.Equal(rotation, hair.LocalRotation);
    }
}

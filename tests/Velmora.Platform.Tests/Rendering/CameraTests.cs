/*
 * Checks the camera's conversions between screen pixels and world units in both directions. One
 * test compares each direction with points worked out by hand, the other goes there and back. The
 * first is needed because two conversions that are wrong in opposite ways would still cancel out
 * in a round trip.
 */
using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    // Half height 3.6 on a 1280 x 720 screen: the view is 12.8 x 7.2 world units around the camera at (1, 2).
    private Camera LoadCamera()
    {
        Camera camera = null!;
        Load(scene =>
        {
            var obj = scene.CreateObject("Camera");
            obj.Transform.LocalPosition = new Vector3(1, 2, -10);
            camera = obj.AddComponent<Camera>();
            // 720 pixels over 7.2 units makes 100 pixels per world unit, on both axes.
            camera.OrthographicSize = 3.6f;
        });
        return camera;
    }

    [Theory]
    [InlineData("centre", 640f, 360f, 1f, 2f)]
    [InlineData("top left", 0f, 0f, 1f - 6.4f, 2f + 3.6f)]
    [InlineData("bottom right", 1280f, 720f, 1f + 6.4f, 2f - 3.6f)]
    [InlineData("a quarter in, three quarters down", 320f, 540f, 1f - 3.2f, 2f - 1.8f)]
    public void Screen_points_map_to_known_world_points(string label, float sx, float sy, float wx, float wy)
    {
        var camera = LoadCamera();

        // Screen y grows downwards and world y upwards. Pixel (320, 540) is 320 left of and 180
        // below the centre, so it maps to (1 - 3.2, 2 - 1.8).
        var world = camera.ScreenToWorld(new Vector2(sx, sy));
        var screen = camera.WorldToScreen(new Vector3(wx, wy, 0));

        Assert.True(Vector2.Distance(new Vector2(wx, wy), new Vector2(world.X, world.Y)) < 1e-4f, $"{label}: world {world}");
        Assert.True(Vector2.Distance(new Vector2(sx, sy), screen) < 1e-3f, $"{label}: screen {screen}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-3.3f, 4.75f)]
    [InlineData(12.5f, -8f)]
    public void World_to_screen_and_back_is_the_same_point(float x, float y)
    {
        var camera = LoadCamera();

        // The view covers x -5.4 to 7.4 and y -1.6 to 5.6, so (12.5, -8) lies off screen. It must
        // still come back unchanged, which rules out clamping to the screen.
        var back = camera.ScreenToWorld(camera.WorldToScreen(new Vector3(x, y, 0)));

        Assert.Equal(x, back.X, 1e-4f);
        Assert.Equal(y, back.Y, 1e-4f);
    }
}

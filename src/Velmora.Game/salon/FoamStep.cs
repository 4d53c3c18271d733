using System.Numerics;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>One frame of foaming under the finger, shared by the salon's and the tutorial's foam areas.</summary>
public static class FoamStep
{
    /// <summary>A bubble from the template, named as the template, at the pointer with z = -3, a child of the foam
    /// area, swelling to full size in 0.3 s; the foam sound plays unless it already does.</summary>
    public static SceneObject MakeBubble(Script foamArea, ObjectTemplate template)
    {
        var engine = foamArea.Engine;
        var world = engine.MainCamera?.ScreenToWorld(engine.Input.PointerPosition) ?? Vector3.Zero;
        var bubble = engine.Instantiate(template);
        bubble.Name = template.Name;
        bubble.Transform.Position = new Vector3(world.X, world.Y, -3f);
        bubble.Transform.SetParent(foamArea.Transform, worldPositionStays: true);
        bubble.Transform.TweenScale(Vector3.One, 0.3f);
        var foam = SoundManagerObj.instance?.Shampoos;
        if (foam is { IsPlaying: false }) foam.Play();
        return bubble;
    }
}

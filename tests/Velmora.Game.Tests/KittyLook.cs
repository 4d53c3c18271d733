using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests;

/// <summary>
/// What a kitty looks like as dressed: every part under it (hair, dress, decorations, glasses, nails) with
/// its sprite, style, dye and place in the kitty's own frame, so a carried kitty can be compared with the
/// groomed one wherever it stands.
/// </summary>
public sealed record KittyLook(IReadOnlyList<KittyLook.Part> Parts)
{
    /// <summary>Places may differ by the hair's tremble and rounding, never by a detached part.</summary>
    public const float PlaceTolerance = 0.05f;

    public readonly record struct Part(string Path, string? Sprite, string Tag, int Layer, float Length, Vector2 Place);

    /// <summary>Every active part under the kitty (and under its hand, which the salon keeps apart from it),
    /// decorations that are shrinking away left out.</summary>
    public static KittyLook Of(SceneObject kitty, SceneObject? hand = null)
    {
        var parts = new List<Part>();
        void Visit(SceneObject obj, string path)
        {
            if (!obj.ActiveSelf || obj.IsDestroyed || obj.IsDestroyPending) return;
            if (obj.Tag is "FaceDeco" or "HairDeco" && obj.Transform.LocalScale.X < 0.99f) return;
            var place = kitty.Transform.InverseTransformPoint2D(new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y)) ?? new Vector2(float.NaN);
            var sprite = obj.GetComponent<SpriteRenderer>()?.Sprite?.AssetPath;
            var length = obj.GetComponent<DummLook>() is null ? 0 : obj.Transform.LocalScale.Y;
            parts.Add(new Part(path, sprite, obj.Tag, obj.Layer, length, place));
            // A lock's tip turns with the lock (towel, dryer); only its root has a fixed place on the head.
            if (obj.GetComponent<DummLook>() is not null) return;
            var index = 0;
            foreach (var child in obj.Transform.Children)
                Visit(child.SceneObject, $"{path}/{index++}:{child.SceneObject.Name}");
        }
        foreach (var child in kitty.Transform.Children)
            Visit(child.SceneObject, child.SceneObject.Name);
        if (hand is not null && hand.Transform.Parent?.SceneObject != kitty) Visit(hand, hand.Name);
        return new KittyLook(parts);
    }

    /// <summary>The first difference from <paramref name="groomed"/>, or null when this look is the same.</summary>
    public string? DifferenceFrom(KittyLook groomed)
    {
        var carried = Parts.ToDictionary(p => p.Path);
        foreach (var part in groomed.Parts)
        {
            if (!carried.TryGetValue(part.Path, out var now)) return $"{part.Path} is missing";
            if (now.Sprite != part.Sprite || now.Tag != part.Tag || now.Layer != part.Layer || MathF.Abs(now.Length - part.Length) > 1e-4f)
                return $"{part.Path} looks different: {now} instead of {part}";
            if (!(Vector2.Distance(now.Place, part.Place) <= PlaceTolerance))
                return $"{part.Path} moved on the kitty from {part.Place} to {now.Place}";
        }
        var extra = Parts.Select(p => p.Path).Except(groomed.Parts.Select(p => p.Path)).FirstOrDefault();
        return extra is null ? null : $"{extra} was not on the groomed kitty";
    }
}

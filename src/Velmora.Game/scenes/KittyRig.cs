using System.Numerics;

namespace Velmora.Game.scenes;

/// <summary>
/// Where a kitty's parts sit, in world units relative to the kitty's root. The salon puts the root at
/// <see cref="SalonRoot"/>, so the right eye rests inside the box the eye lenses are kept in
/// (x 0.55 to 0.8, y 0.62 to 0.85).
/// </summary>
public static class KittyRig
{
    public static readonly Vector3 SalonRoot = new(0.1f, 0f, 0f);
    public static readonly Vector3 Head = new(0f, 0.75f, 0f);
    public static readonly Vector3 Body = new(0f, -1.75f, 0f);
    public static readonly Vector3 LeftEye = new(-0.575f, 0.735f, 0f);
    public static readonly Vector3 RightEye = new(0.575f, 0.735f, 0f);
    public static readonly Vector3 LeftPaw = new(-0.7f, -2.9f, 0f);
    public static readonly Vector3 RightPaw = new(0.7f, -2.9f, 0f);
    public static readonly Vector3 Dress = new(0f, -1.85f, 0f);

    /// <summary>Nail centres relative to a paw's centre.</summary>
    public static readonly Vector3[] Nails = [new(-0.22f, 0.2f, 0f), new(0f, 0.25f, 0f), new(0.22f, 0.2f, 0f)];

    /// <summary>The hair's root arc around the top of the head: centre, radii, and each kitty's span in degrees.</summary>
    public static readonly Vector2 HairArcCentre = new(0f, 0.72f);
    public static readonly Vector2 HairArcRadii = new(1.22f, 1.08f);

    /// <summary>How many locks each kitty has.</summary>
    public static readonly int[] HairCounts = [34, 48, 28, 40];

    /// <summary>
    /// The root angles (degrees on the arc) of a kitty's locks: most on the crown between the ears, the rest
    /// in two side tufts below them, so the ears stay free.
    /// </summary>
    public static float[] LockAngles(int kitty)
    {
        var count = HairCounts[kitty];
        var side = count / 5;
        var crown = count - 2 * side;
        var angles = new List<float>(count);
        void Spread(int n, float from, float to)
        {
            for (var i = 0; i < n; i++) angles.Add(n == 1 ? (from + to) / 2 : from + (to - from) * i / (n - 1));
        }
        Spread(side, 150f, 172f);
        Spread(crown, 124f, 56f);
        Spread(side, 30f, 8f);
        return [.. angles];
    }

    /// <summary>
    /// The turn of a lock rooted at <paramref name="rootAngle"/> degrees on the arc: locks on the crown stand up,
    /// locks towards the sides fall outwards and down, so the hair frames the face like a fluffy bob.
    /// </summary>
    public static float LockTurn(float rootAngle, int index)
    {
        var direction = rootAngle + (rootAngle - 90f) * 1.05f;
        return direction - 90f + MathF.Sin(index * 2.39f) * 6f;
    }

    /// <summary>Where one lock of the crown stands: every other lock sits a little lower and is a little shorter, so
    /// the crown looks full.</summary>
    public static (Vector3 Root, float Turn, float Length) LockPlacement(float rootAngle, int index)
    {
        var inner = index % 2 == 1;
        var radians = rootAngle * MathF.PI / 180f;
        var radii = HairArcRadii * (inner ? 0.92f : 1f);
        var root = HairArcCentre + new Vector2(MathF.Cos(radians) * radii.X, MathF.Sin(radians) * radii.Y);
        return (new Vector3(root, 0), LockTurn(rootAngle, index), inner ? 0.85f : 1f);
    }

    /// <summary>Lock art: 1.1 units long from its root; the tip marker sits at its far end.</summary>
    public const float LockLength = 1.067f;

    /// <summary>Box around the whole kitty, for dragging it in the background scene.</summary>
    public static readonly Vector2 ColliderSize = new(3.0f, 5.4f);
    public static readonly Vector2 ColliderOffset = new(0f, -0.55f);
}

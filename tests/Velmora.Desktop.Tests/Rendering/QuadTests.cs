/*
 * Pins down when two Quad values count as the same, which decides whether an unchanged quad is
 * recognised from one frame to the next. Each row changes one field of a shared base quad and must
 * break equality, while a plain copy must stay equal.
 */
using System.Numerics;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public class QuadTests
{
    private static readonly Quad _base = new(3, new(1, 2), new(1, 9), new(8, 9), new(8, 2), new(0, 0, 1, 1), 0xFF102030);

    public static TheoryData<string, Quad> OneFieldChanged => new()
    {
        { "texture", _base with { Texture = 4 } },
        { "top left", _base with { TopLeft = new(1.0001f, 2) } },
        { "bottom left", _base with { BottomLeft = new(1, 9.5f) } },
        { "bottom right", _base with { BottomRight = new(8, 10) } },
        { "top right", _base with { TopRight = new(7, 2) } },
        { "uv", _base with { Uv = new(0, 0, 1, 0.5f) } },
        { "tint", _base with { Tint = 0xFE102030 } },
        { "kind", _base with { Kind = QuadKind.Clip } },
    };

    [Theory]
    [MemberData(nameof(OneFieldChanged))]
    public void Any_field_that_changes_the_pixels_makes_another_quad(string field, Quad changed)
    {
        Assert.False(_base.Equals(changed), field);
        Assert.True((_base with { }).Equals(_base));
        Assert.Equal((_base with { }).GetHashCode(), _base.GetHashCode());
    }

    [Fact]
    public void A_quad_with_a_nan_corner_is_still_the_same_quad_next_frame()
    {
        var broken = _base with { TopLeft = new Vector2(float.NaN, 2) };

        // NaN == NaN is false for floats, so an equality built on that operator would call this
        // quad changed on each frame.
        Assert.True(broken.Equals(broken with { }));
    }
}

using System.Numerics;
using Velmora.Game.scenes;
using Velmora.Game.ui;

namespace Velmora.Game.Tests.ui;

public sealed class ArtTests
{
    [Fact]
    public void One_picture_used_at_two_sizes_keeps_both()
    {
        // The house banner shows a dress as a small icon; the kitty must still wear it full size.
        var icon = Art.Ui("art/dressing/dress_3.svg", 40, 40);
        var worn = DressingPanel.Dress(3);
        Assert.Equal(new Vector2(0.4f, 0.4f), icon.Size);
        Assert.Equal(new Vector2(2.6f, 2.5f), worn.Size);
        Assert.Same(worn, DressingPanel.Dress(3));
    }
}

/*
 * Collects the sprite path of every object on the menu whose name starts with "MenuIcon" and fails
 * if two are the same.
 */
using Velmora.Game.keys;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.scenes;

public sealed class MenuIconsTests
{
    [Fact]
    public void Icons_that_lead_to_different_things_look_different()
    {
        using var run = new GameRun(firstScene: SceneNames.Mainmenu);
        var icons = run.Host.Engine.Roots.SelectMany(Tree).Where(o => o.Name.StartsWith("MenuIcon", StringComparison.Ordinal))
            .Select(o => o.GetRequiredComponent<Image>().Sprite?.AssetPath).ToList();
        // Guards against passing on too few icons. Two icons without a sprite also fail below, as
        // their null paths are equal.
        Assert.True(icons.Count >= 4, $"{icons.Count} menu icons");
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    private static IEnumerable<Velmora.Platform.Scenes.SceneObject> Tree(Velmora.Platform.Scenes.SceneObject obj) =>
        new[] { obj }.Concat(obj.Transform.Children.SelectMany(c => Tree(c.SceneObject)));
}

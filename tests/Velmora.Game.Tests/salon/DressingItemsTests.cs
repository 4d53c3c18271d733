using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Game.keys;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

/// <summary>
/// Every item of the drawer on every kitty: each decoration lands on its anchor, inside the part of the kitty it
/// belongs on from anywhere in its landing range, and goes along into the photo; every dress and every nail
/// picture shows where it is worn.
/// </summary>
public sealed partial class DressingItemsTests
{
    private static readonly string s_art = Path.Combine(AppContext.BaseDirectory, "assets", "art", "dressing");

    /// <summary>The head's picture, in the kitty's frame: the outline face and hair items must stay on.</summary>
    private static readonly (Vector2 Min, Vector2 Max) s_head =
        (new Vector2(KittyRig.Head.X - 1.6f, KittyRig.Head.Y - 1.35f), new Vector2(KittyRig.Head.X + 1.6f, KittyRig.Head.Y + 1.35f));

    [Fact]
    public void The_drawer_holds_at_least_150_items_each_with_its_own_picture()
    {
        using var game = new SalonFixture();
        var drawer = game.Get("DressingDrawer").GetRequiredComponent<DressingDrawer>();
        var slots = drawer.Slots.Sum(s => s.Count);
        Assert.DoesNotContain(game.Host.LogLines, l => l.StartsWith("Packs:", StringComparison.Ordinal));
        Assert.Equal(DressingPanel.ItemCount, slots);
        Assert.True(slots >= 150, $"only {slots} items");
        var files = Directory.GetFiles(s_art, "*_*.svg").Where(f => DigitEnd().IsMatch(Path.GetFileNameWithoutExtension(f))).ToList();
        Assert.Equal(slots, files.Count);
    }

    /// <summary>
    /// Two items of a family whose pictures differ only in colours are the same item recoloured. The first
    /// polishes are the salon's seven dyes, whose colour is the point; the polishes after them each have a finish.
    /// </summary>
    [Theory]
    [InlineData("dress_", 0)]
    [InlineData("face_", 0)]
    [InlineData("glasses_", 0)]
    [InlineData("hairdeco_", 0)]
    [InlineData("cap_", 0)]
    [InlineData("nail_polish_", 6)]
    [InlineData("nail_deco_", 0)]
    public void No_two_items_of_a_family_differ_by_colour_alone(string family, int from)
    {
        var shapes = new Dictionary<string, string>();
        var files = Enumerable.Range(from, 1000).Select(i => Path.Combine(s_art, $"{family}{i}.svg")).TakeWhile(File.Exists).ToList();
        Assert.True(files.Count > 1);
        foreach (var file in files)
        {
            var shape = Colour().Replace(File.ReadAllText(file), "#");
            var name = Path.GetFileName(file);
            Assert.False(shapes.TryGetValue(shape, out var twin), $"{name} is {twin} in other colours");
            shapes[shape] = name;
        }
        Assert.True(shapes.Count > 1);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Every_item_fits_the_kitty_and_goes_into_the_photo(int kittyNumber, bool examplePack)
    {
        using var game = new SalonFixture(kittyNumber, withExamplePack: examplePack);
        var dressing = game.Get("DressingController").GetRequiredComponent<Working2Obj>();
        var kitty = game.Salon.Kitties[kittyNumber - 1];
        var kinds = new (List<ObjectTemplate> Templates, Action<int> Click, string Anchor, SceneObject Aim, Vector2 X, Vector2 Y)[]
        {
            (dressing.FaceDecor_Prefab, dressing.FaceDecor_Click, "FacePlace", dressing.FaceDeco_Place!, new(-0.1f, 0.9f), new(-0.5f, 0.5f)),
            (dressing.Glass_Prefab, dressing.Glasses_Click, "FacePlace", dressing.FaceDeco_Place!, new(-0.1f, 0.9f), new(-0.5f, 0.5f)),
            (dressing.HairDecor_Prefab, dressing.HairDecor_Click, "HairPlace", dressing.HairDeco_Place!, new(-0.1f, 0.3f), new(-0.2f, 0.2f)),
            (dressing.Caps_Prefab, dressing.Caps_Click, "HairPlace", dressing.HairDeco_Place!, new(-0.1f, 0.3f), new(-0.2f, 0.2f)),
        };
        var worn = new List<SceneObject>();
        foreach (var (templates, click, anchorName, aim, xRange, yRange) in kinds)
        {
            var anchor = kitty.Transform.FindChild(anchorName)!.SceneObject;
            for (var i = 0; i < templates.Count; i++)
            {
                click(i);
                var item = dressing.obj1!;
                game.Host.Advance(0.35);
                var name = $"{item.Name} on kitty {kittyNumber}";
                Assert.Same(anchor, item.Transform.Parent?.SceneObject);
                Assert.NotNull(item.GetComponent<WorkingDrag>());
                // Dropped where it landed, it stays: the drag keeps what lies within 1.3 of the anchor.
                var toAnchor = new Vector2(item.Transform.Position.X - anchor.Transform.Position.X, item.Transform.Position.Y - anchor.Transform.Position.Y);
                Assert.True(toAnchor.Length() <= 1.3f, $"{name} landed {toAnchor.Length():0.00} from its anchor");
                var size = item.GetRequiredComponent<SpriteRenderer>().Sprite!.Size;
                // Wherever in its range the throw lands, the item stays on the head.
                var aimAt = aim.Transform.Position;
                foreach (var dx in new[] { xRange.X, xRange.Y })
                    foreach (var dy in new[] { yRange.X, yRange.Y })
                    {
                        var centre = kitty.Transform.InverseTransformPoint2D(new Vector2(aimAt.X + dx, aimAt.Y + dy))!.Value;
                        var why = Misfit(anchorName, centre, size);
                        Assert.True(why is null, $"{name} at ({dx}, {dy}) of its aim: {why}");
                    }
                worn.Add(item);
            }
        }

        var dresses = kitty.Transform.FindChild("Dresses")!;
        Assert.True(dresses.Children.Count >= DressingPanel.DressCount);
        for (var i = 0; i < dresses.Children.Count; i++)
        {
            dressing.Dress_Click(i);
            var dress = dresses.GetChild(i).SceneObject;
            Assert.Single(dresses.Children, c => c.SceneObject.ActiveSelf);
            Assert.True(dress.ActiveInHierarchy, $"dress {i} does not show");
            var place = kitty.Transform.InverseTransformPoint2D(new Vector2(dress.Transform.Position.X, dress.Transform.Position.Y))!.Value;
            Assert.True(Vector2.Distance(new Vector2(KittyRig.Dress.X, KittyRig.Dress.Y), place) < 1e-4f, $"dress {i} is worn at {place}");
        }

        var hand = game.Salon.Kitties_hands[kittyNumber - 1].Transform;
        foreach (var (layer, sprites, paint) in new[] { (0, dressing.Nails, (Action<int>)dressing.NailPolish_Click), (1, dressing.NailsDecor, dressing.NailDecor_Click) })
            for (var q = 0; q < sprites.Count; q++)
            {
                paint(q);
                game.Host.Advance(0.35);
                Assert.All(hand.GetChild(layer).Children, n => Assert.Same(sprites[q], n.SceneObject.GetRequiredComponent<SpriteRenderer>().Sprite));
            }

        game.TapUi("NextBtn");
        game.Host.Step(2);
        Assert.Equal(SceneNames.BgChange, game.Host.ActiveSceneName);
        var camera = game.Host.Engine.MainCamera!;
        foreach (var item in worn)
        {
            Assert.False(item.IsDestroyed, $"{item.Name} did not go into the photo scene");
            Assert.True(item.ActiveInHierarchy && item.GetRequiredComponent<SpriteRenderer>().Enabled, $"{item.Name} is hidden in the photo scene");
            var at = game.Host.WorldToScreen(item.Transform.Position);
            Assert.True(at.X > 0 && at.X < game.Host.Engine.Screen.Width && at.Y > 0 && at.Y < game.Host.Engine.Screen.Height, $"{item.Name} is out of the picture at {at}");
            Assert.True(item.GetRequiredComponent<SpriteRenderer>().SortingOrder > 13, $"{item.Name} is drawn under the kitty's head or hair");
        }
        Assert.NotNull(camera);
    }

    /// <summary>Why an item of this size centred here is not where it belongs on the head, or null when it is.</summary>
    private static string? Misfit(string anchor, Vector2 centre, Vector2 size)
    {
        var min = centre - size / 2;
        var max = centre + size / 2;
        var (headMin, headMax) = s_head;
        if (min.X < headMin.X || max.X > headMax.X) return $"it runs off the side of the head ({min.X:0.00} to {max.X:0.00})";
        if (anchor == "FacePlace")
            return min.Y < headMin.Y || max.Y > headMax.Y ? $"it runs off the face ({min.Y:0.00} to {max.Y:0.00})" : null;
        // Hair items and hats sit on the crown: their lower edge rests on the upper half of the head.
        return min.Y < KittyRig.Head.Y || min.Y > headMax.Y ? $"its lower edge {min.Y:0.00} is not on the crown" : null;
    }

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex DigitEnd();

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex Colour();
}

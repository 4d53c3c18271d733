using System.Numerics;
using Velmora.Game.packs;
using Velmora.Game.salon;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>
/// The content packs' items in the salon: their dresses on every kitty, their decorations among the
/// controller's templates and their slots on the drawer's pages, after the game's own and in the packs'
/// order. Decorations go where their anchor says (face or hair), whichever page shows them.
/// </summary>
public static class DressingPacks
{
    /// <summary>The names of the game's own items, which a pack may not take.</summary>
    public static readonly IReadOnlySet<string> Reserved = ReservedNames();

    public static IReadOnlyList<ContentPack> Of(Engine engine) => ContentPacks.For(engine, Reserved);

    /// <summary>The item's picture at the size of its page's items, in its own proportions.</summary>
    public static Sprite Sprite(PackItem item)
    {
        var box = item.Page switch
        {
            PackPage.Dress => new Vector2(2.6f, 2.5f),
            PackPage.Face => DressingPanel.FaceSize,
            PackPage.Glasses => DressingPanel.GlassesSize,
            PackPage.Hair => DressingPanel.HairDecoSize,
            PackPage.Hat => DressingPanel.CapSize,
            _ => new Vector2(0.17f, 0.17f),
        };
        var scale = MathF.Min(box.X / item.Aspect.X, box.Y / item.Aspect.Y);
        // The checked picture is drawn from the pack's folder: an asset path that is absolute is used as it is.
        return Platform.Rendering.Sprite.FromAsset(item.PicturePath, item.Aspect * scale);
    }

    public static void AddDresses(Scene scene, SceneObject dresses)
    {
        foreach (var (pack, item) in Items(scene.Engine))
        {
            if (item.Page != PackPage.Dress) continue;
            var dress = scene.CreateObject(ContentPacks.QualifiedName(pack, item), dresses);
            dress.AddComponent(new SpriteRenderer { Sprite = Sprite(item), SortingOrder = 11 });
            dress.SetActive(false);
        }
    }

    public static void AddTemplates(Engine engine, Working2Obj dressing)
    {
        foreach (var (pack, item) in Items(engine))
        {
            var name = ContentPacks.QualifiedName(pack, item);
            var sprite = Sprite(item);
            switch (item.Anchor)
            {
                case "face": dressing.FaceDecor_Prefab.Add(DressingPanel.Decoration(name, sprite, sprite.Size, "FaceDeco")); break;
                case "hair": dressing.HairDecor_Prefab.Add(DressingPanel.Decoration(name, sprite, sprite.Size, "HairDeco")); break;
                case "nails": dressing.NailsDecor.Add(sprite); break;
            }
        }
    }

    /// <summary>Per drawer page, the pack items' thumbnails and taps, numbered on from the game's own as
    /// <see cref="AddTemplates"/> and <see cref="AddDresses"/> added them.</summary>
    public static List<(Sprite Thumb, Action Click)>[] Slots(Engine engine, Working2Obj dressing, int pages)
    {
        var slots = new List<(Sprite, Action)>[pages];
        for (var p = 0; p < pages; p++) slots[p] = [];
        int dress = DressingPanel.DressCount, face = DressingPanel.FaceCount, hair = DressingPanel.HairDecoCount, nail = DressingPanel.NailDecoCount;
        foreach (var (_, item) in Items(engine))
        {
            Action click = item.Anchor switch
            {
                "body" => Bind(dressing.Dress_Click, dress++),
                "face" => Bind(dressing.FaceDecor_Click, face++),
                "hair" => Bind(dressing.HairDecor_Click, hair++),
                _ => Bind(dressing.NailDecor_Click, nail++),
            };
            slots[Math.Min((int)item.Page, pages - 1)].Add((Sprite(item), click));
        }
        return slots;
    }

    private static Action Bind(Action<int> click, int index) => () => click(index);

    private static IEnumerable<(ContentPack Pack, PackItem Item)> Items(Engine engine)
    {
        foreach (var pack in Of(engine))
            foreach (var item in pack.Items)
                yield return (pack, item);
    }

    private static HashSet<string> ReservedNames()
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        void Add(string prefix, int count)
        {
            for (var i = 0; i < count; i++) names.Add($"{prefix}{i}");
        }
        Add("Dress", DressingPanel.DressCount);
        Add("Face", DressingPanel.FaceCount);
        Add("Glasses", DressingPanel.GlassesCount);
        Add("HairDeco", DressingPanel.HairDecoCount);
        Add("Cap", DressingPanel.CapCount);
        Add("Polish", DressingPanel.PolishCount);
        Add("NailDeco", DressingPanel.NailDecoCount);
        return names;
    }
}

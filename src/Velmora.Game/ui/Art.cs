using System.Numerics;
using Velmora.Platform.Rendering;

namespace Velmora.Game.ui;

/// <summary>The game's pictures with their world sizes and pivots (the manifests under assets/art/ list them).</summary>
public static class Art
{
    // Keyed by size and pivot as well as path: one picture may appear at several sizes (a dress worn and as a
    // banner icon), and the first size asked for must not become every caller's.
    private static readonly Dictionary<(string Path, float Width, float Height, Vector2 Pivot), Sprite> s_cache = [];

    private static readonly string[] s_styleFiles = ["default", "curl", "straight", "rod"];

    public static Sprite Centered(string path, float width, float height) => Get(path, width, height, new Vector2(0.5f, 0.5f));

    /// <summary>A UI picture: its size comes from the element's rectangle, only the proportions matter.</summary>
    public static Sprite Ui(string path, float width, float height) => Centered(path, width / 100f, height / 100f);

    public static Sprite Hair(int style, int dye) => Lock($"art/salon/hair/{s_styleFiles[style]}_dye{dye}.svg");

    public static Sprite NaturalHair(int style, int kitty) => Lock($"art/salon/hair/{s_styleFiles[style]}_kitty{kitty}.svg");

    public static Sprite Head(int kitty) => Centered($"art/kitties/head_{kitty}.svg", 3.2f, 2.7f);

    public static Sprite Body(int kitty) => Centered($"art/kitties/body_{kitty}.svg", 2.6f, 2.8f);

    public static Sprite Paw(int kitty) => Centered($"art/kitties/paw_{kitty}.svg", 0.8f, 0.6f);

    public static Sprite Lens(int kitty) => Centered($"art/kitties/lens_{kitty}.svg", 0.3f, 0.3f);

    public static Sprite EyeWhite => Centered("art/kitties/eye_white.svg", 0.62f, 0.68f);

    public static Sprite NailBare => Centered("art/kitties/nail_bare.svg", 0.17f, 0.17f);

    public static Sprite SalonBackground => Centered("art/salon/background.svg", 15f, 9.6f);

    public static Sprite Fx(string name, float size = 0.3f) => Centered($"art/salon/fx/{name}.svg", size, size);

    public static Sprite Tool(string name) => Ui($"art/salon/tools/{name}.svg", 110, 110);

    public static Sprite Swatch(int dye) => Ui($"art/salon/tools/swatch_{dye}.svg", 80, 80);

    private static Sprite Lock(string path) => Get(path, 0.42f, 1.1f, new Vector2(0.5f, 0.03f));

    private static Sprite Get(string path, float width, float height, Vector2 pivot)
    {
        var key = (path, width, height, pivot);
        if (!s_cache.TryGetValue(key, out var sprite))
        {
            sprite = Sprite.FromAsset(path, new Vector2(width, height), pivot);
            s_cache[key] = sprite;
        }
        return sprite;
    }
}

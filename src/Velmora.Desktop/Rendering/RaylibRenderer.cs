using System.Numerics;
using Raylib_cs;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Color = Velmora.Platform.Rendering.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws the engine's world and UI with Raylib, in render pixels. World: every live sprite and particle system
/// (scene and survivors) through the main camera, by sorting order, then farther first, then the order they
/// became live; then every canvas's UI on top. The draw order is re-sorted only in frames where an item's
/// order, depth or membership changed, and the frame allocates nothing once its arrays have grown.
/// </summary>
public sealed class RaylibRenderer
{
    /// <summary>The clear colour of a frame that has no camera (the camera's default background).</summary>
    public static readonly Color NoCameraBackground = new(0.98f, 0.93f, 0.96f);

    private readonly Engine _engine;
    private readonly SpriteTextures _textures;
    private readonly Shapes _shapes;
    private readonly UiPainter _ui;

    private WorldItem[] _items = new WorldItem[64];
    private DrawKey[] _keys = new DrawKey[64];
    private DrawKey[] _previousKeys = new DrawKey[64];
    private DrawKey[] _sorted = new DrawKey[64];
    private int _previousCount = -1;
    private int _itemCount;

    // Per sprite-renderer slot: the sprite last drawn there and its texture, so the lookup by asset path
    // happens only when a slot's renderer or sprite changes.
    private SpriteRenderer?[] _slotOwner = new SpriteRenderer?[64];
    private Sprite?[] _slotSprite = new Sprite?[64];
    private SpriteTexture?[] _slotTexture = new SpriteTexture?[64];

    // World to render pixels for the current camera: x' = x * kx + ex, y' = fy - y * ky.
    private float _kx, _ky, _ex, _fy;

    public RaylibRenderer(Engine engine, SpriteTextures textures, GameFont font, Shapes shapes, QuadBatch batch)
    {
        _engine = engine;
        _textures = textures;
        _shapes = shapes;
        Batch = batch;
        _ui = new UiPainter(engine, textures, font, shapes, batch);
    }

    public QuadBatch Batch { get; }

    /// <summary>Added to the camera position while drawing, in world units (the vibration shake).</summary>
    public Vector2 CameraOffset { get; set; }

    /// <summary>Draws the whole frame; call between BeginDrawing and the engine's end of frame.</summary>
    public void Draw()
    {
        BeginPixels();
        var camera = _engine.MainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Colors.ToRaylib(NoCameraBackground));
        }
        else
        {
            Raylib.ClearBackground(Colors.ToRaylib(camera.Background));
            DrawWorld(camera);
        }
        _ui.Draw();
        Batch.Flush();
        _textures.EndFrame();
    }

    /// <summary>Raylib scales drawing by the window's DPI factor; the engine works in render pixels, so undo it.</summary>
    public static void BeginPixels()
    {
        Rlgl.LoadIdentity();
        // Mirrored art (flipped, negative scale) turns its quads around; 2D has no back faces to hide.
        Rlgl.DisableBackfaceCulling();
    }

    private void DrawWorld(Camera camera)
    {
        var width = _engine.Screen.Width;
        var height = _engine.Screen.Height;
        var ortho = Math.Max(1e-6f, camera.OrthographicSize);
        _kx = width / (2f * ortho * camera.Aspect);
        _ky = height / (2f * ortho);
        var at = camera.Transform.Position;
        var cx = at.X + CameraOffset.X;
        var cy = at.Y + CameraOffset.Y;
        _ex = width / 2f - cx * _kx;
        _fy = height / 2f + cy * _ky;

        Collect();
        SortIfChanged();
        for (var k = 0; k < _itemCount; k++)
        {
            ref var item = ref _items[_sorted[k].Item];
            if (item.Sprite is not null) DrawSprite(ref item);
            else DrawParticles(ref item);
        }
    }

    private void Collect()
    {
        var sprites = _engine.SpriteRenderers;
        var systems = _engine.ParticleSystems;
        var previous = _itemCount;
        Grow(sprites.Count + systems.Count);
        EnsureSlots(sprites.Count);
        var n = 0;
        for (var i = 0; i < sprites.Count; i++)
        {
            var r = sprites[i];
            if (r?.Sprite is null) continue;
            var m = r.Transform.WorldMatrix;
            ref var item = ref _items[n];
            item.Sprite = r;
            item.Particles = null;
            item.Slot = i;
            item.M11 = m.M11; item.M12 = m.M12; item.M21 = m.M21; item.M22 = m.M22; item.M41 = m.M41; item.M42 = m.M42;
            _keys[n] = new DrawKey(r.SortingOrder, m.M43, n);
            n++;
        }
        for (var i = 0; i < systems.Count; i++)
        {
            var p = systems[i];
            if (p is null || p.Particles.Count == 0) continue;
            ref var item = ref _items[n];
            item.Sprite = null;
            item.Particles = p;
            item.Slot = i;
            _keys[n] = new DrawKey(p.SortingOrder, p.Transform.WorldMatrix.M43, n);
            n++;
        }
        // Drop references left from a fuller frame so destroyed objects can be collected.
        if (previous > n) Array.Clear(_items, n, previous - n);
        _itemCount = n;
    }

    private void SortIfChanged()
    {
        var n = _itemCount;
        if (n == _previousCount)
        {
            var same = true;
            for (var i = 0; i < n; i++)
            {
                ref readonly var a = ref _keys[i];
                ref readonly var b = ref _previousKeys[i];
                if (a.Order != b.Order || a.Z != b.Z)
                {
                    same = false;
                    break;
                }
            }
            if (same) return;
        }
        Array.Copy(_keys, _previousKeys, n);
        Array.Copy(_keys, _sorted, n);
        Array.Sort(_sorted, 0, n);
        _previousCount = n;
    }

    private void DrawSprite(ref WorldItem item)
    {
        var r = item.Sprite!;
        var sprite = r.Sprite!;
        var texture = TextureFor(item.Slot, r, sprite);
        if (texture is null) return;
        var size = sprite.Size;
        var a = item.M11 * _kx;
        var b = item.M21 * _kx;
        var c = -item.M12 * _ky;
        var d = -item.M22 * _ky;
        var needX = MathF.Sqrt(a * a + c * c) * size.X;
        var needY = MathF.Sqrt(b * b + d * d) * size.Y;
        texture.Prepare(needX, needY);
        var id = texture.Texture.Id;
        if (id == 0) return;
        if (texture is ImageTexture image) image.LastUsedFrame = _textures.Frame;
        var tint = Colors.ToRaylib(r.Color);
        if (tint.A == 0) return;

        var pivot = sprite.Pivot;
        var left = -pivot.X * size.X;
        var right = left + size.X;
        var bottom = -pivot.Y * size.Y;
        var top = bottom + size.Y;
        var uv = QuadBatch.FullUv;
        if (r.FlipX)
        {
            // Mirrored about the pivot, like the transform's own x axis turned round.
            (left, right) = (-right, -left);
            uv = new Vector4(1, 0, 0, 1);
        }
        var e = item.M41 * _kx + _ex;
        var f = _fy - item.M42 * _ky;
        Batch.Draw(id,
            new Vector2(a * left + b * top + e, c * left + d * top + f),
            new Vector2(a * left + b * bottom + e, c * left + d * bottom + f),
            new Vector2(a * right + b * bottom + e, c * right + d * bottom + f),
            new Vector2(a * right + b * top + e, c * right + d * top + f),
            uv, tint);
    }

    private void DrawParticles(ref WorldItem item)
    {
        var system = item.Particles!;
        var particles = system.Particles;
        var id = _shapes.SoftDotTexture;
        var extentX = 0.5f;
        var extentY = 0.5f;
        if (system.Sprite is { } sprite)
        {
            var texture = _textures.For(sprite);
            if (texture is null) return;
            var longest = Math.Max(sprite.Size.X, sprite.Size.Y);
            if (longest <= 0) return;
            extentX = 0.5f * sprite.Size.X / longest;
            extentY = 0.5f * sprite.Size.Y / longest;
            var biggest = 0f;
            for (var i = 0; i < particles.Count; i++) biggest = Math.Max(biggest, particles[i].Size);
            biggest *= Math.Max(1f, system.EndSize);
            texture.Prepare(biggest * 2 * extentX * _kx, biggest * 2 * extentY * _ky);
            id = texture.Texture.Id;
            if (id == 0) return;
        }

        var endSize = system.EndSize;
        var fade = system.FadeOut;
        var uv = QuadBatch.FullUv;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var life = Math.Clamp(p.LifeFraction, 0f, 1f);
            var diameter = p.Size * (1f + (endSize - 1f) * life);
            var color = p.Color;
            if (fade) color = color.WithAlpha(color.A * (1f - life));
            var tint = Colors.ToRaylib(color);
            if (tint.A == 0 || diameter <= 0) continue;
            var (sin, cos) = MathF.SinCos(p.Rotation * (MathF.PI / 180f));
            var hx = diameter * extentX;
            var hy = diameter * extentY;
            // Half-extent vectors of the quad in world space, then to pixels (y flips).
            var ux = cos * hx * _kx;
            var uy = -sin * hx * _ky;
            var vx = -sin * hy * _kx;
            var vy = -cos * hy * _ky;
            var centre = new Vector2(p.Position.X * _kx + _ex, _fy - p.Position.Y * _ky);
            var u = new Vector2(ux, uy);
            var v = new Vector2(vx, vy);
            Batch.Draw(id, centre - u + v, centre - u - v, centre + u - v, centre + u + v, uv, tint);
        }
    }

    private SpriteTexture? TextureFor(int slot, SpriteRenderer renderer, Sprite sprite)
    {
        if (ReferenceEquals(_slotOwner[slot], renderer) && ReferenceEquals(_slotSprite[slot], sprite) &&
            _slotTexture[slot] is { } cached && SpriteTextures.IsCurrent(cached))
            return cached;
        var texture = _textures.For(sprite);
        _slotOwner[slot] = renderer;
        _slotSprite[slot] = sprite;
        _slotTexture[slot] = texture;
        return texture;
    }

    private void Grow(int count)
    {
        if (_items.Length >= count) return;
        var size = Math.Max(count, _items.Length * 2);
        Array.Resize(ref _items, size);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _previousKeys, size);
        Array.Resize(ref _sorted, size);
    }

    private void EnsureSlots(int count)
    {
        if (_slotOwner.Length >= count) return;
        var size = Math.Max(count, _slotOwner.Length * 2);
        Array.Resize(ref _slotOwner, size);
        Array.Resize(ref _slotSprite, size);
        Array.Resize(ref _slotTexture, size);
    }
}

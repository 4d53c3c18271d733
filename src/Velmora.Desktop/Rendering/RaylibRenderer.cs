using System.Numerics;
using Raylib_cs;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Color = Velmora.Platform.Rendering.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws the engine's world and UI with Raylib, in render pixels. World: every live sprite and particle system
/// (scene and survivors) through the main camera, by sorting order, then farther first, then the order they
/// became live; then every canvas's UI on top. The draw order is re-sorted only in frames where an item's
/// order, depth or membership changed, and the frame allocates nothing once its arrays have grown. The frame's
/// quads are recorded and drawn through <see cref="LayerCache"/>, so what did not change is not drawn again.
/// </summary>
public sealed class RaylibRenderer
{
    /// <summary>The clear colour of a frame that has no camera (the camera's default background).</summary>
    public static readonly Color NoCameraBackground = new(0.98f, 0.93f, 0.96f);

    private readonly Engine _engine;
    private readonly SpriteTextures _textures;
    private readonly Shapes _shapes;
    private readonly UiPainter _ui;

    // Sprites are keyed by their registry position, particle systems after them.
    private SpriteSlot[] _slots = new SpriteSlot[64];
    private ParticleSystem?[] _systems = new ParticleSystem?[16];
    private int _spriteSlots;
    private DrawKey[] _keys = new DrawKey[64];
    private DrawKey[] _previousKeys = new DrawKey[64];
    private DrawKey[] _sorted = new DrawKey[64];
    private DrawKey[] _rest = [];
    private int _keyCount;
    private readonly List<int> _changes = [];
    private readonly List<int> _always = [];
    private (int Compactions, int Camera, int Textures) _collected = (-1, -1, -1);
    private int _pass;
    private int _previousCount = -1;

    // World to render pixels for the current camera: x' = x * kx + ex, y' = fy - y * ky. The stamp moves on
    // whenever they change, which invalidates every cached quad.
    private float _kx, _ky, _ex, _fy;
    private int _cameraStamp;

    public RaylibRenderer(Engine engine, SpriteTextures textures, GameFont font, Shapes shapes, QuadBatch batch)
    {
        _engine = engine;
        _textures = textures;
        _shapes = shapes;
        Batch = batch;
        _ui = new UiPainter(engine, textures, font, shapes, batch);
    }

    public QuadBatch Batch { get; }

    /// <summary>Draws the recorded frame, settled stretches from cached layers.</summary>
    public LayerCache Layers { get; } = new();

    /// <summary>Added to the camera position while drawing, in world units (the vibration shake).</summary>
    public Vector2 CameraOffset { get; set; }

    /// <summary>Draws the whole frame; call between BeginDrawing and the engine's end of frame.</summary>
    public void Draw()
    {
        BeginPixels();
        Batch.BeginRecording();
        var camera = _engine.MainCamera;
        if (camera is not null) DrawWorld(camera);
        _ui.Draw(aboveCapture: false);
        var background = Colors.ToRaylib(camera?.Background ?? NoCameraBackground);
        Layers.Present(Batch, Batch.EndRecording(), background, _engine.Screen.Width, _engine.Screen.Height);
        _textures.EndFrame();
    }

    /// <summary>Draws the canvases that stay out of captures; call after the engine's end of frame.</summary>
    public void DrawAboveCapture()
    {
        BeginPixels();
        _ui.Draw(aboveCapture: true);
        Batch.Flush();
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
        var kx = width / (2f * ortho * camera.Aspect);
        var ky = height / (2f * ortho);
        var at = camera.Transform.Position;
        var ex = width / 2f - (at.X + CameraOffset.X) * kx;
        var fy = height / 2f + (at.Y + CameraOffset.Y) * ky;
        if (kx != _kx || ky != _ky || ex != _ex || fy != _fy)
        {
            (_kx, _ky, _ex, _fy) = (kx, ky, ex, fy);
            _cameraStamp++;
        }

        Collect();
        SortIfChanged();
        for (var k = 0; k < _keyCount; k++)
        {
            var item = _sorted[k].Item;
            if (item >= _spriteSlots)
            {
                DrawParticles(_systems[item - _spriteSlots]!);
                continue;
            }
            ref var s = ref _slots[item];
            if (s.TextureId != 0) Batch.Draw(s.TextureId, s.TopLeft, s.BottomLeft, s.BottomRight, s.TopRight, s.Uv, s.Tint);
        }
    }

    /// <summary>
    /// Brings every sprite's quad and draw key up to date: all of them after a change of camera, of textures or
    /// of registry positions, else only those the engine says came, went or changed (and the few not drawn
    /// from vector art, which are looked at every frame), so a settled foam costs nothing here.
    /// </summary>
    private void Collect()
    {
        var sprites = _engine.SpriteRenderers;
        var systems = _engine.ParticleSystems;
        var count = sprites.Count;
        if (_slots.Length < count) Array.Resize(ref _slots, Math.Max(count, _slots.Length * 2));
        if (_systems.Length < systems.Count) Array.Resize(ref _systems, Math.Max(systems.Count, _systems.Length * 2));
        if (_keys.Length < count + systems.Count) GrowKeys(count + systems.Count);
        // Drop references left from a fuller frame so destroyed objects can be collected.
        if (_spriteSlots > count) Array.Clear(_slots, count, _spriteSlots - count);

        var listed = _engine.Components.TakeSpriteChanges(_changes);
        var state = (sprites.Compactions, _cameraStamp, TextureRelease.Generation);
        _pass++;
        if (!listed || state != _collected || count < _spriteSlots)
        {
            _collected = state;
            _always.Clear();
            for (var i = 0; i < count; i++) CollectSprite(sprites, i, full: true);
        }
        else
        {
            // Pictures that are not vector art are resolved every frame (an image keeps its last use).
            var kept = 0;
            for (var k = 0; k < _always.Count; k++)
            {
                var i = _always[k];
                if (i >= count || _slots[i].Pass == _pass) continue;
                CollectSprite(sprites, i, full: false);
                if (_slots[i].Always) _always[kept++] = i;
            }
            _always.RemoveRange(kept, _always.Count - kept);
            for (var i = _spriteSlots; i < count; i++) CollectSprite(sprites, i, full: false);
            foreach (var i in _changes)
                if (i < count && _slots[i].Pass != _pass) CollectSprite(sprites, i, full: false);
        }
        _spriteSlots = count;

        var n = count;
        var systemCount = 0;
        for (var i = 0; i < systems.Count; i++)
        {
            var p = systems[i];
            if (p is null || p.Particles.Count == 0) continue;
            _systems[systemCount] = p;
            _keys[n++] = new DrawKey(p.SortingOrder, p.Transform.WorldMatrix.M43, count + systemCount);
            systemCount++;
        }
        Array.Clear(_systems, systemCount, _systems.Length - systemCount);
        _keyCount = n;
    }

    private void CollectSprite(ComponentList<SpriteRenderer> sprites, int i, bool full)
    {
        ref var slot = ref _slots[i];
        var r = sprites[i];
        if (r?.Sprite is not { } sprite)
        {
            if (slot.Owner is not null) slot = default;
            slot.Pass = _pass;
            // Drawn as nothing, after everything.
            _keys[i] = new DrawKey(int.MaxValue, 0, i);
            return;
        }
        var transform = r.Transform;
        if (ReferenceEquals(slot.Owner, r) && ReferenceEquals(slot.Sprite, sprite) && slot.Texture is SvgTexture svg &&
            slot.Version == transform.Version && slot.CameraStamp == _cameraStamp && slot.Flip == r.FlipX && slot.Color == r.Color)
        {
            // The art may have been rasterised again, bigger, for another sprite since.
            slot.TextureId = slot.Visible ? svg.Texture.Id : 0;
        }
        else Resolve(ref slot, r, sprite, transform);
        var wasAlways = slot.Always;
        slot.Always = slot.Texture is not SvgTexture;
        // Listed once: in a full pass the list starts empty; else one already listed was kept by the walk over it.
        if (slot.Always && (full || !wasAlways)) _always.Add(i);
        slot.Pass = _pass;
        _keys[i] = new DrawKey(r.SortingOrder, slot.Z, i);
    }

    private void SortIfChanged()
    {
        var n = _keyCount;
        if (n == _previousCount)
        {
            var same = true;
            for (var i = 0; i < n; i++)
            {
                ref readonly var a = ref _keys[i];
                ref readonly var b = ref _previousKeys[i];
                if (a.Item != b.Item || a.Order != b.Order || a.Z != b.Z)
                {
                    same = false;
                    break;
                }
            }
            if (same) return;
        }
        Array.Copy(_keys, _previousKeys, n);
        DrawOrder.Sort(_keys.AsSpan(0, n), _sorted, ref _rest);
        _previousCount = n;
    }

    /// <summary>Works out the sprite's quad from scratch and remembers what it was made from.</summary>
    private void Resolve(ref SpriteSlot slot, SpriteRenderer r, Sprite sprite, Velmora.Platform.Scenes.Transform transform)
    {
        slot.Version = transform.Version;
        var m = transform.WorldMatrix;
        var color = r.Color;
        var flip = r.FlipX;
        var texture = ReferenceEquals(slot.Owner, r) && ReferenceEquals(slot.Sprite, sprite) && slot.Texture is { } known &&
            SpriteTextures.IsCurrent(known) ? known : _textures.For(sprite);
        slot.Owner = r;
        slot.Sprite = sprite;
        slot.Texture = texture;
        slot.CameraStamp = _cameraStamp;
        slot.Color = color;
        slot.Flip = flip;
        slot.Z = m.M43;
        slot.Visible = false;
        slot.TextureId = 0;

        if (texture is null) return;
        var tint = Colors.ToRaylib(color);
        if (tint.A == 0) return;
        var size = sprite.Size;
        var a = m.M11 * _kx;
        var b = m.M21 * _kx;
        var c = -m.M12 * _ky;
        var d = -m.M22 * _ky;
        texture.Prepare(MathF.Sqrt(a * a + c * c) * size.X, MathF.Sqrt(b * b + d * d) * size.Y);
        var id = texture.Texture.Id;
        if (id == 0) return;
        if (texture is ImageTexture image) image.LastUsedFrame = _textures.Frame;

        var pivot = sprite.Pivot;
        var left = -pivot.X * size.X;
        var right = left + size.X;
        var bottom = -pivot.Y * size.Y;
        var top = bottom + size.Y;
        slot.Uv = QuadBatch.FullUv;
        if (flip)
        {
            // Mirrored about the pivot, like the transform's own x axis turned round.
            (left, right) = (-right, -left);
            slot.Uv = new Vector4(1, 0, 0, 1);
        }
        var e = m.M41 * _kx + _ex;
        var f = _fy - m.M42 * _ky;
        slot.TopLeft = new Vector2(a * left + b * top + e, c * left + d * top + f);
        slot.BottomLeft = new Vector2(a * left + b * bottom + e, c * left + d * bottom + f);
        slot.BottomRight = new Vector2(a * right + b * bottom + e, c * right + d * bottom + f);
        slot.TopRight = new Vector2(a * right + b * top + e, c * right + d * top + f);
        slot.Tint = tint;
        slot.TextureId = id;
        slot.Visible = true;
    }

    private void DrawParticles(ParticleSystem system)
    {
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

    private void GrowKeys(int count)
    {
        var size = Math.Max(count, _keys.Length * 2);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _previousKeys, size);
        Array.Resize(ref _sorted, size);
    }
}

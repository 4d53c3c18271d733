using System.Numerics;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public class LayerPlannerTests
{
    /// <summary>
    /// The size and clear colour are constants because the InlineData attributes below build their
    /// cases from them.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    private const uint Clear = 0xFFF0E0D0;

    /// <summary>
    /// Carries out a plan the way the GPU would: each slot holds the quads drawn into it; a layer segment draws
    /// what its slot holds. Returns the quads that reached the frame, in order.
    /// </summary>
    private sealed class Gpu
    {
        /// <summary>
        /// Indexed by a segment's Layer and kept between frames, so content the planner wrongly
        /// takes as current comes out as wrong quads. The array has the default number of slots, so
        /// a planner tested with it must not use more.
        /// </summary>
        private readonly List<Quad>?[] _slots = new List<Quad>?[LayerPlanner.DefaultMaxLayers];
        /// <summary>
        /// Set when a slot is drawn afresh and kept through Extend and Reuse: whether its content
        /// was recorded from the first quad of a frame, over the clear colour.
        /// </summary>
        private readonly bool[] _bottom = new bool[LayerPlanner.DefaultMaxLayers];

        // Tiles of each slot's texture cleared for the layer it holds now; other tiles hold whatever an
        // earlier layer in the slot left there.
        private readonly HashSet<(int, int)>[] _cleared = [.. Enumerable.Range(0, LayerPlanner.DefaultMaxLayers).Select(_ => new HashSet<(int, int)>())];

        /// <summary>
        /// Grows over the Gpu's whole life, so tests compare two readings to learn what the frames
        /// between them cost.
        /// </summary>
        public int QuadsDrawnIntoLayers { get; private set; }

        /// <summary>
        /// Must run for the plans that record layers, in order and with the quads they were made
        /// from; a skipped Fresh or Extend would leave its slot behind what the planner believes it
        /// holds.
        /// </summary>
        public List<Quad> Run(IReadOnlyList<LayerSegment> plan, Quad[] quads, LayerPlanner planner)
        {
            var frame = new List<Quad>();
            var next = 0;
            foreach (var s in plan)
            {
                // Segments must follow on from one another: after one that ends at 100 the next
                // starts at 100, so no quad is skipped or drawn twice.
                Assert.Equal(next, s.Start);
                next = s.End;
                if (s.Live)
                {
                    frame.AddRange(quads[s.Start..s.End]);
                    continue;
                }
                // Reuse has no case because it draws nothing into the slot. Fresh replaces the
                // content and forgets the old cleared tiles; Extend appends only the quads from
                // RecordFrom on, as the earlier ones are already there.
                switch (s.Work)
                {
                    case LayerWork.Fresh:
                        _slots[s.Layer] = [.. quads[s.Start..s.End]];
                        _bottom[s.Layer] = s.Start == 0;
                        QuadsDrawnIntoLayers += s.Count;
                        _cleared[s.Layer].Clear();
                        break;
                    case LayerWork.Extend:
                        _slots[s.Layer]!.AddRange(quads[s.RecordFrom..s.End]);
                        QuadsDrawnIntoLayers += s.End - s.RecordFrom;
                        break;
                }
                // Clears are collected only when something is drawn into the slot. They add to the
                // set, so after an Extend the tiles cleared earlier for the same layer still
                // count.
                if (s.Work != LayerWork.Reuse)
                    foreach (var span in planner.TakeClears(s.Layer)) _cleared[s.Layer].UnionWith(Tiles(span));
                // A layer holding the clear colour may only ever stand at the bottom of the frame.
                Assert.Equal(_bottom[s.Layer], s.Start == 0);
                Assert.Equal(_bottom[s.Layer], planner.IsBottom(s.Layer));
                // A layer above is drawn only from tiles cleared for it: the bottom one covers every pixel itself.
                if (!_bottom[s.Layer])
                    foreach (var span in planner.Spans(s.Layer))
                        Assert.Subset(_cleared[s.Layer], Tiles(span).ToHashSet());
                frame.AddRange(_slots[s.Layer]!);
            }
            // The last segment must end at the last quad, or the tail of the frame would be
            // missing.
            Assert.Equal(quads.Length, next);
            return frame;
        }
    }

    /// <summary>
    /// Turns a pixel span into tile indexes. With tile size T, a span at (T, 0) that is 2T wide and
    /// T high gives (1, 0) and (2, 0). It steps from the span's own corner, so a span that starts
    /// inside a tile could miss the last tile it touches.
    /// </summary>
    private static IEnumerable<(int, int)> Tiles((int X, int Y, int Width, int Height) span)
    {
        for (var y = span.Y; y < span.Y + span.Height; y += LayerPlanner.TileSize)
            for (var x = span.X; x < span.X + span.Width; x += LayerPlanner.TileSize)
                yield return (x / LayerPlanner.TileSize, y / LayerPlanner.TileSize);
    }

    [Fact]
    public void A_layer_that_grows_into_new_tiles_is_drawn_only_from_tiles_cleared_for_it()
    {
        // A background that moves every frame keeps the foam's layer off the bottom; the foam spreads out.
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        for (var frame = 0; frame < 200; frame++)
        {
            // Bubble b has size 11, 12 and 13 in its first three frames and stays at 14 from then
            // on, so it can settle. The multipliers scatter the bubbles: b = 1 lands at (37, 53),
            // b = 33 at (21, 389), and the layer keeps reaching new tiles.
            var bubbles = Enumerable.Range(0, frame).Select(b => At(b * 37 % 1200, b * 53 % 680, 4, frame - b < 4 ? 10 + frame - b : 14));
            Quad[] quads = [At(frame % 7, 0, 1, 1400), .. bubbles];
            Assert.Equal(quads, gpu.Run(planner.Plan(quads, Width, Height, Clear), quads, planner));
        }
    }

    /// <summary>
    /// Corners go top left, bottom left, bottom right, top right: At(10, 10) gives (10, 10), (10,
    /// 30), (30, 30), (30, 10).
    /// </summary>
    private static Quad At(float x, float y, uint texture = 1, float size = 20, uint tint = 0xFFFFFFFF) =>
        new(texture, new Vector2(x, y), new Vector2(x, y + size), new Vector2(x + size, y + size), new Vector2(x + size, y),
            new Vector4(0, 0, 1, 1), tint);

    /// <summary>
    /// Lays quads in rows of 60, 20 pixels apart, with textures 1 to 3 in turn: quad 61 stands at
    /// (20, 20) with texture 2.
    /// </summary>
    private static Quad[] Scene(int count) => [.. Enumerable.Range(0, count).Select(i => At(i % 60 * 20, i / 60 * 20, (uint)(1 + i % 3)))];

    /// <summary>Plans and carries out <paramref name="frames"/> frames of the same quads; returns the last plan.</summary>
    private static IReadOnlyList<LayerSegment> Settle(LayerPlanner planner, Gpu gpu, Quad[] quads, int frames = LayerPlanner.MinStableFrames + 2)
    {
        IReadOnlyList<LayerSegment> plan = [];
        for (var f = 0; f < frames; f++)
        {
            plan = planner.Plan(quads, Width, Height, Clear);
            // The plan is carried out as well as made, so the slots hold what later plans will
            // reuse, and the picture is checked while the layers are still forming.
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
        }
        return plan;
    }

    [Fact]
    public void A_settled_frame_is_drawn_from_one_bottom_layer_with_nothing_drawn_again()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var quads = Scene(200);

        var plan = Settle(planner, gpu, quads, 1);
        // A first frame has nothing to be compared with, so nothing in it counts as settled yet.
        Assert.All(plan, s => Assert.True(s.Live));
        plan = Settle(planner, gpu, quads);
        var drawn = gpu.QuadsDrawnIntoLayers;
        plan = Settle(planner, gpu, quads, 30);

        var only = Assert.Single(plan);
        Assert.Equal((0, 200, LayerWork.Reuse), (only.Start, only.Count, only.Work));
        Assert.Equal(drawn, gpu.QuadsDrawnIntoLayers);
        // The 200 quads cover only 1200 by 80 pixels, yet the bottom layer spans the whole window,
        // because it also holds the clear colour around them.
        Assert.Equal([(0, 0, Width, Height)], planner.Spans(only.Layer));
    }

    /// <summary>
    /// Edits to a settled Scene(200), most of them at quad 100, in the middle of the layer. They
    /// vary one property at a time or the order and number of quads: "hidden" leaves 199, "shown"
    /// makes 201. Textures 7 and 9 do not occur in the scene.
    /// </summary>
    public static TheoryData<string, Func<Quad[], Quad[]>> Changes => new()
    {
        { "moved", q => Replace(q, 100, x => x with { TopLeft = x.TopLeft + new Vector2(0.25f, 0) }) },
        { "scaled", q => Replace(q, 100, x => x with { BottomRight = x.BottomRight * 1.01f, TopRight = x.TopRight * 1.01f }) },
        { "rotated", q => Replace(q, 100, x => x with { TopLeft = x.BottomLeft, BottomLeft = x.BottomRight, BottomRight = x.TopRight, TopRight = x.TopLeft }) },
        { "recoloured", q => Replace(q, 100, x => x with { Tint = 0xFF00FFFF }) },
        { "other sprite", q => Replace(q, 100, x => x with { Texture = 9 }) },
        { "other part of the texture", q => Replace(q, 100, x => x with { Uv = new Vector4(1, 0, 0, 1) }) },
        { "order swapped", q => [.. q[..100], q[101], q[100], .. q[102..]] },
        { "hidden", q => [.. q[..100], .. q[101..]] },
        { "shown", q => [.. q[..100], At(3, 3, 7), .. q[100..]] },
        { "first hidden", q => q[1..] },
        { "last hidden", q => q[..^1] },
        { "shown at the bottom", q => [At(3, 3, 7), .. q] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_inside_a_layer_reaches_the_frame_at_once_and_the_frame_settles_again(string change, Func<Quad[], Quad[]> apply)
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var quads = Scene(200);
        Settle(planner, gpu, quads);

        var changed = apply(quads);
        var plan = planner.Plan(changed, Width, Height, Clear);
        // The first frame after the edit must already be right; a layer that still held the old
        // quads would differ here.
        Assert.True(changed.SequenceEqual(gpu.Run(plan, changed, planner)), change);

        plan = Settle(planner, gpu, changed, 2 * LayerPlanner.MinStableFrames);
        // Live segments carry Reuse as their Work too, so this says only that nothing is being
        // recorded any more. The next check limits what is left live to less than one run worth a
        // layer.
        Assert.All(plan, s => Assert.Equal(LayerWork.Reuse, s.Work));
        Assert.True(plan.Sum(s => s.Live ? s.Count : 0) < LayerPlanner.MinRunQuads, change);
    }

    [Theory]
    [InlineData(Width + 1, Height, Clear)]
    [InlineData(Width, Height - 1, Clear)]
    [InlineData(Width, Height, 0xFF000000)]
    public void A_new_window_size_or_clear_colour_reuses_no_layer(int width, int height, uint clear)
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var quads = Scene(200);
        Settle(planner, gpu, quads);

        var plan = planner.Plan(quads, width, height, clear);

        Assert.Equal(quads, gpu.Run(plan, quads, planner));
        Assert.DoesNotContain(plan, s => !s.Live && s.Work != LayerWork.Fresh);
    }

    /// <summary>Three settled stretches parted by quads that move every frame, at a scale of the window.</summary>
    private static Quad[] Parted(int frame, float scale = 1)
    {
        Quad[] quads = [.. Scene(30), At(frame, 400, 7), .. Scene(30).Select(q => q with { Texture = 8 }), At(frame, 500, 7), .. Scene(30).Select(q => q with { Texture = 9 })];
        return [.. quads.Select(q => q with { TopLeft = q.TopLeft * scale, BottomLeft = q.BottomLeft * scale, BottomRight = q.BottomRight * scale, TopRight = q.TopRight * scale })];
    }

    [Fact]
    public void After_a_new_window_size_what_had_settled_is_recorded_in_the_first_frame_at_the_new_size()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var frame = 0;
        for (; frame < 3 * LayerPlanner.MinStableFrames; frame++) gpu.Run(planner.Plan(Parted(frame), Width, Height, Clear), Parted(frame), planner);

        var plans = new List<IReadOnlyList<LayerSegment>>();
        for (var end = frame + 5; frame < end; frame++)
        {
            var quads = Parted(frame, 1.5f);
            var plan = planner.Plan(quads, Width * 3 / 2, Height * 3 / 2, Clear);
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
            plans.Add([.. plan]);
        }

        // The first frame records the three stretches; from then on only the two moving quads are drawn live.
        Assert.Equal(3, plans[0].Count(s => s.Work == LayerWork.Fresh));
        Assert.All(plans, plan => Assert.Equal(2, plan.Where(s => s.Live).Sum(s => s.Count)));
        Assert.All(plans.Skip(1), plan => Assert.DoesNotContain(plan, s => s.Work != LayerWork.Reuse));
    }

    [Fact]
    public void A_picture_rasterised_again_records_only_the_layers_that_drew_it_and_a_released_name_is_never_drawn_from_a_layer()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var frame = 0;
        for (; frame < 3 * LayerPlanner.MinStableFrames; frame++) gpu.Run(planner.Plan(Parted(frame), Width, Height, Clear), Parted(frame), planner);

        // The middle stretch's picture (texture 8) is replaced by a bigger raster, texture 18.
        planner.Release([(8, 18)]);
        var quads = Parted(frame++).Select(q => q.Texture == 8 ? q with { Texture = 18 } : q).ToArray();
        var plan = planner.Plan(quads, Width, Height, Clear);
        Assert.Equal(quads, gpu.Run(plan, quads, planner));
        Assert.Equal([LayerWork.Reuse, LayerWork.Fresh, LayerWork.Reuse], plan.Where(s => !s.Live).Select(s => s.Work));

        // Texture 9 goes with nothing in its place, and its name comes back as another picture at the same place:
        // the quads are the same bits, but the layer that drew the old picture must not stand in for them, and
        // they count as new quads until they settle.
        planner.Release([(9, 0)]);
        plan = planner.Plan(quads, Width, Height, Clear);
        Assert.Equal(quads, gpu.Run(plan, quads, planner));
        Assert.Equal((true, 31), (plan[^1].Live, plan[^1].Count));
        plan = Settle(planner, gpu, quads, LayerPlanner.MinStableFrames + 1);
        Assert.Equal((false, LayerWork.Reuse), (plan[^1].Live, plan[^1].Work));
    }

    [Fact]
    public void Settled_bubbles_join_the_layer_below_them_while_swelling_ones_draw_live()
    {
        // Each frame one bubble is added on top of the foam and the newest ones still swell (change every frame).
        const int swelling = 12;
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var background = Scene(50);
        // Settled quads above the changing foam; their index shifts by one each frame as a bubble
        // is added below them.
        var ui = Enumerable.Range(0, 10).Select(i => At(1200, i * 30, 5)).ToArray();
        var before = 0;
        var total = 0;
        for (var frame = 0; frame < 400; frame++)
        {
            var bubbles = Enumerable.Range(0, frame).Select(b =>
            {
                // The newest bubble has age 1 and size 11. Size grows to 21 at age 11 and stays at
                // 22 from age 12, so 11 bubbles are changing at a time, which is the lower limit
                // for live quads below.
                var age = frame - b;
                return At(b * 7 % 1000, b * 13 % 600, 4, age < swelling ? 10 + age : 10 + swelling);
            });
            Quad[] quads = [.. background, .. bubbles, .. ui];
            var plan = planner.Plan(quads, Width, Height, Clear);
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
            var recorded = gpu.QuadsDrawnIntoLayers - before;
            // Updated before the early frames are skipped, so the first counted frame does not
            // take in their work.
            before = gpu.QuadsDrawnIntoLayers;
            if (frame < 100) continue;

            // However many bubbles there are, a frame draws live the swelling ones, those still settling and
            // a few settled ones waiting to join the layer below; the layer takes them a batch at a time.
            var live = plan.Where(s => s.Live).Sum(s => s.Count);
            Assert.InRange(live, swelling - 1, swelling + LayerPlanner.MinStableFrames + LayerPlanner.ExtendBatch + 1);
            Assert.InRange(recorded, 0, LayerPlanner.ExtendBatch);
            Assert.False(plan[0].Live);
            total += recorded;
        }
        // One bubble settles a frame, and each is drawn into the layer once.
        Assert.InRange(total, 300 - LayerPlanner.ExtendBatch, 300 + LayerPlanner.ExtendBatch);
    }

    [Fact]
    public void A_quad_that_rests_and_moves_again_does_not_take_the_foam_above_it_down_each_time()
    {
        // The eye lens lies between the kitty and the foam; it rests a while, follows the finger a few frames, rests again.
        const int foamCount = 3000;
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var kitty = Scene(60);
        var foam = Enumerable.Range(0, foamCount).Select(b => At(b * 7 % 1000, b * 13 % 600, 4, 14)).ToArray();
        var ui = Enumerable.Range(0, 10).Select(i => At(1200, i * 30, 5)).ToArray();
        var lens = new Vector2(600, 300);
        var before = 0;
        var worstLive = 0;
        for (var frame = 0; frame < 1200; frame++)
        {
            if (frame % 50 >= 44) lens += new Vector2(1.5f, 0.5f);
            Quad[] quads = [.. kitty, At(lens.X, lens.Y, 8), .. foam, .. ui];
            var plan = planner.Plan(quads, Width, Height, Clear);
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
            if (frame == 200) before = gpu.QuadsDrawnIntoLayers;
            if (frame > 200) worstLive = Math.Max(worstLive, plan.Where(s => s.Live).Sum(s => s.Count));
        }

        // Once the lens has shown it moves, the foam is neither drawn into a layer again nor drawn live.
        Assert.InRange(gpu.QuadsDrawnIntoLayers - before, 0, foamCount / 2);
        Assert.InRange(worstLive, 0, 1 + ui.Length);
    }

    [Fact]
    public void A_sparse_layer_is_drawn_by_the_tiles_its_quads_touch()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        // Buttons in the four corners over a background that changes every frame.
        Quad[] buttons = [At(10, 10, 2, 40), At(1230, 10, 2, 40), At(10, 670, 2, 40), At(1240, 680, 2, 40), At(600.5f, 300.5f, 3, 64)];
        IReadOnlyList<LayerSegment> plan = [];
        for (var frame = 0; frame < 2 * LayerPlanner.MinStableFrames; frame++)
        {
            Quad[] quads = [At(frame, 0, 1, 1500), .. buttons];
            plan = planner.Plan(quads, Width, Height, Clear);
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
        }

        // The background moves every frame and stays live, so the one cached segment is the
        // buttons'.
        var layer = Assert.Single(plan, s => !s.Live).Layer;
        // The limit is 25,600 pixels of the window's 921,600, so a layer drawn as one large
        // rectangle would fail. The middle button lies on half pixels, so its spans must round
        // outwards.
        AssertSpansCover(planner.Spans(layer), buttons, maxArea: 4 * 64 * 64 + 96 * 96);
    }

    /// <summary>
    /// Checks both sides: the spans may not be too large in total, and must hold each pixel the
    /// quads touch inside the window. A side from 600.5 to 664.5 counts as pixels 600 to 664. It
    /// reads the extent from three corners, so it suits upright quads such as At makes.
    /// </summary>
    private static void AssertSpansCover(IReadOnlyList<(int X, int Y, int Width, int Height)> spans, Quad[] quads, int maxArea)
    {
        Assert.True(spans.Sum(s => s.Width * s.Height) <= maxArea, $"spans cover {spans.Sum(s => s.Width * s.Height)} pixels");
        foreach (var q in quads)
            for (var y = (int)q.TopLeft.Y; y < Math.Min(Height, MathF.Ceiling(q.BottomLeft.Y)); y++)
                for (var x = (int)q.TopLeft.X; x < Math.Min(Width, MathF.Ceiling(q.TopRight.X)); x++)
                    Assert.Contains(spans, s => x >= s.X && x < s.X + s.Width && y >= s.Y && y < s.Y + s.Height);
    }

    [Fact]
    public void A_layer_above_a_changed_stretch_is_found_again_where_it_moved()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var below = Scene(100);
        var top = Enumerable.Range(0, 20).Select(i => At(i * 40, 600, 6)).ToArray();
        // A quad between them that moves every frame keeps them apart: a bottom layer and one above.
        for (var frame = 0; frame < 2 * LayerPlanner.MinStableFrames; frame++)
        {
            Quad[] quads = [.. below, At(640 + frame, 360, 8), .. top];
            Assert.Equal(quads, gpu.Run(planner.Plan(quads, Width, Height, Clear), quads, planner));
        }
        var drawn = gpu.QuadsDrawnIntoLayers;

        // It moves again and two more appear beside it: neither layer is drawn again.
        Quad[] changed = [.. below, At(600, 360, 8), At(10, 10, 8), At(20, 10, 8), .. top];
        var plan = planner.Plan(changed, Width, Height, Clear);

        Assert.Equal(changed, gpu.Run(plan, changed, planner));
        Assert.Equal(drawn, gpu.QuadsDrawnIntoLayers);
        // The top layer was recorded when its quads began at index 101 and now begins at 103, so
        // it has to be found by its content and not by its position.
        Assert.Equal(
            [(0, 100, LayerWork.Reuse, false), (100, 3, LayerWork.Reuse, true), (103, 20, LayerWork.Reuse, false)],
            plan.Select(s => (s.Start, s.Count, s.Work, s.Live)));
        AssertSpansCover(planner.Spans(plan[^1].Layer), top, maxArea: 800 * 64);
    }

    [Fact]
    public void A_layer_recorded_over_the_clear_colour_is_never_drawn_above_other_quads()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var quads = Scene(100);
        Settle(planner, gpu, quads);

        // The new quad goes under all the others, so the recorded ones now start at index 1. Their
        // old layer includes the clear colour and would paint over the new quad.
        Quad[] changed = [At(5, 5, 9), .. quads];
        var plan = planner.Plan(changed, Width, Height, Clear);

        Assert.Equal(changed, gpu.Run(plan, changed, planner));
        Assert.DoesNotContain(plan, s => !s.Live && s.Work != LayerWork.Fresh);
    }

    [Fact]
    public void Clip_changes_and_short_stretches_are_drawn_live()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        var quads = Scene(40);
        Quad[] clipped = [.. quads[..20], Quad.Clip(0, 0, 100, 100), .. quads[20..22], Quad.Unclip, .. quads[22..]];
        var plan = Settle(planner, gpu, clipped);

        // The clip, the two quads inside it and the unclip are entries 20 to 23 and form one live
        // segment of 4. The 20 quads before and the 18 after are long enough for layers of their
        // own.
        Assert.Equal(
            [(0, 20, false), (20, 4, true), (24, 18, false)],
            plan.Select(s => (s.Start, s.Count, s.Live)));
    }

    [Fact]
    public void With_every_slot_taken_further_stretches_stay_live_and_correct()
    {
        // Two slots for five stretches: the planner must leave the others live without spoiling a
        // slot in use.
        var planner = new LayerPlanner(maxLayers: 2);
        var gpu = new Gpu();
        // Five settled stretches parted by quads that change every frame.
        var random = new Random(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var quads = new List<Quad>();
            for (var part = 0; part < 5; part++)
            {
                quads.AddRange(Enumerable.Range(0, 10).Select(i => At(part * 200 + i, i, (uint)part + 1)));
                quads.Add(At(random.NextSingle() * 1000, 500, 7));
            }
            var array = quads.ToArray();
            var plan = planner.Plan(array, Width, Height, Clear);
            Assert.Equal(array, gpu.Run(plan, array, planner));
            Assert.True(plan.Count(s => !s.Live) <= 2);
        }
    }

    [Fact]
    public void A_big_settled_stretch_takes_the_slot_of_a_small_layer_when_every_slot_is_taken()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        // Small settled stretches parted by movers take every slot; then a foam settles between two of them.
        Quad[] Frame(int frame, int foam) =>
        [
            .. Scene(3), At(frame, 400, 7), .. Scene(6).Select(q => q with { Texture = 5 }), At(frame, 450, 7),
            .. Scene(5).Select(q => q with { Texture = 6 }), At(frame, 500, 7),
            .. Enumerable.Range(0, foam).Select(b => At(b * 7 % 1000, b * 13 % 600, 4, 14)), At(frame, 550, 7),
            .. Scene(7).Select(q => q with { Texture = 8 }),
        ];
        var frame = 0;
        for (; frame < 3 * LayerPlanner.MinStableFrames; frame++) gpu.Run(planner.Plan(Frame(frame, 0), Width, Height, Clear), Frame(frame, 0), planner);
        IReadOnlyList<LayerSegment> plan = [];
        for (var end = frame + 3 * LayerPlanner.MinStableFrames; frame < end; frame++)
        {
            var quads = Frame(frame, 500);
            plan = planner.Plan(quads, Width, Height, Clear);
            Assert.Equal(quads, gpu.Run(plan, quads, planner));
        }

        // The foam is in a layer; the bottom layer stayed; the smallest layer above it went, drawn live now.
        Assert.Contains(plan, s => !s.Live && s.Count >= 500 - LayerPlanner.ExtendBatch);
        Assert.False(plan[0].Live);
        Assert.InRange(plan.Where(s => s.Live).Sum(s => s.Count), 4 + 5, 4 + 5 + LayerPlanner.ExtendBatch);
    }

    [Fact]
    public void Random_edits_over_many_frames_never_show_a_stale_layer()
    {
        var planner = new LayerPlanner();
        var gpu = new Gpu();
        // A fixed seed repeats the same edits on every run, so a failing frame can be reached
        // again.
        var random = new Random(20261224);
        var quads = Scene(300).ToList();
        var reused = 0;
        for (var frame = 0; frame < 3000; frame++)
        {
            // Mostly quiet frames; now and then a burst of moves, inserts, removals and swaps.
            var edits = random.Next(10) == 0 ? random.Next(1, 8) : 0;
            // More than two quads must remain, so the index drawn below has a neighbour at at + 1
            // for the swap.
            for (var e = 0; e < edits && quads.Count > 2; e++)
            {
                var at = random.Next(quads.Count - 1);
                switch (random.Next(4))
                {
                    case 0: quads[at] = quads[at] with { TopLeft = quads[at].TopLeft + Vector2.One }; break;
                    case 1: quads.Insert(at, At(random.Next(1200), random.Next(700), (uint)random.Next(1, 5))); break;
                    case 2: quads.RemoveAt(at); break;
                    default: (quads[at], quads[at + 1]) = (quads[at + 1], quads[at]); break;
                }
            }
            var array = quads.ToArray();
            var plan = planner.Plan(array, Width, Height, Clear);
            Assert.Equal(array, gpu.Run(plan, array, planner));
            // Live segments also report Reuse, so they are left out of the count.
            reused += plan.Count(s => s.Work == LayerWork.Reuse && !s.Live);
        }
        // Without this, a planner that drew everything live would pass the picture checks above.
        Assert.True(reused > 1000, $"{reused} layers reused");
    }

    /// <summary>
    /// Works on a copy, so the settled frame the planner has already seen stays as it was and the
    /// edit shows up as a real difference.
    /// </summary>
    private static Quad[] Replace(Quad[] quads, int at, Func<Quad, Quad> change)
    {
        var copy = (Quad[])quads.Clone();
        copy[at] = change(copy[at]);
        return copy;
    }
}

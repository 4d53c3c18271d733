#!/usr/bin/env dotnet
#:include kit/*.cs
#:include sounds/*.cs
// Synthesises every sound clip of the game as 16-bit mono 44.1 kHz WAV into assets/sounds/.
// Run from the repo root: dotnet run tools/make-sounds.cs
//
// Output is deterministic (own PRNG seeded per clip name, no clock, no System.Random), so a
// re-run rewrites identical bytes and git shows no churn.
// Loops are rendered circularly: every tone and LFO completes whole periods in the loop length,
// noise is filtered around the ring and events wrap past the end, so the last sample flows into
// the first; the ring is then rotated to start on a zero-crossing.

var outDir = Path.Combine(Repo.Assets(args), "sounds");
Directory.CreateDirectory(outDir);

var clips = new (string Name, bool Loop, Func<Rng, double[]> Make)[]
{
    ("ui_click", false, Sfx.UiClick),
    ("decorate", false, Sfx.Decorate),
    ("happy", false, Sfx.Happy),
    ("sad", false, Sfx.Sad),
    ("angry", false, Sfx.Angry),
    ("wow", false, Sfx.Wow),
    ("done", false, Sfx.Done),
    ("unlock", false, Sfx.Unlock),
    ("camera_shutter", false, Sfx.CameraShutter),
    ("scissor_click", false, Sfx.ScissorClick),
    ("shampoo_click", false, Sfx.ShampooClick),
    ("towel_click", false, Sfx.TowelClick),
    ("blower_click", false, Sfx.BlowerClick),
    ("growing_click", false, Sfx.GrowingClick),
    ("hair_dye_click", false, Sfx.HairDyeClick),
    ("straightener_click", false, Sfx.StraightenerClick),
    ("dryer_click", false, Sfx.DryerClick),
    ("curler_click", false, Sfx.CurlerClick),
    ("trimmer_click", false, Sfx.TrimmerClick),
    ("dryer_loop", true, Loops.Dryer),
    ("water_loop", true, Loops.Water),
    ("growth_loop", true, Loops.Growth),
    ("scissor_loop", true, Loops.Scissor),
    ("shampoo_loop", true, Loops.Shampoo),
    ("curler_loop", true, Loops.Curler),
    ("trimmer_loop", true, Loops.Trimmer),
    ("foam_loop", true, Loops.Foam),
    ("brush_my_hair", false, Cheers.BrushMyHair),
    ("color_change", false, Cheers.ColorChange),
    ("look_amazing", false, Cheers.LookAmazing),
    ("fav_where", false, Cheers.FavWhere),
    ("water_love", false, Cheers.WaterLove),
    ("cheer", false, Cheers.Hooray),
};

foreach (var (name, loop, make) in clips)
{
    var raw = make(new Rng(Rng.SeedOf(name)));
    var pcm = Master.Finish(raw, loop);
    Wav.Write(Path.Combine(outDir, name + ".wav"), pcm);
    Console.WriteLine($"{name + ".wav",-24} {pcm.Length / (double)S.Rate,6:0.000} s{(loop ? "  loop" : "")}");
}

Console.WriteLine($"{clips.Length} clips written to assets/sounds");

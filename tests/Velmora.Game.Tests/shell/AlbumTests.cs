/*
 * Fills a run's data folder with small generated pictures, opens the album scene and checks the
 * listing, thumbnails, large view, deleting, parent gate and ways in and out. Listing and decoding
 * finish on later frames, so the tests step with StepUntil instead of checking at once. Each
 * picture's number is written into its colour and read back by ColourIndex. The album lists newest
 * first, so picture i of n stands at position n - 1 - i, and many expected values follow from
 * that.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Photos;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>
/// Most tests start with no first scene, so that the pictures are on disk before the album loads
/// and lists them.
/// </summary>
public sealed class AlbumTests
{
    private static readonly DateTime s_firstPhoto = new(2025, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Small real PNG files, one a minute, each in its own colour so a thumbnail shows which it is.</summary>
    private static List<string> Photos(string dataFolder, int count)
    {
        var folder = AlbumObj.PhotoFolder(dataFolder);
        Directory.CreateDirectory(folder);
        var codec = new SkiaImageCodec();
        var paths = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var pixels = new byte[64 * 36 * 4];
            for (var p = 0; p < pixels.Length; p += 4)
            {
                // The number is split over red and green because 500 pictures do not fit in one
                // byte: 499 is stored as red 243 and green 1.
                pixels[p] = (byte)i;
                pixels[p + 1] = (byte)(i >> 8);
                pixels[p + 2] = 200;
                pixels[p + 3] = 255;
            }
            var path = Path.Combine(folder, $"TempImages{i}.png");
            File.WriteAllBytes(path, codec.EncodePng(new ImageData(64, 36, pixels), withAlpha: false));
            // The order in the album comes from the write time, so it is set here rather than left
            // to how fast the files were written.
            File.SetLastWriteTimeUtc(path, s_firstPhoto.AddMinutes(i));
            paths.Add(path);
        }
        return paths;
    }

    /// <summary>Steps frames (the background work reports done on the frame clock) until the condition holds,
    /// for at most ten seconds of game time.</summary>
    private static void StepUntil(GameRun run, Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no frame.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 600, "the album did not get there in ten seconds");
            run.Host.Step();
        }
    }

    private static AlbumObj Album(GameRun run) => run.Get("AlbumController").GetRequiredComponent<AlbumObj>();

    /// <summary>
    /// The album scene must already be loaded. This waits for the list only; thumbnails may still
    /// be on their way.
    /// </summary>
    private static AlbumObj OpenAlbum(GameRun run)
    {
        var album = Album(run);
        StepUntil(run, () => album.Listed);
        return album;
    }

    /// <summary>
    /// Undoes the split made in Photos, 243 | 1 &lt;&lt; 8 being 499. One pixel is enough, since
    /// each picture has a single colour.
    /// </summary>
    private static int ColourIndex(Sprite sprite) => sprite.Image!.Rgba[0] | sprite.Image.Rgba[1] << 8;

    [Fact]
    public void Five_hundred_photos_list_newest_first_and_only_the_rows_in_view_are_decoded()
    {
        using var run = new GameRun(firstScene: null);
        var photos = Photos(run.DataFolder, 500);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);

        Assert.Equal(Enumerable.Range(0, 500).Reverse().Select(i => photos[i]), album.Photos);
        // A cell with a negative index holds no photo and has nothing to wait for.
        StepUntil(run, () => album.Cells.All(c => c.Index < 0 || album.HasThumbnail(album.Photos[c.Index])));
        // Only the slots (a few rows) were decoded, never the folder.
        var decoded = album.Photos.Count(album.HasThumbnail);
        Assert.InRange(decoded, 1, album.Cells.Count);
        var first = album.Cells[0];
        Assert.Equal(0, first.Index);
        Assert.Equal(499, ColourIndex(first.Picture.Sprite!));
        // One cached file for each decoded photo: the cache on disk shows the same restraint as
        // memory.
        Assert.Equal(decoded, Directory.GetFiles(AlbumObj.ThumbnailCache(run.DataFolder)).Length);

        // At the far end stands the oldest, photos[0], at position 499.
        album.Grid!.Scroll = album.Grid.MaxScroll;
        StepUntil(run, () => album.HasThumbnail(photos[0]));
        var last = album.Cells.Single(c => c.Index == 499);
        Assert.Equal(0, ColourIndex(last.Picture.Sprite!));
        Assert.True(last.Picture.SceneObject.ActiveSelf);
        // The upper bound leaves room for the cells' worth at the top and another at the end,
        // which is still far below 500.
        Assert.InRange(album.Photos.Count(album.HasThumbnail), decoded + 1, 2 * album.Cells.Count);
    }

    [Fact]
    public void Files_that_are_not_pictures_are_skipped_with_a_log_line_and_the_rest_show()
    {
        using var run = new GameRun(firstScene: null);
        var photos = Photos(run.DataFolder, 3);
        var folder = AlbumObj.PhotoFolder(run.DataFolder);
        File.WriteAllText(Path.Combine(folder, "notes.png"), "not a picture at all");
        File.WriteAllBytes(Path.Combine(folder, "empty.png"), []);
        // A real header over missing pixel data: found out only when the pixels are decoded.
        var whole = File.ReadAllBytes(photos[0]);
        // A PNG's signature and header chunk take 33 bytes, so 40 keeps the header whole and cuts
        // the file off just after it.
        File.WriteAllBytes(Path.Combine(folder, "cut.png"), whole[..40]);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);

        // The cut file may be listed until its decoding fails, so the wait is also for the count
        // to come down to 3.
        StepUntil(run, () => album.Photos.Count == 3 && album.Photos.All(album.HasThumbnail));
        Assert.Equal([photos[2], photos[1], photos[0]], album.Photos);
        Assert.Contains("Album: skipped notes.png (not a PNG picture)", run.Host.LogLines);
        Assert.Contains("Album: skipped empty.png (not a PNG picture)", run.Host.LogLines);
        Assert.Contains(run.Host.LogLines, l => l.StartsWith("Album: skipped cut.png (", StringComparison.Ordinal));
        Assert.Equal(3, album.Cells.Count(c => c.Root.ActiveSelf));
        // Bad files are reported as ordinary log lines and must not count as errors.
        Assert.Empty(run.Host.ErrorLines);
    }

    [Fact]
    public void Thumbnails_are_made_once_and_made_again_when_the_cache_is_deleted()
    {
        using var run = new GameRun(firstScene: null);
        Photos(run.DataFolder, 6);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        StepUntil(run, () => album.Photos.All(album.HasThumbnail));
        var cache = AlbumObj.ThumbnailCache(run.DataFolder);
        var made = Directory.GetFiles(cache).ToDictionary(f => f, File.GetLastWriteTimeUtc);
        Assert.Equal(6, made.Count);
        // The thumbnails are given an old time on purpose. If the restarted game made one again,
        // its write time would be new and the comparison below would fail.
        foreach (var file in made.Keys) File.SetLastWriteTimeUtc(file, s_firstPhoto);

        using var again = run.Restart(SceneNames.Album);
        var second = OpenAlbum(again);
        StepUntil(again, () => second.Photos.All(second.HasThumbnail));
        Assert.All(Directory.GetFiles(cache), f => Assert.Equal(s_firstPhoto, File.GetLastWriteTimeUtc(f)));

        // The photos stay while their thumbnails go, so loading the album again has to make all
        // six anew.
        Directory.Delete(cache, recursive: true);
        again.Host.LoadScene(SceneNames.Album);
        var third = OpenAlbum(again);
        StepUntil(again, () => third.Photos.All(third.HasThumbnail));
        Assert.Equal(6, Directory.GetFiles(cache).Length);
    }

    [Fact]
    public void A_tap_shows_one_large_and_the_arrows_step_through_to_either_end()
    {
        using var run = new GameRun(firstScene: null);
        var photos = Photos(run.DataFolder, 3);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        run.Host.Step();
        // Cell1 is the second newest of three, which is photos[1] with colour 1.
        run.TapUi("Cell1");
        Assert.Equal(1, album.Shown);
        Assert.True(album.Viewer!.ActiveSelf);
        // Waits for a picture 64 wide, the width of the file itself, and of the right colour.
        StepUntil(run, () => album.Large!.Sprite is { Image.Width: 64 } large && ColourIndex(large) == 1);

        (string Button, int Shown, bool Prev, bool Next)[] steps =
        [
            ("NextBtn", 0 + 2, true, false),
            ("PrevBtn", 1, true, true),
            ("PrevBtn", 0, false, true),
        ];
        // Position and colour run in opposite directions, so position 2 shows colour 0. The arrow
        // that would lead past an end is hidden there.
        foreach (var (button, shown, prev, next) in steps)
        {
            run.TapUi(button);
            Assert.Equal(shown, album.Shown);
            Assert.Equal(prev, album.PrevBtn!.ActiveSelf);
            Assert.Equal(next, album.NextBtn!.ActiveSelf);
            StepUntil(run, () => album.Large!.Sprite is { Image: not null } s && ColourIndex(s) == 2 - shown);
        }
        Assert.Equal(photos[2], album.Photos[album.Shown]);
    }

    [Fact]
    public void Arrows_pressed_faster_than_pictures_decode_end_on_the_one_shown_with_a_bounded_few_kept()
    {
        using var run = new GameRun(firstScene: null);
        Photos(run.DataFolder, 12);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        album.Show(0);
        // Eleven presses, one frame apart, go from position 0 to 11, the oldest photo, whose
        // colour is 0. The limit on kept pictures is checked after each press and not just at the
        // end.
        for (var i = 1; i < 12; i++)
        {
            album.NextPhoto();
            run.Host.Step();
            Assert.InRange(album.PicturesInMemory, 0, AlbumObj.MemoryPictures);
        }

        // The last one shown is the one that ends on the screen, whatever was still being decoded when it was asked for.
        StepUntil(run, () => !album.DecodingPicture && album.Large!.Sprite is { Image.Width: 64 } large && ColourIndex(large) == 0);
        Assert.InRange(album.PicturesInMemory, 1, AlbumObj.MemoryPictures);
        // Stepping back to one kept shows it at once, without a decode.
        album.PrevPhoto();
        StepUntil(run, () => !album.DecodingPicture && album.Large!.Sprite is { Image.Width: 64 } large && ColourIndex(large) == 1);
        album.NextPhoto();
        // No frame is stepped between the press and these checks, so the picture can only come
        // from those kept in memory.
        Assert.False(album.DecodingPicture);
        Assert.Equal(0, ColourIndex(album.Large!.Sprite!));
    }

    [Fact]
    public void Deleting_removes_the_file_and_its_thumbnail_and_shows_the_next_until_none_is_left()
    {
        using var run = new GameRun(firstScene: null);
        var photos = Photos(run.DataFolder, 2);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        StepUntil(run, () => album.Photos.All(album.HasThumbnail));
        // photos[1] is the newer one, at position 0, so it is the first to be deleted below.
        var thumbnail = album.Library.CachePath(photos[1]);
        Assert.True(File.Exists(thumbnail));

        album.Show(0);
        // Calls the album directly; the parent gate in front of the button has its own test.
        album.DeletePhoto();
        Assert.False(File.Exists(photos[1]));
        Assert.False(File.Exists(thumbnail));
        Assert.Equal([photos[0]], album.Photos);
        // The position stays 0 because the remaining photo moves up into it.
        Assert.Equal(0, album.Shown);
        Assert.False(album.NextBtn!.ActiveSelf);

        album.DeletePhoto();
        Assert.False(File.Exists(photos[0]));
        // -1 means that no photo is shown large.
        Assert.Equal(-1, album.Shown);
        Assert.False(album.Viewer!.ActiveSelf);
        run.Host.Step();
        Assert.True(run.Get("Empty").ActiveSelf);
        Assert.DoesNotContain(album.Cells, c => c.Root.ActiveSelf);
    }

    [Fact]
    public void Open_folder_hands_the_pictures_folder_to_the_system_and_makes_it_when_missing()
    {
        using var run = new GameRun(firstScene: SceneNames.Album);
        var album = OpenAlbum(run);
        // No photo was written, so the album starts empty and OpenFolder has to provide the folder
        // itself.
        Assert.True(run.Get("Empty").ActiveSelf);
        album.OpenFolder();
        var folder = AlbumObj.PhotoFolder(run.DataFolder);
        Assert.Equal([folder], run.Host.Device.OpenedFolders);
        Assert.True(Directory.Exists(folder));
    }

    // The listing and the decoding report done at once, or only after two seconds of frames.
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    public void From_the_photo_scene_the_album_hides_the_carried_kitty_and_back_brings_it_again(int workFrames)
    {
        // Chosen before the run starts, and checked at the very end as the active "Kitty2", so the
        // choice must survive the trip through the album.
        GameScenes.SelectKitty(2);
        using var run = new GameRun(firstScene: SceneNames.Working);
        // Set before any photo is taken or listed, so the whole trip runs with this delay.
        run.Host.Work.Frames = workFrames;
        run.TapUi("NextBtn");
        run.StepUntilScene(SceneNames.BgChange);
        run.Host.Step();
        // Looked up through its parent because the button is still hidden: the album is offered
        // only once a photo has been taken.
        var offer = run.Get("Controls").Transform.FindChild("AlbumBtn")!.SceneObject;
        Assert.False(offer.ActiveSelf);
        run.TapUi("CameraBtn");
        run.Host.Step(3);
        Assert.True(offer.ActiveSelf);

        // The reference is kept across the scene changes, so the later checks are about this same
        // object and not a new one of that name.
        var carried = run.Get("Kitties");
        run.TapUi("AlbumBtn");
        run.StepUntilScene(SceneNames.Album);
        Assert.False(carried.ActiveSelf);
        var album = OpenAlbum(run);
        Assert.Single(album.Photos);

        // Escape closes the large view first, then goes back.
        album.Show(0);
        run.Host.PressBack();
        run.Host.Step();
        Assert.Equal(-1, album.Shown);
        run.Host.PressBack();
        run.StepUntilScene(SceneNames.BgChange);
        // Hidden is not enough to know; the object must also have lived through the album to be
        // shown again.
        Assert.False(carried.IsDestroyed);
        Assert.True(carried.ActiveSelf);
        // Single also fails if two cats are active at once.
        Assert.Equal("Kitty2", carried.Transform.Children.Single(c => c.SceneObject.Tag == "Cat" && c.SceneObject.ActiveSelf).SceneObject.Name);
    }

    [Fact]
    public void From_the_menu_the_album_goes_back_to_the_menu()
    {
        using var run = new GameRun(firstScene: null);
        // Set before the menu loads, as in the other tests that press a menu button.
        run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        run.Host.LoadScene(SceneNames.Mainmenu);
        run.Host.Step();
        run.TapUi("AlbumBtn");
        run.StepUntilScene(SceneNames.Album);
        // The same album that returned to the photo scene above must return to the menu when it
        // was opened from there.
        run.TapUi("BackBtn");
        run.StepUntilScene(SceneNames.Mainmenu);
    }

    [Fact]
    public void Delete_and_open_folder_wait_for_the_parent_gate_and_backing_out_keeps_the_photo()
    {
        using var run = new GameRun(firstScene: null);
        var photos = Photos(run.DataFolder, 2);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        run.Host.Step();
        // Cell0 is the newest, photos[1], so that is the file watched through both attempts.
        run.TapUi("Cell0");

        run.TapUi("DeleteBtn");
        Assert.True(GateAnswers.IsOpen(run.Host));
        Assert.True(File.Exists(photos[1]));
        // Escape is the gate's: it closes the gate, not the large view.
        run.Host.PressBack();
        run.Host.Step();
        Assert.False(GateAnswers.IsOpen(run.Host));
        Assert.Equal(0, album.Shown);
        Assert.True(File.Exists(photos[1]));

        // The second attempt answers the gate, and only then may the file go.
        run.TapUi("DeleteBtn");
        GateAnswers.Pass(run.Host);
        Assert.False(File.Exists(photos[1]));
        Assert.Equal([photos[0]], album.Photos);

        run.TapUi("FolderBtn");
        // The tap alone must open nothing; the folder is handed over only after the gate is
        // passed.
        Assert.Empty(run.Host.Device.OpenedFolders);
        GateAnswers.Pass(run.Host);
        Assert.Equal([AlbumObj.PhotoFolder(run.DataFolder)], run.Host.Device.OpenedFolders);
    }

    [Fact]
    public void Deleting_at_the_end_of_a_scrolled_grid_brings_the_view_back_over_the_photos_left()
    {
        using var run = new GameRun(firstScene: null);
        Photos(run.DataFolder, 20);
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        album.Grid!.Scroll = album.Grid.MaxScroll;
        run.Host.Step();
        // Makes sure the grid really was scrolled by more than a row; otherwise ending at 0 would
        // prove nothing.
        Assert.True(album.Grid.Scroll > AlbumObj.RowHeight);

        // Starting from the last photo, each deletion removes the end of the list and the view has
        // to move to the new last one.
        album.Show(album.Photos.Count - 1);
        for (var i = 0; i < 12; i++) album.DeletePhoto();
        run.Host.Step();

        Assert.Equal(8, album.Photos.Count);
        // The 8 photos left no longer fill more than the view, so the old scroll has to return to
        // 0 and positions 0 to 7 each have one active cell.
        Assert.Equal(0, album.Grid.Scroll);
        Assert.Equal(Enumerable.Range(0, 8), album.Cells.Where(c => c.Root.ActiveSelf).Select(c => c.Index).Order());
    }

    /// <summary>The viewer says when the photo was taken, as the grown-up's language writes a date.</summary>
    [Theory]
    [InlineData("en", "Saturday, March 1, 2025")]
    [InlineData("de", "Samstag, 1. März 2025")]
    [InlineData("ja", "2025年3月1日土曜日")]
    [InlineData("ar", "السبت، ١ مارس ٢٠٢٥")]
    public void The_viewer_shows_the_photos_date_in_the_language_on_show(string code, string date)
    {
        // The language is chosen before the run and the scene are made, so the date is written in
        // it from the start.
        Velmora.Game.text.Languages.Use(Velmora.Game.text.Languages.Find(code)!);
        using var run = new GameRun();
        var photo = Photos(run.DataFolder, 1)[0];
        // Noon in local time keeps the day at 1 March in the machine's own zone. The 09:00 UTC
        // given by Photos would be 23:00 on 28 February at ten hours behind.
        File.SetLastWriteTime(photo, new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Local));
        run.Host.LoadScene(SceneNames.Album);
        var album = OpenAlbum(run);
        album.Show(0);
        run.Host.Step();
        Assert.Equal(date, run.Get("PhotoDate").GetRequiredComponent<Text>().Content);
    }
}

/*
 * Checks the screenshot and share service: a request hides the controls, the next frame captures
 * the screen, and the frame after that restores the controls and leaves a PNG whose path is in
 * imageFinalPath. Each test runs a headless host with a tiny scene and its own temporary folder.
 * The device's capture source is replaced by a function that logs what was visible and returns a
 * computed picture. Tests that check names set LocalNow before the request, and two steps are
 * needed before a picture can be read back.
 */
using System.Globalization;
using Velmora.Game.ads;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;

namespace Velmora.Game.Tests.shell;

/// <summary>
/// A small screen with the service object, a control group to hide and a badge to show only on pictures.
/// The device's capture records what was visible when the frame was read and returns a known picture.
/// </summary>
public sealed class ScreenshotTests : IDisposable
{
    private const int Width = 48;
    private const int Height = 30;

    /// <summary>
    /// A fresh folder per test matters because file names depend on which names are already taken.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-shot-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;
    private readonly List<(long Frame, bool ControlsShown, bool BadgeShown)> _captures = [];
    /// <summary>
    /// Read when the capture happens, not when the test is set up, so a test can change it before
    /// each request.
    /// </summary>
    private (byte Blue, byte Alpha) _screen = (40, 255);

    public ScreenshotTests()
    {
        _host = new HeadlessHost(_dir, Width, Height);
        _host.Scenes.Register("Shot", scene =>
        {
            GameServicesObject.Ensure(scene);
            scene.CreateObject("Controls");
            scene.CreateObject("Badge").SetActive(false);
        });
        _host.LoadScene("Shot");
        _host.Step();
        Controls = _host.Find("Controls")!;
        // The badge starts inactive, so it is picked from the scene's roots by name instead of
        // through Find.
        Badge = Controls.Scene!.Roots.Single(r => r.Name == "Badge");
        _host.Device.CaptureSource = () =>
        {
            _captures.Add((_host.Engine.Time.FrameCount, Controls.ActiveInHierarchy, Badge.ActiveInHierarchy));
            return Picture(_screen);
        };
    }

    private SceneObject Controls { get; }

    private SceneObject Badge { get; }

    private static GeneralScript Service => GeneralScript._instance!;

    private string PictureFolder => Path.Combine(_dir, "Brightfold");

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_controls_are_hidden_in_exactly_the_captured_frame_and_back_two_frames_later(bool withBadge)
    {
        Service.TakeScreenShot(Controls, withBadge ? Badge : null);
        // Both objects switch within the call itself, before any frame runs; without a badge
        // argument the badge stays hidden.
        Assert.False(Controls.ActiveSelf);
        Assert.Equal(withBadge, Badge.ActiveSelf);

        _host.Step();
        var captured = Assert.Single(_captures);
        // The logged frame number equals the current one, so the capture took place during the
        // step just made, with the controls already gone.
        Assert.Equal((_host.Engine.Time.FrameCount, false, withBadge), captured);
        // The capture is read; the picture is only finished at the end of the next frame.
        Assert.False(Controls.ActiveSelf);
        Assert.Equal("", Service.imageFinalPath);

        _host.Step();
        Assert.True(Controls.ActiveSelf);
        Assert.False(Badge.ActiveSelf);
        Assert.True(File.Exists(Service.imageFinalPath));

        // Many idle frames later there is still one capture, so a request neither repeats nor
        // toggles the objects again.
        _host.Step(30);
        Assert.Single(_captures);
        Assert.True(Controls.ActiveSelf);
        Assert.False(Badge.ActiveSelf);
    }

    /// <summary>
    /// The name joins year, month, day, an underscore, then hour, minute and second, all without
    /// leading zeros: 14:03:09 on 5 July 2019 becomes 201975_1439. Different dates can therefore
    /// share a name, as 11 January and 1 November 2020 both do with 2020111.
    /// </summary>
    [Theory]
    [InlineData("2019-07-05 14:03:09", "201975_1439")]
    [InlineData("2020-01-11 09:05:07", "2020111_957")]
    [InlineData("2020-11-01 09:05:07", "2020111_957")]
    [InlineData("2023-12-31 23:59:59", "20231231_235959")]
    [InlineData("2024-02-29 00:00:00", "2024229_000")]
    [InlineData("2025-10-10 10:10:10", "20251010_101010")]
    public void A_picture_is_named_by_the_unpadded_date_and_time_of_the_request(string requested, string digits)
    {
        _host.Device.LocalNow = DateTime.ParseExact(requested, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        Service.TakeScreenShot(Controls, null);
        // The name comes from the request, not from the moment the file is written.
        _host.Device.LocalNow = new DateTime(2030, 3, 3, 3, 3, 3);
        _host.Step(2);

        var expected = Path.Combine(PictureFolder, "TempImages" + digits + ".png");
        Assert.Equal(digits, Service.fileNameByDate);
        Assert.Equal(expected, Service.imageFinalPath);
        Assert.Equal([expected], Directory.GetFiles(PictureFolder));
    }

    [Fact]
    public void The_picture_is_the_whole_screen_at_its_pixel_size_without_transparency()
    {
        // The source is given partial alpha on purpose. The saved picture must keep blue at 220
        // and become fully opaque, not be blended or darkened.
        _screen = (220, 90);

        Service.TakeScreenShot(Controls, null);
        _host.Step(2);

        // In a PNG the colour type sits at byte 25: 8 bytes of signature, 8 of chunk length and
        // type, 8 of width and height, and 1 of bit depth come before it.
        var bytes = File.ReadAllBytes(Service.imageFinalPath);
        // IHDR colour type 2: 24-bit truecolour, no alpha channel.
        Assert.Equal(2, bytes[25]);
        var image = new SkiaImageCodec().Decode(bytes);
        Assert.NotNull(image);
        Assert.Equal((Width, Height), (image.Width, image.Height));
        Assert.Equal((Width, Height), (Service.textureToSave!.Width, Service.textureToSave.Height));
        var opaque = Picture((220, 255));
        Assert.Equal(opaque.Rgba, image.Rgba);
    }

    /// <summary>
    /// The two rows collide in different ways: three moments within one second, whose fractions are
    /// not part of the name, and two dates that read alike without padding. The first file keeps
    /// the plain name and numbering starts at _2.
    /// </summary>
    [Theory]
    [InlineData("2021-06-15 08:30:45.100", "2021-06-15 08:30:45.600", "2021-06-15 08:30:45.900", "TempImages2021615_83045")]
    [InlineData("2021-01-11 08:30:45", "2021-11-01 08:30:45", "2021-01-11 08:30:45", "TempImages2021111_83045")]
    public void A_later_picture_whose_name_is_taken_gets_the_first_free_number(string first, string second, string third, string name)
    {
        // One shade per picture lets the final loop show that no later picture overwrote an
        // earlier one.
        var shades = new byte[] { 40, 90, 140 };
        var paths = new List<string>();
        foreach (var (when, shade) in new[] { first, second, third }.Zip(shades))
        {
            _screen = (shade, 255);
            _host.Device.LocalNow = DateTime.Parse(when, CultureInfo.InvariantCulture);
            Service.TakeScreenShot(Controls, null);
            _host.Step(2);
            paths.Add(Service.imageFinalPath);
        }

        Assert.Equal([name + ".png", name + "_2.png", name + "_3.png"], paths.Select(Path.GetFileName));
        Assert.Equal(paths.Order(StringComparer.Ordinal), Directory.GetFiles(PictureFolder).Order(StringComparer.Ordinal));
        foreach (var (path, shade) in paths.Zip(shades))
            Assert.Equal(Picture((shade, 255)).Rgba, new SkiaImageCodec().Decode(File.ReadAllBytes(path))!.Rgba);
    }

    [Fact]
    public void The_picture_folder_is_made_on_the_first_capture_and_kept_with_everything_in_it()
    {
        Assert.False(Directory.Exists(PictureFolder));
        _host.Device.LocalNow = new DateTime(2022, 4, 2, 12, 0, 1);
        Service.TakeScreenShot(Controls, null);
        _host.Step(2);
        Assert.True(Directory.Exists(PictureFolder));
        var keep = Path.Combine(PictureFolder, "keep.txt");
        File.WriteAllText(keep, "mine");

        _host.Device.LocalNow = new DateTime(2022, 4, 2, 12, 0, 2);
        Service.TakeScreenShot(Controls, null);
        _host.Step(2);

        // Ordinal order puts capitals before small letters, so keep.txt comes last. The time
        // 12:00:01 appears as 1201.
        Assert.Equal(["TempImages202242_1201.png", "TempImages202242_1202.png", "keep.txt"],
            Directory.GetFiles(PictureFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("mine", File.ReadAllText(keep));
    }

    [Fact]
    public void Requests_in_successive_frames_each_save_under_their_own_time()
    {
        _host.Device.LocalNow = new DateTime(2022, 8, 9, 17, 20, 59);
        Service.TakeScreenShot(Controls, null);
        // Only one frame passes, so the second request arrives while the first picture is still
        // unfinished. Each request has to hold on to its own name, or both would end up under the
        // later time.
        _host.Step();
        _host.Device.LocalNow = new DateTime(2022, 8, 9, 17, 21, 0);
        Service.TakeScreenShot(Controls, null);
        _host.Step(3);

        Assert.Equal(["TempImages202289_172059.png", "TempImages202289_17210.png"],
            Directory.GetFiles(PictureFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Overlapping requests must still leave the controls visible at the end.
        Assert.True(Controls.ActiveSelf);
        Assert.Equal(2, _captures.Count);
    }

    [Fact]
    public void Share_sends_the_share_text_with_the_latest_picture_and_asks_for_a_photo_before_the_first()
    {
        // With no picture taken yet, sharing sends nothing and shows a single toast instead.
        Service.ShareImage();
        Assert.Empty(_host.Device.Shares);
        Assert.Single(_host.Toasts);

        _host.Device.LocalNow = new DateTime(2022, 1, 1, 1, 1, 1);
        Service.TakeScreenShot(Controls, null);
        _host.Step(2);
        _host.Device.LocalNow = new DateTime(2022, 1, 1, 1, 1, 2);
        Service.TakeScreenShot(Controls, null);
        _host.Step(2);
        Service.ShareImage();

        var share = Assert.Single(_host.Device.Shares);
        Assert.Equal(AdsIds.instance!.textToShare, share.Text);
        // The time 1:01:02 is the second request's, so the latest picture was shared and not the
        // first.
        Assert.Equal(Path.Combine(PictureFolder, "TempImages202211_112.png"), share.ImagePath);
    }

    /// <summary>Red across, green down, so a shifted or flipped copy shows; blue and alpha as given.</summary>
    private static ImageData Picture((byte Blue, byte Alpha) screen)
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Four bytes per pixel, row by row. The largest values are 47 * 5 = 235 and 29 * 8
                // = 232, so neither cast wraps and every position has its own colour.
                var i = (y * Width + x) * 4;
                pixels[i] = (byte)(x * 5);
                pixels[i + 1] = (byte)(y * 8);
                pixels[i + 2] = screen.Blue;
                pixels[i + 3] = screen.Alpha;
            }
        }
        return new ImageData(Width, Height, pixels);
    }
}

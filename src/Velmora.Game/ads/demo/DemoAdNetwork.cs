using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Ads;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.ads.demo;

/// <summary>
/// The in-game ad network that plays every network's part on machines without the ad SDKs: loads succeed after
/// a short delay when online and fail when offline; the banner, the interstitial card and the rewarded card (a
/// visible countdown that grants the reward only when it ends) are UI over the game. The cards are house ads
/// (<see cref="HouseAdCard"/>) and the network that served goes to the log; with the <see cref="SettingKeys.AdsDemoCards"/>
/// setting on, plain test cards that name the network show instead. Every event is raised from this
/// component's frame step, so it arrives on the main thread.
/// </summary>
public sealed class DemoAdNetwork : Script
{
    /// <summary>Seconds a load takes.</summary>
    public const double LoadSeconds = 0.8;

    /// <summary>Seconds a rewarded video plays before the reward.</summary>
    public const double RewardedSeconds = 5;

    /// <summary>Seconds of play after an interstitial card closes before the network has another one ready, unless
    /// the <see cref="SettingKeys.AdsInterstitialCooldown"/> setting says otherwise.</summary>
    public const double DefaultCooldownSeconds = 150;

    private readonly List<(double Due, Action Run)> _pending = [];
    private Action? _grant;
    private Action? _rewardedClosed;
    private Action? _interstitialClosed;
    private bool _granted;
    private double _playingEnds;
    private double _cooledAt = double.NegativeInfinity;
    private bool _bannerWanted;
    private double? _cooldown;

    public SceneObject? BannerPanel;
    public SceneObject? InterstitialCard;
    public SceneObject? RewardedCard;
    public Text? Countdown;
    public Slider? CountdownBar;
    public Text? InterstitialTitle;
    public Text? RewardedTitle;
    public HouseAdCard? HouseInterstitial;
    public HouseAdCard? HouseRewarded;

    public DemoAdMob? AdMob { get; private set; }

    internal bool Online => Engine.Services.Network.InternetReachable;

    /// <summary>
    /// The interstitial cards are the game's own, so their pace is the game's to set: after one has been shown,
    /// no network of this one is ready with another until the cool-down has passed, so two cards never come
    /// seconds apart. Loads still finish as before; only the readiness waits.
    /// </summary>
    internal bool InterstitialsCooled => Time.Time >= _cooledAt;

    private double Cooldown => _cooldown ??=
        double.TryParse(Engine.Services.Settings.Get(SettingKeys.AdsInterstitialCooldown), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && double.IsFinite(seconds)
            ? seconds
            : DefaultCooldownSeconds;

    protected override void Awake()
    {
        AdMob = new DemoAdMob(this);
        Engine.Services.Ads ??= new AdNetworks
        {
            AdMob = AdMob,
            VideoAds = new DemoVideoAds(this),
            AppLovin = new DemoAppLovin(this),
            IronSource = new DemoIronSource(this),
            Chartboost = new DemoChartboost(this),
        };
    }

    protected override void Update()
    {
        if (BannerPanel is not null) BannerPanel.SetActive(_bannerWanted && BannerFree());
        var now = Time.Time;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (now < _pending[i].Due) continue;
            var run = _pending[i].Run;
            _pending.RemoveAt(i--);
            run();
        }
        if (_rewardedClosed is null || Countdown is null) return;
        var left = Math.Max(0, _playingEnds - now);
        Countdown.Content = left > 0 ? Texts.RewardIn((int)Math.Ceiling(left)) : Texts.RewardEarned;
        if (CountdownBar is not null) CountdownBar.Value = (float)(1 - left / RewardedSeconds);
        if (left > 0 || _granted) return;
        _granted = true;
        _grant?.Invoke();
    }

    internal void After(double seconds, Action run) => _pending.Add((Time.Time + seconds, run));

    /// <summary>Finishes a load after <see cref="LoadSeconds"/>: it succeeds online and fails offline.</summary>
    internal void Load(Action loaded, Action failed) => After(LoadSeconds, () =>
    {
        if (Online) loaded();
        else failed();
    });

    internal void ShowBanner(DemoBanner banner, bool visible)
    {
        if (BannerPanel is null) return;
        if (visible) Place(banner);
        _bannerWanted = visible;
        BannerPanel.SetActive(visible && BannerFree());
    }

    /// <summary>
    /// The banner stays below every panel and never lies over anything of the scene: it steps aside while a
    /// modal panel is open or where the scene has a control, a title or a word under it (the album's title).
    /// </summary>
    private bool BannerFree()
    {
        if (PanelStack.TopModal is not null || BannerPanel is null) return false;
        var banner = UILayout.Resolve(BannerPanel).Rect;
        var screen = new UIRect(0, 0, Engine.Screen.Width, Engine.Screen.Height);
        var canvases = Engine.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is not { IsLive: true } canvas || canvas.AboveCapture) continue;
            if (Covers(canvas.SceneObject, banner, screen)) return false;
        }
        return true;
    }

    private static bool Covers(SceneObject obj, UIRect banner, UIRect screen)
    {
        if (!obj.ActiveInHierarchy) return false;
        if (obj.GetComponent<Image>() is { IsLive: true } || obj.GetComponent<Text>() is { IsLive: true })
        {
            var rect = UILayout.Resolve(obj).Rect;
            // Whole-screen dims and holders are the background of a scene's UI, not something the banner hides.
            var wholeScreen = rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f;
            if (!wholeScreen && rect.X < banner.X + banner.Width && banner.X < rect.X + rect.Width
                && rect.Y < banner.Y + banner.Height && banner.Y < rect.Y + rect.Height) return true;
        }
        // Indexed: this runs every frame over the whole UI, and must not allocate.
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (Covers(children[i].SceneObject, banner, screen)) return true;
        return false;
    }

    /// <summary>Opens the interstitial card for <paramref name="networkName"/>; <paramref name="closed"/> runs when
    /// the player closes it.</summary>
    internal void ShowInterstitial(string networkName, Action closed)
    {
        _interstitialClosed = closed;
        _cooledAt = double.PositiveInfinity;
        Engine.Log.Info($"Ads: {networkName} plays the interstitial");
        if (InterstitialTitle is not null) InterstitialTitle.Content = networkName;
        HouseInterstitial?.Fill(Engine);
        InterstitialCard?.SetActive(true);
    }

    /// <summary>Plays the rewarded card for <paramref name="networkName"/>: <paramref name="grant"/> runs when the
    /// countdown ends, <paramref name="closed"/> when the player closes the card, with or without the reward.</summary>
    internal void PlayRewarded(string networkName, Action grant, Action closed)
    {
        _grant = grant;
        _rewardedClosed = closed;
        _granted = false;
        _playingEnds = Time.Time + RewardedSeconds;
        Engine.Log.Info($"Ads: {networkName} plays the rewarded video");
        if (RewardedTitle is not null) RewardedTitle.Content = networkName;
        HouseRewarded?.Fill(Engine);
        if (Countdown is not null) Countdown.Content = Texts.RewardIn((int)RewardedSeconds);
        if (CountdownBar is not null) CountdownBar.Value = 0;
        RewardedCard?.SetActive(true);
    }

    /// <summary>The rewarded card's close button: early, no reward; after the countdown, just closes.</summary>
    public void CloseRewarded()
    {
        var closed = _rewardedClosed;
        _rewardedClosed = null;
        _grant = null;
        RewardedCard?.SetActive(false);
        closed?.Invoke();
    }

    public void CloseInterstitial()
    {
        var closed = _interstitialClosed;
        _interstitialClosed = null;
        _cooledAt = Time.Time + Cooldown;
        InterstitialCard?.SetActive(false);
        closed?.Invoke();
    }

    private void Place(DemoBanner banner)
    {
        var rect = BannerPanel!.GetRequiredComponent<RectTransform>();
        var smart = banner.Size == AdSize.SmartBanner;
        var (anchor, pivot) = banner.Position switch
        {
            AdPosition.Bottom => (new Vector2(0.5f, 1), new Vector2(0.5f, 1)),
            AdPosition.TopLeft => (new Vector2(0, 0), new Vector2(0, 0)),
            AdPosition.TopRight => (new Vector2(1, 0), new Vector2(1, 0)),
            AdPosition.BottomLeft => (new Vector2(0, 1), new Vector2(0, 1)),
            AdPosition.BottomRight => (new Vector2(1, 1), new Vector2(1, 1)),
            AdPosition.Center => (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)),
            _ => (new Vector2(0.5f, 0), new Vector2(0.5f, 0)),
        };
        rect.Pivot = pivot;
        rect.AnchoredPosition = Vector2.Zero;
        if (smart)
        {
            rect.AnchorMin = anchor with { X = 0 };
            rect.AnchorMax = anchor with { X = 1 };
            rect.SizeDelta = new Vector2(0, 50);
        }
        else
        {
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
            rect.SizeDelta = new Vector2(320, 50);
        }
    }

    /// <summary>Builds the network's UI under <paramref name="root"/>.</summary>
    public static DemoAdNetwork Build(SceneObject root)
    {
        var network = root.AddComponent<DemoAdNetwork>();
        var canvas = Ui.Canvas(root.Scene!, "AdCanvas", sortingOrder: 200, parent: root);
        // A real ad view lies over the game's picture, not in it: the photos the player takes never show it.
        canvas.GetComponent<Velmora.Platform.UI.Canvas>()!.AboveCapture = true;

        var qa = string.Equals(root.Engine.Services.Settings.Get(SettingKeys.AdsDemoCards), "true", StringComparison.OrdinalIgnoreCase);
        var banner = Ui.Panel(canvas, "DemoBanner", Color.FromHex("#FFFFFF"), Ui.Top, Vector2.Zero, new Vector2(320, 50), 10);
        banner.RaycastTarget = true;
        if (qa) Ui.Text(banner.SceneObject, "BannerText", Texts.DemoBanner, 17, Palette.Plum, Ui.Center, Vector2.Zero, new Vector2(300, 40));
        else HouseBanner(banner.SceneObject);
        network.BannerPanel = banner.SceneObject;
        banner.SceneObject.SetActive(false);

        SceneObject rewardedCard;
        if (qa)
        {
            network.InterstitialCard = Card(canvas, "DemoInterstitial", Texts.DemoAd, Texts.DemoAdLine, network.CloseInterstitial, out network.InterstitialTitle, out _);
            network.RewardedCard = Card(canvas, "DemoRewarded", Texts.DemoVideo, Texts.DemoVideoLine, network.CloseRewarded, out network.RewardedTitle, out network.Countdown);
            rewardedCard = network.RewardedCard.Transform.GetChild(0).SceneObject;
        }
        else
        {
            network.HouseInterstitial = HouseAdCard.Build(canvas, "DemoInterstitial", network.CloseInterstitial);
            network.InterstitialCard = network.HouseInterstitial.Root;
            network.HouseRewarded = HouseAdCard.Build(canvas, "DemoRewarded", network.CloseRewarded);
            network.RewardedCard = network.HouseRewarded.Root;
            rewardedCard = network.HouseRewarded.Card;
            network.Countdown = Ui.Text(rewardedCard, "Countdown", "", 30, Color.FromHex("#FF5F9E"), Ui.Bottom, new Vector2(0, -62), new Vector2(600, 40));
        }
        // On the panel stack: Escape closes a card as its ✕ does (a rewarded card closed early gives no reward).
        network.InterstitialCard.AddComponent(new StackedPanel { Close = network.CloseInterstitial });
        network.RewardedCard.AddComponent(new StackedPanel { Close = network.CloseRewarded });
        var track = Ui.Panel(rewardedCard, "CountdownTrack", Color.FromHex("#F3E3F6"), Ui.Bottom, new Vector2(0, qa ? -150 : -26), new Vector2(520, 22), 11);
        network.CountdownBar = Ui.Stretched(track.SceneObject, "CountdownBar", inset: 4)
            .AddComponent(new Slider { Background = Color.FromHex("#F3E3F6"), Fill = Color.FromHex("#FF7FB5") });
        return network;
    }

    /// <summary>The house banner: an "Ad" tag and a row of the salon's things, no words for a child to puzzle over.</summary>
    private static void HouseBanner(SceneObject banner)
    {
        var tag = Ui.Panel(banner, "AdTag", Color.FromHex("#B07CC6"), Ui.Left, new Vector2(30, 0), new Vector2(44, 26), 9).SceneObject;
        Ui.Text(tag, "Label", Texts.Ad, 17, Color.White, Ui.Center, new Vector2(0, -1), new Vector2(42, 24));
        string[] items = ["dressing/dress_2", "dressing/cap_0", "dressing/glasses_3", "salon/tools/shampoo", "salon/tools/dye"];
        for (var i = 0; i < items.Length; i++)
            Ui.Image(banner, $"BannerItem{i}", Art.Ui($"art/{items[i]}.svg", 40, 40), Ui.Left, new Vector2(92 + i * 48, 0), new Vector2(40, 40));
    }

    private static SceneObject Card(SceneObject canvas, string name, string kind, string line, Action close, out Text title, out Text countdown)
    {
        var shade = Ui.Shade(canvas, name, new Color(0.2f, 0.1f, 0.25f, 0.72f));
        var card = Ui.InReadingOrder(Ui.Panel(shade, "Card", Palette.Cream, Ui.Center, Vector2.Zero, new Vector2(760, 440), 40).SceneObject);
        Ui.Text(card, "Kind", kind, 24, Color.FromHex("#B07CC6"), Ui.Top, new Vector2(0, 56), new Vector2(700, 36));
        title = Ui.Text(card, "Title", kind, 56, Palette.Plum, Ui.Top, new Vector2(0, 112), new Vector2(700, 72));
        Ui.Text(card, "Line", line, 26, Palette.Plum, Ui.Center, new Vector2(0, 10), new Vector2(700, 60));
        countdown = Ui.Text(card, "Countdown", "", 34, Color.FromHex("#FF5F9E"), Ui.Bottom, new Vector2(0, -90), new Vector2(600, 50));
        var closeButton = Panels.CloseButton(card, close, new Vector2(-20, 20));
        closeButton.SceneObject.GetComponent<Image>()!.Color = Color.White;
        shade.SetActive(false);
        return shade;
    }
}

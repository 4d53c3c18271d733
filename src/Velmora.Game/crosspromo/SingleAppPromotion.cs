using System.Collections;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.crosspromo;

/// <summary>
/// A banner for one app picked at random from the descriptor: its icon, its title and buttons to its store
/// page. The banner object stays hidden until there is something to show, so without a cache, a network or
/// settings the screen simply has no banner.
/// </summary>
public abstract class SingleAppPromotion : CrossPromoHandler
{
    public Image? PromoImage;
    public Button? PlayBtn;

    /// <summary>The banner as a whole; shown once an app with a usable icon is picked.</summary>
    public SceneObject? Banner;

    /// <summary>Shows the picked app's title, when the descriptor gives one.</summary>
    public Text? Title;

    public int randomNumberofApps;
    public string? id;

    private readonly HashSet<Button> _wired = [];

    /// <summary>The buttons that open the pick's store page.</summary>
    protected abstract IEnumerable<Button?> StoreButtons { get; }

    protected override IEnumerator UiStep(bool replaceAll)
    {
        var descriptor = _currentDesc;
        if (descriptor is null)
        {
            Engine.Log.Error(Files.LogPrefix + "desciptor is NULL");
            yield break;
        }
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            if (IconCached(i) && !replaceAll) continue;
            yield return IconDownload(descriptor, i);
            if (!IconLoaded) Engine.Log.Error(Files.LogPrefix + "Failded to load image");
        }
        if (SplashLoadCrossPromotion) yield break;

        if (descriptor.Items.Count > 0) Show(descriptor);
        else Banner?.SetActive(false);

        if (!replaceAll && !UpdatesChecked) UpdateCheck();
    }

    private void Show(CrossPromoDescriptor descriptor)
    {
        randomNumberofApps = Engine.Services.Random.Range(0, descriptor.Items.Count);
        var pick = descriptor.Items[randomNumberofApps];
        id = pick.Id;
        var self = IsThisGame(id);
        var icon = self ? null : SelfCrossPromoUtils.SpriteFor(Engine, Files, randomNumberofApps);
        if (PromoImage is not null)
        {
            PromoImage.Enabled = !self;
            if (!self) PromoImage.Sprite = icon;
        }
        if (Title is not null) Title.Content = pick.AppTitle ?? "";
        // The game itself keeps its card and buttons, only without its picture; another app without a
        // drawable icon would be an empty card.
        Banner?.SetActive(self || icon is not null);

        // One action per button that opens the current pick: a newer descriptor changes the pick, not the count.
        foreach (var button in StoreButtons)
        {
            if (button is null || !_wired.Add(button)) continue;
            button.AddClick(() => OpenStorePage(id));
        }
    }
}

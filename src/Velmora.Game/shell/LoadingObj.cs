using System.Collections;
using Velmora.Game.keys;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>The loading screen: shows the chosen kitty and fills the bar while the next scene loads.</summary>
public sealed class LoadingObj : Script
{
    public List<SceneObject> Kitties = [];
    public Slider? slider;

    protected override void Start()
    {
        var chosen = MainmenuObj.SelectedKitty;
        if (chosen >= 0 && chosen < Kitties.Count) Kitties[chosen].SetActive(true);
        StartRoutine(LoadingStart());
    }

    public IEnumerator LoadingStart()
    {
        var next = Engine.Prefs.GetInt(PrefKeys.FirstTime) != 0 ? SceneNames.Working : SceneNames.Tutorial;
        var load = Engine.Scenes.LoadAsync(next);
        while (!load.IsDone)
        {
            if (slider is not null) slider.Value = ShownProgress(load.Progress);
            yield return null;
        }
    }

    /// <summary>The bar is full once the load reaches 0.9: activation is the last tenth.</summary>
    public static float ShownProgress(float progress) => Math.Clamp(progress / 0.9f, 0f, 1f);
}

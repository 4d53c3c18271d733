using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>Shows only the hand (nail layers) of the kitty being groomed.</summary>
public sealed class SelectedHand : Script
{
    public List<SceneObject> Hands = [];

    protected override void Start()
    {
        var chosen = MainmenuObj.SelectedKitty;
        for (var i = 0; i < Hands.Count; i++) Hands[i].SetActive(i == chosen);
    }
}

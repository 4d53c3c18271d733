using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.crosspromo;

/// <summary>The parts of one more-apps entry.</summary>
public sealed class ItemView : Script
{
    public Image? icon;
    public Text? appName;
    public Button? btn;
}

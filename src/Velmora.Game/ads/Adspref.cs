namespace Velmora.Game.ads;

/// <summary>The ad placement an interstitial caller stands for.</summary>
public enum Adspref
{
    Menu = 0,
    Selection = 1,
    GameEnd = 2,
    GamePause = 3,
}

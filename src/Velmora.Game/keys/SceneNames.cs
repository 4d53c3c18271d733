namespace Velmora.Game.keys;

/// <summary>The scenes of the game. The splash scene is opened by the host and never loaded by name.</summary>
public static class SceneNames
{
    public const string Splash = "0.Splash";
    public const string Mainmenu = "1.Mainmenu";
    public const string Loading = "2.Loading";
    public const string Tutorial = "Tutorial";
    public const string Working = "3.Working";
    public const string BgChange = "4.BgChange";
    public const string Album = "5.Album";
}

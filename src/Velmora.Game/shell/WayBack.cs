using Velmora.Game.keys;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>
/// The one record of where the player goes back to: the scene a side trip (the album) returns to, with the photo
/// scene as it was left, or the groomed kitty on its way back from the photo scene to the salon. Coming back is
/// not a new visit: the scene it leads to opens as it was, and its placement shows nothing.
/// </summary>
/// <param name="Scene">The scene the way leads back to.</param>
/// <param name="Backdrop">The photo scene's backdrop when it was left (its cycle index; -1: the first visit's).</param>
/// <param name="AlbumOffered">Whether the photo scene's album button was up.</param>
/// <param name="Kitty">The carried kitty group going back to the salon.</param>
/// <param name="Foam">The salon's foam, kept hidden while the kitty was away.</param>
public sealed record WayBack(string Scene, int Backdrop = -1, bool AlbumOffered = false, SceneObject? Kitty = null, SceneObject? Foam = null)
{
    /// <summary>The way back of the trip the player is on, or the one being taken; null when there is none.</summary>
    public static WayBack? Current;

    /// <summary>The player took the way back: the scene it leads to is opening as a return.</summary>
    public bool Taken { get; init; }

    /// <summary>Notes the way back as the player leaves for a side trip.</summary>
    public static void Leave(WayBack way) => Current = way;

    /// <summary>Takes the way back and returns the scene to load: the menu when no way was noted.</summary>
    public static string Take()
    {
        var way = Current ?? new WayBack(SceneNames.Mainmenu);
        Current = way with { Taken = true };
        return way.Scene;
    }

    /// <summary>The way being taken back to <paramref name="scene"/>, if that scene is opening as a return.</summary>
    public static WayBack? ArrivingAt(string? scene) => Current is { Taken: true } way && way.Scene == scene ? way : null;

    /// <summary>Ends the return to <paramref name="scene"/> (its placement, or the salon taking its kitty back);
    /// false when the scene is not opening as a return.</summary>
    public static bool Arrived(string? scene)
    {
        if (ArrivingAt(scene) is null) return false;
        Current = null;
        return true;
    }
}

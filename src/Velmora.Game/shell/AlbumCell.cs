using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>One reusable slot of the album's grid: it shows whichever photo its row is scrolled to.</summary>
public sealed class AlbumCell(SceneObject root, Image picture)
{
    public SceneObject Root { get; } = root;

    public Image Picture { get; } = picture;

    /// <summary>The photo shown, counted in the album's list; -1 while the slot is empty.</summary>
    public int Index { get; set; } = -1;
}

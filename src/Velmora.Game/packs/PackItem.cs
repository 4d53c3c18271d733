using System.Numerics;

namespace Velmora.Game.packs;

/// <summary>
/// One checked item of a pack: the drawer page it is shown on, the anchor it goes to on the kitty ("face",
/// "hair", "body" for a dress, "nails" for a nail sticker), the picture's file name, the file it is drawn from,
/// its proportions and the very bytes that were checked.
/// </summary>
public sealed record PackItem(string Id, PackPage Page, string Anchor, string Picture, string PicturePath, Vector2 Aspect, byte[] Svg);

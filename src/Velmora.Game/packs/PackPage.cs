namespace Velmora.Game.packs;

/// <summary>The drawer pages a pack item can be added to, by their manifest names, in the drawer's order.</summary>
public enum PackPage
{
    Dress,
    Face,
    Glasses,
    Hair,
    Hat,
    Nails,
}

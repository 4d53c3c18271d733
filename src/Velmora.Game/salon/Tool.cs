namespace Velmora.Game.salon;

/// <summary>
/// The salon's tool modes. One value holds the mode, so two tools can never be on at once and turning one on
/// needs no clearing of the others.
/// </summary>
public enum Tool
{
    None,
    Cutting,
    Setting,
    Toweling,
    Growing,
    Shampoo,
    Shower,
    Hair,
    Color,
}

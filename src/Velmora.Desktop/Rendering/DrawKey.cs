namespace Velmora.Desktop.Rendering;

/// <summary>Where one world item goes in the draw order: sorting order, then farther (larger z) first, then
/// the order the items became live.</summary>
public readonly record struct DrawKey(int Order, float Z, int Item) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other)
    {
        if (Order != other.Order) return Order < other.Order ? -1 : 1;
        if (Z != other.Z) return Z > other.Z ? -1 : 1;
        return Item.CompareTo(other.Item);
    }
}

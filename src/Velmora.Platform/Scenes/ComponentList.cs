namespace Velmora.Platform.Scenes;

/// <summary>
/// The live components of one kind, in the order they became live. Removal leaves a hole that
/// <see cref="Compact"/> closes at the end of the frame, so a phase can iterate while scripts add and remove.
/// A component may be in two lists, its own kind's (<see cref="Component.Slot"/>) and the per-frame one
/// (<see cref="Component.UpdateSlot"/>).
/// </summary>
public sealed class ComponentList<T>(bool updates = false) where T : Component
{
    private T?[] _items = new T?[16];
    private int _holes;

    /// <summary>Slots in use including holes; iterate to this and skip nulls.</summary>
    public int Count { get; private set; }

    public T? this[int index] => _items[index];

    /// <summary>Moves on each time <see cref="Compact"/> closes holes, which gives items new positions.</summary>
    public int Compactions { get; private set; }

    internal void Add(T item)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        SetSlot(item, Count);
        _items[Count++] = item;
    }

    internal void Remove(T item)
    {
        var slot = updates ? item.UpdateSlot : item.Slot;
        if (slot < 0 || slot >= Count || !ReferenceEquals(_items[slot], item)) return;
        _items[slot] = null;
        SetSlot(item, -1);
        _holes++;
    }

    internal void Compact()
    {
        if (_holes == 0) return;
        Compactions++;
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var item = _items[read];
            if (item is null) continue;
            SetSlot(item, write);
            _items[write++] = item;
        }
        Array.Clear(_items, write, Count - write);
        Count = write;
        _holes = 0;
    }

    private void SetSlot(T item, int slot)
    {
        if (updates) item.UpdateSlot = slot;
        else item.Slot = slot;
    }

    public IEnumerable<T> Live()
    {
        for (var i = 0; i < Count; i++)
            if (_items[i] is { } item) yield return item;
    }
}

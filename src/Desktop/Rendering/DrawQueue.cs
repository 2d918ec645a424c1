using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Draw calls that come back in rising order of the rank that each was added with.</summary>
internal sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];

    // Rank in the high half and index in the low: plain numbers sort without allocating, and ties keep their order.
    private readonly List<long> order = [];

    public int Count => items.Count;

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[(int)order[place]];

    /// <summary>The rank is a distance; differences below a centimetre do not count.</summary>
    public void Add(in DrawItem item, float rank)
    {
        order.Add((long)(int)(rank * 100) << 32 | (uint)items.Count);
        items.Add(item);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }
}

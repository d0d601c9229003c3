namespace AuraClash.Engine;

/// <summary>The world-space drawables (shapes, figures, particles), kept back to front by sorting order.</summary>
public sealed class DrawRegistry
{
    readonly List<Component> _items = new(256);
    bool _dirty;

    static readonly Comparison<Component> ByOrder = static (a, b) =>
    {
        var c = OrderOf(a).CompareTo(OrderOf(b));
        return c != 0 ? c : a.InstanceId.CompareTo(b.InstanceId);
    };

    public static int OrderOf(Component c) => c switch
    {
        ShapeRenderer s => s.SortingOrder,
        FigureRenderer f => f.SortingOrder,
        ParticleSystem p => p.SortingOrder,
        _ => 0,
    };

    internal void Add(Component c) { _items.Add(c); _dirty = true; }
    internal void Remove(Component c) => _items.Remove(c);

    /// <summary>Call when a sorting order changed at run time.</summary>
    public void MarkUnsorted() => _dirty = true;

    public IReadOnlyList<Component> Sorted
    {
        get
        {
            if (_dirty) { _items.Sort(ByOrder); _dirty = false; }
            return _items;
        }
    }

    internal void Clear() => _items.Clear();
}

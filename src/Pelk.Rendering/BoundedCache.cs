namespace Pelk.Rendering;

/// <summary>
/// Keeps native objects between frames, and disposes those unused for longest once their cost exceeds a budget.
/// </summary>
internal sealed class BoundedCache<TKey, TValue>(Func<TKey, TValue> create, long budget, Func<TValue, long>? costOf = null)
    : IDisposable where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _oldestFirst = new();
    private long _cost;
    private long _frame;

    public long Budget { get; set; } = budget;

    public TValue this[TKey key]
    {
        get
        {
            if (_entries.TryGetValue(key, out var node))
                _oldestFirst.Remove(node);
            else
                node = Add(key);

            node.ValueRef.LastFrame = _frame;
            _oldestFirst.AddLast(node);
            return node.ValueRef.Value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>What this frame used stays even over the budget, or every frame would make it again.</summary>
    public void EndFrame()
    {
        while (_cost > Budget && _oldestFirst.First?.Value is { } oldest && oldest.LastFrame < _frame)
        {
            _oldestFirst.RemoveFirst();
            _entries.Remove(oldest.Key);
            _cost -= oldest.Cost;
            oldest.Value.Dispose();
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _oldestFirst)
            entry.Value.Dispose();
    }

    private LinkedListNode<Entry> Add(TKey key)
    {
        var value = create(key);
        long cost = costOf?.Invoke(value) ?? 1;
        _cost += cost;
        return _entries[key] = new LinkedListNode<Entry>(new Entry(key, value, cost, _frame));
    }

    private record struct Entry(TKey Key, TValue Value, long Cost, long LastFrame);
}

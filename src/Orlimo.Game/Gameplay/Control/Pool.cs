/*
 * Lends out dots from a queue of idle ones. Get takes the oldest idle dot or creates one, places
 * it and switches it on; Return switches it off, puts it back under the host and queues it.
 */
namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>Keeps the preview's dots for reuse. It grows when it runs dry, and never shrinks.</summary>
public sealed class Pool
{
    private static readonly RunLocal<int> NextId = new();

    private readonly Queue<IPooledPoints> _pool = new();
    private readonly Template<IPooledPoints> _template;
    private readonly SceneObject? _host;

    public Pool(Template<IPooledPoints> template, SceneObject? host, int initialCount)
    {
        (_template, _host) = (template, host);
        for (int i = 0; i < initialCount; i++)
            _pool.Enqueue(Create());
    }

    /// <summary>How many dots are handed out.</summary>
    public int Count { get; private set; }

    public IPooledPoints Get(Vector2 position, float rotation)
    {
        var dot = _pool.TryDequeue(out var idle) ? idle : Create();
        (dot.Object.Position, dot.Object.Rotation, dot.Id) = (position, rotation, NextId.Value++);
        Count++;
        dot.Object.SetActive(true);
        return dot;
    }

    /// <summary>
    /// Return a dot once per Get: a second return would queue it twice and lend it to two users.
    /// </summary>
    public void Return(IPooledPoints item)
    {
        item.Reset();
        Count--;
        item.Inactive().Object.SetParent(_host);
        _pool.Enqueue(item);
    }

    private IPooledPoints Create()
    {
        var dot = _template.Instantiate(_host).Inactive();
        // Runs once per dot, not on each reuse.
        dot.Initialize();
        return dot;
    }
}

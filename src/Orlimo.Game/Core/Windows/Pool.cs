/*
 * Hands out instances of one template, oldest idle one first, and creates another when none is
 * idle. Get resets, numbers and activates an IPooled item; Return resets it again, deactivates it
 * and queues it for the next Get.
 */
namespace Pelk.Orlimo.Core.Windows;

public interface IPooled : ISceneNode
{
    int Id { get; set; }

    void Reset();
}

/// <summary>Keeps idle copies of a template for reuse.</summary>
public sealed class Pool<T> where T : ISceneNode
{
    private readonly Template<T> _template;
    private readonly SceneObject? host;
    private readonly Queue<T> _pool = new();
    private int nextId;

    public Pool(Template<T> template, SceneObject? host, int initialCount)
    {
        _template = template;
        this.host = host;
        for (int i = 0; i < initialCount; i++)
            _pool.Enqueue(Create());
    }

    /// <summary>How many items are handed out.</summary>
    public int Count { get; private set; }

    public T Get()
    {
        var item = _pool.TryDequeue(out var idle) ? idle : Create();
        if (item is IPooled pooled)
        {
            pooled.Reset();
            Count++;
            // The number belongs to the hand-out, not to the instance: an item taken as 0,
            // returned and taken again gets a new one.
            pooled.Id = nextId++;
            pooled.Object.SetActive(true);
        }

        return item;
    }

    /// <summary>
    /// Call this once per Get: an item queued twice would go to two holders.
    /// </summary>
    public void Return(T item)
    {
        if (item is not IPooled pooled)
        {
            Log.Error($"Item of type ({typeof(T).Name}) is not implementing IPooled interface");
            return;
        }

        pooled.Reset();
        Count--;
        // Brings the item back under the host, wherever its holder had moved it.
        pooled.Object.SetParent(host);
        pooled.Object.SetActive(false);
        _pool.Enqueue(item);
    }

    private T Create() => _template.Instantiate(host).Inactive();
}

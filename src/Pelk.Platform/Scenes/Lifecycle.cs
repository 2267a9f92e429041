/*
 * Holds the components of a run in one list and passes the frame and physics hooks along it.
 * Before each pass the queue of unstarted components is drained, so OnStart comes ahead of a
 * component's first frame or physics hook. Destruction is queued too, and DestroyPending carries
 * it out before it prunes the list.
 */
namespace Pelk.Platform.Scenes;

/// <summary>Calls the hooks of a run's components, in the order the components were created.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<ISceneNode> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private int _lastId;

    public int NextId() => ++_lastId;

    /// <summary>Scratch lists for activations, which nest and must not allocate.</summary>
    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Clearing keeps the capacity for the next borrower. The caller must drop its reference, since
    /// the same list is handed out again.
    /// </summary>
    public void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void Register(Component component) => _components.Add(component);

    public void StartLater(Component component) => _unstarted.Enqueue(component);

    public void DestroyLater(ISceneNode node) => _doomed.Enqueue(node);

    public void RunPhysicsStep() => Run(static component => component.OnPhysicsStep());

    public void RunFrame() => Run(static component => component.OnFrame());

    public void RunLateFrame() => Run(static component => component.OnLateFrame());

    public void RunSceneAlone(Scene scene)
    {
        Run(static component => component.OnFrame(), scene);
        Run(static component => component.OnLateFrame(), scene);
    }

    /// <summary>Reaches every component on an active object, started or not.</summary>
    public void Broadcast(Action<Component> hook)
    {
        // The copy lets a hook register components during the walk; those are not reached by this
        // broadcast.
        foreach (var component in _components.ToArray())
        {
            if (!component.IsDestroyed && component.Object.IsActiveInScene)
                Guarded.Run(component, hook);
        }
    }

    public void DestroyPending()
    {
        // Nodes doomed by a destroy hook join the queue and go in this same call.
        while (_doomed.TryDequeue(out var node))
        {
            if (node is Component component)
                node.Object.RemoveNow(component);
            else
                node.Object.DestroyNow();
        }

        _components.RemoveAll(static component => component.IsDestroyed);
    }

    private void Run(Action<Component> hook, Scene? only = null)
    {
        StartPending();
        // A hook may add components while this runs, which an index survives and foreach would
        // not. The IsStarted test below holds newcomers back until a later pass has started them.
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled && component.IsStarted && (only is null || component.Object.Scene == only))
                Guarded.Run(component, hook);
        }
    }

    private void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // An inactive component leaves the queue unstarted, and needs another StartLater to
            // get its turn.
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;

            // Set before the hook runs, so a component queued twice still starts once.
            component.IsStarted = true;
            Guarded.Run(component, static starting => starting.OnStart());
        }
    }
}

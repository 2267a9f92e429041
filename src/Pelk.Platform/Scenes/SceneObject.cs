namespace Pelk.Platform.Scenes;

/// <summary>
/// A node of a scene's tree. A new object belongs to no scene and runs no hooks, so a whole tree can be built and wired first;
/// it comes to life when it is added to a <see cref="Scenes.Scene"/> or put under an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private Engine? _engine;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    /// <summary>
    /// The run of the first scene the object entered, which stays when it leaves. An object that has entered no scene yet
    /// (while a template or a test builds it) belongs to no run, and hands none out.
    /// </summary>
    /// <exception cref="InvalidOperationException">The object has entered no scene.</exception>
    public Engine Engine => _engine ?? throw new InvalidOperationException($"{this} has entered no scene, so it has no run yet.");

    /// <summary>The object's run, or the run that is making it while it has entered no scene: for the platform's own parts.</summary>
    internal Engine RunOrMaker => _engine ?? Engine.Current;
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    SceneObject ISceneNode.Object => this;

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Refresh();
    }

    /// <summary>Moves the object to the end of another's children, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Reattach(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>Makes the object the first of its siblings, and so draws it behind them.</summary>
    public void MoveToBack()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Insert(0, this);
    }

    /// <summary>Detaches the object from its parent and lets it outlive scene loads.</summary>
    public void KeepAcrossLoads() => RunOrMaker.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => RunOrMaker.Lifecycle.DestroyLater(this);

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void DestroyAfter(float seconds)
    {
        double due = RunOrMaker.Time.Elapsed + seconds;
        RunOrMaker.Routines.Start(Countdown(RunOrMaker.Time));

        IEnumerable<Wait> Countdown(FrameClock clock)
        {
            yield return Wait.Until(() => IsDestroyed || clock.Elapsed >= due);
            Destroy();
        }
    }

    /// <summary>This object and everything under it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> objects = [];
        Collect(objects);
        return objects;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static void ActivateTogether(List<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            root.IsActive = true;
            root.PropagateActivity(changed);
        }

        RunActivityHooks(changed);
    }

    internal void BecomeRootOf(Scene scene)
    {
        Reattach(null, scene);
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var doomed in SelfAndDescendants())
        {
            doomed.IsDestroyed = true;
            foreach (var component in doomed._components.ToArray())
                component.DestroyNow();
        }

        Reattach(null, null);
    }

    // Everything is created before anything is enabled, so an enable hook may rely on its neighbours.
    private static void RunActivityHooks(List<Component> changed)
    {
        foreach (var component in changed)
            component.CreateIfDue();
        foreach (var component in changed)
            component.SyncEnabled();
    }

    private void Collect(List<SceneObject> objects)
    {
        objects.Add(this);
        foreach (var child in _children)
            child.Collect(objects);
    }

    private void Reattach(SceneObject? parent, Scene? scene)
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        EnterScene(scene);
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        _engine ??= scene?.Engine;
        foreach (var child in _children)
            child.EnterScene(scene);
    }

    private void Refresh()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        var lifecycle = RunOrMaker.Lifecycle;
        var changed = lifecycle.BorrowList();
        PropagateActivity(changed);
        RunActivityHooks(changed);
        lifecycle.ReturnList(changed);
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);

    private void PropagateActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.PropagateActivity(changed);
    }
}

namespace Pelk.Platform.Scenes;

/// <summary>
/// A _behaviour on a <see cref="SceneObject"/>. The hooks come in this order: create, enable, start, then physics step, frame
/// and late frame while it is enabled, then disable and destroy. None of them runs before the object is active in a scene.
/// </summary>
public abstract class Component : ISceneNode
{
    private SceneObject? _object;
    private List<Routine>? _routines;
    private Action? _whenDestroyed;
    private bool _isCreated;
    private int _id;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>Unique among the components of the run; given when the component is created, or when first asked for.</summary>
    public int Id => _id != 0 ? _id : _id = Run.Lifecycle.NextId();

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>What this component listens to: taken off together when it is destroyed, or earlier at <see cref="Hooks.End"/>.</summary>
    protected Hooks Hooks => field ??= new(this);

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool IsOnActiveObject => _object is { IsActiveInScene: true };

    /// <summary>The run of the component's object (see <see cref="SceneObject.Engine"/>), which it has once it entered a scene.</summary>
    /// <exception cref="InvalidOperationException">The component's object has entered no scene.</exception>
    protected Engine Engine => _object?.Engine ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>The object's run, or the run that is making it while it has entered no scene: for the platform's own parts.</summary>
    internal Engine Run => _object?.RunOrMaker ?? Engine.Current;

    /// <summary>
    /// Runs the steps up to their first wait at once. They end when the object is deactivated or this is destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, Engine.Time);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            Log.Warning($"A routine of {GetType().Name} was not started, because {Object.Name} is not active.");
            routine.Stop();
            return routine;
        }

        Own(routine, survivesDeactivation: false);
        Engine.Routines.Begin(routine);
        return routine;
    }

    /// <inheritdoc cref="RoutineRunner.After"/>
    public Task After(Wait wait) => Engine.Routines.After(wait, this);

    /// <summary>
    /// Runs the action once, when this is destroyed, just before <see cref="OnDestroy"/>; at once if it already is.
    /// </summary>
    public void WhenDestroyed(Action action)
    {
        if (IsDestroyed)
            action();
        else
            _whenDestroyed += action;
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Engine.Lifecycle.DestroyLater(this);

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null
            ? owner
            : throw new InvalidOperationException($"This {GetType().Name} is already on an object.");

    internal void StopWhenDestroyed(Routine routine)
    {
        if (IsDestroyed)
            routine.Stop();
        else
            Own(routine, survivesDeactivation: true);
    }

    internal void CreateIfDue()
    {
        if (_isCreated || IsDestroyed || !Object.IsActiveInScene)
            return;

        _isCreated = true;
        if (_id == 0)
            _id = Run.Lifecycle.NextId();
        Engine.Lifecycle.Register(this);
        Guarded.Run(this, static component => component.OnCreate());
    }

    internal void SyncEnabled()
    {
        if (!_isCreated)
            return;

        bool shouldRun = Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun && !IsStarted)
                Engine.Lifecycle.StartLater(this);
            Guarded.Run(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (!Object.IsActiveInScene)
            StopRoutines();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncEnabled();
        StopRoutines();
        var whenDestroyed = _whenDestroyed;
        _whenDestroyed = null;
        Guarded.Run(whenDestroyed);
        if (_isCreated)
            Guarded.Run(this, static component => component.OnDestroy());
    }

    /// <summary>Runs once, when the object first becomes active in a scene, even if this component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame or physics step, after whoever made the object has wired it.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame hooks, routines and tweens of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    private void Own(Routine routine, bool survivesDeactivation)
    {
        _routines ??= [];
        _routines.RemoveAll(static owned => !owned.IsRunning);
        _routines.Add(routine);
        (routine.Owner, routine.SurvivesDeactivation) = (this, survivesDeactivation);
    }

    private void StopRoutines()
    {
        foreach (var routine in _routines?.ToArray() ?? [])
        {
            if (routine.HasLostOwner)
                routine.Stop();
        }
    }
}

/*
 * Keeps the list of scenes and a queue of requested loads. Load only queues a request; FinishLoads
 * later builds the objects, lets the requester prepare them, and only then touches the scenes that
 * are there. A failure in building or preparing therefore leaves the old scenes standing.
 * Persistent and Overlay sit in the same list, so searches cover them, but IsLoaded keeps them out
 * of what a Single load replaces.
 */
namespace Pelk.Platform.Scenes;

/// <summary>Loads, unloads and searches the scenes of a run.</summary>
public sealed class SceneDirector
{
    private readonly ISceneCatalog _catalog;
    private readonly Engine _engine;
    private readonly List<Scene> _scenes;
    private readonly List<SceneLoad> _loads = [];

    internal SceneDirector(ISceneCatalog catalog, Engine engine)
    {
        _catalog = catalog;
        _engine = engine;
        Persistent = new Scene("(persistent)", engine);
        Overlay = new Scene("(overlay)", engine);
        // An empty scene is active from the start, so objects made before the first load have
        // somewhere to go. A Single load replaces it like any other.
        Active = new Scene("", engine);
        _scenes = [Persistent, Overlay, Active];
    }

    public event Action<Scene>? ActiveSceneChanged;

    /// <summary>Holds the objects that outlive loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Holds what the system shows over the game. It outlives loads and runs while the game is suspended.</summary>
    public Scene Overlay { get; }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public Scene Active
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event is raised, so a handler that reads Active already gets the
            // new scene.
            field = value;
            Guarded.Run(() => ActiveSceneChanged?.Invoke(value));
        }
    }

    public IReadOnlyList<Scene> All => _scenes;

    /// <summary>Asks for a scene. It arrives later in this frame or in the next.</summary>
    public SceneLoad Load(string name, LoadSceneMode mode = LoadSceneMode.Single, bool allowActivation = true)
    {
        var load = new SceneLoad(name, mode) { AllowActivation = allowActivation };
        // Nothing is built yet, so the caller still has time to set Preparing on the returned
        // load.
        _loads.Add(load);
        return load;
    }

    public Scene? Get(string name) => _scenes.Find(scene => scene.Name == name);

    /// <summary>Adds an empty scene.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(name, _engine);
        _scenes.Add(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.DestroyObjects();
        _scenes.Remove(scene);
        // The scene has left the list by now, so the search cannot choose it again. When only
        // Persistent and Overlay remain, a new empty scene becomes active.
        if (Active == scene)
            Active = _scenes.Find(IsLoaded) ?? Create("");
    }

    /// <summary>The first component of a class or interface in any scene.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// GetAllInChildren checks the activity of children but not of the object it starts from, so
    /// the roots are filtered here.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots().Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object with the tag.</summary>
    public SceneObject? FindByTag(string tag) =>
        Roots().SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.IsActiveInScene && found.Tag == tag);

    internal void FinishLoads()
    {
        // Each pass searches from the front and skips loads that are held back: with A held and B
        // allowed, B is finished and A stays queued. A load requested by a hook during activation
        // is also finished in this call, if it is allowed.
        while (_loads.Find(static load => load.AllowActivation) is { } load)
        {
            _loads.Remove(load);
            if (TryBuild(load.SceneName) is { } roots && TryPrepare(load, roots))
                Activate(load, roots);
            else
                load.HasFailed = true;
            // Set for failures as well, and after HasFailed, so whoever sees IsDone can rely on
            // the outcome.
            load.IsDone = true;
        }
    }

    internal void DestroyEverything()
    {
        // FindAll makes a new list, so destroy hooks may add or remove scenes meanwhile.
        // Persistent objects are still there while the loaded scenes go down.
        _scenes.FindAll(IsLoaded).ForEach(scene => scene.DestroyObjects());
        Persistent.DestroyObjects();
        Overlay.DestroyObjects();
    }

    private bool IsLoaded(Scene scene) => scene != Persistent && scene != Overlay;

    private IEnumerable<SceneObject> Roots() => _scenes.SelectMany(scene => scene.Roots);

    private List<SceneObject>? TryBuild(string name)
    {
        try
        {
            // Copying into a list runs a lazy sequence to its end inside the try, so an exception
            // thrown halfway through is caught here too.
            if (_catalog.Build(name) is { } nodes)
                return [.. nodes.Select(node => node.Object)];

            Log.Error($"There is no scene named \"{name}\".");
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{name}\" could not be built: {exception}");
        }

        return null;
    }

    private static bool TryPrepare(SceneLoad load, List<SceneObject> roots)
    {
        try
        {
            // A load without a Preparing callback counts as prepared.
            load.Preparing?.Invoke(roots);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{load.SceneName}\" could not be prepared: {exception}");
            return false;
        }
    }

    private void Activate(SceneLoad load, List<SceneObject> roots)
    {
        if (load.Mode == LoadSceneMode.Single)
        {
            _scenes.FindAll(IsLoaded).ForEach(old => old.DestroyObjects());
            _scenes.RemoveAll(IsLoaded);
            _engine.Time.AlignPhysicsSteps();
        }

        var scene = Create(load.SceneName);
        // Active changes before Populate, so a creation hook that instantiates a template without
        // a parent puts the copy into the new scene.
        if (load.Mode == LoadSceneMode.Single)
            Active = scene;
        scene.Populate(roots);
    }
}

namespace Pelk.Platform.Scenes;

/// <summary>A named group of objects that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name, Engine engine) => (Name, Engine) = (name, engine);

    public string Name { get; }

    /// <summary>The run the scene belongs to; every object that enters it takes its engine from here.</summary>
    public Engine Engine { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the node's object a root of this scene.</summary>
    public T Add<T>(T node) where T : ISceneNode
    {
        node.Object.BecomeRootOf(this);
        return node;
    }

    /// <summary>Brings the trees to life together, so that every creation hook can find the whole scene.</summary>
    internal void Populate(List<SceneObject> roots)
    {
        var active = roots.FindAll(root => root.IsActive);
        foreach (var root in roots)
        {
            root.SetActive(false);
            Add(root);
        }

        SceneObject.ActivateTogether(active);
    }

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}

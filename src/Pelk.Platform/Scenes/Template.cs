namespace Pelk.Platform.Scenes;

/// <summary>A recipe for a tree of objects, with <typeparamref name="T"/> at its root.</summary>
public sealed class Template<T>(Func<T> build) where T : ISceneNode
{
    /// <summary>The class of what the template makes, which may derive from <typeparamref name="T"/>.</summary>
    public Type RootType { get; private init; } = typeof(T);

    public static Template<T> Of<TRoot>(Func<TRoot> build) where TRoot : T => new(() => build()) { RootType = typeof(TRoot) };

    /// <summary>
    /// Makes a copy under the parent, or at the root of the active scene. Its creation hooks run before this returns.
    /// </summary>
    public T Instantiate(SceneObject? parent = null) => Spawn(build(), parent);

    /// <summary>Makes a copy at a place in the world.</summary>
    public T Instantiate(Vector2 position, SceneObject? parent = null)
    {
        var copy = build();
        copy.Object.LocalPosition = parent?.ToLocal(position) ?? position;
        return Spawn(copy, parent);
    }

    private static T Spawn(T copy, SceneObject? parent)
    {
        if (parent is null)
            Engine.Current.Scenes.Active.Add(copy);
        else
            copy.Object.SetParent(parent);
        return copy;
    }
}

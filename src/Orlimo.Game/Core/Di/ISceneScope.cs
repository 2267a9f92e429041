namespace Pelk.Orlimo.Core.Di;

/// <summary>
/// A part of a scene that gives the scene a scope of its own: a child of the scope that loads the scene, with the scene's own
/// parts bound in it. A scene without one is injected from the scope that loads it.
/// </summary>
public interface ISceneScope
{
    Injector MakeScope(Injector parent, IReadOnlyList<SceneObject> roots);
}

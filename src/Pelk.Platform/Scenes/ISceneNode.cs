namespace Pelk.Platform.Scenes;

/// <summary>A scene object, or a component standing for the object it is on.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
    bool IsDestroyed { get; }
}

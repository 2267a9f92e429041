namespace Pelk.Platform.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded one.</summary>
    Single,
    Additive,
}

/// <summary>Where the scenes of a game come from.</summary>
public interface ISceneCatalog
{
    /// <summary>Builds the root objects of a scene; null when there is no scene of that name.</summary>
    IEnumerable<ISceneNode>? Build(string sceneName);
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string sceneName, LoadSceneMode mode)
{
    public string SceneName => sceneName;
    public LoadSceneMode Mode => mode;

    /// <summary>While false, the load is held back and the loaded scenes stay as they are.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>
    /// Called with the scene's objects once they are built, before any of them enters the scene, so that whoever loads it can
    /// hand its parts what they need before the first of them runs. A load whose preparation throws fails.
    /// </summary>
    public Action<IReadOnlyList<SceneObject>>? Preparing { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>The load has ended without a scene. The reason is in the log, and the old scenes are still there.</summary>
    public bool HasFailed { get; internal set; }
}

namespace Pelk.Orlimo.Content;

/// <summary>Every scene of the game, by name.</summary>
public sealed class SceneCatalog : ISceneCatalog
{
    public const string FirstScene = "Bootstrap";

    public IEnumerable<ISceneNode>? Build(string sceneName) => sceneName switch
    {
        FirstScene => [new SceneObject("Camera").With(new Camera())],
        _ => null,
    };
}

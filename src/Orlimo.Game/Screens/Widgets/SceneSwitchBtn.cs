using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class SceneSwitchBtn : ButtonHandlerBase
{
    public required GameHelper.SceneType sceneTypeToGo { get; init; }

#pragma warning disable PK0001 // lives in a scene that no scope injects, and switches through the registered scene switcher
    protected override void OnButtonClicked() => SceneSwitcher.Instance?.SwitchScene(sceneTypeToGo, LoadSceneMode.Single);
#pragma warning restore PK0001
}
